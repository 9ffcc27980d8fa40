using System.Diagnostics;
using System.Globalization;

namespace Holdout.Game;

/// <summary>The game's "now": the time given to <see cref="Init(string)"/> plus real time since, and the device's UTC until then.</summary>
public sealed class DateTimeUtil : Singleton<DateTimeUtil>
{
    public const string OnDateTimeInited = "OnDateTimeInited";

    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    private readonly DateTime utcOrgin = DateTime.UnixEpoch;
    private readonly DateTime locOrgin = DateTime.UnixEpoch + WallClock.ZoneOffset;
    private DateTime startupTime;
    private int startupTick;
    private long startupStamp = Stopwatch.GetTimestamp();
    private DateTime utcStart = DateTime.UnixEpoch;

    public bool NetworkUseful { get; private set; }

    private int SecondsPassed => (Clock.Ticks - startupTick) / Clock.TicksPerSecond;

    /// <summary>The form in which every date is stored and logged.</summary>
    public static string Format(DateTime time) => time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The text is no date; the clock stays as it was.</exception>
    public void Init(string nowTime)
    {
        startupTime = TryParse(nowTime) ?? throw new FormatException($"\"{nowTime}\" is not a date and time.");
        startupTick = Clock.Ticks;
        startupStamp = Stopwatch.GetTimestamp();
        NetworkUseful = true;
        EventCenter.Instance.SendEvent(OnDateTimeInited);
    }

    /// <summary>Starts the time stamps of the server protocol from milliseconds since 1970. The server expects the zone offset in them.</summary>
    public void InitByServerTimeStamp(string timeStamp)
    {
        startupTick = Clock.Ticks;
        var ticks = long.Parse(timeStamp, CultureInfo.InvariantCulture) * TimeSpan.TicksPerMillisecond;
        var passed = TimeSpan.FromTicks(ticks) + (locOrgin - utcOrgin);
        utcStart = utcOrgin + passed;
        Log.Info($"serverTimeTick：{ticks}");
        Log.Info($"msPassed.TotalSeconds：{passed.TotalSeconds}");
        Log.Info($"msPassed.TotalMilliseconds：{passed.TotalMilliseconds}");
        Log.Info($"utcStart：{Format(utcStart)}");
        Log.Info($"locStart：{Format(locOrgin + passed)}");
        Log.Info($"utcOrgin：{Format(utcOrgin)}");
        Log.Info($"locOrgin：{Format(locOrgin)}");
    }

    public DateTime GetCurrentTime() => NetworkUseful ? startupTime.AddSeconds(SecondsPassed) : WallClock.UtcNow;

    public string GetCurrentTimeString() => Format(GetCurrentTime());

    /// <summary>Now to the millisecond of real time, for the log; <see cref="GetCurrentTime"/> moves in whole seconds of ticks.</summary>
    public string GetLogTimeString() => Format(NetworkUseful ? startupTime + Stopwatch.GetElapsedTime(startupStamp) : WallClock.UtcNow);

    public string GetTodayDate() => GetCurrentTime().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public long GetNowTicks() => GetCurrentTime().Ticks;

    /// <summary>Time since 1970, in seconds if <paramref name="bflag"/> is set and else in milliseconds.</summary>
    public string GetTimeStampStr(bool bflag)
    {
        var span = GetCurrentTime() - utcOrgin;
        return Rounded(bflag ? span.TotalSeconds : span.TotalMilliseconds);
    }

    public string GetUtcTimeStampStr()
    {
        var now = utcStart.AddSeconds(SecondsPassed);
        Log.Info($"UtcTimeStamp----- secondes = {SecondsPassed}");
        Log.Info($"UtcTimeStamp----- utcNow = {Format(now)}");
        return Rounded((now - utcOrgin).TotalMilliseconds);
    }

    /// <summary>Whether the game was started on a later calendar day than a stored time.</summary>
    public bool IsLoginDay(string time) => time.Length == 0 || (NetworkUseful ? startupTime : GetCurrentTime()).Date > Stored(time).Date;

    /// <summary>Whole days since a stored time.</summary>
    public int GetDay(string afferentTime) => (GetCurrentTime() - Stored(afferentTime)).Days;

    private static string Rounded(double value) => Convert.ToInt64(value).ToString(CultureInfo.InvariantCulture);

    private static DateTime? TryParse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;

    private static DateTime Stored(string text)
    {
        if (TryParse(text) is { } time)
            return time;
        Log.Warning($"The stored date \"{text}\" cannot be read and counts as long ago.");
        return DateTime.MinValue;
    }
}
