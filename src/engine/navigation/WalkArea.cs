namespace Holdout.Engine;

/// <summary>Makes a rectangle of ground, centred on its node and turned with it, part of a named area.</summary>
public sealed class WalkArea : Component
{
    public string Area = "End";

    /// <summary>Along the node's x and z.</summary>
    public Vector2 Size;

    internal Shape Shape => Shape.Box(Node.Position, Node.Right * Size.X / 2, Vector3.Up, Node.Forward * Size.Y / 2);

    protected override void SwitchedOn() => Navigation.AddArea(this);

    protected override void SwitchedOff() => Navigation.RemoveArea(this);
}
