using System.Reflection;

namespace Holdout.Game;

/// <summary>A fighter's record as it travels: all the fields of <see cref="PlayerCreateData"/> but its id, in their order.</summary>
public readonly record struct ProfileBlock(PlayerCreateData Record) : IWireValue<ProfileBlock>
{
    private const int DeadAnimPrefixLength = 3;

    /// <summary>Each is an int or a string.</summary>
    public static IReadOnlyList<FieldInfo> Fields { get; } =
        [.. typeof(PlayerCreateData).GetFields().Where(each => each.Name != nameof(PlayerCreateData.ID)).OrderBy(each => each.MetadataToken)];

    /// <summary>Its names become resource paths and its numbers table keys, so only those of this machine's tables will do.</summary>
    private bool IsSound =>
        DataCenter.Instance.RoleDataDic.ContainsKey(Record.RoleId)
        && WeaponOf(Record.ColdWeaponId, Equ_SeleType.Melee) != null
        && WeaponOf(Record.HotWeaponId1, Equ_SeleType.Weapon) != null
        && (Record.HotWeaponId2.Length == 0 || WeaponOf(Record.HotWeaponId2, Equ_SeleType.Weapon) != null)
        && Record is { Hp: > 0, DeadAnim.Length: >= DeadAnimPrefixLength };

    /// <summary>
    /// What is wrong with a player's fighter, or null. A machine builds its own player's from the tables alone: the role's row,
    /// the figures of one of its levels, the role's own melee weapon, and firearms of the tables at levels that they hold.
    /// </summary>
    public static string? RefusalOf(PlayerCreateData record)
    {
        if (DataCenter.Instance.RoleDataDic.GetValueOrDefault(record.RoleId) is not { } role)
            return $"there is no role {record.RoleId}";
        if (!role.LevelArgsDic.Values.Any(level => HasFiguresOf(record, level)))
            return $"its figures are those of no level of role {record.RoleId}";
        var row = role.StaticArgs;
        if ((record.DrugNum, record.DrinkNum, record.GrenadeNum, record.DeadAnim) != (row.DrugNum, row.DrinkNum, row.GrenadeNum, row.DeadAnim))
            return $"its medicine, drinks, grenades or death are not those of role {record.RoleId}";
        if (record.ColdWeaponId != row.ColdWeaponId)
            return $"its melee weapon {record.ColdWeaponId} is not that of role {record.RoleId}";
        if (record.AIId != -1)
            return "a player's fighter has no brain";
        return GunRefusal(record.HotWeaponId1, record.HotWeaponLvl1)
            ?? (record.HotWeaponId2.Length == 0 ? null : GunRefusal(record.HotWeaponId2, record.HotWeaponLvl2));
    }

    /// <summary>Null unless the table has a weapon of that name and kind.</summary>
    public static WeaponData? WeaponOf(string name, Equ_SeleType kind) =>
        DataCenter.Instance.WeaponDic.GetValueOrDefault(name) is { } weapon && weapon.StaticArgs.EquType == (int)kind ? weapon : null;

    private static bool HasFiguresOf(PlayerCreateData record, RoleLevelCfg level) =>
        (record.Hp, record.MoveSpeed, record.RunSpeed, record.Power, record.Fitness, record.FitRecovery)
        == (level.Hp, level.MoveSpeed, level.RunSpeed, level.Power, level.Fitness, level.FitRecovery)
        && (record.Defense, record.Dodge, record.Hit, record.Crit) == (level.Defense, level.Dodge, level.Hit, level.Crit);

    private static string? GunRefusal(string name, int level) =>
        WeaponOf(name, Equ_SeleType.Weapon) is { } gun && gun.LevelArgsDic.ContainsKey(level) ? null : $"there is no firearm {name} at level {level}";

    public static ProfileBlock Read(WireReader reader)
    {
        var block = new ProfileBlock(new PlayerCreateData());
        foreach (var field in Fields)
            field.SetValue(block.Record, field.FieldType == typeof(int) ? reader.Get<int>() : reader.Get<string>());
        block.Record.Name = PlayerNames.Clean(block.Record.Name);
        return block.IsSound ? block : throw new BadMessageException("no fighter can be made from its profile");
    }

    public void Write(WireWriter writer)
    {
        foreach (var field in Fields)
            _ = field.GetValue(Record) is int number ? writer.Put(number) : writer.Put((string?)field.GetValue(Record));
    }
}
