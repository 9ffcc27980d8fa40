/*
 * Turns a question about who stands near a point into one of the fight registry's three queries:
 * range, forward cone or blast. The method's name settles the shape and the filter, so callers
 * give places, distances and, for some, a team to spare. Nothing is kept here, and the registry is
 * looked up again at each call.
 */
using static Holdout.Game.FightingObjectsManager;

namespace Holdout.Game;

/// <summary>
/// The fight registry's range queries by name: the living and vulnerable, except one who stands exactly at the centre,
/// whom only a blast catches.
/// </summary>
internal static class Targets
{
    private static FightingObjectsManager Fight => FightingObjectsManager.Instance;

    /// <summary>
    /// PlayerAI casts these results to OrvPlayer, so the filter has to stay PlayersOnly.
    /// </summary>
    public static List<OrvCharacter> PlayersAround(Vector3 centre, float range, int sparedTeam = OrvCharacter.NoTeam) =>
        Fight.GetRoleInRange(centre, range, sparedTeam, PlayersOnly);

    /// <summary>
    /// The registry takes the range before the direction, the reverse of the order here.
    /// </summary>
    public static List<OrvCharacter> PlayersInCone(Vector3 tip, Vector3 forward, float range, float angle) =>
        Fight.GetRoleInForwardAngle(tip, range, forward, angle, OrvCharacter.NoTeam, PlayersOnly);

    public static List<OrvCharacter> MonstersAround(Vector3 centre, float range) =>
        Fight.GetRoleInRange(centre, range, OrvCharacter.NoTeam, MonstersOnly);

    public static List<OrvCharacter> PlayersInBlast(Vector3 centre, float range) =>
        Fight.GetRoleInBlast(centre, range, OrvCharacter.NoTeam, PlayersOnly);

    public static List<OrvCharacter> MonstersInBlast(Vector3 centre, float range) =>
        Fight.GetRoleInBlast(centre, range, OrvCharacter.NoTeam, MonstersOnly);

    public static List<OrvCharacter> AnyoneAround(Vector3 centre, float range, int sparedTeam) =>
        Fight.GetRoleInRange(centre, range, sparedTeam, PlayersAndMonsters);
}
