/*
 * Builds the node trees in which a mode is chosen and hands their parts to the components that run
 * them, ModeWindow and OnlineWindow. AddModeList puts a row of wide tiles on the hub; AddAllModes
 * makes a hidden window with an offline and an online section for tall tiles. Neither makes a tile
 * itself: both pass Tile on as a factory, and both call AddRules for the dialog that explains a
 * mode. Captions and rule texts start empty, so the trees are only complete once they are filled
 * at run time.
 */
namespace Holdout.Content;

/// <summary>The two places where a mode is chosen: the hub's row of tiles and the window of all modes.</summary>
public static class ModeScreens
{
    /// <summary>
    /// Four of these with the row's gaps of 20 take 4 * 400 + 3 * 20 = 1660, which just fits
    /// RowWidth.
    /// </summary>
    public static readonly Vector2 WideTile = new(400, 232);
    /// <summary>
    /// Three of these with gaps of 24 take 1272 of the offline panel's 1336; the online panel, at
    /// 480, has room for one.
    /// </summary>
    public static readonly Vector2 TallTile = new(408, 720);

    private const float RowWidth = 1680;

    public static void AddModeList(MainWindow hub)
    {
        var area = hub.AddGroup("Modes").Pin(Anchor.BottomLeft, Theme.Edge, Theme.Edge, RowWidth, WideTile.Y).Entering(0, -80);
        var list = area.AddGroup("ModeWindow").AsRow(20);
        // Starts with no width, only the height of a tile; it goes to ModeWindow as modeImage.
        var filler = area.AddWell("Filler").Pin(Anchor.Right, 20, 0, 0, WideTile.Y);

        var all = hub.AddShape("Online", Shapes.Card, Theme.Raised.WithAlpha(0.92f))
            .Pin(Anchor.BottomRight, Theme.Edge, Theme.Edge, 160, WideTile.Y);
        all.AddShape("Light", Shapes.Glow, Colour.White.WithAlpha(0.2f)).AlongTop(160, 12);
        all.AddIcon("Icon", "radio", 112).Pin(Anchor.Top, 0, 36);
        all.AddTitle("Text", Theme.Words("HubAllModes"), Theme.BodySize).AlongBottom(48, 14, 12);
        // Appended, so its index in hub.buttons depends on what was added before this method ran.
        hub.buttons.Add(all.Entering(0, -80).Clickable());
        hub.MainIcon.AddRange([area, all.Node]);

        // The dialog hangs on the hub itself, not on the row, so it is not laid out among the
        // tiles.
        var (rules, goal, play) = AddRules(hub.Node);
        list.Add(new ModeWindow
        {
            mode = new(() => Tile(WideTile, "ModeName", 38)),
            modeContent = list,
            modeImage = filler,
            modeTipsWindow = rules.Node,
            ruleDescription = rules.Title,
            closeModeTipsBtn = rules.Close,
            closeModeTipsBG = rules.Backdrop,
            VictoryGoalTips = goal,
            ModePlayTips = play,
        });
    }

    public static void AddAllModes(Node root, string name)
    {
        var window = root.AddWindow(name, Theme.Words("HubAllModes"), "radio", dim: 0.6f);
        window.Close.Node.Add<CloseButton>();
        var offline = AddSection(window.Body.AddPanel("Offline").AlongLeft(1336), "HubOffline", "person");
        var online = AddSection(window.Body.AddPanel("Network").AlongRight(480), "HubOnline", "wifi");

        var (rules, goal, play) = AddRules(window.Node);
        var modes = window.Node.Hidden().Add(new OnlineWindow
        {
            mode = new(() => Tile(TallTile, "Text", Theme.TitleSize)),
            content1 = offline,
            content2 = online,
            ModeTips = rules.Node,
            ruleDescription = rules.Title,
            closeModeTipsBtn = rules.Close,
            modeTips1 = goal,
            modeTips2 = play,
        });
        // OnlineWindow is given no backdrop, unlike ModeWindow above, so the backdrop's press is
        // tied to closeModeTips here, once the component exists.
        rules.Backdrop.Prepared = modes.closeModeTips;
    }

