namespace Holdout.Engine;

/// <summary>Places its node's active children. It owns their positions: a write to one does not last.</summary>
public abstract class Layout : Component, IContent
{
    public Margins Padding { get; set => Change(ref field, value); }

    /// <summary>The <see cref="Anchor"/> towards which the children gather when there is room to spare.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.TopLeft;

    float IContent.WantedWidth() => InnerWidth() + Padding.Sum.X;

    float IContent.WantedHeight(float width) => InnerHeight(width - Padding.Sum.X) + Padding.Sum.Y;

    internal override void Attached()
    {
        Node.Rect.Layout = this;
        Node.Rect.ContentChanged();
    }

    internal void Arrange(ScreenRect area) => Place(area.Inset(Padding));

    private protected abstract float InnerWidth();

    private protected abstract float InnerHeight(float width);

    private protected abstract void Place(ScreenRect area);

    /// <summary>The child at this index, if it is one to be placed.</summary>
    private protected UiRect? Item(int index) => Node.Children[index].OwnRect is { TakesPlace: true } rect ? rect : null;

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Node?.Rect.ContentChanged();
    }
}
