/*
 * Holds the string keys under which LAN play raises and hears events on the hub.
 * FightingNetworking.Init shows the pattern: it hands a key and a handler taking a bool to
 * EventCenter.AddListener. The key says nothing about the payload, so sender and listener have to
 * agree on the argument types themselves. What meets at run time is the value of a constant and
 * not its name, and in a few places the two differ. Humans and computer players have separate
 * groups of keys, so one kind of action can need a change in both.
 */
namespace Holdout.Game;

// Hub events of LAN play.
public static partial class Define
{
    // Lobby and match flow
    public const string LobbyGamePlayer = "LobbyGamePlayer";
    public const string NetGamePlayer = "NetGamePlayer";
    public const string NewModel = "NewModel";
    public const string net_BtnSetActive = "net_BtnSetActive";
    public const string EndFightForTure = "EndFightForTure";
    /// <summary>
    /// Carries a bool to FightingNetworking.SetWlan, which copies it into isWlan. The listener
    /// exists once GameLauncher has run FightingNetworking.Init, the last of the managers to start.
    /// </summary>
    public const string Set_IsWlan = "Set_IsWlan";
    /// <summary>
    /// Carries a bool to FightingNetworking.SetServer. A host has the client flag set too, so
    /// isServer is what tells it from a guest.
    /// </summary>
    public const string Set_IsServer = "Set_IsServer";
    public const string Set_IsClient = "Set_IsClient";
    public const string NetIntoDie = "NetIntoDie";
    public const string NetIntoGameOver = "NetIntoGameOver";
    /// <summary>
    /// The value differs from the name: a search of logs or literals has to look for "OpenLoadUI".
    /// </summary>
    public const string SetLoadUI = "OpenLoadUI";

    // A human player's actions and the host's decisions
    public const string Net_EatingChicken_ReadyFight = "Net_EatingChicken_ReadyFight";
    public const string Net_StartParachute = "Net_StartParachute";
    public const string Net_CloseInvincible_Var = "Net_CloseInvincible_Var";
    public const string Wlan_CreateMainPalyer = "Wlan_CreateMainPalyer";
    public const string Net_OpenPosRot = "Net_OpenPosRot";
    /// <summary>
    /// Animator parameters travel under one key per kind of parameter: float here, then bool and
    /// trigger. The group for computer players repeats the same three.
    /// </summary>
    public const string Wlan_SyncAnimatorFloat = "Wlan_SyncAnimatorFloat";
    public const string Wlan_SyncAnimatorBool = "Wlan_SyncAnimatorBool";
    public const string Wlan_SyncAnimatorTrigger = "Wlan_SyncAnimatorTrigger";
    public const string Net_SyncState = "Net_SyncState";
    public const string Net_SyncNeedRun = "Net_SyncNeedRun";
    public const string Net_SyncShot = "Net_SyncShot";
    public const string Net_ChangeWeapon = "Net_ChangeWeapon";
    public const string Net_StartMeleeAtk = "Net_StartMeleeAtk";
    public const string Net_StopMeleeAtk = "Net_StopMeleeAtk";
    public const string Net_Reload = "Net_Reload";
    public const string Net_UseDrug = "Net_UseDrug";
    public const string Net_UseDrink = "Net_UseDrink";
    public const string Net_ReadyGrenade = "Net_ReadyGrenade";
    public const string Net_UseGrenade = "Net_UseGrenade";
    public const string Net_SyncHP = "Net_SyncHP";
    public const string Net_RoleGetHit = "Net_RoleGetHit";
    public const string Net_Targer = "Net_Targer";
    public const string Net_CloseTarger = "Net_CloseTarger";
    public const string Net_PickupWeapon = "Net_PickupWeapon";
    public const string Net_PickupItem = "Net_PickupItem";
    public const string Net_OnAriDrop = "Net_OnAriDrop";
    public const string Net_CreateOil = "Net_CreateOil";
    public const string Net_DoDamageBoom = "Net_DoDamageBoom";
    public const string Net_ChangeWeapon_Client = "Net_ChangeWeapon_Client";
    public const string Net_UpdateRoleNum = "Net_UpdateRoleNum";
    public const string Net_StratFighting = "Net_StratFighting";
    public const string Net_UseKillTips = "Net_UseKillTips";
    public const string Net_EatingChicken_AddKillNum = "Net_EatingChicken_AddKillNum";
    public const string Net_AddKillNum = "Net_AddKillNum";
    public const string Net_ChangeMainCameraFollow = "Net_ChangeMainCameraFollow";
    public const string Net_DangerZoneStartMove = "Net_DangerZoneStartMove";
    public const string Net_ShowMessage = "Net_ShowMessage";
    public const string Net_SyncDropDictionary = "Net_SyncDropDictionary";
    public const string Net_SyncOilDictionary = "Net_SyncOilDictionary";
    public const string Net_SyncAutoEmit = "Net_SyncAutoEmit";
    public const string Net_ClearClientHP = "Net_ClearClientHP";
    public const string Net_AlreayStartDP = "Net_AlreayStartDP";
    public const string Net_SyncAiRole = "Net_SyncAiRole";
    /// <summary>
    /// The value has no "Net_" prefix, unlike its neighbours, so code that used the literal
    /// "Net_StopGrenade" would name a different event.
    /// </summary>
    public const string Net_StopGrenade = "StopGrenade";
    /// <summary>
    /// The value cannot be worked out from the name. Use the constant on both sides, since a
    /// retyped string would compile and still not match.
    /// </summary>
    public const string Net_RemoveAirDrop = "Net_pickupAirDroppickupAirDrop";
    /// <summary>
    /// Here too the prefix is in the name and not in the value.
    /// </summary>
    public const string Net_FightingInfo_EatingChicken_Start = "FightingInfo_EatingChicken_Start";

