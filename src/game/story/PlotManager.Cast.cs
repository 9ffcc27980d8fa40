/*
 * Carries out the script rows that fill a level with characters and monsters. A handler reads its
 * row's fields, makes or removes what they name, and calls NextRow to let the script go on; for
 * monsters the spawning routine makes that call. Characters are kept in PlotRoleDic under the name
 * that rows use, and living monsters in PlotMonDic under their guid, which the end of the level
 * reads to judge its tasks.
 */
namespace Holdout.Game;

// The rows that put characters, mates, pickups and monsters into the level.
public sealed partial class PlotManager
{
    private const int MateBrain = 2;
    private const int MateSight = 50;

    private void RoleInitMain(PlotEven row)
    {
        // An empty name passes; any other must be a known story role, and is checked before
        // anything is sent.
        if (row.Param.Length > 0 && !Data.PlotRoleDic.ContainsKey(row.Param))
            throw new PlotDataException($"there is no story role \"{row.Param}\"");
        Hub.SendEvent(Define.EvtId_Plot_Role_InitMain, row.Param, Position(MainRolePos));
        // Read straight after the event, so the main player has to exist by the time the send
        // returns.
        PlotRoleDic[row.Param] = Fight.TheMainPlayer!;
        NextRow();
    }

    private void RoleInit(PlotEven row)
    {
        var id = Fields(row)[0];
        var record = StoryRole(id);
        var place = Position(row.PosStr);
        var role = Assets.Make("Role/Prefabs/" + record.RoleId).Add<OrvPlayer>();
        role.OnCreate(record);
        role.Born(1, GuidBuilder.Instance.GetGuid(), place.Position, place.Angles, null);
        Fight.playerListAdd(role);
        role.StartDisplay();
        PlotRoleDic[id] = role;
        NextRow();
    }

    private void RemoveRole(PlotEven row)
    {
        var name = Fields(row)[0];
        var who = Character(name);
        PlotRoleDic.Remove(name);
        who.Node.Get<CharacterBody>()?.Enabled = false;
        who.Node.Active = false;
        Fight.RemoveRole(who.Guid);
        NextRow();
    }

    /// <summary>The player's squad beyond its leader, each beside the main player with its own gear and its bot running.</summary>
    private void InitRanksRole(PlotEven row)
    {
        // A row without a parameter gives the mates navigation mask 1.
        var mask = row.Param.Length > 0 ? Whole(row.Param) : 1;
        var start = Position(MainRolePos);
        var team = Fight.TheMainPlayer!.MyRanksIndex;
        foreach (var slot in myUser.myRanks.RankDataList.Skip(1))
        {
            // A role id of 0 marks an empty place in the squad.
            if (slot.roleid == 0)
                continue;
            var role = Data.RoleDataDic[slot.roleid];
            var worn = myUser.EquipmentOf(role.ID);
            var mate = Assets.Make("Role/Prefabs/" + role.StaticArgs.PrefabName).Add<OrvPlayer>();
            mate.SetEquList(worn);
            mate.OnCreate(MateRecord(role, worn));
            mate.Born(1, GuidBuilder.Instance.GetGuid(), start.Position, start.Angles, null);
            Fight.playerListAdd(mate);
            mate.StartDisplay();
            // The key is the role's ID as text, so role 12 is entered as "12".
            PlotRoleDic[role.ID.ToString(System.Globalization.CultureInfo.InvariantCulture)] = mate;
            RanksManager.Instance.AddRole(team, mate);
            mate.SetAI(false);
            mate.Film_MainAddAmmoEven();
            mate.SetNavMask(mask);
        }
        NextRow();
    }

