namespace Holdout.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 scale = Vector3.One;

    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldPosition;
    private int poseVersion;

    // A stale node has only stale descendants.
    private bool isStale = true;

    // The world position was written directly, and must read back without the rounding of a trip through the parent.
    private bool isPinned;

    /// <summary>Raised by the first change of the world pose since it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get
        {
            OwnRect?.Placed();
            return localPosition;
        }
        set
        {
            OwnRect?.Placed().DisturbLayout();
            (localPosition, isPinned) = (value, false);
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkStale();
        }
    }

    /// <summary>Relative to the parent.</summary>
    public Vector3 Scale
    {
        get => scale;
        set
        {
            scale = value;
            MarkStale();
        }
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Fresh().worldPosition;
        set
        {
            LocalPosition = Parent?.PointFromWorld(value) ?? value;
            (worldPosition, isPinned) = (value, true);
        }
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The product of the scales down the tree; exact unless an unevenly scaled ancestor is turned against it.</summary>
    public Vector3 WorldScale
    {
        get => Parent == null ? scale : Parent.WorldScale * scale;
        set
        {
            var inherited = Parent?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                Scale = value / inherited;
        }
    }

    /// <summary>Setting it turns the node that way, with no roll.</summary>
    public Vector3 Forward
    {
        get => Rotation.Apply(Vector3.UnitZ);
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    /// <summary>Local to world, for row vectors as System.Numerics has them.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().worldMatrix;

    /// <summary>Differs from an earlier reading if the world pose may have changed since.</summary>
    public int PoseVersion => Fresh().poseVersion;

    /// <summary>Turns towards a point; its own position leaves it as it is.</summary>
    public void Face(Vector3 point)
    {
        if (!point.Near(Position))
            Forward = point - Position;
    }

    /// <summary>Turns about its own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromAngles(angles));

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 PointFromWorld(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    private void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in children)
        {
            child.isPinned = false;
            child.MarkStale();
        }
    }

    private Node Fresh()
    {
        OwnRect?.Placed();
        if (isStale)
            WorkOutWorldPose();
        return this;
    }

    private void WorkOutWorldPose()
    {
        var matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = localPosition;
        worldMatrix = Parent == null ? matrix : matrix * Parent.WorldMatrix;
        worldRotation = Parent == null ? localRotation : Parent.worldRotation * localRotation;
        if (!isPinned)
            worldPosition = worldMatrix.Translation;
        isStale = false;
        poseVersion++;
    }
}
