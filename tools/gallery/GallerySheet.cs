using SkiaSharp;

namespace Holdout.Tools;

public readonly record struct GalleryCell(string Label, SKBitmap Picture);

/// <summary>
/// One contact sheet of the gallery. Every subclass in this project is found by itself. The sheet's name is its file's, and
/// the key under which the report counts its cells.
/// </summary>
public abstract class GallerySheet(string name, int columns)
{
    private const int ScreenHeight = 1080;

    public string Name => name;

    public int Columns => columns;

    /// <summary>An empty world, with all the content at hand.</summary>
    public static void ClearStage()
    {
        World.Reset();
        Assets.Catalog = GameContent.Catalog;
    }

    public abstract IEnumerable<GalleryCell> Cells();

    /// <summary>The paths of the resources of one kind that begin in one of these ways.</summary>
    protected static IEnumerable<string> Paths<T>(params string[] starts) => Assets.Catalog.Paths<T>()
        .Select(path => path.Replace('\\', '/'))
        .Where(path => starts.Any(start => path.StartsWith(start, StringComparison.OrdinalIgnoreCase)))
        .Order();

    /// <summary>A model alone under studio light; see <see cref="ModelTexture"/>.</summary>
    protected static GalleryCell InStudio(string label, ModelTexture model) => new(label, Photo.Of(model));

    /// <summary>A registered sprite, shrunk to fit a square if need be.</summary>
    protected static GalleryCell OfSprite(string path, int side)
    {
        using var picture = Photo.Of(Assets.Load<Sprite>(path)!.Texture);
        var share = MathF.Min(1, (float)side / Math.Max(picture.Width, picture.Height));
        var size = new SKSizeI(Math.Max(1, (int)(picture.Width * share)), Math.Max(1, (int)(picture.Height * share)));
        return new(Path.GetFileName(path), picture.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    /// <summary>What the stage puts around the origin, on sunlit ground, as the battle camera sees it some seconds later.</summary>
    /// <param name="size">The middle of the full-sized screen that is kept, in pixels.</param>
    protected static GalleryCell InBattle(string label, Action stage, float seconds = 0, int size = 300)
    {
        ClearStage();
        new Node("Sun") { Angles = new(52, 35, 0) }.Add(new Light { Kind = LightKind.Sun, Colour = Palette.Sun });
        new Node("Ground")
            .Add(new MeshView { Mesh = MeshBuilder.Shared("Gallery/Ground", m => m.Block((0, -1, 0), (80, 1, 80), Palette.Grass)) });
        stage();
        Photo.LookAsInBattle(Vector3.Up);
        for (var tick = 0; tick <= seconds * Clock.TicksPerSecond; tick++)
            World.Tick();

        using var screen = Photo.OfScreen(ScreenHeight);
        using var middle = new SKBitmap();
        screen.ExtractSubset(middle, SKRectI.Create((screen.Width - size) / 2, (screen.Height - size) / 2, size, size));
        return new(label, middle.Copy());
    }
}
