/*
 * Carries the outcome of one socket operation to event handlers. UDPListener makes a state for
 * each receive, whose buffer the socket fills, and wraps it in the args; UDPBroadcaster raises the
 * args with a null state.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Holdout.Game;

/// <summary>One socket operation.</summary>
public sealed class AsyncSocketUDPState
{
    public const int BufferSize = 1024;

    public Socket? workSocket;
    public byte[] buffer = new byte[BufferSize];
    public StringBuilder sb = new();
    public EndPoint remote = new IPEndPoint(IPAddress.Any, 0);
}

public sealed class AsyncSocketUDPEventArgs(string? msg, AsyncSocketUDPState? state) : EventArgs
{
    public string? _msg = msg; // describes a failure
    public AsyncSocketUDPState? _state = state;

    public AsyncSocketUDPEventArgs(AsyncSocketUDPState? state) : this(null, state)
    {
    }

    public bool IsHandled { get; set; }
}
