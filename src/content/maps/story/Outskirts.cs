/*
 * Lays out the first chapter as one map with three areas that follow each other along z, each with
 * an entry, a middle, a goal and lairs. Making Setting runs Plan, which lays ground and track,
 * lets Woods, Farm and River add their parts to the same MapPlan, then closes the borders and
 * scatters plants. Positions are pairs of x and z, with an optional turn in degrees as a third
 * number. Areas and plan share these coordinates but nothing links them, so moving a prop may mean
 * moving a lair too.
 */
using static Holdout.Content.Palette;
using static Holdout.Content.Props;
using static Holdout.Content.Surface;

namespace Holdout.Content;

/// <summary>The first chapter: one country lane, from a camp in the woods through a farm to the bridge into town.</summary>
public static class Outskirts
{
    /// <summary>A clearing with tents, a fire at (-7, -58) and a pond in the east.</summary>
    public static StoryArea Campsite { get; } = new("Campsite", (-24, -75, 24, -25))
    {
        Entry = (0, -66),
        Middle = (0, -58),
        Goal = (0, -32),
        Lairs = [(-17, -40), (15, -36), (-5, -29), (18, -62)],
    };

    /// <summary>A yard between fields, with a barn to enter at (-13, 13) and the farmhouse at (14, 14).</summary>
    public static StoryArea Farmstead { get; } = new("Farmstead", (-24, -25, 24, 25))
    {
        Entry = (0, -19),
        Middle = (0, 0),
        Goal = (9, 7),
        Lairs = [(-13, 13), (-18, -12), (18, -10), (0, 22)],
    };

    /// <summary>A jam of cars at a police roadblock; the river runs along z 56..66 and the bridge crosses it at x 0.</summary>
    public static StoryArea Bridge { get; } = new("Bridge", (-24, 25, 24, 78))
    {
        Entry = (0, 30),
        Middle = (0, 46),
        Goal = (0, 69),
        Lairs = [(-20, 38), (20, 39), (0, 61), (-12, 71), (13, 71)],
    };

    /// <summary>
    /// Must stay below the three areas: static initialisers run in textual order, and above them it
    /// would receive unset values.
    /// </summary>
    public static StoryMap Setting { get; } = new("Outskirts", Plan(), Sun, Campsite, Farmstead, Bridge);

    private static MapPlan Plan()
    {
        var map = new MapPlan("Outskirts", (-24, -75, 24, 76));
        // The sea reaches one unit under each bank, so no gap opens where the meadow ends at z 56
        // and 66.
        map.Ground.Sea((-50, 55, 50, 67)).Lay(Meadow, (-50, -92, 50, 56), (-50, 66, 50, 98));
        map.Ground.Track(Dirt, 4.5, (-2, -88), (1, -66), (-2, -50), (2, -38), (0, -25), (-1, -10), (1, 10), (0, 33));
        Woods(map);
        Farm(map);
        River(map);
        map.Line(Crag, (-25.5, -76), (-25.5, -26)).Line(Crag, (25.5, -26), (25.5, -76)).Line(RailFence, (-24, -75.3), (24, -75.3));
        map.Line(Hedge, (-24.7, -25), (-24.7, 32)).Line(Hedge, (24.7, -25), (24.7, 32));
        // Marked before the scattering below. The first strip is the lane and the last the far
        // bank; the three small squares reach 4 around the lairs at (-17, -40), (15, -36) and (18,
        // -62), and must move with them.
        map.KeepClear((-9, -72, 9, 76), (-21, -44, -13, -36), (11, -40, 19, -32), (14, -66, 22, -58), (-24, 66, 24, 76));
        return map.Surround(Fir, Oak, Birch, Fir).Scatter((-24, -75, 24, -26), 6, Fir, Birch, Oak, Stump)
            .Scatter(map.Bounds, 5, Bush, Bush, RoseBush);
    }

    private static void Woods(MapPlan map)
    {
        map.Ground.Patch(Lawn, (12, -66, 6), (-14, -46, 6)).Patch(Dirt, (-8, -58, 6)).Pool((14, -49), 5).Patch(Blight, (-19, -37, 3));
        map.Put(Tent(Orange), (-14, -55, -50)).Put(Tent(Teal), (-16, -65, -100)).Put(Campfire, (-7, -58));
        map.Put(LogSeat, (-7, -55.3), (-9.3, -60, 60));
        map.Put(Van(Mint, Chalk), (8, -61, 25)).Put(Parasol(Crimson), (12, -67)).Put(Luggage, (5, -65), (-10, -63, 80));
        map.Put(Washing, (-9, -49, 15)).Put(Logs, (-9, -36, 20));
        // Shares its centre with the pool laid above, whose radius of 5 leaves a rim of water
        // outside the pond's solid.
        map.Put(Pond(4.2), (14, -49)).Plant(Reeds, (9.5, -47), (11, -53), (18, -45.5), (18.5, -52)).Plant(Boulder, (8, -41), (-7, -43));
        map.Put(Growth, (-21, -36));
        // The two walls leave a gap from x -4.5 to 4.5, where the track crosses z -25.
        map.Put(Crate, (5.5, -54, 20)).Put(Billboard("FARM", Moss), (7.5, -27)).Line(StoneWall, (-24, -25), (-4.5, -25));
        map.Line(StoneWall, (4.5, -25), (24, -25));
    }

