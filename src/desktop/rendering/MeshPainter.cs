using Silk.NET.OpenGL;
using Texture = Holdout.Engine.Texture;

namespace Holdout.Desktop;

/// <summary>Draws scenery and mesh views, into the shadow map and into a picture.</summary>
internal sealed class MeshPainter(Motion motion, Func<Texture, GpuTexture> textureOf)
{
    /// <summary>Limbs reach out of the rest pose by up to this share of a figure's size.</summary>
    private const float PoseMargin = 0.4f;

    /// <summary>Only what is nearer than this share of a figure's distance hides it; its own gun and the grass do not.</summary>
    private const float HidingShare = 0.94f;

    /// <summary>The height of the direction to the sun below which shadows grow too long to be worth following.</summary>
    private const float LowestSun = 0.05f;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh.Data));
    private readonly Dictionary<Variant, Shader> shaders = [];
    private readonly List<(MeshView View, Extent Extent, float Distance)> seeThrough = [];
    private readonly List<MeshView> neverHidden = [];
    private readonly Vector4[] poseRows = new Vector4[3 * MeshView.MaxBones];
    private readonly uint sceneBuffer = Gl.GenBuffer();
    private readonly Lamps lamps = new();
    private int shadowSoftness;

    private enum Posing
    {
        Scenery,
        Rigid,
        Boned,
    }

    /// <summary>See <see cref="GroundShade.Placing"/>.</summary>
    public Vector4 GroundPlacing { get; set; }

    /// <summary>Draws as if lamps were everywhere, so that their shaders are not first compiled by a muzzle flash.</summary>
    public bool Rehearses { get; set; }

    /// <summary>
    /// When not 0, every lit thing is drawn once more, unseen, with shaders of so many lamp slots, so that those too are
    /// built before a lamp asks for them. The renderer asks for one count a frame after rehearsing, so that the scene's
    /// first frame does not wait for them all.
    /// </summary>
    public int RehearsedSlots { get; set; }

    public void Sweep() => meshes.Sweep();

    public void Prepare(Mesh mesh) => _ = meshes[mesh];

    /// <param name="softness">1 to 3, for more and more samples of the shadow map.</param>
    public unsafe void Begin(in Viewpoint view, in Lighting lighting, ShadowMap? shadows, int softness, bool withLamps)
    {
        shadowSoftness = shadows == null ? 0 : softness;
        if (withLamps)
            lamps.Gather(view);
        else
            lamps.Clear();

        var fogDepth = MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f);
        var fogPlane = new Vector4(view.Forward, -Vector3.Dot(view.Forward, view.Eye) - Atmosphere.FogStart) / fogDepth;
        var block = new SceneBlock(
            view.ToClip,
            shadows?.ToMap ?? default,
            new Vector4(view.IsOrthographic ? view.Eye - view.Forward * 1000 : view.Eye, 1),
            new Vector4(lighting.ToSun, lighting.ShadowStrength),
            new Vector4(lighting.Sunlight, shadows?.TexelSize ?? 0),
            new Vector4(lighting.Skylight, 1f / (shadows?.Texture.Width ?? 1)),
            Atmosphere.FogColour.ToVector(),
            lighting.HasFog ? fogPlane : default);
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, sceneBuffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(SceneBlock), &block, BufferUsageARB.StreamDraw);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        Gl.DepthMask(true);
    }

    /// <summary>Whatever casts a shadow, without its colours.</summary>
    public void DrawOutlines(in Viewpoint from, List<Scenery.Chunk> chunks, List<MeshView> views) =>
        DrawOutlines(from, chunks, views, from, Vector3.Zero);

    /// <summary>Whatever casts a shadow that <paramref name="seen"/> may show, as the sun in <paramref name="toSun"/> sees it.</summary>
    public void DrawOutlines(in Viewpoint from, List<Scenery.Chunk> chunks, List<MeshView> views, in Viewpoint seen, Vector3 toSun)
    {
        foreach (var posing in (ReadOnlySpan<Posing>)[Posing.Boned, Posing.Rigid, Posing.Scenery])
            UseOutline(posing, from.ToClip, Colour.White);
        foreach (var chunk in chunks)
        {
            if (chunk.CasterIndices > 0 && from.Shows(chunk.Layer) && from.Sees(chunk.Extent) && MayShade(seen, chunk.Extent, toSun))
                DrawOutlines(chunk, from, seen, toSun);
        }
        foreach (var view in views)
        {
            if (view is { CastsShadow: true, Blend: Blend.Solid } && from.Shows(view.Node.Layer) && ExtentOf(view) is var extent
                && from.Sees(extent) && MayShade(seen, extent, toSun))
                DrawPosed(view, Use(new Variant(PosingOf(view), OutlineOnly: true)), outline: true);
        }
    }

    /// <summary>The pieces of the square that may shade what is seen, those next to each other in one draw.</summary>
    private static void DrawOutlines(Scenery.Chunk chunk, in Viewpoint from, in Viewpoint seen, Vector3 toSun)
    {
        var (first, end) = (0, 0);
        foreach (var piece in chunk.Casters)
        {
            if (!from.Sees(piece.Extent) || !MayShade(seen, piece.Extent, toSun))
                continue;
            if (piece.First != end)
            {
                if (end > first)
                    chunk.Mesh.DrawOutline(end - first, first);
                first = piece.First;
            }
            end = piece.First + piece.Count;
        }
        if (end > first)
            chunk.Mesh.DrawOutline(end - first, first);
    }

    /// <summary>
    /// False when neither the box nor its shadow, which ends on the ground at the latest, can be seen. Most of what the sun
    /// sees is off the screen, and its shadow too.
    /// </summary>
    private static bool MayShade(in Viewpoint seen, in Extent caster, Vector3 toSun)
    {
        if (toSun.Y < LowestSun)
            return true;
        var fall = -toSun * (MathF.Max(caster.Max.Y, 0) / toSun.Y);
        return seen.Sees(caster.With(new Extent(caster.Min + fall, caster.Max + fall)));
    }

    /// <summary>Solid things, those that stand up before the ground that they hide; then whatever can be seen through, far to near.</summary>
    public void Draw(in Viewpoint from, List<Scenery.Chunk> chunks, List<MeshView> views)
    {
        seeThrough.Clear();
        neverHidden.Clear();
        foreach (var view in views)
        {
            if (!from.Shows(view.Node.Layer) || ExtentOf(view) is var extent && !from.Sees(extent))
                continue;
            if (view.Silhouette.A > 0)
                neverHidden.Add(view);
            else if (view.Blend == Blend.Solid)
                Draw(view, extent);
            else if (view.Tint.A > 0)
                seeThrough.Add((view, extent, Vector3.Dot(extent.Centre - from.Eye, from.Forward)));
        }
        // What stands up first, from every square, and then the ground: ground that it hides then fails the depth test before
        // it is shaded.
        foreach (var chunk in chunks)
        {
            if (chunk.CasterIndices > 0 && from.Shows(chunk.Layer) && from.Sees(chunk.Extent))
                Draw(chunk, chunk.Casters, from);
        }
        foreach (var chunk in chunks)
        {
            if (chunk.Mesh.IndexCount > chunk.CasterIndices && from.Shows(chunk.Layer) && from.Sees(chunk.Extent))
                Draw(chunk, chunk.Ground, from);
        }
        foreach (var view in neverHidden)
        {
            DrawSilhouette(view, from);
            Draw(view, ExtentOf(view));
        }

        Gl.Enable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        Gl.DepthMask(false);
        seeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (view, extent, _) in seeThrough)
            Draw(view, extent);
    }

    private static Posing PosingOf(MeshView view) => view.IsBoned ? Posing.Boned : Posing.Rigid;

    private static Extent ExtentOf(MeshView view)
    {
        var extent = view.Mesh.Data.Extent;
        return view.IsBoned
            ? extent.Grown(extent.Size.Length() * PoseMargin).Through(view.BonePose(0))
            : extent.Through(view.Node.WorldMatrix);
    }

    /// <summary>The pieces in view; those next to each other that no lamp reaches in one draw, and in their order.</summary>
    private void Draw(Scenery.Chunk chunk, Scenery.Piece[] pieces, in Viewpoint from)
    {
        var (first, end) = (0, 0);
        foreach (var piece in pieces)
        {
            if (!from.Sees(piece.Extent))
                continue;
            var slots = LampSlotsFor(piece.Extent);
            if (slots == 0 && piece.First == end)
            {
                end += piece.Count;
                continue;
            }
            Draw(chunk, first, end - first, 0);
            (first, end) = (piece.First, piece.First + piece.Count);
            if (slots > 0)
            {
                Draw(chunk, first, piece.Count, slots);
                first = end;
            }
        }
        Draw(chunk, first, end - first, 0);
    }

    private void Draw(Scenery.Chunk chunk, int firstIndex, int indexCount, int lampSlots)
    {
        if (indexCount == 0)
            return;
        var variant = new Variant(Posing.Scenery, shadowSoftness, lampSlots);
        if (RehearsedSlots > 0)
        {
            BeginUnseen();
            Draw(chunk, firstIndex, indexCount, variant with { LampSlots = RehearsedSlots });
            EndUnseen();
        }
        Draw(chunk, firstIndex, indexCount, variant);
    }

    private void Draw(Scenery.Chunk chunk, int firstIndex, int indexCount, in Variant variant)
    {
        var shader = Use(variant);
        shader.Set("tint", Vector4.One);
        shader.Set("groundPlacing", GroundPlacing);
        shader.Set("blending", Vector2.One);
        chunk.Mesh.Draw(indexCount, firstIndex);
    }

    private void Draw(MeshView view, in Extent extent)
    {
        if (view.Texture != null)
            textureOf(view.Texture).Bind();
        var variant = new Variant(PosingOf(view), view.Lit ? shadowSoftness : 0, view.Lit ? LampSlotsFor(extent) : 0, view.Texture != null);
        if (RehearsedSlots > 0 && view.Lit)
        {
            BeginUnseen();
            Draw(view, variant with { LampSlots = RehearsedSlots });
            EndUnseen();
        }
        Draw(view, variant);
    }

    private void Draw(MeshView view, in Variant variant)
    {
        var shader = Use(variant);
        shader.Set("tint", view.Tint.ToVector());
        shader.Set("rim", view.Rim.WithAlpha(view.Lit ? 0 : 1).ToVector());
        shader.Set("flash", view.Flash.ToVector());
        shader.Set("blending", new Vector2(view.Blend == Blend.Solid ? 1 : 0, view.Blend == Blend.Additive ? 0 : 1));
        if (view.Texture != null)
            shader.Set("textureOffset", view.TextureOffset + view.TextureScroll * motion.Time);
        DrawPosed(view, shader);
    }

    /// <summary>The slots for the lamps that reach the box; while rehearsing, as if the most did.</summary>
    private int LampSlotsFor(in Extent box)
    {
        var isReached = lamps.Choose(box);
        return Rehearses ? Lamps.MostInOneDraw : isReached ? lamps.Slots : 0;
    }

    /// <summary>A draw scissored to nothing still builds its shader, and shows nothing.</summary>
    private static void BeginUnseen()
    {
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(0, 0, 0, 0);
    }

    private static void EndUnseen() => Gl.Disable(EnableCap.ScissorTest);

    private void DrawSilhouette(MeshView view, in Viewpoint from)
    {
        Gl.Enable(EnableCap.Blend);
        Gl.DepthMask(false);
        Gl.DepthFunc(DepthFunction.Greater);
        DrawPosed(view, UseOutline(PosingOf(view), Matrix4x4.CreateScale(HidingShare, from.Eye) * from.ToClip, view.Silhouette), outline: true);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.DepthMask(true);
        Gl.Disable(EnableCap.Blend);
    }

    private Shader UseOutline(Posing posing, in Matrix4x4 toClip, Colour colour)
    {
        var shader = Use(new Variant(posing, OutlineOnly: true));
        shader.Set("toOutline", toClip);
        shader.Set("tint", colour.Shade(colour.A).ToVector());
        return shader;
    }

    private void DrawPosed(MeshView view, Shader shader, bool outline = false)
    {
        var count = Math.Max(1, view.Bones.Length);
        for (var i = 0; i < count; i++)
        {
            var rows = Matrix4x4.Transpose(view.IsBoned ? view.RestInverse[i] * motion.PoseOf(view.Bones[i]) : motion.PoseOf(view.Node));
            (poseRows[3 * i], poseRows[3 * i + 1], poseRows[3 * i + 2]) = (rows.X, rows.Y, rows.Z);
        }
        shader.Set("poses", poseRows.AsSpan(0, 3 * count));

        var isMirrored = view.Node.WorldMatrix.GetDeterminant() < 0;
        if (isMirrored)
            Gl.FrontFace(FrontFaceDirection.Ccw);
        var mesh = meshes[view.Mesh];
        if (outline)
            mesh.DrawOutline(mesh.IndexCount);
        else
            mesh.Draw(mesh.IndexCount);
        if (isMirrored)
            Gl.FrontFace(FrontFaceDirection.CW);
    }

    private Shader Use(Variant variant)
    {
        if (!shaders.TryGetValue(variant, out var shader))
            shaders[variant] = shader = new Shader(variant.Defines(), "scene", variant.OutlineOnly ? "outline" : "mesh");
        shader.Use();
        if (variant.LampSlots > 0)
            lamps.SendChosen(shader, variant.LampSlots);
        return shader;
    }

    private readonly record struct Variant(Posing Posing, int Softness = 0, int LampSlots = 0, bool Textured = false, bool OutlineOnly = false)
    {
        public IEnumerable<string> Defines()
        {
            yield return $"MAX_BONES {MeshView.MaxBones}";
            yield return Posing.ToString().ToUpperInvariant();
            if (Softness > 0)
                yield return $"SHADOWS {Softness}";
            if (Softness > 1 && Posing == Posing.Scenery)
                yield return "GROUND_SHADE";
            if (LampSlots > 0)
                yield return $"LAMPS {LampSlots}";
            if (Textured)
                yield return "TEXTURED";
        }
    }

    /// <summary>Mirrors the block in scene.glsl.</summary>
    private readonly record struct SceneBlock(
        Matrix4x4 ToClip, Matrix4x4 ToShadow, Vector4 Eye, Vector4 ToSun, Vector4 Sunlight, Vector4 Skylight, Vector4 FogColour, Vector4 FogPlane);
}
