/*
 * Tests the story mode in three ways. Most cases call Play, which puts a short script in place of
 * a level's own and enters that level, then steer by key, click or event and read the script
 * runner, the dialogue box and the result panel. A few judge star tasks and names directly,
 * without a session. The last group boots only to load the tables and walks the rows of the real
 * levels in order, keeping a small running state, so that a mistake in the level data is reported
 * with its level.
 */
namespace Holdout.Tests;

public sealed class StoryTests : GameTest
{
    /// <summary>
    /// Play overwrites whatever script stands at this id and Row stamps it on each row, so it must
    /// stay clear of the ids the levels use.
    /// </summary>
    private const int TestScript = 900;

    private static FightingObjectsManager Fight => FightingObjectsManager.Instance;

    /// <summary>
    /// Looked up anew on each use, like the two below, so that a test does not hold on to an object
    /// of a scene it has left. The mark only quiets the compiler: where nothing may be found, a
    /// test asks World.First itself.
    /// </summary>
    private static PlotManager Script => World.First<PlotManager>()!;

    private static Plot_Dialogue Dialogue => World.First<Plot_Dialogue>()!;

    private static FilmGameOver Result => World.First<FilmGameOver>()!;

    [Fact]
    public void TheTutorialMasksEveryControlButTheOneItTeaches()
    {
        Boot(SampleProfile.New);
        Session.EnterStory(0, 0);
        Until(() => Script.currEvenIndex > 6);
        Seconds(1);
        var masks = World.First<BattleUIMask>()!;
        Assert.True(masks.IsMasked("Shot"));
        Assert.True(Dialogue.UI.Active);
    }

    [Fact]
    public void ASkipPassesOverTheRestOfTheConversationButRunsWhatLiesBetweenItsLines()
    {
        // Counted from 0, the lines are rows 3 and 5 and Wren's walk to Middle is row 4 between
        // them. Row 7 waits 100 seconds, so the script is still standing there when the test
        // looks.
        Play(0, "0,Rookie,MainRole", "1,Wren,Goal", "10,Wren", "9,3#Story_Line11_03#Wren", "12,Wren,Middle,0.5",
            "9,3#Story_Line1_02#Wren", "11", "4,,,100");
        var lines = 0;
        Events.AddListener<int, string, int, string>(Define.EvtId_Plot_Dia_Play, (_, _, _, _) => lines++);
        Until(() => Dialogue.isCanSkip, 5);
        Seconds(0.6f);
        Click("Skip");

        Until(() => Script.currEvenIndex == 7, 5);
        // Only the first line was announced; the skipped one sent no play event.
        Assert.Equal((1, false, false), (lines, Dialogue.UI.Active, Script.isReturnDia));
        // Wren has left Goal, so the move between the two lines ran although the talk was skipped.
        Assert.True(Vector3.Distance(Script.PlotRoleDic["Wren"].myPos, Script.PloPosDic["Goal"].Position) > 1);
    }

    [Fact]
    public void TheBoxSaysHowToGoOnOnlyOnceALineIsBeingWritten()
    {
        Play(0, "0,Rookie,MainRole", "10,Wren", "9,3#Story_Line11_03#Wren", "11", "4,,,100");
        var hint = Dialogue.Hint!;
        Until(() => Dialogue.UI.ActiveInTree, 5);
        // The box is already in the tree here, but its first line has yet to start.
        Assert.False(hint.ActiveInTree);
        // The first line waits for the box to open: all that while the box is empty, and says nothing of going on.
        Until(() =>
        {
            // This runs on each poll, so a hint shown for even one polled moment over an empty box
            // fails the test.
            var isEmpty = Dialogue.Dialog.Text.Length == 0;
            Assert.False(isEmpty && hint.ActiveInTree, "The empty box says how to go on.");
            return !isEmpty;
        }, 5);
        Assert.True(hint.ActiveInTree);
        // Once the line can no longer be paged on, the hint has to go with it.
        Until(() => !Dialogue.isCanBG, 10);
        Assert.False(hint.ActiveInTree);
    }

    [Fact]
    public void ATipWithoutAControlHoldsItsRowAndBreaksNothing()
    {
        Play(0, "0,Rookie,MainRole", "25,Wave", "5");
        Seconds(1);

        // The tip is row 1 and the winning row comes next. Standing at 1 without a halt or a win
        // means that the tip is still waiting, not that it failed or was passed over.
        Assert.Equal((1, false, false), (Script.currEvenIndex, Script.IsHalted, Script.IsWon));
    }

    [Fact]
    public void ATipWaitsForItsOwnControlAndTheEndWaitsForTheSpawning()
    {
        Play(0, "0,Rookie,MainRole", "25,Drink", "26,Shambler#3,Goal,2", "5");
        Seconds(1);
        // This literal lacks the last letter of the constant's name used below, and an event of
        // that name must leave the tip waiting.
        Events.SendEvent("EvtId_Plot_Btn_Drink");
        Ticks(2);
        Assert.Equal(1, Script.currEvenIndex);

        Events.SendEvent(Define.EvtId_Plot_Btn_Drinkg);
        var start = Clock.Now;
        Until(() => Script.IsWon, 10);

        // Three monsters at two seconds each make six seconds. The winning row follows directly,
        // so a win before that would mean it had not waited for the spawning.
        Assert.InRange(Clock.Now - start, 5.9f, 6.3f);
        // The living and the killed are added up because some may have died during the wait.
        Assert.Equal(3, Fight.MonsterList.Count + Script.ptd.kill);
        Assert.False(Script.StartList[2]);
    }

