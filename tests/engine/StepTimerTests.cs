/*
 * Adds up fixed steps in a StepTimer, and checks that marks are met on the exact step, counting up
 * or down.
 */
namespace Holdout.Tests;

public sealed class StepTimerTests
{
    [Theory]
    [InlineData(1f / 60, 15, 0.25f)]
    [InlineData(1f / 60, 600, 10f)]
    [InlineData(1f / 60, 900, 15f)]
    [InlineData(1f / 60, 3600, 60f)]
    [InlineData(1f / 120, 12, 0.1f)]
    public void Steps_come_to_a_mark_on_the_step_that_makes_it_and_not_one_before(float step, int steps, float mark)
    {
        StepTimer time = 0;
        // Stops one step short: 14 steps of 1/60 s must be below 0.25 s, and the 15th must meet
        // it.
        for (var i = 1; i < steps; i++)
            time += step;
        Assert.True(time < mark);
        time += step;
        Assert.True(time >= mark && !(time > mark));
        Assert.Equal(mark, time.Seconds, 6);
    }

    [Fact]
    public void A_countdown_runs_out_on_its_step_and_spans_turn_just_after_their_mark()
    {
        StepTimer left = 0.25f;
        for (var i = 0; i < 15; i++)
            left -= Clock.Step;
        Assert.True(left <= 0);

        StepTimer gone = 0;
        for (var i = 0; i < 1200; i++)
            gone += Clock.Step;
        // 1200 steps make 20 s, where two spans of 10 s count; the third begins a step later.
        Assert.Equal(2, gone.SpansBegun(10));
        Assert.Equal(3, (gone + Clock.Step).SpansBegun(10));
    }
}
