/*
 * Describes a chapter's setting on the same grid of six areas, joined here by a railway that
 * crosses the three southern ones at y = -5. Plan lays the ground, passes one MapPlan through the
 * six Lay methods, and adds the main line, outer walls and inner walls last. The Lay methods stand
 * their rolling stock on rails by repeating the rails' coordinates, so a track and its wagons have
 * to be moved together. Setting holds the finished plan with the areas, for StoryMap.Build to
 * build.
 */
using static Holdout.Content.Palette;
using static Holdout.Content.Props;
using static Holdout.Content.Surface;

namespace Holdout.Content;

/// <summary>The second chapter: a railway yard in dry country. Three areas lie along the main line and three north of it.</summary>
public static class Railyard
{
    /// <summary>South-west: a forecourt, a ticket hall to enter at (-50, -22), and the platform behind it.</summary>
    public static StoryArea Station { get; } = new("Station", (-75, -50, -25, 0))
    {
        Entry = (-50, -43),
        Middle = (-50, -33),
        Goal = (-50, -13),
        Lairs = [(-70, -14), (-30, -13), (-70, -34), (-30, -32)],
    };

    /// <summary>South: lanes between rows of wagons, made for an ambush.</summary>
    public static StoryArea Sidings { get; } = new("Sidings", (-25, -50, 25, 0))
    {
        Entry = (0, -45),
        Middle = (0, -27),
        Goal = (0, -12),
        Lairs = [(-20, -20), (20, -34), (-12, -36), (12, -16)],
    };

    /// <summary>South-east: black heaps around a ring of sandbags, to be held against all sides.</summary>
    public static StoryArea CoalYard { get; } = new("Coal yard", (25, -50, 75, 0))
    {
        Entry = (50, -44),
        Middle = (50, -27),
        Goal = (50, -13),
        Lairs = [(30, -14), (70, -13), (30, -42), (70, -44)],
    };

    /// <summary>North-east: raiders' quarters among fuel tanks, behind a palisade with a gate at (50, 22).</summary>
    public static StoryArea FuelDepot { get; } = new("Fuel depot", (25, 0, 75, 50))
    {
        Entry = (50, 6),
        Middle = (50, 17),
        Goal = (50, 37),
        Lairs = [(40, 29), (61, 29), (31, 12), (69, 14)],
    };

    /// <summary>North: a goods yard with a crane, and an engine shed to enter at (0, 36).</summary>
    public static StoryArea EngineShed { get; } = new("Engine shed", (-25, 0, 25, 50))
    {
        Entry = (0, 6),
        Middle = (0, 20),
        Goal = (0, 36),
        Lairs = [(-19, 44), (19, 44), (-20, 22), (20, 16)],
    };

    /// <summary>North-west: the boss's arena, a wide open round with engines parked about it.</summary>
    public static StoryArea Turntable { get; } = new("Turntable", (-75, 0, -25, 50))
    {
        Entry = (-50, 6),
        Middle = (-50, 23),
        Goal = (-50, 33),
        Lairs = [(-69, 14), (-31, 14), (-58, 43), (-42, 43)],
    };

    /// <summary>
    /// Reads the six properties above while the class is being initialised, so they have to be
    /// declared first; Plan itself does not use them, and its numbers have to be kept in step with
    /// their spots by hand.
    /// </summary>
    public static StoryMap Setting { get; } =
        new("Railyard", Plan(), Sun.Mix(Lamp, 0.35f), Station, Sidings, CoalYard, FuelDepot, EngineShed, Turntable);

    private static MapPlan Plan()
    {
        var map = new MapPlan("Railyard", (-75, -50, 75, 50));
        // The three beds of shingle lie under the sidings, the engine shed and the coal yard, and
        // stop 2 short of the walls at x = -25 and x = 25.
        map.Ground.Lay(Heath, (-100, -68, 100, 72)).Lay(Shingle, (-23, -42, 23, -2), (-23, 2, 23, 48), (27, -47, 73, -2));
        LayStation(map);
        LaySidings(map);
        LayCoalYard(map);
        LayFuelDepot(map);
        LayEngineShed(map);
        LayTurntable(map);
        // Runs 23 beyond the bounds at either end, so the line does not stop at the edge of the
        // yard.
        map.Ground.Rails((-98, -5), (98, -5));
        // The fence ends at y = -8 and the brick wall begins at y = -2, which leaves an opening
        // for the rails on each side. The two boxcars stand across the line just outside, at x =
        // -78 and 78, to fill these openings.
        map.Put(Boxcar(Teal), (-78, -5, 90), (78, -5, 90)).Line(WireFence, (-75.3, -8), (-75.3, -50.3), (75.3, -50.3), (75.3, -8));
        map.Line(BrickWall, (-75.4, -2), (-75.4, 50.4), (75.4, 50.4), (75.4, -2));
        // The signal stands 1 east of each gap's edge, between the main line and the fence, so it
        // stays out of the way through: for x = 0 the gap is -5 to 5 and the signal is at 6.
        foreach (var x in (double[])[-50, 0, 50])
            map.Line(WireFence, (x - 25, 0), (x - 5, 0)).Line(WireFence, (x + 5, 0), (x + 25, 0)).Put(Signal, (x + 6, -2));
        // Besides the gaps for walking at y = -30 to -22 and 20 to 28, the wall is open from -9 to
        // 0 to let the main line through.
        foreach (var x in (double[])[-25, 25])
            map.Line(BrickWall, (x, -50), (x, -30)).Line(BrickWall, (x, -22), (x, -9)).Line(BrickWall, (x, 0), (x, 20))
                .Line(BrickWall, (x, 28), (x, 50));
        return map.Surround(Maple, Maple, Birch, Fir, Boulder).Scatter(map.Bounds, 5.5, Bush);
    }

