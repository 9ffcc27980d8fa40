namespace Holdout.Engine;

/// <summary>Euler angles are degrees, applied z, x, y. In a product <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    private const float Vertical = 0.99999f;

    extension(Quaternion rotation)
    {
        /// <summary>Each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (forward, right) = (rotation.Apply(Vector3.UnitZ), rotation.Apply(Vector3.UnitX));
                var pitch = MathF.Atan2(-forward.Y, forward.Plan.Length());
                if (MathF.Abs(forward.Y) > Vertical)
                    return new(InCircle(pitch), InCircle(MathF.Atan2(-right.Z, right.X)), 0);
                var roll = MathF.Atan2(right.Y, rotation.Apply(Vector3.UnitY).Y);
                return new(InCircle(pitch), InCircle(MathF.Atan2(forward.X, forward.Z)), InCircle(roll));
            }
        }

        public static Quaternion FromAngles(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(Maths.Radians(y), Maths.Radians(x), Maths.Radians(z));

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Direction == default ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Direction, Maths.Radians(degrees));

        /// <summary>Points +z along a direction, with no roll. A zero direction gives no rotation.</summary>
        public static Quaternion Facing(Vector3 direction) => direction.Near(default)
            ? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Plan.Length()), 0);

        public Vector3 Apply(Vector3 vector) => Vector3.Transform(vector, rotation);

        public float DegreesTo(Quaternion other) =>
            Maths.Degrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, other)))));
    }

    // Rounding noise just below zero must read back as 0, not as 359.9999.
    private static float InCircle(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(Maths.Degrees(radians), 360);
}
