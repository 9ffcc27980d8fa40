/*
 * Supplies freight, drums, machines and heaps as Prop values, made of a name, a callback that adds
 * shapes to a MeshBuilder and, but for the buoy, a solid. Props without parameters are built once
 * and kept, while those that take colours are built anew on each call. Case, Pallet and Barrel are
 * shared parts that place themselves at a foot point and are combined by the props. CratePile and
 * Bundle go a step further and return whole props that share one layout.
 */
using static Holdout.Content.Masonry;
using static Holdout.Content.Palette;
using static Holdout.Content.Solid;

namespace Holdout.Content;

// Cargo and machinery.
public static partial class Props
{
    public static Prop Container(Colour paint, string mark = "") => new($"Container:{paint}{mark}", m =>
    {
        m.Block(default, (7.9, 2.95, 2.9), paint);
        m.OnWalls(7.9, 2.9, (length, side) =>
        {
            m.Block((length / 2 - 0.05, 0, 0.05), (0.3, 3.08, 0.3), paint.Shade(0.7f));
            m.Block((0, 2.8, 0.03), (length, 0.24, 0.26), paint.Shade(0.82f)).Block((0, 0, 0.03), (length, 0.24, 0.26), paint.Shade(0.75f));
            m.Ribs(length - 0.4, 0.24, 2.8, side == 1 ? Steel : paint, 0.62);
            // Only even sides carry the mark, and an empty one leaves them plain. The panel grows
            // with the text: seven letters give 7 * 0.9 + 0.5 = 6.8. Nothing limits it, so keep
            // marks to eight letters (7.7) to stay within the 7.9 length.
            if (side % 2 == 0 && mark.Length > 0)
                m.Panel((0, 1.6, -0.11), (mark.Length * 0.9 + 0.5, 1.3), paint.Shade(0.8f)).Lettering((0, 1.6, -0.13), 0.8, mark, Chalk);
        });
        // Ribs are described as upright, so the frame is tipped 90 degrees about x to lay them
        // flat on the roof at 2.95.
        using (m.At((0, 2.95, 0), (90, 0, 0)))
            m.Ribs(7.5, -1.3, 1.3, paint, 0.62);
        // The rust patch slides along the roof with the red in the paint, so the same paint has it
        // in the same place: an R of 0.5 puts it at x -0.2.
        m.Disc((paint.R * 6 - 3.2, 2.97, 0.3), (1.1, 0.7), paint.Mix(Rust, 0.6f), 8, 0.3);
    }, Metal(8, 3, 3))
    { Charted = paint, Span = 8.2f };

    /// <summary>Too tall to stand behind: for the edges of a map.</summary>
    public static Prop ContainerStack(Colour lower, Colour upper) => new($"Container stack:{lower}{upper}", m =>
    {
        // Draw is handed just the builder, so the stack states its own solid, 6 high for both
        // containers, and its own Charted and Span.
        Container(lower).Draw(m);
        // The lower container's top rails end at 2.8 + 0.24 = 3.04, so 3.05 rests the upper one on
        // them.
        using (m.At((0.2, 3.05, 0), (0, 2, 0)))
            Container(upper, "KESTREL").Draw(m);
    }, Metal(8, 3, 6))
    { Charted = upper, Span = 8.2f };

    public static Prop Crate { get; } = new("Crate", m => Case(m, default, 1.7, 0, Plank), Flimsy(1.7, 1.7, 1.7));

    public static Prop Crates { get; } = CratePile("Crates", Plank);

    public static Prop ArmyCrates { get; } = CratePile("Army crates", Olive.Shade(1.15f));

    public static Prop Sacks { get; } = new("Sacks", m =>
    {
        Pallet(m, default, 0);
        using var cloth = m.Mottled(0.05);
        for (var sack = 0; sack < 7; sack++)
        {
            // Integer division puts two sacks on a layer, with the seventh alone on top, and turns
            // each layer across the one below. Sack 5 is in layer 2: it lies at 0.3 + 2 * 0.4 =
            // 1.1, turned 2 * 90 + 15 = 195 degrees. The 0.3 is the top of the pallet.
            using (m.At((0, 0.3 + sack / 2 * 0.4, 0), (0, sack / 2 * 90 + sack * 3, 0)))
                m.Block((sack % 2 - 0.5, 0, 0), (0.95, 0.44, 1.8), sack % 3 == 0 ? Chalk : Canvas, 0.17);
        }
    }, Wall(2.1, 2.1, 1.8));

