namespace Holdout.Game;

/// <summary>One monster of one spawn set of a map.</summary>
public sealed class MapCfg
{
    public string Id = "";
    public int Index; // the scene
    public int Function; // the spawn set
    public int Ordinary;
    public int Elite;
    public int Boss;
    public int StartDay;
    public int IsSocial;
    public int MaxNumber;
    public int MonsterType;
    public string MonsterId = "";
    public string Bgms = ""; // joined by '#'
}

/// <summary>A battle map.</summary>
public sealed class MapInfo
{
    public string Id = "";
    public int Index; // the scene

    public List<string> BgmList = [];
}

/// <summary>A spawn set: which monsters come, and how many of each class may live at once.</summary>
public sealed class MapFunctionInfo
{
    public int OrdinaryMaxNum;
    public int EliteMaxNum;
    public int BossMaxNum;

    public List<MapMonsterInfo> OrdinaryList = [];
    public List<MapMonsterInfo> EliteList = [];
    public List<MapMonsterInfo> BossList = [];
}

/// <summary>A monster of a spawn set.</summary>
public sealed class MapMonsterInfo
{
    public string MonsterId = "";
    public int IsSocial; // above 0: comes in small groups
}
