namespace Holdout.Game;

/// <summary>A computer player of one role at one level.</summary>
public sealed class AILevelCfg
{
    public int Id;
    public int Level;
    public string ColdWeaponId = "";
    public int ColdWeaponLv;
    public string HotWeaponId1 = "";
    public int HotWeaponLv1;
    public string HotWeaponId2 = "";
    public int HotWeaponLv2;
    public int Hp;
    public int VisualField;
    public int MoveSpeed;
    public int RunSpeed;
    public int Power;
    public int Fitness;
    public int FitRecovery;
    public int Defense;
    public int Dodge;
    public int Hit;
    public int Crit;
    public int DrugNum;
    public int DrinkNum;
    public int GrenadeNum;
}

/// <summary>A gun that computer players may carry.</summary>
public sealed class AIUseWeapon
{
    public string Name = "";
    public int Level;
    public string Mode = ""; // modes with ranges of levels, as "GrabPoints_1_3&EatingChicken_2_2"
}
