namespace Holdout.Content;

/// <summary>The setting of one chapter.</summary>
public sealed record StoryMap(string Name, MapPlan Map, Colour Sunlight, params StoryArea[] Areas)
{
    public static StoryMap[] All => [Outskirts.Setting, Railyard.Setting, Quarantine.Setting];

    /// <summary>Everything but the camera and the screens.</summary>
    public void Build()
    {
        Map.Build();
        Map.BuildLife("Life");
        Dressing.Daylight(Sunlight);
    }
}
