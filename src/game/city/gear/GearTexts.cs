namespace Holdout.Game;

/// <summary>The fixed texts of the equipment, crafting and warehouse windows.</summary>
public static class GearTexts
{
    public const string ButtonLevel = "LV.{0}";
    public const string DetailLevel = "Lv.{0}";
    public const string ItemName = "PropID{0}";
    public const string Bonus = "增加{0}点{1}";
    public const string Price = "金币X{0}";
    public const string LackGold = "金币不足";
    public const string KindAndSlot = "{0} - {1}";

    /// <summary>A gun's figures at its level, as text ids with one number each and the pictures beside them; a melee weapon has no rounds.</summary>
    public static IEnumerable<(string Text, int Value, string Icon)> WeaponStats(WeaponLevelCfg level)
    {
        yield return ("GearDamage", level.Power, "Damage");
        yield return ("GearCrit", level.CritRate, nameof(RoleAttributeUI.Crit));
        if (level.Clip == 0)
            yield break;
        yield return ("GearClip", level.Clip, "Clip");
        yield return ("GearReserve", level.Capacity, "Reserve");
    }

    /// <summary>Says what a material is for, since it has neither a bonus nor a level to show.</summary>
    public const string MaterialNote = "GearMaterialNote";

    private const Equ_SeleType HighestEquipmentKind = Equ_SeleType.Melee;

    /// <summary>An item that is neither worn nor carried: it is only counted.</summary>
    public static bool IsMaterial(PlayerData_BagProp item) => item.EquType > HighestEquipmentKind;

    /// <summary>The bonuses of a list "attribute#value|attribute#value", in order.</summary>
    public static IEnumerable<(RoleAttributeUI Attribute, int Value)> Bonuses(string list)
    {
        foreach (var entry in list.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split('#');
            yield return ((RoleAttributeUI)Tools.ParseInt(parts[0]), Tools.ParseInt(parts[1]));
        }
    }
}
