/*
 * Takes a networked player from its first messages to a fighter standing on each peer. The host
 * gives out a guid and a birth place, the player's profile is checked and stored, and only then
 * can InstRole succeed, because the host's checks read all of these. The host makes and shares one
 * bare node, and RpcInstRole has each peer build its own fighter on it through SetUpRole. Bots
 * take a shorter path: the host sends a node it already has, and SetUpBot finishes it.
 */
using Calls = Holdout.Engine.RemoteCalls<Holdout.Game.WLanGamePlayer>;

namespace Holdout.Game;

// The start of a match: the handshake, the profile, and making the fighters on every peer.
public sealed partial class WLanGamePlayer
{
    private const string RoleFolder = "Role/Prefabs/";
    /// <summary>
    /// CmdInstRole turns down a request whose profile has any other AIId, so a player's fighter
    /// cannot be asked for with a bot's brain.
    /// </summary>
    private const int NoBrain = -1;

    public static readonly RemoteCall<ValueTuple> CmdEatingChicken_ReadyFight =
        Calls.Relay("EatingChicken_ReadyFight", Sender.Owner, self => self.EatingChicken_ReadyFight = true);

    /// <summary>
    /// Has to arrive before InstRole is asked: MayHaveRole refuses while NetGuid is 0, and both
    /// fighter set-ups pass these two values to Born.
    /// </summary>
    public static readonly RemoteCall<(int Guid, Vector3 Place)> CmdEatingChicken_ReadyFight_NetGuid = Calls.Relay<(int, Vector3)>(
        "EatingChicken_ReadyFight_NetGuid", Sender.Host, (self, given) => (self.NetGuid, self.BornPoint) = given);

    public static readonly RemoteCall<bool> Cmd_StartParachute =
        Calls.Relay<bool>("_StartParachute", Sender.Owner, (self, hasLanded) => self.startParachute = hasLanded);

    public static readonly RemoteCall<ValueTuple> CmdIningJS =
        Calls.Relay<ValueTuple>("IningJS", Sender.Owner, (self, _) => self.IningJS = true, judge: (self, _) => self.JudgeEnd());

    public static readonly RemoteCall<bool> CmdUILoading =
        Calls.Relay<bool>("UILoading", Sender.Host, (_, isShown) => LobbyUI.instan!.NetUILoading.Active = isShown);

    /// <summary>A guest's fighter that the tables do not have is refused, and the guest sent back to the city with the reason.</summary>
    public static readonly RemoteCall<ProfileBlock> CmdSyncPlayerData = Calls.Command<ProfileBlock>("SyncPlayerData", Sender.Owner, (self, profile) =>
    {
        // RefusalOf gives null for a profile that is accepted. The player's own object skips the
        // test, and a refused profile is never stored, so HeldProfile and JudgeRole keep working
        // from the earlier one.
        if (self.IsOwn || ProfileBlock.RefusalOf(profile.Record) is not { } refusal)
        {
            self.Profile = profile.Record;
            return;
        }
        Log.Warning($"The fighter of {PlayerNames.Quoted(profile.Record.Name)} ({self.Id}) is refused: {refusal}.");
        Lobby.Expel(self.Identity, LanRefusal.UnknownFighter, $"its fighter is refused: {refusal}");
    });

    /// <summary>
    /// The tuple is filled from left to right, so MakeRole has made and shared the node before the
    /// client call that carries it is sent.
    /// </summary>
    public static readonly RemoteCall<(string Template, NetId Id, bool IsPlayer, bool IsNetPlayer, short Index, ProfileBlock Profile)> CmdInstRole =
        Calls.Command<(string Template, NetId Id, bool IsPlayer, bool IsNetPlayer, short Index, ProfileBlock Profile)>(
            "InstRole",
            Sender.Owner,
            (self, m) => RpcInstRole!.Send(self, (self.MakeRole(m.Template), m.Id, m.IsPlayer, m.IsNetPlayer, m.Index, self.HeldProfile(m.Profile))),
            (self, m) => self.MayHaveRole(m.Template, m.Id) && m.Profile.Record.AIId == NoBrain,
            (self, m) => self.JudgeRole(m.Template));

    /// <summary>
    /// Requiring go to be null means a second call for the same player is turned down instead of
    /// adding another fighter to it.
    /// </summary>
    public static readonly RemoteCall<(Node? Role, NetId Id, bool IsPlayer, bool IsNetPlayer, short Index, ProfileBlock Profile)> RpcInstRole =
        Calls.ClientCall<(Node? Role, NetId Id, bool IsPlayer, bool IsNetPlayer, short Index, ProfileBlock Profile)>(
            "InstRole",
            (self, m) => self.SetUpRole(m.Role!, m.IsPlayer, m.IsNetPlayer, m.Index, m.Profile.Record),
            (self, m) => IsBareRole(m.Role) && self.go == null && m.Id == self.Id);

