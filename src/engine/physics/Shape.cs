namespace Holdout.Engine;

/// <summary>
/// An upright volume in world space: a box turned about y, a pillar or a ball. All three are one thing, a core box that is
/// grown sideways by <see cref="PillarRadius"/> and in every direction by <see cref="BallRadius"/>.
/// </summary>
/// <param name="Across">Where the box's own x axis points, in plan (x, z).</param>
public readonly record struct Shape(Vector3 Centre, Vector3 HalfSize, Vector2 Across, float PillarRadius, float BallRadius)
{
    /// <summary>Where the box's own z axis points, in plan.</summary>
    public Vector2 Along => new(-Across.Y, Across.X);

    /// <summary>The radius as seen from above; 0 for a box.</summary>
    public float Radius => PillarRadius + BallRadius;

    public float Bottom => Centre.Y - HalfSize.Y - BallRadius;
    public float Top => Centre.Y + HalfSize.Y + BallRadius;

    /// <summary>How far it extends from its centre along the world's x and z.</summary>
    public Vector2 Reach => Vector2.Abs(Across) * HalfSize.X + Vector2.Abs(Along) * HalfSize.Z + new Vector2(Radius);

    /// <summary>Half its width in plan where it is narrowest.</summary>
    internal float Thickness => MathF.Min(HalfSize.X, HalfSize.Z) + Radius;

    private bool IsBox => HalfSize.X > 0 || HalfSize.Z > 0;

    public static Shape Ball(Vector3 centre, float radius) => new(centre, default, Vector2.UnitX, 0, radius);

    public static Shape Pillar(Vector3 centre, float radius, float height) => new(centre, new(0, height / 2, 0), Vector2.UnitX, radius, 0);

    /// <summary>The upright box around three half edges. If they are tilted, it follows the one that is longest in plan.</summary>
    public static Shape Box(Vector3 centre, Vector3 x, Vector3 y, Vector3 z)
    {
        var across = x.Plan;
        if (z.Plan.LengthSquared() > across.LengthSquared())
            across = new(z.Z, -z.X);
        if (y.Plan.LengthSquared() > across.LengthSquared())
            across = y.Plan;
        across = across.Near(default) ? Vector2.UnitX : across.Direction;
        var height = MathF.Abs(x.Y) + MathF.Abs(y.Y) + MathF.Abs(z.Y);
        return new(centre, new(Spread(across), height, Spread(new(-across.Y, across.X))), across, 0, 0);

        float Spread(Vector2 axis) => Shadow(x.Plan, axis) + Shadow(y.Plan, axis) + Shadow(z.Plan, axis);
    }

    /// <summary>The distance in plan from a point to the outline; 0 inside it.</summary>
    public float DistanceFlat(Vector2 point) => MathF.Max(0, CoreDistance(point) - Radius);

    public bool Overlaps(in Shape other)
    {
        var rounding = BallRadius + other.BallRadius;
        var rise = MathF.Max(0, MathF.Abs(Centre.Y - other.Centre.Y) - HalfSize.Y - other.HalfSize.Y);
        if (rise > rounding)
            return false;
        if (IsBox && other.IsBox)
            return !IsParted(other, Across) && !IsParted(other, Along) && !IsParted(other, other.Across) && !IsParted(other, other.Along);

        var apart = IsBox ? CoreDistance(other.Centre.Plan) : other.CoreDistance(Centre.Plan);
        var gap = MathF.Max(0, apart - PillarRadius - other.PillarRadius);
        return gap * gap + rise * rise <= rounding * rounding;
    }

    /// <summary>The shortest move in plan that takes a disc out of this shape; zero if it is clear of it.</summary>
    internal Vector2 WayOut(Vector2 centre, float radius)
    {
        var local = ToLocal(centre - Centre.Plan);
        var outside = local - Vector2.Clamp(local, -HalfSize.Plan, HalfSize.Plan);
        var clearance = radius + Radius;
        if (outside.Length() is var distance and > Maths.Tolerance)
            return distance >= clearance ? default : ToWorld(outside * ((clearance - distance) / distance));

        var depth = HalfSize.Plan - Vector2.Abs(local) + new Vector2(clearance);
        return ToWorld(depth.X <= depth.Y ? new(MathF.CopySign(depth.X, local.X), 0) : new(0, MathF.CopySign(depth.Y, local.Y)));
    }

    /// <summary>How far along a unit direction a ray enters the shape. Null if it misses it or starts inside.</summary>
    internal float? Entry(Vector3 from, Vector3 direction)
    {
        var start = from - Centre;
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        if (BallRadius > 0)
        {
            ClipRound(start, direction, BallRadius, ref enter, ref leave);
        }
        else if (PillarRadius > 0)
        {
            ClipRound(start.Flat, direction.Flat, PillarRadius, ref enter, ref leave);
        }
        else
        {
            var (origin, heading) = (ToLocal(start.Plan), ToLocal(direction.Plan));
            ClipSlab(origin.X, heading.X, HalfSize.X, ref enter, ref leave);
            ClipSlab(origin.Y, heading.Y, HalfSize.Z, ref enter, ref leave);
        }
        ClipSlab(start.Y, direction.Y, HalfSize.Y + BallRadius, ref enter, ref leave);
        return enter >= 0 && enter <= leave ? enter : null;
    }

    /// <summary>The outward direction at a point of the surface.</summary>
    internal Vector3 NormalAt(Vector3 point)
    {
        var offset = point - Centre;
        if (BallRadius > 0)
            return offset.Direction;
        var local = ToLocal(offset.Plan);
        var beyond = PillarRadius > 0 ? new Vector2(local.Length() - PillarRadius) : Vector2.Abs(local) - HalfSize.Plan;
        if (MathF.Abs(offset.Y) - HalfSize.Y > MathF.Max(beyond.X, beyond.Y))
            return Vector3.Up * MathF.Sign(offset.Y);
        if (PillarRadius > 0)
            return offset.Flat.Direction;
        return (beyond.X > beyond.Y ? Across * MathF.Sign(local.X) : Along * MathF.Sign(local.Y)).AtHeight();
    }

    /// <summary>This shape part of the way from an earlier pose to its own.</summary>
    internal Shape Since(in Shape earlier, float share)
    {
        // A box looks the same after half a turn, so it takes the nearer of the two ways.
        var start = Vector2.Dot(earlier.Across, Across) < 0 ? -earlier.Across : earlier.Across;
        var across = start == Across ? Across : Maths.Blend(start, Across, share).Direction;
        return this with { Centre = Maths.Blend(earlier.Centre, Centre, share), Across = across };
    }

    private static float Shadow(Vector2 edge, Vector2 axis) => MathF.Abs(Vector2.Dot(edge, axis));

    private static void ClipSlab(float start, float heading, float half, ref float enter, ref float leave)
    {
        if (MathF.Abs(heading) > Maths.Tolerance)
        {
            var face = MathF.CopySign(half, heading);
            enter = MathF.Max(enter, (-face - start) / heading);
            leave = MathF.Min(leave, (face - start) / heading);
        }
        else if (MathF.Abs(start) > half)
        {
            leave = float.NegativeInfinity;
        }
    }

    private static void ClipRound(Vector3 start, Vector3 heading, float radius, ref float enter, ref float leave)
    {
        var pace = heading.LengthSquared();
        var nearest = pace > Maths.Tolerance ? -Vector3.Dot(start, heading) / pace : 0;
        var room = radius * radius - (start + heading * nearest).LengthSquared();
        if (room < 0)
            leave = float.NegativeInfinity;
        else if (pace > Maths.Tolerance)
            (enter, leave) = (nearest - MathF.Sqrt(room / pace), nearest + MathF.Sqrt(room / pace));
    }

    private float CoreDistance(Vector2 point) =>
        Vector2.Max(Vector2.Abs(ToLocal(point - Centre.Plan)) - HalfSize.Plan, Vector2.Zero).Length();

    private bool IsParted(in Shape other, Vector2 axis) => Shadow((other.Centre - Centre).Plan, axis) > HalfWidth(axis) + other.HalfWidth(axis);

    private float HalfWidth(Vector2 axis) => Shadow(Across, axis) * HalfSize.X + Shadow(Along, axis) * HalfSize.Z;

    private Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Across), Vector2.Dot(offset, Along));

    private Vector2 ToWorld(Vector2 local) => Across * local.X + Along * local.Y;
}
