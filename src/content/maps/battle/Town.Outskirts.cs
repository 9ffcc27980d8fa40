/*
 * Fills in six districts of the Town map, three along the north edge and three along the south.
 * Plan calls each method once with the shared MapPlan, and each changes that plan in place, in the
 * map's own coordinates. Tracks and paths pass through gaps left in fences, walls and hedges, so a
 * track and its gap have to be moved together. Plan scatters plants over the whole map after these
 * calls, which is why the KeepClear areas are set here, before that happens.
 */
using static Holdout.Content.Palette;
using static Holdout.Content.Props;
using static Holdout.Content.Surface;

namespace Holdout.Content;

// The districts north and south of the middle row.
public static partial class Town
{
    private static void Farm(MapPlan map)
    {
        // The track enters from the street at (-70, 36), bends at the farmyard and leaves
        // eastwards at (-40, 66). The rail fence is open from x -75 to -65 for the way in, and the
        // east side is open from z 56 to 72 for the way out.
        map.Ground.Patch(Heath, (-52, 90, 9), (-92, 62, 7)).Track(Dirt, 4.5, (-70, 36), (-69, 50), (-70, 64), (-56, 62), (-40, 66));
        map.Ground.Patch(Dirt, (-71, 66, 10));
        // The barn's 16 by 11 floor covers x -80 to -64 and z 73.5 to 84.5, so the three hay bales
        // on the next line lie inside it.
        map.Put(Hall("", Crimson, Chalk, Mustard.Mix(Earth, 0.6f).Shade(0.7f), 16, 11, Slate), (-72, 79));
        map.Put(HayBale, (-78, 82), (-77.5, 77, 80), (-66, 82, 10));
        map.Put(Silo, (-85, 81), (-85, 87.5)).Put(House(Plaster, Moss), (-53, 76)).Put(Windpump, (-60, 54)).Put(Tractor, (-77, 63, 130));
        map.Put(Sacks, (-63, 71)).Put(Barrels, (-82, 71));
        map.Put(HayBale, (-64, 67, 70)).Put(Pallets, (-76, 71, 20)).Put(Crates, (-61, 81, 90)).Put(Logs, (-94, 78, 80));
        // The chain switches from the plan to its Ground here, so a prop call cannot simply be
        // added after the puddle; put it before Ground or on a new line.
        map.Put(Ruin(Stone), (-92, 95)).Ground.Puddle((-70, 62), 1.5);
        map.Field(Wheat, (-97, 40, -76, 55)).Field(Pumpkins, (-64, 40, -44, 48)).Field(Cabbages, (-76, 90, -60, 97));
        map.Line(RailFence, (-97, 38), (-75, 38)).Line(RailFence, (-65, 38), (-43, 38), (-43, 56)).Line(RailFence, (-97, 57.5), (-84, 57.5));
        map.Line(StoneWall, (-43, 72), (-43, 96));
        map.Put(HayBale, (-91, 63, 30), (-94, 69, 100), (-52, 92, 60), (-48, 85, 0), (-53, 57, 15)).Put(Washing, (-52, 68.5));
        map.Sound("World_Crows", (-84, 48));
    }

    private static void Churchyard(MapPlan map)
    {
        map.Ground.Lay(Lawn, (-25, 42, 25, 82)).Track(Shingle, 3.6, (0, 36), (0, 64)).Track(Shingle, 3, (-28, 58), (0, 56), (28, 58));
        map.Ground.Patch(Shingle, (0, 56, 5.5));
        map.Ground.Track(Dirt, 3, (12, 58), (13, 80), (2, 90), (-28, 92)).Patch(Blight, (-18, 77, 4));
        map.Put(Chapel, (0, 70)).Put(Statue, (0, 56)).Put(StreetLamp, (-3.5, 43), (3.5, 43)).Put(Bench, (-7, 61), (7, 61));
        map.Put(Growth, (-19, 78));
        // The walls leave a way in for each path: x -4 to 4 on the south, z 54 to 62 on the west
        // and east around the path at z 58, and x 8 to 17 on the north, where the dirt track
        // passes.
        map.Line(StoneWall, (-25, 54), (-25, 42), (-4, 42)).Line(StoneWall, (4, 42), (25, 42), (25, 54));
        map.Line(StoneWall, (-25, 62), (-25, 82), (8, 82)).Line(StoneWall, (25, 62), (25, 82), (17, 82));
        // The third value of each grave is worked out from its x, so the layout is varied yet the
        // same on each run. C# gives a remainder the sign of the left operand: x = -20 gives -140
        // % 11 = -8, and x = 19 gives 133 % 11 = 1. Graves with an equal x in different rows
        // therefore get the same value.
        foreach (var (x, z) in new Xy[] { (-20, 47), (-15.5, 47), (-11, 47), (-18, 52), (-9, 52), (10, 47), (14.5, 47), (19, 47), (17, 52),
            (-20, 66), (-15.5, 66), (-13, 71), (19, 67), (21, 72) })
            map.Put(Grave, (x, z, x * 7 % 11));
        map.Line(Hedge, (-5.5, 46), (-5.5, 52)).Line(Hedge, (5.5, 46), (5.5, 52));
        map.Plant(RoseBush, (-9, 64), (9, 64), (-13, 49.5), (12, 52), (-22, 50));
        map.Plant(Cherry, (-13, 62)).Put(Ruin(Stone), (19, 62.5)).Plant(DeadTree, (-21, 72), (22, 78)).Plant(Fir, (-10, 78), (7, 78.5));
        map.Plant(Maple, (22, 52)).Put(Ruin(Concrete), (-12, 87), (20, 94, 180));
        // This scatter covers only the strip behind the churchyard, from z 84 up, and does not
        // overlap the cleared rectangle, which ends at z 74.
        map.KeepClear((-25, 42, 25, 74)).Scatter((-26, 84, 26, 99), 6, Fir, Fir, Maple, Stump).Sound("World_Bell", (0, 62));
    }

