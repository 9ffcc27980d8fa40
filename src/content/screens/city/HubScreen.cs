/*
 * Creates the MainWindow and fills it part by part. AddTo makes the node and the component first,
 * then passes the component to helpers that build the badge, purse, side columns, mode tiles and
 * dialogs and store the results in its fields. Some of those are shared lists, MainIcon, buttons
 * and TipsSpotList, to which the helpers append, so the order of the calls sets the order of the
 * entries. HubOpening is added last, when the hub is complete.
 */
namespace Holdout.Content;

/// <summary>What stands over the camp: the player's badge and purse, the buttons at both edges and the mode tiles.</summary>
public static class HubScreen
{
    private const float SideWidth = 208;
    private const int PiecesInFlight = 12;

    // The hub shows a fly-in at this scale.
    private const float FlyInScale = 160;

    /// <summary>
    /// The hub comes first under the root, so that it exists when the windows are created, but is drawn over them: its purse
    /// shows in their headers.
    /// </summary>
    public static MainWindow AddTo(Node root)
    {
        var node = root.AddGroup(MainWindow.HubName).Guarded();
        node.Add(new UiScreen { Order = CityScene.ScreenOrder + 1 });
        var hub = node.Add(new MainWindow
        {
            roleSayPos = root.AddGroup("RoleSayPos").Untouchable(),
            GoldEff = FlyIn("gold"),
            GemEff = FlyIn("gem"),
            RonorEff = FlyIn("honour"),
            MoveTimes = 0.25f,
            iTimes = 0.025f,
            ScaleNum = 0.7f,
        });
        root.AddGroup("TipsPos");

        // Added before the badge, purse and buttons so that it darkens the camp behind them and
        // not the controls themselves.
        var shade = node.AddGroup("Shade").Entering();
        shade.AddShape("Top", Shapes.FadeDown, Theme.Ink.WithAlpha(0.55f)).AlongTop(200);
        shade.AddShape("Bottom", Shapes.FadeUp, Theme.Ink.WithAlpha(0.8f)).AlongBottom(420);
        hub.MainIcon.Add(shade);

        AddBadge(hub);
        AddPurse(hub);
        AddSides(hub);
        ModeScreens.AddModeList(hub);
        HubDialogs.AddNaming(hub);
        HubDialogs.AddAnnouncement(hub);
        HubDialogs.AddQuitPrompt(hub);
        // The curtain is the last shape added, so it lies over the rest of the hub. It starts
        // fully transparent and reaches 16 past each edge, which pushes its rounded corners
        // outwards.
        node.Add(new HubOpening { hub = hub, curtain = node.AddShape("Curtain", Shapes.Rounded, Theme.Ink.WithAlpha(0)).Cover(-16) });
        return hub;
    }

    // It also shows in the honour window, in the place of a title.
    private static void AddBadge(MainWindow hub)
    {
        var plate = hub.AddShape("RankHonor", Shapes.Card, Theme.Raised.WithAlpha(0.92f)).Pin(Anchor.TopLeft, Theme.Edge, 16, 420, 80)
            .Entering(0, 40);
        hub.adminLvIcon = plate.AddPicture("LevelIcon").Sized(104, 104).Astride(Anchor.Left, 44);
        plate.AddTitle("Caption", Theme.Words("HubHonourLevel"), 22).Pin(Anchor.BottomLeft, 108, 6, 200, 28).Aligned(Anchor.Left)
            .Tinted(Theme.Muted).FitWidth();
        // A child of the caption, placed outside its right edge: 48 wide and 56 out leaves a gap
        // of 8. As the caption fits its width to its words, the number follows them in any
        // language.
        hub.adminLvNum = plate.Node.At("Caption").AddTitle("Level", "", Theme.NoteSize).AlongRight(48, -56).Aligned(Anchor.Left)
            .Tinted(Theme.Amber);
        hub.adminName = plate.AddTitle("Name", "", 34).Pin(Anchor.TopLeft, 108, 6, 256, 42).Aligned(Anchor.Left).Verbatim();
        plate.AddIcon("More", "next", 24).Pin(Anchor.Right, 16).Tinted(Theme.Muted);
        hub.RankHonor = plate.Node;
        hub.MainIcon.Add(plate.Node);
        hub.buttons.Add(plate.Clickable());
        hub.TipsSpotList.Add(plate.AddRedDot(TipsSpotManager.RankHonor).Hidden());
    }

