namespace Holdout.Game;

/// <summary>The one long-lived object of LAN play: the room, this machine's part in it, and the way back from a match.</summary>
public sealed partial class LobbyManager : Room
{
    public const string CitySceneName = "MainCity";
    public const string MatchSceneName = "001_03_Net";
    public const string MatchMapName = "001_03";

    /// <summary>
    /// A fighter's controls make a handful of commands a tick: a guest may send this many, and what it sends beyond that is
    /// dropped.
    /// </summary>
    public const int GuestCommandsPerTick = 12;

    private const float SceneNamesDelay = 1;
    private const float ReturnSeconds = 1.5f;

    // What a machine needs for each level above the lowest.
    private static readonly int[] MegahertzSteps = [1400, 1800, 2200, 2600, 3000];
    private static readonly int[] MegabyteSteps = [3700, 4700, 5700, 6700, 7500];

    /// <summary>A match without bots or loading overlay.</summary>
    public bool openDebug;

    /// <summary>Nobody starts before everyone has landed.</summary>
    public bool openWaitParachute = true;

    public static LobbyManager? instan { get => field.Exists() ? field : null; private set; }

    /// <summary>The slots that have started, in the order they did.</summary>
    public List<LobbyPlayer> roomPlayerList { get; } = [];

    /// <summary>The match's player objects that have a fighter.</summary>
    public Dictionary<NetId, Node> allNetPlayer { get; } = [];

    /// <summary>This machine's player object, once it has its fighter.</summary>
    public Node? mainNetPlayer { get; set; }

    /// <summary>How many players' fighters have been made in this match.</summary>
    public int NowRole { get; set; }

    public SyncSpeed syncSpeed { get; set; } = SyncSpeed.one;
    public RecommendSpeen recommendSpeen { get; private set; } = RecommendSpeen.Max;

    /// <summary>On the host: the action has begun.</summary>
    public bool alreayStartDP { get; private set; }

    /// <summary>From the set-up of a match until shortly after the return from it.</summary>
    public bool alreadyNetFighting { get; private set; }

    /// <summary>This guest has left the room from its results.</summary>
    public bool clientBackRoom { get; set; }

    /// <summary>The ready buttons are still to come back after a match.</summary>
    public bool UpdateOpenBtn { get; set; }

    public bool isWLan { get; private set => Hub.SendEvent(Define.Set_IsWlan, field = value); }
    public bool isClient { get; private set => Hub.SendEvent(Define.Set_IsClient, field = value); }
    public bool isServer { get; set => Hub.SendEvent(Define.Set_IsServer, field = value); }

    public WLanGamePlayer? OwnPlayer => mainNetPlayer.Exists() ? mainNetPlayer.Get<WLanGamePlayer>() : null;
    public LobbyPlayer? OwnSlot => roomPlayerList.Find(slot => slot.IsOwn);

    private static EventCenter Hub => EventCenter.Instance;

    private LobbyUI Screen => Node.Need<LobbyUI>();

    /// <summary>The weaker of processor and memory decides.</summary>
    public static RecommendSpeen Recommend(int megahertz, int megabytes) =>
        RecommendSpeen.No - Math.Min(MegahertzSteps.Count(step => megahertz >= step), MegabyteSteps.Count(step => megabytes >= step));

    public WLanGamePlayer? PlayerOf(NetId id) => allNetPlayer.GetValueOrDefault(id) is { } node && node.Exists() ? node.Get<WLanGamePlayer>() : null;

    public void InitScene() => (LobbyScene, PlayScene) = (CitySceneName, MatchSceneName);

    public void InitPlaySceneName(string _name) => PlayScene = _name;

    /// <summary>Switches LAN play off.</summary>
    public void CloseNet() => (isWLan, isClient, isServer) = (false, false, false);

    protected override void Created()
    {
        base.Created();
        instan ??= this;
        Init();
    }

    protected override void Destroyed()
    {
        Scenes.Loaded -= SceneCallBack;
        base.Destroyed();
    }

    protected override void Joined()
    {
        (isWLan, isClient) = (true, true);
        Log.Info("加入战斗的房间不知会不会调用这里,结果是会");
    }

    protected override void TurnedAway(Refusal refusal) => Screen.JoinFailed(refusal);

