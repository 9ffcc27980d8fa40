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

    /// <summary>Water to wade through, with a shore.</summary>
    public Terrain Pool(Xy centre, double radius, Colour? liquid = null) => Add(Surface.Deep, [Solid.LowPost(radius, centre.X, centre.Y)], (m, y) =>
    {
        var water = liquid ?? Water;
        var sides = 8 + (int)radius * 2;
        foreach (var (index, colour) in new[] { Earth.Mix(Gravel, 0.5f), water.Mix(Foam, 0.4f), water.Mix(Foam, 0.12f), water }.Index())
        {
            var reach = radius * (index == 3 ? 0.65 : 1) + 0.7 - index * 0.5;
            m.Disc(centre.AtHeight(y + Film * index), (reach, reach), colour, sides, 0.3 / (radius + 1));
        }
    });

    /// <summary>A trodden way that winds through the points.</summary>
    public Terrain Track(Surface surface, double width, params Xy[] points) =>
        Add(surface, Strips(points, width), (m, y) => Ribbon(m, Winding(points), y, (float)width, surface));

    /// <summary>What lies on top at a point; null beyond the map.</summary>
    public Surface? SurfaceAt(Vector2 point) => CoatAt(point)?.Surface;

    public void Draw(MeshBuilder m)
    {
        Litter(m);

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
            new Solid((from.Vector + to.Vector) / 2, (width, Vector2.Distance(from, to) + width / 3), 0, "", Yaw: (to.AtHeight() - from.AtHeight()).Yaw)),
    ];

    private Coat? CoatAt(Vector2 point)
    {
        for (var index = coats.Count - 1; index >= 0; index--)
        {
            var coat = coats[index];
            if (coat.Surface != null && coat.Bounds.Holds(point) && coat.Shapes.Any(shape => shape.DistanceTo(point) == 0))
                return coat;
        }
        return null;
    }

    /// <summary>A coat lies just above the highest one that it touches. Paint has no surface.</summary>
    private Terrain Add(Surface? surface, Solid[] shapes, Action<MeshBuilder, float> draw)
    {
        var boxes = Array.ConvertAll(shapes, shape => shape.Bounds.Grown(shape.IsRound ? 1.5 : 0));
        var bounds = new Lot(boxes.Min(box => box.West), boxes.Min(box => box.South), boxes.Max(box => box.East), boxes.Max(box => box.North));
        var height = coats.Where(coat => coat.Boxes.Any(box => boxes.Any(box.Meets))).Select(coat => coat.Height + CoatThickness);
        coats.Add(new(surface, shapes, boxes, bounds, height.DefaultIfEmpty(Bedrock).Max(), draw));
        return this;
    }

    private sealed record Coat(Surface? Surface, Solid[] Shapes, Lot[] Boxes, Lot Bounds, float Height, Action<MeshBuilder, float> Draw);
}
