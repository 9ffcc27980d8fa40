namespace Holdout.Game;

/// <summary>What any fighter is made from. Also the row of the story's role table.</summary>
public sealed class PlayerCreateData
{
    public string ID = ""; // key in the story table only
    public int RoleId;
    public string Name = ""; // as shown; in the story's role table, a text id
    public int AIId; // -1 for no computer brain
    public int Level;
    public string ColdWeaponId = ""; // melee weapon
    public int ColdWeaponLvl;
    public string HotWeaponId1 = "";
    public int HotWeaponLvl1;
    public string HotWeaponId2 = ""; // empty for none
    public int HotWeaponLvl2;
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
    public string DeadAnim = "";

    public PlayerCreateData Clone() => (PlayerCreateData)MemberwiseClone();
}
