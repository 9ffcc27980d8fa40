/*
 * Makes the plants, rocks and remains that dress a map, each a Prop that joins a name, a callback
 * drawing it on a MeshBuilder and, where it should block the way, a solid. Tree, Shrub and Furrow
 * are shared recipes, and the properties that use them choose colours, seeds or what to plant.
 * Scopes opened with using, such as At, Mottled and Glowing, act on what is drawn until they are
 * disposed, so the order of steps in a callback matters. Pond takes a radius and carries it in its
 * name.
 */
using static Holdout.Content.Masonry;
using static Holdout.Content.Palette;
using static Holdout.Content.Solid;

namespace Holdout.Content;

public static partial class Props
{
    public static Prop Oak { get; } = Tree("Oak", Leaf, 1);

    public static Prop Birch { get; } = Tree("Birch", LightLeaf, 2, Chalk);

    public static Prop Maple { get; } = Tree("Maple", Autumn, 3);

    public static Prop Cherry { get; } = Tree("Cherry", Blossom, 4);

    public static Prop Fir { get; } = new("Fir", m =>
    {
        m.Cylinder(default, 0.35, 1.6, Timber, 5);
        // Opened after the trunk is drawn, so only the needles are mottled.
        using var needles = m.Mottled(0.07);
        for (var tier = 0; tier < 4; tier++)
        {
            // Tiers start 1.05 apart but are 1.8 tall, so they overlap by 0.75 and show no gap.
            // The last, tier 3, starts at 4.35 with a radius of 0.74 and ends in a point at 6.15.
            using (m.At((0, 1.2 + tier * 1.05, 0), (0, tier * 25, 0)))
                m.Cylinder(default, 2 - tier * 0.42, 1.8, Pine.Mix(Leaf, tier * 0.16f), 7, 0);
        }
    }, Post(0.6, 2.4))
    { Charted = Pine };

    public static Prop DeadTree { get; } = new("Dead tree", m =>
    {
        var bark = Timber.Mix(Stone, 0.4f);
        m.Tube(0.45, 0.08, bark, 5, (0, 0, 0), (0.15, 2, 0), (-0.2, 3.4, 0.2), (0.2, 4.8, 0));
        m.Around(3, limb =>
            m.Tube(0.2, 0.04, bark, 4, (0, 1.8 + limb * 0.6, 0), (1, 2.5 + limb * 0.6, 0.2), (1.5, 3.6 + limb * 0.4, -0.2)));
    }, Post(0.45, 2.4));

    public static Prop Bush { get; } = Shrub("Bush", null);

    public static Prop RoseBush { get; } = Shrub("Rose bush", Rose);

    public static Prop Boulder { get; } = new("Boulder", m =>
    {
        using var facets = m.Mottled(0.07);
        m.Blob((0, 0.6, 0), (1.6, 1.4, 1.4), Stone.Shade(1.1f), 2, 0.2, 6).Blob((1.3, 0.2, -0.8), (0.7, 0.6, 0.7), Concrete, 3, 0.2, 5);
        m.Blob((-1.2, 0.2, -0.8), (0.7, 0.5, 0.6), Leaf, 2, 0.2, 5);
    }, Post(1.45, 1.8));

    public static Prop Crag { get; } = new("Crag", m =>
    {
        using var facets = m.Mottled(0.08);
        foreach (var (index, x) in Spaced(6, 2).Index())
        {
            using var column = m.At((x, 0, index % 2 * 0.5), (0, index * 37, 0));
            // The remainder is taken before the scaling, which makes neighbours uneven: indexes 0,
            // 1 and 2 give heights 2, 2.9 and 2.45.
            var height = 2 + index * 2 % 3 * 0.45;
            m.Lathe(default, Stone.Mix(Earth, 0.3f), 5, (2.1, 0), (1.9, height * 0.6), (1.5, height));
            m.Cylinder((0, height, 0), 1.55, 0.25, Grass, 5, 1.2);
        }
    }, Wall(6.4, 3.2, 2.6))
    { Span = 6, Charted = Stone };

    /// <summary>
    /// The disc lies 0.01 above the top of the lathe, so the two faces do not share a plane.
    /// LowPost stops feet but carries no tag, so shots pass over.
    /// </summary>
    public static Prop Stump { get; } = new("Stump", m =>
        m.Lathe(default, Timber, 7, (0.8, 0), (0.55, 0.25), (0.5, 0.7)).Disc((0, 0.71, 0), (0.4, 0.4), Sand, 7), LowPost(0.6));

