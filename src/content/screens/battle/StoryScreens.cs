/*
 * Builds the screen of a story level in three parts on one root: the clock and goal, the dialogue
 * box, and the result panel. Build adds them in that order, and the result also gets a layer order
 * of its own. Each part creates its widgets and then fills a component, FilmType, Plot_Dialogue or
 * FilmGameOver, with references to them. The result panel reads the current level while it is
 * built, so that level must be set before Build runs for its task icons to be right.
 */
namespace Holdout.Content;

/// <summary>What a story level shows over its HUD: the level's clock and goal, the dialogue box and the result panel.</summary>
internal static class StoryScreens
{
    private const float PortraitSize = 520;
    private const float DialogueWidth = 1360;
    private const float DialogueHeight = 232;
    private const float ResultWidth = 1040;
    /// <summary>
    /// The blocks of the result panel are placed by fixed offsets from its top: stars 160 to 540,
    /// counters 560 to 656, rewards 672 to 760. The buttons hang from the bottom and start at 904 -
    /// 40 - 88 = 776, so a lower height pushes them into the rewards.
    /// </summary>
    private const float ResultHeight = 904;
    private const float StarSize = 120;

    // A player still tapping Enter through the last lines of a level does not also skip past its result.
    private const float ResultSettle = 0.8f;

    /// <summary>A picture for each kind of star task, since the task's caption comes in one language only.</summary>
    private static readonly string[] TaskIcons = ["star", "flag", "clock", "people", "skull", "skull", "star"];

    public static void Build()
    {
        var screen = Ui.NewScreen("Story", BattleLayers.Story);
        AddLevelHud(screen);
        AddDialogue(screen);
        AddResult(screen);
    }

    /// <summary>
    /// The goal sits 12 below the clock, which is 72 high. Its label is moved 24 to the right
    /// because the shield hangs 52 out on its left: together they run from 208 left of the middle
    /// to 204 right of it.
    /// </summary>
    private static void AddLevelHud(Node screen)
    {
        var hud = screen.AddGroup("FilmType").Untouchable();
        var clock = hud.AddGroup("Clock").Pin(Anchor.Top, 0, BattleHud.Edge, 200, 72);
        clock.AddPlate("Plate");
        clock.AddIcon("Icon", "clock", 40).Pin(Anchor.Left, 16).Tinted(Theme.Muted);
        var seconds = clock.AddTitle("Seconds", "0", 44).Cover(64, 0, 16, 0).Tinted(Theme.Text).Verbatim();
        // A picture of holding out stands before the goal.
        var goal = hud.AddTitle("Goal", "", Theme.HeadingSize).Pin(Anchor.Top, 24, BattleHud.Edge + 84, 360, 48)
            .Aligned(Anchor.Left).Outlined().Tinted(Theme.Amber).Verbatim().Glossed();
        goal.AddIcon("Hold", "shield", 40).Pin(Anchor.Left, -52).Tinted(Theme.Amber);
        hud.Add(new FilmType { timesText = seconds, clockFrame = clock, tick = goal });
    }

