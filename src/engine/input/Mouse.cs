namespace Holdout.Engine;

/// <summary>The mouse as this tick sees it, whatever the widgets made of it.</summary>
public static class Mouse
{
    private static readonly Vector2 OffScreen = new(-1, -1);

    internal static Switches Buttons;

    static Mouse() => Statics.OnReset(() => (Buttons, Position, Wheel, CursorHidden) = (default, OffScreen, 0, false));

    /// <summary>In pixels of the <see cref="Screen"/>; just outside it until the mouse first moves.</summary>
    public static Vector2 Position { get; internal set; } = OffScreen;

    /// <summary>Notches turned in this tick, positive away from the player.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>Set while the game draws a cursor of its own.</summary>
    public static bool CursorHidden { get; set; }

    public static bool IsDown(MouseButton button) => Buttons.IsDown((int)button);

    public static bool WentDown(MouseButton button) => Buttons.WentDown((int)button);

    public static bool WentUp(MouseButton button) => Buttons.WentUp((int)button);
}
