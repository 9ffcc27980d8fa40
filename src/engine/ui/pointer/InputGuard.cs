namespace Holdout.Engine;

/// <summary>
/// Keeps the pointer and the keys away from everything under its node while it comes in: until what fades or moves in has
/// arrived, and every key and button that was held when it showed, or pressed since, has been let go. So the press that
/// ended what came before, or a click already on its way, never lands on a button that has only just appeared.
/// </summary>
/// <remarks>
/// While it holds, its node takes the pointer for itself when the point lies on it, so nothing under it is reached either.
/// </remarks>
public sealed class InputGuard : Component
{
    /// <summary>Real seconds after which a tween that is still running no longer counts: one may be stopped by a pause.</summary>
    public const float LongestEntrance = 2;

    private UInt128 keys;
    private UInt128 buttons;
    private int shownAt;
    private int checkedAt = -1;
    private bool isOpen;

    /// <summary>Whether it still keeps input away; asked of it as often as needed, it looks once a tick.</summary>
    public bool IsHolding
    {
        get
        {
            if (isOpen || !IsRunning)
                return false;
            if (checkedAt != Clock.Ticks)
                Check();
            return !isOpen;
        }
    }

    internal override void Attached() => Node.Rect.Guard = this;

    protected override void SwitchedOn()
    {
        (keys, buttons) = (Keyboard.Keys.Held, Mouse.Buttons.Held);
        (shownAt, checkedAt, isOpen) = (Clock.Ticks, -1, false);
    }

    private void Check()
    {
        checkedAt = Clock.Ticks;
        keys = (keys | Keyboard.Keys.Pressed) & Keyboard.Keys.Held;
        buttons = (buttons | Mouse.Buttons.Pressed) & Mouse.Buttons.Held;
        isOpen = Clock.Ticks > shownAt && keys == 0 && buttons == 0 && HasArrived();
    }

    private bool HasArrived() =>
        (Clock.Ticks - shownAt) * Clock.Step >= LongestEntrance || (!IsEntering(Node) && !Tweener.IsMovingUnder(Node));

    private static bool IsEntering(Node node)
    {
        if (node.OwnRect?.Ornament is { IsRunning: true, IsEntering: true })
            return true;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveInTree: true } child && IsEntering(child))
                return true;
        }
        return false;
    }
}
