/*
 * Plays matches and checks what lies over them and follows them: the result screens of both modes,
 * the big map, the pause panel, the revive offer, markers and notices. A test sets up players,
 * gold or kill values directly, provokes the end of a match or an event, lets time run with
 * Seconds, Ticks or Until, and then reads the nodes on screen. Some tests remove the listener that
 * would show a rewarded video, so that they decide themselves whether the video pays. PauseAnd is
 * the shared way through the pause panel.
 */
namespace Holdout.Tests;

public sealed class BattleScreenTests : ArenaTest
{
    [Fact]
    public void TheGrabPointsClockEndsTheMatchAndTheResultPaysOnce()
    {
        EnterArena();
        Rival(new(8, 0, 0));
        Fight.mainPlayerKii.KillValue = 5;
        var results = Heard(Define.EvtId_ShowBalance);
        var honour = User.Exp;
        Me.AddGold(120);

        Until(() => results.Count > 0, 180);
        // The clock has already sent this event once. Sending it again must not pay again: the
        // honour gained stays at the one entry for rank 1, and the win is counted once.
        Events.SendEvent(Define.EvtId_ShowBalance);
        Seconds(3);

        var screen = World.First<UIBalance>()!;
        Assert.Equal(("00:00", false), (World.First<UIFightingInfo>()!.leftTime.Text, Fight.IsRunning));
        Assert.Equal(Data.rankHonorAdd["GrabPoints"][1], User.Exp - honour);
        Assert.Equal(("x120", 1, 1), (screen.GoldNum.Text, User.GetAchievementNum(Define.A_Win_GrabPoints), screen.ranking));
        Assert.Equal([User.Name, "Rival 1"], screen.Node.AllBelow<UIBalanceRankItem>().Select(row => row.Name.Text));
        // A video that never pays leaves nothing behind the screen.
        Events.RemoveAllListener(UIConfig.RewardedVideo_Show);
        Click("Double");
        Click("Leave");
        Until(() => Scenes.Current?.Index == Define.SceneId_Loading);
        Assert.True(Events.GetEventNum(UIConfig.RewardedVideo_CallBack));
    }

    [Theory]
    [InlineData(GameMode.GrabPoints)]
    [InlineData(GameMode.EatingChicken)]
    public void TheBigMapLiesOverTheHudsPanelsAndTakesTheShapeOfItsMap(GameMode mode)
    {
        Boot();
        Session.EnterBattle(mode);
        // Recording starts before the wait, so a jump that happens early is still counted.
        var jumps = Heard(Define.EvtId_StartParachute);
        var map = World.First<UIMap>()!;
        // Last one standing hides the HUD, and the map with it, until the player has landed.
        if (mode.IsLastOneStanding)
            Until(() => jumps.Count > 0, 60);
        Until(() => map.Node.ActiveInTree, 60);
        map.OpenBigMap();
        Seconds(0.5f);

        var span = World.First<MapFraming>()!.Span;
        var (view, region) = (map.ImgBigMap.Rect.Size, map.ImgBigMap.Region);
        // The view on screen must have the proportions of the map's span, or the map would look
        // stretched. The tolerance is two decimals here and three for the region.
        Assert.Equal(span.X / span.Y, view.X / view.Y, 2);
        Assert.Equal(span.X / span.Y, region.Width / region.Height, 3);
        // The longer side of the region fills the picture and the shorter one shrinks with it: a
        // span twice as wide as high would give a region of 1 by 0.5.
        Assert.Equal(1, MathF.Max(region.Width, region.Height), 3);
        // Over the panels along the top, under the dialogs only.
        var layers = map.BigMapGo.Parent!.Children.Select(layer => layer.Name);
        // Skipping up to BigMap and then BigMap itself leaves the siblings that come after it,
        // which must be these three in this order. A new layer placed behind BigMap in the list
        // breaks this check.
        Assert.Equal(["VideoReviveWindow", "FightingSetting", "Balance"], layers.SkipWhile(name => name != "BigMap").Skip(1));
        Click("Sheet/Close");
        Assert.False(map.BigMapGo.Active);
    }

