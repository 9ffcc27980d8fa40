/*
 * Checks that the city's sign-in, shop, honour, achievement and airdrop windows pay exactly what
 * they promise, and that settings, picture quality and video claims keep their rules. Most tests
 * call Visit, which normally restarts the game through Restart, signs the day in if asked, applies
 * the test's changes and enters the city. They then take Wealth before an action and compare it
 * afterwards, so a payout that is missing, repeated or of the wrong kind shows up. Restart closes
 * the running session, sets the clock to today and boots on the same folder, which is how a test
 * proves that something was saved.
 */
namespace Holdout.Tests;

/// <summary>The city's reward windows, clicked through as a player would, with a save that outlives each run.</summary>
public sealed class RewardWindowTests : GameTest
{
    /// <summary>
    /// Shared by all boots made through Restart within one test; xUnit builds a new instance per
    /// test, so no save passes from one test to another.
    /// </summary>
    private readonly ScratchFolder folder = new();
    /// <summary>
    /// Reaches the game's clock only in Restart, so a change made by NextDay shows at the next
    /// start.
    /// </summary>
    private DateTime today = Noon;
    /// <summary>
    /// Keeps the first Restart from disposing a session that was never booted.
    /// </summary>
    private bool isRunning;

    private static RecorderCenter Purse => RecorderCenter.Instance;

    /// <summary>
    /// A tuple lets "before with { ... }" name only what should change, while the comparison still
    /// covers the rest. Items counts entries in the bag, not the quantity in each.
    /// </summary>
    private static (int Gold, int Gem, int Items) Wealth => (Purse.GetGold(), Purse.GetGem(), User.myBag.PropList.Count);

    private static string? Tip => World.Named("TipsBox") == null ? null : World.First<TipsWindow>()!.Tips.Text;

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void SigningInOnConsecutiveDaysPaysEachDayOnceAndAVideoDoublesOnlyItsOwnPayout()
    {
        Visit(SampleProfile.City, signedIn: false);
        var days = Data.sginsDictionary[0];
        var before = Wealth;
        Click("Buttons/Claim");
        Seconds(0.5f);
        Assert.Equal(before with { Gold = before.Gold + days[0].Gold }, Wealth);
        Assert.Null(World.Named(SginWindow.WindowName));

        // On a second visit the same day the window no longer opens by itself; opened by hand, its
        // claim pays nothing and the day count stays at 1.
        Visit(SampleProfile.City, signedIn: false);
        Assert.Null(World.Named(SginWindow.WindowName));
        OpenFromHub("Left/Sgin");
        Click("Buttons/Claim");
        Assert.Equal((before.Gold + days[0].Gold, 1), (Purse.GetGold(), User.sginType.SginDayWheel));
        Assert.Equal(Theme.Muted, World.First<SginWindow>()!.sginText.Colour);

        NextDay();
        Visit(SampleProfile.City, signedIn: false);
        // The second day's reward is an item and offers no doubling, so only the plain claim is
        // there.
        Assert.Null(World.Named("Buttons/Double"));
        Click("Buttons/Claim");
        var item = User.myBag.PropList[^1];
        Assert.Equal((10303001, 1), (item.PropID, item.Prame));

        // A video closed early pays nothing; the plain claim afterwards pays once, and no later video pays again.
        NextDay();
        Visit(SampleProfile.City, signedIn: false);
        before = Wealth;
        Click("Buttons/Double");
        Seconds(1);
        Click("CloseVideo");
        Click("Buttons/Claim");
        Seconds(0.5f);
        // Sends the video event by hand after the plain claim: the claim left waiting by the
        // closed video must be gone, or the gems would be paid again.
        Events.SendEvent(UIConfig.RewardedVideo_Show);
        Seconds(3.5f);
        Assert.Equal(before with { Gem = before.Gem + days[2].Gem }, Wealth);

        NextDay();
        Visit(SampleProfile.City, signedIn: false);
        before = Wealth;
        Click("Buttons/Double");
        // Long enough for the video to run out, where the one second above was cut short by
        // CloseVideo.
        Seconds(3.5f);
        Assert.Equal(before with { Gold = before.Gold + 2 * days[3].Gold }, Wealth);
        Assert.Null(World.Named(SginWindow.WindowName));

        // Nothing but the save can supply these values now; the count of 4 matches the four days
        // claimed.
        Restart();
        Assert.Equal((before.Gold + 2 * days[3].Gold, 4, 4), (Purse.GetGold(), User.sginType.SginDayWheel, User.sginType.SginDayMax));
    }

