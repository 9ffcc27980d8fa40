/*
 * Drives the lobby's room list with UDP datagrams on the loopback while the game ticks. The
 * constructor boots the game into the city and gives discovery a free port, which Announce then
 * copies into each beacon it starts. Tests open the list, let RealSeconds pass and read the rooms
 * from the screen, so an expected change has to arrive within the ticks waited.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Holdout.Tests;

/// <summary>Finding rooms, on this machine's loopback.</summary>
public sealed class LanLobbyTests : GameTest
{
    public LanLobbyTests()
    {
        Boot();
        Session.EnterCity();
        Until(() => Lobby.PlayScene == LobbyManager.MatchSceneName);
        // xUnit builds the class anew for each test, so each one picks its port here, before a
        // beacon or the list uses it.
        Discovery.Port = RawGuest.FreePort();
        Discovery.LoopbackOnly = true;
    }

    private static LobbyManager Lobby => LobbyManager.instan!;
    private static LobbyUI Screen => LobbyUI.instan!;
    private static LobbyDiscover Discovery => LobbyDiscover.instan!;

    [Fact]
    public void ARoomWhoseNameHoldsSemicolonsIsListedAndNonsenseDoesNotStopTheScan()
    {
        // Read from its end, the text gives 4 places and 1 player; what is left, semicolon
        // included, is the name.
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

        // Five seconds of announcements left one entry, not several; now four seconds of silence
        // must be enough to drop it.
        host.Stop();
        RealSeconds(4);

        Assert.Empty(Screen.allRoom);
        Assert.True(Screen.noRoomsNote.Active);

        // Out of the list nothing listens on.
        Screen.BtnCancelLobby();
        Assert.False(Discovery.IsListening);
    }

    [Fact]
    public void ARoomAnnouncedAfterTheScanJoinsTheOpenListBelowTheOthersAndLeavesTheNameBeingTyped()
    {
        Announce("Ada;1;4;");
        Screen.SetWnd(LobbyUI.RoomList);
        RealSeconds(2);
        var first = Assert.Single(Screen.allRoom);
        Screen.createRoomText.Press();

        // A second machine: every beacon of this one speaks from the same loopback address.
        using var other = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        other.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.2"), 0));
        byte[] datagram = [.. BitConverter.GetBytes(Discovery.Key), .. BitConverter.GetBytes(7), .. Encoding.Unicode.GetBytes("Bob;1;4;")];
        other.SendTo(datagram, new IPEndPoint(IPAddress.Loopback, Discovery.Port));
        // The datagram went out once, so the wait stays short: a silent room is gone within four
        // seconds, as the test above shows.
        RealSeconds(1);

        Assert.Equal([("Ada", 0), ("Bob", 1)], Screen.allRoom.Select(room => (room.roomName, room.id)));
        // The same object shows that the new room was added without rebuilding the first row.
        Assert.Same(first, Screen.allRoom[0]);
        Assert.Equal("127.0.0.2", Screen.allRoom[1].ip);
        Assert.Same(Screen.createRoomText, TextBox.Focused);
    }

    [Fact]
    public void ARoomAnnouncedIntoAnEmptyListShowsWithoutARefresh()
    {
        Screen.SetWnd(LobbyUI.RoomList);
        RealSeconds(2);
        Assert.True(Screen.noRoomsNote.Active);

        Announce("Ada;1;4;");
        RealSeconds(1);

        Assert.Equal("Ada", Assert.Single(Screen.allRoom).roomName);
        Assert.False(Screen.noRoomsNote.Active);
    }

    [Fact]
    public void ARoomMadeWhileTheScanRunsGoesOnAnnouncingItself()
    {
        Lobby.Port = RawGuest.FreePort();
        Screen.SetWnd(LobbyUI.RoomList);
        // Ten ticks leave the scan still running when the room is made; the two seconds after give
        // it time to end, which must not stop the broadcast.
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
        // Counts game ticks, not wall time; the short sleep in each gives the sockets real time to
        // deliver.
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
        {
            Ticks();
            Thread.Sleep(2);
        }
    }
}
