/*
 * Maps RecorderKey members to preference keys by writing the enum number as decimal text. Saved
 * data therefore depends on those numbers: renumbering a member would leave its stored value under
 * the old key. Integer and text keys have a bound each, and the indexed families share one range
 * check. RecorderCenter turns a null from the first two methods into an exception.
 */
using System.Globalization;
using static Holdout.Game.RecorderKey;

namespace Holdout.Game;

/// <summary>The preference key of a saved value, or null where it would fall outside its range.</summary>
public static class RecorderKeyToStrTool
{
    public static string? GetBaseIntValKey(RecorderKey key) => key < IV_BaseMax ? Text(key) : null;

    public static string? GetStrValueKey(RecorderKey key) => key > SV_Start ? Text(key) : null;

    public static string? GetLevelMaxHoursKey(int index) => Within(IV_LevelMaxHours1, IV_LevelMaxHoursMax, index);

    public static string? GetLevelMaxScoresKey(int index) => Within(IV_LevelMaxScores1, IV_LevelMaxScoresMax, index);

    public static string? GetFilmLevelKey(int index) => Within(IV_FilmLevel1, IV_FilmLevelMax, index);

    public static string? GetRoleLevelKey(int index) => Within(IV_RoleLevel1, IV_RoleLevelMax, index);

    public static string? GetWeaponLevelKey(int index) => Within(IV_WeaponLevel1, IV_WeaponLevelMax, index);

    public static string? GetLevelMapUnlockKey(int index) => Within(IV_LevelMapUnlock1, IV_LevelMapUnlockMax, index);

    public static string? GetDefMapUnlockKey(int index) => Within(IV_DefMapUnlock1, IV_DefMapUnlockMax, index);

    public static string? GetKillMonsterTimesKey(int index) => Within(IV_KillMonsterTimes1, IV_KillMonsterTimesMax, index);

    public static string? GetKilledByMonsterTimesKey(int index) => Within(IV_KilledByMonsterTimes1, IV_KilledByMonsterTimesMax, index);

    /// <summary>
    /// The match is exact, so "Ammo" gives null just as an unknown name does.
    /// </summary>
    public static string? GetPropBuyTimesKey(string propName) => propName switch
    {
        "ammo" => Text(IV_BuyAmmoTimes),
        "drug" => Text(IV_BuyDrugTimes),
        "food" => Text(IV_BuyFoodTimes),
        "grenade" => Text(IV_BuyGrenadeTimes),
        "drink" => Text(IV_BuyDrinkTimes),
        "battery" => Text(IV_BuyBatteryTimes),
        _ => null,
    };

    /// <summary>
    /// index counts from 0 and end itself is outside the range: with end five above first, 0 to 4
    /// give keys, while 5 and -1 give null.
    /// </summary>
    private static string? Within(RecorderKey first, RecorderKey end, int index) => index >= 0 && index < end - first ? Text(first + index) : null;

    private static string Text(RecorderKey key) => ((int)key).ToString(CultureInfo.InvariantCulture);
}
