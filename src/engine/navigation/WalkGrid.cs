namespace Holdout.Engine;

/// <summary>
/// The ground as square cells, each open or shut and part of one named area. Points are (x, z). Walls are grown by
/// <see cref="Clearance"/> when they are laid in, so that a walker can be treated as a point.
/// </summary>
internal sealed class WalkGrid
{
    public const float CellSize = 0.5f;
    public const float Clearance = 0.65f;
    public const int NoCell = -1;

    private readonly Vector2 origin;
    private readonly bool[] walls;
    private readonly byte[] obstacles;
    private readonly byte[] areas;
    private readonly Dictionary<int, Islands> islandsByMask = [];
    private readonly int[] floodStack;

    /// <summary>An open grid that covers the rectangle. Its outermost cells are shut, so no walk needs a bounds test.</summary>
    public WalkGrid(Vector2 min, Vector2 max)
    {
        origin = new Vector2(MathF.Floor(min.X) - CellSize, MathF.Floor(min.Y) - CellSize);
        Width = (int)MathF.Ceiling((max.X - origin.X) / CellSize) + 1;
        Depth = (int)MathF.Ceiling((max.Y - origin.Y) / CellSize) + 1;
        walls = new bool[CellCount];
        obstacles = new byte[CellCount];
        areas = new byte[CellCount];
        floodStack = new int[CellCount];
        for (int x = 0; x < Width; x++)
            walls[x] = walls[CellCount - 1 - x] = true;
        for (int z = 0; z < Depth; z++)
            walls[z * Width] = walls[z * Width + Width - 1] = true;
    }

    public int Width { get; }
    public int Depth { get; }
    public int CellCount => Width * Depth;

    /// <summary>Rises whenever a cell changes; a route planned under another number may be out of date.</summary>
    public int Revision { get; private set; }

    public void AddWall(Shape shape) => ForEachCell(shape, Clearance, cell => walls[cell] = true);

    public void AddObstacle(Shape shape) => ForEachCell(shape, Clearance, cell => obstacles[cell]++);

    public void RemoveObstacle(Shape shape) => ForEachCell(shape, Clearance, cell => obstacles[cell]--);

    public void PaintArea(Shape shape, int area) => ForEachCell(shape, 0, cell => areas[cell] = (byte)area);

    /// <summary>The cell under a point; a point off the grid gives one of the shut cells of the rim.</summary>
    public int CellAt(Vector2 point) => Row(point.Y) * Width + Column(point.X);

    public Vector2 CentreOf(int cell) => origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    /// <summary>The point of a cell that lies nearest to the given one.</summary>
    public Vector2 PointIn(int cell, Vector2 near)
    {
        var centre = CentreOf(cell);
        var reach = new Vector2(CellSize * 0.45f);
        return CellAt(near) == cell ? near : Vector2.Clamp(near, centre - reach, centre + reach);
    }

    public bool IsOpen(int cell, int mask) => !walls[cell] && obstacles[cell] == 0 && (mask >> areas[cell] & 1) != 0;

    public bool IsOpen(Vector2 point, int mask) => IsOpen(CellAt(point), mask);

    /// <summary>Whether every cell under the straight line between two points is open.</summary>
    public bool IsClear(Vector2 from, Vector2 to, int mask)
    {
        int cell = CellAt(from);
        if (!IsOpen(cell, mask) || !IsOpen(to, mask))
            return false;

        var start = (from - origin) / CellSize;
        var span = (to - from) / CellSize;
        int columns = Math.Abs(Column(to.X) - Column(from.X));
        int rows = Math.Abs(Row(to.Y) - Row(from.Y));
        int stepX = span.X > 0 ? 1 : -1;
        int stepZ = span.Y > 0 ? Width : -Width;
        float perColumn = 1 / MathF.Abs(span.X);
        float perRow = 1 / MathF.Abs(span.Y);
        float nextColumn = perColumn * (span.X > 0 ? 1 - start.X % 1 : start.X % 1);
        float nextRow = perRow * (span.Y > 0 ? 1 - start.Y % 1 : start.Y % 1);
        while (columns + rows > 0)
        {
            if (rows == 0 || (columns > 0 && nextColumn < nextRow))
            {
                cell += stepX;
                nextColumn += perColumn;
                columns--;
            }
            else
            {
                cell += stepZ;
                nextRow += perRow;
                rows--;
            }

            if (!IsOpen(cell, mask))
                return false;
        }

        return true;
    }

