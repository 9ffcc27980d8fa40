namespace Holdout.Game;

/// <summary>Lets a key click its node, whenever the mouse could: so Escape closes the topmost dialog and nothing under it.</summary>
public sealed class KeyShortcut : Component
{
    private static int lastUsedAt = -1;

    public Key Key;

    private int shownAt;

    static KeyShortcut() => Statics.OnReset(() => lastUsedAt = -1);

    protected override void SwitchedOn() => shownAt = Clock.Ticks;

    protected override void Frame()
    {
        // One key press serves once, and never what it has itself just opened or uncovered.
        if (!Keyboard.WentDown(Key) || lastUsedAt == Clock.Ticks || shownAt == Clock.Ticks)
            return;
        if (Pointer.HitAt(Node.Rect.OnScreen.Centre)?.IsUnder(Node) != true)
            return;
        lastUsedAt = Clock.Ticks;
        Pointer.Click(Node);
    }
}
