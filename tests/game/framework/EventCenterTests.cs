/*
 * Pins how EventCenter delivers events by name to typed listeners. Listeners run in the order they
 * were added, straight from the list that they may change meanwhile, and the arguments of a send
 * are checked at each listener's turn. The tests share one hub, reached through Hub, and mostly
 * record into calls, whose order is what they compare.
 */
namespace Holdout.Tests;

public sealed class EventCenterTests : WorldTest
{
    private readonly List<string> calls = [];

    private static EventCenter Hub => EventCenter.Instance;

    [Fact]
    public void A_callback_added_twice_runs_twice_and_is_removed_one_at_a_time()
    {
        Hub.AddListener<int>("Score", Note);
        Hub.AddListener<int>("Score", Note);
        Hub.SendEvent("Score", 1);
        Hub.RemoveListener<int>("Score", Note);
        Hub.SendEvent("Score", 2);
        // GetEventNum answers true when no listener is left, so it is false here while one of the
        // two remains.
        Assert.False(Hub.GetEventNum("Score"));
        Hub.RemoveListener<int>("Score", Note);
        Hub.SendEvent("Score", 3);

        Assert.Equal(["1", "1", "2"], calls);
        Assert.True(Hub.GetEventNum("Score"));
    }

    [Theory]
    [InlineData("add", "first second third added")]
    [InlineData("remove itself", "first third")]
    [InlineData("remove all", "first")]
    public void A_send_walks_the_live_list(string change, string expected)
    {
        void First()
        {
            calls.Add("first");
            // The send goes by position. When First removes itself from place 0, "second" moves
            // into that place and the walk goes on to place 1, which is now "third", so "second"
            // is missed.
            if (change == "add")
                Hub.AddListener("Go", () => calls.Add("added"));
            else if (change == "remove itself")
                Hub.RemoveListener("Go", First);
            else
                Hub.RemoveAllListener("Go");
        }
        Hub.AddListener("Go", First);
        Hub.AddListener("Go", () => calls.Add("second"));
        Hub.AddListener("Go", () => calls.Add("third"));

        Hub.SendEvent("Go");

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void A_nested_send_does_not_disturb_the_outer_arguments_and_a_bare_send_repeats_the_last()
    {
        Hub.AddListener<int>("Score", score =>
        {
            // The empty-list check lets only the first send nest; without it the bare send, which
            // repeats the 1, would nest again.
            if (score == 1 && calls.Count == 0)
                Hub.SendEvent("Score", 2);
        });
        Hub.AddListener<int>("Score", Note);

        Hub.SendEvent("Score", 1);
        Hub.SendEvent("Score", () => calls.Add("done"));

        Assert.Equal(["2", "1", "done", "1", "done"], calls);
    }

    [Fact]
    public void Other_argument_types_throw_at_that_listener()
    {
        Hub.AddListener<int>("Score", Note);
        Hub.AddListener<float>("Score", _ => calls.Add("float"));
        Hub.AddListener<int>("Score", Note);

        // The first listener has already noted 7 when the float one throws, and the third is never
        // reached.
        Assert.Throws<InvalidCastException>(() => Hub.SendEvent("Score", 7));
        Assert.Throws<InvalidCastException>(() => Hub.RemoveListener<float>("Score", _ => { }));
        Assert.Equal(["7"], calls);
    }

    [Fact]
    public void A_send_allocates_nothing()
    {
        var sum = 0f;
        Hub.AddListener<string, bool, Vector3, int, float>("Wide", (_, _, point, whole, part) => sum += point.X + whole + part);
        void Send() => Hub.SendEvent("Wide", "name", true, Vector3.One, 2, 3f);
        // A first send gets one-time allocations out of the way before measuring. With the 99
        // below it makes 100 sends of 1 + 2 + 3, hence 600.
        Send();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 99; i++)
            Send();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(600, sum);
    }

    /// <summary>
    /// Each use as an argument makes a new delegate, but delegates of the same object and method
    /// are equal, so removal finds it.
    /// </summary>
    private void Note(int value) => calls.Add(value.ToString());
}