    [Fact]
    public void ExitRanksThePlayerLastAndStopsTheClock()
    {
        EnterArena();
        Rival(new(8, 0, 0));
        // The kill value puts the player ahead of a rival who has none set, so the last place
        // checked below can only come from leaving.
        Fight.mainPlayerKii.KillValue = 50;
        var results = Heard(Define.EvtId_ShowBalance);

        PauseAnd("Exit");
        // The wait outlasts the 180 seconds within which the first test sees the clock end a
        // match. A clock still running after the exit would send a second result and fail
        // Assert.Single.
        Seconds(185);

        Assert.Single(results);
        Assert.Equal(Fight.mainPlayerKii, Fight.KiiList[^1]);
    }

    [Fact]
    public void HoweverOftenTheDoubleButtonIsPressedOneVideoPaysOnce()
    {
        EnterArena();
        Me.AddGold(100);
        // The baseline is read before the exit with the 100 already picked up. Three presses and
        // two callbacks together may then raise the total by 100 and no more.
        var gold = RecorderCenter.Instance.GetGold();
        PauseAnd("Exit");
        Seconds(3);
        // With no one left to show the video, the callbacks sent below are the only ones, and the
        // test controls how many arrive.
        Events.RemoveAllListener(UIConfig.RewardedVideo_Show);

        for (var press = 0; press < 3; press++)
            Click("Double");
        Events.SendEvent(UIConfig.RewardedVideo_CallBack);
        Events.SendEvent(UIConfig.RewardedVideo_CallBack);

        Assert.Equal(gold + 100, RecorderCenter.Instance.GetGold());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheDoubleButtonOffersAVideoAndTheChimeSoundsOnlyWhenTheMatchWonSomething(int gold, bool offered)
    {
        EnterArena();
        // Without honour for any rank, the gold is all the match can win, so 0 gold means nothing
        // won and a single piece is enough for the offer.
        Data.rankHonorAdd["GrabPoints"].Clear();
        Me.AddGold(gold);
        PauseAnd("Exit");
        Seconds(2);
        var jingles = World.First<UIBalance>()!.Jingles!;
        // Comparing the two flags for inequality demands that exactly one jingle plays, whichever
        // it is.
        Assert.True(jingles.Victory.IsPlaying != jingles.Defeat.IsPlaying);
        Assert.Equal(offered, jingles.Reward.IsPlaying);
        Seconds(1);
        // The regular listener goes first and the recording one is added after it; in the other
        // order the recorder would be removed too and the count would stay 0.
        Events.RemoveAllListener(UIConfig.RewardedVideo_Show);
        var videos = Heard(UIConfig.RewardedVideo_Show);

        Click("Double");

        Assert.Equal((offered, offered ? 1 : 0), (World.First<UIBalance>()!.DoubleBtn.Usable, videos.Count));
    }

    [Fact]
    public void LastOneStandingPlacesTheDeadInReverseAndPutsThePlayerOnTheStage()
    {
        EnterArena(GameMode.EatingChicken);
        // The rivals stand at 3, 6, 9 and 12 along the first axis, which makes five players with
        // the player.
        var rivals = Enumerable.Range(1, 4).Select(i => Rival(new(3 * i, 0, 0))).ToArray();
        var honour = User.Exp;
        Fight.mainPlayerKii.KillValue = 85;
        Me.AddGold(7000);

        Kill(rivals[0]);
        // The first rival to die takes place 5 and the player, dying second, place 4, although
        // three rivals are still alive and the match has not been fought to its end.
        Kill(Me, rivals[1]);
        var screen = World.First<Balance_EatingChicken>()!;
        Until(() => screen.LeaveBtn.ActiveInTree);

        // The 7000 gold picked up appear as x5000: the result shows a limited amount, not the sum
        // collected.
        Assert.Equal((4, 90, "x5000"), (screen.ranking, User.Exp - honour, screen.GoldNum.Text));
        Assert.Equal(Balance_EatingChicken.StageName, Me.Node.Parent!.Name);
        // The player hangs under the stage at its origin and unturned, so nothing of the position
        // or heading at death is carried over.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (Me.Node.LocalPosition, Me.Node.LocalRotation));
        Assert.False(((MainPlayer)Me).ForwardMarker!.ActiveInTree);
        // The death layer must have no weight left and the upper body full weight, or the figure
        // on the stage would still show the pose it died in.
        Assert.Equal((1, 0), (Me.MyAnim.Weight(PlayerAnimation.UpperBodyLayer), Me.MyAnim.Weight(PlayerAnimation.DeathLayer)));
        Assert.DoesNotContain(rivals, rival => rival.Node.Active);
    }

    [Fact]
    public void GoldPickedUpWhileTheFightEndsBehindTheResultIsShownOnIt()
    {
        EnterArena(GameMode.EatingChicken);
        var rivals = Enumerable.Range(1, 2).Select(i => Rival(new(3 * i, 0, 0))).ToArray();
        Me.AddGold(100);

        Kill(Me, rivals[0]);
        Seconds(0.5f);
        // Half a second after the death the result is on its way while the fight goes on behind
        // it. The 50 must join the 100 from before, so the screen has to read the gold late or
        // follow it.
        Me.AddGold(50);
        var screen = World.First<Balance_EatingChicken>()!;
        Until(() => screen.LeaveBtn.ActiveInTree);

        Assert.Equal("x150", screen.GoldNum.Text);
    }

    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(true, 6, 9)]
    public void TheHostMayLeaveOnceEveryPeerHasItsResultOrTheWaitHasRunOut(bool silentPeer, float waitsFor, float shownWithin)
    {
        EnterArena(GameMode.EatingChicken);
        var rival = Rival(new(3, 0, 0));
        var peers = LobbyManager.instan!.allNetPlayer;
        // A peer whose node is destroyed can no longer report a result. It stays in the table in
        // both cases, and in the first the button must appear within 5 seconds regardless.
        var gone = new Node("Gone peer");
        gone.Destroy();
        peers[new(1)] = gone;
        if (silentPeer)
        {
            // This peer exists but never reports. The button must still be hidden after 6 seconds
            // and then appear within 9 more, so by 15 seconds after the kill.
            var silent = new Node("Silent peer") { Active = false };
            silent.Add<Networked>();
            silent.Add<WLanGamePlayer>();
            peers[new(2)] = silent;
        }
        // The match ends offline, and the screen then finds itself on a host.
        var lan = FightingNetworking.Instance;
        // The flags flip only when the result event is sent, so the fight itself runs as an
        // offline one.
        Events.AddListener(Define.EvtId_ShowBalance, () => (lan.isWlan, lan.isServer) = (true, true));
        var screen = World.First<Balance_EatingChicken>()!;
        var notices = 0;
        // Counts only entries of kind Info that begin with this text; the same words logged as
        // another kind would leave the count at 0.
        void Count(LogEntry entry) => notices += entry.Text.StartsWith("主机结算按钮显示错误") && entry.Kind == LogKind.Info ? 1 : 0;
        Log.Written += Count;
        try
        {
            // The only rival falls, so the player wins and the match is over at once.
            Kill(rival);
            Seconds(waitsFor);
            Assert.Equal(!silentPeer, screen.LeaveBtn.ActiveInTree);
            // Where shownWithin is 0 the button is already visible, as the line above has checked,
            // and the wait has nothing to do.
            Until(() => screen.LeaveBtn.ActiveInTree, shownWithin);

            Assert.Equal(Language.Instance.GetText("NetUI_Btn_ReturnRoom"), screen.LeaveBtn.At("Return").Need<Label>().Text);
            Assert.Equal(silentPeer ? 1 : 0, notices);
        }
        finally
        {
            // Undone in the finally block because the log, the networking instance and the peer
            // table are reached through static members, and a failed assertion must not leave them
            // altered.
            Log.Written -= Count;
            (lan.isWlan, lan.isServer) = (false, false);
            peers.Clear();
        }
    }

