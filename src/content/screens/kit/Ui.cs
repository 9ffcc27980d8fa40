namespace Holdout.Content;

/// <summary>
/// The vocabulary of every screen. An <c>Add…</c> call makes a named child of a node or component and answers what the rules
/// will want to hold; <see cref="Placing"/> then says where it goes. Groups, blocks, pictures, panels and texts cover their
/// parent until they are placed; the other pieces come with a size.
/// </summary>
/// <example><code>
/// var panel = root.AddPanel("Stats").Pin(Anchor.TopRight, 40, 136, 480, 320).AsColumn(8, padding: 24);
/// var name = panel.AddTitle("Name").Sized(0, 48).Aligned(Anchor.Left);
/// var health = panel.AddBar("Health", Theme.Good).Filling();
/// var buy = panel.AddButton("Buy", Theme.Words("Buy"), ButtonKind.Main, icon: "gold");
/// </code></example>
public static partial class Ui
{
    /// <summary>For a template whose root is itself a piece: <c>Ui.NoParent.AddCard("Row")</c>.</summary>
    public static Node? NoParent => null;

    /// <summary>The root of a screen. A higher order is drawn on top.</summary>
    public static Node NewScreen(string name, int order = 0) => new Node(name).Add(new UiScreen { Order = order }).Node;

    public static Node NodeOf(Perishable piece) => piece as Node ?? ((Component)piece).Node;

    extension(Perishable? parent)
    {
        /// <summary>An empty rectangle.</summary>
        public Node AddGroup(string name) => new Node(name, parent == null ? null : NodeOf(parent)).Cover();

        /// <summary>A plain colour. It takes the pointer, even when clear.</summary>
        public Picture AddBlock(string name, Colour colour) => parent.AddGroup(name).Add(new Picture { Solid = true, Colour = colour });

        /// <summary>One of the <see cref="Shapes"/>, or any sprite that may be stretched. The pointer passes through it.</summary>
        public Picture AddShape(string name, Sprite shape, Colour? colour = null) =>
            parent.AddGroup(name).Add(new Picture { Sprite = shape, Colour = colour ?? Colour.White, TakesPointer = false });

        /// <summary>A sprite that keeps its shape; without one, a place for the rules to put one. The pointer passes through it.</summary>
        public Picture AddPicture(string name, Sprite? sprite = null) =>
            parent.AddGroup(name).Add(new Picture { Sprite = sprite, KeepsShape = true, TakesPointer = false });

        /// <summary>One of the <see cref="Icons"/>.</summary>
        public Picture AddIcon(string name, string icon, float size = 48) => parent.AddPicture(name, Icons.Named(icon)).Sized(size, size);

        /// <summary>One line of body text, or several if it holds line breaks.</summary>
        public Label AddText(string name, string text = "", float size = Theme.BodySize) =>
            parent.AddGroup(name).Add(new Label { Text = text, Size = size, Colour = Theme.Text });

        /// <summary>Bold, condensed capitals: headings, captions and numbers.</summary>
        public Label AddTitle(string name, string text = "", float size = Theme.HeadingSize) => parent.AddGroup(name)
            .Add(new Label { Text = text, Size = size, Colour = Theme.Text, Face = Face.Title, Capitals = true, Spacing = 0.02f });

        /// <summary>Small, secondary text.</summary>
        public Label AddNote(string name, string text = "") => parent.AddText(name, text, Theme.NoteSize).Tinted(Theme.Muted);

        /// <summary>Body text that wraps, from the top left.</summary>
        public Label AddParagraph(string name, string text = "", float size = Theme.BodySize) =>
            parent.AddGroup(name).Add(new Label { Text = text, Size = size, Colour = Theme.Text, Wraps = true, Align = Anchor.TopLeft });

        /// <summary>The slate surface that everything else stands on.</summary>
        public Picture AddPanel(string name) =>
            parent.AddGroup(name).Add(new Picture { Sprite = Shapes.Panel, Foot = new(0.8f, 0.8f, 0.82f) });

        /// <summary>A raised surface on a panel: a row of a list, a tile.</summary>
        public Picture AddCard(string name, Colour? colour = null) => parent.AddGroup(name)
            .Add(new Picture { Sprite = Shapes.Card, Colour = colour ?? Theme.Raised.Shade(1.4f), Foot = new(0.8f, 0.8f, 0.82f) });

        /// <summary>A sunken surface on a panel, or a dark plate over the world. The pointer passes through it.</summary>
        public Picture AddWell(string name) => parent.AddShape(name, Shapes.Plate, Theme.Ink.WithAlpha(0.62f));

        /// <summary>A thin dividing line, to be placed with a height of 2.</summary>
        public Picture AddRule(string name = "Rule") => parent.AddShape(name, Shapes.Band, Theme.Muted.WithAlpha(0.35f)).Sized(400, 2);

        /// <summary>A turning sunburst, for behind a prize.</summary>
        public Picture AddRays(string name, float size, Colour? colour = null) =>
            parent.AddShape(name, Shapes.Rays, colour ?? Theme.Gold.WithAlpha(0.6f)).Sized(size, size).Spinning(-12);
    }
}
