namespace Holdout.Engine;

/// <summary>Game time. It is counted in ticks and never read from the machine.</summary>
public static class Clock
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of a tick and of a fixed step, in seconds.</summary>
    public const float Step = 1f / TicksPerSecond;

    /// <summary>Absorbs float rounding, so that a wait of 0.1 s is 6 ticks and not 7.</summary>
    internal const double Slack = 1e-5;

    private static float frameDelta = Step;
    private static double stepsOwed;

    static Clock() => Statics.OnReset(() =>
    {
        (Scale, frameDelta, stepsOwed) = (1, Step, 0);
        (Ticks, FixedSteps, Elapsed, InFixedStep) = (0, 0, 0, false);
    });

    /// <summary>How fast game time runs: 0 is paused. It survives scene changes.</summary>
    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    public static int Ticks { get; private set; }

    public static int FixedSteps { get; private set; }

    public static bool InFixedStep { get; internal set; }

    /// <summary>Scaled seconds since the last frame; inside a fixed step, the step.</summary>
    public static float Delta => InFixedStep ? Step : frameDelta;

    /// <summary>Counts ticks; inside a fixed step it counts fixed steps, so that tests modulo n skip no value.</summary>
    public static int FrameCount => InFixedStep ? FixedSteps : Ticks;

    /// <summary>Scaled seconds since the start.</summary>
    public static float Now => (float)Elapsed;

    /// <summary>Unscaled seconds since the start.</summary>
    public static float Real => (float)RealElapsed;

    internal static double Elapsed { get; private set; }

    internal static double RealElapsed => (double)Ticks / TicksPerSecond;

    internal static void Advance()
    {
        Ticks++;
        frameDelta = Step * Scale;
        Elapsed += (double)Scale / TicksPerSecond;
        stepsOwed += Scale;
    }

    internal static bool TakeFixedStep()
    {
        if (stepsOwed < 1 - Slack)
            return false;
        stepsOwed -= 1;
        FixedSteps++;
        return true;
    }
}
