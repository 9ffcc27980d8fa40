/*
 * Describes one chapter's setting as data: six areas of 50 by 50, three by two, and one MapPlan
 * that dresses them. Plan runs while the static properties are initialised; it lays the common
 * ground, hands the same plan to one Lay method per area, then adds the walls between them.
 * StoryMap.All picks up Setting, and StoryMap.Build later builds the plan. Coordinates belong to
 * the whole map, x growing eastward and y northward, so spots, props and gaps in the walls share
 * one frame and have to be changed together.
 */
using static Holdout.Content.Palette;
using static Holdout.Content.Props;
using static Holdout.Content.Surface;

namespace Holdout.Content;

/// <summary>The last chapter: the walled quarter where it began. The blight thickens from the south-west round to the north-west.</summary>
public static class Quarantine
{
    /// <summary>South-west: the army's checkpoint on the road in, with its gate at (-50, -20).</summary>
    public static StoryArea Gate { get; } = new("Gate", (-75, -50, -25, 0))
    {
        Entry = (-50, -44),
        Middle = (-50, -29),
        Goal = (-50, -11),
        Lairs = [(-69, -8), (-32, -10), (-69, -36), (-31, -34)],
    };

    /// <summary>South: two rows of ward tents along a duckboard lane.</summary>
    public static StoryArea Hospital { get; } = new("Field hospital", (-25, -50, 25, 0))
    {
        Entry = (0, -44),
        Middle = (0, -26),
        Goal = (0, -9),
        Lairs = [(-20, -6), (20, -6), (-20, -42), (20, -42)],
    };

    /// <summary>South-east: a crossroads among burnt-out shops, with a chemist's to enter at (65, -13).</summary>
    public static StoryArea Ruins { get; } = new("Ruins", (25, -50, 75, 0))
    {
        Entry = (50, -44),
        Middle = (50, -26),
        Goal = (65, -13),
        Lairs = [(50, -4), (71, -26), (34, -39), (66, -41)],
    };

    /// <summary>North-east: a landing pad ringed with sandbags, to be held until the helicopter at (50, 39) is ready.</summary>
    public static StoryArea Helipad { get; } = new("Helipad", (25, 0, 75, 50))
    {
        Entry = (50, 6),
        Middle = (50, 23),
        Goal = (50, 33),
        Lairs = [(30, 8), (70, 8), (30, 37), (70, 33)],
    };

    /// <summary>North: a yard of vats before the laboratory, to be entered at (0, 37).</summary>
    public static StoryArea Laboratory { get; } = new("Laboratory", (-25, 0, 25, 50))
    {
        Entry = (0, 6),
        Middle = (0, 20),
        Goal = (0, 37),
        Lairs = [(-19, 43), (19, 43), (-19, 10), (19, 10)],
    };

    /// <summary>North-west: the boss's arena, an open crater inside a ring of growths.</summary>
    public static StoryArea Nest { get; } = new("Nest", (-75, 0, -25, 50))
    {
        Entry = (-50, 6),
        Middle = (-50, 22),
        Goal = (-50, 33),
        Lairs = [(-68, 18), (-32, 18), (-62, 40), (-38, 40)],
    };

    /// <summary>
    /// Static initialisers run in textual order, so this has to stay below the six areas; above
    /// them, it would pass nulls to StoryMap. Later reads of Setting share the one plan made here.
    /// </summary>
    public static StoryMap Setting { get; } = new("Quarantine", Plan(), Sun.Mix(Blossom, 0.25f), Gate, Hospital, Ruins, Helipad, Laboratory, Nest);

    private static MapPlan Plan()
    {
        var map = new MapPlan("Quarantine", (-75, -50, 75, 50));
        // The marsh runs past the bounds by 25 to west and east, 18 to south and 22 to north, so
        // the ground does not end at the walls. The second street goes on to y = 4, into the
        // helipad, and the third crosses it at (50, -26), the Middle of the ruins.
        map.Ground.Lay(Marsh, (-100, -68, 100, 72)).Streets((-50, -62, -50, -6), (50, -62, 50, 4), (31, -26, 94, -26));
        LayGate(map);
        LayHospital(map);
        LayRuins(map);
        LayHelipad(map);
        LayLaboratory(map);
        LayNest(map);
        // The blast wall is one open run up the west, along the north and down the east, 0.6
        // outside the bounds. The wire fence closes the south, across the streets that come in
        // from y = -62.
        map.Line(BlastWall, (-75.6, -50), (-75.6, 50.6), (75.6, 50.6), (75.6, -50)).Line(WireFence, (-75, -50.3), (75, -50.3));
        // Each pass leaves a gap 10 wide at the centre of a column: for x = -50 the fence runs
        // from -75 to -55 and from -45 to -25. The northern areas have their Entry 6 beyond these
        // gaps.
        foreach (var x in (double[])[-50, 0, 50])
            map.Line(WireFence, (x - 25, 0), (x - 5, 0)).Line(WireFence, (x + 5, 0), (x + 25, 0));
        // Each wall has gaps 8 wide at y = -30 to -22 and y = 20 to 28. Lanes and tracks in the
        // Lay methods are aimed at these, so a shift here has to be made there too.
        foreach (var x in (double[])[-25, 25])
            map.Line(BlastWall, (x, -50), (x, -30)).Line(BlastWall, (x, -22), (x, 20)).Line(BlastWall, (x, 28), (x, 50));
        return map.Surround(Fir, DeadTree, Fir, Oak).Scatter(map.Bounds, 6, Bush, Reeds, Bush);
    }

