using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Holdout.Desktop;

/// <summary>A vertex as the mesh shaders read it.</summary>
internal readonly struct PackedVertex(in Vertex vertex)
{
    public readonly Vector3 Position = vertex.Position;
    public readonly uint NormalAndGlow = Signed(vertex.Normal.X) | Signed(vertex.Normal.Y) << 8 | Signed(vertex.Normal.Z) << 16
        | Signed(vertex.Glow) << 24;
    public readonly uint Colour = vertex.Colour.Pack();
    public readonly Vector2 Uv = vertex.Uv;
    public readonly float Bone = vertex.Bone;

    private static uint Signed(float value) => (byte)(sbyte)MathF.Round(Math.Clamp(value, -1, 1) * 127);
}

internal sealed class GpuMesh : IDisposable
{
    private readonly uint layout = Gl.GenVertexArray();
    private readonly uint vertexBuffer = Gl.GenBuffer();
    private readonly uint indexBuffer = Gl.GenBuffer();
    private long held;

    /// <summary>Draws whose outline alone counts: see <see cref="DrawOutline"/>.</summary>
    private readonly uint outlineLayout;

    private readonly uint outlineIndexBuffer;

    public GpuMesh(MeshData data)
        : this(Array.ConvertAll(data.Vertices, vertex => new PackedVertex(vertex)), data.Indices, data.Indices.Length)
    {
    }

    /// <param name="outlineIndices">How many of the first indices <see cref="DrawOutline"/> may draw; 0 draws them as they are.</param>
    public GpuMesh(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices, int outlineIndices = 0)
    {
        IndexCount = indices.Length;
        held = (long)vertices.Length * Unsafe.SizeOf<PackedVertex>() + (long)indices.Length * sizeof(int);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        var stride = Unsafe.SizeOf<PackedVertex>();
        Gpu.Attribute(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        Gpu.Attribute(1, 4, VertexAttribPointerType.Byte, true, stride, 12);
        Gpu.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, 16);
        Gpu.Attribute(3, 2, VertexAttribPointerType.Float, false, stride, 20);
        Gpu.Attribute(4, 1, VertexAttribPointerType.Float, false, stride, 28);

        if (outlineIndices > 0)
        {
            var shared = SharedCorners(vertices, indices[..outlineIndices]);
            held += (long)shared.Length * sizeof(int);
            (outlineLayout, outlineIndexBuffer) = (Gl.GenVertexArray(), Gl.GenBuffer());
            Gl.BindVertexArray(outlineLayout);
            Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, outlineIndexBuffer);
            Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, shared, BufferUsageARB.StaticDraw);
            Gpu.Attribute(0, 3, VertexAttribPointerType.Float, false, stride, 0);
            Gpu.Attribute(4, 1, VertexAttribPointerType.Float, false, stride, 28);
        }
        Gpu.Held.Meshes += held;
    }

    public int IndexCount { get; }

    public void Draw(int indexCount, int firstIndex = 0)
    {
        Gl.BindVertexArray(layout);
        Gpu.DrawIndexed(indexCount, firstIndex);
    }

    /// <summary>
    /// Draws the first indices where only the place of each corner counts, as in a depth picture or a silhouette. The
    /// game's faces have corners of their own, for their own normal and colour; these draws share one corner for each place
    /// and bone instead, so that a software renderer works each out once rather than for every face that meets there. The
    /// triangles and their order are the same, so the picture is the same to the pixel.
    /// </summary>
    public void DrawOutline(int indexCount, int firstIndex = 0)
    {
        Gl.BindVertexArray(outlineLayout != 0 ? outlineLayout : layout);
        Gpu.DrawIndexed(indexCount, firstIndex);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
        if (outlineLayout != 0)
        {
            Gl.DeleteVertexArray(outlineLayout);
            Gl.DeleteBuffer(outlineIndexBuffer);
        }
        Gpu.Held.Meshes -= held;
        held = 0;
    }

    /// <summary>Each index turned to the first corner with the same place and bone, to the bit.</summary>
    internal static int[] SharedCorners(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices)
    {
        var first = new Dictionary<(uint, uint, uint, uint), int>(indices.Length / 3);
        var shared = new int[indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            ref readonly var corner = ref vertices[indices[i]];
            var key = (Bits(corner.Position.X), Bits(corner.Position.Y), Bits(corner.Position.Z), Bits(corner.Bone));
            if (!first.TryGetValue(key, out shared[i]))
                first[key] = shared[i] = indices[i];
        }
        return shared;

        static uint Bits(float value) => BitConverter.SingleToUInt32Bits(value);
    }
}
