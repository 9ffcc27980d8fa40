namespace Holdout.Content;

/// <summary>An arm or a leg of two bones that hang straight down at rest, and the hand or foot at its end.</summary>
/// <param name="Root">Where the upper bone joins its parent, in the parent's space.</param>
public sealed record Limb(string Upper, string Lower, string End, Vector3 Root, float UpperLength, float LowerLength)
{
    private const float Straightest = 0.999f;

    /// <summary>Bends it so that its end lies at a point, or as near as it gets. All in the space of the upper bone's parent.</summary>
    /// <param name="joint">The way the elbow or knee points.</param>
    /// <param name="bendsForward">True for a knee, which is on the bone's front; false for an elbow.</param>
    public Pose Reach(Vector3 point, Quaternion endTurn, Vector3 joint, bool bendsForward)
    {
        var along = (point - Root).Direction;
        var span = Math.Clamp((point - Root).Length(), MathF.Abs(UpperLength - LowerLength) + 0.05f,
            (UpperLength + LowerLength) * Straightest);
        var outward = (joint - along * Vector3.Dot(joint, along)).Direction;
        var toJoint = (UpperLength * UpperLength - LowerLength * LowerLength + span * span) / (2 * span);
        var bend = along * toJoint + outward * MathF.Sqrt(MathF.Max(0, UpperLength * UpperLength - toJoint * toJoint));

        var hinge = Vector3.Cross(outward, along) * (bendsForward ? 1 : -1);
        var upper = Hanging(bend, hinge);
        var lower = Hanging(along * span - bend, hinge);
        return Pose.Rest.Turn(Upper, upper).Turn(Lower, Quaternion.Conjugate(upper) * lower)
            .Turn(End, Quaternion.Conjugate(lower) * endTurn);
    }

    /// <summary>The turn that takes "down" along a direction and the x axis onto the hinge.</summary>
    private static Quaternion Hanging(Vector3 direction, Vector3 hinge)
    {
        var (x, y) = (hinge, -direction.Direction);
        var z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
