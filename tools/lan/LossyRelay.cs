using System.Net;
using System.Net.Sockets;

namespace Holdout.Tools;

/// <summary>
/// Stands between guests and a host on loopback, and loses and delays their packets in both directions; or, as a lag switch,
/// holds back what the guests send for a while and then lets it all through at once, over and over.
/// </summary>
public sealed class LossyRelay : IDisposable
{
    private readonly UdpClient front = new(new IPEndPoint(IPAddress.Loopback, 0));

    // One socket for each guest, so that the host can tell them apart.
    private readonly Dictionary<IPEndPoint, UdpClient> backs = [];
    private readonly Queue<(long Due, UdpClient From, IPEndPoint To, byte[] Packet)> underWay = [];
    private readonly Queue<(UdpClient From, byte[] Packet)> heldBack = [];
    private readonly (int Held, int Open)? lagSwitch;
    private readonly long startedAt = Environment.TickCount64;
    private readonly IPEndPoint host;
    private readonly int lossPercent;
    private readonly int delayMilliseconds;
    private readonly Random random;
    private readonly Thread thread;
    private volatile bool isEnding;

    /// <param name="lagSwitch">How many milliseconds the guests' packets are held back, and then how many they pass.</param>
    public LossyRelay(int hostPort, int lossPercent, int delayMilliseconds, int seed, (int Held, int Open)? lagSwitch = null)
    {
        (host, random, this.lagSwitch) = (new(IPAddress.Loopback, hostPort), new(seed), lagSwitch);
        (this.lossPercent, this.delayMilliseconds) = (lossPercent, delayMilliseconds);
        thread = new Thread(Run) { IsBackground = true };
        thread.Start();
    }

    public int Port => ((IPEndPoint)front.Client.LocalEndPoint!).Port;
    public int Lost { get; private set; }

    public void Dispose()
    {
        isEnding = true;
        thread.Join();
        foreach (var socket in backs.Values.Append(front))
            socket.Dispose();
    }

    private static (IPEndPoint Sender, byte[] Packet)? Take(UdpClient socket)
    {
        try
        {
            IPEndPoint? sender = null;
            return socket.Available > 0 && socket.Receive(ref sender) is var packet ? (sender, packet) : null;
        }
        catch (SocketException)
        {
            // Some systems report here that an earlier packet found nobody, as after a killed player.
            return null;
        }
    }

    private void Run()
    {
        for (; !isEnding; Thread.Sleep(1))
        {
            while (Take(front) is var (guest, packet))
            {
                if (!backs.TryGetValue(guest, out var back))
                    backs[guest] = back = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
                if (IsHolding)
                    heldBack.Enqueue((back, packet));
                else
                    Forward(back, host, packet);
            }
            while (!IsHolding && heldBack.TryDequeue(out var held))
                Forward(held.From, host, held.Packet);
            foreach (var (guest, back) in backs)
            {
                while (Take(back) is var (_, packet))
                    Forward(front, guest, packet);
            }
            while (underWay.TryPeek(out var next) && next.Due <= Environment.TickCount64)
                underWay.Dequeue().From.Send(next.Packet, next.To);
        }
    }

    private bool IsHolding => lagSwitch is var (held, open) && (Environment.TickCount64 - startedAt) % (held + open) < held;

    private void Forward(UdpClient from, IPEndPoint to, byte[] packet)
    {
        if (random.Next(100) < lossPercent)
            Lost++;
        else
            underWay.Enqueue((Environment.TickCount64 + delayMilliseconds, from, to, packet));
    }
}
