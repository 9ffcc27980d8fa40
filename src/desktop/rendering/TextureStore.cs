using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>Turns the descriptions of textures into pixels, once.</summary>
internal sealed class TextureStore
{
    private readonly GpuCache<Texture, GpuTexture> made;
    private readonly GpuCache<(TargetTexture Target, int Samples), Surface> targets = new(key =>
        new Surface(key.Target.Width, key.Target.Height, hasDepth: true, key.Samples));

    public TextureStore(Func<ModelTexture, GpuTexture> photograph) => made = new(texture => texture switch
    {
        ModelTexture model => photograph(model),
        SvgTexture drawing => Rasterise(drawing),
        PaintedTexture painted => Paint(painted),
        _ => throw new NotSupportedException($"{texture.GetType().Name} cannot be drawn."),
    });

    /// <summary>How finely the pictures of cameras that draw into textures are smoothed, as of now.</summary>
    public int TargetSamples { get; set; }

    /// <summary>A model's picture is taken when first asked for, which must not be in the middle of another picture.</summary>
    public GpuTexture Get(Texture texture) => texture is TargetTexture target ? SurfaceOf(target).Texture : made[texture];

    public Surface SurfaceOf(TargetTexture target) => targets[(target, TargetSamples)];

    public void Sweep()
    {
        made.Sweep();
        SweepTargets();
    }

    /// <summary>
    /// Lets go of the pictures of cameras that neither draw nor are shown any more, and of those made for another number of
    /// samples. They are drawn afresh in every frame, so nothing is lost, and they are the largest textures of all: the
    /// model stage's, with its multisampled buffers, takes hundreds of megabytes on a software renderer.
    /// </summary>
    public void SweepTargets() => targets.Sweep();

    private static GpuTexture Rasterise(SvgTexture texture)
    {
        using var drawing = new SvgDrawing(texture.Svg);
        using var bitmap = drawing.Rasterise(texture.Width, texture.Height);
        return GpuTexture.From(bitmap).Repeating().WithSmallerCopies();
    }

    private static GpuTexture Paint(PaintedTexture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = QuadCorner.Paint(texture.Paint(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)));
        var result = new GpuTexture(width, height);
        result.Write(0, 0, width, height, MemoryMarshal.AsBytes(pixels.AsSpan()));
        return result.Repeating().WithSmallerCopies();
    }
}
