/*
 * Keeps a text's letters, lines and scale between calls, so that measuring, painting and placing a
 * caret share one layout. Set must come first: it reads the letters anew if text, style or metrics
 * differ, then breaks lines at falling scales until they fit the room or the smallest scale is
 * reached. Letters and lines stay in unshrunk pixels, to be multiplied by the scale on use.
 * Painting goes from the top line down, with y growing upwards.
 */
namespace Holdout.Engine;

/// <summary>A text broken into lines and shrunk to fit its room. It does the work again only when something has changed.</summary>
internal sealed class TextBlock
{
    private const float SmallestScale = 0.5f;
    /// <summary>
    /// The scale goes 1, 0.94, 0.8836 and so on to 0.506, then 0.5: at most 13 passes of line
    /// breaking.
    /// </summary>
    private const float ShrinkStep = 0.94f;
    /// <summary>
    /// In pixels. Lets a text fit a room of its own measured size despite rounding.
    /// </summary>
    private const float Slack = 0.01f;
    private const string NeverFirst = "，。、！？；：）」』】》％";

    // In ems. The baseline is placed so that capitals and digits stand in the middle of their line.
    private const float LineHeight = 1.25f;
    /// <summary>
    /// The baseline lies (1.25 + 0.72) / 2 = 0.985 em below the line's top, which leaves 0.265 em
    /// above the capitals and as much below them.
    /// </summary>
    private const float CapitalHeight = 0.72f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    private (string Text, TextStyle Style, ITextMetrics Metrics) source;
    private Vector2? setFor;
    private float scale = 1;

    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>How far the text has been shrunk to fit: 1 is not at all.</summary>
    public float Scale => scale;

    /// <summary>A side of the room that is not above 0 sets no limit.</summary>
    public TextBlock Set(string text, in TextStyle style, Vector2 room)
    {
        if (source != (text, style, TextMetrics.Current))
        {
            (source, setFor) = ((text, style, TextMetrics.Current), null);
            MarkupReader.Read(text, style, letters);
        }
        if (setFor == room)
            return this;
        setFor = room;

        var limit = new Vector2(room.X > 0 ? room.X + Slack : float.MaxValue, room.Y > 0 ? room.Y + Slack : float.MaxValue);
        for (scale = 1; ; scale = MathF.Max(SmallestScale, scale * ShrinkStep))
        {
            // Letters are measured unshrunk, so the room is widened instead: 100 pixels at scale
            // 0.5 hold a line of 200.
            var natural = BreakLines(style.Wraps ? limit.X / scale : float.MaxValue);
            Size = natural * scale;
            // The space above the first line and below the last may stick out.
            Overflows = Size.X > limit.X || Size.Y - (LineHeight - 1) * lines[0].Em * scale > limit.Y;
            if (!Overflows || scale == SmallestScale)
                return this;
        }
    }

    public void Paint(Brush brush, ScreenRect area, Vector2 align, Colour colour, Colour foot) => Paint(brush, area, align, colour, foot, 0);

    public void PaintOutline(Brush brush, ScreenRect area, Vector2 align, Colour colour, float thickness) =>
        Paint(brush, area, align, colour, Colour.White, thickness);

    /// <summary>For a text of one line.</summary>
    public ScreenRect CaretBefore(int index, ScreenRect area, Vector2 align)
    {
        var pen = area.Min + (area.Size - Size) * align;
        // Index counts in the raw text, tags included, so it is not the letter's place in this
        // list.
        for (var i = 0; i < letters.Count && letters[i].Index < index; i++)
            pen.X += letters[i].Advance * scale;
        return new(pen, new(2, Size.Y));
    }

    public override string ToString() => string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    private void Paint(Brush brush, ScreenRect area, Vector2 align, Colour colour, Colour foot, float outline)
    {
        var top = area.Y + (area.Height - Size.Y) * align.Y + Size.Y;
        foreach (var line in lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width * scale) * align.X,
                top - (LineHeight + CapitalHeight) / 2 * line.Em * scale);
            for (var i = line.First; i < line.End; i++)
            {
                var letter = letters[i];
                // A letter's own colour still fades with the label: 0.5 of 0.5 gives 0.25. An
                // outline ignores it.
                var ink = outline == 0 && letter.Colour is { } own ? own.WithAlpha(own.A * colour.A) : colour;
                if (letter.CodePoint > ' ')
                    brush.Glyph(letter.CodePoint, letter.Face, pen, letter.Size * scale, ink, ink * foot, outline / letter.Size);
                pen.X += letter.Advance * scale;
            }
            top -= LineHeight * line.Em * scale;
        }
    }

    private Vector2 BreakLines(float width)
    {
        lines.Clear();
        var size = Vector2.Zero;
        var first = 0;
        // Runs once even without letters, because Set reads the first line.
        do
        {
            var (end, next) = FindLineEnd(first, width);
            var line = Measure(first, end);
            lines.Add(line);
            size = new(MathF.Max(size.X, line.Width), size.Y + LineHeight * line.Em);
            first = next;
        }
        while (first < letters.Count);
        return size;
    }

    /// <summary>
    /// End is just past the last letter shown and Next begins the following line; a space or
    /// newline at the break falls between them. With letters 10 wide and a width of 35, "ab cd"
    /// runs over at 'c' and gives (2, 3).
    /// </summary>
    private (int End, int Next) FindLineEnd(int first, float width)
    {
        (int End, int Next)? lastBreak = null;
        var used = 0f;
        for (var i = first; i < letters.Count; i++)
        {
            var codePoint = letters[i].CodePoint;
            if (codePoint == '\n')
                return (i, i + 1);
            if (codePoint == ' ')
                lastBreak = (i, i + 1);
            else if (i > first && BreaksBetween(letters[i - 1].CodePoint, codePoint))
                lastBreak = (i, i);
            used += letters[i].Advance;
            // The first letter stays however narrow the room, so each line moves forward. Without
            // an earlier break, the word is cut before this letter.
            if (used > width && i > first)
                return lastBreak ?? (i, i);
        }
        return (letters.Count, letters.Count);
    }

    // Chinese has no spaces and breaks anywhere but before its punctuation. Korean breaks at its spaces.
    private static bool BreaksBetween(int before, int after) =>
        before != ' ' && (IsChinese(before) || IsChinese(after)) && !NeverFirst.Contains((char)after);

    private static bool IsChinese(int codePoint) => TextMetrics.IsWide(codePoint) && codePoint is not (>= 0xAC00 and <= 0xD7AF);

    private Line Measure(int first, int end)
    {
        // An empty line has no letter to take its height from, so it gets the style's size.
        var (width, em) = (0f, first == end ? source.Style.Size : 0);
        for (var i = first; i < end; i++)
            (width, em) = (width + letters[i].Advance, MathF.Max(em, letters[i].Size));
        return new(first, end, width, em);
    }

    private readonly record struct Line(int First, int End, float Width, float Em);
}
