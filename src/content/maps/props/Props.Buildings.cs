/*
 * Builds the larger props: houses, shops, sheds, halls and smaller shelters, some made to order by
 * methods and some fixed. Each pairs a drawing action, run when the mesh is first needed, with
 * solids that stand for its footprint. The usual order is a plain block for the walls, then
 * OnWalls for the details of each side, then a roof from Masonry and whatever stands on it. Hall
 * and Forecourt hand their tops to a separate Roof, so these can lift away without the rest. Night
 * lights are attached through Enliven, since they are nodes and not part of the mesh.
 */
using static Holdout.Content.Masonry;
using static Holdout.Content.Palette;
using static Holdout.Content.Solid;

namespace Holdout.Content;

/// <summary>The kit that the maps are laid out from. A fighter is 2.6 tall, and walls stay low enough not to hide one for long.</summary>
public static partial class Props
{
    /// <summary>
    /// Height from the ground to the eaves; roofs, chimneys and signs are placed from it.
    /// </summary>
    private const double Storey = 3.9;
    /// <summary>
    /// Width of the gap that Hall leaves in its front and back walls.
    /// </summary>
    private const double Doorway = 4;
    private const double WallThickness = 0.5;

    /// <summary>
    /// All four arguments go into the name, because meshes are shared by name and a house that
    /// differed in one of them would otherwise get another's mesh.
    /// </summary>
    public static Prop House(Colour wall, Colour roof, double width = 10, double depth = 7) => new($"House:{wall}{roof}{width}x{depth}", m =>
    {
        m.Block(default, (width, Storey, depth), wall).Block(default, (width + 0.2, 0.55, depth + 0.2), Stone);
        m.OnWalls(width, depth, (length, side) =>
        {
            m.Bricks(length, Storey, wall);
            // Each wall draws the post at just one of its ends, so four walls make four corners.
            m.Block((length / 2, 0, 0), (0.36, Storey, 0.36), Chalk);
            foreach (var (index, x) in Spaced(length, 3.3).Index())
            {
                // The door takes the second bay of the front, the middle one of three at the
                // default width of 10. A front that rounds to a single bay has no door.
                if (side == 0 && index == 1)
                    m.Door(x, roof.Shade(0.9f));
                else
                    m.Window(x, 2.1, (1.3, 1.4), Chalk, boarded: (index + side + (int)(wall.R * 20)) % 3 == 0);
            }
        });
        m.PitchedRoof((width, Storey, depth), depth * 0.27, wall, roof, tiled: true);
        // The dormer is turned a quarter because Gable runs its ridge along x, and here the ridge
        // must point to the front.
        using (m.At((-width * 0.2, Storey + 0.3, -depth * 0.27), (0, 90, 0)))
        {
            m.Block(default, (2.2, 1.1, 1.7), wall).Gable((0, 1.1, 0), (2.6, 0.7, 2.3), roof.Shade(1.08f));
            // Moves to the dormer's gable end and undoes the quarter turn, so that the window
            // faces the front again.
            using (m.At((1.1, 0, 0), (0, -90, 0)))
                m.Window(0, 0.7, (0.9, 0.55), Chalk);
        }
        // The chimney must clear the ridge, which is the wall height plus the roof's rise of 0.27
        // of the depth. At a depth of 7 that is 5.79, and the stack ends at 6.69. Change the rise
        // above and here together.
        var stack = Storey + depth * 0.27 + 0.9;
        m.Block((width * 0.28, Storey, 0.6), (1, stack - Storey, 1), Brick).Block((width * 0.28, stack, 0.6), (1.25, 0.2, 1.25), Concrete);
        // Lies 0.01 above the cap, so that the dark opening is not lost in it.
        m.Mat((width * 0.28, stack + 0.21, 0.6), (0.6, 0.6), Soot);
        m.Ivy((width / 2, Storey, -depth / 2), (int)(wall.G * 50));
    }, Wall(width, depth, Storey + 1))
    { Charted = roof, Enliven = node => Dressing.NightLight(node, (0, 3, -depth / 2 - 2)) };

