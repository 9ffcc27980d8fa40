using Silk.NET.OpenGL;

namespace Holdout.Desktop;

/// <summary>The sun's depth picture of the part of the ground that the camera sees.</summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>Shadows reach this far from the camera, and further by twice its height.</summary>
    private const float Reach = 36;

    private const float TallestReceiver = 6;

    /// <summary>How far towards the sun a caster may stand from what the camera sees.</summary>
    private const float CasterDistance = 40;

    /// <summary>The covered area grows in such steps, or the texels would swim whenever the camera tilts.</summary>
    private const float SizeStep = 4;

    private readonly uint framebuffer = Gl.GenFramebuffer();

    public ShadowMap(int size)
    {
        Texture = new GpuTexture(size, size, isDepth: true);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture.Handle, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
    }

    public GpuTexture Texture { get; }

    public Viewpoint FromSun { get; private set; }

    /// <summary>The width of a texel in the world.</summary>
    public float TexelSize { get; private set; }

    /// <summary>From the world to 0..1 across the map and in depth.</summary>
    public Matrix4x4 ToMap => FromSun.ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public void Cover(in Viewpoint view, Vector3 toSun)
    {
        // Rolled so that its rows run with the screen's, the map wastes the least on what is not seen.
        var facing = Quaternion.Facing(-toSun);
        var across = Quaternion.Conjugate(facing).Apply(view.Rotation.Apply(Vector3.Right));
        var rotation = facing * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(across.Y, across.X));
        var seen = SeenFrom(view, Quaternion.Conjugate(rotation));
        var size = Vector2.Round(seen.Size.XY / SizeStep + Vector2.One) * SizeStep;
        var texel = size / Texture.Width;
        var eye = new Vector3(Vector2.Round(seen.Centre.XY / texel) * texel, seen.Min.Z - CasterDistance);
        var projection = Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, 0, seen.Size.Z + 2 * CasterDistance);
        FromSun = new Viewpoint(rotation.Apply(eye), rotation, projection, view.LayerMask);
        TexelSize = MathF.Max(texel.X, texel.Y);
    }

    /// <summary>Until <see cref="End"/>, the outermost texels stay clear: whatever lies off the map is then in the sun.</summary>
    public void Begin()
    {
        new Destination(framebuffer, 0, 0, Texture.Width, Texture.Height).Clear(Colour.Clear);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(1, 1, (uint)Texture.Width - 2, (uint)Texture.Height - 2);
    }

    public void End()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Texture.Bind(Shader.SecondUnit);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Texture.Dispose();
    }

    private static Extent SeenFrom(in Viewpoint view, Quaternion toSunSpace)
    {
        Matrix4x4.Invert(view.ToClip, out var toWorld);
        var seen = Extent.Empty;
        var reach = Reach + 2 * MathF.Abs(view.Eye.Y);
        for (var corner = 0; corner < 4; corner++)
        {
            var (x, y) = (corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            var (near, beyond) = (Unproject(new Vector3(x, y, -1), toWorld), Unproject(new Vector3(x, y, 0.5f), toWorld));
            var ray = (beyond - near).Direction;
            foreach (var height in (ReadOnlySpan<float>)[0, TallestReceiver])
            {
                var distance = ray.Y < -0.01f ? (height - near.Y) / ray.Y : height == 0 ? reach : 0;
                seen = seen.With(toSunSpace.Apply(near + ray * Math.Clamp(distance, 0, reach)));
            }
        }
        return seen;
    }

    private static Vector3 Unproject(Vector3 clip, in Matrix4x4 toWorld)
    {
        var point = Vector4.Transform(clip, toWorld);
        return point.AsVector3() / point.W;
    }
}
