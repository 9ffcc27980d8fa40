namespace Holdout.Tools;

public sealed partial class Autopilot
{
    private const float FogMargin = 14;
    private const float LootReach = 12;
    private const float AmmoReach = 45;
    private const float MonsterDistance = 8;
    private const float CornerReached = 0.9f;
    private const float FeelAhead = 2;
    private const float RestedEnough = 0.6f;
    private const int SecondsBetweenLooks = 1;
    private const float NewcomerCloses = 0.5f;

    /// <summary>Seconds of firing that hurts nothing after which anyone sees that something takes the shots.</summary>
    private const int FutileSeconds = 3;

    /// <summary>Units from the player to the edge of the view, about: how far one sees without reading the map.</summary>
    private const float OnScreen = 20;

    private const int SecondsToAWanderGoal = 8;

    private readonly List<Vector2> way = [];
    private Vector2 wayGoal;
    private List<Component> loot = [];
    private int nextLook;
    private Vector2 lastLookedFrom;
    private float circling = 1;
    private Vector3? wanderGoal;
    private int wanderUntil;
    private float harmSeen;
    private int lastHarm;

    /// <summary>It is stepping out of a blow or a projectile's way.</summary>
    private bool IsDodging { get; set; }

    private void Move(OrvPlayer me, OrvCharacter? target)
    {
        if (Clock.Ticks >= nextLook)
            LookAround(me);

        var escape = style.HeedsWarnings || style.Dodges ? Escape(me) : null;
        IsDodging = escape != null;
        var refuge = Refuge(me);
        var direction = escape ?? (refuge != null ? Towards(me, refuge.Value)
            : target != null && me.AI_AskHasAmmo() ? (style.Circles ? Footwork(me, target) : Closer(me, target))
            : Goal(me) is { } goal ? Towards(me, goal)
            : default);
        hands.Walk(direction);
        var wantsToRun = IsDodging || (target == null && direction != default);
        hands.Hold(Key.Shift, wantsToRun && me.FitnessFill > (IsDodging ? 0 : me.NeedRun ? 0.3f : RestedEnough));
    }

    private void LookAround(OrvPlayer me)
    {
        nextLook = Clock.Ticks + SecondsBetweenLooks * Clock.TicksPerSecond;
        loot = [.. World.Roots.Where(root => root.Active).SelectMany(Pickups).Where(pickup => IsWanted(me, pickup))];
        way.Clear();
        if (Vector2.Distance(lastLookedFrom, me.myPos.Plan) < 1 || dice.Chance(0.25f))
            circling = -circling;
        lastLookedFrom = me.myPos.Plan;
    }

    // Pickups lie at the top of the tree or just below it; the map's thousands of nodes need no search.
    private static IEnumerable<Component> Pickups(Node root) =>
        root.Children.Prepend(root).Where(node => node.Active).Select(node => (Component?)node.Get<Pile>() ?? node.Get<PropBase>()).OfType<Component>();

    private static bool IsWanted(OrvPlayer me, Component pickup)
    {
        var item = (pickup as PropBase)?.item;
        var reach = item?.Type is PropType.Ammo or PropType.Weapon && (!me.AI_AskHasAmmo() || me.FarWeapon2 == null) ? AmmoReach : LootReach;
        return Vector3.Distance(me.myPos, pickup.Node.Position) < reach
            && (item == null || (item.Type == PropType.Weapon ? me.FarWeapon2 == null : me.CanPickup(item.Type, item.WeaponId)))
            && !IsNearFog(pickup.Node.Position)
            && Navigation.CanReach(me.myPos, pickup.Node.Position);
    }

    private static bool IsNearFog(Vector3 point) =>
        World.AllTagged(DangerZone.WallTag).Any(wall => wall.Get<Collider>()?.Shape.DistanceFlat(point.Plan) < FogMargin);

    private static Vector3? Refuge(OrvPlayer me) =>
        IsNearFog(me.myPos) && World.Tagged(PatrolPoints.SecurityPointTag)?.Position is { } safe && Vector3.Distance(safe, me.myPos) > MonsterDistance
            ? safe
            : null;

