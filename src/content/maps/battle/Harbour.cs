/*
 * Builds the Harbour map as data when the class is initialised: Arena's initialiser runs Plan
 * once, and the point lists beside it are typed in by hand. Plan lays the broad ground, then hands
 * one MapPlan to the district methods, which add ground, props, plants and sounds to it in place
 * and return nothing. The boundary, the scenery beyond it and the scattered bushes follow. Points
 * are (x, z), rectangles run west, south, east, north, and the districts share one set of
 * coordinates, so none has an origin of its own.
 */
using static Holdout.Content.Palette;
using static Holdout.Content.Props;
using static Holdout.Content.Surface;

namespace Holdout.Content;

/// <summary>
/// The grab-points map: container lanes in the west, an open yard in the middle, the fish quay in the east, the sea behind.
/// </summary>
public static class Harbour
{
    /// <summary>
    /// These points are not derived from the plan, so when a prop moves in a district, check these
    /// lists too. Refuge (0, 2) is the centre of the circle painted in Yard. Each of the six nests
    /// has a Growth within 7 units, such as (2, -40) beside the one Roadside puts at (2, -44).
    /// </summary>
    public static Arena Arena { get; } = new(Plan())
    {
        Starts = [(0, -4), (-20, 30), (24, 14), (-35, 3), (22, -20), (-22, -20), (44, 8), (8, 38), (-46, -14), (-8, -36), (34, -38),
            (-42, 24)],
        MonsterNests = [(-49, 37), (47, 30), (-49, -28), (49, -28), (2, -40), (-50, 6)],
        SupplyDrops = [(0, 13), (-20, 36), (38, -8), (-35, 3), (10, -28), (24, 12), (44, 24), (-30, -28)],
        Drums =
        [
            (-12, 10), (11, -9), (13, 13), (-13, -12), (-28, 16), (-42, -8), (-27, -38), (-41, 36), (-2, 41), (25, -3), (50, 3), (38, 20),
            (18, -35), (-4, -22), (44, -21), (-21, 22), (-48, 20), (31, -12),
        ],
        Refuge = (0, 2),
    };

    private static MapPlan Plan()
    {
        var map = new MapPlan("Harbour", (-55, -45, 55, 45));
        // Meadow is laid in three pieces to leave a notch from x 16 to 34 and z 22 to 45. Sea
        // reaches down to z 20, so the notch stays water and forms the basin that Waterfront edges
        // with its quay.
        map.Ground.Sea((-85, 20, 85, 75)).Lay(Meadow, (-85, -65, 85, 22), (-85, 22, 16, 45), (34, 22, 85, 45));
        map.Ground.Lay(Apron, (-56, -22, 16, 45), (16, -22, 56, 6)).Lay(Cobbles, (16, 6, 56, 22), (34, 22, 56, 45));
        map.Ground.Streets((-80, -28, 80, -28));
        Waterfront(map);
        ContainerLanes(map);
        Yard(map);
        FishQuay(map);
        Warehouse(map);
        Roadside(map);
        // Each side fence breaks between z -34 and -22, which is 6 units either way of the street
        // at z -28. Road barriers close those gaps, so moving the street means moving fence ends
        // and barriers together. The north side gets no fence here, because the quay runs along
        // it.
        map.Line(WireFence, (-55.5, 45), (-55.5, -22)).Line(WireFence, (-55.5, -34), (-55.5, -45.5), (55.5, -45.5), (55.5, -34));
        map.Line(BrickWall, (55.5, -22), (55.5, 45)).Line(RoadBarrier, (-55.7, -34), (-55.7, -22));
        map.Line(RoadBarrier, (55.7, -34), (55.7, -22));
        // These vehicles and buildings stand past x = -55 or 55, outside the plan's bounds, as a
        // view beyond the fence.
        map.Put(Lorry(Denim, Canvas), (-63, -26, 80)).Put(Bus(Teal), (64, -29, 100)).Put(Shed("", Teal, Steel), (-66, 20, 90));
        map.Put(House(Plaster, Tile), (65, 14));
        return map.Surround(Oak, Oak, Birch, Fir).Scatter((-55, -45, 55, -34), 6, Bush, RoseBush, Birch);
    }

