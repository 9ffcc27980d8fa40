namespace Holdout.Content;

public static partial class Curves
{
    private const double TopWeaponPower = 1.54;

    /// <summary>Everybody owns every gun from the start, so none is best: each gives something up for what it is good at.</summary>
    private static readonly WeaponStart[] Weapons =
    [
        //  name           power crit clip reserve pierce
        new("M9",           52, 10,  15, 240, 1),   // weighs nothing and hardly runs dry
        new("AK47ZN",       37, 12,  24, 144, 2),   // pierces, but the clip is short
        new("MARK7",       125,  0,   4,  48, 1),   // a flare that bursts on a crowd
        new("M500",        118, 20,   6,  72, 2),   // a hand cannon
        new("WUZI",         18,  4,  36, 324, 1),   // the fastest spray, at arm's length
        new("MP5",          23,  8,  32, 288, 1),   // light and steady
        new("AK47",         36,  4,  30, 180, 1),   // hits hard and reloads slowly
        new("M4A1",         28,  8,  30, 240, 1),   // good at everything
        new("M16",          42, 18,  24, 168, 1),   // reach and critical hits
        new("Crossbow",    115, 10,   4,  40, 1),   // sticks, then bursts
        new("DBS",          38,  0,   2,  50, 1),   // two huge blasts
        new("M870",         34,  4,   6,  54, 1),
        new("MPSAA12",      22,  0,  12,  96, 1),   // a shotgun that keeps firing
        new("UTS15",        29,  4,  14,  70, 2),   // pellets that pass through the front rank
        new("AWP",         290, 20,   5,  35, 4),
        new("M134",         21,  0, 120, 360, 1),   // slows all but the strongest
        new("Flamethrower", 16,  0,  60, 300, 6),
        new("RPG",         190,  0,   1,  24, 1),
        new("M82A1",       150, 10,   5,  50, 5),
        new("FlashBall",    55,  0,   6,  60, 3),
        new("DKD",          41,  8,   0,   0, 2, Reach: 2.6),
        new("BQG",          42,  4,   0,   0, 2, Reach: 2.7),
        new("RBD",          47, 12,   0,   0, 3, Reach: 3.0),
        new("XFF",          57,  4,   0,   0, 2, Reach: 2.8),
        new("BS",           52,  6,   0,   0, 3, Reach: 2.7),
    ];

    /// <summary>A melee weapon is always of level 1.</summary>
    private static IEnumerable<object> WeaponLevels() =>
        from weapon in Weapons
        from level in Levels(weapon.Reach > 0 ? 1 : TopWeaponLevel)
        select new
        {
            weapon.Name,
            Level = level,
            Power = Grow(weapon.Power, weapon.Power * TopWeaponPower, level, TopWeaponLevel),
            CritRate = Grow(weapon.Crit, weapon.Crit + 5, level, TopWeaponLevel),
            Clip = Grow(weapon.Clip, weapon.Clip * 1.2, level, TopWeaponLevel),
            AtkDistance = weapon.Reach,
            Capacity = Grow(weapon.Reserve, weapon.Reserve * 1.45, level, TopWeaponLevel),
            weapon.Penetrate,
            LvlupPrice = Price(300, level),
        };

    private sealed record WeaponStart(string Name, int Power, int Crit, int Clip, int Reserve, int Penetrate, double Reach = 0);
}
