/*
 * Lays out the honour window and gives its parts to RankHonorWindow. AddTo builds the track panel,
 * then has helpers add the panel on the next level, the tips dialog and the gift box, whose parts
 * come back as tuples. The columns, track nodes, previews and tip entries are not built with the
 * window: their builder methods are passed on, and each call makes a fresh node that has no parent
 * yet. A bar in one track node reaches into the next, so node width, row gaps and bar position
 * must change together.
 */
namespace Holdout.Content;

/// <summary>The honour track: columns of reward nodes along a scrolling strip, what the next level brings, and the gift box.</summary>
public static class HonourScreen
{
    private static readonly Vector2 NodeSize = new(232, 520);
    /// <summary>
    /// The strip's margins of 24 and 8 leave 560 of this, 40 more than the height of a node.
    /// </summary>
    private const float TrackHeight = 592;
    /// <summary>
    /// How far below a node's top the centre line of the bar and its points runs. The bar, 18 high,
    /// starts 9 above it at 327; the points and the level badge are centred on it by Astride,
    /// whatever their size.
    /// </summary>
    private const float BarY = 336;

    /// <summary>
    /// How far in from the strip's left edge the player's own node comes to rest: one node and a little more, so that the node
    /// before it, often a reward still to claim, shows whole, and the one before that lies wholly out of view, never cut in two.
    /// </summary>
    private const float OwnNodeInset = 236;

    public static void AddTo(Node root, string name)
    {
        var window = root.AddWindow(name, Theme.Words("HonourTitle"), "honour", dim: 0.55f).Node.Hidden();
        // The hub's own badge stands in the top left corner while this window is open.
        window.At("Header/Icon").Active = false;
        // The hub's badge is 420 wide and starts at Theme.Edge, so 460 leaves 40 between it and
        // the title. A wider badge needs a larger number here.
        window.At("Header/Text").Need<Label>().Rect.Offset = new(Theme.Edge + 460, 0);
        var body = window.At("Body");

        var track = body.AddPanel("Track").AlongTop(TrackHeight);
        var strip = track.AddStrip("Strip", 0).Cover(16, 24, 16, 8);

        var (next, nextIcon, nextNum, previews, tips) = AddNextLevel(body);
        // Both dialogs are added to the window after its body is filled, so they lie over the
        // track and the next level's panel.
        var (tipsWindow, tipsList, tipsClose) = AddTips(window);
        var (box, gem, gold, claim, twice) = AddGiftBox(window);
        // Comes last because it needs every part made above. The sprites carry no key, so gem,
        // gold and present can be told apart only by their order in the list.
        window.Add(new RankHonorWindow
        {
            Content = strip,
            contentOBJ = new(Column),
            RankHonor = new(TrackNode),
            nextLevel = next,
            nextLevelIcon = nextIcon,
            nextLevelNum = nextNum,
            nextLevelContent = previews,
            prop = new(Preview),
            tips = tips,
            tipsWindow = tipsWindow.Node,
            closeTipsBtn = tipsClose,
            closeTipsBG = tipsWindow.Backdrop,
            tipsContent = tipsList,
            levelTipsObj = new(TipEntry),
            sprites = [Assets.Load<Sprite>("UI/Shop/ShopGem2"), Assets.Load<Sprite>("UI/Shop/ShopGold2"), Icons.Named("present")],
            GiftPackage = box.Node,
            GiftPackageText_Gem = gem,
            GiftPackageText_Gold = gold,
            GiftPackageCloseBG = box.Backdrop,
            GiftPackageCloseBtn = box.Close,
            GiftPackageLinQuBtn = claim,
            GiftPackageDoubleBtn = twice,
            closeIcon = window.At("Close").Need<Button>(),
            doMoveX = OwnNodeInset,
        });
    }

    private static (Node Next, Picture Icon, Label Number, Node Previews, Button Tips) AddNextLevel(Node body)
    {
        var panel = body.AddPanel("NextLevel").AlongBottom(248);
        panel.AddHeading("Heading", Theme.Words("HonourNextLevel")).Pin(Anchor.TopLeft, 32, 24);
        var badge = panel.AddShape("Badge", Shapes.Disc, Theme.Ink.WithAlpha(0.5f)).Pin(Anchor.BottomLeft, 48, 40, 136, 136);
        var icon = badge.AddPicture("Icon").Cover(-8);
        var number = badge.AddTitle("Num", "", Theme.HeadingSize).AlongBottom(40, -36).Tinted(Theme.Amber).Outlined();
        // The left margin clears the badge, which ends at 184, and the right one clears the tips
        // button, which needs 280. Of the panel's 248, the margins of 72 and 24 leave 152, enough
        // for a preview of 144.
        var previews = panel.AddGroup("Previews").Cover(232, 72, 320, 24).AsRow(20);
        var tips = panel.AddButton("Tips", Theme.Words("HonourMore"), icon: "question").Pin(Anchor.BottomRight, 40, 40, 240, 72);
        return (panel.Node, icon, number, previews, tips);
    }