    public static Prop Pallets { get; } = new("Pallets", m =>
    {
        // The step of 0.3 is the height of one pallet. Squaring the level turns them by 0, 7 and
        // 28 degrees, so the pile grows less tidy upwards.
        for (var level = 0; level < 3; level++)
            Pallet(m, (0, level * 0.3, 0), level * level * 7);
    }, Low(2.1, 2.1));

    /// <summary>Cold colours only: the drums that explode are the red ones.</summary>
    public static Prop Barrels { get; } = new("Barrels", m =>
    {
        // The three centres are 1.2 and about 1.17 apart, just over twice the 0.58 radius of a
        // barrel's band. Any closer and the barrels would cut into each other.
        Barrel(m, (-0.6, 0, -0.35), Denim);
        Barrel(m, (0.6, 0, -0.35), Teal);
        Barrel(m, (0, 0, 0.65), Denim.Shade(0.85f));
    }, MetalPost(1.2, 1.6));

    public static Prop Brazier { get; } = new("Brazier", m =>
    {
        Barrel(m, default, Iron);
        // The embers have the same radius as the lid that Barrel lays at 1.51, so they must lie
        // above it or be hidden.
        using (m.Glowing())
            m.Disc((0, 1.53, 0), (0.42, 0.42), Flame, 8);
    }, MetalPost(0.6, 1.5))
    { Enliven = node => Dressing.Fire(node, (0, 1.5, 0), 0.8) };

    public static Prop Tyres { get; } = new("Tyres", m =>
    {
        for (var tyre = 0; tyre < 4; tyre++)
            m.Ring((tyre % 2 * 0.1, 0.2 + tyre * 0.41, 0), 0.55, 0.39, tyre == 2 ? Chalk : Gunmetal, 8);
        m.Ring((1.1, 0.5, -0.3), 0.55, 0.39, Gunmetal, 8, (0, 20, -40));
    }, Post(0.9, 1.6, 0.2));

    public static Prop Pipes { get; } = Bundle("Pipes", Teal, Soot, Metal(6, 2.6, 1.7));

    public static Prop Logs { get; } = Bundle("Logs", Timber, Sand, Wall(6, 2.6, 1.7));

    public static Prop CableReel { get; } = new("Cable reel", m =>
    {
        // The drum runs from the ground through the lower flange up to 1.5, where the upper flange
        // starts. That puts the top at 1.7, and the flat details lie 0.01 above it.
        m.Cylinder(default, 1.25, 0.2, Plank, 10).Cylinder(default, 0.9, 1.5, Navy, 10).Cylinder((0, 1.5, 0), 1.25, 0.2, Plank, 10);
        m.Disc((0, 1.71, 0), (0.3, 0.3), Soot, 6).Mat((0.55, 1.71, 0), (0.05, 2), Timber).Mat((-0.55, 1.71, 0), (0.05, 2), Timber);
    }, Post(1.2, 1.7));

    public static Prop Generator { get; } = new("Generator", m =>
    {
        m.Block(default, (3, 0.3, 1.8), Gunmetal).Block((0, 0.3, 0), (2.8, 1.4, 1.6), Mustard, 0.14);
        m.Cylinder((0.9, 1.7, 0.3), 0.13, 0.7, Iron, 6);
        m.Panel((-0.6, 1, -0.81), (1.1, 0.8), Gunmetal).Mat((-0.4, 1.71, 0), (1.3, 1), Iron);
        using (m.Glowing())
            m.Panel((0.6, 1.2, -0.81), (0.4, 0.2), Mint);
    }, Metal(3, 1.8, 1.7));

