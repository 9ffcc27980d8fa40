namespace Holdout.Content;

/// <summary>Where a camera stands and what it looks at.</summary>
public readonly record struct Viewpoint(Xyz Eye, Xyz Target)
{
    /// <summary>An empty node in that pose.</summary>
    public Node Mark(string name, Node? parent = null) =>
        new(name, parent) { Position = Eye, Rotation = Quaternion.Facing(Target.Vector - Eye.Vector) };
}