    private static PlayerCreateData MateRecord(RoleData role, List<PlayerData_BagProp?> worn)
    {
        var level = role.LevelData;
        // ElementAtOrDefault gives null when the gear list is too short for a place, so a mate
        // with little or no gear doesn't throw here.
        var (melee, meleeLevel) = ClientHandler.WeaponOf(worn.ElementAtOrDefault((int)Equ_PosType.Melee), role.StaticArgs.ColdWeaponId);
        var (gun, gunLevel) = ClientHandler.WeaponOf(worn.ElementAtOrDefault((int)Equ_PosType.Weapon1), Define.DefaultWeaponName);
        var (secondGun, secondGunLevel) = ClientHandler.WeaponOf(worn.ElementAtOrDefault((int)Equ_PosType.Weapon2), "");
        var record = ClientHandler.Stats(role.StaticArgs, level);
        (record.Name, record.AIId, record.Level, record.VisualField) =
            (MateName(Language.Instance.GetText(role.StaticArgs.Name)), MateBrain, role.Level, MateSight);
        (record.ColdWeaponId, record.ColdWeaponLvl) = (melee, meleeLevel);
        (record.HotWeaponId1, record.HotWeaponLvl1) = (gun, gunLevel);
        (record.HotWeaponId2, record.HotWeaponLvl2) = (secondGun, secondGunLevel);
        return record;
    }

    /// <summary>A role's name reads "title name"; the mate goes by the name, or by the whole text when it has no blank.</summary>
    public static string MateName(string localised)
    {
        var words = localised.Split(' ');
        // "Captain Ann" gives "Ann", while "Ann" alone is kept whole.
        return words.Length > 1 ? words[1] : localised;
    }

    private void InitProp(PlotEven row)
    {
        var fields = Fields(row);
        var item = new DropItem { Type = (PropType)Whole(fields[0]) };
        // Only a weapon reads a second field, so rows for other pickups can leave it out.
        if (item.Type == PropType.Weapon)
            (item.WeaponId, item.WeaponGuid) = ((DropWeapon)Whole(Field(fields, 1)), DropItem.NewWeapon);
        Hub.SendEvent(Define.EvtId_InitProp, item, Position(row.PosStr).Position);
        NextRow();
    }

    private void StartMonsters(PlotEven row)
    {
        var fields = Fields(row);
        var kind = Data.MonFDic.GetValueOrDefault(fields[0]) ?? throw new PlotDataException($"there is no monster \"{fields[0]}\"");
        var count = Whole(Field(fields, 1));
        var at = Position(row.PosStr).Position;
        // Pools go by the monster's name, not its model; a later row for the same monster reuses
        // the pool.
        if (!PoolBase.Instance.HasPool(kind.Name))
            PoolBase.Instance.RegisterNewPool(Define.P_EnemyPrefab + kind.Model, kind.Name);
        BeginRoutine(InitMon(kind, count, at, row.times));
    }

    /// <summary>Spawns a monster, then another every interval, until the count is reached; 999 spawns for ever.</summary>
    private IEnumerator<Wait> InitMon(MonType kind, int count, Vector3 at, float interval)
    {
        initMonNum++;
        // The script moves on before the first monster is made, so later rows run while this one
        // is still spawning.
        NextRow();
        for (var spawned = 0; spawned < count;)
        {
            if (PoolBase.Instance.GetPool(kind.Name) is { } pool)
            {
                var monster = pool.OnSpawn(kind);
                Fight.AddMonster(monster, at, kind);
                var body = monster.Need<OrvMonster>();
                PlotMonDic[body.Guid] = body;
                Hub.AddListener<int>(string.Format(Define.EvtId_Plot_Mon_DeadGuid, body.Guid), OnMonDead);
            }
            // The count rises even when no pool was found, so the loop still ends. With a count of
            // 3 and an interval of 2 seconds, monsters come at 0, 2 and 4, and the routine
            // finishes at 6, since the last one is followed by a wait too. An endless row never
            // gets that far: initMonNum keeps counting it until the level's clean-up sets it to 0.
            if (count != EndlessCount)
                spawned++;
            yield return Wait.Seconds(interval);
        }
        initMonNum--;
    }

    private void OnMonDead(int guid)
    {
        // The event name carries the guid, so it must be formatted just as it was when the monster
        // was spawned, or the listener would stay.
        Hub.RemoveListener<int>(string.Format(Define.EvtId_Plot_Mon_DeadGuid, guid), OnMonDead);
        PlotMonDic.Remove(guid);
    }
}