    [Fact]
    public void AirDropsMoveOnAsPlayersFallAndLoseFourPointsAtTheThirdStep()
    {
        EnterArena(GameMode.EatingChicken, bots: 4);
        (Data.ecDropList[1].RoleNum, Data.ecDropList[2].RoleNum) = (4, 2);
        var points = World.Tagged(Define.T_AirDropPoints)!.Children;
        List<(int Left, int Row, int Points)> seen = [];

        // The first entry of the list is the player, who has to survive; three of the four bots
        // fall.
        foreach (var bot in Fight.PlayerList.Skip(1).Take(3))
        {
            Kill(bot);
            Ticks();
            // Five players start. With thresholds 4 and 2, the first death leaves 4 and reaches
            // row 1, the second leaves 3 and changes nothing, and the third leaves 2 and reaches
            // row 2, where the points drop from 8 to 4.
            seen.Add((World.First<FightingInfo_EatingChicken>()!.roleNum, DropMgr.Instance.DropPointNums, points.Count));
        }

        Assert.Equal([(4, 1, 8), (3, 1, 8), (2, 2, 4)], seen);
    }

    [Fact]
    public void ThePausePanelRestoresTheSpeedItFoundWhateverComesBetween()
    {
        EnterArena();
        var panel = World.First<FightingSetting>()!;
        Events.SendEvent(EventIdDef.EvtId_ShowFightingSetting);
        // Continue is pressed in the same tick as the panel is asked for, before its opening can
        // finish. A late end of the opening must not stop the clock afterwards.
        panel.BtnContinue.Press();
        Seconds(1);
        Assert.Equal(1, Clock.Scale);

        Clock.Scale = 0.5f;
        Click("Pause");
        Seconds(0.5f);
        // The panel is asked for a second time while the clock stands at 0. If it noted the speed
        // again it would remember 0, and Continue would leave the game frozen instead of returning
        // to 0.5.
        Events.SendEvent(EventIdDef.EvtId_ShowFightingSetting);
        Assert.Equal(0, Clock.Scale);
        Click("Continue");
        Assert.Equal(0.5f, Clock.Scale);

        FightingNetworking.Instance.SetWlan(true);
        Events.SendEvent(EventIdDef.EvtId_ShowFightingSetting);
        Seconds(0.5f);
        // On a network match the result closes the open panel without Continue being pressed, and
        // the speed must still be 0.5.
        Events.SendEvent(Define.EvtId_ShowBalance);
        Assert.Equal((0.5f, false), (Clock.Scale, panel.IsOpen));
    }

