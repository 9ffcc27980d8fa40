namespace Holdout.Game;

/// <summary>Lets a key click its node, whenever the mouse could: so Escape closes the topmost dialog and nothing under it.</summary>
public class KeyShortcut : Component
{
    private static int lastUsedAt = -1;

    public Key Key;

    private int shownAt;

    static KeyShortcut() => Statics.OnReset(() => lastUsedAt = -1);

    protected virtual bool IsAskedFor => Keyboard.WentDown(Key);

    /// <summary>Whether the pointer could land on the middle of a node: it is on the screen, and nothing covers it.</summary>
    public static bool IsInReach(Node node)
    {
        var middle = node.Rect.OnScreen.Centre;
        return Screen.Area.Contains(middle) && Pointer.HitAt(middle) is { } hit && hit.IsUnder(node);
    }

    protected override void SwitchedOn() => shownAt = Clock.Ticks;

    protected override void Frame()
    {
        // One key press serves once, and never what it has itself just opened or uncovered.
        if (!IsAskedFor || lastUsedAt == Clock.Ticks || shownAt == Clock.Ticks)
            return;
        if (!IsInReach(Node))
            return;
        lastUsedAt = Clock.Ticks;
        Pointer.Click(Node);
    }
}
