/*
 * Runs passes that each draw one triangle, reading a texture and writing to a destination. Finish
 * only copies when no effect is set; otherwise it prepares the glow if bloom is wanted, then
 * applies the chosen effects together in one pass. Shaders and glow surfaces are made at first use
 * and kept.
 */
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

    /// <summary>
    /// The names matter: Run hands them to the shader in capitals, so Smooth | Bloom becomes
    /// "SMOOTH" and "BLOOM".
    /// </summary>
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

    public void Finish(Surface world, Pass effects, Destination screen)
    {
        if (effects == Pass.Copy)
        {
            world.CopyTo(screen);
            return;
        }
        var picture = world.Texture;
        var texel = new Vector2(1f / picture.Width, 1f / picture.Height);
        if (effects.HasFlag(Pass.Bloom))
            Bloom(picture).Bind(Shader.SecondUnit);
        Run(effects, picture, texel, screen);
    }

    /// <param name="step">A share of the picture's height; the blur reaches some five steps each way.</param>
    public void Blur(Surface picture, Surface spare, float step)
    {
        // Across into the spare, then down and back, since a pass must not read the surface it
        // writes. Height over width keeps both reaches equal: at 320 by 180, a step of 1/180
        // becomes 1/320.
        Run(Pass.Blur, picture.Texture, new Vector2(step * picture.Whole.Height / picture.Whole.Width, 0), spare.Whole);
        Run(Pass.Blur, spare.Texture, new Vector2(0, step), picture.Whole);
    }

    private GpuTexture Bloom(GpuTexture picture)
    {
        // Multiplying first keeps the whole-number division exact: 2880 / 9 is 320.
        const int Width = BloomHeight * 16 / 9;
        glow ??= new Surface(Width, BloomHeight, hasDepth: false);
        halfBlurred ??= new Surface(Width, BloomHeight, hasDepth: false);
        var texel = new Vector2(1f / Width, 1f / BloomHeight);
        Run(Pass.Bright, picture, texel / 4, glow.Whole);
        Blur(glow, halfBlurred, texel.Y);
        return glow.Texture;
    }

    private void Run(Pass pass, GpuTexture source, Vector2 texel, Destination destination)
    {
        if (!shaders.TryGetValue(pass, out var shader))
            shaders[pass] = shader = new Shader(pass.ToString().ToUpperInvariant().Split(", "), "post");
        // Earlier drawing may have left these on, which could hide or mix the triangle. They stay
        // off afterwards.
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        destination.Bind();
        shader.Use();
        shader.Set("texel", texel);
        source.Bind();
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Gpu.Draws++;
    }
}
