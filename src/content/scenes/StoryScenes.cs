namespace Holdout.Content;

/// <summary>The scenes of the campaign: one a chapter, each holding that chapter's setting.</summary>
public static class StoryScenes
{
    /// <summary>The build index of the first chapter's scene; the others follow it.</summary>
    public const int FirstIndex = 10;

    public static void Register(Catalog catalog)
    {
        var settings = StoryMap.All;
        for (var chapter = 0; chapter < settings.Length; chapter++)
        {
            var setting = settings[chapter];
            catalog.Scene(FirstIndex + chapter, setting.Name, () => Build(setting));
        }
    }

    private static void Build(StoryMap setting)
    {
        setting.Build();
        CameraRigs.Story();
    }
}
