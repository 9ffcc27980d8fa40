/*
 * Describes street, garden and indoor furniture as Prop values, each with a name, a callback that
 * adds shapes to a MeshBuilder and, for those that block the way, a solid. Shapes are measured
 * from the prop's own foot, with the front towards -z, so flat details sit a hair in front of the
 * face they belong to. Some props also set Enliven, a callback that is given a node and adds light
 * or fire to it. Most are built once, and Parasol and Counter are built per colour. Shelves and
 * Workbench are also drawn inside other props, so changes to them show there too.
 */
using static Holdout.Content.Masonry;
using static Holdout.Content.Palette;
using static Holdout.Content.Solid;

namespace Holdout.Content;

// Furniture of streets and of rooms.
public static partial class Props
{
    public static Prop StreetLamp { get; } = new("Street lamp", m =>
    {
        m.Lathe(default, Gunmetal, 6, (0.32, 0), (0.26, 0.7), (0.11, 0.9), (0.09, 3.9));
        m.Cylinder((0, 4.25, 0), 0.16, 0.25, Gunmetal, 6, 0.03);
        using (m.Glowing())
            m.Ball((0, 3.95, 0), 0.38, Lamp, 6);
    }, MetalPost(0.25, 3))
    { Enliven = node => Dressing.NightLight(node, (0, 4, 0)) };

    /// <summary>
    /// Copies the street lamp and replaces only its light. Static initialisers run in the order
    /// they are written, so this must stay below StreetLamp, or it would copy a value that is not
    /// set yet.
    /// </summary>
    public static Prop FaultyLamp { get; } = StreetLamp with
    {
        Enliven = node =>
        Dressing.Lantern(node, (0, 3.6, -0.5), Lamp, flickers: true)
    };

    public static Prop TrafficLight { get; } = new("Traffic light", m =>
    {
        m.Lathe(default, Iron, 6, (0.26, 0), (0.11, 0.5), (0.1, 3)).Box((0, 3.5, 0), (0.6, 1.5, 0.45), Mustard, 0.1);
        // Red and green are drawn outside the glow scope and so stay unlit; the amber ball alone
        // shines.
        m.Ball((0, 3.95, -0.2), 0.18, Crimson.Shade(0.6f), 5).Ball((0, 3.05, -0.2), 0.18, Pine, 5);
        using (m.Glowing())
            m.Ball((0, 3.5, -0.2), 0.18, Flame, 5);
    }, MetalPost(0.25, 3));

    public static Prop Bench { get; } = new("Bench", m =>
    {
        m.Mirrored(() => m.Block((1.1, 0, 0), (0.14, 0.62, 0.8), Gunmetal).Block((1.1, 0, 0.42), (0.14, 1.2, 0.12), Gunmetal));
        // Box is placed by its middle and Block by its foot: planks 0.1 thick at 0.66 have their
        // underside at 0.61, just sunk into the legs, which are 0.62 high.
        m.Box((0, 0.66, -0.22), (2.8, 0.1, 0.34), Plank).Box((0, 0.66, 0.17), (2.8, 0.1, 0.34), Plank);
        m.Box((0, 1.08, 0.36), (2.8, 0.4, 0.1), Plank, 0, (12, 0, 0));
    }, Low(2.8, 0.9));

    public static Prop Bin { get; } = new("Bin", m =>
        m.Cylinder(default, 0.38, 1.1, Steel, 8, 0.46).Cylinder((0, 1.1, 0), 0.5, 0.16, Iron, 8, 0.2)
            .Blob((0.75, 0.3, -0.1), 0.42, Gunmetal, 1, 0.2, 6), LowPost(0.5));

