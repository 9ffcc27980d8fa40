namespace Holdout.Game;

/// <summary>Lets a key click its node, whenever the mouse could: so Escape closes the topmost dialog and nothing under it.</summary>
public class KeyShortcut : Component
{
    private static int lastUsedAt = -1;

    // Of all that a press reaches, the one shown last is the one on top: a panel's cross before its window's.
    private static KeyShortcut? chosen;
    private static int chosenAt = -1;

    public Key Key;

    /// <summary>
    /// Unscaled seconds after it shows in which the key does nothing, for a button that comes up while the player may still be
    /// pressing that key for what came before it.
    /// </summary>
    public float Settle;

    /// <summary>Serves only when no other node that the same press reaches has it: Enter on the one button left of a pair.</summary>
    public bool GivesWay;

    private int shownAt;

    static KeyShortcut() => Statics.OnReset(() => (lastUsedAt, chosen, chosenAt) = (-1, null, -1));

    protected virtual bool IsAskedFor => Keyboard.WentDown(Key);

    /// <summary>Whether the key may serve now; by default, when the pointer could click the node.</summary>
    protected virtual bool IsReachable => IsInReach(Node);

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
        if (!IsAskedFor || lastUsedAt == Clock.Ticks || shownAt == Clock.Ticks || new StepTimer(Clock.Ticks - shownAt) < Settle)
            return;
        if (!IsReachable)
            return;
        if (chosenAt != Clock.Ticks || !chosen.Exists() || Outranks(chosen))
            (chosen, chosenAt) = (this, Clock.Ticks);
    }

    private bool Outranks(KeyShortcut other) => GivesWay == other.GivesWay ? other.shownAt <= shownAt : other.GivesWay;

    protected override void LateFrame()
    {
        if (chosen != this || chosenAt != Clock.Ticks || lastUsedAt == Clock.Ticks)
            return;
        (lastUsedAt, chosen) = (Clock.Ticks, null);
        Use();
    }

    /// <summary>What the key does: by default, a click on the node.</summary>
    protected virtual void Use() => Pointer.Click(Node);
}
