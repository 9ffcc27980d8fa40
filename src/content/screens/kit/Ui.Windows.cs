namespace Holdout.Content;

/// <param name="Node">Covers the screen: show and hide this one.</param>
/// <param name="Body">The room inside the panel, under the title bar.</param>
/// <param name="Close">The cross, which Escape also presses. Hide it where the dialog must be answered.</param>
public sealed record Dialog(Node Node, Button Backdrop, Node Panel, Label Title, Node Body, Button Close);

/// <param name="Body">The room under the header, within the screen's edges.</param>
/// <param name="Close">A direct child of the window, at the top right.</param>
public sealed record Window(Node Node, Label Title, Node Body, Button Close);

public static partial class Ui
{
    public const float TitleBarHeight = 80;

    extension(Perishable? parent)
    {
        /// <summary>A bar along the top of a panel, with the label "Text".</summary>
        public Label AddTitleBar(string title, string? icon = null)
        {
            var bar = parent.AddShape("TitleBar", Shapes.Header).Tinted(Theme.Raised.Shade(1.15f), new(0.8f, 0.8f, 0.82f));
            bar.AlongTop(TitleBarHeight - 2, 2, 2).Floating();
            bar.AddShape("Line", Shapes.FadeRight, Theme.Amber).AlongBottom(3);
            bar.AddShape("Stripes", Shapes.Stripes, Theme.Ink.WithAlpha(0.35f)).Pin(Anchor.Right, 16, 0, 144, 24);
            if (icon != null)
                bar.AddIcon("Icon", icon, 44).Pin(Anchor.Left, 30).Tinted(Icons.IsWhite(icon) ? Theme.Amber : Colour.White);
            return bar.AddTitle("Text", title, 36).Cover(icon == null ? 32 : 88, 0, 88, 0).Aligned(Anchor.Left);
        }

        /// <summary>A panel in the middle of a dimmed screen, hidden at first. Nothing is bound to its backdrop or its cross.</summary>
        public Dialog AddDialog(string name, string title, float width, float height, string? icon = null)
        {
            var backdrop = parent.AddBackdrop(name).Entering().Guarded().Hidden();
            var panel = backdrop.AddPanel("Panel").Sized(width, height).Entering(0, -24, fromScale: 0.94f);
            // A receiver of its own, or a click on the panel would climb to the backdrop.
            panel.Node.Add(new Button { Reacts = false });
            var caption = panel.AddTitleBar(title, icon);
            panel.Node.At("TitleBar/Stripes").Pin(Anchor.Right, 88);
            var body = panel.AddGroup("Body").Cover(40, TitleBarHeight + 32, 40, 40);
            return new(backdrop.Node, backdrop, panel.Node, caption, body, panel.AddCross(size: 56).Pin(Anchor.TopRight, 14, 13));
        }

        /// <summary>
        /// A whole-screen window of the city. The header leaves room for the hub's purse. Add a <see cref="CloseButton"/> to the
        /// cross, unless the window's own rules close it.
        /// </summary>
        /// <param name="dim">How much of the camp behind it is hidden, 0..1.</param>
        public Window AddWindow(string name, string title, string icon, float dim = 0.45f)
        {
            var root = parent.AddBlock(name, Theme.Ink.WithAlpha(dim)).Entering().Guarded();
            root.AddShape("Shade", Shapes.Vignette, Theme.Ink.WithAlpha(0.6f));
            var header = root.AddBlock("Header", Theme.Slate.WithAlpha(0.94f)).AlongTop(Theme.HeaderHeight).Entering(0, 40);
            header.AddShape("Shadow", Shapes.FadeDown, Theme.Ink.WithAlpha(0.45f)).AlongBottom(24, -24);
            header.AddShape("Line", Shapes.FadeRight, Theme.Amber).AlongBottom(3);
            header.AddShape("Stripes", Shapes.Stripes, Theme.Steel.WithAlpha(0.3f)).Pin(Anchor.Right, 952, 0, 192, 24);
            header.AddIcon("Icon", icon, 64).Pin(Anchor.Left, Theme.Edge).Tinted(Icons.IsWhite(icon) ? Theme.Amber : Colour.White);
            var caption = header.AddTitle("Text", title, 52).Pin(Anchor.Left, Theme.Edge + 84, 0, 640, 80).Aligned(Anchor.Left);

            var body = root.AddGroup("Body").Cover(Theme.Edge, Theme.HeaderHeight + 32, Theme.Edge, Theme.Edge).Entering(0, -24);
            return new(root.Node, caption, body, root.AddCross().Pin(Anchor.TopRight, Theme.Edge, 20));
        }
    }
}
