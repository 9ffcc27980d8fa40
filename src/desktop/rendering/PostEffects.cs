using Silk.NET.OpenGL;

namespace Holdout.Desktop;

/// <summary>Carries the finished 3D picture to the screen, adding smoothed edges, bloom and the vignette on the way.</summary>
internal sealed class PostEffects
{
    private const int BloomHeight = 180;

    private readonly Dictionary<Pass, Shader> shaders = [];
    private readonly uint noVertices = Gl.GenVertexArray();
    private Surface? glow;
    private Surface? halfBlurred;

    [Flags]
    public enum Pass
    {
        Copy = 0,
        Smooth = 1,
        Bloom = 2,
        Vignette = 4,
        Bright = 8,
        Blur = 16,
    }

    public void Finish(GpuTexture picture, Pass effects, Destination screen)
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        var texel = new Vector2(1f / picture.Width, 1f / picture.Height);
        if (effects.HasFlag(Pass.Bloom))
            Bloom(picture).Bind(Shader.SecondUnit);
        Run(effects, picture, texel, screen);
    }

    private GpuTexture Bloom(GpuTexture picture)
    {
        const int Width = BloomHeight * 16 / 9;
        glow ??= new Surface(Width, BloomHeight, hasDepth: false);
        halfBlurred ??= new Surface(Width, BloomHeight, hasDepth: false);
        var texel = new Vector2(1f / Width, 1f / BloomHeight);
        Run(Pass.Bright, picture, texel / 4, glow.Whole);
        Run(Pass.Blur, glow.Texture, texel * Vector2.UnitX, halfBlurred.Whole);
        Run(Pass.Blur, halfBlurred.Texture, texel * Vector2.UnitY, glow.Whole);
        return glow.Texture;
    }

    private void Run(Pass pass, GpuTexture source, Vector2 texel, Destination destination)
    {
        if (!shaders.TryGetValue(pass, out var shader))
            shaders[pass] = shader = new Shader(pass.ToString().ToUpperInvariant().Split(", "), "post");
        destination.Bind();
        shader.Use();
        shader.Set("texel", texel);
        source.Bind();
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Gpu.Draws++;
    }
}
