using Silk.NET.OpenGL;

namespace Holdout.Desktop;

/// <summary>A rectangle of a framebuffer.</summary>
/// <param name="HasDepth">The framebuffer has a depth buffer, so a scene can be drawn straight into it.</param>
internal readonly record struct Destination(uint Framebuffer, int X, int Y, int Width, int Height, bool HasDepth = false)
{
    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Binds it and clears the whole framebuffer.</summary>
    public void Clear(Colour colour)
    {
        Bind();
        Gl.DepthMask(true);
        Gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Binds it and clears its rectangle alone.</summary>
    public void ClearInside(Colour colour)
    {
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(X, Y, (uint)Width, (uint)Height);
        Clear(colour);
        Gl.Disable(EnableCap.ScissorTest);
    }
}

/// <summary>A texture to draw into, with a depth buffer and multisampling if asked.</summary>
internal sealed class Surface : IDisposable
{
    private readonly uint plain = Gl.GenFramebuffer();
    private readonly uint multisampled;
    private readonly List<uint> buffers = [];

    public Surface(int width, int height, bool hasDepth, int samples = 0)
    {
        Samples = samples;
        Texture = new GpuTexture(width, height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, plain);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        if (samples > 0)
        {
            multisampled = Gl.GenFramebuffer();
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
            AddBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        if (hasDepth)
            AddBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        Whole = new Destination(samples > 0 ? multisampled : plain, 0, 0, width, height, hasDepth);
        Whole.Clear(Colour.Clear);
        Resolve();
    }

    public GpuTexture Texture { get; }

    public int Samples { get; }

    /// <summary>What one of its render buffers takes: four bytes a sample, depth too.</summary>
    private long BufferBytes => 4L * Texture.Width * Texture.Height * Math.Max(Samples, 1);

    public Destination Whole { get; }

    /// <summary>The surface in the slot, made anew when it is not as wanted.</summary>
    public static Surface Kept(ref Surface? slot, int width, int height, bool hasDepth, int samples = 0)
    {
        if (slot != null && (slot.Whole.Width, slot.Whole.Height, slot.Samples) == (width, height, samples))
            return slot;
        slot?.Dispose();
        return slot = new Surface(width, height, hasDepth, samples);
    }

    /// <summary>Brings what has been drawn into <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        if (Samples > 0)
            Copy(multisampled, Whole with { Framebuffer = plain });
    }

    /// <summary>The resolved picture, to a place of the same size.</summary>
    public void CopyTo(Destination place) => Copy(plain, place);

    /// <summary>Whether the samples can be resolved straight into the place: OpenGL asks for the same rectangle.</summary>
    public bool ResolvesStraightInto(Destination place) =>
        Samples > 0 && (place.X, place.Y, place.Width, place.Height) == (0, 0, Whole.Width, Whole.Height);

    /// <summary>
    /// Resolves the samples into the place, sparing the texture between. False when the formats differ, and nothing was drawn.
    /// </summary>
    public bool ResolveInto(Destination place)
    {
        while (Gl.GetError() != GLEnum.NoError)
        {
        }
        Copy(multisampled, place);
        return Gl.GetError() == GLEnum.NoError;
    }

    /// <summary>Four bytes a pixel, the bottom row first.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Whole.Width * Whole.Height * 4];
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, plain);
        Gl.ReadPixels(0, 0, (uint)Whole.Width, (uint)Whole.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(plain);
        Gl.DeleteFramebuffer(multisampled);
        buffers.ForEach(Gl.DeleteRenderbuffer);
        Gpu.Held.Buffers -= buffers.Count * BufferBytes;
        buffers.Clear();
        Texture.Dispose();
    }

    private static void Copy(uint from, Destination to)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        var (right, top) = (to.X + to.Width, to.Y + to.Height);
        Gl.BlitFramebuffer(0, 0, to.Width, to.Height, to.X, to.Y, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void AddBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = Gl.GenRenderbuffer();
        buffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Texture.Width, (uint)Texture.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        Gpu.Held.Buffers += BufferBytes;
    }
}