    public static Prop Dumpster { get; } = new("Dumpster", m =>
    {
        m.Taper((0, 0.1, 0), 1.45, (2.8, 1.4), (3, 1.7), Moss, 0.06).Box((-0.75, 1.62, 0), (1.45, 0.12, 1.75), Gunmetal);
        // The side leans outwards, from 0.7 at the bottom to 0.85 at the top. At the panel's upper
        // edge it has reached about 0.816, so -0.82 just clears it.
        m.Panel((0, 1, -0.82), (0.9, 0.45), Chalk);
        // The right lid is raised and tilted by 25 degrees, which leaves room for the sack that
        // swells out at the rim under it.
        m.Box((0.75, 1.95, 0.1), (1.45, 0.12, 1.75), Gunmetal, 0, (25, 0, 0)).Blob((0.7, 1.55, -0.3), (0.55, 0.35, 0.45), Canvas);
        m.Blob((1.9, 0.3, -0.4), 0.45, Rubber, 2, 0.2, 6);
    }, Metal(3, 1.7, 1.7));

    /// <summary>
    /// The profile ends at radius 0, which closes the top without a separate cap.
    /// </summary>
    public static Prop Hydrant { get; } = new("Hydrant", m =>
        m.Lathe(default, Mustard, 6, (0.34, 0), (0.24, 0.15), (0.24, 0.75), (0.32, 0.8), (0, 1.1))
            .Rod((-0.4, 0.55, 0), (0.4, 0.55, 0), 0.12, Chalk), LowPost(0.3));

    public static Prop Postbox { get; } = new("Postbox", m =>
        m.Block(default, (0.9, 1.5, 0.8), Denim, 0.2).Panel((0, 1.1, -0.41), (0.45, 0.1), Soot)
            .Panel((0, 0.7, -0.41), (0.4, 0.3), Chalk), Metal(0.9, 0.8, 1.5));

    /// <summary>
    /// No solid is given, so the cone states nothing to stand in the way.
    /// </summary>
    public static Prop Cone { get; } = new("Cone", m =>
    {
        m.GroundShade = 0.1;
        m.Block(default, (0.62, 0.09, 0.62), Orange).Cylinder(default, 0.27, 0.85, Orange, 6, 0.05);
        // The band follows the taper. At 0.38 the cone has narrowed to 0.27 - 0.22 * 0.38 / 0.85,
        // about 0.172, so 0.185 stands just clear; its top at 0.56 clears by about as much.
        // Recompute both radii if the cone changes.
        m.Cylinder((0, 0.38, 0), 0.185, 0.18, Chalk, 6, 0.14);
    });

    public static Prop Luggage { get; } = new("Luggage", m =>
    {
        m.GroundShade = 0.1;
        // The strap is a little taller and deeper than the case, so it shows on the lid, front and
        // back without separate pieces.
        m.Box((0, 0.18, 0), (1.1, 0.34, 0.75), Leather, 0.07).Box((0, 0.19, 0), (0.12, 0.36, 0.78), Canvas);
        m.Box((0.9, 0.16, 0.6), (0.8, 0.3, 0.6), Teal, 0.07, (0, 40, 0));
        m.Disc((-0.8, 0.05, -0.5), (0.5, 0.35), Rose, 7, 0.35);
    });

    public static Prop Planter { get; } = new("Planter", m =>
    {
        m.Block(default, (3, 0.7, 1.4), Brick, 0.06).Mat((0, 0.71, 0), (2.6, 1), Mud);
        // One index drives the whole row: even flowers are Blossom and stand at z -0.15, odd ones
        // are Chalk at 0.15.
        foreach (var (index, x) in Spaced(2.6, 0.65).Index())
            m.Blob((x, 0.85, 0), (0.42, 0.3, 0.45), Leaf, index, 0.2, 5)
                .Box((x, 1.15, index % 2 * 0.3 - 0.15), 0.22, index % 2 == 0 ? Blossom : Chalk, 0, (30, 20, 30));
    }, Low(3, 1.4));

    public static Prop Parasol(Colour stripe) => new($"Parasol:{stripe}", m =>
    {
        m.Cylinder(default, 0.06, 3.1, Steel, 5).Cylinder((0, 1, 0), 0.85, 0.1, Chalk);
        m.Around(3, _ => m.Cylinder((0, 0, 1.2), 0.22, 0.6, Timber, 6, 0.34));
        // Eight triangles close the canopy because the half width matches an eighth of a turn: 1.5
        // * tan(22.5 degrees) is about 0.62. Another count or reach needs a new width, or gaps or
        // overlaps appear.
        m.Around(8, gore => m.Sheet(gore % 2 == 0 ? stripe : Chalk, (0, 3.2, 0), (-0.62, 2.6, 1.5), (0.62, 2.6, 1.5)));
    }, LowPost(1.1));

