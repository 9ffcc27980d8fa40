namespace Holdout.Engine;

/// <summary>Ornamental motion of a node and all under it, in real time and in the picture only: rules and pointer see none of it.</summary>
public sealed class Ornament : Component
{
    /// <summary>The seconds in which it fades in, each time it is shown.</summary>
    public float Entrance;

    public float Delay;

    /// <summary>The offset from which it enters.</summary>
    public Vector2 From;

    public float FromScale = 1;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>By what share it swells and shrinks, once a second.</summary>
    public float Throb;

    private int shownAt;

    /// <summary>Still fading in from where it was shown.</summary>
    internal bool IsEntering => Entrance > 0 && (Clock.Ticks - shownAt) * Clock.Step < Delay + Entrance;

    internal override void Attached() => Node.Rect.Ornament = this;

    internal (float Alpha, Matrix3x2 Warp) At(float tickShare, Vector2 centre)
    {
        var age = (Clock.Ticks - shownAt + tickShare) * Clock.Step - Delay;
        var arrived = Entrance > 0 ? Ease.Out.At(Maths.Unit(age / Entrance)) : 1;
        var scale = Maths.Blend(FromScale, 1, arrived) * (1 + Throb * MathF.Sin(age * MathF.Tau));
        var warp = Matrix3x2.CreateScale(scale, centre) * Matrix3x2.CreateRotation(Maths.Radians(Spin * age % 360), centre);
        return (arrived, warp * Matrix3x2.CreateTranslation(From * (1 - arrived)));
    }

    protected override void SwitchedOn() => shownAt = Clock.Ticks;
}
