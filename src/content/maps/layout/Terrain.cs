using static Holdout.Content.Palette;

namespace Holdout.Content;

/// <summary>The flat ground of a map, painted in coats: whatever is laid later covers what was there.</summary>
public sealed partial class Terrain
{
    public const double SeaLevel = -0.9;

    private const float Bedrock = -0.03f;
    private const float CoatThickness = 0.004f;

    /// <summary>Parts the details of one coat from each other; three fit under the next coat.</summary>
    private const float Film = 0.001f;

    private const float FacetSize = 2.6f;

    private readonly List<Coat> coats = [];

    /// <summary>A rectangle of one surface. The first ones make the land; where there is none, the sea shows.</summary>
    public Terrain Lay(Surface surface, params ReadOnlySpan<Lot> lots)
    {
        foreach (var lot in lots)
            Add(surface, [Footprint(lot)], (m, y) => Fill(m, lot, y, surface));
        return this;
    }

    /// <summary>Open water, below the land. It must be laid first.</summary>
    public Terrain Sea(Lot lot) => Add(Surface.Deep, [Footprint(lot)], (m, _) => Fill(m, lot, (float)SeaLevel, Surface.Deep));

    /// <summary>Ragged round patches, each given as (x, z, radius).</summary>
    public Terrain Patch(Surface surface, params ReadOnlySpan<Xyz> patches)
    {
        foreach (var (x, z, radius) in patches)
            Add(surface, [Solid.LowPost(radius, x, z)], (m, y) => Blot(m, new(x, y, z), radius, surface));
        return this;
    }

    /// <summary>A pond with a shore.</summary>
    public Terrain Pool(Xy centre, double radius) => Add(Surface.Deep, [Solid.LowPost(radius, centre.X, centre.Y)], (m, y) =>
    {
        foreach (var (index, colour) in new[] { Earth.Mix(Gravel, 0.5f), Water.Mix(Foam, 0.4f), Water.Mix(Foam, 0.12f), Water }.Index())
        {
            var reach = radius * (index == 3 ? 0.8 : 1) + 0.7 - index * 0.5;
            m.Disc(centre.AtHeight(y + Film * index), (reach, reach), colour, 8 + (int)radius * 2, 0.3 / (radius + 1));
        }
    });

    /// <summary>Rainwater, or something worse, in a ring of wet ground.</summary>
    public Terrain Puddle(Xy centre, double radius, Colour? liquid = null) =>
        Add(null, [Solid.LowPost(radius, centre.X, centre.Y)], (m, y) =>
    {
        var ground = SurfaceAt(centre)!.ColourAt(centre);
        var water = (liquid ?? Water.Mix(Sky, 0.55f)).Mix(ground, 0.3f);
        using var place = m.At(centre.AtHeight(y), (0, centre.X * 7 % 40, 0));
        foreach (var (x, z, share) in new Xyz[] { (0, 0, 0.9), (0.85, -0.35, 0.55), (-0.8, 0.3, 0.45) })
        {
            var (at, radii) = (new Vector3(x, 0, z) * (float)radius, new Vector2(1.1f, 0.75f) * (float)radius * share);
            m.Disc(at, radii + new Vector2(0.28f), ground.Shade(0.84f), 12, 0.06).Disc(at + Vector3.Up * Film, radii, water, 12, 0.08);
        }
        m.Disc((-0.2, Film * 2, 0.25), (radius * 0.45, 0.06), water.Mix(Chalk, 0.45f), 4);
    });

    /// <summary>A trodden way that winds through the points.</summary>
    public Terrain Track(Surface surface, double width, params Xy[] points) =>
        Add(surface, Strips(points, width), (m, y) => Ribbon(m, Winding(points), y, (float)width, surface));

    /// <summary>What lies on top at a point; null beyond the map.</summary>
    public Surface? SurfaceAt(Vector2 point) => CoatAt(point)?.Surface;

    public void Draw(MeshBuilder m, IEnumerable<Solid> standing)
    {
        Litter(m);
        Overgrow(m, standing);

        // From the top down, so that the depth test spares the shading of all that is covered.
        for (var index = coats.Count - 1; index >= 0; index--)
            coats[index].Draw(m, coats[index].Height);
    }

    /// <summary>The shapes in the order laid, with their colours, for the mini map.</summary>
    public IEnumerable<(Solid Shape, Colour Colour)> Outline() =>
        coats.Where(coat => coat.Surface != null).SelectMany(coat => coat.Shapes.Select(shape => (shape, coat.Surface!.Tone)));

    private static Solid Footprint(Lot lot) => Solid.Low(lot.Size.X, lot.Size.Y, lot.Centre.X, lot.Centre.Y);

    private static Solid[] Strips(Xy[] points, double width) =>
    [
        .. points.Zip(points.Skip(1), (from, to) =>
            new Solid((from.Vector + to.Vector) / 2, (width, Vector2.Distance(from, to) + width / 3), 0, "",
                Yaw: (to.AtHeight() - from.AtHeight()).Yaw)),
    ];

    private Coat? CoatAt(Vector2 point, float below = float.MaxValue)
    {
        for (var index = coats.Count - 1; index >= 0; index--)
        {
            var coat = coats[index];
            if (coat.Surface != null && coat.Height < below && coat.Holds(point))
                return coat;
        }
        return null;
    }

    /// <summary>A coat lies just above the highest one that it touches. Paint has no surface.</summary>
    private Terrain Add(Surface? surface, Solid[] shapes, Action<MeshBuilder, float> draw)
    {
        var boxes = Array.ConvertAll(shapes, shape => shape.Bounds.Grown(shape.IsRound ? 1.5 : 0));
        var height = coats.Where(coat => coat.Boxes.Any(box => boxes.Any(box.Meets))).Select(coat => coat.Height + CoatThickness);
        coats.Add(new(surface, shapes, boxes, Lot.Around(boxes), height.DefaultIfEmpty(Bedrock).Max(), draw));
        return this;
    }

    private sealed record Coat(Surface? Surface, Solid[] Shapes, Lot[] Boxes, Lot Bounds, float Height, Action<MeshBuilder, float> Draw)
    {
        public bool Holds(Vector2 point)
        {
            if (!Bounds.Holds(point))
                return false;
            foreach (var shape in Shapes)
            {
                if (shape.DistanceTo(point) == 0)
                    return true;
            }
            return false;
        }
    }
}
