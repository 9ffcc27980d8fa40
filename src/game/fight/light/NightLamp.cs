namespace Holdout.Game;

/// <summary>A lamp that comes on as the day's light goes.</summary>
public sealed class NightLamp : Component
{
    // The brightness of the haze tells night from day in any weather; the sun's does not, since rain resets it.
    private const float DuskHaze = 0.55f;
    private const float NightHaze = 0.35f;

    public Light Lamp = null!;

    private float fullIntensity;

    protected override void Created() => fullIntensity = Lamp.Intensity;

    protected override void Frame()
    {
        Lamp.Intensity = fullIntensity * Maths.Share(DuskHaze, NightHaze, Atmosphere.FogColour.G);
        Lamp.Enabled = Lamp.Intensity > 0;
    }
}
