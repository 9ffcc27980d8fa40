namespace Holdout.Game;

/// <summary>A weapon's row and its levels. The player's levels belong to bag items, so here every weapon is owned at level 1.</summary>
public sealed class WeaponData
{
    public required WeaponCfg StaticArgs;
    public Dictionary<int, WeaponLevelCfg> LevelArgsDic = [];

    public int Level => 1;

    public int MaxLevel => LevelArgsDic.Count;

    public bool isMaxLevel => MaxLevel == Level;

    public bool isHave => true;

    public WeaponLevelCfg LevelData => LevelArgsDic[Level];

    public Sprite? WeaponIconSprite => (Equ_SeleType)StaticArgs.EquType switch
    {
        Equ_SeleType.Melee => Assets.Load<Sprite>($"{Define.P_UIWeaponImg}JinZhan/{StaticArgs.Name}"),
        Equ_SeleType.Weapon => Assets.Load<Sprite>(Define.P_UIWeaponImg + StaticArgs.Name),
        _ => null,
    };
}
