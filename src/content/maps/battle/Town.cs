/*
 * Holds the Town arena and builds the plan behind it. Arena's initialiser runs Plan once, which
 * lays meadow and streets, sends one MapPlan through nine district methods and Traffic, then adds
 * the outer walls and the scattered plants. The districts fill the cells between the streets at x
 * -34 and 34 and z -38 and 30; Traffic puts vehicles, lights and lamps along the streets
 * themselves. Starts, drops, drums and nests are separate lists in the same coordinates, so they
 * have to be checked by hand when a district changes.
 */
using static Holdout.Content.Palette;
using static Holdout.Content.Props;
using static Holdout.Content.Surface;

namespace Holdout.Content;

/// <summary>The last-one-standing map. Four streets cut it into nine districts, and the fog closes on the square in the middle.</summary>
public static partial class Town
{
    /// <summary>The ground that is laid, a little beyond the walls. Its sides are whole cells of the hills around it.</summary>
    public static Lot Land => (-121, -121, 121, 121);

    /// <summary>
    /// Plan runs while the static members are being initialised, so it must not read a static value
    /// set after this one, such as LanStarts, which would still be null. Across the declarations of
    /// a partial class C# fixes no order at all. Four of the drops are the street crossings, (-34,
    /// 30), (34, 30), (34, -38) and (-34, -38), and Refuge (0, -8) is the centre of the circle
    /// painted in Square.
    /// </summary>
    public static Arena Arena { get; } = new(Plan())
    {
        Starts =
        [
            (-70, 62), (-12, 52), (62, 52), (84, 84), (-52, 88), (16, 86), (-66, -4), (-90, 20), (66, 2), (90, -26), (-80, -54), (-50, -84),
            (0, -56), (16, -90), (60, -56), (88, -84), (-34, 10), (34, -16), (-90, 44), (-88, -88), (46, 30), (-22, -38), (34, 68),
            (-34, -66),
        ],
        MonsterNests = [(-92, 92), (92, 42), (-92, -44), (50, -92)],
        SupplyDrops = [(14, -9), (-34, 30), (34, -38), (34, 30), (-34, -38), (-64, -4), (66, -18), (0, 48), (0, -62), (-70, 60), (62, 62),
            (70, -68), (-52, -56)],
        Drums =
        [
            (-16, -2), (17, -22), (-30, 18), (38, 8), (-8, 34), (10, -42), (-14, -58), (12, -50), (48, -14), (80, 2), (-56, -8), (-84, 0),
            (-58, 58),
            (-82, 72), (52, 48), (76, 60), (58, 82), (56, -62), (84, -58), (74, -88), (-62, -88), (12, 60), (-38, -56), (30, -78),
        ],
        Refuge = (0, -8),
    };

    /// <summary>Where the four players of a LAN match come down.</summary>
    public static Site[] LanStarts { get; } = [(-58, 48), (56, 42), (54, -48), (-52, -48)];

    private static MapPlan Plan()
    {
        // The bounds end at 100, while the streets run to 114 and the meadow covers Land out to
        // 121, so the ground does not stop at the wall.
        var map = new MapPlan("Town", (-100, -100, 100, 100));
        map.Ground.Lay(Meadow, Land).Streets((-34, -114, -34, 114), (34, -114, 34, 114), (-114, 30, 114, 30), (-114, -38, 114, -38));
        Square(map);
        Suburb(map);
        HighStreet(map);
        Farm(map);
        Churchyard(map);
        Checkpoint(map);
        Park(map);
        FillingStation(map);
        Sawmill(map);
        Traffic(map);
        // The blast wall takes the west, north and east sides in one line, a little outside the
        // bounds; the south side gets a wire fence instead.
        map.Line(BlastWall, (-100.6, -100), (-100.6, 100.6), (100.6, 100.6), (100.6, -100)).Line(WireFence, (-100, -100.3), (100, -100.3));
        map.Surround(Fir, Fir, Oak, Birch);
        // Scattering over the full bounds comes last, when the districts have placed their props
        // and marked their KeepClear areas. A district added below this line would have neither on
        // the plan in time.
        return map.Scatter(map.Bounds, 8, Oak, Birch, Bush, Oak, Maple, Boulder).Scatter(map.Bounds, 7.5, Bush, Bush, RoseBush);
    }

