namespace Holdout.Content;

/// <summary>Says where a piece goes and how it appears. Each call works on a node or a component and answers it, so that calls chain.</summary>
public static class Placing
{
    extension<T>(T piece) where T : Perishable
    {
        /// <summary>
        /// Fixes one <see cref="Anchor"/> of the piece to the same spot of its parent. From an edge, x and y run inwards; from the
        /// middle, right and up.
        /// </summary>
        public T Pin(Vector2 spot, float x = 0, float y = 0)
        {
            var rect = Ui.NodeOf(piece).Rect;
            rect.AnchorAt(spot);
            rect.Offset = new(spot.X == 1 ? -x : x, spot.Y == 1 ? -y : y);
            return piece;
        }

        public T Pin(Vector2 spot, float x, float y, float width, float height) => piece.Pin(spot, x, y).Sized(width, height);

        /// <summary>Puts the piece's middle x right of and y above a spot of its parent. For badges on corners and for what scales.</summary>
        public T Astride(Vector2 spot, float x = 0, float y = 0)
        {
            var rect = Ui.NodeOf(piece).Rect;
            (rect.LowAnchor, rect.HighAnchor, rect.Pivot, rect.Offset) = (spot, spot, Anchor.Centre, new(x, y));
            return piece;
        }

        /// <summary>The point about which it scales. Call it before the piece is placed, which keeps to it.</summary>
        public T PivotAt(Vector2 spot)
        {
            Ui.NodeOf(piece).Rect.Pivot = spot;
            return piece;
        }

        /// <summary>A piece that covered its parent stops doing so, and sits in the middle.</summary>
        public T Sized(float width, float height)
        {
            var rect = Ui.NodeOf(piece).Rect;
            if (rect.LowAnchor != rect.HighAnchor)
                piece.Pin(Anchor.Centre);
            rect.Extra = new(width, height);
            return piece;
        }

        /// <summary>Covers the parent, less a margin all round.</summary>
        public T Cover(float margin = 0) => piece.Cover(margin, margin, margin, margin);

        public T Cover(float left, float top, float right, float bottom) =>
            piece.Span(Anchor.BottomLeft, Anchor.TopRight, new(left, top, right, bottom));

        /// <summary>A strip across the parent, so far below its top edge.</summary>
        public T AlongTop(float height, float gap = 0, float sides = 0) =>
            piece.Span(Anchor.TopLeft, Anchor.TopRight, new(sides, gap, sides, -gap - height));

        public T AlongBottom(float height, float gap = 0, float sides = 0) =>
            piece.Span(Anchor.BottomLeft, Anchor.BottomRight, new(sides, -gap - height, sides, gap));

        public T AlongLeft(float width, float gap = 0, float ends = 0) =>
            piece.Span(Anchor.BottomLeft, Anchor.TopLeft, new(gap, ends, -gap - width, ends));

        public T AlongRight(float width, float gap = 0, float ends = 0) =>
            piece.Span(Anchor.BottomRight, Anchor.TopRight, new(-gap - width, ends, gap, ends));

        /// <summary>Covers the part of the parent between two points, given as shares of its size.</summary>
        public T Span(Vector2 from, Vector2 to, Margins margins = default) => piece.With(rect => rect.Stretch(from, to, margins));

        /// <summary>In a row or column: takes up the length that the others leave.</summary>
        public T Growing(float share = 1) => piece.With(rect => rect.Grow = share);

        /// <summary>Keeps its own place under a row, a column or tiles.</summary>
        public T Floating() => piece.With(rect => rect.Floats = true);

        /// <summary>As wide as its text or its row.</summary>
        public T FitWidth() => piece.With(rect => rect.FitsWidth = true);

        public T FitHeight() => piece.With(rect => rect.FitsHeight = true);

        public T Clipping() => piece.With(rect => rect.Clips = true);

        /// <summary>For the rules to switch on. It suits any node, not only a screen's.</summary>
        public T Hidden()
        {
            Ui.NodeOf(piece).Active = false;
            return piece;
        }

        public T Turned(float degrees) => piece.With(rect => rect.Node.LocalAngles = new(0, 0, degrees));

        /// <summary>The pointer passes through it and all under it.</summary>
        public T Untouchable() => piece.With(rect => rect.Node.GetOrAdd<Fader>().TakesPointer = false);

        /// <summary>For what follows something in the 3D world, so that it moves as smoothly.</summary>
        public T Gliding() => piece.With(rect => rect.Glides = true);