    private Vector3? Goal(OrvPlayer me) =>
        loot.Where(pickup => pickup.Exists() && pickup.IsRunning).MinBy(pickup => Vector3.Distance(me.myPos, pickup.Node.Position))?.Node.Position
        ?? Errand?.Invoke()
        ?? Fight.GetNearestEnemy(me, style.Hunts ? float.MaxValue : OnScreen)?.myPos
        ?? Wander(me);

    /// <summary>From one spot nearby to another, the way one looks about a map one does not know yet.</summary>
    private Vector3? Wander(OrvPlayer me)
    {
        if (wanderGoal is { } goal && Clock.Ticks < wanderUntil && Vector3.Distance(goal, me.myPos) > CornerReached * 2)
            return goal;
        List<PatrolPoint> near = [.. World.All<PatrolPoint>().Where(point =>
            Vector3.Distance(point.Node.Position, me.myPos) is > MonsterDistance and < OnScreen && !IsNearFog(point.Node.Position))];
        wanderGoal = near.Count > 0 ? dice.Pick(near).Node.Position : null;
        wanderUntil = Clock.Ticks + SecondsToAWanderGoal * Clock.TicksPerSecond;
        return wanderGoal;
    }

    /// <summary>Circles the target, backing off from monsters and keeping players in range.</summary>
    private Vector2 Footwork(OrvPlayer me, OrvCharacter target)
    {
        var towards = (target.myPos - me.myPos).Plan.Direction;
        var range = me.CurrentFarWeapon.AtkRange;
        var liked = target is OrvMonster ? MathF.Min(MonsterDistance, range * 0.7f) : range * 0.6f;
        var wish = towards * Math.Clamp((Distance(me, target) - liked) / 2, -2, 1) + new Vector2(-towards.Y, towards.X) * circling;

        foreach (var turn in (ReadOnlySpan<float>)[0, 45, -45, 90, -90, 135, -135])
        {
            var tried = Vector3.FromYaw(wish.AtHeight().Yaw + turn * circling);
            if (Navigation.IsWalkable(me.myPos + tried) && Navigation.IsWalkable(me.myPos + tried * FeelAhead))
                return tried.Plan;
        }
        return -wish;
    }

    /// <summary>
    /// Walks straight at the target until it is well in range, then stands and lets it come; but not behind a wall that
    /// takes its shots, nor, while the game aims for it at a monster of its own choosing, where its shots have hurt nothing
    /// for a few seconds: anyone sees that soon enough.
    /// </summary>
    private Vector2 Closer(OrvPlayer me, OrvCharacter target) =>
        Distance(me, target) > me.CurrentFarWeapon.AtkRange * NewcomerCloses || !HasClearShot(me, target) || (!style.AimsByMouse && FiresInVain(me))
            ? Towards(me, target.myPos)
            : default;

    /// <summary>Whether it has held the trigger for a few seconds without hurting any monster.</summary>
    private bool FiresInVain(OrvPlayer me)
    {
        var harm = 0f;
        foreach (var monster in Fight.MonsterList)
            harm += monster.GetDmg(me.Guid);
        // A monster that falls takes its share out of the sum: any change is harm done.
        if (harm != harmSeen || !hands.Holds(MouseButton.Left))
            lastHarm = Clock.Ticks;
        harmSeen = harm;
        return Clock.Ticks - lastHarm > FutileSeconds * Clock.TicksPerSecond;
    }

    private Vector2 Towards(OrvPlayer me, Vector3 goal)
    {
        if (way.Count == 0 || Vector2.Distance(wayGoal, goal.Plan) > FeelAhead)
        {
            Navigation.FindWay(me.myPos, goal, way);
            wayGoal = goal.Plan;
        }
        while (way.Count > 0 && Vector2.Distance(way[0], me.myPos.Plan) < CornerReached)
            way.RemoveAt(0);
        return (way.Count > 0 ? way[0] : goal.Plan) - me.myPos.Plan;
    }
}
