/*
 * Keeps a room slot's replicated state and declares the remote calls that change it. The public
 * methods send a call on this slot, and the call's handler then sets values, redraws the card or
 * acts on the screen. Ready presses and profiles go to the host as commands, and the host answers
 * with a client call carrying the result. Started enters the slot in the lobby's list, builds its
 * card and begins the profile exchange; BecameOwn starts the handshake on the slot that is this
 * machine's. Destroyed undoes the registrations.
 */
using Calls = Holdout.Engine.RemoteCalls<Holdout.Game.LobbyPlayer>;

namespace Holdout.Game;

/// <summary>A player's slot in the room. This file holds its state and messages; the others its card and its routines.</summary>
public sealed partial class LobbyPlayer : RoomSlot
{
    public const string Tag = "T_LobbyPlayer";

    public static readonly RemoteCall<ValueTuple> CmdOpenBtnBool = Calls.Relay("OpenBtnBool", Sender.Owner, self => self.openReadyBtn.Value = true);

    public static readonly RemoteCall<ValueTuple> CmdOpenBtnBool02 =
        Calls.Relay("OpenBtnBool02", Sender.Owner, self => self.openReadyBtn_02.Value = true);

    public static readonly RemoteCall<ValueTuple> CmdOpenBtnBool03_02 =
        Calls.Relay("OpenBtnBool03_02", Sender.Owner, self =>
        {
            // The host repeats its call, so answers can repeat, and only the first sets the time:
            // answers at ticks 100 and 130 leave 100. HostHandshake counts the last step from it.
            // This must come before the flag is set, because it reads the flag.
            self.answeredAt = self.openReadyBtn_03.Value ? self.answeredAt : Clock.Ticks;
            self.openReadyBtn_03.Value = true;
        });

    /// <summary>
    /// Arrives on the host's slot, but the answer must go out on the receiver's own, so the slot
    /// passed in is ignored. Before the own slot has started there is none to answer with, and a
    /// later repeat gets the answer.
    /// </summary>
    public static readonly RemoteCall<ValueTuple> CmdOpenBtnBool03 = Calls.Relay("OpenBtnBool03", Sender.Host, _ =>
    {
        if (Lobby.OwnSlot is { } own)
            CmdOpenBtnBool03_02.Send(own);
    });

    public static readonly RemoteCall<int> CmdNetworkSpeed = Calls.Relay<int>("NetworkSpeed", Sender.Host, (self, choice) => self.ChooseSpeed(choice));

    public static readonly RemoteCall<bool> CmdUILoading =
        Calls.Relay<bool>("UILoading", Sender.Host, (_, isShown) => Screen.NetUILoading.Active = isShown);

    public static readonly RemoteCall<ValueTuple> CmdNewModel = Calls.Relay("NewModel", Sender.Host, _ => ModelManager.Instance.RemoveLobbyList());

    public static readonly RemoteCall<bool> CmdBtnSetActive = Calls.Relay<bool>("BtnSetActive", Sender.Host, (_, isShown) =>
    {
        // The listener in RelayRoom takes this to ShowReadyButton on the started slots.
        EventCenter.Instance.SendEvent(Define.net_BtnSetActive, isShown);
        // Only ever turns the display on. When the buttons are hidden it stays as it is;
        // StartMatch turns it off on the host.
        Screen.networkSpeedObject.Active |= isShown;
    });

    /// <summary>
    /// Carries the resulting state and not a request to toggle, so receiving it twice changes
    /// nothing more.
    /// </summary>
    public static readonly RemoteCall<bool> RpcReady = Calls.ClientCall<bool>("Ready", (self, isReady) =>
    {
        self.isReady.Value = self.IsReadyToBegin = isReady;
        self.InitReady();
    });

    /// <summary>The host turns the flag at once, so that each press turns it once, however many come in one tick.</summary>
    public static readonly RemoteCall<ValueTuple> CmdReady = Calls.Command<ValueTuple>("Ready", Sender.Owner, (self, _) =>
    {
        self.IsReadyToBegin = !self.IsReadyToBegin;
        RpcReady.Send(self, self.IsReadyToBegin);
    });

    public static readonly RemoteCall<ValueTuple> CmdSetReadyForFalse = Calls.Relay("SetReadyForFalse", Sender.Owner, self => self.isReady.Value = false);

    /// <summary>
    /// The values are matched by position, so the order here, in CmdInfo and in SendInfo must
    /// agree. The name is cleaned again on arrival, before it is stored.
    /// </summary>
    public static readonly RemoteCall<(int Role, string Name, string Melee, string Gun, int Speed)> RpcInfo =
        Calls.ClientCall<(int, string Name, string, string, int)>("Info", (self, info) =>
        {
            (self.roleID.Value, self.playerName.Value, self.coolWeapon.Value, self.HotWeaponId1.Value, self.recSpeedLv.Value) =
                info with { Name = PlayerNames.Clean(info.Name) };
            self.RefillCard();
        });

    /// <summary>The host passes on a name only as the name box would have taken it.</summary>
    public static readonly RemoteCall<(int Role, string Name, string Melee, string Gun, int Speed)> CmdInfo =
        Calls.Command<(int, string Name, string, string, int)>(
            "Info", Sender.Owner, (self, info) => RpcInfo.Send(self, info with { Name = PlayerNames.Clean(info.Name) }));

