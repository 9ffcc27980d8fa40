namespace Holdout.Content;

public static partial class Ui
{
    public const float ButtonHeight = 72;

    private static readonly Colour ButtonFoot = new(0.92f, 0.8f, 0.72f);

    extension(Perishable? parent)
    {
        /// <summary>280 by 72. Its children are "Icon", if it has one, and the label "Text"; more may be added to the row.</summary>
        public Button AddButton(string name, string text, ButtonKind kind = ButtonKind.Plain, string? icon = null)
        {
            var face = parent.AddButtonFace(name, kind).Sized(280, ButtonHeight).AsRow(12, Anchor.Centre, new(16, 0, 16, 4));
            if (icon != null)
                face.AddIcon("Icon", icon, 40).Tinted(Icons.IsWhite(icon) ? InkOn(kind) : Colour.White);
            var label = face.AddTitle("Text", text).Tinted(InkOn(kind)).Sized(0, 48).FitWidth();
            label.Rect.Shrinks = true;
            return face.Clickable(kind == ButtonKind.Main ? "UI_Confirm" : "UI_Click");
        }

        /// <summary>A square button with the child "Icon".</summary>
        public Button AddIconButton(string name, string icon, ButtonKind kind = ButtonKind.Plain, float size = ButtonHeight,
            string sound = "UI_Click")
        {
            var face = parent.AddButtonFace(name, kind).Sized(size, size);
            face.AddIcon("Icon", icon, size * 0.56f).Pin(Anchor.Centre, 0, kind == ButtonKind.Glass ? 0 : 2)
                .Tinted(Icons.IsWhite(icon) ? InkOn(kind) : Colour.White);
            return face.Clickable(sound);
        }

        /// <summary>A cross that Escape also presses. What it closes is up to its listeners.</summary>
        public Button AddCross(string name = "Close", float size = ButtonHeight) =>
            parent.AddIconButton(name, "close", ButtonKind.Plain, size, "UI_Back").OnKey(Key.Escape);

        /// <summary>Dims the whole parent and keeps the pointer from it.</summary>
        public Button AddBackdrop(string name = "Backdrop") => parent.AddBlock(name, Theme.Backdrop).Node.Add(new Button { Reacts = false });

        /// <summary>200 by 64, with the label "Text" and the marker "On", which shows while it is chosen.</summary>
        public Toggle AddTab(string name, string text, ToggleSet? group = null, string? icon = null)
        {
            var face = parent.AddCard(name).Sized(200, 64).AsRow(8, Anchor.Centre, new(12, 0));
            var on = face.AddChosenTab("On").Floating().Hidden();
            if (icon != null)
                face.AddIcon("Icon", icon, 36);
            face.AddTitle("Text", text, Theme.BodySize).Sized(0, 48).FitWidth().Rect.Shrinks = true;
            return face.Wire(new Toggle { Group = group, OnMark = on });
        }

        /// <summary>What marks a tab as chosen, for tabs whose marker the rules switch themselves. Add it before the caption.</summary>
        public Node AddChosenTab(string name)
        {
            var mark = parent.AddShape(name, Shapes.Plate, Theme.Steel.Shade(1.15f));
            mark.AddShape("Glow", Shapes.FadeUp, Theme.Amber.WithAlpha(0.35f)).Cover(0, 12, 12, 0);
            mark.AddShape("Line", Shapes.Rounded, Theme.Amber).Span(Anchor.BottomLeft, Anchor.BottomRight, new(0, -5, 10, 0));
            return mark.Node;
        }

        /// <summary>An on-off switch, 104 by 52.</summary>
        public Toggle AddSwitch(string name)
        {
            var track = parent.AddShape(name, Shapes.Pill, Theme.Ink).Sized(104, 52);
            var off = track.AddShape("Off", Shapes.Pill, Theme.Raised).Cover(3);
            var on = track.AddShape("On", Shapes.Pill, Theme.Amber).Cover(3);
            off.AddShape("Knob", Shapes.Disc, Theme.Muted).Pin(Anchor.Left, 4, 0, 38, 38);
            on.AddShape("Knob", Shapes.Disc, Theme.Text).Pin(Anchor.Right, 4, 0, 38, 38);
            return track.Wire(new Toggle { OnMark = on.Hidden().Node, OffMark = off.Node });
        }

