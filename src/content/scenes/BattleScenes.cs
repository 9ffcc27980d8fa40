namespace Holdout.Content;

/// <summary>The scenes of the timed battle and of last one standing.</summary>
public static class BattleScenes
{
    public const string HarbourName = "001_02";
    public const string TownName = "001_03";

    public static void Register(Catalog catalog)
    {
        catalog.Scene(5, HarbourName, BuildHarbour);
        catalog.Scene(6, TownName, BuildTown);
        catalog.Template($"Environment/Running_{HarbourName}", () => Harbour.Arena.Map.BuildLife($"Running_{HarbourName}"));
        catalog.Template($"Environment/Running_{TownName}", () => Town.Arena.Map.BuildLife($"Running_{TownName}"));
        catalog.Template($"Environment/DangerZone_{TownName}", () =>
            FogWalls.Build($"DangerZone_{TownName}", Town.Arena.Map.Bounds, Town.Arena.Refuge));
    }

    /// <summary>The whole town, for a match with bots or over the network.</summary>
    public static void BuildTown()
    {
        Stage(Town.Arena);
        Hinterland.Build(Town.Arena.Map.Name, Town.Land);
        CameraRigs.Parachute(CameraRigs.Battle());

        var lanStarts = new Node("NetBornPoints");
        foreach (var spot in Town.LanStarts)
            Town.Arena.Map.Beside(spot).Mark("NetBornPos", lanStarts).Tag = LobbyManager.BornPointTag;

        // The result is shown where the fog never comes, with the fountain and the town hall behind.
        var podium = (Town.Arena.Refuge with { Yaw = 150 }).Mark(Balance_EatingChicken.StageName);
        _ = new Node("UICamera", podium) { Position = podium.Position + new Vector3(0, 2.3f, -4.8f), Angles = new(8, 0, 0) };
    }

    private static void BuildHarbour()
    {
        Stage(Harbour.Arena);
        CameraRigs.Battle();
    }

    private static void Stage(Arena arena)
    {
        arena.Map.Build();
        arena.BuildPoints();
        Dressing.Daylight(Palette.Sun);
    }
}
