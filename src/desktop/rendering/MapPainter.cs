namespace Holdout.Desktop;

/// <summary>
/// Draws what plan cameras see with the screens, without a pass of their own: the still part of the plan is drawn once, in
/// tiles, and what moves over it is laid on top in the poses of this very frame, so that it never trails the world.
/// </summary>
internal sealed partial class MapPainter
{
    /// <summary>A tile's side. Several tiles cover what the camera shows, and few are drawn before the camera moves on.</summary>
    private const int TilePixels = 512;

    /// <summary>Marker pictures are drawn to the hundredth of a pixel a unit, so that a size tweened by a hair makes no new one.</summary>
    private const float DensityStep = 0.01f;

    /// <summary>Room around a marker's picture, in its pixels, so that filtering at its edge takes nothing of a neighbour.</summary>
    private const int SpriteMargin = 2;

    private const int LargestSprite = 1024;

    /// <summary>More tiles than this across a picture mean that the camera is not what a plan's is, and it shows none.</summary>
    private const int MostTilesAcross = 16;

    /// <summary>A mesh with more levels than this is pictured whole: markers are flat shapes, a level or two apiece.</summary>
    private const int MostLevels = 4;

    /// <summary>Tops nearer each other than this make one level.</summary>
    private const float LevelStep = 0.01f;

    private static readonly Comparison<Marker> LowestFirst = static (a, b) => a.Height.CompareTo(b.Height);

    private readonly Motion motion;
    private readonly MeshPainter meshes;
    private readonly Scenery scenery;
    private readonly List<MeshView> looseViews;
    private readonly Dictionary<TargetTexture, Plan> plans = [];
    private readonly GpuCache<(Mesh Mesh, float Density, int Samples), MarkerPicture> sprites;
    private readonly Dictionary<Mesh, Level[]> levels = [];
    private readonly List<MeshView> drawn = [];
    private readonly MeshView spriteView;
    private Surface? stage;
    private int samples;
    private int frames;

    /// <param name="looseViews">The renderer's views that are not merged into scenery, as refreshed each frame.</param>
    public MapPainter(Motion motion, MeshPainter meshes, Scenery scenery, List<MeshView> looseViews)
    {
        (this.motion, this.meshes, this.scenery, this.looseViews) = (motion, meshes, scenery, looseViews);
        sprites = new(key => Photograph(key.Mesh, key.Density, key.Samples));

        // Built apart from the world, as a model for a portrait is: it only hands a mesh to the painter.
        spriteView = new Template(() => new Node("MapSprite").Add(new MeshView { Lit = false, CastsShadow = false }).Node).Build().Need<MeshView>();
    }

    /// <summary>Starts a frame, in which the cameras that are switched on are added again.</summary>
    /// <param name="multisamples">How finely edges are smoothed in pictures of cameras, as of now.</param>
    public void Begin(int multisamples)
    {
        samples = multisamples;
        frames++;
        foreach (var plan in plans.Values)
            plan.IsOn = false;
    }

    /// <summary>A plan camera that is switched on; its target is now drawn wherever a screen shows it.</summary>
    public void Add(Camera camera)
    {
        var target = camera.Target!;
        if (!plans.TryGetValue(target, out var plan))
            plans[target] = plan = new Plan();
        if (!plan.IsOn || (camera.Priority, camera.ShownAt).CompareTo((plan.Camera!.Priority, plan.Camera.ShownAt)) > 0)
            plan.Camera = camera;
        plan.IsOn = true;
    }

    /// <summary>
    /// Whether the target is a plan's. One whose camera is switched off for a while, as the mini map's is under the big map,
    /// goes on showing what it showed last, as a texture that is no longer drawn into would.
    /// </summary>
    public bool Draws(TargetTexture target) =>
        plans.TryGetValue(target, out var plan) && plan.Camera.Exists() && (plan.IsOn || plan.PreparedIn >= 0);

