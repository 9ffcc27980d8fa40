namespace Holdout.Content;

/// <summary>A place on the ground and a heading, written as <c>(x, z)</c> or <c>(x, z, yaw)</c>.</summary>
public readonly record struct Site(float X, float Z, float Yaw = 0)
{
    public Vector2 Plan => new(X, Z);

    public Vector3 Position => new(X, 0, Z);

    public static implicit operator Site((double X, double Z) place) => new((float)place.X, (float)place.Z);

    public static implicit operator Site((double X, double Z, double Yaw) place) => new((float)place.X, (float)place.Z, (float)place.Yaw);

    /// <summary>An empty node that stands here.</summary>
    public Node Mark(string name, Node? parent = null) => new(name, parent) { Position = Position, Angles = new(0, Yaw, 0) };
}