    /// <summary>The player's blows count in full and a companion's in part, so that a newcomer still makes most of the kills.</summary>
    [Theory]
    [InlineData("player", 60)]
    [InlineData("Holt", 9)]
    public void ACompanionHurtsAMonsterForAShareOfWhatThePlayerWould(string striker, int hurt)
    {
        // The 100 second wait keeps the level running while the blow is struck.
        Play(1, "0,,MainRole", "1,Holt,Goal", "26,Brute#1,Middle,1", "4,,,100");
        Until(() => Fight.MonsterList.Count == 1, 5);
        var monster = Fight.MonsterList[0];
        var attacker = striker == "player" ? Fight.TheMainPlayer! : Script.PlotRoleDic[striker];
        var before = monster.Hp;

        monster.OnDamage(attacker.Guid, 60, false);

        // Of a blow of 60 the player deals all 60 and Holt 9, which is 15 per cent.
        Assert.Equal(hurt, before - monster.Hp);
    }

    [Fact]
    public void TheSquadJoinsTheLeaderUnderItsOwnNames()
    {
        Boot(SampleProfile.Veteran);
        // The first slot is the leader's, and a roleid of 0 marks an empty one.
        var squad = User.myRanks.RankDataList.Skip(1).Where(slot => slot.roleid != 0).Select(slot => slot.roleid).ToList();
        // With an empty squad the loop below would check nothing and still pass.
        Assert.NotEmpty(squad);
        Session.EnterStory(1, 0);
        Until(() => Script.currEvenIndex > 2, 5);

        var me = Fight.TheMainPlayer!;
        foreach (var id in squad)
        {
            // Squad members are filed under their role id written as text, unlike the script's own
            // cast, which goes by name.
            var mate = Script.PlotRoleDic[$"{id}"];
            Assert.Equal(me.MyRanksIndex, mate.MyRanksIndex);
            Assert.Equal(PlotManager.MateName(Language.Instance.GetText(Data.RoleDataDic[id].StaticArgs.Name)), mate.MyPlayerData.Name);
            Assert.True(Vector3.Distance(me.myPos, mate.myPos) < 3);
        }
    }

    [Theory]
    [InlineData("3,Nobody")]
    [InlineData("23,Nobody")]
    [InlineData("27,Nobody")]
    public void ARowThatNamesNobodyStopsTheScriptWithAnError(string row)
    {
        Play(0, "0,Rookie,MainRole", row, "4,,,1", "5");
        // The row after the bad one waits a single second, so a script that carried on would have
        // won by now.
        Seconds(3);

        // The message counts rows from 1 while currEvenIndex counts from 0, so row 2 and index 1
        // are the same row.
        ExpectError($"Script {TestScript}, row 2 (");
        Assert.Equal((true, 1, false), (Script.IsHalted, Script.currEvenIndex, Script.IsWon));
    }

    /// <summary>
    /// The hands that ended the level: Enter held down from paging its last line while the player walks on, or the fire button
    /// held and then clicked again where the cursor rests, on the button that has just come up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheResultTakesNothingFromTheHandsThatEndedTheLevelUntilItHasComeInAndTheyLetGo(bool byMouse)
    {
        Play(1, "0,,MainRole", "10,", "9,1#Story_Line1_02", "11", "5");
        Until(() => Dialogue.isCanBG, 5);
        if (byMouse)
        {
            // Nobody pages the line in this case, so it has to run out by itself before the level
            // is won.
            Until(() => Script.IsWon, 10);
            InputQueue.Button(MouseButton.Left, true);
        }
        else
        {
            // Both keys go down while the line can be paged and stay down across the end of the
            // level.
            InputQueue.Key(Key.W, true);
            InputQueue.Key(Key.Enter, true);
        }
        Until(() => Result.NextBtn.Node.ActiveInTree, 10);
        // Taken before any input, to compare the scene with later and to know where to click.
        var (stage, next) = (Scenes.Current, Result.NextBtn.Node.Rect.OnScreen.Centre);

        if (byMouse)
        {
            InputQueue.Move(next);
            InputQueue.Button(MouseButton.Left, false);
            // The release and the new click are one tick apart, as from a player still firing.
            // That click lands on the button but comes too early to count.
            Ticks(1);
            InputQueue.Click(next);
        }
        else
        {
            InputQueue.Key(Key.Enter, false);
            // By now the panel has long been up, but W is still held, so this fresh Enter must not
            // count either.
            Seconds(1.5f);
            InputQueue.Tap(Key.Enter);
        }
        Ticks(2);
        Assert.Same(stage, Scenes.Current);

        // Only now are the hands off everything. In the mouse case W was never down, and the half
        // second below is what makes the difference.
        InputQueue.Key(Key.W, false);
        Seconds(0.5f);
        if (byMouse)
            InputQueue.Click(next);
        else
            InputQueue.Tap(Key.Enter);
        Until(() => Scenes.Current != stage, 10);
        // Play entered the level at index 0, so 1 shows that the button led on to the next level.
        Assert.Equal(1, Data.m_GameArgs.thisSub.SubID);
    }

