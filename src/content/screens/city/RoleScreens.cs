/*
 * Builds the role window as one tree of nodes and gives its parts to the components that fill and
 * drive them. AddTo lays out the role list and the squad, then adds the detail, upgrade and unlock
 * dialogs to the window's own node, and last the RoleWindow component that holds them. The detail
 * must come before the upgrade dialog, which borrows its level label. Tile, Bar and Gain are
 * factories for repeated pieces, handed over as delegates, while the squad's slots are made at
 * once because their number is fixed.
 */
namespace Holdout.Content;

/// <summary>
/// The camp's role window: the survivors as tiles above, the squad as five turning figures below, and over them the role
/// detail, the upgrade dialog and the unlock dialog.
/// </summary>
public static class RoleScreens
{
    /// <summary>
    /// The list's cells, the tiles and the menu over a tile share this size, so that the menu's
    /// copy covers the chosen tile exactly.
    /// </summary>
    public static readonly Vector2 TileSize = new(216, 204);
    /// <summary>
    /// Five slots with gaps of 24 take 5 * 344 + 4 * 24 = 1816 in width.
    /// </summary>
    public static readonly Vector2 SlotSize = new(344, 312);

    private const float SquadHeight = 424;
    /// <summary>
    /// Stands 8 above the slot's bottom edge, so it reaches 304 of the slot's 312; a larger figure
    /// would stick out of the card.
    /// </summary>
    private const float SlotFigure = 296;
    /// <summary>
    /// Sets the detail's columns too: the stage is 600 + 32 = 632 wide and the facts start at 600 +
    /// 72 = 672, which leaves a gap of 40.
    /// </summary>
    private const float DetailFigure = 600;

    public static void AddTo(Node root, string name)
    {
        var window = root.AddWindow(name, Theme.Words("Camp"), "camp", dim: 0.35f);
        window.Close.Node.Add<CloseButton>();

        // The bottom inset is the squad's height and 24 more, so the two panels keep a gap of 24
        // when SquadHeight changes.
        var roles = window.Body.AddPanel("Roles").Cover(0, 0, 0, SquadHeight + 24);
        roles.AddTitleBar(Theme.Words("RoleSurvivors"), "people");
        AddRoleList(roles.AddGroup("Area").Cover(16, Ui.TitleBarHeight + 8, 16, 16));

        var squad = window.Body.AddPanel("Squad").AlongBottom(SquadHeight);
        squad.AddTitleBar(Theme.Words("RoleSquad"), "flag");
        squad.AddNote("Hint", Theme.Words("RoleSquadHint")).Pin(Anchor.TopRight, 200, 24, 760, 32).Aligned(Anchor.Right);
        AddSquad(squad.AddGroup("Area").Cover(24, Ui.TitleBarHeight + 8, 24, 16));

        var detail = AddDetail(window.Node);
        // The search takes in inactive nodes, so it does not depend on the dialog being shown. It
        // relies on AddDetail having added a RoleWindow_RoleAttribute; without one this line would
        // throw.
        var detailLevel = detail.GetBelow<RoleWindow_RoleAttribute>(inactiveToo: true)!.Level;
        // The order here is detail, upgrade, unlock, and RoleWindow receives the list in that
        // order.
        List<Node> dialogs = [detail, AddUpgrade(window.Node, detailLevel), AddUnlock(window.Node)];

        var shiyong = window.Node.AddTag("Trial", Theme.Words("RoleTrial"), Theme.Gem).Astride(Anchor.Top, 0, -8).Floating().Hidden();
        // The window hides itself, its own visible part.
        window.Node.Add(new RoleWindow { Window = window.Node, shiyong = shiyong.Node, Dialogs = dialogs });
    }