    private static void Checkpoint(MapPlan map)
    {
        map.Ground.Patch(Heath, (70, 68, 27)).Track(Dirt, 5, (66, 36), (66, 56), (64, 76), (84, 82));
        map.Ground.Track(Dirt, 4.5, (40, 62), (66, 60), (96, 52));
        // The landing circle and its letter share (82, 69), the exact middle of the apron: (72 +
        // 92) / 2 and (60 + 78) / 2.
        map.Ground.Lay(Apron, (72, 60, 92, 78)).Circle((82, 69), 7.5, Mustard).Words((82, 69), 6, "H");
        map.Put(Helicopter, (83, 70, 230)).Put(Radar, (93, 88)).Put(Watchtower, (46, 43), (95, 43), (46, 94));
        map.Put(Tent(Olive), (50, 72), (57.5, 72), (78, 46.5)).Put(Tent(Chalk, "+"), (86, 46.5), (76, 91));
        // The 14 by 9 floor spans x 54 to 68 and z 85.5 to 94.5, which leaves the counter and cot
        // of the next line just inside the side walls.
        map.Put(Hall("HQ", Olive, Gunmetal, Concrete.Shade(0.7f), 14, 9), (61, 90));
        map.Put(Counter(Olive), (56.8, 91.5)).Put(Cot, (66.5, 91)).Put(ArmyCrates, (55, 54, 10), (71, 83, -15), (94, 60, 90), (47, 82, 80));
        map.Put(Generator, (84, 91)).Put(Floodlight, (71, 57), (53, 80));
        // The fence opens from x 61 to 71 for the track at x 66, and further along on the west
        // from z 57 to 67 for the track at z 62. Tank traps narrow both openings without closing
        // them.
        map.Line(WireFence, (49, 39), (61, 39)).Line(WireFence, (71, 39), (92, 39)).Line(WireFence, (42, 47), (42, 57));
        map.Line(WireFence, (42, 67), (42, 90));
        map.Line(Sandbags, (56, 46), (60, 43.5)).Line(Sandbags, (68, 66), (68, 72)).Line(Sandbags, (46, 56), (50, 57));
        map.Put(TankTrap, (63, 41), (70, 43), (44, 65), (52, 49));
        map.Put(ArmyCrates, (61, 65, 30), (78, 55, -10)).Put(Sacks, (71, 75)).Put(Van(Olive, Gunmetal), (88, 56, 70));
        map.Put(Cone, (72, 61), (72, 64)).Put(Brazier, (54, 66)).Put(Barrels, (90, 80)).Put(Billboard("HALT", Crimson), (57, 41));
        map.KeepClear((44, 40, 96, 94)).Sound("World_Siren", (66, 46));
    }

    private static void Park(MapPlan map)
    {
        map.Ground.Patch(Lawn, (-68, -70, 24));
        // The path comes in at (-40, -52), meets the loop at (-56, -56) and goes round the pond
        // back to that same point. The first and last loop points must stay equal or the ring no
        // longer closes.
        map.Ground.Track(Beach, 3.2, (-40, -52), (-56, -56), (-72, -53), (-86, -62), (-87, -78), (-70, -87), (-54, -80), (-52, -66),
            (-56, -56));
        map.Ground.Track(Beach, 3, (-72, -44), (-72, -54)).Track(Beach, 3, (-54, -80), (-40, -84)).Pool((-70, -70), 9);
        map.Ground.Patch(Beach, (-47, -69, 4.5)).Patch(Dirt, (-90, -91, 6));
        // The reeds stand 8.5 to 9.1 units from the pond's centre at (-70, -70), just outside the
        // 8 given to Pond. For instance, (-78, -66) is 8 west and 4 north, about 8.9 away. If the
        // pond changes size, these points need moving by hand.
        map.Put(Pond(8), (-70, -70)).Plant(Reeds, (-78, -66), (-77, -75), (-62, -73), (-64, -63.5), (-71, -78.5), (-79, -69));
        map.Plant(Boulder, (-60.5, -67), (-76, -61.5));
        map.Put(Swings, (-46, -68)).Put(Bench, (-64, -51.5), (-80, -53.5, -30), (-66, -82.5, 180));
        map.Put(StreetLamp, (-58, -52), (-84, -70), (-56, -84)).Put(Bin, (-68, -51));
        map.Put(Tent(Orange), (-94, -84, -30)).Put(Tent(Denim), (-82, -94, 60)).Put(Campfire, (-91, -92)).Put(LogSeat, (-94, -93.5, 70));
        map.Put(Stall(Rose, Chalk), (-48, -48.5));
        map.Line(Hedge, (-98, -46.5), (-76, -46.5)).Line(Hedge, (-68, -46.5), (-56, -46.5)).Line(Hedge, (-42.5, -58), (-42.5, -78));
        map.Plant(Cherry, (-60, -59.5), (-81, -79), (-49, -77), (-91, -56), (-62, -92));
        // The park gets a scatter of its own here, and the two scatters at the end of Plan go over
        // the same area again.
        map.Scatter((-99, -99, -42, -48), 8, Maple, Oak, Cherry, RoseBush);
    }

