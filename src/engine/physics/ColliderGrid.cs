/*
 * Narrows a search in plan to colliders filed in nearby cells, leaving the exact shape test to the
 * caller. Add records on the collider the range of cells it was filed under; Remove and Move rely
 * on that record. So a collider must be placed before Add or Move, and removed before it is added
 * again.
 */
namespace Holdout.Engine;

/// <summary>A rectangle of grid cells, both ends included.</summary>
internal readonly record struct CellRange(int Left, int Near, int Right, int Far);

/// <summary>Colliders filed by the ground they cover. The grid repeats itself, so no place is outside it.</summary>
internal sealed class ColliderGrid
{
    public const float CellSize = 4;

    /// <summary>
    /// Must be a power of two, because Index wraps with a bit mask. The pattern repeats every 128 *
    /// 4 = 512 units.
    /// </summary>
    private const int Side = 128;

    private readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
    private int searches;

    public void Add(Collider collider)
    {
        var range = collider.Cells = RangeOf(collider.Placed.Centre.Plan, collider.Placed.Reach);
        for (var z = range.Near; z <= range.Far; z++)
        {
            for (var x = range.Left; x <= range.Right; x++)
                (cells[Index(x, z)] ??= []).Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        // Takes the recorded range, since Placed may already hold the new pose when Move calls
        // this.
        var range = collider.Cells;
        for (var z = range.Near; z <= range.Far; z++)
        {
            for (var x = range.Left; x <= range.Right; x++)
                cells[Index(x, z)]?.Remove(collider);
        }
    }

    public void Move(Collider collider)
    {
        if (collider.Cells == RangeOf(collider.Placed.Centre.Plan, collider.Placed.Reach))
            return;
        Remove(collider);
        Add(collider);
    }

    /// <summary>Fills the list, once each, with the colliders of every cell that the rectangle touches.</summary>
    public void Gather(Vector2 centre, Vector2 reach, List<Collider> found)
    {
        found.Clear();
        searches++;
        var range = RangeOf(centre, reach);
        for (var z = range.Near; z <= range.Far; z++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                if (cells[Index(x, z)] is not { } cell)
                    continue;
                foreach (var collider in cell)
                {
                    // A collider met in an earlier cell already bears this search's number.
                    if (collider.LastSearch != searches)
                        found.Add(collider);
                    collider.LastSearch = searches;
                }
            }
        }
    }

    public void Clear() => Array.Clear(cells);

    /// <summary>
    /// Negative cells wrap too: -1 becomes 127, and 128 becomes 0.
    /// </summary>
    private static int Index(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e6f, 1e6f));

    private static CellRange RangeOf(Vector2 centre, Vector2 reach)
    {
        var (left, near) = (Cell(centre.X - reach.X), Cell(centre.Y - reach.Y));
        // At most 128 cells a side, so that wrapping never files a collider twice in one cell.
        return new(left, near, Math.Min(Cell(centre.X + reach.X), left + Side - 1), Math.Min(Cell(centre.Y + reach.Y), near + Side - 1));
    }
}
