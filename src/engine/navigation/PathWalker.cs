namespace Holdout.Engine;

/// <summary>
/// Walks its node to a destination, around walls and other bodies, and turns it the way it goes. Whatever else writes
/// the node's pose wins. Disabling it drops the destination; enabling it puts the node on walkable ground.
/// </summary>
public sealed partial class PathWalker : Component
{
    /// <summary>It stops this far inside its stopping distance, so that a caller's own range test passes.</summary>
    private const float StopMargin = 0.1f;

    /// <summary>A node higher than this is in the air, and is not pulled down to the ground.</summary>
    private const float Airborne = 1;

    /// <summary>Units a second.</summary>
    public float Speed = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed = 540;

    public float StopDistance;

    /// <summary>The room that it keeps around itself in a crowd.</summary>
    public float Radius = 0.55f;

    /// <summary>Bit n opens the area of index n; see <see cref="Navigation.AreaIndex"/>.</summary>
    public int AreaMask = Navigation.AllAreas;

    private readonly Route route = new();
    private bool hasDestination;
    private bool hasStrayed;
    private Vector2 leftAt;
    private Quaternion leftFacing;

    /// <summary>Stands still, but keeps its destination.</summary>
    public bool Halted { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>The way to <see cref="Destination"/> is not known yet. Meanwhile it follows the one it had.</summary>
    public bool IsPlanning { get; private set; }

    /// <summary>Along the way, to the destination or the reachable point nearest to it. Infinite while planning.</summary>
    public float DistanceLeft => IsPlanning ? float.PositiveInfinity : route.LengthFrom(Node.Position.Plan);

    /// <summary>Whether it moved the node in the last frame.</summary>
    public bool IsWalking { get; private set; }

    /// <summary>Cheap enough to call on every step. A disabled walker ignores it.</summary>
    public void GoTo(Vector3 destination)
    {
        if (!IsRunning || (hasDestination && destination == Destination))
            return;
        Destination = destination;
        hasDestination = true;
        IsPlanning = true;
    }

    protected override void SwitchedOn()
    {
        Place(Navigation.NearestWalkable(Node.Position).Plan);
        leftFacing = Node.Rotation;
    }

    protected override void SwitchedOff()
    {
        route.Clear();
        intent = default;
        hasDestination = IsPlanning = IsWalking = false;
    }

    protected override void Frame()
    {
        if (Clock.Delta == 0)
            return;
        (IsWalking, intent) = (false, default);
        if (hasDestination)
        {
            var grid = Navigation.Grid;
            KeepRoute(grid, Node.Position.Plan);
            if (!Halted && !route.IsEmpty)
                Walk(grid, Node.Position.Plan);
        }
        leftFacing = Node.Rotation;
    }

    private void KeepRoute(WalkGrid grid, Vector2 position)
    {
        if (position != leftAt)
            NoteStraying(grid, position);
        leftAt = position;
        if (!IsPlanning && !hasStrayed && route.Suits(grid, AreaMask))
            return;

        IsPlanning = !route.Plan(grid, position, Destination.Plan, AreaMask, afresh: hasStrayed);
        hasStrayed &= IsPlanning;
    }

    private void NoteStraying(WalkGrid grid, Vector2 position) =>
        hasStrayed |= !route.IsEmpty && !grid.IsClear(position, route.Next, AreaMask);

    private void Walk(WalkGrid grid, Vector2 position)
    {
        route.Advance(grid, position);

        // Where the route ends short of the destination, that gap is part of the distance to keep.
        float gap = IsPlanning ? 0 : Vector2.Distance(route.End, Destination.Plan);
        float toGo = route.LengthFrom(position) - MathF.Max(0, StopDistance - StopMargin - gap);
        if (toGo < 0.001f)
            return;

        var ahead = route.Next - position;
        float stride = MathF.Min(Speed * Clock.Delta, MathF.Min(toGo, ahead.Length()));
        var step = Steer(grid, position, ahead.Direction, stride);
        NoteHeadway(grid, position, step, toGo);
        if (step != ahead.Direction * stride)
            NoteStraying(grid, position + step);
        if (step == default)
            return;

        IsWalking = true;
        Place(position + step);
        if (Node.Rotation == leftFacing)
            Node.Rotation = Maths.Approach(leftFacing, Quaternion.Facing(ahead.AtHeight()), TurnSpeed * Clock.Delta);
    }

    private void Place(Vector2 position)
    {
        Node.Position = position.AtHeight(Node.Position.Y > Airborne ? Node.Position.Y : 0);
        leftAt = position;
    }
}
