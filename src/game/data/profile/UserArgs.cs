namespace Holdout.Game;

/// <summary>The player's profile. Every operation saves the record that it changed before it returns.</summary>
public sealed partial class UserArgs
{
    // Settings; whoever changes one also sets its key of SaveKeys
    public int OptionAudio; // 1 is on
    public int OptionMusic; // 1 is on
    public int SetQuality; // 0 to 2
    public int EmitMode; // an EmitType
    public int AutoType; // an EmitSelectType
    public string Name = "";

    public int Lv;
    public int Exp; // honour
    public int thisLvExp; // the node reached on the honour track

    // Won in the last match, and not yet flown into the city's counters
    public int OwnerGold;
    public int OwnerGem;
    public int OwnerExp;

    public PlayerData_BagPropList myBag = new();
    public ReceivedHonorLevelaward receivedHonor = new();
    public AchievementReward achievementReward = new();
    public MyAchievementType achievementType = new();
    public VideoMaxNumList videoMaxNum = new();
    public SginType sginType = new();
    public MyAirdropBagType airdropBagType = new();
    public int isShareReward; // share rewards left today

    // Trials: what the windows offer, and what the next match alone is played with, at its top level
    public int maxExperienceRole;
    public string? maxExperienceWeapon;
    public int experienceRoleID;
    public string? experienceWeaponName;

    public PackageTypeList packageTypeList = new();
    public JHMList jHMList = new();
    public MyRanks myRanks = new();
    public int myRanksCount = MyRanks.Size;
    public RoleLvArgList myRoleData = new();
    public WeaponLvArgList? weaponList; // only in the run that migrated an old save
    public PlayerChaSubType myChaSubType = new();
    public Dictionary<int, List<PlayerSubType>> mySubDic = []; // the levels of myChaSubType by chapter

    private static EventCenter Events => EventCenter.Instance;

    private static DataCenter Data => DataCenter.Instance;

    public RoleLvlArg? GetRoleData(int roleId) => myRoleData.GetRole(roleId);

    /// <summary>0 for a role that the player does not have.</summary>
    public int GetRoleLevel(int roleId) => GetRoleData(roleId)?.level ?? 0;

    public bool GetIsNew(int roleId) => GetRoleData(roleId)?.isNew ?? false;

    public void SetIsNew(int roleId)
    {
        if (GetRoleData(roleId) is not { } role)
            return;
        role.isNew = false;
        SaveRoles();
    }

    public bool GetIsNew(string weaponName) => OldWeapon(weaponName)?.isNew ?? false;

    public void SetIsNew(string weaponName)
    {
        if (OldWeapon(weaponName) is not { } weapon)
            return;
        weapon.isNew = false;
        Save(SaveKeys.OldWeapons, weaponList!);
    }

    /// <summary>False if the player had the role already.</summary>
    public bool UnlockRole(int roleId)
    {
        if (GetRoleData(roleId) is not null)
            return false;
        var role = Data.RoleDataDic[roleId];
        myRoleData.UnlockRolesLvl.Add(new RoleLvlArg(roleId));
        SaveRoles();
        Events.SendEvent(Define.RoleWindow_RoleUnlock);
        Events.SendEvent(Define.RoleWindow_RoleUnlock + roleId);
        Events.SendEvent(Define.WeaponWindow_Role_Unlock, role);
        NewFuntionManager.Instance.newFuntionListAdd(Funtion.UnlockRole, role.StaticArgs.Name);
        Events.SendEvent(Define.EvtId_Main_TryNewFuntionsList);
        return true;
    }

    /// <summary>False for a role not owned or at its top level. The caller takes the payment.</summary>
    public bool UpgradeRole(int roleid)
    {
        if (GetRoleData(roleid) is not { } role || role.level >= Data.RoleDataDic[roleid].MaxLevel)
            return false;
        role.level++;
        SaveRoles();
        Events.SendEvent(Define.RoleWindow_RoleUpgrade);
        Events.SendEvent(Define.RoleWindow_RoleUpgrade + roleid);
        return true;
    }

    /// <summary>Whether the role is in the squad.</summary>
    public bool GetRnksRole(int roleID) => GetRanksIndex(roleID) >= 0;

    /// <summary>The role's squad slot, or -1. Role 0 finds the first empty slot.</summary>
    public int GetRanksIndex(int roleID) => myRanks.RankDataList.FindIndex(slot => slot.roleid == roleID);

    public void SetRanksRole(int RanksIndex, RoleLvlArg data)
    {
        myRanks.RankDataList[RanksIndex].SetData(data);
        SaveRanks();

        // Every change of the squad comes here, a new leader included, and the arsenal's dot is about the leader's gun.
        TipsSpotManager.Instance.SetWeapon();
    }

    public void ExchangeRanksRole(int OldIndex, int NewIndex)
    {
        if (OldIndex == NewIndex)
            return;

        // The contents change places, not the records, which the squad's windows hold on to.
        var slots = myRanks.RankDataList;
        var moved = new RoleLvlArg();
        moved.SetData(slots[OldIndex]);
        slots[OldIndex].SetData(slots[NewIndex]);
        SetRanksRole(NewIndex, moved);
    }

    public void SaveRanks() => Save(SaveKeys.Squad, myRanks);

    internal static void Save(string key, object record) => Preferences.Set(key, Json.Write(record));

    private void SaveRoles() => Save(SaveKeys.Roles, myRoleData);

    private WeaponLvlArg? OldWeapon(string name) => weaponList?.UnlockWeapons.Find(weapon => weapon.WeaponId == name);
}
