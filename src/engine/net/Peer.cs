namespace Holdout.Engine;

/// <summary>What a host and a guest have in common: the shared objects, and reading frames so that a bad one costs only itself.</summary>
internal abstract class Peer(Room room, Transport transport) : IDisposable
{
    private readonly WireWriter scratch = new();
    private readonly WireReader reader = new();

    public OrderedDictionary<NetId, Networked> Objects { get; } = [];
    public List<RoomSlot> Slots { get; } = [];
    public long BytesReceived { get; protected set; }
    public bool IsConnected { get; protected set; }

    /// <summary>The scene that this machine has been told to load and has not loaded yet.</summary>
    public string? AwaitedScene { get; private set; }

    protected Room Room => room;

    /// <summary>The networked objects that the current scene came with, which every peer finds in the same order.</summary>
    protected List<Networked> Placed { get; private set; } = [];

    public WireWriter BeginFrame(FrameKind kind) => scratch.Clear().BeginFrame(kind);

    public abstract void SendCall(RemoteCall call, Networked target, ReadOnlySpan<byte> frame);

    public virtual void Pump() => transport.Poll();

    public void Flush() => transport.Flush();

    public virtual void Withdraw(Networked thing)
    {
        thing.IsShared = false;
        Objects.Remove(thing.Id);
        Slots.RemoveAll(slot => slot.Identity == thing);
    }

    public void NoteScene(Scene scene)
    {
        if (scene.Name != AwaitedScene)
            return;
        AwaitedScene = null;
        Placed = World.All<Networked>(inactiveToo: true).FindAll(thing => thing.Template.Length == 0);
        if (scene.Name == room.LobbyScene)
            Slots.ForEach(slot => slot.IsReadyToBegin = false);
        SceneLoaded();
    }

    public void Dispose()
    {
        transport.Dispose();
        foreach (var thing in Objects.Values)
        {
            thing.IsShared = false;
            thing.Node.Destroy();
        }
    }

    protected abstract void SceneLoaded();

    /// <summary>A message was dropped; the host counts a guest's instead of naming each one.</summary>
    protected virtual void Dropped(Connection? sender, BadMessageException bad) => Log.Warning($"A message was dropped: {bad.Message}.");

    /// <param name="sender">Null for the host's calls to itself.</param>
    protected abstract void Handle(FrameKind kind, WireReader frame, Connection? sender);

    protected void Load(string scene)
    {
        Scenes.Load(AwaitedScene = scene);
        if (scene == room.PlayScene)
            Log.Guard(room.LeftLobby);
    }

    protected void Enter(Networked thing, NetId id)
    {
        thing.Name(id);
        Objects.Add(id, thing);
        if (thing.Node.Get<RoomSlot>() is not { } slot)
            return;
        Slots.Add(slot);
        thing.Node.KeepAcrossScenes();
    }

    protected void Read(Connection? sender, ReadOnlySpan<byte> packet)
    {
        BytesReceived += sender == null ? 0 : packet.Length;
        reader.Open(packet);
        while (reader.HasFrames && Net.Peer == this)
        {
            try
            {
                Handle(reader.NextFrame(), reader, sender);
            }
            catch (BadMessageException bad)
            {
                Dropped(sender, bad);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    /// <summary>Reads a call's two ids, and leaves the frame at its arguments.</summary>
    protected (RemoteCall Call, NetPart Part) Address(FrameKind kind, WireReader frame) => Address(kind, frame.Get<(uint, NetId)>());

    protected (RemoteCall Call, NetPart Part) Address(FrameKind kind, (uint CallId, NetId Id) address)
    {
        var (callId, id) = address;
        if (RemoteCall.Find(callId) is not { } call || call.Kind != kind)
            throw new BadMessageException($"no {kind} has the id {callId}");
        var target = Objects.GetValueOrDefault(id) ?? throw new BadMessageException($"there is no object {id} for {call.Name}");
        return (call, target.PartOf(call.Declarer) ?? throw new BadMessageException($"object {id} does not take {call.Name}"));
    }
}
