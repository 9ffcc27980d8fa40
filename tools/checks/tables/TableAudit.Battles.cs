/*
 * Audits the battle and story tables by handing each rule to Need as a condition, with the row it
 * concerns and the sentence to report. Maps, Modes, Bots, BattleRules and Story each walk their
 * own tables and look up what the rows name in other tables, scenes, resources and texts. Monster
 * holds the rules shared by both sources of monsters, and Story passes each level's script to
 * NeedKillsWithinReach, which counts its spawns with MonstersSent. The tables are only read, so
 * the groups share no results.
 */
namespace Holdout.Tools;

// Maps, modes, monsters, bots and the story.
public sealed partial class TableAudit
{
    /// <summary>
    /// The modes that also need rows in rankHonorAdd and AIUseWeaponDic; Modes and Bots both loop
    /// over them.
    /// </summary>
    private static readonly string[] BattleModes = [nameof(GameMode.GrabPoints), nameof(GameMode.EatingChicken)];

    private void Maps()
    {
        // The pattern fails with fewer than two maps and looks at the second one's Id alone, so
        // the order of the map rows matters.
        Need(data.MapList is [_, { Id: "1002" }, ..], "Map", "the second map is the LAN's and must be 1002");
        foreach (var map in data.MapList)
        {
            var row = $"Map {map.Id}";
            NeedScene(row, map.Index);
            foreach (var tune in map.BgmList)
                NeedResource<Template>(row, "Audio/BG/" + tune);
            foreach (var set in data.MapFunctionDic[map.Id])
            {
                // The three classes are joined before the test for duplicates, so a monster listed
                // as both ordinary and elite is reported too.
                var names = set.OrdinaryList.Concat(set.EliteList).Concat(set.BossList).Select(monster => monster.MonsterId).ToList();
                Need(names.Distinct().Count() == names.Count, row, "a spawn set has a monster twice");
                Need(names.All(data.MonGPTypeBaseDic.ContainsKey), row, "a spawn set has an unknown monster");
                (int Most, List<MapMonsterInfo> Kinds)[] classes =
                    [(set.OrdinaryMaxNum, set.OrdinaryList), (set.EliteMaxNum, set.EliteList), (set.BossMaxNum, set.BossList)];
                // A maximum of 0 turns a class off and lets its list be empty; a maximum of 3 with
                // an empty list is a fault.
                Need(classes.All(of => of.Most == 0 || of.Kinds.Count > 0), row, "a spawn set allows a class of which it has no monster");
            }
        }
    }

    private void Modes()
    {
        // Both sides are sorted, so the rows may stand in any order, but a missing, extra or
        // misspelt mode fails.
        Need(Enum.GetNames<GameMode>().Order().SequenceEqual(data.ModeDictionnary.Keys.Order()), "Mode", "it needs one row for each mode");
        foreach (var mode in data.ModeList)
        {
            var row = $"Mode {mode.Name}";
            // Scene is a position in MapList and not a map's Id: with 3 maps it runs from 0 to 2.
            Need(mode.Scene >= 0 && mode.Scene < data.MapList.Count, row, "Scene is no position in the map list");
            Need(mode.Role <= data.newAINameList.DistinctBy(name => name.Name).Count(), row, "there are too few names for its bots");
            Need(mode.UnlockLevel == 1, row, "every mode is open from level 1");
            // The empty ending stands for the mode's own name, so a mode named GrabPoints needs
            // the texts GrabPoints, GrabPointsVictoryGoal and GrabPointsModePlay.
            foreach (var ending in (string[])["", "VictoryGoal", "ModePlay"])
                NeedText(row, mode.Name + ending);
            NeedResource<Sprite>(row, mode.Icon);
        }
        Need(data.ModeDictionnary[nameof(GameMode.GrabPoints)].Role is >= 2 and <= 16, "Mode GrabPoints", "it takes 2 to 16 fighters");
        Need(data.ModeDictionnary[nameof(GameMode.EatingChicken)].Role >= 6, "Mode EatingChicken", "it takes at least 6 fighters");
        foreach (var name in BattleModes)
        {
            var (mode, places) = (data.ModeDictionnary[name], data.rankHonorAdd[name].Keys);
            Need(CountsFrom(1, places) && places.Count >= mode.Role, $"RankHonorAdd {name}", "it needs a row for each place, in order");
            // The resource names below are built from the scene's name, so without a catalogued
            // scene there is nothing to look up.
            if (Assets.Catalog.Scenes.FirstOrDefault(scene => scene.Index == data.MapList[mode.Scene].Index) is not { } arena)
                continue;
            NeedResource<Template>($"Mode {name}", "Environment/Running_" + arena.Name);
            if (name == nameof(GameMode.EatingChicken))
                NeedResource<Template>($"Mode {name}", "Environment/DangerZone_" + arena.Name);
        }
    }

