namespace Holdout.Engine;

/// <summary>This machine's part in a networked game. A <see cref="Room"/> starts and stops it; until then no socket is open.</summary>
public static class Net
{
    static Net() => Statics.OnReset(() =>
    {
        Peer?.Dispose();
        Peer = null;
    });

    /// <summary>Hosting, calling a host, or its guest.</summary>
    public static bool IsActive => Peer != null;

    public static bool IsHost => Peer is HostPeer;

    /// <summary>The size of all the frames that have arrived since the start of hosting or joining.</summary>
    public static long BytesReceived => Peer?.BytesReceived ?? 0;

    internal static Peer? Peer { get; set; }

    public static Networked? Find(NetId id) => Peer?.Objects.GetValueOrDefault(id);

    /// <summary>Has every guest build a twin of an object of the host's. Components added after its template's do not travel.</summary>
    public static void Share(Node node) =>
        (Peer as HostPeer ?? throw new InvalidOperationException("Only a host shares objects.")).Share(node.Need<Networked>());

    /// <summary>Late in the tick, so that what it destroys is gone, and the scene that it asks for loaded, before the rules run again.</summary>
    internal static void Pump() => Peer?.Pump();

    internal static void Flush() => Peer?.Flush();
}