    private static void LayGate(MapPlan map)
    {
        map.Ground.Hazard((-54, -21.5), (-46, -21.5)).Words((-50, -25), 2, "HALT").Patch(Soil, (-64, -12, 7), (-36, -27, 6));
        // Leads from behind the gate to the gap in the east wall, which is centred on y = -26.
        map.Ground.Track(Soil, 4, (-44, -13), (-30, -14), (-25, -26));
        // The barriers leave 10 open for the gateway. They also stop at x = -33, 8 short of the
        // east wall, because the track crosses y = -20 there, at x = -27.5.
        map.Line(RoadBarrier, (-75, -20), (-55, -20)).Line(RoadBarrier, (-45, -20), (-33, -20)).Put(Gateway("ZONE 9", Crimson), (-50, -20));
        map.Put(Watchtower, (-59, -16), (-41, -17));
        map.Put(Lorry(Olive, Olive), (-63, -7, 70)).Put(Cabin(Olive), (-38, -4.5)).Put(ArmyCrates, (-68, -15, 10), (-38, -28, 70));
        map.Put(Floodlight, (-57, -23), (-43, -23));
        map.Put(BurningWreck, (-53, -36, 20)).Put(Car(Denim), (-45, -39, -15)).Put(Bus(Chalk), (-63, -33, 25));
        map.Put(TankTrap, (-60, -24), (-66, -24), (-39, -23), (-40, -34));
        map.Put(Luggage, (-48, -32), (-57, -43, 70), (-42, -44, 20)).Put(Billboard("TURN BACK", Orange), (-35, -41));
        map.Plant(DeadTree, (-70, -44)).Sound("World_Siren", (-50, -26));
    }

    private static void LayHospital(MapPlan map)
    {
        // The two lanes cross at Middle, and the east-west one meets the gaps in both side walls.
        // The growths put down at the end stand on the two blight patches, so they move together.
        map.Ground.Patch(Soil, (0, -26, 15)).Lay(Pavement, (-3, -48, 3, 0), (-25, -28, 25, -24)).Patch(Blight, (20, -9, 4), (-21, -45, 3));
        map.Ground.Puddle((7, -42), 1.6);
        // Tents stand at x = -16, -8, 8 and 16 in rows at y = -17 and y = -34. The place at (8,
        // -34) is left out, and the loose cots lie there instead.
        map.Put(Tent(Chalk, "+"), (-8, -17), (8, -17), (-16, -17), (16, -34), (-8, -34)).Put(Tent(Mint, "+"), (16, -17), (-16, -34));
        map.Put(Cot, (6, -32), (8.5, -32.5, 8), (11, -36, -20), (-12, -8, 80)).Put(Van(Chalk, Moss, "+"), (9, -7, 65), (-11, -43, -70));
        map.Put(Generator, (-8, -4)).Put(Floodlight, (4, -22.5));
        map.Put(ArmyCrates, (-20, -22, 5)).Put(Barrels, (21, -22)).Put(Sacks, (-4.6, -22.4)).Put(Washing, (14, -42, 10));
        map.Put(Growth, (22, -11), (-22.5, -46)).Put(Brazier, (-4.5, -11));
    }

    private static void LayRuins(MapPlan map)
    {
        map.Ground.Lay(Cobbles, (27, -19.5, 43.5, -2), (56.5, -19.5, 74, -2)).Patch(Cinders, (36, -39, 7), (65, -41, 7));
        map.Ground.Patch(Blight, (44, -21, 3.5), (70, -32, 3));
        map.Put(Shop("CINEMA", Brick, Plum, 13, 8), (35, -11)).Put(Hall("CHEMIST", Plaster, Moss, Mint.Shade(0.65f), 14, 9), (65, -13));
        // The shelves stand 5.8 to either side of the hall's centre, which is also the area's
        // Goal, and so leave it free.
        map.Put(Shelves, (59.2, -13, 90), (70.8, -13, 90));
        map.Put(Ruin(Brick), (33, -44), (62, -46)).Put(Ruin(Plaster), (39, -35, 180), (69, -36, 180)).Put(Ruin(Concrete), (29.5, -36, 90));
        map.Put(Growth, (43, -20), (72, -32));
        map.Put(BurningWreck, (58, -28, 70), (47, -12, -20)).Put(PoliceCar, (38, -25, 105)).Put(Wreck, (53, -37, 165));
        // These mark opposite corners of the crossroads at (50, -26), each a little over 5 away on
        // both axes.
        map.Put(TrafficLight, (55.3, -20.7)).Put(FaultyLamp, (44.6, -31.5));
        map.Plant(Rubble, (36, -41), (41, -43), (64, -38), (60, -34), (47, -31), (52, -18), (66, -23), (32, -29), (69, -45));
        map.Put(Dumpster, (30, -4)).Put(Hydrant, (55.5, -32));
    }

