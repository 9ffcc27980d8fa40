/*
 * Stages the posters of the game modes and story chapters and registers them in the catalog as
 * sprites. Register pairs each path with a method that starts a fresh Poster in one of four moods
 * and chains props, monsters, jumpers and roles onto it. The mode posters get their size from Wide
 * or Tall, while the chapter methods are given theirs, so that one staging serves both an icon and
 * a background. The catalog receives functions, so a poster is staged when its function is called
 * and not by Register itself.
 */
using static Holdout.Content.Palette;
using static Holdout.Content.Props;

namespace Holdout.Content;

/// <summary>The pictures of the modes and of the story's chapters.</summary>
public static class Posters
{
    /// <summary>
    /// The moods are shared, so a change of colour can reach several pictures: Sunset serves both
    /// Story posters and Sidings, Toxic both Drop posters and Cordon, Meadow both Duel posters and
    /// Farmland. Seaside serves the two Harbour posters alone.
    /// </summary>
    private static readonly Mood Sunset = new(Colour.Hex(0xC2483F), Colour.Hex(0xFFC76B), Colour.Hex(0x8A6A3C));
    private static readonly Mood Seaside = new(Colour.Hex(0x1F7FC9), Colour.Hex(0xB5EEFF), Colour.Hex(0x5F7488));
    private static readonly Mood Toxic = new(Colour.Hex(0x4A2A94), Colour.Hex(0xF2A0E0), Colour.Hex(0x55506E));
    private static readonly Mood Meadow = new(Colour.Hex(0x168A86), Colour.Hex(0xDDF5A8), Colour.Hex(0x5F8F4A));

    public static void Register(Catalog catalog)
    {
        (string Path, Func<Poster> Stage)[] posters =
        [
            ("UI/Mode/Film", StoryWide), ("UI/Mode/Film2", StoryTall),
            ("UI/Mode/GrabPoints", HarbourWide), ("UI/Mode/GrabPoints2", HarbourTall),
            ("UI/Mode/EatingChicken", DropWide), ("UI/Mode/EatingChicken2", DropTall),
            ("UI/Mode/EatingChicken_Online", DuelWide), ("UI/Mode/EatingChicken_Online2", DuelTall),
        ];
        // Each turn of the loop has its own path and stage, so every function keeps the pair it
        // was made with.
        foreach (var (path, stage) in posters)
            catalog.Sprite(path, () => stage().ToSprite());

        // The position in this array becomes the number in the path, counted from 0: Farmland is
        // Icon0 and BG0, Cordon is Icon2 and BG2. Reordering the array gives the chapters each
        // other's pictures.
        Func<int, int, Poster>[] chapters = [Farmland, Sidings, Cordon];
        foreach (var (chapter, stage) in chapters.Index())
        {
            catalog.Sprite($"UI/Chapter/Icon{chapter}", () => stage(720, 600).ToSprite());
            catalog.Sprite($"UI/Chapter/BG{chapter}", () => stage(1600, 900).ToSprite());
        }
    }

    // Twice the size of their tiles, for large windows.
    private static Poster Wide(Mood mood) => new((int)ModeScreens.WideTile.X * 2, (int)ModeScreens.WideTile.Y * 2, mood, 0.38f);

    /// <summary>
    /// The cast binds tighter than the product, so a fraction is dropped before the doubling: a
    /// side of 300.5 gives 600, not 601. The props' second numbers go with the 0.46 here and the
    /// 0.38 in Wide: they reach 0.45 in tall posters and 0.36 in wide ones, with the helicopter of
    /// DuelTall as the exception.
    /// </summary>
    private static Poster Tall(Mood mood) => new((int)ModeScreens.TallTile.X * 2, (int)ModeScreens.TallTile.Y * 2, mood, 0.46f);

    private static Poster StoryWide() => Wide(Sunset)
        .Prop(WaterTower, 0.08, 0.36, 0.45, 10, 0.65).Prop(Chapel, 0.56, 0.36, 0.3, 20, 0.65).Prop(DeadTree, 0.94, 0.34, 0.8, 0, 0.55)
        .Monster("Shambler", 0.62, 0.3, 1.3, 235, 0.3).Monster("Brute", 0.8, 0.16, 1.6, 225, 0.08)
        .Role(10001, "AK47", 0.22, -0.02, 3.3, 128);

    private static Poster StoryTall() => Tall(Sunset)
        .Prop(WaterTower, 0.14, 0.45, 0.28, 10, 0.65).Prop(Chapel, 0.72, 0.45, 0.24, 20, 0.65)
        .Monster("Foreman", 0.55, 0.38, 0.8, 190, 0.25).Monster("Shambler", 0.12, 0.35, 0.7, 160, 0.2)
        .Monster("Runner", 0.9, 0.34, 0.7, 210, 0.2)
        .Role(10002, "M9", 0.74, 0.16, 1.15, 205).Role(10001, "AK47", 0.32, 0.1, 1.4, 150);