    private static void Square(MapPlan map)
    {
        // The cobbles, the clinkers and the paint are nested: the clinker rectangle from (-9, -17)
        // to (9, 1) has its middle at (0, -8), where the circle, the letters and the arena's
        // Refuge also lie.
        map.Ground.Lay(Cobbles, (-27.5, -31.5, 27.5, 23.5)).Lay(Clinkers, (-9, -17, 9, 1)).Frame((-9, -17, 9, 1), Plaster);
        map.Ground.Circle((0, -8), 5, Plaster);
        map.Ground.Words((0, -8), 2.6, "SOS").Lay(Lawn, (-25, -29, -13, -21), (13, -29, 25, -21), (-25, 12, -15, 21), (15, 12, 25, 21));
        // The 22 by 10 floor spans x -11 to 11 and z 11.5 to 21.5. The counter, shelves and cots
        // are furniture within it, so they move with the hall.
        map.Put(Hall("TOWN HALL", Plaster, Teal, Plank.Shade(0.72f), 22, 10, Teal), (0, 16.5)).Put(Counter(Timber), (-6.5, 17));
        map.Put(Shelves, (7, 20.4)).Put(Cot, (9.3, 14.5), (6.5, 14.5));
        map.Put(Fountain, (0, 4.5)).Put(Statue, (0, -24)).Put(Planter, (-6, 10), (6, 10), (-5, -24), (5, -24));
        map.Put(Stall(Crimson, Orange), (-20, 5)).Put(Stall(Mustard, Plum), (-14, 5)).Put(Stall(Teal, Crimson), (-21, -6, -8));
        map.Put(Stall(Denim, Mustard), (-17, -14, 10));
        map.Put(Parasol(Crimson), (15, 4), (22, 1)).Put(Parasol(Mustard), (17, -4)).Put(Van(Rose, Chalk, "ICE"), (21, -13, 20));
        map.Put(Crates, (-24.5, -13, 80)).Put(Sacks, (-13, -3));
        map.Line(Sandbags, (-8, -13), (-5, -16.5)).Line(Sandbags, (8, -3), (5, 0.5)).Put(Crate, (7, -14, 20)).Put(Brazier, (-7.5, -1));
        map.Put(StreetLamp, (-11, -19), (11, -19), (-11, 9), (11, 9)).Put(Bench, (-19, -19.8), (19, -19.8), (-20, 10.8), (20, 10.8));
        map.Put(Luggage, (11, -15), (-3, -20, 60));
        // Each cherry and rose bush falls in one of the four corner lawns laid above.
        map.Plant(Cherry, (-22, -26), (22, -26), (-21, 17), (21, 17)).Plant(RoseBush, (-16, -24), (16, -24), (-17, 14), (17, 19));
        // The cleared rectangle is half a unit larger than the cobbles on each side.
        map.KeepClear((-28, -32, 28, 24));
    }