    public static Prop HayBale { get; } = new("Hay bale", m =>
    {
        using var straw = m.Mottled(0.05);
        m.Rod((-0.9, 0.9, 0), (0.9, 0.9, 0), 0.98, Mustard.Mix(Sand, 0.35f), 10);
        // Reaches 0.03 beyond each end of the bale, or the darker core would be hidden inside it.
        m.Rod((-0.93, 0.9, 0), (0.93, 0.9, 0), 0.6, Mustard.Shade(0.85f), 8);
        m.Mirrored(() => m.Rod((0.4, 0.9, 0), (0.5, 0.9, 0), 1, Timber, 10));
    }, Wall(1.8, 1.9, 1.8));

    public static Prop Wheat { get; } = Furrow("Wheat", (m, _) =>
        m.Around(7, ear =>
        {
            // Three lengths of ear take turns: roots at 0.1, 0.23 and 0.36 go with tips at 0.3,
            // 0.52 and 0.74.
            var (root, tip) = (0.1 + ear % 3 * 0.13, 0.3 + ear % 3 * 0.22);
            m.Sheet(Mustard.Mix(Sand, 0.3f + ear % 4 * 0.15f), (0, 0, root), (-0.16, 0.7, tip * 0.8), (0, 1.1, tip),
                (0.16, 0.7, tip * 0.8));
        }));

    /// <summary>
    /// The cast drops the fraction, so places between -1 and 1 share seed 0 and differ only by the
    /// turn that Furrow gives them.
    /// </summary>
    public static Prop Cabbages { get; } = Furrow("Cabbages", (m, x) =>
        m.Blob((0, 0.3, 0), (0.36, 0.26, 0.36), Mint.Mix(Leaf, 0.45f), (int)x, 0.2, 5));

    public static Prop Pumpkins { get; } = Furrow("Pumpkins", (m, x) =>
    {
        m.Disc((0, 0.22, 0), (0.5, 0.4), Leaf, 6, 0.4);
        // "and" binds tighter than "or": a pumpkin grows where x is below -1 or strictly between 0
        // and 1. Elsewhere, as at x 0, there are only leaves.
        if (x is < -1 or > 0 and < 1)
            m.Ball((0, 0.4, 0), (0.42, 0.32, 0.42), Orange, 6).Cylinder((0, 0.68, 0), 0.06, 0.16, Moss, 3);
    });

    public static Prop Reeds { get; } = new("Reeds", m => m.Around(6, reed =>
    {
        var tip = new Vector3(0.1f * reed, 1.1f + reed % 3 * 0.25f, 0.45f);
        m.Rod((0, 0, 0.2), tip, 0.07, LightLeaf, 3, 0.02).Rod(tip, tip * 1.18f, 0.07, Leather, 3);
    }));

    /// <summary>What the outbreak leaves where it takes root.</summary>
    public static Prop Growth { get; } = new("Growth", m =>
    {
        m.Disc((0, 0.045, 0), (2.7, 2.5), Plum.Shade(1.1f), 12, 0.3);
        using var skin = m.Mottled(0.09);
        m.Blob((0, 0.5, 0), (1.2, 1.3, 1.2), Plum, 6, 0.2);
        m.Around(5, root =>
        {
            m.Tube(0.34, 0.05, Plum.Shade(1.1f), 4, (0, 0.6, 0.7), (0.4, 0.2, 1.7), (-0.2, 0.08, 2.6 + root % 2));
            using (m.Glowing(0.55))
                m.Ball((0, 0.7 + root * 0.22, 1.1 - root * 0.13), 0.36, Rose.Mix(Poison, 0.3f), 5);
        });
    }, Post(1.2, 1.8))
    { Charted = Plum };

    /// <summary>The mother of all growths.</summary>
    public static Prop Hive { get; } = new("Hive", m =>
    {
        // Borrows only the drawing of Growth, enlarged. Its solid and chart colour do not come
        // along, so Hive sets its own, and the ribs below are drawn at plain size after the scope
        // closes.
        using (m.At(default, default, (2.6, 2.4, 2.6)))
            Growth.Draw(m);
        m.Around(7, rib => m.Tube(0.5, 0.04, Bone, 5, (0, 0, 3.4), (0, 2.2, 4.2), (0, 4, 3.7), (0, 5 + rib % 2, 2.4)));
    }, Post(3.9, 4))
    { Charted = Plum, Enliven = node => Dressing.Lantern(node, (0, 3, -5), Poison) };

