/*
 * Checks that a camera's projection, matrices and ground rays agree, and which camera counts as
 * the main one.
 */
namespace Holdout.Tests;

public sealed class CameraTests : WorldTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void TheScreenTheRaysAndTheDrawnPictureAgree(float orthographicHalfHeight)
    {
        var camera = new Node("Camera") { Position = new(5, 18, -12.6f), Angles = new(55, 0, 0) }
            .Add(new Camera { OrthographicHalfHeight = orthographicHalfHeight });
        var point = new Vector3(9, 0, 4);

        var onScreen = camera.ToScreen(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.True(onScreen.X > Screen.Centre.X && onScreen.Y > Screen.Centre.Y && onScreen.Z > 0);
        // Dividing by W gives −1 to 1 on each axis; adding one and multiplying by the centre makes
        // pixels, so 0 lands on the centre.
        Assert.True(Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) * Screen.Centre, onScreen.XY) < 0.1f);
        Assert.True(Vector3.Distance(point, camera.GroundPoint(onScreen.XY)!.Value) < 0.01f);
        // The camera looks down from height 18, so its ray cannot meet a plane at 30.
        Assert.Null(camera.GroundPoint(Screen.Centre, height: 30));
    }

    [Fact]
    public void TheMainCameraIsTheTaggedOneThatIsSwitchedOn()
    {
        var cameras = Enumerable.Range(0, 3).Select(i => new Node("Camera") { Tag = i == 2 ? Camera.MainTag : "" }.Add<Camera>()).ToList();
        cameras[0].Node.Active = false;
        Assert.Same(cameras[2], Camera.Main);

        cameras[2].Enabled = false;
        // The untagged camera is still on, but it does not stand in for the tagged one.
        Assert.Null(Camera.Main);
        Assert.Equal([cameras[1]], Camera.All);
    }
}