    private static Node AddSection(Picture panel, string textId, string icon)
    {
        panel.AddTitleBar(Theme.Words(textId), icon);
        return panel.AddGroup("Content").Cover(0, Ui.TitleBarHeight, 0, 0).AsRow(24, Anchor.Centre);
    }

    /// <summary>
    /// Makes a tile without a parent; the factory's user places it. The caption's node name differs
    /// between the two callers, "ModeName" and "Text", so it is a parameter.
    /// </summary>
    private static Node Tile(Vector2 size, string captionName, float captionSize)
    {
        var poster = Ui.NoParent.AddGroup("Mode").Sized(size.X, size.Y).Add<Picture>();
        poster.AddShape("Shade", Shapes.FadeUp, Theme.Ink.WithAlpha(0.92f)).AlongBottom(captionSize * 3.6f);
        poster.AddShape("Edge", Shapes.Border, Theme.Text.WithAlpha(0.4f));
        poster.AddShape("Line", Shapes.FadeRight, Theme.Amber).AlongBottom(5);
        // On a wide tile the caption runs from 20 to 336 (400 - 84 = 316 wide), and the play icon
        // starts at 400 - 20 - 30 = 350, so they do not touch.
        poster.AddTitle(captionName, "", captionSize).Pin(Anchor.BottomLeft, 20, 14, size.X - 84, 52).Aligned(Anchor.Left).Outlined();
        // The rules write the picture's file name here, which is nothing for a player to read.
        poster.AddNote("Text2").Enabled = false;
        poster.AddIcon("Go", "play", 30).Pin(Anchor.BottomRight, 20, 25).Tinted(Theme.Amber);

        var hover = poster.AddShape("Hover", Shapes.Border, Theme.Amber).Cover(-2);
        hover.AddShape("Light", Shapes.FadeUp, Theme.Amber.WithAlpha(0.22f));
        // The fader starts at 0, so the amber edge and its light stay unseen until the button
        // raises its highlight.
        poster.Clickable("UI_Confirm").Highlight = hover.Node.Add(new Fader { Alpha = 0 });

        var cover = poster.AddBlock("UnlockBG", Theme.Backdrop).Hidden();
        cover.AddText("Text", "", Theme.NoteSize).Pin(Anchor.Centre, 0, -24, size.X - 40, 40);
        cover.AddIcon("Lock", "lock", 56).Pin(Anchor.Centre, 0, 32);
        // A child of the poster and not of the cover, so showing or hiding the lock leaves the
        // help button as it is.
        poster.AddIconButton("Tips", "question", ButtonKind.Glass, 44).Pin(Anchor.TopRight, 10, 10);
        return poster.Node;
    }

    /// <summary>
    /// Returns the dialog with its two empty labels, for the caller to pass on. The goal has a
    /// fixed height of 80, while the longer how-to-play text grows into what is left.
    /// </summary>
    private static (Dialog Dialog, Label Goal, Label Play) AddRules(Node parent)
    {
        var dialog = parent.AddDialog("Rules", "", 960, 544, "book");
        var column = dialog.Body.AsColumn(12);
        column.AddHeading("GoalHeading", Theme.Words("HubGoal"));
        var goal = column.AddWell("Goal").Sized(0, 80).AddText("Text", "", Theme.HeadingSize).Cover(24, 0, 24, 0).Aligned(Anchor.Left);
        column.AddHeading("PlayHeading", Theme.Words("HubHowToPlay"));
        var play = column.AddWell("Play").Growing().AddParagraph("Text", "", 30).Cover(24, 12, 24, 12).Aligned(Anchor.Left);
        return (dialog, goal, play);
    }
}
