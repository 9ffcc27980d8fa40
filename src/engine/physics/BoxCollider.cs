namespace Holdout.Engine;

/// <summary>A box that turns with its node. Tilted, it counts as the upright box around it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    protected override Shape Measure()
    {
        ref readonly var matrix = ref Node.WorldMatrix;
        var half = Size / 2;
        return Shape.Box(Node.PointToWorld(Centre), matrix.X.AsVector3() * half.X, matrix.Y.AsVector3() * half.Y, matrix.Z.AsVector3() * half.Z);
    }
}
