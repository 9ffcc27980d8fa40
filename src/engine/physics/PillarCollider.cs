/*
 * Gives an upright pillar even on a tilted node, whose turn only shifts the middle.
 */
namespace Holdout.Engine;

/// <summary>An upright cylinder whose middle is at <see cref="Collider.Centre"/>.</summary>
public sealed class PillarCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;
    public float Height { get; set => Change(ref field, value); } = 2;

    protected override Shape Measure()
    {
        var scale = Vector3.Abs(Node.WorldScale);
        // The larger sideways scale keeps it round: radius 0.5 at scale (2, 1, 3) gives 1.5.
        return Shape.Pillar(Node.PointToWorld(Centre), Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
    }
}
