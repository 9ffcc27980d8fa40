namespace Holdout.Desktop;

/// <summary>
/// A fixed scene of lit, shadowed rocks on a ground, seen as the battle camera sees a fight, and nothing else: no screens,
/// no passes afterwards, no particles and no camera drawing into a texture. Drawn by the same renderer at the same size,
/// it is the measure that the game's frame is judged against, so it never changes with the game.
/// </summary>
internal sealed class BareScene : IDisposable
{
    /// <summary>With the ground, 260 draws.</summary>
    private const int Columns = 20;

    private const int Rows = 13;

    /// <summary>A rock of 16 segments and 12 rings has 352 triangles, and all of them some 91,500.</summary>
    private const int Segments = 16;

    private const int Rings = 12;

    private const int GroundColumns = 16;

    private const int GroundRows = 11;

    private const int ShadowSize = 2048;

    /// <summary>Close enough for every rock to be in view.</summary>
    private const float Spacing = 1.25f;

    private const float Middle = 2;

    private const float RockRadius = 0.55f;

    private const float FieldOfView = 42;

    private static readonly Vector3 Eye = new(0, 18, -12.6f);

    private static readonly Vector2 GroundSize = new(48, 36);

    private static readonly Colour[] Colours =
    [
        Colour.Hex(0xA8553F), Colour.Hex(0xE3D3B0), Colour.Hex(0x3E7F82), Colour.Hex(0xB8652F), Colour.Hex(0x7A5638), Colour.Hex(0xB5B2A6),
    ];

    private readonly List<Scenery.Chunk> chunks = [];
    private readonly List<MeshView> noViews = [];
    private readonly Lighting lighting = Lighting.Afternoon(Colour.Hex(0x9DBBE0));
    private readonly ShadowMap shadows = new(ShadowSize);

    public BareScene()
    {
        chunks.Add(Ground());
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (row == 0 && column == 0)
                    continue;
                var place = new Vector3((column - (Columns - 1) / 2f) * Spacing, RockRadius * 0.7f, Middle + (row - (Rows - 1) / 2f) * Spacing);
                chunks.Add(Rock(place, Colours[(row * Columns + column) % Colours.Length]));
            }
        }
    }

    public void Draw(Destination screen, MeshPainter meshes)
    {
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), (float)screen.Width / screen.Height, 0.5f, 300);
        var view = new Viewpoint(Eye, Quaternion.Facing(-Eye), projection, Layers.All);
        shadows.Cover(view, lighting.ToSun);
        (meshes.Rehearses, meshes.RehearsedSlots) = (false, 0);
        meshes.Begin(view, lighting, shadows, 1, withLamps: false);
        shadows.Begin();
        meshes.DrawOutlines(shadows.FromSun, chunks, noViews, view, lighting.ToSun);
        shadows.End();
        screen.Clear(Colour.Black);
        screen.ClearInside(Colour.Hex(0x9DBBE0));

        // What the scene holds, drawn once: its shadows are not counted.
        (Gpu.Draws, Gpu.Triangles) = (0, 0);
        meshes.Draw(view, chunks, noViews);
    }

    public void Dispose()
    {
        shadows.Dispose();
        foreach (var chunk in chunks)
            chunk.Mesh.Dispose();
    }

    private static Scenery.Chunk Ground()
    {
        List<Vertex> corners = [];
        var cell = GroundSize / new Vector2(GroundColumns, GroundRows);
        for (var row = 0; row < GroundRows; row++)
        {
            for (var column = 0; column < GroundColumns; column++)
            {
                var low = new Vector2(column, row) * cell - GroundSize / 2;
                var colour = (row + column) % 2 == 0 ? Colour.Hex(0x7FA05A) : Colour.Hex(0x6B8F4E);
                Vector3 a = new(low.X, 0, low.Y), b = new(low.X, 0, low.Y + cell.Y), c = new(low.X + cell.X, 0, low.Y + cell.Y);
                Vector3 d = new(low.X + cell.X, 0, low.Y);
                AddFace(corners, a, b, c, colour);
                AddFace(corners, a, c, d, colour);
            }
        }
        return Made(corners, casts: false);
    }

    private static Scenery.Chunk Rock(Vector3 centre, Colour colour)
    {
        List<Vertex> corners = [];
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var segment = 0; segment < Segments; segment++)
            {
                Vector3 a = On(ring, segment), b = On(ring + 1, segment), c = On(ring + 1, segment + 1), d = On(ring, segment + 1);
                if (ring > 0)
                    AddFace(corners, a, c, d, colour);
                if (ring < Rings - 1)
                    AddFace(corners, a, b, c, colour);
            }
        }
        return Made(corners, casts: true);

        Vector3 On(int ring, int segment)
        {
            var (across, up) = MathF.SinCos(MathF.PI * ring / Rings);
            var (sine, cosine) = MathF.SinCos(2 * MathF.PI * segment / Segments);
            return centre + new Vector3(across * cosine, -up, across * sine) * RockRadius;
        }
    }

    /// <summary>
    /// Flat, as the game's scenery is: each face has corners of its own. Its depth picture is drawn from the same corners,
    /// as a plain program draws it: the measure does without the corners that the game shares for outlines.
    /// </summary>
    private static void AddFace(List<Vertex> corners, Vector3 a, Vector3 b, Vector3 c, Colour colour)
    {
        var normal = Vector3.Cross(b - a, c - a).Direction;
        corners.Add(new Vertex(a, normal, colour));
        corners.Add(new Vertex(b, normal, colour));
        corners.Add(new Vertex(c, normal, colour));
    }

    private static Scenery.Chunk Made(List<Vertex> corners, bool casts)
    {
        var vertices = new PackedVertex[corners.Count];
        var extent = Extent.Empty;
        for (var i = 0; i < corners.Count; i++)
        {
            vertices[i] = new PackedVertex(corners[i]);
            extent = extent.With(corners[i].Position);
        }
        var indices = new int[corners.Count];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i;
        return Scenery.Chunk.Made(new GpuMesh(vertices, indices), extent, casts ? indices.Length : 0);
    }
}