    private static void Suburb(MapPlan map)
    {
        map.Ground.Lay(Lawn, (-97, 2, -43, 22), (-97, -30, -43, -10)).Lay(Tarmac, (-92, -8, -38.5, 0)).Puddle((-62, -3), 1.6);
        map.Ground.Frame((-91.5, -7.6, -41, -0.4), Concrete).Words((-48, -4), 2, "SLOW");
        // These three paths are centred on x -87, -69 and -51, the same values the loop below uses
        // for the front gardens.
        map.Ground.Lay(Pavement, (-88, 0, -86, 9), (-70, 0, -68, 9), (-52, 0, -50, 9));
        map.Ground.Lay(Shingle, (-80.5, 0, -76, 14), (-62.5, 0, -58, 14), (-72, -31.5, -67, -8));
        map.Put(House(Plaster, Tile), (-87, 12.5), (-50, -19)).Put(House(Mint, Slate), (-69, 12.5)).Put(House(Rose, Teal), (-51, 12.5));
        map.Put(House(Sky, Crimson), (-90, -19));
        map.Put(Hall("", Mustard.Mix(Plaster, 0.5f), Timber, Plank.Shade(0.7f), 11, 8, Brick), (-78, -19)).Put(Cot, (-82.2, -19));
        map.Put(Counter(Teal), (-73.7, -19, 90));
        // A collection expression has no type of its own, so the cast is what lets foreach run
        // over it. Each x is the centre of a house at z 12.5. For x = -69 the fence runs from
        // -75.5 to -71 and from -67 to -63, leaving 4 units for the path, with the postbox at
        // -66.4. The right piece stops at x + 6, so the driveways stay open: from -81 to -75.5 for
        // the one laid from -80.5 to -76.
        foreach (var x in (double[])[-87, -69, -51])
            map.Line(PicketFence, (x - 6.5, 2), (x - 2, 2)).Line(PicketFence, (x + 2, 2), (x + 6, 2)).Put(Postbox, (x + 2.6, 0.9))
                .Plant(RoseBush, (x - 3.5, 7.5), (x + 3.5, 7.5));
        map.Line(Hedge, (-96, 22), (-80, 22)).Line(Hedge, (-72, 22), (-58, 22)).Line(Hedge, (-65, -29.5), (-53, -29.5));
        map.Line(PicketFence, (-96, -29), (-82, -29));
        map.Put(Car(Denim), (-78.3, 8)).Put(Car(Mustard), (-60.3, 9, 180)).Put(Van(Mint, Chalk), (-72, -5.5, 80));
        map.Put(BurningWreck, (-88, -4, 30));
        // The pool lies at (-61, -17), the middle of its paved rectangle.
        map.Ground.Lay(Pavement, (-65, -22, -57, -12)).Pool((-61, -17), 2.6);
        map.Put(Washing, (-48, -27, 5), (-76, 19, -8)).Put(Parasol(Teal), (-61, -25)).Put(Bin, (-56, 1), (-84, -9.5));
        map.Put(StreetLamp, (-64, -9), (-44, 1)).Plant(Maple, (-44, 20), (-96, 5));
    }

    private static void HighStreet(MapPlan map)
    {
        map.Ground.Lay(Pavement, (40.5, 6, 98, 23.5)).Lay(Clinkers, (40.5, -2, 98, 6)).Lay(Tarmac, (38.5, -29, 74, -8));
        // Two rows of bays face each other across the car park, with middles near z -11.3 and
        // -25.8; the cars below are parked on those values.
        map.Ground.Bays((44, -14, 72, -8.5)).Bays((44, -28.5, 72, -23));
        map.Ground.Lay(Pavement, (74, -31.5, 98, -2));
        map.Put(Shop("BAKERY", Plaster, Crimson), (48, 13)).Put(Shop("BOOKS", Brick, Moss), (59, 13));
        // The diner's 14 by 9 floor reaches from x 69 to 83 and z 8.5 to 17.5, which takes in the
        // counter and both benches of the next line.
        map.Put(Hall("DINER", Mint, Crimson, Chalk.Shade(0.7f), 14, 9), (76, 13));
        map.Put(Counter(Crimson), (71.5, 14.5)).Put(Bench, (81, 15.5), (81, 11, 180)).Put(Shop("TOOLS", Concrete, Orange), (92.5, 13));
        // The market covers x 76 to 96 and z -23 to -9. Its shelves form a two by two block at x
        // 80.5 and 91.5, leaving a wide aisle down the middle.
        map.Put(Hall("MARKET", Chalk, Moss, Mint.Shade(0.65f), 20, 14), (86, -16));
        map.Put(Shelves, (80.5, -12.5), (80.5, -17), (91.5, -12.5), (91.5, -17)).Put(Counter(Moss), (92.5, -21));
        map.Put(Car(Crimson), (46, -11.3)).Put(Car(Chalk), (58, -11.3, 178)).Put(Car(Teal), (62, -25.8, 5)).Put(Wreck, (50, -25, 200));
        map.Put(Van(Mustard, Timber), (70, -11.5));
        map.Put(Planter, (46, 2), (64, 2), (88, 2)).Put(Parasol(Crimson), (70, 4.5), (82, 4.5)).Put(Bench, (55, -1), (94, -1));
        map.Put(StreetLamp, (51, -2.5), (76, -2.5)).Put(FaultyLamp, (58, -19));
        map.Put(Dumpster, (52, 19.5), (94, 19.5), (79, -26)).Put(Crates, (62, 19, 5)).Put(Pallets, (95, -27));
        map.Put(Luggage, (55, -17), (85, -27, 40)).Put(Bin, (66.5, 8));
        map.Plant(Birch, (48, -5), (60, -5), (70, -5)).Plant(Rubble, (58, 5), (96, 6));
    }

