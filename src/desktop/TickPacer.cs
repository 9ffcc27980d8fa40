namespace Holdout.Desktop;

/// <summary>Turns the lengths of frames into whole ticks.</summary>
public sealed class TickPacer
{
    /// <summary>After a longer stall the lost time is given up.</summary>
    private const int MostTicks = 6;

    private double owed;

    /// <summary>How far the present is between the last tick and the next, 0..1.</summary>
    public float Share => (float)owed;

    public int TicksAfter(double seconds)
    {
        owed += seconds * Clock.TicksPerSecond;
        var ticks = Math.Floor(owed);
        owed -= ticks;
        return (int)Math.Min(ticks, MostTicks);
    }
}
