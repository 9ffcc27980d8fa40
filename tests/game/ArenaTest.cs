/*
 * Swaps the map of a game mode for a bare walled square and starts a real battle on it. EnterArena
 * must come first, because the other helpers work on the fight it starts. Rivals and monsters are
 * then built from data records and handed to the fight manager. A caller's change runs after the
 * defaults are filled in, so it has the last word.
 */
namespace Holdout.Tests;

/// <summary>The real rules, HUD and templates on bare ground, with the player at the origin and nobody else unless asked for.</summary>
public abstract class ArenaTest : GameTest
{
    private const int ArenaScene = 90;
    /// <summary>
    /// Distance from the centre to each wall; the rings of points in BuildArena must stay inside
    /// it.
    /// </summary>
    private const float HalfWidth = 60;

    /// <summary>
    /// Gathered on first use and then shared by the tests that enter the arena, so a change to this
    /// catalog would reach later tests.
    /// </summary>
    private static readonly Lazy<Catalog> WithArena = new(() =>
    {
        var catalog = GameContent.Gather();
        catalog.Scene(ArenaScene, "Arena", BuildArena);
        catalog.Template("Environment/Running_Arena", () => new Node("Running_Arena"));
        return catalog;
    });

    protected static FightingObjectsManager Fight => FightingObjectsManager.Instance;

    /// <summary>
    /// There is no main player until a battle has begun, so use this only after EnterArena.
    /// </summary>
    protected static OrvPlayer Me => Fight.TheMainPlayer!;

    /// <summary>Boots unless the test has, and returns once the player has its gun in hand and the HUD is in.</summary>
    protected void EnterArena(GameMode mode = GameMode.GrabPoints, int bots = 0, bool monsters = false)
    {
        // A test that needs another profile or seed boots first, and this leaves its session
        // alone.
        if (Scenes.Current == null)
            Boot();
        Assets.Catalog = WithArena.Value;
        var row = Data.ModeDictionnary[mode.ToString()];
        // The count includes the player, so no bots means 1.
        row.Role = bots + 1;
        // Points the mode's own map at the arena scene. This and the other table changes must be
        // made before EnterBattle.
        Data.MapList[row.Scene].Index = ArenaScene;
        // Monsters are kept out by setting the limits of all three ranks to zero for this map.
        if (!monsters)
            Data.MapFunctionDic[Data.MapList[row.Scene].Id].ForEach(set => set.OrdinaryMaxNum = set.EliteMaxNum = set.BossMaxNum = 0);
        Session.EnterBattle(mode);
        Until(() => Me.CurWeapon != null);
        // The player is born on a ring 40 away, so it is moved only once it exists and is armed.
        Me.Node.Position = default;
        Seconds(0.5f);
    }

    /// <summary>Another player: 1000 hit points, no armour, never dodges or misses. It has no brain unless the change gives it an AIId.</summary>
    protected static OrvPlayer Rival(Vector3 at, Action<PlayerCreateData>? change = null)
    {
        var record = new PlayerCreateData
        {
            RoleId = Define.DefaultRoleId1,
            Name = $"Rival {Fight.PlayerList.Count}",
            AIId = -1,
            Level = 1,
            ColdWeaponId = "BQG",
            HotWeaponId1 = "AK47",
            HotWeaponLvl1 = 1,
            Hp = 1000,
            VisualField = 25,
            MoveSpeed = 30,
            RunSpeed = 50,
            Power = 100,
            Fitness = 100,
            Hit = 100,
            DeadAnim = "Die1",
        };
        change?.Invoke(record);
        // Read after the change has run, so a test can also choose another role's prefab.
        var rival = Assets.Make($"Role/Prefabs/{record.RoleId}").Add<OrvPlayer>();
        rival.OnCreate(record);
        rival.Born(record.Level, GuidBuilder.Instance.GetGuid(), at, default, record);
        Fight.playerListAdd(rival);
        Fight.AddKillRecord(rival);
        rival.StartDisplay();
        return rival;
    }