    public static Prop Shop(string name, Colour wall, Colour trim, double width = 11, double depth = 8) => new($"Shop:{name}{width}x{depth}", m =>
    {
        m.Block(default, (width, Storey, depth), wall).Block(default, (width + 0.16, 0.6, depth + 0.16), trim.Shade(0.7f));
        m.OnWalls(width, depth, (length, side) =>
        {
            m.Bricks(length, Storey, wall);
            foreach (var (index, x) in Spaced(length, 3.6).Index())
            {
                // As in House, the second bay of the front is the door; 11 wide gives three bays,
                // so it is in the middle.
                if (side == 0 && index == 1)
                    m.Door(x, trim);
                else
                    m.Window(x, 1.8, (side == 0 ? 2.4 : 1.4, 1.5), trim, boarded: (index + side + name.Length) % 3 == 0);
            }
            // Drawn within the wall's frame, so it hangs from the wall and reaches outwards. It is
            // 1 shorter than the front, which leaves half a unit free at each end.
            if (side == 0)
                m.Awning(0, length - 1, 3.6, 1.3, trim);
        });
        m.FlatRoof((width, Storey, depth), wall);
        m.Signboard((0, Storey + 0.9, -depth / 2 + 0.1), name, trim);
    }, Wall(width, depth, Storey + 0.5))
    { Charted = trim, Enliven = node => Dressing.NightLight(node, (0, 3, -depth / 2 - 2.5)) };

    public static Prop Shed(string name, Colour wall, Colour roof, double width = 16, double depth = 10) => new($"Shed:{name}{wall}{width}x{depth}", m =>
    {
        m.Block(default, (width, Storey + 0.4, depth), wall).Block(default, (width + 0.3, 0.8, depth + 0.3), Concrete);
        m.OnWalls(width, depth, (length, side) =>
        {
            // The ribs start at 0.8, where the concrete footing ends, and go up to the eaves.
            m.Ribs(length, 0.8, Storey + 0.4, wall);
            // A length of 0 yields no bays, so only front and back get gates: two of them, at -4
            // and 4, on a shed 16 wide.
            foreach (var x in Spaced(side % 2 == 0 ? length : 0, 8))
            {
                m.Block((x, 0, 0), (4.6, 3.5, 0.4), Mustard).Block((x, 0, -0.05), (4, 3.2, 0.4), Steel);
                // Six slats from 0.35 to 2.85, at -0.26 to lie just in front of the gate's face at
                // -0.25.
                foreach (var y in Spaced(3, 0.5))
                    m.Panel((x, y + 1.6, -0.26), (4, 0.07), Iron);
            }
        });
        m.PitchedRoof((width, Storey + 0.4, depth), depth * 0.15, wall, roof, tiled: false);
        if (name.Length > 0)
            m.Signboard((0, Storey + 1.2, -depth / 2 - 0.1), name, Navy);
    }, Metal(width, depth, Storey + 1))
    { Charted = roof };

