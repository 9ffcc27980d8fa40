/*
 * Starts a one-second interval on the start event and works out the used and remaining time from
 * its ticks. A subclass sets the length with GetMaxSeconds and can act on each tick in
 * SecondPassed. The interval is removed on game over, with the listeners, or when a subclass calls
 * StopClock.
 */
namespace Holdout.Game;

/// <summary>Counts a match's seconds from its start, and asks for the result screen when the match is decided.</summary>
public abstract class MatchClock : BattlePanel, IFightingInfo
{
    protected const int GrabPointsSeconds = 180;
    protected const int LastOneStandingSeconds = 300;

    /// <summary>
    /// Null before the start and after StopClock, which may therefore be called repeatedly; while
    /// it is set, another start event adds no second interval.
    /// </summary>
    private int? intervalId;
    private int usedSeconds;

    public int GetLeftSeconds() => GetMaxSeconds() - usedSeconds;

    public abstract int GetMaxSeconds();

    public int GetUsedSeconds() => usedSeconds;

    protected override void addEventListener()
    {
        Listen(Define.EvtId_StartFighting, StartClock);
        Listen(Define.EvtId_GameOver, () =>
        {
            StopClock();
            Hub.SendEvent(Define.EvtId_ShowBalance);
        });
    }

    protected override void removeEventListener()
    {
        base.removeEventListener();
        StopClock();
    }

    protected virtual void SecondPassed() { }

    protected void StopClock()
    {
        if (intervalId is { } id)
            TimerMgr.Instance.RemoveInterval(id);
        intervalId = null;
    }

    private void StartClock() => intervalId ??= TimerMgr.Instance.AddInterval(1, GetMaxSeconds(), (earlierTicks, _) =>
    {
        // With 0 earlier ticks one second is used, which leaves 179 of 180.
        usedSeconds = earlierTicks + 1;
        SecondPassed();
    });
}
