using System.Runtime.CompilerServices;

namespace Holdout.Desktop;

// Laying the plan and its markers on a screen's quad.
internal sealed partial class MapPainter
{
    /// <summary>Where the quad lies on the screen: nothing of the target is drawn outside it.</summary>
    public static ScreenRect Bounds(in UiQuad quad)
    {
        var low = Vector2.Min(Vector2.Min(quad.A, quad.B), Vector2.Min(quad.C, quad.D));
        var high = Vector2.Max(Vector2.Max(quad.A, quad.B), Vector2.Max(quad.C, quad.D));
        return ScreenRect.Between(low, high);
    }

    /// <summary>The still part of the plan, in the part of the target that the quad shows.</summary>
    public void DrawPlan(in UiQuad quad, QuadBatch batch)
    {
        var plan = plans[(TargetTexture)quad.Texture!];
        if (!Placing.Of(quad, out var placing))
            return;
        var frame = plan.Frame;
        var side = TilePixels / frame.Density;
        var low = frame.FromPicture(Vector2.Min(quad.UvA, quad.UvC));
        var high = frame.FromPicture(Vector2.Max(quad.UvA, quad.UvC));
        var (first, last) = (Plan.TileAt(low, side), Plan.TileAt(high, side));
        if (!Plan.AreFew(first, last))
            return;
        for (var x = first.X; x <= last.X; x++)
        {
            for (var y = first.Y; y <= last.Y; y++)
            {
                if (!plan.Baked.TryGetValue((x, y), out var tile))
                    continue;
                var corner = new Vector2(x, y) * side;
                var (from, to) = (Vector2.Max(low, corner), Vector2.Min(high, corner + new Vector2(side)));
                if (from.X >= to.X || from.Y >= to.Y)
                    continue;
                var (uvLow, uvHigh) = ((from - corner) / side, (to - corner) / side);
                batch.Add(
                    tile.Texture,
                    placing.Corner(frame.ToPicture(from), uvLow),
                    placing.Corner(frame.ToPicture(new Vector2(to.X, from.Y)), new Vector2(uvHigh.X, uvLow.Y)),
                    placing.Corner(frame.ToPicture(to), uvHigh),
                    placing.Corner(frame.ToPicture(new Vector2(from.X, to.Y)), new Vector2(uvLow.X, uvHigh.Y)));
            }
        }
    }

    /// <summary>What moves, lowest first, as the camera would see it now. Clip to <see cref="Bounds"/> first.</summary>
    /// <param name="white">A point of a texture that is white there and around it.</param>
    public void DrawMarkers(in UiQuad quad, QuadBatch batch, GpuTexture white, Vector2 whitePoint)
    {
        var plan = plans[(TargetTexture)quad.Texture!];
        if (!Placing.Of(quad, out var placing))
            return;
        var frame = plan.Frame;
        foreach (var marker in plan.Markers)
        {
            if (marker.Part != null)
                DrawPicture(PictureOf(marker, frame), marker.View.Tint.WithAlpha(1), marker.Pose, frame, placing, batch);
            else
                DrawTriangles(marker.View, marker.Pose, frame, placing, batch, white, whitePoint);
        }
    }

    private static void DrawPicture(MarkerPicture sprite, Colour tint, Matrix4x4 pose, in Frame frame, in Placing placing, QuadBatch batch)
    {
        var (low, high) = (sprite.Low, sprite.High);
        batch.Add(
            sprite.Picture.Texture,
            Corner(low, Vector2.Zero, frame, placing),
            Corner(new(high.X, low.Y), Vector2.UnitX, frame, placing),
            Corner(high, Vector2.One, frame, placing),
            Corner(new(low.X, high.Y), Vector2.UnitY, frame, placing));

        QuadCorner Corner(Vector2 plan, Vector2 uv, in Frame frame, in Placing placing)
        {
            var world = Vector3.Transform(new Vector3(plan.X, sprite.Top, plan.Y), pose);
            return placing.Corner(frame.ToPicture(world), uv, tint);
        }
    }

