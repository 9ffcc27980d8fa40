namespace Holdout.Game;

/// <summary>A place where crates land. Its children are the spots for the single items.</summary>
public sealed class AirDropPoint : Component
{
    private readonly List<Node> subPoints = [];

    /// <summary>Items share a spot only once every spot has one.</summary>
    public void AddDrops(DropData data)
    {
        List<Node> free = [];
        foreach (var item in data.listItem)
        {
            if (free.Count == 0)
                free.AddRange(subPoints);
            DropMgr.Instance.OnAriDrop(free.TakeRandom().Position, item);
        }
    }

    protected override void Created() => subPoints.AddRange(Node.Children);
}
