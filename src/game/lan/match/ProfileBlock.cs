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

    /// <summary>Null unless the table has a weapon of that name and kind.</summary>
    public static WeaponData? WeaponOf(string name, Equ_SeleType kind) =>
        DataCenter.Instance.WeaponDic.GetValueOrDefault(name) is { } weapon && weapon.StaticArgs.EquType == (int)kind ? weapon : null;

    public static ProfileBlock Read(WireReader reader)
    {
        var block = new ProfileBlock(new PlayerCreateData());
        foreach (var field in Fields)
            field.SetValue(block.Record, field.FieldType == typeof(int) ? reader.Get<int>() : reader.Get<string>());
        return block.IsSound ? block : throw new BadMessageException("no fighter can be made from its profile");
    }

    public void Write(WireWriter writer)
    {
        foreach (var field in Fields)
            _ = field.GetValue(Record) is int number ? writer.Put(number) : writer.Put((string?)field.GetValue(Record));
    }
}
