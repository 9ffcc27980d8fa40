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

    // Whole numbers at time scale 1 and exact halves in slow motion, where a sum of seconds would round at every tick.
    private static double scaledTicks;

    static Clock() => Statics.OnReset(() =>
    {
        (Scale, frameDelta, stepsOwed) = (1, Step, 0);
        (Ticks, FixedSteps, scaledTicks, InFixedStep) = (0, 0, 0, false);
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

    /// <summary>
    /// Scaled seconds since the start, for what moves smoothly. Single precision: the difference of two readings is a
    /// hair off, which turns a comparison a step early or late; time a wait with <see cref="Stamp"/> and <see cref="Since"/>.
    /// </summary>
    public static float Now => (float)Elapsed;

    /// <summary>The moment of scaled game time now, to keep as the moment at which something began.</summary>
    public static Moment Stamp => new(scaledTicks);

    /// <summary>Unscaled seconds since the start.</summary>
    public static float Real => (float)RealElapsed;

    internal static double Elapsed => scaledTicks / TicksPerSecond;

    internal static double RealElapsed => (double)Ticks / TicksPerSecond;

    /// <summary>Scaled game time since a <see cref="Stamp"/>, exact, so that n steps compare as n steps an hour in as at the start.</summary>
    public static StepTimer Since(Moment stamp) => Stamp - stamp;

    internal static void Advance()
    {
        Ticks++;
        frameDelta = Step * Scale;
        scaledTicks += Scale;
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