    private void Monsters()
    {
        foreach (var monster in data.MonFDic.Values)
        {
            Monster($"MonF {monster.Name}", monster);
            foreach (var drop in monster.DropEqu.Split('|', StringSplitOptions.RemoveEmptyEntries))
            {
                // A value such as "3#25|4#10" names pool 3 at 25 percent and pool 4 at 10. The
                // pattern comes first, so Number only sees the halves of an entry with exactly two
                // parts; an empty DropEqu has no entries and passes.
                var isDrop = drop.Split('#') is [var pool, var percent] && data.Equ_DropListDic.ContainsKey(Number(pool)) && Number(percent) <= 100;
                Need(isDrop, $"MonF {monster.Name}", $"\"{drop}\" is not a pool with a percentage");
            }
        }
        foreach (var (name, behaviour) in data.MonGPTypeBaseDic)
        {
            var levels = data.MonGPTypeLvDic[name];
            Need(CountsFrom(1, levels.Select(level => level.Level)), $"MonGPLv {name}", "its levels must count from 1, in order");
            foreach (var level in levels)
            {
                // Neither row describes a whole monster, so the behaviour and the level are added
                // to a fresh MonType for each level before the shared rules are applied.
                var monster = new MonType();
                monster.AddType(behaviour);
                monster.AddType(level);
                Monster($"MonGPBase and MonGPLv {name} {level.Level}", monster);
            }
        }
    }

    private void Monster(string row, MonType monster)
    {
        Need(monster.Type is >= 0 and <= 2 && monster.Hp > 0, row, "it needs a Type from 0 to 2 and hit points");
        Need(monster.TrackDis > monster.AttackRange, row, "TrackDis must exceed AttackRange");
        // With an AttackAngle of 10, a hundredth of AngleSpeed must stay below 20, so AngleSpeed
        // must lie between 20 and 2000, both ends excluded.
        Need(monster.AngleSpeed > 20 && monster.AngleSpeed * 0.01f < 2 * monster.AttackAngle, row, "it turns too slowly, or past its AttackAngle");
        Need(monster is { DropGole: >= 0 and <= 99, DropGem: >= 0 and <= 99 }, row, "its chances of loot must be from 0 to 99");
        Need(monster.MinGole <= monster.MaxGole && monster.MinGem <= monster.MaxGem, row, "a least amount exceeds its most");
        // A monster without a Model of its own is looked up by its Name.
        NeedResource<Template>("Monsters", Define.P_EnemyPrefab + (monster.Model.Length > 0 ? monster.Model : monster.Name));
    }

