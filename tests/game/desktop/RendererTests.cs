using Holdout.Desktop;
using Holdout.Tools;
using SkiaSharp;

namespace Holdout.Tests;

public sealed class RendererTests : WorldTest
{
    private const int Height = 360;
    private const int FramesBetweenTargetSweeps = 30;

    // One test, because an OpenGL context belongs to the thread that made it.
    [Fact]
    public void ThePictureFollowsTheSceneAtEveryQuality()
    {
        var camera = Photo.LookAsInBattle(default);
        new Node("Sun") { Angles = new(45, 90, 0) }.Add(new Light { Kind = LightKind.Sun });
        Block(new(0, -1, 0), new(60, 1, 60), Colour.Grey).Static = true;
        var wall = Block(default, new(1, 4, 4), Colour.Red);

        // Off the screen, with its shadow on it.
        var tower = new Vector3(-22, 0, 0);
        var towerBlock = Block(tower, new(1, 11, 4), Colour.Red);
        var panel = new Node("Panel", new Node("Screen").Add<UiScreen>().Node).Add(new Picture { Solid = true, Colour = Colour.Green });
        (panel.Rect.Size, panel.Rect.Offset) = (new(200, 200), new(-800, 400));
        Ticks();
        Assert.True(camera.ToScreen(tower with { Y = 11 }).X < 0);

        foreach (var level in (int[])[Quality.Low, Quality.Medium, Quality.High])
        {
            Quality.Level = level;
            wall.Static = level != Quality.Medium;

            // Merged into the scenery, the tower casts its shadow from a piece of a square that is itself out of view.
            towerBlock.Static = level == Quality.High;
            using var picture = Photo.OfScreen(Height);
            var (sunlit, shaded, top) = (At(picture, new(-4, 0, 0)), At(picture, new(3, 0, 0)), At(picture, new(0, 4, 0)));
            Assert.True(shaded.Red < sunlit.Red * 0.75f && shaded.Blue > shaded.Red, $"The shadow is {shaded} beside {sunlit}.");
            var towerShadow = At(picture, new(-13, 0, 0));
            Assert.True(towerShadow.Red < sunlit.Red * 0.75f, $"The shadow from off the screen is {towerShadow} beside {sunlit}.");
            Assert.True(top.Red > 180 && top.Green < 90, $"The wall is {top}.");
            Assert.Equal(SKColors.Lime, Pixel(picture, new(160, 940)));
        }

        wall.Node.Active = false;
        using var without = Photo.OfScreen(Height);
        Assert.Equal(At(without, new(-4, 0, 0)), At(without, new(3, 0, 0)));

        // A camera's picture in a texture, multisampled buffers and all, is let go within a second once nothing draws or shows it.
        var buffers = Renderer.Held.Buffers;
        var filming = new Node("Film") { Position = new(0, -50, 0) }.Add(new Camera { Target = new TargetTexture(256, 256) });
        Photo.OfScreen(Height).Dispose();
        Assert.True(Renderer.Held.Buffers > buffers + 1, "The camera drew into no multisampled buffers.");
        filming.Enabled = false;
        for (var frame = 0; frame <= 2 * FramesBetweenTargetSweeps; frame++)
            Photo.OfScreen(Height).Dispose();
        Assert.Equal(buffers, Renderer.Held.Buffers, 3);

        PlansShowWhatMovesWhereItIsNow(panel.Node.Parent!);

        SKColor At(SKBitmap picture, Vector3 point) => Pixel(picture, camera.ToScreen(point).XY);
    }

    /// <summary>A plan camera's still picture is kept, so what moves on it and what changes under it must both show at once.</summary>
    private static void PlansShowWhatMovesWhereItIsNow(Node screen)
    {
        const int PlanLayer = 8;
        var middle = new Vector3(100, 0, 100);
        new Node("Plan") { LocalPosition = middle + Vector3.Up * 50, LocalAngles = new(90, 0, 0) }.Add(new Camera
        {
            OrthographicHalfHeight = 10,
            Target = new TargetTexture(64, 64),
            LayerMask = Layers.Mask(PlanLayer),
            Background = Colour.Black,
            IsPlan = true,
        });
        var ground = OnPlan(middle, new(40, 1, 40), Colour.Blue);
        ground.Static = true;
        var marker = OnPlan(middle + new Vector3(3, 1, -2), new(4, 1, 4), Colour.Red);
        var shown = new Node("Map", screen).Add(new TextureView { Texture = Camera.All.First(each => each.IsPlan).Target });
        // A unit of the plan is ten of the screen, about the middle at (1560, 840).
        (shown.Rect.Size, shown.Rect.Offset) = (new(200, 200), new(600, 300));
        Ticks();

        using (var before = Photo.OfScreen(Height))
        {
            Assert.Equal(SKColors.Red, Pixel(before, new(1590, 840)));
            Assert.Equal(SKColors.Blue, Pixel(before, new(1530, 840)));
        }
        marker.Node.LocalPosition -= new Vector3(6, 0, 0);
        ground.Node.Active = false;
        using var after = Photo.OfScreen(Height);
        Assert.Equal(SKColors.Red, Pixel(after, new(1530, 840)));
        Assert.Equal(SKColors.Black, Pixel(after, new(1590, 840)));

        static MeshView OnPlan(Vector3 foot, Vector3 size, Colour colour) => new Node("OnPlan") { Layer = PlanLayer }
            .Add(new MeshView { Mesh = MeshBuilder.Describe(m => m.Block(foot, size, colour)), Lit = false });
    }

    private static SKColor Pixel(SKBitmap picture, Vector2 onScreen) =>
        picture.GetPixel((int)(onScreen.X * Height / Screen.Height), Height - (int)(onScreen.Y * Height / Screen.Height));

    private static MeshView Block(Vector3 foot, Vector3 size, Colour colour) =>
        new Node("Block").Add(new MeshView { Mesh = MeshBuilder.Describe(m => m.Block(foot, size, colour)) });
}
