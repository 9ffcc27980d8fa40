/*
 * Produces the level tables of playable roles and of bots, and the drops of bots. RoleLevels and
 * BotLevels cross the Roles array with a range of levels and use Grow to move each figure from a
 * first to a top value; BotDrops depends on the level alone. The queries are lazy, so rows are
 * built when enumerated. Rows leave as plain objects, so their property names are what identifies
 * the columns.
 */
namespace Holdout.Content;

public static partial class Curves
{
    /// <summary>
    /// The ids run without a gap from 10001, and Sfx pairs its Voices with them by position, so a
    /// new role needs a voice in the same place. The melee names are those of entries with a reach
    /// in Weapons.
    /// </summary>
    private static readonly RoleStart[] Roles =
    [
        //  id     melee  hp   walk run  power stamina defence dodge crit
        new(10001, "BQG", 680, 54, 104, 20, 130, 1, 5, 5),
        new(10002, "DKD", 660, 53, 98,  16, 120, 1, 6, 5),
        new(10003, "XFF", 700, 51, 95,  22, 110, 2, 3, 4),
        new(10004, "BS",  730, 51, 94,  28, 110, 3, 3, 5),
        new(10005, "BQG", 740, 51, 94,  22, 110, 3, 4, 8),
        new(10006, "DKD", 540, 56, 112, 14, 170, 0, 2, 6),
        new(10007, "XFF", 810, 49, 90,  34, 140, 5, 0, 3),
        new(10008, "DKD", 620, 54, 100, 15, 115, 1, 9, 12),
        new(10009, "DKD", 830, 48, 96,  36, 100, 3, 0, 5),
        new(10010, "BS",  700, 51, 96,  28, 130, 3, 3, 2),
        new(10011, "BS",  690, 51, 94,  20, 110, 4, 4, 7),
        new(10012, "BQG", 670, 55, 108, 20, 190, 1, 8, 14),
        new(10013, "BS",  790, 47, 88,  38, 200, 7, 0, 4),
        new(10014, "RBD", 780, 53, 100, 28, 140, 4, 6, 9),
        new(10015, "XFF", 820, 50, 92,  32, 150, 2, 2, 8),
        new(10016, "RBD", 710, 56, 114, 22, 180, 2, 12, 8),
        new(10017, "DKD", 650, 54, 102, 30, 130, 2, 14, 16),
    ];

    /// <summary>Speeds are tenths of a unit a second; stamina recovery is hundredths of a point a second.</summary>
    private static IEnumerable<object> RoleLevels() =>
        from role in Roles
        from level in Levels(TopRoleLevel)
        select new
        {
            // Hp goes through Grow at a tenth of its size: 680 gives a range of 85 to 122.4, so
            // 850 to about 1224 after the final factor of 10. Recovery of 9 to 15 points is
            // multiplied by 100 to fit its unit.
            role.Id,
            Level = level,
            Hp = Grow(role.Hp * 0.125, role.Hp * 0.18, level, TopRoleLevel) * 10,
            MoveSpeed = Grow(role.Walk, role.Walk + 4, level, TopRoleLevel),
            RunSpeed = Grow(role.Run, role.Run + 12, level, TopRoleLevel),
            Power = Grow(role.Power, role.Power + 12, level, TopRoleLevel),
            Fitness = Grow(role.Stamina, role.Stamina + 72, level, TopRoleLevel),
            FitRecovery = Grow(9, 15, level, TopRoleLevel) * 100,
            Defense = Grow(role.Defence, role.Defence + 4, level, TopRoleLevel),
            Dodge = Grow(role.Dodge, role.Dodge + 4, level, TopRoleLevel),
            Hit = Grow(92, 99, level, TopRoleLevel),
            Crit = Grow(role.Crit, role.Crit + 7, level, TopRoleLevel),
            LvlupPrice = Price(500, level),
        };

    /// <summary>A bot aims perfectly and moves at twice its table speed, so it hits less often and its speeds are halved here.</summary>
    private static IEnumerable<object> BotLevels(int firstHp, int topHp, int sight, int firstHit) =>
        from role in Roles
        from level in Levels(TopHonourLevel)
        select new
        {
            // Role Hp acts as a weight around 700: 830 gives about 1.19 times the grown figure and
            // 540 about 0.77. A run of 104 becomes 39.5 to 49.9, which doubled in play stays just
            // below the role's own. Dodge / 2 is a whole-number division, so 5 tops out at 2. The
            // melee level is 1 because WeaponLevels makes no other for weapons with a reach.
            role.Id,
            Level = level,
            ColdWeaponId = role.Melee,
            ColdWeaponLv = 1,
            Hp = Grow(firstHp, topHp, level, TopHonourLevel) * role.Hp / 7000 * 10,
            VisualField = Grow(sight, sight + 3, level, TopHonourLevel),
            MoveSpeed = Grow(role.Walk * 0.42, role.Walk * 0.5, level, TopHonourLevel),
            RunSpeed = Grow(role.Run * 0.38, role.Run * 0.48, level, TopHonourLevel),
            Power = role.Power + 10,
            Fitness = role.Stamina,
            FitRecovery = 1000,
            Defense = Grow(0, role.Defence + 2, level, TopHonourLevel),
            Dodge = Grow(0, role.Dodge / 2, level, TopHonourLevel),
            Hit = Grow(firstHit, firstHit + 20, level, TopHonourLevel),
            Crit = Grow(0, role.Crit, level, TopHonourLevel),
            DrugNum = level < 12 ? 2 : 3,
            DrinkNum = 1,
            GrenadeNum = level < 3 ? 0 : level < 12 ? 1 : 2,
        };

    private static IEnumerable<object> BotDrops() =>
        from level in Levels(TopHonourLevel)
        select new
        {
            // The top of the gold range is twice the bottom at both ends of the growth, 35 to 70
            // and 110 to 220.
            Level = level,
            DropGole = 99,
            MinGole = Grow(35, 110, level, TopHonourLevel),
            MaxGole = Grow(70, 220, level, TopHonourLevel),
            DropGem = 15,
            MinGem = 1,
            MaxGem = Grow(2, 5, level, TopHonourLevel),
        };

    /// <summary>
    /// The numbers are whole, so fractions need a double factor. They are also passed by position:
    /// two swapped columns in Roles would still compile.
    /// </summary>
    private sealed record RoleStart(int Id, string Melee, int Hp, int Walk, int Run, int Power, int Stamina, int Defence, int Dodge, int Crit);
}
