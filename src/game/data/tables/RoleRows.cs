namespace Holdout.Game;

/// <summary>A playable role.</summary>
public sealed class RoleCfg
{
    public int Id;
    public string Name = ""; // text id, and the name of the head icon
    public string PrefabName = "";
    public string ColdWeaponId = ""; // melee weapon
    public string HotWeaponId = "";
    public string HotWeaponId2 = "";
    public int Gender; // 1 is male
    public string DeadAnim = "";
    public int DrugNum;
    public int DrinkNum;
    public int GrenadeNum;
    public string Unlock = ""; // two letters and a number, such as "LV3"

    public RoleCfg Clone() => (RoleCfg)MemberwiseClone();
}

/// <summary>A role's fighting values at one level.</summary>
public sealed class RoleLevelCfg
{
    public int Id;
    public int Level;
    public int Hp;
    public int MoveSpeed;
    public int RunSpeed;
    public int Power;
    public int Fitness;
    public int FitRecovery;
    public int Defense;
    public int Dodge;
    public int Hit;
    public int Crit;
    public int LvlupPrice; // of leaving this level
}