    /// <summary>
    /// The component sits on the root and gets the inner UI group as a reference, so the group can
    /// be hidden without switching off the component.
    /// </summary>
    private static void AddDialogue(Node screen)
    {
        var root = screen.AddGroup("Dialogue");
        var ui = root.AddGroup("UI");
        // Added before the portraits and the box, so it lies behind them as the ground that takes
        // a click, or Enter, to go on.
        var tap = ui.AddShape("Tap", Shapes.FadeUp, Theme.Ink.WithAlpha(0.7f)).Clickable().OnKey(Key.Enter);
        var leftBg = ui.AddShape("LeftBG", Shapes.Glow, Theme.Own.WithAlpha(0.35f)).Pin(Anchor.BottomLeft, 40, 120, PortraitSize, PortraitSize);
        var rightBg = ui.AddShape("RightBG", Shapes.Glow, Theme.Amber.WithAlpha(0.35f)).Pin(Anchor.BottomRight, 40, 120, PortraitSize, PortraitSize);
        // The player's own side of the box, the leader's portrait and the player's name, comes from the profile when the box is made.
        var leftHead = ui.AddPicture("LeftHead").Pin(Anchor.BottomLeft, 40, 120, PortraitSize, PortraitSize);
        var rightHead = ui.AddPicture("RightHead").Pin(Anchor.BottomRight, 40, 120, PortraitSize, PortraitSize);

        // A group of its own carries the slide, so the tween can change its offset while the panel
        // inside keeps its pin to the bottom.
        var slide = ui.AddGroup("Box");
        // The box stands 40 above the bottom and is 232 high, so its top is at 272. Lowered by 312
        // it starts 40 under the edge, and the names, which rise 28 above the box, are out of
        // sight too. The tween brings the offset back to zero.
        slide.Rect.Offset = new(0, -DialogueHeight - 80);
        var tween = slide.Add(new PreparedTween { Channel = WidgetTweens.Offset, To = default, Seconds = 0.35f, Ease = Ease.SteepOut });
        var box = slide.AddPanel("Panel").Pin(Anchor.Bottom, 0, 40, DialogueWidth, DialogueHeight);
        // Nobody's name shows while the empty box slides in: each line shows those who speak it.
        var leftName = box.AddTitle("LeftName", "", Theme.HeadingSize)
            .Pin(Anchor.TopLeft, 32, -28, 360, 48).Aligned(Anchor.Left).Outlined().Tinted(Theme.Own).Verbatim().Hidden();
        var rightName = box.AddTitle("RightName", "", Theme.HeadingSize)
            .Pin(Anchor.TopRight, 32, -28, 360, 48).Aligned(Anchor.Right).Outlined().Tinted(Theme.Amber).Hidden();
        // The 56 left free at the bottom keeps the text clear of the hint, which reaches up to 12
        // + 36 = 48.
        var line = box.AddParagraph("Dialog", "", 32).Cover(40, 36, 40, 56).Aligned(Anchor.TopLeft);
        var hint = box.AddGroup("Hint").Pin(Anchor.BottomRight, 32, 12, 420, 36).AsRow(8, Anchor.Right);
        hint.AddKeyCap("Enter", "Enter");
        hint.AddIcon("Click", "mouse-left", 32);
        hint.AddNote("Text", Theme.Words("Story_GoOn")).Sized(0, 32).FitWidth();

        var skip = ui.AddButton("Skip", Theme.Words("Story_Skip"), ButtonKind.Glass, "skip").Sized(240, 64).Pin(Anchor.TopRight, BattleHud.Edge, 336).OnKey(Key.Escape);
        skip.AddKeyCap("Key", "Esc").Astride(Anchor.Bottom, 0, -12);

        root.Add(new Plot_Dialogue
        {
            UI = ui,
            BGBtn = tap,
            SkipBtn = skip,
            LeftHead = leftHead,
            RightHead = rightHead,
            LeftBG = leftBg.Node,
            RightBG = rightBg.Node,
            LeftName = leftName,
            RightName = rightName,
            Dialog = line,
            TweenList = [tween],
            Hint = hint,
        });
    }