    private static void AddPurse(MainWindow hub)
    {
        var strip = hub.AddGroup("Purse").Pin(Anchor.TopRight, 136, 28, 800, 56).AsRow(32, Anchor.Right);
        var honour = strip.AddPurse("Honour", "honour", Theme.Honour);
        (_, hub.goldIcon, hub.gold) = strip.AddPurse("Gold", "gold", Theme.Gold);
        (_, hub.gemIcon, hub.gem) = strip.AddPurse("Gem", "gem", Theme.Gem);
        hub.exp = honour.Number;
        hub.icon2.Add(honour.Node);

        var settings = hub.AddIconButton("Setting", "gear").Pin(Anchor.TopRight, Theme.Edge, 20).Entering(0, 40);
        hub.buttons.Add(settings);
        hub.MainIcon.Add(settings.Node);
    }

    private static void AddSides(MainWindow hub)
    {
        // Inwards is 1 for the left column and -1 for the right. Half the width, 104, towards the
        // middle sets the column flush with its edge; its centre lies 432 down, so it spans 152 to
        // 712. The entrance offset has the opposite sign, so each column comes in from its own
        // side.
        Node Side(string name, Vector2 corner, float inwards) =>
            hub.AddGroup(name).Sized(SideWidth, 560).Astride(corner, inwards * SideWidth / 2, -432).AsColumn(24, fill: false)
                .Entering(-inwards * 80);

        (hub.lift, hub.right) = (Side("Left", Anchor.TopLeft, 1), Side("Right", Anchor.TopRight, -1));
        hub.MainIcon.AddRange([hub.lift, hub.right]);

        var signIn = AddSideButton(hub.lift, "Sgin", "diary", "HubSignIn");
        var achievements = AddSideButton(hub.lift, "Achievement", "cup", "HubAchievements");
        // These follow the badge and the settings button in the list, as AddBadge and AddPurse run
        // first. The airdrop button is kept in its own field and not in this list.
        hub.buttons.AddRange([signIn, achievements, AddSideButton(hub.lift, "Shop", "stall", "HubShop")]);
        hub.TipsSpotList.Add(signIn.AddRedDot(TipsSpotManager.Sgin).Hidden());
        hub.TipsSpotList.Add(achievements.AddRedDot(TipsSpotManager.Achievement).Hidden());
        hub.AirdropBag = AddSideButton(hub.right, "AirdropBag", "airdrop", "HubAirdrop");
    }

    public static Button AddSideButton(Node side, string name, string icon, string textId)
    {
        var plate = side.AddShape(name, Shapes.Card, Theme.Raised.WithAlpha(0.92f)).Sized(128, 128);
        plate.AddShape("Light", Shapes.Glow, Colour.White.WithAlpha(0.2f)).Cover(4, 0, 4, 20);
        plate.AddIcon("Icon", icon, 88).Pin(Anchor.Top, 0, 4);
        plate.AddTitle("Text", Theme.Words(textId), 22).AlongBottom(30, 5, 8);
        return plate.Clickable();
    }

    /// <summary>
    /// Returns a recipe, not a node: each use runs the lambda and gets a flock of its own. Sizes
    /// are divided by FlyInScale because the flock is shown enlarged by it, so a piece ends up 72
    /// wide.
    /// </summary>
    private static Template FlyIn(string icon) => new(() =>
    {
        var flock = Ui.NoParent.AddGroup("FlyIn").Sized(0, 0).Entering(fromScale: 0.2f);
        for (var i = 0; i < PiecesInFlight; i++)
        {
            // A sunflower's spiral: evenly spread, with no visible order.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            // The root of i + 0.5 keeps the pieces equally dense from the middle outwards. At full
            // scale the first lies about 31 from the centre (0.71 * 44) and the twelfth about 149
            // (3.39 * 44).
            var place = new Vector2(cos, sin) * MathF.Sqrt(i + 0.5f) * 44 / FlyInScale;
            flock.AddIcon("Piece", icon, 72 / FlyInScale).Pin(Anchor.Centre, place.X, place.Y);
        }
        return flock;
    });
}
