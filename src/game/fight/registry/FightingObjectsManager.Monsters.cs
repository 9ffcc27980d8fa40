/*
 * Grab-points monsters come from one spawn set, which initMonsterInfo turns into waves, pools and
 * birth points before anything may spawn. After that, updateMonsterList runs in each fixed step of
 * a grab-points match and lets each due wave draw a kind. A draw passes the room checks in
 * SpawnIfRoom, then CreateMonster and AddMonster put the monster in MonsterList. CountMonster
 * keeps the wave totals and the counts per monster in step on birth and on death, and the room
 * checks read both.
 */
namespace Holdout.Game;

// Making monsters, and pacing them in grab points.
public sealed partial class FightingObjectsManager
{
    /// <summary>
    /// Hours here are the ten-second stretches of runningHours, so elites are due in hours 2, 4 and
    /// 6, and a boss first in hour 6.
    /// </summary>
    private const int EliteEveryHours = 2;
    private const int BossEveryHours = 6;

    /// <summary>Living monsters by id.</summary>
    private readonly Dictionary<string, int> enemyNumDic = [];

    /// <summary>One for each monster <see cref="KillType"/>.</summary>
    private MonsterWave[] waves = WavesOf(new MapFunctionInfo());

    private IBornPoints monsterBornPoints = null!;

    /// <summary>The spawn set drawn for this match.</summary>
    public MapFunctionInfo? mapFunctionInfo { get; private set; }

    public Node? MonstersRoot { get; private set; }

    internal MonsterWave WaveOf(KillType kind) => waves[(int)kind];

    /// <summary>Draws one of the map's spawn sets and makes its pools.</summary>
    public void initMonsterInfo()
    {
        var sets = Data.MapFunctionDic[Data.m_GameArgs.FightingLevel];
        mapFunctionInfo = sets[sets.Count > 1 ? RandomUtil.Instance.Range(0, sets.Count) : 0];
        waves = WavesOf(mapFunctionInfo);
        MonstersRoot = new Node("MonstersRoot");
        initMonsterPools();
        monsterBornPoints = Tagged<IBornPoints>(Define.T_MonsterBornPoints);
    }

    /// <summary>Spawns a grab-points monster of a level near the local player's.</summary>
    public void CreateMonster(string monsterId, Vector3 pos)
    {
        var levels = Data.MonGPTypeLvDic[monsterId];
        var level = Math.Clamp(Data.m_UserArgs.Lv + Dice.Shared.Range(-2, 3), 1, levels.Count);
        var type = new MonType();
        type.AddType(Data.MonGPTypeBaseDic[monsterId]);
        type.AddType(levels[level - 1]);
        // Without a pool for this id nothing is spawned and no count changes.
        if (PoolBase.Instance.GetPool(monsterId) is { } pool)
            AddMonster(pool.OnSpawn(type), pos, type);
    }

    public void AddMonster(Node go, Vector3 pos, MonType type)
    {
        var monster = go.Need<OrvMonster>();
        monster.OnCreate(type);
        monster.Born(monster.Level, GuidBuilder.Instance.GetGuid(), pos, default, type);
        MonsterList.Add(monster);
        CountMonster(type, +1);
        monster.StartDisplay();
    }

    /// <summary>
    /// The counts fall even when the guid is no longer listed, so call this once per death, with
    /// the type the monster was born with.
    /// </summary>
    public void OnMonsterDead(int guid, MonType args)
    {
        if (WithGuid(MonsterList, guid) is { } monster)
            MonsterList.Remove(monster);
        CountMonster(args, -1);
        broadCastDead(guid);
    }

    /// <summary>
    /// The array is indexed by the number of the KillType, so its order must match that enum:
    /// ordinary, elite, boss.
    /// </summary>
    private static MonsterWave[] WavesOf(MapFunctionInfo set) =>
    [
        new(set.OrdinaryList, set.OrdinaryMaxNum, odds: 50, oddsStep: 5, bestOdds: 100),
        new(set.EliteList, set.EliteMaxNum, odds: 10, oddsStep: 5, bestOdds: 50),
        new(set.BossList, set.BossMaxNum, odds: 0, oddsStep: 1, bestOdds: 10),
    ];

    private void initMonsterPools()
    {
        enemyNumDic.Clear();
        foreach (var kind in waves.SelectMany(wave => wave.Kinds))
            PoolBase.Instance.RegisterNewPool(Define.P_EnemyPrefab + kind.MonsterId);
    }

    private void CountMonster(MonType type, int change)
    {
        // The second count is stored under type.Name but read in SpawnIfRoom by monster id, so the
        // limit per kind relies on the two being equal.
        waves[type.Type].Living += change;
        enemyNumDic[type.Name] = enemyNumDic.GetValueOrDefault(type.Name) + change;
    }

    private void updateMonsterList()
    {
        Reinforce(waves[(int)KillType.OrdinaryMonster], inGroups: true);
        if (runningHours % EliteEveryHours == 0)
            Reinforce(waves[(int)KillType.EliteMonster], inGroups: true);
        if (runningHours % BossEveryHours == 0)
            Reinforce(waves[(int)KillType.Boss], inGroups: false);
    }

    private void Reinforce(MonsterWave wave, bool inGroups)
    {
        if (wave.Draw() is not { } kind)
            return;
        SpawnIfRoom(wave, kind.MonsterId);
        if (!inGroups || kind.IsSocial < 1 || !wave.HasRoom)
            return;
        // The upper bound is exclusive, so one to three companions follow. Each is checked for
        // room again, as the one before has already been counted, and a group may be cut short.
        for (var companions = RandomUtil.Instance.Range(1, 4); companions > 0; companions--)
            SpawnIfRoom(wave, kind.MonsterId);
    }

    private void SpawnIfRoom(MonsterWave wave, string monsterId)
    {
        if (wave.HasRoom && enemyNumDic.GetValueOrDefault(monsterId) < wave.Cap)
            CreateMonster(monsterId, monsterBornPoints.GetPoint());
    }
}