    private static void Farm(MapPlan map)
    {
        map.Ground.Patch(Dirt, (0, 2, 9), (-12, 5, 5), (11, 7, 4)).Puddle((4, -5), 1.2);
        // Crops have no solids, so the lairs at (-18, -12) in the wheat and (18, -10) in the
        // cabbages stay open to walk.
        map.Field(Wheat, (-23, -22, -7, -7)).Field(Pumpkins, (7, -22, 23, -14)).Field(Cabbages, (11, -12, 23, -6));
        map.Put(Hall("", Crimson, Chalk, Mustard.Mix(Earth, 0.6f).Shade(0.7f), 14, 10, Slate), (-13, 13));
        map.Put(HayBale, (-18, 15.5), (-8, 15.5, 20), (-8, -2, 40), (-19, 1, 100));
        map.Put(House(Plaster, Tile), (14, 14)).Put(Silo, (-21, 22)).Put(Windpump, (20, 2)).Put(Tractor, (9, -1, -130));
        map.Put(Sacks, (-4, 9, 10)).Put(Barrels, (6.5, 18));
        map.Line(RailFence, (-23, -5), (-12, -5)).Line(PicketFence, (13, 6.5), (23, 6.5)).Plant(Cherry, (21, 21));
        map.Plant(RoseBush, (11, 9.3), (17.5, 9.3)).Sound("World_Crows", (-10, -14));
        map.Line(RailFence, (-17, 25), (-4.5, 25)).Line(RailFence, (4.5, 25), (24, 25));
    }

    private static void River(MapPlan map)
    {
        map.Ground.Streets((-46, 38.5, 46, 38.5), (0, 38.5, 0, 94)).Words((0, 51), 2, "STOP").Patch(Blight, (-15, 73, 3.5), (16, 73, 3));
        // The quays on both banks break off at x -6.5 and 6.5 for the bridge, and the parapets run
        // one unit past each bank to close the corners.
        map.Line(Quay, (48, 56), (6.5, 56)).Line(Quay, (-6.5, 56), (-48, 56)).Line(Quay, (-48, 66), (-6.5, 66));
        map.Line(Quay, (6.5, 66), (48, 66));
        map.Line(Parapet, (-6.4, 55), (-6.4, 67)).Line(Parapet, (6.4, 55), (6.4, 67));
        map.Put(StreetLamp, (-5.6, 54), (5.6, 54), (-5.6, 68), (5.6, 68)).Put(Boat(Denim), (16, 61, 80));
        map.Put(PoliceCar, (-7, 48, 50)).Put(BurningWreck, (9, 40, 110)).Put(Car(Mustard), (-12, 36.5, 85)).Put(Car(Crimson), (3, 58, 12));
        map.Put(Cabin(Denim), (14, 51));
        // Bus and lorry stand across the ends of the side street, between the hedges that stop at
        // z 32 and the wire that starts at 45 and 44. Moving either opens the border.
        map.Put(Bus(Teal), (-26, 39, 5)).Put(Lorry(Crimson, Canvas), (26, 38, -6)).Line(WireFence, (-24.4, 45), (-24.4, 55.5));
        map.Line(WireFence, (24.4, 44), (24.4, 55.5));
        map.Line(Sandbags, (4, 48), (8, 46.5)).Put(Roadblock, (-3.5, 53, 10)).Put(Cone, (-3, 44), (2, 42), (4, 52));
        map.Put(BusStop, (-15, 45.3)).Put(Luggage, (-6, 41), (14, 36, 50));
        // Closes the far bank on three sides, leaving the bridge as its way in.
        map.Line(BlastWall, (-24.6, 66.5), (-24.6, 76.6), (24.6, 76.6), (24.6, 66.5)).Put(Billboard("TOWN", Teal), (8.5, 74));
        map.Put(Growth, (-17, 74), (18, 74)).Plant(Maple, (-19, 51));
    }
}