    private void Bots()
    {
        var levels = Enumerable.Range(1, TopHonourLevel).ToList();
        foreach (var (table, byRole) in new[] { ("ECAILevel", data.ECAILevelDic), ("GPAILevel", data.GPAILevelDic) })
        {
            // This goes by the roles of RoleDataDic, so a role that is absent from the bot table
            // is reported as well as one that lacks a level.
            foreach (var role in data.RoleDataDic.Keys)
                Need(byRole.TryGetValue(role, out var rows) && levels.All(rows.ContainsKey), $"{table} {role}", "an honour level has no row");
            foreach (var bot in byRole.Values.SelectMany(rows => rows.Values))
            {
                NeedWeapon($"{table} {bot.Id} {bot.Level}", bot.ColdWeaponId, Equ_SeleType.Melee, bot.ColdWeaponLv);
                Need(bot.Fitness >= 50, $"{table} {bot.Id} {bot.Level}", "with Fitness below 50 it never runs");
            }
        }
        foreach (var mode in BattleModes)
        {
            Need(levels.All(data.AIUseWeaponDic[mode].ContainsKey), $"AIUseWeapon {mode}", "an honour level has no gun");
            // The same gun can serve several honour levels; Distinct keeps it from being checked,
            // and reported, once for each.
            foreach (var gun in data.AIUseWeaponDic[mode].Values.SelectMany(guns => guns).Distinct())
                NeedWeapon($"AIUseWeapon {mode}", gun.Name, Equ_SeleType.Weapon, gun.Level);
        }
        var loot = data.ecAIDropList;
        Need(CountsFrom(1, loot.Select(row => row.Level)) && loot.Count >= TopHonourLevel, "ECAIDrop", "it needs each honour level, in order");
        Need(loot.TrueForAll(row => row.MinGole <= row.MaxGole && row.MinGem <= row.MaxGem), "ECAIDrop", "a least amount exceeds its most");

        // Drawn against 1 to 99: 0 never drops and 99 always does.
        Need(loot.TrueForAll(row => row is { DropGole: >= 0 and <= 99, DropGem: >= 0 and <= 99 }), "ECAIDrop", "its chances must be from 0 to 99");
    }

    private void BattleRules()
    {
        foreach (var item in (int[])[Define.IId_Grenade, Define.IId_Drug, Define.IId_Drink])
            Need(data.GetItemMaxNum(item) >= 2, $"Item {item}", "a fighter must be able to carry at least 2");
        // The comparison relies on the order of the enum: a buff whose value is above Poisoning is
        // not asked to last.
        foreach (var buff in Enum.GetValues<BuffType>().Where(buff => buff <= BuffType.Poisoning))
            Need(data.BuffDataDic[buff].EftTime > 0, $"Buff {buff}", "it does not last");
        Need(data.BuffDataDic[BuffType.Poisoning].Param1 > 0, "Buff Poisoning", "it needs a time between hits");
        foreach (var kill in (string[])["GP_OrdinaryMonster", "GP_EliteMonster", "GP_BOSS", "GP_AI", "EC"])
            Need(Number(data.GameTypeDictionary["KillValue_" + kill]) > 0, $"GameType KillValue_{kill}", "it must be above 0");
        var fighters = data.ModeDictionnary[nameof(GameMode.EatingChicken)].Role;
        var waves = data.ecDropList;
        Need(waves.Count >= 3 && waves.TrueForAll(wave => AddsUpToOne(wave.RangeList)), "ECDrop", "it needs 3 waves whose shares add up to 1");
        Need(waves.TrueForAll(wave => wave.DropNum > 0), "ECDrop", "every wave must drop a crate");
        // The first wave's RoleNum is not looked at. With 10 fighters and later waves at 6 and 3,
        // the sequence 10, 6, 3 is reversed to 3, 6, 10, which must rise.
        Need(Rises(waves.Skip(1).Select(wave => wave.RoleNum).Prepend(fighters).Reverse()), "ECDrop", "RoleNum must fall from the fighter count");
    }

