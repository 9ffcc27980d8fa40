/*
 * Plays a battle from boot until it stops or fewer than two bots are alive, at most 600 simulated
 * seconds, for a given mode and seed. While it runs, every check of the end condition also samples
 * what the bots are doing, and the totals are judged afterwards.
 */
using Holdout.Tools;

namespace Holdout.Tests;

/// <summary>Whole matches on the real maps, with the player looking on.</summary>
public sealed class BotMatchTests : GameTest
{
    private static FightingObjectsManager Fight => FightingObjectsManager.Instance;

    [Theory]
    [InlineData(GameMode.GrabPoints, 1)]
    [InlineData(GameMode.EatingChicken, 2)]
    [InlineData(GameMode.EatingChicken, 3)]
    public void BotsRoamFightCollectAndFleeAndNoneStandsStuck(GameMode mode, int seed)
    {
        Boot(SampleProfile.Veteran, seed).EnterBattle(mode);
        Until(() => Fight.IsRunning && Fight.PlayerList.Count(player => player.MyAI != null) > 1);
        var bots = Fight.PlayerList.FindAll(player => !player.IsMainPlayer);
        HashSet<EC_MovingType> seen = [];
        var collected = 0;
        Events.AddListener<int, int>(Define.EvtId_BroadcastAirDropItemPickup_0i_1i, (_, _) => collected++);
        var watch = new StuckWatch();

        Until(() =>
        {
            // Set again at each check, so the idle main player stays out of the fight and cannot
            // end it by dying.
            Fight.TheMainPlayer!.IsInvincible = true;
            watch.Watch();
            bots.ForEach(bot => seen.Add(bot.MyAI?.movingType ?? default));
            return !Fight.IsRunning || bots.Count(bot => bot.IsAlive) < 2;
        }, seconds: 600);

        Assert.Equal(0, watch.Count);
        Assert.Superset(new HashSet<EC_MovingType> { EC_MovingType.Patrol,
            EC_MovingType.HasTarget, EC_MovingType.Pickup, EC_MovingType.Runaway }, seen);
        Assert.True(collected >= 5, $"Only {collected} items were collected.");
        // Integer division: five bots would need two kills between them.
        Assert.True(Fight.KiiList.Sum(record => record.GetKillPlayerNum()) >= bots.Count / 2);
    }
}