    protected static OrvMonster Monster(string id, Vector3 at)
    {
        // The pool for this prefab has to be there before the monster is created.
        PoolBase.Instance.RegisterNewPool(Define.P_EnemyPrefab + id);
        Fight.CreateMonster(id, at);
        return Fight.MonsterList[^1];
    }

    /// <summary>A monster from its pool, as a level's script spawns it: 500 hit points and the kind's own ranges and pace.</summary>
    protected static EnemyView SpawnMonster(string kind, Vector3 at, Action<MonType>? change = null)
    {
        // The pace comes from the kind's first level row, while its base row is added on the next
        // line.
        var record = new MonType { Hp = 500, MoveSpeed = Data.MonGPTypeLvDic[kind][0].MoveSpeed };
        record.AddType(Data.MonGPTypeBaseDic[kind]);
        change?.Invoke(record);
        // A kind spawned before keeps its pool.
        if (!PoolBase.Instance.HasPool(kind))
            PoolBase.Instance.RegisterNewPool(Define.P_EnemyPrefab + kind);
        var monster = PoolBase.Instance.GetPool(kind)!.OnSpawn(record);
        Fight.AddMonster(monster, at, record);
        return monster.Need<EnemyView>();
    }

    /// <summary>Fills with the time of each sending of an event from now on.</summary>
    protected static List<float> Heard(string eventName)
    {
        // The list goes on growing after it is returned, so read it once the ticks in question
        // have run.
        List<float> times = [];
        Events.AddListener(eventName, () => times.Add(Clock.Now));
        return times;
    }

    /// <summary>
    /// The damage is far above the hit points given here, and a blow that the victim does not
    /// accept fails the test.
    /// </summary>
    protected static void Kill(OrvCharacter victim, OrvCharacter? killer = null) =>
        Assert.True(victim.OnDamage(killer?.Guid ?? int.MaxValue, 1_000_000, false));

    private static void BuildArena()
    {
        CameraRigs.Parachute(CameraRigs.Battle());
        // Four walls at yaw 0, 90, 180 and 270, each turned with its yaw and 120 long, so that
        // they meet at the corners.
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var wall = new Node("Edge") { Tag = Define.T_Collider, Position = Vector3.FromYaw(yaw) * HalfWidth, Angles = new(0, yaw, 0) };
            wall.Add(new BoxCollider { Size = new(2 * HalfWidth, 10, 1) });
        }
        Ring(Holder<PlayerBornPoints>(Define.T_PlayerBornPoints), 20, 40);
        Ring(Holder<PatrolPoints>("PatrolPoints"), 12, 30).ForEach(point => point.Add<PatrolPoint>());
        // Each of the four areas gets three points of its own, 3 from its middle.
        Ring(Holder<MonsterBornPoints>(Define.T_MonsterBornPoints), 4, 50).ForEach(area => Ring(area.Add<MonsterArea>().Node, 3, 3));
        Ring(Holder<AriDropPoints>(Define.T_AirDropPoints), 8, 45).ForEach(point => Ring(point.Add<AirDropPoint>().Node, 3, 2));
        _ = new Node("Refuge") { Tag = PatrolPoints.SecurityPointTag };
        var stage = new Node(Balance_EatingChicken.StageName) { Position = new(0, 0, 10) };
        // Stands 5 in front of the stage and is turned by 180 degrees to look back at it.
        _ = new Node("Camera", stage) { LocalPosition = new(0, 2, 5), LocalAngles = new(0, 180, 0) };
    }

    private static Node Holder<T>(string tag) where T : Component, new() => new Node(tag) { Tag = tag }.Add<T>().Node;

    /// <summary>
    /// Spreads the children evenly, starting at yaw 0: four at radius 50 stand at 0, 90, 180 and
    /// 270 degrees. Positions are local, so rings can be nested.
    /// </summary>
    private static List<Node> Ring(Node parent, int count, float radius) =>
        [.. Enumerable.Range(0, count).Select(i => new Node($"{i}", parent) { LocalPosition = Vector3.FromYaw(360f * i / count) * radius })];
}