    public static readonly RemoteCall<int> CmdAddKey = Calls.Relay<int>("AddKey", Sender.Host, (self, cell) => self.key.Value = cell);

    /// <summary>
    /// What the card shows. Play counts IsReadyToBegin instead, which the host turns in CmdReady.
    /// </summary>
    private readonly Replicated<bool> isReady;
    private readonly Replicated<int> roleID;
    private readonly Replicated<string> playerName;
    private readonly Replicated<string> coolWeapon;
    private readonly Replicated<string> HotWeaponId1;
    /// <summary>
    /// A RecommendSpeen as a number. Higher means a weaker machine, so AdviseOnSpeed takes the
    /// maximum over the guests.
    /// </summary>
    private readonly Replicated<int> recSpeedLv;

    // The handshake after a match: may have its ready button back; has reported itself; has answered the host's call.
    private readonly Replicated<bool> openReadyBtn;
    private readonly Replicated<bool> openReadyBtn_02;
    private readonly Replicated<bool> openReadyBtn_03;

    /// <summary>On the host's slot: the room's choice, from 1, the slowest, to 4.</summary>
    private readonly Replicated<int> networkSpeed;

    /// <summary>Its figure's cell on the model stage.</summary>
    private readonly Replicated<int> key;

    public LobbyPlayer()
    {
        isReady = Replicate(false);
        roleID = Replicate(0);
        playerName = Replicate("");
        coolWeapon = Replicate("");
        HotWeaponId1 = Replicate("");
        recSpeedLv = Replicate(0);
        // True from the start, so that a newcomer has its button and HostHandshake does not wait
        // for it. ShowReadyButton clears it when a match begins.
        openReadyBtn = Replicate(true);
        openReadyBtn_02 = Replicate(false);
        openReadyBtn_03 = Replicate(false);
        // Stands for no choice yet: InitNetworkSpeed looks up index -2, finds nothing and leaves
        // the screen alone.
        networkSpeed = Replicate(-1);
        key = Replicate(0);
    }

    public bool MayHaveReadyButton => openReadyBtn.Value;

    public string PlayerName => playerName.Value;

    private static LobbyManager Lobby => LobbyManager.instan!;
    private static LobbyUI Screen => LobbyUI.instan!;

    public void Ready() => CmdReady.Send(this);

    public void SetReadyForFalse() => CmdSetReadyForFalse.Send(this);

    public void SendUILoading(bool _switch) => CmdUILoading.Send(this, _switch);

    public void SendNewModel() => CmdNewModel.Send(this);

    public void SendBtnSetActive(bool _b) => CmdBtnSetActive.Send(this, _b);

    public void SendNetworkSpeed(int _num) => CmdNetworkSpeed.Send(this, _num);

    protected override void Started()
    {
        Scenes.Loaded += SceneCallBack;
        // Starting the match belongs to the host, so only its own slot listens to the button.
        if (IsOwn && Net.IsHost)
            Screen.btnPlayGame.Clicked.Add(Play);
        Lobby.roomPlayerList.Add(this);
        Node.SetParent(Screen.Node);
        MakeCard();
        // Shows a guest the speed the host has already chosen. Only the host's slot holds one; for
        // the others this does nothing.
        if (!Net.IsHost)
            InitNetworkSpeed();
        BeginRoutine(ExchangeProfile());
    }

    /// <summary>
    /// Can run again on the same slot: it then replaces the handshake, while a speed already chosen
    /// is kept and the advice timer is not started twice.
    /// </summary>
    protected override void BecameOwn()
    {
        Node.Name = "MeLobbyPlayer";
        handshake?.End();
        handshake = BeginRoutine(Net.IsHost ? HostHandshake() : GuestHandshake());
        Screen.infoWndForNetClose = true;
        if (!Net.IsHost || networkSpeed.Value > 0)
            return;
        ChooseSpeed(LobbyUI.TopSpeed);
        CallEvery(AdviceSeconds, AdviceSeconds, AdviseOnSpeed);
    }

    protected override void Destroyed()
    {
        Scenes.Loaded -= SceneCallBack;
        lobbyPlayerUI?.Node.Destroy();
        RemoveFigure();
        // The screen or the manager may be gone before the slot, so neither is taken for granted
        // here, unlike in Screen and Lobby. Removing Play does nothing on a slot that did not add
        // it.
        LobbyUI.instan?.btnPlayGame.Clicked.Remove(Play);
        LobbyManager.instan?.roomPlayerList.Remove(this);
    }

    private static string TextOf(string id) => Language.Instance.GetText(id);

    private void SceneCallBack(Scene scene)
    {
        // Only a return from a match counts. The manager clears alreadyNetFighting a while after
        // the city has loaded, so it is still set here whichever of the two scene listeners runs
        // first.
        if (scene.Name != LobbyManager.CitySceneName || !Lobby.alreadyNetFighting)
            return;
        ShowReady(false);
        // Besides refilling the card, this schedules the figure's return if it was taken away at
        // the start of the match.
        InitInfo_UI();
        if (IsOwn || Net.IsHost)
            SetReadyForFalse();

        // The match has used up any weapon on trial.
        if (IsOwn)
            SendInfo();
    }
}
