namespace Holdout.Game;

// The bag and what the roles wear. Prices, level caps and whether an item fits its slot are the calling windows' business.
public sealed partial class UserArgs
{
    /// <summary>Issues the next bag id, counting from 1.</summary>
    public int GetBagID()
    {
        RecorderCenter.Instance.AddBaseIntVal(RecorderKey.IV_BagID, 1);
        var id = RecorderCenter.Instance.GetBaseIntVal(RecorderKey.IV_BagID);
        Log.Info("GetBagID" + id);
        return id;
    }

    public void AddProp(PlayerData_BagProp prop)
    {
        var isWeapon = prop.EquType == Equ_SeleType.Weapon;
        prop.BagID = GetBagID();
        myBag.AddProp(prop);
        SaveBag();
        if (isWeapon)
            NewFuntionManager.Instance.newFuntionListAdd(Funtion.UnlockWeapon, "PropID" + prop.PropID);
        Events.SendEvent(Define.WeaponWindow_Equ_AddProp, prop);
    }

    public void UpgradeProp(int bagID) => ChangeProp(bagID, prop => prop.Prame++);

    /// <summary>Turns the item into the one that it is crafted into.</summary>
    public void SynthesisProp(int bagID) => ChangeProp(bagID, prop => prop.PropID = prop.Synthesis);

    public void RemoveProp(int bagID)
    {
        UninstallProp(bagID);
        if (myBag.GetProp(bagID) is { } prop)
            myBag.RemoveProp(prop);
        SaveBag();
        Events.SendEvent(Define.WeaponWindow_Equ_RemoveProp, bagID);
    }

    /// <summary>Takes the item off whoever wears it.</summary>
    public void UninstallProp(int bagID)
    {
        if (IsEqu(bagID) is not { } wearer)
            return;
        var slot = (Equ_PosType)wearer.IsEqu(bagID);
        SetEqu(wearer.roleid, 0, slot);
        Events.SendEvent(Define.WeaponWindow_Equ_CruuRoleRefCruuEqu, wearer.roleid, slot);
    }

    /// <summary>Puts an item in a role's slot; bag id 0 empties it.</summary>
    public void SetEqu(int RoleID, int BagID, Equ_PosType posType)
    {
        if (GetRoleData(RoleID) is not { } role || (BagID != 0 && myBag.GetProp(BagID) is null))
            return;
        role.EquBagList[(int)posType] = BagID;
        SaveRoles();
    }

    /// <summary>Whether the role would go to fight with the pistol alone while a gun that nobody wears lies in the bag.</summary>
    public bool HasGunToWear(int roleId) =>
        GetRoleData(roleId) is { } role && role.EquBagList[(int)Equ_PosType.Weapon1] == 0
        && myBag.PropList.Exists(item => item.EquType == Equ_SeleType.Weapon && IsEqu(item.BagID) == null);

    /// <summary>The role that wears the item.</summary>
    public RoleLvlArg? IsEqu(int BagID) => myRoleData.UnlockRolesLvl.Find(role => role.IsEqu(BagID) >= 0);

    /// <summary>The item in each of a role's slots. A role that the player does not have wears nothing.</summary>
    public List<PlayerData_BagProp?> EquipmentOf(int roleId) => (GetRoleData(roleId) ?? new RoleLvlArg()).EquBagList.ConvertAll(myBag.GetProp);

    internal void SaveBag() => Save(SaveKeys.Bag, myBag);

    private void ChangeProp(int bagID, Action<PlayerData_BagProp> change)
    {
        change(myBag.GetProp(bagID) ?? throw new ArgumentException($"The bag has no item {bagID}.", nameof(bagID)));
        SaveBag();
        Events.SendEvent(Define.WeaponWindow_RefWeapon + bagID);
    }
}
