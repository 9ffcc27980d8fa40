namespace Holdout.Content;

/// <summary>The scenes of the campaign: one a chapter, each holding that chapter's setting, its script runner and its screens.</summary>
public static class StoryScenes
{
    /// <summary>The build index of the first chapter's scene; the others follow it.</summary>
    public const int FirstIndex = 10;

    /// <summary>Made in every story level, whatever its script.</summary>
    public const string EveryLevel = "Plot/SceneType/0000000";

    public static void Register(Catalog catalog)
    {
        var settings = StoryMap.All;
        for (var chapter = 0; chapter < settings.Length; chapter++)
        {
            var setting = settings[chapter];
            catalog.Scene(FirstIndex + chapter, setting.Name, () => Build(setting));
        }
        catalog.Template(EveryLevel, () => new Node("StoryLevel"));
    }

    private static void Build(StoryMap setting)
    {
        setting.Build();
        var camera = CameraRigs.Story();
        var range = camera.Node.Parent!.At("Range");
        var script = new Node("PlotManager");
        var positions = new Node("PlotPos", script);
        foreach (var name in (string[])[PlotManager.MainRolePos, .. PlotManager.RanksPos])
            _ = new Node(name, positions);
        script.Add(new PlotManager
        {
            PosTr = positions,
            Upper = range.At("Upper"),
            Below = range.At("Below"),
            Left = range.At("Left"),
            Right = range.At("Right"),
        });
        StoryScreens.Build();
    }
}
