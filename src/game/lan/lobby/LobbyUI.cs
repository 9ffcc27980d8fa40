namespace Holdout.Game;

/// <summary>The lobby's screen: the room list, the room, one popup and the loading overlay. This file holds the windows.</summary>
public sealed partial class LobbyUI : Component
{
    // The states of SetWnd.
    public const int Hidden = 0;
    public const int RoomList = 1;
    public const int HostsRoom = 2;
    public const int GuestsRoom = 3;

    public const int TopSpeed = 4;

    private const float InitDelay = 1;

    private static readonly string[] LobbyScenes = ["WiFiEntry", "Start", "Logo", "Loading", LobbyManager.CitySceneName];

    public Node lobbyUI = null!;
    public Node lobbyWnd = null!;
    public Node roomWnd = null!;
    public Node downWnd = null!;
    public Node NetUILoading = null!;
    public Button btnCancelLobby = null!;
    public Button btnCancelRoom = null!;
    public Button btnPlayGame = null!;

    /// <summary>The parent of the players' cards.</summary>
    public Node lobbyPlayerList = null!;
    public Label roomName = null!;
    public Node networkSpeedObject = null!;
    public Button btnNetworkSpeed = null!;
    public Button btnNetworkExplain = null!;
    public Label textNetworkSpeed = null!;
    public Label netSpeedTips = null!;

    /// <summary>Tells a guest in a room who starts the match.</summary>
    public Label guestNote = null!;

    /// <summary>A guest's note on its first result, in a corner that the result leaves free.</summary>
    public Node resultNote = null!;

    public Button resultNoteButton = null!;

    public Node infoUI = null!;
    public Label infoText = null!;
    public Button infoButton = null!;
    public Label infoButtonText = null!;

    /// <summary>The fixed captions. The screen is made before the texts are loaded, so each holds its text's id until then.</summary>
    public List<Label> captions = [];

    /// <summary>The guest's note on the results has yet to be shown.</summary>
    private bool jsUI_First;

    /// <summary>The host's speed choice.</summary>
    private int dang = TopSpeed;

    public static LobbyUI? instan { get => field.Exists() ? field : null; private set; }

    /// <summary>The end of the next scan leaves the popup open.</summary>
    public bool infoWndDontClose { get; set; }

    /// <summary>The player is in a room, and no match has started.</summary>
    public bool infoWndForNetClose { get; set; }

    private LobbyManager Lobby => Node.Need<LobbyManager>();

    public void SetWnd(int _num)
    {
        if (_num is < Hidden or > GuestsRoom)
            return;
        if (IsCallPending(InitUI))
            InitUI();
        lobbyUI.Active = downWnd.Active = _num != Hidden;
        lobbyWnd.Active = btnCancelLobby.Node.Active = _num == RoomList;
        roomWnd.Active = btnCancelRoom.Node.Active = _num >= HostsRoom;
        btnPlayGame.Node.Active = netSpeedTips.Node.Active = _num == HostsRoom;
        guestNote.Node.Active = _num == GuestsRoom;

        // Only the host chooses the room's speed; a guest sees it.
        btnNetworkSpeed.Usable = _num == HostsRoom;
        if (_num == RoomList)
            RecUDP();
        else
            StopWatching();
    }

    /// <summary>Opens the popup, in place of what it showed. Without an action it has no button.</summary>
    public void SetInfoUI(string content, Action? action, string? btnStr)
    {
        infoUI.Active = true;
        infoText.Text = content;
        infoButton.Node.Active = action != null;
        infoButton.Clicked.Clear();
        if (action != null)
            infoButton.Clicked.Add(action);
        infoButtonText.Text = btnStr ?? TextOf("NetUI_Cancel");
    }

    /// <summary>A popup whose button only closes it: a notice, so it is acknowledged rather than cancelled.</summary>
    public void Tell(string textId, string buttonTextId = "NetUI_HideBtn") => SetInfoUI(TextOf(textId), HideInfo, TextOf(buttonTextId));

    public void HideInfo() => infoUI.Active = false;

    /// <summary>Tells a guest, once in a run, that it is the host who takes everyone back to the room.</summary>
    public void OpenJSInfoUI()
    {
        if (FightingNetworking.Instance is not { isWlan: true, isServer: false } || !jsUI_First)
            return;
        jsUI_First = false;
        resultNote.Active = true;
    }

    public void BtnNetworkSpeed()
    {
        if (Lobby.isServer)
            Lobby.OwnSlot?.SendNetworkSpeed(dang = (dang % TopSpeed) + 1);
    }

    protected override void Created() => instan ??= this;

    protected override void Started() => CallAfter(InitDelay, InitUI);

    protected override void Frame()
    {
        if (inRotation)
            RecReplaceImg.Turn(new(0, 0, -rotationSpeed * Clock.Delta));
        if (Lobby is { UpdateOpenBtn: true, isWLan: true } lobby)
            ReleaseReadyButtons(lobby);
    }

    protected override void Destroyed() => Scenes.Loaded -= SceneCallBackUI;

    private static string TextOf(string id) => Language.Instance.GetText(id);

    private static void ReleaseReadyButtons(LobbyManager lobby)
    {
        var slots = lobby.roomPlayerList;
        if (slots.Count < lobby.PlayerCount || !lobby.IsEveryoneLoaded || !slots.TrueForAll(static slot => slot.MayHaveReadyButton))
            return;
        lobby.UpdateOpenBtn = false;
        if (Net.IsHost)
            lobby.OwnSlot?.SendBtnSetActive(true);
    }

    private void InitUI()
    {
        CancelCall(InitUI);
        jsUI_First = true;
        btnCancelLobby.Clicked.Add(BtnCancelLobby);
        btnCancelRoom.Clicked.Add(BtnCancelRoom);
        createRoom.Clicked.Add(CreateRoom);
        createRoomText.Submitted.Add(CreateRoomUnlessAsked);
        RecBtn.Clicked.Add(RecUDP);
        btnNetworkSpeed.Clicked.Add(BtnNetworkSpeed);
        btnNetworkExplain.Clicked.Add(() => Tell("NetUI_BtnNetworkSpeedExplain", "NetUI_Return"));
        resultNoteButton.Clicked.Add(() => resultNote.Active = false);
        captions.ForEach(caption => caption.Text = TextOf(caption.Text));
        SetWnd(Hidden);
        Scenes.Loaded += SceneCallBackUI;
    }

    private void SceneCallBackUI(Scene scene)
    {
        resultNote.Active = false;
        if (LobbyScenes.Contains(scene.Name))
            return;
        SetWnd(Hidden);

        // A guest may have been reading it when the host started.
        HideInfo();
    }
}
