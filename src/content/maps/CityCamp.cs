using static Holdout.Content.Palette;
using static Holdout.Content.Props;
using static Holdout.Content.Surface;

namespace Holdout.Content;

/// <summary>The survivors' camp behind the hub, late in the afternoon: four stations in a half circle around the fire.</summary>
public static class CityCamp
{
    public static MapPlan Map { get; } = Plan();

    /// <summary>For a field of view of 42 degrees, as are the stations' views.</summary>
    public static Viewpoint Home { get; } = new((0, 12, -20), (0, 1.6, 3));

    public static Station Roles { get; } = new((-9.6, 3, 150), new((-7, 4.2, -4), (-13, 2, 7)));

    public static Station Equipment { get; } = new((-3.6, 6.4, 172), new((-3, 3.6, -0.5), (-4.4, 2.7, 10)));

    public static Station Crafting { get; } = new((3.4, 6.4, 190), new((3, 3.6, -0.5), (4.6, 2.7, 10)));

    public static Station Warehouse { get; } = new((9.6, 3, 212), new((6.5, 3.8, -2.5), (12.6, 2.6, 6.4)));

    /// <summary>High enough that the roles' button, over the keeper in front of it, leaves the whole sign in view.</summary>
    private const double CrewSignHeight = 4.6;

    public static Site[] WalkerStarts { get; } = [(-5, -3, 180), (5.5, -2, 180)];

    public static Site[] Waypoints { get; } = [(-6.5, -1), (-4, -4.5), (0.5, -5), (4.5, -4), (7, -1), (5, 2.5), (0, 4.6), (-5.5, 2.5)];

    /// <summary>The scenery, its fires, the sun and the haze. Its colliders are all that the walkers need to find their way.</summary>
    public static void Build()
    {
        Map.Build();
        Map.BuildLife("Camp life");
        Dressing.Daylight(Sun.Mix(Lamp, 0.45f), elevation: 36, heading: 42);
        Atmosphere.Fog = true;
        Atmosphere.FogColour = Sky.Mix(Sun, 0.3f);
        Atmosphere.FogStart = 38;
        Atmosphere.FogEnd = 105;
    }

    private static MapPlan Plan()
    {
        var map = new MapPlan("Camp", (-22, -14, 22, 17));
        map.Ground.Lay(Meadow, (-70, -20, 70, 95)).Patch(Dirt, (0, 1, 8.5), (-10, 4, 4.5), (10, 4, 4.5));
        map.Ground.Track(Dirt, 4, (3, -18), (1, -8), (0, 8), (0, 20), (-5, 40));
        map.Ground.Patch(Shingle, (0, 0.5, 2.6)).Puddle((8, -7), 1.3);
        map.Put(Campfire, (0, 0.5)).Put(LogSeat, (-2.7, 1.3, -65), (2.7, 1.3, 65));

        map.Put(Tent(Orange), (-14, 6.5, -35)).Put(Tent(Teal), (-19, 1.5, -60)).Put(Billboard("CREW", Navy, CrewSignHeight), (-10.3, 9.6, -15));
        map.Put(Luggage, (-13.5, 2, 20));
        map.Put(Armoury, (-4.4, 10.5, -6)).Put(Smithy, (4.6, 10.5, 6)).Put(Storehouse, (12.6, 6.4, 35));
        map.Put(Container(Crimson, "NORD"), (19, 4, 70));
        map.Put(Crates, (16, 0, 50)).Put(Barrels, (9.5, 11.5)).Put(ArmyCrates, (-9.5, 14.5, 10)).Put(Tyres, (14.5, -3.5));
        map.Put(Generator, (15, 12, 20));
        map.Line(Bunting, (-19, 9), (-12, 13), (-4, 14.5), (4, 14.5), (12, 13), (19, 9));
        map.Field(Pumpkins, (-16, -7.5, -8, -4)).Line(RailFence, (-17, -2.8), (-9, -2.8)).Put(Car(Mint), (12, -7, -50));
        map.Plant(RoseBush, (-6.5, -8), (6, -9.5), (-16, -1));

        map.Line(Palisade, (-27, -6), (-25, 12), (-17, 17.5), (-4.6, 18)).Line(Palisade, (4.6, 18), (17, 17.5), (25, 12), (27, -6));
        map.Put(Gateway("HOLDOUT", Crimson), (0, 18)).Put(Bus(Mustard), (0, 20.5, 88)).Put(Watchtower, (-14, 20)).Put(WaterTower, (13, 22));
        map.Put(Windpump, (21, 14));
        map.Put(House(Plaster, Tile), (-24, 33, -12)).Put(Chapel, (2, 52)).Put(House(Mint, Slate), (27, 38, 15)).Plant(Cherry, (-20, 11));
        map.Plant(Maple, (22, 22), (-21, 21));
        map.KeepClear((-12, 24, 12, 46)).Scatter((-62, 14, 62, 80), 6.8, Fir, Fir, Oak, Birch, Maple);
        return map.Scatter((-44, -8, -28, 14), 5, Oak, Fir).Scatter((28, -8, 44, 14), 5, Oak, Fir)
            .Scatter((-26, -14, 26, 16), 4.5, Bush, RoseBush);
    }

    /// <summary>The place of a window in the camp: where its keeper stands, and where the camera flies to.</summary>
    public sealed record Station(Site Figure, Viewpoint View);
}
