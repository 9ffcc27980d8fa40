/*
 * Builds the crafting window and links its two halves. Build makes the frame, then AddBench with
 * the slots, the legend and the craft button, then AddBag with the item list. The bench has to
 * come first, because it returns the legend line that the bag's component receives as
 * NoRecipeNote. FactoryWindow runs the whole, FactoryWindow_SyntheticEuq the bench and
 * FactoryWindow_PropList the bag, whose cells come from the BagCell factory.
 */
namespace Holdout.Content;

/// <summary>The crafting window: the workbench with its three slots on the left, the bag on the right.</summary>
public static class CraftingScreen
{
    private const float BagWidth = 760;
    private const float SlotSize = 208;
    private const float SlotGap = 64;
    /// <summary>
    /// Sets the number of wells and slots and the width of the bench, but the notes under the wells
    /// and the key numbers in AddBench are written for three.
    /// </summary>
    private const int RecipeSize = 3;

    public static void Build(Node root, string name)
    {
        var holder = root.AddGroup(name);
        var window = holder.AddWindow("Window", Theme.Words("GearCraftingTitle"), "anvil");
        window.Close.Node.Add<CloseButton>();
        // Sits on the holder and not on the window it is given, so it stays on an active node when
        // the window is hidden.
        holder.Add(new FactoryWindow { window = window.Node });
        var supply = AddBench(window.Body);
        AddBag(window.Node, supply);
    }

    /// <summary>Returns the legend's line on where more copies come from.</summary>
    private static Node AddBench(Node body)
    {
        // The right inset keeps the bag's width and 40 more free.
        var panel = body.AddPanel("Bench").Cover(0, 0, BagWidth + 40, 0);
        panel.AddTitleBar(Theme.Words("GearWorkbench"), "anvil");
        panel.AddParagraph("Rule", Theme.Words("GearCraftRule")).AlongTop(120, Ui.TitleBarHeight + 24, 48).Tinted(Theme.Muted);

        // 3 * 208 + 2 * 64 = 752. The group is 56 higher than a slot, for the notes beneath.
        var width = RecipeSize * SlotSize + (RecipeSize - 1) * SlotGap;
        var bench = panel.AddGroup("Slots").Pin(Anchor.Centre, 0, 88, width, SlotSize + 56);
        var wells = bench.AddGroup("Wells").AlongTop(SlotSize).AsRow(SlotGap);
        // The wells are fixed scenery that shows where items go; the slots that hold them are made
        // further down, in a row of the same measures on top.
        for (var i = 0; i < RecipeSize; i++)
        {
            var well = wells.AddShape("Well" + i, Shapes.Card, Theme.Ink.WithAlpha(0.55f)).Sized(SlotSize, SlotSize);
            well.AddShape("Edge", Shapes.Frame, (i == 0 ? Theme.Amber : Theme.Steel).WithAlpha(0.7f));
            well.AddTitle("Number", (i + 1).ToString(), Theme.HugeSize).Tinted(Theme.Steel.WithAlpha(0.6f));
            // A plus stands in the middle of each gap. For i = 1 the gap runs from 208 to 272, so
            // the icon of 40 starts at 272 - 32 - 20 = 220. It floats, or the row would space it
            // like a well.
            if (i > 0)
                wells.AddIcon("Plus" + i, "plus", 40).Floating().Pin(Anchor.Left, i * (SlotSize + SlotGap) - SlotGap / 2 - 20).Tinted(Theme.Muted);
        }
        bench.AddNote("Kept", Theme.Words("GearKept")).AlongBottom(40, 0).Pin(Anchor.BottomLeft, 0, 0, SlotSize, 40);
        // Spans the second and third wells and the gap between them: 2 * 208 + 64 = 480. The note
        // on the left is one well wide, as the first item is the one that is kept.
        bench.AddNote("Used", Theme.Words("GearUsedUp")).Pin(Anchor.BottomRight, 0, 0, 2 * SlotSize + SlotGap, 40);

        var listPos = bench.AddGroup("listPos").AlongTop(SlotSize);
        // Named after the number of its slots, "3", and laid out with the wells' gap, so slot and
        // well coincide.
        var row = listPos.AddGroup(RecipeSize.ToString()).AsRow(SlotGap);
        for (var i = 0; i < RecipeSize; i++)
            AddSlot(row, i);

        // What the bag's marks mean: why an item is locked, what happens to one that a survivor wears, and, while no three
        // items make a recipe, where more copies come from.
        var legend = panel.AddGroup("Legend").AlongBottom(172, 184, 48).AsColumn(8, Anchor.Bottom);
        var supply = AddLegendLine(legend, "Supply", "airdrop", Theme.Words("GearWhereCopies"));
        supply.Tinted(Theme.Amber);
        AddLegendLine(legend, "Locked", "lock", Theme.Words("GearLockedNote"));
        AddLegendLine(legend, "Worn", "person", Theme.Words("GearWornNote"));

        var progress = panel.AddNote("Progress").AlongBottom(36, 138, 48).Aligned(Anchor.Centre);
        var craft = panel.AddButton("Craft", Theme.Words("GearCraft"), ButtonKind.Main, "anvil").Pin(Anchor.Bottom, 0, 48, 400, 80);
        panel.Node.Add(new FactoryWindow_SyntheticEuq { myBtn = craft, listPos = listPos, Progress = progress, ProgressText = Theme.Words("GearPicked") });
        // AddLegendLine returns only the label, so its parent is taken: hiding the line must hide
        // the icon too.
        return supply.Node.Parent!;
    }

