using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>One letter as it is drawn at one size.</summary>
/// <param name="Size">The em, in real pixels.</param>
/// <param name="Outline">In quarters of a pixel.</param>
internal readonly record struct Glyph(int CodePoint, Face Face, int Size, int Outline)
{
    /// <summary>Twice as fine across, so that a letter stays sharp between two pixels and the spacing even.</summary>
    private const int Across = 2;

    private const int LargestSize = 256;

    public static Glyph Of(in UiQuad quad, float pixels)
    {
        // Large letters come in steps, or a tweened size would fill the atlas.
        var step = pixels <= 40 ? 1 : pixels <= 96 ? 4 : 16;
        var size = Math.Clamp((int)MathF.Round(pixels / step) * step, 4, LargestSize);
        return new Glyph(quad.CodePoint, quad.Face, size, (int)MathF.Round(quad.Outline * size * 4));
    }

    /// <param name="box">What the bitmap covers, in ems from the pen, y up.</param>
    public SKBitmap Rasterise(out ScreenRect box)
    {
        using var font = Fonts.System.FontFor(CodePoint, Face, Size);
        using var path = font.GetGlyphPath(font.GetGlyph(CodePoint)) ?? new SKPath();
        var reach = Outline / 4f;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, reach + 1, reach + 1), outwards: true);
        box = new ScreenRect(new Vector2(bounds.Left, -bounds.Bottom) / Size, new Vector2(bounds.Width, bounds.Height) / Size);
        return GpuTexture.Paint(bounds.Width * Across, bounds.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * reach };
            paint.Style = reach > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            canvas.Scale(Across, 1);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(path, paint);
        });
    }
}
