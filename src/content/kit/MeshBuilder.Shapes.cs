namespace Holdout.Content;

// Shapes with a "centre" float about it; shapes with a "foot" stand on it.
public sealed partial class MeshBuilder
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public MeshBuilder Box(Xyz centre, Xyz size, Colour colour, double bevel = 0, Xyz angles = default)
    {
        using (At(centre, angles))
            return Block((0, -size.Y / 2, 0), size, colour, bevel);
    }

    /// <summary>A box that stands on its foot.</summary>
    public MeshBuilder Block(Xyz foot, Xyz size, Colour colour, double bevel = 0) =>
        Taper(foot, size.Y, (size.X, size.Z), (size.X, size.Z), colour, bevel);

    /// <summary>A block whose top differs from its bottom in size (x, z) and is shifted by <paramref name="lean"/>.</summary>
    public MeshBuilder Taper(Xyz foot, double height, Xy bottom, Xy top, Colour colour, double bevel = 0, Xy lean = default)
    {
        var narrowest = MathF.Min(MathF.Min(bottom.X, bottom.Y), MathF.Min(top.X, top.Y));
        var cut = (float)Math.Min(bevel, 0.49 * Math.Min(narrowest, Math.Abs(height)));
        if (cut <= 0)
            return Loft(colour, Level(0, 0), Level(1, 0));

        var share = cut / (float)Math.Abs(height);
        return Loft(colour, Level(0, 0), Level(share, cut), Level(1 - share, cut), Level(1, 0));

        Vector3[] Level(float along, float swell)
        {
            var half = Maths.Blend(bottom.Vector, top.Vector, along) / 2 - new Vector2(cut);
            var middle = foot.Vector + lean.AtHeight(height) * along;
            var (x, z, wide, deep) = (half.X, half.Y, half.X + swell, half.Y + swell);
            return
            [
                Point(x, deep), Point(wide, z), Point(wide, -z), Point(x, -deep),
                Point(-x, -deep), Point(-wide, -z), Point(-wide, z), Point(-x, deep),
            ];

            Vector3 Point(float across, float forward) => middle + new Vector3(across, 0, forward);
        }
    }

    /// <summary>A ramp: full height at the back (-z), nothing at the front.</summary>
    public MeshBuilder Wedge(Xyz foot, Xyz size, Colour colour) =>
        Taper(foot, size.Y, (size.X, size.Z), (size.X, 0), colour, lean: (0, -size.Z / 2));

    /// <summary>A roof shape with its ridge along x.</summary>
    public MeshBuilder Gable(Xyz foot, Xyz size, Colour colour) => Taper(foot, size.Y, (size.X, size.Z), (size.X, 0), colour);

    /// <summary>Upright; a <paramref name="topRadius"/> of 0 makes a cone.</summary>
    public MeshBuilder Cylinder(Xyz foot, double radius, double height, Colour colour, int sides = 8, double? topRadius = null) =>
        Lathe(foot, colour, sides, (radius, 0), (topRadius ?? radius, height));

    /// <summary>Turns a profile of (radius, height) points about the upright axis through the foot.</summary>
    public MeshBuilder Lathe(Xyz foot, Colour colour, int sides, params ReadOnlySpan<Xy> profile)
    {
        var rings = new Vector3[profile.Length][];
        for (var ring = 0; ring < rings.Length; ring++)
            rings[ring] = Circle(foot.Vector + Vector3.Up * profile[ring].Y, profile[ring].X, sides);
        if (profile[0] == profile[^1])
            rings[^1] = rings[0];
        return Loft(colour, rings);
    }

    /// <summary>A round bar between two points: a limb, a barrel, a wheel, or with an end radius of 0 a spike.</summary>
    public MeshBuilder Rod(Xyz from, Xyz to, double radius, Colour colour, int sides = 6, double? endRadius = null)
    {
        using (Towards(from, to))
            return Cylinder(default, radius, Vector3.Distance(from, to), colour, sides, endRadius);
    }

    /// <summary>A square bar between two points. Its section is (width, thickness), the width lying level.</summary>
    public MeshBuilder Beam(Xyz from, Xyz to, Xy section, Colour colour, double bevel = 0, Xy? endSection = null)
    {
        using (Towards(from, to))
            return Taper(default, Vector3.Distance(from, to), section, endSection ?? section, colour, bevel);
    }

    /// <summary>Rods through a row of points, from one radius to another: a tail, a horn, a cable.</summary>
    public MeshBuilder Tube(double radius, double endRadius, Colour colour, int sides, params ReadOnlySpan<Xyz> path)
    {
        var step = (endRadius - radius) / (path.Length - 1);
        for (var index = 1; index < path.Length; index++)
        {
            // Each rod starts a little early, which closes the outside of the bend.
            var overlap = (path[index].Vector - path[index - 1].Vector).Direction * (index > 1 ? (float)(radius + step * index) * 0.4f : 0);
            Rod(path[index - 1].Vector - overlap, path[index], radius + step * (index - 1), colour, sides, radius + step * index);
        }
        return this;
    }

    /// <summary>A faceted ellipsoid; one number gives a sphere.</summary>
    public MeshBuilder Ball(Xyz centre, Xyz radii, Colour colour, int sides = 8) => Blob(centre, radii, colour, 0, 0, sides);

    /// <summary>A lumpy ball: a rock, a tree's crown, a growth. The same seed gives the same lumps.</summary>
    public MeshBuilder Blob(Xyz centre, Xyz radii, Colour colour, int seed = 0, double roughness = 0.16, int sides = 7)
    {
        var lumps = new Dice(seed);
        var rings = new Vector3[Math.Max(3, sides / 2 + 1) + 1][];
        for (var ring = 0; ring < rings.Length; ring++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.PI * ring / (rings.Length - 1));
            var isPole = ring == 0 || ring == rings.Length - 1;
            rings[ring] = Circle(Vector3.Up * -cosine, isPole ? 0 : sine, sides);
            for (var index = 0; index < sides && !isPole; index++)
                rings[ring][index] *= 1 + lumps.Spread((float)roughness);
        }
        using (At(centre, default, radii))
            return Loft(colour, rings);
    }

    /// <summary>The upper half of a ball: a helmet, a cap, a mound.</summary>
    public MeshBuilder Dome(Xyz foot, Xyz radii, Colour colour, int sides = 8)
    {
        using (At(foot, default, radii))
            return Lathe(default, colour, sides, (1, 0), (0.88, 0.48), (0.52, 0.86), (0, 1));
    }

    /// <summary>A hoop that lies flat until it is turned: a tyre, a collar, a rim.</summary>
    public MeshBuilder Ring(Xyz centre, double radius, double thickness, Colour colour, int sides = 10, Xyz angles = default)
    {
        var (inner, outer, half) = (radius - thickness / 2, radius + thickness / 2, thickness / 2);
        using (At(centre, angles))
            return Lathe(default, colour, sides, (inner, -half), (outer, -half), (outer, half), (inner, half), (inner, -half));
    }

    /// <summary>An outline seen from the side, as (z, y) points, given a width in x: a gun's stock, a car's body.</summary>
    public MeshBuilder ExtrudeSide(Xyz centre, double width, Colour colour, double bevel, params ReadOnlySpan<Xy> outline) =>
        Extrude(outline, width, bevel, colour, (point, along) => centre.Vector + new Vector3(along, point.Y, point.X));

    /// <summary>An outline seen from the front, as (x, y) points, given a depth in z: a sign, an arch, a gable wall.</summary>
    public MeshBuilder ExtrudeFront(Xyz centre, double depth, Colour colour, double bevel, params ReadOnlySpan<Xy> outline) =>
        Extrude(outline, depth, bevel, colour, (point, along) => centre.Vector + new Vector3(point.X, point.Y, along));

    /// <summary>An outline seen from above, as (x, z) points, raised from the foot: a hull, a slab.</summary>
    public MeshBuilder ExtrudeUp(Xyz foot, double height, Colour colour, double bevel, params ReadOnlySpan<Xy> outline) =>
        Extrude(outline, height, bevel, colour, (point, along) => foot.Vector + point.AtHeight(along + height / 2));

    private static Vector3[] Circle(Vector3 centre, float radius, int sides)
    {
        var points = new Vector3[sides];
        for (var index = 0; index < sides; index++)
            points[index] = centre + Vector3.FromYaw(360 * (index + 0.5f) / sides) * radius;
        return points;
    }

    private MeshBuilder Extrude(ReadOnlySpan<Xy> outline, double length, double bevel, Colour colour, Func<Xy, float, Vector3> place)
    {
        var (half, cut) = ((float)length / 2, (float)Math.Min(bevel, length * 0.49));
        var full = outline.ToArray();
        if (cut <= 0)
            return Loft(colour, Level(full, -half), Level(full, half));

        var inset = Polygons.Inset(outline, cut);
        return Loft(colour, Level(inset, -half), Level(full, cut - half), Level(full, half - cut), Level(inset, half));

        Vector3[] Level(Xy[] points, float along) => Array.ConvertAll(points, point => place(point, along));
    }

    /// <summary>Stands on one point with y towards the other.</summary>
    private Scope Towards(Vector3 from, Vector3 to) =>
        Within(Matrix4x4.CreateRotationX(MathF.PI / 2)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Facing((to - from).Direction))
            * Matrix4x4.CreateTranslation(from));
}
