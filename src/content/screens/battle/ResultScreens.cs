/*
 * Builds the result screen of each of two modes and hands its widgets to the component that fills
 * it, UIBalance or Balance_EatingChicken. Both have a root named Balance with a hidden backdrop,
 * and share the rewards panel, the buttons and the jingles. Grab points adds a table of ten rows,
 * whose columns are placed by InColumn in both heads and rows; last one standing has a verdict on
 * the left and leaves the scene in view. Labels for results start empty. Sizes depend on one
 * another, so the constants and the counts must change together.
 */
namespace Holdout.Content;

/// <summary>The screens that end a match of grab points and of last one standing.</summary>
internal static class ResultScreens
{
    /// <summary>As many as the mode has fighters.</summary>
    private const int Rows = 10;

    private const float RowHeight = 64;
    /// <summary>
    /// Leaves 6 between rows. Ten rows take 9 * 70 + 64 = 694 of the 704 that the table's margins
    /// leave, so an eleventh would not fit.
    /// </summary>
    private const float RowPitch = 70;
    /// <summary>
    /// The table, a gap of 32 and the side column make 1120 + 32 + 440 = 1592, the header's width.
    /// </summary>
    private const float TableWidth = 1120;
    private const float SideWidth = 440;
    /// <summary>
    /// Four columns take 576 of a row's 1072. The name ends at 104 + 376 = 480, which is 16 short
    /// of the first column at 496.
    /// </summary>
    private const float ColumnWidth = 144;

    /// <summary>
    /// From left to right. AddRow fills the same columns by number, so a change of order here must
    /// be made there too.
    /// </summary>
    private static readonly (string Icon, string TextId)[] Columns =
        [("heart", "Battle_Deaths"), ("skull", "Battle_Monsters"), ("person", "Battle_Rivals"), ("star", "Battle_Points")];

    public static void AddGrabPoints(Node hud)
    {
        var root = hud.AddGroup("Balance");
        var backdrop = root.AddBlock("Bg", Theme.Backdrop).Entering().Guarded().Hidden();
        var top = backdrop.AddSlide("Top", 0, 200);
        var header = top.AddGroup("Header").Pin(Anchor.Top, 0, 32, 1592, 112);
        header.AddIcon("Cup", "cup", 104).Pin(Anchor.Left);
        header.AddTitle("Title", Theme.Words("Battle_Results"), Theme.HugeSize).Cover(128, 0, 0, 32).Aligned(Anchor.Left);
        header.AddTitle("Mode", Theme.Words(nameof(GameMode.GrabPoints))).Cover(130, 76, 0, 0).Aligned(Anchor.Left).Tinted(Theme.Amber);

        var table = backdrop.AddPanel("Table").Pin(Anchor.TopLeft, 164, 168, TableWidth, 836).Entering(-40);
        // The side margin of 24 is that of the rows below; with another, the heads would not stand
        // over their columns.
        AddColumnHeads(table.AddGroup("Heads").AlongTop(80, 16, 24));
        var rows = table.AddGroup("Rows").Cover(24, 108, 24, 24);
        for (var place = 0; place < Rows; place++)
            AddRow(rows, place);
        // As wide as a row, and added after the rows so that it lies over them; the wash is faint
        // enough to leave the text readable.
        var highlight = table.AddShape("ImgMe", Shapes.Halo, Theme.Own).Sized(TableWidth - 48, RowHeight).Hidden();
        highlight.AddShape("Wash", Shapes.Plate, Theme.Own.WithAlpha(0.14f));

        var side = backdrop.AddGroup("Side").Pin(Anchor.TopRight, 164, 168, SideWidth, 836).Entering(40);
        // The count sizes the panel and must match the number of AddReward calls below.
        var rewards = AddRewards(side, 3);
        var (again, leave) = AddButtons(side);
        root.Add(new UIBalance
        {
            Bg = backdrop.Node,
            Top = top,
            RankItemsTr = rows,
            ImgMe = highlight.Node,
            HonorNum = AddReward(rewards, "honour", "Battle_Honour", Theme.Honour),
            GoldNum = AddReward(rewards, "gold", "GoldText", Theme.Gold),
            DiamondNum = AddReward(rewards, "gem", "Gem", Theme.Gem),
            DoubleBtn = again,
            LeaveBtn = leave,
            Jingles = AddJingles(root),
        });
    }

