/*
 * Builds the shop window and the two kinds of tile that ShopWindow can make from it. AddTo lays
 * out a single shelf for currency packs and passes CurrencyTile and GiftTile on as factories, so
 * no tile exists until one is asked for. Each factory returns a card without a parent whose own
 * component, ShopPackage or GiftPackage, holds the labels and the button to fill.
 */
namespace Holdout.Content;

/// <summary>The shop: a shelf of currency packs, and the tile of a gift pack for whatever offers them.</summary>
public static class ShopScreen
{
    /// <summary>
    /// The shelf is 1400 wide and the strip keeps 40 free on both sides, so of its 1320 three tiles
    /// take 1200 and leave 120 for gaps.
    /// </summary>
    private static readonly Vector2 TileSize = new(400, 592);

    public static void AddTo(Node root, string name)
    {
        var window = root.AddWindow(name, Theme.Words("HubShop"), "stall", dim: 0.55f);
        window.Close.Node.Add<CloseButton>();
        var shelf = window.Body.AddPanel("Shelf").Pin(Anchor.Top, 0, 24, 1400, 760);
        shelf.AddTitleBar(Theme.Words("ShopGoldForGems"), "gold");
        var list = shelf.AddStrip("GoldList", 40, Theme.Words("ShopEmpty")).Cover(40, Ui.TitleBarHeight + 24, 40, 24);
        // Centres the packs when they do not fill the strip. The strip's content must have a
        // LineLayout, or this line throws.
        list.Content.Node.Get<LineLayout>()!.Align = Anchor.Centre;

        window.Node.Add(new ShopWindow
        {
            Content = window.Body,
            Package = new(CurrencyTile),
            GiftPackage = new(GiftTile),
            GoldList = list.Content.Node,
            BG = window.Node,
        });
    }

    /// <summary>
    /// From the top, the icon ends at 72 + 256 = 328, the amount fills 360 to 424, and the button
    /// starts at 592 - 32 - 80 = 480. The price caption starts empty, and the component gets a
    /// colour each for gems and gold.
    /// </summary>
    private static Node CurrencyTile()
    {
        var tile = Ui.NoParent.AddCard("Package", Theme.Raised.Shade(1.2f)).Sized(TileSize.X, TileSize.Y);
        tile.AddShape("Light", Shapes.Glow, Theme.Gold.WithAlpha(0.28f)).Pin(Anchor.Top, 0, 40, 360, 360);
        tile.AddRays("Rays", 380, Theme.Gold.WithAlpha(0.25f)).Pin(Anchor.Top, 0, 30);
        var icon = tile.AddPicture("Icon").Pin(Anchor.Top, 0, 72, 256, 256);
        var amount = tile.AddTitle("Number", "", Theme.TitleSize).AlongTop(64, 360, 16).Tinted(Theme.Gold).Outlined();
        var button = tile.AddButton("BuyBtn", "", ButtonKind.Special, "gem").Pin(Anchor.Bottom, 0, 32, 320, 80);
        tile.Node.Add(new ShopPackage
        {
            BG = tile,
            Icon = icon,
            Number = amount,
            BuyBtn = button,
            BtnNumber = button.Caption(),
            gemColor = Theme.Good,
            goldColor = Theme.Text,
        });
        return tile.Node;
    }

    /// <summary>
    /// The contents begin at 344, under the picture's end at 328, and stop at 456, above the button
    /// at 480.
    /// </summary>
    private static Node GiftTile()
    {
        var tile = Ui.NoParent.AddCard("GiftPackage", Theme.Raised.Shade(1.2f)).Sized(TileSize.X, TileSize.Y);
        var picture = tile.AddPicture("BG").Pin(Anchor.Top, 0, 88, 240, 240);
        var name = tile.AddTitle("Name", "", Theme.HeadingSize).AlongTop(56, 20, 16);
        var contents = tile.AddGroup("Contents").AlongTop(112, 344, 24).AsColumn(8);
        // Two lines of 48 and a gap of 8 need 104 of the group's 112, so a third kind of content
        // would not fit.
        var (gemLine, goldLine) = (contents.AddGroup("Gems").Sized(0, 48).AsRow(8), contents.AddGroup("Gold").Sized(0, 48).AsRow(8));
        var button = tile.AddButton("Buy", "", ButtonKind.Main).Pin(Anchor.Bottom, 0, 32, 320, 80);
        // Unlock is the whole tile, and packageType the group of both lines; the icons and numbers
        // are passed singly as well.
        tile.Node.Add(new GiftPackage
        {
            packageName = name,
            BG = picture,
            packageBuyBtn = button,
            BuyText = button.Caption(),
            Unlock = tile.Node,
            packageType = contents,
            packageTypeGem = gemLine.AddIcon("Icon", "gem", 48),
            packageTypeGemNum = gemLine.AddTitle("Num", "", Theme.BodySize).Sized(0, 48).FitWidth().Tinted(Theme.Gem),
            packageTypeGold = goldLine.AddIcon("Icon", "gold", 48),
            packageTypeGoldNum = goldLine.AddTitle("Num", "", Theme.BodySize).Sized(0, 48).FitWidth().Tinted(Theme.Gold),
        });
        return tile.Node;
    }
}
