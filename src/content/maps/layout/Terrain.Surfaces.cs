/*
 * Turns the shapes of the ground into small flat faces: rectangles in Fill, which passes slabs on
 * to Pave, round patches in Blot and tracks in Ribbon. Colours are looked up by place on the map,
 * so neighbouring pieces carry on the same pattern, while dice seeded from the shape's own numbers
 * make a redraw come out alike. Blot and Ribbon end in Fringe, which asks for the coat underneath,
 * so the lower coats must be laid before these are drawn.
 */
using static Holdout.Content.Palette;

namespace Holdout.Content;

// How the surfaces are drawn.
public sealed partial class Terrain
{
    /// <summary>A track at least this wide has been driven on.</summary>
    private const float CartWidth = 4;

    private static readonly float[] Ruts = [0.28f, 0.72f];

    private static void Fill(MeshBuilder m, Lot lot, float y, Surface surface)
    {
        var pitch = surface.Slab > 0 ? surface.Slab : FacetSize;
        var (columns, rows) = (Math.Max(1, (int)MathF.Round(lot.Size.X / pitch)), Math.Max(1, (int)MathF.Round(lot.Size.Y / pitch)));
        var cell = lot.Size / new Vector2(columns, rows);
        var dice = new Dice(columns * 131 + rows);
        if (surface.Slab > 0)
        {
            Pave(m, lot, y, cell, surface, dice);
            return;
        }
        for (var index = 0; index < columns * rows; index++)
        {
            var (row, column) = Math.DivRem(index, columns);
            var (a, b, c, d) = (Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row));
            // Starting from the next corner cuts the cell along its other diagonal, and keeps the
            // order round it.
            if (dice.Chance(0.5f))
                (a, b, c, d) = (b, c, d, a);
            Facet(m, surface, a, b, c);
            Facet(m, surface, a, c, d);
        }

