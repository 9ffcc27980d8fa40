/*
 * Runs a real host on a loopback port and drives it with hand-written guests, to check who may
 * command what, why callers are refused, how slots are given out and what bad packets cost. The
 * constructor fills the catalog, starts the room and waits for the first guest's slot, so a test
 * begins with two players, the host and that guest. Tests then send frames, wait with Until for an
 * effect to show, and read the lists and counters that the remote calls of TestSlot and TestPlayer
 * fill.
 */
using System.Net;
using System.Net.Sockets;
using CsCheck;

namespace Holdout.Tests;

/// <summary>A host on loopback, and a guest that speaks the wire by hand, as a faulty or hostile program would.</summary>
public sealed class HostTests : WorldTest
{
    private const string SlotPath = "Test/Slot";
    private const string PlayerPath = "Test/Player";
    private const string Version = "host tests 1";

    private readonly TestRoom room;
    private readonly List<RawGuest> callers = [];
    private readonly RawGuest guest;

    public HostTests()
    {
        // The room knows templates and scenes only by path and name, so the catalog is filled
        // before StartHosting. Each node also carries its own path in Networked.Template, the same
        // string that SharedTemplates lists.
        Assets.Catalog.Template(SlotPath, () =>
        {
            var node = new Node("slot");
            node.Add<Networked>().Template = SlotPath;
            node.Add<TestSlot>();
            return node;
        });
        Assets.Catalog.Template(PlayerPath, () =>
        {
            var node = new Node("player");
            node.Add<Networked>().Template = PlayerPath;
            node.Add<TestPlayer>();
            return node;
        });
        Assets.Catalog.Scene(0, "Lobby", () => { });
        Assets.Catalog.Scene(1, "Play", () => { });
        room = new Node("room").Add<TestRoom>();
        room.Node.KeepAcrossScenes();
        (room.Version, room.SlotTemplate, room.PlayerTemplate, room.SharedTemplates) = (Version, SlotPath, PlayerPath, [SlotPath, PlayerPath]);
        (room.LobbyScene, room.PlayScene, room.LoopbackOnly, room.Port) = ("Lobby", "Play", true, RawGuest.FreePort());
        Assert.True(room.StartHosting());
        guest = Call(Version);
        // The count is 2 because the host occupies a slot itself. GuestsSlot and HostsSlot depend
        // on this wait: they read guest.Own and guest.Others[0], which are there only once the
        // host has answered.
        Until(() => guest.Own != null && room.PlayerCount == 2, "the guest's slot");
    }

    private TestSlot GuestsSlot => Net.Find(guest.Own!.Value)!.Node.Need<TestSlot>();

    private TestSlot HostsSlot => Net.Find(guest.Others[0])!.Node.Need<TestSlot>();

    public override void Dispose()
    {
        callers.ForEach(caller => caller.Dispose());
        base.Dispose();
    }

    [Fact]
    public void AGuestCommandsOnlyWhatItOwnsAndOnlyWhatAGuestMaySend()
    {
        guest.Send(TestSlot.CmdTouch, guest.Own!.Value, (3, "own"));
        guest.Send(TestSlot.CmdSeize, guest.Own!.Value, 99);
        // This one is addressed to the host's slot, which the guest does not own, while the Seize
        // before it targets the guest's own slot but is open to the host alone. Neither may run.
        guest.Send(TestSlot.CmdTouch, guest.Others[0], (5, "not its own"));
        guest.Send(TestSlot.CmdTouch, guest.Own!.Value, (4, "own again"));
        // The wait ends on the touch that was sent last, so the two refused commands had already
        // gone out before it.
        Until(() => GuestsSlot.Touches.Count == 2, "the guest's commands");

        Assert.Equal(["own", "own again"], GuestsSlot.Touches);
        Assert.Empty(HostsSlot.Touches);
        Assert.Equal(0, GuestsSlot.Seized + HostsSlot.Seized);
    }

