/*
 * Drives the game from its first frame to the entry screen and a little beyond, by booting a
 * session and feeding it keys, clicks and clock time. Boot starts the session, Until and Seconds
 * let it run, and the asserts read the scene, the exit code or the device's failure text. What a
 * case changes, such as network, language or application id, is mostly set before Boot, because
 * the start itself reads it. Cases with a data folder boot more than once and dispose of the
 * session in between.
 */
namespace Holdout.Tests;

public sealed class StartUpTests : GameTest
{
    [Theory]
    [InlineData(SampleProfile.New)]
    [InlineData(SampleProfile.City)]
    [InlineData(SampleProfile.Veteran)]
    public void AStartGoesThroughTheLogoToTheTutorialOrTheCity(SampleProfile profile)
    {
        Boot(profile);
        Until(() => World.First<UIFCM>() is { Btn_EnterGame.Usable: true }, seconds: 8);
        Seconds(0.5f);
        InputQueue.Tap(Key.Enter);
        Ticks();
        // A new profile skips the city and lands in the fighting scene with the first level's own
        // SceneID; the other two profiles share the answer (3, 3).
        var expected = profile == SampleProfile.New ? (Define.SceneId_Fighting, Data.ChaSubDic[0][0].SceneID) : (3, 3);
        Assert.Equal(expected, (StageMgr.Instance.CurStage!.Id, StageMgr.Instance.Args.EnterSceneId));
    }

