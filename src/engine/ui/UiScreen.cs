namespace Holdout.Engine;

/// <summary>
/// The root of a tree of widgets. It covers the <see cref="Screen"/>, so positions under it are screen pixels. Inside another
/// screen it only gives its own part an order of its own.
/// </summary>
public sealed class UiScreen : Component
{
    private static readonly List<UiScreen> Shown = [];

    static UiScreen() => Statics.OnReset(Shown.Clear);

    /// <summary>A higher one is drawn over a lower one; of equals, the one switched on later.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (Shown.Remove(this))
                SwitchedOn();
        }
    }

    /// <summary>Those that are switched on, from the back to the front.</summary>
    public static IReadOnlyList<UiScreen> All => Shown;

    internal override void Attached()
    {
        var rect = Node.Rect;
        rect.IsScreen = true;
        if (Node.Parent?.OwnRect == null)
            (rect.Extra, rect.Offset) = (Screen.Size, Screen.Centre);
    }

    protected override void SwitchedOn() => Shown.Insert(Shown.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void SwitchedOff() => Shown.Remove(this);
}
