namespace Holdout.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next tick.</summary>
public readonly struct Wait
{
    private readonly double scaledDue;
    private readonly double realDue;
    private readonly int fixedStepDue;
    private readonly object? awaited;

    private Wait(double scaledDue = 0, double realDue = 0, int fixedStepDue = 0, object? awaited = null) =>
        (this.scaledDue, this.realDue, this.fixedStepDue, this.awaited) = (scaledDue, realDue, fixedStepDue, awaited);

    /// <summary>One tick, also while time is stopped.</summary>
    public static Wait Frame => default;

    /// <summary>Until a tick that has a fixed step.</summary>
    public static Wait FixedStep => new(fixedStepDue: Clock.FixedSteps + 1);

    internal bool IsOver =>
        Clock.Elapsed + Clock.Slack >= scaledDue
        && Clock.RealElapsed + Clock.Slack >= realDue
        && Clock.FixedSteps >= fixedStepDue
        && awaited switch
        {
            Routine routine => !routine.IsRunning,
            Func<bool> condition => condition(),
            _ => true,
        };

    /// <summary>Scaled time, counted from this call: make a new one for each wait.</summary>
    public static Wait Seconds(float seconds) => new(scaledDue: Clock.Elapsed + seconds);

    public static Wait RealSeconds(float seconds) => new(realDue: Clock.RealElapsed + seconds);

    public static Wait For(Routine routine) => new(awaited: routine);

    public static Wait Until(Func<bool> condition) => new(awaited: condition);
}
