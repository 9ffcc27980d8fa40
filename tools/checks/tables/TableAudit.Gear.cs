/*
 * Checks the tables of roles, weapons, equipment and drop pools, walking each one row by row and
 * testing its cells against fixed rules and against the tables they point to. A broken rule is
 * recorded through Need and its relatives, and the walk goes on, so one run can report many
 * faults. Direct lookups by key and slices of text can still throw; the constructor then ends that
 * one check with a single fault and starts the next. The methods only read the tables and do not
 * rely on each other's results.
 */
using System.Text.RegularExpressions;

namespace Holdout.Tools;

// Roles, weapons and equipment.
public sealed partial class TableAudit
{
    private void Roles()
    {
        foreach (var id in (int[])[Define.DefaultRoleId, Define.DefaultRoleId1, Define.DefaultRoleId2, Define.DefaultRoleId3])
            NeedRole("Role", id);
        foreach (var role in data.RoleDataList)
        {
            var row = $"Role {role.Id}";
            // For id 5 the cells must be "RoleName5" and "5". The text and resource paths below
            // are built from these two cells.
            Need(role.Name == $"RoleName{role.Id}" && role.PrefabName == $"{role.Id}", row, "Name and PrefabName must follow from the id");
            // The keys are sorted first because a dictionary promises no order. Levels 1, 2, 4
            // fail, since the third is not 3.
            Need(CountsFrom(1, data.RoleDataDic[role.Id].LevelArgsDic.Keys.Order()), row, "its levels must count from 1 without a gap");
            Need(role.DeadAnim.Length > 0, row, "it has no death animation");
            Need(CanBeEarned(role), row, $"nothing grants it by the key \"{role.Unlock}\"");
            NeedWeapon(row, role.ColdWeaponId, Equ_SeleType.Melee);
            // An empty cell means that the role has no gun. Otherwise the part before the first
            // underscore is the weapon's name, and only that part is checked.
            if (role.HotWeaponId2.Length > 0)
                NeedWeapon(row, role.HotWeaponId2.Split('_')[0], Equ_SeleType.Weapon);
            // Role 5 needs three texts: RoleName5, RoleName5Speciality and RoleName5Resume.
            foreach (var ending in (string[])["", "Speciality", "Resume"])
                NeedText(row, role.Name + ending);
            // A space in the cell of each language stands for two words. If no text has this id
            // the rule holds, because All is true of nothing; NeedText above has already reported
            // the gap.
            Need(data.languageList.Where(text => text.Id == role.Name).SelectMany(CellsOf).All(cell => cell.Contains(' ')), row, "its name needs two words");
            NeedResource<Template>(row, "Role/Prefabs/" + role.PrefabName);
            NeedResource<Sprite>(row, "UI/MainHeadIcon/" + role.Name);
        }
    }

    /// <summary>
    /// The first two letters of Unlock choose the source and, for some sources, the rest is a
    /// number: "LV12" holds if TopHonourLevel is at least 12. The DL, YX and LB keys ignore the
    /// rest and search a table of gifts for the role's id; YX skips the first id of a bag because
    /// the draw never takes it. An unknown key fails, while one shorter than two letters throws and
    /// ends the whole Roles check.
    /// </summary>
    private bool CanBeEarned(RoleCfg role) => role.Unlock[..2] switch
    {
        "LV" => Number(role.Unlock[2..]) <= TopHonourLevel,
        "ZS" or "GG" => Number(role.Unlock[2..]) > 0,
        "LD" => Number(role.Unlock[2..]) <= data.ModeDictionnary[nameof(GameMode.GrabPoints)].Role,
        "CJ" => Number(role.Unlock[2..]) <= data.ModeDictionnary[nameof(GameMode.EatingChicken)].Role,
        "DL" => data.sginsDictionary.Values.Any(cycle => cycle.Exists(day => day.Role == role.Id)),
        "YX" => data.airdropBagsList.Exists(bag => bag.DropRole > 0 && bag.RoleID.Split('_').Skip(1).Contains($"{role.Id}")),
        "LB" => data.zarnikaJHMDictionary.Values.Any(gift => gift.RoleID == role.Id),
        _ => false,
    };

