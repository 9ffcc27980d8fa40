/*
 * Builds the equipment window as a tree of nodes and hands the parts to the components that run
 * it. Build makes the role list first, because AddSlots writes the model turner into it, then the
 * slots and the bag, and last the detail panel, which starts hidden over the slots. Role cards,
 * slots, bag cells and bonus lines are not placed here: their methods are passed on as templates,
 * and each makes one parentless node whose component holds its labels and pictures. Those labels
 * start empty.
 */
namespace Holdout.Content;

/// <summary>The equipment window: the roles on the left, the chosen one's ten slots in the middle, the bag on the right.</summary>
public static class EquipmentScreen
{
    /// <summary>
    /// With BagWidth this fixes the middle: its insets are the two widths plus a gap of 24, so 384
    /// on the left and 784 on the right.
    /// </summary>
    private const float RolesWidth = 360;
    private const float BagWidth = 760;
    /// <summary>
    /// Also lifts what stands above the bottom row. The row ends at 24 + 128 = 152 from the bottom,
    /// the hint and the shadow start at 128 + 36 = 164, and the figure at 128 + 48 = 176.
    /// </summary>
    private const float SlotSize = 128;
    private const float SlotGap = 20;
    private const float PreviewSize = 560;

    public static void Build(Node root, string name)
    {
        var holder = root.AddGroup(name);
        var window = holder.AddWindow("Window", Theme.Words("GearEquipmentTitle"), "helmet");
        window.Close.Node.Add<CloseButton>();

        // Added before its parts exist; the role list, the slots and the bag are assigned as they
        // are built below.
        var shell = holder.Add(new WeaponWindow { Window = window.Node });
        shell.RoleList = AddRoles(window.Body);
        var middle = window.Body.AddGroup("Role").Cover(RolesWidth + 24, 0, BagWidth + 24, 0);
        shell.Equ = AddSlots(middle, shell.RoleList);
        shell.PropList = AddBag(window.Node);
        AddDetail(middle);
    }

    private static WeaponWindow_RoleList AddRoles(Node body)
    {
        var panel = body.AddPanel("Roles").AlongLeft(RolesWidth);
        panel.AddTitleBar(Theme.Words("GearSquad"), "people");
        var list = panel.AddList("List", 12).Cover(16, Ui.TitleBarHeight + 16, 8, 16);
        // The marker hangs on the list itself and not on its content, so it is not one of the
        // entries that Content holds.
        var sele = list.Node.AddShape("Sele", Shapes.Halo, Theme.Amber).Cover(-4).Floating().Untouchable().Hidden();
        return list.Node.Add(new WeaponWindow_RoleList
        {
            Prefabs_RoleGrid = new(RoleEntry),
            Prefabs_GridPos = new(() => Ui.NoParent.AddGroup("Place").Sized(0, 104)),
            Content = list.Content.Node,
            Sele = sele.Node,
        });
    }

    /// <summary>
    /// Has no size of its own, since Cover fits it to its parent. In a parent 104 high, as the
    /// "Place" template makes, the head of 84 leaves 10 free above and below, the same as its 10 on
    /// the left.
    /// </summary>
    private static Node RoleEntry()
    {
        var card = Ui.NoParent.AddCard("Role").Cover();
        var head = card.AddShape("HeadBack", Shapes.Rounded, Theme.Ink.WithAlpha(0.5f)).Pin(Anchor.Left, 10, 0, 84, 84);
        var icon = head.AddPicture("HeadIcon").Cover(2);
        var name = card.AddTitle("Name", "", Theme.BodySize).Pin(Anchor.TopLeft, 108, 14, 200, 40).Aligned(Anchor.Left);
        name.Rect.Shrinks = true;
        var level = card.AddTitle("Level", "", Theme.NoteSize).Pin(Anchor.BottomLeft, 108, 14, 200, 32).Aligned(Anchor.Left)
            .Tinted(Theme.Amber);
        card.Node.Add(new WeaponWindow_RoleGrid { HeadIcon = icon, myNameTxt = name, myLevelTxt = level, myBtn = card.Clickable() });
        return card.Node;
    }

