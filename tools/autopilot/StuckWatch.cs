/*
 * Flags bots by the age of a snapshot: Watch renews a bot's stored place, rounds and time at any
 * sign of activity, and once the snapshot is older than LongWhile the bot joins a set that is
 * never emptied, so each is logged and counted once.
 */
namespace Holdout.Tools;

/// <summary>Finds the bots that for a long while neither move nor attack.</summary>
public sealed class StuckWatch
{
    private const float LongWhile = 20;
    private const float Moved = 1;

    private readonly Dictionary<OrvPlayer, (Vector3 Place, int Rounds, float Time)> lastActive = [];
    private readonly HashSet<OrvPlayer> stuck = [];

    public int Count => stuck.Count;

    /// <summary>Call on every tick.</summary>
    public void Watch()
    {
        var fight = FightingObjectsManager.Instance;
        if (!fight.IsRunning)
            return;
        foreach (var bot in fight.PlayerList)
        {
            if (bot.MyAI == null || bot.IsMainPlayer || bot.isRealPlayer)
                continue;
            var rounds = bot.CurrentFarWeapon.GetAmmoNums();
            var isKnown = lastActive.TryGetValue(bot, out var last);
            // Distance is measured from the stored place, not from the last tick, so a slow walk
            // counts once it adds up to more than 1.
            if (!isKnown || !bot.IsAlive || bot.InMeleeAtkAnim || rounds != last.Rounds || Vector3.Distance(bot.myPos, last.Place) > Moved)
                lastActive[bot] = (bot.myPos, rounds, Clock.Now);
            else if (Clock.Now - last.Time > LongWhile && stuck.Add(bot))
                Log.Warning($"The bot {bot.MyName} stands still at {bot.myPos}.");
        }
    }
}
