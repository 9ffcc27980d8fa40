using CsCheck;
using LiteNetLib;

namespace Holdout.Tests;

/// <summary>The game's own host in a LAN match, against a guest that forges what it may send.</summary>
public sealed class LanHostTests : GameTest
{
    private const string WeaponRetryFailure = "服务器接收客户端命令_武器捡取并切换有错误";
    private const int UnknownPickup = 4242;
    private const int All = int.MaxValue;

    /// <summary>Long enough for a frame to cross the loopback and wait at the host's door.</summary>
    private const int LoopbackMilliseconds = 200;

    private readonly RawGuest guest;
    private readonly List<RawGuest> extras = [];
    private readonly List<Action<LogEntry>> logHandlers = [];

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
        logHandlers.ForEach(handler => Log.Written -= handler);
        extras.ForEach(other => other.Dispose());
        guest.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AGuestGetsOneFighterOfAKnownRoleAndArmsOnlyItsOwn()
    {
        var player = EnterMatch();
        var host = Lobby.OwnPlayer!;
        var template = Data.RoleDataDic[Lobby.playerData.RoleId].StaticArgs.PrefabName;
        var profile = new ProfileBlock(Lobby.playerData);
        guest.Send(WLanGamePlayer.CmdSyncPlayerData, player.Id, profile);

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
        OnLog(entry => failedRetries += entry.Text.StartsWith(WeaponRetryFailure) && entry.Kind == LogKind.Warning ? 1 : 0);
        guest.Send(WLanGamePlayer.CmdChangeWeapon_Client, player.Id, (host.go, UnknownPickup));
        guest.Send(WLanGamePlayer.CmdCloseInvincible_Api, player.Id, default);
        Pause(3);
        Assert.Equal(0, failedRetries);
        Assert.True(FightingNetworking.Instance.IsInvincible);

        // A guest that names a pickup that is not there is noted, not taken for a fault of the host's; one swap waits at a time.
        guest.Send(WLanGamePlayer.CmdChangeWeapon_Client, player.Id, (player.go, UnknownPickup));
        guest.Send(WLanGamePlayer.CmdChangeWeapon_Client, player.Id, (player.go, UnknownPickup));
        Pause(3);
        Assert.Equal(1, failedRetries);
    }

    [Fact]
    public void GeneratedAndMangledCommandsOfEveryKindLeaveTheMatchGoingOn()
    {
        var player = EnterMatch();
        GiveFighter(player);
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
        player.Fighter!.SetHP(-1);
        guest.Send(WLanGamePlayer.CmdIningJS, player.Id, default);
        Wait(() => player.IningJS, "the command after the rest");
        Pause(3);

        Assert.Equal(2, Lobby.PlayerCount);
        Assert.Equal(LobbyManager.MatchSceneName, Scenes.Current?.Name);
    }

