/*
 * Fixes the order of component callbacks through creation, activation, destruction and scene
 * changes, and what copying a node carries over. Probe writes each callback into the list shared
 * through heard, and Heard compares that list with the expected lines and empties it, so each call
 * covers only what happened since the last. The order within a list is therefore part of what is
 * tested.
 */
namespace Holdout.Tests;

public sealed class LifeCycleTests : WorldTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void ATemplateIsWiredBeforeCreationAndStartsBeforeItsFirstStep()
    {
        var node = new Template(() =>
        {
            var root = new Node("a");
            // The list is assigned after Add, so Created must wait until the builder has returned;
            // run earlier, it would find heard null.
            root.Add<Probe>().heard = heard;
            return root;
        }).Make();

        Assert.Equal("a (copy)", node.Name);
        node.Name = "a";
        // Created and SwitchedOn have run by now, under the node's name at that moment, so only
        // their number is checked before the list is emptied.
        Assert.Equal(2, heard.Count);
        heard.Clear();
        Ticks();
        Heard("a started", "a fixed", "a frame");
    }

    [Fact]
    public void CreationWaitsForTheFirstActivationAndADisabledComponentNeverStarts()
    {
        var parent = new Node("parent") { Active = false };
        var probe = Probed("a", parent);
        probe.Enabled = false;
        Heard();

        parent.Active = true;
        Ticks();
        // Activating the parent creates the component, but while it is disabled it is neither
        // switched on nor started, even after a tick.
        Heard("a created");

        probe.Enabled = true;
        parent.Active = false;
        Ticks();
        // Switching on and off happens at once, without a tick. The component is off again before
        // the tick comes, so it still does not start.
        Heard("a on", "a off");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheTickAndTakesTheChildrenOfThatMoment()
    {
        var parent = new Node("parent") { Tag = "T" };
        var leaver = new Node("leaver", parent);
        parent.Destroy();
        parent.Destroy();
        // Joins the parent after Destroy was called and still goes down with it, while the leaver,
        // a child at the time of the call, survives. Being inactive it was never created, yet it
        // does hear its destruction.
        var sleeper = Probed("a", new Node("inactive", parent) { Active = false });
        leaver.SetParent(null);
        Assert.True(parent.Exists());

        Ticks();
        // One line only, although Destroy was called twice.
        Heard("a destroyed");
        Assert.False(parent.Exists() || sleeper.Exists());
        Assert.Null(World.Tagged("T"));
        Assert.Equal([leaver], World.Roots);
    }

    [Fact]
    public void ASceneSwitchRunsInOrderAndSparesKeptNodes()
    {
        Assets.Catalog.Scene(0, "First", () => Probed("old"));
        Assets.Catalog.Scene(1, "Second", () => Probed("new"));
        var kept = new Node("kept");
        kept.KeepAcrossScenes();
        Scenes.Load(0);
        Ticks();
        // Subscribed after the first scene has loaded, so only the switch itself is recorded.
        Scenes.Unloaded += scene => heard.Add($"{scene.Name} unloaded");
        Scenes.Loaded += scene => heard.Add($"{scene.Name} loaded");

        var load = Scenes.Load("Second");
        load.Held = true;
        Ticks(3);
        // A held load stops at 0.9 however many ticks pass, and the old scene goes on running
        // meanwhile.
        Assert.Equal(0.9f, load.Progress);

        heard.Clear();
        load.Held = false;
        Ticks();
        // The old scene completes its fixed step and frame before it is taken down. The new nodes
        // exist when Loaded is raised and start in the same tick, but take their first step only
        // in the next.
        Heard("old fixed", "old frame", "old off", "old destroyed", "First unloaded", "new created", "new on", "Second loaded", "new started");
        Assert.True(kept.Exists());
    }

    [Fact]
    public void AtHalfSpeedFixedStepsSkipNoCountAndAFailingStepCostsOnlyItself()
    {
        new Node("broken").Add<Thrower>();
        var probe = Probed("a");
        Clock.Scale = 0.5f;
        Ticks(6);
        // At half speed six ticks give three fixed steps. The numbers are Clock.FrameCount as read
        // inside the step, which must run on without gaps.
        Assert.Equal([1, 2, 3], probe.Counts);
        ExpectError("broken step");
    }

    [Fact]
    public void ACopyPointsAtItsOwnChildrenAndOwnsItsRecords()
    {
        var outsider = new Node("outsider");
        var row = new Node("row").Add<Row>();
        // One part lies inside the copied tree and one outside. In the copy the first must point
        // to the copy's own icon, while the second stays the same node.
        row.parts = [new Node("icon", row.Node), outsider];
        row.clicked = row.Count;

        var copy = row.Node.Copy().Need<Row>();
        // The delegate was bound to the original row. The click has to land in the copy's tally,
        // so both the delegate's target and the record must have been replaced.
        copy.clicked!();

        Assert.Equal([copy.Node.At("icon"), outsider], copy.parts);
        Assert.Equal((0, 1), (row.tally.clicks, copy.tally.clicks));
    }

    [Fact]
    public void PathsIgnoreCaseAndTheKindOfSlash()
    {
        Assets.Catalog.Template("Prop/ammo", () => new Node("Ammo"));
        Assert.Equal("Ammo", Assets.Template(@"prop\AMMO")?.Name);
        Assert.Null(Assets.Template("Prop/other"));
        // Looking a template up builds a node to read from, but that node must not show among the
        // world's roots.
        Assert.Empty(World.Roots);
    }

    /// <summary>
    /// The list is set before Add, because on an active node Created can run inside that call.
    /// </summary>
    private Probe Probed(string name, Node? parent = null) => new Node(name, parent).Add(new Probe { heard = heard });

    private void Heard(params string[] expected)
    {
        Assert.Equal(expected, heard);
        heard.Clear();
    }

    private sealed class Probe : Component
    {
        public List<string> heard = null!;

        public List<int> Counts { get; } = [];

        protected override void Created() => Say("created");

        protected override void SwitchedOn() => Say("on");

        protected override void SwitchedOff() => Say("off");

        protected override void Started() => Say("started");

        protected override void Frame() => Say("frame");

        protected override void Destroyed() => Say("destroyed");

        protected override void FixedStep()
        {
            Counts.Add(Clock.FrameCount);
            Say("fixed");
        }

        private void Say(string step) => heard.Add($"{Node.Name} {step}");
    }

    private sealed class Thrower : Component
    {
        protected override void FixedStep() => throw new InvalidOperationException("broken step");
    }

    private sealed class Tally : ICopied
    {
        public int clicks;
    }

    private sealed class Row : Component
    {
        public Node[] parts = [];
        public Tally tally = new();
        public Action? clicked;

        public void Count() => tally.clicks++;
    }
}
