/*
 * Checks two shared services: Processor, whose fixed steps run from a list that the steps may
 * change, and Singleton, which must build one instance even when several threads ask at once.
 */
namespace Holdout.Tests;

public sealed class ProcessorTests : WorldTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void Steps_follow_the_live_list()
    {
        var steps = Processor.Instance;
        var (stageRuns, loopRuns) = (0, 0);
        void Stage(float step)
        {
            calls.Add("stage");
            if (stageRuns++ == 0)
                steps.RegisterFixedUpdate(_ => calls.Add("added"));
        }
        void Loop(float step)
        {
            calls.Add("loop");
            // The count is read before it goes up, so the loop removes itself on its second run.
            if (loopRuns++ == 1)
                steps.RemoveFixedUpdate(Loop);
        }
        steps.RegisterFixedUpdate(Stage);
        steps.RegisterFixedUpdate(Loop);

        for (var i = 0; i < 3; i++)
            steps.FixedUpdate();

        // Added during a step, it runs in that step; when the loop ends itself, the one behind it misses that step.
        Assert.Equal(["stage", "loop", "added", "stage", "loop", "stage", "added"], calls);
    }

    [Fact]
    public void Threads_that_ask_at_once_share_one_manager_made_once()
    {
        // The barrier's count must equal the number of threads: it lets them go together, and with
        // fewer they would wait for ever.
        using var start = new Barrier(4);
        var managers = new SlowManager[4];
        var threads = Enumerable.Range(0, managers.Length).Select(i => new Thread(() =>
        {
            start.SignalAndWait();
            managers[i] = SlowManager.Instance;
        })).ToList();

        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        // The count is static and lasts as long as the process, so a second test that made a
        // SlowManager of its own would upset it.
        Assert.Equal(1, SlowManager.Made);
        Assert.All(managers, manager => Assert.Same(managers[0], manager));
    }

    private sealed class SlowManager : Singleton<SlowManager>
    {
        public SlowManager()
        {
            // Counted atomically because constructors could overlap; the sleep then holds
            // construction open long enough for the other threads to arrive in the middle of it.
            Interlocked.Increment(ref made);
            Thread.Sleep(50);
        }

        private static int made;

        public static int Made => made;
    }
}
