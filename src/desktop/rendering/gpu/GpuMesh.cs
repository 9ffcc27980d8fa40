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

    public GpuMesh(MeshData data)
        : this(Array.ConvertAll(data.Vertices, vertex => new PackedVertex(vertex)), data.Indices)
    {
    }

    public GpuMesh(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices)
    {
        IndexCount = indices.Length;
        held = (long)vertices.Length * Unsafe.SizeOf<PackedVertex>() + (long)indices.Length * sizeof(int);
        Gpu.Held.Meshes += held;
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
    }

    public int IndexCount { get; }

    public void Draw(int indexCount, int firstIndex = 0)
    {
        Gl.BindVertexArray(layout);
        Gpu.DrawIndexed(indexCount, firstIndex);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
        Gpu.Held.Meshes -= held;
        held = 0;
    }
}
