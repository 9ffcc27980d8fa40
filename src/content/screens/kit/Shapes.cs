namespace Holdout.Content;

/// <summary>The theme's stretchable shapes. Those without a colour of their own are white, to be tinted.</summary>
public static class Shapes
{
    private const int Side = 64;

    /// <summary>Slate with a light edge, two cut corners and a shadow.</summary>
    public static readonly Sprite Panel = Sliced(24, 28, $"""
        <path d="{Cut(20)}" transform="translate(0 6)" opacity=".5" filter="url(#soft)"/>
        <path d="{Cut(20)}" fill="{Theme.Slate}" opacity=".92"/>
        <path d="{Cut(20, 1)}" fill="none" stroke="#C9DAF0" stroke-opacity=".24" stroke-width="2"/>
        """);

    /// <summary>Flat, with two cut corners.</summary>
    public static readonly Sprite Plate = Sliced(14, 0, $"""<path d="{Cut(12)}" fill="#fff"/>""");

    /// <summary>A plate with a lighter rim.</summary>
    public static readonly Sprite Card = Sliced(14, 0, $"""
        <path d="{Cut(12)}" fill="#fff"/><path d="{Cut(12, 2)}" fill="#C4C4C4"/>
        """);

    /// <summary>A plate with a bright top edge, a dark lip and a shadow.</summary>
    public static readonly Sprite Button = Sliced(20, 12, $"""
        <path d="{Cut(12)}" transform="translate(0 3)" opacity=".4" filter="url(#tight)"/>
        <path d="{Cut(12)}" fill="#8F8F8F"/><path d="M12 0H64V47L52 59H0V12Z" fill="#fff"/><path d="M13 2H62V47L50 59H2V13Z" fill="#F0F0F0"/>
        """);

    /// <summary>The outline of a plate.</summary>
    public static readonly Sprite Frame = Sliced(16, 0, $"""<path d="{Cut(12, 1.5f)}" fill="none" stroke="#fff" stroke-width="3"/>""");

    /// <summary>A square outline, for pictures.</summary>
    public static readonly Sprite Border = Sliced(8, 0, """<path d="M1.5 1.5h61v61h-61z" fill="none" stroke="#fff" stroke-width="3"/>""");

    /// <summary>A glowing outline, for what is chosen.</summary>
    public static readonly Sprite Halo = Sliced(24, 16, $"""
        <path d="{Cut(12)}" fill="none" stroke="#fff" stroke-width="6" opacity=".7" filter="url(#tight)"/>
        <path d="{Cut(12, 1)}" fill="none" stroke="#fff" stroke-width="4"/>
        """);

    /// <summary>A title bar: only its top left corner is cut.</summary>
    public static readonly Sprite Header = Sliced(24, 0, """<path d="M19 0H64V64H0V19Z" fill="#fff"/>""");

    public static readonly Sprite Rounded = Sliced(8, 0, """<rect width="64" height="64" rx="6" fill="#fff"/>""");

    /// <summary>Round at both ends, whatever its size.</summary>
    public static readonly Sprite Pill = Sliced(31.5f, 0, """<circle cx="32" cy="32" r="32" fill="#fff"/>""");

    public static readonly Sprite KeyCap = Sliced(10, 0, """
        <rect width="64" height="64" rx="7" fill="#0C1118"/><rect x="1.5" y="1.5" width="61" height="61" rx="6" fill="#9AA7B5"/>
        <rect x="1.5" y="1.5" width="61" height="57" rx="6" fill="#F4F1E8"/>
        """);

    public static readonly Sprite Disc = Whole("""<circle cx="64" cy="64" r="63" fill="#fff"/>""");

    public static readonly Sprite Ring = Whole("""<circle cx="64" cy="64" r="58" fill="none" stroke="#fff" stroke-width="10"/>""");

    public static readonly Sprite ThinRing = Whole("""<circle cx="64" cy="64" r="61.5" fill="none" stroke="#fff" stroke-width="3"/>""");

    public static readonly Sprite Glow = Painted(point => MathF.Pow(1 - Maths.Smooth(2 * Vector2.Distance(point, Anchor.Centre)), 1.5f));

    /// <summary>A sunburst, for behind a prize.</summary>
    public static readonly Sprite Rays = Painted(Ray, 256);

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static readonly Sprite Vignette =
        Painted(point => Maths.Smooth(Maths.Share(0.25f, 0.75f, Vector2.Distance(point, Anchor.Centre))));

    /// <summary>Solid in the middle and clear at both ends, for behind a line of text.</summary>
    public static readonly Sprite Band = Painted(point => Maths.Smooth(3 * MathF.Min(point.X, 1 - point.X)));

    public static readonly Sprite FadeRight = Painted(point => 1 - Maths.Smooth(point.X));

    public static readonly Sprite FadeLeft = Painted(point => Maths.Smooth(point.X));

    public static readonly Sprite FadeUp = Painted(point => 1 - Maths.Smooth(point.Y));

    public static readonly Sprite FadeDown = Painted(point => Maths.Smooth(point.Y));

    /// <summary>Hazard stripes, 192 by 24.</summary>
    public static readonly Sprite Stripes = Sprite.FromSvg(192, 24, Document(0, 192, 24, string.Concat(
        Enumerable.Range(0, 6).Select(i => $"""<path d="M{i * 30} 24l20-24h15l-20 24z" fill="#fff" opacity="{(i + 1) / 6f}"/>"""))));

    private static string Cut(float corner, float inset = 0)
    {
        var (low, high, cut) = (inset, Side - inset, corner - inset * 0.6f);
        return $"M{low + cut} {low}H{high}V{high - cut}L{high - cut} {high}H{low}V{low + cut}Z";
    }

    private static Sprite Sliced(float border, int bleed, string drawing)
    {
        var side = Side + 2 * bleed;
        return new(new SvgTexture(side, side, Document(-bleed, side, side, drawing))) { Border = new(border + bleed), Bleed = bleed };
    }

    private static Sprite Whole(string drawing) => Sprite.FromSvg(128, 128, Document(0, 128, 128, drawing));

    private static Sprite Painted(Func<Vector2, float> opacity, int side = 128) =>
        new(new PaintedTexture(side, side, point => Colour.White.WithAlpha(opacity(point))));

    private static float Ray(Vector2 point)
    {
        var arm = point - Anchor.Centre;
        var beam = Maths.Smooth(0.5f + 2.5f * MathF.Sin(12 * MathF.Atan2(arm.Y, arm.X)));
        return (0.3f + 0.7f * beam) * (1 - Maths.Smooth(2 * arm.Length()));
    }

    private static string Document(int origin, int width, int height, string drawing) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="{origin} {origin} {width} {height}">
        <filter id="soft" x="-1" y="-1" width="3" height="3"><feGaussianBlur stdDeviation="8"/></filter>
        <filter id="tight" x="-1" y="-1" width="3" height="3"><feGaussianBlur stdDeviation="3.5"/></filter>
        {drawing}</svg>
        """;
}
