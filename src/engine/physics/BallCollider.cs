namespace Holdout.Engine;

/// <summary>A sphere, scaled by the largest of its node's scales.</summary>
public sealed class BallCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    protected override Shape Measure()
    {
        var scale = Vector3.Abs(Node.WorldScale);
        return Shape.Ball(Node.PointToWorld(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
