/*
 * Drives the role window through simulated clicks, keys and wheel turns, then compares what the
 * labels and buttons show with what the purse and the player's data hold. Arrive boots the game,
 * enters the city and opens the window, so it has to run before the other helpers. SetPurse fixes
 * the money, ShowTile scrolls a role into reach, and OpenDetail or Use then acts on that tile.
 * Tests about saving give Arrive a scratch folder and pass the same one to Restart, which boots a
 * new session from it. The pauses after clicks give the window time to move on before the next
 * input.
 */
namespace Holdout.Tests;

public sealed class RoleWindowTests : GameTest
{
    private const int Leader = 10001;

    // Sold for 150 gems.
    private const int ForGems = 10008;

    /// <summary>
    /// Looked up on each use and not stored, so a test that has restarted reads whatever instance
    /// is current then.
    /// </summary>
    private static RecorderCenter Purse => RecorderCenter.Instance;

    /// <summary>
    /// Null when no tip box is found. The box is tested first because the window is dereferenced
    /// without a check.
    /// </summary>
    private static string? Tip => World.Named("TipsBox") == null ? null : World.First<TipsWindow>()!.Tips.Text;

    [Fact]
    public void AnUpgradeCostsItsPriceExactlyIsRefusedWhenShortAndIsKept()
    {
        using var folder = new ScratchFolder();
        Arrive(folder.Path);
        // Has to be read before the upgrade: LevelData follows the role's current level, so the
        // same expression gives the next level's price afterwards.
        var price = Data.RoleDataDic[Leader].LevelData.LvlupPrice;
        // Five gold over the price, so that exactly 5 must remain. The 40 gems are there to show
        // that an upgrade leaves them alone.
        SetPurse(price + 5, 40);
        OpenDetail(Leader);
        Click("UpgradeBtn");
        Click("Foot/EnterBtn");

        Assert.Equal((2, 5, 40), (User.GetRoleLevel(Leader), Purse.GetGold(), Purse.GetGem()));
        Assert.Equal("Lv.2", World.Named($"Content/{Leader}/Level")!.Need<Label>().Text);
        var next = Data.RoleDataDic[Leader].LevelData.LvlupPrice;
        Assert.Equal(next.ToString(), World.All<RoleWindow_UpgradeRole>()[0].UpUseGoldNum.Text);
        Assert.True(Shown("UpBtnMask"));

        // The 5 gold left cannot pay for level 3. The refusal must give the gold message, close
        // the dialog and change neither level nor purse.
        Click("Foot/EnterBtn");
        Assert.Equal((Language.Instance.GetText("Lackgold"), false), (Tip, Shown("UpgradeRole")));
        Assert.Equal((2, 5, 40), (User.GetRoleLevel(Leader), Purse.GetGold(), Purse.GetGem()));

        // The new session gets its values from the folder, so this passes only if both the level
        // and the payment were written there.
        Restart(folder.Path);
        Assert.Equal((2, 5, 40), (User.GetRoleLevel(Leader), Purse.GetGold(), Purse.GetGem()));
    }

    [Fact]
    public void ALevelUpSwellsWhatItChangedAndQuickOnesLeaveEveryFigureAtRest()
    {
        Arrive();
        // Ten times the first price has to cover three upgrades, whose prices may differ from one
        // another.
        SetPurse(10 * Data.RoleDataDic[Leader].LevelData.LvlupPrice, 0);
        OpenDetail(Leader);
        Click("UpgradeBtn");
        var dialog = World.All<RoleWindow_UpgradeRole>()[0];
        // The widgets are held as objects, so the same ones can be measured before, during and
        // after the effect: two labels for name and level, and the number in each attribute row.
        Widget[] figures = [dialog.RoleName, World.All<RoleWindow_RoleAttribute>()[0].Level, .. dialog.UpAttributeGridList.Select(row => row.Num)];
        // Scale and colour are recorded before the first click, because they are what the figures
        // must return to.
        var resting = figures.Select(figure => (figure.Node.Scale, figure.Colour)).ToArray();

        Click("Foot/EnterBtn");
        Assert.All(figures, figure => Assert.True(figure.Node.Scale.X > resting[0].Scale.X, figure.Node.Path));
        // Two more upgrades follow at once, while the first swelling may still be running. An
        // effect that took the swollen size as its starting point would leave the figures too
        // large a second later.
        Click("Foot/EnterBtn");
        Click("Foot/EnterBtn");
        Seconds(1);

        // Level 1 plus three clicks makes 4, so none of the quick clicks was dropped.
        Assert.Equal(4, User.GetRoleLevel(Leader));
        Assert.Equal(resting, figures.Select(figure => (figure.Node.Scale, figure.Colour)));
    }

