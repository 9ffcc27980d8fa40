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
        bool Watching(Func<bool> condition)
        {
            watch.Watch(0);
            return condition();
        }

        var monster = SpawnMonster("Shambler", default);
        Ticks(2);
        watch.Watch(0);
        Kill(monster);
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
}