    private static void AddRoleList(Node area)
    {
        var list = area.AddTileList("RoleList", TileSize.X, TileSize.Y, 16, Theme.Words("RoleNone"));
        // The menu covers the chosen tile: a lit copy of it, with the two choices along its foot.
        var menu = list.Node.AddGroup("RoleType").Sized(TileSize.X, TileSize.Y).Floating();
        // Built by the same method as the tiles of the list, so a change to Tile shows in the copy
        // as well.
        var copy = Tile(menu, "SeleGrid");
        // Tile makes its card clickable, but the copy is only a picture of the chosen role, and
        // the presses belong to the two buttons on it.
        copy.myBtn.Enabled = false;
        copy.Node.AddHalo("Chosen");
        // The height is exactly two buttons of 56 and the gap of 8 between them: 120. A third
        // choice needs more.
        var choices = menu.AddGroup("Choices").AlongBottom(120, 8, 8).AsColumn(8, Anchor.Bottom);
        var details = choices.AddButton("TypeBtn", Theme.Words("RoleDetails"), ButtonKind.Plain, "info").Sized(0, 56);
        var use = choices.AddButton("UseBtn", Theme.Words("RoleUse"), ButtonKind.Main, "check").Sized(0, 56);
        list.Node.Add(new RoleWindow_RoleList
        {
            grid = new(() => Tile(Ui.NoParent, "Role").Node),
            RoleType = menu,
            SeleGrid = copy,
            TypeBtn = details,
            UseBtn = use,
        });
    }

    /// <summary>
    /// Serves both the list, which passes no parent, and the menu's copy, which passes the menu. It
    /// returns the component and not the node, so that the copy can be handed over as SeleGrid.
    /// </summary>
    private static RoleWindow_RoleGridBtn Tile(Perishable? parent, string name)
    {
        var card = parent.AddCard(name).Sized(TileSize.X, TileSize.Y).Entering(0, -16);
        card.AddShape("Light", Shapes.Glow, Theme.Own.WithAlpha(0.18f)).Pin(Anchor.Top, 0, 8, 200, 140);
        var head = card.AddPicture("HeadIcon").Pin(Anchor.Top, 0, 10, 132, 132);
        var level = card.AddTitle("Level", "", Theme.NoteSize).Pin(Anchor.TopLeft, 12, 8, 96, 32).Aligned(Anchor.Left).Outlined()
            .Tinted(Theme.Amber);
        var caption = card.AddTitle("Name", "", 24).AlongBottom(56, 8, 10);
        caption.Wraps = true;
        // Covers the whole card but is untouchable, so a press on a locked role still goes to the
        // card's button.
        var cover = card.AddBlock("Lock", Theme.Ink.WithAlpha(0.55f)).Untouchable().Hidden();
        cover.AddIcon("Icon", "lock", 56).Pin(Anchor.Top, 0, 44).Tinted(Theme.Muted);
        var fresh = card.AddTag("New", Theme.Words("RoleNew"), Theme.Good).Pin(Anchor.TopRight, 8, 8).Hidden();
        return card.Node.Add(new RoleWindow_RoleGridBtn
        {
            HeadIcon = head,
            myNameTxt = caption,
            myLock = cover.Node,
            myNewTips = fresh.Node,
            myLevelTxt = level,
            myBtn = card.Clickable(),
        });
    }

    private static void AddSquad(Node area)
    {
        var row = area.AddGroup("RoleModelList").AsRow(24, Anchor.Centre);
        // Runs before RoleWindow_ModelList is added, so the slots are already children of the row,
        // in rank order, when that component arrives.
        for (var slot = 0; slot < MyRanks.Size; slot++)
            Slot(row, slot);
        // Shares the row with the slots but floats, so the layout gives it no place of its own and
        // the slots do not shift.
        var chosen = row.AddGroup("SeleEff").Floating();
        chosen.AddHalo("Halo");
        row.Add(new RoleWindow_ModelList { SeleEff = chosen });
    }

