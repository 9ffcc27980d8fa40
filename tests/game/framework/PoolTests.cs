/*
 * Checks how PoolBase lends out instances of a registered template, takes them back and forgets
 * them. The constructor registers one pool, which the tests look up as "Ammo". Each instance
 * carries a Witness, whose list shows the order of the pool's calls and whether the node was
 * active at each.
 */
namespace Holdout.Tests;

public sealed class PoolTests : WorldTest
{
    private static PoolBase Pools => PoolBase.Instance;

    public PoolTests()
    {
        Assets.Catalog.Template("Props/ammo", () => new Node("Ammo").Add<Witness>().Node);
        Pools.RegisterNewPool(@"Props\ammo");
    }

    [Fact]
    public void An_instance_hears_of_every_step_and_the_first_given_back_is_reused_once()
    {
        var pool = Pools.GetPool("Ammo")!;
        var (first, second) = (pool.OnSpawn("a"), pool.OnSpawn("b"));
        Pools.OnUnSpawn("Ammo", first);
        // The second return is still heard, as "back off", but queues nothing: the next two spawns
        // give first and then second, not first twice.
        Pools.OnUnSpawn("Ammo", first);
        Pools.OnUnSpawn("Ammo", second);
        // Registering the same template again, with the other slash, must keep the pool and its
        // idle instances, or the next spawn would not be first.
        Pools.RegisterNewPool("Props/ammo");

        Assert.Same(first, Pools.GetPool("Ammo")!.OnSpawn("c", new Node("Place") { Position = new(1, 2, 3) }));
        Assert.Same(second, pool.OnSpawn("d"));
        Assert.Equal(new(1, 2, 3), first.Position);
        // A new instance is already active before its spawn; a reused one is still off at that
        // point and on only afterwards.
        Assert.Equal("init, before a on, out on, back on, back off, before c off, out on", string.Join(", ", first.Need<Witness>().Heard));
    }

    [Fact]
    public void An_idle_instance_that_was_destroyed_is_not_handed_out()
    {
        var pool = Pools.GetPool("Ammo")!;
        var lost = pool.OnSpawn(null);
        pool.OnUnSpawn(lost);
        lost.Destroy();
        Ticks();

        Assert.True(pool.OnSpawn(null).ActiveInTree);
    }

    [Fact]
    public void Removing_all_destroys_the_idle_and_forgets_the_pools()
    {
        var pool = Pools.GetPool("Ammo")!;
        var (idle, inUse) = (pool.OnSpawn(null), pool.OnSpawn(null));
        pool.OnUnSpawn(idle);

        Pools.RemoveAll();
        // The pool is gone by now, so this return changes nothing and the instance in use stays
        // active.
        Pools.OnUnSpawn("Ammo", inUse);
        Ticks();

        Assert.False(idle.Exists());
        Assert.True(inUse.ActiveInTree);
        Assert.Null(Pools.GetPool("Ammo"));
        ExpectError("---GetPool---Ammo is null~");
    }

    private sealed class Witness : Component, IReusable
    {
        public List<string> Heard { get; } = [];

        private string State => Node.Active ? "on" : "off";

        public void InitPool(object? args) => Heard.Add("init");

        public void BeforeOnSpawn(object? args) => Heard.Add($"before {args} {State}");

        public void OnSpawn() => Heard.Add($"out {State}");

        public void OnUnSpawn() => Heard.Add($"back {State}");
    }
}
