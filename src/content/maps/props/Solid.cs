namespace Holdout.Content;

/// <summary>An upright box or pillar that stops fighters, and shots too if it has a tag and reaches as high as they fly.</summary>
public readonly record struct Solid(Xy Centre, Xy Size, float Height, string Tag, bool IsRound = false, float Yaw = 0)
{
    private const float KerbHeight = 0.9f;

    /// <summary>The rectangle of the map that just holds it.</summary>
    public Lot Bounds
    {
        get
        {
            var way = Vector2.Abs(Vector3.FromYaw(IsRound ? 0 : Yaw).Plan);
            var reach = new Vector2(Size.X * way.Y + Size.Y * way.X, Size.X * way.X + Size.Y * way.Y) / 2;
            return Lot.Between(Centre.Vector - reach, Centre.Vector + reach);
        }
    }

    /// <summary>Stone, timber or earth.</summary>
    public static Solid Wall(double width, double depth, double height, double x = 0, double z = 0) =>
        new((x, z), (width, depth), (float)height, Define.T_Collider);

    public static Solid Metal(double width, double depth, double height, double x = 0, double z = 0) =>
        new((x, z), (width, depth), (float)height, Define.T_ColliderMetal);

    /// <summary>Splinters under fire.</summary>
    public static Solid Flimsy(double width, double depth, double height, double x = 0, double z = 0) =>
        new((x, z), (width, depth), (float)height, Define.T_Broken);

    /// <summary>Stops feet only: water, wire, anything to shoot over.</summary>
    public static Solid Low(double width, double depth, double x = 0, double z = 0) => new((x, z), (width, depth), KerbHeight, "");

    public static Solid Post(double radius, double height, double x = 0, double z = 0) =>
        Wall(radius * 2, radius * 2, height, x, z) with { IsRound = true };

    public static Solid MetalPost(double radius, double height, double x = 0, double z = 0) =>
        Metal(radius * 2, radius * 2, height, x, z) with { IsRound = true };

    public static Solid LowPost(double radius, double x = 0, double z = 0) => Low(radius * 2, radius * 2, x, z) with { IsRound = true };

    /// <summary>From its edge to a point of the plan; 0 inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Centre.Vector;
        if (IsRound)
            return MathF.Max(0, offset.Length() - Size.X / 2);
        var (sine, cosine) = MathF.SinCos(Maths.Radians(Yaw));
        var local = new Vector2(offset.X * cosine - offset.Y * sine, offset.X * sine + offset.Y * cosine);
        return Vector2.Max(Vector2.Abs(local) - Size.Vector / 2, default).Length();
    }
}
