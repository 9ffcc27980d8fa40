namespace Holdout.Game;

/// <summary>One player's score, kills and deaths. Sorting puts the highest score first.</summary>
public sealed class KillInfoItem(int guid, string name) : IComparable<KillInfoItem>
{
    public const int NeverDied = -1;

    public int PlayerGuid { get; } = guid;
    public string PlayerName { get; } = name;

    /// <summary>The score.</summary>
    public int KillValue { get; set; }

    /// <summary>Seconds from the start of the match to the last death.</summary>
    public int AliveTime { get; private set; } = NeverDied;

    public int DeadTimes { get; private set; }

    public Dictionary<KillType, int> TypeDic { get; } = new()
    {
        [KillType.Player] = 0,
        [KillType.OrdinaryMonster] = 0,
        [KillType.EliteMonster] = 0,
        [KillType.Boss] = 0,
    };

    /// <param name="num">The share of a beaten player's score; it counts in grab points only.</param>
    public void Add(KillType kt, int num)
    {
        TypeDic[kt]++;
        var mode = DataCenter.Instance.m_GameArgs.Mode;
        KillValue += kt switch
        {
            KillType.OrdinaryMonster => ValueOf("KillValue_GP_OrdinaryMonster"),
            KillType.EliteMonster => ValueOf("KillValue_GP_EliteMonster"),
            KillType.Boss => ValueOf("KillValue_GP_BOSS"),
            _ when mode == GameMode.GrabPoints => num + ValueOf("KillValue_GP_AI"),
            _ when mode.IsLastOneStanding => ValueOf("KillValue_EC"),
            _ => 0,
        };
    }

    public int GetKillMonsterNum() => TypeDic[KillType.Boss] + TypeDic[KillType.EliteMonster] + TypeDic[KillType.OrdinaryMonster];

    public int GetKillPlayerNum() => TypeDic[KillType.Player];

    public void SetTime(int t) => AliveTime = t;

    public void RecordDeadTimes() => DeadTimes++;

    public string GetAliveTime() => AliveTime == NeverDied ? "03:00" : $"{AliveTime / 60:D2}:{AliveTime % 60:D2}";

    public int CompareTo(KillInfoItem? other) => other!.KillValue - KillValue;

    private static int ValueOf(string key) => int.Parse(DataCenter.Instance.GameTypeDictionary[key]);
}
