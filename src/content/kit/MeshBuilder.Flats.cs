/*
 * Adds flat, one-sided faces to the mesh: panels, mats, streaks, discs and stroke-drawn letters.
 * Mat is a Panel laid down, Streak is a Mat stretched between two points, and Lettering sets a
 * Panel along each stroke. Panel and Disc end in Face, which applies the current placement, so the
 * scopes opened with At decide where everything lands and must close in turn.
 */
namespace Holdout.Content;

// Paint: single faces that lie on a surface. Upright ones face -z, where the battle camera is.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A character's index here picks its entry in Strokes, so both must keep the same order and
    /// length.
    /// </summary>
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-+";
    private const float LetterHeight = 6;
    /// <summary>
    /// SignWidth reckons 1.04 letter heights per character, just over 6.2 / 6, so a new advance
    /// needs a matching change there.
    /// </summary>
    private const float LetterAdvance = 6.2f;
    private const float StrokeWidth = 1.15f;

    // Each stroke is a run of digit pairs, x 0..4 and y 0..6.
    private static readonly string[] Strokes =
    [
        "000516364540 0343", "00063645443303 3342413000", "4536160501103041", "00063645413000", "46060040 0333", "460600 0333",
        "45361605011030414323", "0006 4046 0343", "2026 1030 1636", "4641301001", "0006 461340 0313", "060040", "0006234640",
        "00064046", "100105163645413010", "00063645443303", "100105163645413010 2240", "00063645443303 2340", "453616050413334241301001",
        "0646 2620", "060110304146", "062046", "0600234046", "0046 0640", "062346 2320", "06460040",
        "100105163645413010", "152620 1030", "05163645440040", "05163645443323 334241301001", "30360242", "460604344341301001",
        "3616050110304142333303", "064610", "13040516364544331302011030414233", "1030414536160504133343", "1333", "0343 2125",
    ];

    public MeshBuilder Panel(Xyz centre, Xy size, Colour colour)
    {
        // The corners run clockwise as seen from -z, which is what makes Face show that side.
        var (left, right, low, high) = (centre.X - size.X / 2, centre.X + size.X / 2, centre.Y - size.Y / 2, centre.Y + size.Y / 2);
        return Face(colour, (left, low, centre.Z), (left, high, centre.Z), (right, high, centre.Z), (right, low, centre.Z));
    }

    /// <summary>A level rectangle, seen from above.</summary>
    public MeshBuilder Mat(Xyz centre, Xy size, Colour colour, double yaw = 0)
    {
        // The quarter turn about x lays the panel's height along z before yaw turns it. Streak
        // counts on this when it passes its length as size.Y.
        using (At(centre, (90, yaw, 0)))
            return Panel(default, size, colour);
    }

    /// <summary>A level line between two points.</summary>
    public MeshBuilder Streak(Xyz from, Xyz to, double width, Colour colour) =>
        Mat((from.Vector + to.Vector) / 2, (width, Vector3.Distance(from, to)), colour, (to.Vector - from.Vector).Yaw);

    /// <summary>A level ellipse, or with some roughness a stain.</summary>
    public MeshBuilder Disc(Xyz centre, Xy radii, Colour colour, int sides = 10, double roughness = 0)
    {
        Span<Xyz> rim = stackalloc Xyz[sides];
        for (var index = 0; index < sides; index++)
        {
            // The dice are shared with Mottle, so adding or moving a disc can change the random
            // values that later shapes get.
            var reach = Vector3.FromYaw(360f * index / sides) * (1 + dice.Spread((float)roughness));
            rim[index] = centre.Vector + reach * radii.AtHeight();
        }
        return Face(colour, rim);
    }

    /// <summary>Upright capitals and digits about a centre. A letter is about as wide as it is high, its gap included.</summary>
    public MeshBuilder Lettering(Xyz centre, double height, string text, Colour colour)
    {
        using var whole = At(centre, default, height / LetterHeight);
        for (var place = 0; place < text.Length; place++)
        {
            if (Alphabet.IndexOf(text[place]) is not (>= 0 and var letter))
                continue;
            // Steps back half the 4-unit grid to centre each letter: in a two-letter text the
            // origins are -5.1 and 1.1. Skipped characters still count as places, so a space
            // leaves a gap.
            var origin = new Vector2((place - (text.Length - 1) / 2f) * LetterAdvance - 2, -LetterHeight / 2);
            foreach (var stroke in Strokes[letter].Split(' '))
            {
                // Each further pair adds a bar from the point before it: L, 060040, goes from
                // (0,6) to (0,0) to (4,0).
                for (var digit = 2; digit < stroke.Length; digit += 2)
                {
                    var from = origin + new Vector2(stroke[digit - 2] - '0', stroke[digit - 1] - '0');
                    var to = origin + new Vector2(stroke[digit] - '0', stroke[digit + 1] - '0');
                    // The bar is centred between its ends and turned along the stroke. Its extra
                    // length, about 0.4 at each end, fills the corners where bars meet.
                    using (At(new Vector3((from + to) / 2, 0), (0, 0, Maths.Degrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)))))
                        Panel(default, (Vector2.Distance(from, to) + StrokeWidth * 0.7, StrokeWidth), colour);
                }
            }
        }
        return this;
    }
}
