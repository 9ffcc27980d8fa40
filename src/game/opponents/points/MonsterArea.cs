namespace Holdout.Game;

/// <summary>A place where monsters appear, at the positions of its children.</summary>
public sealed class MonsterArea : Component
{
    private const float FarFromPlayer = 30;

    private readonly List<Vector3> bornPoints = [];
    private int lastIndex = -1;

    /// <summary>One distant player is enough: asking it of all of them would starve a crowded match of monsters.</summary>
    public bool CanBorn() =>
        FightingObjectsManager.Instance.PlayerList.Any(player => Vector3.Distance(player.myPos, Node.Position) > FarFromPlayer);

    /// <summary>Never the same point twice in a row, unless there is only one.</summary>
    public Vector3 GetBornPoint()
    {
        int index;
        do
        {
            index = RandomUtil.Instance.Range(0, bornPoints.Count);
        }
        while (index == lastIndex && bornPoints.Count > 1);
        lastIndex = index;
        return bornPoints[index];
    }

    protected override void Created() => bornPoints.AddRange(Node.Children.Select(child => child.Position));
}
