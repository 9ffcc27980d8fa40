namespace Holdout.Desktop;

/// <summary>How the window stood when the game ended, kept with the settings so that the next start opens it the same way.</summary>
public readonly record struct WindowPlace(int Width, int Height, bool FullScreen, bool Minimised)
{
    private const string WidthKey = "WindowWidth";
    private const string HeightKey = "WindowHeight";
    private const string FullScreenKey = "WindowFullScreen";

    /// <summary>The place kept last time, if any.</summary>
    public static WindowPlace? Kept =>
        Preferences.Has(FullScreenKey)
            ? new(Preferences.Integer(WidthKey), Preferences.Integer(HeightKey), Preferences.Integer(FullScreenKey) == 1, false)
            : null;

    /// <summary>A minimised window says nothing of the size the player chose, so it keeps the last one.</summary>
    public void Keep()
    {
        Preferences.Set(FullScreenKey, FullScreen ? 1 : 0);
        if (Minimised || FullScreen || Width <= 0 || Height <= 0)
            return;
        Preferences.Set(WidthKey, Width);
        Preferences.Set(HeightKey, Height);
    }
}
