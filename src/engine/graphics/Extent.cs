/*
 * Grows and moves bounding boxes as plain values, starting from Empty and returning a new box at
 * each step.
 */
namespace Holdout.Engine;

/// <summary>A box along the axes that holds something.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min lies above Max, so the first point given to With becomes both corners.
    /// </summary>
    public static readonly Extent Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Extent With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent With(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box that holds this one after it has been moved, turned and scaled.</summary>
    public Extent Through(in Matrix4x4 pose)
    {
        if (IsEmpty)
            return this;
        var half = Size / 2;
        var centre = Vector3.Transform(Centre, pose);
        // Absolute rows add up to the farthest any corner can reach along each axis. A cube of
        // half size 1 turned 45 degrees about y reaches 1.41 in x and z.
        var reach = Vector3.Abs(new Vector3(pose.M11, pose.M12, pose.M13)) * half.X
            + Vector3.Abs(new Vector3(pose.M21, pose.M22, pose.M23)) * half.Y
            + Vector3.Abs(new Vector3(pose.M31, pose.M32, pose.M33)) * half.Z;
        return new Extent(centre - reach, centre + reach);
    }
}