    /// <summary>
    /// An entry is a name and three coordinates, optionally followed by three angles. Four parts
    /// leave the angles at 0, seven set them and an eighth is ignored; three or six parts are
    /// refused, which a null yaw stands for.
    /// </summary>
    [Theory]
    [InlineData("Extra|1|0|2", 0)]
    [InlineData("Extra|1|0|2|0|90|0", 90)]
    [InlineData("Extra|1|0|2|0|90|0|spare", 90)]
    [InlineData("Extra|1|0|2|0|90", null)]
    [InlineData("Extra|1|0", null)]
    public void ALevelPositionTakesItsAnglesAndOnlyAShortOrHalfEntryIsRefused(string entry, int? yaw)
    {
        Boot(SampleProfile.New);
        var level = Data.ChaSubDic[0][0];
        // Added behind the level's own positions, which the tutorial script still needs, and
        // before EnterStory, which reads them.
        level.PlotPos = $"{level.PlotPos}#{entry}";
        Session.EnterStory(0, 0);
        Seconds(1);

        if (yaw is { } angle)
        {
            Assert.Equal(new Vector3(1, 0, 2), Script.PloPosDic["Extra"].Position);
            Assert.Equal(angle, Script.PloPosDic["Extra"].LocalAngles.Y, 3);
        }
        else
        {
            // The error quotes the entry as written, so that it can be found in the level's data.
            ExpectError($"the position \"{entry}\"");
            Assert.False(Script.PloPosDic.ContainsKey("Extra"));
        }
    }

    [Fact]
    public void AWinLeftFromThePausePanelStillShowsTheWinOnce()
    {
        Play(1, "0,,MainRole", "5");
        Until(() => Script.IsWon, 5);
        // The level is already won but its result has yet to show, and leaving now must not turn
        // the win into a defeat.
        Click("Pause");
        Seconds(0.5f);
        Click("Exit");
        Seconds(4);

        Assert.True(Result.isWin);
        Assert.Equal(Language.Instance.GetText("Story_Cleared"), Result.tips1.Text);
        // Play swaps only the script, so these stars are judged by the level's own three tasks.
        Assert.Equal([true, true, false], Result.StartList.Select(star => star.Usable));
        Assert.Equal(($"{Script.ptd.times}", "0", "0"), (Result.TimeNum.Text, Result.KillNum.Text, Result.DeadNum.Text));
        // Next may be missing only where the chapter has no further level.
        Assert.True(Result.NextBtn.Node.Active || Data.ChaSubDic[1].Count == 1);
        Assert.True(Result.ReturnBtn.Node.Active);
    }

    [Fact]
    public void AKeyStillTappedForTheLastLineDoesNotSkipTheResult()
    {
        Play(1, "0,,MainRole", "5");
        Until(() => Result.isWin && Result.ReturnBtn.Node.ActiveInTree, 8);
        var stage = Scenes.Current;

        // Sent as soon as the button shows. The panel ignores it, and the same key works a second
        // later.
        InputQueue.Tap(Key.Escape);
        Ticks(5);
        Assert.True(Result.Bg.ActiveInTree);
        Assert.Same(stage, Scenes.Current);

        Seconds(1);
        InputQueue.Tap(Key.Escape);
        Until(() => Scenes.Current != stage, 10);
    }

