/*
 * Stages five deaths in an arena and checks the cause that the census writes down for each. The
 * census learns of a death by being polled, so Die has it watch just before and just after the
 * blow. The causes are read once, at the end, from its report.
 */
using Holdout.Tools;

namespace Holdout.Tests;

public sealed class DeathCensusTests : ArenaTest
{
    [Fact]
    public void EachDeathIsPutDownToWhoeverWasCreditedElseToTheFogOrAMonsterBeside()
    {
        EnterArena();
        Me.IsInvincible = true;
        // The trigger reaches five units either way from z 40, so the rival at z 40 dies inside it
        // and the one at z -20 well outside. Both merely lose their Hp with nobody credited, which
        // leaves the place to tell "fog" from "other".
        var fog = new Node("Fog") { Tag = DangerZone.WallTag, Position = new(0, 0, 40) };
        fog.Add(new BoxCollider { Size = new(10, 4, 10), IsTrigger = true });
        var shooter = Rival(new(-20, 0, 0));
        var census = new DeathCensus();
        census.Watch();

        Die(new(20, 0, 0), rival => rival.OnDamage(Me.Guid, 5000, false));
        Die(new(24, 0, 0), rival => rival.OnDamage(shooter.Guid, 5000, false));
        Die(new(0, 0, 40), rival => rival.Hp = 0);
        Die(new(0, 0, -20), rival => rival.Hp = 0);
        var monster = Monster("Shambler", new(-30, 0, 30));
        Die(monster.myPos + Vector3.Right * 2, rival => rival.OnDamage(monster.Guid, 5000, false));

        var causes = census.Report()["causes"]!;
        Assert.Equal((1, 1, 1, 1, 1), ((int)causes["player"]!, (int)causes["bot"]!, (int)causes["fog"]!, (int)causes["other"]!, (int)causes["monster"]!));
        Assert.Equal(1, (int)census.Report()["rivals_in_fog"]!);

        void Die(Vector3 at, Action<OrvPlayer> blow)
        {
            var rival = Rival(at);
            Ticks();
            census.Watch();
            blow(rival);
            census.Watch();
        }
    }
}
