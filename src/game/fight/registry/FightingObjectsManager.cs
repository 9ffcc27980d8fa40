namespace Holdout.Game;

/// <summary>The fight registry: it owns the fighters of a match and runs its loop. This file holds the match's life cycle.</summary>
public sealed partial class FightingObjectsManager : Singleton<FightingObjectsManager>
{
    private const float AirDropPeriod = 15;
    private const float SecondsPerHour = 10;
    private const float StartDelay = 1;
    private const float AftermathSeconds = 2.5f;

    private readonly List<Routine> routines = [];
    private readonly List<int> timeOuts = [];

    // Counted in whole steps, so that 900 steps are 15 s and not a hair less, and 1200 are 20 s and not a hair more.
    private StepTimer updateDelta;
    private StepTimer oilDelta;
    private StepTimer airdropDelta;

    private Moment startTime;
    private bool isDecided;

    /// <summary>The local player. After a match it is a destroyed one, until the next is made.</summary>
    public OrvPlayer? TheMainPlayer { get; set; }

    public List<OrvPlayer> PlayerList { get; } = [];

    /// <summary>The living monsters.</summary>
    public List<OrvMonster> MonsterList { get; } = [];

    public bool IsRunning { get; private set; }
    public int alivePlayerCount { get; private set; }
    public GameMode gameMode { get; private set; }

    /// <summary>Which ten-second stretch of the loop this is, from 1.</summary>
    public int runningHours => updateDelta.SpansBegun(SecondsPerHour);

    /// <summary>Fixed steps since the loop started.</summary>
    internal int LoopSteps => (int)Math.Round(updateDelta.Ticks);

    private static EventCenter Hub => EventCenter.Instance;
    private static DataCenter Data => DataCenter.Instance;
    private static FightingNetworking Lan => FightingNetworking.Instance;

    private (string Name, Action Handler)[] FightListeners =>
    [
        (Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene),
        (Define.EvtId_OnMainPlayerCreated, eh_mainPlayerCreated),
        (Define.EvtId_StartFighting, eh_startFight),
        (Define.EvtId_EndFighting, eh_endFight),
        (Define.EvtId_OnParachuteOver, eh_OnParachuteOver),
    ];

    public override void Init() => Hub.AddListener(Define.EvtId_OnEnterFightingScene, eh_enterFightingScene);

    public OrvPlayer? GetPlayerByGuid(int guid) => WithGuid(PlayerList, guid);

    public OrvCharacter? GetCharacterByGuid(int guid) => (OrvCharacter?)GetPlayerByGuid(guid) ?? WithGuid(MonsterList, guid);

    public void playerListAdd(OrvPlayer player)
    {
        PlayerList.Add(player);
        alivePlayerCount++;
    }

    /// <summary>Takes a story character out of the fight.</summary>
    public void RemoveRole(int guid)
    {
        if (GetPlayerByGuid(guid) is { } player)
        {
            PlayerList.Remove(player);
            player.CloseNamePlate();
        }
        alivePlayerCount--;
    }

    /// <summary>After a death that settles the match for the local player. Offline that ends it; in a LAN match the host decides.</summary>
    public void IsGameOver()
    {
        if (isDecided)
            return;
        TheMainPlayer?.StartiDead();
        if (Lan.isWlan)
        {
            if (TheMainPlayer is { IsAlive: false })
                FollowLivingPeer();
            return;
        }
        isDecided = true;
        EndMatch();
    }

    private static T? WithGuid<T>(List<T> fighters, int guid) where T : OrvCharacter
    {
        foreach (var fighter in fighters)
        {
            if (fighter.Guid == guid)
                return fighter;
        }
        return null;
    }

    private void eh_enterFightingScene()
    {
        Log.Info("----进入战斗场景，初始化与创建各种东西");
        foreach (var (name, handler) in FightListeners)
            Hub.AddListener(name, handler);
        RanksManager.Instance.Init();
        DropMgr.Instance.DropPointNums = 0;
        ForgetFighters();
        (KiiList, survivalList, deathList) = ([], [], []);
        (oilDelta, airdropDelta, alivePlayerCount, survivalNum, isDecided) = (0, 0, 0, 0, false);
        gameMode = Data.m_GameArgs.Mode;
        if (Lan.isWlan)
        {
            Begin(IE_OneThree());
            return;
        }

        Language.Instance.ResetNameSegRecord();
        Hub.SendEvent(Define.EvtId_InitMonsterAudios);
        if (gameMode == GameMode.Film)
        {
            Hub.SendEvent(Define.EvtId_PlayEven);
            TheMainPlayer?.StartDisplay();
        }
        else
        {
            initMonsterInfo();
            CreateMainPlayer(null);
            CreateOtherPlayer();
        }
        Hub.SendEvent(Define.EvtId_OnQualityLvlChanged);
    }

