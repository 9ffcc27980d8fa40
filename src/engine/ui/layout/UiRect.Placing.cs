namespace Holdout.Engine;

public sealed partial class UiRect
{
    private Vector2 size;

    // Where the anchors put the pivot, in the parent's space, when it was last placed.
    private Vector2 anchorPoint;

    private bool misplaced = true;
    private bool childrenMisplaced = true;

    /// <summary>Its parent's layout, if there is one, gives it a place.</summary>
    internal bool TakesPlace => Node.Active && !Floats;

    private IContent? Content => Layout ?? Widget as IContent;

    /// <summary>Brings its size and position up to date, and its ancestors' first.</summary>
    internal UiRect Placed()
    {
        if (Parent is not { } parent)
        {
            if (misplaced)
                Hang(default);
        }
        else if (parent.Placed().childrenMisplaced)
        {
            parent.PlaceChildren();
        }
        return this;
    }

    /// <summary>It must be placed anew.</summary>
    internal void Disturb()
    {
        misplaced = true;
        if (Node != null)
            Parent?.ContentChanged();
    }

    /// <summary>For a change that matters only under a layout.</summary>
    internal void DisturbLayout()
    {
        if (Parent?.Layout != null)
            Disturb();
    }

    internal void ContentChanged()
    {
        childrenMisplaced = true;
        if (FitsWidth || FitsHeight)
            Disturb();
    }

    internal float WantedWidth() => FitsWidth && Content is { } content ? content.WantedWidth() : Extra.X;

    internal float WantedHeight(float width) => FitsHeight && Content is { } content ? content.WantedHeight(width) : Extra.Y;

    /// <summary>Gives it this area of its parent's space.</summary>
    internal void Occupy(ScreenRect area)
    {
        Resize(area.Size);
        Node.PlanePosition = area.At(Pivot);
    }

    private void PlaceChildren()
    {
        childrenMisplaced = false;
        var area = new ScreenRect(-Pivot * size, size);
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].OwnRect is { } child && (Layout == null || !child.TakesPlace))
                child.Hang(area);
        }
        Layout?.Arrange(area);
    }

    private void Hang(ScreenRect parent)
    {
        var span = (HighAnchor - LowAnchor) * parent.Size;
        var width = WantedWidth() + (FitsWidth ? 0 : span.X);
        Resize(new(width, WantedHeight(width) + (FitsHeight ? 0 : span.Y)));

        var point = parent.At(LowAnchor) + span * Pivot;
        Node.PlanePosition += point - anchorPoint;
        anchorPoint = point;
    }

    private void Resize(Vector2 value)
    {
        childrenMisplaced |= value != size;
        (size, misplaced) = (value, false);
    }
}
