/*
 * Checks Beacon over loopback: the tests get beacons that already listen or announce from two
 * helpers sharing one free port, then read what was heard or which of the two roles is on.
 */
namespace Holdout.Tests;

public sealed class BeaconTests : WorldTest
{
    private const int Key = 0x5445_5354;

    private readonly int port = RawGuest.FreePort();

    [Fact]
    public void SeveralListenersOnOneMachineHearEachRoomOnceAndStrangersNotAtAll()
    {
        var (first, second) = (Listener(), Listener());
        // Two announcers send the same text under the same key, yet each listener must end with a
        // single entry. The third uses Key + 1, so its text must not appear at all.
        Broadcaster(Key, "Ada;1;4;");
        Broadcaster(Key, "Ada;1;4;");
        Broadcaster(Key + 1, "someone else's game");
        for (var tick = 0; tick < 30; tick++)
        {
            Ticks();
            // Thirty ticks alone take hardly any real time; the pauses give the packets time to
            // pass through the sockets.
            Thread.Sleep(2);
        }

        Assert.All([first, second], listener => Assert.Equal(["Ada;1;4;"], listener.Heard.Values));
    }

    [Fact]
    public void StoppingEndsBothListeningAndAnnouncing()
    {
        var beacon = Broadcaster(Key, "x");
        beacon.Stop();
        beacon.Listen();
        Assert.True(beacon is { IsListening: true, IsBroadcasting: false });
        beacon.Stop();
        Assert.False(beacon.IsListening || beacon.IsBroadcasting);
    }

    private Beacon Listener()
    {
        var beacon = new Node("listener").Add(new Beacon { Key = Key });
        (beacon.Port, beacon.LoopbackOnly) = (port, true);
        beacon.Listen();
        return beacon;
    }

    private Beacon Broadcaster(int key, string text)
    {
        var beacon = new Node("broadcaster").Add(new Beacon { Key = key });
        (beacon.Port, beacon.LoopbackOnly, beacon.Text) = (port, true, text);
        beacon.Broadcast();
        return beacon;
    }
}
