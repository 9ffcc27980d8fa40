/*
 * Checks that a frozen mesh keeps the pose it had at Freeze, though its vertices are built only
 * when Data is read.
 */
namespace Holdout.Tests;

public sealed class MeshViewTests : WorldTest
{
    [Fact]
    public void AFrozenCopyKeepsThePoseOfItsMomentAndBuildsNothingUntilItIsDrawn()
    {
        var built = false;
        var figure = new Node("Figure") { Position = new(10, 0, 0) };
        var arm = new Node("Arm", figure) { LocalPosition = Vector3.Up };
        var view = figure.Add(new MeshView
        {
            Mesh = new Mesh(() =>
            {
                built = true;
                return new MeshData([new(new(0, 1, 2), Vector3.Forward, Colour.White, Bone: 1)], []);
            }),
        });
        view.Bind(figure, arm);
        (figure.Position, figure.Angles, arm.LocalAngles) = (new(-3, 0, 7), new(0, 30, 0), new(0, 90, 0));

        var frozen = view.Freeze();
        arm.LocalAngles = default;

        Assert.False(built);
        // The vertex was bound 2 ahead of the arm. The arm's quarter turn swings that to 2 on the
        // right, and its height adds 1: (2, 1, 0). The figure's own move leaves no trace.
        Assert.True(Vector3.Distance(new(2, 1, 0), frozen.Data.Vertices[0].Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Right, frozen.Data.Vertices[0].Normal) < 1e-4f);
    }
}
