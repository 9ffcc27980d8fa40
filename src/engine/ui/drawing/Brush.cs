/*
 * Collects the quads of one frame in a buffer that grows as needed and is reused after Clear. The
 * caller sets ToScreen, Clip and Tint before it draws, since each quad takes them as they are at
 * that moment. Block and Slices both end in Patch, while Sector and Glyph fill their quads
 * themselves. All of them get their quad from Add, which maps the corners to the screen.
 */
namespace Holdout.Engine;

/// <summary>Turns shapes in a widget's own space into quads on the screen.</summary>
internal sealed class Brush
{
    private UiQuad[] quads = new UiQuad[1024];
    private int count;

    public Matrix3x2 ToScreen { get; set; }

    public ScreenRect Clip { get; set; }

    /// <summary>Multiplies every colour.</summary>
    public Colour Tint { get; set; }

    /// <summary>
    /// A view of the buffer itself: read it before the next Clear or drawing call.
    /// </summary>
    public ReadOnlySpan<UiQuad> Quads => quads.AsSpan(0, count);

    public void Clear() => count = 0;

    public void Block(ScreenRect area, Colour colour) => Patch(new(null, area, colour, colour), area, ScreenRect.Unit, area);

    /// <summary>Lays a region of the texture over an area, and draws what of it lies within the cut.</summary>
    public void Patch(in Paint paint, ScreenRect area, ScreenRect region, ScreenRect cut)
    {
        var shown = area.Overlap(cut);
        if (shown.IsEmpty)
            return;
        // The texture is cut along with the area: if the cut hides the left quarter, low.X lies a
        // quarter of the way into the region. The colours are likewise read at the cut edges, from
        // the gradient of the whole paint area, so neighbouring slices join without a step.
        var (low, high) = (region.At((shown.Min - area.Min) / area.Size), region.At((shown.Max - area.Min) / area.Size));
        ref var quad = ref Add(shown.Min, new(shown.Max.X, shown.Y), shown.Max, new(shown.X, shown.Max.Y));
        (quad.UvA, quad.UvB, quad.UvC, quad.UvD) = (low, new(high.X, low.Y), high, new(low.X, high.Y));
        (quad.Texture, quad.Bottom, quad.Top) = (paint.Texture, paint.At(shown.Y) * Tint, paint.At(shown.Max.Y) * Tint);
    }

    /// <summary>Where the area is too small for the sprite's borders, they shrink evenly.</summary>
    public void Slices(in Paint paint, Sprite sprite, ScreenRect cut)
    {
        var area = paint.Area;
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        // Borders of 20 and 20 in a width of 30 give 0.75, so each is drawn 15 wide. One scale
        // serves both axes, and the floor of 1 avoids division by zero for a sprite without
        // borders.
        var room = area.Size / Vector2.Max(low + high, Vector2.One);
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        // Not scaled: a shrunken border still shows its whole strip of the texture.
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                Patch(paint, Slice(edges, column, row), Slice(uvs, column, row), cut);
        }
    }

    /// <summary>A share of a full turn from twelve o'clock, as up to eight triangles.</summary>
    public void Sector(in Paint paint, float share, bool clockwise)
    {
        const float Eighth = 0.125f;
        var colour = paint.Top * Tint;
        // A share of 0.3 gives three triangles, ending at 0.125, 0.25 and 0.3. Steps of an eighth
        // put a point on each corner that is passed, so the outer edges follow the rectangle's
        // sides.
        for (var from = 0f; from < share; from += Eighth)
        {
            var (first, second) = (Rim(from, clockwise), Rim(MathF.Min(share, from + Eighth), clockwise));
            // Keeps the corners anticlockwise, as UiQuad has them.
            if (clockwise)
                (first, second) = (second, first);
            ref var quad = ref Add(paint.Area.Centre, paint.Area.At(first), paint.Area.At(second), paint.Area.At(second));
            (quad.UvA, quad.UvB, quad.UvC, quad.UvD) = (Anchor.Centre, first, second, second);
            (quad.Texture, quad.Bottom, quad.Top) = (paint.Texture, colour, colour);
        }
    }

    public void Glyph(int codePoint, Face face, Vector2 pen, float em, Colour top, Colour bottom, float outline)
    {
        ref var quad = ref Add(pen, pen + new Vector2(em, 0), pen + new Vector2(em), pen + new Vector2(0, em));
        (quad.CodePoint, quad.Face, quad.Outline, quad.Bottom, quad.Top) = (codePoint, face, outline, bottom * Tint, top * Tint);
    }

    private static ScreenRect Slice(ReadOnlySpan<Vector2> edges, int column, int row) =>
        new(edges[column].X, edges[row].Y, edges[column + 1].X - edges[column].X, edges[row + 1].Y - edges[row].Y);

    private static Vector2 Rim(float turn, bool clockwise)
    {
        // Dividing by the larger part pushes the point from a circle out to the edge of the unit
        // square: clockwise, 0 gives (0.5, 1) and 0.125 the corner (1, 1).
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Centre + new Vector2(clockwise ? sin : -sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private ref UiQuad Add(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);
        // The reference points into the current array, so fill the quad before the next Add, which
        // may move to a larger one. Assigning a new quad wipes what an earlier frame left in the
        // slot.
        ref var quad = ref quads[count++];
        quad = new() { A = Map(a), B = Map(b), C = Map(c), D = Map(d), Clip = Clip };
        return ref quad;
    }

    private Vector2 Map(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>A texture and a gradient that runs down a whole area.</summary>
    public readonly record struct Paint(Texture? Texture, ScreenRect Area, Colour Top, Colour Bottom)
    {
        public Colour At(float y) => Maths.Blend(Bottom, Top, Maths.Share(Area.Y, Area.Max.Y, y));
    }
}
