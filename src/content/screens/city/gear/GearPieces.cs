namespace Holdout.Content;

/// <summary>What the equipment, crafting and warehouse windows share: kind tabs, item cells, and the frame.</summary>
public static class GearPieces
{
    public const float Cell = 136;
    public const float CellGap = 16;

    private static readonly (Equ_SeleType Kind, string Glyph)[] KindGlyphs =
    [
        (Equ_SeleType.All, "box"), (Equ_SeleType.Armor, "vest"), (Equ_SeleType.Weapon, "gun"), (Equ_SeleType.Missile, "grenade"),
        (Equ_SeleType.Melee, "knife"), (Equ_SeleType.Material, "scrap"),
    ];

    private static readonly string[] SlotGlyphs = ["helmet", "glove", "pack", "vest", "boot", "pack", "gun", "gun", "grenade", "knife"];

    public static void Register(Catalog catalog)
    {
        foreach (var (kind, glyph) in KindGlyphs)
            catalog.Sprite("UI/EquType/" + kind, () => Icons.Fresh(glyph));
        foreach (var (slot, glyph) in SlotGlyphs.Index())
            catalog.Sprite("UI/EquPos/" + (Equ_PosType)slot, () => Icons.Fresh(glyph));
    }

    /// <summary>A tab template for a list of kind <typeparamref name="T"/>: an icon and the kind's caption.</summary>
    public static Template KindTab<T>(float width = 136) where T : KindTab, new() => new(() =>
    {
        var face = Ui.NoParent.AddCard("Kind").Sized(width, 64);
        var on = face.AddChosenTab("On").Floating();
        var icon = face.AddPicture("Icon").Pin(Anchor.Left, 12, 0, 32, 32).Tinted(Theme.Amber);
        var name = face.AddTitle("Text", "", Theme.NoteSize).Cover(50, 0, 8, 0).Aligned(Anchor.Left).Glossed();
        name.Rect.Shrinks = true;
        var button = face.Clickable();
        face.Node.Add(new T { myBtn = button, Sele = on, Icon = icon, Name = name });
        return face.Node;
    });

    /// <summary>An item cell: the icon, its level at the bottom right, and a tag while a role wears it.</summary>
    public static (Node Node, Button Button, Picture Icon, Label Level, Node Worn) ItemCell(string name = "Item")
    {
        var cell = Ui.NoParent.AddItemCell(name, Cell);
        var worn = cell.Frame.AddTag("IsEqu", Theme.Words("GearWorn"), Theme.Own).Pin(Anchor.TopLeft, 6, 6).Hidden();
        return (cell.Node, cell.Button, cell.Icon, cell.Corner, worn.Node);
    }

    /// <summary>The frame that marks the chosen cell, resting hidden in its list.</summary>
    public static Node AddFrame(this Node list)
    {
        var frame = list.AddShape("Sele", Shapes.Halo, Theme.Amber).Cover(-6).Floating().Untouchable().Hidden();
        return frame.Node;
    }

    /// <summary>A panel with a row of tabs along its top and a scrolling grid of cells under it.</summary>
    public static (Picture Panel, Node Tabs, ScrollView Cells) AddBagPanel(this Node parent, string name, string title, string empty)
    {
        var panel = parent.AddPanel(name);
        panel.AddTitleBar(title, "box");
        var tabs = panel.AddGroup("Tabs").AlongTop(64, Ui.TitleBarHeight + 16, 24).AsRow(6);
        var cells = panel.AddTileList("Items", Cell, Cell, CellGap, empty).Cover(16, Ui.TitleBarHeight + 96, 16, 16);
        return (panel, tabs, cells);
    }
}
