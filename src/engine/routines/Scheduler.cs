/*
 * Keeps routines and delayed calls in two lists that Advance walks in order, calls first. Both are
 * walked by index, because an action or routine may add entries meanwhile. Finished or cancelled
 * entries stay in place until the sweep after each walk, so positions hold still.
 */
namespace Holdout.Engine;

/// <summary>Resumes routines and makes delayed calls, each in the order in which they were begun.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<DelayedCall> Calls = [];

    static Scheduler() => Statics.OnReset(() =>
    {
        Routines.Clear();
        Calls.Clear();
    });

    public static void Add(Routine routine) => Routines.Add(routine);

    public static void Add(Component owner, Action action, float delay, float? period) =>
        Calls.Add(new(owner, action, Clock.Elapsed + delay, period, Clock.Ticks));

    /// <summary>A null action stands for all of the owner's.</summary>
    public static void Cancel(Component owner, Action? action)
    {
        for (var i = 0; i < Calls.Count; i++)
        {
            // A blank entry has no owner, so Advance skips it and then sweeps it out.
            if (Calls[i].Matches(owner, action))
                Calls[i] = default;
        }
    }

    public static bool IsPending(Component owner, Action? action)
    {
        foreach (var call in Calls)
        {
            if (call.Matches(owner, action))
                return true;
        }
        return false;
    }

    public static void Advance()
    {
        for (var i = 0; i < Calls.Count; i++)
        {
            var call = Calls[i];
            // A call made during this tick waits for a later one, even with no delay.
            if (!call.Owner.Exists() || call.MadeOnTick == Clock.Ticks || Clock.Elapsed + Clock.Slack < call.Due)
                continue;
            // Stored before the action runs, so that the action can cancel its own repeat.
            // Counting from Due avoids drift: due at 1.0 with period 0.5 but run at 1.3, it is
            // next due at 1.5.
            Calls[i] = call.Period is { } period ? call with { Due = call.Due + period } : default;
            Log.Guard(call.Action);
        }
        Calls.RemoveAll(static call => !call.Owner.Exists());

        for (var i = 0; i < Routines.Count; i++)
        {
            if (Routines[i].IsRunning)
                Routines[i].Advance();
        }
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private readonly record struct DelayedCall(Component? Owner, Action Action, double Due, float? Period, int MadeOnTick)
    {
        public bool Matches(Component owner, Action? action) => Owner == owner && (action == null || action == Action);
    }
}
