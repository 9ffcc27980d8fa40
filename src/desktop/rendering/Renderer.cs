using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Holdout.Engine.Texture;

namespace Holdout.Desktop;

/// <summary>Draws the scene tree. It only reads it, and needs the window's OpenGL context.</summary>
public sealed class Renderer
{
    private const int FramesBetweenSweeps = 1800;

    /// <summary>
    /// A new scene has drawn what it shows by then: a sweep so soon after it lets go of the last scene's meshes and
    /// pictures, which would otherwise be held for minutes, through the whole next match.
    /// </summary>
    private const int FramesToSweepAfterScene = 120;

    /// <summary>What a camera draws into is made anew in a frame; held for longer than this unseen, it is let go.</summary>
    private const int FramesBetweenTargetSweeps = 30;
    private const double Megabyte = 1024 * 1024;

    /// <summary>See <see cref="Gpu.HandOverEvery"/>: fewer make each part too small to be worth its hand-over.</summary>
    private const int TrianglesHandedOverAtOnce = 10_000;

    private readonly Motion motion = new();
    private readonly Scenery scenery = new();
    private readonly List<MeshView> looseViews = [];
    private readonly PostEffects post = new();
    private readonly TextureStore textures;
    private readonly MeshPainter meshes;
    private readonly EffectPainter effects;
    private readonly ScreenPainter screens;
    private readonly MapPainter maps;
    private readonly Studio studio;
    private readonly GroundShade groundShade;
    private ShadowMap? shadows;
    private BareScene? bare;
    private Surface? world;
    private Surface? photo;
    private Scene? prepared;
    private int shadedVersion = -1;
    private int frames;
    private int slotCountsToRehearse;
    private int nextSweep = FramesBetweenSweeps;

    /// <summary>Until resolving samples straight onto the screen has failed once, where its format differs.</summary>
    private bool canResolveToScreen = true;

    internal Renderer()
    {
        var batch = new QuadBatch();
        textures = new TextureStore(model => studio!.Photograph(model));
        meshes = new MeshPainter(motion, textures.Get);
        effects = new EffectPainter(batch, motion, textures.Get);
        maps = new MapPainter(motion, meshes, scenery, looseViews);
        screens = new ScreenPainter(batch, textures, maps);
        studio = new Studio(meshes);
        groundShade = new GroundShade(post);
    }

    /// <summary>Draw calls of the last frame.</summary>
    public int Draws => Gpu.Draws;

    public int Triangles => Gpu.Triangles;

    /// <summary>Megabytes that the driver holds for the drawing: textures, render buffers, meshes.</summary>
    public static (double Textures, double Buffers, double Meshes) Held =>
        (Gpu.Held.Textures / Megabyte, Gpu.Held.Buffers / Megabyte, Gpu.Held.Meshes / Megabyte);

    /// <summary>The processor does the drawing.</summary>
    public bool IsSoftware => Gpu.IsSoftware;

    /// <summary>Set to time each pass of every frame.</summary>
    public PassTimes? Passes { get; set; }

    /// <summary>Set when frames take too long; a software renderer then smooths edges the cheaper way.</summary>
    public bool IsStrained { get; set; }

    /// <summary>Call before the last tick of a frame, to draw between that tick and the one before.</summary>
    public void RememberPoses() => motion.Remember();

    /// <summary>The screen as it is now, at any size.</summary>
    public SKBitmap Photograph(int width, int height)
    {
        var surface = Surface.Kept(ref photo, width, height, hasDepth: true);
        Draw(surface.Whole, 1);
        return ToBitmap(surface, SKAlphaType.Opaque);
    }

    /// <summary>A texture by itself, as the screens would show it.</summary>
    public SKBitmap Photograph(Texture texture)
    {
        var picture = textures.Get(texture);
        var surface = Surface.Kept(ref photo, texture.Width, texture.Height, hasDepth: true);
        surface.Whole.Clear(Colour.Clear);
        screens.Fill(picture);
        return ToBitmap(surface, SKAlphaType.Premul);
    }