        /// <summary>Fades and slides in from this offset whenever it is shown.</summary>
        public T Entering(float x = 0, float y = 0, float delay = 0, float fromScale = 1) => piece.With(rect =>
        {
            var ornament = rect.Node.GetOrAdd<Ornament>();
            (ornament.Entrance, ornament.From, ornament.Delay, ornament.FromScale) = (0.2f, new(x, y), delay, fromScale);
        });

        public T Throbbing(float share = 0.06f) => piece.With(rect => rect.Node.GetOrAdd<Ornament>().Throb = share);

        public T Spinning(float degreesASecond) => piece.With(rect => rect.Node.GetOrAdd<Ornament>().Spin = degreesASecond);

        /// <summary>
        /// Takes no click or key, for it or anything in it, until it has come in and every key and button held when it showed has
        /// been let go: for a result, a question or a screen that may come up under a player's busy hands.
        /// </summary>
        public T Guarded() => piece.With(rect => rect.Node.GetOrAdd<InputGuard>());

        /// <summary>The key clicks it, while nothing covers it.</summary>
        public T OnKey(Key key) => piece.With(rect => rect.Node.Add(new KeyShortcut { Key = key }));

        /// <summary>The key clicks it, while nothing covers it, once it has been shown for so many seconds.</summary>
        public T OnKey(Key key, float settle) => piece.With(rect => rect.Node.Add(new KeyShortcut { Key = key, Settle = settle }));

        /// <summary>As <see cref="OnKey(Key, float)"/>, but only while no other button in reach has the key: the one left of a pair.</summary>
        public T OnSpareKey(Key key, float settle) =>
            piece.With(rect => rect.Node.Add(new KeyShortcut { Key = key, Settle = settle, GivesWay = true }));

        /// <summary>Lays its children out from left to right, gathered towards a spot.</summary>
        public T AsRow(float gap = 16, Vector2? align = null, Margins padding = default, bool fill = false) =>
            piece.LaidOut(new LineLayout { Gap = gap, Align = align ?? Anchor.Left, Padding = padding, FillsAcross = fill });

        /// <summary>Lays its children out from the top down; with <paramref name="fill"/>, each at the full width.</summary>
        public T AsColumn(float gap = 16, Vector2? align = null, Margins padding = default, bool fill = true) =>
            piece.LaidOut(new LineLayout { Vertical = true, Gap = gap, Align = align ?? Anchor.Top, Padding = padding, FillsAcross = fill });

        /// <summary>Lays its children out in equal cells, as many to a row as fit.</summary>
        public T AsTiles(float width, float height, float gap = 16, Margins padding = default) =>
            piece.LaidOut(new TileLayout { Cell = new(width, height), Gap = new(gap), Align = Anchor.Top, Padding = padding });

        private T LaidOut(Engine.Layout layout) => piece.With(rect => rect.Node.Add(layout));

        private T With(Action<UiRect> change)
        {
            change(Ui.NodeOf(piece).Rect);
            return piece;
        }
    }

    /// <param name="foot">Multiplies the colour towards the bottom.</param>
    public static T Tinted<T>(this T widget, Colour colour, Colour? foot = null) where T : Widget
    {
        (widget.Colour, widget.Foot) = (colour, foot ?? widget.Foot);
        return widget;
    }

    public static Label Aligned(this Label label, Vector2 spot)
    {
        label.Align = spot;
        return label;
    }

    /// <summary>For text over the world or over a picture.</summary>
    public static Label Outlined(this Label label)
    {
        (label.Outline, label.OutlineColour) = (Math.Clamp(label.Size / 12, 2, 5), Theme.Ink);
        return label;
    }

    /// <summary>For what players have typed, and numbers: its case is kept, nothing in it counts as a tag, and no language is asked of it.</summary>
    public static Label Verbatim(this Label label)
    {
        (label.Markup, label.Capitals) = (false, false);
        label.Node.GetOrAdd<Game.Verbatim>();
        return label;
    }

    /// <summary>A text that the rules write in the game's own Chinese, shown in the player's language where the table has it.</summary>
    public static Label Glossed(this Label original)
    {
        var own = original.AddGroup("Gloss").Add(new Label
        {
            Size = original.Size, Colour = original.Colour, Face = original.Face, Capitals = original.Capitals, Spacing = original.Spacing,
            Wraps = original.Wraps, Align = original.Align, Outline = original.Outline, OutlineColour = original.OutlineColour,
        });
        own.Rect.Shrinks = original.Rect.Shrinks;
        own.Enabled = false;
        original.Node.Add(new Gloss { Original = original, Own = own });
        return original;
    }
}