    /// <summary>
    /// Stacks the stage from back to front in the order of the calls: rays, shadow, figure, turner,
    /// slot groups, hint. Moving a call changes what covers what.
    /// </summary>
    private static WeaponWindow_RoleEquipment AddSlots(Node middle, WeaponWindow_RoleList roles)
    {
        var stage = middle.AddPanel("Slots");
        stage.AddRays("Rays", 640, Theme.Amber.WithAlpha(0.14f)).Pin(Anchor.Centre, 0, 80);
        stage.AddShape("Shadow", Shapes.Glow, Theme.Ink).Pin(Anchor.Bottom, 0, SlotSize + 36, 300, 56);
        var figure = stage.AddStageView("RawImage", PreviewSize).Pin(Anchor.Bottom, 0, SlotSize + 48);
        // A clear block over the figure carries the turner. It is 560 - 2 * 128 = 304 wide,
        // narrower than the picture, which keeps it away from the slot columns at the sides.
        var turner = stage.AddBlock("Turn", Colour.Clear).Pin(Anchor.Bottom, 0, SlotSize + 48, PreviewSize - 2 * SlotSize, PreviewSize);
        roles.RoleModel = turner.Node.Add(new RoleRotate { m_rawImage = figure });

        // Room for three slots and the two gaps between them: 3 * 128 + 2 * 20 = 424. A fourth
        // slot in a side column needs one more SlotSize and SlotGap here.
        var column = 3 * SlotSize + 2 * SlotGap;
        var left = stage.AddGroup("Left").Pin(Anchor.TopLeft, 24, 24, SlotSize, column).AsColumn(SlotGap);
        var right = stage.AddGroup("Right").Pin(Anchor.TopRight, 24, 24, SlotSize, column).AsColumn(SlotGap);
        var bottom = stage.AddGroup("Bottom").AlongBottom(SlotSize, 24).AsRow(SlotGap, Anchor.Centre);

        // Over the figure's feet, just above the gun slots that it is about.
        var hint = stage.AddShape("GunHint", Shapes.Plate, Theme.Ink.WithAlpha(0.86f)).AlongBottom(64, SlotSize + 36, 16).Hidden();
        hint.AddIcon("Icon", "gun", 36).Pin(Anchor.Left, 16).Tinted(Theme.Amber);
        hint.AddText("Text", Theme.Words("GearWearGun"), Theme.NoteSize).Cover(64, 0, 16, 0).Aligned(Anchor.Left).Tinted(Theme.Amber);
        return stage.Node.Add(new WeaponWindow_RoleEquipment
        {
            Prefabs_EquGrid = new(Slot), LeftEqu = left, RigthEqu = right, BottomEqu = bottom, gunHint = hint.Node,
        });
    }

    /// <summary>
    /// The empty glyph and the caption come before the icon, so an item's icon is drawn over them,
    /// and the level comes last to stay readable on top of it.
    /// </summary>
    private static Node Slot()
    {
        var well = Ui.NoParent.AddShape("Slot", Shapes.Card, Theme.Ink.WithAlpha(0.55f)).Sized(SlotSize, SlotSize);
        well.AddShape("Edge", Shapes.Frame, Theme.Steel.WithAlpha(0.7f));
        var empty = well.AddPicture("Empty").Pin(Anchor.Centre, 0, 12, 56, 56).Tinted(Theme.Steel.Shade(1.3f));
        var caption = well.AddTitle("Caption", "", 22).AlongBottom(32, 8, 6).Tinted(Theme.Muted).Glossed();
        caption.Rect.Shrinks = true;
        var icon = well.AddPicture("Icon").Cover(10);
        var level = well.AddTitle("Level", "", Theme.NoteSize).AlongBottom(32, 4, 10).Aligned(Anchor.Right).Outlined();
        well.Node.Add(new WeaponWindow_RoleEquGrid { Txt_EquPosType = caption, Img_EquIcon = icon, Txt_Level = level, Img_Empty = empty });
        return well.Node;
    }

    private static WeaponWindow_PropList AddBag(Node window)
    {
        // Measured from the whole window and not from its body, so the header is stepped over by
        // hand. The top lies 32 under the header, and in a window 1080 high the height leaves 1080
        // - (HeaderHeight + 32) - (1080 - HeaderHeight - 72) = 40 free below.
        var bag = window.AddGroup("BagHolder").Pin(Anchor.TopRight, Theme.Edge, Theme.HeaderHeight + 32, BagWidth, 1080 - Theme.HeaderHeight - 72);
        var (panel, tabs, cells) = bag.AddBagPanel("Bag", Theme.Words("GearBag"), Theme.Words("GearNoItems"));
        // The tabs keep KindTab's default width of 136. The row has 760 - 2 * 24 = 712 to fill,
        // and five tabs with gaps of 6 take 5 * 136 + 4 * 6 = 704. RestFromRight repeats the
        // Theme.Edge of the holder's pin, so change both together.
        return panel.Node.Add(new WeaponWindow_PropList
        {
            Prefabs_PropType = GearPieces.KindTab<PropTypeGrid>(),
            TypeContent = tabs,
            Prefabs_PropGrid = new(BagCell),
            PropGirdContent = cells.Content.Node,
            Sele = cells.Node.AddFrame(),
            SeleParent = cells.Node,
            RestFromRight = Theme.Edge,
        });
    }