    public static Prop Bones { get; } = new("Bones", m =>
    {
        m.GroundShade = 0.2;
        m.Rod((0, 0.1, -0.9), (0, 0.1, 0.9), 0.1, Bone, 4).Blob((0.3, 0.22, 1.4), (0.32, 0.28, 0.42), Bone, 1, 0.1, 5);
        foreach (var z in Spaced(1.5, 0.38))
            m.Mirrored(() => m.Tube(0.08, 0.03, Bone, 3, (0, 0.1, z), (0.5, 0.2, z), (0.55, 0.6, z)));
    });

    public static Prop Rubble { get; } = new("Rubble", m =>
    {
        // Made anew inside the callback, so no state carries over from one drawing to the next.
        var dice = new Dice(5);
        m.GroundShade = 0.3;
        m.Blob(default, (1, 0.25, 0.8), Gravel, 1, 0.3, 6);
        for (var lump = 0; lump < 9; lump++)
        {
            var size = dice.Range(0.3f, 0.75f);
            m.Box((dice.InDisc() * 1.4f).AtHeight(0.12f), (size, size * 0.45, size * 0.6), lump % 2 == 0 ? Brick : Concrete, 0,
                (dice.Spread(25), lump * 50, 0));
        }
        m.Box((0.2, 0.25, 0), (2, 0.08, 0.3), Plank, 0, (0, 30, 8));
    });

    /// <summary>Lily pads for a pool that is too deep to wade.</summary>
    public static Prop Pond(double radius) => new($"Pond:{radius}", m =>
    {
        m.GroundShade = 0;
        m.Around(13, pad =>
        {
            // Multiplying by 7 before the remainder scatters the pads: 0 to 4 get steps 0, 2, 4, 1
            // and 3. Distances run from 0.45 to 0.89 of the radius, which keeps their centres
            // inside the pond.
            var at = new Vector3(0, 0.05f, (float)radius * (0.45f + pad * 7 % 5 * 0.11f));
            m.Disc(at, (0.35 + pad % 3 * 0.14, 0.35 + pad % 3 * 0.14), LightLeaf, 7);
            if (pad % 4 == 0)
                m.Cylinder(at, 0.1, 0.22, Blossom, 5, 0.26);
        });
    }, LowPost(radius))
    { Charted = Water };

    /// <summary>
    /// Without a bark colour the trunk is Timber. The solid covers little more than the trunk, so
    /// fighters can pass under the crown, and each bough adds its index to the seed to get a shape
    /// of its own.
    /// </summary>
    private static Prop Tree(string name, Colour leaves, int seed, Colour? bark = null) => new(name, m =>
    {
        m.Lathe(default, bark ?? Timber, 6, (0.6, 0), (0.36, 0.5), (0.28, 3));
        using var crown = m.Mottled(0.05);
        m.Blob((0, 4.1, 0), (1.6, 1.3, 1.6), leaves.Shade(1.08f), seed, 0.14);
        m.Around(3, bough =>
            m.Blob((0.2, 3.1 + bough * 0.2, 1.15), (1.2, 0.95, 1.2), leaves.Shade(0.86f + bough * 0.06f), seed + bough, 0.16, 6));
    }, Post(0.5, 2.4))
    { Charted = leaves.Shade(0.8f) };

    /// <summary>Low enough to wade through.</summary>
    private static Prop Shrub(string name, Colour? flowers) => new(name, m =>
    {
        m.GroundShade = 0.5;
        using var leaves = m.Mottled(0.07);
        m.Blob((0, 0.3, 0), (0.85, 0.6, 0.8), Leaf, 1, 0.2, 6).Blob((0.75, 0.2, -0.3), (0.55, 0.42, 0.55), LightLeaf, 2, 0.2, 5);
        // Null flowers leave a plain green bush.
        if (flowers is { } petals)
            m.Around(5, flower => m.Box((0, 0.85 - flower * 0.06, 0.25 + flower * 0.1), 0.2, petals, 0, (30, 0, 30)));
    });

    private static Prop Furrow(string name, Action<MeshBuilder, double> plant) => new(name, m =>
    {
        m.GroundShade = 0.3;
        m.Taper(default, 0.18, (4, 1.1), (4, 0.5), Mud.Shade(1.1f));
        foreach (var x in Spaced(4, 0.8))
        {
            // The frame has already moved to the plant's place and turned by 70 degrees per unit
            // of x, so a planting step draws around its own origin. It gets x only to vary the
            // plant; adding it to a position would shift the plant twice.
            using (m.At((x, 0, 0), (0, x * 70, 0)))
                plant(m, x);
        }
    });
}