    [Fact]
    public void TheShopSellsGoldForGemsAndRefusesWhatCannotBePaidFor()
    {
        Visit(SampleProfile.Veteran);
        var offers = Data.shopsDictionary[ShopWindow.CurrencySection];
        OpenFromHub("Left/Shop");
        var tiles = World.First<ShopWindow>()!.GoldList.Children;
        Assert.Equal(offers.Count, tiles.Count);
        // The button shows the price in gems, the currency spent, while the tile itself hands out
        // gold.
        Assert.Equal($"{offers[0].Price} {Language.Instance.GetText("Gem")}", tiles[0].Need<ShopPackage>().BtnNumber.Text);

        var before = Wealth;
        ClickNode(tiles[0].At("BuyBtn"));
        var bought = before with { Gold = before.Gold + offers[0].Gold, Gem = before.Gem - offers[0].Price };
        Assert.Equal(bought, Wealth);

        // Leaves exactly one gem too few. With 100 gems and a price of 60, 41 are taken and 59
        // remain.
        Purse.SubGem(Purse.GetGem() - (offers[1].Price - 1));
        before = Wealth;
        ClickNode(tiles[1].At("BuyBtn"));
        Assert.Equal((before, Language.Instance.GetText("Lackgen")), (Wealth, Tip));
        // Closes the tip first, since ClickNode fails when something covers its target.
        Tap(Key.Enter);

        // One gem more makes the price exact, which must be enough and leaves 0 gems.
        Purse.AddGem(1);
        ClickNode(tiles[1].At("BuyBtn"));
        Assert.Equal((before.Gold + offers[1].Gold, 0), (Purse.GetGold(), Purse.GetGem()));

        var kept = (Purse.GetGold(), Purse.GetGem());
        Restart();
        Assert.Equal(kept, (Purse.GetGold(), Purse.GetGem()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHonourTrackOpensWithTheRewardBeforeThePlayersOwnWholeInViewAndNoneCutAtTheEdge(bool oneLeftBehind)
    {
        Visit(SampleProfile.Veteran, changed: () =>
        {
            var rows = Data.RankHonorList;
            // The last row whose honour the player has reached is the player's own.
            var own = rows.FindLastIndex(row => row.Exp <= User.Exp);
            // Marks the rows before the player's own as received. If own is 5, Take(5) leaves row
            // 5 as the first to claim, while Take(4) leaves row 4 unclaimed behind it.
            foreach (var row in rows.Take(oneLeftBehind ? own - 1 : own))
                User.receivedHonor.receivedHonorLevelaward.Add(row.Id);
        });
        OpenFromHub("MainWindow/RankHonor");
        var window = World.First<RankHonorWindow>()!;

        var first = window.rankHonors.Find(node => node.isLingqu)!;
        // The first claimable node is the player's own unless one was left behind.
        Assert.Equal(oneLeftBehind, first != window.thisRankHonor);
        var view = window.Content.Content.Node.Parent!.Rect.OnScreen;
        var reward = first.lingquBtn.Node.Rect.OnScreen;
        // The upper bound subtracts the width so that the right edge must fit too: in a view from
        // 100 to 1100, a reward 200 wide may start at 900 at the latest.
        Assert.InRange(reward.X, view.X, view.Max.X - reward.Width);
        // Nothing is cut in two at the left edge.
        Assert.DoesNotContain(window.rankHonors, node => node.lingquBtn.Node.Rect.OnScreen is var card && card.X < view.X && card.Max.X > view.X);
    }

    [Fact]
    public void AnHonourNodePaysOnceAndAVideoDoublesItsRewardExactly()
    {
        Visit(SampleProfile.Veteran);
        OpenFromHub("MainWindow/RankHonor");
        var window = World.First<RankHonorWindow>()!;
        // The profile stands exactly at the start of its level, so the bar towards the next one is
        // empty.
        Assert.Equal($"Lv_{User.Lv}_Exp_{User.Exp}", window.thisRankHonor!.Node.Name);
        Assert.Equal(0, window.thisRankHonor.bar.Fill);
        // The next level's gems say how many, and when.
        var next = Data.ExpList[User.Lv + 1];
        Assert.Equal($"×{next.Gem}", window.nextLevelContent.Children.Single().At("Amount").Need<Label>().Text);
        Assert.Equal($"×{next.Gem} on reaching {next.Exp} honour", window.tipsContent.Children.Single().At("Amount").Need<Label>().Text);
        // Scrolls the track back to its start so that the early rows can be clicked; the ticks let
        // the layout follow.
        window.Content.Travel = 0;
        Ticks(2);

        // Rows 3, 4 and 9 are used for a reward in gems, one in gold and one in both.
        var gems = Node(window, 3);
        var before = Wealth;
        ClickNode(gems.lingquBtn.Node);
        Assert.True(window.GiftPackage.Active);
        Seconds(0.2f);
        Assert.Equal("X" + gems.rankHonorCfg.Gem, window.GiftPackageText_Gem.Text);
        Click("GiftPackage/Panel/Body/Claim");
        Assert.Equal(before with { Gem = before.Gem + gems.rankHonorCfg.Gem }, Wealth);
        Assert.Equal((false, false, true), (window.GiftPackage.Active, gems.isLingqu, gems.lingqu.Active));
        // A node already claimed must not open the package again.
        ClickNode(gems.lingquBtn.Node);
        Assert.False(window.GiftPackage.Active);

        // The double button and a video closed early: the plain claim pays once, and so does the next video.
        var gold = Node(window, 4);
        before = Wealth;
        ClickNode(gold.lingquBtn.Node);
        Click("GiftPackage/Panel/Body/Double");
        Seconds(1);
        Click("CloseVideo");
        Click("GiftPackage/Panel/Body/Claim");
        Events.SendEvent(UIConfig.RewardedVideo_Show);
        Seconds(3.5f);
        Assert.Equal(before with { Gold = before.Gold + gold.rankHonorCfg.Gold }, Wealth);

        var gift = Node(window, 9);
        // Shifts the track by the node's distance from x 960: a node at 1700 adds 740 to Travel
        // and so comes into reach.
        window.Content.Travel += gift.Node.Rect.OnScreen.X - 960;
        Ticks(2);
        before = Wealth;
        ClickNode(gift.lingquBtn.Node);
        Click("GiftPackage/Panel/Body/Double");
        Seconds(3.5f);
        Assert.Equal(before with { Gold = before.Gold + 2 * gift.rankHonorCfg.Gold, Gem = before.Gem + 2 * gift.rankHonorCfg.Gem },
            Wealth);

        // A node without a configuration gives null here, and null > Lv is false, so it is passed
        // over.
        var unreached = window.rankHonors.Find(node => node.rankHonorCfg?.Level > User.Lv)!;
        // Called directly rather than clicked, so the refusal has to come from the method itself
        // and not from a disabled button.
        unreached.Lingqu();
        Assert.False(window.GiftPackage.Active);

        Restart();
        // Enters the city in the session Restart has just booted, so the marks checked below come
        // from the save.
        Visit(SampleProfile.Veteran, restart: false);
        OpenFromHub("MainWindow/RankHonor");
        Assert.All([3, 4, 9], n => Assert.True(Node(World.First<RankHonorWindow>()!, n).lingqu.Active));
    }

    [Fact]
    public void AnAchievementPaysItsTierAndMovesOnToTheNext()
    {
        Visit(SampleProfile.Veteran);
        var tiers = Data.achievementDictionary[Define.A_Kill_Monster];
        OpenFromHub("Left/Achievement");
        var row = Row(Define.A_Kill_Monster);
        var order = row.Node.Parent!.Children.Select(child => child.Need<AchievementBtn>().isAdd).ToList();
        // Sorting puts true before false and keeps equal items in place, so the list equals its
        // sorted self only if claimable rows already come first.
        Assert.Equal(order.OrderByDescending(claimable => claimable), order);
        // A count past the goal stops at it.
        Assert.Contains("<color=#B9FF6E>30</color>/30", row.TypeText.Text);

        var before = Wealth;
        ClickNode(row.Btn.Node);
        Assert.Equal(before with { Gold = before.Gold + tiers[0].RewardNumber }, Wealth);
        // The count already covers the second tier, so the row stays claimable straight after the
        // first payout.
        Assert.Equal((2, true), (row.thisAchievement!.Level, row.isAdd));
        ClickNode(row.Btn.Node);
        Assert.Equal(before with { Gold = before.Gold + tiers[0].RewardNumber, Gem = before.Gem + tiers[1].RewardNumber }, Wealth);
        // The third tier is not yet reached: the button gives way to the notice.
        Assert.Equal((3, false, true), (row.thisAchievement!.Level, row.Btn.Node.Active, row.notText.Active));
        // Bypasses the hidden button to prove that the method itself pays nothing for an unreached
        // tier.
        row.addBtn();
        Assert.Equal(before with { Gold = before.Gold + tiers[0].RewardNumber, Gem = before.Gem + tiers[1].RewardNumber }, Wealth);

        var won = Row(Define.A_Win_EatingChicken);
        Assert.False(won.isAdd);
        // Recording the win while the window is open must make the row claimable and move it to
        // the top at once.
        User.SaveAchievementType(Define.A_Win_EatingChicken);
        Assert.Equal((true, 0), (won.isAdd, won.Node.Order));

        Restart();
        Visit(SampleProfile.Veteran, restart: false);
        OpenFromHub("Left/Achievement");
        Assert.Equal(3, Row(Define.A_Kill_Monster).thisAchievement!.Level);
    }

    [Theory]
    [InlineData(0, "", 0)]
    [InlineData(3, "AK47", 0)]
    [InlineData(2, "10013", 10013)]
    public void TheAirdropBagOpensAfterItsWaitAndPaysItsPrizeAfterAVideo(int kind, string list, int role)
    {
        Visit(SampleProfile.City, changed: () =>
        {
            var first = Data.airdropBagsList[0];
            // Puts the whole chance on one kind, so the draw is certain: kind 2 gives 0, 0, 1, 0.
            first.randomList = [.. Enumerable.Range(0, 4).Select(i => i == kind ? 1f : 0f)];
            (first.RoleID, first.WeaponID) = (kind == 2 ? list : first.RoleID, kind == 3 ? list : first.WeaponID);
        });
        var bag = World.First<UI_AirdropBag>()!;
        // Stops about six seconds short of the end. The pattern accepts a few seconds less,
        // because entering the city has used up part of the wait.
        Seconds(Data.airdropBagsList[0].Times - 6);
        Assert.Matches("^0:0[3-6]$", bag.ABagText.Text);
        Click("Right/AirdropBag");
        Assert.False(bag.ABagWindow.Active);

        Seconds(6);
        Assert.Equal(Language.Instance.GetText("Available"), bag.ABagText.Text);
        // Read before the claim, because the payout moves the bag on and resets its kind to -1.
        var prize = bag.myAirdropBag.AirdropBagTypeNum;
        Click("Right/AirdropBag");
        Assert.True(bag.ABagWindow.Active);
        var before = Wealth;
        Click("ABagWindow/Panel/Body/Claim");
        Seconds(1);
        Click("CloseVideo");
        // A video closed early pays nothing and leaves the window open, so the same prize can be
        // asked for again.
        Assert.Equal((before, true), (Wealth, bag.ABagWindow.Active));

        Click("ABagWindow/Panel/Body/Claim");
        Seconds(3.5f);
        // For gold the prize text is the amount itself. A role changes neither purse nor bag, so
        // Wealth stays equal and the role is looked up separately.
        var paid = kind switch
        {
            0 => before with { Gold = before.Gold + int.Parse(prize) },
            3 => before with { Items = before.Items + 1 },
            _ => before,
        };
        Assert.Equal(paid, Wealth);
        if (kind == 3)
            Assert.Equal((Data.GewWeaponID(list), 1), (User.myBag.PropList[^1].PropID, User.myBag.PropList[^1].Prame));
        if (role != 0)
            Assert.NotNull(User.GetRoleData(role));
        // One bag is used up, and the next one starts with the wait of the second entry and no
        // kind drawn yet.
        Assert.Equal((Data.airdropBagsList.Count - 1, Data.airdropBagsList[1].Times, -1),
            (bag.myAirdropBag.AirdropBagNum, bag.myAirdropBag.AirdropBagTimes, bag.myAirdropBag.AirdropBagTypeInt));

        Restart();
        Assert.Equal((Data.airdropBagsList.Count - 1, Data.airdropBagsList[1].Times), (User.airdropBagType.AirdropBagNum, User.airdropBagType.AirdropBagTimes));
    }

    [Theory]
    [InlineData("zh-Hans", "画质：低")]
    [InlineData("en", "Picture: low")]
    [InlineData("ko", "화질: 낮음")]
    public void TheSettingsAreStoredUnderTheirKeysAndTheQualityChangesThePicture(string language, string lowQuality)
    {
        Device.SystemLanguage = language;
        Visit(SampleProfile.City, changed: () => Preferences.Set(SaveKeys.Quality, 0));
        // The preference was written after the boot, and on this first entry the picture is still
        // at Medium.
        Assert.Equal((Quality.Medium, true), (Quality.Level, Atmosphere.Fog));
        OpenFromHub("MainWindow/Setting");
        var settings = World.First<SetUpWindow>()!;
        List<int> levels = [];
        // From 0 each click adds one and wraps after 2, so three clicks pass 1, 2 and 0, which
        // mean Medium, High and Low.
        foreach (var stored in new[] { 1, 2, 0 })
        {
            Click("Settings/Panel/Body/Quality");
            levels.Add(Quality.Level);
            Assert.Equal((stored, stored), (Preferences.Integer(SaveKeys.Quality), User.SetQuality));
        }
        Assert.Equal([Quality.Medium, Quality.High, Quality.Low], levels);
        // The caption is the game's own Chinese one, which a player of another language reads in theirs alone.
        Assert.Equal(lowQuality, settings.Quality_Txt.Text);

        Click("Settings/Panel/Body/Automatic");
        Seconds(0.2f);
        Assert.Equal((1, 0.2f, 0.2f), (Preferences.Integer(SaveKeys.EmitMode), settings.HP_Img.Alpha, settings.DIS_Img.Alpha));
        // A switch that is off must not keep its knob lit on the side that says on.
        Assert.Equal((0.2f, 0f), (settings.Automatic_Img.Alpha, settings.Automatic_Img.Node.Children.Single().Need<Picture>().Alpha));
        // Under mouse aim the choice is dimmed and a click on it changes nothing.
        Assert.False(settings.HP_Btn.Usable || settings.DIS_Btn.Usable);
        Assert.True(settings.Target_Txt!.Alpha < 1);
        // AutoType must stay at 0 here, while the same click after Automatic is switched back sets
        // it to 1.
        Click("Target/HP");
        Assert.Equal(0, Preferences.Integer(SaveKeys.AutoType));
        Click("Settings/Panel/Body/Automatic");
        Click("Target/HP");
        Seconds(0.2f);
        Assert.Equal((0, 1, 1f), (Preferences.Integer(SaveKeys.EmitMode), Preferences.Integer(SaveKeys.AutoType), settings.HP_Img.Alpha));

        // The tenth press creates the key and the twentieth removes it, so it exists for presses
        // 10 to 19.
        for (var press = 1; press <= 20; press++)
        {
            Click("Settings/Panel/BackDoor");
            Assert.Equal(press is >= 10 and < 20, Preferences.Has(SaveKeys.LogEnable));
        }
        Tap(Key.Escape);
        Assert.Equal((null, true), (World.Named(SetUpWindow.WindowName), UIConfig.mainWindow.isMainWindow));

        // After a restart the stored 0 gives Low, with fog and bloom off.
        Visit(SampleProfile.City);
        Assert.Equal((Quality.Low, false, false), (Quality.Level, Atmosphere.Fog, Camera.Main!.Bloom));
    }

    /// <summary>
    /// The click adds one to the stored number even when that number means nothing: 5 becomes 6,
    /// still captioned high, while -1 becomes 0, which is the real low level.
    /// </summary>
    [Theory]
    [InlineData(5, 6, "zh-Hans", "画质：高", "画质：高")]
    [InlineData(-1, 0, "zh-Hans", "画质：高", "画质：低")]
    [InlineData(5, 6, "en", "Picture: high", "Picture: high")]
    public void AStoredQualityOfNoKnownLevelShowsHighAndCountsOnFromItself(int stored, int next, string language, string caption, string nextCaption)
    {
        Device.SystemLanguage = language;
        Visit(SampleProfile.City, changed: () => Preferences.Set(SaveKeys.Quality, stored));
        OpenFromHub("MainWindow/Setting");
        var settings = World.First<SetUpWindow>()!;
        Assert.Equal(caption, settings.Quality_Txt.Text);

        Click("Settings/Panel/Body/Quality");

        Assert.Equal((next, next), (Preferences.Integer(SaveKeys.Quality), User.SetQuality));
        Assert.Equal(nextCaption, settings.Quality_Txt.Text);
    }

    [Fact]
    public void AVideoClaimWaitsOnceHoweverOftenItIsAskedAndNotAtAllOnceDropped()
    {
        Boot();
        var paid = 0;
        var claim = new VideoClaim(() => paid++);
        // Two requests leave a single claim waiting. The first video pays it and uses it up, so
        // the second finds nothing to pay.
        claim.Ask();
        claim.Ask();
        UIConfig.ShowRewardedVideo();
        UIConfig.ShowRewardedVideo();
        Assert.Equal(1, paid);

        claim.Ask();
        // A dropped claim is no longer waiting, so the next video leaves the total at 1.
        claim.Drop();
        UIConfig.ShowRewardedVideo();
        // One listener under the guard's name is enough for IsBlocked to report true.
        Events.AddListener(Settings.Current.VideoGuardName, () => { });
        Assert.Equal((1, true), (paid, VideoClaim.IsBlocked));
    }

    [Fact]
    public void TheScenesOwnPresetsFollowTheirKeyAndLeaveAnUnknownValueAlone()
    {
        Visit(SampleProfile.City);
        var (high, low) = (new Node("Detail"), new Node("Plain"));
        var surface = new Node("Wall").Add(new MeshView { Mesh = new Mesh(() => new MeshData([], [])) });
        var presets = new Node("Presets").Add(new SceneQuality { high = high, low = low, sceneMat = [surface] });
        // A tick lets the new nodes start before their presets are used.
        Ticks();
        // The order matters: 5 is unknown and has to keep what 2 has just set, so High is expected
        // twice.
        foreach (var (preset, level, lowShown, casts) in new[] { (0, Quality.Low, true, false), (2, Quality.High, false, true), (5, Quality.High, false, true) })
        {
            Preferences.Set(Consts.S_SetQuality, preset);
            presets.UpdateLevelQuality();
            Assert.Equal((level, lowShown, !lowShown, casts), (Quality.Level, low.Active, high.Active, surface.CastsShadow));
            Assert.Equal((casts, casts), (Camera.Main!.Bloom, Camera.Main.Vignette));
        }
        // In the city, preset 1 separates the two effects: vignette stays on while bloom goes off.
        Preferences.Set(Consts.S_SetQuality, 1);
        presets.UpdateMainCityQuality();
        Assert.Equal((Quality.Medium, false, true), (Quality.Level, Camera.Main!.Bloom, Camera.Main.Vignette));
    }

    private static RankHonor Node(RankHonorWindow window, int row) => window.rankHonors[row];

    /// <summary>
    /// Rows that hold no achievement are skipped; First throws if none bears the name.
    /// </summary>
    private static AchievementBtn Row(string name) =>
        World.All<AchievementBtn>().First(row => row.thisAchievement?.Name == name);

    private static void OpenFromHub(string button)
    {
        Click(button);
        // Waits out the camera's flight, since a window with a pose builds its body only on
        // arrival.
        Seconds(1.2f);
    }

    /// <summary>Clicks the middle of a node, as the mouse would; fails if something covers it.</summary>
    private static void ClickNode(Node target)
    {
        UntilShown();
        var middle = target.Rect.OnScreen.Centre;
        var hit = Pointer.HitAt(middle);
        // The hit may be a part inside the target or a node that contains it; anything else means
        // another element would take the click.
        Assert.True(hit is not null && (hit.IsUnder(target) || target.IsUnder(hit)), $"\"{target}\" is covered by \"{hit}\".");
        InputQueue.Click(middle);
        Ticks(2);
    }

    private static void Tap(Key key)
    {
        UntilShown();
        InputQueue.Tap(key);
        Ticks(2);
    }

    private void NextDay() => today = today.AddDays(1);

    /// <summary>Starts the game on today's date, with the save of the last run, and walks into the city.</summary>
    /// <param name="changed">Runs once the profile stands, before the city is entered.</param>
    private void Visit(SampleProfile profile, bool signedIn = true, bool restart = true, Action? changed = null)
    {
        if (restart)
            Restart(profile);
        // Keeps the sign-in window out of tests about other rewards, and does nothing if the save
        // already holds today's sign-in.
        if (signedIn && !User.sginType.IsSgin)
            User.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());
        changed?.Invoke();
        Session.EnterCity();
        Seconds(1.5f);
    }

    private void Restart(SampleProfile profile = SampleProfile.New)
    {
        // The old session has to end before a new one boots on the same folder.
        if (isRunning)
            Session.Dispose();
        // Set before the boot so that the game starts on the intended day.
        WallClock.Set(today);
        Boot(profile, dataFolder: folder.Path);
        isRunning = true;
    }
}
