/*
 * Checks tweens by starting them on one node, letting ticks run, and comparing the node or a
 * captured value with exact expectations. Each test gets a fresh node. Nothing moves between
 * ticks, so the tick counts decide what has finished.
 */
namespace Holdout.Tests;

public sealed class TweenTests : WorldTest
{
    private readonly Node node = new("moved");

    [Fact]
    public void EveryEaseEndsExactlyOnTheTargetAndCompletesOnce()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var completed = 0;
            // Each ease starts where the last one landed, so an inexact ending would carry on into
            // the next round.
            var to = node.Position + new Vector3(0.1f, 7.3f, -2.9f);
            node.TweenPosition(to, 0.5f).Eased(ease).Delayed(0.25f).Then(() => completed++);
            // Delay and duration make 0.75 s: 44 ticks must fall short of it and 49 must pass it.
            Ticks(44);
            Assert.Equal(0, completed);
            Ticks(5);
            Assert.Equal((to, 1), (node.Position, completed));
            Assert.Equal(0, ease.At(0), 1e-5f);
        }
    }

    [Fact]
    public void AxesAndShakesLeaveOtherMovementAlone()
    {
        node.TweenX(4, 1);
        node.TweenY(2, 0);
        Seconds(1);
        node.TweenShake(1, 0.5f);
        Ticks(7);
        // This step is taken mid-shake and must survive when the shake's own offset is gone.
        node.Position += Vector3.Forward;
        Seconds(1);
        Assert.True(node.Position.Near(new(4, 2, 1)));
    }

    [Fact]
    public void ATweenOutlastsDeactivationButNotDestruction()
    {
        var (gold, completed) = (0, false);
        // A float cannot hold 209,999,999 and would round it to 210,000,000, so this end value
        // exposes lost precision.
        Tween.Integer(node, 1, 209_999_999, 0.5f, value => gold = value);
        node.TweenScale(2, 2).Then(() => completed = true);
        node.Active = false;
        Seconds(1);
        node.Destroy();
        Seconds(2);
        Assert.Equal((209_999_999, false), (gold, completed));
    }

    [Fact]
    public void AnOldHandleCannotStopALaterTweenAndStartingOneAllocatesNothing()
    {
        var old = node.TweenX(1, 0);
        Ticks();
        var before = GC.GetAllocatedBytesForCurrentThread();
        node.TweenX(5, 0.1f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        old.Stop();
        Seconds(0.1f);
        Assert.Equal(5, node.Position.X);
    }

    [Fact]
    public void APreparedTweenTurnsBackFromWhereItStandsWhileTimeIsStopped()
    {
        var slide = node.Add(new PreparedTween { To = new(10, 0, 0, 0), Seconds = 1, Ease = Ease.Linear, Unscaled = true });
        Clock.Scale = 0;
        slide.PlayForward();
        Seconds(0.5f);
        slide.PlayBackward();
        Seconds(0.25f);
        // Half a second forward reaches 5, and a quarter back leaves 2.5.
        Assert.Equal(2.5f, node.Position.X, 0.01f);
    }
}
