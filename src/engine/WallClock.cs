namespace Holdout.Engine;

/// <summary>The date and time of day: the machine's, until a test or a tool sets it.</summary>
public static class WallClock
{
    private static (DateTime AtTickZero, TimeSpan Zone)? setting;

    static WallClock() => Statics.OnReset(() => setting = null);

    public static DateTime UtcNow => setting?.AtTickZero.AddSeconds(Clock.RealElapsed) ?? DateTime.UtcNow;

    public static TimeSpan ZoneOffset => setting?.Zone ?? TimeZoneInfo.Local.GetUtcOffset(DateTime.UtcNow);

    public static DateTime LocalNow => DateTime.SpecifyKind(UtcNow + ZoneOffset, DateTimeKind.Unspecified);

    /// <summary>From this moment on the date follows the ticks.</summary>
    public static void Set(DateTime utc, TimeSpan zoneOffset = default) =>
        setting = (DateTime.SpecifyKind(utc, DateTimeKind.Utc).AddSeconds(-Clock.RealElapsed), zoneOffset);
}
