using System.Net;

namespace Holdout.Engine;

/// <summary>
/// Hosts or joins a room, whose players go together from a lobby scene to a play scene and back. Each has a slot throughout,
/// and a player object during a match. Put it on a kept object.
/// </summary>
public abstract class Room : Component
{
    public int MaxPlayers = 4;

    /// <summary>Only machines with the same one play together.</summary>
    public string Version = "";

    /// <summary>The paths of all that guests may be told to build, the next two included. Their order is part of the version.</summary>
    public List<string> SharedTemplates = [];

    public string SlotTemplate = "";
    public string PlayerTemplate = "";

    /// <summary>
    /// How many commands a guest may send a tick, as the game knows its players to need; null counts none. A guest may save
    /// them up for a second, so that what a slow link holds back and then delivers at once still passes; the rest is dropped.
    /// </summary>
    public int? CommandsPerTick { get; set; }

    /// <summary>The most that a guest may have saved up, or have waiting to be worked through.</summary>
    public int CommandBurst => CommandsPerTick is { } perTick ? perTick * Clock.TicksPerSecond : int.MaxValue;

    /// <summary>
    /// The command by which a guest reports each step that it has played, as the game's guests do; null if none does.
    /// </summary>
    public RemoteCall? StepReport { get; set; }

    /// <summary>
    /// How many of a guest's reported steps the host works through in one of its ticks; null for all that came. What a link
    /// held back and then delivered at once is played out at this pace, as it was sent, and never all in one tick.
    /// </summary>
    public int? StepsPerTick { get; set; }

    /// <summary>A guest that has not taken a step that everybody waits for this long after the wait for it began is sent away.</summary>
    public float StepSeconds { get; set; } = 30;

    public int StepTicks => (int)(StepSeconds * Clock.TicksPerSecond);

    public string LobbyScene { get; set; } = "";
    public string PlayScene { get; set; } = "";
    public int Port { get; set; }

    /// <summary>Only programs on this machine can be reached, or reach it.</summary>
    public bool LoopbackOnly { get; set; }

    public int PlayerCount => Net.Peer?.Slots.Count ?? 0;
    public bool IsConnected => Net.Peer is { IsConnected: true };

    /// <summary>As far as the host knows; a guest knows nothing to the contrary.</summary>
    public bool IsEveryoneLoaded => Host?.IsEveryoneLoaded ?? true;

    /// <summary>The host turns every caller away. A match closes the room, and the return opens it.</summary>
    public bool IsClosed
    {
        get => Host is { IsClosed: true };
        set => Host?.IsClosed = value;
    }

    /// <summary>On the host: every message of a guest's that was dropped since it began hosting.</summary>
    public long DroppedMessages => Host?.DroppedMessages ?? 0;

    /// <summary>On the host: the guests that it sent away since it began hosting.</summary>
    public int GuestsSentAway => Host?.SentAway ?? 0;

    private static HostPeer? Host => Net.Peer as HostPeer;

    private IPAddress OwnAddress => LoopbackOnly ? IPAddress.Loopback : IPAddress.Any;

    /// <summary>False if the port is taken. <see cref="Joined"/> and the host's own slot follow at the end of the tick.</summary>
    public bool StartHosting()
    {
        Stop();
        if (Transport.Open(OwnAddress, Port) is { } transport)
            Net.Peer = new HostPeer(this, transport);
        return Net.IsActive;
    }

    /// <summary>It ends in <see cref="Joined"/> or <see cref="TurnedAway"/>, or goes unanswered until it is stopped.</summary>
    public void Join(string address)
    {
        Stop();
        if (IPAddress.TryParse(address, out var host) && Transport.Open(OwnAddress, port: 0) is { } transport)
            Net.Peer = new GuestPeer(this, transport, new IPEndPoint(host, Port));
    }

    /// <summary>Leaves or closes the room: the networked objects go, and a match gives way to the lobby scene. Harmless at any time.</summary>
    public void Stop()
    {
        var isAway = Net.Peer is { } peer && (peer.AwaitedScene != null || Scenes.Current?.Name == PlayScene);
        Disconnect();
        if (isAway)
            Scenes.Load(LobbyScene);
    }

    /// <summary>The host takes everyone to the play scene. False, and nothing happens, unless every slot is ready.</summary>
    public bool BeginMatch()
    {
        if (Host is not { IsInMatch: false } host || !host.Slots.TrueForAll(slot => slot.IsReadyToBegin))
            return false;
        host.ChangeScene(PlayScene);
        return true;
    }

    public void ReturnEveryoneToLobby()
    {
        if (Host is { IsInMatch: true } host)
            host.ChangeScene(LobbyScene);
    }

    /// <summary>On the host: the guest that a slot or player object stands for has loaded the present scene. True for the host's own.</summary>
    public bool HasLoaded(Networked thing) => Host?.HasLoaded(thing) ?? true;

    /// <summary>On the host: the tick at which the guest that a slot or player object stands for loaded the present scene; null before.</summary>
    public int? LoadedAt(Networked thing) => Host is { } host ? host.LoadedAt(thing) : Clock.Ticks;

    /// <summary>On the host: sends a guest away. It goes from the room and the match as if it had vanished, and is told why.</summary>
    /// <param name="reason">What the host's log says of it.</param>
    public void Expel(Networked thing, Refusal why, string reason) => Host?.Expel(thing, why, reason);

    /// <summary>How the host's log names a guest, by its slot.</summary>
    protected internal virtual string NameOf(Networked slot) => $"guest {slot.Node.Get<RoomSlot>()?.Number}";

    /// <summary>This machine is in a room: its own or another's.</summary>
    protected internal virtual void Joined() { }

    /// <param name="refusal"><see cref="Refusal.None"/> if nobody answered.</param>
    protected internal virtual void TurnedAway(Refusal refusal) { }

    /// <summary>Just before the networked objects are destroyed. Leaving by choice does not call it.</summary>
    /// <param name="why">Why the host sent this machine away; <see cref="Refusal.None"/> if it went, or was lost.</param>
    protected internal virtual void HostLost(Refusal why) { }

    /// <summary>The play scene is about to load.</summary>
    protected internal virtual void LeftLobby() { }

    protected override void Created() => Scenes.Loaded += NoteScene;

    protected override void Destroyed()
    {
        Scenes.Loaded -= NoteScene;
        Disconnect();
    }

    private static void NoteScene(Scene scene) => Net.Peer?.NoteScene(scene);

    private static void Disconnect()
    {
        Net.Peer?.Dispose();
        Net.Peer = null;
    }
}
