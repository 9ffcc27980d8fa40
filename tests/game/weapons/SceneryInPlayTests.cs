/*
 * Plays two pieces of scenery that need the arena: a zombie that walks to its meal, and a bell
 * that rings when the local player comes near. The constructor enters the arena before either test
 * places anything. Both then check times just before and just after a limit.
 */
namespace Holdout.Tests;

/// <summary>The scenery that needs walkable ground or the local player.</summary>
public sealed class SceneryInPlayTests : ArenaTest
{
    private static readonly Vector3 Aside = new(10, 0, 0);

    public SceneryInPlayTests() => EnterArena();

    [Fact]
    public void The_city_zombie_walks_to_its_meal_and_eats_two_seconds_later()
    {
        var figure = Assets.Make($"Role/Prefabs/{Define.DefaultRoleId1}");
        var (walker, meal, mess) = (figure.Need<PathWalker>(), new Node("Meal") { Position = Aside * 2 }, new Node("Mess") { Active = false });
        (figure.Position, walker.Enabled) = (Aside, true);
        figure.Add(new MainCityZombie { ani = figure.Need<Animator>(), nav = walker, target = meal, effect = mess });

        Until(() => walker.Halted);
        Assert.InRange(Vector3.Distance(figure.Position, meal.Position), 0, 1);
        // The two seconds count from the halt, so the mess must be hidden at 1.9 and shown at 2.1.
        Seconds(1.9f);
        Assert.False(mess.Active);
        Seconds(0.2f);
        Assert.True(mess.Active);
    }

    [Fact]
    public void A_sound_trigger_greets_only_the_local_player_and_then_rests()
    {
        var place = new Node("Bell") { Position = Aside };
        place.Add(new BoxCollider { Size = new(6), IsTrigger = true });
        var bell = place.Add(Sfx.Source("World_Rain"));
        place.Add(new SpecialAudioHelper { Interval = 3 });
        // The rival stands inside the trigger, which reaches three units each way, and must not
        // set it off.
        Rival(Aside + Vector3.Forward * 2);
        Seconds(0.2f);
        Assert.False(bell.IsPlaying);

        // Each round leaves the trigger and enters it again. One second away falls within the
        // interval of 3 and stays silent; three more exceed it. Stopping the bell first makes
        // IsPlaying tell of a new ring, not the last one.
        foreach (var (away, rings) in new[] { (0, true), (1, false), (3, true) })
        {
            bell.Stop();
            Me.Node.Position = default;
            Seconds(away);
            Me.Node.Position = Aside;
            Ticks(2);
            Assert.Equal(rings, bell.IsPlaying);
        }
    }
}
