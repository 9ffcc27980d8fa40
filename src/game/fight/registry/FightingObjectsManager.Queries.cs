namespace Holdout.Game;

// Finding targets, and hurting all within a blast. Players are scanned before monsters, each in the order they came.
public sealed partial class FightingObjectsManager
{
    // The values of the "list" argument.
    public const int PlayersOnly = 0;
    public const int MonstersOnly = 1;
    public const int PlayersAndMonsters = 2;

    private const float CrowdRadius = 5;
    private const float SameCrowdDistance = 2.5f;
    private const float LeastWeakestRange = 20;
    private const float GrenadeWatchRange = 15;
    private const int Leaders = 3;
    private const float FarthestPlayer = 9999;
    private const float FarthestLeader = 999;

    private readonly List<OrvCharacter> crowd = [];

    private int FighterCount => PlayerList.Count + MonsterList.Count;

    /// <summary>Who can be hurt within range of a point, leaving out a team and anyone standing exactly on the point.</summary>
    public List<OrvCharacter> GetRoleInRange(Vector3 p, float range, int RanksIndex, int list) => Gather(p, range, RanksIndex, list, spareCentre: true);

    /// <summary>
    /// Who a blast at a point catches: as <see cref="GetRoleInRange"/>, but the fighter standing on the point as well,
    /// for that is where a blast aimed at one goes off.
    /// </summary>
    public List<OrvCharacter> GetRoleInBlast(Vector3 p, float range, int RanksIndex, int list) => Gather(p, range, RanksIndex, list, spareCentre: false);

    /// <param name="angle">The full width of the cone, in degrees.</param>
    public List<OrvCharacter> GetRoleInForwardAngle(Vector3 p, float range, Vector3 forward, float angle, int RanksIndex, int list)
    {
        var found = GetRoleInRange(p, range, RanksIndex, list);
        found.RemoveAll(fighter => forward.DegreesTo(fighter.myPos - p) >= angle / 2);
        return found;
    }

    /// <summary>The fighter in the thickest crowd of enemies: where a grenade does most. Never the one standing at the point.</summary>
    public OrvCharacter? GetPlayersBetween(Vector3 p, float range, int RanksIndex)
    {
        for (var i = 0; i < FighterCount; i++)
        {
            if (FighterAt(i) is var fighter && CanBeHurt(fighter) && Distance(fighter, p) <= range)
                crowd.Add(fighter);
        }
        OrvCharacter? best = null;
        var bestScore = 0;
        foreach (var centre in crowd)
        {
            if (Distance(centre, p) == 0 || (best != null && Distance(centre, best.myPos) < SameCrowdDistance))
                continue;
            var score = 0;
            foreach (var other in crowd)
            {
                if (Distance(other, centre.myPos) < CrowdRadius)
                    score += other.IsInTeam(RanksIndex) ? -1 : 1;
            }
            if (score > bestScore)
                (best, bestScore) = (centre, score);
        }
        crowd.Clear();
        return best;
    }

    /// <summary>The nearest player that can be hurt, within <see cref="FarthestPlayer"/>; the later one of two as near.</summary>
    public OrvPlayer? GetNearestPlayer(Vector3 p, int RanksIndex)
    {
        OrvPlayer? nearest = null;
        var best = FarthestPlayer;
        foreach (var player in PlayerList)
        {
            if (CanBeHurt(player) && !player.IsInTeam(RanksIndex) && Distance(player, p) <= best)
                (nearest, best) = (player, Distance(player, p));
        }
        return nearest;
    }

    public OrvCharacter? GetNearestEnemy(OrvCharacter finder, float distance) => NearestEnemy(finder, distance, facingWithin: null);

    /// <summary>The nearest enemy that faces the finder to within an angle.</summary>
    public OrvCharacter? GetNearestAtkTargetInMovingForward(OrvCharacter finder, float distance, float angle) =>
        NearestEnemy(finder, distance, angle);

    public OrvCharacter? GetWeakestEnemyInRange(OrvPlayer finder)
    {
        var range = MathF.Max(finder.AI_GetMaxAtkDistance(), LeastWeakestRange);
        OrvCharacter? weakest = null;
        for (var i = 0; i < FighterCount; i++)
        {
            var fighter = FighterAt(i);
            if (IsEnemyOf(finder, fighter) && IsWithin(fighter, finder.myPos, range) && (weakest == null || fighter.Hp < weakest.Hp))
                weakest = fighter;
        }
        return weakest;
    }

