using System.Buffers.Binary;
using System.Text;

namespace Holdout.Engine;

/// <summary>Reads what a <see cref="WireWriter"/> wrote. Whatever does not fit throws a <see cref="BadMessageException"/>.</summary>
public sealed class WireReader
{
    private byte[] buffer = [];
    private int position;
    private int frameEnd;
    private int packetEnd;

    /// <summary>The unread bytes of the current frame.</summary>
    public int Left => frameEnd - position;

    public bool HasFrames => frameEnd < packetEnd;

    /// <summary>The unread bytes of the current frame, left unread.</summary>
    internal ReadOnlySpan<byte> Rest => buffer.AsSpan(position, Left);

    /// <summary>Starts on a copy of a packet, before its first frame.</summary>
    public WireReader Open(ReadOnlySpan<byte> packet)
    {
        if (packet.Length > buffer.Length)
            buffer = new byte[2 * packet.Length];
        packet.CopyTo(buffer);
        (position, frameEnd, packetEnd) = (0, 0, packet.Length);
        return this;
    }

    /// <summary>Skips what is left of the current frame. A header that is cut short, or promises too much, ends the packet.</summary>
    public FrameKind NextFrame()
    {
        (position, frameEnd) = (frameEnd, packetEnd);
        var header = Take(WireWriter.HeaderSize);
        var size = BinaryPrimitives.ReadUInt16LittleEndian(header);
        if (size > Left)
            throw new BadMessageException($"a frame of {size} bytes has only {Left}");
        frameEnd = position + size;
        return (FrameKind)BinaryPrimitives.ReadUInt16LittleEndian(header[2..]);
    }

    public T Get<T>() => WireForm<T>.Read(this);

    /// <summary>As <see cref="Get"/>, for the last value of a frame.</summary>
    public T GetLast<T>()
    {
        var value = Get<T>();
        return Left == 0 ? value : throw new BadMessageException($"{Left} bytes are left over");
    }

    internal byte Byte() => Take(1)[0];

    internal uint Packed() => (uint)(Byte() switch
    {
        < 241 and var small => small,
        < 249 and var high => 240 + 256 * (high - 241) + Byte(),
        249 => 2288 + 256 * Byte() + Byte(),
        250 => Byte() | Byte() << 8 | Byte() << 16,
        _ => Plain(),
    });

    internal int Plain() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    internal string Text()
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(ushort)));
        if (count > WireWriter.LongestText)
            throw new BadMessageException($"a text of {count} bytes is too long");
        return Encoding.UTF8.GetString(Take(count));
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > Left)
            throw new BadMessageException("it is cut short");
        position += count;
        return buffer.AsSpan(position - count, count);
    }
}
