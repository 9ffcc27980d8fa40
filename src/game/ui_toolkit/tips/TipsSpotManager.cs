namespace Holdout.Game;

/// <summary>The red dots of the main city, by their nodes' names.</summary>
public sealed class TipsSpotManager : Singleton<TipsSpotManager>
{
    public const string RankHonor = "RankHonorTipsSpot";
    public const string Sgin = "SginTipsSpot";
    public const string Achievement = "AchievementTipsSpot";
    public const string Role = "Camp";
    public const string Monster = "Handbook";
    public const string Weaponqueen = "Arsenal";
    public const string Warehouse = "Warehouse";

    private readonly Dictionary<string, Node> TipsSpotDictionary = [];

    /// <summary>Achievements ready to claim.</summary>
    public int achievementNum { get; set; }

    public int newRoleNum { get; set; }

    public int newWeaponNum { get; set; }

    private static UserArgs User => DataCenter.Instance.m_UserArgs;

    public void AddTipsSpot(Node TipsSpot) => TipsSpotDictionary[TipsSpot.Name] = TipsSpot;

    public void AddTipsSpot(List<Node> TipsSpotList) => TipsSpotList.ForEach(AddTipsSpot);

    public void setTipsSpot(string name, bool isActive)
    {
        if (TipsSpotDictionary.TryGetValue(name, out var spot) && spot.Exists())
            spot.Active = isActive;
    }

    // The track's first node pays nothing, hence the 1.
    public void SetRankHonor() => setTipsSpot(RankHonor, User.thisLvExp != User.receivedHonor.receivedHonorLevelaward.Count + 1);

    public void SetSgin() => setTipsSpot(Sgin, !User.sginType.IsSgin);

    public void SetAchievement() => AddAchievementNum(0);

    public void SetRole() => AddRoleNum(0);

    public void SetWeapon() => AddWeaponNum(0);

    public void AddAchievementNum(int NUM) => setTipsSpot(Achievement, (achievementNum += NUM) != 0);

    public void AddRoleNum(int NUM) => setTipsSpot(Role, (newRoleNum += NUM) != 0);

    /// <summary>New weapons, or a leader who goes to fight with the pistol alone while a gun lies in the bag.</summary>
    public void AddWeaponNum(int NUM) =>
        setTipsSpot(Weaponqueen, (newWeaponNum += NUM) != 0 || (User.myRanks.RankDataList is [{ } leader, ..] && User.HasGunToWear(leader.roleid)));
}
