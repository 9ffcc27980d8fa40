namespace Holdout.Game;

/// <summary>The counters of a running story level, by which its star tasks are judged.</summary>
public sealed class PlotTaskData
{
    private const float TickSeconds = 1;

    public int kill; // monsters killed by the main player
    public int times; // whole seconds since the level began, dialogue included
    public int dead; // deaths in the main player's squad, the main player excepted
    public bool isStart; // holds each tick back by a frame; nothing sets it
    public bool isStopTimes;

    public void AddKill(int num)
    {
        if (!isStopTimes)
            kill += num;
    }

    public void AddDead(int num)
    {
        if (!isStopTimes)
            dead += num;
    }

    public void SetStart(bool b) => isStart = b;

    /// <summary>The level clock. Once stopped, the tick it waits for still comes.</summary>
    public IEnumerator<Wait> AddTimes()
    {
        while (!isStopTimes)
        {
            if (isStart)
                yield return Wait.Frame;
            yield return Wait.Seconds(TickSeconds);
            times++;
            EventCenter.Instance.SendEvent(Define.EvtId_Plot_Ref_Times, times);
            EventCenter.Instance.SendEvent(Define.EvtId_Plot_WinTimes, times);
        }
    }

    /// <summary>Whether a star task is met by a win with these counters.</summary>
    /// <param name="noScriptMonsterAlive">Whether every monster that the script spawned is dead.</param>
    public bool Meets(TaskEnum task, int param, bool noScriptMonsterAlive) => task switch
    {
        TaskEnum.Time => times <= param,
        TaskEnum.Partner => dead < param,
        TaskEnum.Kill => kill >= param,
        TaskEnum.KillAll => noScriptMonsterAlive,
        _ => true,
    };
}
