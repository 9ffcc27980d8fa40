/*
 * Checks that each solid MeshBuilder draws is closed and faces outwards, by comparing the volume
 * its triangles enclose with one worked out by hand.
 */
namespace Holdout.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// A 3 by 2 outline with a 1 by 1 notch has an area of 5, which a depth of 2 makes 10.
    /// </summary>
    private static readonly Xy[] Notched = [(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// The bevelled cube loses a prism of 0.125 along the middle unit of its 12 edges, and five
    /// sixths of a 0.125 cube at its 8 corners.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box((5, 1, 2), (1, 2, 3), Colour.White, angles: (20, 30, 40)), 6),
        ["bevelled"] = (m => m.Box(default, 2, Colour.White, 0.5), 8 - 12 * 0.125f - 8 * 0.125f * 5 / 6),
        ["wedge"] = (m => m.Wedge(default, (1, 2, 3), Colour.White), 3),
        ["downward beam"] = (m => m.Beam((0, 4, 0), default, (1, 2), Colour.White), 8),
        ["ring"] = (m => m.Ring((1, 1, 1), 2, 1, Colour.White, 4), 8),
        ["notched"] = (m => m.ExtrudeSide(default, 2, Colour.White, 0, Notched), 10),
        ["notched the other way round"] = (m => m.ExtrudeSide(default, 2, Colour.White, 0, [.. Notched.Reverse()]), 10),
        ["mirrored"] = (m => m.Mirrored(() => m.Block((2, 0, 0), 1, Colour.White)), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = MeshBuilder.Build(Solids[name].Draw);
        var volume = 0f;
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(front, a.Normal) >= 0);
            // Adds the signed tetrahedron between the triangle and a fixed point. For a closed
            // mesh the point does not matter; one away from the origin also shows up a missing
            // face whose plane passes through the origin.
            volume += Vector3.Dot(a.Position - new Vector3(7, 8, 9), front) / 6;
        }
        Assert.Equal(Solids[name].Volume, volume, 0.001f);
    }
}
