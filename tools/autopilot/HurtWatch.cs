namespace Holdout.Tools;

/// <summary>
/// What hurt the main player in a level, read from the outside: each loss of health goes to the kind of the nearest monster,
/// and the player's health every few seconds, its medicine taken and, if it fell, when and beside what; and at the end which
/// monsters were left standing, with their health.
/// </summary>
public sealed class HurtWatch
{
    private const string Nothing = "nothing";

    /// <summary>A loss of health with no monster this close came from something else: a drum, the player's own blast.</summary>
    private const float MonsterReach = 12;

    private const int SecondsBetweenSamples = 10;

    /// <summary>A tenth of the player's health or more in one tick is a blow worth a line of its own.</summary>
    private const float HardBlow = 0.1f;

    private readonly List<int> health = [];
    private readonly List<string> hardBlows = [];
    private readonly HashSet<OrvPlayer> standing = [];
    private readonly List<string> fallenMates = [];
    private int lastHp = -1;
    private int lastDrugs = -1;
    private int nextSample;

    /// <summary>Health lost by the kind of monster that stood nearest as it went.</summary>
    public Dictionary<string, int> HurtBy { get; } = [];

    public int MedicineTaken { get; private set; }

    /// <summary>"Runner at 81 s, with 0 medicine left", or null while the player lives.</summary>
    public string? Death { get; private set; }

    /// <summary>Each hard blow, as "Warden 220 at 41 s".</summary>
    public IReadOnlyList<string> HardBlows => hardBlows;

    /// <summary>The companions that fell, as "Holt at 60 s beside Brute".</summary>
    public IReadOnlyList<string> FallenMates => fallenMates;

    /// <summary>The player's health in percent, every ten seconds of the level's clock.</summary>
    public IReadOnlyList<int> Health => health;

    /// <summary>Call on every tick of a level.</summary>
    public void Watch(int levelSecond)
    {
        var fight = FightingObjectsManager.Instance;
        if (!fight.IsRunning || fight.TheMainPlayer is not { } me)
            return;
        if (lastDrugs > me.drugNum)
            MedicineTaken += lastDrugs - me.drugNum;
        lastDrugs = me.drugNum;
        if (lastHp > me.Hp)
        {
            var by = Nearest(me)?.myType.Name ?? Nothing;
            HurtBy[by] = HurtBy.GetValueOrDefault(by) + (lastHp - me.Hp);
            if (lastHp - me.Hp >= me.MaxHp * HardBlow)
                hardBlows.Add($"{by} {lastHp - me.Hp} at {levelSecond} s");
            if (!me.IsAlive && Death == null)
                Death = $"{by} at {levelSecond} s, with {me.drugNum} medicine left";
        }
        lastHp = me.Hp;
        foreach (var mate in fight.PlayerList)
        {
            if (mate == me || !mate.IsInTeam(me.MyRanksIndex))
                continue;
            if (mate.IsAlive)
                standing.Add(mate);
            else if (standing.Remove(mate))
                fallenMates.Add($"{mate.MyName} at {levelSecond} s beside {Nearest(mate)?.myType.Name ?? Nothing}");
        }
        if (levelSecond >= nextSample)
        {
            health.Add((int)Math.Round(100 * me.HpFill));
            nextSample = levelSecond + SecondsBetweenSamples;
        }
    }

    /// <summary>The monsters still standing, as "Warden 2400/6000".</summary>
    public static List<string> Left() =>
    [
        .. FightingObjectsManager.Instance.MonsterList.Where(monster => monster.IsAlive).Select(monster => $"{monster.myType.Name} {monster.Hp}/{monster.MaxHp}"),
    ];

    private static OrvMonster? Nearest(OrvPlayer fighter) =>
        // A self-blaster is dead by the time its blast lands, so the fallen count too while they lie in the list.
        FightingObjectsManager.Instance.MonsterList.Where(monster => Vector3.Distance(monster.myPos, fighter.myPos) < MonsterReach)
            .MinBy(monster => Vector3.Distance(monster.myPos, fighter.myPos));
}