    private static void FillingStation(MapPlan map)
    {
        map.Ground.Lay(Apron, (-25, -68, 25, -44.5)).Lay(Tarmac, (-29.5, -97, 29.5, -82)).Bays((-24, -88, 24, -82.5));
        map.Ground.Lay(Pavement, (-26, -82, 26, -78)).Puddle((9, -60), 1.4);
        // The shingle path runs between the two shops below. The motel, 18 wide around x -14, ends
        // at -5, and the laundry, 14 wide around x 15, begins at 8, so x = 1 falls in the gap.
        map.Ground.Hazard((-19, -60), (-5, -60)).Track(Shingle, 3.4, (1, -68), (1, -78));
        map.Put(Forecourt, (-12, -53)).Put(Hall("SHOP", Chalk, Crimson, Sky.Shade(0.6f), 12, 8), (15, -53)).Put(Shelves, (10.4, -53, 90));
        map.Put(Counter(Crimson), (19.4, -53, 90));
        map.Put(Car(Plum), (-12, -54, 4)).Put(Tyres, (23, -60), (21, -62)).Put(Barrels, (-23, -64)).Put(Dumpster, (6.5, -49, 90));
        map.Put(Billboard("OPEN", Teal), (-1, -46)).Put(Wreck, (-6, -65, 80));
        map.Put(Shop("MOTEL", Rose, Teal, 18, 6), (-14, -75)).Put(Shop("LAUNDRY", Sky, Navy, 14, 6), (15, -75)).Put(FaultyLamp, (4.5, -80));
        map.Put(Bin, (-3.5, -79));
        // The cars stand at z -85.3, the middle of the bays from z -88 to -82.5.
        map.Put(Car(Chalk), (-18, -85.3)).Put(Car(Moss), (10, -85.3, 176)).Put(Bus(Denim), (-6, -94, 96));
        map.Put(Luggage, (-10, -81), (0, -89, 100)).Put(Brazier, (22, -93));
    }

    private static void Sawmill(MapPlan map)
    {
        // The rails run on to x 122, past the plan's eastern bound of 100, so the line seems to go
        // on out of town. Only the western end gets a buffer stop.
        map.Ground.Patch(Dirt, (62, -64, 17), (86, -82, 14)).Track(Shingle, 5, (40, -68), (70, -68), (76, -44)).Rails((42, -94), (122, -94));
        map.Ground.Patch(Beach, (50, -78, 4));
        // The mill's floor of 18 by 10 covers x 47 to 65 and z -59 to -49; the workbench and the
        // logs and pallets on the next line belong inside.
        map.Put(Hall("SAWMILL", Plank, Rust, Earth.Shade(0.72f), 18, 10, Rust), (56, -54)).Put(Workbench, (50, -51));
        map.Put(Logs, (61.5, -51.5)).Put(Pallets, (49.5, -56.5));
        map.Put(WaterTower, (86, -52)).Put(Shed("SCRAP", Denim, Steel, 16, 9), (90, -68));
        map.Put(Logs, (50, -74, 5), (60, -76, 80), (66, -80, 85), (70, -60, 100)).Put(Heap(Sand), (48, -82));
        map.Put(Forklift, (60, -65, -60)).Put(Wreck, (82, -80, 40), (94, -84, 110), (88, -87, 80)).Put(Tyres, (78, -76), (96, -77));
        map.Put(Container(Rust), (74, -83, 90)).Put(Brazier, (88, -78));
        map.Put(BufferStop, (43, -94, -90)).Put(CoalWagon, (62, -94, 90)).Put(Boxcar(Moss), (84, -94, 90)).Put(Signal, (72, -90.5));
        map.Put(CableReel, (94, -56)).Put(Crates, (78, -58, 20));
        // The brick wall is open from z -74 to -62, centred on the shingle track that enters at
        // (40, -68).
        map.Line(Palisade, (81, -46), (99, -46)).Line(BrickWall, (42, -46), (42, -62)).Line(BrickWall, (42, -74), (42, -88));
        map.Sound("World_Creak", (86, -56));
    }
}
