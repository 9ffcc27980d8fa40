namespace Holdout.Tools;

/// <summary>Every place that a map names must be open ground that can be walked to, and nobody may be able to walk off the map.</summary>
public sealed class ReachabilityCheck : ContentCheck
{
    public override IEnumerable<string> Problems() =>
    [
        .. Survey(Harbour.Arena.Map, Points(Harbour.Arena)),
        .. Survey(Town.Arena.Map, [.. Points(Town.Arena), .. Town.LanStarts.Select(spot => Town.Arena.Map.Beside(spot).Position)]),
        .. Survey(CityCamp.Map, [.. CityCamp.Waypoints.Concat(CityCamp.WalkerStarts).Select(spot => spot.Position)]),
        .. StoryMap.All.SelectMany(setting =>
        Survey(setting.Map, [.. setting.Areas.SelectMany(area => area.Spots).Select(spot => spot.Position)])),
    ];

    /// <summary>Stands the map up for a moment and tries the way from the first point to each of them.</summary>
    public static List<string> Survey(MapPlan map, Vector3[] points)
    {
        var stand = Exhibit.Show([new Template(map.Build).Build()]);
        var problems = points
            .Where(point => !Navigation.IsWalkable(point) || !Navigation.CanReach(points[0], point))
            .Select(point => $"{map.Name}: ({point.X:0.#}, {point.Z:0.#}) cannot be reached")
            .ToList();
        if (Navigation.CanReach(points[0], new(map.Bounds.East + 5, 0, map.Bounds.North + 5)))
            problems.Add($"{map.Name}: one can walk off the map");
        stand.Active = false;
        stand.Destroy();
        return problems;
    }

    private static Vector3[] Points(Arena arena) =>
    [
        .. new Scene(0, "Points", arena.BuildPoints).Build()
            .SelectMany(root => root.Tree())
            .Where(node => node.Children.Count == 0)
            .Select(node => node.Position),
    ];
}