    private static void Traffic(MapPlan map)
    {
        map.Put(Bus(Mustard), (-10, 29, 72)).Put(PoliceCar, (26, 32, 110), (-36, -26, 20)).Put(Van(Chalk, Moss, "+"), (36, -4, -12));
        map.Put(Tanker, (36, -62, 8));
        map.Put(BurningWreck, (-31, 44, 25), (50, -39, 70)).Put(Wreck, (-62, -40, 100), (32, 84, -20), (-36, -90, 160));
        map.Put(Car(Crimson), (-58, 32, 85), (-32, -72, 5)).Put(Car(Mint), (8, -36, -80), (-36, 72, 176));
        map.Put(Car(Denim), (88, -36, 95), (31.5, 12, 4));
        map.Put(Car(Orange), (-86, 28, -70), (-36.5, 0, 180)).Put(Lorry(Olive, Olive), (70, 28, 84), (36, 52, 0));
        map.Put(Lorry(Teal, Canvas), (-88, -36, -100));
        map.Put(Roadblock, (20, 28, 80), (-32, -22, 10), (84, 32, 95), (32, -88, 0));
        map.Put(RoadBarrier, (-18, -40, 70), (32, 20, 10), (-36, 88, -8), (56, 33, 80));
        map.Put(Cone, (23, 26.5), (17, 31), (-30, -25), (33, 1), (-14, -36), (45, -36), (-35, 50));
        map.Put(Luggage, (-3, 27), (-18, 32, 50), (76, -40));
        map.Put(BusStop, (8, 36.5), (-56, -31.8)).Put(Hydrant, (-28.5, -8), (39.5, 22), (62, -43.5), (-70, 35.5));
        map.Plant(Rubble, (-33, 20), (35, -28), (-74, -38), (94, 30));
        // The four points are the street crossings. Each gets a light on its north-west and
        // south-east corners: for (34, 30) they stand at (28.7, 35.3) and (39.3, 24.7). The same
        // crossings are written out in Plan's streets and in SupplyDrops.
        foreach (var (x, z) in new Xy[] { (-34, 30), (34, 30), (-34, -38), (34, -38) })
            map.Put(TrafficLight, (x - 5.3, z + 5.3), (x + 5.3, z - 5.3));
        // Each value places four lamps, one beside each street and 5.4 from its centre line,
        // making 24 in all. For 14 they are (14, 35.4), (14, -32.6), (-39.4, 11) and (39.4, 11).
        // The 3 taken off on the north-south streets allows for crossings at z 30 and -38, whose
        // midpoint is -4 and not 0. Lamps thus keep at least 19 units from a crossing, measured
        // along the street.
        foreach (var along in (double[])[-88, -64, -14, 14, 64, 88])
            map.Put(StreetLamp, (along, 35.4), (along, -32.6), (-39.4, along - 3), (39.4, along - 3));
    }
}
