/*
 * Builds a four by four atlas of particle shapes from SVG fragments and tells where each shape
 * lies in it. Draw joins the drawings and the gradients they refer to into one SVG document and
 * rasterises it to a bitmap; Make then turns that bitmap into a texture. Place finds a shape by
 * its number alone, so the order of the drawings, the grid in Draw and the sums in Place must
 * change together.
 */
using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>The one texture that holds every particle shape, white so that each particle can colour it.</summary>
internal static class ParticleSheet
{
    /// <summary>
    /// Counts the rows as well, and the sixteen drawings fill the grid. A seventeenth would be
    /// centred at y 468 in a picture only 416 units high and be lost, so more shapes need a larger
    /// number here and a larger SVG size.
    /// </summary>
    private const int Columns = 4;
    /// <summary>
    /// Pixels along a cell's side, which makes the sheet 512 by 512.
    /// </summary>
    private const int Cell = 128;

    /// <summary>One drawing for each <see cref="ParticleShape"/>, in its order, within -50..50 with y down.</summary>
    private static readonly string[] Drawings =
    [
        "<circle r='50' fill='url(#glow)'/>",
        "<circle r='50' fill='url(#disc)'/>",
        "<g fill='url(#ball)'><circle cx='-17' cy='-17' r='25'/><circle cx='17' cy='-19' r='23'/><circle cx='26' cy='9' r='21'/>"
            + "<circle cx='-25' cy='13' r='22'/><circle cx='3' cy='22' r='25'/><circle cx='-1' cy='-2' r='27'/></g>",
        "<path d='M0-49C34-46 30-10 0 49C-30-10-34-46 0-49' fill='#fff' filter='url(#soft)' transform='scale(1.3 .92)'/>",
        "<circle r='50' fill='url(#ring)'/>",
        "<circle r='30' fill='url(#glow)'/><path d='M0-50Q4-4 50 0Q4 4 0 50Q-4 4-50 0Q-4-4 0-50' fill='#fff'/>",
        "<path d='M-6-44L38-14L26 36L-22 42L-42-4Z' fill='#aaa'/><path d='M-6-44L38-14L2 8L-42-4Z' fill='#fff'/>",
        "<g fill='#fff'><path d='M-8-27Q2-19 12-30T22-14Q24-6 35-2T22 12Q17 17 18 29T0 24Q-8 20-20 27T-24 8Q-24 0-34-9T-20-18T-8-27'/>"
            + "<circle cx='36' cy='-28' r='6'/><circle cx='-37' cy='29' r='5'/><circle cx='-27' cy='-35' r='4'/>"
            + "<circle cx='33' cy='33' r='4'/></g>",
        "<path d='M0-49C6-26 14-22 18-14L27-24C27-6 38 2 36 18C33 40 12 47 0 47S-33 40-36 18C-38 2-27-6-27-24L-18-14C-14-22-6-26 0-49'"
            + " fill='url(#fire)'/>",
        "<path d='M-13-40H13V-13H40V13H13V40H-13V13H-40V-13H-13Z' fill='#fff' stroke='#ccc' stroke-width='7' stroke-linejoin='round'/>",
        "<circle r='42' fill='#fff' fill-opacity='.35' stroke='#fff' stroke-width='9'/><circle cx='-14' cy='-15' r='10' fill='#fff'/>",
        "<g fill='none' stroke='#fff' stroke-linejoin='bevel'><path d='M0 46L-15 24L13 10L-13-10L12-24L0-46'"
            + " stroke-width='16' opacity='.5' filter='url(#soft)'/>"
            + "<path d='M0 48L-15 24L13 10L-13-10L12-24L0-48M13 10L32-4M-13-10L-30-26' stroke-width='5'/></g>",
        "<path d='M0-34L44 10V36L0-6L-44 36V10Z' fill='#fff'/>",
        "<path fill-rule='evenodd' fill='#fff' d='M0-44C26-44 40-28 40-8C40 8 32 16 24 20V40H12V30H6V40H-6V30H-12V40H-24V20C-32 16-40 8-40-8C-40-28-26-44 0-44Z"
            + "M-28-6a11 12 0 1 0 22 0a11 12 0 1 0-22 0M6-6a11 12 0 1 0 22 0a11 12 0 1 0-22 0M0 7L6 19H-6Z'/>",
        "<path d='M-48 8A48.5 52 0 0 1 48 8A50 42 0 0 0-48 8' fill='url(#sweep)'/>"
            + "<path d='M-48 8A48.5 52 0 0 1 48 8A56 30 0 0 0-48 8' fill='url(#sweep)' opacity='.45'/>",
        "<path d='M0-49L8-18L30-36L19-10L49-8L21 5L38 32L10 19L4 48L-7 20L-32 37L-20 8L-49 2L-20-8L-34-33L-9-19Z' fill='url(#fire)'/>",
    ];