    [Fact]
    public void TheLastLevelClosesTheDialogAndLeavesNeitherButton()
    {
        Arrive();
        var role = Data.RoleDataDic[Leader];
        // Levels are raised directly in the data, without payment, and stop one short of the
        // maximum so that the dialog still has one upgrade to sell.
        while (User.GetRoleLevel(Leader) < role.MaxLevel - 1)
            User.UpgradeRole(Leader);
        // LevelData now belongs to the last level but one, so this is the price of the final step
        // and the purse must end at 0.
        SetPurse(role.LevelData.LvlupPrice, 0);
        OpenDetail(Leader);
        Click("UpgradeBtn");
        Click("Foot/EnterBtn");

        Assert.Equal((role.MaxLevel, 0), (User.GetRoleLevel(Leader), Purse.GetGold()));
        Assert.False(Shown("UpgradeRole"));
        // At the highest level there is nothing to upgrade and nothing to unlock, so both buttons
        // have to be gone.
        Assert.False(Shown("UpgradeBtn") || Shown("UnlockBtn"));
    }

    [Fact]
    public void ALockedRoleOffersNoUseAndTheDetailShowsItsFirstLevelUntilClosed()
    {
        Arrive();
        ShowTile(ForGems);
        Click($"Content/{ForGems}");
        Seconds(0.2f);
        Assert.False(Shown("UseBtn"));
        Click("TypeBtn");
        Seconds(0.4f);
        var panel = World.All<RoleWindow_RoleAttribute>()[0];
        // A locked role has level 0 in the player's data, yet the detail has to show the figures
        // of level 1.
        var first = Data.RoleDataDic[ForGems].LevelArgsDic[1];
        Assert.Equal((string.Format(Language.Instance.GetText("等级{0}"), 1), first.Hp.ToString()), (panel.Level.Text, panel.GridList[0].NumTxt.Text));
        // The bar is full at 1200 Hp: a role with 600 would fill it to 0.5. The comparison is to
        // three decimals.
        Assert.Equal(first.Hp / 1200f, panel.GridList[0].Filed1.Fill, 3);
        Assert.Equal((true, false), (Shown("UnlockBtn"), Shown("UpgradeBtn")));

        Tap(Key.Escape);
        // The panel was fetched while open and is read again after closing. Its rows must be back
        // at an empty bar and "0", so that the next role does not start from this one's figures.
        Assert.All(panel.GridList, row => Assert.Equal((0f, "0"), (row.Filed1.Fill, row.NumTxt.Text)));
    }

    [Fact]
    public void TheUpgradeDialogShowsRecoveryInWholeUnitsWithTwoDecimals()
    {
        Arrive();
        OpenDetail(Leader);
        Click("UpgradeBtn");
        var role = Data.RoleDataDic[Leader];
        // The leader arrives at level 1, so entry 2 is the level on offer.
        var (now, next) = (role.LevelData, role.LevelArgsDic[2]);
        var rows = World.All<RoleWindow_RoleUpAttributeGrid>();
        // Recovery is stored in hundredths and shown divided by 100: 150 reads "1.50", and a step
        // from 150 to 175 shows a gain of "0.25". Health, checked below, is shown undivided.
        Assert.Equal(string.Format(RoleWindow_RoleUpAttributeGrid.TextFormat, (now.FitRecovery / 100f).ToString("0.00"),
            ((next.FitRecovery - now.FitRecovery) / 100f).ToString("0.00")), rows[(int)RoleAttributeUI.PS2].Num.Text);
        Assert.Equal(string.Format(RoleWindow_RoleUpAttributeGrid.TextFormat, now.Hp, next.Hp - now.Hp), rows[(int)RoleAttributeUI.HP].Num.Text);
        // What the next level leaves as it is shows no gain.
        Assert.Contains(rows, row => row.Num.Text == string.Format(RoleWindow_RoleUpAttributeGrid.UnchangedFormat, row.GetRoleUINum(now)));
        // The plus sign and the closing tag are part of the search, so that gains such as "+10" or
        // "+0.25" are not mistaken for a gain of nothing.
        Assert.DoesNotContain(rows, row => row.Num.Text.Contains("+0</size>") || row.Num.Text.Contains("+0.00</size>"));
    }

