/*
 * Drives the city's main window with simulated clicks, keys and passing time, then checks the
 * window, the stored preferences and the user's data. Each test goes through Arrive, which boots
 * the game, signs the day in, runs the test's own set-up and enters the city. From there a test
 * acts through Click, Tap, InputQueue or OpenWindow and lets ticks or seconds pass before it
 * asserts, because much of what it checks happens over time. Hub and Tip are looked up anew at
 * each use.
 */
namespace Holdout.Tests;

public sealed class HubTests : GameTest
{
    private static MainWindow Hub => UIConfig.mainWindow;

    /// <summary>
    /// Null while no TipsBox stands, so a test can assert that a tip has closed as easily as read
    /// its text.
    /// </summary>
    private static string? Tip => World.Named("TipsBox") == null ? null : World.First<TipsWindow>()!.Tips.Text;

    [Fact]
    public void TheStartSequenceAsksForANameThenPaysOutThenAnnouncesAndOnlyThenOpensWindows()
    {
        Arrive(() =>
        {
            (User.Name, User.OwnerGold) = ("", 300);
            // Adding the difference sets the purse to an exact total whatever the profile started
            // with.
            RecorderCenter.Instance.AddGold(20_000_001 - RecorderCenter.Instance.GetGold());
            foreach (var name in new[] { "PropID10200001", "AK47" })
                NewFuntionManager.Instance.newFuntionListAdd(Funtion.UnlockWeapon, name);
        });
        Assert.Equal("20000001", Hub.gold.Text);
        // Lengths 0 and 16 lie just outside what is accepted; the 15 characters left further down
        // lie just inside.
        foreach (var refused in new[] { "", new('x', 16) })
        {
            Hub.myNameText.Text = refused;
            Click("EnterMyName");
            Assert.Equal(Language.Instance.GetText("提示：名字长度因在0-15位之间"), Tip);
            Tap(Key.Enter);
        }
        // Text set from code may run to 16 characters, but typing may not: Backspace leaves 15,
        // and the "y" that would be the sixteenth is dropped.
        InputQueue.Tap(Key.Backspace);
        InputQueue.Type("y");
        Ticks(1);
        Assert.Equal(new('x', 15), Hub.myNameText.Text);
        Tap(Key.Enter);
        Assert.Equal(new('x', 15), Preferences.Text(SaveKeys.Name));

        // Between the two clicks of a round the announcement must still be up, and OpenWindow must
        // leave MainWindow current.
        foreach (var icon in new[] { "M9", "AK47" })
        {
            Click("Continue");
            Hub.OpenWindow("OnlineWindow");
            Assert.Equal((icon, true, "MainWindow"), (Hub.newFuntionIcon.Sprite?.Name, Hub.newFunction.Active, Hub.thisWindowName));
            Seconds(0.4f);
            Click("Continue");
        }
        Seconds(1.5f);
        // The 300 owed is already part of the total, so it drops to 0 without changing the
        // counter.
        Assert.Equal(("20000001", 0, true), (Hub.gold.Text, User.OwnerGold, Hub.isMainWindow));
        Assert.Empty(NewFuntionManager.Instance.newFuntionsList);
    }

    [Fact]
    public void TheCountersShowTheStoredTotalsWhileTheDoublingOfTheLastResultIsStillToFlyIn()
    {
        Arrive(() =>
        {
            User.Name = "";
            RecorderCenter.Instance.AddGold(34 - RecorderCenter.Instance.GetGold());
            RecorderCenter.Instance.AddGem(9 - RecorderCenter.Instance.GetGem());
            User.AddExp(62 - User.Exp);
            (User.OwnerGold, User.OwnerGem, User.OwnerExp) = (20, 4, 62);
        });
        // A lambda reads the labels again at each call, so one expression serves before and after
        // the payout.
        var counters = () => (Hub.gold.Text, Hub.gem.Text, Hub.exp.Text);
        Assert.True(Hub.myName.Active);
        Assert.Equal(("34", "9", "62"), counters());

        Hub.myNameText.Text = "Robin";
        Click("EnterMyName");
        Seconds(0.3f);
        Assert.Equal(("34", "9", "62"), counters());
        // Gold stays at 34 throughout, never 14 or 54: the owed 20 is cleared, not added.
        Seconds(1.5f);
        Assert.Equal(("34", "9", "62", 0, 0, 0), (Hub.gold.Text, Hub.gem.Text, Hub.exp.Text, User.OwnerGold, User.OwnerGem, User.OwnerExp));
    }

    [Fact]
    public void AWindowWithAPoseOpensWhenTheCameraArrivesAndEscapeFliesHome()
    {
        List<bool> figures = [];
        var far = new Vector3(5, 4, 3);
        Arrive(built: () => _ = new Node("OnlineWindow", World.Named("CameraMovePos")) { Position = far });
        Events.AddListener<bool>("SetRoleModel", figures.Add);
        var (camera, home) = (Camera.Main!.Node, Camera.Main.Node.Position);

        Click("MainWindow/Online");
        // The body must be missing at 0.9 seconds and present by 1.1, which ties its opening to
        // the camera's arrival.
        Seconds(0.9f);
        Assert.Null(World.Named("OnlineWindow/Body"));
        Seconds(0.2f);
        Assert.Equal((far, false, false), (camera.Position, Hub.isMainWindow, Hub.tipsPos.Active));
        Assert.NotNull(World.Named("OnlineWindow/Body"));

        Hub.OpenWindow("NoSuchWindow");
        Assert.Equal(Language.Instance.GetText("JQQDModePlay"), Tip);
        // Escape takes one layer at a time: the first press closes the tip, the second leaves the
        // window.
        Tap(Key.Escape);
        Assert.Equal((null, false), (Tip, Hub.isMainWindow));
        Tap(Key.Escape);
        Seconds(1.1f);
        Assert.Equal((home, "MainWindow", true, true), (camera.Position, Hub.thisWindowName, Hub.isMainWindow, Hub.tipsPos.Active));
        Assert.Equal([false, true], figures);
    }

