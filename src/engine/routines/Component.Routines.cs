namespace Holdout.Engine;

public abstract partial class Component
{
    /// <summary>A routine runs only while this is what it was at its beginning.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs up to the first wait at once. Deactivation ends it for good; on an inactive node it never begins.</summary>
    public Routine BeginRoutine(IEnumerator<Wait> body)
    {
        var routine = new Routine(this, body);
        if (!Node.ActiveInTree || isEnding)
        {
            routine.End();
            return routine;
        }
        Scheduler.Add(routine);
        routine.Advance(first: true);
        return routine;
    }

    public void EndAllRoutines() => RoutineGeneration++;

    /// <summary>In scaled time. Unlike a routine it goes on while the node is inactive; only cancelling or destruction ends it.</summary>
    public void CallAfter(float seconds, Action action) => Scheduler.Add(this, action, seconds, null);

    public void CallEvery(float firstAfter, float period, Action action) => Scheduler.Add(this, action, firstAfter, period);

    public void CancelCall(Action action) => Scheduler.Cancel(this, action);

    public void CancelAllCalls() => Scheduler.Cancel(this, null);

    public bool IsCallPending(Action action) => Scheduler.IsPending(this, action);
}