    // A computer player's actions
    public const string net_Ai_SyncNeedRun = "net_Ai_SyncNeedRun";
    public const string net_Ai_SyncAnimatorFloat = "net_Ai_SyncAnimatorFloat";
    public const string net_Ai_SyncAnimatorBool = "net_Ai_SyncAnimatorBool";
    public const string net_Ai_SyncAnimatorTrigger = "net_Ai_SyncAnimatorTrigger";
    /// <summary>
    /// The counterpart of Net_SyncState, though the wording differs, so a search for the shared
    /// ending misses one of the pair.
    /// </summary>
    public const string net_Ai_SyncChangeState = "net_Ai_SyncChangeState";
    public const string net_Ai_SyncShot = "net_Ai_SyncShot";
    public const string net_Ai_ChangeWeapon = "net_Ai_ChangeWeapon";
    public const string net_Ai_StartMeleeAtk = "net_Ai_StartMeleeAtk";
    public const string net_Ai_StopMeleeAtk = "net_Ai_StopMeleeAtk";
    public const string net_Ai_Reload = "net_Ai_Reload";
    public const string net_Ai_UseDrug = "net_Ai_UseDrug";
    public const string net_Ai_UseDrink = "net_Ai_UseDrink";
    public const string net_Ai_ReadyGrenade = "net_Ai_ReadyGrenade";
    public const string net_Ai_StopGrenade = "net_Ai_StopGrenade";
    public const string net_Ai_UseGrenade = "net_Ai_UseGrenade";
    public const string net_Ai_SyncHP = "net_Ai_SyncHP";
    /// <summary>
    /// Hits on a computer player are split by who dealt them: this key for another role, the next
    /// one for a monster.
    /// </summary>
    public const string net_Ai_RoleHitRole = "net_Ai_RoleHitRole";
    public const string net_Ai_MonHitRole = "net_Ai_MonHitRole";
    public const string net_Ai_PickupWeapon = "net_Ai_PickupWeapon";
    public const string net_Ai_PickupItem = "net_Ai_PickupItem";
    public const string net_Ai_IntoDie = "net_Ai_IntoDie";
    public const string net_Ai_ShowMessage = "net_Ai_ShowMessage";
}
