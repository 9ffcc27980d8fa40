using System.Text.Json.Serialization;

namespace Holdout.Game;

/// <summary>A role that the player has, or a copy of one in a squad slot.</summary>
public sealed class RoleLvlArg()
{
    public const int SlotCount = (int)Equ_PosType.End;

    public int roleid; // 0 in an empty squad slot
    public int level = 1;
    public bool isNew = true;

    /// <summary>The bag id worn in each <see cref="Equ_PosType"/>; 0 for an empty slot.</summary>
    public List<int> EquBagList = [.. new int[SlotCount]];

    public RoleLvlArg(int roleId) : this() => roleid = roleId;

    public void SetData(RoleLvlArg data)
    {
        roleid = data.roleid;
        level = data.level;
        isNew = data.isNew;
        EquBagList = [.. data.EquBagList];
    }

    /// <summary>The slot that holds the item, or -1.</summary>
    public int IsEqu(int BagID) => EquBagList.IndexOf(BagID);

    /// <summary>What all the role's equipment adds to an attribute.</summary>
    public int GetTypeNum(RoleAttributeUI dataType) =>
        EquBagList.Sum(bagId => DataCenter.Instance.m_UserArgs.myBag.GetProp(bagId)?.Bonus(dataType) ?? 0);
}

/// <summary>The roles that the player has.</summary>
public sealed class RoleLvArgList
{
    [JsonRequired]
    public List<RoleLvlArg> UnlockRolesLvl = [];

    public void Init()
    {
        foreach (var id in (int[])[Define.DefaultRoleId, Define.DefaultRoleId1, Define.DefaultRoleId2, Define.DefaultRoleId3])
            InitAddRole(id);
    }

    public void InitAddRole(int RoleID)
    {
        UnlockRolesLvl.Add(new RoleLvlArg(RoleID));
        NewFuntionManager.Instance.newFuntionListAdd(Funtion.UnlockRole, DataCenter.Instance.RoleDataDic[RoleID].StaticArgs.Name);
    }

    public RoleLvlArg? GetRole(int RoleID) => UnlockRolesLvl.Find(role => role.roleid == RoleID);
}

/// <summary>The squad. Slot 0 is its leader.</summary>
public sealed class MyRanks
{
    public const int Size = 5;

    [JsonRequired]
    public List<RoleLvlArg> RankDataList = [.. Enumerable.Range(0, Size).Select(_ => new RoleLvlArg())];
}
