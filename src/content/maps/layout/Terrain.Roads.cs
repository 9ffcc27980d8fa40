/*
 * Draws what is built or painted on the ground, as coats handed to Add with a footprint and a
 * drawing that receives the builder and the height to draw at. The long ones, such as streets,
 * rails and hazard bands, move the builder to their middle and turn it, so that z runs along them.
 * Streets depends on its order: pavement, kerb lines, tarmac, then markings, each over the last.
 */
using static Holdout.Content.Palette;

namespace Holdout.Content;

// Streets, railways and paint.
public sealed partial class Terrain
{
    private const float HalfStreet = 4.5f;
    private const float Footway = 2;

    private static readonly Colour RoadPaint = Chalk.Shade(0.9f);

    /// <summary>A net of straight streets, 13 wide with their pavements, each given by its middle line and running east or north.</summary>
    public Terrain Streets(params Lot[] middles)
    {
        // A middle line has no width, so growing it by 4.5 gives a roadway 9 wide. It also
        // lengthens the street by 4.5 at each end, which fills the corner where two of them meet.
        var roadways = Array.ConvertAll(middles, middle => middle.Grown(HalfStreet));
        Lay(Surface.Pavement, Array.ConvertAll(roadways, roadway => roadway.Grown(Footway)));
        // The lines go down before the tarmac, so that a crossing roadway covers them and they
        // stop at the junction.
        Add(null, Array.ConvertAll(roadways, Footprint), (m, y) =>
        {
            using var kerbstones = m.Mottled(0.05);
            foreach (var middle in middles)
            {
                using var street = m.At(middle.Centre.AtHeight(y), (0, Heading(middle), 0));
                foreach (var z in Masonry.Spaced(middle.Size.Length() + HalfStreet * 2, 2))
                    m.Mirrored(() => m.Mat((HalfStreet + 0.2, 0, z), (0.4, 1.92), RoadPaint));
            }
        });
        Lay(Surface.Tarmac, roadways);
        return Add(null, Array.ConvertAll(roadways, Footprint), (m, y) =>
        {
            foreach (var (index, middle) in middles.Index())
                Markings(m, middle, y, [.. roadways.Where((_, other) => other != index)]);
        });
    }

    /// <summary>A straight railway line.</summary>
    public Terrain Rails(Xy from, Xy to, bool ballasted = true)
    {
        if (ballasted)
            Track(Surface.Cinders, 4, from, to);
        return Add(null, Strips([from, to], 3), (m, y) =>
        {
            var length = Vector2.Distance(from, to);
            using var line = m.At(((from.Vector + to.Vector) / 2).AtHeight(y), (0, (to.AtHeight() - from.AtHeight()).Yaw, 0));
            using var weathered = m.Mottled(0.1);
            foreach (var z in Masonry.Spaced(length, 1.1))
                m.Mat((0, 0, z), (3.1, 0.45), Timber.Mix(Gravel, 0.25f).Shade(0.85f));
            // The rail pieces are as long as the line divided by a whole number, so they join
            // without gaps: 20 gives 3 pieces of 6.67 each.
            foreach (var z in Masonry.Spaced(length, 6))
                m.Mirrored(() => m.Block((1.05, 0, z), (0.16, 0.09, length / Math.Round(length / 6)), Steel.Shade(1.1f)));
        });
    }

    /// <summary>Painted words, to be read from the south.</summary>
    public Terrain Words(Xy centre, double height, string text, Colour? colour = null) =>
        Add(null, [Solid.Low(MeshBuilder.SignWidth(text, height), height * MeshBuilder.PictogramScale, centre.X, centre.Y)], (m, y) =>
        {
            using (m.At(centre.AtHeight(y), (90, 0, 0)))
                m.Sign(default, height, text, (colour ?? RoadPaint).Mix(SurfaceAt(centre)!.Tone, 0.25f));
        });

    /// <summary>A painted ring.</summary>
    public Terrain Circle(Xy centre, double radius, Colour colour) => Add(null, [Solid.LowPost(radius, centre.X, centre.Y)], (m, y) =>
    {
        // To close a circle, 28 straight pieces need a length of 2 * tan(π / 28), about 0.225 of
        // the radius; 0.232 lets them overlap a little.
        using (m.At(centre.AtHeight(y)))
            m.Around(28, _ => m.Mat((0, 0, radius), (radius * 0.232, 0.4), colour));
    });

