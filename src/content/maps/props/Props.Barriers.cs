/*
 * Defines fences, walls and barricades as static props, each made once with an action that draws
 * its mesh and the solids that stand for it. The action runs when Prop.Mesh asks for it, while the
 * solids are given beside it as separate figures, so a change of size must be made in both. Pieces
 * are centred on the origin and fill their span from end to end, which lets neighbours join.
 * Spaced sets out the repeated parts, and Mirrored supplies the matching part on the other side of
 * x = 0.
 */
using static Holdout.Content.Masonry;
using static Holdout.Content.Palette;
using static Holdout.Content.Solid;

namespace Holdout.Content;

// Lengths that are laid end to end, along x.
public static partial class Props
{
    public static Prop WireFence { get; } = new("Wire fence", m =>
    {
        // The posts stand right on the ends, at -2 and 2, so that adjoining lengths share the
        // place of a post.
        m.Block(default, (4, 0.3, 0.4), Concrete).Cylinder((-2, 0, 0), 0.1, 2.8, Iron, 5).Cylinder((2, 0, 0), 0.1, 2.8, Iron, 5);
        m.Box((0, 2.6, 0), (4, 0.09, 0.09), Steel);
        foreach (var x in Spaced(4, 0.5))
        {
            // Wires climb at 45 degrees until they meet the rail at 2.6 or the post at x = 2,
            // whichever comes first. From x = -1.75 the reach is the full 2.3; from 1.25 it is 1,
            // which ends at the post.
            var reach = Math.Min(2.3, 2.25 - x);
            m.Mirrored(() =>
                m.Sheet(Steel, (x - 0.28, 0.3, 0), (x - 0.22, 0.3, 0), (x - 0.22 + reach, 0.3 + reach, 0),
                (x - 0.28 + reach, 0.3 + reach, 0)));
            // Wires that start at the foot leave the upper corner by the left post empty, so these
            // start on the post itself. Mirroring both sets makes the mesh cross.
            if (x < 0)
                m.Mirrored(() => m.Sheet(Steel, (-2, 2.55 + x, 0), (-2, 2.61 + x, 0), (-2.01 - x, 2.6, 0), (-1.95 - x, 2.6, 0)));
        }
    }, Low(4, 0.5));

    public static Prop PicketFence { get; } = new("Picket fence", m =>
    {
        // Prop.Mesh sets its own value just before it calls this action, so the one given here
        // wins.
        m.GroundShade = 0.5;
        m.Box((0, 0.75, 0.08), (4, 0.16, 0.1), Chalk.Shade(0.85f));
        // Odd pickets are 0.2 longer about the same centre, so they stand 0.1 higher and sink 0.1
        // into the ground. Number 5 hangs askew.
        foreach (var (index, x) in Spaced(4, 0.5).Index())
            m.Box((x, 0.55, 0), (0.28, 1.1 + index % 2 * 0.2, 0.08), Chalk, 0, (0, 0, index == 5 ? 9 : 0));
    }, Low(4, 0.4));

    public static Prop RailFence { get; } = new("Rail fence", m =>
    {
        // At 1.95 a post reaches 0.08 past the end, so the posts of two adjoining lengths overlap
        // into one.
        m.Mirrored(() => m.Block((1.95, 0, 0), (0.26, 1.35, 0.26), Timber));
        m.Box((0, 1.05, -0.1), (4, 0.22, 0.12), Plank, 0, (0, 0, 1.5)).Box((0, 0.55, -0.1), (4, 0.22, 0.12), Plank, 0, (0, 0, -2));
    }, Low(4, 0.4));

