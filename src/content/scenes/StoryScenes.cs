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
        foreach (var (script, name, colour, spots) in Glows)
            catalog.Template($"Plot/SceneType/{script}", () => Glow(name, colour, spots));
    }

    /// <summary>What some scripts switch on as they begin: the engine in the shed coming to life, the light of the nest.</summary>
    private static readonly (int Script, string Name, Colour Colour, Vector3[] Spots)[] Glows =
    [
        (15, "EngineFire", Colour.Hex(0xFF9A3C), [new(0, 1.5f, 38), new(-3, 1.5f, 34), new(3, 1.5f, 34)]),
        (26, "NestGlow", Theme.Poison, [new(-68, 1, 18), new(-32, 1, 18), new(-62, 1, 40), new(-38, 1, 40), new(-50, 1.5f, 33)]),
    ];

    private static Node Glow(string name, Colour colour, Vector3[] spots)
    {
        var root = new Node(name);
        foreach (var spot in spots)
            new Node("Light", root) { Position = spot }.Add(new Light { Colour = colour, Range = 9, Intensity = 2.5f });
        return root;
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