    /// <summary>
    /// The panel is built in its winning state, with the flag and the cleared title showing and the
    /// skull and the failed note hidden. The component gets the two sets as winMarks and lossMarks,
    /// so a new mark for one outcome belongs in its set as well as in the layout.
    /// </summary>
    private static void AddResult(Node screen)
    {
        var root = screen.AddGroup("FilmGameOver");
        root.Add(new UiScreen { Order = BattleLayers.StoryResult });
        var backdrop = root.AddBlock("Bg", Theme.Backdrop).Guarded();
        backdrop.Node.Add(new Button { Reacts = false });
        // The fader is fetched or added, so one already on the backdrop is used again. Opacity
        // goes from 0 to 1 in 0.4 seconds, half of ResultSettle, so the fade is over before the
        // keys begin to answer.
        var fade = backdrop.Node.Add(new PreparedTween { Channel = WidgetTweens.GroupAlpha, Target = backdrop.Node.GetOrAdd<Fader>(), From = default, To = Vector4.One, Seconds = 0.4f });
        var panel = backdrop.AddPanel("Panel").Pin(Anchor.Centre, 0, 0, ResultWidth, ResultHeight);
        var head = panel.AddGroup("Head").AlongTop(120, 24).AsRow(20, Anchor.Centre);
        var flag = head.AddIcon("Flag", "flag", 80).Tinted(Theme.Amber);
        var skull = head.AddIcon("Skull", "skull", 80).Tinted(Theme.Danger).Hidden();
        var title = head.AddTitle("Title", Theme.Words("Story_Cleared"), Theme.HugeSize).Sized(0, 96).FitWidth().Tinted(Theme.Text).Glossed();
        var failed = panel.AddNote("Failed", Theme.Words("Story_Failed")).AlongTop(32, 128).Hidden();

        var level = DataCenter.Instance.m_GameArgs.thisSub;
        // With no current level the kinds are all 0, which gives three stars as icons.
        int[] kinds = level is null ? [0, 0, 0] : [level.Task1, level.Task2, level.Task3];
        // Three wells of 116 and two gaps of 12 make 372 of the 380 available, so a fourth task
        // needs a new layout.
        var stars = panel.AddGroup("Stars").AlongTop(380, 160, 48).AsColumn(12);
        List<Toggle> toggles = [];
        List<Label> captions = [];
        for (var i = 0; i < 3; i++)
        {
            var line = stars.AddWell($"Task{i + 1}").Sized(0, 116);
            toggles.Add(line.AddStar("Star", 96).Pin(Anchor.Left, 16));
            // A kind outside the table, such as 7 or -1, gives null here and falls back to the
            // star instead of failing.
            line.AddIcon("Kind", TaskIcons.ElementAtOrDefault(kinds[i]) ?? "star", 48).Pin(Anchor.Left, 132).Tinted(Theme.Muted);
            captions.Add(line.AddText("Caption", "", Theme.HeadingSize).Cover(200, 0, 24, 0).Aligned(Anchor.Left).Verbatim().Glossed());
        }

        // The three counters fill the row exactly: 3 x 304 + 2 x 16 = 944, which is the panel's
        // 1040 less 48 on each side.
        var counters = panel.AddGroup("Counters").AlongTop(96, 560, 48).AsRow(16, Anchor.Centre);
        var time = AddCounter(counters, "clock", "Story_Time");
        var kills = AddCounter(counters, "skull", "Story_Kills");
        var losses = AddCounter(counters, "people", "Story_Losses");

        // The rewards have a line of their own, over the buttons: however many buttons show, and however long their
        // captions are in a language, they never lie over a number.
        var cells = panel.AddGroup("Rewards").AlongTop(88, 672, 48).AsRow(12, Anchor.Centre);
        // Two cells of this width take 732 of the row's 944; a third would need 1104. The
        // component receives both this cell and the row that holds it.
        var cell = cells.AddWell("Cell").Sized(360, 88);
        var icon = cell.AddPicture("Icon").Pin(Anchor.Left, 12, 0, 64, 64);
        var cellName = cell.AddNote("Name").Pin(Anchor.TopLeft, 88, 10, 256, 28).Aligned(Anchor.Left).Verbatim().Glossed();
        var cellNum = cell.AddTitle("Num", "", Theme.HeadingSize).Pin(Anchor.BottomLeft, 88, 6, 256, 44).Aligned(Anchor.Left).Tinted(Theme.Gold).Verbatim();
        var chosen = cell.AddShape("Sele", Shapes.Frame, Theme.Amber).Hidden();
        // The inner Add runs first, so the button is already on the cell when PropButton arrives
        // with a reference to it.
        cell.Node.Add(new PropButton { myBtn = cell.Node.Add(new Button { Reacts = false }), Icon = icon, Name = cellName, Num = cellNum, Sele = chosen.Node });

        var buttons = panel.AddGroup("Buttons").AlongBottom(88, 40, 48).AsRow(16, Anchor.Centre);
        var twice = buttons.AddButton("Double", Theme.Words("Battle_Double"), ButtonKind.Special, "video").Sized(280, 88);
        // Enter belongs to Next, and this button holds it only as a spare key. Both wait for
        // ResultSettle.
        var back = buttons.AddButton("Return", Theme.Words("Battle_Leave"), ButtonKind.Plain, "home").Sized(240, 88).OnKey(Key.Escape, ResultSettle)
            .OnSpareKey(Key.Enter, ResultSettle).Entering(0, -16);
        var next = buttons.AddButton("Next", Theme.Words("Story_Next"), ButtonKind.Main, "next").Sized(200, 88).OnKey(Key.Enter, ResultSettle).Entering(0, -16);
        root.Add(new FilmGameOver
        {
            Bg = backdrop.Node,
            propGrid = cell.Node,
            propCon = cells,
            NextBtn = next,
            ReturnBtn = back,
            DoubleBtn = twice,
            DoubleBtnText = twice.Caption().Glossed(),
            StartList = toggles,
            StartTips = captions,
            myAni = fade,
            tips1 = title,
            winMarks = [flag.Node],
            lossMarks = [skull.Node, failed.Node],
            TimeNum = time,
            KillNum = kills,
            DeadNum = losses,
            Jingles = ResultScreens.AddJingles(root),
        });
        // Only the backdrop is hidden. The root stays on, and with it the component that has to
        // bring the panel up.
        backdrop.Hidden();
    }

    /// <summary>
    /// The text id serves as the node's name too, so two counters in a row need different ids. The
    /// returned label shows a dash until a number is written.
    /// </summary>
    private static Label AddCounter(Node row, string icon, string textId)
    {
        var well = row.AddWell(textId).Sized(304, 96);
        well.AddIcon("Icon", icon, 48).Pin(Anchor.Left, 20).Tinted(Theme.Muted);
        well.AddNote("Caption", Theme.Words(textId)).Pin(Anchor.TopLeft, 84, 8, 180, 28).Aligned(Anchor.Left);
        // A level left before its end is not counted, and shows so.
        return well.AddTitle("Num", "–", 44).Pin(Anchor.BottomLeft, 84, 4, 180, 52).Aligned(Anchor.Left).Verbatim();
    }
}