    [Theory]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.Enter, true)]
    public void AQuestionBeforeTheFirstSceneIsAnsweredByItsKeys(Key key, bool expected)
    {
        // This case never calls Boot, so the asset catalog has to be supplied by hand before the
        // question can be built.
        Assets.Catalog = GameContent.Catalog;
        bool? answer = null;
        var asked = StartUpQuestion.Ask("Holdout", "Play on?", "Quit", "Play", chosen => answer = chosen);
        Seconds(1);
        // A nullable answer tells "not asked yet" from a refusal, which is false.
        Assert.Null(answer);
        Assert.True(World.Named("StartUpQuestion/Question")?.ActiveInTree);
        InputQueue.Tap(key);
        Seconds(1);
        Assert.Equal(expected, answer);
        asked.Destroy();
        Ticks();
        Assert.Null(World.Named("StartUpQuestion"));
    }

    [Fact]
    public void EscapeQuitsOnTheEntryScreenAndNotBefore()
    {
        Boot();
        InputQueue.Tap(Key.Escape);
        Until(() => Scenes.Current?.Index == Define.SceneId_Entry);
        Ticks(5);
        // The first Escape was tapped during the logos, so it must neither quit there nor be kept
        // for the entry screen.
        Assert.Null(Session.ExitCode);
        InputQueue.Tap(Key.Escape);
        Ticks();
        Assert.Equal(0, Session.ExitCode);
    }

    [Fact]
    public void AKeyOrAClickMovesOnFromTheLogosOnlyOnceTheyHaveBegun()
    {
        Device.NetworkReachable = false;
        Boot();
        Seconds(1);
        InputQueue.Tap(Key.Space);
        Seconds(1);
        var logo = World.First<UILogo>()!;
        // Without a network the logos have not begun, so the Space tapped above had nothing to
        // pass over.
        Assert.False(logo.isLogo);

        Device.NetworkReachable = true;
        logo.TipsWindowBtn.Press();
        Until(() => logo.zarnikaLogo.Active, 2);
        InputQueue.Click(Screen.Centre);
        // The short limit ties the change of scene to the click.
        Until(() => Scenes.Current?.Index == Define.SceneId_Entry, 0.5f);
        Assert.True(logo.isLogo);
    }

    [Fact]
    public void WithoutANetworkTheLogoWaitsAndAsksAgainWheneverItsMessageIsClosed()
    {
        Device.NetworkReachable = false;
        Boot();
        Seconds(10);
        var logo = World.First<UILogo>()!;
        logo.TipsWindowBtn.Press();
        // The network is still missing when the message is closed, so it comes straight back.
        Assert.Equal((true, "Connect to a network to go on."), (logo.TipsWindow.Active, logo.TipsWindowText.Text));
        Device.NetworkReachable = true;
        logo.TipsWindowBtn.Press();
        Until(() => Scenes.Current?.Index == Define.SceneId_Entry);
    }

    [Fact]
    public void TheClockComesFromTheServerIfThereIsOne()
    {
        // The reply escapes its slashes as JSON may, and the verbatim string keeps those
        // backslashes for the game to undo.
        using var server = new LoopbackServer(_ => @"2031\/01\/02 10:00:00");
        Settings.Current = Settings.Current.With(nameof(Settings.ServerAddress), server.Address);
        Boot();
        // The reply must be taken in even while the clock's scale is zero.
        Clock.Scale = 0;
        LoopbackServer.TickUntil(() => DateTimeUtil.Instance.NetworkUseful);
        Assert.Equal("2031-01-02", DateTimeUtil.Instance.GetTodayDate());
    }

    [Fact]
    public void ATableThatCannotBeLoadedEndsTheGameAndIsNamed()
    {
        Settings.Current = Settings.Current.With(nameof(Settings.ApplicationId), "com.orvane.another.app");
        Assert.Equal(1, Boot().ExitCode);
        Assert.Contains("Configs/Language", Device.Failure);
        ExpectError("Configs/Language");
    }

    [Theory]
    [InlineData("# mine\nForumPage = https://example.org/a?b=c", null)]
    [InlineData("ServerAddress = ftp://example.org/", "ServerAddress")]
    [InlineData("SaveKeyPhrase = 0123456789012345678901234567890123", "SaveKeyPhrase")]
    [InlineData("ServerAdress =", "ServerAdress")]
    [InlineData("\nwords", "line 2")]
    public void TheDataFolderMayOverrideAddressesOnlyAndABadLineIsNamed(string overrides, string? named)
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder[Settings.FileName], overrides);
        Boot(dataFolder: folder.Path);
        if (named is null)
        {
            Assert.Equal("https://example.org/a?b=c", Settings.Current.ForumPage);
            return;
        }
        Assert.Equal(1, Session.ExitCode);
        Assert.Contains(named, Device.Failure);
        // The message names the key but must not repeat its value.
        Assert.DoesNotContain("0123456789", Device.Failure);
    }

    [Fact]
    public void TheLogFileIsWrittenAtOnceWhenSwitchedOnAndNeverOutlastsTheNextStart()
    {
        using var folder = new ScratchFolder();
        Boot(dataFolder: folder.Path);
        // Zero is the value under which the next start writes the log; the key is removed again
        // further down.
        Preferences.Set(SaveKeys.LogEnable, 0);
        Session.Dispose();
        WallClock.Set(Noon);

        Boot(dataFolder: folder.Path);

        // The clock then counts whole seconds of ticks, and the log must still tell lines a few milliseconds apart.
        DateTimeUtil.Instance.Init("2030-06-12 12:00:00");
        Log.Warning("mind");
        Thread.Sleep(30);
        Log.Error("broken");
        ExpectError("broken");
        // The session still holds the log open, so the reader has to share it for writing. Reading
        // before Dispose shows that lines reach the disk at once.
        using (var log = new StreamReader(File.Open(folder["log.txt"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite)))
        {
            var text = log.ReadToEnd();
            Assert.Matches(@"2030-06-12 12:00:00\.\d+:  mind\n2030-[^\n]+:  condition = broken\n stackTrace = ", text);
            // The first 23 characters reach to the milliseconds, and with fixed-width digits text
            // order is time order.
            var stamps = text.Split('\n').Where(line => line.StartsWith("2030", StringComparison.Ordinal)).Select(line => line[..23]).ToList();
            Assert.True(stamps[^1].CompareTo(stamps[^2]) > 0, string.Join(", ", stamps));
        }
        Preferences.Remove(SaveKeys.LogEnable);
        Session.Dispose();
        Log.Info("after the end");

        Boot(dataFolder: folder.Path);
        Assert.False(File.Exists(folder["log.txt"]));
    }

    /// <summary>
    /// Columns run Chinese, Hong Kong, English, Korean. A script tag outweighs the region, so
    /// zh-Hans-HK gives 0, and an unknown language falls back to 0 as well.
    /// </summary>
    [Theory]
    [InlineData("en-GB", 2)]
    [InlineData("ko_KR.UTF-8", 3)]
    [InlineData("zh-Hant", 1)]
    [InlineData("zh_TW", 1)]
    [InlineData("zh-Hans-HK", 0)]
    [InlineData("fr", 0)]
    public void TheSystemsLanguageChoosesTheColumn(string language, int column)
    {
        Device.SystemLanguage = language;
        Boot();
        var row = Data.languageList.Find(text => text.Id == "ModeUnlockLevel")!;
        Assert.Equal(new[] { row.Chinese, row.HongKong, row.English, row.Korea }[column], Language.Instance.GetText(row.Id));
    }

    [Fact]
    public void BotNamesRepeatOnlyOnceAllHaveBeenHandedOut()
    {
        Boot();
        // One draw per row of the list, so equal sorted lists mean that each name came up exactly
        // as often as it is listed.
        var names = Data.newAINameList.ConvertAll(_ => Language.Instance.GetAIName(isMale: true));
        Assert.Equal(Data.newAINameList.Select(row => row.Name).Order(), names.Order());
        Assert.Contains(Language.Instance.GetAIName(isMale: false), names);
    }
}
