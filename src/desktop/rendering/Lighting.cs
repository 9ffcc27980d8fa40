namespace Holdout.Desktop;

/// <summary>The sun, the sky and the fog of one picture. Light is linear, with 1 showing a surface in its own colour.</summary>
internal readonly record struct Lighting(Vector3 ToSun, Vector3 Sunlight, Vector3 Skylight, float ShadowStrength, bool HasFog)
{
    private const float SunPerIntensity = 0.47f;
    private const float SkyShare = 0.74f;
    private const float FlashPerIntensity = 0.15f;

    private static readonly Vector3 AfternoonToSun = -Quaternion.FromAngles(50, 50, 0).Apply(Vector3.Forward);

    private static readonly Vector3 Daylight = Linear(Colour.Hex(0xFFF0D4)) * 2 * SunPerIntensity;

    /// <summary>What a matt thing in the open is multiplied by, as a screen shows it.</summary>
    public Colour Brightness
    {
        get
        {
            var shown = Vector3.SquareRoot(Vector3.Min(Skylight + Sunlight * 0.7f, Vector3.One));
            return new Colour(shown.X, shown.Y, shown.Z);
        }
    }

    public static Vector3 Linear(Colour colour) => new(colour.R * colour.R, colour.G * colour.G, colour.B * colour.B);

    /// <summary>A warm key light over the viewer's left shoulder, under a pale sky.</summary>
    public static Lighting Studio(Quaternion view) =>
        new(view.Apply(new Vector3(-0.5f, 0.65f, -0.6f)).Direction, Daylight * 0.94f, new Vector3(0.36f, 0.41f, 0.52f), 0, false);

    /// <summary>The afternoon's sun under a clear sky of that colour, without fog.</summary>
    public static Lighting Afternoon(Colour sky) => new(AfternoonToSun, Daylight, Linear(sky) * SkyShare, 1, false);

    /// <summary>A scene that has no sun gets the afternoon's.</summary>
    public static Lighting OfScene()
    {
        Light? sun = null;
        var flashes = Vector3.Zero;
        for (var i = 0; i < Light.All.Count; i++)
        {
            var light = Light.All[i];
            if (light.Kind != LightKind.Sun)
                continue;
            if (light.ShadowStrength <= 0)
                flashes += Linear(light.Colour) * light.Brightness * FlashPerIntensity;
            else if (sun == null || light.ShownAt >= sun.ShownAt)
                sun = light;
        }

        var sky = Linear(Atmosphere.Ambient) * SkyShare + flashes;
        if (sun == null)
            return new(AfternoonToSun, Daylight, sky, 1, Atmosphere.Fog);
        var sunlight = Linear(sun.Colour) * sun.Brightness * SunPerIntensity * (1 - Atmosphere.CloudCover);
        return new(-sun.Node.Forward, sunlight, sky, Maths.Unit(sun.ShadowStrength), Atmosphere.Fog);
    }
}