    public static readonly RemoteCall<(Node? Bot, int Number, bool IsPlayer, bool IsNetPlayer, Vector3 Place, int Guid, ProfileBlock Profile)>
        CmdSyncAiRole = Calls.Command<(Node? Bot, int, bool IsPlayer, bool IsNetPlayer, Vector3, int, ProfileBlock)>("SyncAiRole", Sender.Host, (self, m) =>
        {
            // Shared before the client call below, which carries the node itself; a guest turns
            // that call down if the node is null.
            Net.Share(m.Bot!);
            // Both flags are forced here whatever the caller passed. SetUpBot is not handed them
            // and sets the same values itself.
            RpcSyncAiRole!.Send(self, m with { IsPlayer = false, IsNetPlayer = true });
        });

    /// <summary>
    /// The host's bot may already carry an OrvPlayer, which would fail the bare test, so there it
    /// only has to exist.
    /// </summary>
    public static readonly RemoteCall<(Node? Bot, int Number, bool IsPlayer, bool IsNetPlayer, Vector3 Place, int Guid, ProfileBlock Profile)>
        RpcSyncAiRole = Calls.ClientCall<(Node? Bot, int Number, bool, bool, Vector3 Place, int Guid, ProfileBlock Profile)>(
            "SyncAiRole",
            (_, m) => SetUpBot(m.Bot!, m.Number, m.Place, m.Guid, m.Profile.Record),
            (_, m) => (Net.IsHost ? m.Bot != null : IsBareRole(m.Bot)) && Replays.IsPlace(m.Place));

    public static readonly RemoteCall<(Vector3 Place, Node? Role)> CmdBornPos = Calls.Relay<(Vector3 Place, Node? Role)>("BornPos", Sender.Host, (self, m) =>
    {
        // Guests just move the node, if they have it. The host acts only when the node is this
        // player's current fighter, which is why SetUpRole sets go before it sends this.
        if (!Net.IsHost)
            m.Role?.Position = m.Place;
        else if (m.Role != null && m.Role == self.go)
            self.HoldAt(m.Place);
    });

    /// <summary>On the host: its fighter has been made, though perhaps not yet set up.</summary>
    private bool hasRole;

    /// <summary>On the host: its guest has asked for its fighter, and been given it.</summary>
    public bool HasFighterMade => hasRole;

    public void SendIningJS() => CmdIningJS.Send(this);

    /// <summary>
    /// The counter moves on after it is read: at 5 this sends 5 and leaves 6, so each call uses up
    /// a guid.
    /// </summary>
    public void SendEatingChicken_ReadyFight_NetGuid(Vector3 _pos) =>
        CmdEatingChicken_ReadyFight_NetGuid.Send(this, (FightingNetworking.Instance.netGuid++, _pos));

    public void SyncPlayerData() => CmdSyncPlayerData.Send(this, new(playerData));

    /// <summary>Asks the host for this player's fighter. That uses up a trial role or weapon.</summary>
    public void InstRole()
    {
        var user = DataCenter.Instance.m_UserArgs;
        // Read before the next line clears the trial values, so that clearing them cannot change
        // which prefab is asked for.
        var template = LobbyManager.PlayedRole.StaticArgs.PrefabName;
        (user.experienceRoleID, user.experienceWeaponName) = (0, null);

        // On a slow link the host's copy of the profile may not be back yet.
        var profile = Profile is { RoleId: not 0 } replicated ? replicated : playerData;
        CmdInstRole.Send(this, (template, Id, true, true, 0, new(profile)));
    }

    public void SendSyncAiRole(Node _go, PlayerCreateData _playerData, Vector3 _pos, int _guid, int _aiNetNum) =>
        CmdSyncAiRole.Send(this, (_go, _aiNetNum, false, true, _pos, _guid, new(_playerData)));

    /// <summary>
    /// A null node gives false at the first test, so the second never touches it.
    /// </summary>
    private static bool IsBareRole(Node? role) => role?.Get<SyncPosRot_AI>() != null && role.Get<OrvPlayer>() == null;

    /// <summary>Once every player who is still here has a fighter.</summary>
    private static void WatchForAllPlayers()
    {
        // TrueForAll is true for an empty list, hence the count. With three players, nothing
        // happens until the third has its go.
        if (All() is { Count: > 0 } players && players.TrueForAll(player => player.go != null) && NetFightManager.instan.Exists())
            NetFightManager.instan.EventWhenAllPlayer();
    }