    private static void LayStation(MapPlan map)
    {
        // The platform ends at y = -8, 3 from the middle of the rails, and the hazard stripe runs
        // 0.7 inside that edge.
        map.Ground.Lay(Clinkers, (-68, -47, -32, -17)).Lay(Pavement, (-74, -17, -26, -8)).Hazard((-74, -8.7), (-26, -8.7));
        map.Ground.Circle((-50, -36), 4.5, Plaster);
        map.Put(Hall("STATION", Brick, Moss, Plaster.Shade(0.68f), 20, 9, Moss), (-50, -22)).Put(Counter(Moss), (-56.5, -20));
        map.Put(Bench, (-44, -19), (-44, -24.5, 180));
        map.Put(Bench, (-63, -15), (-37, -15)).Put(StreetLamp, (-57, -10), (-43, -10), (-58, -38), (-42, -38));
        map.Put(Luggage, (-54, -12), (-40, -12, 70), (-46, -31, 20), (-60, -41));
        // Engine and boxcar stand on the main line, 12 and 14 to either side of x = -50, which
        // keeps the crossing to the turntable free.
        map.Put(Locomotive, (-62, -5, -90)).Put(Boxcar(Crimson), (-36, -5, 90)).Put(Planter, (-56, -28), (-44, -28));
        map.Put(Stall(Mustard, Chalk), (-64, -30, -20));
        map.Put(Car(Mustard), (-37, -37, 25)).Put(BurningWreck, (-64, -42, 70)).Put(Postbox, (-39, -28)).Put(Bin, (-61, -16));
        map.Plant(Maple, (-71, -24), (-30, -20), (-30, -44));
    }

    private static void LaySidings(MapPlan map)
    {
        foreach (var x in (double[])[-16, -6, 6, 16])
        {
            // The sidings stop at y = -7, 2 short of the main line, and have their buffers at the
            // southern end.
            map.Ground.Rails((x, -42), (x, -7));
            map.Put(BufferStop, (x, -42, 180));
        }
        // Each wagon's x is that of a siding. No siding runs at x = 0, so the lane through Entry,
        // Middle and Goal stays 12 wide between the rails at -6 and 6.
        map.Put(Boxcar(Rust), (-16, -32), (6, -18)).Put(Boxcar(Denim), (-6, -20)).Put(TankWagon(Chalk), (-16, -15), (16, -27));
        map.Put(CoalWagon, (6, -35)).Put(Boxcar(Mustard), (-6, -35));
        map.Put(Crates, (11, -24, 90)).Put(Barrels, (-11, -26)).Put(Sacks, (20, -13)).Put(Brazier, (-2.6, -11)).Put(Floodlight, (11, -40));
        map.Put(Pallets, (-21, -44)).Put(Growth, (-22, -15));
        map.Plant(Rubble, (1, -33), (-11, -12), (12, -30)).Sound("World_Creak", (0, -27));
    }

    private static void LayCoalYard(MapPlan map)
    {
        // The cinders lie under the heaps placed next, so a heap that moves needs its patch moved
        // too.
        map.Ground.Patch(Cinders, (36, -22, 7), (64, -21, 8), (63, -37, 6), (38, -36, 5)).Patch(Dirt, (50, -27, 7)).Puddle((44, -42), 1.5);
        map.Put(Heap(Gunmetal), (36, -21), (63, -19), (67, -26), (62, -37)).Put(Heap(Gravel), (37, -36)).Put(WaterTower, (41, -11));
        map.Put(CoalWagon, (62, -5, 90), (36, -5, 90));
        // Four corner pieces, with those on the next line, surround Middle at (50, -27). They
        // leave openings 6 wide to north and south and 4 wide to west and east.
        map.Line(Sandbags, (44, -25), (47, -21.5)).Line(Sandbags, (53, -21.5), (56, -25)).Line(Sandbags, (44, -29), (47, -32.5));
        map.Line(Sandbags, (53, -32.5), (56, -29));
        map.Put(Forklift, (58, -43, 60)).Put(Floodlight, (56, -16)).Put(Cabin(Orange), (60, -10.5)).Put(Tyres, (71, -35));
        map.Put(Brazier, (46, -16));
    }