    /// <summary>Waits for what the first frames would otherwise do without.</summary>
    public void FinishPreparing() => effects.TakeSheet();

    /// <summary>The bench's measure in place of the game's picture: see <see cref="BareScene"/>.</summary>
    internal void DrawBare(Destination screen)
    {
        // The measure is drawn as a plain program draws, whole.
        Gpu.HandOverEvery = 0;
        (bare ??= new BareScene()).Draw(screen, meshes);
    }

    /// <summary>What has been drawn on the screen and not yet shown.</summary>
    internal static SKBitmap Read(Destination screen)
    {
        var pixels = new byte[screen.Width * screen.Height * 4];
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen.Framebuffer);
        Gl.ReadPixels(screen.X, screen.Y, (uint)screen.Width, (uint)screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return ToBitmap(pixels, screen.Width, screen.Height, SKAlphaType.Opaque);
    }

    /// <param name="share">0 shows the tick before the last, 1 the last.</param>
    internal void Draw(Destination screen, float share)
    {
        Passes?.BeginFrame();
        KeepHouse();
        RefreshScenery();

        // A new scene has just let go of the last one's meshes and pictures.
        if (meshes.Rehearses)
            NativeHeap.GiveBackFree();
        Passes?.End("prepare");
        (Gpu.Draws, Gpu.Triangles, motion.Share) = (0, 0, share);
        Gpu.HandOverEvery = Gpu.IsSoftware ? TrianglesHandedOverAtOnce : 0;
        var detail = Detail.For(IsStrained);
        textures.TargetSamples = detail.TargetSamples;
        Camera? onScreen = null;
        maps.Begin(detail.TargetSamples);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (camera is { IsPlan: true, Target: not null, OrthographicHalfHeight: > 0 })
                maps.Add(camera);
            else if (camera.Target != null)
            {
                DrawIntoTarget(camera, textures.SurfaceOf(camera.Target), detail);
                Passes?.End("targets");
            }
            else if (onScreen == null || (camera.Priority, camera.ShownAt).CompareTo((onScreen.Priority, onScreen.ShownAt)) > 0)
                onScreen = camera;
        }

