namespace Holdout.Engine;

/// <summary>The ambient light and the linear fog of the scene. A scene's builder sets its own, starting from a clear day.</summary>
public static class Atmosphere
{
    static Atmosphere()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>The light from the sky, which is all that reaches into a shadow.</summary>
    public static Colour Ambient { get; set; }

    /// <summary>The share of the sunlight that clouds hold back.</summary>
    public static float CloudCover { get; set; }

    public static bool Fog { get; set; }

    public static Colour FogColour { get; set; }

    /// <summary>Distance ahead of the camera at which the fog begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>Distance at which it hides everything.</summary>
    public static float FogEnd { get; set; }

    public static void Reset()
    {
        Ambient = Colour.Hex(0x9DBBE0);
        CloudCover = 0;
        Fog = false;
        FogColour = Colour.Hex(0xB9D0E6);
        FogStart = 30;
        FogEnd = 160;
    }
}
