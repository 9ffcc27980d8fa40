using Holdout.Desktop;
using SkiaSharp;

namespace Holdout.Tools;

/// <summary>Takes pictures with the game's own renderer. The first one opens a hidden window, on a virtual display if need be.</summary>
public static class Photo
{
    private static readonly Vector3 BattleOffset = new(0, 18, -12.6f);

    private static GameWindow? window;

    public static Renderer Renderer => (window ?? OpenWindow(hidden: true)).Renderer;

    public static GameWindow OpenWindow(bool hidden)
    {
        VirtualDisplay.StartIfNeeded();
        return window ??= new GameWindow(hidden: hidden);
    }

    /// <summary>The whole screen as it is now: the live world through its camera, with the screens on top.</summary>
    public static SKBitmap OfScreen(int height = 720) => Renderer.Photograph(height * Screen.Width / Screen.Height, height);

    public static SKBitmap Of(Texture texture) => Renderer.Photograph(texture);

    /// <summary>A camera that takes over the screen.</summary>
    public static Camera LookFrom(Vector3 eye, Vector3 target, float fieldOfView = 42)
    {
        var node = new Node("PhotoCamera") { Position = eye };
        node.Face(target);
        var mask = ~Layers.Mask("L_MinMap");
        return node.Add(new Camera { FieldOfView = fieldOfView, Priority = int.MaxValue, LayerMask = mask, Far = 600 });
    }

    /// <summary>Looks at a place as the battle camera looks at the player.</summary>
    public static Camera LookAsInBattle(Vector3 place) => LookFrom(place + BattleOffset, place);

    /// <summary>Writes a PNG file, making its folder if need be, and disposes of the bitmap.</summary>
    public static void Save(this SKBitmap picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using (picture)
        using (var png = picture.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(file, png.ToArray());
    }
}
