/*
 * Registers hub listeners that pack an event's arguments into one value and send it on as a
 * message. Events about a human player end in a NetId, and SendFor sends the command on that
 * player's object. Match-wide events go out on this machine's own player object, through Send or
 * Voice. Bot events go to the bot manager's messages, and room events to the lobby slots. Init
 * calls the four Relay methods once, as the manager is created; the sender is looked up only when
 * an event fires, so no player need exist by then.
 */
using static Holdout.Game.WLanGamePlayer;
using Bots = Holdout.Game.NetAIPlayer_Manager;

namespace Holdout.Game;

// The fight knows nothing of the network and only announces on the hub. These listeners turn its events into messages.
// They stay for the whole run; outside LAN play they find nobody to send through.
public sealed partial class LobbyManager
{
    /// <summary>This machine's player object, while there is a connection to send on.</summary>
    private WLanGamePlayer? Voice => isWLan && Net.IsActive ? OwnPlayer : null;

    /// <summary>
    /// ForPlayer infers the listener's argument types from the command, so changing a command's
    /// payload also changes the signature its event is registered with. The code that announces the
    /// event must change along with it.
    /// </summary>
    private void RelayHumans()
    {
        ForPlayer(Define.Wlan_SyncAnimatorFloat, CmdAniFloat);
        ForPlayer(Define.Wlan_SyncAnimatorBool, CmdAniBool);
        ForPlayer(Define.Wlan_SyncAnimatorTrigger, CmdAniTrigger);
        ForPlayer(Define.Net_SyncState, CmdChangeState);
        ForPlayer(Define.Net_SyncNeedRun, CmdNeedRun);
        ForPlayer(Define.Net_SyncShot, CmdShot);
        ForPlayer(Define.Net_ChangeWeapon, CmdChangeWeapon);
        ForPlayer(Define.Net_StartMeleeAtk, CmdStartMeleeAtk);
        ForPlayer(Define.Net_StopMeleeAtk, CmdStopMeleeAtk);
        ForPlayer(Define.Net_Reload, CmdReload);
        ForPlayer(Define.Net_UseDrug, CmdUseDrug);
        ForPlayer(Define.Net_UseDrink, CmdUseDrink);
        ForPlayer(Define.Net_ReadyGrenade, CmdReadyGrenade);
        ForPlayer(Define.Net_StopGrenade, CmdStopGrenade);
        ForPlayer(Define.Net_UseGrenade, CmdUseGrenade);
        ForPlayer(Define.Net_Targer, CmdTarger);
        ForPlayer(Define.Net_CloseTarger, CmdCloseTarger);
        ForPlayer(Define.Net_PickupItem, CmdPickupItem);
        ForPlayer(Define.NetIntoDie, CmdIntoDie);
        ForPlayer(Define.Net_ClearClientHP, CmdClearClientHP);
        ForPlayer(Define.Net_EatingChicken_AddKillNum, CmdEatingChicken_AddKillNum);
        ForPlayer(Define.Net_ShowMessage, CmdShowMessage);
        // Written out because the id stands in the middle here, while ForPlayer expects it last.
        Hub.AddListener<int, NetId, bool>(Define.Net_SyncHP, (hp, id, isDangerZone) => SendFor(id, CmdSyncHP, (hp, isDangerZone)));
        // Three values and an id are more than the ForPlayer overloads take, which stop at two.
        Hub.AddListener<int, float, bool, NetId>(Define.Net_RoleGetHit, (a, b, c, id) => SendFor(id, CmdRoleGetHit, (a, b, c)));
        Hub.AddListener<PropType, DropWeapon, int, int, NetId>(Define.Net_PickupWeapon, (a, b, c, d, id) => SendFor(id, CmdPickupWeapon, (a, b, c, d)));
        // There is no id in this event, so it goes out on this machine's own player object, and
        // the node travels among the arguments.
        Hub.AddListener<Node?, int>(Define.Net_ChangeWeapon_Client, (role, number) => Send(CmdChangeWeapon_Client, (role, number)));
        Hub.AddListener<bool>(Define.Net_SyncAutoEmit, isAutomatic => Send(CmdAutoEmit, isAutomatic));
    }

