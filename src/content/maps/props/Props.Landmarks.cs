/*
 * Describes tall landmarks as Prop values: a callback adds the fixed shapes to a MeshBuilder, and
 * solids cover what stands at ground level. Moving parts are left out of that callback; Enliven
 * hands them to Dressing.Spinner with a pivot, a turn and a callback of their own, whose shapes
 * are measured from the pivot. Tiers are stacked by hand, each starting at the height where the
 * one below ends, so a change to one height has to be carried upwards. Ladder is shared by the
 * silo, the tank and the watchtower.
 */
using static Holdout.Content.Masonry;
using static Holdout.Content.Palette;
using static Holdout.Content.Solid;

namespace Holdout.Content;

// The tall things that a place is remembered by.
public static partial class Props
{
    public static Prop WaterTower { get; } = new("Water tower", m =>
    {
        m.Trestle(2.2, 1.6, 5, 2, Rust);
        // The tiers add up from the trestle's 5: the deck ends at 5.2 and the tank at 5.2 + 2.6 =
        // 7.8, where the roof begins.
        m.Cylinder((0, 5, 0), 3, 0.2, Iron, 12).Cylinder((0, 5.2, 0), 2.4, 2.6, Teal, 12).Cylinder(default, 0.3, 5, Iron, 6);
        m.Ring((0, 5.7, 0), 2.4, 0.14, Chalk, 12).Ring((0, 7.4, 0), 2.4, 0.14, Chalk, 12).Ring((0, 6, 0), 2.95, 0.07, Steel, 12);
        using (m.Mottled())
            m.Cylinder((0, 7.8, 0), 2.7, 1.1, Tile, 12, 0.2);
    }, Metal(4.4, 4.4, 2.4))
    { Charted = Teal };

    public static Prop Silo { get; } = new("Silo", m =>
    {
        using var sheets = m.Mottled(0.05);
        // The wall keeps one radius, so the points at 2 and 4 do not change its outline; they
        // divide it into three courses, and the iron rings below cover the joints.
        m.Cylinder(default, 2.6, 0.5, Concrete, 12).Lathe(default, Steel, 12, (2.4, 0), (2.4, 2), (2.4, 4), (2.4, 6));
        m.Dome((0, 6, 0), (2.55, 1.5, 2.55), Crimson, 12).Ring((0, 2, 0), 2.4, 0.14, Iron, 12).Ring((0, 4, 0), 2.4, 0.14, Iron, 12);
        Ladder(m, (0, 0, -2.45), 6);
    }, MetalPost(2.5, 6))
    { Charted = Steel };

    public static Prop StorageTank(Colour band) => new($"Storage tank:{band}", m =>
    {
        using var sheets = m.Mottled(0.035);
        // The coloured band is a second cylinder, 0.04 wider than the tank; with an equal radius
        // the two surfaces would coincide and flicker.
        m.Cylinder(default, 4.4, 0.4, Concrete, 16).Cylinder(default, 4, 4, Chalk, 16).Cylinder((0, 2.4, 0), 4.04, 0.8, band, 16);
        m.Cylinder((0, 4, 0), 4, 0.7, Steel, 16, 0.8).Cylinder((0, 4.6, 0), 0.8, 0.3, band).Ring((0, 4.1, 0), 3.95, 0.2, band, 16);
        // The pipe comes down at x 3, z -3, about 4.24 from the middle: outside the wall of radius
        // 4 but within the solid of 4.3.
        m.Tube(0.25, 0.25, Rust, 6, (1.6, 4.5, -1.6), (3, 4.4, -3), (3, 0, -3));
        Ladder(m, (0, 0, -4.05), 4.4);
    }, MetalPost(4.3, 4.5))
    { Charted = Chalk };

    public static Prop Windpump { get; } = new("Windpump", m =>
    {
        m.Trestle(1.2, 0.25, 6, 3, Steel);
        m.Box((0, 6.2, 0), (0.5, 0.5, 1.2), Iron).Sheet(Crimson, (0, 6.2, 0.5), (0.9, 7, 2.4), (0.9, 5.6, 2.4));
    }, Metal(2.4, 2.4, 2.4))
    {
        // The pivot is at -0.8, in front of the head, whose face is at -0.6, so the sails turn
        // free of it.
        Enliven = node => Dressing.Spinner(node, "Sails", (0, 6.2, -0.8), (0, 0, 70), m =>
        {
            // Around lays the blades out about the vertical axis. Tipping them by 90 degrees makes
            // the wheel face forwards, to match a turn about z.
            using var upright = m.At(default, (90, 0, 0));
            m.Around(10, blade => m.Sheet(blade % 2 == 0 ? Chalk : Crimson, (0, 0, 0.2), (-0.4, 0.1, 1.9), (0.4, -0.1, 1.9)));
        }),
    };

