using CsCheck;

namespace Holdout.Tests;

/// <summary>The game's own host in a LAN match, against a guest that forges what it may send.</summary>
public sealed class LanHostTests : GameTest
{
    private const string WeaponRetryFailure = "服务器接收客户端命令_武器捡取并切换有错误";
    private const int UnknownPickup = 4242;

    private readonly RawGuest guest;

    public LanHostTests()
    {
        Boot(SampleProfile.Veteran);
        Session.EnterCity();
        Until(() => Lobby.PlayScene == LobbyManager.MatchSceneName);
        (Lobby.Port, Lobby.LoopbackOnly) = (RawGuest.FreePort(), true);
        Assert.True(Lobby.StartHosting());
        Lobby.isServer = true;
        guest = new RawGuest(Lobby.Port, Lobby.Version);
        Wait(() => guest.Own != null && Lobby.roomPlayerList.Count == 2, "the guest's slot");
    }

    private static LobbyManager Lobby => LobbyManager.instan!;

    public override void Dispose()
    {
        guest.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AGuestGetsOneFighterOfAKnownRoleAndArmsOnlyItsOwn()
    {
        var player = EnterMatch();
        var host = Lobby.OwnPlayer!;
        var template = Data.RoleDataList[0].PrefabName;
        var profile = new ProfileBlock(Lobby.playerData);

        guest.Send(WLanGamePlayer.CmdInstRole, player.Id, ("../Environment/Running_001_03", player.Id, true, true, (short)0, profile));
        guest.Send(WLanGamePlayer.CmdInstRole, player.Id, (template, host.Id, true, true, (short)0, profile));
        guest.Send(WLanGamePlayer.CmdInstRole, host.Id, (template, host.Id, true, true, (short)0, profile));
        guest.Send(WLanGamePlayer.CmdInstRole, player.Id, (template, player.Id, true, true, (short)0, profile));
        guest.Send(WLanGamePlayer.CmdInstRole, player.Id, (template, player.Id, true, true, (short)0, profile));
        Wait(() => player.go != null, "the guest's fighter");
        Pause(1);
        Assert.Single(FightingObjectsManager.Instance.PlayerList, fighter => fighter._netId == player.Id);
        Assert.NotSame(player.go, host.go);
        Assert.DoesNotContain(World.All<SyncPosRot_AI>(), role => role.Node.Get<OrvPlayer>() == null);

        var failedRetries = 0;
        Log.Written += entry => failedRetries += entry.Text == WeaponRetryFailure ? 1 : 0;
        guest.Send(WLanGamePlayer.CmdChangeWeapon_Client, player.Id, (host.go, UnknownPickup));
        guest.Send(WLanGamePlayer.CmdCloseInvincible_Api, player.Id, default);
        Pause(3);
        Assert.Equal(0, failedRetries);
        Assert.True(FightingNetworking.Instance.IsInvincible);

        guest.Send(WLanGamePlayer.CmdChangeWeapon_Client, player.Id, (player.go, UnknownPickup));
        Pause(3);
        Assert.Equal(1, failedRetries);
        ExpectError(WeaponRetryFailure);
    }

    [Fact]
    public void GeneratedAndMangledCommandsOfEveryKindLeaveTheMatchGoingOn()
    {
        var player = EnterMatch();
        guest.Send(WLanGamePlayer.CmdInstRole, player.Id, (Data.RoleDataList[1].PrefabName, player.Id, true, true, (short)0, new ProfileBlock(Lobby.playerData)));
        Wait(() => player.go != null, "the guest's fighter");
        var commands = RemoteCall.All.Where(call => call is { Kind: FrameKind.Command, Sender: Sender.Owner }).ToArray();
        NetId TargetOf(RemoteCall call) => call.Declarer == typeof(LobbyPlayer) ? guest.Own!.Value : player.Id;
        byte[] Framed(RemoteCall call, byte[] body)
        {
            var frame = new WireWriter().BeginFrame(FrameKind.Command).Put(call.Id).Put(TargetOf(call));
            frame.Bytes(body);
            return frame.EndFrame().ToArray();
        }

        var small = Gen.Byte[0, 3].Array[0, 24];
        var anything = Gen.Byte.Array[0, 48];
        var honest = Gen.OneOf(
            Gen.Float[-50, 50].Array[3].Select(xyz => RawGuest.Frame(WLanGamePlayer.CmdShot, player.Id, new Vector3(xyz[0], xyz[1], xyz[2]))),
            Gen.Float[-50, 50].Array[3].Select(xyz => RawGuest.Frame(WLanGamePlayer.CmdUseGrenade, player.Id, new Vector3(xyz[0], xyz[1], xyz[2]))),
            Gen.Float[-50, 50].Array[3].Select(xyz => RawGuest.Frame(SyncPosRot.CmdProvidePositionToServer, player.Id, new Vector3(xyz[0], 0, xyz[2]))),
            Gen.Int[-2, 4].Select(slot => RawGuest.Frame(WLanGamePlayer.CmdChangeWeapon, player.Id, slot)),
            Gen.Bool.Select(isOn => RawGuest.Frame(WLanGamePlayer.CmdAniBool, player.Id, ("Run", isOn))));
        var mangled = Gen.Select(honest, Gen.Int[0, 40], Gen.Byte, (frame, place, value) =>
        {
            frame[WireWriter.HeaderSize + place % (frame.Length - WireWriter.HeaderSize)] = value;
            return frame;
        });
        var shaped = Gen.Select(Gen.Int[0, commands.Length - 1], Gen.OneOf(small, anything), (which, body) => Framed(commands[which], body));
        var actions = Gen.Int[0, commands.Length - 1].Select(which => Framed(commands[which], []));

        Gen.OneOf(shaped, honest, mangled, actions).Sample(frame => guest.Send(frame), iter: 2000, threads: 1);
        guest.Send(WLanGamePlayer.CmdIningJS, player.Id, default);
        Wait(() => player.IningJS, "the command after the rest");
        Pause(3);

        Assert.Equal(2, Lobby.PlayerCount);
        Assert.Equal(LobbyManager.MatchSceneName, Scenes.Current?.Name);
    }

    [Fact]
    public void AGuestsFighterStandsWhereItLandedUntilItsFirstPositionComes()
    {
        var player = EnterMatch();
        guest.Send(WLanGamePlayer.CmdInstRole, player.Id, (Data.RoleDataList[0].PrefabName, player.Id, true, true, (short)0, new ProfileBlock(Lobby.playerData)));
        Wait(() => player.go != null, "the guest's fighter");
        guest.Send(WLanGamePlayer.Cmd_StartParachute, player.Id, true);
        guest.Send(WLanGamePlayer.CmdCloseInvincible_Var, player.Id, default);
        Wait(() => !FightingNetworking.Instance.IsInvincible, "the action");
        Pause(2);

        var landed = player.go!.Position;
        Assert.True(Vector2.Distance(new(landed.X, landed.Z), new(player.BornPoint.X, player.BornPoint.Z)) < 1, $"It stands at {landed}.");

        var place = player.BornPoint + new Vector3(3, 0, 0) with { Y = landed.Y };
        guest.Send(SyncPosRot.CmdProvidePositionToServer, player.Id, place);
        Pause(1);
        Assert.True(Vector3.Distance(player.go.Position, place) < 0.1f, $"It stands at {player.go.Position}.");
    }

    [Fact]
    public void TheRollCallWaitsForEveryoneStillThereAndAGuestThatLeftWithoutAFighterHoldsItBackNoLonger()
    {
        var rollCalls = 0;
        Events.AddListener(Define.Net_FightingInfo_EatingChicken_Start, () => rollCalls++);
        EnterMatch();
        Pause(4);
        Assert.Equal(0, rollCalls);

        guest.Dispose();
        Wait(() => Lobby.PlayerCount == 1, "the guest to go");
        Wait(() => rollCalls > 0, "the roll call");
        Pause(4);
        Assert.Equal(1, rollCalls);
    }

    [Fact]
    public void AGuestKilledOnTheHostDiesOnceThoughItThenAsksToBeCountedDead()
    {
        var player = EnterMatch();
        guest.Send(WLanGamePlayer.CmdInstRole, player.Id, (Data.RoleDataList[0].PrefabName, player.Id, true, true, (short)0, new ProfileBlock(Lobby.playerData)));
        Wait(() => player.go != null, "the guest's fighter");
        var deaths = 0;
        Events.AddListener<NetId>(Define.NetIntoDie, id => deaths += id == player.Id ? 1 : 0);

        player.Fighter!.SetHP(-1);
        guest.Send(WLanGamePlayer.CmdClearClientHP, player.Id, default);
        guest.Send(WLanGamePlayer.CmdIningJS, player.Id, default);
        Wait(() => player.IningJS, "the guest's request");
        Pause(1);

        Assert.Equal(1, deaths);
    }

    [Fact]
    public void ACardShowsOnlyRolesAndWeaponsOfTheTablesAndEverySlotsFigureHasACellOfItsOwn()
    {
        var slot = Lobby.roomPlayerList.Find(slot => !slot.IsOwn)!;
        var card = slot.lobbyPlayerUI!;
        var role = Data.RoleDataDic.Values.ElementAt(1);
        guest.Send(LobbyPlayer.CmdInfo, guest.Own!.Value, (0, "Mallory", "../Role/Prefabs/10001", "no such gun", 1));
        Pause(2);
        Assert.Equal("", card.roleName.Text);
        Assert.True(card.melee.Sprite == null && card.gun.Sprite == null);

        guest.Send(LobbyPlayer.CmdInfo, guest.Own!.Value, (role.ID, "Mallory", role.StaticArgs.ColdWeaponId, "M9", 1));
        Pause(1);
        Assert.Equal((role.Name, "Mallory"), (card.roleName.Text, card.playerName.Text));
        Assert.NotNull(card.melee.Sprite);
        Assert.NotNull(card.gun.Sprite);

        var cells = Lobby.roomPlayerList.ConvertAll(each => each.lobbyPlayerUI!.figure.Region);
        Assert.Equal([.. Lobby.roomPlayerList.Select(each => ModelManager.Instance.GetRect(ModelManager.FirstLobbyCell + each.Number))], cells);
        Assert.Equal(2, cells.Distinct().Count());
    }

    [Fact]
    public void TheWayBackToTheCityEndsTheFightWhileTheRegistryStillHoldsItAndRunsAtFullSpeed()
    {
        EnterMatch();
        var fight = FightingObjectsManager.Instance;
        int? fightersAtTheEnd = null;
        Events.AddListener(Define.EvtId_EndFighting, () => fightersAtTheEnd ??= fight.PlayerList.Count);
        Clock.Scale = 0.5f;

        Lobby.ReturnEveryoneToLobby();
        Wait(() => Scenes.Current?.Name == LobbyManager.CitySceneName && fightersAtTheEnd != null, "the city");
        Ticks();

        Assert.True(fightersAtTheEnd > 0, "The fight ended after the registry had let its fighters go.");
        Assert.Equal((0, 1f), (fight.PlayerList.Count, Clock.Scale));
    }

    /// <summary>Both ready, the host starts, and the guest reports the match's scene loaded and itself ready to fight.</summary>
    private WLanGamePlayer EnterMatch()
    {
        Lobby.OwnSlot!.Ready();
        guest.Send(LobbyPlayer.CmdReady, guest.Own!.Value, default);
        Wait(() => Lobby.roomPlayerList.TrueForAll(slot => slot.IsReadyToBegin), "both to be ready");
        Lobby.OwnSlot.Play();
        Wait(() => guest.Scene == LobbyManager.MatchSceneName && Scenes.Current?.Name == LobbyManager.MatchSceneName, "the match's scene");
        guest.SendSceneLoaded();
        Wait(() => guest.Owned.Count == 2, "the guest's player object");
        var player = Net.Find(guest.Owned[^1])!.Node.Need<WLanGamePlayer>();
        Wait(() => player.NetGuid != 0, "the guest's guid");
        guest.Send(WLanGamePlayer.CmdEatingChicken_ReadyFight, player.Id, default);
        Wait(() => Lobby.OwnPlayer?.go != null, "the host's own fighter");
        return player;
    }

    private void Pause(float seconds)
    {
        var end = Clock.Ticks + seconds * Clock.TicksPerSecond;
        Wait(() => Clock.Ticks >= end, $"{seconds} s to pass");
    }

    private void Wait(Func<bool> condition, string what) => RawGuest.Until(condition, what, [guest]);
}