    private void RelayMatch()
    {
        Hub.AddListener(Define.Net_EatingChicken_ReadyFight, net_EatingChicken_ReadyFight);
        // Voice would not do here: it is null until mainNetPlayer is set, which goes with having a
        // fighter.
        Hub.AddListener(Define.Wlan_CreateMainPalyer, () => FindOwn()?.InstRole());
        Hub.AddListener<Node, PlayerCreateData, Vector3, int, int>(Define.Net_SyncAiRole, (a, b, c, d, e) => Voice?.SendSyncAiRole(a, b, c, d, e));
        Hub.AddListener(Define.Net_StratFighting, () => Voice?.SendStratFighting());
        Hub.AddListener(Define.Net_StartParachute, net_StartParachute);
        // Sends no command itself: it starts SyncPosRot on the player objects as this machine
        // holds them.
        Hub.AddListener(Define.Net_OpenPosRot, () => All().ForEach(player => player.Node.Need<SyncPosRot>().Begin()));
        // Outside LAN play the flag keeps its value. I_MainCity sets it back to false on the
        // return to the city.
        Hub.AddListener<bool>(Define.Net_AlreayStartDP, hasStarted => alreayStartDP = isWLan ? hasStarted : alreayStartDP);
        Hub.AddListener(Define.Net_DangerZoneStartMove, () => Send(CmdDangerZoneStartMove, default));
        Hub.AddListener(Define.Net_CloseInvincible_Var, () => Send(CmdCloseInvincible_Var, default));
        Hub.AddListener<Node, int, DropItem>(Define.Net_OnAriDrop, (pickup, number, item) => Voice?.SendOnAriDrop(pickup, number, item));
        // The event's second node is not passed on.
        Hub.AddListener<OrvPlayer, DropItem, Node, Node>(Define.Net_RemoveAirDrop, (who, item, pickup, _) => Voice?.SendpickupAirDrop(who, item, pickup));
        // Writes to the own player object's table and sends nothing. With no Voice the whole
        // assignment is skipped.
        Hub.AddListener<Node, int>(Define.Net_SyncDropDictionary, (pickup, number) => Voice?.allDrop[number] = pickup);
        Hub.AddListener<string, int>(Define.Net_CreateOil, (point, number) => Send(CmdCreateOil, (point, number)));
        Hub.AddListener<int>(Define.Net_DoDamageBoom, number => Send(CmdDoDamageBoom, number));
        Hub.AddListener<Node, int>(Define.Net_SyncOilDictionary, (drum, number) => Voice?.allOil[number] = drum);
        Hub.AddListener<string, string>(Define.Net_UseKillTips, (killer, victim) => Send(CmdUseKillTips, (killer, victim)));
        Hub.AddListener<int, KillType, int>(Define.Net_AddKillNum, (killer, kind, victim) => Send(CmdAddKillNum, (killer, kind, victim)));
        Hub.AddListener(Define.NetIntoGameOver, () => Send(CmdIntoGameOver, default));
        Hub.AddListener(Define.EndFightForTure, () => Voice?.before_EndFight = true);
    }

    /// <summary>
    /// Static, since bots need no player object to speak through. ForBot strips nothing from the
    /// arguments: where ForPlayer takes the last one off to pick the sender, here the last int
    /// stays in the message.
    /// </summary>
    private static void RelayBots()
    {
        ForBot(Define.net_Ai_SyncAnimatorFloat, Bots.AniFloat);
        ForBot(Define.net_Ai_SyncAnimatorBool, Bots.AniBool);
        ForBot(Define.net_Ai_SyncAnimatorTrigger, Bots.AniTrigger);
        ForBot(Define.net_Ai_SyncChangeState, Bots.ChangeState);
        ForBot(Define.net_Ai_SyncNeedRun, Bots.NeedRun);
        ForBot(Define.net_Ai_SyncShot, Bots.Shot);
        ForBot(Define.net_Ai_ChangeWeapon, Bots.ChangeWeapon);
        ForBot(Define.net_Ai_StartMeleeAtk, Bots.StartMeleeAtk);
        ForBot(Define.net_Ai_StopMeleeAtk, Bots.StopMeleeAtk);
        ForBot(Define.net_Ai_Reload, Bots.Reload);
        ForBot(Define.net_Ai_UseDrug, Bots.UseDrug);
        ForBot(Define.net_Ai_UseDrink, Bots.UseDrink);
        ForBot(Define.net_Ai_ReadyGrenade, Bots.ReadyGrenade);
        ForBot(Define.net_Ai_StopGrenade, Bots.StopGrenade);
        ForBot(Define.net_Ai_UseGrenade, Bots.UseGrenade);
        ForBot(Define.net_Ai_SyncHP, Bots.SyncHP);
        ForBot(Define.net_Ai_MonHitRole, Bots.MonHitRole);
        ForBot(Define.net_Ai_PickupItem, Bots.PickupItem);
        ForBot(Define.net_Ai_IntoDie, Bots.IntoDie);
        ForBot(Define.net_Ai_ShowMessage, Bots.ShowMessage);
        // Four and five arguments are more than the ForBot overloads take, which stop at three.
        Hub.AddListener<int, float, bool, int>(Define.net_Ai_RoleHitRole, (a, b, c, d) => Bots.RoleHitRole.Send((a, b, c, d)));
        Hub.AddListener<PropType, DropWeapon, int, int, int>(Define.net_Ai_PickupWeapon, (a, b, c, d, e) => Bots.PickupWeapon.Send((a, b, c, d, e)));
    }