    private static void LayFuelDepot(MapPlan map)
    {
        // The first track enters by the southern gap and passes the gate. The second comes from
        // the west wall's gap and joins it at (49, 14), still outside the palisade.
        map.Ground.Patch(Dirt, (50, 33, 13)).Track(Dirt, 5, (50, -1), (49, 14), (50, 26)).Track(Dirt, 4, (25, 24), (34, 17), (49, 14));
        map.Ground.Puddle((60, 9), 2, Gunmetal);
        // The palisade leaves 9 for the gateway and stops 8 short of the area's west edge and 6
        // short of its east edge, so the quarters can also be reached round its ends. Two Lairs
        // lie behind it and two before it.
        map.Line(Palisade, (33, 22), (45.5, 22)).Line(Palisade, (54.5, 22), (69, 22)).Put(Gateway("KEEP OUT", Crimson), (50, 22));
        map.Put(Watchtower, (64, 26));
        map.Put(StorageTank(Crimson), (32, 43), (68, 43)).Put(StorageTank(Teal), (32, 33)).Put(Tent(Crimson), (44, 44));
        map.Put(Tent(Gunmetal), (56, 44)).Put(Campfire, (50, 32));
        map.Put(Crates, (43, 34, 70), (58, 35, -60)).Put(Barrels, (69, 34), (36, 26), (42, 8)).Put(Tanker, (64, 12, -30));
        map.Put(Wreck, (38, 11, 60)).Put(Pipes, (33, 5));
        map.Put(RoadBarrier, (44, 16, 15), (56, 16, -15)).Put(Brazier, (44.5, 20), (55.5, 20)).Put(TankTrap, (40, 19), (61, 19));
        map.Plant(DeadTree, (71, 5));
    }

    private static void LayEngineShed(MapPlan map)
    {
        // Apron and rails end at y = 29, where the shed begins: its centre is at 36 and it is 14
        // deep. The engine inside and the boxcar outside stand on the lines of these two tracks.
        map.Ground.Lay(Apron, (-18, 9, 18, 29)).Rails((-7, 8), (-7, 29), ballasted: false).Rails((7, 8), (7, 29), ballasted: false);
        map.Ground.Hazard((-3, 27.5), (3, 27.5)).Words((0, 14), 1.7, "SHED 3", Mustard);
        map.Put(Hall("WORKS", Brick, Navy, Iron, 26, 14, Teal), (0, 36)).Put(Locomotive, (-7.5, 36)).Put(Workbench, (8, 41.5));
        map.Put(Generator, (10, 35, 90)).Put(CableReel, (6, 32));
        map.Put(Crane(Orange), (15, 21)).Put(Container(Teal, "ORCA"), (-14, 14, 90)).Put(Container(Mustard), (-18, 33, 90));
        map.Put(Boxcar(Moss), (7, 13)).Put(Logs, (17, 6, 10));
        map.Put(Crates, (-8, 22, 30)).Put(Barrels, (19, 33)).Put(Tyres, (-19, 6)).Put(FaultyLamp, (-4, 27.5)).Put(Growth, (22, 47));
        map.Sound("World_Hum", (0, 36));
    }

    private static void LayTurntable(MapPlan map)
    {
        // These tracks point at the turntable's centre, (-50, 24), and begin 12 to 13 from it, at
        // the rim of the deck. The diagonal ones keep to equal steps in x and y, as from (-59, 33)
        // to (-72, 46).
        map.Ground.Patch(Shingle, (-50, 25, 22)).Rails((-50, 37), (-50, 50)).Rails((-59, 33), (-72, 46)).Rails((-41, 33), (-28, 46));
        map.Ground.Rails((-62, 24), (-75, 24));
        map.Ground.Patch(Cinders, (-50, 24, 14)).Deck((-50, 24), 12).Lay(Apron, (-52.5, 13.5, -47.5, 34.5));
        // The bridge's rails are 24 long, the full width of a deck of radius 12, and line up with
        // the northern track.
        map.Ground.Rails((-50, 12), (-50, 36), ballasted: false);
        // Each vehicle is turned to suit its track: the boxcar at (-67, 41) is 17 west and 17
        // north of the centre, hence the 45 degrees.
        map.Put(Locomotive, (-50, 44.5, 180)).Put(Boxcar(Crimson), (-67, 41, -45)).Put(TankWagon(Teal), (-33, 41, 45));
        map.Put(CoalWagon, (-69.5, 24, 90));
        // The braziers stand about 14 from the centre, just off the deck, which leaves the arena
        // open for the fight.
        map.Put(Brazier, (-61, 15), (-39, 15), (-56, 37), (-44, 37)).Put(Floodlight, (-65, 31), (-35, 31)).Put(Crates, (-66, 7, 20));
        map.Put(Pipes, (-34, 6, -10)).Put(Growth, (-72, 33));
        map.Plant(Rubble, (-64, 19), (-36, 26), (-44, 10)).Sound("World_Horn", (-50, 20));
    }
}
