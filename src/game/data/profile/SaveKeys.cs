/*
 * Names the profile's preferences, many of which ProfileLoader reads at start. The texts are part
 * of the save format: with one changed, the value stored under the old text is no longer found and
 * counts as missing.
 */
namespace Holdout.Game;

/// <summary>The preference keys of the profile. The enciphered integers are under the numbers of <see cref="RecorderKey"/>.</summary>
public static class SaveKeys
{
    // Plain integers and texts
    public const string Audio = "key_audio";
    /// <summary>
    /// Its presence marks the settings as set up: without it LoadSettings writes 1 for music, audio
    /// and quality and stamps the current edition.
    /// </summary>
    public const string Music = "key_music";
    public const string Quality = "key_quality";
    public const string EmitMode = "key_emitmode";
    public const string AutoType = "key_autotype";
    public const string GameMode = "key_gamemode";
    public const string Name = "key_myName";
    public const string ShareReward = "IsShareReward";
    public const string LogEnable = "logEnable";

    // Records, as JSON
    public const string Bag = "key_Bag";
    public const string Roles = "key_unlockrolesLv";
    public const string Squad = "key_MyRanks";
    public const string HonourRewards = "key_receivedHonorLevelaward";
    public const string AchievementRewards = "key_achievementReward";
    public const string AchievementCounters = "key_achievementType";
    public const string VideoCounters = "key_videoMaxNum";
    public const string SignIn = "key_sginType";
    public const string AirdropBag = "key_airdropBagType";
    public const string Purchases = "key_packageType";
    public const string GiftCodes = "key_JHM";
    public const string Story = "key_chaType";
    /// <summary>
    /// Read when the stored edition is below 53; Migrate then turns its weapons into bag items
    /// numbered from 1.
    /// </summary>
    public const string OldWeapons = "key_unlockweapons";
}
