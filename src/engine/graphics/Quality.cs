namespace Holdout.Engine;

/// <summary>How much the renderer spends on the picture.</summary>
public static class Quality
{
    /// <summary>Small, hard shadows; no point lights, no shade beside walls and no multisampling.</summary>
    public const int Low = 0;

    /// <summary>Soft shadows, point lights and smoothed edges.</summary>
    public const int Medium = 2;

    /// <summary>The finest shadows and edges.</summary>
    public const int High = 4;

    static Quality() => Statics.OnReset(() => Level = Medium);

    public static int Level { get; set; } = Medium;
}