    /// <summary>
    /// Draws the tiles and the marker pictures that the target needs this frame. Call it before the screen is bound: these
    /// are drawn into pictures of their own.
    /// </summary>
    public void Prepare(TargetTexture target)
    {
        var plan = plans[target];
        if (plan.PreparedIn == frames || !plan.IsOn)
            return;
        plan.PreparedIn = frames;
        var camera = plan.Camera!;
        var frame = Frame.Of(camera, motion.PoseOf(camera.Node));
        plan.Frame = frame;
        var still = Gather(plan, frame);
        if (plan.Still != still)
        {
            plan.Forget();
            plan.Still = still;
        }
        var (low, high) = plan.Tiles(frame, frame.Shown);
        if (!Plan.AreFew(low, high))
            return;
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                if (!plan.Baked.ContainsKey((x, y)))
                    plan.Baked[(x, y)] = Bake(plan, frame, x, y);
            }
        }
        foreach (var marker in plan.Markers)
        {
            if (marker.Part != null)
                _ = PictureOf(marker, frame);
        }
    }

    public void Sweep()
    {
        sprites.Sweep();
        foreach (var (target, plan) in plans)
        {
            if (plan.Camera.Exists())
                continue;
            plan.Forget();
            plans.Remove(target);
        }
    }

    /// <summary>
    /// The views that the camera sees: those that move become this frame's markers, and the still ones are summed up in what is
    /// returned, which changes when they do.
    /// </summary>
    private Still Gather(Plan plan, in Frame frame)
    {
        plan.Markers.Clear();
        var still = new Still(Scenes.Current, frame.Density, frame.Rotation, frame.Depth, frame.Background, samples);
        for (var i = 0; i < looseViews.Count; i++)
        {
            var view = looseViews[i];
            if (!frame.View.Shows(view.Node.Layer))
                continue;
            if (view.Static)
            {
                still = still.With(view);
                continue;
            }
            if (view.IsBoned || (view.Blend != Blend.Solid && view.Tint.A <= 0))
                continue;
            var pose = motion.PoseOf(view.Node);
            var extent = view.Mesh.Data.Extent.Through(pose);
            if (!frame.View.Sees(extent))
                continue;
            if (view.Blend != Blend.Solid)
            {
                plan.Markers.Add(new Marker(view, pose, extent.Max.Y, null));
                continue;
            }
            foreach (var level in LevelsOf(view.Mesh))
                plan.Markers.Add(new Marker(view, pose, Vector3.Transform(Vector3.UnitY * level.Top, pose).Y, level.Part));
        }
        plan.Markers.Sort(LowestFirst);
        return still;
    }

    private Surface Bake(Plan plan, in Frame frame, int x, int y)
    {
        var side = TilePixels / frame.Density;
        var centre = frame.TileCorner(x, y) + (frame.Right + frame.Up) * (side / 2);
        var projection = Matrix4x4.CreateOrthographicLeftHanded(side, side, frame.Near, frame.Far);
        var view = new Viewpoint(centre, frame.Rotation, projection, frame.View.LayerMask);
        var surface = Surface.Kept(ref stage, TilePixels, TilePixels, hasDepth: true, samples);
        surface.Whole.Clear(frame.Background);
        drawn.Clear();
        foreach (var candidate in looseViews)
        {
            if (candidate.Static && view.Shows(candidate.Node.Layer))
                drawn.Add(candidate);
        }
        meshes.Begin(view, Lighting.Studio(view.Rotation), null, 0, withLamps: false);
        meshes.Draw(view, scenery.Chunks, drawn);
        surface.Resolve();
        var tile = new Surface(TilePixels, TilePixels, hasDepth: false);
        surface.CopyTo(tile.Whole);
        return tile;
    }

    private MarkerPicture PictureOf(in Marker marker, in Frame frame)
    {
        var scale = new Vector3(marker.Pose.M11, marker.Pose.M12, marker.Pose.M13).Length();
        var density = MathF.Max(MathF.Round(frame.Density * scale / DensityStep), 1) * DensityStep;
        return sprites[(marker.Part!, density, samples)];
    }

    /// <summary>
    /// The mesh's triangles by the height of their tops, lowest first. Each level is pictured alone, so that the levels of
    /// markers that overlap interleave as they would in depth: the rims of all monsters under the middles of all.
    /// </summary>
    private Level[] LevelsOf(Mesh mesh)
    {
        if (levels.TryGetValue(mesh, out var known))
            return known;
        var (vertices, indices) = (mesh.Data.Vertices, mesh.Data.Indices);
        var byTop = new SortedDictionary<int, List<int>>();
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var top = MathF.Max(vertices[indices[i]].Position.Y, MathF.Max(vertices[indices[i + 1]].Position.Y, vertices[indices[i + 2]].Position.Y));
            var key = (int)MathF.Round(top / LevelStep);
            if (!byTop.TryGetValue(key, out var triangles))
                byTop[key] = triangles = [];
            triangles.AddRange(indices.AsSpan(i, 3));
        }
        return levels[mesh] = byTop.Count is > 1 and <= MostLevels
            ? [.. byTop.Select(level => new Level(level.Key * LevelStep, new Mesh(() => new MeshData(vertices, [.. level.Value]))))]
            : [new Level(mesh.Data.Extent.Max.Y, mesh)];
    }

    /// <summary>The mesh seen from straight above, as a plan camera would see it unturned at that many pixels a unit.</summary>
    private MarkerPicture Photograph(Mesh mesh, float density, int multisamples)
    {
        var extent = mesh.Data.Extent;
        var width = Math.Min((int)MathF.Ceiling(extent.Size.X * density) + 2 * SpriteMargin, LargestSprite);
        var height = Math.Min((int)MathF.Ceiling(extent.Size.Z * density) + 2 * SpriteMargin, LargestSprite);
        var span = new Vector2(width, height) / density;
        var lookingDown = Quaternion.FromAngles(new Vector3(90, 0, 0));
        var eye = extent.Centre with { Y = extent.Max.Y + 1 };
        var projection = Matrix4x4.CreateOrthographicLeftHanded(span.X, span.Y, 0, extent.Size.Y + 2);
        var view = new Viewpoint(eye, lookingDown, projection, Layers.All);

        using var surface = new Surface(width, height, hasDepth: true, multisamples);
        surface.Whole.Clear(Colour.Clear);
        spriteView.Mesh = mesh;
        drawn.Clear();
        drawn.Add(spriteView);
        meshes.Begin(view, Lighting.Studio(view.Rotation), null, 0, withLamps: false);
        meshes.Draw(view, [], drawn);
        surface.Resolve();
        var picture = new Surface(width, height, hasDepth: false);
        surface.CopyTo(picture.Whole);
        var low = new Vector2(extent.Centre.X, extent.Centre.Z) - span / 2;
        return new MarkerPicture(picture, low, low + span, extent.Max.Y);
    }
}