    /// <summary>
    /// One flickering light, in front of the mast, serves both heads.
    /// </summary>
    public static Prop Floodlight { get; } = new("Floodlight", m =>
    {
        m.Block(default, (0.9, 0.5, 0.9), Concrete, 0.1).Cylinder(default, 0.12, 5, Iron, 6).Box((0, 5, 0), (1.8, 0.12, 0.12), Iron);
        m.Mirrored(() =>
        {
            // Housing and lens share this tilt; the placement ends with the callback, so it does
            // not reach what is drawn after.
            using var head = m.At((0.55, 5.1, -0.15), (-15, 0, 0));
            m.Box(default, (0.8, 0.6, 0.4), Mustard, 0.06);
            using (m.Glowing())
                m.Panel((0, 0, -0.21), (0.62, 0.44), Sun);
        });
    }, MetalPost(0.4, 3))
    { Enliven = node => Dressing.Lantern(node, (0, 4, -2), Sun, flickers: true) };

    public static Prop Bollard { get; } = new("Bollard", m =>
        m.Lathe(default, Gunmetal, 8, (0.5, 0), (0.3, 0.2), (0.3, 0.6)).Lathe((0, 0.6, 0), Mustard, 8, (0.3, 0), (0.5, 0.12), (0.35, 0.3))
            .Ring((0, 0.35, 0), 0.36, 0.14, Canvas, 8), LowPost(0.45));

    public static Prop Buoy { get; } = new("Buoy", m =>
    {
        // A plain assignment, not a scope such as At, so nothing here ends it.
        m.GroundShade = 0;
        // Heights from here on count from the sea, so the foam lies 0.03 above Terrain.SeaLevel.
        using var afloat = m.At((0, Terrain.SeaLevel, 0));
        m.Disc((0, 0.03, 0), (1.1, 1.1), Foam).Lathe(default, Orange, 8, (0.8, 0), (0.8, 0.35), (0.3, 0.6), (0.15, 1.7));
        m.Ball((0, 1.8, 0), 0.25, Chalk, 6);
    });

    public static Prop Heap(Colour stuff) => new($"Heap:{stuff}", m =>
    {
        using var lumps = m.Mottled(0.1);
        m.Blob(default, (3.2, 2.5, 3), stuff, 4, 0.12, 9).Blob((2, 0, -1.4), (1.5, 1, 1.4), stuff, 5);
        m.Disc((0.3, 0.04, 0), (4, 3.8), stuff.Shade(1.2f), 12, 0.15);
    }, Post(2.8, 2.2));

    public static Prop Signal { get; } = new("Signal", m =>
    {
        m.Block(default, (0.7, 0.6, 0.7), Concrete).Cylinder(default, 0.11, 4.4, Steel, 6);
        m.Box((0, 3.8, -0.15), (0.7, 1.4, 0.35), Soot, 0.12);
        m.Box((0.8, 4.5, 0), (1.6, 0.3, 0.08), Crimson, 0, (0, 0, 20));
        using (m.Glowing())
            m.Ball((0, 4.1, -0.3), 0.2, Flame, 6);
    }, MetalPost(0.35, 3));

    public static Prop BufferStop { get; } = new("Buffer stop", m =>
    {
        m.Mirrored(() => m.Wedge((1, 0, 0.3), (0.35, 1.6, 2), Iron).Rod((1, 1.2, -0.9), (1, 1.2, -1.3), 0.3, Soot));
        m.Box((0, 1.25, -0.8), (3, 0.7, 0.35), Crimson).Box((0, 1.25, -0.8), (0.9, 0.72, 0.37), Chalk);
    }, Metal(3, 2.2, 1.6));

    public static Prop Vat { get; } = new("Vat", m =>
    {
        m.Cylinder(default, 1.25, 0.6, Iron, 10).Lathe((0, 2.5, 0), Steel, 10, (1.2, 0), (1.2, 0.25), (0.5, 0.6));
        // The corner posts stand about 1.06 from the middle, close against the glowing body of
        // radius 1. They end at 2.6, a little inside the lid that starts at 2.5.
        m.Around(4, _ => m.Block((0.75, 0, 0.75), (0.16, 2.6, 0.16), Iron));
        m.Tube(0.13, 0.13, Gunmetal, 5, (0, 3, 0), (0, 3.3, 0.7), (0, 2.6, 1.4), (0, 0, 1.4));
        using (m.Glowing(0.6))
            m.Cylinder((0, 0.6, 0), 1, 1.9, Mint, 10);
    }, MetalPost(1.25, 3));

