namespace Holdout.Engine;

/// <summary>A* over a walk grid, with the result pulled taut into a few corners. It reuses its buffers for every search.</summary>
internal sealed class RouteFinder(WalkGrid grid)
{
    private const float Diagonal = 1.4142135f;

    // Overrating the distance left makes a search many times shorter; pulling the route taut hides the small detours.
    private const float Greed = 1.3f;

    private readonly Visit[] visits = new Visit[grid.CellCount];
    private readonly PriorityQueue<int, float> frontier = new(4096);
    private readonly List<int> trail = new(1024);
    private int search;

    /// <summary>Fills <paramref name="corners"/> with the way between two connected points; answers how many cells it examined.</summary>
    public int Find(Vector2 from, Vector2 to, int mask, List<Vector2> corners)
    {
        int start = grid.CellAt(from);
        int goal = grid.CellAt(to);

        // Searching from the goal leaves every cell pointing onwards, in walking order.
        int examined = Search(goal, start, mask);
        trail.Clear();
        for (int cell = start; cell != goal; cell = visits[cell].Previous)
            trail.Add(cell);
        trail.Add(goal);

        PullTaut(from, to, mask, corners);
        return examined + trail.Count;
    }

    private int Search(int first, int last, int mask)
    {
        search++;
        frontier.Clear();
        Reach(first, first, 0, last);
        int examined = 0;
        while (frontier.Dequeue() is var cell && cell != last)
        {
            if (visits[cell].Settled)
                continue;

            visits[cell].Settled = true;
            examined++;
            Expand(cell, last, mask);
        }

        return examined;
    }

    private void Expand(int cell, int last, int mask)
    {
        float cost = visits[cell].Cost;
        for (int x = -1; x <= 1; x++)
        {
            for (int z = -grid.Width; z <= grid.Width; z += grid.Width)
            {
                // A diagonal step needs both cells beside it, or it would cut a corner.
                if (grid.IsOpen(cell + x + z, mask) && grid.IsOpen(cell + x, mask) && grid.IsOpen(cell + z, mask))
                    Reach(cell + x + z, cell, cost + (x != 0 && z != 0 ? Diagonal : 1), last);
            }
        }
    }

    private void Reach(int cell, int previous, float cost, int last)
    {
        ref var visit = ref visits[cell];
        if (visit.Search == search && (visit.Settled || visit.Cost <= cost))
            return;

        visit = new Visit { Search = search, Cost = cost, Previous = previous };
        int across = Math.Abs(cell % grid.Width - last % grid.Width);
        int along = Math.Abs(cell / grid.Width - last / grid.Width);
        frontier.Enqueue(cell, cost + Greed * (Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along)));
    }

    private void PullTaut(Vector2 from, Vector2 to, int mask, List<Vector2> corners)
    {
        corners.Clear();
        var anchor = from;
        for (int i = 1; i <= trail.Count; i++)
        {
            if (!grid.IsClear(anchor, i < trail.Count ? grid.CentreOf(trail[i]) : to, mask))
            {
                anchor = grid.CentreOf(trail[i - 1]);
                corners.Add(anchor);
            }
        }

        corners.Add(to);

        // The search hugs whatever it runs into, which leaves corners that a later one makes needless.
        for (int i = corners.Count - 2; i >= 0; i--)
        {
            if (grid.IsClear(i == 0 ? from : corners[i - 1], corners[i + 1], mask))
                corners.RemoveAt(i);
        }
    }

    private struct Visit
    {
        public int Search;
        public int Previous;
        public float Cost;
        public bool Settled;
    }
}
