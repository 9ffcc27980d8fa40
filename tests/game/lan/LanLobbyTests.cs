namespace Holdout.Tests;

/// <summary>Finding rooms, on this machine's loopback.</summary>
public sealed class LanLobbyTests : GameTest
{
    public LanLobbyTests()
    {
        Boot();
        Session.EnterCity();
        Until(() => Lobby.PlayScene == LobbyManager.MatchSceneName);
        Discovery.Port = RawGuest.FreePort();
        Discovery.LoopbackOnly = true;
    }

    private static LobbyManager Lobby => LobbyManager.instan!;
    private static LobbyUI Screen => LobbyUI.instan!;
    private static LobbyDiscover Discovery => LobbyDiscover.instan!;

    [Fact]
    public void ARoomWhoseNameHoldsSemicolonsIsListedAndNonsenseDoesNotStopTheScan()
    {
        Announce("Bob's;room;1;4;");
        Announce("not a room");
        Screen.SetWnd(LobbyUI.RoomList);
        RealSeconds(2);

        var room = Assert.Single(Screen.allRoom);
        Assert.Equal(("Bob's;room", 4), (room.roomName, room.maxPlayer));
        Assert.False(Screen.infoUI.Active);
    }

    [Fact]
    public void ARoomStaysListedWhileItsHostAnnouncesItAndLeavesTheOpenListSecondsAfterTheHostQuits()
    {
        var host = Announce("Ada;1;4;");
        Screen.SetWnd(LobbyUI.RoomList);
        RealSeconds(5);
        Assert.Equal("Ada", Assert.Single(Screen.allRoom).roomName);

        host.Stop();
        RealSeconds(4);

        Assert.Empty(Screen.allRoom);
        Assert.True(Screen.noRoomsNote.Active);

        // Out of the list nothing listens on.
        Screen.BtnCancelLobby();
        Assert.False(Discovery.IsListening);
    }

    [Fact]
    public void ARoomMadeWhileTheScanRunsGoesOnAnnouncingItself()
    {
        Lobby.Port = RawGuest.FreePort();
        Screen.SetWnd(LobbyUI.RoomList);
        Ticks(10);
        Screen.CreateRoom();
        RealSeconds(2);

        Assert.True(Discovery.IsBroadcasting);
        Assert.Equal($"{User.Name};1;4;", Discovery.Text);
    }

    private static Beacon Announce(string text)
    {
        var other = new Node("other room").Add(new Beacon { Key = Discovery.Key });
        (other.Port, other.LoopbackOnly, other.Text) = (Discovery.Port, true, text);
        other.Broadcast();
        return other;
    }

    /// <summary>Lets broadcasts cross the loopback while the game plays on.</summary>
    private static void RealSeconds(float seconds)
    {
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
        {
            Ticks();
            Thread.Sleep(2);
        }
    }
}
