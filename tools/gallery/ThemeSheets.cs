/*
 * Pictures the theme's controls, its named icons and the posters. ThemeSheet builds two live
 * screens through OnScreen, which clears the stage, fills a new screen, lets the world run and
 * then photographs it. GlyphsSheet and PostersSheet need no screen of their own and make their
 * cells from textures and sprites.
 */
namespace Holdout.Tools;

/// <summary>The theme's pieces, in a window and in a dialog.</summary>
public sealed class ThemeSheet() : GallerySheet("theme", 1)
{
    /// <summary>
    /// The elements are evaluated in order, so Pieces is built and photographed before Dialog
    /// clears the stage that both use.
    /// </summary>
    public override IEnumerable<GalleryCell> Cells() => [OnScreen("Pieces", Pieces), OnScreen("Dialog", Dialog)];

    private static GalleryCell OnScreen(string label, Action<Node> fill)
    {
        ClearStage();
        DataCenter.Instance.Init();
        new Template(() =>
        {
            var screen = Ui.NewScreen(label);
            screen.AddBlock("Ground", Palette.Grass);
            fill(screen);
            return screen;
        }).Make();
        // The world runs for one second of game time before the photo, which would otherwise show
        // the screen just as it was built.
        for (var tick = 0; tick < Clock.TicksPerSecond; tick++)
            World.Tick();
        return new(label, Photo.OfScreen(900));
    }

    private static void Pieces(Node screen)
    {
        var window = screen.AddWindow("Window", "Window title", "arsenal");
        window.Node.AddPurse("Gold", "gold", Theme.Gold).Node.Pin(Anchor.TopRight, 144, 28);
        Controls(window.Body.AddPanel("Controls").AlongLeft(680).AsColumn(20, Anchor.TopLeft, 32, fill: false).Node);

        var bag = window.Body.AddPanel("Bag").AlongLeft(640, 704);
        bag.AddTitleBar("Title bar", "pack");
        var cells = bag.AddTileList("Cells", 128, 128).Cover(16, 96, 16, 16).Content;
        // The index starts at 0 and the label at 1: the first badge reads Lv 1, and the sixth, Lv
        // 6, is the chosen one. With fewer than six badges none is chosen.
        foreach (var (i, icon) in Icons.NamesIn("badges").Index())
        {
            var cell = cells.AddItemCell("Cell");
            (cell.Icon.Sprite, cell.Corner.Text, cell.Chosen.Active) = (Icons.Named(icon), $"Lv {i + 1}", i == 5);
        }

        var rows = window.Body.AddPanel("Rows").AlongRight(472).AddList("List").Cover(16).Content;
        foreach (var (i, icon) in ((string[])["heart", "shield", "target", "bolt"]).Index())
        {
            var row = rows.AddCard("Row").Sized(0, 96);
            row.AddIcon("Icon", icon).Pin(Anchor.Left, 24);
            row.AddText("Name", "Body text").Cover(96, 12, 24, 44).Aligned(Anchor.Left);
            // The fill drops by 0.2 a row: 0.9, 0.7, 0.5, 0.3. A sixth row would fall below zero.
            row.AddBar("Bar", i % 2 == 0 ? Theme.Good : Theme.Amber).Cover(96, 58, 24, 18).Filling().Fill = 0.9f - 0.2f * i;
        }
    }

    private static void Controls(Node panel)
    {
        Node Row(float height) => panel.AddGroup("Row").Sized(616, height).AsRow();

        panel.AddHeading("Heading", "Heading");
        // Two kinds share a row, and an odd one out gets the last row to itself. A kind added to
        // the enum turns up here unasked.
        foreach (var kinds in Enum.GetValues<ButtonKind>().Chunk(2))
        {
            var row = Row(72);
            foreach (var kind in kinds)
                row.AddButton("Button", kind.ToString(), kind,
                    kind == ButtonKind.Special ? "video" : kind == ButtonKind.Main ? "gold" : null);
        }
        var more = Row(72);
        more.AddButton("Disabled", "A disabled button", icon: "lock").Usable = false;
        more.AddIconButton("Settings", "gear").AddRedDot("Dot");
        more.AddSwitch("On").IsOn = true;
        more.AddSwitch("Off");

        // The row's node carries the ToggleSet. Both tabs and Choice are passed the set, while
        // Tick is only added below it.
        var tabs = Row(64).Add<ToggleSet>();
        tabs.AddTab("First", "Armour", tabs, "vest").IsOn = true;
        tabs.AddTab("Second", "Guns", tabs, "gun");
        tabs.AddTickBox("Tick").IsOn = true;
        tabs.AddTickBox("Choice", tabs);

        var small = Row(48);
        small.AddKeyCap("Key", "Q");
        small.AddKeyCap("Key", "Space");
        small.AddTag("Tag", "New", Theme.Good);
        small.AddAmount("Price", "gem").Number.Text = "120";
        panel.AddTextBox("TextBox", "A hint");
        // Latin, simplified and traditional Chinese and Korean stand in one line, so a font that
        // lacks one of them shows it here.
        panel.AddNote("Note", "A note. 简体中文 繁體中文 한국어").Sized(616, 32).Aligned(Anchor.Left);
    }

    private static void Dialog(Node screen)
    {
        var dialog = screen.AddDialog("Dialog", "A dialog", 800, 560, "info");
        dialog.Node.Active = true;
        // The icon is made below the rays and then moved to the dialog's body, so in the tree it
        // ends up beside them.
        dialog.Body.AddRays("Rays", 360).Pin(Anchor.Left, -60, 40).AddIcon("Prize", "present", 160).Node.SetParent(dialog.Body);
        dialog.Body.AddParagraph("Text", "A paragraph wraps at its width, and shrinks when it has <color=#FFB020>too little</color> room.")
            .Cover(280, 0, 0, 96).Aligned(Anchor.Left);
        dialog.Body.AddButton("Accept", "Accept", ButtonKind.Main).Pin(Anchor.Bottom);
    }
}

/// <summary>The icons that screens ask for by name.</summary>
public sealed class GlyphsSheet() : GallerySheet("theme-icons", 14)
{
    public override IEnumerable<GalleryCell> Cells() =>
        Icons.NamesIn("glyphs").Concat(Icons.NamesIn("badges")).Select(name => new GalleryCell(name, Photo.Of(Icons.Named(name).Texture)));
}

public sealed class PostersSheet() : GallerySheet("posters", 4)
{
    /// <summary>
    /// False sorts before true and the sort is stable: Mode pictures whose path ends in 2 go behind
    /// the other sprites, and otherwise the order stays. The two marks are appended after the sort,
    /// so they come last.
    /// </summary>
    public override IEnumerable<GalleryCell> Cells() =>
        Paths<Sprite>("UI/Mode/", "UI/Chapter/", "UI/Logo").OrderBy(path => path.EndsWith('2') && path.Contains("Mode"))
            .Select(path => OfSprite(path, 480))
            .Concat(new[] { Logos.Maker, Logos.Store }.Select(mark => new GalleryCell("Mark", Photo.Of(mark.Texture))));
}