        if (onScreen == null)
            screen.Clear(Colour.Black);
        else
            DrawOnScreen(onScreen, screen, detail);
        screens.Draw(screen, share);
        Passes?.End("screens");
    }

    private static SKBitmap ToBitmap(Surface surface, SKAlphaType alpha) => ToBitmap(surface.Read(), surface.Whole.Width, surface.Whole.Height, alpha);

    /// <param name="pixels">Four bytes a pixel, the bottom row first.</param>
    private static SKBitmap ToBitmap(byte[] pixels, int width, int height, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        for (var row = 0; row < height; row++)
            pixels.AsSpan(row * width * 4, width * 4).CopyTo(bitmap.GetPixelSpan()[((height - 1 - row) * width * 4)..]);
        return bitmap;
    }

    private void KeepHouse()
    {
        if (++frames >= nextSweep)
            Sweep(FramesBetweenSweeps);
        else if (frames % FramesBetweenTargetSweeps == 0)
            textures.SweepTargets();
        effects.TakeSheetWhenDrawn();
        meshes.Rehearses = prepared != Scenes.Current;
        if (!meshes.Rehearses)
        {
            meshes.RehearsedSlots = slotCountsToRehearse > 0 ? Lamps.SlotCounts[--slotCountsToRehearse] : 0;
            return;
        }

        // What the last scene alone used goes at the sweep after next, once this one has drawn and marked its own.
        Sweep(FramesToSweepAfterScene);

        // What is hidden now would otherwise be built in mid-fight. Rehearsing gives lit things the most lamp slots, and the
        // frames after it the fewer ones, the largest count first.
        (slotCountsToRehearse, meshes.RehearsedSlots) = (Lamps.SlotCounts.Length - 1, 0);
        prepared = Scenes.Current;
        foreach (var view in World.All<MeshView>(inactiveToo: true).Where(view => !view.Static))
            meshes.Prepare(view.Mesh);
    }

    private void Sweep(int framesToNext)
    {
        meshes.Sweep();
        textures.Sweep();
        screens.Sweep();
        maps.Sweep();
        NativeHeap.GiveBackFree();
        nextSweep = frames + framesToNext;
    }

    private void RefreshScenery()
    {
        scenery.Refresh(looseViews);
        if (shadedVersion == scenery.Version)
            return;
        groundShade.Bake(scenery.Chunks, meshes);
        (shadedVersion, meshes.GroundPlacing) = (scenery.Version, groundShade.Placing);
    }

    private void DrawIntoTarget(Camera camera, Surface target, in Detail detail)
    {
        var view = ViewOf(camera);
        var lighting = Lighting.Studio(view.Rotation);
        target.Whole.Clear(camera.Background ?? Colour.Clear);
        meshes.Begin(view, lighting, null, 0, detail.HasLamps);
        meshes.Draw(view, scenery.Chunks, looseViews);
        effects.Draw(view, lighting);
        target.Resolve();
    }

    private void DrawOnScreen(Camera camera, Destination screen, in Detail detail)
    {
        var view = ViewOf(camera);
        var lighting = Lighting.OfScene();
        if (shadows?.Texture.Width != detail.ShadowSize)
        {
            shadows?.Dispose();
            shadows = new ShadowMap(detail.ShadowSize);
        }
        groundShade.Bind();
        shadows.Cover(view, lighting.ToSun);
        meshes.Begin(view, lighting, shadows, detail.ShadowSoftness, detail.HasLamps);
        shadows.Begin();
        meshes.DrawOutlines(shadows.FromSun, scenery.Chunks, looseViews, view, lighting.ToSun);
        shadows.End();
        Passes?.End("shadows");

        var passes = (detail.SmoothsAfterwards ? PostEffects.Pass.Smooth : 0)
            | (camera.Bloom ? PostEffects.Pass.Bloom : 0)
            | (camera.Vignette ? PostEffects.Pass.Vignette : 0);
        var background = (camera.Background ?? Atmosphere.FogColour).WithAlpha(1);

        // With nothing to add on the way, a picture without samples to resolve is drawn where it is shown: a software
        // renderer would otherwise spend a pass on copying every pixel.
        if (passes == PostEffects.Pass.Copy && detail.Samples == 0 && screen.HasDepth)
        {
            screen.Clear(Colour.Black);
            screen.ClearInside(background);
            DrawWorld(view, lighting);
            return;
        }

        var surface = Surface.Kept(ref world, screen.Width, screen.Height, hasDepth: true, detail.Samples);
        surface.Whole.Clear(background);
        DrawWorld(view, lighting);
        if (passes == PostEffects.Pass.Copy && canResolveToScreen && surface.ResolvesStraightInto(screen))
        {
            screen.Clear(Colour.Black);
            if (surface.ResolveInto(screen))
            {
                Passes?.End("post");
                return;
            }
            canResolveToScreen = false;
        }
        surface.Resolve();
        Passes?.End("resolve");
        screen.Clear(Colour.Black);
        post.Finish(surface, passes, screen);

        // Smoothed while the screens are laid out on top.
        Gpu.HandOver();
        Passes?.End("post");
    }

    private void DrawWorld(in Viewpoint view, in Lighting lighting)
    {
        meshes.Draw(view, scenery.Chunks, looseViews);
        Passes?.End("meshes");
        effects.Draw(view, lighting);
        Passes?.End("effects");
    }

    private Viewpoint ViewOf(Camera camera)
    {
        var pose = motion.PoseOf(camera.Node);
        var rotation = Matrix4x4.Decompose(pose, out _, out var between, out _) ? between : camera.Node.Rotation;
        return new Viewpoint(pose.Translation, rotation, camera.Projection, camera.LayerMask);
    }
}