    [Fact]
    public void SettingsAreSavedAndTakeEffectAtOnce()
    {
        EnterArena();
        var panel = World.First<FightingSetting>()!;
        Assert.True(IsMusicPlaying());

        // The order matters: Weakest is chosen while aiming is automatic, and Nearest is pressed
        // after the switch to manual, when its toggle is unusable, so the saved type must remain
        // the 1 from before.
        PauseAnd("Music", "Choice/Automatic", "Weakest", "Choice/Manual", "Nearest", "Low");

        string[] keys = [SaveKeys.Music, SaveKeys.EmitMode, SaveKeys.AutoType, SaveKeys.Quality];
        // The default of -1 tells a key that was never saved from one saved as 0.
        Assert.Equal([0, 1, 1, 0], keys.Select(key => Preferences.Integer(key, -1)));
        Assert.False(IsMusicPlaying() || panel.TogNearest.Usable);
        Click("Music");
        Assert.True(IsMusicPlaying());

        static bool IsMusicPlaying() => World.All<SoundSource>().Exists(source => source is { IsMusic: true, IsPlaying: true });
    }

    [Fact]
    public void TheReviveOfferWaitsForThePausePanelAndGivesBackWhatDeathCost()
    {
        EnterArena();
        var offer = World.First<VideoReviveWindow>()!;
        Fight.mainPlayerKii.KillValue = 100;
        Kill(Me);
        // Called without buttons, this only opens the panel, so that the offer finds it in the
        // way.
        PauseAnd();

        Events.SendEvent(Define.EvtId_SetReviveWindow);
        Ticks(5);
        Assert.False(offer.go.Active);
        Click("Continue");
        Seconds(1.2f);
        // Continue sets the clock going, and the offer that was waiting then opens and stops it
        // again; only Revive brings the speed back to 1.
        Assert.Equal(0, Clock.Scale);
        Click("Revive");

        Assert.Equal((true, 100, 1f, 9998), (Me.IsAlive, Fight.mainPlayerKii.KillValue, Clock.Scale, Data.m_GameArgs.ReviveNum));
        // Leaves time for anything the death had scheduled. The player is alone in the arena, so a
        // second revival would show as a count above 1.
        Seconds(8);
        Assert.Equal(1, Fight.alivePlayerCount);
    }

    [Fact]
    public void BlindnessThatStartsAgainWhileItFadesStays()
    {
        EnterArena();
        var overlay = World.First<UIGrowBlind>()!;
        Me.AddBuff(BuffType.GrowBlind, -1);
        Me.clearAllBuff();
        // Clearing the buff starts the fade; 0.3 seconds later it is still under way when the buff
        // returns. If the old fade ran on, the images would end up hidden or changed within the
        // following second.
        Seconds(0.3f);

        Me.AddBuff(BuffType.GrowBlind, -1);
        Seconds(1);

        Assert.All(overlay.images, image =>
            Assert.Equal((true, overlay.colorStart, Vector3.One), (image.Node.Active, image.Colour, image.Node.Scale)));
    }