    /// <summary>A building to walk into, with a doorway in the middle of its front and back; with no roof colour, a flat roof.</summary>
    public static Prop Hall(string name, Colour wall, Colour trim, Colour floor, double width, double depth, Colour? roof = null)
    {
        // What is left of the front on each side of the doorway.
        var run = (width - Doorway) / 2;
        // Centres of the wall pieces, drawn in by half a thickness so that their outer faces keep
        // to width and depth. For 14 by 10, run is 5 and the centres are 4.5, 6.75 and 4.75, so a
        // front piece spans 2 to 7.
        var (middle, side, end) = ((Doorway + run) / 2, (width - WallThickness) / 2, (depth - WallThickness) / 2);
        // One list serves both as the solids and as the plan that DrawRoom builds the walls from,
        // so what is seen and what blocks the way stay together.
        Solid[] walls =
        [
            Wall(WallThickness, depth, 3, -side), Wall(WallThickness, depth, 3, side),
            Wall(run, WallThickness, 3, -middle, -end), Wall(run, WallThickness, 3, middle, -end),
            Wall(run, WallThickness, 3, -middle, end), Wall(run, WallThickness, 3, middle, end),
        ];
        return new($"Hall:{name}{wall}{width}x{depth}", DrawRoom, walls)
        {
            Roof = new((width, depth), DrawTop),
            Charted = trim,
            Enliven = node => Dressing.NightLight(node, (0, 3.2, -depth / 4))
        };

        void DrawRoom(MeshBuilder m)
        {
            foreach (var (column, x) in Spaced(width, 1.5).Index())
            {
                // The tile size repeats the rounding in Spaced, so tiles meet without gaps
                // whatever the room measures. The sum of row and column alternates the two shades.
                foreach (var (row, z) in Spaced(depth, 1.5).Index())
                    m.Mat((x, 0.035, z), (width / Math.Round(width / 1.5), depth / Math.Round(depth / 1.5)),
                        floor.Shade(1.4f - (row + column) % 2 * 0.16f));
            }
            foreach (var part in walls)
            {
                // The wall stops at 2.9 and a dark cap brings it to 3, where DrawTop begins. The
                // cap finishes the wall when the roof is away.
                m.Block(part.Centre.AtHeight(), (part.Size.X, 2.9, part.Size.Y), wall);
                m.Block(part.Centre.AtHeight(), (part.Size.X + 0.12, 0.7, part.Size.Y + 0.12), trim.Shade(0.8f));
                m.Block(part.Centre.AtHeight(2.9), (part.Size.X + 0.06, 0.1, part.Size.Y + 0.06), wall.Shade(0.6f));
            }
            m.OnWalls(width, depth, (length, number) =>
            {
                // Front and back keep windows more than 3 from the centre: half the doorway, plus
                // 1 for half a window with its frame. The 20 added before the cast keeps the
                // number positive, so rounding goes the same way on both sides.
                foreach (var x in Spaced(length, 3.2).Where(x => number % 2 == 1 || Math.Abs(x) > Doorway / 2 + 1))
                    m.Window(x, 1.8, (1.6, 1.1), trim, boarded: (int)(x + 20) % 3 == 0);
                if (number % 2 == 1)
                    return;
                // The jambs are centred in the wall's thickness and are deeper than it, so they
                // show inside and outside.
                m.Mirrored(() => m.Block((Doorway / 2 + 0.1, 0, WallThickness / 2), (0.4, 3.05, 0.8), trim));
                // The doormat reaches 0.4 into the room, so it lies at 0.045 to clear the floor at
                // 0.035.
                m.Mat((0, 0.045, -0.5), (Doorway - 0.6, 1.8), trim.Shade(1.2f));
            });
        }

        void DrawTop(MeshBuilder m)
        {
            // Carries the walls on from 3 to the full storey height. It belongs to the lifting
            // part, so that the room opens down to the wall caps.
            m.Block((0, 3, 0), (width, Storey - 3, depth), wall).Block((0, 3, 0), (width + 0.2, 0.25, depth + 0.2), trim);
            // Without a cover colour the pattern fails and the hall gets a flat roof.
            if (roof is { } cover)
                m.PitchedRoof((width, Storey, depth), depth * 0.17, wall, cover, tiled: false);
            else
                m.FlatRoof((width, Storey, depth), wall);
            if (name.Length > 0)
                m.Signboard((0, Storey + 0.9, -depth / 2 - 0.1), name, trim, 0.9);
        }
    }

    public static Prop Chapel { get; } = new("Chapel", m =>
    {
        m.Block(default, (14, 4.4, 8), Concrete);
        m.OnWalls(14, 8, (length, _) =>
        {
            m.Bricks(length, 4.4, Concrete);
            foreach (var x in Spaced(length, 3.5))
            {
                // A buttress stands half a front bay to one side of its window, so on the long
                // walls they fall between windows and the last one lands on the corner.
                m.Taper((x + 1.75, 0, -0.2), 3.6, (0.6, 1), (0.6, 0.3), Stone);
                // Windows on the two halves of a wall differ in colour. The glow covers the glass
                // alone, since the using ends with this statement.
                using (m.Glowing(0.4))
                    m.ExtrudeFront((x, 1.3, 0), 0.14, x > 0 ? Denim : Mustard, 0, (-0.55, 0), (-0.55, 1.7), (0, 2.4), (0.55, 1.7),
                        (0.55, 0));
            }
        });
        m.PitchedRoof((14, 4.4, 8), 2.6, Concrete, Slate, tiled: true);
        // Centres the tower on the front wall. The frame lasts to the end of the action, so what
        // belongs to the nave has to be drawn before this line.
        using var tower = m.At((0, 0, -4));
        m.Block(default, (3.8, 7.4, 3.8), Concrete, 0.1).Block((0, 7.4, 0), (4.3, 0.3, 4.3), Stone);
        // The spire's tip is at 10.7, and the post starts at 10.5 so that it is rooted in the
        // point.
        m.Taper((0, 7.7, 0), 3, (4, 4), (0, 0), Teal).Block((0, 10.5, 0), (0.14, 1.2, 0.14), Brass);
        m.Box((0, 11.3, 0), (0.7, 0.14, 0.14), Brass);
        m.ExtrudeFront((0, 0, -1.9), 0.2, Timber, 0, (-1, 0), (-1, 2.4), (0, 3.3), (1, 2.4), (1, 0));
        // The clock is a short rod whose face is at -2; the hands lie at -2.02 to stay in front of
        // it.
        m.Rod((0, 5.6, -1.8), (0, 5.6, -2), 1, Chalk, 12).Panel((0, 5.9, -2.02), (0.12, 0.7), Soot);
        m.Panel((0.25, 5.6, -2.02), (0.55, 0.12), Soot);
        m.Ivy((-1.9, 5, -1.9), 3);
    }, Wall(14.4, 8.6, 6), Wall(3.8, 3.8, 8, 0, -4))
    { Charted = Slate };