    private void eh_mainPlayerCreated()
    {
        alivePlayerCount++;
        mainPlayerKii = AddKillRecord(TheMainPlayer!);
        Hub.SendEvent(Define.EvtId_InitFightingUI);
    }

    private void eh_startFight()
    {
        if (IsRunning)
            return;
        updateDelta = 0;
        IsRunning = true;
        Processor.Instance.RegisterFixedUpdate(process);
        if (TheMainPlayer != null && !PlayerList.Contains(TheMainPlayer))
            PlayerList.Add(TheMainPlayer);
    }

    private void process(float tick)
    {
        updateDelta += tick;
        // By index: a step may add or remove fighters.
        for (var i = 0; i < PlayerList.Count; i++)
            PlayerList[i].Process(tick);
        for (var i = 0; i < MonsterList.Count; i++)
            MonsterList[i].Process(tick);
        if (gameMode == GameMode.Film)
            return;

        if ((oilDelta += tick) >= Define.Oil_Delta)
        {
            oilDelta -= Define.Oil_Delta;
            DropMgr.Instance.CreateOil();
        }
        if ((airdropDelta += tick) >= Define.AriDrop_Delta)
        {
            airdropDelta -= AirDropPeriod;
            DropMgr.Instance.CreateAirDrop();
        }
        if (gameMode == GameMode.GrabPoints)
            updateMonsterList();
    }

    private void eh_OnParachuteOver()
    {
        Begin(startDP());
        Hub.RemoveListener(Define.EvtId_OnParachuteOver, eh_OnParachuteOver);
    }

    private IEnumerator<Wait> startDP()
    {
        if (Lan.isWlan && openWaitParachute)
        {
            Hub.SendEvent(Define.Net_StartParachute);
            yield break;
        }
        yield return Wait.Seconds(StartDelay);
        StartFighters();
    }

    private void StartFighters()
    {
        foreach (var fighter in Everyone())
            fighter.StartDisplay();
        if (gameMode.IsLastOneStanding && Lan.isWlan)
            AnnounceLanStart();
        else if (gameMode.IsLastOneStanding)
            Hub.SendEvent(Define.EvtId_DangerZoneStartMove);
        startTime = Clock.Stamp;
    }

    private void EndMatch()
    {
        Begin(eh_endFightIE());
        Hub.SendEvent(Define.EvtId_GameOver);
    }

    private IEnumerator<Wait> eh_endFightIE()
    {
        yield return Wait.Seconds(AftermathSeconds);
        eh_endFight();
    }

    private void eh_endFight()
    {
        Hub.SendEvent(Define.EndFightForTure);
        if (!IsRunning)
            return;
        StopLoop();
        foreach (var fighter in Everyone())
            fighter.StopDisplay();
    }

    private void eh_leaveFightingScene()
    {
        // A LAN match can be left at any moment, with no end before it.
        if (IsRunning)
            StopLoop();
        routines.ForEach(routine => routine.End());
        routines.Clear();
        timeOuts.ForEach(TimerMgr.Instance.RemoveTimer);
        timeOuts.Clear();
        ForgetFighters();
        foreach (var (name, handler) in FightListeners)
            Hub.RemoveListener(name, handler);
    }

    private void StopLoop()
    {
        AudioMgr.Instance.StopBGM();
        IsRunning = false;
        Processor.Instance.RemoveFixedUpdate(process);
        DropMgr.Instance.Release();
    }

    private void ForgetFighters()
    {
        PlayerList.Clear();
        MonsterList.Clear();
        wlanPlayerList.Clear();
        MainCameraFollowTra = null;
        MonstersRoot = null;
    }

    /// <summary>Every fighter that still exists, once each, the local player first.</summary>
    private OrvCharacter[] Everyone() => PlayerList.Prepend(TheMainPlayer).Concat<OrvCharacter?>(MonsterList)
        .OfType<OrvCharacter>().Where(fighter => fighter.Exists()).Distinct().ToArray();

    /// <summary>Runs a routine that ends at the latest when the fight is left.</summary>
    internal void Begin(IEnumerator<Wait> body)
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        routines.Add(GlobalScript.s_Singleton.BeginRoutine(body));
    }

    /// <summary>Sets a time-out that is dropped when the fight is left, and answers its id.</summary>
    private int After(float seconds, Action action)
    {
        timeOuts.Add(TimerMgr.Instance.SetTimeOut(seconds, action));
        return timeOuts[^1];
    }
}