    /// <summary>The open cell nearest to a point, or <see cref="NoCell"/> when the mask opens none.</summary>
    public int NearestOpen(Vector2 point, int mask) => IsOpen(point, mask) ? CellAt(point) : Nearest(point, mask, null, 0);

    /// <summary>Of the cells that can be walked to from an open cell, the one nearest to a point.</summary>
    public int NearestReachable(int fromCell, Vector2 point, int mask)
    {
        int[] islands = IslandsFor(mask);
        return Nearest(point, mask, islands, islands[fromCell]);
    }

    private int Column(float x) => Math.Clamp((int)((x - origin.X) / CellSize), 0, Width - 1);

    private int Row(float z) => Math.Clamp((int)((z - origin.Y) / CellSize), 0, Depth - 1);

    private void ForEachCell(Shape shape, float margin, Action<int> change)
    {
        var min = shape.Centre.Plan - shape.Reach - new Vector2(margin);
        var max = shape.Centre.Plan + shape.Reach + new Vector2(margin);
        for (int z = Row(min.Y); z <= Row(max.Y); z++)
        {
            for (int x = Column(min.X); x <= Column(max.X); x++)
            {
                if (shape.DistanceFlat(CentreOf(z * Width + x)) <= margin)
                    change(z * Width + x);
            }
        }

        Revision++;
    }

    // Searches square rings outwards, until no further ring can hold anything nearer.
    private int Nearest(Vector2 point, int mask, int[]? islands, int island)
    {
        int column = Column(point.X);
        int row = Row(point.Y);
        point = Vector2.Clamp(point, origin, origin + new Vector2(Width, Depth) * CellSize);
        int best = NoCell;
        float bestDistance = float.MaxValue;
        for (int ring = 0; ring < Math.Max(Width, Depth) && (ring - 0.5f) * CellSize < bestDistance; ring++)
        {
            for (int z = Math.Max(row - ring, 0); z <= Math.Min(row + ring, Depth - 1); z++)
            {
                int stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (int x = column - ring; x <= column + ring; x += stride)
                {
                    int cell = z * Width + x;
                    if (x < 0 || x >= Width || !(islands is null ? IsOpen(cell, mask) : islands[cell] == island))
                        continue;

                    float distance = Vector2.Distance(CentreOf(cell), point);
                    if (distance < bestDistance)
                        (best, bestDistance) = (cell, distance);
                }
            }
        }

        return best;
    }

    // Numbers the connected stretches of open ground from 1, so that no search is ever started that cannot arrive.
    private int[] IslandsFor(int mask)
    {
        if (!islandsByMask.TryGetValue(mask, out var islands))
            islandsByMask[mask] = islands = new Islands(CellCount);
        if (islands.Revision == Revision)
            return islands.Numbers;

        islands.Revision = Revision;
        Array.Clear(islands.Numbers);
        int count = 0;
        for (int cell = 0; cell < CellCount; cell++)
        {
            if (islands.Numbers[cell] == 0 && IsOpen(cell, mask))
                Flood(islands.Numbers, cell, ++count, mask);
        }

        return islands.Numbers;
    }

    private void Flood(int[] numbers, int seed, int number, int mask)
    {
        ReadOnlySpan<int> sides = [1, -1, Width, -Width];
        int waiting = 0;
        floodStack[waiting++] = seed;
        numbers[seed] = number;
        while (waiting > 0)
        {
            int cell = floodStack[--waiting];
            foreach (int side in sides)
            {
                if (numbers[cell + side] == 0 && IsOpen(cell + side, mask))
                {
                    numbers[cell + side] = number;
                    floodStack[waiting++] = cell + side;
                }
            }
        }
    }

    private sealed class Islands(int cellCount)
    {
        public int[] Numbers { get; } = new int[cellCount];
        public int Revision { get; set; } = -1;
    }
}