        Vector3 Corner(int column, int row)
        {
            // Seeded by the corner, not drawn from the shared dice: the cells that meet in it must
            // all get the same place, or gaps would open.
            var stray = new Dice(column * 977 + row * 61).InDisc() * 0.36f;
            // Corners on the lot's edge stay on that edge, so its outline is straight.
            var (across, up) = (column % columns == 0 ? column : column + stray.X, row % rows == 0 ? row : row + stray.Y);
            return new(lot.West + across * cell.X, y, lot.South + up * cell.Y);
        }
    }

    /// <summary>Slabs in rows, each with a joint along its south and west edge. Small ones are laid in a bond.</summary>
    private static void Pave(MeshBuilder m, Lot lot, float y, Vector2 size, Surface surface, Dice dice)
    {
        const float Joint = 0.09f;
        var isBonded = surface.Slab < 2;
        var length = isBonded ? size.X * 1.5f : size.X;
        for (var row = 0; row < MathF.Round(lot.Size.Y / size.Y); row++)
        {
            var south = lot.South + row * size.Y;
            // A bond shifts every second row by half a slab, so its first slab starts outside and
            // is cut at the lot's edge. Stopping a joint's width early avoids a last slab too
            // narrow to hold its own joint.
            for (var start = lot.West - (isBonded ? row % 2 * length / 2 : 0); start < lot.East - Joint; start += length)
            {
                var slab = new Lot(MathF.Max(start, lot.West), south, MathF.Min(start + length, lot.East), south + size.Y);
                var colour = surface.ColourAt(slab.Centre);
                var joint = colour.Shade(0.84f).Mix(Moss, Maths.Share(0.55f, 0.85f, Lushness(slab.Centre)) * 0.6f);
                Cover(slab with { West = slab.West + Joint, South = south + Joint },
                    colour.Shade(1 + dice.Spread(0.045f) - (dice.Chance(0.07f) ? 0.08f : 0)));
                Cover(slab with { North = south + Joint }, joint);
                Cover(slab with { East = slab.West + Joint, South = south + Joint }, joint);
            }
        }

        void Cover(Lot part, Colour colour) =>
            m.Face(colour, (part.West, y, part.South), (part.West, y, part.North), (part.East, y, part.North), (part.East, y, part.South));
    }

    /// <summary>How well things grow at a place, 0..1.</summary>
    private static float Lushness(Vector2 point) => Surface.Drift(point / 7 + new Vector2(40));

    private static void Facet(MeshBuilder m, Surface surface, Vector3 a, Vector3 b, Vector3 c)
    {
        using (m.Mottled(0.018))
            m.Face(surface.ColourAt((a + b + c).Plan / 3), a, b, c);
    }

    private void Blot(MeshBuilder m, Vector3 centre, float radius, Surface surface)
    {
        var dice = new Dice((int)(centre.X * 17 + centre.Z));
        var rings = (int)MathF.Ceiling(radius / FacetSize);
        Vector3[] inner = [centre];
        for (var ring = 1; ring <= rings; ring++)
        {
            var outer = Ring(radius * ring / rings, ring == rings ? 9 + (int)(radius * 3.5f) : ring * 6);

            // Zips the two rings together, always stepping along the one that is behind.
            for (int near = 0, far = 0; near < inner.Length || far < outer.Length;)
            {
                var (a, b) = (inner[near % inner.Length], outer[far % outer.Length]);
                // Compares how far round each ring is, in half steps. With 6 corners inside and 12
                // outside it steps outside first, as 0.5/12 is less than 0.5/6, then inside, as
                // 1.5/12 is more. Once the inner ring is done its share is over 1, which leaves
                // the rest to the outer.
                var stepsOutside = far < outer.Length && (far + 0.5f) / outer.Length <= (near + 0.5f) / inner.Length;
                Facet(m, surface, a, b, stepsOutside ? outer[++far % outer.Length] : inner[++near % inner.Length]);
            }
            inner = outer;
        }
        for (int index = 0, last = inner.Length - 1; index < inner.Length; last = index++)
            Fringe(m, surface, inner[last], inner[index], (inner[last] - centre).Direction * 0.55f,
                (inner[index] - centre).Direction * 0.55f);

        // The bulges depend only on the direction, so that all rings of a patch swell and shrink
        // together, apart from a small jitter.
        Vector3[] Ring(float reach, int sides) =>
        [
            .. Enumerable.Range(0, sides).Select(index => Vector3.FromYaw(360f * index / sides))
                .Select(way => centre + way * (reach * (0.8f + 0.24f * Surface.Drift(centre.Plan + way.Plan * 1.4f)) + dice.Spread(0.3f))),
        ];
    }

    private void Ribbon(MeshBuilder m, List<Vector2> path, float y, float width, Surface surface)
    {
        var dice = new Dice(path.Count);
        // Kept as an array because an edge is shared by the piece before and the piece after it:
        // working it out again would throw new dice and tear the track open.
        var edges = path.Select((point, index) =>
        {
            var along = (path[Math.Min(index + 1, path.Count - 1)] - path[Math.Max(index - 1, 0)]).Direction;
            var side = new Vector3(along.Y, 0, -along.X);
            var half = width / 2 * (index == 0 || index == path.Count - 1 ? 0.7f : 1);
            return (Left: point.AtHeight(y) - side * (half + dice.Spread(0.25f)),
                Right: point.AtHeight(y) + side * (half + dice.Spread(0.25f)), Out: side * 0.5f);
        }).ToArray();
        foreach (var (from, to) in edges.Zip(edges.Skip(1)))
        {
            Facet(m, surface, from.Left, to.Left, to.Right);
            Facet(m, surface, from.Left, to.Right, from.Right);
            foreach (var share in Ruts.Where(_ => width >= CartWidth && surface != Surface.Cinders && dice.Chance(0.85f)))
            {
                var (start, end) = (Maths.Blend(from.Left, from.Right, share), Maths.Blend(to.Left, to.Right, share));
                m.Streak(start + Vector3.Up * Film, end + Vector3.Up * Film, dice.Range(0.3f, 0.45f),
                    surface.ColourAt(start.Plan).Shade(0.91f));
            }
            Fringe(m, surface, from.Left, to.Left, -from.Out, -to.Out);
            // The right edge runs backwards, so that both fringes go the same way round and face
            // the same side.
            Fringe(m, surface, to.Right, from.Right, to.Out, from.Out);
        }
    }

    /// <summary>A strip outside an edge, halfway in colour to the ground beyond.</summary>
    private void Fringe(MeshBuilder m, Surface surface, Vector3 from, Vector3 to, Vector3 fromOut, Vector3 toOut)
    {
        // Looks halfway out and only below this height, so it finds the neighbour and not this
        // coat itself. With nothing there, the surface blends with itself and the colour stays.
        var beyond = CoatAt((from + fromOut / 2).Plan, below: from.Y - Film)?.Surface ?? surface;
        m.Face(surface.ColourAt(from.Plan).Mix(beyond.ColourAt(from.Plan), 0.5f), from, from + fromOut, to + toOut, to);
    }

    /// <summary>The line with its corners rounded off, in short steps.</summary>
    private static List<Vector2> Winding(Xy[] points)
    {
        List<Vector2> path = [points[0]];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // Steps of at most 1.8: a stretch of 5 gets 3 of 1.67. They count from 1, as the start
            // is already in the path.
            var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / 1.8f);
            path.AddRange(Enumerable.Range(1, steps).Select(step => Maths.Blend(from.Vector, to.Vector, (float)step / steps)));
        }
        for (var pass = 0; pass < 4; pass++)
        {
            // The two ends are left out, so the line still starts and finishes where it was asked
            // to. Each point uses its already smoothed predecessor.
            for (var index = 1; index < path.Count - 1; index++)
                path[index] = (path[index - 1] + path[index] * 2 + path[index + 1]) / 4;
        }
        return path;
    }
}