    /// <summary>
    /// Hands out the list's content node and not the list itself, so that entries put into it
    /// scroll with it.
    /// </summary>
    private static (Dialog Dialog, Node List, Button Close) AddTips(Node window)
    {
        var dialog = window.AddDialog("Tips", Theme.Words("HonourNextLevel"), 1040, 680, "question");
        var list = dialog.Body.AddList("List", 12, Theme.Words("HonourNothingNext")).Cover(0);
        return (dialog, list.Content.Node, dialog.Close);
    }

    private static (Dialog Box, Label Gem, Label Gold, Button Claim, Button Double) AddGiftBox(Node window)
    {
        var box = window.AddDialog("GiftPackage", Theme.Words("HonourReward"), 880, 560, "present");
        box.Body.AddRays("Rays", 520).Pin(Anchor.Top, 0, -120);
        // Room for both amounts: two lines of 88 and a gap of 16 make 192 of the 200.
        var amounts = box.Body.AddGroup("Amounts").AlongTop(200, 24).AsColumn(16, Anchor.Centre, fill: false);
        var gem = AddAmount(amounts, "GemPart", "gem", Theme.Gem);
        var gold = AddAmount(amounts, "GoldPart", "gold", Theme.Gold);
        var claim = box.Body.AddButton("Claim", Theme.Words("CityClaim"), ButtonKind.Main, "check").Pin(Anchor.BottomLeft, 40, 0, 340, 80);
        var twice = box.Body.AddButton("Double", Theme.Words("CityDouble"), ButtonKind.Special, "video").Pin(Anchor.BottomRight, 40, 0, 340, 80);
        return (box, gem, gold, claim, twice);
    }

    private static Label AddAmount(Node parent, string name, string icon, Colour colour)
    {
        // The line and its number fit their width to what they hold, so icon and number stay
        // centred together for an amount of any length. Only the label is returned; the line
        // around it is its parent.
        var line = parent.AddGroup(name).Sized(0, 88).AsRow(16, Anchor.Centre).FitWidth();
        line.AddIcon("Icon", icon, 88);
        return line.AddTitle("Num", "", Theme.HugeSize).Sized(0, 88).FitWidth().Tinted(colour).Outlined();
    }

    /// <summary>A level's column; the rules show its picture behind every second one.</summary>
    private static Node Column()
    {
        // Starts with no width and grows by 232 for each node: three nodes make 696.
        var column = Ui.NoParent.AddGroup("Level").Sized(0, NodeSize.Y).AsRow(0).FitWidth();
        // Sits on the column's own node, behind the track nodes. It takes no pointer, so a press
        // or drag passes through it.
        column.Add(new Picture { Sprite = Shapes.Plate, Colour = Theme.Steel.WithAlpha(0.18f), TakesPointer = false });
        return column;
    }

