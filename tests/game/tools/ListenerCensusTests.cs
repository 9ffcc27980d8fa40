using Holdout.Tools;

namespace Holdout.Tests;

public sealed class ListenerCensusTests : WorldTest
{
    private static EventCenter Hub => EventCenter.Instance;

    [Fact]
    public void Growth_counts_leaks_and_repeats_but_not_the_listeners_of_something_new()
    {
        var hud = new Node("Hud").Add(new Listening());
        var city = new Node("City");
        hud.Listen();
        city.Add(new Listening()).Listen();
        Ticks();
        var earlier = ListenerCensus.Take();

        // The same city built anew keeps its keys; a tile unlocked meanwhile is new and alive.
        var rebuilt = new Node("City").Add(new Listening());
        city.Destroy();
        Ticks();
        rebuilt.Listen();
        new Node("Tile10015").Add(new Listening()).Listen();
        hud.Listen();
        Hub.AddListener("Tick", () => { });
        var later = ListenerCensus.Take();

        // The old city's listener outlives it, the hud listens twice, and a static listener has no owner to be new.
        Assert.Equal((1, 3), (later.OutlivingOwners, later.GrowthSince(earlier)));
        Assert.Equal("{\"Listening\":1}", later.NewOwnersSince(earlier).ToJsonString());
    }

    private sealed class Listening : Component
    {
        public void Listen() => Hub.AddListener("Tick", Heard);

        private void Heard()
        {
        }
    }
}
