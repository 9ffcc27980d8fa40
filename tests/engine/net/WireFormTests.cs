/*
 * Pins down the byte form of values and frames on the wire, and what the reader refuses. Body
 * writes a value into a frame and returns the bytes behind the header; Back wraps given bytes in a
 * valid frame and reads one value from them. Comparing Body with literal bytes fixes the encoding,
 * while feeding Back by hand tests input that the writer would not produce.
 */
using System.Numerics;
using CsCheck;

namespace Holdout.Tests;

public sealed class WireFormTests
{
    private enum Kind
    {
        None = -1,
        Fifth = 5,
    }

    /// <summary>
    /// The first byte selects the form. Up to 240 it is the value itself; 241 to 248 add one byte,
    /// so 248, 255 is 240 + 256 * 7 + 255 = 2287; 249 adds two bytes counted from 2288; 250 and 251
    /// are followed by three or four bytes, lowest first. The rows sit on both sides of each
    /// border.
    /// </summary>
    [Theory]
    [InlineData(0u, new byte[] { 0 })]
    [InlineData(240u, new byte[] { 240 })]
    [InlineData(241u, new byte[] { 241, 1 })]
    [InlineData(2287u, new byte[] { 248, 255 })]
    [InlineData(2288u, new byte[] { 249, 0, 0 })]
    [InlineData(67823u, new byte[] { 249, 255, 255 })]
    [InlineData(67824u, new byte[] { 250, 0xF0, 0x08, 0x01 })]
    [InlineData(16777215u, new byte[] { 250, 255, 255, 255 })]
    [InlineData(16777216u, new byte[] { 251, 0, 0, 0, 1 })]
    [InlineData(uint.MaxValue, new byte[] { 251, 255, 255, 255, 255 })]
    public void PackedNumbersTakeOneToFiveBytes(uint value, byte[] bytes)
    {
        Assert.Equal(bytes, Body(value));
        Assert.Equal(value, Back<uint>(bytes));
    }

    [Fact]
    public void EachTypeHasItsOwnEncoding()
    {
        // Signed integers are widened to 32 bits and packed as unsigned, so a small negative
        // number takes the full five bytes. Enumerations and floats are fixed at four bytes,
        // lowest first.
        Assert.Equal([251, 255, 255, 255, 255], Body(-1));
        Assert.Equal([251, 254, 255, 255, 255], Body((short)-2));
        Assert.Equal([5, 0, 0, 0], Body(Kind.Fifth));
        Assert.Equal([255, 255, 255, 255], Body(Kind.None));
        Assert.Equal([1], Body(true));
        Assert.Equal([0], Body(false));
        Assert.Equal([0, 0, 0xC0, 0x3F], Body(1.5f));
        Assert.Equal([0, 0, 0x80, 0x3F, 0, 0, 0, 0xC0, 0, 0, 0, 0], Body(new Vector3(1, -2, 0)));
        // The two-byte length counts UTF-8 bytes, not characters: é takes two, so five characters
        // give 6. Null is written like the empty text and therefore comes back as "".
        Assert.Equal([6, 0, (byte)'h', 0xC3, 0xA9, (byte)'l', (byte)'l', (byte)'o'], Body("héllo"));
        Assert.Equal([0, 0], Body(""));
        Assert.Equal([0, 0], Body((string?)null));
        Assert.Equal([241, 59], Body(new NetId(299)));
    }

    [Fact]
    public void ValuesArriveAsTheyWereSentAndOddBytesAreReadSafely()
    {
        Assert.Equal(-1, Back<int>([251, 255, 255, 255, 255]));
        Assert.Equal((short)-2, Back<short>([251, 254, 255, 255, 255]));
        Assert.Equal(Kind.Fifth, Back<Kind>([5, 0, 0, 0]));
        // Only the byte 1 reads as true; another value is neither true nor an error.
        Assert.False(Back<bool>([2]));
        Assert.True(Back<bool>([1]));
        Assert.Equal("", Back<string>([0, 0]));
        Assert.Equal("héllo", Back<string>(Body("héllo")));
        Assert.Equal(new Vector3(1, -2, 0), Back<Vector3>(Body(new Vector3(1, -2, 0))));
    }

    [Fact]
    public void AFrameIsItsSizeItsKindTheCallTheObjectAndTheArgumentsInOrder()
    {
        var frame = new WireWriter().BeginFrame(FrameKind.Command).Put(0x37E03934u).Put(new NetId(7)).Put(("Move", true)).EndFrame().ToArray();

        // The size, 13, leaves out the four header bytes: five for the packed call number, one for
        // the object, six for "Move" with its length and one for the flag.
        byte[] expected = [13, 0, 5, 0, 251, 0x34, 0x39, 0xE0, 0x37, 7, 4, 0, (byte)'M', (byte)'o', (byte)'v', (byte)'e', 1];
        Assert.Equal(expected, frame);
    }

    /// <summary>
    /// Read as texts, the first promises 0x8000 = 32768 bytes, one above the limit; the second
    /// promises 5 and has 1; the third promises 251 + 256 = 507 and has none.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 0x80, 0, 0 }, "32768 bytes is too long")]
    [InlineData(new byte[] { 5, 0, (byte)'a' }, "cut short")]
    [InlineData(new byte[] { 251, 1 }, "cut short")]
    public void WhatDoesNotFitIsABadMessage(byte[] bytes, string reason)
    {
        var error = Assert.Throws<BadMessageException>(() => Back<string>(bytes));
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void ANumberThatIsNoneOfAnEnumerationsIsRefused()
    {
        Assert.Throws<BadMessageException>(() => Back<Kind>([4, 0, 0, 0]));
        Assert.Throws<BadMessageException>(() => Back<float>(Body(float.NaN)));
    }

    [Fact]
    public void ATextTooLongToSendIsNamedByItsLength()
    {
        var error = Assert.Throws<ArgumentException>(() => Body(new string('x', 32768)));
        Assert.Contains("32768 characters", error.Message);
        // The longest permitted text, 32767 one-byte characters, plus its two length bytes.
        Assert.Equal(32769, Body(new string('x', 32767)).Length);
    }

    [Fact]
    public void AFrameThatPromisesMoreThanThePacketHoldsEndsThePacket()
    {
        var reader = new WireReader().Open([9, 0, 2, 0, 1]);
        Assert.Throws<BadMessageException>(() => reader.NextFrame());
        // After the failure the reader must report no more frames, so that a loop over HasFrames
        // ends instead of reading on from an unknown place.
        Assert.False(reader.HasFrames);
    }

    [Fact]
    public void EveryIntAndEveryTextComesBackWhole()
    {
        Gen.Int.Sample(value => Assert.Equal(value, Back<int>(Body(value))));
        // The range stops below the surrogates at 0xD800, since a lone surrogate has no UTF-8 form
        // and could not come back unchanged.
        Gen.String[Gen.Char[(char)32, (char)0xD7FF], 0, 300].Sample(text => Assert.Equal(text, Back<string>(Body(text))));
    }

    private static byte[] Body<T>(T value) => new WireWriter().BeginFrame(FrameKind.ClientCall).Put(value).EndFrame()[WireWriter.HeaderSize..].ToArray();

    private static T Back<T>(byte[] body)
    {
        var frame = new WireWriter().BeginFrame(FrameKind.ClientCall);
        // The bytes go in as they are, so even a malformed body sits in a frame whose size is
        // right, and the error comes from reading the value.
        frame.Bytes(body);
        var reader = new WireReader().Open(frame.EndFrame());
        reader.NextFrame();
        return reader.GetLast<T>();
    }
}
