namespace Holdout.Engine;

/// <summary>The one fixed screen that the game sees: origin at the bottom left, y up. The window scales it.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static ScreenRect Area => new(0, 0, Width, Height);

    /// <summary>The part that nothing covers. A desktop window has no notch, so it is the whole.</summary>
    public static ScreenRect SafeArea => Area;
}