    private static void Slot(Node row, int slot)
    {
        // The node's name is the slot's number, counted from 0.
        var card = row.AddCard(slot.ToString(), Theme.Raised.Shade(1.1f)).Sized(SlotSize.X, SlotSize.Y);
        // The card is not made a button, so it has to take the pointer itself for RoleRotate,
        // which sits on the same node.
        card.TakesPointer = true;
        card.AddShape("Light", Shapes.Glow, Theme.Own.WithAlpha(0.2f)).Pin(Anchor.Bottom, 0, 8, 320, 280);
        card.AddShape("Shadow", Shapes.Glow, Theme.Ink.WithAlpha(0.8f)).Pin(Anchor.Bottom, 0, 6, 200, 40);
        var empty = card.AddGroup("Empty").Untouchable();
        empty.AddIcon("Icon", "plus", 72).Pin(Anchor.Centre, 0, 24).Tinted(Theme.Muted.WithAlpha(0.6f));
        empty.AddNote("Text", Theme.Words("RoleEmpty")).Pin(Anchor.Centre, 0, -48, 300, 32);
        var figure = card.AddStageView("RawImage", SlotFigure).Pin(Anchor.Bottom, 0, 8);
        var mark = card.AddShape("Eff", Shapes.Frame, Colour.White.WithAlpha(0.25f)).Hidden();
        var caption = card.AddGroup("Caption").Pin(Anchor.TopLeft, 12, 10, 240, 40).AsRow(8);
        // Only the first slot carries the crown, and as it is added before the tips, it stands to
        // the left of them in the row.
        if (slot == 0)
            caption.AddIcon("Crown", "crown", 32).Tinted(Theme.Gold);
        var tips = caption.AddTitle("Tips", "", Theme.NoteSize).Sized(0, 36).FitWidth().Outlined().Tinted(Theme.Amber);
        var remove = card.AddIconButton("CloseBtn", "close", ButtonKind.Danger, 48).Pin(Anchor.TopRight, 8, 8).Hidden();
        var cover = card.AddBlock("Lock", Theme.Ink.WithAlpha(0.7f)).Hidden();
        cover.AddIcon("Icon", "lock", 64).Pin(Anchor.Centre, 0, 24).Tinted(Theme.Muted);
        var lockTips = cover.AddNote("Text").Pin(Anchor.Centre, 0, -40, 320, 32);
        // Here RoleRotate also gets the slot's marks, its remove button and its lock; the preview
        // in AddDetail sets nothing but the figure.
        card.Node.Add(new RoleRotate
        {
            m_rawImage = figure,
            EmptyMark = empty,
            Eff = mark,
            CloseBtn = remove,
            Tips = tips,
            Lock = cover.Node,
            LockTips = lockTips,
        });
    }

    private static Node AddDetail(Node window)
    {
        var dialog = window.AddDialog("RoleDataWindow", Theme.Words("RoleDetailTitle"), 1480, 840, "person");
        var body = dialog.Body;

        var stage = body.AddWell("Stage").AlongLeft(DetailFigure + 32);
        var effect = stage.AddRays("Effect", 760, Theme.Own.WithAlpha(0.18f)).Pin(Anchor.Centre, 0, 40);
        stage.AddShape("Shadow", Shapes.Glow, Theme.Ink).Pin(Anchor.Bottom, 0, 30, 320, 60);
        var figure = stage.AddStageView("RawImage", DetailFigure).Pin(Anchor.Bottom, 0, 40);
        // The figure's view does not take the pointer, so this clear block over the stage receives
        // the drags that turn it.
        var turner = stage.AddBlock("Turn", Colour.Clear);
        stage.AddNote("Hint", Theme.Words("RoleTurnHint")).AlongBottom(32, 8).Aligned(Anchor.Centre);
        var preview = turner.Node.Add(new RoleRotate { m_rawImage = figure });

        // The bottom inset leaves a strip for the buttons, one button high, with 24 above it.
        var facts = body.AddGroup("Facts").Cover(DetailFigure + 72, 0, 0, Ui.ButtonHeight + 24);
        var column = facts.AsColumn(10);
        var head = column.AddGroup("Head").Sized(0, 56);
        var name = head.AddTitle("Name", "", Theme.TitleSize).Cover(0, 0, 200, 0).Aligned(Anchor.Left);
        // As wide as the 200 that the name leaves free on the right. This label is also swelled by
        // the upgrade dialog's cheer, and the right pivot keeps its text at the edge meanwhile.
        var level = head.AddTitle("Level", "", Theme.HeadingSize).PivotAt(Anchor.Right).AlongRight(200).Aligned(Anchor.Right)
            .Tinted(Theme.Amber);
        column.AddHeading("SpecialityHeading", Theme.Words("RoleSpeciality"));
        // Height 0 is only a start: FitHeight lets the paragraph grow with its text, and the
        // column moves what follows down.
        var speciality = column.AddParagraph("Specialty").Sized(0, 0).FitHeight();
        column.AddHeading("ResumeHeading", Theme.Words("RoleStory"));
        var resume = column.AddParagraph("Resume", "", Theme.NoteSize).Sized(0, 0).FitHeight().Tinted(Theme.Muted);
        column.AddHeading("AttributesHeading", Theme.Words("RoleAttributes"));
        var bars = column.AddGroup("Content").Sized(0, 0).AsColumn(6).FitHeight();
        facts.Add(new RoleWindow_RoleAttribute
        {
            grid = new(Bar),
            Content = bars,
            Level = level,
            Name = name,
            Specialty = speciality,
            Resume = resume,
        });

        var buttons = body.AddGroup("BtnList").AlongBottom(Ui.ButtonHeight);
        var upgrade = buttons.AddButton("UpgradeBtn", Theme.Words("RoleUpgrade"), ButtonKind.Main, "up").Sized(400, Ui.ButtonHeight)
            .Pin(Anchor.Right);
        upgrade.Node.AddIcon("Gold", "gold", 40);
        var price = upgrade.Node.AddTitle("Price", "0", Theme.HeadingSize).Tinted(Colour.Hex(0x2B1A02)).Sized(0, 48).FitWidth();
        // Has the same size and place as the upgrade button, so the two would cover each other if
        // both were shown; RoleWindow_BtnList holds both.
        var unlock = buttons.AddButton("UnlockBtn", Theme.Words("RoleUnlock"), ButtonKind.Special, "lock").Sized(400, Ui.ButtonHeight)
            .Pin(Anchor.Right);
        buttons.Add(new RoleWindow_BtnList { UpgradeBtn = upgrade, UnlockBtn = unlock, upgradeGold = price });

        var detail = dialog.Node.Add(new RoleWindow_DataWindow { myWindow = dialog.Node, CloseBtn = dialog.Close, RoleModelArea = preview, Effect = effect.Node });
        // The cross goes in as CloseBtn, but the backdrop has no field there, so its press is tied
        // to CloseWindow by hand.
        dialog.Backdrop.Clicked.Add(detail.CloseWindow);
        return dialog.Node;
    }

