using System.Buffers.Binary;

namespace Holdout.Engine;

/// <summary>The commands of a guest that wait to be worked through, each as a frame, oldest first, in one reused buffer.</summary>
internal sealed class Backlog
{
    private readonly Queue<(int Length, bool IsStep)> lengths = [];
    private byte[] buffer = new byte[256];
    private int start;
    private int end;

    public int Count => lengths.Count;

    /// <summary>The oldest, with its header.</summary>
    public ReadOnlySpan<byte> First => buffer.AsSpan(start, lengths.Peek().Length);

    /// <summary>The oldest reports a step of the guest's.</summary>
    public bool IsFirstStep => lengths.Peek().IsStep;

    /// <summary>Frames a command's address and arguments anew.</summary>
    public void Add(ReadOnlySpan<byte> command, bool isStep)
    {
        var length = WireWriter.HeaderSize + command.Length;
        MakeRoom(length);
        BinaryPrimitives.WriteUInt16LittleEndian(buffer.AsSpan(end), (ushort)command.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(buffer.AsSpan(end + 2), (ushort)FrameKind.Command);
        command.CopyTo(buffer.AsSpan(end + WireWriter.HeaderSize));
        end += length;
        lengths.Enqueue((length, isStep));
    }

    public void RemoveFirst()
    {
        start += lengths.Dequeue().Length;
        if (lengths.Count == 0)
            (start, end) = (0, 0);
    }

    public void Clear()
    {
        lengths.Clear();
        (start, end) = (0, 0);
    }

    private void MakeRoom(int length)
    {
        if (end + length <= buffer.Length)
            return;
        buffer.AsSpan(start, end - start).CopyTo(buffer);
        (end, start) = (end - start, 0);
        if (end + length > buffer.Length)
            Array.Resize(ref buffer, Math.Max(2 * buffer.Length, end + length));
    }
}