    [Fact]
    public void ARoleSoldForGemsIsBoughtOnceWithoutANewBadgeAndRefusedWhenShort()
    {
        using var folder = new ScratchFolder();
        Arrive(folder.Path);
        // One gem short of the price of 150, with plenty of gold, so a purchase charged to the
        // wrong currency would show.
        SetPurse(1000, 149);
        OpenDetail(ForGems);
        Assert.True(Shown("UnlockBtn"));
        Click("UnlockBtn");
        Assert.Equal(string.Format(Language.Instance.GetText("Uc_ZS"), 150), World.Named("TipsTxt")!.Need<Label>().Text);
        Click("Buttons/EnterUnlockBtn");
        Assert.Equal((Language.Instance.GetText("Lackgen"), 0, 149, 1000), (Tip, User.GetRoleLevel(ForGems), Purse.GetGem(), Purse.GetGold()));
        Assert.True(World.First<TipsWindow>()!.Refusal!.IsPlaying);
        // The tip is dismissed before the unlock button beneath it is clicked again.
        Click("OK");

        // 149 and 1 make exactly the price, so the purchase must succeed and leave 0 gems.
        Purse.AddGem(1);
        Click("UnlockBtn");
        Click("Buttons/EnterUnlockBtn");
        // A role the player has just bought must not be flagged as new, unlike one granted through
        // UnlockRole in the camp dot test.
        Assert.Equal((1, false, 0, 1000), (User.GetRoleLevel(ForGems), User.GetIsNew(ForGems), Purse.GetGem(), Purse.GetGold()));
        Assert.False(Shown($"Content/{ForGems}/Lock") || Shown($"Content/{ForGems}/New"));
        Assert.True(Shown("UpgradeBtn"));

        Restart(folder.Path);
        Assert.Equal((1, 0), (User.GetRoleLevel(ForGems), Purse.GetGem()));
    }

    [Fact]
    public void EveryWayOutOfTheUnlockDialogEndsTheDetailsWait()
    {
        Arrive();
        var closes = 0;
        void Count() => closes++;
        Events.AddListener(Define.RoleWindow_CloseUnlock, Count);
        OpenDetail(ForGems);
        // Three ways to dismiss the dialog: its close button, the cross on the panel and the
        // Escape key. Each turn reopens it first, so each must raise the close event once.
        foreach (var way in new Action[] { () => Click("Buttons/CloseBtn"), () => Click("UnlockWindow/Panel/Close"), () => Tap(Key.Escape) })
        {
            Click("UnlockBtn");
            way();
        }
        // An unlock kind the window does not know. It must report the error, yet still end the
        // wait with a close event, which is the fourth after the three above.
        Data.RoleDataDic[ForGems].StaticArgs.Unlock = "QQ1";
        Click("UnlockBtn");
        ExpectError("Unlock Role Type is null");

        Assert.Equal((4, false), (closes, Shown("UnlockWindow")));
        // The test's own counter is removed first, so that the check after it concerns the
        // listeners of the game alone.
        Events.RemoveListener(Define.RoleWindow_CloseUnlock, Count);
        Assert.True(Events.GetEventNum(Define.RoleWindow_CloseUnlock) && Events.GetEventNum(Define.RoleWindow_RoleUnlock));
    }

