namespace Holdout.Game;

/// <summary>The ten slots of the chosen role, and the equipping of an item on it.</summary>
public sealed class WeaponWindow_RoleEquipment : ListeningPanel
{
    private const int LastLeftSlot = (int)Equ_PosType.Parts1;
    private const int LastRightSlot = (int)Equ_PosType.Parts2;

    /// <summary>A slot, with a <see cref="WeaponWindow_RoleEquGrid"/>.</summary>
    public Template Prefabs_EquGrid = null!;

    public Node LeftEqu = null!;
    public Node RigthEqu = null!;
    public Node BottomEqu = null!;

    public Dictionary<Equ_PosType, WeaponWindow_RoleEquGrid> Dic_Equ_PosType_EquGrid = [];
    public RoleData? CurrRoleData;

    /// <summary>Says that a gun in the bag can be worn, while the chosen role has none in its main slot.</summary>
    public Node? gunHint;

    private UserArgs myUser = null!;

    public void Init()
    {
        Listen<RoleData>(Define.WeaponWindow_Equ_RefRoleEqu, SeleRole_RefEqu);
        Listen<PlayerData_BagProp, Equ_PosType>(Define.WeaponWindow_Equ_RefCruuEqu, SetEqu);
        Listen<int, Equ_PosType>(Define.WeaponWindow_Equ_CruuRoleRefCruuEqu, RefEqu);
        myUser = User;
        for (var slot = Equ_PosType.Head; slot < Equ_PosType.End; slot++)
        {
            var side = (int)slot <= LastLeftSlot ? LeftEqu : (int)slot <= LastRightSlot ? RigthEqu : BottomEqu;
            var grid = Prefabs_EquGrid.Make(side).Need<WeaponWindow_RoleEquGrid>();
            grid.Init(slot);
            Dic_Equ_PosType_EquGrid[slot] = grid;
        }
    }

    public void SeleRole_RefEqu(RoleData roleData)
    {
        CurrRoleData = roleData;
        var worn = myUser.GetRoleData(roleData.ID)?.EquBagList;
        for (var slot = Equ_PosType.Head; slot < Equ_PosType.End; slot++)
            Events.SendEvent(Define.WeaponWindow_Equ_RefCruuEqu + slot, worn?[(int)slot] ?? 0);
        ShowGunHint();
    }

    /// <summary>Puts the item on the chosen role, taking it off whoever wore it.</summary>
    public void SetEqu(PlayerData_BagProp propData, Equ_PosType posType)
    {
        if (CurrRoleData == null)
            return;
        myUser.UninstallProp(propData.BagID);
        var old = myUser.GetRoleData(CurrRoleData.ID)?.EquBagList[(int)posType] ?? 0;
        myUser.SetEqu(CurrRoleData.ID, propData.BagID, posType);
        Events.SendEvent(Define.WeaponWindow_Equ_RefCruuEqu + posType, propData.BagID);
        Events.SendEvent(Define.WeaponWindow_RefWeapon + propData.BagID);
        Events.SendEvent(Define.WeaponWindow_RefWeapon + old);
        TipsSpotManager.Instance.SetWeapon();
        ShowGunHint();
    }

    private void ShowGunHint() => gunHint?.Active = CurrRoleData != null && myUser.HasGunToWear(CurrRoleData.ID);

    public void RefEqu(int RoleID, Equ_PosType posType)
    {
        if (CurrRoleData?.ID == RoleID)
            Events.SendEvent(Define.WeaponWindow_Equ_RefCruuEqu + posType, 0);
    }
}