    public static Prop Cabin(Colour paint) => new($"Cabin:{paint}", m =>
    {
        m.Block(default, (7, 3.4, 3.6), paint, 0.08).Block((0, 3.4, 0), (7.3, 0.2, 3.9), Chalk, 0.06);
        // The roof's top is at 3.6, so the panel lies at 3.62 and its dividing line at 3.63.
        m.Block((2, 3.6, 0.3), (1.3, 0.5, 1.1), Steel, 0.06).Mat((-1.3, 3.62, 0), (2.8, 2), Navy).Mat((-1.3, 3.63, 0), (0.08, 2), Steel);
        // Door and Window draw in the plane z = 0, so the frame moves to the front, half of the
        // depth of 3.6. Only this side has openings, which is why OnWalls is not used.
        using var front = m.At((0, 0, -1.8));
        m.Door(-2.1, Iron);
        m.Window(0.3, 2, (1.4, 1), Chalk);
        m.Window(2.3, 2, (1.4, 1), Chalk, boarded: true);
    }, Metal(7, 3.6, 3.5))
    { Charted = paint };

    public static Prop Tent(Colour cloth, string mark = "") => new($"Tent:{cloth}{mark}", m =>
    {
        using (m.Mottled(0.04))
        {
            // Three lengths of 2 make up the tent, with the same outline given as (x, y) pairs.
            foreach (var z in Spaced(6, 2))
                m.ExtrudeFront((0, 0, z), 2, cloth, 0.07, (-2.7, 0), (-2.4, 1.9), (0, 3.4), (2.4, 1.9), (2.7, 0));
        }
        // The dark entrance lies 0.02 in front of the cloth, which ends at -3.
        m.Face(Soot, (-1, 0, -3.02), (0, 2.7, -3.02), (1, 0, -3.02)).Rod((0, 3.42, -3.3), (0, 3.42, 3.3), 0.09, Timber, 5);
        m.Mirrored(side =>
        {
            m.Sheet(cloth.Shade(1.2f), (0, 2.7, -3.04), (1.6, 0.6, -3.3), (1, 0, -3.04));
            foreach (var z in Spaced(8, 2.7))
                m.Rod((2.4, 1.9, z), (3.4, 0, z), 0.035, Canvas, 3);
            // The roof falls 1.5 over 2.4, which is 32 degrees. The frame sits just off the middle
            // of that slope, at (1.2, 2.65), so the mark lies on the cloth and not in it.
            using var slope = m.At((1.22, 2.68, 0), (0, 0, -32));
            // On the mirrored slope the side flips x a second time, which cancels the mirroring
            // and keeps the mark readable.
            using (m.At(default, (90, 0, 0), (side, 1, 1)))
                m.Lettering(default, 1.6, mark, mark == "+" ? Moss : Chalk);
        });
    }, Wall(5.2, 6, 3))
    { Charted = cloth };