    private static void LayHelipad(MapPlan map)
    {
        map.Ground.Lay(Apron, (34, 10, 66, 46)).Circle((50, 23), 7, Mustard).Words((50, 23), 6, "H").Hazard((35, 11), (65, 11));
        // Joins the gap in the west wall, y = 20 to 28, to the edge of the apron at x = 34.
        map.Ground.Track(Soil, 4, (24, 24), (34, 24));
        map.Put(Helicopter, (50, 39, 100)).Put(Radar, (69, 44)).Put(Tanker, (36, 42, 10)).Put(Tent(Olive), (70, 20));
        map.Put(Floodlight, (39, 32), (61, 32)).Put(Generator, (61, 44));
        // Together with the next run these ring the painted pad, whose centre is Middle. The
        // openings are 10 wide to the south, 6 to west and east, and 16 to the north, towards Goal
        // and the helicopter.
        map.Line(Sandbags, (40, 20), (41, 16), (45, 14)).Line(Sandbags, (55, 14), (59, 16), (60, 20)).Line(Sandbags, (40, 26), (42, 30));
        map.Line(Sandbags, (60, 26), (58, 30));
        map.Put(ArmyCrates, (31, 16, 80), (62, 6, 10)).Put(Barrels, (64, 38)).Put(TankTrap, (38, 6), (42, 4), (30, 30));
        map.Put(Cone, (44, 34), (56, 34)).Put(Growth, (28, 46));
    }

    private static void LayLaboratory(MapPlan map)
    {
        map.Ground.Lay(Pavement, (-16, 8, 16, 30), (-3, 0, 3, 8), (-25, 22, 25, 26)).Patch(Blight, (-15, 30, 6), (17, 15, 4), (-8, 11, 3));
        map.Ground.Puddle((11, 13), 2.2, Mint).Puddle((-13, 19), 1.6, Mint);
        map.Ground.Hazard((-12, 28), (12, 28)).Words((0, 14), 1.8, "NO ENTRY", Crimson);
        map.Put(Hall("LAB 9", Chalk, Teal, Sky.Shade(0.62f), 26, 14), (0, 37));
        // The first four vats stand inside the laboratory, two on each side of its centre so that
        // Goal stays clear; the other four are out in the yard.
        map.Put(Vat, (-10, 41), (-6, 41), (6, 41), (10, 41), (-8, 22), (8, 22), (-12, 14), (14, 18));
        map.Put(Counter(Teal), (-8, 34)).Put(Cot, (7, 33.5), (10, 33.5)).Put(Growth, (-17, 31), (20, 16), (-22, 47));
        map.Put(StorageTank(Mint), (19.5, 34)).Put(Pipes, (-11, 5, 5));
        map.Put(Van(Chalk, Teal), (11, 5, 80)).Put(Floodlight, (4.5, 27)).Put(Barrels, (-20, 16)).Sound("World_Hum", (0, 32));
    }

    private static void LayNest(MapPlan map)
    {
        // The three small soil patches lie wholly within the blight, so they come after it: the
        // first is 12 from its centre and 3 in radius, against 17.
        map.Ground.Patch(Soil, (-50, 26, 22)).Patch(Blight, (-50, 27, 17)).Patch(Soil, (-59, 19, 3), (-42, 29, 2.5), (-53, 33, 2));
        map.Ground.Track(Soil, 4, (-50, -1), (-50, 10));
        map.Ground.Puddle((-60, 30), 2, Plum.Mix(Poison, 0.4f)).Puddle((-41, 21), 1.6, Plum.Mix(Poison, 0.4f));
        map.Ground.Puddle((-43, 34), 1.2, Plum.Mix(Poison, 0.4f));
        // The growths stand 15 to 19 from the crater's centre. The ring is open for 22 to the
        // south, where players come in from Entry, and the two northern Lairs lie in its gaps,
        // such as (-62, 40) between (-67, 35) and (-57, 44).
        map.Put(Hive, (-50, 43)).Plant(Growth, (-66, 26), (-67, 35), (-57, 44), (-43, 44), (-33, 35), (-35, 29), (-61, 13), (-39, 13));
        map.Put(Ruin(Concrete), (-69, 44, 200), (-32, 6)).Put(Wreck, (-68, 8, 50), (-31, 44, -40));
        map.Plant(DeadTree, (-72, 30), (-58, 6), (-28, 38), (-64, 47), (-37, 47));
        map.Plant(Bones, (-56, 21), (-45, 16), (-55, 36), (-42, 27), (-63, 22), (-46, 38)).Sound("World_Crows", (-50, 14));
    }
}