    [Fact]
    public void AGuestsFighterStandsWhereItLandedUntilItsFirstPositionComes()
    {
        var player = EnterAction();
        Pause(2);

        var landed = player.go!.Position;
        Assert.True(Vector2.Distance(new(landed.X, landed.Z), new(player.BornPoint.X, player.BornPoint.Z)) < 1, $"It stands at {landed}.");

        // As an honest guest does, it reports each step that it took to get there, running.
        var runStep = player.Fighter!.MyPlayerData!.RunSpeed / 10f * Clock.Step;
        var place = player.BornPoint + new Vector3(WLanGamePlayer.LongestPlaceSteps / 2 * runStep, 0, 0) with { Y = landed.Y };
        guest.Send([.. Enumerable.Repeat(Frame(SyncPosRot.CmdSendRot, player.Id, Vector3.Zero), WLanGamePlayer.LongestPlaceSteps)
            .Append(Frame(SyncPosRot.CmdProvidePositionToServer, player.Id, place)).SelectMany(frame => frame)]);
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
        GiveFighter(player);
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
    public void ShotsOfAFighterThatHasJustFallenAreDroppedAsLateAndLaterOnesAsAFault()
    {
        var player = EnterAction();
        var fighter = player.Fighter!;
        var clip = fighter.CurrentFarWeapon.MyInfo.CurClip;
        var said = new List<LogEntry>();
        OnLog(entry => said.AddRange(entry.Text.Contains("messages from") ? [entry] : []));

        // Fired as the fighter falls between two host ticks: the shot is read in the next, before the host's own word of the fall.
        guest.Send(WLanGamePlayer.CmdShot, player.Id, Vector3.Zero);
        Thread.Sleep(LoopbackMilliseconds);
        fighter.SetHP(-1);
        Wait(() => said.Count > 0, "the shot at the fall to be said");
        Assert.Equal(LogKind.Info, said[^1].Kind);
        Pause(0.5f);

        // Fired before its guest heard of the fall, as its stream comes: dropped, and said as a notice.
        var dropped = Lobby.DroppedMessages;
        guest.Send(WLanGamePlayer.CmdShot, player.Id, Vector3.Zero);
        Wait(() => said.Count > 1, "the late shot to be said");
        Assert.Equal((dropped + 1, clip), (Lobby.DroppedMessages, fighter.CurrentFarWeapon.MyInfo.CurClip));
        Assert.Equal(LogKind.Info, said[^1].Kind);
        Assert.Contains("its fighter is dead", said[^1].Text);

        // Long after the fall the guest must have heard of it.
        Pause(WLanGamePlayer.HearingTicks / (float)Clock.TicksPerSecond);
        guest.Send(WLanGamePlayer.CmdShot, player.Id, Vector3.Zero);
        Wait(() => said.Count > 2, "the shot after the lag to be said");
        Assert.Equal(LogKind.Warning, said[^1].Kind);
        Assert.Equal(clip, fighter.CurrentFarWeapon.MyInfo.CurClip);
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

    [Fact]
    public void AFighterOfFiguresThatTheTablesDoNotHaveIsRefusedAndItsGuestSentAway()
    {
        var player = EnterMatch();
        var boasted = new ProfileBlock(new PlayerCreateData());
        foreach (var field in ProfileBlock.Fields)
            field.SetValue(boasted.Record, field.GetValue(Lobby.playerData));
        boasted.Record.Hp = 2_000_000_000;
        guest.Send(WLanGamePlayer.CmdSyncPlayerData, player.Id, boasted);
        Wait(() => guest.Refusal != null, "the guest to be sent away");

        Assert.Equal(LanRefusal.UnknownFighter, guest.Refusal);
        Wait(() => Lobby.PlayerCount == 1, "the guest to go");
        Assert.DoesNotContain(FightingObjectsManager.Instance.PlayerList, fighter => fighter.MaxHp == boasted.Record.Hp);
    }

    [Fact]
    public void EveryFighterThatAPlayerCanBringPassesAndAnyFigureOffTheTablesFails()
    {
        foreach (var role in Data.RoleDataDic.Values)
        {
            foreach (var level in role.LevelArgsDic.Values)
            {
                var record = ClientHandler.Stats(role.StaticArgs, level);
                (record.ColdWeaponId, record.HotWeaponId1, record.HotWeaponLvl1) = (role.StaticArgs.ColdWeaponId, "M9", 1);
                Assert.Null(ProfileBlock.RefusalOf(record));
            }
        }
        foreach (var gun in Data.WeaponDic.Values.Where(weapon => weapon.StaticArgs.EquType == (int)Equ_SeleType.Weapon))
            Assert.Null(ProfileBlock.RefusalOf(Honest(record => (record.HotWeaponId1, record.HotWeaponLvl1) = (gun.StaticArgs.Name, gun.MaxLevel))));

        Action<PlayerCreateData>[] faults =
        [
            record => record.RoleId = 4242,
            record => record.Hp *= 1000,
            record => record.RunSpeed += 1,
            record => record.Crit = 100,
            record => record.GrenadeNum += 1,
            record => record.DrugNum += 1,
            record => record.ColdWeaponId = Data.WeaponDic.Values.First(weapon => weapon.StaticArgs.EquType == (int)Equ_SeleType.Melee
                && weapon.StaticArgs.Name != record.ColdWeaponId).StaticArgs.Name,
            record => record.HotWeaponLvl1 = 999,
            record => (record.HotWeaponId2, record.HotWeaponLvl2) = ("M9", 0),
            record => record.AIId = 3,
        ];
        foreach (var fault in faults)
            Assert.NotNull(ProfileBlock.RefusalOf(Honest(fault)));

        static PlayerCreateData Honest(Action<PlayerCreateData> change)
        {
            var role = Data.RoleDataDic.Values.First();
            var record = ClientHandler.Stats(role.StaticArgs, role.LevelArgsDic[1]);
            (record.ColdWeaponId, record.HotWeaponId1, record.HotWeaponLvl1, record.HotWeaponLvl2) = (role.StaticArgs.ColdWeaponId, "M9", 1, 1);
            change(record);
            return record;
        }
    }

    [Fact]
    public void WhatAGuestsFighterCouldNotHaveDoneIsDroppedAndTheHostsCopyStaysAsItWas()
    {
        var player = EnterAction();
        var fighter = player.Fighter!;
        var gun = fighter.CurrentFarWeapon.MyInfo;
        var grenades = fighter.GrenadeNum;
        Assert.True(grenades > 0 && gun.CurClip > 1);
        var here = fighter.myPos;
        var sentBack = RpcId("RpcBornPos");
        var placed = guest.ClientCalls.GetValueOrDefault(sentBack);
        var sentBackAt = -WLanGamePlayer.SendBackTicks;
        OnLog(entry => sentBackAt = entry.Text.Contains("could not have gone") ? Clock.Ticks : sentBackAt);

        // Each case: what the guest sends in one packet, and what the host's copy must show afterwards. A place is not
        // dropped but corrected: the fighter stays, and its guest is sent back, which it hears a moment later.
        (string Fault, byte[][] Frames, bool IsPlace, Func<bool> Holds)[] cases =
        [
            ("a throw beyond reach", [Frame(WLanGamePlayer.CmdUseGrenade, player.Id, here + new Vector3(WLanGamePlayer.ThrowReach + 5, 0, 0))], false,
                () => fighter.GrenadeNum == grenades),
            ("600 throws at once", Many(600, Frame(WLanGamePlayer.CmdUseGrenade, player.Id, here)), false, () => fighter.GrenadeNum == grenades - 1),
            ("100 shots at once", Many(100, Frame(WLanGamePlayer.CmdShot, player.Id, Vector3.Zero)), false,
                () => gun.CurClip >= 0 && gun.LevelArgs.Clip - gun.CurClip <= MostShots(gun.StaticArgs.Speed)),
            ("medicine that is not there", Many(fighter.drugNum + 5, Frame(WLanGamePlayer.CmdUseDrug, player.Id, default(ValueTuple))), false,
                () => fighter.drugNum == 0),
            ("a jump off the map", [Frame(SyncPosRot.CmdProvidePositionToServer, player.Id, new Vector3(1200, here.Y, 1200))], true,
                () => Vector3.Distance(fighter.myPos, here) < 1 && guest.ClientCalls.GetValueOrDefault(sentBack) == placed + 1),
            ("a jump across the map", [Frame(SyncPosRot.CmdProvidePositionToServer, player.Id, here + new Vector3(40, 0, 0))], true,
                () => Vector3.Distance(fighter.myPos, here) < 1 && guest.ClientCalls.GetValueOrDefault(sentBack) == placed + 2),
            ("a jump into the air", [Frame(SyncPosRot.CmdProvidePositionToServer, player.Id, here + new Vector3(0, 900, 0))], true,
                () => Vector3.Distance(fighter.myPos, here) < 1 && guest.ClientCalls.GetValueOrDefault(sentBack) == placed + 3),
        ];
        foreach (var (fault, frames, isPlace, holds) in cases)
        {
            // The host sends a guest back no more often than this, by its own clock.
            Wait(() => Clock.Ticks - sentBackAt >= WLanGamePlayer.SendBackTicks, "the next send-back to be due");
            var dropped = Lobby.DroppedMessages;
            guest.Send([.. frames.SelectMany(frame => frame)]);
            Pause(0.6f);
            if (isPlace)
                Wait(holds, $"{fault} to be sent back");
            Assert.True(holds(), $"The host took {fault}: {fighter.myPos} from {here}, {guest.ClientCalls.GetValueOrDefault(sentBack) - placed} sent back.");
            Assert.True(isPlace || Lobby.DroppedMessages > dropped, $"Nothing of {fault} was dropped.");
        }

        fighter.SetHP(-1);
        var clip = gun.CurClip;
        guest.Send(WLanGamePlayer.CmdShot, player.Id, Vector3.Zero);
        Pause(0.5f);
        Assert.Equal(clip, gun.CurClip);

        static byte[][] Many(int count, byte[] frame) => [.. Enumerable.Repeat(frame, count)];
        static int MostShots(float period) => 2 + (int)(WLanGamePlayer.SlackTicks / (period * Clock.TicksPerSecond));
    }

    [Fact]
    public void OnceTheHostsMatchIsOverTheWinnerTakesTheStageOfItsResultsWithoutBeingSentBack()
    {
        var player = EnterAction();
        var stage = player.Fighter!.myPos + new Vector3(15, 0, 0);
        var sentBack = RpcId("RpcBornPos");
        var placed = guest.ClientCalls.GetValueOrDefault(sentBack);
        Lobby.OwnPlayer!.before_EndFight = true;
        guest.Send(SyncPosRot.CmdProvidePositionToServer, player.Id, stage);
        Wait(() => player.JudgedPlace == stage, "the place on the stage");
        Pause(1);
        Assert.Equal(placed, guest.ClientCalls.GetValueOrDefault(sentBack));
    }

    [Fact]
    public void ShotsAreTimedByTheGuestsOwnStepsSoALinkThatHoldsThemBackDropsNoneWhileAFasterGunIsStillCut()
    {
        var player = EnterAction();
        var fighter = player.Fighter!;
        // Rounds and health enough for the whole test: only the pace of its shots may stop them.
        fighter.IsInvincible = true;
        fighter.CurrentFarWeapon.SetAmm(10_000, 0);
        var speed = fighter.CurrentFarWeapon.MyInfo.StaticArgs.Speed;

        // As the fire control does: a shot on the first step at which a whole interval has gone.
        var honestSteps = (int)MathF.Ceiling(speed * Clock.TicksPerSecond);
        var link = new HeldLink(guest, player.Id);
        var dropped = Lobby.DroppedMessages;
        var why = new List<string>();
        OnLog(entry => why.AddRange(entry.Text.Contains("were dropped") ? [entry.Text] : []));

        // A link that loses packets holds up what follows a lost one until it comes again, then hands all of it over at
        // once; after a long hold-up the sender's window lets the backlog through in portions, a round trip apart.
        foreach (var holdUp in (int[])[150, 40, 200, 90, 170])
        {
            link.Play(holdUp, honestSteps, step => step == holdUp ? All : 0);
            link.Play(30, honestSteps, _ => All);
        }
        link.Play(180, honestSteps, _ => 0);
        link.Play(200, honestSteps, step => step % 12 == 0 ? 48 : 0);
        link.Play(60, honestSteps, _ => All);
        WaitUntilRead(player);
        Assert.True(Lobby.DroppedMessages == dropped, $"{Lobby.DroppedMessages - dropped} of {link.Shots} honest shots were dropped: {string.Join(" ", why)}");

        // A gun fired at every step, reported step by step or its steps reported ten times over, gains no more than
        // the slack and the lag that the host allows.
        foreach (var reports in (int[])[1, 10])
        {
            Pause(WLanGamePlayer.MostLagTicks / (float)Clock.TicksPerSecond);
            var (start, clip) = (Clock.Ticks, fighter.CurrentFarWeapon.MyInfo.CurClip);
            link.Play(240, 1, _ => All, reports);
            WaitUntilRead(player);
            var taken = clip - fighter.CurrentFarWeapon.MyInfo.CurClip;
            var most = 2 + (Clock.Ticks - start + WLanGamePlayer.SlackTicks + WLanGamePlayer.MostLagTicks) / (int)(speed * Clock.TicksPerSecond);
            Assert.InRange(taken, 1, most);
        }
    }

    /// <summary>
    /// A reload by the guest's clock: its steps held back by the link and handed over at once with the first shot after the
    /// reload, which the host works through faster than its own clock would end the copy's reload.
    /// </summary>
    [Fact]
    public void TheFirstShotAfterAReloadComesFromTheNewClipHoweverTheLinkBunchedTheStepsBetween()
    {
        var (player, fighter, gun, clip, reserve) = EnterArmed();
        const int Left = 5;
        gun.SetAmm(Left, reserve);

        var reloadSteps = (int)MathF.Ceiling(gun.MyInfo.StaticArgs.ReloadTime * Clock.TicksPerSecond);
        byte[][] frames =
        [
            Frame(WLanGamePlayer.CmdReload, player.Id, default),
            .. Enumerable.Repeat(Frame(SyncPosRot.CmdSendRot, player.Id, Vector3.Zero), reloadSteps),
            Frame(WLanGamePlayer.CmdShot, player.Id, Vector3.Zero),
        ];
        guest.Send([.. frames.SelectMany(frame => frame)]);
        Wait(() => gun.MyInfo.CurClip != Left, "the reload or the shot");
        Pause(gun.MyInfo.StaticArgs.ReloadTime);

        Assert.Equal((clip - 1, reserve - (clip - Left)), (gun.MyInfo.CurClip, gun.MyInfo.CurCapacity));
    }

    /// <summary>
    /// A guest that fires its clip dry and reloads, over and over, while the link holds its steps back for as long as its
    /// clock may lag behind the host's, and longer, and then hands them all over: however the reloads fall among the steps
    /// held back, the host refuses none of its shots.
    /// </summary>
    [Fact]
    public void AGuestThatReloadsWhileTheLinkHoldsItsStepsBackHasNoneOfItsShotsRefused()
    {
        var (player, fighter, gun, clip, _) = EnterArmed();
        gun.SetAmm(clip, 10_000);
        var info = gun.MyInfo;
        var period = (int)MathF.Ceiling(info.StaticArgs.Speed * Clock.TicksPerSecond);
        var reloadSteps = (int)MathF.Ceiling(info.StaticArgs.ReloadTime * Clock.TicksPerSecond);
        var link = new HeldLink(guest, player.Id);
        var reload = Frame(WLanGamePlayer.CmdReload, player.Id, default);
        var (rounds, readyAt) = (clip, 0);
        var dropped = Lobby.DroppedMessages;
        var why = new List<string>();
        OnLog(entry => why.AddRange(entry.Text.Contains("were dropped") ? [entry.Text] : []));

        // As the fire control does: a shot as soon as the gun is ready, and the reload at the step after the last round.
        byte[][] Deeds(int step)
        {
            if (step < readyAt)
                return [];
            if (rounds == 0)
            {
                (rounds, readyAt) = (clip, step + reloadSteps);
                return [reload];
            }
            (rounds, readyAt) = (rounds - 1, step + period);
            return [link.Shot];
        }

        link.Play(60, Deeds, _ => All);
        foreach (var holdUp in (int[])[200, 230, 260, 290, 320, 350])
        {
            link.Play(holdUp, Deeds, step => step == holdUp ? All : 0);
            link.Play(90, Deeds, _ => All);
        }
        WaitUntilRead(player);
        Assert.True(Lobby.DroppedMessages == dropped, $"{Lobby.DroppedMessages - dropped} of {link.Shots} honest shots were dropped: {string.Join(" ", why)}");
    }

    /// <summary>
    /// A guest's shot in the middle of its reload, by hand with rounds left or after its last round, however its steps came:
    /// with the reload, or held back after it until the host's own clock has ended the copy's reload.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void AShotDuringTheGuestsReloadIsRefusedAndTheFirstAfterItComesFromTheNewClip(int left, bool isHeldBack)
    {
        var (player, fighter, gun, clip, reserve) = EnterArmed();
        var reloadSteps = (int)MathF.Ceiling(gun.MyInfo.StaticArgs.ReloadTime * Clock.TicksPerSecond);
        var manual = left > 1;

        // A guest that has sent no steps yet is timed by the host's clock, less the lag at the start, and steps bunched by the
        // link bring it closer. A shot with no steps before it sets the guest's clock to the host's: a hold-up of the
        // link after that stops it, until the lag allowed is used up.
        if (isHeldBack)
        {
            guest.Send(WLanGamePlayer.CmdShot, player.Id, Vector3.Zero);
            Wait(() => gun.MyInfo.CurClip < clip, "the first shot");
        }
        gun.SetAmm(left, reserve);

        // The last round starts the reload by itself, a step later, and the guest says so as it does for one by hand.
        byte[] lastRound = [.. Steps(1), .. Frame(WLanGamePlayer.CmdShot, player.Id, Vector3.Zero), .. Steps(1)];
        guest.Send([.. manual ? [] : lastRound, .. Frame(WLanGamePlayer.CmdReload, player.Id, default)]);
        Wait(() => fighter.InReload, "the reload");
        if (isHeldBack)
            Wait(() => !fighter.InReload, "the copy's own end of the reload");
        var (dropped, rounds) = (Lobby.DroppedMessages, gun.GetAmmoNums());
        guest.Send([.. Steps(reloadSteps / 4), .. Frame(WLanGamePlayer.CmdShot, player.Id, Vector3.Zero)]);
        Wait(() => gun.GetAmmoNums() < rounds || Lobby.DroppedMessages > dropped, "the shot during the reload");
        Assert.Equal((dropped + 1, rounds), (Lobby.DroppedMessages, gun.GetAmmoNums()));

        guest.Send([.. Steps(reloadSteps), .. Frame(WLanGamePlayer.CmdShot, player.Id, Vector3.Zero)]);
        Wait(() => gun.GetAmmoNums() < rounds || Lobby.DroppedMessages > dropped + 1, "the shot after the reload");
        Assert.Equal((dropped + 1, rounds - 1, clip - 1), (Lobby.DroppedMessages, gun.GetAmmoNums(), gun.MyInfo.CurClip));

        byte[] Steps(int count) => [.. Enumerable.Repeat(Frame(SyncPosRot.CmdSendRot, player.Id, Vector3.Zero), count).SelectMany(frame => frame)];
    }

    /// <summary>
    /// Ammo that the host gives a guest's fighter reaches the guest after the shots that it fired meanwhile from its old clip:
    /// the copy refills where the guest says it took the ammo, and a word for ammo never given is refused. A guest whose word
    /// does not come gets its ammo at the deadline all the same, and its word, when it comes, refills nothing more.
    /// </summary>
    [Fact]
    public void AmmoGivenToAGuestsFighterFillsTheCopysClipWhereItsGuestSaysItTookIt()
    {
        var (player, fighter, gun, clip, reserve) = EnterArmed();
        var period = (int)MathF.Ceiling(gun.MyInfo.StaticArgs.Speed * Clock.TicksPerSecond);
        const int Left = 5;
        var shot = Frame(WLanGamePlayer.CmdShot, player.Id, Vector3.Zero);
        var word = Frame(WLanGamePlayer.CmdTookAmmo, player.Id, default);
        byte[] steps = [.. Enumerable.Repeat(Frame(SyncPosRot.CmdSendRot, player.Id, Vector3.Zero), period).SelectMany(frame => frame)];

        gun.SetAmm(Left, 0);
        fighter.PickupItem(PropType.Ammo);
        Assert.Equal(Left, gun.MyInfo.CurClip);
        Assert.False(fighter.CanPickup(PropType.Ammo, default));
        var dropped = Lobby.DroppedMessages;
        guest.Send([.. shot, .. steps, .. shot, .. word]);
        Wait(() => !fighter.IsAmmoOwed, "the guest's word");
        Assert.Equal((clip, reserve, dropped), (gun.MyInfo.CurClip, gun.MyInfo.CurCapacity, Lobby.DroppedMessages));

        guest.Send(word);
        Wait(() => Lobby.DroppedMessages > dropped, "the word for ammo never given");
        Assert.Equal(clip, gun.MyInfo.CurClip);

        gun.SetAmm(Left, 0);
        fighter.PickupItem(PropType.Ammo);
        Wait(() => !fighter.IsAmmoOwed, "the deadline", TimeSpan.FromMinutes(1));
        Assert.Equal((clip, reserve), (gun.MyInfo.CurClip, gun.MyInfo.CurCapacity));
        guest.Send([.. steps, .. word, .. steps, .. shot]);
        Wait(() => gun.MyInfo.CurClip < clip, "the shot after the late word");
        Assert.Equal((clip - 1, dropped + 1), (gun.MyInfo.CurClip, Lobby.DroppedMessages));
    }

    /// <summary>
    /// However a guest bunches or forges its reports, its fighter fires no more rounds in one host tick than its gun fires in
    /// the steps that the host worked through in it, and goes no further than the steps that a place may cover.
    /// </summary>
    [Fact]
    public void InOneHostTickAGuestsFighterFiresAndRunsNoMoreThanTheStepsWorkedThroughAllowHoweverItsReportsCome()
    {
        var player = EnterAction();
        var fighter = player.Fighter!;
        fighter.IsInvincible = true;
        fighter.CurrentFarWeapon.SetAmm(10_000, 0);
        var gun = fighter.CurrentFarWeapon.MyInfo;
        var period = Math.Max(1, (int)(gun.StaticArgs.Speed * Clock.TicksPerSecond));
        var runStep = fighter.MyPlayerData!.RunSpeed / 10f * Clock.Step;
        var (mostRounds, mostDistance) = (1 + WLanGamePlayer.GuestStepsPerTick / period, (WLanGamePlayer.LongestPlaceSteps + 1) * runStep * WLanGamePlayer.SpeedMargin);

        // Each case: how many step reports go with each step of the guest's, and how many of its held steps the link hands
        // over after it. The guest fires at every step, and runs at its full speed along the ground.
        (string Case, int Steps, Func<int, int> Reports, Func<int, int> Release)[] cases =
        [
            ("3 s held back, then all at once", 180, _ => 1, step => step == 180 ? All : 0),
            ("a dozen reports a step", 120, _ => 12, _ => All),
            ("far behind: 5 s without reports, then 3 s of them at once", 480, step => step <= 300 ? 0 : 1, step => step <= 300 || step == 480 ? All : 0),
            ("jumping: a second's reports in one step, once a second", 240, step => step % Clock.TicksPerSecond == 0 ? Clock.TicksPerSecond : 0, _ => All),
        ];
        var (place, direction) = (fighter.myPos, Vector3.Normalize(Navigation.NearestWalkable(fighter.myPos + new Vector3(30, 0, 0)) - fighter.myPos) with { Y = 0 });
        foreach (var (name, steps, reports, release) in cases)
        {
            var held = new Queue<byte[]>();
            var (rounds, distance) = (0, 0f);
            var (clip, judged) = (gun.CurClip, player.JudgedPlace ?? fighter.myPos);
            // After each tick, whoever ticks it.
            void Measure()
            {
                rounds = Math.Max(rounds, clip - gun.CurClip);
                distance = Math.Max(distance, Vector2.Distance(judged.Plan, (player.JudgedPlace ?? judged).Plan));
                (clip, judged) = (gun.CurClip, player.JudgedPlace ?? judged);
            }
            for (var step = 1; step <= steps; step++)
            {
                place = Navigation.IsWalkable(place + direction * runStep) ? place + direction * runStep : place;
                held.Enqueue([.. Enumerable.Repeat(Frame(SyncPosRot.CmdSendRot, player.Id, Vector3.Zero), reports(step))
                    .Append(Frame(WLanGamePlayer.CmdShot, player.Id, Vector3.Zero))
                    .Append(Frame(SyncPosRot.CmdProvidePositionToServer, player.Id, place))
                    .SelectMany(frame => frame)]);
                var count = Math.Min(release(step), held.Count);
                if (count > 0)
                    guest.Send([.. Enumerable.Range(0, count).SelectMany(_ => held.Dequeue())]);
                Ticks();
                Measure();
            }
            // A command that follows the backlog comes once it has been worked through; while it is too long, it is dropped.
            var pose = player.Node.Need<SyncPosRot>();
            var isOn = !pose.isAutoEmit;
            Wait(() =>
            {
                Measure();
                if (Clock.Ticks % Clock.TicksPerSecond == 0)
                    guest.Send(WLanGamePlayer.CmdAutoEmit, player.Id, isOn);
                return pose.isAutoEmit == isOn;
            }, $"the backlog of {name}");

            Assert.True(rounds <= mostRounds, $"{name}: {rounds} rounds in one tick ({rounds * gun.LevelArgs.Power} damage), where the gun fires {mostRounds}.");
            Assert.True(distance <= mostDistance, $"{name}: {distance:0.#} units in one tick, where the steps allow {mostDistance:0.#}.");
            Pause(WLanGamePlayer.MostLagTicks / (float)Clock.TicksPerSecond);
        }
    }

    [Fact]
    public void AFloodIsCutToWhatAFighterCanUseAndSaidOnceASecond()
    {
        var player = EnterMatch();
        GiveFighter(player);
        var lines = 0;
        OnLog(entry => lines += entry.Text.Contains("were dropped in the last second") ? 1 : 0);
        var throwFrame = Frame(WLanGamePlayer.CmdUseGrenade, player.Id, player.Fighter!.myPos);
        var (start, grenades, read) = (Clock.Ticks, player.Fighter.GrenadeNum, Net.BytesReceived);
        byte[] packet = [.. Enumerable.Repeat(throwFrame, 1250).SelectMany(frame => frame)];
        for (var tick = 0; tick < 24; tick++)
        {
            guest.Send(packet);
            Ticks();
        }
        // What it sends while its own flood still arrives is dropped with the flood. The link brings it at its own pace, by
        // the clock on the wall, which these ticks do not keep: wait for the last of it, whatever number of ticks that takes.
        Wait(() => Net.BytesReceived - read >= 24 * packet.Length, "the whole flood");
        guest.Send(WLanGamePlayer.CmdAutoEmit, player.Id, false);
        Wait(() => !player.Node.Need<SyncPosRot>().isAutoEmit, "the command after the flood");
        // A busy machine spreads the flood over more ticks, and a throw may come its slack before the stick has cooled down.
        var throwsAllowed = 1 + (Clock.Ticks - start + WLanGamePlayer.SlackTicks) / WLanGamePlayer.ThrowTicks;
        Pause(1.5f);

        Assert.True(Lobby.DroppedMessages >= 30_000 - 2 * Lobby.CommandBurst, $"Only {Lobby.DroppedMessages} were dropped.");
        Assert.InRange(lines, 1, 1 + (Clock.Ticks - start) / Clock.TicksPerSecond);
        Assert.InRange(grenades - player.Fighter.GrenadeNum, 0, throwsAllowed);
        Assert.True(World.All<Grenade>(inactiveToo: true).Count <= GrenadeMgr.MostGrenades);
    }

    [Fact]
    public void OnlyReliableOrderedFramesReachTheRoomAndEachReadyTurnsTheFlagOnce()
    {
        var slot = Lobby.roomPlayerList.Find(slot => !slot.IsOwn)!;
        var ready = Frame(LobbyPlayer.CmdReady, guest.Own!.Value, default(ValueTuple));
        foreach (var method in (DeliveryMethod[])[DeliveryMethod.Unreliable, DeliveryMethod.Sequenced, DeliveryMethod.ReliableUnordered])
            guest.Send(ready, method);
        Pause(1);
        Assert.False(slot.IsReadyToBegin);

        guest.Send([.. Enumerable.Repeat(ready, 200).SelectMany(frame => frame)]);
        Pause(1);
        Assert.False(slot.IsReadyToBegin);
        guest.Send([.. Enumerable.Repeat(ready, 199).SelectMany(frame => frame)]);
        Pause(1);
        Assert.True(slot.IsReadyToBegin);
    }

    [Fact]
    public void AGuestThatTalksButNeverReportsItselfReadyIsSentAwayAndTheOneWaitingQuietlyAtTheNextGateStays()
    {
        var quiet = Join();
        Lobby.StepSeconds = 2;
        var player = EnterMatch(isReady: false, quiet);
        var quietPlayer = PlayerOf(quiet);
        quiet.Send(WLanGamePlayer.CmdEatingChicken_ReadyFight, quietPlayer.Id, default);

        // The talker sends a ready press and a frame of junk every half second, and never the step that is awaited.
        var junk = new byte[] { 1, 0, 5, 0, 0 };
        Wait(() =>
        {
            if (Clock.Ticks % (Clock.TicksPerSecond / 2) == 0 && guest.Refusal == null)
            {
                guest.Send(LobbyPlayer.CmdReady, guest.Own!.Value, default);
                guest.Send(junk);
            }
            return guest.Refusal != null || quiet.Refusal != null;
        }, "a guest to be sent away");

        Assert.Equal((Refusal.Silent, null), (guest.Refusal, quiet.Refusal));
        Lobby.StepSeconds = 30;
        Wait(() => Lobby.PlayerCount == 2 && Lobby.OwnPlayer?.go != null, "the host's fighter");
        GiveFighter(quietPlayer, quiet);
        quiet.Send(WLanGamePlayer.Cmd_StartParachute, quietPlayer.Id, true);
        Wait(() => FightingObjectsManager.Instance.IsRunning, "the fight");
        Assert.Null(quiet.Refusal);
    }

    [Fact]
    public void AGuestThatTalksButNeverAnswersTheRoomsHandshakeIsSentAwayAndANewcomerHoldsNobodyUp()
    {
        EnterMatch();
        Lobby.ReturnEveryoneToLobby();
        Lobby.StepSeconds = 3;
        Wait(() => guest.Scene == LobbyManager.CitySceneName && Scenes.Current?.Name == LobbyManager.CitySceneName, "the room");
        guest.SendSceneLoaded();

        // Joining while the host waits, as a guest that was sent away and comes back at once does; it takes no step at all.
        var newcomer = Join();
        Wait(() =>
        {
            if (Clock.Ticks % (Clock.TicksPerSecond / 2) == 0 && guest.Refusal == null)
                guest.Send(LobbyPlayer.CmdReady, guest.Own!.Value, default);
            return guest.Refusal != null;
        }, "the talker to be sent away");

        Assert.Equal(Refusal.Silent, guest.Refusal);
        Wait(() => !Lobby.UpdateOpenBtn, "the ready buttons");
        Assert.Equal((2, null), (Lobby.PlayerCount, newcomer.Refusal));
    }

    [Fact]
    public void AGuestThatSaysItHasReachedItsResultsMidFightAndLeavesDiesOnTheHost()
    {
        var player = EnterAction();
        var fighter = player.Fighter!;
        var dropped = Lobby.DroppedMessages;
        guest.Send(WLanGamePlayer.CmdIningJS, player.Id, default);
        guest.Send(WLanGamePlayer.CmdClearClientHP, player.Id, default);
        Pause(1);
        Assert.True((player.IningJS, fighter.IsAlive, Lobby.DroppedMessages) == (false, true, dropped + 2), "The host took the end of a fighter's part mid-fight.");

        guest.Dispose();
        Wait(() => Lobby.PlayerCount == 1, "the guest to go");
        Assert.False(fighter.IsAlive);
        Assert.Contains(FightingObjectsManager.Instance.deathList, death => death.PlayerGuid == fighter.Guid);
    }

    [Fact]
    public void AWeaponSwapIsGrantedOnlyForAGunOnOfferWithinTheFightersReach()
    {
        var player = EnterAction();
        var fighter = player.Fighter!;
        var here = fighter.myPos;
        var (far, near) = (Drop(here + new Vector3(30, 0, 0), 9001), Drop(here + new Vector3(0, 0, 3), 9002));

        guest.Send(WLanGamePlayer.CmdChangeWeapon_Client, player.Id, (player.go, 9001));
        Pause(1.5f);
        Assert.True(far.OffersSwapTo(fighter), "A gun 30 units away was given.");

        guest.Send(WLanGamePlayer.CmdChangeWeapon_Client, player.Id, (player.go, 9002));
        Wait(() => !near.OffersSwapTo(fighter), "the gun within reach");
        Assert.True(far.OffersSwapTo(fighter));

        PropBase Drop(Vector3 place, int number)
        {
            DropMgr.Instance.Net_OnAriDrop(place, new DropItem { Type = PropType.Weapon, WeaponId = DropWeapon.AK47, WeaponGuid = DropItem.NewWeapon }, number);
            Wait(() => Lobby.OwnPlayer!.allDrop.ContainsKey(number), "the gun to land");
            return Lobby.OwnPlayer!.allDrop[number].Need<PropBase>();
        }
    }

    /// <summary>
    /// A gun that the host gives a guest's fighter reaches the guest after the shots that it fired meanwhile from the gun it
    /// held: while that gun is in the copy's hands and its guest has not said it heard, those shots are let go as late and the
    /// new gun's clip stays as it was given. A gun in the other slot holds nothing up, and a word for a gun never given is refused.
    /// </summary>
    [Fact]
    public void ShotsFiredBeforeAGuestHeardOfTheGunInItsHandsAreLetGoAsLateAndTheNewGunsClipStays()
    {
        var (player, fighter, first, clip, _) = EnterArmed();
        var said = new List<LogEntry>();
        OnLog(entry => said.AddRange(entry.Text.Contains("messages from") ? [entry] : []));
        var period = (int)MathF.Ceiling(first.MyInfo.StaticArgs.Speed * Clock.TicksPerSecond);
        byte[] steps = [.. Enumerable.Repeat(Frame(SyncPosRot.CmdSendRot, player.Id, Vector3.Zero), period).SelectMany(frame => frame)];
        var shot = Frame(WLanGamePlayer.CmdShot, player.Id, Vector3.Zero);
        var word = Frame(WLanGamePlayer.CmdTookGun, player.Id, default);

        // Into the other slot while the first gun is in hand: its shot is judged as ever.
        fighter.PickupWeapon(new DropItem { Type = PropType.Weapon, WeaponId = DropWeapon.AK47, WeaponGuid = DropItem.NewWeapon });
        guest.Send([.. shot]);
        Wait(() => first.MyInfo.CurClip < clip, "the shot from the first gun");
        guest.Send([.. word, .. Frame(WLanGamePlayer.CmdChangeWeapon, player.Id, OrvPlayer.SecondGunSlot)]);
        Wait(() => fighter.weaponIndex == OrvPlayer.SecondGunSlot && fighter.UnheardGun == null, "the word and the change of gun");

        // A swap while the second gun is in hand: what was fired from the old gun meanwhile does not come from the new one.
        var dropped = Lobby.DroppedMessages;
        fighter.PickupWeapon(new DropItem { Type = PropType.Weapon, WeaponId = DropWeapon.M4A1, WeaponGuid = DropItem.NewWeapon });
        var given = fighter.CurrentFarWeapon;
        var full = given.MyInfo.CurClip;
        guest.Send([.. steps, .. shot]);
        Wait(() => said.Count > 0, "the shot before the word to be said");
        Assert.Equal((dropped + 1, full, LogKind.Info), (Lobby.DroppedMessages, given.MyInfo.CurClip, said[^1].Kind));

        guest.Send([.. word, .. steps, .. steps, .. shot]);
        Wait(() => given.MyInfo.CurClip < full, "the shot after the word");
        Assert.Equal((full - 1, dropped + 1), (given.MyInfo.CurClip, Lobby.DroppedMessages));

        guest.Send(word);
        Wait(() => said.Count > 1, "the word for a gun never given to be said");
        Assert.Equal(LogKind.Warning, said[^1].Kind);
        Assert.Contains("given no gun", said[^1].Text);
    }

    /// <summary>
    /// A guest that begins to reload before it hears of the gun that the host put into its fighter's hands reloads for as long
    /// as with the gun that it held: the first shot after that reload comes, whatever the new gun's reload would take.
    /// </summary>
    [Fact]
    public void AReloadBegunBeforeTheGuestHeardOfItsNewGunLastsAsWithTheGunItHeld()
    {
        var (player, fighter, _, _, _) = EnterArmed();
        var word = Frame(WLanGamePlayer.CmdTookGun, player.Id, default);
        fighter.PickupWeapon(new DropItem { Type = PropType.Weapon, WeaponId = DropWeapon.MP5, WeaponGuid = DropItem.NewWeapon });
        guest.Send([.. word, .. Frame(WLanGamePlayer.CmdChangeWeapon, player.Id, OrvPlayer.SecondGunSlot)]);
        Wait(() => fighter.weaponIndex == OrvPlayer.SecondGunSlot && fighter.UnheardGun == null, "the word and the change of gun");
        var held = (int)MathF.Ceiling(fighter.CurrentFarWeapon.MyInfo.StaticArgs.ReloadTime * Clock.TicksPerSecond);

        fighter.PickupWeapon(new DropItem { Type = PropType.Weapon, WeaponId = DropWeapon.M134, WeaponGuid = DropItem.NewWeapon });
        var given = fighter.CurrentFarWeapon;
        var full = given.MyInfo.CurClip;
        Assert.True(given.MyInfo.StaticArgs.ReloadTime * Clock.TicksPerSecond > 2 * held);
        var dropped = Lobby.DroppedMessages;
        // It hears of the new gun halfway through the reload, and fires that gun once the reload is over.
        guest.Send([.. Frame(WLanGamePlayer.CmdReload, player.Id, default), .. Steps(held / 2), .. word, .. Steps(held - held / 2),
            .. Frame(WLanGamePlayer.CmdShot, player.Id, Vector3.Zero)]);
        Wait(() => given.MyInfo.CurClip < full || Lobby.DroppedMessages > dropped, "the shot after the reload");
        Assert.Equal((full - 1, dropped, false), (given.MyInfo.CurClip, Lobby.DroppedMessages, fighter.InReload));

        byte[] Steps(int count) => [.. Enumerable.Repeat(Frame(SyncPosRot.CmdSendRot, player.Id, Vector3.Zero), count).SelectMany(frame => frame)];
    }

    /// <summary>
    /// Guests replay a bot's shots without counting them: a gun that a bot fired is full there. A guest's fighter that takes it
    /// up holds it on the host as its guest does, or the host would refuse the rounds that the guest sees in its clip.
    /// </summary>
    [Fact]
    public void AGunThatABotFiredComesToAGuestsFighterAsItsGuestHoldsIt()
    {
        var player = EnterAction();
        var bot = FightingObjectsManager.Instance.PlayerList.First(fighter => !fighter.isRealPlayer && fighter.IsAlive);
        bot.PickupWeapon(new DropItem { Type = PropType.Weapon, WeaponId = DropWeapon.AK47, WeaponGuid = DropItem.NewWeapon });
        bot.ChangeWeapon(OrvPlayer.SecondGunSlot);
        var gun = bot.FarWeapon2!;
        var full = (gun.MyInfo.LevelArgs.Clip, gun.MyInfo.LevelArgs.Capacity);
        for (var shot = 0; shot < 3; shot++)
            bot.Shot();
        Assert.NotEqual(full, (gun.MyInfo.CurClip, gun.MyInfo.CurCapacity));

        player.Fighter!.PickupWeapon(new DropItem { Type = PropType.Weapon, WeaponId = DropWeapon.AK47, WeaponGuid = gun.Guid });
        Assert.Same(gun, player.Fighter.FarWeapon2);
        Assert.Equal(full, (gun.MyInfo.CurClip, gun.MyInfo.CurCapacity));

        // Once a human holds it, its rounds count on every machine, and stay spent when it is taken up again.
        player.Fighter.ChangeWeapon(OrvPlayer.SecondGunSlot);
        player.Fighter.Shot();
        var spent = (gun.MyInfo.CurClip, gun.MyInfo.CurCapacity);
        player.Fighter.PickupWeapon(new DropItem { Type = PropType.Weapon, WeaponId = DropWeapon.M4A1, WeaponGuid = DropItem.NewWeapon });
        player.Fighter.PickupWeapon(new DropItem { Type = PropType.Weapon, WeaponId = DropWeapon.AK47, WeaponGuid = gun.Guid });
        Assert.Equal(spent, (gun.MyInfo.CurClip, gun.MyInfo.CurCapacity));
    }

    [Fact]
    public void AGuestsNameIsHeldToTheNameBoxsRulesOnTheCardsInTheFightAndInTheLog()
    {
        const string Rogue = "\u202E\n\0";
        var slot = Lobby.roomPlayerList.Find(slot => !slot.IsOwn)!;
        var role = Data.RoleDataDic.Values.ElementAt(1);
        var name = string.Concat(Enumerable.Repeat("😀", 120)) + Rogue;
        var lines = new List<string>();
        OnLog(entry => lines.AddRange(entry.Kind == LogKind.Warning && entry.Text.Contains("😀") ? [entry.Text] : []));
        guest.Send(LobbyPlayer.CmdInfo, guest.Own!.Value, (role.ID, "\u200FMal\u0007lo\r\nry\u2028", role.StaticArgs.ColdWeaponId, "M9", 1));
        Wait(() => slot.lobbyPlayerUI!.playerName.Text == "Mallory", "the name on the card");

        guest.Send(LobbyPlayer.CmdInfo, guest.Own!.Value, (role.ID, name, role.StaticArgs.ColdWeaponId, "M9", 1));
        Wait(() => slot.PlayerName.StartsWith("😀", StringComparison.Ordinal), "the long name");
        Assert.Equal(string.Concat(Enumerable.Repeat("😀", MainWindow.LongestName)), slot.PlayerName);
        guest.Send([.. Enumerable.Repeat(new byte[] { 1, 0, 5, 0, 0 }, 3).SelectMany(frame => frame)]);
        Wait(() => lines.Count > 0, "a line about the guest");

        var player = EnterMatch();
        guest.Send(WLanGamePlayer.CmdSyncPlayerData, player.Id, Renamed(Lobby.playerData, name));
        Wait(() => player.Profile.Name.Length > 0, "the guest's profile");
        Assert.Equal(slot.PlayerName, player.Profile.Name);
        Assert.All(lines, line => Assert.DoesNotContain(line, letter => char.IsControl(letter) || letter is '\u202E' or '\u2028'));
    }

    [Fact]
    public void AGuestSilentAtAGateOfTheMatchIsSentAwayAndTheMatchGoesOn()
    {
        Lobby.StepSeconds = 2;
        EnterMatch(isReady: false);
        Wait(() => guest.Refusal != null, "the silent guest to be sent away");

        Assert.Equal(Refusal.Silent, guest.Refusal);
        Wait(() => Lobby.PlayerCount == 1 && Lobby.OwnPlayer?.go != null && FightingObjectsManager.Instance.IsRunning, "the host's fight");
    }

    [Fact]
    public void AGuestSilentInTheRoomAfterAMatchIsSentAwayAndTheReadyButtonsComeBack()
    {
        EnterMatch();
        Lobby.ReturnEveryoneToLobby();
        Lobby.StepSeconds = 2;
        Wait(() => guest.Scene == LobbyManager.CitySceneName && Scenes.Current?.Name == LobbyManager.CitySceneName, "the room");
        guest.SendSceneLoaded();
        Wait(() => guest.Refusal != null, "the silent guest to be sent away");

        Assert.Equal(Refusal.Silent, guest.Refusal);
        Wait(() => Lobby.PlayerCount == 1 && !Lobby.UpdateOpenBtn, "the ready buttons");
    }

    /// <summary>Each step of a match's start and of the room's return after it, and each way in which one guest fails at it.</summary>
    public static TheoryData<Sequence, int, Failing> StepFaults()
    {
        var rows = new TheoryData<Sequence, int, Failing>();
        foreach (var failing in Enum.GetValues<Failing>())
        {
            for (var step = 0; step < StartSteps.Length; step++)
                rows.Add(Sequence.Start, step, failing);
            for (var step = 0; step < ReturnSteps.Length; step++)
                rows.Add(Sequence.Return, step, failing);
        }
        return rows;
    }

    /// <summary>
    /// One guest fails at one step; the other plays as an honest one does, each step once it becomes possible for it and a
    /// moment later. Only the one that fails goes; the honest one plays on to the end of the match or has its ready button
    /// back, sees the fighters that the host sees, and waits no longer than the one deadline that the failing guest ran out.
    /// </summary>
    [Theory]
    [MemberData(nameof(StepFaults))]
    public void AGuestThatFailsAtAnyStepAloneIsSentAwayAndNobodyElseWaitsLongerForIt(Sequence sequence, int failedStep, Failing failing)
    {
        const float Deadline = 3;
        var honest = Join();
        var steps = sequence == Sequence.Start ? StartSteps : ReturnSteps;
        if (sequence == Sequence.Return)
        {
            EnterMatch(isReady: false, honest);
            Lobby.ReturnEveryoneToLobby();
        }
        Lobby.StepSeconds = Deadline;
        var (failer, taken) = (new Seat(guest), new Seat(honest));
        var (start, buttonsShown) = (Clock.Ticks, honest.ClientCalls.GetValueOrDefault(RpcId<LobbyPlayer>("RpcBtnSetActive")));
        int? wentAt = null;
        if (sequence == Sequence.Start)
            BeginStart();

        Wait(() =>
        {
            for (var step = 0; step < steps.Length; step++)
            {
                taken.Play(step, steps[step], this);
                if (step < failedStep)
                    failer.Play(step, steps[step], this);
                else if (step == failedStep && guest.Refusal == null && (step == 0 || failer.Took(step - 1)) && steps[step].IsPossible(failer, this))
                    failer.Fail(failing);
            }
            wentAt ??= guest.Refusal != null || failer.HasVanished && Lobby.PlayerCount == 2 ? Clock.Ticks : null;
            return honest.Refusal != null || wentAt != null && (sequence == Sequence.Start ? Lobby.OwnPlayer?.Fighter is { } own && !FightingNetworking.Instance.IsInvincible
                : !Lobby.UpdateOpenBtn && honest.ClientCalls.GetValueOrDefault(RpcId<LobbyPlayer>("RpcBtnSetActive")) > buttonsShown);
        }, $"the match to go on without the guest that fails at step {failedStep}", TimeSpan.FromSeconds(60));

        Assert.Null(honest.Refusal);
        Assert.Equal(failing == Failing.Vanishes ? null : Refusal.Silent, guest.Refusal);
        Assert.Equal(2, Lobby.PlayerCount);
        var waited = (Clock.Ticks - start) / (float)Clock.TicksPerSecond;
        Assert.True(waited <= HonestSeconds(sequence) + Deadline, $"The others waited {waited:0.#} s.");
        if (sequence == Sequence.Return)
            return;

        // The seats agree on the fighters, and the honest guest is in the match to its end.
        Assert.Equal(FightingObjectsManager.Instance.wlanPlayerList.Count + 1, honest.ClientCalls.GetValueOrDefault(RpcId<WLanGamePlayer>("RpcInstRole")));
        PlayerOf(honest).Fighter!.SetHP(-1);
        Lobby.OwnPlayer!.Fighter!.SetHP(-1);
        Wait(() => honest.ClientCalls.GetValueOrDefault(RpcId<WLanGamePlayer>("RpcIntoGameOver")) > 0, "the end of the match");
        Assert.Null(honest.Refusal);

        void BeginStart()
        {
            Lobby.OwnSlot!.Ready();
            guest.Send(LobbyPlayer.CmdReady, guest.Own!.Value, default);
            honest.Send(LobbyPlayer.CmdReady, honest.Own!.Value, default);
            Wait(() => Lobby.roomPlayerList.TrueForAll(slot => slot.IsReadyToBegin), "all to be ready");
            Lobby.OwnSlot.Play();
        }
    }

    public enum Sequence
    {
        Start,
        Return,
    }

    /// <summary>How a guest fails at a step: its game stops ticking and its connection stays; it talks but never steps; it goes.</summary>
    public enum Failing
    {
        Hangs,
        Talks,
        Vanishes,
    }

    /// <summary>The steps of a match's start that a guest takes, each when it becomes possible for it, as the host sees it.</summary>
    private static readonly GuestStep[] StartSteps =
    [
        new("load the scene", (seat, _) => seat.Raw.Scene == LobbyManager.MatchSceneName, (seat, _) => seat.Raw.SendSceneLoaded()),
        new("report itself ready", (seat, _) => Playing(seat) != null && WLanGamePlayer.All().Count == Lobby.PlayerCount,
            (seat, _) => seat.Raw.Send(WLanGamePlayer.CmdEatingChicken_ReadyFight, PlayerOf(seat.Raw).Id, default)),
        new("ask for its fighter", (seat, _) => Playing(seat) != null && Lobby.OwnPlayer?.go != null, (seat, test) => test.AskForFighter(seat.Raw)),
        new("land", (seat, _) => Playing(seat)?.go != null, (seat, _) => seat.Raw.Send(WLanGamePlayer.Cmd_StartParachute, PlayerOf(seat.Raw).Id, true)),
        new("begin the action", (seat, _) => Playing(seat) != null && WLanGamePlayer.All().TrueForAll(player => player.startParachute),
            (seat, _) => seat.Raw.Send(WLanGamePlayer.CmdCloseInvincible_Var, PlayerOf(seat.Raw).Id, default)),
    ];

    /// <summary>The steps of the room's handshake after a match that a guest takes, as its own machine would.</summary>
    private static readonly GuestStep[] ReturnSteps =
    [
        new("load the room's scene", (seat, _) => seat.Raw.Scene == LobbyManager.CitySceneName, (seat, _) => seat.Raw.SendSceneLoaded()),
        new("report its slot", (seat, _) => seat.Took(0), (seat, _) => seat.Raw.Send(LobbyPlayer.CmdOpenBtnBool02, seat.Raw.Own!.Value, default)),
        new("answer the host's call", (seat, _) => seat.Raw.ClientCalls.GetValueOrDefault(RpcId<LobbyPlayer>("RpcOpenBtnBool03")) > 0,
            (seat, _) => seat.Raw.Send(LobbyPlayer.CmdOpenBtnBool03_02, seat.Raw.Own!.Value, default)),
        new("take its ready button back", (seat, _) => seat.Took(2),
            (seat, _) => seat.Raw.Send(LobbyPlayer.CmdOpenBtnBool, seat.Raw.Own!.Value, default)),
    ];

    /// <summary>The seat's player object on the host, while it has one.</summary>
    private static WLanGamePlayer? Playing(Seat seat) => seat.Raw.Owned.Count < 2 ? null : Net.Find(seat.Raw.Owned[^1])?.Node.Get<WLanGamePlayer>();

    /// <summary>The most that a start or a return takes when nobody fails, with a second for the host's look at its gates.</summary>
    private static float HonestSeconds(Sequence sequence) => sequence == Sequence.Start ? 21 : 3;

    private void AskForFighter(RawGuest owner)
    {
        var player = PlayerOf(owner);
        owner.Send(WLanGamePlayer.CmdSyncPlayerData, player.Id, new ProfileBlock(Lobby.playerData));
        var template = Data.RoleDataDic[Lobby.playerData.RoleId].StaticArgs.PrefabName;
        owner.Send(WLanGamePlayer.CmdInstRole, player.Id, (template, player.Id, true, true, (short)0, new ProfileBlock(Lobby.playerData)));
    }

    /// <param name="IsPossible">Whether the guest can take the step now.</param>
    /// <param name="Take">What the guest sends to take it.</param>
    private sealed record GuestStep(string Name, Func<Seat, LanHostTests, bool> IsPossible, Action<Seat, LanHostTests> Take);

    /// <summary>A guest of the table test, which takes each step half a second after it has become possible, as a machine needs.</summary>
    private sealed class Seat(RawGuest raw)
    {
        private const int ThinkingTicks = Clock.TicksPerSecond / 2;

        private readonly Dictionary<int, int> possibleAt = [];
        private readonly HashSet<int> taken = [];
        private int nextTalk;

        public RawGuest Raw => raw;
        public bool HasVanished { get; private set; }

        public bool Took(int step) => taken.Contains(step);

        public void Play(int step, GuestStep what, LanHostTests test)
        {
            if (HasVanished || taken.Contains(step) || (step > 0 && !taken.Contains(step - 1)) || !what.IsPossible(this, test))
                return;
            if (Clock.Ticks - (possibleAt.TryAdd(step, Clock.Ticks) ? Clock.Ticks : possibleAt[step]) < ThinkingTicks)
                return;
            what.Take(this, test);
            taken.Add(step);
        }

        public void Fail(Failing failing)
        {
            if (HasVanished)
                return;
            if (failing == Failing.Vanishes)
            {
                HasVanished = true;
                raw.Dispose();
            }
            else if (failing == Failing.Talks && Clock.Ticks >= nextTalk && raw.Refusal == null)
            {
                nextTalk = Clock.Ticks + ThinkingTicks;
                raw.Send(LobbyPlayer.CmdReady, raw.Own!.Value, default);
                raw.Send([1, 0, 5, 0, 0]);
            }
        }
    }

    /// <summary>
    /// A guest that plays step by step, reporting its rotation at each step as an honest one does and firing every so many
    /// steps, over a link that hands its frames over only every so many steps, in order, as a reliable one does after a loss.
    /// </summary>
    private sealed class HeldLink(RawGuest guest, NetId player)
    {
        private readonly Queue<byte[]> held = [];
        private int step;

        public int Shots { get; private set; }

        /// <summary>A shot of the guest's; the link counts those that the deeds of its steps hold.</summary>
        public byte[] Shot { get; } = Frame(WLanGamePlayer.CmdShot, player, Vector3.Zero);

        /// <param name="release">How many of the held steps the link hands over after each step of these.</param>
        public void Play(int steps, int everySteps, Func<int, int> release, int reportsPerStep = 1) =>
            Play(steps, step => step % everySteps == 0 ? [Shot] : [], release, reportsPerStep);

        /// <param name="deeds">What the guest sends at each of its steps, counted from the first step that this link played.</param>
        public void Play(int steps, Func<int, byte[][]> deeds, Func<int, int> release, int reportsPerStep = 1)
        {
            for (var i = 1; i <= steps; i++)
            {
                var done = deeds(step++);
                Shots += done.Count(frame => frame == Shot);
                var frames = Enumerable.Repeat(Frame(SyncPosRot.CmdSendRot, player, Vector3.Zero), reportsPerStep).Concat(done);
                if (frames.Any())
                    held.Enqueue([.. frames.SelectMany(frame => frame)]);
                var count = Math.Min(release(i), held.Count);
                if (count > 0)
                    guest.Send([.. Enumerable.Range(0, count).SelectMany(_ => held.Dequeue())]);
                Ticks();
            }
        }
    }

    /// <summary>Waits until the host has worked through everything that the guest sent before.</summary>
    private void WaitUntilRead(WLanGamePlayer player)
    {
        var pose = player.Node.Need<SyncPosRot>();
        var isOn = !pose.isAutoEmit;
        Wait(() =>
        {
            if (Clock.Ticks % Clock.TicksPerSecond == 0)
                guest.Send(WLanGamePlayer.CmdAutoEmit, player.Id, isOn);
            return pose.isAutoEmit == isOn;
        }, "the frames held back");
    }

    private static ProfileBlock Renamed(PlayerCreateData record, string name)
    {
        var copy = new ProfileBlock(new PlayerCreateData());
        foreach (var field in ProfileBlock.Fields)
            field.SetValue(copy.Record, field.GetValue(record));
        copy.Record.Name = name;
        return copy;
    }

    private static byte[] Frame<T>(RemoteCall<T> call, NetId target, T arguments) => RawGuest.Frame(call, target, arguments);

    /// <summary>Hears the log until the test ends.</summary>
    private void OnLog(Action<LogEntry> handler)
    {
        Log.Written += handler;
        logHandlers.Add(handler);
    }

    private static uint RpcId(string name) => RpcId<WLanGamePlayer>(name);

    private static uint RpcId<TPart>(string name) => RemoteCall.All.Single(call => call.Declarer == typeof(TPart) && call.Name == name).Id;

    /// <summary>The guest brings a fighter built as the host's own is, and asks for it.</summary>
    /// <summary>Into the match with a fighter of the tables, landed, and past the opening in which nobody can be hurt.</summary>
    private WLanGamePlayer EnterAction()
    {
        var player = EnterMatch();
        GiveFighter(player);
        guest.Send(WLanGamePlayer.Cmd_StartParachute, player.Id, true);
        guest.Send(WLanGamePlayer.CmdCloseInvincible_Var, player.Id, default);
        Wait(() => !FightingNetworking.Instance.IsInvincible, "the action");
        return player;
    }

    /// <summary>Into the action with a guest's fighter that nothing can hurt, and its gun in hand with that gun's clip and reserve.</summary>
    private (WLanGamePlayer Player, OrvPlayer Fighter, OrvWeapon Gun, int Clip, int Reserve) EnterArmed()
    {
        var player = EnterAction();
        var fighter = player.Fighter!;
        fighter.IsInvincible = true;
        var gun = fighter.CurrentFarWeapon;
        return (player, fighter, gun, gun.MyInfo.LevelArgs.Clip, gun.MyInfo.LevelArgs.Capacity);
    }

    private void GiveFighter(WLanGamePlayer player, RawGuest? owner = null)
    {
        owner ??= guest;
        owner.Send(WLanGamePlayer.CmdSyncPlayerData, player.Id, new ProfileBlock(Lobby.playerData));
        var template = Data.RoleDataDic[Lobby.playerData.RoleId].StaticArgs.PrefabName;
        owner.Send(WLanGamePlayer.CmdInstRole, player.Id, (template, player.Id, true, true, (short)0, new ProfileBlock(Lobby.playerData)));
        Wait(() => player.go != null, "the guest's fighter");
    }

    /// <summary>Another guest in the room, which the test disposes of.</summary>
    private RawGuest Join()
    {
        var count = Lobby.roomPlayerList.Count;
        var other = new RawGuest(Lobby.Port, Lobby.Version);
        extras.Add(other);
        Wait(() => other.Own != null && Lobby.roomPlayerList.Count == count + 1, "the other guest's slot");
        return other;
    }

    private static WLanGamePlayer PlayerOf(RawGuest owner) => Net.Find(owner.Owned[^1])!.Node.Need<WLanGamePlayer>();

    /// <summary>All ready, the host starts, and the guests report the match's scene loaded and the first guest itself ready to fight.</summary>
    private WLanGamePlayer EnterMatch(bool isReady = true, params RawGuest[] others)
    {
        RawGuest[] guests = [guest, .. others];
        Lobby.OwnSlot!.Ready();
        foreach (var each in guests)
            each.Send(LobbyPlayer.CmdReady, each.Own!.Value, default);
        Wait(() => Lobby.roomPlayerList.TrueForAll(slot => slot.IsReadyToBegin), "all to be ready");
        Lobby.OwnSlot.Play();
        Wait(() => guests.All(each => each.Scene == LobbyManager.MatchSceneName) && Scenes.Current?.Name == LobbyManager.MatchSceneName, "the match's scene");
        foreach (var each in guests)
            each.SendSceneLoaded();
        Wait(() => guests.All(each => each.Owned.Count == 2), "the guests' player objects");
        var player = PlayerOf(guest);
        Wait(() => guests.All(each => PlayerOf(each).NetGuid != 0), "the guests' guids");
        if (!isReady)
            return player;
        guest.Send(WLanGamePlayer.CmdEatingChicken_ReadyFight, player.Id, default);
        Wait(() => Lobby.OwnPlayer?.go != null, "the host's own fighter");
        return player;
    }

    private void Pause(float seconds)
    {
        var end = Clock.Ticks + seconds * Clock.TicksPerSecond;
        Wait(() => Clock.Ticks >= end, $"{seconds} s to pass");
    }

    private void Wait(Func<bool> condition, string what, TimeSpan? patience = null) => RawGuest.Until(condition, what, patience, [guest, .. extras]);
}