    public static Prop Stall(Colour stripe, Colour goods) => new($"Stall:{stripe}{goods}", m =>
    {
        m.Block((0, 0, -0.4), (4, 1.1, 1.8), Timber).Block((0, 1.1, -0.4), (4.2, 0.12, 2), Plank);
        m.Mirrored(() => m.Block((2, 0, 1.1), (0.16, 3.5, 0.16), Timber).Block((2, 0, -0.7), (0.16, 2.85, 0.16), Timber));
        // Three crates, with the middle one at exactly 0, so the comparison picks it out for a
        // different colour.
        foreach (var x in Spaced(3.9, 1.3))
            m.Block((x, 1.2, -0.9), (1.1, 0.2, 0.8), Timber)
                .Blob((x, 1.42, -0.9), (0.5, 0.25, 0.35), x == 0 ? LightLeaf : goods, 1, 0.3, 6);
        // The awning hangs from the back and reaches 2.2 forwards while it drops 0.77, to about
        // 2.83. That meets the front posts, which are 2.85 high.
        using (m.At((0, 0, 1.3)))
            m.Awning(0, 4.5, 3.6, 2.2, stripe);
    }, Flimsy(4.2, 2.6, 2))
    { Charted = stripe };

    /// <summary>Two pump islands under a roof that lifts away.</summary>
    public static Prop Forecourt { get; } = new("Forecourt", m => m.Mirrored(() =>
    {
        // One island is drawn at x = 3.5 and the enclosing Mirrored makes the other. The column
        // ends at 4.4, where the canopy starts, so the two heights go together.
        m.Block((3.5, 0, 0), (1.6, 0.2, 4.4), Concrete, 0.08).Block((3.5, 0, 0), (0.4, 4.4, 0.4), Chalk);
        foreach (var z in Spaced(5.2, 2.6))
        {
            m.Block((3.5, 0.2, z), (1, 1.3, 0.8), Crimson, 0.08).Block((3.5, 1.5, z), (1.1, 0.8, 0.85), Chalk, 0.1);
            m.Panel((3.5, 1.9, z - 0.44), (0.7, 0.35), Soot).Tube(0.06, 0.06, Rubber, 4, (4, 1.8, z), (4.3, 0.7, z), (4, 1.1, z - 0.2));
        }
    }), Metal(1.4, 4, 2.3, -3.5), Metal(1.4, 4, 2.3, 3.5))
    {
        Charted = Crimson,
        Roof = new((15, 12), m =>
        {
            // The canopy measures 13 by 7, while the area given to Roof is larger, 15 by 12.
            m.Block((0, 4.4, 0), (13, 0.6, 7), Crimson, 0.15).Block((0, 5, 0), (12, 0.06, 6), Chalk);
            // Tipped by a quarter turn, so that the sign lies flat on the canopy and is read from
            // above.
            using (m.At((0, 5.08, 0), (90, 0, 0)))
                m.Sign(default, 2.3, "FUEL", Crimson);
        }),
    };

    public static Prop Ruin(Colour wall) => new($"Ruin:{wall}", m =>
    {
        // The broken outline in (x, y) pairs, highest at the left corner, with a gap at 1.5 where
        // a window was.
        m.ExtrudeFront(default, 0.6, wall, 0, (-3, 0), (-3, 3.6), (-1.8, 3.6), (-1.8, 3.1), (-0.9, 2.9), (-0.9, 1.5), (0.8, 1.5),
            (0.8, 2.4),
            (1.7, 2.2), (1.9, 1.6), (3, 1.4), (3, 0));
        // The side wall in (z, y) pairs. It starts at 0.3, the back face of the front wall, and at
        // the same height of 3.6, so the two join at the corner without overlapping.
        m.ExtrudeSide((-2.7, 0, 0), 0.6, wall, 0, (0.3, 0), (0.3, 3.6), (1.2, 3.3), (1.4, 2.5), (2.6, 2.3), (2.8, 1.6), (4, 1.2), (4, 0));
        // Moves to the front face of the wall, which is 0.6 thick. With a height of 1.6 the rows
        // stay below 1.3, so no brick hangs over the broken edge, which is 1.4 at its lowest.
        using (m.At((0, 0, -0.3)))
            m.Bricks(6, 1.6, wall);
        m.Beam((-2.6, 3, 1), (0.8, 0.1, 2.4), (0.3, 0.3), Gunmetal).Disc((-0.6, 0.04, 1.6), (2.4, 1.8), Gravel, 9, 0.25);
        m.Ivy((-2.8, 3.3, -0.2), 8);
    }, Wall(6, 0.6, 2.4), Wall(0.6, 4, 2.4, -2.7, 2));
}
