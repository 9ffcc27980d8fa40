/*
 * Runs a fighter from creation to removal and works out its stats. OnCreate takes the record and
 * registers the states, Born fills stats and weapons from that record, and StartDisplay starts the
 * brain and enters the first state, so they must run in that order. Process then drives the
 * current state, buffs and stamina on each tick while the player lives. StopDisplay halts
 * routines, brain, walking and animation, and Destroyed takes back the listeners and the revive
 * timer.
 */
namespace Holdout.Game;

/// <summary>
/// The fighter of every player: the local human, bots, remote humans and story characters. This file holds its life cycle
/// and stats; the others hold one concern each.
/// </summary>
public partial class OrvPlayer : OrvCharacter, IOrvPlayerAICaller, IOrvPlayerAIGetter
{
    /// <summary>The height at which a player is put on a spawn point.</summary>
    public const float SpawnHeight = 0.165f;

    /// <summary>Below this share of its health the main player takes a medkit by itself.</summary>
    public const int LowHpPercent = 20;

    /// <summary>
    /// An AIId of this value in the record keeps initAI from starting a brain.
    /// </summary>
    private const int NoBrain = -1;
    private const int NimbleRole = 10006;
    private const int NimbleDodgeBonus = 30;
    private const int SharpRole = 10003;
    private const int SharpCritBonus = 20;

    /// <summary>
    /// One sum per RoleAttributeUI value below End, indexed by that value.
    /// </summary>
    private readonly int[] equipmentBonus = new int[(int)RoleAttributeUI.End];
    /// <summary>
    /// These fields hold base values without equipment. The properties store the base but read base
    /// plus bonus, so adding to a property in place would bake the bonus in: base 100 with bonus 20
    /// reads 120, and storing that back makes it read 140.
    /// </summary>
    private int maxHp;
    private int defense;
    private int dodgeRite;
    private int hitRate;
    private int critRite;
    private int fitRecovery;
    private float maxFitness;
    private float power;

    /// <summary>
    /// Set this before StartDisplay, which decides by IsMainPlayer whether to release automatic
    /// fire and fill the display.
    /// </summary>
    public PlayerType pType { get; set; } = PlayerType.HostAI;
    public PlayerCreateData MyPlayerData { get; private set; } = null!;
    public UIName? MyNameUI { get; private set; }
    public GameMode gameMode { get; private set; }

    /// <summary>Its bot brain while it has one.</summary>
    public PlayerAI? MyAI { get => field.Exists() ? field : null; private set; }

    public PathWalker playerNav { get; private set; } = null!;

    /// <summary>Holds automatic fire back until play starts.</summary>
    public bool stopAutoShot { get; set; } = true;

    public bool IsMainPlayer => pType == PlayerType.MainPlayer;
    public string MyName => MyPlayerData.Name;

    /// <summary>How far its bot brain sees.</summary>
    public virtual int VisualField { get; set; }

    public override int MaxHp { get => maxHp + GetTypeNum(RoleAttributeUI.HP); set => maxHp = value; }
    public override float Power { get => power + GetTypeNum(RoleAttributeUI.Power); set => power = value; }
    public override float MaxFitness { get => maxFitness + GetTypeNum(RoleAttributeUI.PS); set => maxFitness = value; }
    public override int HitRate { get => hitRate + GetTypeNum(RoleAttributeUI.Hit); set => hitRate = value; }
    public int Defense { get => defense + GetTypeNum(RoleAttributeUI.DEF); set => defense = value; }

    /// <summary>Hundredths of a point of stamina a second.</summary>
    public int FitRecovery { get => fitRecovery + GetTypeNum(RoleAttributeUI.PS2); set => fitRecovery = value; }

    /// <summary>
    /// Reads the role from MyPlayerData, so it cannot be read before OnCreate. A base of 10 with 5
    /// from equipment gives 15, or 45 for NimbleRole.
    /// </summary>
    public override int DodgeRate
    {
        get => dodgeRite + GetTypeNum(RoleAttributeUI.Miss2) + (MyPlayerData.RoleId == NimbleRole ? NimbleDodgeBonus : 0);
        set => dodgeRite = value;
    }

    public override int CritRate
    {
        get => critRite + GetTypeNum(RoleAttributeUI.Crit) + (MyPlayerData.RoleId == SharpRole ? SharpCritBonus : 0);
        set => critRite = value;
    }

    private static DataCenter Data => DataCenter.Instance;
    private static UserArgs Profile => DataCenter.Instance.m_UserArgs;

    /// <param name="data">A <see cref="PlayerCreateData"/>.</param>
    public override void OnCreate(object? data)
    {
        base.OnCreate(data);
        MyPlayerData = (PlayerCreateData)data!;
        playerNav = Node.Need<PathWalker>();
        // Only assigns the first state. Its Enter waits for StartDisplay, when stats, weapons and
        // owner are in place.
        stateDic[StateType.PlayerIdle] = curState = new PlayerIdleState();
        stateDic[StateType.PlayerMove] = new PlayerMoveState();
        // The event reaches every listening player, so the handler compares the Guid it carries
        // with its own.
        Hub.AddListener<int>(Define.EvtId_PlayerMoveTypeChanged_0i, eh_moveStateChanged);
        initAudios();
        initEfts();
    }