    /// <summary>The nearest enemy in gun range that has a grenade raised.</summary>
    public OrvPlayer? GetNearestReadyGrenadePlayer(OrvCharacter finder)
    {
        var range = (finder as OrvPlayer)?.CurrentFarWeapon.AtkRange ?? GrenadeWatchRange;
        OrvPlayer? nearest = null;
        foreach (var player in PlayerList)
        {
            if (player.IsGrenadeInUsing && IsEnemyOf(finder, player) && IsWithin(player, finder.myPos, range))
                (nearest, range) = (player, Distance(player, finder.myPos));
        }
        return nearest;
    }

    public int GetEnemyCountAtPosInRange(OrvCharacter finder, Vector3 p, float distance)
    {
        var count = 0;
        for (var i = 0; i < FighterCount; i++)
        {
            if (IsEnemyOf(finder, FighterAt(i)) && IsWithin(FighterAt(i), p, distance))
                count++;
        }
        return count;
    }

    /// <summary>The nearest of the three leaders, within <see cref="FarthestLeader"/>.</summary>
    public OrvPlayer? GetTop3Player(OrvPlayer finder)
    {
        OrvPlayer? nearest = null;
        var best = FarthestLeader;
        for (var place = 0; place < Math.Min(Leaders, KiiList.Count); place++)
        {
            if (GetPlayerByGuid(KiiList[place].PlayerGuid) is { IsAlive: true } leader && Distance(leader, finder.myPos) is var d and > 0 && d < best)
                (nearest, best) = (leader, d);
        }
        return nearest;
    }

    /// <summary>A blast. It spares nobody, not the shooter nor one at its very centre, and the more it catches the less each one takes.</summary>
    public void AOEDoDamage(int playerGuid, Node? dmgSource, EffectArgs effectArgs, Node point, float radii)
    {
        var centre = point.Position;
        var targets = GetRoleInBlast(centre, radii, OrvCharacter.NoTeam, PlayersAndMonsters);
        if (targets.Count == 0)
            return;
        var percent = targets.Count switch { > 10 => 20, > 5 => 50, > 3 => 70, _ => 100 };
        var damage = effectArgs.power * percent / 100;
        var isCrit = Tools.Rate((GetPlayerByGuid(playerGuid)?.CritRate ?? 0) + effectArgs.critRate);
        foreach (var target in targets)
            target.OnDamage(playerGuid, damage, isCrit);
        foreach (var drum in DropMgr.Instance.GetOilBaseInRange(centre, radii))
            drum.DoDamageBoom(playerGuid);
    }

    private List<OrvCharacter> Gather(Vector3 p, float range, int RanksIndex, int list, bool spareCentre)
    {
        List<OrvCharacter> found = [];
        var end = list == PlayersOnly ? PlayerList.Count : FighterCount;
        for (var i = list == MonstersOnly ? PlayerList.Count : 0; i < end; i++)
        {
            var fighter = FighterAt(i);
            if (CanBeHurt(fighter) && !fighter.IsInTeam(RanksIndex) && (spareCentre ? IsWithin(fighter, p, range) : Distance(fighter, p) <= range))
                found.Add(fighter);
        }
        return found;
    }

    private static float Distance(OrvCharacter fighter, Vector3 point) => Vector3.Distance(fighter.myPos, point);

    private static bool IsWithin(OrvCharacter fighter, Vector3 point, float range) => Distance(fighter, point) is var d and > 0 && d <= range;

    private static bool CanBeHurt(OrvCharacter fighter) => fighter.IsAlive && !fighter.IsInvincible;

    private static bool IsEnemyOf(OrvCharacter finder, OrvCharacter fighter) =>
        fighter.IsAlive && fighter.Guid != finder.Guid && !(fighter is OrvPlayer && fighter.IsInTeam(finder.MyRanksIndex));

    private OrvCharacter FighterAt(int index) => index < PlayerList.Count ? PlayerList[index] : MonsterList[index - PlayerList.Count];

    private OrvCharacter? NearestEnemy(OrvCharacter finder, float best, float? facingWithin)
    {
        OrvCharacter? nearest = null;
        for (var i = 0; i < FighterCount; i++)
        {
            var fighter = FighterAt(i);
            var distance = Distance(fighter, finder.myPos);
            if (distance == 0 || distance >= best || !IsEnemyOf(finder, fighter))
                continue;
            if (facingWithin == null || (finder.myPos - fighter.myPos).DegreesTo(fighter.myForward) <= facingWithin)
                (nearest, best) = (fighter, distance);
        }
        return nearest;
    }
}
