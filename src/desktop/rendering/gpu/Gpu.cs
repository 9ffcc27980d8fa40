using Silk.NET.OpenGL;

namespace Holdout.Desktop;

/// <summary>The OpenGL context of the process's one window.</summary>
internal static class Gpu
{
    public static GL Gl { get; private set; } = null!;

    /// <summary>The processor does the drawing, so multisampling is dear.</summary>
    public static bool IsSoftware { get; private set; }

    public static int Draws { get; set; }

    public static int Triangles { get; set; }

    /// <summary>
    /// When not 0, what has been drawn is handed to a software renderer's shading threads every so many triangles, so that
    /// they shade it while this thread works out the next ones. Held back until the picture is done, as a plain program
    /// holds it, they would wait for this thread's half of the frame, and this thread for theirs.
    /// </summary>
    public static int HandOverEvery
    {
        get;
        set => (field, sinceHandedOver) = (value, 0);
    }

    private static int sinceHandedOver;

    /// <summary>Bytes that the driver holds for textures, for render buffers and for meshes, as the renderer made them.</summary>
    public static (long Textures, long Buffers, long Meshes) Held;

    public static void Attach(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        var renderer = Gl.GetStringS(StringName.Renderer);
        IsSoftware = renderer.Contains("llvmpipe") || renderer.Contains("softpipe") || renderer.Contains("Software");
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.DepthFunc(DepthFunction.Lequal);
    }

    public static void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    public static unsafe void DrawIndexed(int indexCount, int firstIndex = 0)
    {
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(uint)));
        Draws++;
        Triangles += indexCount / 3;
        if (HandOverEvery > 0 && (sinceHandedOver += indexCount / 3) >= HandOverEvery)
            HandOver();
    }

    /// <summary>Lets the threads of a software renderer begin on what has been drawn so far: see <see cref="HandOverEvery"/>.</summary>
    public static void HandOver()
    {
        if (HandOverEvery == 0)
            return;
        Gl.Flush();
        sinceHandedOver = 0;
    }

    public static unsafe void Attribute(uint index, int count, VertexAttribPointerType type, bool scaled, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(index);
        Gl.VertexAttribPointer(index, count, type, scaled, (uint)stride, (void*)offset);
    }
}