        /// <summary>A box to tick, 48 square; in a group, one choice of several.</summary>
        public Toggle AddTickBox(string name, ToggleSet? group = null)
        {
            var box = parent.AddShape(name, group == null ? Shapes.Rounded : Shapes.Pill, Theme.Steel).Sized(48, 48);
            box.AddShape("Well", box.Sprite!, Theme.Ink).Cover(3);
            var mark = group == null ? box.AddIcon("On", "check", 36) : box.AddShape("On", Shapes.Disc).Cover(12);
            return box.Wire(new Toggle { Group = group, OnMark = mark.Tinted(Theme.Amber).Hidden().Node });
        }

        /// <summary>A star earned or not: a dark socket, and the gold star as the mark of a toggle that is on.</summary>
        public Toggle AddStar(string name, float size)
        {
            var socket = parent.AddIcon(name, "gold-star", size).Tinted(Theme.Ink.WithAlpha(0.75f));
            var lit = socket.AddIcon("On", "gold-star", size).Hidden();
            return socket.Wire(new Toggle { OnMark = lit.Node, Reacts = false });
        }

        /// <summary>560 by 80. It takes the keyboard as soon as it appears.</summary>
        public TextBox AddTextBox(string name, string hint = "")
        {
            var field = parent.AddShape(name, Shapes.Plate, Theme.Ink).Sized(560, 80);
            field.TakesPointer = true;
            field.AddShape("Frame", Shapes.Frame, Theme.Steel);
            var (prompt, typed) = (field.AddText("Hint", hint, Theme.HeadingSize), field.AddText("Text", "", Theme.HeadingSize));
            prompt.Cover(28, 0, 24, 0).Aligned(Anchor.Left).Tinted(Theme.Steel.Shade(1.3f));
            typed.Cover(24, 0, 24, 0).Aligned(Anchor.Left);
            return field.Node.Add(new TextBox { Label = typed, Hint = prompt.Node, FocusesItself = true, Reacts = false });
        }

        private Picture AddButtonFace(string name, ButtonKind kind) => kind switch
        {
            ButtonKind.Main => parent.AddShape(name, Shapes.Button).Tinted(Theme.Gold, ButtonFoot),
            ButtonKind.Special => parent.AddShape(name, Shapes.Button).Tinted(Colour.Hex(0x2FA9E8), new(0.7f, 0.78f, 0.9f)),
            ButtonKind.Good => parent.AddShape(name, Shapes.Button).Tinted(Colour.Hex(0x48B85A), new(0.75f, 0.82f, 0.8f)),
            ButtonKind.Danger => parent.AddShape(name, Shapes.Button).Tinted(Colour.Hex(0xE8493D), new(0.82f, 0.75f, 0.78f)),
            ButtonKind.Glass => parent.AddShape(name, Shapes.Card, Theme.Raised.WithAlpha(0.85f)),
            _ => parent.AddShape(name, Shapes.Button).Tinted(Theme.Steel.Shade(1.12f), new(0.78f, 0.8f, 0.82f)),
        };
    }

    /// <summary>Makes a button of any picture, with the click sound and a sheen under the pointer. Call it after adding the children.</summary>
    public static Button Clickable(this Picture face, string sound = "UI_Click") => face.Wire(new Button(), sound);

    /// <summary>What a level-up does to the figures that it changes, with the reward chime. Add it where it is called.</summary>
    public static UpgradeCheer LevelUpCheer(params Widget[] figures) =>
        new() { Chime = Sfx.Clip("UI_Reward"), Light = Theme.Gold, Figures = [.. figures] };

    /// <summary>The caption of a button or a tab.</summary>
    public static Label Caption(this Control control) => control.Node.At("Text").Need<Label>();

    internal static T Wire<T>(this Picture face, T control, string sound = "UI_Click") where T : Control
    {
        face.TakesPointer = true;
        if (face.Sprite is { } shape && shape.Border != default)
        {
            var sheen = face.AddShape("Sheen", shape == Shapes.Pill || shape == Shapes.Rounded ? shape : Shapes.Plate,
                Colour.White.WithAlpha(0.14f));
            control.Highlight = sheen.Floating().Node.Add(new Fader { Alpha = 0 });
        }
        face.Node.Add(new BtnAudio { audioClip = Sfx.Clip(sound) });
        return face.Node.Add(control);
    }

    private static Colour InkOn(ButtonKind kind) => kind == ButtonKind.Main ? Colour.Hex(0x2B1A02) : Theme.Text;
}