    private static void DrawTriangles(
        MeshView view, Matrix4x4 pose, in Frame frame, in Placing placing, QuadBatch batch, GpuTexture white, Vector2 whitePoint)
    {
        var (vertices, indices) = (view.Mesh.Data.Vertices, view.Mesh.Data.Indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var c = Corner(vertices[indices[i + 2]], frame, placing);
            batch.Add(white, Corner(vertices[indices[i]], frame, placing), Corner(vertices[indices[i + 1]], frame, placing), c, c);
        }

        QuadCorner Corner(in Vertex vertex, in Frame frame, in Placing placing) =>
            placing.Corner(frame.ToPicture(Vector3.Transform(vertex.Position, pose)), whitePoint, vertex.Colour * view.Tint);
    }

    /// <summary>What a plan camera is drawing, frame by frame.</summary>
    private sealed class Plan
    {
        public Camera? Camera;

        /// <summary>Whether <see cref="Camera"/> is switched on in this frame.</summary>
        public bool IsOn;
        public int PreparedIn = -1;
        public Frame Frame;
        public Still Still;
        public readonly Dictionary<(int X, int Y), Surface> Baked = [];
        public readonly List<Marker> Markers = [];

        /// <summary>The tile under a point of the camera's plane.</summary>
        public static (int X, int Y) TileAt(Vector2 point, float side) => ((int)MathF.Floor(point.X / side), (int)MathF.Floor(point.Y / side));

        /// <summary>Whether the tiles from the first to the last, both ways, are few enough to draw.</summary>
        public static bool AreFew((int X, int Y) first, (int X, int Y) last) =>
            last.X >= first.X && last.Y >= first.Y && (long)last.X - first.X < MostTilesAcross && (long)last.Y - first.Y < MostTilesAcross;

        /// <summary>The first and last tile of what the camera shows, both ways.</summary>
        public ((int X, int Y) Low, (int X, int Y) High) Tiles(in Frame frame, (Vector2 Low, Vector2 High) shown)
        {
            var side = TilePixels / frame.Density;
            return (TileAt(shown.Low, side), TileAt(shown.High, side));
        }

        public void Forget()
        {
            foreach (var tile in Baked.Values)
                tile.Dispose();
            Baked.Clear();
        }
    }

    /// <summary>
    /// The camera's picture as a rectangle of the plane through its eye: points in it are measured along its right and up.
    /// </summary>
    private readonly record struct Frame(
        Viewpoint View, Quaternion Rotation, Vector3 Right, Vector3 Up, float Depth, Vector2 Eye, Vector2 Half, float Near, float Far,
        Colour Background)
    {
        /// <summary>Pixels of the target a unit of the world.</summary>
        public float Density => Half.Y > 0 ? TargetHeight / (2 * Half.Y) : 1;

        public int TargetHeight { get; init; }

        /// <summary>From the picture's bottom left to its top right, in the camera's plane.</summary>
        public (Vector2 Low, Vector2 High) Shown => (Eye - Half, Eye + Half);

        public static Frame Of(Camera camera, in Matrix4x4 pose)
        {
            var rotation = Matrix4x4.Decompose(pose, out _, out var between, out _) ? between : camera.Node.Rotation;
            var (right, up, forward) = (rotation.Apply(Vector3.Right), rotation.Apply(Vector3.Up), rotation.Apply(Vector3.Forward));
            var eye = pose.Translation;
            var size = camera.PictureSize;
            var half = new Vector2(camera.OrthographicHalfHeight * size.X / size.Y, camera.OrthographicHalfHeight);
            var view = new Viewpoint(eye, rotation, camera.Projection, camera.LayerMask);
            return new Frame(
                view, rotation, right, up, Vector3.Dot(eye, forward), new(Vector3.Dot(eye, right), Vector3.Dot(eye, up)), half,
                camera.Near, camera.Far, camera.Background ?? Colour.Clear)
            { TargetHeight = (int)size.Y };
        }

        /// <summary>A point of the world in the camera's plane.</summary>
        public Vector2 OnPlane(Vector3 world) => new(Vector3.Dot(world, Right), Vector3.Dot(world, Up));

        /// <summary>In the world, on the tile's plane through the eye, the bottom left of a tile.</summary>
        public Vector3 TileCorner(int x, int y) => (Right * x + Up * y) * (TilePixels / Density) + Rotation.Apply(Vector3.Forward) * Depth;

        /// <summary>From shares of the picture to the camera's plane.</summary>
        public Vector2 FromPicture(Vector2 share) => Eye + (share * 2 - Vector2.One) * Half;

        /// <summary>From the camera's plane to shares of the picture.</summary>
        public Vector2 ToPicture(Vector2 plane) => ((plane - Eye) / Half + Vector2.One) / 2;

        public Vector2 ToPicture(Vector3 world) => ToPicture(OnPlane(world));
    }

