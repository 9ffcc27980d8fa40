namespace Holdout.Engine;

/// <summary>
/// Where one can walk. The ground is flat and open wherever no solid collider stands in the way; the grid that says so
/// is baked on first use and again whenever those colliders have changed.
/// </summary>
public static class Navigation
{
    public const int AllAreas = -1;

    /// <summary>The height of the ground, on which bodies walk.</summary>
    public const float GroundHeight = 0;

    /// <summary>A solid that begins above this is passed under.</summary>
    private const float Headroom = 2.4f;

    /// <summary>The grid covers at least this far around the origin, and <see cref="Border"/> beyond every solid.</summary>
    private const float LeastReach = 64;
    private const float Border = 8;

    /// <summary>Once a tick's searches have examined this many cells, further ones wait for the next tick.</summary>
    private const int CellsPerTick = 4000;

    private static readonly string[] AreaNames = ["Walkable", "End"];
    private static readonly List<WalkArea> Areas = [];

    private static WalkGrid? grid;
    private static RouteFinder? finder;
    private static int bakedVersion;
    private static int budgetTick;
    private static int cellsExamined;

    static Navigation() => Statics.OnReset(() => (grid, finder, cellsExamined) = (null, null, 0));

    internal static List<WalkObstacle> Obstacles { get; } = [];

    internal static bool MaySearch => budgetTick != Clock.Ticks || cellsExamined < CellsPerTick;

    internal static WalkGrid Grid
    {
        get
        {
            if (grid == null || bakedVersion != Physics.ObstaclesVersion)
            {
                grid = Bake();
                finder = new RouteFinder(grid);
                bakedVersion = Physics.ObstaclesVersion;
            }
            foreach (var obstacle in Obstacles)
                obstacle.MarkOn(grid);
            return grid;
        }
    }

    /// <summary>The area's bit in a mask, or -1 for an unknown name. "Walkable", the plain ground, is 0.</summary>
    public static int AreaIndex(string name) => Array.IndexOf(AreaNames, name);

    public static bool IsWalkable(Vector3 point, int areaMask = AllAreas) => Grid.IsOpen(point.Plan, areaMask);

    /// <summary>The point itself if it is walkable, else the nearest one that is, at the same height.</summary>
    public static Vector3 NearestWalkable(Vector3 point, int areaMask = AllAreas)
    {
        var ground = Grid;
        int cell = ground.NearestOpen(point.Plan, areaMask);
        return cell == WalkGrid.NoCell ? point : ground.PointIn(cell, point.Plan).AtHeight(point.Y);
    }

    /// <summary>Whether a walker that starts at one point can come <paramref name="within"/> that far of another.</summary>
    public static bool CanReach(Vector3 from, Vector3 to, float within = 1, int areaMask = AllAreas)
    {
        var ground = Grid;
        int start = ground.NearestOpen(from.Plan, areaMask);
        if (start == WalkGrid.NoCell)
            return false;
        return Vector2.Distance(ground.PointIn(ground.NearestReachable(start, to.Plan, areaMask), to.Plan), to.Plan) <= within;
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the way to a point, or to the nearest reachable one, for whoever has no walker.
    /// </summary>
    public static void FindWay(Vector3 from, Vector3 to, List<Vector2> corners, int areaMask = AllAreas)
    {
        var ground = Grid;
        corners.Clear();
        int start = ground.NearestOpen(from.Plan, areaMask);
        if (start == WalkGrid.NoCell)
            return;
        var end = ground.PointIn(ground.NearestReachable(start, to.Plan, areaMask), to.Plan);
        finder!.Find(ground.PointIn(start, from.Plan), end, areaMask, corners);
    }

    internal static void AddArea(WalkArea area)
    {
        Areas.Add(area);
        grid = null;
    }

    internal static void RemoveArea(WalkArea area)
    {
        Areas.Remove(area);
        grid = null;
    }

    /// <summary>Searches the current <see cref="Grid"/> between two connected points, at the cost of this tick's budget.</summary>
    internal static void Search(Vector2 from, Vector2 to, int areaMask, List<Vector2> corners)
    {
        if (budgetTick != Clock.Ticks)
            (budgetTick, cellsExamined) = (Clock.Ticks, 0);
        cellsExamined += finder!.Find(from, to, areaMask, corners);
    }

    private static WalkGrid Bake()
    {
        List<Shape> walls = [];
        var max = new Vector2(LeastReach);
        var min = -max;
        foreach (var solid in Physics.Obstacles)
        {
            var shape = solid.Shape;
            if (shape.Top <= CharacterBody.StepHeight || shape.Bottom >= Headroom)
                continue;
            walls.Add(shape);
            min = Vector2.Min(min, shape.Centre.Plan - shape.Reach - new Vector2(Border));
            max = Vector2.Max(max, shape.Centre.Plan + shape.Reach + new Vector2(Border));
        }

        var baked = new WalkGrid(min, max);
        walls.ForEach(baked.AddWall);
        foreach (var area in Areas)
        {
            if (AreaIndex(area.Area) is var index and >= 0)
                baked.PaintArea(area.Shape, index);
            else
                Log.Error($"{area} names the unknown area \"{area.Area}\".");
        }
        return baked;
    }
}