    /// <summary>
    /// Crane and ContainerStack are called with colours to give the prop, whereas Lighthouse is
    /// passed as it is. HarbourTall stages the same cast with numbers of its own, so a change of
    /// cast has to be made in both.
    /// </summary>
    private static Poster HarbourWide() => Wide(Seaside)
        .Prop(Crane(Mustard), 0.6, 0.36, 0.32, 70, 0.5).Prop(Lighthouse, 0.06, 0.36, 0.32, 0, 0.5)
        .Prop(ContainerStack(Crimson, Teal), 0.9, 0.3, 0.6, 50, 0.3)
        .Monster("Runner", 0.64, 0.26, 1.4, 235, 0.1).Monster("Bloater", 0.84, 0.14, 1.8, 225)
        .Role(10007, "M134", 0.22, -0.02, 3.1, 128);

    private static Poster HarbourTall() => Tall(Seaside)
        .Prop(Crane(Mustard), 0.4, 0.45, 0.34, 70, 0.45).Prop(Lighthouse, 0.88, 0.45, 0.22, 0, 0.5)
        .Prop(ContainerStack(Crimson, Teal), 0.12, 0.4, 0.34, 50, 0.25)
        .Monster("Bloater", 0.84, 0.35, 0.8, 210, 0.1).Monster("Runner", 0.56, 0.38, 0.65, 190, 0.2)
        .Role(10007, "M134", 0.42, 0.1, 1.5, 150);

    private static Poster DropWide() => Wide(Toxic)
        .Prop(House(Plaster, Tile), 0.56, 0.34, 0.25, 25, 0.6).Prop(WaterTower, 0.92, 0.36, 0.3, 10, 0.6)
        .Jumper(10004, 2, 0.53, 0.62, 0.3, 0.3).Jumper(10006, 1, 0.74, 0.3, 0.6)
        .Role(10014, "AWP", 0.2, -0.02, 3.2, 128);

    private static Poster DropTall() => Tall(Toxic)
        .Prop(House(Plaster, Tile), 0.16, 0.44, 0.17, 25, 0.6).Prop(Chapel, 0.84, 0.45, 0.14, -20, 0.6)
        .Jumper(10004, 2, 0.18, 0.76, 0.15, 0.35).Jumper(10006, 1, 0.62, 0.56, 0.36)
        .Prop(Sandbags, 0.8, 0.3, 0.7, -20, 0.1).Role(10014, "AWP", 0.38, 0.1, 1.5, 145);

    private static Poster DuelWide() => Wide(Meadow)
        .Prop(Fir, 0.04, 0.34, 0.7, 0, 0.5).Prop(Fir, 0.96, 0.34, 0.6, 0, 0.5)
        .Role(10012, "MP5", 0.2, 0.08, 2.5, 200).Role(10005, "M870", 0.76, 0.08, 2.4, 150).Role(10010, "RPG", 0.47, -0.04, 3.1, 160);

    private static Poster DuelTall() => Tall(Meadow)
        .Prop(Helicopter, 0.46, 0.7, 0.42, 235, 0.2).Prop(Fir, 0.06, 0.44, 0.45, 0, 0.5).Prop(Fir, 0.94, 0.44, 0.4, 0, 0.5)
        .Role(10016, "Crossbow", 0.52, 0.33, 0.95, 170).Role(10012, "MP5", 0.19, 0.24, 1.1, 205).Role(10005, "M870", 0.82, 0.24, 1.05, 155)
        .Role(10010, "RPG", 0.48, 0.09, 1.3, 160);

    /// <summary>
    /// The numbers do not depend on width and height, though the icon is 1.2 times as wide as it is
    /// high and the background about 1.78 times. A prop moved to suit one has to be checked in the
    /// other.
    /// </summary>
    private static Poster Farmland(int width, int height) => new Poster(width, height, Meadow, 0.4f)
        .Prop(Silo, 0.12, 0.38, 0.3, 0, 0.5).Prop(Windpump, 0.86, 0.38, 0.42, 20, 0.45).Prop(Oak, 0.26, 0.35, 0.45, 0, 0.35)
        .Prop(House(Plaster, Tile), 0.56, 0.33, 0.42, 25, 0.2).Prop(Tractor, 0.2, 0.16, 0.7, 130).Prop(HayBale, 0.9, 0.2, 0.7, 30)
        .Monster("Shambler", 0.68, 0.1, 1.3, 210);

    private static Poster Sidings(int width, int height) => new Poster(width, height, Sunset, 0.4f)
        .Prop(WaterTower, 0.14, 0.38, 0.42, 10, 0.55).Prop(Crane(Rust), 0.78, 0.38, 0.28, 70, 0.55)
        .Prop(Boxcar(Teal), 0.86, 0.31, 0.42, 60, 0.3)
        .Prop(Locomotive, 0.42, 0.22, 0.68, 240).Prop(Signal, 0.08, 0.14, 0.8).Monster("Brute", 0.8, 0.07, 1.1, 210);

    private static Poster Cordon(int width, int height) => new Poster(width, height, Toxic, 0.4f)
        .Prop(Radar, 0.84, 0.38, 0.4, 20, 0.55).Prop(Watchtower, 0.12, 0.36, 0.5, 15, 0.4).Prop(Helicopter, 0.32, 0.28, 0.45, 120, 0.25)
        .Monster("Warden", 0.62, 0.17, 1.2, 200).Prop(Hive, 0.94, 0.12, 0.45).Prop(TankTrap, 0.14, 0.08, 0.9, 20);
}