    /// <summary>
    /// One line of the detail's attributes. The caption ends at 52 + 168 = 220 and the bar starts
    /// at 232; on the right the bar stops 112 short, which leaves the 96 wide number a gap of 16.
    /// </summary>
    private static Node Bar()
    {
        var row = Ui.NoParent.AddGroup("Attribute").Sized(0, 44);
        var icon = row.AddPicture("Icon").Pin(Anchor.Left, 0, 0, 40, 40);
        var caption = row.AddText("Name", "", Theme.NoteSize).Pin(Anchor.Left, 52, 0, 168, 40).Aligned(Anchor.Left);
        var bar = row.AddBar("Bar", Theme.Own).Cover(232, 12, 112, 12);
        var number = row.AddTitle("Num", "", Theme.BodySize).AlongRight(96).Aligned(Anchor.Right);
        var fill = bar.Filling();
        // The fill grows from the left end, so a greater value reads as a longer bar.
        fill.FillWay = FillWay.Rightwards;
        return row.Add(new RoleWindow_RoleAttributeGrid { Icon = icon, Filed1 = fill, NumTxt = number, Caption = caption }).Node;
    }

    /// <param name="detailLevel">The level in the detail under the dialog, which also cheers a level-up.</param>
    private static Node AddUpgrade(Node window, Label detailLevel)
    {
        var dialog = window.AddDialog("UpgradeRole", Theme.Words("RoleUpgradeTitle"), 1120, 800, "up");
        var body = dialog.Body;
        var head = body.AddGroup("Head").AlongTop(112);
        var icon = head.AddWell("Frame").Pin(Anchor.Left, 0, 0, 112, 112).AddPicture("HeadIcon").Cover(4);
        // Pivots on the side of their text, so that a level-up swells them in place.
        var name = head.AddTitle("RoleName", "", Theme.TitleSize).PivotAt(Anchor.Left).Cover(136, 0, 0, 0).Aligned(Anchor.Left);
        // The cell size must agree with the size that Gain gives its row. Two columns take 2 * 512
        // + 12 = 1036 of the dialog's 1120.
        var rows = body.AddGroup("GridContent").Cover(0, 136, 0, Ui.ButtonHeight + 32).AsTiles(512, 64, 12);

        var foot = body.AddGroup("Foot").AlongBottom(Ui.ButtonHeight);
        var enter = foot.AddButton("EnterBtn", Theme.Words("RoleUpgrade"), ButtonKind.Main, "up").Sized(440, Ui.ButtonHeight).Pin(Anchor.Right);
        enter.Node.AddIcon("Gold", "gold", 40);
        var price = enter.Node.AddTitle("UpUseGoldNum", "0", Theme.HeadingSize).Tinted(Colour.Hex(0x2B1A02)).Sized(0, 48).FitWidth();
        // Over the button, yet letting the press through, so that the player hears why nothing happened.
        var mask = enter.Node.AddShape("UpBtnMask", Shapes.Button, Theme.Ink.WithAlpha(0.55f)).Floating().Hidden();
        // Set in from the right by the main button's width and a gap: 440 + 24 = 464.
        var cancel = foot.AddButton("Cancel", Theme.Words("RoleCancel")).Pin(Anchor.Right, 464, 0);
        // The cross and the backdrop repeat a press on Cancel, so whatever listens to Cancel runs
        // for the three ways out. The call is made at the press, so listeners added later are
        // reached too.
        dialog.Close.Clicked.Add(() => cancel.Clicked.Call());
        dialog.Backdrop.Clicked.Add(() => cancel.Clicked.Call());
        dialog.Node.Add(new RoleWindow_UpgradeRole
        {
            Window = dialog.Node,
            RoleName = name,
            HeadIcon = icon,
            EnterBtn = enter,
            UpUseGoldNum = price,
            UpBtnMask = mask.Node,
            CloseBtn = cancel,
            GridContent = rows,
            grid = new(Gain),
            Cheer = dialog.Node.Add(Ui.LevelUpCheer(name, detailLevel)),
        });
        return dialog.Node;
    }

