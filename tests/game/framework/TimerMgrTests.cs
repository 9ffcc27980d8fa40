/*
 * Drives TimerMgr by hand through Frames, which calls Update with chosen frame lengths, so that no
 * real time matters. The tests cover countdowns, time-outs and intervals, and what happens when
 * callbacks add timers, remove them or throw during the tick.
 */
namespace Holdout.Tests;

public sealed class TimerMgrTests : WorldTest
{
    private readonly List<string> calls = [];

    private static TimerMgr Timers => TimerMgr.Instance;

    [Fact]
    public void A_countdown_reports_down_to_zero_and_a_removed_time_out_never_runs()
    {
        // Half-second frames leave 0.75, then 0.25, then less than nothing, which is reported as 0
        // and ends the countdown.
        Timers.AddTimer(1.25f, left => calls.Add($"{left}"));
        Timers.SetTimeOut(1, () => calls.Add("out"));
        Timers.RemoveTimer(Timers.SetTimeOut(1, () => calls.Add("removed")));

        Frames(5, 0.5f);

        Assert.Equal(["0.75", "0.25", "out", "0"], calls);
    }

    [Fact]
    public void An_interval_ticks_once_a_frame_with_the_count_of_earlier_ticks()
    {
        Timers.AddInterval(0.2f, 3, (used, max) => calls.Add($"{used}/{max}"));

        Frames(2, 0.5f);
        Assert.Equal(["0/3", "1/3"], calls);
        // Two frames brought 1 s and two ticks used 0.4 s, so a frame of no length still owes the
        // third tick. After that the maximum of 3 ends the interval.
        Frames(4, 0);
        Assert.Equal(["0/3", "1/3", "2/3"], calls);
    }

    [Fact]
    public void A_timer_added_during_the_tick_is_stepped_in_it()
    {
        // The outer time-out fires in the only frame, and the inner one gets that frame's 0.5 s as
        // well.
        Timers.SetTimeOut(0, () => Timers.SetTimeOut(0.5f, () => calls.Add("inner")));
        Frames(1, 0.5f);
        Assert.Equal(["inner"], calls);
    }

    [Fact]
    public void A_last_tick_may_remove_an_earlier_interval()
    {
        var ranking = Timers.AddInterval(1, 99, (_, _) => calls.Add("ranking"));
        // Its only tick is also its last, so it ends while the list before it gets shorter.
        Timers.AddInterval(1, 1, (_, _) =>
        {
            calls.Add("clock");
            Timers.RemoveInterval(ranking);
        });

        Frames(3, 1);

        Assert.Equal(["ranking", "clock"], calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_once_and_holds_up_nobody()
    {
        var errorsBefore = Log.ErrorCount;
        Timers.SetTimeOut(1, () => throw new InvalidOperationException("broken time-out"));
        Timers.SetTimeOut(1, () => calls.Add("later"));
        // The tick that throws still counts as used, so the next one sees 1 and adds "second".
        Timers.AddInterval(1, 2, (used, _) => calls.Add(used == 0 ? throw new InvalidOperationException("broken tick") : "second"));

        Frames(4, 1);

        Assert.Equal(["later", "second"], calls);
        Assert.Equal(errorsBefore + 2, Log.ErrorCount);
        ExpectError("broken");
    }

    private static void Frames(int count, float seconds)
    {
        for (var i = 0; i < count; i++)
            Timers.Update(seconds);
    }
}
