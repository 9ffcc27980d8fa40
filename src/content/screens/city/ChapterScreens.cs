/*
 * Builds the two layers of the story screen and hands their parts to the components that run them.
 * AddTo makes the window with its carousel of chapters, then has AddChapterWindow lay the view of
 * one chapter's levels over it, because CheckpointWindow takes the finished ChaWindow.
 * AddChapterWindow draws a path of levels for the chapters listed in DataCenter, so that data must
 * be loaded before AddTo is called. Labels for chapter names, progress, tasks and rewards start
 * empty; the components get references to them. Both layers start hidden.
 */
namespace Holdout.Content;

/// <summary>The way into the story: the carousel of chapters, and over it the window of one chapter's levels.</summary>
public static class ChapterScreens
{
    // Narrow enough that the cards beside the middle one, at their smaller scale, stand whole within the carousel:
    // a card cut at the edge cut its title mid-word.
    private const float CardWidth = 660;
    private const float CardHeight = 600;
    private const float CarouselWidth = 1840;
    private const float LevelSize = 136;
    private const float LevelGap = 56;
    private const float RewardRowWidth = 176;

    public static void AddTo(Node root, string name)
    {
        var window = root.AddWindow(name, Theme.Words("Film"), "book", dim: 0.6f);
        window.Close.Node.Add<CloseButton>();
        var body = window.Body;

        var view = body.AddGroup("Carousel").Pin(Anchor.Top, 0, 16, CarouselWidth, CardHeight).Clipping();
        // The strip starts with no width and grows with its children. Its gap is 0 because the
        // cards carry their own margin: a face keeps 20 free at either side, so neighbouring faces
        // stand 40 apart.
        var strip = view.AddGroup("Strip").Pin(Anchor.Left, 0, 0, 0, CardHeight).AsRow(0).FitWidth();
        // Lets the first card come to rest in the middle: (1840 - 660) / 2 = 590 of empty space,
        // then the card from 590 to 1250, whose centre is 920, half of the carousel's width.
        strip.AddGroup("Spacer").Sized((CarouselWidth - CardWidth) / 2, CardHeight);
        // The card is built once, under the body and not in the strip; CheckpointWindow receives
        // it as grid and the strip as content.
        var card = AddCard(body);

        // The carousel starts at 16 and is 600 high, so its middle lies 316 down; half the
        // button's 88 taken off gives 272. Both arrows keep level with the cards if CardHeight
        // changes.
        var previous = body.AddIconButton("Previous", "back", ButtonKind.Glass, 88).Pin(Anchor.TopLeft, 24, 16 + CardHeight / 2 - 44).OnKey(Key.Left);
        var next = body.AddIconButton("Following", "next", ButtonKind.Glass, 88).Pin(Anchor.TopRight, 24, 16 + CardHeight / 2 - 44).OnKey(Key.Right);
        // The carousel ends at 16 + 600 = 616, so a top of 640 leaves 24 between the cards and the
        // name.
        var chapterName = body.AddTitle("ChaName", "", Theme.TitleSize).Pin(Anchor.Top, 0, CardHeight + 40, 900, 56);
        var open = body.AddButton("OpenCha", Theme.Words("Story_Open"), ButtonKind.Main, "play").Sized(360, 88)
            .Pin(Anchor.Bottom, 0, 24).OnKey(Key.Enter);

        var chapter = AddChapterWindow(window.Node);
        var carousel = window.Node.Hidden().Add(new CheckpointWindow
        {
            grid = card,
            content = strip,
            ChaName = chapterName,
            OpenChaWindowBtn = open,
            chaWindow = chapter,
        });
        // The handlers capture the carousel component, so they can only be attached once it
        // exists. The argument is the step: -1 goes back one chapter, 1 goes on one.
        previous.Clicked.Add(() => carousel.DragSelection(-1));
        next.Clicked.Add(() => carousel.DragSelection(1));
    }

