namespace Holdout.Game;

/// <summary>A repeating timer. It ticks at most once a frame and passes (earlier ticks, all ticks) to its callback.</summary>
public sealed class Interval(int id, float interval, int maxTimes, Action<int, int>? updateDelegate, Action? timeOutDelegate)
    : TimerBase(id, timeOutDelegate)
{
    private StepTimer delta;
    private int usedTimes;

    public override bool Update(float passed)
    {
        delta += passed;
        if (delta >= interval)
        {
            delta -= interval;
            if (usedTimes < maxTimes)
            {
                Guarded(static self => self.Tick(), this);
                if (++usedTimes == maxTimes)
                    TimeOut();
            }
        }
        return usedTimes == maxTimes;
    }

    private void Tick() => updateDelegate?.Invoke(usedTimes, maxTimes);
}