    /// <summary>
    /// The last two solid values shift it 0.5 back, over the bench and the glass, while the front
    /// of the roof hangs free.
    /// </summary>
    public static Prop BusStop { get; } = new("Bus stop", m =>
    {
        m.Block((0, 0.3, 0.8), (4.4, 2.5, 0.1), Glass).Box((0, 3, 0.1), (4.8, 0.18, 1.9), Teal, 0.06, (6, 0, 0));
        m.Block((0, 0.55, 0.35), (3.6, 0.12, 0.6), Plank);
        m.Mirrored(() => m.Block((2.2, 0, 0.8), (0.16, 3, 0.16), Teal)).Panel((1.2, 1.6, 0.74), (1.1, 1.4), Mustard);
    }, Flimsy(4.5, 0.9, 2.8, 0, 0.5));

    public static Prop Grave { get; } = new("Grave", m =>
    {
        // The outline is that of the stone seen from the front. The solid is only 1 by 0.4 and
        // fits this stone, not the mound of earth in front.
        m.ExtrudeFront(default, 0.28, Concrete, 0.05, (-0.5, 0), (-0.5, 1), (-0.25, 1.3), (0.25, 1.3), (0.5, 1), (0.5, 0));
        m.Lettering((0, 0.8, -0.15), 0.45, "+", Iron).Taper((0, 0, -1.1), 0.16, (1.1, 1.8), (0.8, 1.5), Earth);
    }, Low(1, 0.4));

    public static Prop Swings { get; } = new("Swings", m =>
    {
        m.Rod((-2.3, 3, 0), (2.3, 3, 0), 0.1, Mustard);
        m.Mirrored(() =>
        {
            m.Rod((2.3, 0, -1), (2.2, 3, 0), 0.1, Crimson).Rod((2.3, 0, 1), (2.2, 3, 0), 0.1, Crimson);
            m.Box((1, 0.7, 0), (0.9, 0.08, 0.4), Denim);
            m.Rod((0.6, 0.7, 0), (0.6, 3, 0), 0.03, Steel, 3).Rod((1.4, 0.7, 0), (1.4, 3, 0), 0.03, Steel, 3);
        });
    }, Low(4.8, 1.6));

    public static Prop Washing { get; } = new("Washing", m =>
    {
        m.Mirrored(() => m.Cylinder((2.5, 0, 0), 0.08, 2.7, Timber, 5)).Rod((-2.5, 2.55, 0), (2.5, 2.55, 0), 0.025, Chalk, 3);
        // Indexed without wrapping, so Spaced(4.4, 1.1) must yield no more than these four places.
        Colour[] clothes = [Chalk, Rose, Denim, Mustard];
        // The four corners run round the cloth, the upper two on the line at 2.55. Odd pieces hang
        // to 1.7 and even ones to 1.3, swung 0.3 forwards.
        foreach (var (index, x) in Spaced(4.4, 1.1).Index())
            m.Sheet(clothes[index], (x - 0.42, 2.55, 0), (x + 0.42, 2.55, 0), (x + 0.45, 1.3 + index % 2 * 0.4, -0.3),
                (x - 0.4, 1.3 + index % 2 * 0.4, -0.3));
    }, Post(0.15, 2.4, -2.5), Post(0.15, 2.4, 2.5));

    public static Prop Campfire { get; } = new("Campfire", m =>
    {
        // The stone's number is passed on to Blob, so the nine calls are not all alike.
        m.Disc((0, 0.045, 0), (1, 1), Soot).Around(9, stone => m.Blob((0, 0.12, 1), (0.34, 0.26, 0.28), Concrete, stone, 0.2, 5));
        m.Around(4, _ => m.Rod((0, 0.1, 0.7), (0, 0.7, 0.05), 0.13, Timber, 5));
        using (m.Glowing())
            m.Blob((0, 0.15, 0), (0.45, 0.3, 0.45), Flame, 0, 0.2, 5);
    }, LowPost(1.1))
    { Enliven = node => Dressing.Fire(node, (0, 0.4, 0), 1) };

