namespace Holdout.Engine;

public sealed partial class Node
{
    /// <summary>The rectangle of a UI node. Asking for it makes this one a UI node.</summary>
    public UiRect Rect => OwnRect ?? Add<UiRect>();

    internal UiRect? OwnRect { get; set; }

    /// <summary>The local position in the screen's plane, for layout itself: it sets no layout going.</summary>
    internal Vector2 PlanePosition
    {
        get => localPosition.XY;
        set
        {
            if (value == localPosition.XY)
                return;
            (localPosition, isPinned) = (new(value, localPosition.Z), false);
            MarkStale();
        }
    }
}
