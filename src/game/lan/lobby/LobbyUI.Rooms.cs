namespace Holdout.Game;

// Finding, making, joining and leaving rooms.
public sealed partial class LobbyUI
{
    private const float ScanSeconds = 1.2f;
    private const float JoinPollSeconds = 0.05f;
    private const float JoinSeconds = 10;

    /// <summary>How often the open list looks for rooms that have begun or stopped announcing themselves.</summary>
    private const float RoomCheckSeconds = 0.5f;
    private const float rotationSpeed = 360;

    public Button createRoom = null!;
    public TextBox createRoomText = null!;

    /// <summary>The parent of the rooms found.</summary>
    public Node roomList = null!;

    /// <summary>Shown when a scan has found none.</summary>
    public Node noRoomsNote = null!;

    public Button RecBtn = null!;

    /// <summary>Turns in place of the refresh button during a scan.</summary>
    public Node RecReplaceImg = null!;

    private bool inRotation;

    public List<WLanRoom> allRoom { get; } = [];

    /// <summary>Senders heard while the list is open whose broadcast is no room, so that each is logged once.</summary>
    private readonly HashSet<string> notRooms = [];

    private LobbyDiscover Discovery => Node.Need<LobbyDiscover>();

    public void CreateRoom()
    {
        if (!Lobby.StartHosting())
        {
            SetInfoUI(TextOf("NetUI_CreateFail"), Back, null);
            return;
        }
        dang = TopSpeed;
        SetWnd(HostsRoom);
        SendUDP();
        Lobby.isServer = true;
    }

    public void JoinServer(string ip)
    {
        StopWatching();
        Lobby.Join(ip);
        CallEvery(0, JoinPollSeconds, PanDuan);
        CallAfter(JoinSeconds, TimeChao);
        SetInfoUI(TextOf("NetUI_Connection"), Back, null);
    }

    public void JoinFailed(Refusal refusal)
    {
        StopJoining();
        var textId = refusal switch
        {
            Refusal.OtherVersion => "NetUI_OtherVersion",
            Refusal.RoomFull => "NetUI_RoomFull",
            Refusal.MatchUnderWay => "NetUI_MatchUnderWay",
            _ => "NetUI_ConnectionTimedOut",
        };
        SetInfoUI(TextOf(textId), Back, null);
    }

    /// <summary>From a join or a creation that failed or was given up, back to the room list.</summary>
    public void Back()
    {
        Lobby.Stop();
        Lobby.CloseNet();
        SetWnd(RoomList);
        HideInfo();
        StopJoining();
    }

    public void BtnCancelLobby()
    {
        StopUDP();
        SetWnd(Hidden);
        Lobby.CloseNet();
    }

    public void BtnCancelRoom()
    {
        Lobby.Stop();
        Lobby.CloseNet();
        StopUDP();
        SetWnd(RoomList);
    }

    /// <summary>Starts a scan for rooms.</summary>
    public void RecUDP()
    {
        if (Discovery.IsScanning)
            return;
        SetInfoUI(TextOf("NetUI_RecRoom"), null, null);
        CancelCall(WatchRooms);
        ClearRooms();
        Discovery.Listen();
        Discovery.IsScanning = true;
        CancelCall(IsServer);
        CallAfter(ScanSeconds, IsServer);
        Log.Info("开始扫描服务器！");
        ShowSpinner(true);
    }

    /// <summary>Starts announcing this machine's room.</summary>
    public void SendUDP()
    {
        // A nameless room would be a blank line in everybody's list.
        roomName.Text = string.IsNullOrWhiteSpace(createRoomText.Text) ? DataCenter.Instance.m_UserArgs.Name : createRoomText.Text;
        InitRoomInfo(roomName.Text, 1);
        Discovery.Broadcast();
        Log.Info("开始发送广播!");
    }

    public void StopUDP() => Discovery.Stop();

    public void InitRoomInfo(string _roomName, int _nowPlayer) => Discovery.Text = new RoomInfo(_roomName, _nowPlayer, Lobby.MaxPlayers).ToString();

    public void ClearRooms()
    {
        allRoom.ForEach(entry => entry.Node.Destroy());
        allRoom.Clear();
        Discovery.Forget();
        notRooms.Clear();
        noRoomsNote.Active = false;
    }

