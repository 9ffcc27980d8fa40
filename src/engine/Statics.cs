namespace Holdout.Engine;

/// <summary>The one way for process-wide state to be put back, so that tests and tools can start the game afresh.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call once, from a static constructor. The action runs on every <see cref="World.Reset"/>.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        // By index: a reset may touch a class for the first time, which then registers itself.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
