namespace Holdout.Engine;

/// <summary>A resumable function that a component has begun.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> body;
    private readonly int generation;
    private bool isEnded;
    private int lastTick;

    internal Routine(Component owner, IEnumerator<Wait> body) => (this.owner, this.body, generation) = (owner, body, owner.RoutineGeneration);

    public bool IsRunning => !isEnded && generation == owner.RoutineGeneration;

    /// <summary>Safe from inside the routine, which then runs on to its next wait.</summary>
    public void End() => isEnded = true;

    internal void Advance(bool first = false)
    {
        try
        {
            if (!first && (lastTick == Clock.Ticks || !body.Current.IsOver))
                return;
            lastTick = Clock.Ticks;
            if (!body.MoveNext())
                End();
        }
        catch (Exception error)
        {
            End();
            Log.Exception(error);
        }
    }
}
