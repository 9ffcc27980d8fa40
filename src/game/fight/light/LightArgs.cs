namespace Holdout.Game;

/// <summary>The light of one stretch of the day.</summary>
public sealed class LightArgs
{
    public Vector3 lightAngle;

    /// <summary>Only the preset with which a match starts sets the sun's colour.</summary>
    public Colour lightColor;

    public float lightIntensity;
    public float shadowStrength;
    public Colour ambientColor;
    public bool isFog;
    public Colour fogColor;
    public float fogStart;
    public float fogEnd;

    /// <summary>How many game hours the change into this preset takes.</summary>
    public int hours;
}