    [Fact]
    public void ASquadIsBuiltSwappedKeptAndLedIntoTheNextMatch()
    {
        using var folder = new ScratchFolder();
        Arrive(folder.Path);
        var (gold, gems) = (Purse.GetGold(), Purse.GetGem());
        // Clicking a slot chooses where the next Use puts its role. Slot 0 is the leader's.
        Click("RoleModelList/3");
        Use(10004);
        Assert.Equal(10004, User.myRanks.RankDataList[3].roleid);
        Assert.True(Shown("RoleModelList/3/RawImage"));

        // Moving the leader to slot 4 would empty slot 0. That must be refused with a tip, leaving
        // both slots as they were.
        Click("RoleModelList/4");
        Use(Leader);
        Assert.Equal(Language.Instance.GetText(RoleWindow_ModelList.LeaderNeverEmpty), Tip);
        Assert.Equal((Leader, 0), (User.myRanks.RankDataList[0].roleid, User.myRanks.RankDataList[4].roleid));
        Click("OK");

        // Role 10004 already stands in slot 3, so putting it in slot 0 swaps the two: the old
        // leader lands in slot 3 and slot 0 is never empty. An id of 0 marks an empty slot.
        Click("RoleModelList/0");
        Use(10004);
        Assert.Equal([10004, 0, 0, Leader, 0], User.myRanks.RankDataList.Select(slot => slot.roleid));
        Click("RoleModelList/3/CloseBtn");
        Assert.Equal([10004, 0, 0, 0, 0], User.myRanks.RankDataList.Select(slot => slot.roleid));
        Assert.Equal((gold, gems), (Purse.GetGold(), Purse.GetGem()));

        Restart(folder.Path);
        Assert.Equal(10004, User.myRanks.RankDataList[0].roleid);
        // The match is started from the reloaded squad, so the player's role shows that the saved
        // leader is the one who fights.
        Session.EnterBattle(GameMode.GrabPoints);
        Until(() => FightingObjectsManager.Instance.TheMainPlayer != null);
        Assert.Equal(10004, FightingObjectsManager.Instance.TheMainPlayer!.MyPlayerData.RoleId);
    }

    [Fact]
    public void TheArsenalsDotFollowsTheLeadersMainGunAsTheLeaderChanges()
    {
        const int Armed = 10004;
        Arrive();
        // The leader carries no main gun while the other role carries the AWP, so the dot must go
        // out when the armed role leads and light again when the leader returns.
        User.SetEqu(Leader, 0, Equ_PosType.Weapon1);
        User.SetEqu(Armed, Gun("AWP").BagID, Equ_PosType.Weapon1);
        // Left in the bag without being given to either role.
        Gun("AK47");
        // The camp's buttons are hidden under the open window, and so is the dot, whatever it says.
        var dot = UIConfig.mainWindow.tipsPos.At($"WeaponWindow/{TipsSpotManager.Weaponqueen}");

        Click("RoleModelList/0");
        Use(Armed);
        Assert.Equal(Armed, User.myRanks.RankDataList[0].roleid);
        Assert.False(dot.Active);

        Click("RoleModelList/0");
        Use(Leader);
        Assert.Equal(Leader, User.myRanks.RankDataList[0].roleid);
        Assert.True(dot.Active);

        static PlayerData_BagProp Gun(string name)
        {
            var item = new PlayerData_BagProp { PropID = Data.GewWeaponID(name), Prame = 1 };
            User.AddProp(item);
            // Returned after being added to the bag, so that the caller reads BagID from an item
            // the bag already holds.
            return item;
        }
    }

    [Fact]
    public void AMemberMovedToASlotNeverUsedBeforeAndOnePutInItsOldSlotEachKeepAFigureOfTheirOwn()
    {
        Arrive();
        var slots = Enumerable.Range(0, MyRanks.Size).Select(i => World.Named($"RoleModelList/{i}")!.Need<RoleRotate>()).ToList();
        Click("RoleModelList/1");
        Use(10002);
        // Using the same role in slot 3 moves it and empties slot 1, which 10003 then fills. A
        // figure looked up by its old slot would now be shared or lost.
        Click("RoleModelList/3");
        Use(10002);
        Click("RoleModelList/1");
        Use(10003);

        Assert.Equal([Leader, 10003, 0, 10002, 0], User.myRanks.RankDataList.Select(slot => slot.roleid));
        var shown = slots.Where(slot => slot.myRoleData != null).ToList();
        // Three roles stand in the squad, so three different keys are needed; two slots with one
        // key would show the same figure.
        Assert.Equal(3, shown.Select(slot => slot.m_Key).Distinct().Count());
        Assert.All(shown, slot => Assert.True(slot.RoleModel.Exists() && slot.RoleModel.Name == slot.m_Key.ToString()));
        // Keys from FirstLobbyCell upwards are outside the range the squad's previews may use.
        Assert.All(shown, slot => Assert.InRange(slot.m_Key, 0, ModelManager.FirstLobbyCell - 1));
    }

