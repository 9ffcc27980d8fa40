namespace Holdout.Tests;

public sealed class CameraTests : WorldTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void The_screen_the_rays_and_the_drawn_picture_agree(float orthographicHalfHeight)
    {
        var camera = new Node("Camera") { Position = new(5, 18, -12.6f), Angles = new(55, 0, 0) }
            .Add(new Camera { OrthographicHalfHeight = orthographicHalfHeight });
        var point = new Vector3(9, 0, 4);

        var onScreen = camera.ToScreen(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.True(onScreen.X > Screen.Centre.X && onScreen.Y > Screen.Centre.Y && onScreen.Z > 0);
        Assert.True(Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) * Screen.Centre, onScreen.XY) < 0.1f);
        Assert.True(Vector3.Distance(point, camera.GroundPoint(onScreen.XY)!.Value) < 0.01f);
        Assert.Null(camera.GroundPoint(Screen.Centre, height: 30));
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_that_is_switched_on()
    {
        var cameras = Enumerable.Range(0, 3).Select(i => new Node("Camera") { Tag = i == 2 ? Camera.MainTag : "" }.Add<Camera>()).ToList();
        cameras[0].Node.Active = false;
        Assert.Same(cameras[2], Camera.Main);

        cameras[2].Enabled = false;
        Assert.Null(Camera.Main);
        Assert.Equal([cameras[1]], Camera.All);
    }
}
