namespace Holdout.Content;

/// <param name="Frame">The cell's own picture: tint it to show a grade.</param>
/// <param name="Corner">A level or a count, at the bottom right.</param>
/// <param name="Chosen">A halo, hidden at first.</param>
public sealed record ItemCell(Button Button, Picture Frame, Picture Icon, Label Corner, Node Chosen)
{
    public Node Node => Frame.Node;
}

/// <summary>An icon with a number beside it.</summary>
public sealed record Amount(Node Node, Picture Icon, Label Number);

public static partial class Ui
{
    extension(Perishable? parent)
    {
        /// <summary>A square cell for an item or a portrait. Its children are "Icon", "Num" and "Chosen".</summary>
        public ItemCell AddItemCell(string name, float size = 128)
        {
            var frame = parent.AddCard(name).Sized(size, size);
            frame.AddShape("Light", Shapes.Glow, Colour.White.WithAlpha(0.16f)).Cover(4);
            var icon = frame.AddPicture("Icon").Cover(size / 12);
            var corner = frame.AddTitle("Num", "", Theme.NoteSize).AlongBottom(32, 4, 12).Aligned(Anchor.Right).Outlined();
            var chosen = frame.AddHalo("Chosen").Hidden();
            return new(frame.Clickable(), frame, icon, corner, chosen.Node);
        }

        /// <summary>An amber outline round its parent.</summary>
        public Picture AddHalo(string name) => parent.AddShape(name, Shapes.Halo, Theme.Amber).Floating();

        /// <summary>A track of 320 by 20. Place the track, and hand the rules its <see cref="Filling"/>.</summary>
        public Node AddBar(string name, Colour colour)
        {
            var track = parent.AddShape(name, Shapes.Rounded, Theme.Ink.WithAlpha(0.85f)).Sized(320, 20);
            track.AddShape("Fill", Shapes.Rounded).Cover(3).Tinted(colour, new(0.74f, 0.74f, 0.74f));
            return track.Node;
        }

        /// <summary>The key that works a control, 32 high and as wide as its name.</summary>
        public Picture AddKeyCap(string name, string key)
        {
            var cap = parent.AddShape(name, Shapes.KeyCap).Sized(32, 32).AsRow(0, Anchor.Centre, new(10, 0, 10, 3)).FitWidth();
            // Named as the keyboard names it, in every language.
            cap.AddTitle("Text", key, 20).Tinted(Theme.Slate).Sized(0, 24).FitWidth().Node.GetOrAdd<Verbatim>();
            return cap;
        }

        /// <summary>The red dot that asks for attention, on a corner of its parent, by default the top right one.</summary>
        public Node AddRedDot(string name, Vector2? corner = null)
        {
            var spot = corner ?? Anchor.TopRight;
            var dot = parent.AddShape(name, Shapes.Disc, Theme.Text).Sized(28, 28).Astride(spot, spot.X > 0.5f ? -4 : 4, -4).Floating()
                .Throbbing(0.1f);
            dot.AddShape("Core", Shapes.Disc, Theme.Danger).Cover(3);
            return dot.Node;
        }

        /// <summary>A small coloured tag, as wide as its label "Text": "New", "Worn".</summary>
        public Picture AddTag(string name, string text, Colour colour)
        {
            var tag = parent.AddShape(name, Shapes.Rounded, colour).Sized(64, 32).AsRow(0, Anchor.Centre, new(10, 0)).FitWidth();
            tag.AddTitle("Text", text, 22).Tinted(Theme.Ink).Sized(0, 28).FitWidth();
            return tag;
        }

        /// <summary>A price or a reward: a row of "Icon" and "Num", as wide as they are.</summary>
        public Amount AddAmount(string name, string icon, float height = 48)
        {
            var row = parent.AddGroup(name).Sized(0, height).AsRow(8, Anchor.Centre).FitWidth();
            return new(row, row.AddIcon("Icon", icon, height), row.AddTitle("Num", "0", height * 0.7f).Sized(0, height).FitWidth());
        }

        /// <summary>One entry of the currency strip, 232 by 56.</summary>
        public Amount AddPurse(string name, string icon, Colour colour)
        {
            var plate = parent.AddShape(name, Shapes.Card, Theme.Raised.WithAlpha(0.92f)).Sized(232, 56);
            var picture = plate.AddIcon("Icon", icon, 68).Astride(Anchor.Left, 20);
            return new(plate.Node, picture, plate.AddTitle("Num", "0").Cover(60, 0, 20, 0).Aligned(Anchor.Right).Tinted(colour));
        }

        /// <summary>A section's heading, 40 high: an amber tick and the label "Text".</summary>
        public Node AddHeading(string name, string text)
        {
            var heading = parent.AddGroup(name).Sized(400, 40);
            heading.AddShape("Tick", Shapes.Rounded, Theme.Amber).Pin(Anchor.Left, 0, 0, 6, 24);
            heading.AddTitle("Text", text, Theme.BodySize).Cover(18, 0, 0, 0).Aligned(Anchor.Left).Tinted(Theme.Amber);
            return heading;
        }

        /// <summary>A scrolling column whose rows get its full width. They go under <c>Content</c>, at "Viewport/Content".</summary>
        /// <param name="whenEmpty">Shown while it has no rows.</param>
        public ScrollView AddList(string name, float gap = 8, string whenEmpty = "")
        {
            var list = parent.AddScrollView(name, horizontal: false, whenEmpty);
            list.Content.AsColumn(gap, padding: 8);
            return list;
        }

        /// <summary>A scrolling grid.</summary>
        public ScrollView AddTileList(string name, float width, float height, float gap = 16, string whenEmpty = "")
        {
            var list = parent.AddScrollView(name, horizontal: false, whenEmpty);
            list.Content.AsTiles(width, height, gap, padding: 8);
            return list;
        }

        /// <summary>A row that scrolls sideways.</summary>
        public ScrollView AddStrip(string name, float gap = 16, string whenEmpty = "")
        {
            var strip = parent.AddScrollView(name, horizontal: true, whenEmpty);
            strip.Content.AsRow(gap, padding: 8);
            return strip;
        }

        private ScrollView AddScrollView(string name, bool horizontal, string whenEmpty)
        {
            const float Gutter = 12;
            var root = parent.AddBlock(name, Colour.Clear);
            var viewport = root.AddGroup("Viewport").Cover(0, 0, horizontal ? 0 : Gutter, horizontal ? Gutter : 0).Clipping();
            var content = viewport.AddGroup("Content").Rect;
            content.Pivot = Anchor.TopLeft;
            var track = root.AddGroup("Track");
            if (horizontal)
            {
                content.AlongLeft(0).FitWidth();
                track.AlongBottom(6, 0, 8);
            }
            else
            {
                content.AlongTop(0).FitHeight();
                track.AlongRight(6, 0, 8);
            }

            var thumb = track.AddShape("Thumb", Shapes.Pill, Theme.Muted.WithAlpha(0.6f)).Hidden();
            var note = whenEmpty.Length == 0 ? null : root.AddParagraph("Empty", whenEmpty).Cover(32).Aligned(Anchor.Centre)
                .Tinted(Theme.Muted);
            return root.Node.Add(new ScrollView { Content = content, Horizontal = horizontal, Thumb = thumb.Rect, EmptyNote = note?.Node });
        }
    }

    /// <summary>The part of a bar that fills.</summary>
    public static Picture Filling(this Node bar) => bar.At("Fill").Need<Picture>();
}