    /// <summary>Enter in the name field, which keeps the keyboard under a popup too.</summary>
    private void CreateRoomUnlessAsked()
    {
        if (!infoUI.Active)
            CreateRoom();
    }

    /// <summary>
    /// The end of a scan. By now the discovery may be announcing a room made meanwhile, and must then go on. Otherwise it goes on
    /// listening while the list is open, so that a room whose host has quit leaves the list before anyone tries to join it, and
    /// one whose host has only now made it joins the list without a refresh.
    /// </summary>
    private void IsServer()
    {
        Discovery.IsScanning = false;
        if (Discovery.IsListening)
        {
            ListRooms();
            CallEvery(RoomCheckSeconds, RoomCheckSeconds, WatchRooms);
        }
        else
        {
            Log.Info("LobbyDiscover().running为false");
        }
        Log.Info($"扫描完毕！扫描到{allRoom.Count}个服务器！");

        // A popup with a button has taken the place of the scan's, and waits for its answer.
        if (!infoWndDontClose && !infoButton.Node.Active)
            HideInfo();
        infoWndDontClose = false;
        ShowSpinner(false);
    }

    private void ListRooms()
    {
        if (Discovery.Heard.Count == 0)
            Log.Info("没有扫描到服务器,服务器数量为0！");
        foreach (var address in Discovery.Heard.Keys)
        {
            if (Discovery.RoomAt(address) is { } room)
                AddRoom(address, room);
            else if (notRooms.Add(address))
                Log.Info("有错误");
        }
        noRoomsNote.Active = allRoom.Count == 0;
    }

    private void AddRoom(string address, RoomInfo room)
    {
        var entry = Assets.Make(WLanRoom.Path, roomList).Need<WLanRoom>();
        (entry.id, entry.ip) = (allRoom.Count, address);
        (entry.roomName, entry.nowPlayer, entry.maxPlayer) = room;
        allRoom.Add(entry);
    }

    /// <summary>
    /// Drops the rooms that have gone quiet and adds those heard since. A new room goes at the end, so the lines above it, and
    /// what the player has chosen or is typing, stay where they are.
    /// </summary>
    private void WatchRooms()
    {
        if (!Discovery.IsListening || !lobbyWnd.ActiveInTree)
        {
            StopWatching();
            return;
        }
        var count = allRoom.Count;
        foreach (var gone in allRoom.FindAll(entry => Discovery.IsGone(entry.ip)))
        {
            Log.Info($"The room \"{gone.roomName}\" at {gone.ip} is no longer announced.");
            gone.Node.Destroy();
            allRoom.Remove(gone);
        }
        var dropped = allRoom.Count != count;
        foreach (var (address, text) in Discovery.Heard)
        {
            if (Discovery.IsGone(address) || allRoom.Exists(entry => entry.ip == address))
                continue;
            if (RoomInfo.Parse(text) is { } room)
            {
                AddRoom(address, room);
                Log.Info($"The room \"{room.Name}\" at {address} is announced.");
            }
            else if (notRooms.Add(address))
            {
                Log.Info($"What {address} announces is no room.");
            }
        }
        if (allRoom.Count == count && !dropped)
            return;
        for (var i = 0; i < allRoom.Count; i++)
            allRoom[i].id = i;
        noRoomsNote.Active = allRoom.Count == 0;
    }

    /// <summary>Ends the watch over an open list; a room's own broadcast goes on.</summary>
    private void StopWatching()
    {
        CancelCall(WatchRooms);
        if (Discovery.IsListening)
            StopUDP();
    }

    private void ShowSpinner(bool isScanning)
    {
        RecBtn.Node.Active = !isScanning;
        RecReplaceImg.Active = inRotation = isScanning;
        RecReplaceImg.LocalAngles = default;
    }

    /// <summary>Looks whether the join has gone through.</summary>
    private void PanDuan()
    {
        if (!Lobby.IsConnected)
            return;
        SetWnd(GuestsRoom);
        HideInfo();
        StopJoining();
    }

    /// <summary>The host has not answered in time.</summary>
    private void TimeChao()
    {
        Lobby.Stop();
        JoinFailed(Refusal.None);
    }

    private void StopJoining()
    {
        CancelCall(PanDuan);
        CancelCall(TimeChao);
    }
}