    public static void AddLastOneStanding(Node hud, Node feedback)
    {
        var root = hud.AddGroup("Balance");
        // The backdrop is clear, so the scene stays visible; the shade darkens just the left 1000,
        // behind the verdict.
        var backdrop = root.AddBlock("Bg", Colour.Clear).Entering().Guarded().Hidden();
        backdrop.AddShape("Shade", Shapes.FadeRight, Theme.Ink.WithAlpha(0.92f)).AlongLeft(1000);
        var verdict = backdrop.AddGroup("Verdict").Pin(Anchor.Left, 112, 40, 600, 480).Entering(-80, delay: 0.1f);
        verdict.AddTitle("Mode", Theme.Words(nameof(GameMode.EatingChicken))).AlongTop(40).Aligned(Anchor.Left).Tinted(Theme.Muted);
        verdict.AddShape("Line", Shapes.FadeRight, Theme.Amber).AlongTop(4, 360);
        // The icon takes the first 80, and the honour number starts at 96. That number fills the
        // lowest 480 - 384 = 96, in which the icon's 8 to 88 is centred.
        verdict.AddIcon("Icon", "honour", 80).Pin(Anchor.BottomLeft, 0, 8);

        // In this mode the slide carries the rewards and buttons in from the right; in grab points
        // it carries the header.
        var top = backdrop.AddSlide("Top", 640, 0);
        var side = top.AddGroup("Side").Pin(Anchor.Right, 112, 0, SideWidth, 608);
        // Two cards, since the honour won stands in the verdict.
        var rewards = AddRewards(side, 2);
        var (again, leave) = AddButtons(side);

        // Out of sight until the character stands on its stage.
        var plate = backdrop.AddGroup("PlayerName").Pin(Anchor.BottomLeft, -1000, 0, 0, 0);
        // The plate has no size and marks a point; the tag is centred 24 above it and grows with
        // the name to both sides.
        var tag = plate.AddShape("Plate", Shapes.Card, Theme.Raised).Sized(0, 64).Astride(Anchor.Centre, 0, 24);
        tag.AsRow(12, Anchor.Centre, new(16, 0, 24, 0)).FitWidth();
        var badge = tag.AddPicture("Level").Sized(52, 52);
        // The name comes first and the level says what it is: a bare number beside the place would read as a second place.
        var name = tag.AddText("Name", "", Theme.HeadingSize).Sized(0, 48).FitWidth().Verbatim();
        tag.AddTitle("LevelCaption", Theme.Words("HubHonourLevel"), Theme.NoteSize).Sized(0, 48).FitWidth().Tinted(Theme.Muted);
        var level = tag.AddTitle("LevelNum").Sized(0, 48).FitWidth().Tinted(Theme.Honour);
        root.Add(new Balance_EatingChicken
        {
            bg = backdrop.Node,
            Top = top,
            OverTips = verdict.AddTitle("OverTips", Theme.Words("Battle_Beaten"), 60).AlongTop(80, 44).Aligned(Anchor.Left).Outlined(),
            RankingNum = verdict.AddTitle("Place", "", 200).AlongTop(232, 120).Aligned(Anchor.Left).Tinted(Theme.Gold, new(1, 0.72f, 0.5f)),
            HonorNum = verdict.AddTitle("Battle_HonourWon", "", 56).Cover(96, 384, 0, 0).Aligned(Anchor.Left).Tinted(Theme.Honour),
            GoldNum = AddReward(rewards, "gold", "GoldText", Theme.Gold),
            DiamondNum = AddReward(rewards, "gem", "Gem", Theme.Gem),
            DoubleBtn = again.Hidden(),
            LeaveBtn = leave,
            playerName = plate,
            AdminLevel = badge,
            AdminLevelNum = level,
            AdminName = name,
            UseBelletFont = feedback,
            Jingles = AddJingles(root),
        });
    }

    private static void AddColumnHeads(Node heads)
    {
        // Starts at 104, as the names in the rows do.
        heads.AddTitle("Name", Theme.Words("Battle_Survivor"), Theme.NoteSize).Pin(Anchor.BottomLeft, 104, 4, 320, 32)
            .Aligned(Anchor.Left).Tinted(Theme.Muted);
        foreach (var (column, (icon, textId)) in Columns.Index())
        {
            var head = InColumn(heads.AddGroup(textId), column);
            head.AddIcon("Icon", icon, 32).Pin(Anchor.Top, 0, 8).Tinted(Theme.Muted);
            head.AddTitle("Text", Theme.Words(textId), Theme.NoteSize).AlongBottom(32, 4, 4).Tinted(Theme.Muted);
        }
    }

    /// <summary>
    /// Counts from the right edge: column 0 lies 3 * 144 = 432 in from it, column 3 lies against
    /// it. It returns the piece in its own type, so that calls can be chained on.
    /// </summary>
    private static T InColumn<T>(T piece, int column) where T : Perishable =>
        piece.AlongRight(ColumnWidth, (Columns.Length - 1 - column) * ColumnWidth);

