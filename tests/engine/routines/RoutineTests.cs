/*
 * Checks when routines resume and what ends them. The tests start Counting on a host component,
 * run ticks and compare count, which rises once when a routine begins and once at each resumption;
 * routines in the same test share it.
 */
namespace Holdout.Tests;

public sealed class RoutineTests : WorldTest
{
    private readonly Host host = new Node("host").Add<Host>();
    private int count;

    /// <summary>
    /// At 60 ticks a second, 0.1 is 6 ticks and 2.5 is 150. A wait of 0 still lasts until the next
    /// tick.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(2.5f, 150)]
    public void ARoutineRunsToItsFirstWaitAndResumesOnTheRightTick(float seconds, int ticks)
    {
        host.BeginRoutine(Counting(() => Wait.Seconds(seconds)));
        Ticks(ticks - 1);
        Assert.Equal(1, count);
        Ticks();
        Assert.Equal(2, count);
    }

    [Fact]
    public void StoppedTimeHoldsTimedWaitsButNotFrames()
    {
        Clock.Scale = 0;
        host.BeginRoutine(Counting(() => Wait.Seconds(0.02f)));
        host.BeginRoutine(Counting(() => Wait.Frame));
        Ticks(10);
        // The timed routine gives only its first count; the other gives that and one for each of
        // the 10 ticks.
        Assert.Equal(1 + 11, count);
    }

    [Fact]
    public void DeactivationEndsRoutinesForGoodButNotDelayedCalls()
    {
        var calls = 0;
        host.BeginRoutine(Counting(() => Wait.Frame));
        host.CallEvery(0.5f, 0.5f, () => calls++);
        host.Node.Active = false;
        // Begun on an inactive node, this routine must not even run to its first wait, so count
        // stays at 1 from the one before.
        host.BeginRoutine(Counting(() => Wait.Frame));
        Seconds(1);
        host.Node.Active = true;
        Ticks();
        host.Destroy();
        Seconds(1);
        // The calls came at 0.5 and 1 second, while the node was inactive; destroying the host
        // stops them for the second that follows.
        Assert.Equal((1, 2), (count, calls));
    }

    [Fact]
    public void EndingAllFromInsideRunsOnToTheNextWaitAndSparesLaterRoutines()
    {
        host.BeginRoutine(Counting(() =>
        {
            host.EndAllRoutines();
            host.BeginRoutine(Counting(() => Wait.Frame));
            return Wait.Frame;
        }));
        Ticks(3);
        // The outer routine counts once and never resumes, though it still returns its wait. The
        // inner one, begun after the ending, counts once at once and once in each of 3 ticks.
        Assert.Equal(1 + 4, count);
    }

    private IEnumerator<Wait> Counting(Func<Wait> wait)
    {
        while (true)
        {
            count++;
            yield return wait();
        }
    }

    private sealed class Host : Component;
}