    [Fact]
    public void AMarkerRunsAlongTheBorderAndRoundThePanelsOnlyWhileItsPlayerIsOffScreen()
    {
        EnterArena(GameMode.EatingChicken, bots: 1);
        var (bot, marker) = (Fight.PlayerList[1], World.First<RoleTips>()!);
        bot.StopDisplay();

        (Vector3, Vector2?)[] cases = [(new(-50, 0, 0), new(50, 540)), (new(0, 0, -55), new(960, 178)), (new(3, 0, 0), null)];
        foreach (var (place, border) in cases)
        {
            bot.Node.Position = place;
            Ticks(2);
            // Rounding to whole pixels lets the position be compared exactly.
            Assert.Equal(border, marker.tipsPos.Active ? Vector2.Round(marker.Node.Position.XY) : null);
        }
    }

    [Theory]
    [InlineData(GameMode.GrabPoints)]
    [InlineData(GameMode.EatingChicken)]
    public void KillLinesLieOverTheMarkersAtTheScreensEdge(GameMode mode)
    {
        EnterArena(mode, bots: 2);
        Seconds(1.5f);
        var layer = UseBelletFont.Instance.ActivePos!;
        var markers = World.All<RoleTips>();
        Assert.NotEmpty(markers);

        UseBelletFont.Instance.UseKillTips("Ann", "Bob");

        var lines = layer.Find("KillTipsPos")!.Order;
        Assert.All(markers, marker => Assert.True(OnLayer(marker.Node).Order < lines, $"{marker.Node.Path} is drawn over the kill lines"));

        // Order only compares siblings, so this climbs from the marker to its ancestor directly
        // under the layer. The node must lie somewhere below that layer, or the climb runs out of
        // parents.
        Node OnLayer(Node node) => node.Parent == layer ? node : OnLayer(node.Parent!);
    }

    [Theory]
    [InlineData(GameMode.GrabPoints)]
    [InlineData(GameMode.EatingChicken)]
    public void NoticesThatComeTogetherStackWithoutCoveringEachOther(GameMode mode)
    {
        EnterArena(mode);
        Seconds(1.5f);
        Events.SendEvent(Define.EvtId_ShowDrone);
        for (var kill = 0; kill < 4; kill++)
            UseBelletFont.Instance.UseKillTips($"Killer {kill}", $"Victim {kill}");
        // The modes differ in their third kind of notice: a countdown to resurrection in one, the
        // warning of the danger zone in the other.
        if (mode == GameMode.GrabPoints)
            UseBelletFont.Instance.CallResurrectionWindow(() => { }, 3);
        else
            Events.SendEvent(Define.EvtId_DangerZoneStartTips);
        Seconds(1.6f);

        var lines = World.All<Label>().FindAll(label => label.Node.ActiveInTree && label.Text.Length > 0
            && label.Node.Name is "Message" or "Text" or "ResurrectionCountDownTips" && label.Node.Parent?.Name is "AirDropTip" or "killTips"
                or "FogWarning" or "CountDownBoxBG");
        // One line for the drone, four for the kills and one for the mode's own notice. The exact
        // count also guards the overlap check, which would pass without effect if no label were
        // found.
        Assert.Equal(6, lines.Count);
        // Nor do they cover the player's own name over its head, or the button that takes a weapon the player stands on.
        lines.Add(World.Named($"{Me.Guid}UIName")!.Need<UIName>().nameText);
        var take = World.First<UIFighting>()!.GetWeaponBtn.Node;
        // The button is switched on by hand, as no weapon lies under the player here.
        take.Active = true;
        lines.Add(take.AllBelow<Label>().First(label => label.Text.Length > 1));
        // Comparing a label only with those after it covers each pair once and never a label with
        // itself: 6 notices, the name and the button make 8 labels and 28 pairs.
        foreach (var (i, one) in lines.Index())
        {
            foreach (var other in lines.Skip(i + 1))
                Assert.True(one.Rect.OnScreen.Overlap(other.Rect.OnScreen).IsEmpty, $"\"{one.Text}\" at {one.Rect.OnScreen} covers \"{other.Text}\" at {other.Rect.OnScreen}.");
        }
    }

    private static void PauseAnd(params string[] buttons)
    {
        Click("Pause");
        // Gives the panel time to open before its buttons are pressed.
        Seconds(0.5f);
        foreach (var button in buttons)
            Click(button);
    }
}
