using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>All static mesh views, merged into one mesh for each square of the ground and each layer.</summary>
internal sealed class Scenery
{
    private const float ChunkSize = 12;

    /// <summary>
    /// A square is drawn in pieces, so many across each way: what lies off the screen, or casts its shadow there, is then
    /// left out closer, and a lamp lights only the pieces that it reaches. A square is still one mesh, and the ground's
    /// shade picture still spans the squares that cast shadows.
    /// </summary>
    private const int PiecesAcross = 2;

    private const float PieceSize = ChunkSize / PiecesAcross;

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
            var (square, piece) = PlaceOf(centre);
            var place = (square.X, square.Z, view.Node.Layer);
            if (!byPlace.TryGetValue(place, out var chunk))
                Chunks.Add(byPlace[place] = chunk = new Chunk(view.Node.Layer));
            chunk.Add(view, first, piece);
        }
    }

    /// <summary>The square of the ground that holds a point, and the piece of it, counted across and then along.</summary>
    internal static ((int X, int Z) Square, int Piece) PlaceOf(Vector3 point)
    {
        var square = ((int)MathF.Floor(point.X / ChunkSize), (int)MathF.Floor(point.Z / ChunkSize));
        var across = Math.Clamp((int)MathF.Floor(point.X / PieceSize) - square.Item1 * PiecesAcross, 0, PiecesAcross - 1);
        var along = Math.Clamp((int)MathF.Floor(point.Z / PieceSize) - square.Item2 * PiecesAcross, 0, PiecesAcross - 1);
        return (square, along * PiecesAcross + across);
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

    /// <summary>Indices from <paramref name="First"/> on, all within <paramref name="Extent"/>.</summary>
    internal readonly record struct Piece(int First, int Count, Extent Extent);

    internal sealed class Chunk(int layer)
    {
        private readonly List<(MeshView View, List<(int First, int Piece)> Triangles)> parts = [];
        private bool isStale;

        public int Layer => layer;

        public GpuMesh Mesh { get; private set; } = null!;

        public Extent Extent { get; private set; }

        /// <summary>The triangles that cast shadows come first: so many indices.</summary>
        public int CasterIndices { get; private set; }

        /// <summary>The triangles that cast shadows, in pieces of the square, one after the other from the first index.</summary>
        public Piece[] Casters { get; private set; } = [];

        /// <summary>The other triangles, in pieces from <see cref="CasterIndices"/> on.</summary>
        public Piece[] Ground { get; private set; } = [];

        /// <summary>A chunk already built, in one piece, which nothing refreshes.</summary>
        public static Chunk Made(GpuMesh mesh, Extent extent, int casterIndices) => new(0)
        {
            Mesh = mesh, Extent = extent, CasterIndices = casterIndices,
            Casters = casterIndices > 0 ? [new Piece(0, casterIndices, extent)] : [],
            Ground = mesh.IndexCount > casterIndices ? [new Piece(casterIndices, mesh.IndexCount - casterIndices, extent)] : [],
        };

        public void Add(MeshView view, int firstIndex, int piece)
        {
            if (parts.Count == 0 || parts[^1].View != view)
                parts.Add((view, []));
            parts[^1].Triangles.Add((firstIndex, piece));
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
            List<Triangle> casters = [];
            List<Triangle> ground = [];
            Extent = Extent.Empty;
            foreach (var (view, triangles) in parts)
                Merge(view, triangles, vertices, casters, ground);
            List<int> indices = [];

            // Piece by piece; casters keep their order within a piece, and the ground's top layer comes first, so that what
            // it covers is never shaded. Equal heights keep their order.
            Casters = InPieces(casters.OrderBy(triangle => triangle.Piece), vertices, indices);
            CasterIndices = indices.Count;
            Ground = InPieces(ground.OrderBy(triangle => triangle.Piece).ThenByDescending(triangle => triangle.Height), vertices, indices);
            Mesh?.Dispose();
            Mesh = new GpuMesh(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), CasterIndices);
        }

        private static Piece[] InPieces(IEnumerable<Triangle> triangles, List<PackedVertex> vertices, List<int> indices)
        {
            List<Piece> pieces = [];
            var (piece, first, extent) = (-1, indices.Count, Extent.Empty);
            foreach (var triangle in triangles)
            {
                if (triangle.Piece != piece && piece >= 0)
                {
                    pieces.Add(new Piece(first, indices.Count - first, extent));
                    (first, extent) = (indices.Count, Extent.Empty);
                }
                piece = triangle.Piece;
                indices.AddRange(triangle.A, triangle.B, triangle.C);
                extent = extent.With(vertices[triangle.A].Position).With(vertices[triangle.B].Position).With(vertices[triangle.C].Position);
            }
            if (piece >= 0)
                pieces.Add(new Piece(first, indices.Count - first, extent));
            return [.. pieces];
        }

        private void Merge(MeshView view, List<(int First, int Piece)> triangles, List<PackedVertex> vertices, List<Triangle> casters, List<Triangle> ground)
        {
            var data = view.Mesh.Data;
            var pose = view.Node.WorldMatrix;
            Matrix4x4.Invert(pose, out var inverse);
            var normalPose = Matrix4x4.Transpose(inverse);
            var second = pose.GetDeterminant() < 0 ? 2 : 1;
            var placed = new Dictionary<int, int>();
            foreach (var (first, piece) in triangles)
            {
                var (a, b, c) = (Place(data.Indices[first]), Place(data.Indices[first + second]), Place(data.Indices[first + 3 - second]));
                var height = MathF.Max(vertices[a].Position.Y, MathF.Max(vertices[b].Position.Y, vertices[c].Position.Y));
                (view.CastsShadow && height > GroundHeight ? casters : ground).Add(new Triangle(piece, height, a, b, c));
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

        private readonly record struct Triangle(int Piece, float Height, int A, int B, int C);
    }
}