    /// <summary>
    /// The thinner rod is 0.02 longer at both ends, so its paler colour shows as the cut wood.
    /// </summary>
    public static Prop LogSeat { get; } = new("Log seat", m =>
        m.Rod((-1.3, 0.35, 0), (1.3, 0.35, 0), 0.4, Timber.Shade(1.2f), 7)
            .Rod((-1.32, 0.35, 0), (1.32, 0.35, 0), 0.3, Sand, 7), Low(2.6, 0.8));

    public static Prop Shelves { get; } = new("Shelves", m =>
    {
        Colour[] goods = [Crimson, Mustard, Mint, Chalk, Denim];
        m.Block(default, (4, 1.9, 0.12), Iron).Mirrored(() => m.Block((2, 0, 0), (0.1, 2, 1.2), Steel));
        for (var shelf = 0; shelf < 3; shelf++)
        {
            m.Block((0, 0.2 + shelf * 0.75, 0), (4, 0.08, 1.2), Steel);
            // Index comes before Where, so goods keep the number of their place even when others
            // are left out. The filter leaves place 1 empty on the lowest shelf, 0 and 4 on the
            // next and 3 on the top one. Colours move on by two per shelf: place 2 on shelf 1
            // takes (2 + 2) % 5 = 4, Denim.
            foreach (var (index, x) in Spaced(3.8, 0.76).Index().Where(place => (place.Index + shelf) % 4 != 1))
                m.Block((x, 0.28 + shelf * 0.75, 0), (0.55, 0.35 + index % 2 * 0.15, 0.95), goods[(index + shelf * 2) % goods.Length]);
        }
    }, Metal(4.1, 1.2, 2));

    public static Prop Counter(Colour paint) => new($"Counter:{paint}", m =>
    {
        // The slab ends at 1.1 + 0.14 = 1.24, the height at which the things on the counter are
        // stood.
        m.Block(default, (4, 1.1, 1.1), paint).Block((0, 1.1, 0), (4.2, 0.14, 1.35), Chalk, 0.04);
        m.Taper((1.2, 1.24, 0), 0.5, (0.7, 0.6), (0.6, 0.25), Gunmetal);
        m.Cylinder((-1.2, 1.24, 0.1), 0.3, 0.05, Steel).Cylinder((-0.4, 1.24, -0.2), 0.11, 0.4, Moss, 5);
    }, Low(4.2, 1.3));

    public static Prop Cot { get; } = new("Cot", m =>
        m.Block(default, (1.3, 0.5, 2.9), Iron).Block((0, 0.5, -0.3), (1.4, 0.2, 2.3), Teal, 0.08)
            .Block((0, 0.5, 1.1), (1.1, 0.26, 0.6), Chalk, 0.1), Low(1.4, 2.9));

    public static Prop Workbench { get; } = new("Workbench", m =>
    {
        m.Block((0, 1.05, 0), (3.8, 0.2, 1.5), Plank, 0.04).Mirrored(() => m.Block((1.55, 0, 0), (0.25, 1.05, 1.3), Timber));
        m.Block((0, 1.2, 0.7), (3.6, 1.6, 0.1), Timber);
        // Both boxes stand on the bench top, at 1.05 + 0.2 = 1.25.
        m.Block((-1.2, 1.25, -0.3), (0.5, 0.4, 0.7), Denim, 0.06).Block((1, 1.25, 0), (1, 0.45, 0.5), Crimson, 0.06);
        m.Block((0, 0, 0), (1.4, 0.6, 1), Olive, 0.05);
        // Tools hang just before the back board, whose face is at 0.65. Heads alternate between
        // 0.22 and 0.42 wide.
        foreach (var (index, x) in Spaced(3, 0.6).Index())
            m.Panel((x, 2.05, 0.63), (0.09, 0.8), Sand).Box((x, 2.4, 0.6), (0.22 + index % 2 * 0.2, 0.18, 0.08), Steel);
    }, Wall(3.8, 1.5, 2.4));
}
