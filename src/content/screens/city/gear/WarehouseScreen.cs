/*
 * Builds the warehouse window: a detail panel of fixed width on the left and a bag that takes the
 * rest. Build adds the detail first, then the bag through the shared GearPieces.AddBagPanel, and
 * last the WarehouseWindow component, which needs the finished item list. The detail has its own
 * component, holding the labels that show the picked item, and Tile is passed on as the template
 * for the bag's cells.
 */
namespace Holdout.Content;

/// <summary>The warehouse: the picked item on the left, every item in the bag on the right.</summary>
public static class WarehouseScreen
{
    /// <summary>
    /// The bag starts at 600 + 24 = 624 from the left of the body and runs to its right edge.
    /// </summary>
    private const float DetailWidth = 600;

    /// <summary>From the bottom of the detail to its bonuses: room for the two buttons and the line that says what they do.</summary>
    private const float BelowBonuses = 24 + Ui.ButtonHeight + 88;

    public static void Build(Node root, string name)
    {
        var holder = root.AddGroup(name);
        var window = holder.AddWindow("Window", Theme.Words("GearWarehouseTitle"), "box");
        window.Close.Node.Add<CloseButton>();
        AddDetail(window.Body);

        var (panel, tabs, cells) = window.Body.AddGroup("BagHolder").Cover(DetailWidth + 24, 0, 0, 0)
            .AddBagPanel("Bag", Theme.Words("GearBag"), Theme.Words("GearNoItems"));
        var list = panel.Node.Add(new WarehouseWindow_PropList
        {
            Prefabs_PropType = GearPieces.KindTab<WarehouseWindow_PropTypeGrid>(176),
            TypeContent = tabs,
            Prefabs_PropGrid = new(Tile),
            PropGirdContent = cells.Content.Node,
            Sele = cells.Node.AddFrame(),
            SeleParent = cells.Node,
        });
        holder.Add(new WarehouseWindow { Window = window.Node, propList = list });
    }

    /// <summary>
    /// Lays the parts out by fixed distances under the title bar: frame 32 to 272, name 296 to 352,
    /// count 356 to 396, bonuses from 416. A taller part means moving those below it.
    /// </summary>
    private static void AddDetail(Node body)
    {
        var panel = body.AddPanel("Detail").AlongLeft(DetailWidth);
        panel.AddTitleBar(Theme.Words("GearItem"), "info");
        var stand = panel.AddCard("Frame", Theme.Raised).Pin(Anchor.Top, 0, Ui.TitleBarHeight + 32, 240, 240);
        stand.AddShape("Light", Shapes.Glow, Theme.Amber.WithAlpha(0.3f)).Cover(8);
        var icon = stand.AddPicture("Icon").Cover(24);
        var none = stand.AddIcon("IsSele", "question", 96).Tinted(Theme.Steel.Shade(1.3f));
        var name = panel.AddTitle("Name", "", Theme.TitleSize).AlongTop(56, Ui.TitleBarHeight + 296, 32).Glossed();
        name.Rect.Shrinks = true;
        var count = panel.AddText("PropNum", "", Theme.BodySize).AlongTop(40, Ui.TitleBarHeight + 356, 32).Tinted(Theme.Muted).Glossed();
        var well = panel.AddWell("Bonuses").Cover(32, Ui.TitleBarHeight + 416, 32, BelowBonuses);
        var explain = well.AddParagraph("Explain").Cover(24, 16, 24, 16).Glossed();
        // Lies over the bonus well without being its child: its insets are the well's plus 24 on
        // each side, 32 + 24 = 56 and 416 + 24 = 440. It shares that area with Explain.
        var obtain = panel.AddParagraph("Obtain", "", Theme.NoteSize).Cover(56, Ui.TitleBarHeight + 440, 56, BelowBonuses + 24)
            .Aligned(Anchor.Centre).Tinted(Theme.Muted);
        // The two buttons and their gap take 252 + 16 + 252 = 520 of the 600 - 2 * 32 = 536
        // between the margins.
        var buttons = panel.AddGroup("Buttons").AlongBottom(Ui.ButtonHeight, 24, 32).AsRow(16, Anchor.Centre);
        // Nothing in the bag can be used from here, and the dimmed buttons say so above them.
        panel.AddParagraph("UseNote", Theme.Words("GearUseNote"), Theme.NoteSize).AlongBottom(64, 24 + Ui.ButtonHeight + 8, 32)
            .Aligned(Anchor.Centre).Tinted(Theme.Muted);
        var batch = buttons.AddButton("BatchUse", Theme.Words("GearUseAll"), icon: "box").Sized(252, Ui.ButtonHeight);
        var use = buttons.AddButton("Use", Theme.Words("GearUse"), icon: "check").Sized(252, Ui.ButtonHeight);
        (batch.Usable, use.Usable) = (false, false);
        panel.Node.Add(new WarehouseWindow_PropData
        {
            Icon = icon, Name = name, PropNum = count, Explain = explain, Obtain = obtain, IsSele = none.Node, BatchUseBtn = batch, UseBtn = use,
        });
    }

    private static Node Tile()
    {
        // The same cell as in the equipment window, under another node name and with the
        // warehouse's own component.
        var (node, button, icon, level, worn) = GearPieces.ItemCell("Tile");
        node.Add(new WarehouseWindow_EquGridBtn { myBtn = button, Icon = icon, Level = level, IsEqu = worn });
        return node;
    }
}