    /// <summary>A round of steel plates with a rim of warning stripes.</summary>
    public Terrain Deck(Xy centre, double radius) => Add(Surface.Tarmac, [Solid.LowPost(radius, centre.X, centre.Y)], (m, y) =>
    {
        const int Sectors = 24;
        // Half the width of a sector at distance 1, about 0.13, so that plates widen outwards and
        // neighbours share their edges.
        var spread = Math.Tan(Math.PI / Sectors);
        using var place = m.At(centre.AtHeight(y));
        using var worn = m.Mottled(0.06);
        m.Around(Sectors, sector =>
        {
            Plate(radius - 1, radius, sector % 2 == 0 ? Mustard : Gunmetal);
            Plate(radius - 1.3, radius - 1, Steel);
            Plate(radius * 0.55, radius - 1.3, Iron.Mix(sector % 5 == 0 ? Rust : Steel, 0.3f));
            Plate(radius * 0.52, radius * 0.55, Gunmetal);
            Plate(0, radius * 0.52, Iron.Mix(Teal, 0.35f));
        });

        void Plate(double from, double to, Colour colour) =>
            m.Face(colour, (-from * spread, 0, from), (-to * spread, 0, to), (to * spread, 0, to), (from * spread, 0, from));
    });

    /// <summary>Parking bays side by side along x.</summary>
    public Terrain Bays(Lot lot) => Add(null, [Footprint(lot)], (m, y) =>
    {
        var count = MathF.Round(lot.Size.X / 4);
        for (var line = 0; line <= count; line++)
            m.Mat((lot.West + lot.Size.X * line / count, y, lot.Centre.Y), (0.18, lot.Size.Y), RoadPaint);
    });

    /// <summary>A band of warning stripes.</summary>
    public Terrain Hazard(Xy from, Xy to) => Add(null, Strips([from, to], 1), (m, y) =>
    {
        using var band = m.At(((from.Vector + to.Vector) / 2).AtHeight(y), (0, (to.AtHeight() - from.AtHeight()).Yaw, 0));
        // Each stripe is 0.7 long in a step of about 1.4, and its right side is shifted on by 0.7,
        // which gives slanted bands with equal gaps.
        foreach (var z in Masonry.Spaced(Vector2.Distance(from, to), 1.4))
            m.Face(Mustard, (-0.45, 0, z - 0.7), (-0.45, 0, z), (0.45, 0, z + 0.7), (0.45, 0, z));
    });

    /// <summary>A painted outline.</summary>
    public Terrain Frame(Lot lot, Colour colour) => Add(null, [Footprint(lot)], (m, y) =>
    {
        // Draws the north and east sides, then the same turned by half a circle. The extra 0.24
        // fills the corners.
        using (m.At(lot.Centre.AtHeight(y)))
            m.Around(2, _ =>
                m.Mat((0, 0, lot.Size.Y / 2), (lot.Size.X + 0.24, 0.24), colour).Mat((lot.Size.X / 2, 0, 0), (0.24, lot.Size.Y), colour));
    });

    private static float Heading(Lot middle) => middle.Size.X > middle.Size.Y ? 90 : 0;

    private static void Markings(MeshBuilder m, Lot middle, float y, Lot[] others)
    {
        var (yaw, length) = (Heading(middle), middle.Size.Length());
        var along = Vector3.FromYaw(yaw).Plan;
        // Where the other roadways cross, measured along this street from its middle. Growing by
        // 0.1 also catches one that only touches it, as Meets does not count a shared edge.
        var junctions = others.Where(middle.Grown(0.1).Meets).Select(other => Vector2.Dot(other.Centre - middle.Centre, along)).ToArray();
        using var street = m.At(middle.Centre.AtHeight(y), (0, yaw, 0));
        // Dashes keep 10 away from a junction, clear of the crossings that reach 8.3 from it. The
        // index is taken before this sifting, so covers and patches keep to a regular spacing.
        foreach (var (index, z) in Masonry.Spaced(length, 4).Index().Where(dash => junctions.All(at => Math.Abs(at - dash.Item) > 10)))
        {
            m.Mat((0, 0, z), (0.26, 2.1), Mustard.Mix(RoadPaint, 0.3f));
            if (index % 7 == 3)
                m.Disc((2.2, Film, z), (0.55, 0.55), Iron).Disc((2.2, 0, z), (0.7, 0.7), Gunmetal).Mat((-4.1, 0, z), (0.6, 1.1), Gunmetal);
            if (index % 9 == 5)
                m.Mat((-2, 0, z), (2.2, 3.2), Asphalt.Shade(0.96f), 4);
        }
        // At a junction on the very end of the street only the crossing on the inner side is left.
        foreach (var z in junctions.SelectMany(at => new[] { at - 7, at + 7 }).Where(z => MathF.Abs(z) < length / 2))
        {
            foreach (var x in Masonry.Spaced(8.4, 1.2))
                m.Mat((x, 0, z), (0.65, 2.6), RoadPaint);
        }
    }
}
