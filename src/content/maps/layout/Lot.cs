/*
 * Keeps axis-aligned rectangles in plan, where a vector's X runs east and its Y runs north.
 * Between sorts its corners, but a lot written as a tuple is taken as given, so its sides must be
 * in order for Size and the tests to work.
 */
namespace Holdout.Content;

/// <summary>A rectangle of the map, written as <c>(west, south, east, north)</c>.</summary>
public readonly record struct Lot(float West, float South, float East, float North)
{
    public Vector2 Centre => new((West + East) / 2, (South + North) / 2);

    public Vector2 Size => new(East - West, North - South);

    public static implicit operator Lot((double West, double South, double East, double North) sides) =>
        new((float)sides.West, (float)sides.South, (float)sides.East, (float)sides.North);

    public static Lot Between(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public static Lot Around(IEnumerable<Lot> lots) => lots.Aggregate((a, b) =>
        new(MathF.Min(a.West, b.West), MathF.Min(a.South, b.South), MathF.Max(a.East, b.East), MathF.Max(a.North, b.North)));

    public Lot Grown(double by) => (West - by, South - by, East + by, North + by);

    public bool Holds(Vector2 point) => point.X >= West && point.X <= East && point.Y >= South && point.Y <= North;

    /// <summary>
    /// Strict, unlike Holds, so lots that only share an edge do not meet: (0, 0, 2, 2) and (2, 0,
    /// 4, 2) do not, though both hold (2, 1).
    /// </summary>
    public bool Meets(Lot other) => West < other.East && other.West < East && South < other.North && other.South < North;

    /// <summary>The middles of the cells, each about one pitch wide, that fill it.</summary>
    public IEnumerable<Vector2> Cells(double pitch)
    {
        var (centre, size) = (Centre, Size);
        return Masonry.Spaced(size.Y, pitch)
            .SelectMany(z => Masonry.Spaced(size.X, pitch).Select(x => centre + new Vector2((float)x, (float)z)));
    }
}
