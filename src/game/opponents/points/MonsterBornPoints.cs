namespace Holdout.Game;

/// <summary>Chooses where a monster appears, among the areas that are its children.</summary>
public sealed class MonsterBornPoints : Component, IBornPoints
{
    private readonly List<MonsterArea> areas = [];

    /// <summary>From an area that has a player far from it, or from any area when none has.</summary>
    public Vector3 GetPoint()
    {
        var open = areas.FindAll(static area => area.CanBorn());
        var choices = open.Count > 0 ? open : areas;
        return choices[RandomUtil.Instance.Range(0, choices.Count)].GetBornPoint();
    }

    public int GetPointsCount() => areas.Count;

    public void Reset()
    {
    }

    protected override void Created() => areas.AddRange(Node.Children.Select(child => child.Get<MonsterArea>()).OfType<MonsterArea>());
}