    [Fact]
    public void AfterAMatchThePreviewsHaveTheirCellsAgainAndOneWithNoCellLeftShowsNoFigure()
    {
        Arrive();
        // More than half the cells, so that none would be left for the next visit if the dead kept theirs.
        foreach (var (slot, role) in new[] { (1, 10002), (2, 10003), (3, 10004) })
        {
            Click($"RoleModelList/{slot}");
            Use(role);
        }
        // The detail's preview takes a cell as well, on top of those of the four squad members.
        OpenDetail(Leader);
        Session.EnterBattle(GameMode.GrabPoints);
        Until(() => FightingObjectsManager.Instance.TheMainPlayer != null);
        OpenRoleWindow();

        var slots = World.All<RoleRotate>().Where(preview => preview.myRoleData != null).ToList();
        Assert.NotEmpty(slots);
        Assert.All(slots, slot => Assert.True(slot.RoleModel.Exists() && slot.m_Key < ModelManager.FirstLobbyCell));
        // Uses up the remaining cells until Reserve answers NoCell, so that the detail opened next
        // cannot get one.
        while (ModelManager.Instance.Reserve() != ModelManager.NoCell)
        {
        }
        OpenDetail(Leader);
        var detail = World.All<RoleWindow_DataWindow>()[0].RoleModelArea;
        // Without a cell the preview must stay empty and hide its image, while the squad's
        // figures, checked next, keep theirs.
        Assert.Equal((ModelManager.NoCell, false, null), (detail.m_Key, Shown("Stage/RawImage"), detail.RoleModel));
        Assert.All(slots, slot => Assert.True(slot.RoleModel.Exists()));
    }

    [Fact]
    public void ADragTurnsTheFigureAndTheTapThatEndsItIsSwallowed()
    {
        Arrive();
        OpenDetail(Leader);
        var preview = World.Named("RoleDataWindow")!.Need<RoleWindow_DataWindow>().RoleModelArea;
        var figure = preview.RoleModel!;
        var before = figure.Angles.Y;
        var middle = preview.Node.Rect.OnScreen.Centre;
        InputQueue.Move(middle);
        InputQueue.Button(MouseButton.Left, true);
        Ticks(2);
        // Moves left in three steps of 20, 60 in all, which must turn the figure by 30 degrees:
        // half a degree for each unit.
        for (var step = 1; step <= 3; step++)
        {
            InputQueue.Move(middle - new Vector2(20 * step, 0));
            Ticks();
        }
        InputQueue.Button(MouseButton.Left, false);
        Ticks(2);
        // The sum is wrapped, since a figure at 340 degrees ends at 10 and not at 370.
        Assert.Equal((before + 30) % 360, figure.Angles.Y, 2);
        Assert.NotEqual("Walk", preview.RoleModelAni!.StateName());

        // A plain click does start the walk, which proves that the check before it was able to
        // fail.
        Click("RoleDataWindow/Panel/Body/Stage/Turn");
        Assert.Equal("Walk", preview.RoleModelAni!.StateName());
    }

    [Fact]
    public void TheCampsDotCountsTheRolesMarkedNewAndSeeingOneLowersIt()
    {
        Arrive();
        var spot = TipsSpotManager.Instance;
        var fresh = User.myRoleData.UnlockRolesLvl.Count(role => role.isNew);
        Assert.True(fresh > 0);
        Assert.Equal(fresh, spot.newRoleNum);

        User.UnlockRole(10005);
        Assert.Equal(fresh + 1, spot.newRoleNum);
        Seconds(0.4f);
        // Continue dismisses the notice that the unlock brings up, which would otherwise cover the
        // list.
        Click("Continue");
        OpenDetail(10005);
        Tap(Key.Escape);
        // The role is looked at twice, and the count must still fall by one only, back to the
        // number before the unlock.
        OpenDetail(10005);
        Assert.Equal(fresh, spot.newRoleNum);
        Assert.False(Shown("Content/10005/New"));
    }