    private static Label AddLegendLine(Node legend, string name, string icon, string text)
    {
        // Three lines of 52 and two gaps of 8 fill the legend's height of 172 exactly, so a
        // further line needs a higher legend.
        var line = legend.AddGroup(name).Sized(0, 52);
        line.AddIcon("Icon", icon, 36).Pin(Anchor.Left).Tinted(Theme.Muted);
        return line.AddParagraph("Text", text, Theme.NoteSize).Cover(52, 0, 0, 0).Aligned(Anchor.Left).Tinted(Theme.Muted);
    }

    /// <summary>Empty, it leaves the well under it to be seen.</summary>
    private static void AddSlot(Node row, int index)
    {
        var slot = row.AddGroup("Slot" + index).Sized(SlotSize, SlotSize);
        // Passed on as Filled. The icon and the level are children of the slot and not of the
        // plate, so hiding the plate does not hide them.
        var plate = slot.AddCard("Plate", Theme.Raised);
        plate.AddShape("Light", Shapes.Glow, Theme.Amber.WithAlpha(index == 0 ? 0.35f : 0.15f)).Cover(8);
        var badge = plate.AddShape("Badge", Shapes.Disc, index == 0 ? Theme.Amber : Theme.Steel).Sized(48, 48).Astride(Anchor.TopLeft, 8, -8)
            .Floating();
        var number = badge.AddTitle("Text", (index + 1).ToString(), Theme.BodySize).Tinted(Theme.Ink);
        var icon = slot.AddPicture("Icon").Cover(22);
        var level = slot.AddTitle("Level", "", Theme.BodySize).AlongBottom(36, 8, 14).Aligned(Anchor.Right).Outlined();
        slot.Add(new FactoryWindow_SyntheticGridBtn { Img_EquIcon = icon, Txt_Level = level, Txt_GridArr = number, Filled = plate.Node });
    }

    private static void AddBag(Node window, Node supply)
    {
        // Reckoned for a screen 1080 high: it starts 32 under the header and, with the 72 taken
        // off its height, ends 40 above the bottom.
        var bag = window.AddGroup("BagHolder").Pin(Anchor.TopRight, 50, Theme.HeaderHeight + 32, BagWidth, 1080 - Theme.HeaderHeight - 72);
        // The panel carries the component, the tabs take the kinds of item, and the cells' content
        // takes the items themselves.
        var (panel, tabs, cells) = bag.AddBagPanel("Bag", Theme.Words("GearBag"), Theme.Words("GearNoItems"));
        panel.Node.Add(new FactoryWindow_PropList
        {
            Prefabs_PropType = GearPieces.KindTab<FactoryWindow_PropTypeGrid>(),
            TypeContent = tabs,
            Prefabs_PropGrid = new(BagCell),
            PropGirdContent = cells.Content.Node,
            Sele = cells.Node.AddFrame(),
            SeleParent = cells.Node,
            NoRecipeNote = supply,
        });
    }

    /// <summary>
    /// Adds the marks of crafting to the common item cell: the order in which an item was picked
    /// and the lock. Both start hidden and are untouchable, so the press still reaches the cell's
    /// button.
    /// </summary>
    private static Node BagCell()
    {
        var (node, button, icon, level, worn) = GearPieces.ItemCell();
        var picked = node.AddShape("Picked", Shapes.Plate, Theme.Amber.WithAlpha(0.22f)).Floating().Untouchable().Hidden();
        var number = picked.AddShape("Order", Shapes.Disc, Theme.Amber).Sized(44, 44).Astride(Anchor.TopRight, -12, -12).Floating()
            .AddTitle("Text", " ", Theme.BodySize).Tinted(Theme.Ink);
        // Separate from Picked, so the component can switch the two marks independently.
        var locked = node.AddBlock("Lock", Theme.Ink.WithAlpha(0.6f)).Floating().Untouchable().Hidden();
        locked.AddIcon("Icon", "lock", 44).Tinted(Theme.Muted);
        node.Add(new FactoryWindow_WeaponGridBtn
        {
            myBtn = button, Icon = icon, Level = level, IsEqu = worn, Img_Lock = locked.Node, Txt_SyntheticArr = number, Picked = picked.Node,
        });
        return node;
    }
}
