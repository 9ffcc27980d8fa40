namespace Holdout.Game;

/// <summary>A countdown: reports the time left on every frame, and times out on the frame that brings it to 0.</summary>
public sealed class TimerObject(int id, float life, Action<float>? updateDelegate, Action? timeOutDelegate)
    : TimerBase(id, timeOutDelegate)
{
    public float maxLife { get; } = life;

    public float LifeTime { get; private set; } = life;

    public override bool Update(float delta)
    {
        LifeTime = MathF.Max(LifeTime - delta, 0);
        if (updateDelegate is not null)
            Guarded(updateDelegate, LifeTime);
        if (LifeTime > 0)
            return false;
        TimeOut();
        return true;
    }
}
