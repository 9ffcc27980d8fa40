/*
 * Produces one row for each monster and honour level, by crossing the Monsters array with Levels
 * and letting Grow move the figures from a first to a top value. Drop chances and gems stay the
 * same at every level, while health, power, speed and gold rise.
 */
namespace Holdout.Content;

public static partial class Curves
{
    /// <summary>
    /// The percentages are chances of a drop; gold and gems are base amounts from which the ranges
    /// are worked out.
    /// </summary>
    private static readonly MonsterStart[] Monsters =
    [
        //  name         hp   power speed gold% gold gem% gems
        new("Shambler",  100,  32, 27, 45,  10,  1, 1),
        new("Runner",     70,  24, 48, 45,  10,  1, 1),
        new("Bloater",    90, 110, 34, 55,  14,  2, 1),
        new("Leaper",    120,  36, 40, 55,  14,  2, 1),
        new("Spitter",    95,  45, 24, 55,  14,  2, 1),
        new("Charger",   130,  65, 42, 55,  16,  2, 1),
        new("Brute",     620,  75, 32, 99,  55, 20, 1),
        new("Stalker",   460,  60, 47, 99,  55, 20, 1),
        new("Broodsac",  520,  70, 20, 99,  55, 20, 1),
        new("Foreman",  2100, 125, 31, 99, 220, 45, 3),
        new("Matriarch", 1800, 105, 21, 99, 220, 45, 3),
        new("Warden",   2000, 100, 24, 99, 220, 45, 3),
    ];

    /// <summary>The monsters of grab points, whose level follows the player's honour.</summary>
    private static IEnumerable<object> MonsterLevels() =>
        from monster in Monsters
        from level in Levels(TopHonourLevel)
        select new
        {
            // A Shambler goes from 100 to 200 health and from 11.2 to 60.8 power. Its 10 gold
            // becomes 7 to 14 at first and 21 to 42 at the top.
            monster.Name,
            Level = level,
            Hp = Grow(monster.Hp, monster.Hp * 2, level, TopHonourLevel),
            // Gentle on a newcomer's level; the veteran's monsters hit three times as hard.
            Power = Grow(monster.Power * 0.35, monster.Power * 1.9, level, TopHonourLevel),
            MoveSpeed = Grow(monster.Speed, monster.Speed * 1.12, level, TopHonourLevel),
            DropGole = monster.GoldChance,
            MinGole = Grow(monster.Gold * 0.7, monster.Gold * 2.1, level, TopHonourLevel),
            MaxGole = Grow(monster.Gold * 1.4, monster.Gold * 4.2, level, TopHonourLevel),
            DropGem = monster.GemChance,
            MinGem = monster.Gems,
            MaxGem = monster.Gems * 2,
        };

    /// <summary>
    /// Passed by position, so the order here must match the column heading above the array.
    /// </summary>
    private sealed record MonsterStart(string Name, int Hp, int Power, int Speed, int GoldChance, int Gold, int GemChance, int Gems);
}
