/*
 * Drives an Animator on a two-bone figure by ticking the world, and reads the outcome from bone
 * heights and from the calls that clip events make on a Listener. Animate builds the figure and
 * sets the shared fields, so it must run before Height or Heard is used. Clips last a second, or
 * 60 ticks, and rise evenly, so a height tells how far a clip has run.
 */
namespace Holdout.Tests;

public sealed class AnimatorTests : WorldTest
{
    /// <summary>
    /// Clip events call these private methods by name, and the type of the event's argument picks
    /// the overload of Note.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public Action? OnHit { get; set; }

        private void Hit()
        {
            Heard.Add("hit");
            OnHit?.Invoke();
        }

        private void Note(int number) => Heard.Add($"int {number}");

        private void Note(float number) => Heard.Add($"float {number}");

        private void Note(string text) => Heard.Add(text);
    }

    private Node figure = null!;
    private Listener listener = null!;

    /// <summary>
    /// The local height shows the arm's own track without the lift it gets from Hips.
    /// </summary>
    private float Height(string bone) => figure.At(bone).LocalPosition.Y;

    /// <summary>Raises both bones from one height to another in a second.</summary>
    private static Clip Rise(float from, float to, bool loops = false, params ClipEvent[] events) => new(1, loops,
        new[] { "Hips", "Hips/Arm" }.Select(bone => new Track(new(bone, TrackKind.Shift), [new(0, from, 0, 1), new(0, to, 0, 1)])), events);

    /// <summary>
    /// Idle stays at 0 until the Strike trigger, and Strike rises to 6 and returns to Idle at its
    /// end. Both fades are 0, so a height comes from one state alone.
    /// </summary>
    private static AnimationLayer IdleAndStrike(params ClipEvent[] events)
    {
        var layer = new AnimationLayer();
        layer.Add("Idle", Rise(0, 0, loops: true)).To("Strike", 0, "Strike");
        layer.Add("Strike", Rise(0, 6, loops: false, events)).Then("Idle", 0);
        return layer;
    }

    private Animator Animate(params AnimationLayer[] layers)
    {
        figure = new Node("Figure");
        _ = new Node("Arm", new Node("Hips", figure));
        listener = figure.Add<Listener>();
        return figure.Add(new Animator { Graph = new StateGraph(layers) });
    }

    [Theory]
    [InlineData(1, 179)]
    [InlineData(179, 1)]
    public void EventsComeOnceEachAndInOrderHoweverFastTheClipRuns(float speed, int ticks)
    {
        // Both cases play 179/60, about 2.98 s, of a one-second loop: past the third "end" at 2.9
        // s, short of a fourth start at 3 s. At speed 179 one tick must deliver all three rounds.
        // The events are listed out of time order on purpose, save that the two at 0.5 s keep
        // their listed order.
        var layer = new AnimationLayer();
        layer.Add("Loop", Rise(0, 1, loops: true, new(0.9f, "Note", "end"), new(0, "Note", 1), new(0.5f, "Note", 0.5f), new(0.5f, "Hit")));
        Animate(layer).Speed = speed;
        Ticks(ticks);
        string[] round = ["int 1", "float 0.5", "hit", "end"];
        Assert.Equal([.. round, .. round, .. round], listener.Heard);
    }

    [Fact]
    public void ATriggerWaitsForATransitionAndIsUsedOnce()
    {
        var animator = Animate(IdleAndStrike(new ClipEvent(1, "Hit")));
        animator.Fire("Strike");
        Ticks(10);
        // Fired during the first strike, where no transition takes it, this trigger is kept until
        // Idle returns and then starts the second strike. The unknown names change nothing.
        animator.Fire("Strike");
        animator.Fire("Unknown");
        animator.Play("Unknown");
        Seconds(4);
        Assert.Equal(["hit", "hit"], listener.Heard);
        Assert.True(animator.IsIn(0, "Idle"));
    }

    [Fact]
    public void AStateCutShortStillSendsItsClosingEvents()
    {
        var animator = Animate(IdleAndStrike(new(0, "Note", "begin"), new(0.5f, "Hit"), new(1, "Note", "end") { EvenIfCut = true }));
        animator.Fire("Strike");
        Ticks(5);
        // After five ticks only the event at 0 has come. The cut drops the hit at 0.5 s but still
        // sends the one marked EvenIfCut.
        animator.Play("Idle");
        Seconds(2);
        Assert.Equal(["begin", "end"], listener.Heard);
    }

    [Fact]
    public void ALayerCoversOnlyItsMaskByItsWeightAndRunsAtWeightZero()
    {
        var (legs, arms) = (new AnimationLayer(), new AnimationLayer { Mask = "Hips/Arm", Weight = 0 });
        legs.Add("Stand", Rise(2, 2));
        arms.Add("Hold", Rise(6, 6, loops: false, new ClipEvent(0.1f, "Hit")));
        var animator = Animate(legs, arms);
        Ticks(30);
        Assert.Equal((2, "hit"), (Height("Hips/Arm"), listener.Heard.Single()));
        animator.SetWeight(1, 0.25f);
        Ticks();
        // The arm gets 2 + 0.25 × (6 − 2) = 3, while Hips lies outside the mask and stays at 2.
        Assert.Equal((2, 3), (Height("Hips"), Height("Hips/Arm")));
    }

    [Fact]
    public void AnInterruptedCrossFadeDoesNotJump()
    {
        var layer = new AnimationLayer();
        layer.Add("Low", Rise(0, 0)).To("High", 0.5f, Condition.On("Up"));
        layer.Add("High", Rise(1, 1)).To("Low", 0.5f, Condition.Off("Up"));
        var animator = Animate(layer);
        for (var tick = 0; tick < 80; tick++)
        {
            var before = Height("Hips");
            // Turning off at tick 15 and on again at 26 interrupts the 30-tick fades midway. An
            // even fade moves 1/30, about 0.033, a tick, so 0.06 lets a normal step pass but not a
            // jump.
            animator.Set("Up", tick is < 15 or > 25);
            Ticks();
            Assert.InRange(Height("Hips") - before, -0.06f, 0.06f);
        }
        Assert.Equal(1, Height("Hips"));
    }

    [Fact]
    public void ItFreezesWhenDisabledOrPausedAndStartsAfreshWhenReactivated()
    {
        var animator = Animate(IdleAndStrike());
        animator.Fire("Strike");
        Ticks(30);
        // Strike stands at 3 after 30 ticks, and neither the pause nor the disabled animator may
        // carry it on.
        Clock.Scale = 0;
        Ticks(5);
        (Clock.Scale, animator.Enabled) = (1, false);
        Ticks(5);
        Assert.Equal(3, Height("Hips"), 3);

        // Reactivation must drop this trigger as well as the pose; if it were kept, the state
        // would be Strike two ticks after enabling.
        animator.Fire("Strike");
        figure.Active = false;
        figure.Active = true;
        Assert.Equal(0, Height("Hips"));
        animator.Enabled = true;
        Ticks(2);
        Assert.Equal("Idle", animator.StateName());
    }

    [Fact]
    public void AnEventThatPutsTheFigureAwayEndsItsClip()
    {
        // Both events fall due together, but the first switches the figure off, so the second must
        // not follow, even after reactivation.
        Animate(IdleAndStrike(new(0.5f, "Hit"), new(0.5f, "Note", "late"))).Fire("Strike");
        listener.OnHit = () => figure.Active = false;
        Seconds(1);
        figure.Active = true;
        Seconds(1);
        Assert.Equal(["hit"], listener.Heard);
    }

    [Fact]
    public void AGaitKeepsStepWithTheGroundSpeed()
    {
        var layer = new AnimationLayer();
        // Moving at 6 with a pace of 4 plays the clip 1.5 times as fast: 15 rounds in 10 s, one
        // hit each.
        layer.Add("Walk", Rise(0, 1, loops: true, new ClipEvent(0.5f, "Hit")), pace: 4);
        Animate(layer);
        for (var tick = 0; tick < 600; tick++, Ticks())
            figure.Position += Vector3.Forward * 6 * Clock.Step;
        Assert.Equal(15, listener.Heard.Count);
    }

    [Fact]
    public void ACopyMadeInMidMotionHasTheSameRestPose()
    {
        Animate(IdleAndStrike()).Fire("Strike");
        Ticks(30);
        Assert.Equal(0, figure.Copy().At("Hips").LocalPosition.Y);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        var animator = Animate(IdleAndStrike(new ClipEvent(0.5f, "Note", "x")));
        // Room is made beforehand, since a growing list would count as allocation. Each stroke
        // overwrites the figure, so only the sixth is judged and the earlier ones may warm up.
        listener.Heard.Capacity = 100;
        long allocated = 0;
        for (var stroke = 0; stroke < 6; stroke++)
        {
            allocated = GC.GetAllocatedBytesForCurrentThread();
            animator.Fire("Strike");
            Ticks(70);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        Assert.Equal(0, allocated);
    }
}
