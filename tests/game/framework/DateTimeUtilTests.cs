/*
 * Checks the clock of DateTimeUtil, which reads the wall clock until Init or InitByServerTimeStamp
 * gives it the server's time, and from then on counts on from that time as Seconds plays.
 */
namespace Holdout.Tests;

public sealed class DateTimeUtilTests : GameTest
{
    private static DateTimeUtil Time => DateTimeUtil.Instance;

    [Fact]
    public void ItRunsOnUtcAndThenFromTheServersTimeInWholeSecondsEvenWhilePaused()
    {
        WallClock.Set(Noon, TimeSpan.FromHours(8));
        // Text that is no date throws and leaves the wall clock in charge, so the next line still
        // reads noon.
        Assert.Throws<FormatException>(() => Time.Init("<html>"));
        Assert.Equal("2030-06-12 12:00:00.000", Time.GetCurrentTimeString());

        Time.Init("2031-01-02 10:00:00");
        Clock.Scale = 0;
        Seconds(2.7f);

        Assert.Equal("2031-01-02 10:00:02.000", Time.GetCurrentTimeString());
        Assert.Equal("1925114402", Time.GetTimeStampStr(true));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("2030-06-11 23:59:59.999", true)]
    [InlineData("06/11/2030 08:00:00", true)]
    [InlineData("damaged", true)]
    [InlineData("2030-06-12 00:00:00.000", false)]
    [InlineData("2030-06-13 00:00:00.000", false)]
    public void ANewDayIsALaterCalendarDayWithOrWithoutAServer(string stored, bool isNewDay)
    {
        Assert.Equal(isNewDay, Time.IsLoginDay(stored));

        // The day of the start holds past midnight.
        Time.Init("2030-06-12 23:59:59");
        Seconds(2);
        Assert.Equal(isNewDay, Time.IsLoginDay(stored));
    }

    [Fact]
    public void TheServersTimeStampsCarryTheZoneOffset()
    {
        WallClock.Set(Noon, TimeSpan.FromHours(1));
        Time.InitByServerTimeStamp("1000000");
        Seconds(2.5f);
        // In milliseconds: 1,000,000 from the server, 3,600,000 for the one-hour zone and 2,000
        // for the whole seconds in 2.5.
        Assert.Equal("4602000", Time.GetUtcTimeStampStr());
    }
}
