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

    /// <summary>The way out of the nearest danger that is shown, or none while nothing threatens.</summary>
    private static Vector2? Escape(OrvPlayer me)
    {
        foreach (var monster in Fight.MonsterList)
        {
            if (!monster.IsAlive || Distance(me, monster) > ProjectileSight)
                continue;
            foreach (var node in monster.Node.Tree())
            {
                if (node.Name == WarningName && node.ActiveInTree && node.Find(WarningShape)?.Get<MeshView>() is { } shape
                    && WayOut(shape, me.myPos) is { } way)
                    return way;
            }
        }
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
