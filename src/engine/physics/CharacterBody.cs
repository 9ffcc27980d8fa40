namespace Holdout.Engine;

/// <summary>A figure's body: a solid pillar that stands on its node, walks on the ground at y 0 and slides along what it meets.</summary>
public sealed class CharacterBody : Collider
{
    /// <summary>Solids no higher than this above the feet are walked over.</summary>
    public const float StepHeight = 0.3f;

    private const float FallSpeed = 10;
    private const float PartingSpeed = 3;
    private const float GoldenAngle = 137.5f;
    private const int CornerPasses = 3;

    private static readonly List<Collider> Nearby = [];

    private bool isNewborn;

    public float Radius { get; set => Change(ref field, value); } = 0.5f;
    public float Height { get; set => Change(ref field, value); } = 2;

    /// <summary>Moves for one frame or step at a velocity in units a second, and sinks to the ground. Switched off, it stays.</summary>
    public void Walk(Vector3 velocity)
    {
        if (!IsRunning)
            return;
        var height = Maths.Approach(Node.Position.Y, Navigation.GroundHeight, FallSpeed * Clock.Delta);
        Node.Position = Slide(velocity.Plan * Clock.Delta).AtHeight(height);
    }

    /// <summary>Steps out of any body that it was born inside, a little at a time.</summary>
    internal void LeaveBirthplace(int rank)
    {
        if (!isNewborn)
            return;
        var shape = Shape;
        Physics.Gather(shape.Centre.Plan, shape.Reach, Nearby);
        var away = Vector2.Zero;
        isNewborn = false;
        foreach (var other in Nearby)
        {
            if (other is not CharacterBody || other == this || !shape.Overlaps(other.Placed))
                continue;
            isNewborn = true;
            away += (shape.Centre - other.Placed.Centre).Plan.Direction;
        }
        if (!isNewborn)
            return;
        var heading = away.Near(default) ? Vector3.FromYaw(rank * GoldenAngle).Plan : away.Direction;
        Node.Position = Slide(heading * (PartingSpeed * Clock.Step), throughBodies: true).AtHeight(Node.Position.Y);
    }

    protected override Shape Measure()
    {
        var scale = Vector3.Abs(Node.WorldScale);
        var middle = Node.PointToWorld(Centre) + Vector3.Up * (Height * scale.Y / 2);
        return Shape.Pillar(middle, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
    }

    protected override void SwitchedOn()
    {
        isNewborn = true;
        base.SwitchedOn();
    }

    /// <summary>The node's place in plan after a move, taken in strides too short to pass through a wall.</summary>
    private Vector2 Slide(Vector2 move, bool throughBodies = false)
    {
        var shape = Shape;
        var start = shape.Centre.Plan;
        Physics.Gather(start, shape.Reach * 2 + new Vector2(move.Length()), Nearby);
        var strides = 1 + (int)(2 * move.Length() / MathF.Max(shape.Radius, 0.1f));
        var stride = move / strides;
        var place = start;
        for (var i = 0; i < strides; i++)
        {
            place += stride;
            foreach (var other in Nearby)
            {
                // Another body only takes the stride back: one that has crowded in does not throw this one aside.
                if (other is CharacterBody && !throughBodies && IsInTheWay(other, shape))
                    place += other.Placed.WayOut(place, shape.Radius).AtMost(stride.Length());
            }
            place = ClearOfWalls(place, shape);
        }
        return Node.Position.Plan + (place - start);
    }

    private Vector2 ClearOfWalls(Vector2 place, in Shape shape)
    {
        for (var pass = 0; pass < CornerPasses; pass++)
        {
            var before = place;
            foreach (var other in Nearby)
            {
                if (other is not CharacterBody && IsInTheWay(other, shape))
                    place += other.Placed.WayOut(place, shape.Radius);
            }
            if (place == before)
                break;
        }
        return place;
    }

    private bool IsInTheWay(Collider other, in Shape shape) =>
        !other.IsTrigger && other.Placed.Top > shape.Bottom + StepHeight && other.Placed.Bottom < shape.Top && !other.Node.IsUnder(Node);
}
