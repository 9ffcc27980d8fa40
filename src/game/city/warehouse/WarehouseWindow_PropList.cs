namespace Holdout.Game;

/// <summary>The warehouse's tiles, by kind, materials included.</summary>
public sealed class WarehouseWindow_PropList : BagList<WarehouseWindow_PropTypeGrid, WarehouseWindow_EquGridBtn>
{
    private static readonly Equ_SeleType[] Listed =
        [Equ_SeleType.All, Equ_SeleType.Material, Equ_SeleType.Armor, Equ_SeleType.Weapon, Equ_SeleType.Missile, Equ_SeleType.Melee];

    /// <summary>The bag id of the tile picked last; 0 before the first pick.</summary>
    public int BagID;

    protected override Equ_SeleType[] Kinds => Listed;

    public void Init()
    {
        Listen<WarehouseWindow_PropTypeGrid>(Define.WarehouseWindow_SeleTypeGrid, SeleType);
        Listen<WarehouseWindow_EquGridBtn>(Define.WarehouseWindow_SeleWeaponGrid, SeleWeaponGrid);
        Listen<WarehouseWindow_EquGridBtn, PlayerData_BagProp>(Define.WarehouseWindow_IsSeleGridID, IsSeleGridID);
        Listen<WarehouseWindow_EquGridBtn>(Define.WarehouseWindow_IsSyntheticEqu, IsSyntheticEqu);
        Listen<WarehouseWindow_EquGridBtn>(Define.WarehouseWindow_IsEquRemove, IsEquRemove);
        // Items gained during the visit get their tiles at once.
        Listen<PlayerData_BagProp>(Define.WeaponWindow_RefWeapon, prop => AddProp(prop));
        Build();
    }

    public void SeleWeaponGrid(WarehouseWindow_EquGridBtn tile) => PutFrameOn(tile);

    /// <summary>A second tap on the picked tile lets go of it, and a third picks it again.</summary>
    public void IsSeleGridID(WarehouseWindow_EquGridBtn tile, PlayerData_BagProp prop)
    {
        if (BagID == 0)
        {
            BagID = prop.BagID;
        }
        else if (BagID == prop.BagID)
        {
            Sele.Active = tile.IsSele;
            if (!tile.IsSele)
                Events.SendEvent(Define.WarehouseWindow_ClearData);
        }
        else
        {
            tile.IsSele = true;
            Sele.Active = true;
            BagID = prop.BagID;
        }
    }

    public void IsEquRemove(WarehouseWindow_EquGridBtn tile) => Forget(tile);

    public void IsSyntheticEqu(WarehouseWindow_EquGridBtn tile) => Sele.SetParent(SeleParent, keepWorldPose: false);
}