    private void RelayRoom()
    {
        Hub.AddListener<string, bool>(Define.SetLoadUI, net_UILoading);
        Hub.AddListener(Define.NewModel, () => OwnSlot?.SendNewModel());
        // CmdBtnSetActive raises this on a machine where it arrives. Every started slot is told,
        // not just the own one, because hiding the button also clears that slot's handshake flags.
        Hub.AddListener<bool>(Define.net_BtnSetActive, isShown => roomPlayerList.ForEach(slot => slot.ShowReadyButton(isShown)));
    }

    private static void ForBot(string name, BotMessage<int> message) => Hub.AddListener<int>(name, message.Send);

    /// <summary>
    /// The hub hands over arguments one by one, but a message carries a single value, hence the
    /// tuple.
    /// </summary>
    private static void ForBot<A, B>(string name, BotMessage<(A, B)> message) => Hub.AddListener<A, B>(name, (a, b) => message.Send((a, b)));

    private static void ForBot<A, B, C>(string name, BotMessage<(A, B, C)> message) =>
        Hub.AddListener<A, B, C>(name, (a, b, c) => message.Send((a, b, c)));

    // The last argument of these events names the player object that the command is sent on.
    private void ForPlayer(string name, RemoteCall<ValueTuple> command) => Hub.AddListener<NetId>(name, id => SendFor(id, command, default));

    /// <summary>
    /// A command with a pair as payload fits this overload too, but the compiler prefers the more
    /// specific one below. A payload of (A, B) therefore listens for three arguments, A, B and the
    /// id, and not for a tuple and an id.
    /// </summary>
    private void ForPlayer<A>(string name, RemoteCall<A> command) => Hub.AddListener<A, NetId>(name, (a, id) => SendFor(id, command, a));

    private void ForPlayer<A, B>(string name, RemoteCall<(A, B)> command) =>
        Hub.AddListener<A, B, NetId>(name, (a, b, id) => SendFor(id, command, (a, b)));

    /// <summary>A guest speaks only for itself: what its replays of other players announce again goes no further.</summary>
    private void SendFor<T>(NetId id, RemoteCall<T> command, T arguments)
    {
        // PlayerOf gives null for an id that is not registered or whose node is gone, and the
        // event is dropped. If player 7 fires a shot, the event goes out from 7's own machine or
        // from the host; on another guest both IsOwn and IsHost are false, and it stops here.
        if (isWLan && Net.IsActive && PlayerOf(id) is { } player && (player.IsOwn || Net.IsHost))
            command.Send(player, arguments);
    }

    /// <summary>
    /// For events that name no player. Without a connection or a fighter of its own, this machine
    /// drops them silently.
    /// </summary>
    private void Send<T>(RemoteCall<T> command, T arguments)
    {
        if (Voice is { } own)
            command.Send(own, arguments);
    }

    private void net_StartParachute()
    {
        Send(Cmd_StartParachute, true);
        Log.Info("发送表演命令");
    }

    /// <summary>
    /// The first argument chooses the carrier: the slot while in the room, as StartMatch does, or
    /// the player object in a match. Any other value does nothing.
    /// </summary>
    private void net_UILoading(string through, bool isShown)
    {
        if (through == Define.LobbyGamePlayer)
            OwnSlot?.SendUILoading(isShown);
        else if (through == Define.NetGamePlayer)
            Send(CmdUILoading, isShown);
    }
}
