namespace Holdout.Engine;

/// <summary>Space is left-handed: x right, y up, z forward. A yaw of 90 degrees faces +x.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same way with length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Direction => vector.Length() is var length and > Maths.Tolerance ? vector / length : default;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>Seen from above: (x, z).</summary>
        public Vector2 Plan => new(vector.X, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The heading in -180..180 degrees.</summary>
        public float Yaw => Maths.Degrees(MathF.Atan2(vector.X, vector.Z));

        /// <summary>The level unit vector of a heading in degrees.</summary>
        public static Vector3 FromYaw(float degrees) => new(MathF.Sin(Maths.Radians(degrees)), 0, MathF.Cos(Maths.Radians(degrees)));

        /// <summary>Equality as the rules mean it; == compares bit for bit.</summary>
        public bool Near(Vector3 other) => Vector3.DistanceSquared(vector, other) < Maths.Tolerance * Maths.Tolerance;

        /// <summary>The unsigned angle between two directions; 0 if either is zero.</summary>
        public float DegreesTo(Vector3 other) =>
            Maths.Degrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f));

        public Vector3 AtMost(float length) => vector.LengthSquared() > length * length ? vector.Direction * length : vector;
    }

    extension(Vector2 vector)
    {
        public Vector2 Direction => vector.Length() is var length and > Maths.Tolerance ? vector / length : default;

        /// <summary>A point of the plan as a point in space.</summary>
        public Vector3 AtHeight(float y = 0) => new(vector.X, y, vector.Y);

        public bool Near(Vector2 other) => Vector2.DistanceSquared(vector, other) < Maths.Tolerance * Maths.Tolerance;

        public Vector2 AtMost(float length) => vector.LengthSquared() > length * length ? vector.Direction * length : vector;
    }
}
