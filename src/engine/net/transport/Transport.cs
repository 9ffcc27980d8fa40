using System.Net;
using LiteNetLib;

namespace Holdout.Engine;

/// <summary>
/// A socket and its connections. A thread of its own keeps them alive through a long scene load; the events are raised only
/// inside <see cref="Poll"/>.
/// </summary>
public sealed class Transport : IDisposable
{
    private const int SilenceMilliseconds = 6000;
    private const int LongestKey = 64;

    // Half a second each: longer than anybody waits for an answer, so that giving up is the caller's decision.
    private const int ConnectAttempts = 60;

    // About a kilobyte each. It bounds what a stranger can make this machine gather.
    private const ushort MostFragments = 512;

    private readonly NetManager manager;
    private readonly List<Connection> connections = [];

    static Transport() => NetDebug.Logger = new LibraryLog();

    private Transport()
    {
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += Answer;
        events.PeerConnectedEvent += Welcome;
        events.PeerDisconnectedEvent += Part;
        events.NetworkReceiveEvent += Deliver;
        manager = new NetManager(events)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = SilenceMilliseconds,
            MaxConnectAttempts = ConnectAttempts,
            MaxFragmentsCount = MostFragments,
        };
    }

    /// <summary>A connection has been made, from either side.</summary>
    public event Action<Connection>? Opened;

    /// <summary>It has ended, or was never made.</summary>
    public event Action<Connection, Refusal>? Closed;
    public event Action<Connection, ReadOnlySpan<byte>>? Received;

    /// <summary>Decides about a caller, by the key that it gave. Without one, nobody may call.</summary>
    public Func<string, Refusal>? Doorkeeper { get; set; }

    public int Port => manager.LocalPort;

    /// <summary>Null if the port is taken. Port 0 is any free one.</summary>
    public static Transport? Open(IPAddress address, int port)
    {
        var transport = new Transport();
        return transport.manager.Start(address, IPAddress.IPv6None, port) ? transport : null;
    }

    public Connection Call(IPEndPoint host, string key) => Track(manager.Connect(host, key));

    public void Poll() => manager.PollEvents();

    public void Flush()
    {
        foreach (var connection in connections)
            connection.Flush();
        manager.TriggerUpdate();
    }

    /// <summary>Tells the other ends, and raises nothing more.</summary>
    public void Dispose()
    {
        (Opened, Closed, Received, Doorkeeper) = (null, null, null, null);
        connections.Clear();
        manager.Stop(sendDisconnectMessages: true);
    }

    // Frames go only reliably and in order, so anything else, or anything from a peer that is not connected, is forged or stale.
    private void Deliver(NetPeer peer, NetPacketReader packet, byte channel, DeliveryMethod method)
    {
        if (method == DeliveryMethod.ReliableOrdered && channel == 0 && peer.Tag is Connection connection && connections.Contains(connection))
            Received?.Invoke(connection, packet.GetRemainingBytesSpan());
    }

    private Connection Track(NetPeer peer)
    {
        connections.Add(new Connection(peer));
        return connections[^1];
    }

    private void Answer(ConnectionRequest request)
    {
        var key = request.Data.TryGetString(out var given) && given.Length <= LongestKey ? given : "";
        var refusal = Doorkeeper?.Invoke(key) ?? Refusal.RoomFull;
        if (refusal != Refusal.None)
            request.Reject([(byte)refusal]);
        else if (request.Accept() is { } peer)
            Opened?.Invoke(Track(peer));
    }

    // A host has announced its callers on accepting them, so that two cannot both be given the last place.
    private void Welcome(NetPeer peer)
    {
        if (Doorkeeper == null && peer.Tag is Connection connection)
            Opened?.Invoke(connection);
    }

    private void Part(NetPeer peer, DisconnectInfo why)
    {
        if (peer.Tag is not Connection connection || !connections.Remove(connection))
            return;
        var isTold = why.Reason is DisconnectReason.ConnectionRejected or DisconnectReason.RemoteConnectionClose;
        var refusal = isTold && why.AdditionalData.TryGetByte(out var code) ? (Refusal)code : default;
        Closed?.Invoke(connection, refusal >= Refusal.FirstOfGame || Enum.IsDefined(refusal) ? refusal : Refusal.OtherVersion);
    }

    private sealed class LibraryLog : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments) =>
            Log.Info(arguments.Length == 0 ? text : string.Format(text, arguments));
    }
}
