/*
 * Wraps one OpenGL texture, from allocation through upload to deletion, and keeps the running
 * total of texture bytes in step. The constructor only reserves storage; pixels come through
 * Write, which From calls for a whole bitmap. Repeating and WithSmallerCopies then change the
 * settings and return the same texture, so that calls can be chained. Everything that changes the
 * texture binds it to unit 0 first and leaves it bound there.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>Pixels on the graphics card: premultiplied, with the bottom row first.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private const int BytesPerPixel = 4;

    private long held;

    public unsafe GpuTexture(int width, int height, bool isDepth = false)
    {
        (Width, Height) = (width, height);
        Hold((long)width * height * BytesPerPixel);
        Bind();
        if (isDepth)
        {
            Gl.TexImage2D(Flat, 0, InternalFormat.DepthComponent32f, (uint)width, (uint)height, 0, PixelFormat.DepthComponent, PixelType.Float, null);
            // Sampling now yields the result of comparing a reference depth with the stored one,
            // not the depth itself.
            Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        }
        else
        {
            Gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
        // OpenGL's default here expects smaller copies, and a texture without them would count as
        // incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; } = Gl.GenTexture();

    public int Width { get; }

    public int Height { get; }

    /// <summary>A bitmap laid out as a texture wants it. The painter gets a canvas with its origin at the top left.</summary>
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> painter)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Turns the canvas upside down, so that the painter's top lands in the last row of memory:
        // at a height of 10, y = 0 goes to 10 and y = 10 to 0. The caller owns the bitmap that
        // comes back.
        canvas.Translate(0, height);
        canvas.Scale(1, -1);
        painter(canvas);
        return bitmap;
    }

    public static GpuTexture From(SKBitmap bitmap)
    {
        var texture = new GpuTexture(bitmap.Width, bitmap.Height);
        texture.Write(0, 0, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        return texture;
    }

    public void Bind(int unit = 0)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(Flat, Handle);
    }

    /// <summary>
    /// Changes the full-size level alone, so smaller copies made earlier keep the old picture.
    /// Pixels are four bytes each, in the order red, green, blue, alpha.
    /// </summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        Gl.TexSubImage2D(Flat, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public GpuTexture Repeating()
    {
        Bind();
        Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
        Set(TextureParameterName.TextureWrapT, GLEnum.Repeat);
        return this;
    }

    /// <summary>Adds halved copies, so that it stays smooth when it is shown small.</summary>
    public GpuTexture WithSmallerCopies(int levels = 4)
    {
        Bind();
        Gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, levels);
        // Rather the finer of two copies: a picture that is enlarged again looks blurred.
        Gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.45f);
        Gl.GenerateMipmap(Flat);
        // Each copy has a quarter of the pixels of the one before, and 1/4 + 1/16 + ... comes to
        // about a third.
        Hold(held / 3);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        return this;
    }

    public void Dispose()
    {
        Gl.DeleteTexture(Handle);
        // This brings the count to 0, so a second call takes nothing more off the total.
        Hold(-held);
    }

    private void Hold(long bytes)
    {
        held += bytes;
        Gpu.Held.Textures += bytes;
    }

    private static void Set(TextureParameterName name, GLEnum value) => Gl.TexParameter(Flat, name, (int)value);
}
