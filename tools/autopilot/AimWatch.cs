namespace Holdout.Tools;

/// <summary>Counts the main player's shots and how many of them hurt a monster, from what the clips and the monsters show.</summary>
public sealed class AimWatch
{
    private readonly Dictionary<OrvMonster, float> hurt = [];
    private readonly List<OrvMonster> gone = [];
    private (OrvWeapon? Gun, int Clip) first, second;

    public int Shots { get; private set; }

    /// <summary>Shots that hurt a monster; two that land on one in the same tick count once.</summary>
    public int Hits { get; private set; }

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