    /// <summary>
    /// This piece is 6 long, not the default 4, so the drawing, the solid and Span must agree.
    /// </summary>
    public static Prop Palisade { get; } = new("Palisade", m =>
    {
        // One colour for each bay: 6 at a pitch of 1.5 makes four. More bays would index past the
        // end.
        Colour[] sheets = [Rust, Teal, Steel, Plank];
        foreach (var (index, x) in Spaced(6, 1.5).Index())
        {
            // Sheets are wider than their bays, so each second one is set back 0.1 to keep the
            // overlaps out of one plane. The tilts run -2, 0, 2, -2 degrees.
            using var sheet = m.At((x, 0, index % 2 * 0.1), (0, 0, index % 3 * 2 - 2));
            // The remainders 0, 3, 2, 1 give heights of 2.7, 3.3, 3.1 and 2.9, uneven but the same
            // in each mesh.
            var height = 2.7 + index * 7 % 4 * 0.2;
            m.Block(default, (1.6, height, 0.16), sheets[index]).Block((0.7, 0, 0.25), (0.25, height + 0.3, 0.25), Timber);
            using (m.At((0, 0, -0.08)))
                m.Ribs(1.5, 0, height, sheets[index], 0.5);
        }
        m.Box((0, 1.9, -0.22), (5.8, 0.25, 0.1), Timber, 0, (0, 0, 3));
    }, Metal(6, 0.6, 3))
    { Span = 6 };

    public static Prop BrickWall { get; } = new("Brick wall", m =>
    {
        m.Block(default, (4, 1.9, 0.6), Brick).Block((0, 1.9, 0), (4, 0.15, 0.8), Concrete);
        m.Mirrored(() => m.Block((1.85, 0, 0), (0.4, 2.2, 0.9), Brick.Shade(0.9f)).Block((1.85, 2.2, 0), (0.5, 0.15, 1.05), Concrete));
        // The ends are only 0.6 long, which leaves Bricks no bay there, so just the two long faces
        // get any.
        m.OnWalls(4, 0.6, (length, _) => m.Bricks(length, 1.9, Brick));
    }, Wall(4, 0.8, 2));

    public static Prop StoneWall { get; } = new("Stone wall", m =>
    {
        using var stones = m.Mottled(0.09);
        foreach (var x in Spaced(4, 1.33))
            m.Taper((x, 0, 0), 0.6, (1.33, 1), (1.2, 0.85), Stone.Shade(1.1f));
        // Four stones lie on three, so the joints at -1, 0 and 1 miss those below at -0.67 and
        // 0.67.
        foreach (var (index, x) in Spaced(4, 1).Index())
            m.Taper((x, 0.6, 0), 0.35 + index % 2 * 0.1, (0.98, 0.8), (0.75, 0.55), index == 2 ? Stone.Mix(Moss, 0.5f) : Concrete);
    }, Low(4, 0.9));

    public static Prop Hedge { get; } = new("Hedge", m =>
    {
        using var leaves = m.Mottled(0.07);
        foreach (var (index, x) in Spaced(4, 1.33).Index())
            m.Blob((x, 0.8, 0), (1.05, 1.05, 0.85), index == 1 ? Leaf : Leaf.Mix(Pine, 0.4f), index, 0.13, 6);
    }, Wall(4, 1.3, 1.8))
    { Charted = Pine };

    public static Prop RoadBarrier { get; } = new("Road barrier", m =>
    {
        // The points are (z, y) pairs that go up one side and down the other. The length of 3.85
        // leaves a narrow gap between adjoining barriers.
        m.ExtrudeSide(default, 3.85, Concrete.Shade(1.12f), 0.05, (-0.6, 0), (-0.6, 0.3), (-0.25, 0.7), (-0.22, 1.6), (0.22, 1.6),
            (0.25, 0.7), (0.6, 0.3), (0.6, 0));
        // The bands are 0.5 deep, slightly more than the barrier at that height, so they show on
        // both faces.
        foreach (var x in Spaced(3.6, 1.2))
            m.Box((x, 1.35, 0), (0.6, 0.53, 0.5), Orange);
    }, Wall(4, 1.1, 1.6));

