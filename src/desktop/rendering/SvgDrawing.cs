using SkiaSharp;
using Svg.Skia;

namespace Holdout.Desktop;

/// <summary>SVG text, parsed once and drawn at any size.</summary>
public sealed class SvgDrawing : IDisposable
{
    private readonly SKSvg svg = new();
    private readonly SKPicture picture;

    public SvgDrawing(string text) => picture = svg.FromSvg(text) ?? throw new FormatException("An SVG drawing is empty.");

    /// <summary>Stretched to that size, with the bottom row first.</summary>
    public SKBitmap Rasterise(int width, int height) => GpuTexture.Paint(width, height, canvas =>
    {
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    });

    public void Dispose() => svg.Dispose();
}
