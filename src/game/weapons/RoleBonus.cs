/*
 * Looks up by role id the bonuses that OrvWeapon applies, with shot bonuses limited by weapon name
 * and melee ones read directly.
 */
namespace Holdout.Game;

/// <summary>What a role adds to the weapons that it carries.</summary>
/// <param name="Firearms">The firearms that the shot bonus is limited to; none means all.</param>
public sealed record RoleBonus(
    int ShotCrit = 0, float ShotFactor = 1, string[]? Firearms = null, int MeleeCritRate = 0, float MeleeFactor = 1)
{
    /// <summary>
    /// Must stay above ByRole: static fields initialize in textual order, and a null list there
    /// would extend the pistol bonuses to every firearm.
    /// </summary>
    private static readonly string[] Pistols = ["M9", "MARK7", "M500"];
    private static readonly RoleBonus None = new();

    private static readonly Dictionary<int, RoleBonus> ByRole = new()
    {
        [10001] = new(MeleeCritRate: 50),
        [10004] = new(MeleeCritRate: 20),
        [10005] = new(ShotCrit: 20, Firearms: Pistols),
        [10008] = new(ShotFactor: 1.5f, Firearms: Pistols),
        [10009] = new(MeleeFactor: 1.5f),
        [10010] = new(ShotCrit: 30),
        [10014] = new(ShotFactor: 1.1f, MeleeFactor: 1.1f),
        [10016] = new(MeleeCritRate: 20, MeleeFactor: 1.3f),
        [10017] = new(ShotCrit: 10, Firearms: ["AWP"]),
    };

    public static RoleBonus Of(int roleId) => ByRole.GetValueOrDefault(roleId, None);

    /// <summary>
    /// The cast drops the fraction: for role 10008, power 25 becomes 37 with an M9 and stays 25
    /// with an AWP.
    /// </summary>
    public int ShotPower(string weaponName, int power) => Covers(weaponName) ? (int)(power * ShotFactor) : power;

    public int ShotCritRate(string weaponName, int critRate) => Covers(weaponName) ? critRate + ShotCrit : critRate;

    private bool Covers(string weaponName) => Firearms is null || Firearms.Contains(weaponName);
}
