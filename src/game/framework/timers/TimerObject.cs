namespace Holdout.Game;

/// <summary>A countdown: reports the time left on every frame, and times out on the frame that brings it to 0.</summary>
public sealed class TimerObject(int id, float life, Action<float>? updateDelegate, Action? timeOutDelegate)
    : TimerBase(id, timeOutDelegate)
{
    public float maxLife { get; } = life;

    private StepTimer left = life;

    /// <summary>Seconds left, never below 0. It is gathered in whole frames, so that 0.25 s is over on the 15th.</summary>
    public float LifeTime => left <= 0 ? 0 : (float)left.Seconds;

    public override bool Update(float delta)
    {
        left -= delta;
        if (left <= 0)
            left = 0;
        if (updateDelegate is not null)
            Guarded(updateDelegate, LifeTime);
        if (LifeTime > 0)
            return false;
        TimeOut();
        return true;
    }
}
