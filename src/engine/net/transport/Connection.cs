using LiteNetLib;

namespace Holdout.Engine;

/// <summary>One reliable, ordered stream to another machine.</summary>
public sealed class Connection
{
    private readonly NetPeer peer;
    private readonly WireWriter outbox = new();

    internal Connection(NetPeer peer) => (this.peer, peer.Tag) = (peer, this);

    /// <summary>They wait for <see cref="Transport.Flush"/>, so that a tick's frames share packets.</summary>
    public void Send(ReadOnlySpan<byte> frames) => outbox.Bytes(frames);

    /// <summary>Ends it, and tells the other end why. It then ends here as if the other end had gone.</summary>
    public void Close(Refusal why)
    {
        Flush();
        peer.Disconnect([(byte)why]);
    }

    internal void Flush()
    {
        if (outbox.Length > 0)
            peer.Send(outbox.Written, DeliveryMethod.ReliableOrdered);
        outbox.Clear();
    }
}
