namespace Holdout.Content;

/// <summary>
/// Builds a faceted, vertex-coloured mesh out of simple solids. Shapes are drawn through the current placement
/// (<see cref="At"/>, <see cref="Mirrored(Action)"/>) and take the current <see cref="Bone"/> and <see cref="Glow"/>.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float ShadeAtGround = 0.7f;

    private readonly List<Vertex> corners = [];
    private readonly List<int> indices = [];
    private readonly Dice dice = new(1);
    private Matrix4x4 placement = Matrix4x4.Identity;

    /// <summary>The index of the bone that moves whatever is drawn next.</summary>
    public int Bone { get; set; }

    /// <summary>How much whatever is drawn next shines by itself, 0..1.</summary>
    public double Glow { get; set; }

    /// <summary>Colours darken from this height down to the ground, and faces that lie on it are left out. 0 turns both off.</summary>
    public double GroundShade { get; set; }

    /// <summary>How much the brightness varies from face to face; 0.05 suits leaves and stone.</summary>
    public double Mottle { get; set; }

    public int TriangleCount => indices.Count / 3;

    /// <summary>A mesh that is built only when something first needs its triangles, perhaps on another thread.</summary>
    public static Mesh Describe(Action<MeshBuilder> draw) => new(() => Build(draw));

    /// <summary>The one mesh of that key, for templates and whatever else is made many times.</summary>
    public static Mesh Shared(string key, Action<MeshBuilder> draw) => Mesh.Shared(key, () => Build(draw));

    public static MeshData Build(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return new([.. builder.corners], [.. builder.indices]);
    }

    /// <summary>Moves, turns and scales all that is drawn until the scope ends: <c>using (m.At((0, 2, 0), (0, 45, 0)))</c>.</summary>
    public Scope At(Xyz position, Xyz angles = default, Xyz? scale = null) =>
        Within(Matrix4x4.CreateScale(scale?.Vector ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(angles.Vector))
            * Matrix4x4.CreateTranslation(position.Vector));

    /// <summary>Applies any transform until the scope ends.</summary>
    public Scope Within(Matrix4x4 transform)
    {
        var scope = new Scope(this);
        placement = transform * placement;
        return scope;
    }

    public Scope Glowing(double glow = 1)
    {
        var scope = new Scope(this);
        Glow = glow;
        return scope;
    }

    public Scope Mottled(double mottle = 0.06)
    {
        var scope = new Scope(this);
        Mottle = mottle;
        return scope;
    }

    public Scope OnBone(int bone)
    {
        var scope = new Scope(this);
        Bone = bone;
        return scope;
    }

    /// <summary>Draws once as written and once mirrored in x.</summary>
    public MeshBuilder Mirrored(Action draw) => Mirrored(_ => draw());

    /// <summary>Draws once as written (side 1) and once mirrored in x (side -1).</summary>
    public MeshBuilder Mirrored(Action<int> draw)
    {
        using (new Scope(this))
            draw(1);
        using (Within(Matrix4x4.CreateScale(-1, 1, 1)))
            draw(-1);
        return this;
    }

    /// <summary>Draws several times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<int> draw)
    {
        for (var index = 0; index < count; index++)
        {
            using (At(default, (0, 360.0 * index / count, 0)))
                draw(index);
        }
        return this;
    }

    /// <summary>One convex face, seen from the side on which its points run clockwise.</summary>
    public MeshBuilder Face(Colour colour, params ReadOnlySpan<Xyz> points)
    {
        Span<Vector3> placed = stackalloc Vector3[points.Length];
        for (var index = 0; index < points.Length; index++)
            placed[index] = Vector3.Transform(points[index], placement);
        AddFace(placed, colour, flipped: placement.GetDeterminant() < 0);
        return this;
    }

    /// <summary>A convex face that shows from both sides: cloth, a leaf, a fin.</summary>
    public MeshBuilder Sheet(Colour colour, params ReadOnlySpan<Xyz> points)
    {
        var back = points.ToArray();
        Array.Reverse(back);
        return Face(colour, points).Face(colour, back);
    }

    /// <summary>A closed solid through rings of equally many points, which may run either way round. Every other solid is one.</summary>
    public MeshBuilder Loft(Colour colour, params ReadOnlySpan<Vector3[]> rings)
    {
        var placed = new Vector3[rings.Length][];
        for (var ring = 0; ring < rings.Length; ring++)
            placed[ring] = Array.ConvertAll(rings[ring], point => Vector3.Transform(point, placement));

        var flipped = SignedVolume(placed) < 0;
        for (var ring = 1; ring < placed.Length; ring++)
        {
            var (from, to) = (placed[ring - 1], placed[ring]);
            for (int index = 0, last = from.Length - 1; index < from.Length; last = index++)
                AddFace([from[last], from[index], to[index], to[last]], colour, flipped);
        }
        if (rings[0] != rings[^1])
        {
            AddFace(placed[0], colour, !flipped);
            AddFace(placed[^1], colour, flipped);
        }
        return this;
    }

    private static float SignedVolume(Vector3[][] rings)
    {
        var origin = rings[0][0];
        var volume = 0f;
        for (int index = 0, last = rings[0].Length - 1; index < rings[0].Length; last = index++)
        {
            for (var ring = 1; ring < rings.Length; ring++)
            {
                var (from, to) = (rings[ring - 1], rings[ring]);
                volume += Cone(from[last], from[index], to[index]) + Cone(from[last], to[index], to[last]);
            }
            volume += Cone(rings[^1][0], rings[^1][last], rings[^1][index]) - Cone(origin, rings[0][last], rings[0][index]);
        }
        return volume;

        float Cone(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a - origin, Vector3.Cross(b - origin, c - origin));
    }

    private void AddFace(ReadOnlySpan<Vector3> outline, Colour colour, bool flipped)
    {
        Span<Vector3> points = stackalloc Vector3[outline.Length];
        var count = 0;
        for (var index = 0; index < outline.Length; index++)
        {
            if (!outline[index].Near(outline[(index + 1) % outline.Length]))
                points[count++] = outline[index];
        }
        points = points[..count];
        if (flipped)
            points.Reverse();

        var area = Vector3.Zero;
        for (var index = 2; index < count; index++)
            area += Vector3.Cross(points[index - 1] - points[0], points[index] - points[0]);
        if (area.LengthSquared() < 1e-16f)
            return;

        var normal = Vector3.Normalize(area);
        if (GroundShade > 0 && normal.Y < -0.99f && points[0].Y < 0.01f)
            return;

        if (Mottle > 0)
            colour = colour.Shade(1 + dice.Spread((float)Mottle));
        Polygons.Triangulate(points, normal, corners.Count, indices);
        foreach (var point in points)
            corners.Add(new(point, normal, Shaded(colour, point.Y), (float)Glow, Bone));
    }

    private Colour Shaded(Colour colour, float height) =>
        GroundShade > 0 && Glow == 0 ? colour.Shade(Maths.Blend(ShadeAtGround, 1, height / (float)GroundShade)) : colour;

    /// <summary>Puts the placement, bone, glow and mottle back as they were when it ends.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly (Matrix4x4, int, double, double) before = (builder.placement, builder.Bone, builder.Glow, builder.Mottle);

        public void Dispose() => (builder.placement, builder.Bone, builder.Glow, builder.Mottle) = before;
    }
}
