using System.Globalization;

namespace Holdout.Content;

/// <summary>Points in a player's career from which tools and tests can start.</summary>
public enum SampleProfile
{
    /// <summary>Nothing added: on an empty folder, a first start.</summary>
    New,

    /// <summary>The tutorial finished and a name given.</summary>
    City,

    /// <summary>Part of the way through: honour, money, a squad, better gear and half the story.</summary>
    Veteran,
}

public static class SampleProfiles
{
    private const string PlayerName = "Robin";
    private const int VeteranLevel = 8;
    private const int VeteranGearLevel = 4;
    private const int VeteranSignIns = 3;

    /// <summary>Bought with gems on top of those that its honour level has unlocked.</summary>
    private const int VeteranBoughtRole = 10008;

    /// <summary>Spares that a veteran has picked up: three of a kind, enough for the workshop.</summary>
    private static readonly (int Item, int Level)[] Spares = [(10300001, 2), (10300001, 1), (10300001, 1), (10304001, 1)];

    private static DataCenter Data => DataCenter.Instance;

    private static UserArgs User => Data.m_UserArgs;

    /// <summary>Brings the loaded profile up to this point through its own operations. A save that is there already is left alone.</summary>
    public static void Apply(this SampleProfile profile)
    {
        if (profile == SampleProfile.New)
            return;
        if (User.Name.Length == 0)
            Preferences.Set(SaveKeys.Name, User.Name = PlayerName);
        if (!User.isCompleteTutorial)
            Win(Data.ChaSubDic[0]);
        if (profile == SampleProfile.Veteran && User.Lv < VeteranLevel)
            MakeVeteran();
        NewFuntionManager.Instance.RefNewFuntionsList();
    }

    private static void Win(IEnumerable<SubType> levels)
    {
        foreach (var level in levels)
        {
            for (var star = 0; star < 3 - (level.SubID % 2); star++)
                User.SetSubTask(level.ChaID, level.SubID, star);
            User.UnlockLevelAfter(level);
        }
    }

    private static void MakeVeteran()
    {
        Win(Data.SubTypeList.Take((Data.SubTypeList.Count + 1) / 2));
        User.AddExp(Data.ExpList[VeteranLevel].Exp - User.Exp);
        RecorderCenter.Instance.AddGold(24_500);
        RecorderCenter.Instance.AddGem(620);
        (string, int)[] deeds = [(Define.A_Kill_Monster, 240), (Define.A_Kill_AI, 65), (Define.A_Win_GrabPoints, 4), (Define.A_Dead, 18)];
        foreach (var (name, count) in deeds)
        {
            for (var i = 0; i < count; i++)
                User.SaveAchievementType(name);
        }
        SignIn();
        if (Data.RoleDataDic.ContainsKey(VeteranBoughtRole) && User.UnlockRole(VeteranBoughtRole))
            RecorderCenter.Instance.AddGem(-BoughtRolePrice());
        Equip(User.myRanks.RankDataList[0].roleid);
        foreach (var (item, level) in Spares)
            User.AddProp(new PlayerData_BagProp { PropID = item, Prame = level });
        foreach (var (slot, role) in User.myRoleData.UnlockRolesLvl.Take(3).Index())
        {
            for (var level = 1; level < VeteranGearLevel; level++)
                User.UpgradeRole(role.roleid);
            User.SetIsNew(role.roleid);
            if (User.GetRanksIndex(role.roleid) is var place && (place < 0 || place == slot))
                User.SetRanksRole(slot, role);
        }
    }

    /// <summary>On the days before today, so that today's sign-in is still to be claimed.</summary>
    private static void SignIn()
    {
        var today = DateTimeUtil.Instance.GetCurrentTime();
        for (var daysAgo = VeteranSignIns; daysAgo >= 1; daysAgo--)
            User.Sgin(DateTimeUtil.Format(today.AddDays(-daysAgo)));

        // As the next start's daily reset would, so that the profile already stands as a player finds it today.
        User.Login();
    }

    private static int BoughtRolePrice() =>
        Data.RoleDataDic[VeteranBoughtRole].StaticArgs.Unlock is ['Z', 'S', .. var gems] ? int.Parse(gems, CultureInfo.InvariantCulture) : 0;

    private static void Equip(int roleId)
    {
        foreach (var armour in Data.Equ_PropDic.Values.Where(item => item.EquType == Equ_SeleType.Armor).DistinctBy(item => item.Pos))
        {
            var item = new PlayerData_BagProp { PropID = armour.ID, Prame = 1 };
            User.AddProp(item);
            User.SetEqu(roleId, item.BagID, armour.EquPos);
        }
        foreach (var (weapon, slot) in new[] { ("M4A1", Equ_PosType.Weapon1), ("M870", Equ_PosType.Weapon2) })
        {
            if (User.myBag.PropList.Find(item => item.PropID == Data.GewWeaponID(weapon)) is not { } gun)
                continue;
            while (gun.Prame < VeteranGearLevel)
                User.UpgradeProp(gun.BagID);
            User.SetEqu(roleId, gun.BagID, slot);
        }
    }
}
