namespace Holdout.Engine;

/// <summary>
/// A moment of scaled game time, as <see cref="Clock.Stamp"/> marks it, in ticks since the start. Apart from a duration
/// (<see cref="StepTimer"/>) so that the two cannot be mixed up: a moment less an earlier one is the duration between them, and
/// nothing else can be made of moments. The default is the start of game time.
/// </summary>
public readonly struct Moment
{
    private readonly double ticks;

    internal Moment(double ticks) => this.ticks = ticks;

    public static StepTimer operator -(Moment later, Moment earlier) => new(later.ticks - earlier.ticks);

    public override string ToString() => $"at {ticks / Clock.TicksPerSecond:0.######} s";
}