    /// <summary>
    /// The name ends at 68 + 200 = 268 and the number's area starts at 512 - 16 - 220 = 276, so a
    /// long number cannot run into the name while it stays within 220.
    /// </summary>
    private static Node Gain()
    {
        var row = Ui.NoParent.AddWell("Attribute").Sized(512, 64);
        var icon = row.AddPicture("Icon").Pin(Anchor.Left, 12, 0, 44, 44);
        var name = row.AddText("Name", "", Theme.BodySize).Pin(Anchor.Left, 68, 0, 200, 48).Aligned(Anchor.Left).Tinted(Theme.Muted);
        var number = row.AddTitle("Num", "", Theme.HeadingSize).PivotAt(Anchor.Right).AlongRight(220, 16).Aligned(Anchor.Right)
            .Tinted(Theme.Good);
        return row.Node.Add(new RoleWindow_RoleUpAttributeGrid { Icon = icon, Name = name, Num = number }).Node;
    }

    private static Node AddUnlock(Node window)
    {
        var dialog = window.AddDialog("UnlockWindow", Theme.Words("RoleUnlockTitle"), 960, 480, "lock");
        var text = dialog.Body.AddParagraph("TipsTxt", "", Theme.HeadingSize).Cover(0, 0, 0, Ui.ButtonHeight + 24).Aligned(Anchor.Centre);
        var buttons = dialog.Body.AddGroup("Buttons").AlongBottom(Ui.ButtonHeight).AsRow(24, Anchor.Centre);
        // Cancel, recruit and OK share one centred row, and UnlockWindow gets the three of them.
        // Enter is bound to OK alone, so the key does not press the recruit button.
        var cancel = buttons.AddButton("CloseBtn", Theme.Words("RoleCancel"));
        var buy = buttons.AddButton("EnterUnlockBtn", Theme.Words("RoleRecruit"), ButtonKind.Special, "gem");
        var ok = buttons.AddButton("EnterBtn", Theme.Words("HubOk"), ButtonKind.Main).OnKey(Key.Enter);
        var unlock = dialog.Node.Add(new UnlockWindow { Window = dialog.Node, EnterUnlockBtn = buy, CloseBtn = cancel, EnterBtn = ok, TipsTxt = text });
        // Tied after the component is made, since both ways out call its Close method directly;
        // the Cancel button goes in as CloseBtn instead.
        dialog.Close.Clicked.Add(unlock.Close);
        dialog.Backdrop.Clicked.Add(unlock.Close);
        return dialog.Node;
    }
}
