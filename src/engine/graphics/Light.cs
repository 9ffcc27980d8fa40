namespace Holdout.Engine;

public enum LightKind
{
    /// <summary>Shines on everything, along its node's forward direction.</summary>
    Sun,

    /// <summary>Shines all around its node, out to its range.</summary>
    Point,
}

/// <summary>
/// A light. Of several suns, the one that was switched on last among those that cast shadows is the sun, so a day-night
/// cycle takes over from a scene's own; a sun without shadows only brightens the whole picture, as lightning does.
/// </summary>
public sealed class Light : Shown<Light>
{
    private static readonly TweenChannel IntensityChannel = TweenChannel.Number<Light>(light => light.Intensity, (light, to) => light.Intensity = to);
    private static readonly TweenChannel ShadowChannel = TweenChannel.Number<Light>(light => light.ShadowStrength, (light, to) => light.ShadowStrength = to);

    public LightKind Kind = LightKind.Point;
    public Colour Colour = Colour.White;

    /// <summary>A sun of 2 is full daylight: the ground shows its own colour. Lamps look right at 1 to 3.</summary>
    public float Intensity = 2;

    public float Range = 8;

    /// <summary>0 casts no shadow; 1 and above take all of the sun away.</summary>
    public float ShadowStrength = 1;

    /// <summary>Above 0: the light dies away over this many seconds each time it is switched on, like the flash of a blast.</summary>
    public float FadeSeconds;

    private float switchedOnAt;

    public float Brightness => FadeSeconds > 0 ? Intensity * MathF.Max(0, 1 - (Clock.Now - switchedOnAt) / FadeSeconds) : Intensity;

    public Tween TweenIntensity(float to, float seconds) => IntensityChannel.Begin(this, to, seconds);

    public Tween TweenShadowStrength(float to, float seconds) => ShadowChannel.Begin(this, to, seconds);

    protected override void SwitchedOn()
    {
        base.SwitchedOn();
        switchedOnAt = Clock.Now;
    }
}
