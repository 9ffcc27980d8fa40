using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Holdout.Game;

/// <summary>Announces this machine's IPv4 address to the subnet, for a <see cref="UDPListener"/>. The LAN lobby has a discovery of its own.</summary>
public sealed class UDPBroadcaster : Component
{
    public const int DefaultPort = 9050;

    private const float Period = 2;
    private const string Octet = @"(\d{1,2}|1\d\d|2[0-4]\d|25[0-5])";

    public int udpPort = DefaultPort;

    private Socket? _serverSock;

    public event EventHandler<AsyncSocketUDPEventArgs>? PrepareSend;

    public event EventHandler<AsyncSocketUDPEventArgs>? OtherException;

    public event EventHandler<AsyncSocketUDPEventArgs>? CompletedSend;

    /// <summary>Whether the text has a dotted quad anywhere in it.</summary>
    public static bool IsCorrentIP(string ip) => Regex.IsMatch(ip, $@"{Octet}\.{Octet}\.{Octet}\.{Octet}");

    /// <summary>Empty if the machine has no IPv4 address.</summary>
    public static string GetLocalIPAddress()
    {
        try
        {
            return Dns.GetHostAddresses(Dns.GetHostName()).Select(address => address.ToString()).FirstOrDefault(IsCorrentIP, "");
        }
        catch (SocketException)
        {
            return "";
        }
    }

    public void broadcastIP()
    {
        EndAllRoutines();
        _serverSock ??= new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { EnableBroadcast = true };
        BeginRoutine(Broadcast(_serverSock, Encoding.ASCII.GetBytes(GetLocalIPAddress())));
    }

    protected override void Started() => broadcastIP();

    protected override void Destroyed() => _serverSock?.Dispose();

    private IEnumerator<Wait> Broadcast(Socket socket, byte[] data)
    {
        while (true)
        {
            Send(socket, data);
            yield return Wait.Seconds(Period);
        }
    }

    // A datagram is only queued, so sending it does not hold up the frame.
    private void Send(Socket socket, byte[] data)
    {
        try
        {
            PrepareSend?.Invoke(this, new(null));
            socket.SendTo(data, new IPEndPoint(IPAddress.Broadcast, udpPort));
        }
        catch (Exception)
        {
            OtherException?.Invoke(this, new("", null));
            return;
        }
        CompletedSend?.Invoke(this, new(null));
    }
}