    /// <summary>
    /// Returns the outer holder, which carries the CheckpointGrid; the face inside it is what takes
    /// the click. The holder keeps the full card size, so the row's spacing does not depend on how
    /// the face is drawn.
    /// </summary>
    private static Node AddCard(Node body)
    {
        var holder = body.AddGroup("Card").Sized(CardWidth, CardHeight);
        var face = holder.AddShape("Face", Shapes.Card, Theme.Raised).Cover(20, 0, 20, 0);
        // The 128 left free at the bottom holds the title, from 64 to 112 above the edge, and the
        // progress row, from 16 to 56. Raising either one means raising this margin too.
        var picture = face.AddPicture("Icon").Cover(8, 8, 8, 128);
        face.AddShape("Edge", Shapes.Border, Theme.Text.WithAlpha(0.35f));
        var title = face.AddTitle("Title", "", Theme.HeadingSize).AlongBottom(48, 64, 24).Aligned(Anchor.Left);

        var progress = face.AddGroup("Fill").AlongBottom(40, 16, 24);
        // The side margins make room for the neighbours: 56 on the left for the star of 40, 112 on
        // the right for the percentage, which is 100 wide.
        var bar = progress.AddShape("Track", Shapes.Rounded, Theme.Ink.WithAlpha(0.85f)).Cover(56, 10, 112, 10);
        var fill = bar.AddShape("Amount", Shapes.Rounded).Cover(3).Tinted(Theme.Gold);
        fill.FillWay = FillWay.Rightwards;
        progress.AddIcon("Star", "gold-star", 40).Pin(Anchor.Left);
        var percent = progress.AddTitle("Percent", "", Theme.HeadingSize).AlongRight(100).Aligned(Anchor.Right).Tinted(Theme.Gold).Verbatim();

        // Added after the picture, title and progress so that it dims them all when shown.
        var locked = face.AddBlock("Lock", Theme.Ink.WithAlpha(0.7f)).Hidden();
        locked.AddIcon("Icon", "lock", 120).Pin(Anchor.Centre, 0, 40);
        locked.AddTitle("Text", Theme.Words("Story_Locked"), Theme.HeadingSize).Pin(Anchor.Centre, 0, -64, 400, 48);

        holder.Add(new CheckpointGrid
        {
            myBtn = face.Clickable(),
            bg = picture,
            Fill = progress,
            FillAmount = fill,
            FillText = percent,
            title = title,
            Luck = locked.Node,
        });
        return holder;
    }

    private static ChaWindow AddChapterWindow(Node window)
    {
        var root = window.AddBlock("ChaWindow", Theme.Ink).Hidden();
        root.Node.Add(new Button { Reacts = false });
        var background = root.AddPicture("BG").Cover();
        background.Colour = Colour.White.WithAlpha(0.55f);
        root.AddShape("Shade", Shapes.Vignette, Theme.Ink.WithAlpha(0.7f));
        var close = root.AddIconButton("Close", "back", ButtonKind.Glass, 72).Pin(Anchor.TopLeft, Theme.Edge, 24).OnKey(Key.Escape);

        var chapters = root.AddGroup("Chapters").Pin(Anchor.Top, 0, 200, 1600, 260);
        var data = DataCenter.Instance;
        // A chapter with no entry in ChaSubDic counts as having 0 levels: it still gets its panel,
        // with an empty list. The paths are built once, from the data as it stands now, so levels
        // added later would not appear.
        foreach (var row in data.ChaTypeList)
            AddLevelPath(chapters, row.ChaID, data.ChaSubDic.GetValueOrDefault(row.ChaID)?.Count ?? 0);
        var marker = root.AddGroup("Marker").Cover().Untouchable().AddIcon("Selected", "down", 56).Pin(Anchor.BottomLeft).Tinted(Theme.Amber);
        // With the pivot at the bottom, the marker's position is that of the arrow's lower tip,
        // measured from the lower left corner of the window, so it can be set straight to the
        // point it should show.
        marker.Rect.Pivot = Anchor.Bottom;

        var detail = root.AddPanel("Level").Pin(Anchor.BottomLeft, Theme.Edge, Theme.Edge, 1100, LowerPanelHeight);
        // The caption slides in from the left onto its place; the inner group's resting offset is none.
        var caption = detail.AddGroup("Caption").AlongTop(96, 24, 32).AddGroup("Slide").Cover();
        // The starting place of the slide, 60 to the left; the tween ends at default, which is no
        // offset. ChaWindow receives the tween as subAni.
        caption.Rect.Offset = new(-60, 0);
        var slide = caption.Add(new PreparedTween { Channel = WidgetTweens.Offset, To = default, Seconds = 0.4f, Ease = Ease.SteepOut });
        var number = caption.AddTitle("SubNum", "", Theme.HeadingSize).AlongLeft(200).Aligned(Anchor.Left).Tinted(Theme.Amber).Verbatim().Glossed();
        var levelName = caption.AddTitle("SubName", "", Theme.TitleSize).Cover(210, 0, 0, 0).Aligned(Anchor.Left);
        // The three task rows end above the play button, which keeps the bottom of the panel to itself.
        var tasks = detail.AddGroup("Tasks").Cover(32, 136, 32, 136).AsColumn(12);
        List<SubTaskGrid> lines = [];
        // Three rows of 72 and two gaps of 12 take 240, exactly what the margins of 136 leave of
        // the panel's 512. A fourth row, or a taller one, needs a higher LowerPanelHeight.
        for (var i = 0; i < 3; i++)
        {
            var line = tasks.AddWell($"Task{i + 1}").Sized(0, 72);
            var star = line.AddStar("Star", 56).Pin(Anchor.Left, 12);
            var text = line.AddText("Text", "", Theme.BodySize).Cover(88, 0, 16, 0).Aligned(Anchor.Left).Verbatim().Glossed();
            lines.Add(line.Node.Add(new SubTaskGrid { Start = star, TaskText = text }));
        }
        var play = detail.AddButton("Play", Theme.Words("Story_Play"), ButtonKind.Main, "play").Sized(320, 88)
            .Pin(Anchor.BottomRight, 32, 24).OnKey(Key.Enter);

        var reward = AddStarBar(root);
        // The component goes on the parent, the story window's own node, and not on the block it
        // is given as Window. Hiding that block therefore leaves the component's node as it is.
        return root.Node.Parent!.Add(new ChaWindow
        {
            Window = root.Node,
            CloseBtn = close,
            PlayGameBtn = play,
            ChaListTr = chapters,
            ChaBG = background,
            csr = reward,
            SubNum = number,
            SubName = levelName,
            subAni = slide,
            TaskList = lines,
            CurrSubGridTips = marker.Node,
        });
    }

