namespace Holdout.Engine;

/// <summary>Fades its node and everything under it as one.</summary>
public sealed class Fader : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off: the pointer passes through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;

    internal override void Attached() => Node.Rect.Fader = this;
}