    /// <summary>
    /// The look comes from GearPieces.ItemCell, which the warehouse uses too; only the component
    /// added here belongs to this window.
    /// </summary>
    private static Node BagCell()
    {
        var (node, button, icon, level, worn) = GearPieces.ItemCell();
        node.Add(new WeaponWindow_WeaponGridBtn { myBtn = button, Icon = icon, Level = level, IsEqu = worn });
        return node;
    }

    private static void AddDetail(Node middle)
    {
        var panel = middle.AddPanel("Detail").Hidden().Entering(40);
        // Solid, so that the slots do not show through.
        panel.AddShape("Solid", Shapes.Plate, Theme.Slate).Cover(3);
        panel.Node.Add(new Button { Reacts = false });
        // Ends at 32 + 232 = 264 from the top, which leaves 24 before the bonus heading at 288.
        // The texts beside the frame start at 216 + 32 = 248.
        var top = panel.AddGroup("Top").AlongTop(232, 32, 32);
        var frame = top.AddCard("Frame", Theme.Raised).Pin(Anchor.Left, 0, 0, 216, 216);
        frame.AddShape("Light", Shapes.Glow, Theme.Amber.WithAlpha(0.3f)).Cover(8);
        var icon = frame.AddPicture("Icon").Cover(20);
        var worn = frame.AddTag("IsUse", Theme.Words("GearWorn"), Theme.Own).Pin(Anchor.TopLeft, 8, 8);
        var name = top.AddTitle("Name", "", Theme.TitleSize).Pin(Anchor.TopLeft, 248, 12, 360, 56).Aligned(Anchor.Left);
        name.Rect.Shrinks = true;
        var type = top.AddText("Type", "", Theme.BodySize).Pin(Anchor.TopLeft, 248, 76, 360, 40).Aligned(Anchor.Left).Tinted(Theme.Muted)
            .Glossed();
        var level = top.AddTitle("Level", "", Theme.HeadingSize).Pin(Anchor.TopLeft, 248, 124, 200, 44).Aligned(Anchor.Left)
            .Tinted(Theme.Amber);

        panel.AddHeading("BonusHeading", Theme.Words("GearBonuses")).Pin(Anchor.TopLeft, 32, 288);
        // The 200 kept free at the bottom holds the two button rows: the upper one spans 104 to
        // 104 + 72 = 176, which leaves 24 above it.
        var lines = panel.AddWell("Bonuses").Cover(32, 336, 32, 200).AddGroup("Lines").Cover(16).AsColumn(4);

        var buttons = panel.AddGroup("Buttons").AlongBottom(72, 104, 32).AsRow(16, Anchor.Centre);
        var use = buttons.AddButton("Use", Theme.Words("GearEquip"), ButtonKind.Main, "check").Sized(300, Ui.ButtonHeight);
        var second = buttons.AddButton("Use_2", Theme.Words("GearEquipSecond"), ButtonKind.Plain, "swap").Sized(300, Ui.ButtonHeight);
        // As wide as the row above it: 300 + 16 + 300 = 616.
        var up = panel.AddButton("Up", Theme.Words("GearLevelUp"), ButtonKind.Good, "up").Pin(Anchor.Bottom, 0, 24, 616, Ui.ButtonHeight);
        up.AddIcon("Gold", "gold", 40);
        var price = up.AddTitle("Price", "").Sized(0, 48).FitWidth().Tinted(Theme.Gold).Outlined().Glossed();
        var mask = up.AddShape("UpMask", Shapes.Button, Theme.Danger.WithAlpha(0.45f)).Floating().Untouchable().Hidden();
        var close = panel.AddCross("CloseDetail", 56).Pin(Anchor.TopRight, 14, 14);

        // Sits on the middle group and not on the panel, because the panel starts hidden and is
        // itself one of the parts handed over, as myGo.
        middle.Add(new WeaponWindow_WeaponData
        {
            myGo = panel.Node, Icon = icon, Name = name, Type = type, Level = level, IsUse = worn.Node,
            Up = up, UpGoldNum = price, UpMask = mask.Node, Use = use, Use_2 = second, CloseBtn = close,
            EquTypeData = new(BonusLine), Conten_EquTypeData = lines, Cheer = panel.Node.Add(Ui.LevelUpCheer(level)),
        });
    }

    /// <summary>
    /// Lines stack every 44 + 4 = 48 in the column that AddDetail makes. The text starts at 52,
    /// which is the icon's 36 and a gap of 16.
    /// </summary>
    private static Node BonusLine()
    {
        var line = Ui.NoParent.AddGroup("Bonus").Sized(0, 44);
        var icon = line.AddPicture("Icon").Pin(Anchor.Left, 0, 0, 36, 36);
        var text = line.AddText("Text", "", Theme.BodySize).PivotAt(Anchor.Left).Cover(52, 0, 0, 0).Aligned(Anchor.Left).Glossed();
        line.Add(new WeaponWindow_EquTypeData { myTxt = text, Icon = icon });
        return line;
    }
}
