namespace Holdout.Engine;

/// <summary>One corner of a triangle, in the model's rest pose.</summary>
/// <param name="Glow">0 is lit by the scene, 1 shines in its own colour even at night.</param>
/// <param name="Bone">Index into <see cref="MeshView.Bones"/>; a rigid view ignores it.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, float Glow = 0, int Bone = 0, Vector2 Uv = default);

/// <summary>
/// Triangles, three indices each. The front of (a, b, c) is the side that Cross(b - a, c - a) points to, which is the
/// side from which the corners run clockwise.
/// </summary>
public sealed class MeshData
{
    public MeshData(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Extent = Extent.Empty;
        foreach (var vertex in vertices)
            Extent = Extent.With(vertex.Position);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Extent Extent { get; }

    public int TriangleCount => Indices.Length / 3;
}