    /// <summary>A chapter's level buttons in a row, each with its number and three stars.</summary>
    private static void AddLevelPath(Node chapters, int chapter, int levels)
    {
        // The chapters' paths lie on the same spot, so each starts hidden; two shown together
        // would cover one another.
        var panel = chapters.AddGroup($"Chapter{chapter}").Hidden();
        // Five levels take 5 * 136 + 4 * 56 = 904. The Max keeps a chapter without levels at 0,
        // where the gaps would otherwise count as -56. The group around the paths is 1600 wide:
        // eight levels take 1480, nine would take 1672.
        var width = levels * LevelSize + Math.Max(levels - 1, 0) * LevelGap;
        panel.AddShape("Road", Shapes.Band, Theme.Amber.WithAlpha(0.35f)).Pin(Anchor.Centre, 0, 20, width, 10);
        var list = panel.AddGroup(ChaWindowLevelList).Pin(Anchor.Centre, 0, 0, width, LevelSize + 60);
        for (var level = 0; level < levels; level++)
        {
            // Levels start 192 apart, so the fifth of five runs from 768 to 904 and ends flush
            // with the list. The 60 under the disc holds the row of stars, 48 high, and 12 of
            // space.
            var button = list.AddGroup($"Level{level + 1}").Pin(Anchor.TopLeft, level * (LevelSize + LevelGap), 0, LevelSize, LevelSize + 60);
            var face = button.AddShape("Face", Shapes.Disc, Theme.Slate).AlongTop(LevelSize);
            // The last level is the boss: of five, the one at index 4. It gets the red rim here
            // and the skull below, and a chapter's single level is its boss as well.
            face.AddShape("Rim", Shapes.Ring, level + 1 == levels ? Theme.Danger : Theme.Amber);
            var index = face.AddTitle("Index", $"{level + 1}", 56).Tinted(Theme.Text);
            if (level + 1 == levels)
                face.AddIcon("Boss", "skull", 40).Pin(Anchor.Bottom, 0, 12).Tinted(Theme.Danger);
            var stars = button.AddGroup("Stars").AlongBottom(48).AsRow(4, Anchor.Centre);
            List<Toggle> lit = [];
            for (var k = 0; k < 3; k++)
                lit.Add(stars.AddStar($"Star{k + 1}", 40));
            var locked = face.AddShape("Lock", Shapes.Disc, Theme.Ink.WithAlpha(0.75f)).Cover(6).Hidden();
            locked.AddIcon("Icon", "lock", 56).Tinted(Theme.Muted);
            button.Add(new SubGrid { IndexText = index, StartList = lit, myBtn = face.Clickable(), lockMark = locked.Node });
        }
    }

