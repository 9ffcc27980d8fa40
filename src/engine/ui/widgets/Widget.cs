namespace Holdout.Engine;

/// <summary>What a UI node shows in its rectangle. A node has at most one; a disabled one is neither drawn nor hit.</summary>
public abstract class Widget : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies the colour more and more towards the bottom edge.</summary>
    public Colour Foot { get; set; } = Colour.White;

    [NotCopied]
    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>The topmost widget that takes the pointer hides all beneath from it, even if it is see-through.</summary>
    public bool TakesPointer { get; set; } = true;

    public UiRect Rect => Node.Rect;

    internal override void Attached() =>
        Rect.Widget = Rect.Widget.Exists() ? throw new InvalidOperationException($"\"{Node.Path}\" has a widget already.") : this;

    internal abstract void Paint(Brush brush, ScreenRect area);
}