    private static void SetUpBot(Node role, int number, Vector3 place, int guid, PlayerCreateData profile)
    {
        Log.Info("创建了AI敌人1");
        var bot = role.GetOrAdd<OrvPlayer>();
        // The host runs this method too, but only guests create the bot, give birth to it and list
        // it. The flags and the pose below are set on both.
        if (!Net.IsHost)
        {
            Log.Info("创建了AI敌人2");
            bot.OnCreate(profile);
            bot.Born(profile.Level, guid, place, default, null);
            Fight.playerListAdd(bot);
            Fight.AddKillRecord(bot);
        }
        (bot.netIsLocal, bot.aiNetId, bot.isPlayer, bot.isNetPlayer, bot.isRealPlayer) = (false, number, false, true, false);
        var pose = role.Need<SyncPosRot_AI>();
        pose.roleTransform = role;
        pose.Begin();
        NetAIPlayer_Manager.instance?.allNetAIPlayer[number] = role;
        Log.Info("创建了AI敌人end");
    }

    /// <summary>On the host a guest's fighter is made from the profile that it checked, whatever came with the request.</summary>
    private ProfileBlock HeldProfile(ProfileBlock asked) => IsOwn || !Net.IsHost ? asked : new(Profile);

    /// <summary>
    /// Returns the reason for refusing, or null to allow. Role 0 is tested first, so the table is
    /// never asked for it.
    /// </summary>
    private string? JudgeRole(string template) => Profile.RoleId == 0
        ? "its fighter's profile has not come"
        : DataCenter.Instance.RoleDataDic[Profile.RoleId].StaticArgs.PrefabName != template ? $"{template} is not the look of role {Profile.RoleId}" : null;

    private bool MayHaveRole(string template, NetId id) =>
        !hasRole && id == Id && NetGuid != 0 && DataCenter.Instance.RoleDataList.Exists(role => role.PrefabName == template);

    private Node MakeRole(string template)
    {
        var role = Assets.Make(RoleFolder + template);
        Net.Share(role);
        // Set at once, before SetUpRole fills go, so a second request in between is refused by
        // MayHaveRole.
        hasRole = true;
        return role;
    }

    private void SetUpRole(Node role, bool isPlayer, bool isNetPlayer, short index, PlayerCreateData profile)
    {
        var fighter = IsOwn ? SetUpOwnFighter(role, profile) : SetUpRemoteFighter(role, profile);
        (go, goAni, Pose.roleTransform) = (role, fighter.MyAnim, role);
        (fighter.netIsLocal, fighter._netId, fighter.isRealPlayer) = (IsOwn, Id, true);
        // It was armed before it was known for a human's, whose rounds every machine counts.
        fighter.FarWeapon1.TakeAsGuestsHoldIt();
        fighter.FarWeapon2?.TakeAsGuestsHoldIt();
        (fighter.isPlayer, fighter.isNetPlayer, fighter.net_playerIndex) = (isPlayer, isNetPlayer, index);
        if (Net.IsHost)
            CmdBornPos.Send(this, (role.Position, role));
        // Keyed by player id and holding the player's own Node, not the fighter's.
        Lobby.allNetPlayer[Id] = Node;
        Lobby.NowRole++;
        // Has to follow the assignment of go above, or this player would still count as missing.
        WatchForAllPlayers();
        Log.Info("角色创造结束");
    }

    private MainPlayer SetUpOwnFighter(Node role, PlayerCreateData profile)
    {
        var fighter = role.Add<MainPlayer>();
        fighter.OnCreate(profile);
        fighter.pType = PlayerType.MainPlayer;
        (Lobby.mainNetPlayer, Fight.TheMainPlayer) = (Node, fighter);
        // Only the height is replaced: a BornPoint of (3, 1, 7) keeps its 3 and 7. A remote
        // fighter is born at BornPoint unchanged.
        fighter.Born(DataCenter.Instance.m_UserArgs.Lv, NetGuid, BornPoint with { Y = OrvPlayer.SpawnHeight }, default, profile);
        GlobalScript.s_Singleton.PrintLog("-----------创建了主角啊-------", 0);
        // Sent last, so listeners find TheMainPlayer set and already born.
        Hub.SendEvent(Define.EvtId_OnMainPlayerCreated);
        return fighter;
    }

    private OrvPlayer SetUpRemoteFighter(Node role, PlayerCreateData profile)
    {
        var fighter = role.Add<OrvPlayer>();
        fighter.OnCreate(profile);
        // Another human's fighter gets this type as well; SetUpRole marks it as human through
        // isRealPlayer.
        fighter.pType = PlayerType.HostAI;
        Fight.netPlayerListAdd(fighter);
        Fight.playerListAdd(fighter);
        fighter.Born(profile.Level, NetGuid, BornPoint, default, null);
        Fight.AddKillRecord(fighter);
        return fighter;
    }
}
