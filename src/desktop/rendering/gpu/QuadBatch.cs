/*
 * Collects quads in an array on the processor's side and sends them to the graphics card in as few
 * draws as their order allows. Begin sets the matrix and the drawing state, Add stores corners and
 * draws the waiting run when the texture changes or the array is full, and Flush draws what is
 * left. Begin does not flush, so Flush must end each round, or the waiting quads would be drawn
 * with the next round's matrix.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Holdout.Desktop;

/// <param name="Colour">Packed, and premultiplied by its opacity.</param>
internal readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, uint Colour)
{
    /// <param name="additive">0 covers what is behind, 1 only brightens it.</param>
    public static uint Paint(Colour colour, float additive = 0) => colour.Shade(colour.A).WithAlpha(colour.A * (1 - additive)).Pack();
}

/// <summary>Gathers textured quads and draws each run that shares a texture at once.</summary>
internal sealed class QuadBatch
{
    /// <summary>
    /// Counted in quads: 4 corners and 6 indices each.
    /// </summary>
    private const int Capacity = 4096;

    private readonly Shader shader = new([], "quad");
    private readonly QuadCorner[] corners = new QuadCorner[Capacity * 4];
    private readonly uint layout = Gl.GenVertexArray();
    private readonly uint vertexBuffer = Gl.GenBuffer();
    private GpuTexture? current;
    private Matrix4x4 toClip;
    private int count;

    public QuadBatch()
    {
        int[] pattern = [0, 1, 2, 0, 2, 3];
        // Two triangles for each quad, the same for every batch, so they are uploaded only once.
        // Index 7 is the second of quad 1: 7 / 6 * 4 + pattern[1] = 5.
        int[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => i / 6 * 4 + pattern[i % 6])];
        Gl.BindVertexArray(layout);
        // The vertex array remembers this binding, so Flush need only bind the layout to have the
        // indices.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Gl.GenBuffer());
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        var stride = Unsafe.SizeOf<QuadCorner>();
        Gpu.Attribute(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        Gpu.Attribute(1, 2, VertexAttribPointerType.Float, false, stride, 12);
        Gpu.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, 20);
    }

    public void Begin(in Matrix4x4 view, bool behindSolids)
    {
        toClip = view;
        Gpu.Switch(EnableCap.DepthTest, behindSolids);
        // Quads may be hidden by solids but leave no depth of their own, so they blend in the
        // order in which they were added.
        Gl.DepthMask(false);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
    }

    /// <summary>The corners go round the quad.</summary>
    public void Add(GpuTexture texture, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        // Flush draws with the current texture, so it has to run before that is replaced. The
        // array's length is a multiple of four, so a whole quad fits whenever it is not full.
        if (texture != current || count == corners.Length)
            Flush();
        current = texture;
        corners[count++] = a;
        corners[count++] = b;
        corners[count++] = c;
        corners[count++] = d;
    }

    public void Flush()
    {
        if (count == 0)
            return;
        shader.Use();
        shader.Set("toClip", toClip);
        current!.Bind();
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData<QuadCorner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count), BufferUsageARB.StreamDraw);
        // Only the filled part is drawn: 8 corners make 2 quads, hence 12 indices.
        Gpu.DrawIndexed(count / 4 * 6);
        count = 0;
    }
}