    [Fact]
    public void EscapeInTheCampsOwnViewAsksToQuitOnceEveryWindowIsClosed()
    {
        Arrive();
        var prompt = World.First<QuitPrompt>()!;
        Hub.OpenWindow(SetUpWindow.WindowName);
        Tap(Key.Escape);
        Assert.Equal((true, false), (Hub.isMainWindow, prompt.IsOpen));

        // With no window open Escape toggles the prompt, so three presses give open, closed, open
        // and leave it ready for QuitGame.
        var asked = new List<bool>();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            Tap(Key.Escape);
            asked.Add(prompt.IsOpen);
        }
        Assert.Equal([true, false, true], asked);
        Assert.Null(World.ExitCode);
        Click("QuitGame");
        Assert.Equal(0, World.ExitCode);
    }

    [Theory]
    [InlineData("ModeWindow", GameMode.GrabPoints, "001_02")]
    [InlineData("Offline/Content", GameMode.EatingChicken, "001_03")]
    public void ATileStartsItsBattle(string list, GameMode mode, string scene)
    {
        Arrive();
        // The offline list belongs to the online window, which has to be opened before its tiles
        // can be clicked.
        if (list != "ModeWindow")
            Click("MainWindow/Online");
        Click($"{list}/{mode}");
        Until(() => Scenes.Current?.Name == scene);

        Assert.Equal((mode, mode.ToString()), (Data.m_GameArgs.Mode, Preferences.Text("key_gamemode")));
    }

    [Fact]
    public void TheTableDecidesWhichTilesThereAreAndALockedOneShowsOnlyItsRules()
    {
        Arrive(() =>
        {
            // Type 2 takes Film out of this list. A tile is locked only above the player's level,
            // so Lv + 1 locks and Lv itself does not.
            Data.ModeDictionnary["Film"].ModeType = 2;
            (Data.ModeDictionnary["GrabPoints"].UnlockLevel, Data.ModeDictionnary["EatingChicken"].UnlockLevel) = (User.Lv + 1, User.Lv);
        });
        var list = World.First<ModeWindow>()!;
        Assert.Equal([("GrabPoints", true), ("EatingChicken", false), ("EatingChicken_Online", false)],
            list.modeContent.Children.Select(tile => (tile.Name, tile.At("UnlockBG").Active)));
        Assert.Equal(list.Node.Parent!.Rect.Width - 1280, list.modeImage.Rect.Width);

        Click("ModeWindow/GrabPoints");
        Seconds(1);
        Click("ModeWindow/GrabPoints/Tips");
        Assert.Equal(("Grab Points: rules", 3), (list.ruleDescription.Text, list.ModePlayTips.Text.Split('\n').Length));
        Tap(Key.Escape);
        Click("MainWindow/Online");
        Assert.Equal("EatingChicken_Online", Assert.Single(World.First<OnlineWindow>()!.content2.Children).Name);
    }

    [Fact]
    public void TheStoryTileAmongAllModesLeadsToTheChaptersAndStartsNoBattle()
    {
        Arrive(built: () =>
        {
            if (Hub.Node.Parent!.Find(ModeTiles.StoryWindow) != null)
                return;
            // The story tile needs a registered window to lead to, so one is added where the scene
            // has none.
            Hub.Node.Parent.AddGroup(ModeTiles.StoryWindow).Hidden();
            Hub.SceneBtnWindow.Add(ModeTiles.StoryWindow);
        });
        Click("MainWindow/Online");
        Click("Offline/Content/Film");
        Seconds(1.5f);

        Assert.Equal(("MainCity", ModeTiles.StoryWindow, null), (Scenes.Current!.Name, Hub.thisWindowName, World.First<OnlineWindow>()));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void MusicAndButtonSoundsEachFollowTheirOwnSetting(int music, int sounds)
    {
        // The cases set the two preferences to opposite values, so a mix-up of the keys would
        // fail.
        Arrive(() =>
        {
            Preferences.Set(SaveKeys.Music, music);
            Preferences.Set(SaveKeys.Audio, sounds);
        });
        Click("ModeWindow/Film/Tips");

        Assert.Equal(music == 1, UIConfig.BGAudio!.Need<SoundSource>().IsPlaying);
        Assert.Equal(sounds == 1, Assert.Single(UIConfig.uiAudioManager!.Node.Children).ActiveInTree);
    }

    private static void Tap(Key key)
    {
        // A key sent before the screen is shown could be lost; the two ticks afterwards let the
        // game act on it.
        UntilShown();
        InputQueue.Tap(key);
        Ticks(2);
    }

    /// <param name="built">Runs when the scene stands, before the hub starts.</param>
    private void Arrive(Action? booted = null, Action? built = null)
    {
        Boot();
        // Signing in first keeps the daily sign-in window from opening over the hub.
        User.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());
        // Runs before the city is entered, so the hub starts with these values already in place.
        booted?.Invoke();
        Scenes.Loaded += scene => (scene.Name == "MainCity" ? built : null)?.Invoke();
        Session.EnterCity();
        Seconds(0.6f);
    }
}