    [Fact]
    public void GeneratedAndMangledFramesCostOnlyThemselves()
    {
        var honest = RawGuest.Frame(TestSlot.CmdTouch, guest.Own!.Value, (1, "honest"));
        // Overwrites one to four bytes of a valid frame, then changes its length by -3 to 3. Bytes
        // are replaced before the cut, so each place is still a valid index; a growth of -2 on 20
        // bytes removes the range starting at 18, and a growth of 2 appends the first two random
        // bytes.
        var mangled = Gen.Select(Gen.Int[0, honest.Length - 1].Array[1, 4], Gen.Byte.Array[4], Gen.Int[-3, 3], (places, bytes, growth) =>
        {
            var frame = honest.ToList();
            for (var i = 0; i < places.Length; i++)
                frame[places[i]] = bytes[i];
            if (growth < 0)
                frame.RemoveRange(frame.Count + growth, -growth);
            else
                frame.AddRange(bytes.Take(growth));
            return frame.ToArray();
        });
        var garbage = Gen.Byte.Array[0, 80];
        // Builds a well-formed frame of kind 0 to 8 with a one-byte body, then appends the raw
        // body behind it. The reader thus gets past a correct header and meets the random bytes
        // where the next frame would start.
        var headed = Gen.Select(Gen.UShort[0, 8], Gen.Byte.Array[0, 40], (kind, body) =>
            new WireWriter().BeginFrame((FrameKind)kind).Put(body.Length > 0 ? body[0] : (byte)0).EndFrame().ToArray().Concat(body).ToArray());

        Gen.OneOf(mangled, garbage, headed).Sample(packet => guest.Send(packet), iter: 600);
        guest.Send(new byte[4000]);
        guest.Send(TestSlot.CmdTouch, guest.Own!.Value, (2, "after"));
        Until(() => GuestsSlot.Touches.Contains("after"), "the command after the garbage");

        Assert.Equal(2, room.PlayerCount);
        // The touches on the guest's own slot are not counted, because a mangled frame may still
        // be a permitted touch. Nothing may have reached the host's slot, and no Seize may have
        // run on either.
        Assert.Equal(0, HostsSlot.Touches.Count + HostsSlot.Seized + GuestsSlot.Seized);
    }

    [Fact]
    public void TheReturnClearsTheReadinessAndWhatAGuestSaysOfTheSceneItIsLeavingIsDroppedQuietly()
    {
        HostsSlot.IsReadyToBegin = GuestsSlot.IsReadyToBegin = true;
        Assert.True(room.BeginMatch());
        Until(() => guest.Scene == "Play", "the match");
        guest.SendSceneLoaded();
        // The guest owns its slot from the start, so the second entry is the player object made
        // for it once it reports the scene as loaded.
        Until(() => guest.Owned.Count == 2, "the guest's player object");
        var player = guest.Owned[^1];
        guest.Send(TestPlayer.CmdWave, player, "hello");
        Until(() => Net.Find(player)?.Node.Need<TestPlayer>().Waves == 1, "the wave");

        List<string> warnings = [];
        void Note(LogEntry entry) => warnings.AddRange(entry.Kind == LogKind.Warning ? [entry.Text] : []);
        Log.Written += Note;
        try
        {
            room.ReturnEveryoneToLobby();
            Ticks();
            // The player object belonged to the match scene, so this command now names something
            // that is gone. It must be dropped without a warning, and the touch sent after it must
            // still work.
            guest.Send(TestPlayer.CmdWave, player, "still there?");
            guest.Send(TestSlot.CmdTouch, guest.Own!.Value, (1, "back"));
            Until(() => GuestsSlot.Touches.Contains("back"), "the slot's command");
        }
        finally
        {
            // Detached even when the wait fails, so that the handler does not go on collecting
            // from later log entries.
            Log.Written -= Note;
        }

        Assert.Equal(("Lobby", "Lobby"), (Scenes.Current?.Name, guest.Scene));
        Assert.Empty(warnings);
        Assert.False(HostsSlot.IsReadyToBegin || GuestsSlot.IsReadyToBegin);
    }

    [Fact]
    public void ACommandRunsAtOnceOnTheHostAndItsOwnClientCallsFollowInOrder()
    {
        var slot = HostsSlot;
        TestSlot.CmdSeize.Send(slot, 1);
        TestSlot.RpcNote.Send(slot, "first");
        TestSlot.RpcNote.Send(slot, "second");
        // The command has already run although no tick has passed, while the client call sent
        // after it still waits for the tick.
        Assert.Equal((1, 0), (slot.Seized, slot.Notes.Count));

        Ticks();
        Assert.Equal(["first", "second"], slot.Notes);
    }

