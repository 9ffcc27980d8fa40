namespace Holdout.Game;

/// <summary>A carried weapon and its ammunition, which starts full.</summary>
public sealed class InhandWeaponInfo
{
    public string Name;
    public int CurClip;
    public int CurCapacity; // rounds in reserve
    public WeaponCfg StaticArgs;
    public WeaponLevelCfg LevelArgs;

    public InhandWeaponInfo(string name, int level)
    {
        var weapon = DataCenter.Instance.WeaponDic[name];
        Name = name;
        StaticArgs = weapon.StaticArgs;
        LevelArgs = weapon.LevelArgsDic[level];
        CurClip = LevelArgs.Clip;
        CurCapacity = LevelArgs.Capacity;
    }

    /// <summary>The price of filling the clip and the reserve.</summary>
    public int GetSupplyCost() =>
        (Math.Max(LevelArgs.Capacity - CurCapacity, 0) + Math.Max(LevelArgs.Clip - CurClip, 0)) * StaticArgs.UnitPrice;
}
