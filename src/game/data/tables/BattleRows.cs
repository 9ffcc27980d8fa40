namespace Holdout.Game;

/// <summary>How long a buff lasts and what it does.</summary>
public sealed class BuffData
{
    public int Id;
    public float EftTime; // seconds
    public int Param1; // poison: milliseconds between hits
    public int Param2; // poison: hit points a hit
    public bool IsSuperimposed;
}

/// <summary>A consumable, and how many a fighter may carry.</summary>
public sealed class ItemCfg
{
    public int Id;
    public string Name = "";
    public int MaxNum;
}

/// <summary>A game mode as the mode screens offer it.</summary>
public sealed class ModeCfg
{
    public int Id;
    public string Name = ""; // a GameMode
    public string Icon = "";
    public int ModeType; // 2 hides the row
    public int Scene; // position in the map list
    public int Role; // number of fighters
    public int UnlockLevel;
}

/// <summary>What a beaten computer player of one level drops. Chances are percentages.</summary>
public sealed class ECAIDrop
{
    public int Level;
    public int DropGole;
    public int MinGole;
    public int MaxGole;
    public int DropGem;
    public int MinGem;
    public int MaxGem;
}

/// <summary>One wave of air drops, and the chances of a crate's contents as fractions of 1.</summary>
public sealed class ECDrop
{
    public int RoleNum; // survivors at which the wave begins
    public int DropNum;
    public float Drink;
    public float Grenade;
    public float Drug;
    public float Ammo;
    public float Gemp;
    public float Weapon;

    /// <summary>The six chances in order; filled after loading.</summary>
    public List<float> RangeList = [];
}
