namespace Holdout.Tools;

/// <summary>
/// Counts the main player's shots and how many of them hurt a monster, from what the clips and the monsters show; and who
/// dealt each monster its last blow.
/// </summary>
public sealed class AimWatch
{
    private const string Nobody = "nobody";

    private readonly Dictionary<OrvMonster, float> hurt = [];
    private readonly Dictionary<(int Monster, int Player), float> dealt = [];
    // By guid: a pool gives a fallen monster's body to the next one.
    private readonly HashSet<int> fallen = [];
    private readonly List<OrvMonster> gone = [];
    private (OrvWeapon? Gun, int Clip) first, second;

    public int Shots { get; private set; }

    /// <summary>Shots that hurt a monster; two that land on one in the same tick count once.</summary>
    public int Hits { get; private set; }

    /// <summary>Kills by the name of who struck last: "nobody" for a monster that blew itself up or fell to the scenery.</summary>
    public Dictionary<string, int> KillsBy { get; } = [];

    /// <summary>Call on every tick.</summary>
    public void Watch()
    {
        var fight = FightingObjectsManager.Instance;
        if (fight.TheMainPlayer is not { } me)
            return;
        first = Count(first, me.FarWeapon1);
        second = Count(second, me.FarWeapon2);

        gone.Clear();
        foreach (var (monster, seen) in hurt)
        {
            if (!fight.MonsterList.Contains(monster))
                gone.Add(monster);
            if (monster.GetDmg(me.Guid) > seen)
                Hits++;
        }
        foreach (var monster in gone)
            hurt.Remove(monster);
        foreach (var monster in fight.MonsterList)
            hurt[monster] = monster.GetDmg(me.Guid);
        Attribute(fight);
    }

    private void Attribute(FightingObjectsManager fight)
    {
        // A monster leaves the registry's list as it falls, so its last blow shows on the next look.
        foreach (var monster in gone)
        {
            if (!fallen.Add(monster.Guid))
                continue;
            var striker = LastStriker(fight, monster) ?? Nobody;
            KillsBy[striker] = KillsBy.GetValueOrDefault(striker) + 1;
        }
        foreach (var monster in fight.MonsterList)
            LastStriker(fight, monster);
    }

    /// <summary>Who hurt it since the last look, and remembers what each has dealt.</summary>
    private string? LastStriker(FightingObjectsManager fight, OrvMonster monster)
    {
        string? striker = null;
        foreach (var player in fight.PlayerList)
        {
            var now = monster.GetDmg(player.Guid);
            if (now > dealt.GetValueOrDefault((monster.Guid, player.Guid)))
                striker = player.IsMainPlayer ? "player" : player.MyName;
            dealt[(monster.Guid, player.Guid)] = now;
        }
        return striker;
    }

    private (OrvWeapon?, int) Count((OrvWeapon? Gun, int Clip) last, OrvWeapon? gun)
    {
        if (gun?.MyInfo is not { } info)
            return (gun, 0);
        // A reload fills the clip; only what leaves it is a shot.
        if (last.Gun == gun && info.CurClip < last.Clip)
            Shots += last.Clip - info.CurClip;
        return (gun, info.CurClip);
    }
}