    [Fact]
    public void ATrialVideoThatNeverPaidOutLeavesNoHandlerBehind()
    {
        Arrive();
        var window = World.First<RoleWindow>()!;
        // Roles already at their highest level are left out of the candidates for a trial.
        var tiles = World.All<RoleWindow_RoleGridBtn>().Where(tile => tile.myRoleData is { isMaxLevel: false }).ToList();
        tiles.ForEach(window.AddManJiShiYong);
        window.GetManJiShiYong();
        // An empty listener receives the request for a video, so that nothing is paid out until
        // the test calls ShowRewardedVideo.
        Events.AddListener(UIConfig.RewardedVideo_Show, () => { });
        window.maxExperienceBtn();
        // Asked for twice before any payout. A second handler left behind would show in the check
        // after the video.
        window.maxExperienceBtn();
        UIConfig.ShowRewardedVideo();
        Assert.Equal((User.maxExperienceRole, true), (User.experienceRoleID, Events.GetEventNum(UIConfig.RewardedVideo_CallBack)));

        User.experienceRoleID = 0;
        window.maxExperienceBtn();
        // Closing the window must withdraw the pending request, so a payout that comes later
        // grants no trial.
        Tap(Key.Escape);
        UIConfig.ShowRewardedVideo();
        Assert.Equal(0, User.experienceRoleID);
    }

    private static bool Shown(string name) => World.Named(name) != null;

    /// <summary>
    /// Without a folder the test has no save of its own to return to, which is enough where Restart
    /// is not used.
    /// </summary>
    private void Arrive(string? folder = null)
    {
        Boot(dataFolder: folder);
        User.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());
        OpenRoleWindow();
    }

    private void OpenRoleWindow()
    {
        Session.EnterCity();
        // Either the main window or a notice about a new function ends this wait. Notices are
        // dismissed one by one, and only then is the main window required.
        Until(() => UIConfig.mainWindow is { isMainWindow: true } || World.Named("NewFunction") is { Active: true });
        while (World.Named("NewFunction") is { Active: true })
        {
            Seconds(0.4f);
            Click("Continue");
        }
        Until(() => UIConfig.mainWindow is { isMainWindow: true });
        Until(() => World.Named("TipsPos/RoleWindow") != null);
        Click("TipsPos/RoleWindow");
        Seconds(1.2f);
    }

    private void Restart(string folder)
    {
        // The old session is disposed before the new one boots, and the clock goes back to noon.
        // The city is not entered, so callers read data and not widgets.
        Session.Dispose();
        WallClock.Set(Noon);
        Boot(dataFolder: folder);
    }

    private static void SetPurse(int gold, int gems)
    {
        // The purse is changed by the difference, which may be negative: going from 1000 gold to 5
        // adds -995.
        Purse.AddGold(gold - Purse.GetGold());
        Purse.AddGem(gems - Purse.GetGem());
    }

    private static void OpenDetail(int role)
    {
        ShowTile(role);
        Click($"Content/{role}");
        Seconds(0.2f);
        Click("TypeBtn");
        Seconds(0.4f);
    }

    /// <summary>
    /// Puts the role in whichever slot was clicked last, so the caller picks a slot first. The role
    /// must be unlocked, since a locked one has no use button.
    /// </summary>
    private static void Use(int role)
    {
        ShowTile(role);
        Click($"Content/{role}");
        Seconds(0.2f);
        Click("UseBtn");
    }

    /// <summary>Turns the wheel over the list until the tile is wholly in view.</summary>
    private static void ShowTile(int role)
    {
        var (list, tile) = (World.First<RoleWindow_RoleList>()!, World.Named($"Content/{role}")!);
        var view = list.Content.Parent!.Rect.OnScreen;
        InputQueue.Move(view.Centre);
        // Both corners must lie inside the view. The limit of 20 turns keeps a tile that never
        // fits from looping forever.
        for (var turns = 0; turns < 20 && !(view.Contains(tile.Rect.OnScreen.Min) && view.Contains(tile.Rect.OnScreen.Max)); turns++)
        {
            // Screen Y grows upwards here: a tile centred at 100 in a view centred at 300 lies
            // below, so the wheel turns by -1.
            InputQueue.Wheel(tile.Rect.OnScreen.Centre.Y < view.Centre.Y ? -1 : 1);
            // The list needs time to come to rest before the tile is measured again.
            Ticks(20);
        }
    }

    private static void Tap(Key key)
    {
        UntilShown();
        InputQueue.Tap(key);
        Ticks(2);
    }
}