    [Theory]
    [InlineData("en", "Holt", "Rookie", "You came for the train? It left without us.", "The Railyard", "Last train")]
    [InlineData("zh-Hans", "霍尔特", "新人", "你是来赶火车的？它没等我们就开走了。", "调车场", "末班车")]
    [InlineData("ko", "홀트", "신참", "열차 타러 왔나? 우릴 두고 떠났어.", "조차장", "마지막 열차")]
    public void TheStorySpeaksThePlayersLanguage(string language, string holt, string rookie, string line, string chapter, string level)
    {
        Device.SystemLanguage = language;
        Play(1, "0,Rookie,MainRole", "1,Holt,Goal", "10,Holt", "9,3#Story_Line11_01#Holt", "11", "5");
        // By now the line is written out in full, so the whole text can be compared.
        Until(() => Dialogue.isWaitTimes, 10);

        Assert.Equal((line, holt), (Dialogue.Dialog.Text, Dialogue.RightName.Text));
        // The player's side of the box carries the profile's name, while the character in the
        // level is called by its role, as checked below.
        Assert.Equal(User.Name, Dialogue.LeftName.Text);
        Assert.NotNull(Dialogue.LeftHead.Sprite);
        Assert.Equal((holt, rookie), (Script.PlotRoleDic["Holt"].MyPlayerData.Name, Fight.TheMainPlayer!.MyPlayerData.Name));
        // The rows are shared, and keep their text ids for whoever reads them next.
        Assert.Equal("Story_Role_Holt", Data.PlotRoleDic["Holt"].Name);

        User.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());
        Session.EnterCity();
        Seconds(0.6f);
        UIConfig.mainWindow.OpenWindow(ModeTiles.StoryWindow);
        Seconds(0.5f);
        Click("OpenCha");
        Seconds(1);
        Assert.Equal((chapter, level), (World.First<CheckpointWindow>()!.ChaName.Text, World.First<ChaWindow>()!.SubName.Text));
    }

    [Fact]
    public void ThePausePanelLiesOverADialogueThatShowsWithIt()
    {
        Play(1, "0,Rookie,MainRole", "1,Wren,Goal", "10,Wren", "9,3#Story_Line16_01#Wren", "11", "5");
        Until(() => Dialogue.UI.ActiveInTree, 5);
        // Sent as an event rather than by a click, so this does not depend on the pause button
        // being within reach.
        Events.SendEvent(EventIdDef.EvtId_ShowFightingSetting);
        Seconds(0.5f);
        var pause = World.First<FightingSetting>()!;

        Assert.True(pause.IsOpen);
        // Being open is not enough: if the dialogue lay on top, Continue could not be reached and
        // the player would be stuck.
        Assert.True(KeyShortcut.IsInReach(pause.BtnContinue.Node));
        Click("Continue");
        Ticks(2);
        Assert.False(pause.IsOpen);
    }

    [Fact]
    public void AConversationCanBePausedAndEscapeStillSkipsIt()
    {
        Play(1, "0,Rookie,MainRole", "1,Wren,Goal", "10,Wren", "9,3#Story_Line16_01#Wren",
            "9,3#Story_Line1_02#Wren", "11", "5");
        // A few letters in, the line is still being typed, which is what the pause has to stop.
        Until(() => Dialogue.DialogLength > 3, 5);
        var pause = World.First<FightingSetting>()!;
        // Escape skips here, so the pause button does not show it as its key.
        var pauseKey = World.First<UIMyInfo>()!.pauseKey!;
        Assert.False(pauseKey.Active);
        Click("Pause");
        Seconds(1);
        var typed = Dialogue.DialogLength;
        Seconds(2);

        Assert.True(pause.IsOpen);
        // Two seconds went by without a new letter, so the typing stands still with the game.
        Assert.Equal(typed, Dialogue.DialogLength);

        // Escape is the panel's Continue while it is open, and the conversation's skip once it is closed.
        InputQueue.Tap(Key.Escape);
        Seconds(0.5f);
        Assert.False(pause.IsOpen);
        // The Escape that closed the panel must not have skipped the conversation as well.
        Assert.True(Dialogue.isCanSkip);
        Until(() => Dialogue.DialogLength > typed, 1);

        InputQueue.Tap(Key.Escape);
        Ticks(3);
        Assert.False(pause.IsOpen);
        Assert.False(Dialogue.isCanSkip);
        Until(() => pauseKey.Active, 2);
        // One Escape cap at a time, while the box slides away too.
        Assert.True(Dialogue.UI.Active);
        Assert.False(Dialogue.SkipBtn.Node.ActiveInTree);
    }

    [Fact]
    public void HoweverOftenTheDoubleIsPressedOneVideoPaysOnceAndNoListenerOutlivesThePanel()
    {
        Play(1, "0,,MainRole", "5");
        Fight.TheMainPlayer!.AddGold(50);
        Until(() => Result.isWin && Result.ReturnBtn.Node.Active, 8);
        // Read once the result is up, so that the difference measured later is what the double
        // paid.
        var gold = RecorderCenter.Instance.GetGold();
        // Nothing may answer the request for a video, because the test plays that part itself by
        // sending the callback.
        Events.RemoveAllListener(UIConfig.RewardedVideo_Show);

        for (var press = 0; press < 3; press++)
            Click("Double");
        // Three presses and two callbacks must pay the level's 50 a single time.
        Events.SendEvent(UIConfig.RewardedVideo_CallBack);
        Events.SendEvent(UIConfig.RewardedVideo_CallBack);
        Assert.Equal(gold + 50, RecorderCenter.Instance.GetGold());

        // This press leaves a request open when the panel goes, the case in which a listener could
        // stay behind.
        Click("Double");
        Click("Return");
        Until(() => Scenes.Current?.Index != 11, 10);
        Assert.True(Events.GetEventNum(UIConfig.RewardedVideo_CallBack));
    }

    [Fact]
    public void AfterTheDoubleTheGoldTileSaysWhatTheLevelPaidAndNoButtonCoversIt()
    {
        Play(1, "0,,MainRole", "5");
        Fight.TheMainPlayer!.AddGold(1_234_567);
        Until(() => Result.isWin && Result.NextBtn.Node.Active && Result.ReturnBtn.Node.Active, 8);
        // Single also fails when a second tile is showing.
        var tile = Result.propCon.Children.Single(cell => cell.Active);
        var number = tile.Need<PropButton>().Num;
        Assert.Equal("1234567", number.Text);
        Assert.All(new[] { Result.DoubleBtn, Result.ReturnBtn, Result.NextBtn }, button =>
            Assert.True(button.Node.Rect.OnScreen.Overlap(tile.Rect.OnScreen).IsEmpty, $"{button.Node.Name} lies over the gold."));

        Events.RemoveAllListener(UIConfig.RewardedVideo_Show);
        Click("Double");
        Events.SendEvent(UIConfig.RewardedVideo_CallBack);
        // Twice 1234567 is 2469134. The tile shows the new sum without separators, and the panel
        // stays open.
        Assert.Equal(("2469134", true), (number.Text, Result.Bg.ActiveInTree));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 50)]
    [InlineData(false, 0)]
    public void TheResultSoundsItsOutcomeAndOffersTheDoubleAndTheChimeOnlyForWhatTheLevelPaid(bool won, int gold)
    {
        // A win ends at once. For a defeat the script waits 100 seconds, and the test leaves
        // through the pause panel instead.
        Play(1, "0,,MainRole", won ? "5" : "4,,,100");
        Fight.TheMainPlayer!.AddGold(gold);
        if (!won)
        {
            Seconds(1);
            Click("Pause");
            Seconds(0.5f);
            Click("Exit");
        }
        Until(() => Result.Bg.ActiveInTree, 8);
        var jingles = Result.Jingles!;
        Assert.Equal((won, !won, gold > 0), (jingles.Victory.IsPlaying, jingles.Defeat.IsPlaying, Result.DoubleBtn.Usable));
        Seconds(1.3f);
        // The chime comes after the outcome's jingle, hence the wait, and it depends on the gold
        // alone: a win that paid nothing stays without it.
        Assert.Equal(gold > 0, jingles.Reward.IsPlaying);
    }

    [Fact]
    public void LeavingDuringTheDialogueOpeningLeavesNoTimerBehind()
    {
        Play(0, "0,Rookie,MainRole", "10,Wren", "9,0#Story_Line1_06", "11");
        // Ten ticks are enough to begin opening the box but not to finish it.
        Ticks(10);
        Session.EnterCity();
        // Gives a step still pending from the opening the time to come due in the city.
        Seconds(2);

        Assert.Null(World.First<Plot_Dialogue>());
    }

    [Theory]
    [InlineData("opening")]
    [InlineData("line")]
    [InlineData("closing")]
    public void AConversationGivenUpAtAnyPointLeavesTheResultAlone(string moment)
    {
        Play(1, "0,Rookie,MainRole", "1,Wren,Goal", "10,Wren", "9,3#Story_Line16_01#Wren", "11", "5");
        // Evaluated on each poll. While closing, the box is still active but its skip button is
        // already gone, and that pair tells closing from the other two moments.
        Func<bool> reached = moment switch
        {
            "opening" => () => Dialogue.UI.Active,
            "line" => () => Dialogue.DialogLength > 3,
            _ => () => Dialogue.UI.Active && !Dialogue.SkipBtn.Node.Active,
        };
        // The box closes early only if the talk is skipped first.
        if (moment == "closing")
        {
            Until(() => Dialogue.isCanSkip, 5);
            Click("Skip");
        }
        Until(reached, 5);
        Click("Pause");
        Seconds(0.5f);
        Click("Exit");
        Ticks(2);

        Assert.True(Result.Bg.ActiveInTree);
        Assert.False(Dialogue.UI.ActiveInTree);
        // Nor does a step still pending bring it back.
        Seconds(2);
        Assert.False(Dialogue.UI.ActiveInTree);
    }

    [Fact]
    public void ALevelHeldOutWhileALineShowsClosesTheBoxForItsResult()
    {
        // The row with 31 makes the level one to be held for two seconds. That runs out while the
        // lines are still showing, so the win comes before the script reaches its last row.
        Play(1, "0,Rookie,MainRole", "1,Wren,Goal", "31,,,2", "10,Wren", "9,3#Story_Line16_01#Wren",
            "9,3#Story_Line1_02#Wren", "9,3#Story_Line11_01#Wren", "11", "5");
        Until(() => Script.IsWon, 5);
        Assert.True(Dialogue.UI.Active);

        Until(() => Result.Bg.ActiveInTree, 5);
        Ticks(2);
        Assert.True(Result.isWin);
        Assert.False(Dialogue.UI.ActiveInTree);
    }

    /// <summary>
    /// Time is met up to and including its limit, 60 of 60 but not 61. Partner needs fewer deaths
    /// than its number, so 0 can never be met. Kill needs at least its number. Clearance, Start and
    /// an unknown task are met whatever the counters say.
    /// </summary>
    [Theory]
    [InlineData(TaskEnum.Time, 60, 60, 0, 0, true)]
    [InlineData(TaskEnum.Time, 60, 61, 0, 0, false)]
    [InlineData(TaskEnum.Partner, 1, 0, 0, 0, true)]
    [InlineData(TaskEnum.Partner, 1, 0, 0, 1, false)]
    [InlineData(TaskEnum.Partner, 0, 0, 0, 0, false)]
    [InlineData(TaskEnum.Kill, 0, 0, 0, 0, true)]
    [InlineData(TaskEnum.Kill, 5, 0, 4, 0, false)]
    [InlineData(TaskEnum.Kill, 5, 0, 5, 0, true)]
    [InlineData(TaskEnum.Clearance, 0, 999, 0, 9, true)]
    [InlineData(TaskEnum.Start, 3, 999, 0, 9, true)]
    [InlineData((TaskEnum)42, 3, 999, 0, 9, true)]
    public void StarTasksAreJudgedByTheCounters(TaskEnum task, int param, int times, int kill, int dead, bool earned) =>
        Assert.Equal(earned, new PlotTaskData { times = times, kill = kill, dead = dead }.Meets(task, param, noScriptMonsterAlive: false));

    [Fact]
    public void KillAllNeedsEveryScriptMonsterDeadAndCountersStopWithTheLevel()
    {
        var counters = new PlotTaskData();
        // The counters are fresh here, with no kills, so KillAll goes by the flag and not by a
        // count.
        Assert.True(counters.Meets(TaskEnum.KillAll, 0, noScriptMonsterAlive: true));
        Assert.False(counters.Meets(TaskEnum.KillAll, 0, noScriptMonsterAlive: false));
        // Once stopped, the counters ignore whatever is still added, so blows landing after the
        // end change no star.
        counters.isStopTimes = true;
        counters.AddKill(1);
        counters.AddDead(1);
        Assert.Equal((0, 0), (counters.kill, counters.dead));
    }

    /// <summary>
    /// The name is cut at the space: "Medic Wren" gives "Wren", while a single word or an empty
    /// name comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("Medic Wren", "Wren")]
    [InlineData("Wren", "Wren")]
    [InlineData("", "")]
    public void AMateGoesByTheSecondWordOfItsRoleOrByTheWholeName(string localised, string name) =>
        Assert.Equal(name, PlotManager.MateName(localised));

    [Fact]
    public void AChapterRewardIsClaimedOnceTheReachedRowsHaveRevealed()
    {
        Boot();
        User.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());
        Session.EnterCity();
        Seconds(0.6f);
        UIConfig.mainWindow.OpenWindow(ModeTiles.StoryWindow);
        Seconds(0.5f);
        Assert.Equal([ThisFill.Complete, ThisFill.Conduct, ThisFill.Lock], World.First<CheckpointWindow>()!.GridList.Select(card => card.MyFill));
        // The window opens on the chapter in progress; the completed one before it is where
        // rewards can be claimed.
        Click("Previous");
        Seconds(0.5f);
        Click("OpenCha");
        var rows = World.First<ChaStartReward>()!.ChaTaskGridList;
        var gems = RecorderCenter.Instance.GetGem();

        // The rows have not yet revealed that they are reached, so this claim must pay nothing.
        rows[0].AddReceive();
        Assert.Equal(gems, RecorderCenter.Instance.GetGem());
        Seconds(3);
        Assert.Equal([true, true, false], rows.Select(row => row.isReach));
        // The chapter has 8 stars, enough for the rows asking for 3 and 6 but not for 9.
        Assert.Equal(["8/3", "8/6", "8/9"], rows.Select(row => row.TaskNum.Text));
        Assert.Equal([true, true, false], rows.Select(row => row.claimable!.Active));
        // Claiming the first row twice must pay once, and the third, not reached, must pay
        // nothing. One Reward1 is therefore the whole gain.
        rows[0].AddReceive();
        rows[0].AddReceive();
        rows[2].AddReceive();

        Assert.Equal(gems + Data.ChaTypeList[0].Reward1, RecorderCenter.Instance.GetGem());
        Assert.Equal((true, false), (User.myChaSubType.myChaType[0].isComplete1, User.myChaSubType.myChaType[0].isComplete3));
        Assert.Equal([false, true, false], rows.Select(row => row.claimable!.Active));
        Assert.Equal("第3章", World.First<ChaWindow>()!.SubNum.Text);
        // SubID counts from 0, so 2 is the third level, as the heading above says.
        Assert.Equal(2, World.First<ChaWindow>()!.systemSubType!.SubID);
    }

    [Fact]
    public void EveryLevelScriptNamesOnlyWhatItHasMade()
    {
        Boot(SampleProfile.New);
        // Operation codes whose first field has to name someone already in the level; the next
        // list holds those whose position has to exist.
        int[] needsCharacter = [3, 12, 13, 14, 15, 16, 17, 18, 19, 21, 23, 24, 32];
        int[] needsPosition = [1, 2, 12, 13, 21, 26];
        int[] unused = [6, 22, 27, 28, 34];
        // The levels must use exactly the codes from 0 to 34 less the unused ones. A level that
        // takes up one of those, or drops the last use of another, fails here until the list is
        // changed.
        Assert.Equal(Enumerable.Range(0, 35).Except(unused), Data.SubTypeList.SelectMany(level => Data.PlotTypeDic[level.PlotID]).Select(row => row.EvenIndex).Distinct().Order());
        foreach (var level in Data.SubTypeList)
        {
            var where = $"level {level.ChaID}-{level.SubID}";
            var rows = Data.PlotTypeDic[level.PlotID];
            // A row may use the fixed places of the leader and the squad besides those the level
            // defines, whose name is the part before the first bar.
            HashSet<string> positions = [PlotManager.MainRolePos, .. PlotManager.RanksPos, .. level.PlotPos.Split('#').Select(entry => entry.Split('|')[0])];
            // Follows the rows in order: codes 0 and 1 add a character and 3 takes it away, so a
            // name is good only between the two.
            HashSet<string> cast = [];
            Assert.True(rows[0].EvenIndex == (int)PlotEvenOption.System_InitMainRole, where);
            Assert.True(rows.Exists(row => row.EvenIndex is (int)PlotEvenOption.System_GmaeOver or (int)PlotEvenOption.System_GmaeOver_Times), where);
            foreach (var row in rows)
            {
                var fields = row.Param.Split('#');
                var op = row.EvenIndex;
                if (op is 0 or 1)
                    cast.Add(fields[0]);
                if (needsCharacter.Contains(op))
                    Assert.True(cast.Contains(fields[0]), $"{where}: {(PlotEvenOption)op} names \"{fields[0]}\"");
                // Removed after the check above, because the removing row itself must still name
                // someone present.
                if (op == 3)
                    cast.Remove(fields[0]);
                if (needsPosition.Contains(op))
                    Assert.True(positions.Contains(row.PosStr), $"{where}: no position \"{row.PosStr}\"");
                // A spawning row needs a known kind, a count above zero and a time above zero.
                if (op == 26)
                    Assert.True(Data.MonFDic.ContainsKey(fields[0]) && int.Parse(fields[1]) > 0 && row.times > 0, $"{where}: {row.Param}");
                // The role must have a record. Code 10 may leave its field empty, and a line of
                // code 9 names a speaker only if it has a third field.
                if (op is 1 or 10 || (op == 9 && fields.Length > 2))
                    Assert.True(row.Param.Length == 0 && op == 10 || Data.PlotRoleDic.ContainsKey(op == 9 ? fields[2] : fields[0]), $"{where}: {row.Param}");
            }
        }
    }

    [Fact]
    public void EveryKindOfMonsterIsFirstMetAlone()
    {
        Boot(SampleProfile.New);
        // Carried over from level to level, so "first" means first in the order of the list.
        HashSet<string> met = [];
        foreach (var level in Data.SubTypeList)
        {
            var rows = Data.PlotTypeDic[level.PlotID];
            // Whether monsters have been spawned since the field was last cleared, and which new
            // kind is being met. A row that waits for all to be dead resets both.
            var (spawning, newcomer) = (false, (string?)null);
            foreach (var row in rows)
            {
                if (row.EvenIndex == (int)PlotEvenOption.Monster_DeadAll)
                    (spawning, newcomer) = (false, null);
                if (row.EvenIndex != (int)PlotEvenOption.Monster_Init)
                    continue;
                var fields = row.Param.Split('#');
                var where = $"level {level.ChaID}-{level.SubID}: {row.Param}";
                // Checked before newcomer is set below. "Shambler#1" followed by "Shambler#3"
                // fails for a new kind, and passes with a row between them that waits for all to
                // be dead.
                Assert.True(newcomer == null, $"{where} comes with the first {newcomer}");
                if (met.Add(fields[0]))
                {
                    Assert.True(fields[1] == "1" && !spawning, $"{where} is the first of its kind");
                    newcomer = fields[0];
                }
                spawning = true;
            }
        }
        // Also fails if a kind in the table is never spawned by any level.
        Assert.Equal(Data.MonFDic.Keys.Order(), met.Order());
    }

    [Fact]
    public void EveryStarOfEveryLevelAndChapterCanBeEarned()
    {
        Boot(SampleProfile.New);
        foreach (var level in Data.SubTypeList)
        {
            var where = $"level {level.ChaID}-{level.SubID}";
            var rows = Data.PlotTypeDic[level.PlotID];
            // The second field of a spawning row is its count, so "Shambler#3" adds 3.
            var spawned = rows.Where(row => row.EvenIndex == (int)PlotEvenOption.Monster_Init).Sum(row => int.Parse(row.Param.Split('#')[1]));
            var held = rows.Find(row => row.EvenIndex == (int)PlotEvenOption.System_GmaeOver_Times);
            // A spawn of 999 in a level that ends by time stands for a stream that the player
            // cannot finish.
            var endless = held != null && rows.Exists(row => row.EvenIndex == (int)PlotEvenOption.Monster_Init && row.Param.EndsWith("#999", StringComparison.Ordinal));
            foreach (var (task, number) in new[] { (level.Task1, level.Param1), (level.Task2, level.Param2), (level.Task3, level.Param3) })
            {
                switch ((TaskEnum)task)
                {
                    case TaskEnum.Kill: Assert.True(number <= spawned, $"{where} asks for {number} kills of {spawned}"); break;
                    case TaskEnum.KillAll: Assert.False(endless, $"{where} asks for every monster of an endless stream"); break;
                    // A level held for a set time cannot be won sooner, so a lower limit could
                    // never be met.
                    case TaskEnum.Time when held != null: Assert.True(number >= held.times, $"{where} asks for {number} s of a {held.times} s hold"); break;
                    case TaskEnum.Partner: Assert.True(number > 0, $"{where} asks for fewer than no deaths"); break;
                }
            }
        }
        // Each level gives up to three stars, so a chapter of three levels can ask for 9 at most.
        foreach (var chapter in Data.ChaTypeList)
            Assert.True(Math.Max(chapter.Task1, Math.Max(chapter.Task2, chapter.Task3)) <= 3 * Data.ChaSubDic[chapter.ChaID].Count, $"chapter {chapter.ChaID}");
    }

    [Fact]
    public void ACompanionAimsNoBetterThanABattleBotAndFiresNothingThatBursts()
    {
        // Its aim is as perfect as any bot's, and a blast spares nobody: the player beside it included.
        Boot(SampleProfile.New);
        HashSet<string> companions = [];
        foreach (var level in Data.SubTypeList)
        {
            var rows = Data.PlotTypeDic[level.PlotID];
            // Being in the squad is not enough to count as a companion: the name must also be
            // given an AI other than "T" below.
            var squad = rows.Where(row => row.EvenIndex == (int)PlotEvenOption.Role_SetRelation).Select(row => row.Param.Split('#')[0]).ToHashSet();
            companions.UnionWith(rows.Where(row => row.EvenIndex == (int)PlotEvenOption.Role_SetAI && row.Param.Split('#')[1] != "T")
                .Select(row => row.Param.Split('#')[0]).Where(squad.Contains));
        }

        // Keeps the loop from passing on an empty set, should the rows above stop matching.
        Assert.Superset(new HashSet<string> { "Wren", "Holt" }, companions);
        foreach (var name in companions)
        {
            var record = Data.PlotRoleDic[name];
            Assert.True(record.Hit <= Data.ECAILevelDic[record.RoleId][1].Hit, $"{name} hits {record.Hit} %");
            // An empty weapon id means no gun. For the others the shot's own prefab is made and
            // searched for an explosive part.
            foreach (var gun in new[] { record.HotWeaponId1, record.HotWeaponId2 }.Where(gun => gun.Length > 0))
                Assert.True(Assets.Make(Define.p_WeaponEffectPrefab + EffectPools.Shot(gun)).Get<ExplosiveEffect>() == null, $"{name}'s {gun} bursts");
        }
    }

    [Fact]
    public void NoConversationOpensWhileMonstersOrArmedStrangersCanReachThePlayer()
    {
        // A conversation locks the controls, so whatever could attack must be dead, unspawned or stopped by then.
        Boot(SampleProfile.New);
        foreach (var level in Data.SubTypeList)
        {
            // Armed holds those given an AI while outside the squad, until they are removed or set
            // to "T". The order of rows counts: a character who joins the squad only after getting
            // its AI stays in the set.
            var (spawning, squad, armed) = (false, new HashSet<string>(), new HashSet<string>());
            foreach (var row in Data.PlotTypeDic[level.PlotID])
            {
                var fields = row.Param.Split('#');
                switch ((PlotEvenOption)row.EvenIndex)
                {
                    case PlotEvenOption.Monster_Init: spawning = true; break;
                    case PlotEvenOption.Monster_DeadAll: spawning = false; break;
                    case PlotEvenOption.Role_SetRelation: squad.Add(fields[0]); break;
                    case PlotEvenOption.System_RemoveRole: armed.Remove(fields[0]); break;
                    case PlotEvenOption.Role_SetAI when fields[1] == "T": armed.Remove(fields[0]); break;
                    case PlotEvenOption.Role_SetAI when !squad.Contains(fields[0]): armed.Add(fields[0]); break;
                    case PlotEvenOption.Dia_Start:
                        Assert.False(spawning, $"level {level.ChaID}-{level.SubID}: a talk with monsters about");
                        Assert.Empty(armed);
                        break;
                }
            }
        }
    }

    /// <summary>Enters the first level of a chapter with a script of these rows.</summary>
    private void Play(int chapter, params string[] rows)
    {
        // The opening chapter is played by a newcomer, later ones by a profile that has got as far
        // as the city.
        Boot(chapter == 0 ? SampleProfile.New : SampleProfile.City);
        Data.PlotTypeDic[TestScript] = [.. rows.Select(Row)];
        // Must be done before EnterStory, which finds the script through this id. Positions and
        // tasks stay those of the real level, so names such as Goal and Middle have to exist
        // there.
        Data.ChaSubDic[chapter][0].PlotID = TestScript;
        Session.EnterStory(chapter, 0);
    }

    /// <summary>"operation,param,position,seconds", the last two optional.</summary>
    private static PlotEven Row(string text)
    {
        // "26,Shambler#3,Goal,2" becomes operation 26 with the parameter "Shambler#3", the
        // position "Goal" and 2 seconds. A parameter cannot hold a comma; its own parts are
        // divided by #.
        var fields = text.Split(',');
        return new PlotEven
        {
            ID = TestScript,
            EvenIndex = int.Parse(fields[0]),
            Param = fields.ElementAtOrDefault(1) ?? "",
            PosStr = fields.ElementAtOrDefault(2) ?? "",
            times = fields.Length > 3 ? float.Parse(fields[3], System.Globalization.CultureInfo.InvariantCulture) : 0,
        };
    }
}