    private static void AddRow(Node rows, int place)
    {
        // The test also guards the array: places 0 to 2 have a colour, and place 3 would read past
        // its end. Place 2 gives Row3, in bronze, 140 down.
        var hasMedal = place < BattleNotices.MedalColours.Length;
        var metal = hasMedal ? BattleNotices.MedalColours[place] : Theme.Text;
        var row = rows.AddShape($"Row{place + 1}", Shapes.Plate, Theme.Raised.WithAlpha(hasMedal ? 1 : 0.55f)).AlongTop(RowHeight, place * RowPitch);
        if (hasMedal)
            row.AddShape("Shine", Shapes.Band, metal.WithAlpha(0.2f)).AlongLeft(520);
        // Each row gets the disc, with its number fixed here, and also an empty Index label over
        // the same 48 units. The row's component receives both.
        var medal = row.AddShape("Medal", Shapes.Disc).Pin(Anchor.Left, 28, 0, 48, 48).Tinted(metal, new(0.8f, 0.72f, 0.6f));
        medal.AddShape("Rim", Shapes.ThinRing, Theme.Ink.WithAlpha(0.45f)).Cover(4);
        medal.AddTitle("Number", $"{place + 1}", Theme.BodySize).Tinted(Theme.Ink);
        row.Entering(-32).Hidden().Node.Add(new UIBalanceRankItem
        {
            RkImg = medal.Node,
            RkIndex = row.AddTitle("Index").AlongLeft(48, 28).Tinted(Theme.Muted),
            Name = row.AddText("Name", "", Theme.HeadingSize).AlongLeft(376, 104).Aligned(Anchor.Left).Verbatim(),
            Times = InColumn(row.AddTitle("Deaths"), 0),
            KM = InColumn(row.AddTitle("Monsters"), 1),
            KP = InColumn(row.AddTitle("Rivals"), 2),
            Scores = InColumn(row.AddTitle("Points", "", 40), 3).Tinted(Theme.Gold),
        });
    }

    /// <summary>The verdict's sounds and the reward chime, which the result plays as it opens.</summary>
    public static ResultJingles AddJingles(Node root)
    {
        // Each sound has a node of its own under one group, and ResultJingles holds all three.
        var sounds = root.AddGroup("Jingles");
        return sounds.Add(new ResultJingles
        {
            Victory = sounds.AddGroup("Victory").Add(Sfx.Source("UI_Victory")),
            Defeat = sounds.AddGroup("Defeat").Add(Sfx.Source("UI_Defeat")),
            Reward = sounds.AddGroup("Reward").Add(Sfx.Source("UI_Reward")),
        });
    }

    private static Node AddRewards(Node side, int count)
    {
        // Cards of 128 with gaps of 16 take count * 144 - 16, and the margins add 48, hence the
        // 32. Three cards need 464 under the title bar, two need 320.
        var panel = side.AddPanel("Rewards").AlongTop(Ui.TitleBarHeight + 32 + count * 144);
        // The title that comes back lies inside the bar, so the stripes are reached through its
        // parent.
        panel.AddTitleBar(Theme.Words("Battle_Rewards"), "gift").Node.Parent!.At("Stripes").Hidden();
        return panel.AddGroup("List").Cover(24, Ui.TitleBarHeight + 24, 24, 24).AsColumn(16);
    }

    /// <summary>
    /// Returns the number's label, empty, for the caller's component to fill. The glow and the icon
    /// share a centre at 76; the icon ends at 120 and the text starts at 152.
    /// </summary>
    private static Label AddReward(Node list, string icon, string textId, Colour colour)
    {
        var card = list.AddWell(textId).Sized(0, 128);
        card.AddShape("Glow", Shapes.Glow, colour.WithAlpha(0.4f)).Sized(160, 128).Astride(Anchor.Left, 76);
        card.AddIcon("Icon", icon, 88).Astride(Anchor.Left, 76);
        card.AddNote("Caption", Theme.Words(textId)).Pin(Anchor.TopLeft, 152, 16, 224, 32).Aligned(Anchor.Left);
        return card.AddTitle("Num", "", 56).Pin(Anchor.BottomLeft, 152, 12, 224, 68).Aligned(Anchor.Left).Tinted(colour).Verbatim();
    }

    private static (Button Double, Node Leave) AddButtons(Node side)
    {
        // Leave is 88 high and this one starts at 104, which leaves 16 between them. It is
        // returned visible, and last one standing hides it.
        var again = side.AddButton("Double", Theme.Words("Battle_Double"), ButtonKind.Special, "video").Pin(Anchor.Bottom, 0, 104, SideWidth, 80);
        var leave = side.AddButton("Leave", Theme.Words("Battle_Leave"), ButtonKind.Main, "home").Pin(Anchor.Bottom, 0, 0, SideWidth, 88);
        // Renames the caption's node, so a search by name has to ask for Return.
        leave.Caption().Node.Name = "Return";
        return (again, leave.OnKey(Key.Enter).Entering(0, -16).Hidden().Node);
    }
}
