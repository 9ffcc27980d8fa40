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

    private const int PieceCount = PiecesAcross * PiecesAcross;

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
        /// <summary>
        /// For each view, its triangles here, each as its first index times <see cref="PieceCount"/> plus its piece: the
        /// scenery of a large map holds hundreds of thousands.
        /// </summary>
        private readonly List<(MeshView View, List<int> Triangles)> parts = [];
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
            parts[^1].Triangles.Add(firstIndex * PieceCount + piece);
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
            var casters = new List<int>[PieceCount];
            var ground = new List<(float Height, int A, int B, int C)>[PieceCount];
            for (var piece = 0; piece < PieceCount; piece++)
                (casters[piece], ground[piece]) = ([], []);
            Extent = Extent.Empty;
            foreach (var (view, triangles) in parts)
                Merge(view, triangles, vertices, casters, ground);

            // Piece by piece; casters keep their order within a piece, and the ground's top layer comes first, so that what
            // it covers is never shaded. Equal heights keep their order.
            List<int> indices = [];
            List<Piece> pieces = [];
            foreach (var piece in casters)
            {
                var first = indices.Count;
                indices.AddRange(piece);
                Close(first, indices, vertices, pieces);
            }
            (Casters, CasterIndices) = ([.. pieces], indices.Count);
            pieces.Clear();
            foreach (var piece in ground)
            {
                var first = indices.Count;
                foreach (var (_, a, b, c) in piece.OrderByDescending(triangle => triangle.Height))
                    indices.AddRange(a, b, c);
                Close(first, indices, vertices, pieces);
            }
            Ground = [.. pieces];
            Mesh?.Dispose();
            Mesh = new GpuMesh(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), CasterIndices);
        }

        /// <summary>Adds the indices from <paramref name="first"/> on as a piece, unless there are none.</summary>
        private static void Close(int first, List<int> indices, List<PackedVertex> vertices, List<Piece> pieces)
        {
            var extent = Extent.Empty;
            for (var i = first; i < indices.Count; i++)
                extent = extent.With(vertices[indices[i]].Position);
            if (indices.Count > first)
                pieces.Add(new Piece(first, indices.Count - first, extent));
        }

        private void Merge(
            MeshView view, List<int> triangles, List<PackedVertex> vertices, List<int>[] casters,
            List<(float Height, int A, int B, int C)>[] ground)
        {
            var data = view.Mesh.Data;
            var pose = view.Node.WorldMatrix;
            Matrix4x4.Invert(pose, out var inverse);
            var normalPose = Matrix4x4.Transpose(inverse);
            var second = pose.GetDeterminant() < 0 ? 2 : 1;
            var placed = new Dictionary<int, int>();
            foreach (var triangle in triangles)
            {
                var (first, piece) = Math.DivRem(triangle, PieceCount);
                var (a, b, c) = (Place(data.Indices[first]), Place(data.Indices[first + second]), Place(data.Indices[first + 3 - second]));
                var height = MathF.Max(vertices[a].Position.Y, MathF.Max(vertices[b].Position.Y, vertices[c].Position.Y));
                if (view.CastsShadow && height > GroundHeight)
                    casters[piece].AddRange(a, b, c);
                else
                    ground[piece].Add((height, a, b, c));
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
