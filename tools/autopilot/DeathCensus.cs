using System.Text.Json.Nodes;

namespace Holdout.Tools;

/// <summary>
/// What killed each rival of the local player, and when, read from the outside: a player kill credited to a fighter in the
/// step of the death names the killer; with none, the fog when the rival stood in it, a monster when one stood by, else
/// something else (its own blast, a drum). It also adds up how long rivals stood in the fog, dying of it or not.
/// </summary>
public sealed class DeathCensus
{
    public const string Fog = "fog";
    public const string Player = "player";
    public const string Bot = "bot";
    public const string Monster = "monster";
    public const string Other = "other";

    /// <summary>A rival that dies with no one credited and a monster this close fell to the monster.</summary>
    private const float MonsterReach = 6;

    private static readonly string[] Causes = [Fog, Bot, Player, Monster, Other];

    private readonly Dictionary<OrvPlayer, int> hpBefore = [];
    private readonly Dictionary<KillInfoItem, int> creditsBefore = [];
    private readonly List<(float Second, string Cause)> deaths = [];
    private readonly HashSet<OrvPlayer> fogged = [];
    private float start = float.NaN;
    private int ticksInFog;
    private int rivals;

    private static FightingObjectsManager Fight => FightingObjectsManager.Instance;

    /// <summary>Call before every tick.</summary>
    public void Watch()
    {
        if (!Fight.IsRunning)
            return;
        if (float.IsNaN(start))
            start = Clock.Real;

        List<KillInfoItem> credited = [.. Fight.KiiList.Where(record =>
            creditsBefore.TryGetValue(record, out var before) && Credits(record) > before)];
        foreach (var rival in Fight.PlayerList)
        {
            if (rival.IsMainPlayer)
                continue;
            if (rival.IsAlive && InFog(rival.myPos))
            {
                fogged.Add(rival);
                ticksInFog++;
            }
            if (!rival.IsAlive && hpBefore.TryGetValue(rival, out var hp) && hp > 0)
                deaths.Add((Clock.Real - start, CauseOf(rival, credited)));
        }

        rivals = Math.Max(rivals, Fight.PlayerList.Count(player => !player.IsMainPlayer));
        hpBefore.Clear();
        foreach (var player in Fight.PlayerList)
            hpBefore[player] = player.Hp;
        creditsBefore.Clear();
        foreach (var record in Fight.KiiList)
            creditsBefore[record] = Credits(record);
    }

    /// <summary>Deaths by cause; the second at which the rivals still standing fell to each of a few counts; time in the fog.</summary>
    public JsonObject Report()
    {
        JsonObject causes = [];
        foreach (var cause in Causes)
            causes[cause] = deaths.Count(death => death.Cause == cause);
        JsonObject standing = [];
        foreach (var left in (ReadOnlySpan<int>)[rivals - 1, rivals / 2, rivals / 4, 1])
        {
            var fallen = rivals - left;
            standing[$"{left}"] = fallen > 0 && fallen <= deaths.Count ? MathF.Round(deaths[fallen - 1].Second) : null;
        }
        return new()
        {
            ["rivals"] = rivals,
            ["causes"] = causes,
            ["second_when_rivals_left"] = standing,
            ["rivals_in_fog"] = fogged.Count,
            ["rival_seconds_in_fog"] = MathF.Round(ticksInFog * Clock.Step),
        };
    }

    private static int Credits(KillInfoItem record) => record.GetKillPlayerNum();

    // Two deaths in one step share out its credits in turn.
    private static string CauseOf(OrvPlayer rival, List<KillInfoItem> credited)
    {
        if (credited.Count > 0)
        {
            var killer = Fight.GetPlayerByGuid(credited[0].PlayerGuid);
            credited.RemoveAt(0);
            return killer is { IsMainPlayer: true } or { isRealPlayer: true } ? Player : Bot;
        }
        if (InFog(rival.myPos))
            return Fog;
        return Fight.MonsterList.Exists(monster => monster.IsAlive && Vector3.Distance(monster.myPos, rival.myPos) < MonsterReach) ? Monster : Other;
    }

    private static bool InFog(Vector3 point) =>
        World.AllTagged(DangerZone.WallTag).Any(wall => wall.Get<Collider>()?.Shape.DistanceFlat(point.Plan) <= 0);
}
