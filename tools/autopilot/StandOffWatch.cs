namespace Holdout.Tools;

/// <summary>One fighter that stood still beside an enemy it could see, without attacking: who, whom, from when and how long.</summary>
public sealed record StandOff(string Fighter, string Enemy, int From, int Seconds);

/// <summary>
/// Finds the fighters of a story level, companions and monsters, that have an enemy in sight and for a few seconds neither
/// move nor attack. Fighters whose brain the script holds are left out: they wait on purpose.
/// </summary>
public sealed class StandOffWatch
{
    /// <summary>Seconds of doing nothing that make a stand-off.</summary>
    public const float FewSeconds = 4;

    /// <summary>Units within which a fighter sees an enemy.</summary>
    private const float Sight = 30;

    private const float Moved = 0.5f;

    /// <summary>Units between two monsters that stand against each other.</summary>
    private const float Touching = 2;

    private readonly Dictionary<OrvCharacter, Still> watched = [];
    private readonly List<StandOff> found = [];

    public IReadOnlyList<StandOff> Found => found;

    /// <summary>
    /// Call on every tick of a level. A fighter held by the script, dead or gone is forgotten, so that its wait is not
    /// counted once it runs again.
    /// </summary>
    public void Watch(int levelSecond)
    {
        var fight = FightingObjectsManager.Instance;
        if (!fight.IsRunning)
            return;
        foreach (var fighter in fight.PlayerList)
        {
            if (fighter.IsMainPlayer || fighter.MyAI is not { IsAIStop: false })
            {
                watched.Remove(fighter);
                continue;
            }
            Look(fighter, fight.GetNearestEnemy(fighter, Sight), fighter.CurrentFarWeapon.GetAmmoNums() + fighter.GrenadeNum, fighter.InMeleeAtkAnim, levelSecond);
        }
        foreach (var monster in fight.MonsterList)
        {
            if (monster.Node.Get<AI_EnemyAbs>() is not { isStart: true, isDead: false } brain)
            {
                watched.Remove(monster);
                continue;
            }
            var enemy = fight.GetNearestPlayer(monster.myPos, OrvCharacter.NoTeam) is { } player && Vector3.Distance(player.myPos, monster.myPos) < Sight
                && !IsQueuing(monster, brain.roleChar ?? player, fight.MonsterList) ? player : null;
            Look(monster, enemy, 0, brain.isAttackAniatmor(), levelSecond);
        }
    }

    /// <summary>
    /// Another monster stands against it on its way to its prey: it waits in a crowd, and that is no stand-off. Its prey,
    /// not the nearest player, says which way it is going: a crowd round a companion may have the player at its back.
    /// </summary>
    private static bool IsQueuing(OrvMonster monster, OrvCharacter prey, IEnumerable<OrvMonster> pack)
    {
        var ahead = (prey.myPos - monster.myPos).Flat.Direction;
        foreach (var other in pack)
        {
            var between = other.myPos - monster.myPos;
            if (other != monster && other.IsAlive && between.Flat.Length() < Touching && Vector3.Dot(between.Flat, ahead) > 0)
                return true;
        }
        return false;
    }

    private void Look(OrvCharacter fighter, OrvCharacter? enemy, int spent, bool isAttacking, int levelSecond)
    {
        var isKnown = watched.TryGetValue(fighter, out var still);
        if (!isKnown || still.Life != fighter.Guid || !fighter.IsAlive || enemy == null || isAttacking || spent != still.Spent
            || Vector3.Distance(fighter.myPos, still.Place) > Moved)
        {
            watched[fighter] = new(fighter.Guid, fighter.myPos, spent, Clock.Now, levelSecond, -1);
            return;
        }
        var seconds = (int)(Clock.Now - still.Since);
        if (seconds < FewSeconds)
            return;
        if (still.Entry < 0)
        {
            watched[fighter] = still with { Entry = found.Count };
            found.Add(new(Name(fighter), Name(enemy), still.FromSecond, seconds));
        }
        else
        {
            found[still.Entry] = found[still.Entry] with { Seconds = seconds };
        }
    }

    private static string Name(OrvCharacter fighter) => fighter is OrvMonster monster ? $"{monster.myType.Name} {monster.Guid}" : $"{((OrvPlayer)fighter).MyName} {fighter.Guid}";

    /// <param name="Life">
    /// The guid of the life it was seen in. A monster from a pool comes back as the same object, often where its last life
    /// ended, and its entrance is not the last life's wait.
    /// </param>
    /// <param name="Entry">Its place in <see cref="Found"/> once it is a stand-off.</param>
    private readonly record struct Still(int Life, Vector3 Place, int Spent, float Since, int FromSecond, int Entry);
}
