namespace Holdout.Engine;

/// <summary>
/// A duration of game time, gathered a step or a frame at a time for the timers of the game, or read off the clock as the time
/// since a <see cref="Moment"/> (<see cref="Clock.Since"/>). A sum of float steps drifts: 600 steps of 1/60 s come to
/// 10.00002 s and 900 to 14.99994 s, and a cooldown of 0.25 s is still 0.00000001 s short after its 15 steps, so a timer
/// would turn a step early or late; so does the difference of two readings of the clock's seconds, more so as a session
/// goes on. This one keeps the time in ticks, each part rounded to a millionth of a tick, and compares within the clock's
/// slack, as timed waits and tweens do.
/// </summary>
public readonly struct StepTimer(double ticks)
{
    private const double PartsPerTick = 1e6;
    private const double SlackTicks = Clock.Slack * Clock.TicksPerSecond;

    private readonly double ticks = ticks;

    public double Seconds => ticks / Clock.TicksPerSecond;

    public double Ticks => ticks;

    public static implicit operator StepTimer(float seconds) => new(InTicks(seconds));

    public static StepTimer operator +(StepTimer time, float seconds) => new(time.ticks + InTicks(seconds));

    public static StepTimer operator -(StepTimer time, float seconds) => new(time.ticks - InTicks(seconds));

    public static bool operator >=(StepTimer time, float seconds) => time.ticks + SlackTicks >= InTicks(seconds);

    public static bool operator <(StepTimer time, float seconds) => !(time >= seconds);

    public static bool operator >(StepTimer time, float seconds) => time.ticks > InTicks(seconds) + SlackTicks;

    public static bool operator <=(StepTimer time, float seconds) => !(time > seconds);

    /// <summary>How many spans of this many seconds have begun since 0: 10 s is in the first span of 10, a step more in the second.</summary>
    public int SpansBegun(float seconds) => (int)Math.Ceiling((ticks - SlackTicks) / InTicks(seconds));

    public override string ToString() => $"{Seconds:0.######} s";

    private static double InTicks(float seconds) => Math.Round(seconds * (double)Clock.TicksPerSecond * PartsPerTick) / PartsPerTick;
}