    private static Node TrackNode()
    {
        var root = Ui.NoParent.AddGroup("Node").Sized(NodeSize.X, NodeSize.Y);

        // The bar runs from this node's point to the next one's.
        var barbg = root.AddShape("BarBG", Shapes.Rounded, Theme.Ink.WithAlpha(0.9f)).Pin(Anchor.TopLeft, NodeSize.X / 2, BarY - 9, NodeSize.X, 18);
        // The bar's bed starts at 116, the middle of this node, and ends at 348, which is 116 into
        // the next one. That meets the next point only while nodes stand without a gap, hence the
        // 0 given to both the strip and the column's row. The bed is added before the points so
        // that they cover its ends.
        var bar = barbg.AddShape("Bar", Shapes.Rounded).Cover(3).Tinted(Theme.Honour, new(0.8f, 0.7f, 0.7f));
        bar.FillWay = FillWay.Rightwards;
        bar.Fill = 0;

        var reward = root.AddGroup("Reward").Pin(Anchor.Top, 0, 48, 176, 200);
        var card = reward.AddCard("Card", Theme.Raised.Shade(1.3f)).Cover();
        var glow = card.AddGroup("Eff").Cover().Hidden();
        glow.AddRays("Rays", 300, Theme.Gold.WithAlpha(0.5f)).Pin(Anchor.Centre, 0, 16);
        glow.AddHalo("Halo").Cover(-6);
        // Starts faded, at 0.45 opacity; RankHonor is given plain white as lingquColor, the tint
        // that shows the icon in full.
        var icon = card.AddPicture("Icon").Pin(Anchor.Top, 0, 16, 128, 128).Tinted(Colour.White.WithAlpha(0.45f));
        var amount = card.AddTitle("Num", "", Theme.BodySize).AlongBottom(44, 8).Outlined();
        var taken = card.AddBlock("Claimed", Theme.Ink.WithAlpha(0.7f)).Untouchable().Hidden();
        taken.AddShape("Disc", Shapes.Disc, Theme.Good).Pin(Anchor.Centre, 0, 0, 80, 80);
        taken.AddIcon("Tick", "check", 56).Tinted(Theme.Ink);
        var button = card.Clickable("UI_Confirm");

        // Three marks share one centre: the grey point, the coloured one and the level badge. The
        // last two start hidden, and each covers the ones before it when shown.
        var point1 = root.AddShape("Point1", Shapes.Disc, Theme.Steel).Astride(Anchor.Top, 0, -BarY).Sized(36, 36);
        point1.AddShape("Core", Shapes.Disc, Theme.Ink).Cover(8);
        var point2 = root.AddShape("Point2", Shapes.Disc, Theme.Honour).Astride(Anchor.Top, 0, -BarY).Sized(40, 40).Hidden();
        point2.AddShape("Core", Shapes.Disc, Theme.Text).Cover(10);
        var level = root.AddGroup("Level").Astride(Anchor.Top, 0, -BarY).Sized(120, 120).Hidden();
        var levelImage = level.AddPicture("Icon").Cover().Tinted(new(0.55f, 0.58f, 0.64f));
        // Hangs 34 below the badge, which ends at 396, so the number reaches down to 430, just
        // above the points' row at 432.
        var levelNum = level.AddTitle("Num", "", Theme.HeadingSize).AlongBottom(40, -34).Tinted(Theme.Amber).Outlined();

        var exp = root.AddGroup("Exp").AlongBottom(48, 40).AsRow(6, Anchor.Centre);
        exp.AddIcon("Icon", "honour", 36);
        var points = exp.AddTitle("Num", "", Theme.BodySize).Sized(0, 48).FitWidth().Tinted(Theme.Muted);

        root.Add(new RankHonor
        {
            barbg = barbg.Node,
            bar = bar,
            point1 = point1.Node,
            point2 = point2.Node,
            level = level,
            levelImage = levelImage,
            levelNum = levelNum,
            pointNum = points,
            lingquBtn = button,
            btnAudio = button.Node.Get<BtnAudio>(),
            icon = icon,
            lingquText = amount,
            lingqu = taken.Node,
            lingquEff = glow,
            lingquColor = Colour.White,
        });
        return root;
    }

    /// <summary>
    /// The cell has no component to hold its parts, so code that fills it has only the tree to go
    /// by: keep the names Icon and Amount and their places. The amount starts hidden.
    /// </summary>
    private static Node Preview()
    {
        var cell = Ui.NoParent.AddCard("Preview", Theme.Raised.Shade(1.3f)).Sized(144, 144);
        cell.AddPicture("Icon").Cover(12);
        cell.AddTitle("Amount", "", Theme.HeadingSize).AlongBottom(44, 4, 8).Aligned(Anchor.Right).Outlined().Verbatim().Hidden();
        return cell.Node;
    }

    /// <summary>
    /// Like the preview, this entry has no component, so the names and nesting of its parts matter:
    /// the icon lies inside IconBG, and the text inside the content of the scrolling list.
    /// </summary>
    private static Node TipEntry()
    {
        var entry = Ui.NoParent.AddCard("Tip", Theme.Raised.Shade(1.2f)).Sized(0, 136);
        entry.AddShape("IconBG", Shapes.Disc, Theme.Ink.WithAlpha(0.5f)).Pin(Anchor.Left, 20, 0, 104, 104).AddPicture("Icon").Cover(4);
        var words = entry.AddList("Scroll View").Cover(148, 12, 20, 12);
        // The paragraph grows with its words while the entry stays 136 high, so a long text
        // scrolls inside the entry and does not stretch it.
        words.Content.Node.AddParagraph("Text", "", Theme.BodySize).Sized(0, 0).FitHeight();
        entry.AddTitle("Amount", "", Theme.HeadingSize).Pin(Anchor.BottomRight, 24, 12, 520, 44).Aligned(Anchor.Right).Tinted(Theme.Gem).Hidden();
        return entry.Node;
    }
}
