using System.Text.Json.Serialization;

namespace Holdout.Game;

/// <summary>The ids of the honour nodes whose reward has been claimed.</summary>
public sealed class ReceivedHonorLevelaward
{
    [JsonRequired]
    public List<int> receivedHonorLevelaward = [];
}

/// <summary>The achievement rewards that have been claimed.</summary>
public sealed class AchievementReward
{
    [JsonRequired]
    public List<string> achievementRewardList = [];
}

/// <summary>A counter for each <see cref="AchievementType"/>.</summary>
public sealed class MyAchievementType
{
    public int killMonster;
    public int killAI;
    public int killBoss;
    public int winGrabPoints;
    public int winEatingChicken;
    public int useSL;
    public int useYX;
    public int dead;
    public int getDouble;

    internal ref int Counter(AchievementType type)
    {
        switch (type)
        {
            case AchievementType.A_Kill_Monster: return ref killMonster;
            case AchievementType.A_Kill_AI: return ref killAI;
            case AchievementType.A_Win_GrabPoints: return ref winGrabPoints;
            case AchievementType.A_Win_EatingChicken: return ref winEatingChicken;
            case AchievementType.A_Kill_Boss: return ref killBoss;
            case AchievementType.A_Dead: return ref dead;
            case AchievementType.A_Use_SL: return ref useSL;
            case AchievementType.A_Use_YX: return ref useYX;
            case AchievementType.A_Get_Double: return ref getDouble;
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }
}

public enum VideoMaxNumType
{
    Role,
    Weapon,
    isGet, // already granted
}

/// <summary>Progress towards a role or weapon that is earned by watching videos.</summary>
public sealed class VideoMaxNum
{
    public string Name = "";
    public int ID; // a weapon's item id
    public int Num;
    public int MaxNum;
    public VideoMaxNumType type;
}

public sealed class VideoMaxNumList
{
    [JsonRequired]
    public List<VideoMaxNum> videoMaxNumList = [];
}

/// <summary>The state of the daily sign-in.</summary>
public sealed class SginType
{
    public string SginTime = ""; // of the last sign-in
    public int SginDayMax; // days signed in all
    public int SginDayWheel; // days signed in this week's wheel
    public int SginReward; // the cycle: 0 in the first week, then 1 and 2 by turns
    public bool IsSgin; // signed today
}

/// <summary>The state of the city's timed reward box.</summary>
public sealed class MyAirdropBagType
{
    public string AirdropBagDay = ""; // when today's boxes were set out
    public int AirdropBagNum; // boxes left today
    public int AirdropBagTimes; // seconds until the next one opens
    public int AirdropBagTypeInt; // what it holds: 0 gold, 1 gems, 2 a role, -1 not yet drawn
    public string AirdropBagTypeNum = ""; // the amount, or the role's id
}

/// <summary>The purchases of one shop offer.</summary>
public sealed class PackageType
{
    public string PackageName = "";
    public List<string> BuyTime = [];
    public int BuyNum;
}

public sealed class PackageTypeList
{
    [JsonRequired]
    public List<PackageType> packageTypeList = [];
}

/// <summary>A redeemed kind of gift code.</summary>
public sealed class JHM
{
    public string name = "";
    public string time = ""; // of the first redemption
    public int num;
}

public sealed class JHMList
{
    [JsonRequired]
    public List<JHM> jhmList = [];
}
