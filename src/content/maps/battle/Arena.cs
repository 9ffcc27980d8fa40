/*
 * Turns a map's planned spots into the tagged nodes and marker components of a match. BuildPoints
 * handles one kind of place after another, each under its own parent, and Cluster rings a nest or
 * drop with extra points. Each call creates fresh nodes, so a second call would double them.
 */
namespace Holdout.Content;

/// <summary>A battle map and the places that a match needs on it. Each place is nudged clear of whatever stands near it.</summary>
public sealed record Arena(MapPlan Map)
{
    private const float PatrolPitch = 17;

    public required Site[] Starts { get; init; }

    public required Site[] MonsterNests { get; init; }

    /// <summary>The outer ones last: the last four close late in a match.</summary>
    public required Site[] SupplyDrops { get; init; }

    public required Site[] Drums { get; init; }

    /// <summary>Where the bots gather when little safe ground is left.</summary>
    public required Site Refuge { get; init; }

    public void BuildPoints()
    {
        var starts = Tagged(Define.T_PlayerBornPoints);
        starts.Add<PlayerBornPoints>();
        foreach (var spot in Starts)
            Map.Beside(spot).Mark("Start", starts);

        var nests = Tagged(Define.T_MonsterBornPoints);
        nests.Add<MonsterBornPoints>();
        foreach (var spot in MonsterNests)
            Cluster("Nest", nests, spot, 5, 3.5f).Add<MonsterArea>();

        var drops = Tagged(Define.T_AirDropPoints);
        drops.Add<AriDropPoints>();
        var crates = new Node("SupplyCrates");
        foreach (var spot in SupplyDrops)
        {
            var drop = Cluster("Drop", drops, Map.Beside(spot, 3), 4, 1.8f);
            drop.Add<AirDropPoint>();
            // Map.Beside runs on the spot here and again inside Cluster, so the crate takes the
            // cluster's final position rather than the planned one.
            SupplyCrate.Build(crates).Position = drop.Position;
        }

        var drums = new Node("OilBornPoints");
        foreach (var (index, spot) in Drums.Index())
            Map.Beside(spot, 1.6f).Mark($"OilBornPoint{index}", drums).Add<OilBornPoint>().Node.Tag = OilBornPoint.PointTag;

        var patrol = new Node("PatrolPoints");
        patrol.Add<PatrolPoints>();
        // Refuge is appended after the filter, so it gets a patrol point whatever the grid and
        // IsDry leave out.
        foreach (var spot in Map.Bounds.Grown(-2).Cells(PatrolPitch).Where(IsDry).Select(cell => new Site(cell.X, cell.Y)).Append(Refuge))
        {
            var point = Map.Beside(spot).Mark("Patrol", patrol);
            // Centre height and radius are both 0.2, so the ball touches the ground and reaches up
            // to 0.4.
            point.Add(new BallCollider { IsTrigger = true, TriggersOnly = true, Centre = Vector3.Up * 0.2f, Radius = 0.2f });
            point.Add<PatrolPoint>();
        }
        // This second node marks the refuge as given, without the nudge that its patrol point
        // gets.
        Refuge.Mark(PatrolPoints.SecurityPointTag).Tag = PatrolPoints.SecurityPointTag;
    }

    private static Node Tagged(string tag) => new(tag) { Tag = tag };

    private bool IsDry(Vector2 point) => Map.Ground.SurfaceAt(point) != Surface.Deep;

    private Node Cluster(string name, Node parent, Site centre, int count, float radius)
    {
        var cluster = Map.Beside(centre).Mark(name, parent);
        for (var index = 0; index < count; index++)
        {
            // Spreads the points evenly from 45 degrees: four lie at 45, 135, 225 and 315. The
            // nudge below can then pull a point off the circle.
            var point = cluster.Position + Vector3.FromYaw(45 + 360f * index / count) * radius;
            Map.Beside(new(point.X, point.Z), 1.1f).Mark("Point", cluster);
        }
        return cluster;
    }
}
