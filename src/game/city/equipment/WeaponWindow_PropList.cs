namespace Holdout.Game;

/// <summary>The bag in the equipment window, by kind. Materials have no place in it.</summary>
public sealed class WeaponWindow_PropList : BagList<PropTypeGrid, WeaponWindow_WeaponGridBtn>
{
    private static readonly Equ_SeleType[] Listed =
        [Equ_SeleType.All, Equ_SeleType.Armor, Equ_SeleType.Weapon, Equ_SeleType.Missile, Equ_SeleType.Melee];

    protected override Equ_SeleType[] Kinds => Listed;

    public void Init()
    {
        Listen<PropTypeGrid>(Define.WeaponWindow_SeleTypeGrid, SeleType);
        Listen<PlayerData_BagProp>(Define.WeaponWindow_RefWeapon, prop => AddProp(prop));
        Listen<WeaponWindow_WeaponGridBtn?>(Define.WeaponWIndow_Equ_SeleEqu, SeleWeaponGrid);
        Listen<WeaponWindow_WeaponGridBtn>(Define.WeaponWindow_IsEquRemove, IsEquRemove);
        Build();
    }

    /// <summary>Tapping the chosen item again lets go of it, as does none.</summary>
    public void SeleWeaponGrid(WeaponWindow_WeaponGridBtn? prop) =>
        MoveFrame(prop == null || (myBagProp.Exists() && myBagProp.BagID == prop.BagID) ? null : prop);

    public void IsEquRemove(WeaponWindow_WeaponGridBtn grid) => Forget(grid);
}