    public static Prop Lighthouse { get; } = new("Lighthouse", m =>
    {
        m.Cylinder(default, 2.7, 0.7, Stone, 10);
        for (var band = 0; band < 4; band++)
            m.Cylinder((0, 0.7 + band * 1.4, 0), 2.1 - band * 0.18, 1.4, band % 2 == 0 ? Chalk : Crimson, 10, 1.92 - band * 0.18);
        // The gallery ends at 6.5, the lamp fills the 1.2 above it and the roof starts at 7.7. The
        // shutters pivot at 6.5 too and are as high as the lamp.
        m.Cylinder((0, 6.3, 0), 2, 0.2, Gunmetal, 10).Ring((0, 7, 0), 1.9, 0.08, Gunmetal).Cylinder((0, 7.7, 0), 1.4, 1, Crimson, 10, 0);
        m.Block((0, 0.7, -1.9), (1, 1.9, 0.4), Navy);
        using (m.Glowing())
            m.Cylinder((0, 6.5, 0), 1, 1.2, Lamp);
    }, Post(2.7, 7))
    {
        Charted = Chalk,
        Enliven = node =>
            Dressing.Spinner(node, "Shutters", (0, 6.5, 0), (0, 60, 0), m =>
            m.Around(3, _ => m.Block((0, 0, 1.05), (0.8, 1.2, 0.1), Gunmetal))),
    };

    public static Prop Watchtower { get; } = new("Watchtower", m =>
    {
        m.Trestle(1.6, 1.3, 4, 1, Timber);
        m.Block((0, 4, 0), (3.6, 0.2, 3.6), Plank);
        m.OnWalls(3.4, 3.4, (length, _) =>
        {
            // One post per wall, near its end, is enough for all four corners. They start on the
            // deck at 4.2 and reach 6.4, where the roof rests.
            m.Block((0, 4.2, 0), (length, 0.9, 0.12), Olive).Block((1.65, 4.2, 0.05), (0.18, 2.2, 0.18), Timber);
            m.Ribs(length, 4.2, 5.1, Olive, 0.6);
        });
        using (m.Mottled())
            m.Taper((0, 6.4, 0), 0.9, (4.2, 4.2), (0.3, 0.3), Rust);
        Ladder(m, (0, 0, -1.75), 4);
    }, Wall(3.3, 3.3, 2.4))
    { Charted = Rust };

    /// <summary>A portal to walk under, with its jib reaching out towards +z.</summary>
    public static Prop Crane(Colour paint) => new($"Crane:{paint}", m =>
    {
        // Legs, wheels and jib rails are described for one side and mirrored. The lattice below
        // stays outside, because its bars cross from one side to the other.
        m.Mirrored(() =>
        {
            m.Block((4, 0.3, 0), (1.1, 1.3, 6), paint, 0.15).Beam((4, 1.4, -2.4), (3.6, 7, -1), (0.7, 0.7), paint);
            m.Beam((4, 1.4, 2.4), (3.6, 7, 1), (0.7, 0.7), paint).Beam((3.8, 4, -1.8), (3.8, 4, 1.8), (0.3, 0.3), paint.Shade(0.8f));
            foreach (var z in Spaced(6, 1.5))
                m.Rod((3.4, 0.45, z), (4.6, 0.45, z), 0.48, Gunmetal, 8).Box((4, 1.2, z), (1.14, 0.5, 0.6), Soot, 0, (30, 0, 0));
            m.Beam((0.7, 8, 1), (0.3, 9.6, 15), (0.22, 0.22), paint).Beam((0.7, 9.6, 1), (0.3, 9.9, 15), (0.22, 0.22), paint);
        });
        // Ten steps of 1.4 take the lattice from z 1 to 15, the length of the jib. The terms in z
        // follow its rails: the upper ones climb slowly from 9.6, the lower ones from 8 to 9.6.
        for (var z = 1.0; z < 14; z += 1.4)
            m.Beam((-0.6, 9.6 + z * 0.02, z), (0.5, 9.6 + z * 0.02, z + 0.7), (0.13, 0.13), paint)
                .Beam((0.5, 9.6, z + 0.7), (-0.5, 8.1 + z * 0.11, z + 1.4), (0.13, 0.13), paint);
        m.Block((0, 6.8, 0), (8.2, 0.8, 2.6), paint, 0.12).Block((0, 7.6, 0), (2.8, 2, 3.2), Chalk, 0.2);
        m.Panel((0, 8.8, -1.61), (2, 0.8), Glass);
        // The cable and hook hang from the jib, far outside the solids, which cover just the two
        // legs and leave the way between them open.
        m.Rod((0, 9.6, 14), (0, 5.4, 14), 0.06, Soot, 4).Box((0, 5.2, 14), (0.7, 0.8, 0.4), Crimson, 0.15);
    }, Metal(1.2, 6, 2.4, -4), Metal(1.2, 6, 2.4, 4))
    { Charted = paint };