    private const string ChaWindowLevelList = "SubGridList";

    /// <summary>The level's panel and the stars' panel: room for a caption, three task rows and the play button under them.</summary>
    private const float LowerPanelHeight = 512;

    private static ChaStartReward AddStarBar(Picture root)
    {
        var panel = root.AddPanel("Stars").Pin(Anchor.BottomRight, Theme.Edge, Theme.Edge, 700, LowerPanelHeight);
        panel.AddTitleBar(Theme.Words("Story_ChapterStars"), "gold-star");
        var track = panel.AddShape("Track", Shapes.Rounded, Theme.Ink.WithAlpha(0.85f)).Pin(Anchor.Bottom, 0, 64, 600, 28);
        var back = track.AddShape("Back", Shapes.Rounded, Theme.Steel).Cover(3);
        back.FillWay = FillWay.Rightwards;
        // Covers the same area as the steel fill and is added after it, so steel shows only where
        // it reaches further than the gold.
        var front = track.AddShape("Front", Shapes.Rounded).Cover(3).Tinted(Theme.Gold);
        front.FillWay = FillWay.Rightwards;
        var rows = panel.AddGroup("Rows").Cover(40, Ui.TitleBarHeight + 24, 40, 112);
        for (var i = 0; i < 3; i++)
            AddRewardRow(rows, i);
        return panel.Node.Add(new ChaStartReward { FillBG = back, Fill = front, ListTr = rows });
    }

    private static void AddRewardRow(Node rows, int index)
    {
        // The rows start at 20, 220 and 420, and the third ends at 596. The panel of 700 less its
        // two margins of 40 leaves 620, so a fourth would not fit.
        var row = rows.AddGroup($"Reward{index + 1}").Pin(Anchor.BottomLeft, 20 + index * (RewardRowWidth + 24), 0, RewardRowWidth, 240);
        // The reveal lifts the plate to 80 above the row's foot, and the number to 30 above the plate's.
        var plate = row.AddShape("Plate", Shapes.Plate, Theme.Raised).Sized(RewardRowWidth, 140);
        var gem = plate.AddIcon("Gem", "gem", 56).Pin(Anchor.Bottom, 0, 12);
        var number = plate.AddTitle("Num", "", Theme.HeadingSize).Sized(RewardRowWidth, 40).Tinted(Theme.Gem).Verbatim();
        var claim = plate.Clickable();
        var stamp = plate.AddIcon("Claimed", "check", 96).Tinted(Theme.Good).Hidden();
        // A reached goal looks much like one still ahead; this says that its gems wait to be taken.
        var ready = plate.AddHalo("Ready").Cover(-6).Hidden();
        ready.AddTag("Tag", Theme.Words("CityClaim"), Theme.Amber).Astride(Anchor.Top);
        var badge = row.AddGroup("Goal").Pin(Anchor.Top, 0, 0, RewardRowWidth, 72);
        var pointOff = badge.AddShape("Point1", Shapes.Disc, Theme.Steel).Pin(Anchor.Left, 0, 0, 24, 24);
        // Lies inside the steel point, which stays visible as a rim of 4 around it. As its child,
        // it also vanishes whenever that point is hidden.
        var pointOn = pointOff.AddShape("Point2", Shapes.Disc, Theme.Gold).Cover(4).Hidden();
        var star = badge.AddStar("Star", 48).Pin(Anchor.Left, 32);
        var count = badge.AddTitle("Count", "", Theme.BodySize).Cover(88, 0, 0, 0).Aligned(Anchor.Left).Verbatim();
        row.Add(new ChaTaskGrid
        {
            RewardBG = plate,
            RewardIcon = gem,
            isReceive = stamp,
            RewardNum = number,
            RewardBtn = claim,
            Point1 = pointOff,
            Point2 = pointOn,
            StartNum = badge,
            Start = star,
            TaskNum = count,
            claimable = ready.Node,
        });
    }
}