    private static void Waterfront(MapPlan map)
    {
        // The line traces the water's edge, going in and out of the basin at the same corners the
        // Meadow pieces leave: (34, 45), (34, 22), (16, 22), (16, 45). Bollards stand about a unit
        // inland of it, so (14.8, 38) is 1.2 west of the edge at x 16.
        map.Line(Quay, (84, 45), (34, 45), (34, 22), (16, 22), (16, 45), (-84, 45));
        map.Ground.Hazard((-55, 43), (14, 43)).Words((-20, 32), 2.4, "BERTH 2", Mustard).Patch(Blight, (-50, 39, 5)).Puddle((-13, 26), 1.5);
        // The ship shares x = -20 with the painted berth and lies 7.5 north of the quay at z 45,
        // with a crane on either side of it along the shore.
        map.Put(Freighter, (-20, 52.5, 90)).Put(Crane(Mustard), (-33, 38.5)).Put(Crane(Crimson), (-8, 38.5));
        map.Put(Bollard, (-46, 44), (-40, 44), (-24, 44), (-17, 44), (0, 44), (7, 44), (14.8, 38), (14.8, 28), (21, 20.8), (29, 20.8),
            (35.2, 28), (35.2, 38));
        map.Put(Boat(Teal), (20, 30, 3)).Put(Boat(Crimson), (30, 35, 175)).Put(Boat(Mustard), (42, 51, 70));
        map.Put(Buoy, (25, 46), (12, 52), (54, 54));
        map.Put(Crates, (-24, 40, 10), (3, 40.5, -80)).Put(CableReel, (-43, 32), (10, 41)).Put(Sacks, (-16, 40));
        map.Put(Pallets, (-40.5, 30, 20));
        map.Put(Growth, (-53, 42)).Put(Floodlight, (-29, 29)).Put(Barrels, (12.5, 34)).Sound("World_Horn", (-20, 40));

        // With a floor of 15 by 9 around (1, 26), the hall covers x -6.5 to 8.5 and z 21.5 to
        // 30.5. The counter, the shelves and the first luggage are placed inside that; the second
        // luggage, the bench and the bin are outside.
        map.Put(Hall("CUSTOMS", Brick, Navy, Plank.Shade(0.7f), 15, 9), (1, 26));
        map.Put(Counter(Navy), (-3.8, 26)).Put(Shelves, (7.4, 26, 90)).Put(Luggage, (3, 27.5), (-4, 19.5, 70)).Put(Bench, (5.8, 20.4));
        map.Put(Bin, (-7.6, 21));
    }

    private static void ContainerLanes(MapPlan map)
    {
        map.Ground.Lay(Tarmac, (-52, -18, -18, 26)).Words((-35, 3), 2, "KEEP CLEAR", Mustard).Patch(Heath, (-53, 8, 4), (-19, -19, 2.5));
        // The two frames leave a band open from z -1 to 7. The painted words, a start and a supply
        // drop all use (-35, 3) in its middle, so keep containers out of it.
        map.Ground.Frame((-50, 7, -20, 24), Chalk).Frame((-50, -16, -20, -1), Chalk).Puddle((-31, -9), 1.2);
        // The northern block stands on columns 8 apart, at x -47, -39, -31 and -23, and the spaces
        // between them are the lanes. The other containers close off parts of those lanes.
        map.Put(Container(Teal, "ORCA"), (-47, 12, 90), (-23, -6, 90)).Put(Container(Rust), (-47, 20.2, 90), (-35.2, -11, 90));
        map.Put(Container(Mustard, "KESTREL"), (-39, 18, 90), (-27, -20, 4));
        map.Put(Container(Denim, "NORD"), (-31, 11.5, 90), (-46.5, -6, 90));
        map.Put(Container(Crimson, "HALE"), (-38.4, -8, 90), (-26.5, 24, -6)).Put(Container(Moss), (-23, 13, 97));
        map.Put(Container(Chalk), (-35.8, 20, 90));
        map.Put(Forklift, (-27, 5, 120)).Put(Crates, (-39, 9, 0), (-29, -14, 80)).Put(Pallets, (-44, -14, 15)).Put(Tyres, (-19.5, 18));
        map.Put(Barrels, (-43.5, -2));
        map.Put(Growth, (-53.5, 9)).Put(Cone, (-24, 2), (-21.5, 0.5), (-30, 1)).Plant(Bush, (-54, 16), (-54, -4), (-19, -19), (-54, 28));
        map.Line(ContainerStack(Denim, Orange), (-59, -18), (-59, 7)).Sound("World_Creak", (-35, 3));
    }