    /// <summary>How the host's log names a guest: by the name it gave, and its place in the room.</summary>
    public string NameOf(WLanGamePlayer player) => $"{PlayerNames.Quoted(player.Profile.Name)} ({player.Id})";

    protected override string NameOf(Networked slot) =>
        slot.Node.Get<LobbyPlayer>() is { } lobbyPlayer ? $"{PlayerNames.Quoted(lobbyPlayer.PlayerName)} (place {lobbyPlayer.Number})" : base.NameOf(slot);

    protected override void HostLost(Refusal why)
    {
        Screen.infoWndDontClose = true;
        CloseNet();
        Screen.SetWnd(LobbyUI.RoomList);
        Screen.Tell(why switch
        {
            LanRefusal.UnknownFighter => "NetUI_FighterRefused",
            Refusal.Silent => "NetUI_SentAwaySilent",
            _ => Screen.infoWndForNetClose ? "NetUI_ServerLeave" : "NetUI_ServerLeaveToStartGame",
        });
        Screen.infoWndForNetClose = false;
        Screen.networkSpeedObject.Active = true;
        Screen.NetUILoading.Active = false;
    }

    protected override void LeftLobby()
    {
        Screen.infoWndForNetClose = false;
        Screen.networkSpeedObject.Active = true;
    }

    private void Init()
    {
        var fight = FightingObjectsManager.Instance;
        (fight.netOpenDebug, fight.openWaitParachute) = (openDebug, openWaitParachute);
        (Port, LoopbackOnly) = (Settings.Current.LanPort, Settings.Current.LanReach == "machine" || !Services.Device.HasLan);
        (CommandsPerTick, StepReport, StepsPerTick) = (GuestCommandsPerTick, SyncPosRot.CmdSendRot, WLanGamePlayer.GuestStepsPerTick);
        Node.KeepAcrossScenes();
        CallAfter(SceneNamesDelay, InitScene);
        InitRecommendSpeen();
        Scenes.Loaded += SceneCallBack;
        RelayHumans();
        RelayMatch();
        RelayBots();
        RelayRoom();
    }

    private void InitRecommendSpeen()
    {
        var (megabytes, megahertz) = (Hardware.MemoryMegabytes, Hardware.ProcessorMegahertz);
        Log.Info($"系统内存大小: {megabytes}");
        Log.Info($"处理器的数量: {Hardware.Processors}");
        Log.Info($"处理器的频率: {megahertz}");
        recommendSpeen = Recommend(megahertz, megabytes);
    }

    private void SceneCallBack(Scene scene)
    {
        if (scene.Name == MatchSceneName)
        {
            // The last return must not end in the middle of this match.
            EndAllRoutines();
            NetFightManager.instan?.updateWLanGamePlayerForReadly_Start = true;
        }
        else if (scene.Name == CitySceneName)
        {
            BeginRoutine(I_MainCity());
        }
    }

    private IEnumerator<Wait> I_MainCity()
    {
        if (alreadyNetFighting)
            LeaveMatch();
        var lan = FightingNetworking.Instance;
        (lan.netGuid, lan.oliNetNum, lan.AiNetNum) = (FightingNetworking.FirstNetGuid, 0, 0);
        (NowRole, alreayStartDP) = (0, false);
        PoolBase.Instance.RemoveAll();
        allNetPlayer.Clear();
        yield return Wait.Seconds(ReturnSeconds);
        alreadyNetFighting = false;
    }

    private void LeaveMatch()
    {
        // In this order: a registry that has been left no longer hears of the end.
        Hub.SendEvent(Define.EvtId_EndFighting);
        Hub.SendEvent(Define.EvtId_OnLeaveFightingScene);
        Clock.Scale = 1;
        if (isServer)
            Screen.SetWnd(LobbyUI.HostsRoom);
        else if (clientBackRoom || isWLan)
            Screen.SetWnd(clientBackRoom ? LobbyUI.RoomList : LobbyUI.GuestsRoom);
        clientBackRoom = false;
        if (!Screen.infoWndDontClose)
            Screen.HideInfo();
        Log.Info("战斗场景返回大厅或主城");
        mainNetPlayer = null;
        UpdateOpenBtn |= isWLan;
    }
}
