namespace Holdout.Tools;

// What a player sees coming: the red warnings on the ground before a blow, and spit in flight.
public sealed partial class Autopilot
{
    private const string WarningName = "Warning";
    private const string WarningShape = "Shape";
    private const float DodgeMargin = 1.2f;
    private const float ProjectileSight = 14;
    private const float ProjectileWidth = 1.8f;
    private const float DrinkBelow = 0.25f;

    /// <summary>When each warning now shown was first seen, by tick.</summary>
    private readonly Dictionary<Node, int> warningsSeen = [];
    private readonly List<Node> warningsGone = [];

    /// <summary>
    /// The way out of the nearest danger that is shown, or none while nothing threatens. A warning counts once it has been
    /// in view for as long as the style takes to notice one; spit in flight only for a style that dodges.
    /// </summary>
    private Vector2? Escape(OrvPlayer me)
    {
        Vector2? escape = null;
        foreach (var monster in Fight.MonsterList)
        {
            if (!monster.IsAlive || Distance(me, monster) > ProjectileSight)
                continue;
            foreach (var node in monster.Node.Tree())
                escape = Heed(node, me) ?? escape;
        }
        // A mark laid where the player stands leaves its monster's tree for the world's.
        foreach (var root in World.Roots)
            escape = Heed(root, me) ?? escape;
        ForgetHiddenWarnings();
        if (escape != null || !style.Dodges)
            return escape;
        foreach (var spit in World.All<EnemyEffect>())
        {
            if (!spit.effectA.ActiveInTree)
                continue;
            var from = spit.Node.Position.Plan;
            var heading = spit.Node.Forward.Plan.Direction;
            var towardsMe = me.myPos.Plan - from;
            var ahead = Vector2.Dot(towardsMe, heading);
            var aside = towardsMe - heading * ahead;
            if (ahead > 0 && ahead < ProjectileSight && aside.Length() < ProjectileWidth + spit.dic)
                return aside.Length() > 0.01f ? aside.Direction : new Vector2(-heading.Y, heading.X);
        }
        return null;
    }

    /// <summary>The way out of a warning once it has been in view long enough to notice, when the player stands in it.</summary>
    private Vector2? Heed(Node node, OrvPlayer me)
    {
        if (node.Name != WarningName || !node.ActiveInTree || node.Find(WarningShape)?.Get<MeshView>() is not { } shape
            || Vector2.Distance(node.Position.Plan, me.myPos.Plan) > ProjectileSight)
            return null;
        if (!warningsSeen.TryGetValue(node, out var seen))
            warningsSeen[node] = seen = Clock.Ticks;
        return Clock.Ticks - seen >= (int)((style.NoticesWarningsAfter ?? 0) * Clock.TicksPerSecond) ? WayOut(shape, me.myPos) : null;
    }

    private void ForgetHiddenWarnings()
    {
        warningsGone.Clear();
        foreach (var node in warningsSeen.Keys)
        {
            if (!node.Exists() || !node.ActiveInTree)
                warningsGone.Add(node);
        }
        foreach (var node in warningsGone)
            warningsSeen.Remove(node);
    }

    /// <summary>The shortest step out of a warning's outline, when the point is inside it.</summary>
    private static Vector2? WayOut(MeshView shape, Vector3 point)
    {
        var extent = shape.Mesh.Data.Extent.Grown(DodgeMargin);
        var local = shape.Node.PointFromWorld(point);
        if (local.X <= extent.Min.X || local.X >= extent.Max.X || local.Z <= extent.Min.Z || local.Z >= extent.Max.Z)
            return null;
        ReadOnlySpan<(float Gap, Vector3 Exit)> exits =
        [
            (local.X - extent.Min.X, local with { X = extent.Min.X }), (extent.Max.X - local.X, local with { X = extent.Max.X }),
            (local.Z - extent.Min.Z, local with { Z = extent.Min.Z }), (extent.Max.Z - local.Z, local with { Z = extent.Max.Z }),
        ];
        var best = exits[0];
        foreach (var exit in exits)
        {
            if (exit.Gap < best.Gap && Navigation.IsWalkable(shape.Node.PointToWorld(exit.Exit)))
                best = exit;
        }
        return (shape.Node.PointToWorld(best.Exit) - point).Plan;
    }
}
