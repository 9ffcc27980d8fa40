/*
 * Holds the formatting, hashing and conversion helpers to exact results, and their refusals to
 * exact exception types. The helpers are called while the table is built, and the theory merely
 * compares the two strings.
 */
namespace Holdout.Tests;

public sealed class UtilTests
{
    /// <summary>
    /// Floats round, so 999,999 gives "1000K", while decimals are cut: 1,999,999 gives "1.9M" and
    /// 1050 gives "1K". Times drop their seconds and stay between 00:00 and 24:00, so 25 hours read
    /// "24:00".
    /// </summary>
    public static TheoryData<string, string> Formats => new()
    {
        { "1.5K", Util.GetFormatValue(1500f) },
        { "1000K", Util.GetFormatValue(999_999f) },
        { "1.2M", Util.GetFormatValue(1_234_567f) },
        { "1000", Util.GetFormatValue(999.2f) },
        { "2K", Util.GetFormatValue(2000) },
        { "999", Util.GetFormatValue(999) },
        { "1E+09", Util.GetFormatValue(1_000_000_000) },
        { "1.9M", Util.GetFormatValue(1_999_999m) },
        { "1K", Util.GetFormatValue(1050m) },
        { "2.5ad", Util.GetFormatValue(2.5e27m) },
        { "-1500", Util.GetFormatValue(-1500.9m) },
        { "00:00", Util.FormatTimeIn24Hours(-5) },
        { "00:59", Util.FormatTimeIn24Hours(3599) },
        { "24:00", Util.FormatTimeIn24Hours(90_000) },
        { "whole", Util.Uid("whole") },
        { "900150983cd24fb0d6963f7d28e17f72", Util.md5("abc") },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void FormatsAsPromised(string expected, string actual) => Assert.Equal(expected, actual);

    [Fact]
    public void WhatCannotBeConvertedIsRefused()
    {
        // A decimal can hold 1e28, so it is the formatting that overflows, not the literal.
        Assert.Throws<OverflowException>(() => Util.GetFormatValue(1e28m));
        Assert.Throws<OverflowException>(() => Util.Int8ToByte(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Util.ByteToInt8([]));
        Assert.StartsWith("md5file() fail, error:", Assert.Throws<IOException>(() => Util.md5file("no/such/file")).Message);
    }
}