    private void Weapons()
    {
        foreach (var (name, weapon) in data.WeaponDic)
        {
            var (row, args) = ($"Weapon {name}", weapon.StaticArgs);
            // Below, "!isGun ||" limits a rule to guns and "isGun ||" limits it to everything
            // else. A row with a wrong EquType is reported once for that and then judged as a
            // melee weapon.
            var isGun = args.EquType == (int)Equ_SeleType.Weapon;
            Need(isGun || args.EquType == (int)Equ_SeleType.Melee, row, "EquType must be 2 or 4");
            Need(CountsFrom(1, weapon.LevelArgsDic.Keys.Order()), row, "its levels must count from 1 without a gap");
            Need(args.Speed is > 0 and <= 1 && args.AIShotSpeed > 0, row, "Speed must be above 0 and at most 1, and AIShotSpeed above 0");
            Need(!isGun || (args.FireType is "AT" or "MT" && args.EffectType == 0), row, "a gun needs FireType AT or MT and EffectType 0");
            Need(!isGun || weapon.LevelArgsDic.Values.All(level => level.Clip > 0), row, "a level has no clip");
            Need(!isGun || args is { BulletFlySpeed: > 0, BulletFlyDistance: > 0 }, row, "a gun needs a shot speed and a reach");
            Need(!isGun || args.UnitPrice > 0, row, "a gun's rounds need a price");
            Need(isGun || weapon.LevelArgsDic.Values.All(level => level.Penetrate >= 1), row, "a level can hit nobody");
            NeedText(row, name);
            NeedResource<Template>(row, Define.P_WeaponPrefab + name);
            // Melee images lie in a subfolder of the guns' image folder.
            NeedResource<Sprite>(row, Define.P_UIWeaponImg + (isGun ? "" : "JinZhan/") + name);
        }
        // Ties each bag weapon to its equipment row in both directions: the weapon's ID must be
        // the one that the name maps to, and the weapon must have the MaxLevel of that row. As
        // levels count from 1 without a gap, having the top one means having those below it. A
        // missing row throws here and also skips the DropWeapon check below.
        foreach (var name in DataCenter.BagWeapons)
        {
            var id = data.GewWeaponID(name);
            Need(data.WeaponDic[name].StaticArgs.ID == id, $"Weapon {name}", $"its ID must be {id}");
            NeedWeapon($"Equ_Prop {id}", name, Equ_SeleType.Weapon, data.Equ_PropDic[id].MaxLevel);
        }
        // The enum's names serve as weapon names. None and MAX only bound the range, so they are
        // left out.
        foreach (var name in Enum.GetValues<DropWeapon>().Where(weapon => weapon is > DropWeapon.None and < DropWeapon.MAX))
            NeedWeapon(nameof(DropWeapon), name.ToString(), Equ_SeleType.Weapon);
    }

    private void Equipment()
    {
        // If this row is absent the lookup throws, and no equipment is checked at all.
        Need(data.Equ_PropDic[ProfileLoader.MaterialId].EquType == Equ_SeleType.Material, "Equ_Prop", "the starting item must be a material");
        foreach (var (id, item) in data.Equ_PropDic)
        {
            var row = $"Equ_Prop {id}";
            // Armour may take a range of positions, a weapon or missile exactly one, and a
            // material any. The last arm turns every other kind into a fault.
            var fits = item.EquType switch
            {
                Equ_SeleType.Armor => item.EquPos is >= Equ_PosType.Head and <= Equ_PosType.Foot,
                Equ_SeleType.Weapon => item.EquPos == Equ_PosType.Weapon1 && data.GetWeaponName(id) != DataCenter.NoWeapon,
                Equ_SeleType.Missile => item.EquPos == Equ_PosType.Missile,
                var kind => kind == Equ_SeleType.Material,
            };
            Need(fits, row, "its Type and Pos do not go together, or it is a weapon that the bag cannot hold");
            // "1#50|2#-10" passes. An empty cell, a two-digit attribute or a trailing bar fails.
            foreach (var bonuses in (string[])[item.EquData, item.LevelData])
                Need(Regex.IsMatch(bonuses, @"^\d#-?\d+(\|\d#-?\d+)*$"), row, $"\"{bonuses}\" is not a list of attribute#value");
            // Prices are looked up for each level below the top: MaxLevel 5 needs keys 1 to 4, and
            // MaxLevel 1 needs none. The first test must stay in front, because a MaxLevel of 0
            // would give Range a negative count, which throws.
            Need(item.MaxLevel >= 1 && Enumerable.Range(1, item.MaxLevel - 1).All(data.Equ_UpGoldDic.ContainsKey), row, "a level has no price");
            // Synthesis 0 means that the item is not crafted further. The result's MaxLevel may
            // not be lower, so that any level of this item also exists for the result.
            Need(
                item.Synthesis == 0 || (data.Equ_PropDic.TryGetValue(item.Synthesis, out var made)
                    && made.Type == item.Type && made.Pos == item.Pos && made.MaxLevel >= item.MaxLevel),
                row,
                "it must be crafted into an item of the same Type and Pos with no lower MaxLevel");
            NeedText(row, "PropID" + id);
            NeedResource<Sprite>(row, item.IconPath);
        }
    }

    private void DropPools()
    {
        Need(data.Equ_DropListDic.Count > 0, "Equ_DropList", "it is empty");
        foreach (var (id, pool) in data.Equ_DropListDic)
        {
            var row = $"Equ_DropList {id}";
            var thresholds = pool.DropList.ConvertAll(drop => (int)drop.Probability);
            Need(thresholds.Count > 0, row, "it has no drops");
            // Only RandomType 1 reads the numbers as rising limits: 20, 50, 100 passes, while 50,
            // 50, 100 fails because the rise is strict. LastOrDefault gives 0 for an empty pool,
            // where Last would throw.
            Need(pool.RandomType != 1 || (Rises(thresholds) && thresholds.LastOrDefault() == 100), row, "its thresholds must rise to 100");
            // A path that repeats no pool can visit at most as many pools as exist, so that count
            // is the depth allowed. Using it up proves a circle.
            Need(Ends(pool, data.Equ_DropListDic.Count), row, "it leads to a missing item or pool, or round in a circle");
        }

        // A Type other than 0 names an item, and 0 names another pool, which is followed with one
        // less depth. With three pools, a chain through all of them runs at depths 3, 2 and 1; a
        // fourth step gets 0 and fails.
        bool Ends(SystemData_Equ_DropList pool, int depthLeft) => depthLeft > 0 && pool.DropList.TrueForAll(drop => drop.Type != 0
            ? data.Equ_PropDic.ContainsKey(drop.PropID)
            : data.Equ_DropListDic.TryGetValue(drop.PropID, out var inner) && Ends(inner, depthLeft - 1));
    }
}