    /// <summary>
    /// Each row breaks one condition and leaves the others satisfied. With two players present,
    /// freePlaces 1 gives MaxPlayers 3 and 0 gives 2, a full room.
    /// </summary>
    [Theory]
    [InlineData("another version", false, 1, Refusal.OtherVersion)]
    [InlineData(Version, true, 1, Refusal.MatchUnderWay)]
    [InlineData(Version, false, 0, Refusal.RoomFull)]
    public void ACallerIsTurnedAwayWithItsReason(string key, bool isClosed, int freePlaces, Refusal reason)
    {
        (room.IsClosed, room.MaxPlayers) = (isClosed, room.PlayerCount + freePlaces);
        var caller = Call(key);
        Until(() => caller.Refusal != null, "an answer");

        Assert.Equal(reason, caller.Refusal);
        Assert.Equal(2, room.PlayerCount);
    }

    [Fact]
    public void ANewcomerTakesTheLowestFreeSlotAndOneWhoLeavesTakesItsSlotAlong()
    {
        Call(Version);
        Until(() => room.PlayerCount == 3, "the second guest");
        // The host holds number 0, this guest 1 and the second guest 2, so its leaving frees 1 for
        // the third. It stays in callers, so Until and Dispose are still handed it afterwards.
        guest.Dispose();
        Until(() => room.PlayerCount == 2, "the first guest to go");
        var third = Call(Version);
        Until(() => third.Own != null && room.PlayerCount == 3, "the third guest");

        Assert.Equal([0, 1, 2], World.All<TestSlot>().Select(slot => (int)slot.Number).Order());
        Assert.Equal(1, Net.Find(third.Own!.Value)!.Node.Need<TestSlot>().Number);
    }

    [Fact]
    public void ATakenPortHostsNothingAndStoppingIsHarmlessAtAnyTime()
    {
        var other = new Node("other").Add<TestRoom>();
        (other.Version, other.LoopbackOnly, other.Port) = (Version, true, room.Port);
        // The room has to give up its port first, or the UdpClient below could not bind it. The
        // second Stop checks that stopping an idle room does no harm.
        room.Stop();
        room.Stop();
        Assert.False(Net.IsActive);

        using (new UdpClient(new IPEndPoint(IPAddress.Loopback, room.Port)))
            Assert.False(other.StartHosting());
        Assert.False(Net.IsActive);
    }

    private RawGuest Call(string key)
    {
        // Each caller is recorded here because Until passes the whole list on and Dispose closes
        // it at the end of the test.
        callers.Add(new RawGuest(room.Port, key));
        return callers[^1];
    }

    private void Until(Func<bool> condition, string what) => RawGuest.Until(condition, what, callers);

    public sealed class TestRoom : Room;

    public sealed class TestSlot : RoomSlot
    {
        /// <summary>
        /// Sender.Owner lets a guest call this on a slot it owns. Only the note is kept, so the
        /// number in a test's argument merely has to survive the wire.
        /// </summary>
        public static readonly RemoteCall<(int, string)> CmdTouch =
            RemoteCalls<TestSlot>.Command<(int Count, string Note)>("Touch", Sender.Owner, (self, m) => self.Touches.Add(m.Note));

        /// <summary>
        /// Counts its runs and ignores the argument; with Sender.Host, a run caused by a guest
        /// would show as a count above zero.
        /// </summary>
        public static readonly RemoteCall<int> CmdSeize = RemoteCalls<TestSlot>.Command<int>("Seize", Sender.Host, (self, _) => self.Seized++);

        public static readonly RemoteCall<string> RpcNote = RemoteCalls<TestSlot>.ClientCall<string>("Note", (self, note) => self.Notes.Add(note));

        public List<string> Notes { get; } = [];

        public List<string> Touches { get; } = [];
        public int Seized { get; private set; }
    }

    public sealed class TestPlayer : NetPart
    {
        public static readonly RemoteCall<string> CmdWave = RemoteCalls<TestPlayer>.Command<string>("Wave", Sender.Owner, (self, _) => self.Waves++);

        public int Waves { get; private set; }
    }
}