    public override void Born(int level, int guid, Vector3 pos, Vector3 rot, object? data)
    {
        base.Born(level, guid, pos, rot, data);
        MyNameUI = UseBelletFont.Instance.AddUIName(this);
        initStats(MyPlayerData);
        initWeapons(MyPlayerData);
        // The cast throws on anything but a PlayerState, so every state put in stateDic must
        // derive from it.
        foreach (var state in stateDic.Values.Cast<PlayerState>())
            state.SetOwner(this);
        gameMode = Data.m_GameArgs.Mode;
    }

    public override void StartDisplay()
    {
        initAI();
        curState.Enter(null);
        // A new player's weaponIndex is NoSlot, so this counts as a change. Setting CurWeapon also
        // recalculates the move speed, now with the weapon's weight set against Power.
        ChangeWeapon(FirstGunSlot);
        SetAnimatorWeight(PlayerAnimation.UpperBodyLayer, 1);
        if (!IsMainPlayer)
            return;
        stopAutoShot = false;
        Hub.SendEvent(Define.EvtId_UpdateMainPlayerDrinkNum_0i, drinkNum);
        Hub.SendEvent(Define.EvtId_UpdateMainPlayerDrugNum_0i, drugNum);
    }

    public override void Process(float tick)
    {
        if (IsAlive)
        {
            curState.Update(tick);
            buffUpdate(tick);
            RecoverFitness(tick);
            if (IsMainPlayer)
                ReportFitness(tick);
            else
                EndMoveOnArrival();
            SufferZone(tick);
        }
        // Outside the check for life, so the name plate follows a dead player too, until
        // CloseNamePlate drops it.
        if (MyNameUI.Exists())
            MyNameUI.SetPos(myPos);
    }

    public override void ChangeState(StateType type, object? param)
    {
        // Asking for the current state does not restart it, and an unregistered type leaves the
        // current state running without an Exit.
        if (type == curState.Type || !stateDic.TryGetValue(type, out var next))
            return;
        curState.Exit(param);
        curState = next;
        curState.Enter(param);
    }

    public override void StopDisplay()
    {
        EndAllRoutines();
        EndSlowMotion();
        MyAI?.Enabled = false;
        if (playerNav.Enabled)
        {
            playerNav.Halted = false;
            playerNav.Enabled = false;
        }
        MyAnim.Enabled = false;
    }

    /// <summary>Puts equipment on. It cannot change during a fight, so its bonuses are added up here.</summary>
    public void SetEquList(IReadOnlyList<PlayerData_BagProp?>? list)
    {
        // A null list clears every bonus; empty places and items with BagID 0 add nothing. Hp is
        // copied from MaxHp at birth, so equipment must be on before Born to count towards
        // starting health.
        for (var kind = 0; kind < equipmentBonus.Length; kind++)
            equipmentBonus[kind] = list?.Sum(item => item is { BagID: not 0 } ? item.Bonus((RoleAttributeUI)kind) : 0) ?? 0;
    }

    /// <summary>What the worn equipment adds to one stat.</summary>
    public int GetTypeNum(RoleAttributeUI kind) => equipmentBonus[(int)kind];

    /// <summary>Rolls whether a shot of this player hits.</summary>
    public bool IsHitin() => Tools.Rate(HitRate);

    public void CloseNamePlate()
    {
        if (MyNameUI.Exists())
            MyNameUI.Close();
        MyNameUI = null;
    }

    protected override void Destroyed()
    {
        // Must name the same event and handler as OnCreate, or the hub would go on calling a
        // destroyed player.
        Hub.RemoveListener<int>(Define.EvtId_PlayerMoveTypeChanged_0i, eh_moveStateChanged);
        Hub.RemoveListener(Define.EvtId_Plot_Main_AddAmmo, addAmmo);
        if (reviveTimerId != NoTimer)
            TimerMgr.Instance.RemoveTimer(reviveTimerId);
        EndSlowMotion();
    }

    private void initStats(PlayerCreateData record)
    {
        MaxHp = record.Hp;
        // Reads MaxHp back through its getter, so health starts with the equipment bonus: a record
        // of 100 and a bonus of 20 give 120, and a LowHp of 24.
        syncHp = Hp = MaxHp;
        LowHp = MaxHp * LowHpPercent / 100;
        // While CurWeapon is null its weight counts as 0, so it does not matter that Power is only
        // set below.
        setMoveSpeed();
        Fitness = MaxFitness = record.Fitness;
        FitRecovery = record.FitRecovery;
        Power = record.Power;
        HitRate = record.Hit;
        DodgeRate = record.Dodge;
        CritRate = record.Crit;
        Defense = record.Defense;
        GrenadeNum = record.GrenadeNum;
        drugNum = record.DrugNum;
        drinkNum = record.DrinkNum;
        VisualField = record.VisualField;
    }

    private void initAI()
    {
        // A LAN guest runs no brains. MyAI stays null there and the walker is switched off, so
        // path finding does not move the player.
        var thinksHere = !IsLanGuest && MyPlayerData.AIId != NoBrain;
        var brain = Node.Get<PlayerAI>();
        brain?.Init(thinksHere);
        MyAI = thinksHere ? brain : null;
        playerNav.Enabled = thinksHere;
        // Stops one unit inside melee reach, and never below 0: a reach of 3 gives 2, a reach of
        // 0.5 gives 0.
        playerNav.StopDistance = MathF.Max(0, singleMeleeAtkDistance - 1);
        NavPos = default;
    }
}