    /// <summary>The bottom left and top right corners of a shape in the texture.</summary>
    public static (Vector2 Low, Vector2 High) Place(ParticleShape shape)
    {
        // The drawing counts its rows from the top, the texture from the bottom, hence the flip.
        // Shape 5 sits in column 1, row 1, so (1, 3 - 1) / 4 gives (0.25, 0.5). The row needs the
        // whole-number division; the last division is of floats.
        var low = new Vector2((int)shape % Columns, Columns - 1 - (int)shape / Columns) / Columns;
        return (low, low + new Vector2(1f / Columns));
    }

    /// <summary>Needs no OpenGL context, so that it can be drawn while the game starts.</summary>
    public static SKBitmap Draw()
    {
        // A cell is 104 units wide and a shape at most 100, which leaves about 2.5 pixels on each
        // side so that filtering does not pick up a neighbour. Drawing 5 is centred at (156, 156).
        var cells = Drawings.Select((drawing, i) => $"<g transform='translate({i % Columns * 104 + 52} {i / Columns * 104 + 52})'>{drawing}</g>");
        var svg = $"""
            <svg xmlns='http://www.w3.org/2000/svg' width='416' height='416'><defs>
            {Fading("radial", "glow", (0, 1), (0.15f, 0.8f), (0.35f, 0.4f), (0.6f, 0.13f), (0.8f, 0.03f), (1, 0))}
            {Fading("radial", "disc", (0, 1), (0.75f, 1), (1, 0))}
            {Fading("radial", "ring", (0, 0), (0.55f, 0), (0.84f, 0.35f), (0.9f, 1), (0.96f, 1), (1, 0))}
            {Fading("radial", "fire", (0, 1), (0.55f, 1), (1, 0.55f))}
            {Fading("linear", "sweep", (0, 0), (0.6f, 0.85f), (1, 1))}
            <radialGradient id='ball' cx='.4' cy='.3' r='.8'>
              <stop stop-color='#fff'/><stop offset='.55' stop-color='#f0f0f0'/><stop offset='1' stop-color='#c4c4c8'/>
            </radialGradient>
            <filter id='soft' x='-40%' y='-20%' width='180%' height='140%'><feGaussianBlur stdDeviation='2.5'/></filter>
            </defs>{string.Concat(cells)}</svg>
            """;
        // Only the SVG is disposed here; the bitmap passes to the caller.
        using var drawing = new SvgDrawing(svg);
        return drawing.Rasterise(Columns * Cell, Columns * Cell);
    }

    /// <summary>
    /// Takes over the bitmap and disposes it even when the upload throws, so the caller must not
    /// use it again.
    /// </summary>
    public static GpuTexture Make(SKBitmap drawn)
    {
        using (drawn)
            return GpuTexture.From(drawn).WithSmallerCopies(3);
    }

    /// <summary>
    /// The kind becomes part of the element's name, and the id must match a url(#...) in the
    /// drawings. Offset 1 lies on the edge of a filled circle: the ring is opaque from 0.9 to 0.96,
    /// which is radius 45 to 48 of 50.
    /// </summary>
    private static string Fading(string kind, string id, params (float At, float Opacity)[] stops)
    {
        var steps = stops.Select(stop => $"<stop offset='{stop.At}' stop-color='#fff' stop-opacity='{stop.Opacity}'/>");
        return $"<{kind}Gradient id='{id}'>{string.Concat(steps)}</{kind}Gradient>";
    }
}
