namespace Holdout.Engine;

/// <summary>Moves its content, by drag and by wheel, within the content's parent, which should clip.</summary>
public sealed class ScrollView : Component, IDragReceiver, IWheelReceiver
{
    private const float PixelsPerNotch = 120;
    private const float ShortestThumb = 0.08f;

    // The share of the way still to go that is covered in a tick.
    private const float Ease = 0.2f;

    public UiRect Content = null!;

    public bool Horizontal;

    /// <summary>Stretched over the part of its parent that stands for what is in view; hidden when all is.</summary>
    public UiRect? Thumb;

    /// <summary>Active while the content has no active child.</summary>
    public Node? EmptyNote;

    private float toGo;
    private bool isDragged;

    /// <summary>How far the content can move, in pixels.</summary>
    public float Range => MathF.Max(0, Along(Content.Size - View.Size));

    /// <summary>Pixels from the top or the left end.</summary>
    [NotCopied]
    public float Travel
    {
        get
        {
            var content = new ScreenRect(Content.Node.LocalPosition.XY + Content.Area.Min, Content.Size);
            return Horizontal ? View.X - content.X : content.Max.Y - View.Max.Y;
        }
        set
        {
            var shift = Math.Clamp(value, 0, Range) - Travel;
            if (shift != 0)
                Content.Offset += Horizontal ? new Vector2(-shift, 0) : new Vector2(0, shift);
        }
    }

    private ScreenRect View => Content.Node.Parent!.Rect.Area;

    void IDragReceiver.DragBegan(PointerEvent pointer) => (isDragged, toGo) = (true, 0);

    void IDragReceiver.Dragged(PointerEvent pointer)
    {
        var step = Horizontal ? -pointer.Delta.X : pointer.Delta.Y;
        Travel += step;
        toGo = step / Ease;
    }

    void IDragReceiver.DragEnded(PointerEvent pointer) => isDragged = false;

    void IWheelReceiver.WheelTurned(float notches) => toGo -= notches * PixelsPerNotch;

    protected override void SwitchedOff() => (isDragged, toGo) = (false, 0);

    protected override void LateFrame()
    {
        var step = MathF.Abs(toGo) < 1 ? toGo : toGo * Ease;
        toGo -= step;
        Travel += isDragged ? 0 : step;
        EmptyNote?.Active = !HasItems();
        ShowThumb();
    }

    private bool HasItems()
    {
        for (var i = 0; i < Content.Node.Children.Count; i++)
        {
            if (Content.Node.Children[i].Active)
                return true;
        }
        return false;
    }

    private void ShowThumb()
    {
        if (Thumb == null || !(Thumb.Node.Active = Range > 1))
            return;
        var length = MathF.Max(ShortestThumb, Along(View.Size) / Along(Content.Size));
        var start = (1 - length) * Travel / Range;
        (Thumb.LowAnchor, Thumb.HighAnchor) = Horizontal
            ? (new Vector2(start, 0), new Vector2(start + length, 1))
            : (new Vector2(0, 1 - start - length), new Vector2(1, 1 - start));
    }

    private float Along(Vector2 size) => Horizontal ? size.X : size.Y;
}
