namespace Holdout.Engine;

public enum Ease
{
    /// <summary>Quadratic: fast, then slow. The default.</summary>
    Out,
    Linear,

    /// <summary>Quadratic: slow, then fast.</summary>
    In,
    InOut,

    /// <summary>Exponential: hardly anything, then all at once.</summary>
    SteepIn,

    /// <summary>Quartic.</summary>
    SteepOut,
    QuarticIn,
    CubicIn,

    /// <summary>Overshoots a little and comes back.</summary>
    Overshoot,

    /// <summary>Draws back a little, sets off, overshoots a little and comes back.</summary>
    OvershootBoth,

    /// <summary>Overshoots far and swings to rest.</summary>
    Elastic,
    BounceOut,
    BounceInOut,
}

public static class Easing
{
    private const float OvershootPull = 1.70158f;

    // The pull that gives each half of the way the same overshoot as a whole way's.
    private const float HalfOvershootPull = OvershootPull * 1.525f;

    /// <summary>The share of the way done when this share of the time has passed.</summary>
    public static float At(this Ease ease, float time) => time >= 1 ? 1 : ease switch
    {
        Ease.Out => time * (2 - time),
        Ease.In => time * time,
        Ease.InOut => time < 0.5f ? 2 * time * time : 1 - 2 * (1 - time) * (1 - time),
        Ease.SteepIn => time <= 0 ? 0 : MathF.Pow(2, 10 * (time - 1)),
        Ease.SteepOut => 1 - MathF.Pow(1 - time, 4),
        Ease.QuarticIn => MathF.Pow(time, 4),
        Ease.CubicIn => MathF.Pow(time, 3),
        Ease.Overshoot => 1 + (time - 1) * (time - 1) * ((OvershootPull + 1) * (time - 1) + OvershootPull),
        Ease.OvershootBoth => time < 0.5f
            ? 2 * time * time * ((HalfOvershootPull + 1) * 2 * time - HalfOvershootPull)
            : 1 + 2 * (time - 1) * (time - 1) * ((HalfOvershootPull + 1) * 2 * (time - 1) + HalfOvershootPull),
        Ease.Elastic => 1 - MathF.Pow(2, -10 * time) * MathF.Cos(time * MathF.Tau / 0.3f),
        Ease.BounceOut => Bounce(time),
        Ease.BounceInOut => time < 0.5f ? (1 - Bounce(1 - 2 * time)) / 2 : (1 + Bounce(2 * time - 1)) / 2,
        _ => time,
    };

    // A fall, then three hops, each half as long and a quarter as high as the one before.
    private static float Bounce(float time)
    {
        var falls = time * 2.75f;
        var (peak, halfWidth) = falls switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - halfWidth * halfWidth + (falls - peak) * (falls - peak);
    }
}
