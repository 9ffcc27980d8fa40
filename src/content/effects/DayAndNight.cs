using static Holdout.Content.EffectKit;

namespace Holdout.Content;

/// <summary>The battle map's day: the sun, the sky of each hour, and the rain.</summary>
internal static class DayAndNight
{
    private const int RainLengths = 6;

    /// <summary>Half the ground that the battle camera sees, with a margin.</summary>
    private static readonly Vector3 View = new(22, 0, 17);

    private static readonly Colour Drop = Colour.Hex(0xDCEBFF);

    /// <summary>
    /// Each row is what the light turns into from that hour on. The sun never stands low or behind the figures, and at night it
    /// stays as a moon under a bright blue sky: a fight must be readable at any hour.
    /// </summary>
    private static readonly LightArgs[] Day =
    [
        //     height heading sun  shadow sky      fog       hours
        Preset(33,    -74,    1.9f, 0.9f, 0xC4B0CC, 0xE8C6B4, 2), //  6
        Preset(42,    -68,    2.1f, 1,    0xA6BCE2, 0xC9DAEA, 2), //  8
        Preset(50,    -60,    2f,   1,    0x9DBBE0, 0xB9D0E6, 3), // 10
        Preset(44,     62,    2.1f, 1,    0xA4B8DC, 0xC9D4DE, 2), // 15
        Preset(31,     70,    2.3f, 0.9f, 0xD2A6A8, 0xF0B488, 2), // 17
        Preset(34,     70,    0.8f, 0.9f, 0x9C8CD0, 0x6F5E98, 2), // 19
        Preset(46,     52,    0.3f, 1,    0x7492E6, 0x27386A, 2), // 21
        Preset(46,     52,    0.3f, 1,    0x708EE4, 0x22325E, 3), // 23
        Preset(40,    -50,    0.5f, 1,    0x8496DC, 0x44507E, 4), //  2
    ];

    public static Node Build()
    {
        var sun = new Node("5001TimeLightSystem");
        var rain = Emit("Rain", sun, Drops(420), Ripples()).Hidden();
        var patter = rain.Add(Sfx.Source("World_Rain", playsWhenSwitchedOn: true));
        patter.Loops = true;
        sun.Add(new RainCloud { Rain = rain });
        sun.Add(new TimeLightSystem
        {
            m_Light = sun.Add(new Light { Kind = LightKind.Sun, Colour = Palette.Sun }),
            shanDian = new Node("Lightning", sun).Add(new Light { Kind = LightKind.Sun, Colour = Drop, Intensity = 0, ShadowStrength = 0 }),
            lightArgs = Day,
            rainlightArgs = Array.ConvertAll(Day, InRain),
            rainEffect = rain,

            // The longer the rain, the heavier.
            pars = [.. Enumerable.Range(0, RainLengths).Select(extra => Emit($"Downpour{extra}", rain, Drops(60 + 50 * extra)).Hidden())],
            CanRain = true,
            rainRate = 10,
            StartTimeHours = 9,
            StartLightIndex = 1,
            deadRedColor = Colour.Hex(0xB05050),
        });
        return sun;
    }

    private static LightArgs Preset(float height, float heading, float sun, float shadow, int sky, int fog, int hours) => new()
    {
        lightAngle = new(height, heading, 0),
        lightColor = Palette.Sun,
        lightIntensity = sun,
        shadowStrength = shadow,
        ambientColor = Colour.Hex(sky),
        fogColor = Colour.Hex(fog),
        fogStart = 26,
        fogEnd = 110,
        hours = hours,
    };

    private static LightArgs InRain(LightArgs dry) => new()
    {
        lightAngle = dry.lightAngle,
        ambientColor = dry.lightIntensity > 1 ? Colour.Hex(0xA4B8D4) : dry.ambientColor.Shade(0.9f),
        fogColor = dry.fogColor.Mix(Colour.Hex(0x5E7086), 0.6f),
        fogStart = 12,
        fogEnd = 85,
        hours = dry.hours,
    };

    private static ParticleStyle Drops(float rate) => new()
    {
        Rate = rate, Life = 0.45f, Offset = new(0, 12, -3), Scatter = View, Direction = new(0.22f, -1, 0), Speed = (25, 28), LeftBehind = true,
        Shape = ParticleShape.Streak, Facing = ParticleFacing.Motion, Size = (0.05f, 0.08f), Stretch = 24, Colours = [Drop.WithAlpha(0.5f)],
        FadeIn = 0.3f, FadeOut = 0.05f,
    };

    private static ParticleStyle Ripples() => Particles.Shockwave(Drop.WithAlpha(0.45f), 0.36f, 0.4f) with
    {
        Burst = 0,
        Rate = 260,
        Scatter = View,
        LeftBehind = true,
    };
}
