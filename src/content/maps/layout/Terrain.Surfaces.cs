using static Holdout.Content.Palette;

namespace Holdout.Content;

// How the surfaces are drawn.
public sealed partial class Terrain
{
    private const float LitterPitch = 1.5f;

    private static readonly Colour[] Petals = [Chalk, Chalk, Blossom, Mustard.Mix(Chalk, 0.3f), Sky];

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
            if (dice.Chance(0.5f))
                (a, b, c, d) = (b, c, d, a);
            Facet(m, surface, a, b, c);
            Facet(m, surface, a, c, d);
        }

        Vector3 Corner(int column, int row)
        {
            var stray = new Dice(column * 977 + row * 61).InDisc() * 0.36f;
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
            for (var start = lot.West - (isBonded ? row % 2 * length / 2 : 0); start < lot.East - Joint; start += length)
            {
                var slab = new Lot(MathF.Max(start, lot.West), south, MathF.Min(start + length, lot.East), south + size.Y);
                var colour = surface.ColourAt(slab.Centre);
                var joint = colour.Shade(0.84f).Mix(Moss, Maths.Share(0.55f, 0.85f, Lushness(slab.Centre)) * 0.6f);
                Cover(slab with { West = slab.West + Joint, South = south + Joint }, colour.Shade(1 + dice.Spread(0.045f) - (dice.Chance(0.07f) ? 0.08f : 0)));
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
        using (m.Mottled(0.014))
            m.Face(surface.ColourAt((a + b + c).Plan / 3), a, b, c);
    }

    private void Blot(MeshBuilder m, Vector3 centre, float radius, Surface surface)
    {
        var sides = 9 + (int)(radius * 2);
        var dice = new Dice((int)(centre.X * 17 + centre.Z));
        var rim = Enumerable.Range(0, sides).Select(index => Vector3.FromYaw(360f * index / sides))
            .Select(way => way * (radius * (0.82f + 0.3f * Surface.Drift(centre.Plan + way.Plan * 1.4f)) + dice.Spread(0.25f))).ToArray();
        for (int index = 0, last = sides - 1; index < sides; last = index++)
        {
            var (from, to) = (centre + rim[last], centre + rim[index]);
            var (innerFrom, innerTo) = (centre + rim[last] * 0.55f, centre + rim[index] * 0.55f);
            Facet(m, surface, centre, innerFrom, innerTo);
            Facet(m, surface, innerFrom, from, to);
            Facet(m, surface, innerFrom, to, innerTo);
            Fringe(m, surface, from, to, rim[last].Direction * 0.55f, rim[index].Direction * 0.55f);
        }
    }

    private void Ribbon(MeshBuilder m, List<Vector2> path, float y, float width, Surface surface)
    {
        var dice = new Dice(path.Count);
        var edges = path.Select((point, index) =>
        {
            var along = (path[Math.Min(index + 1, path.Count - 1)] - path[Math.Max(index - 1, 0)]).Direction;
            var side = new Vector3(along.Y, 0, -along.X);
            var half = width / 2 * (index == 0 || index == path.Count - 1 ? 0.7f : 1);
            return (Left: point.AtHeight(y) - side * (half + dice.Spread(0.25f)), Right: point.AtHeight(y) + side * (half + dice.Spread(0.25f)), Out: side * 0.5f);
        }).ToArray();
        foreach (var (from, to) in edges.Zip(edges.Skip(1)))
        {
            Facet(m, surface, from.Left, to.Left, to.Right);
            Facet(m, surface, from.Left, to.Right, from.Right);
            Fringe(m, surface, from.Left, to.Left, -from.Out, -to.Out);
            Fringe(m, surface, to.Right, from.Right, to.Out, from.Out);
        }
    }

    /// <summary>A strip outside an edge, halfway in colour to the ground beyond.</summary>
    private void Fringe(MeshBuilder m, Surface surface, Vector3 from, Vector3 to, Vector3 fromOut, Vector3 toOut)
    {
        var beyond = SurfaceAt((from + fromOut * 3).Plan) ?? surface;
        m.Face(surface.ColourAt(from.Plan).Mix(beyond.ColourAt(from.Plan), 0.5f), from, from + fromOut, to + toOut, to);
    }

    /// <summary>The line with its corners rounded off, in short steps.</summary>
    private static List<Vector2> Winding(Xy[] points)
    {
        List<Vector2> path = [points[0]];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / 1.8f);
            path.AddRange(Enumerable.Range(1, steps).Select(step => Maths.Blend(from.Vector, to.Vector, (float)step / steps)));
        }
        for (var pass = 0; pass < 4; pass++)
        {
            for (var index = 1; index < path.Count - 1; index++)
                path[index] = (path[index - 1] + path[index] * 2 + path[index + 1]) / 4;
        }
        return path;
    }

    /// <summary>The small things: tufts, flowers, pebbles, cracks, stains, paper and ripples.</summary>
    private void Litter(MeshBuilder m)
    {
        var dice = new Dice(coats.Count);
        var all = coats.Select(coat => coat.Bounds).ToArray();
        var whole = new Lot(all.Min(lot => lot.West), all.Min(lot => lot.South), all.Max(lot => lot.East), all.Max(lot => lot.North));
        foreach (var cell in whole.Cells(LitterPitch))
        {
            var point = cell + dice.InDisc() * LitterPitch * 0.6f;
            if (CoatAt(point) is not { Surface: { } surface } coat)
                continue;
            var (at, colour) = (point.AtHeight(coat.Height + Film * 3), surface.ColourAt(point));
            var lushness = Lushness(point);
            if (surface == Surface.Deep)
            {
                if (!coat.Shapes[0].IsRound && dice.Chance(0.07f))
                    m.Disc(point.AtHeight((float)SeaLevel + 0.02f), (dice.Range(0.5f, 1.3f), 0.09), colour.Mix(Foam, 0.4f), 4);
            }
            else if (dice.Chance(surface.Growth * lushness * lushness * (surface.IsHard ? 4 : 1.1f)))
                Tuft(m, at, surface.Growth > 0.5f ? colour : Grass, dice);
            else if (surface.Growth > 0.5f && dice.Chance(0.035f))
                Specks(m, at + Vector3.Up * 0.08f, dice.Pick(Petals), 0.1, dice);
            else if (!surface.IsHard && dice.Chance(surface.Growth > 0.5f ? 0.015f : 0.13f))
                Specks(m, at, colour.Mix(dice.Chance(0.5f) ? Chalk : Gunmetal, 0.25f), 0.17, dice);
            else if (surface.IsHard && dice.Chance(0.06f) && CoatAt(point + new Vector2(1.5f)) == coat && CoatAt(point - new Vector2(1.5f)) == coat)
                Wear(m, at, colour, dice);
        }
    }

    private static void Tuft(MeshBuilder m, Vector3 at, Colour ground, Dice dice)
    {
        var colour = ground.Mix(dice.Chance(0.5f) ? LightLeaf : Leaf, 0.55f).Shade(dice.Range(1f, 1.18f));
        using var place = m.At(at, (0, dice.Spread(35), 0), dice.Range(0.7f, 1.25f));
        for (var blade = -1; blade <= 1; blade++)
            m.Face(colour, (blade * 0.14 - 0.1, 0, 0), (blade * 0.36, blade == 0 ? 0.42 : 0.3, 0.34 - Math.Abs(blade) * 0.1), (blade * 0.14 + 0.1, 0, 0));
    }

    private static void Specks(MeshBuilder m, Vector3 at, Colour colour, double size, Dice dice)
    {
        for (var speck = 0; speck < 4; speck++)
            m.Disc(at + dice.InDisc().AtHeight() * 0.7f, (size, size), colour, 5, 0.35);
    }

    private static void Wear(MeshBuilder m, Vector3 at, Colour ground, Dice dice)
    {
        var roll = dice.Unit();
        if (roll < 0.25f)
            m.Mat(at + Vector3.Up * 0.03f, (0.36, 0.5), Chalk.Shade(0.92f), dice.Spread(90));
        else if (roll < 0.45f)
            m.Disc(at, (dice.Range(0.5f, 1.2f), dice.Range(0.4f, 0.9f)), ground.Shade(0.88f), 9, 0.25);
        else if (roll < 0.6f)
            Specks(m, at, Autumn.Mix(ground, 0.3f), 0.14, dice);
        else
        {
            var heading = dice.Spread(180);
            for (var step = 0; step < 4; step++)
            {
                var next = at + Vector3.FromYaw(heading + (step % 2 == 0 ? 35 : -35) + dice.Spread(20)) * dice.Range(0.35f, 0.7f);
                m.Streak(at, next, 0.09 - step * 0.015, ground.Shade(0.68f));
                at = next;
            }
        }
    }
}
