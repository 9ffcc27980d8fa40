/*
 * Receives datagrams without blocking the frame. Created binds the socket and starts a receive,
 * Frame collects the finished task and raises the events, and a repeating call starts the next
 * receive. The pending field links them: it is set while a result is awaited, so there is one
 * receive at a time.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Holdout.Game;

/// <summary>Passes on what a <see cref="UDPBroadcaster"/> announces, as a hub event. All its events are raised on the main thread.</summary>
public sealed class UDPListener : Component
{
    public const string Received = "on_recv_udp_broadcasr";

    private const float Period = 2;
    private const int LongestText = 64;

    public int udpPort = UDPBroadcaster.DefaultPort;

    private Socket? _serverSock;
    private (Task<int> Length, AsyncSocketUDPState State)? pending;

    public event EventHandler<AsyncSocketUDPEventArgs>? DataReceived;

    public event EventHandler<AsyncSocketUDPEventArgs>? OtherException;

    /// <summary>Starts to wait for one datagram, unless it is waiting already.</summary>
    public void startReceiveData()
    {
        if (pending is not null || _serverSock is null)
            return;
        var state = new AsyncSocketUDPState { workSocket = _serverSock };
        pending = (_serverSock.ReceiveAsync(state.buffer), state);
    }

    protected override void Created()
    {
        _serverSock = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        _serverSock.Bind(new IPEndPoint(IPAddress.Any, udpPort));
        startReceiveData();
        CallEvery(Period, Period, startReceiveData);
    }

    protected override void Frame()
    {
        if (pending is not ({ IsCompleted: true } length, var state))
            return;
        // Cleared before any handler runs, so a handler may start the next receive itself, and one
        // that throws does not get the same result again.
        pending = null;
        if (!length.IsCompletedSuccessfully)
        {
            OtherException?.Invoke(this, new("", state));
            return;
        }
        // An empty datagram sends no hub event but still raises DataReceived. Longer text is cut
        // to its first 64 bytes.
        if (length.Result > 0)
            EventCenter.Instance.SendEvent(Received, Encoding.ASCII.GetString(state.buffer, 0, Math.Min(length.Result, LongestText)));
        DataReceived?.Invoke(this, new(state));
    }

    protected override void Destroyed()
    {
        _serverSock?.Dispose();
        // With null here, a late startReceiveData returns early instead of using the disposed
        // socket.
        _serverSock = null;
    }
}
