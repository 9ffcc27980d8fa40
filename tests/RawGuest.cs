/*
 * Talks to a host in the game's wire format over a bare LiteNetLib connection, so that a test can
 * send hand-made frames and see what comes back. The constructor only starts to connect; packets
 * and disconnections reach the lists and properties while Until polls, which also ticks the world
 * on the same thread. A test must therefore wait in Until before it looks at any result.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Holdout.Engine;
using LiteNetLib;

namespace Holdout.Tests;

/// <summary>Connects with the room's key, and notes the objects that the host introduces.</summary>
public sealed class RawGuest : IDisposable
{
    private readonly NetManager manager;
    private readonly NetPeer host;

    public RawGuest(int port, string key)
    {
        var events = new EventBasedNetListener();
        events.NetworkReceiveEvent += (_, packet, _, _) => Read(packet.GetRemainingBytes());
        // The byte is read only for the two reasons named, since `or` joins the patterns before
        // `&&` applies. Another reason, or no byte, gives None, so null means that no
        // disconnection has been polled yet.
        events.PeerDisconnectedEvent += (_, why) =>
            Refusal = why.Reason is DisconnectReason.ConnectionRejected or DisconnectReason.RemoteConnectionClose && why.AdditionalData.TryGetByte(out var code)
                ? (Holdout.Engine.Refusal)code
                : Holdout.Engine.Refusal.None;
        manager = new NetManager(events) { IPv6Enabled = false };
        manager.Start();
        host = manager.Connect("127.0.0.1", port, key);
    }

    /// <summary>Its slot, then its player object in each match.</summary>
    public List<NetId> Owned { get; } = [];
    public NetId? Own => Owned.Count > 0 ? Owned[0] : null;
    public List<NetId> Others { get; } = [];
    public string? Scene { get; private set; }
    public uint SceneNumber { get; private set; }
    public Refusal? Refusal { get; private set; }

    /// <summary>How many of each client call have come, by id.</summary>
    public Dictionary<uint, int> ClientCalls { get; } = [];

    public void Send(byte[] packet, DeliveryMethod method = DeliveryMethod.ReliableOrdered) => host.Send(packet, method);

    public void Send<T>(RemoteCall<T> call, NetId target, T arguments) => Send(Frame(call, target, arguments));

    /// <summary>
    /// Sends back the number from the latest ChangeScene, or 0 if none has been read.
    /// </summary>
    public void SendSceneLoaded() => Send(new WireWriter().BeginFrame(FrameKind.SceneLoaded).Put(SceneNumber).EndFrame().ToArray());

    public static byte[] Frame<T>(RemoteCall<T> call, NetId target, T arguments) =>
        new WireWriter().BeginFrame(call.Kind).Put(call.Id).Put(target).Put(arguments).EndFrame().ToArray();

    public void Dispose() => manager.Stop();

    /// <summary>Ticks the world, and lets these guests hear the host, until the condition holds.</summary>
    public static void Until(Func<bool> condition, string what, params IEnumerable<RawGuest> guests) => Until(condition, what, null, guests);

    /// <param name="patience">How long to wait on the wall's clock; 20 s if null.</param>
    public static void Until(Func<bool> condition, string what, TimeSpan? patience, params IEnumerable<RawGuest> guests)
    {
        var watch = Stopwatch.StartNew();
        // The condition is tested first, so one that already holds costs no tick.
        while (!condition())
        {
            Assert.True(watch.Elapsed < (patience ?? TimeSpan.FromSeconds(20)), $"No sign of {what}.");
            World.Tick();
            foreach (var guest in guests)
                guest.manager.PollEvents();
            // Gives the network threads real time to deliver, as ticks alone would outrun them.
            Thread.Sleep(1);
        }
    }

    /// <summary>A UDP port that nothing uses just now.</summary>
    public static int FreePort()
    {
        // Port 0 lets the system choose, and disposing the probe releases the port for the caller
        // to bind.
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    private void Read(byte[] packet)
    {
        var reader = new WireReader().Open(packet);
        while (reader.HasFrames)
        {
            var kind = reader.NextFrame();
            if (kind == FrameKind.ChangeScene)
                (SceneNumber, Scene) = reader.GetLast<(uint, string)>();
            // The `var` pattern matches any id and merely names it; the arguments after it stay
            // unread.
            if (kind == FrameKind.ClientCall && reader.Get<uint>() is var call)
                ClientCalls[call] = ClientCalls.GetValueOrDefault(call) + 1;
            if (kind != FrameKind.Introduce)
                continue;
            var (id, _, _, isOwn) = reader.Get<(NetId, bool, int, bool)>();
            // Its own objects are noted once each, in order of first introduction, which keeps the
            // slot at index 0; Others takes repeats.
            if (!isOwn)
                Others.Add(id);
            else if (!Owned.Contains(id))
                Owned.Add(id);
        }
    }
}
