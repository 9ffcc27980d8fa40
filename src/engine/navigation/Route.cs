namespace Holdout.Engine;

/// <summary>One walker's way to its destination: the corners still ahead, kept up to date with as few searches as will do.</summary>
internal sealed class Route
{
    /// <summary>The last leg alone follows a goal that has drifted by less than this share of the distance to it.</summary>
    private const float DriftShare = 0.25f;

    /// <summary>From this near to a corner a walker looks for a straight line to the one after it.</summary>
    private const float CornerSight = 2;

    private readonly List<Vector2> corners = new(32);
    private WalkGrid? plannedOn;
    private int plannedRevision;
    private int plannedMask;
    private Vector2 searchedGoal;

    public bool IsEmpty => corners.Count == 0;

    public Vector2 Next => corners[0];

    public Vector2 End => corners[^1];

    public void Clear() => corners.Clear();

    public bool Suits(WalkGrid grid, int mask) => grid == plannedOn && grid.Revision == plannedRevision && mask == plannedMask;

    public float LengthFrom(Vector2 position)
    {
        float length = 0;
        foreach (var corner in corners)
        {
            length += Vector2.Distance(position, corner);
            position = corner;
        }
        return length;
    }

    /// <summary>False when it needs a search and this tick has no time left for one; the old corners then stay.</summary>
    public bool Plan(WalkGrid grid, Vector2 position, Vector2 destination, int mask, bool afresh)
    {
        if (grid.IsClear(position, destination, mask))
            corners.Clear();
        else if (afresh || !Suits(grid, mask) || !FollowDrift(grid, position, destination, mask))
            return Search(grid, position, destination, mask);

        if (IsEmpty)
        {
            corners.Add(destination);
            Remember(grid, destination, mask);
        }
        return true;
    }

    /// <summary>Drops the next corner once it is reached or can be cut. The last one stays.</summary>
    public void Advance(WalkGrid grid, Vector2 position)
    {
        while (corners.Count > 1 && Vector2.Distance(position, Next) is var distance and < CornerSight
            && (distance < 0.01f || grid.IsClear(position, corners[1], plannedMask)))
        {
            corners.RemoveAt(0);
        }
    }

    private bool FollowDrift(WalkGrid grid, Vector2 position, Vector2 destination, int mask)
    {
        if (IsEmpty || Vector2.Distance(destination, searchedGoal) > DriftShare * Vector2.Distance(position, destination))
            return false;
        if (destination == searchedGoal)
            return true;

        var end = grid.PointIn(grid.NearestOpen(destination, mask), destination);
        if (!grid.IsClear(corners.Count > 1 ? corners[^2] : position, end, mask))
            return false;
        corners[^1] = end;
        return true;
    }

    private bool Search(WalkGrid grid, Vector2 position, Vector2 destination, int mask)
    {
        if (!Navigation.MaySearch)
            return false;

        corners.Clear();
        Remember(grid, destination, mask);
        int startCell = grid.NearestOpen(position, mask);
        if (startCell == WalkGrid.NoCell)
            return true;

        var start = grid.PointIn(startCell, position);
        var end = grid.PointIn(grid.NearestReachable(startCell, destination, mask), destination);
        if (grid.IsClear(start, end, mask))
            corners.Add(end);
        else
            Navigation.Search(start, end, mask, corners);
        if (start != position)
            corners.Insert(0, start);
        return true;
    }

    private void Remember(WalkGrid grid, Vector2 goal, int mask) =>
        (plannedOn, plannedRevision, plannedMask, searchedGoal) = (grid, grid.Revision, mask, goal);
}
