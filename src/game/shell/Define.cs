/*
 * Gathers constants that code and data must spell alike: stage ids, resource folders, bone paths,
 * text columns, tags, animator triggers, text ids and defaults. The compiler catches a misspelt
 * constant but not a value that no longer matches the scene, the table or the animator it refers
 * to, so a value changes together with that data. The exception is Key, a property read from
 * Settings.Current at each access. Its first use may therefore load the settings file and throw a
 * StartUpException.
 */
namespace Holdout.Game;

/// <summary>The names and numbers that the whole game shares.</summary>
public static partial class Define
{
    /// <summary>The application identifier, from which the tables' key is derived.</summary>
    public static string Key => Settings.Current.ApplicationId;

    // Stage ids. All but the fight's are also scene indexes.
    public const int SceneId_Start = 0;
    /// <summary>
    /// The first stage asked for: GameLauncher.Started sends it with the change-scene event once
    /// the managers are up.
    /// </summary>
    public const int SceneId_Logo = 1;
    public const int SceneId_Loading = 2;
    public const int SceneId_MainCity = 3;
    public const int SceneId_WifiLobby = 4;
    /// <summary>
    /// Lies far from the run 0 to 4 because it is no scene index. Code that loads a scene by number
    /// has to treat it separately.
    /// </summary>
    public const int SceneId_Fighting = 666;

    // The entry screen, which has no stage of its own
    public const int SceneId_Entry = 9;
    public const string SceneName_Entry = "FCM";

    // Resource folders
    public const string P_WeaponPrefab = @"Weapon\Prefabs\";
    /// <summary>
    /// The folder ends in a separator, so a prefab's name can be appended as it is. Dropping the
    /// last backslash would join folder and name into one word.
    /// </summary>
    public const string p_WeaponEffectPrefab = @"Effect\Weapon\";
    public const string P_UIPrefab = @"UI\Prefabs\";
    public const string P_EaxAudio = @"Audio\SFX\Prefab\";
    /// <summary>
    /// An alias, as is P_MeleeAudio: changing P_EaxAudio moves all three, so a folder of its own
    /// needs a literal here.
    /// </summary>
    public const string P_EnemyAudio = P_EaxAudio;
    public const string P_MeleeAudio = P_EaxAudio;
    public const string P_EnemyPrefab = @"Enemy\Prefabs\";
    public const string P_EaxAudio2 = @"Audio\EAX\";
    public const string P_PropEffect = @"Effect\Prop\";
    public const string P_MeleeEft = @"Effect\Prefab\";
    /// <summary>
    /// Written with forward slashes, unlike the folders above, so a comparison of raw paths must
    /// not assume one style.
    /// </summary>
    public const string P_UIWeaponImg = "UI/Textures/UIWeapon/";

    // Bones on which a held and a carried weapon hang
    public const string B_WeaponBone = "Rig/Pelvis/Spine/Spine1/R UpperArm/R Forearm/R Hand";
    /// <summary>
    /// Shares the path with B_WeaponBone down to Spine1 and then turns to the neck instead of the
    /// right arm. Renaming a bone in the shared part breaks both.
    /// </summary>
    public const string B_HideWeaponBone = "Rig/Pelvis/Spine/Spine1/Neck";

    // Columns of the text table
    public const string L_Chinese = "Chinese";
    /// <summary>
    /// The column is called HongKong, as is the property of LanguageCfg that Language reads for
    /// Traditional Chinese.
    /// </summary>
    public const string L_ChineseTraditional = "HongKong";
    public const string L_English = "English";
    public const string L_Korea = "Korea";

    // Layer and tags
    public const string L_Character = "Character";
    /// <summary>
    /// From here on the values are inconsistent about the prefix: this one is "Player", while
    /// T_MainPlayer is "T_MainPlayer". Copy the value, not the pattern.
    /// </summary>
    public const string T_Player = "Player";
    public const string T_Broken = "Broken";
    public const string T_PlayerBornPoints = "PlayerBornPoints";
    public const string T_MonsterBornPoints = "MonsterBornPoints";
    public const string T_AirDropPoints = "AirDropPoints";
    public const string T_MainPlayer = "T_MainPlayer";
    public const string T_Collider = "T_Collider";
    public const string T_ColliderMetal = "T_ColliderMetal";
    public const string T_Enemy = "T_Enemy";
    public const string T_Oil = "T_Oil";
    public const string T_Metal = "T_Metal";

    // Animator triggers
    public const string TR_Shot = "Shot";
    /// <summary>
    /// Has the same value as Tip_Reload, but this one names an animator trigger and the other a
    /// text id, so they must stay separate constants.
    /// </summary>
    public const string TR_Reload = "Reload";
    public const string TR_BreakReload = "BreakReload";
    public const string TR_ChangeWeapon = "ChangeWeapon";
    public const string TR_Dead = "Dead";
    public const string TR_Revive = "Revive";
    public const string TR_OnHit = "OnHit";

    // Text ids of tips
    public const string Tip_GoldText = "GoldText";
    public const string Tip_GrenadeText = "GrenadeText";
    public const string Tip_DrinkText = "DrinkText";
    public const string Tip_DrugText = "DrugText";
    public const string Tip_BatteryText = "BatteryText";
    public const string Tip_HitUseUpText = "HitUseUpText";
    public const string Tip_HungerText = "HungerText";
    public const string Tip_EatFoodText = "EatFoodText";
    public const string Tip_CancelThrow = "CancelThrow";
    public const string Tip_MaxHpRevive = "MaxHpRevive";
    public const string Tip_IamHunger = "IamHunger";
    public const string Tip_PropMax = "PropMax";
    public const string Tip_Hungering = "Hungering";
    public const string Tip_AmmoMax = "AmmoMax";
    public const string Tip_Gem = "Gem";
    public const string Tip_Reload = "Reload";
    public const string Tip_GrowBlind = "GrowBlind";
    /// <summary>
    /// The text id is "Chaos". Language.GetText looks up the value, and an id the table lacks shows
    /// as "Undefined text".
    /// </summary>
    public const string Tip_Dizzy = "Chaos";
    public const string Tip_SubSpeed = "SubSpeed";
    public const string Tip_DropMoney = "DropMoney";
    public const string Tip_Immune = "Immune";
    public const string Tip_Miss = "Miss";
    public const string Tip_Dodge = "Dodge";
    public const string Tip_Poisoning = "Poisoning";
    public const string Tip_RepFinish = "RepFinish";
    public const string Tip_FinishReload = "FinishReload";
    public const string Tip_SupplyText = "SupplyText";

    // Defaults
    public const string D_UserArgs = "UserArgs";
    public const string DefaultWeaponName = "M9";
    public const string DefaultWeaponName2 = "Crossbow";
    public const string DefaultWeaponName3 = "MARK7";
    public const string Main_closeTextTips = "key_Main_closeTextTips";
    public const int DefaultRoleId = 10001;
    public const int DefaultRoleId1 = 10002;
    public const int DefaultRoleId2 = 10003;
    public const int DefaultRoleId3 = 10004;

    // Item ids
    public const int IId_Gold = 1;
    public const int IId_Gem = 2;
    public const int IId_Grenade = 3;
    public const int IId_Drug = 4;
    public const int IId_Drink = 5;

    // Seconds between new oil drums, and until the first air drop
    public const float Oil_Delta = 15f;
    public const float AriDrop_Delta = 30f;
}
