/*
 * Checks when a monster that does not fight counts as a stand-off: standing idle beside its prey
 * does, while reappearing from the pool or queuing behind others does not. StandOffWatch sees just
 * what it is shown, so each test calls Watch on every step of a run. An AttackRate of 1000 keeps
 * the monsters from striking while the test lasts.
 */
using Holdout.Tools;

namespace Holdout.Tests;

public sealed class StandOffWatchTests : ArenaTest
{
    [Fact]
    public void AMonsterBackFromItsPoolWhereItDiedIsNoStandOffButOneThatStandsByItsPreyIs()
    {
        EnterArena();
        Me.IsInvincible = true;
        _ = Rival(new(0, 0, 8), record => record.Hp = 100_000);
        var watch = new StandOffWatch();
        // Polls the watch as a side effect of a run's condition. A condition that is false
        // throughout lets the run go on for its full time.
        bool Watching(Func<bool> condition)
        {
            watch.Watch(0);
            return condition();
        }

        var monster = SpawnMonster("Shambler", default);
        Ticks(2);
        watch.Watch(0);
        Kill(monster);
        // The watch has to go on until the pool takes the monster back, so that it remembers the
        // old life at the very spot where the next one begins.
        Until(() => Watching(() => !monster.Node.Active));
        Seconds(1);

        // Its last life ended where it appears again, long enough ago to look like a wait.
        Assert.Same(monster, SpawnMonster("Shambler", default, record => record.AttackRate = 1000));
        Session.RunUntil(() => Watching(() => false), 1);
        Assert.Empty(watch.Found);

        // Unable to strike, it walks up to its prey and stands there.
        Session.RunUntil(() => Watching(() => false), StandOffWatch.FewSeconds + 3);
        Assert.Equal($"Shambler {monster.Guid}", Assert.Single(watch.Found).Fighter);
    }

    [Fact]
    public void OneThatQueuesBehindACrowdRoundItsPreyIsNoStandOffWhoeverStandsAtItsBack()
    {
        EnterArena();
        Me.IsInvincible = true;
        // Two side walls and an end wall form a lane five units wide, closed at z 9 behind the
        // prey. Three monsters that cannot move stand across it at z 6.3, so the fourth, starting
        // at z 1, finds no way round them.
        foreach (var (place, size) in new[] { (new Vector3(-3, 1, 4), new Vector3(1, 2, 10)), (new(3, 1, 4), new(1, 2, 10)), (new(0, 1, 9.5f), new(7, 2, 1)) })
            new Node("Wall") { Position = place }.Add(new BoxCollider { Size = size });
        var prey = Rival(new(0, 0, 8), record => record.Hp = 100_000);
        var watch = new StandOffWatch();
        var crowd = Array.ConvertAll([-1.3f, 0, 1.3f], x =>
            SpawnMonster("Shambler", new(x, 0, 6.3f), record => (record.AttackRate, record.MoveSpeed) = (1000, 0)));
        var queuing = SpawnMonster("Shambler", new(0, 0, 1), record => record.AttackRate = 1000);
        Until(() => queuing.enemyController.roleChar == prey, 2);
        Seconds(3);

        // This rival stands two units behind the queuing monster, close to it without being its
        // prey. A watch that took any near fighter for the prey would wrongly report the monster.
        _ = Rival(queuing.myPos - new Vector3(0, 0, 2), record => record.Hp = 100_000);
        Session.RunUntil(() =>
        {
            watch.Watch(0);
            return false;
        }, StandOffWatch.FewSeconds + 4);
        var found = watch.Found.Select(standOff => standOff.Fighter).ToList();
        Assert.Contains($"Shambler {crowd[1].Guid}", found);
        Assert.DoesNotContain($"Shambler {queuing.Guid}", found);
    }
}
