namespace Holdout.Game;

/// <summary>What <see cref="TimerMgr"/> needs of a countdown or an interval.</summary>
public abstract class TimerBase(int id, Action? timeOutDelegate)
{
    public int Id { get; } = id;

    /// <summary>Advances the timer and answers whether it has finished.</summary>
    public abstract bool Update(float delta);

    /// <summary>
    /// Runs a callback and logs its failure. Timers outlive scenes, so one that throws must not hold up all the others.
    /// </summary>
    protected static void Guarded<TState>(Action<TState> callback, TState state)
    {
        try
        {
            callback(state);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    protected void TimeOut()
    {
        if (timeOutDelegate is not null)
            Guarded(static callback => callback(), timeOutDelegate);
    }
}
