// The world and the game's managers are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Holdout.Tests;

/// <summary>Starts from an empty world, and fails the test if it logs an error that it did not expect.</summary>
public abstract class WorldTest : IDisposable
{
    private static bool isWorldUsed;

    private readonly List<LogEntry> errors = [];

    protected WorldTest()
    {
        // A subclass's fields are made before this runs, so reset only after a test that broke off before its own clean-up.
        if (isWorldUsed)
            World.Reset();
        isWorldUsed = true;
        Log.Written += Collect;
    }

    public virtual void Dispose()
    {
        World.Reset();
        isWorldUsed = false;
        Log.Written -= Collect;
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(5).Select(error => $"{error.Text}\n{error.Trace}")));
    }

    protected static void Ticks(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Tick();
    }

    protected static void Seconds(float seconds) => Ticks((int)MathF.Round(seconds * Clock.TicksPerSecond));

    /// <summary>Asserts that an error holding this text has been logged, and excuses every such error so far.</summary>
    protected void ExpectError(string text) =>
        Assert.True(errors.RemoveAll(error => error.Text.Contains(text)) > 0, $"No error mentions \"{text}\".");

    private void Collect(LogEntry entry)
    {
        if (entry.IsError)
            errors.Add(entry);
    }
}
