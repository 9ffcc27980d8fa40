/*
 * Builds outgoing bytes in one buffer that grows as needed and is kept by Clear for reuse.
 * BeginFrame reserves a header, Put appends values through their WireForm, and EndFrame fills in
 * the size, known only then. Frames can follow one another before a Clear but cannot nest, as only
 * one start is remembered.
 */
using System.Buffers.Binary;
using System.Text;

namespace Holdout.Engine;

/// <summary>Gathers frames: two bytes of size, two of kind, then the content. Everything is little-endian.</summary>
public sealed class WireWriter
{
    public const int HeaderSize = 4;
    public const int LongestText = short.MaxValue;

    private byte[] buffer = new byte[256];
    private int frameStart;

    public int Length { get; private set; }
    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    public WireWriter Clear()
    {
        Length = 0;
        return this;
    }

    public WireWriter BeginFrame(FrameKind kind)
    {
        frameStart = Length;
        BinaryPrimitives.WriteUInt16LittleEndian(Take(HeaderSize)[2..], (ushort)kind);
        return this;
    }

    /// <summary>Answers the whole frame, which is good until the next write.</summary>
    public ReadOnlySpan<byte> EndFrame()
    {
        // The size leaves out the header, as WireReader.NextFrame expects. Content above 65535
        // bytes throws an OverflowException instead of wrapping to a wrong size.
        BinaryPrimitives.WriteUInt16LittleEndian(buffer.AsSpan(frameStart), checked((ushort)(Length - frameStart - HeaderSize)));
        return Written[frameStart..];
    }

    public WireWriter Put<T>(T value)
    {
        WireForm<T>.Write(this, value);
        return this;
    }

    public void Bytes(params ReadOnlySpan<byte> bytes) => bytes.CopyTo(Take(bytes.Length));

    /// <summary>One to five bytes, the fewer the smaller the number.</summary>
    internal void Packed(uint value)
    {
        // The first byte tells the reader how many follow. For 1000, 760 is left after 240, which
        // is 2 * 256 + 248, so the bytes are 243 and 248.
        if (value <= 240)
            Bytes((byte)value);
        else if (value <= 2287)
            Bytes((byte)(((value - 240) >> 8) + 241), (byte)(value - 240));
        else if (value <= 67823)
            Bytes(249, (byte)((value - 2288) >> 8), (byte)(value - 2288));
        else if (value <= 0xFFFFFF)
            Bytes(250, (byte)value, (byte)(value >> 8), (byte)(value >> 16));
        else
            Bytes(251, (byte)value, (byte)(value >> 8), (byte)(value >> 16), (byte)(value >> 24));
    }

    internal void Plain(int value) => BinaryPrimitives.WriteInt32LittleEndian(Take(sizeof(int)), value);

    internal void Text(string? text)
    {
        // The limit counts UTF-8 bytes, not characters, and is checked before anything of the text
        // is written. Null arrives as an empty text.
        var count = Encoding.UTF8.GetByteCount(text ??= "");
        if (count > LongestText)
            throw new ArgumentException($"A text of {text.Length} characters is too long to send.");
        BinaryPrimitives.WriteUInt16LittleEndian(Take(sizeof(ushort)), (ushort)count);
        Encoding.UTF8.GetBytes(text, Take(count));
    }

    private Span<byte> Take(int count)
    {
        // Growing moves the content to a new array, so a span from an earlier Take must be filled
        // before the next one.
        if (Length + count > buffer.Length)
            Array.Resize(ref buffer, 2 * (Length + count));
        Length += count;
        return buffer.AsSpan(Length - count, count);
    }
}
