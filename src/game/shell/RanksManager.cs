namespace Holdout.Game;

/// <summary>The teams ("ranks") of the current fight, numbered from 1. Member 0 is a team's captain; the dead stay listed.</summary>
public sealed class RanksManager : Singleton<RanksManager>
{
    public Dictionary<int, List<OrvCharacter>> RanksDic { get; private set; } = [];

    public override void Init() => RanksDic = [];

    public void NewRanks(OrvCharacter role)
    {
        RanksDic.Add(RanksDic.Count + 1, []);
        AddRole(RanksDic.Count, role);
    }

    public void AddRole(int index, OrvCharacter role)
    {
        // Listed first: setting the number looks the captain up.
        RanksDic[index].Add(role);
        role.MyRanksIndex = index;
    }

    public List<OrvCharacter>? GetRanks(int Index) => RanksDic.GetValueOrDefault(Index);
}