    public static Prop Radar { get; } = new("Radar", m =>
    {
        m.Block(default, (3, 1.8, 3), Olive, 0.15).Cylinder((0, 1.8, 0), 0.6, 1.4, Iron, 8, 0.3);
    }, Metal(3, 3, 2.4))
    {
        Enliven = node => Dressing.Spinner(node, "Dish", (0, 3.5, 0), (0, 40, 0), m =>
        {
            using var tilt = m.At(default, (55, 0, 0));
            // The profile runs out along the back to the rim and returns along the inside, which
            // gives the dish two faces and some thickness. The tilt lies inside the spinning part
            // and so turns with it.
            m.Lathe(default, Chalk, 10, (0, -0.2), (1.1, 0), (1.9, 0.6), (1.05, 0.15), (0, 0)).Cylinder(default, 0.07, 1.4, Crimson, 4);
        }),
    };

    public static Prop Fountain { get; } = new("Fountain", m =>
    {
        m.Lathe(default, Concrete, 12, (3.7, 0), (3.7, 0.2), (3.4, 0.2), (3.5, 0.9), (3, 0.9), (3, 0.3));
        // The water's radius of 3.15 is larger than the basin's inner 3, so its edge is hidden in
        // the wall and no gap shows.
        m.Disc((0, 0.65, 0), (3.15, 3.15), Water.Shade(1.3f), 12).Lathe(default, Concrete, 8, (0.9, 0), (0.5, 1.6), (1.6, 2.1), (1.6, 2.3));
        m.Disc((0, 2.32, 0), (1.3, 1.3), Water.Shade(1.2f), 8).Lathe((0, 2.3, 0), Mint, 6, (0.35, 0), (0.2, 0.6), (0.5, 1), (0, 1.5));
        // The sideways offset grows from 0 to 1.2 with the number, which breaks up the even ring
        // of pads. They float 0.02 above the water.
        m.Around(5, pad => m.Disc((0.3 * pad, 0.67, 2.2), (0.35, 0.35), LightLeaf, 6));
    }, LowPost(3.5), Post(0.9, 3))
    { Charted = Water, Enliven = node => Dressing.Spray(node, (0, 3.7, 0)) };

    public static Prop Statue { get; } = new("Statue", m =>
    {
        m.Block(default, (2.8, 0.4, 2.8), Stone, 0.08).Block(default, (1.8, 1.9, 1.8), Concrete, 0.12);
        m.Panel((0, 1.15, -0.91), (1, 0.6), Brass);
        var bronze = Mint.Shade(0.8f);
        m.Taper((0, 1.9, 0), 1.7, (1.1, 0.9), (0.9, 0.6), bronze, 0.12).Ball((0, 3.95, 0), 0.42, bronze);
        // With only three sides the tapering cylinder becomes a cornered hat.
        m.Cylinder((0, 4.15, 0), 0.6, 0.4, bronze, 3, 0.3);
        m.Rod((0.5, 3.4, 0), (1.2, 4.2, -0.4), 0.16, bronze).Rod((-0.5, 3.4, 0), (-0.7, 2.6, -0.1), 0.16, bronze);
    }, Wall(2.2, 2.2, 3));

    /// <param name="height">Of the board's middle, on the tops of its posts.</param>
    public static Prop Billboard(string text, Colour board, double height = BillboardHeight) => new($"Billboard:{text}:{height}", m =>
    {
        m.Mirrored(() => m.Block((BillboardPost(text), 0, 0.2), (0.25, height, 0.25), Timber));
        m.Signboard((0, height, 0), text, board, BillboardLetters);
    }, Post(0.2, 3, -BillboardPost(text), 0.2), Post(0.2, 3, BillboardPost(text), 0.2));

    /// <summary>
    /// Used for the sign and for measuring it; the posts would miss the board if the two differed.
    /// </summary>
    private const double BillboardLetters = 0.8;
    /// <summary>
    /// Must stay a constant, since it is the default value of a parameter.
    /// </summary>
    private const double BillboardHeight = 3.2;

    // The posts stand under the ends of the board, however wide its sign.
    private static double BillboardPost(string text) => Math.Max(MeshBuilder.SignWidth(text, BillboardLetters) * 0.37, 0.6);

    private static void Ladder(MeshBuilder m, Xyz foot, double height)
    {
        using var place = m.At(foot);
        m.Mirrored(() => m.Block((0.35, 0, 0), (0.09, height, 0.12), Gunmetal));
        // Spaced centres its values on zero, so half the height is added to bring the rungs up
        // between the foot and the top.
        foreach (var y in Spaced(height, 0.55))
            m.Panel((0, y + height / 2, -0.05), (0.7, 0.09), Gunmetal);
    }
}
