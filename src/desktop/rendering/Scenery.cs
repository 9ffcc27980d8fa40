using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>All static mesh views, merged into one mesh for each square of the ground and each layer.</summary>
internal sealed class Scenery
{
    private const float ChunkSize = 12;

    /// <summary>What lies lower than this is ground, and casts no shadow.</summary>
    private const float GroundHeight = 0.12f;

    private readonly Dictionary<(int X, int Z, int Layer), Chunk> byPlace = [];
    private readonly HashSet<MeshView> merged = [];

    public List<Chunk> Chunks { get; } = [];

    /// <summary>Rises whenever scenery comes or goes.</summary>
    public int Version { get; private set; }

    /// <summary>Follows what has been switched on and off, and lists every other view in <paramref name="loose"/>.</summary>
    public void Refresh(List<MeshView> loose)
    {
        loose.Clear();
        var present = 0;
        for (var i = 0; i < MeshView.All.Count; i++)
        {
            var view = MeshView.All[i];
            if (!Belongs(view))
            {
                loose.Add(view);
                continue;
            }
            present++;
            if (merged.Add(view))
                Distribute(view);
        }
        if (present < merged.Count)
            DropLeavers();
        foreach (var chunk in Chunks)
            chunk.RebuildIfStale();
    }

    private static bool Belongs(MeshView view) =>
        view is { Static: true, Blend: Blend.Solid, Lit: true, Texture: null, IsBoned: false, IsShown: true };

    private void Distribute(MeshView view)
    {
        Version++;
        var (vertices, indices) = (view.Mesh.Data.Vertices, view.Mesh.Data.Indices);
        var pose = view.Node.WorldMatrix;
        var whole = view.Mesh.Data.Extent.Through(pose);
        var isSmall = whole.Size.X < ChunkSize && whole.Size.Z < ChunkSize;
        for (var first = 0; first < indices.Length; first += 3)
        {
            var centre = whole.Centre;
            if (!isSmall)
            {
                var sum = vertices[indices[first]].Position + vertices[indices[first + 1]].Position + vertices[indices[first + 2]].Position;
                centre = Vector3.Transform(sum / 3, pose);
            }
            var place = ((int)MathF.Floor(centre.X / ChunkSize), (int)MathF.Floor(centre.Z / ChunkSize), view.Node.Layer);
            if (!byPlace.TryGetValue(place, out var chunk))
                Chunks.Add(byPlace[place] = chunk = new Chunk(view.Node.Layer));
            chunk.Add(view, first);
        }
    }

    private void DropLeavers()
    {
        Version++;
        merged.RemoveWhere(view => !Belongs(view));
        foreach (var (place, chunk) in byPlace)
        {
            if (chunk.KeepOnly(merged))
                continue;
            byPlace.Remove(place);
            Chunks.Remove(chunk);
        }
    }

    internal sealed class Chunk(int layer)
    {
        private readonly List<(MeshView View, List<int> Triangles)> parts = [];
        private bool isStale;

        public int Layer => layer;

        public GpuMesh Mesh { get; private set; } = null!;

        public Extent Extent { get; private set; }

        /// <summary>The triangles that cast shadows come first: so many indices.</summary>
        public int CasterIndices { get; private set; }

        /// <summary>A chunk already built, which nothing refreshes.</summary>
        public static Chunk Made(GpuMesh mesh, Extent extent, int casterIndices) =>
            new(0) { Mesh = mesh, Extent = extent, CasterIndices = casterIndices };

        public void Add(MeshView view, int firstIndex)
        {
            if (parts.Count == 0 || parts[^1].View != view)
                parts.Add((view, []));
            parts[^1].Triangles.Add(firstIndex);
            isStale = true;
        }

        /// <summary>False when nothing is left.</summary>
        public bool KeepOnly(HashSet<MeshView> views)
        {
            isStale |= parts.RemoveAll(part => !views.Contains(part.View)) > 0;
            if (parts.Count == 0)
                Mesh?.Dispose();
            return parts.Count > 0;
        }

        public void RebuildIfStale()
        {
            if (isStale)
                Rebuild();
            isStale = false;
        }

        private void Rebuild()
        {
            List<PackedVertex> vertices = [];
            List<int> indices = [];
            List<(float Height, int A, int B, int C)> ground = [];
            Extent = Extent.Empty;
            foreach (var (view, triangles) in parts)
                Merge(view, triangles, vertices, indices, ground);
            CasterIndices = indices.Count;

            // The top layer first, so that what it covers is never shaded. Equal heights keep their order.
            foreach (var (_, a, b, c) in ground.OrderByDescending(triangle => triangle.Height))
                indices.AddRange(a, b, c);
            Mesh?.Dispose();
            Mesh = new GpuMesh(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), CasterIndices);
        }

        private void Merge(MeshView view, List<int> triangles, List<PackedVertex> vertices, List<int> casters, List<(float, int, int, int)> ground)
        {
            var data = view.Mesh.Data;
            var pose = view.Node.WorldMatrix;
            Matrix4x4.Invert(pose, out var inverse);
            var normalPose = Matrix4x4.Transpose(inverse);
            var second = pose.GetDeterminant() < 0 ? 2 : 1;
            var placed = new Dictionary<int, int>();
            foreach (var first in triangles)
            {
                var (a, b, c) = (Place(data.Indices[first]), Place(data.Indices[first + second]), Place(data.Indices[first + 3 - second]));
                var height = MathF.Max(vertices[a].Position.Y, MathF.Max(vertices[b].Position.Y, vertices[c].Position.Y));
                if (view.CastsShadow && height > GroundHeight)
                    casters.AddRange(a, b, c);
                else
                    ground.Add((height, a, b, c));
            }

            int Place(int index)
            {
                if (placed.TryGetValue(index, out var known))
                    return known;
                var vertex = data.Vertices[index];
                vertex.Position = Vector3.Transform(vertex.Position, pose);
                vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalPose).Direction;
                vertex.Colour *= view.Tint;
                Extent = Extent.With(vertex.Position);
                vertices.Add(new PackedVertex(vertex));
                return placed[index] = vertices.Count - 1;
            }
        }
    }
}