    public static Prop BlastWall { get; } = new("Blast wall", m =>
    {
        using var slabs = m.Mottled(0.04);
        foreach (var x in Spaced(4, 2))
        {
            m.Block((x, 0, 0), (1.95, 0.5, 1.5), Concrete).Block((x, 0, 0), (1.92, 3.2, 0.6), Concrete.Shade(1.05f), 0.1);
            // The band stands 0.015 proud of the slab on either side.
            m.Box((x, 2.3, 0), (1.7, 0.45, 0.63), x < 0 ? Mustard : Gunmetal);
        }
    }, Wall(4, 1.2, 3.2));

    public static Prop Sandbags { get; } = new("Sandbags", m =>
    {
        for (var course = 0; course < 3; course++)
        {
            // Courses hold three, two and three bags, which breaks the joints. Each bag is 0.58
            // high on a step of 0.5, so courses sink into each other, and upper ones are
            // shallower.
            foreach (var (index, x) in Spaced(4 - course % 2 * 0.9, course % 2 == 0 ? 1.33 : 1.5).Index())
                m.Box((x, 0.27 + course * 0.5, 0), (1.4, 0.58, 1.1 - course * 0.12), Canvas.Shade(0.92f + (index + course) % 3 * 0.07f),
                    0.2, (0, index * 5 - 4, 0));
        }
    }, Wall(4, 1.1, 1.6));

    public static Prop Roadblock { get; } = new("Roadblock", m =>
    {
        m.Mirrored(() =>
            m.Beam((1.5, 0, -0.5), (1.5, 1.2, 0), (0.14, 0.14), Steel).Beam((1.5, 0, 0.5), (1.5, 1.2, 0), (0.14, 0.14), Steel));
        // Seven boards fit, an odd number, so both ends are orange.
        foreach (var (index, x) in Spaced(3.9, 0.55).Index())
            m.Box((x, 1.05, 0), (0.56, 0.42, 0.2), index % 2 == 0 ? Orange : Chalk);
    }, Low(4, 0.8));

    /// <summary>
    /// Each beam crosses the vertical axis at a height of about 0.79, so the three turned copies
    /// meet in one point.
    /// </summary>
    public static Prop TankTrap { get; } = new("Tank trap", m =>
        m.Around(3, _ => m.Beam((0, 0, -0.9), (0, 1.5, 0.8), (0.22, 0.22), Rust.Shade(0.8f))), LowPost(0.8));

    /// <summary>The edge of the land, with the water towards -z.</summary>
    public static Prop Quay { get; } = new("Quay", m =>
    {
        m.GroundShade = 0;
        // The wall goes down to -1.4, below the sea at -0.9, so no gap shows under it. The moss
        // ends at -0.65, a little above the water.
        m.Block((0, -1.4, 0), (4, 1.4, 0.7), Stone.Shade(0.8f)).Block((0, -1.4, 0), (4, 0.75, 0.74), Moss.Shade(0.7f));
        foreach (var x in Spaced(4, 2))
            m.Block((x, 0, 0), (1.95, 0.25, 0.95), x < 0 ? Concrete.Shade(1.12f) : Concrete, 0.07);
        // A single pile at one end; the next length brings its own, so none are doubled at the
        // joint.
        m.Cylinder((2, -1.4, -0.6), 0.24, 1.9, Timber, 6);
        // Lifted 0.03 off the sea, because at the same height the two surfaces would flicker.
        m.Disc((0.4, Terrain.SeaLevel + 0.03, -0.5), (2.4, 0.6), Foam.Mix(Water, 0.35f), 10, 0.25);
    }, Low(4, 1));

    public static Prop Parapet { get; } = new("Parapet", m =>
    {
        // The base starts below the ground at -1.2 and ends at 0.25. The balusters fill from there
        // to 0.85, where the rail begins.
        m.Block((0, -1.2, 0), (4, 1.45, 0.7), Stone).Block((0, 0.85, 0), (4, 0.2, 0.6), Concrete.Shade(1.1f));
        foreach (var x in Spaced(4, 0.8))
            m.Block((x, 0.25, 0), (0.3, 0.6, 0.3), Concrete);
    }, Low(4, 0.7));
}