    private static void Yard(MapPlan map)
    {
        map.Ground.Circle((0, 2), 7.5, Mustard).Words((0, 3.6), 2.4, "PIER").Words((0, -0.6), 3.6, "7").Rails((-17, -17), (25, -17));
        map.Ground.Patch(Heath, (-14, 16, 2.6), (15, -3, 2.2)).Puddle((8, 15), 1.4);
        // The two sandbag arcs mirror each other through the circle's centre (0, 2): (-11, 5)
        // answers (11, -1), since the pair adds up to (0, 4). Move one arc and the other should
        // follow.
        map.Line(Sandbags, (-11, 5), (-9, 9), (-5, 11)).Line(Sandbags, (11, -1), (9, -5), (5, -7)).Put(ArmyCrates, (9, 9, -35));
        map.Put(BurningWreck, (-9.5, -5.5, 140)).Put(Boxcar(Crimson), (-7, -17, 90)).Put(TankWagon(Chalk), (14, -17, 90));
        // The stops close the two ends of the rails laid from x -17 to 25, and the boxcar and tank
        // wagon stand between them on the same z of -17.
        map.Put(BufferStop, (-17.5, -17, -90), (25, -17, 90));
        map.Put(Pipes, (19, 3, 70)).Put(Sacks, (-16, -2, 20)).Put(Crate, (2, -11, 25), (-15.5, 1, 50)).Put(Floodlight, (14, 17));
        map.Put(Cone, (-4, 16), (4, 17));
        map.Plant(Rubble, (-6, -9), (16, -8)).Plant(Birch, (-14, 16)).Plant(Bush, (15, -3), (-12.5, 15));
    }

    private static void FishQuay(MapPlan map)
    {
        map.Ground.Patch(Lawn, (48, 40, 5)).Patch(Blight, (52, 29, 3.5)).Puddle((31, 11), 1.3);
        map.Put(Lighthouse, (48, 40.5)).Put(Shop("FISH", Plaster, Teal, 10, 7), (49.8, 17.5)).Put(Growth, (53.5, 29));
        map.Put(Stall(Denim, Steel), (22, 16.5), (39, 33, -90)).Put(Stall(Crimson, Orange), (30, 16.5));
        map.Put(Parasol(Teal), (42, 11), (50, 9.5));
        map.Put(Barrels, (40, 24), (26, 8)).Put(Crates, (38, 41, 15)).Put(StreetLamp, (17.5, 20), (35.5, 20.5), (42, 43));
        map.Put(Bench, (43, 36, 20));
        map.Put(Van(Chalk, Denim), (36, 8.5, 70)).Plant(RoseBush, (44.5, 42), (52, 43), (52.5, 37)).Sound("World_Gulls", (28, 18));
    }

    private static void Warehouse(MapPlan map)
    {
        // A floor of 20 by 13 around (39, -8) reaches from x 29 to 49 and z -14.5 to -1.5. The
        // next line's goods are set inside those limits, while the dumpster and generator at z
        // -16.5 stand outside the south wall.
        map.Put(Hall("DEPOT 4", Teal, Rust, Concrete.Shade(0.75f), 20, 13, Steel), (39, -8));
        map.Put(Shelves, (32, -3, 0), (46, -3, 0)).Put(Crates, (34, -8.5, 90)).Put(Sacks, (44, -9), (47, -12.5)).Put(Pallets, (31, -12.5));
        map.Ground.Hazard((36, -17), (42, -17)).Patch(Heath, (53, -12, 3));
        map.Put(Dumpster, (32, -16.5)).Put(Generator, (46, -16.5)).Put(Tyres, (26, -9)).Plant(Bush, (54, -10), (53.5, -14));
    }

    private static void Roadside(MapPlan map)
    {
        map.Ground.Lay(Shingle, (-54, -44, -24, -35)).Lay(Tarmac, (20, -44, 48, -34.5)).Bays((22, -44, 46, -39));
        map.Ground.Track(Dirt, 3, (-8, -34), (-4, -39), (8, -41), (20, -39)).Patch(Blight, (2, -43, 3.5), (-53, -24, 3), (53, -32, 3));
        map.Ground.Words((-14, -25.8), 1.8, "SLOW");
        map.Put(StorageTank(Teal), (-47, -41.5)).Put(StorageTank(Orange), (-35, -41.5)).Put(Pipes, (-22, -42, 10));
        map.Put(Cabin(Mustard), (-12, -42.8));
        // The cars sit at z -41.5, the middle of the parking bays that run from z -44 to -39.
        map.Put(Car(Mint), (24, -41.5)).Put(Car(Crimson), (36, -41.5, 184)).Put(Wreck, (44, -41, -8)).Put(Tanker, (-38, -26, 98));
        map.Put(PoliceCar, (2, -29.5, 60));
        map.Put(Lorry(Orange, Teal), (29, -26, -95)).Put(Roadblock, (-16, -30, 80), (41, -30, 100));
        map.Put(Cone, (6, -26), (8, -30), (-19, -26), (38, -32));
        map.Put(StreetLamp, (-44, -22.4), (-14, -22.4), (16, -22.4), (48, -22.4)).Put(FaultyLamp, (12, -33.6)).Put(BusStop, (5, -21.8));
        map.Put(Hydrant, (-22, -33.5));
        map.Put(Growth, (2, -44), (-54, -24), (54, -32)).Put(Brazier, (-6, -42)).Plant(Maple, (14, -43));
    }
}