    private void Story()
    {
        Need(data.ChaTypeList.Count >= 2 && CountsFrom(0, data.ChaTypeList.Select(row => row.ChaID)), "ChaType", "it needs chapters 0, 1 and so on");
        Need(data.ChaSubDic.Count == data.ChaTypeList.Count, "SubType", "its chapters are not those of ChaType");
        foreach (var chapter in data.ChaTypeList)
        {
            var (row, levels) = ($"ChaType {chapter.ChaID}", data.ChaSubDic[chapter.ChaID]);
            Need(CountsFrom(0, levels.Select(level => level.SubID)), row, "its levels must count from 0, in order");
            // The outer values fence in the three totals: a chapter of 5 levels ends at 16, one
            // above the 15 stars that three a level come to.
            int[] totals = [0, chapter.Task1, chapter.Task2, chapter.Task3, (3 * levels.Count) + 1];
            Need(Rises(totals), row, "its star totals must rise and be within reach");
            NeedResource<Sprite>(row, chapter.Icon);
            NeedResource<Sprite>(row, chapter.BG);
            NeedText(row, chapter.Name);
            NeedText(row, chapter.Text);
        }
        foreach (var level in data.SubTypeList)
        {
            var row = $"SubType {level.ChaID} {level.SubID}";
            Need(data.PlotTypeDic.ContainsKey(level.PlotID), row, $"there is no script {level.PlotID}");
            int[] tasks = [level.Task1, level.Task2, level.Task3];
            // Null and End only mark the bounds of the enum, so neither counts as a task.
            Need(tasks.All(task => (TaskEnum)task is > TaskEnum.Null and < TaskEnum.End), row, "a task is unknown");
            // A missing script has been reported just above, so the kill test is skipped for it.
            if (data.PlotTypeDic.TryGetValue(level.PlotID, out var script))
                NeedKillsWithinReach(row, level, script);
            NeedScene(row, level.SceneID);
            NeedText(row, level.Name);
        }
        foreach (var (script, rows) in data.PlotTypeDic)
        {
            // The text id is the part after the first '#', so "2#Hello" needs the text Hello.
            // Without a '#' an empty id goes to NeedText, where indexing would throw.
            foreach (var line in rows.Where(step => (PlotEvenOption)step.EvenIndex == PlotEvenOption.Dia_Play))
                NeedText($"PlotEven {script}", line.Param.Split('#').ElementAtOrDefault(1) ?? "");
        }
        foreach (var (id, role) in data.PlotRoleDic)
        {
            var row = $"PlotRole {id}";
            NeedRole(row, role.RoleId);
            NeedText(row, role.Name);
            NeedWeapon(row, role.ColdWeaponId, Equ_SeleType.Melee, role.ColdWeaponLvl);
            NeedWeapon(row, role.HotWeaponId1, Equ_SeleType.Weapon, role.HotWeaponLvl1);
            // Only the second gun is optional; the melee weapon and the first gun are checked for
            // every role.
            if (role.HotWeaponId2.Length > 0)
                NeedWeapon(row, role.HotWeaponId2, Equ_SeleType.Weapon, role.HotWeaponLvl2);
        }
    }

    /// <summary>A kill task needs fewer kills than the script sends monsters, for the squad takes its share of them.</summary>
    private void NeedKillsWithinReach(string row, SubType level, List<PlotEven> script)
    {
        var sent = MonstersSent(script);
        (int Kind, int Param)[] tasks = [(level.Task1, level.Param1), (level.Task2, level.Param2), (level.Task3, level.Param3)];
        foreach (var (kind, kills) in tasks)
        {
            // An endless script gives null, which the pattern rejects, so any kill count passes
            // there. Otherwise the comparison is strict: of 12 monsters sent, a task of 11 kills
            // passes and one of 12 fails.
            if ((TaskEnum)kind == TaskEnum.Kill && sent is { } count)
                Need(kills < count, row, $"its task of {kills} kills is out of reach: the script sends {count} monsters");
        }
    }

    /// <summary>How many monsters a level script spawns in all; null when one of its rows spawns for ever.</summary>
    private static int? MonstersSent(List<PlotEven> script)
    {
        var sent = 0;
        foreach (var row in script)
        {
            if ((PlotEvenOption)row.EvenIndex != PlotEvenOption.Monster_Init)
                continue;
            // The count is the second part of Param, so spawn rows with 4 and 6 add up to 10.
            var count = Number(row.Param.Split('#')[1]);
            // One endless row settles the answer, whatever has been added up before it.
            if (count == PlotManager.EndlessCount)
                return null;
            sent += count;
        }
        return sent;
    }
}
