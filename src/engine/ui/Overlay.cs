namespace Holdout.Engine;

public interface IOverlayPainter
{
    /// <summary>Called once a tick, to say all that the overlay shows until the next.</summary>
    void Paint(Overlay overlay);
}

/// <summary>
/// Debug drawing over all screens, for the <see cref="IOverlayPainter"/> on its node. Unlike everything else it measures
/// from the top left, downwards.
/// </summary>
public sealed class Overlay : Shown<Overlay>
{
    private static readonly Colour ButtonColour = new(0.1f, 0.1f, 0.1f, 0.85f);

    private readonly List<Stroke> strokes = [];
    private readonly List<TextBlock> blocks = [];

    private Vector2 pressedAt;

    public IEnumerable<string> Texts => strokes.Select(stroke => stroke.Text).OfType<string>();

    /// <summary>True in the tick in which it is clicked.</summary>
    public bool Button(ScreenRect area, string text)
    {
        area = Upright(area);
        strokes.Add(new(area.Inset(1), ButtonColour));
        strokes.Add(new(area, Colour.White, Text: text, Size: area.Height / 2, Align: Anchor.Centre));
        return Mouse.WentUp(MouseButton.Left) && area.Contains(pressedAt) && area.Contains(Mouse.Position);
    }

    public void Text(ScreenRect area, string text, float size, Colour colour) =>
        strokes.Add(new(Upright(area), colour, Text: text, Size: size, Align: Anchor.Left));

    public void Picture(ScreenRect area, Sprite? sprite)
    {
        if (sprite != null)
            strokes.Add(new(Upright(area), Colour.White, sprite.Texture));
    }

    internal void Paint(Brush brush)
    {
        for (var i = 0; i < strokes.Count; i++)
        {
            var (area, colour, texture, text, size, align) = strokes[i];
            if (i == blocks.Count)
                blocks.Add(new());
            if (text == null)
                brush.Patch(new(texture, area, colour, colour), area, ScreenRect.Unit, area);
            else
                blocks[i].Set(text, new(size, Face.Body), default).Paint(brush, area, align, colour, Colour.White);
        }
    }

    protected override void LateFrame()
    {
        if (Mouse.WentDown(MouseButton.Left))
            pressedAt = Mouse.Position;
        strokes.Clear();
        if (Node.Get<IOverlayPainter>() is { } painter and Component { IsRunning: true })
            painter.Paint(this);
    }

    private static ScreenRect Upright(ScreenRect area) => area with { Y = Screen.Height - area.Y - area.Height };

    private readonly record struct Stroke(
        ScreenRect Area, Colour Colour, Texture? Texture = null, string? Text = null, float Size = 0, Vector2 Align = default);
}
