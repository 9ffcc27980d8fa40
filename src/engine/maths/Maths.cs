namespace Holdout.Engine;

/// <summary>Scalar helpers. Angles are degrees, and every blend clamps its factor to 0..1.</summary>
public static class Maths
{
    /// <summary>Distances below this count as none.</summary>
    public const float Tolerance = 1e-5f;

    public static float Radians(float degrees) => degrees * (MathF.PI / 180);

    public static float Degrees(float radians) => radians * (180 / MathF.PI);

    public static float Unit(float value) => Math.Clamp(value, 0, 1);

    public static float Blend(float from, float to, float share) => share >= 1 ? to : from + (to - from) * Unit(share);

    public static Vector2 Blend(Vector2 from, Vector2 to, float share) => share >= 1 ? to : from + (to - from) * Unit(share);

    public static Vector3 Blend(Vector3 from, Vector3 to, float share) => share >= 1 ? to : from + (to - from) * Unit(share);

    public static Quaternion Blend(Quaternion from, Quaternion to, float share) =>
        share >= 1 ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, Unit(share)));

    public static Colour Blend(Colour from, Colour to, float share) =>
        new(Blend(from.R, to.R, share), Blend(from.G, to.G, share), Blend(from.B, to.B, share), Blend(from.A, to.A, share));

    /// <summary>How far a value lies along the way between two others, as 0..1.</summary>
    public static float Share(float from, float to, float value) => from == to ? 0 : Unit((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float share)
    {
        share = Unit(share);
        return share * share * (3 - 2 * share);
    }

    public static float Approach(float from, float to, float most) =>
        MathF.Abs(to - from) <= most ? to : from + MathF.CopySign(most, to - from);

    public static Vector3 Approach(Vector3 from, Vector3 to, float most)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= most || distance == 0 ? to : from + (to - from) * (most / distance);
    }

    public static Quaternion Approach(Quaternion from, Quaternion to, float mostDegrees)
    {
        var angle = from.DegreesTo(to);
        return angle <= mostDegrees || angle == 0 ? to : Blend(from, to, mostDegrees / angle);
    }

    /// <summary>The value brought into 0..period, the top excluded.</summary>
    public static float Wrap(float value, float period)
    {
        var wrapped = value - MathF.Floor(value / period) * period;
        return wrapped >= period || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one heading to another, in -180..180.</summary>
    public static float Turn(float fromDegrees, float toDegrees) => Wrap(toDegrees - fromDegrees + 180, 360) - 180;
}
