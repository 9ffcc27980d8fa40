/*
 * Walks one running game through its screens in a fixed order, from the logo over the city, two
 * fights, the story and a LAN room back to the city. Each step starts where the one before it left
 * the game, so their order matters. A step acts through the shared driver, waits until a condition
 * shows the screen is there, lets it settle and calls Picture, which saves the image and has the
 * shared audit read the same screen. Run sets up both, copies the audit's counts into the report
 * and fails if any text was found wanting.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

/// <summary>
/// A picture of every screen and window, reached by clicks as a player would, and a reading of every text on them. The
/// city's windows are found from the hub's own lists, so a window that joins the city joins the tour.
/// </summary>
public sealed class TourCommand : Subcommand
{
    /// <summary>
    /// Waited after a condition has come true, which proves that a screen is there but not that it
    /// has come to rest.
    /// </summary>
    private const float Settle = 1.5f;
    private const float FlightAndOpening = 2.5f;
    private const float IntoTheFight = 4;
    /// <summary>
    /// Comes on top of IntoTheFight: the HUD of an EatingChicken match is pictured 4 + 14 = 18
    /// after it began.
    /// </summary>
    private const float AfterTheDrop = 14;

    private readonly Argument<string> folder = new("dir") { Description = "Where the pictures go." };
    private readonly Option<string> language = new("--language") { Description = "en, zh-Hans, zh-Hant or ko.", DefaultValueFactory = _ => "en" };

    /// <summary>
    /// Set by Run before the first step; the steps work only inside its using block.
    /// </summary>
    private Driver driver = null!;
    private TextAudit audit = null!;
    private string directory = "";
    private int screens;

    public TourCommand()
        : base("tour", "Takes a picture of every screen and window, and counts texts that are undefined, lack a glyph, do not fit or are in a script the language does not use.")
    {
        Add(folder);
        Add(language.AcceptOnlyFromAmong("en", "zh-Hans", "zh-Hant", "ko"));
    }

    private static MainWindow Hub => UIConfig.mainWindow;

    /// <summary>
    /// Null until a lobby exists, so the waits that lead into one test LobbyUI.instan before they
    /// read this.
    /// </summary>
    private static LobbyUI Lobby => LobbyUI.instan!;

    public override void Run(ParseResult arguments, JsonObject report)
    {
        directory = Directory.CreateDirectory(arguments.GetRequiredValue(folder)).FullName;
        audit = new TextAudit(arguments.GetRequiredValue(language));

        // Tours in several languages at once would otherwise share one room's ports.
        Settings.Current = Settings.Current.With(nameof(Settings.LanPort), $"{LanParty.FreePort()}")
            .With(nameof(Settings.LanDiscoveryPort), $"{LanParty.FreePort()}");
        // The steps reach the driver through the field; it is disposed of only after the finally
        // block has filled the report.
        using (driver = Driver.Start(arguments.GetValue(Seed), ProfileOr(arguments, SampleProfile.Veteran), arguments.GetValue(DataFolder), arguments.GetRequiredValue(language)))
        {
            try
            {
                Shell();
                City();
                Fight(GameMode.GrabPoints);
                Fight(GameMode.EatingChicken);
                if (Assets.Template(FightingStage.StoryEnvironment) != null)
                    Story();
                else
                    report["story"] = "not built yet";
                LanLobby();
            }
            finally
            {
                // In a finally block, so that a step that throws still leaves the counts and
                // problems gathered so far.
                report["screens"] = screens;
                report["undefined_texts"] = audit.Undefined;
                report["missing_glyphs"] = audit.MissingGlyphs;
                report["overflowing_texts"] = audit.Overflowing;
                report["foreign_texts"] = audit.Foreign;
                report["problems"] = audit.Problems;
            }
        }
        // One fault of any kind fails the command. The counts decide, not the list, which the
        // audit stops filling at 60 entries.
        if (audit.Undefined + audit.MissingGlyphs + audit.Overflowing + audit.Foreign > 0)
            throw new ToolFailure("Some texts cannot be read; they are listed under \"problems\".");
    }

    private void Shell()
    {
        driver.Until(() => Scenes.Current?.Index == Define.SceneId_Logo, "the logo");
        driver.Wait(Settle);
        Picture("logo");
        driver.Until(() => World.First<UIFCM>() is { Btn_EnterGame.Usable: true }, "the entry screen's button");
        driver.Wait(Settle);
        Picture("entry");
        driver.Click(World.First<UIFCM>()!.Btn_EnterGame.Node);
        driver.Until(() => Scenes.Current?.Index == Define.SceneId_Loading, "the loading screen");
        // Much shorter than Settle, because the loading scene gives way to the city without any
        // input and could be gone by then.
        driver.Wait(0.2f);
        Picture("loading");
    }

    private void City()
    {
        driver.UntilCity();
        driver.Wait(FlightAndOpening);
        Picture("city-arrival");
        driver.UntilHub();
        driver.Wait(Settle);
        Picture("hub");
        foreach (var name in CityWindows())
        {
            // Opened by a call and not a click, since the list also holds windows that have no
            // button of their own name.
            Hub.OpenWindow(name);
            driver.Wait(FlightAndOpening);
            Picture("city-" + name);
            // Must run while this window is open, as it clicks a button in it, and it comes back
            // here before the window is closed.
            if (name == nameof(CheckpointWindow))
                Chapter();
            // The node is there, because CityWindows kept only names found below this same parent.
            Close(Hub.Node.Parent!.Find(name)!);
        }
        var quit = World.First<QuitPrompt>()!;
        // The same key opens the question and takes it away, so each tap is followed by a wait for
        // the state it should bring.
        driver.Tap(Key.Escape);
        driver.Until(() => quit.IsOpen, "the question whether to quit");
        driver.Wait(Settle);
        Picture("city-quit");
        driver.Tap(Key.Escape);
        driver.Until(() => !quit.IsOpen, "the way back to the camp");
    }

    /// <summary>The chapter that the carousel shows first, with its levels and the newest level's tasks.</summary>
    private void Chapter()
    {
        // Found before the click: the component is there already, and the wait watches its Window
        // node become active.
        var chapter = World.First<ChaWindow>()!;
        driver.Click(World.First<CheckpointWindow>()!.OpenChaWindowBtn.Node);
        driver.Until(() => chapter.Window.ActiveInTree, "the chapter window");
        driver.Wait(Settle);
        Picture("city-chapter");
        driver.Tap(Key.Escape);
        driver.Until(() => !chapter.Window.ActiveInTree, "the way back to the chapters");
        driver.Wait(Settle);
    }

    /// <summary>By the window's own close button where it shows one, as a player would; by Escape otherwise.</summary>
    private void Close(Node window)
    {
        // Takes the first close button that has an open point to click. If none has one, nothing
        // is clicked and UntilHub alone has to bring the hub back.
        if (window.AllBelow<CloseButton>().Select(button => button.Node).FirstOrDefault(node => Driver.OpenPoint(node) != null) is { } close)
        {
            driver.Click(close);
            driver.Wait(Settle);
        }
        driver.UntilHub();
    }

    /// <summary>Those that the hub's buttons open and those that it opens by name, as far as the scene has them.</summary>
    private static List<string> CityWindows()
    {
        var root = Hub.Node.Parent!;
        // A button node named "Shop" would give "ShopWindow". A name in both lists is toured once,
        // and one without a node in the scene is dropped.
        return [.. Hub.buttons.Select(button => button.Node.Name + "Window").Concat(Hub.SceneBtnWindow).Distinct().Where(name => root.Find(name) != null)];
    }

    /// <summary>Its HUD, the pause panel and, left from there, its result.</summary>
    private void Fight(GameMode mode)
    {
        // Both fights pass this, under one name: the file numbers keep the pictures apart, and the
        // audit counts a label with the same text only once.
        driver.ChooseMode(mode, () => Picture("modes"));
        driver.Until(() => FightingObjectsManager.Instance.IsRunning, "the match to begin");
        driver.Wait(IntoTheFight);
        Picture($"{mode}-start");
        if (mode == GameMode.EatingChicken)
        {
            driver.Wait(AfterTheDrop);
            Picture($"{mode}-hud");
        }
        driver.Click("Pause");
        driver.Wait(Settle);
        Picture($"{mode}-pause");
        driver.Click("Exit");
        // Looked up while the result may still be inactive, hence inactiveToo; Single throws
        // unless there is exactly one.
        var result = World.All<ResultScreen>(inactiveToo: true).Single();
        driver.Until(() => result.LeaveBtn.ActiveInTree, "the result");
        driver.Wait(Settle);
        Picture($"{mode}-result");
        driver.Click(result.LeaveBtn);
        driver.UntilCity();
    }

    private void Story()
    {
        driver.Session.EnterStory(1, 0);
        driver.Until(() => FightingObjectsManager.Instance.IsRunning, "the story level to begin");
        driver.Wait(IntoTheFight);
        var dialogue = World.All<Plot_Dialogue>(inactiveToo: true).Single();
        // A level may begin without a dialogue showing; then the tour goes straight on to the HUD.
        if (dialogue.UI.ActiveInTree)
        {
            Picture("story-dialogue");
            driver.Tap(Key.Escape);
            driver.Until(() => !dialogue.UI.ActiveInTree, "the dialogue to be skipped");
            driver.Wait(Settle);
        }
        Picture("story-hud");
        driver.Click("Pause");
        driver.Wait(Settle);
        Picture("story-pause");
        driver.Click("Exit");
        driver.Wait(Settle);
        Picture("story-left");
        // Does not wait for the city, because LanLobby begins with UntilHub.
        driver.Session.EnterCity();
    }

    private void LanLobby()
    {
        driver.UntilHub();
        driver.ChooseMode(GameMode.EatingChicken_Online);
        // The lobby must exist, its button must show and the info panel must be gone; the null
        // test comes first because the others read through it.
        driver.Until(() => LobbyUI.instan != null && Lobby.RecBtn.Node.ActiveInTree && !Lobby.infoUI.Active, "the scan to end");
        driver.Wait(Settle);
        Picture("lobby");
        driver.Type("Tour");
        driver.Click(Lobby.createRoom.Node);
        driver.Until(() => Lobby.roomWnd.ActiveInTree, "the room");
        driver.Wait(Settle);
        Picture("lobby-room");
        driver.Click(Lobby.btnNetworkExplain.Node);
        driver.Wait(Settle);
        Picture("lobby-explained");
        // The explanation is closed by its own button where that shows, and by Escape otherwise,
        // so that the room is free for the match.
        if (Lobby.infoUI.Active && Lobby.infoButton.Node.ActiveInTree)
            driver.Click(Lobby.infoButton.Node);
        else
            driver.Tap(Key.Escape);
        driver.Wait(Settle);
        // Starts and ends in the room, which is why the room's cancel button can be clicked next.
        LanMatch();
        driver.Click(Lobby.btnCancelRoom.Node);
        driver.Until(() => Lobby.lobbyWnd.ActiveInTree && !Lobby.infoUI.Active, "the return to the lobby");
        driver.Click(Lobby.btnCancelLobby.Node);
        driver.UntilCity();
    }

    /// <summary>The host alone against the bots: its HUD, its pause panel and its result, and back to the room.</summary>
    private void LanMatch()
    {
        // Needs the player's own slot, so it works only inside a room; the player reports ready
        // before the match is started.
        driver.Click(LobbyManager.instan!.OwnSlot!.lobbyPlayerUI!.readyButton.Node);
        driver.Wait(0.5f);
        driver.Click(Lobby.btnPlayGame.Node);
        // The scene's name is tested first, so the manager is not asked until the match scene is
        // the current one.
        driver.Until(() => Scenes.Current?.Name == LobbyManager.MatchSceneName && FightingObjectsManager.Instance.IsRunning, "the LAN match");
        driver.Wait(IntoTheFight + AfterTheDrop);
        Picture("lan-hud");
        driver.Click("Pause");
        driver.Wait(Settle);
        Picture("lan-pause");
        // The pause stops nobody in a LAN match, and the result closes the panel if the player falls meanwhile.
        var result = World.All<ResultScreen>(inactiveToo: true).Single();
        // Without the button there is nothing to click, and the wait below is met by the result
        // that has already come.
        if (driver.Sees("Exit"))
            driver.Click("Exit");
        driver.Until(() => result.LeaveBtn.ActiveInTree, "the LAN result");
        driver.Wait(Settle);
        Picture("lan-result");
        driver.Click(result.LeaveBtn);
        // Leaving the match scene is not enough: the lobby must exist again and show the room,
        // which LanLobby goes on to cancel.
        driver.Until(() => Scenes.Current?.Name != LobbyManager.MatchSceneName && LobbyUI.instan != null && Lobby.roomWnd.ActiveInTree && !Lobby.infoUI.Active, "the return to the room");
        driver.Wait(Settle);
    }

    private void Picture(string name)
    {
        // Raised before use, so numbering starts at 01 and the fifth picture is "05-hub.png". The
        // audit gets the bare name, which it uses to recognise texts already seen on that screen.
        screens++;
        driver.Shot(Path.Combine(directory, $"{screens:D2}-{name}.png"));
        audit.Inspect(name);
    }
}