    private static Prop CratePile(string name, Colour wood) => new(name, m =>
    {
        Case(m, (-0.9, 0, 0.1), 1.7, 0, wood);
        Case(m, (0.9, 0, -0.1), 1.6, 8, wood.Shade(0.88f));
        // Rests on the left crate, which is 1.7 high; the right one reaches only 1.6.
        Case(m, (-0.5, 1.7, 0.1), 1.2, 24, wood.Shade(1.1f));
    }, Flimsy(3.6, 1.9, 2));

    private static Prop Bundle(string name, Colour outside, Colour ends, Solid solid) => new(name, m =>
    {
        for (var index = 0; index < 5; index++)
        {
            // Three rods lie below at z -0.9, 0 and 0.9, and two above in the hollows between
            // them: index 3 gives 2.7 - 3.15 = -0.45 and index 4 gives 0.45. The shift staggers
            // their ends.
            var (y, z, shift) = index < 3 ? (0.45, index * 0.9 - 0.9, index * 0.15) : (1.2, index * 0.9 - 3.15, index * 0.3 - 1);
            m.Rod((shift - 3, y, z), (shift + 2.8, y, z), 0.47, outside.Shade(0.9f + index % 3 * 0.12f), 7);
            // The thinner rod sticks out 0.02 past the thicker one at both ends, which is what
            // makes the end colour visible.
            m.Rod((shift - 3.02, y, z), (shift + 2.82, y, z), 0.35, ends, 7);
        }
        m.Mirrored(() => m.Block((1.8, 0, 0), (0.2, 1.3, 2.85), Gunmetal));
    }, solid);

    /// <summary>
    /// Shapes are given for a crate of height 1 and scaled by size through the placement, so a size
    /// of 1.7 gives a crate 1.7 high. Callers stack by that figure.
    /// </summary>
    private static void Case(MeshBuilder m, Xyz foot, double size, double yaw, Colour wood)
    {
        using var place = m.At(foot, (0, yaw, 0), size);
        m.Block(default, (0.94, 0.97, 0.94), wood.Shade(0.85f)).Mat((0, 0.98, 0), (0.14, 1.15), wood.Shade(1.1f), 45);
        m.OnWalls(0.94, 0.94, (_, side) =>
        {
            // Rails of neighbouring walls overlap at the corners. The extra 0.004 on odd sides
            // keeps their tops out of one plane, where they would flicker.
            m.Block((0.43, 0, 0.04), (0.14, 0.9, 0.14), wood).Block((0, 0.87, 0.04), (1, 0.13 + side % 2 * 0.004, 0.14), wood.Shade(1.1f));
            // The brace lies at -0.02, in front of the crate's body but just behind the posts and
            // rails, whose faces are at -0.03.
            m.Face(wood, (-0.4, 0, -0.02), (-0.4, 0.16, -0.02), (0.4, 0.9, -0.02), (0.4, 0.74, -0.02));
        });
    }

    /// <summary>
    /// Bearers of 0.22 and slats of 0.08 put the top at 0.3. Sacks and Pallets repeat that number,
    /// so change them together.
    /// </summary>
    private static void Pallet(MeshBuilder m, Xyz foot, double yaw)
    {
        using var place = m.At(foot, (0, yaw, 0));
        m.Mirrored(() => m.Block((0.85, 0, 0), (0.2, 0.22, 2), Timber));
        foreach (var z in Spaced(2.1, 0.52))
            m.Block((0, 0.22, z), (2.1, 0.08, 0.38), Plank.Shade(1.15f));
    }

    private static void Barrel(MeshBuilder m, Xyz foot, Colour paint)
    {
        using var place = m.At(foot);
        m.Cylinder(default, 0.55, 1.5, paint).Cylinder((0, 0.65, 0), 0.58, 0.25, paint.Mix(Chalk, 0.5f));
        // Lies 0.01 above the body so that the two tops do not share a plane; Brazier sets its
        // embers by this height.
        m.Disc((0, 1.51, 0), (0.42, 0.42), paint.Shade(0.7f), 8);
    }
}
