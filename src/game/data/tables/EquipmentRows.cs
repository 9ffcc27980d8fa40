namespace Holdout.Game;

/// <summary>An item that the bag can hold.</summary>
public sealed class SystemData_EquData
{
    public int ID;
    public string Name = "";
    public string IconPath = "";
    public int Type;
    public int Pos;
    public float Weight;
    public string EquData = ""; // bonuses, as "attribute#value|attribute#value"
    public string LevelData = ""; // more of them, for each level above 1
    public int MaxLevel;
    public int Synthesis; // the item that it is crafted into

    public Equ_SeleType EquType => (Equ_SeleType)Type;

    public Equ_PosType EquPos => (Equ_PosType)Pos;

    public Sprite? Icon => Assets.Load<Sprite>(IconPath);

    /// <summary>What the item adds to an attribute at a level.</summary>
    public int Bonus(RoleAttributeUI attribute, int level) =>
        ValueOf(attribute, EquData) + (ValueOf(attribute, LevelData) * Math.Max(level - 1, 0));

    private static int ValueOf(RoleAttributeUI attribute, string bonuses)
    {
        foreach (var bonus in bonuses.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = bonus.Split('#');
            if (Enum.Parse<RoleAttributeUI>(parts[0]) == attribute)
                return Tools.ParseInt(parts[1]);
        }
        return 0;
    }
}

/// <summary>The price of raising an item from a level.</summary>
public sealed class SystemData_Equ_UpGold
{
    public int Level;
    public int Gold;
}

/// <summary>An entry of a drop pool.</summary>
public sealed class SystemData_Equ_Drop
{
    public int PoolID;
    public int Type;
    public int PropID;
    public float Probability;
}

/// <summary>A drop pool.</summary>
public sealed class SystemData_Equ_DropList
{
    public int PoolID;
    public int RandomType;

    /// <summary>Filled after loading.</summary>
    public List<SystemData_Equ_Drop> DropList = [];
}
