namespace Holdout.Game;

/// <summary>
/// Countdowns, time-outs and intervals on scaled game time. They survive scene changes: whoever needs one to end with an
/// object removes it by its id.
/// </summary>
public sealed class TimerMgr : Singleton<TimerMgr>
{
    private readonly List<TimerBase> objList = [];
    private readonly List<TimerBase> intervalList = [];
    private readonly List<TimerBase> rmList = [];
    private readonly Lock syncTimerObjListLocker = new();
    private int timerSerialId;

    public TimerMgr() => Processor.Instance.RegisterUpdate(Update);

    /// <summary>Reports the time left on every frame for <paramref name="life"/> seconds.</summary>
    public int AddTimer(float life, Action<float>? updateDelegate)
    {
        lock (syncTimerObjListLocker)
            return Add(objList, new TimerObject(timerSerialId++, life, updateDelegate, null));
    }

    public int SetTimeOut(float life, Action? timeOutDelegate)
    {
        lock (syncTimerObjListLocker)
            return Add(objList, new TimerObject(timerSerialId++, life, null, timeOutDelegate));
    }

    /// <summary>Ticks <paramref name="times"/> times; the callback gets the count of earlier ticks (0 first) and the total.</summary>
    public int AddInterval(float interval, int times, Action<int, int>? updateDelegate)
    {
        lock (syncTimerObjListLocker)
            return Add(intervalList, new Interval(timerSerialId++, interval, times, updateDelegate, null));
    }

    public void RemoveTimer(int timerId) => Remove(objList, timerId);

    public void RemoveInterval(int id) => Remove(intervalList, id);

    public void Update(float delta)
    {
        lock (syncTimerObjListLocker)
        {
            Advance(objList, delta);
            Advance(intervalList, delta);
        }
    }

    private static int Add(List<TimerBase> timers, TimerBase timer)
    {
        timers.Add(timer);
        return timer.Id;
    }

    private void Remove(List<TimerBase> timers, int id)
    {
        lock (syncTimerObjListLocker)
            timers.RemoveAll(timer => timer.Id == id);
    }

    private void Advance(List<TimerBase> timers, float delta)
    {
        for (var i = 0; i < timers.Count; i++)
        {
            // Held in a local: its callback may add and remove timers, and so change what stands at this index.
            var timer = timers[i];
            if (timer.Update(delta))
                rmList.Add(timer);
        }
        foreach (var finished in rmList)
            timers.Remove(finished);
        rmList.Clear();
    }
}
