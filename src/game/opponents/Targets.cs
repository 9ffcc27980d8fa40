namespace Holdout.Game;

/// <summary>The fight registry's range query by name: the living and vulnerable, except one who stands exactly at the centre.</summary>
internal static class Targets
{
    public const int NoTeam = -1;
    public const int Players = 0;

    private const int Monsters = 1;
    private const int Everybody = 2;

    public static List<OrvCharacter> PlayersAround(Vector3 centre, float range, int sparedTeam = NoTeam) =>
        FightingObjectsManager.Instance.GetRoleInRange(centre, range, sparedTeam, Players);

    public static List<OrvCharacter> MonstersAround(Vector3 centre, float range) =>
        FightingObjectsManager.Instance.GetRoleInRange(centre, range, NoTeam, Monsters);

    public static List<OrvCharacter> AnyoneAround(Vector3 centre, float range, int sparedTeam) =>
        FightingObjectsManager.Instance.GetRoleInRange(centre, range, sparedTeam, Everybody);
}
