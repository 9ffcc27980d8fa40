namespace Holdout.Engine;

/// <summary>Who may send a command.</summary>
public enum Sender
{
    Host,

    /// <summary>The host, and a guest for an object of its own.</summary>
    Owner,
}

/// <summary>A command, which runs on the host, or a client call, which the host sends and every peer runs.</summary>
public abstract class RemoteCall
{
    private static readonly Dictionary<uint, RemoteCall> ById = [];

    private protected RemoteCall(Type declarer, FrameKind kind, string name, Sender sender)
    {
        (Declarer, Kind, Name, Sender) = (declarer, kind, name, sender);
        foreach (var letter in $"{declarer.Name}:{(kind == FrameKind.Command ? "Cmd" : "Rpc")}:{name}")
            Id = Id * 31 + letter;
        lock (ById)
            ById.TryAdd(Id, this);
    }

    /// <summary>The calls of every class that has been used so far.</summary>
    public static IReadOnlyCollection<RemoteCall> All => ById.Values;

    /// <summary>A hash of the class's name and its own.</summary>
    public uint Id { get; }
    public Type Declarer { get; }
    public FrameKind Kind { get; }
    public string Name { get; }
    public Sender Sender { get; }

    internal static RemoteCall? Find(uint id) => ById.GetValueOrDefault(id);

    /// <summary>Reads the arguments, all of them before anything happens, and runs the body.</summary>
    internal abstract void Receive(NetPart part, WireReader arguments);
}

/// <typeparam name="T">The argument; a tuple for several, and the empty tuple for none.</typeparam>
public sealed class RemoteCall<T> : RemoteCall
{
    private readonly Action<NetPart, T> body;
    private readonly Func<NetPart, T, bool>? accepts;
    private readonly Func<NetPart, T, string?>? judge;

    internal RemoteCall(
        Type declarer, FrameKind kind, string name, Sender sender, Action<NetPart, T> body, Func<NetPart, T, bool>? accepts, Func<NetPart, T, string?>? judge = null)
        : base(declarer, kind, name, sender) => (this.body, this.accepts, this.judge) = (body, accepts, judge);

    /// <summary>On the host a command runs at once, and its own copy of a client call at the end of the tick.</summary>
    public void Send(NetPart part, T arguments)
    {
        if (Kind == FrameKind.ClientCall && Net.Peer is not HostPeer)
            Log.Error($"{Name}: client call sent without a server");
        else if (Net.Peer is not { } peer)
            Log.Error($"{Name}: command sent without a client");
        else if (Kind == FrameKind.Command && peer is HostPeer)
            body(part, arguments);
        else if (part.Identity.IsShared)
            peer.SendCall(this, part.Identity, peer.BeginFrame(Kind).Put(Id).Put(part.Id).Put(arguments).EndFrame());
    }

    internal override void Receive(NetPart part, WireReader arguments)
    {
        if (Kind == FrameKind.Command && !Net.IsHost)
            throw new BadMessageException($"{Name}: command received without a server");
        if (!Net.IsActive)
            throw new BadMessageException($"{Name}: client call received without a client");
        var values = arguments.GetLast<T>();
        if (accepts?.Invoke(part, values) == false)
            throw new BadMessageException($"{Name} does not accept its arguments");
        if (judge?.Invoke(part, values) is { } refusal)
            throw new BadMessageException($"{Name}: {refusal}", part.IsOvertaken);
        body(part, values);
    }
}
