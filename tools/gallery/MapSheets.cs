/*
 * Pictures the maps in two ways: each kind of prop alone in the studio, and each map as a whole
 * and from some of its places. MapSheet builds its map once and moves one camera between yields,
 * so its cells have to be taken in order, before anything else clears the world. The classes at
 * the end only choose the map and the places.
 */
namespace Holdout.Tools;

/// <summary>One of each kind of prop that the maps use.</summary>
public sealed class PropsSheet() : GallerySheet("props", 11)
{
    private static MapPlan[] Maps => [Harbour.Arena.Map, Town.Arena.Map, CityCamp.Map, .. StoryMap.All.Select(setting => setting.Map)];

    /// <summary>
    /// DistinctBy keeps the first prop of a kind, so the order of Maps decides whose mesh and roof
    /// are shown.
    /// </summary>
    public override IEnumerable<GalleryCell> Cells() =>
        from prop in Maps.SelectMany(map => map.PropsUsed).DistinctBy(prop => prop.Kind).OrderBy(prop => prop.Kind)
        select InStudio(prop.Kind, new ModelTexture(170, 170, () => Model(prop)) { Angles = new(30, 25, 0) });

    private static Node Model(Prop prop)
    {
        var node = new Node(prop.Kind);
        node.Add(new MeshView { Mesh = prop.Mesh });
        // The roof is not part of the prop's mesh and needs a node of its own to be in the
        // picture.
        if (prop.Roof is { } roof)
            new Node("Roof", node).Add(new MeshView { Mesh = MeshBuilder.Describe(roof.Draw) });
        return node;
    }
}

/// <summary>A map from above, and then through the battle camera at some of its places.</summary>
public abstract class MapSheet(MapPlan map, params Site[] places) : GallerySheet($"map-{map.Name.ToLowerInvariant()}", 3)
{
    private const int Height = 360;

    public override IEnumerable<GalleryCell> Cells()
    {
        ClearStage();
        Dressing.Daylight(Palette.Sun);
        Exhibit.Show([new Template(map.Build).Build(), new Template(() => map.BuildLife("Life")).Build()]);
        for (var tick = 0; tick < Clock.TicksPerSecond; tick++)
            World.Tick();

        // Width counts for 0.6 because the screen is wider than it is high: a map 200 wide and 100
        // deep gives max(100, 120) = 120.
        var (centre, span) = (map.Bounds.Centre.AtHeight(), MathF.Max(map.Bounds.Size.Y, map.Bounds.Size.X * 0.6f));
        var camera = Photo.LookFrom(centre + new Vector3(0, 1.5f, -0.4f) * span, centre);
        // The camera is about 1.55 spans from the centre, so the near plane can move out by half a
        // span without reaching the ground there, which leaves more depth precision for the rest.
        camera.Near = span / 2;
        yield return new("from above", Photo.OfScreen(Height));

        // The views at the places are taken from closer by, where the near plane used from above
        // could cut the scene away.
        camera.Near = 1;
        foreach (var place in places)
        {
            camera.Node.Position = place.Position + CameraRigs.Offset;
            camera.Node.Face(place.Position);
            // Taken before the label is made, since the label reads the triangle count that the
            // renderer holds after this picture.
            var picture = Photo.OfScreen(Height);
            yield return new($"{place.X}, {place.Z}: {Photo.Renderer.Triangles} triangles", picture);
        }
    }

    /// <summary>
    /// Each area gives two places, so four areas make eight views, or nine cells with the one from
    /// above.
    /// </summary>
    protected static Site[] Sights(StoryMap setting) =>
        [.. setting.Areas.SelectMany(area => new[] { area.Middle, area.Goal })];
}

public sealed class HarbourSheet() : MapSheet(Harbour.Arena.Map, (0, 0), (-20, 38), (-35, 3), (28, 16), (44, 32), (38, -20), (-36, -34),
    (4, -32));

public sealed class TownSheet() : MapSheet(
    Town.Arena.Map, (-10, -2), (-66, 0), (62, 2), (-68, 64), (0, 54), (72, 66), (-62, -62), (0, -60), (66, -68), (-26, 30), (-94, 92));

public sealed class OutskirtsSheet() : MapSheet(Outskirts.Setting.Map, Sights(Outskirts.Setting));

public sealed class RailyardSheet() : MapSheet(Railyard.Setting.Map, Sights(Railyard.Setting));

public sealed class QuarantineSheet() : MapSheet(Quarantine.Setting.Map, Sights(Quarantine.Setting));
