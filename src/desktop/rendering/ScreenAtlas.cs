/*
 * Packs rasterised glyphs and drawings into one square texture and remembers where each lies. Both
 * forms of Find look in their dictionary first; on a miss they rasterise, and Store pads the
 * bitmap, has Reserve pick a place on a shelf and uploads it. When no place is left, Reserve runs
 * the callback, forgets everything and packs from the top again. A region therefore holds only
 * until the next emptying, and quads that use it must be drawn by the time the callback returns.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>One texture for every glyph and small drawing, so that a whole screen takes a few draws. When it is full it starts afresh.</summary>
internal sealed class ScreenAtlas
{
    public const int LargestDrawing = 400;

    private const int Size = 2048;

    private readonly Dictionary<Glyph, (ScreenRect Region, ScreenRect Box)> glyphs = [];
    private readonly Dictionary<(SvgTexture Drawing, int Width, int Height), ScreenRect> drawings = [];
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private readonly Action beforeEmptying;

    public ScreenAtlas(Action beforeEmptying)
    {
        this.beforeEmptying = beforeEmptying;
        Empty();
    }

    public GpuTexture Texture { get; } = new(Size, Size);

    /// <summary>A white spot, for plain colours.</summary>
    public ScreenRect White { get; private set; }

    public (ScreenRect Region, ScreenRect Box) Find(Glyph glyph)
    {
        if (glyphs.TryGetValue(glyph, out var known))
            return known;
        using var bitmap = glyph.Rasterise(out var box);
        var region = Store(bitmap);
        // Entered only after Store, which may have emptied the dictionary on its way.
        return glyphs[glyph] = (region, box);
    }

    public ScreenRect Find(SvgTexture texture, int width, int height, GpuCache<SvgTexture, SvgDrawing> parsed)
    {
        if (drawings.TryGetValue((texture, width, height), out var known))
            return known;
        using var bitmap = parsed[texture].Rasterise(width, height);
        var region = Store(bitmap);
        return drawings[(texture, width, height)] = region;
    }

    private void Empty()
    {
        glyphs.Clear();
        drawings.Clear();
        shelves.Clear();
        using var white = GpuTexture.Paint(2, 2, canvas => canvas.Clear(SKColors.White));
        // The region has no size, so every corner of a plain quad samples the middle of the spot.
        White = new ScreenRect(Store(white).Centre, Vector2.Zero);
    }

    /// <summary>The edge pixels are repeated all round, so that filtering never reaches a neighbour.</summary>
    private ScreenRect Store(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var padded = new uint[(width + 2) * (height + 2)];
        for (var row = 0; row < height + 2; row++)
        {
            // The clamp repeats the first and last rows: a bitmap of three rows is written as 0,
            // 0, 1, 2, 2.
            var from = source.Slice(Math.Clamp(row - 1, 0, height - 1) * width, width);
            var to = padded.AsSpan(row * (width + 2), width + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        var (x, y) = Reserve(width + 2, height + 2);
        Texture.Write(x, y, width + 2, height + 2, MemoryMarshal.AsBytes(padded.AsSpan()));
        return new ScreenRect(new Vector2(x + 1, y + 1) / Size, new Vector2(width, height) / Size);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            // A shelf refuses what would waste much of its height: one 32 high takes heights from
            // 15 to 32.
            if (height > shelf.Height || height < shelf.Height * 0.7f - 8 || shelf.Used + width > Size)
                continue;
            shelf.Used += width;
            return (shelf.Used - width, shelf.Y);
        }

        var top = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
        // Rounded up to a multiple of 8, so a height of 30 opens a shelf of 32.
        var shelfHeight = (height + 7) / 8 * 8;
        if (top + shelfHeight <= Size)
        {
            shelves.Add((top, shelfHeight, width));
            return (0, top);
        }
        // This must come first: pending quads still point at regions that the retry will
        // overwrite.
        beforeEmptying();
        Empty();
        return Reserve(width, height);
    }
}
