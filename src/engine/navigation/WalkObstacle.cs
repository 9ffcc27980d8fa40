namespace Holdout.Engine;

/// <summary>A round patch that routes avoid while this component runs. It may be put elsewhere, but is not for things that roam.</summary>
public sealed class WalkObstacle : Component
{
    public float Radius = 0.5f;

    private WalkGrid? markedGrid;
    private Shape marked;

    protected override void SwitchedOn() => Navigation.Obstacles.Add(this);

    protected override void SwitchedOff()
    {
        Navigation.Obstacles.Remove(this);
        Unmark();
    }

    internal void MarkOn(WalkGrid grid)
    {
        if (grid == markedGrid && marked.Centre == Node.Position)
            return;
        Unmark();
        markedGrid = grid;
        marked = Shape.Ball(Node.Position, Radius);
        grid.AddObstacle(marked);
    }

    private void Unmark()
    {
        markedGrid?.RemoveObstacle(marked);
        markedGrid = null;
    }
}
