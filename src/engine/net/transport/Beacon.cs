using System.Buffers.Binary;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;

namespace Holdout.Engine;

/// <summary>Finds rooms on the local network. It either broadcasts a text or listens for those of others, on a socket of its own.</summary>
public class Beacon : Component
{
    // A quarter of a second, in ticks: a deadline in single-precision seconds comes a tick late now and then.
    private const int PeriodTicks = Clock.TicksPerSecond / 4;
    private const int HeaderSize = 8;
    private const int LongestDatagram = 1024;
    private const int MostSenders = 32;
    private const int MostReadsATick = 64;

    private static readonly IPAddress AllOfLoopback = IPAddress.Parse("127.255.255.255");

    /// <summary>Tells this game's broadcasts from whatever else reaches the port.</summary>
    public int Key;

    private readonly byte[] datagram = new byte[LongestDatagram];

    // A sender is heard once for each of its interfaces; its random mark shows that these are one.
    private readonly Dictionary<int, string> addressOfMark = [];
    private readonly OrderedDictionary<string, string> heard = [];

    private Socket? socket;
    private IPEndPoint[] targets = [];
    private int mark;
    private int nextBroadcast;

    public int Port { get; set; }

    /// <summary>Nothing leaves this machine, and nothing from outside is heard.</summary>
    public bool LoopbackOnly { get; set; }

    public string Text { get; set; } = "";
    public bool IsListening { get; private set; }
    public bool IsBroadcasting { get; private set; }

    /// <summary>The latest text of each sender, by address, since the listening began.</summary>
    public IReadOnlyDictionary<string, string> Heard => heard;

    public void Broadcast()
    {
        Open(port: 0);
        targets = [.. Subnets().Append(AllOfLoopback).Append(IPAddress.Loopback).Select(address => new IPEndPoint(address, Port))];
        (IsBroadcasting, mark) = (true, Random.Shared.Next());
        SendText();
    }

    /// <summary>Several programs on one machine can listen at once. Without a network nothing is heard.</summary>
    public void Listen()
    {
        Open(Port);
        heard.Clear();
        addressOfMark.Clear();
        IsListening = true;
    }

    public void Stop()
    {
        socket?.Dispose();
        (socket, IsListening, IsBroadcasting) = (null, false, false);
    }

    protected virtual void TextArrived(string address, string text) { }

    protected override void Frame()
    {
        if (IsBroadcasting && Clock.Ticks >= nextBroadcast)
            SendText();
        for (var reads = 0; IsListening && socket?.Available > 0 && reads < MostReadsATick; reads++)
            Receive(socket);
    }

    protected override void Destroyed() => Stop();

    private static IPAddress BroadcastAddress(UnicastIPAddressInformation own) =>
        new([.. own.Address.GetAddressBytes().Zip(own.IPv4Mask.GetAddressBytes(), (address, mask) => (byte)(address | ~mask))]);

    private IPAddress[] Subnets()
    {
        try
        {
            return LoopbackOnly ? [] :
            [
                .. from adapter in NetworkInterface.GetAllNetworkInterfaces()
                   where adapter is { OperationalStatus: OperationalStatus.Up, NetworkInterfaceType: not NetworkInterfaceType.Loopback }
                   from own in adapter.GetIPProperties().UnicastAddresses
                   where own.Address.AddressFamily == AddressFamily.InterNetwork
                   select BroadcastAddress(own),
            ];
        }
        catch (NetworkInformationException error)
        {
            Log.Warning($"The network interfaces cannot be listed: {error.Message}");
            return [];
        }
    }

    private void Open(int port)
    {
        Stop();
        try
        {
            socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { EnableBroadcast = true, Blocking = false };
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, port != 0);
            socket.Bind(new IPEndPoint(IPAddress.Any, port));
        }
        catch (SocketException error)
        {
            Log.Warning($"Rooms cannot be found or announced on port {Port}: {error.Message}");
            Stop();
        }
    }

    private void SendText()
    {
        nextBroadcast = Clock.Ticks + PeriodTicks;
        BinaryPrimitives.WriteInt32LittleEndian(datagram, Key);
        BinaryPrimitives.WriteInt32LittleEndian(datagram.AsSpan(sizeof(int)), mark);
        var length = HeaderSize + Encoding.Unicode.GetBytes(Text, datagram.AsSpan(HeaderSize));
        foreach (var target in targets)
        {
            try
            {
                socket?.SendTo(datagram.AsSpan(0, length), target);
            }
            catch (SocketException)
            {
                // An interface that has gone down, or allows no broadcast, must not silence the others.
            }
        }
    }

    private void Receive(Socket from)
    {
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        try
        {
            var length = from.ReceiveFrom(datagram, ref sender);
            if (length >= HeaderSize && BinaryPrimitives.ReadInt32LittleEndian(datagram) == Key)
                Note(((IPEndPoint)sender).Address, length);
        }
        catch (SocketException error)
        {
            Log.Warning($"A broadcast cannot be read: {error.Message}");
        }
    }

    private void Note(IPAddress sender, int length)
    {
        if (LoopbackOnly && !IPAddress.IsLoopback(sender))
            return;
        var senderMark = BinaryPrimitives.ReadInt32LittleEndian(datagram.AsSpan(sizeof(int)));
        if (addressOfMark.Count < MostSenders)
            addressOfMark.TryAdd(senderMark, sender.ToString());
        if (addressOfMark.TryGetValue(senderMark, out var address))
            TextArrived(address, heard[address] = Encoding.Unicode.GetString(datagram, HeaderSize, length - HeaderSize));
    }
}