    /// <summary>From shares of the target to the screen, through the quad that shows a part of it.</summary>
    private readonly record struct Placing(Vector2 Origin, Vector2 UvOrigin, Vector2 Across, Vector2 Up, float UpShare, Colour Bottom, Colour Top)
    {
        public static bool Of(in UiQuad quad, out Placing placing)
        {
            var (wide, high) = (quad.UvB.X - quad.UvA.X, quad.UvD.Y - quad.UvA.Y);
            placing = default;
            if (wide == 0 || high == 0)
                return false;
            placing = new(quad.A, quad.UvA, (quad.B - quad.A) / wide, (quad.D - quad.A) / high, 1 / high, quad.Bottom, quad.Top);
            return true;
        }

        public QuadCorner Corner(Vector2 picture, Vector2 uv) => Corner(picture, uv, Colour.White);

        public QuadCorner Corner(Vector2 picture, Vector2 uv, Colour tint)
        {
            var (across, up) = (picture.X - UvOrigin.X, picture.Y - UvOrigin.Y);
            var colour = Bottom.Mix(Top, Math.Clamp(up * UpShare, 0, 1)) * tint;
            return new(new Vector3(Origin + Across * across + Up * up, 0), uv, QuadCorner.Paint(colour));
        }
    }

    /// <summary>A moving view that the camera sees, or one level of it, and its pose in this frame.</summary>
    /// <param name="Part">The level's triangles, pictured; none for what is seen through, which is drawn as it is.</param>
    private readonly record struct Marker(MeshView View, Matrix4x4 Pose, float Height, Mesh? Part);

    /// <summary>The triangles of a mesh whose tops are at one height.</summary>
    private readonly record struct Level(float Top, Mesh Part);

    /// <summary>A mesh seen from above, and the part of its own plane, x across and z up, that the picture covers.</summary>
    private sealed class MarkerPicture(Surface picture, Vector2 low, Vector2 high, float top) : IDisposable
    {
        public Surface Picture { get; } = picture;

        public Vector2 Low { get; } = low;

        public Vector2 High { get; } = high;

        /// <summary>The height of its plane in the mesh's space.</summary>
        public float Top { get; } = top;

        public void Dispose() => Picture.Dispose();
    }

    /// <summary>Sums up what the kept tiles show: when any of it differs, they are drawn again.</summary>
    private readonly record struct Still(Scene? Scene, float Density, Quaternion Rotation, float Depth, Colour Background, int Samples)
    {
        public int Count { get; init; }

        /// <summary>Added, so that the order in which the views are met does not count.</summary>
        public int Views { get; init; }

        public Still With(MeshView view) => this with
        {
            Count = Count + 1,
            Views = unchecked(Views + HashCode.Combine(RuntimeHelpers.GetHashCode(view), RuntimeHelpers.GetHashCode(view.Mesh))),
        };
    }
}
