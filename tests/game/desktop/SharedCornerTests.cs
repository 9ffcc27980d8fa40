using Holdout.Desktop;

namespace Holdout.Tests;

public sealed class SharedCornerTests
{
    [Fact]
    public void OutlinesShareCornersOfOnePlaceAndBoneOnly()
    {
        Vector3 a = new(0, 0, 0), b = new(1, 0, 0), c = new(0, 1, 0), d = new(1, 1, 0);
        PackedVertex[] corners =
        [
            Corner(a, Vector3.UnitZ, 0), Corner(b, Vector3.UnitZ, 0), Corner(c, Vector3.UnitZ, 0),
            // The next face meets the first along b-c, with normals and colours of its own.
            Corner(b, Vector3.UnitX, 0), Corner(d, Vector3.UnitX, 0), Corner(c, Vector3.UnitX, 0),
            // A face of another bone at the same places moves with that bone, so it keeps its corners.
            Corner(a, Vector3.UnitY, 1), Corner(b, Vector3.UnitY, 1), Corner(c, Vector3.UnitY, 1),
            // Minus zero is another place to the bit.
            Corner(new(-0f, 0, 0), Vector3.UnitZ, 0),
        ];
        int[] indices = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 1, 2];

        var shared = GpuMesh.SharedCorners(corners, indices);

        Assert.Equal([0, 1, 2, 1, 4, 2, 6, 7, 8, 9, 1, 2], shared);
        for (var i = 0; i < indices.Length; i++)
            Assert.Equal(corners[indices[i]].Position, corners[shared[i]].Position);
    }

    private static PackedVertex Corner(Vector3 place, Vector3 normal, int bone) =>
        new(new Vertex(place, normal, Colour.Hex(0x808080 + bone), Bone: bone));
}
