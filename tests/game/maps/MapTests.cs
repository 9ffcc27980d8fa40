/*
 * Checks a map survey, the closing fog and the store of map meshes. The survey runs on a small
 * hand-made plan, the fog is built from the bounds and refuge of Town.Arena and moved by simulated
 * time, and meshes are requested by map name to see which survive a change of map.
 */
using Holdout.Tools;

namespace Holdout.Tests;

public class MapTests : WorldTest
{
    [Fact]
    public void TheSurveyFindsPointsThatAreWalledInOrInsideAProp()
    {
        var map = new MapPlan("Pen", (-20, -20, 20, 20)).Line(Props.BrickWall, (5, 5), (15, 5), (15, 15), (5, 15), (5, 5))
            .Put(Props.Silo, (-10, 0));

        // The wall is a closed ring round (10, 10) and the silo stands on (-10, 0). The origin and
        // (18, 18) are open ground, so just the middle two are reported.
        var problems = ReachabilityCheck.Survey(map, [default, new(10, 0, 10), new(-10, 0, 0), new(18, 0, 18)]);

        Assert.Equal(["Pen: (10, 10) cannot be reached", "Pen: (-10, 0) cannot be reached"], problems);
    }

    [Fact]
    public void TheFogClosesOnTheRefugeInAboutTwoMinutesAndCoversAllBehindIt()
    {
        var (bounds, refuge) = (Town.Arena.Map.Bounds, Town.Arena.Refuge);
        var zone = new Template(() => FogWalls.Build("Zone", bounds, refuge)).Make().Need<DangerZoneMgr>();
        var walls = Array.ConvertAll(zone.dangerZones, wall => wall.Node.Need<BoxCollider>());
        World.Tick();
        EventCenter.Instance.SendEvent("DangerZoneStartMove");

        Seconds(100);
        Assert.False(IsFogged(refuge.Plan + new Vector2(20, 20)));

        Seconds(35);
        Assert.All(bounds.Cells(7), point => Assert.True(IsFogged(point) || Vector2.Distance(point, refuge.Plan) < 16));
        // These corners lie about 12.7 from the refuge, inside the radius of 16 that may stay
        // clear.
        Assert.False(IsFogged(refuge.Plan + new Vector2(9, 9)) || IsFogged(refuge.Plan - new Vector2(9, 9)));

        bool IsFogged(Vector2 point) => walls.Any(wall => wall.Shape.DistanceFlat(point) <= 0);
    }

    [Fact]
    public void OnlyTheMapBuiltLastKeepsItsMeshesBetweenScenes()
    {
        var builds = 0;
        var town = Ground("Town");
        Assert.Same(town, Ground("Town"));
        var harbour = Ground("Harbour");
        Assert.NotSame(town, Ground("Town"));
        Assert.NotSame(harbour, Ground("Harbour"));

        // A scene that still shows a forgotten mesh keeps it whole.
        Assert.NotEmpty(town.Data.Vertices);
        // Five calls gave four different meshes, yet the builder ran once: Of defers it until the
        // vertices are read.
        Assert.Equal(1, builds);

        Mesh Ground(string map) => MapMeshes.Of(map, "Ground", m =>
        {
            builds++;
            m.Mat(default, (2, 2), Palette.Chalk);
        });
    }
}
