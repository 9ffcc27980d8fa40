/*
 * Turns a string into a flat list of letters whose face, size, advance and colour are settled, so
 * that layout need know nothing of tags. Read walks the text once and offers each stretch from '<'
 * to the next '>' to Obey, which pushes or pops a pen on a small stack. What Obey refuses goes to
 * Write as ordinary characters, in the pen on top.
 */
using System.Globalization;
using System.Text;

namespace Holdout.Engine;

/// <summary>Turns a text with tags into letters. What is no known tag is ordinary text.</summary>
internal static class MarkupReader
{
    private const int DeepestNesting = 8;

    public static void Read(string text, in TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        Span<Pen> pens = stackalloc Pen[DeepestNesting];
        var depth = 0;
        pens[0] = new(style.Face, style.Size, null);
        for (var index = 0; index < text.Length;)
        {
            // A lone '<' may pair with the '>' of a later tag. Obey refuses that stretch, the '<'
            // alone becomes a letter, and the later tag is still read.
            if (style.Markup && text[index] == '<' && text.IndexOf('>', index) is var end and > 0
                && Obey(text.AsSpan(index + 1, end - index - 1), pens, ref depth))
            {
                index = end + 1;
                continue;
            }

            // Half a surrogate pair decodes to U+FFFD with length 1, so the index still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (rune.Value != '\r')
                letters.Add(Write(rune, index, pens[depth], style));
            index += length;
        }
    }

    private static Letter Write(Rune rune, int index, Pen pen, in TextStyle style)
    {
        if (rune.IsBmp && style.StandIns != null && style.StandIns.TryGetValue((char)rune.Value, out var standIn))
            (rune, pen) = (new(standIn.Shown), pen with { Colour = standIn.Colour });
        var codePoint = style.Capitals ? Rune.ToUpperInvariant(rune).Value : rune.Value;
        var advance = codePoint == '\n' ? 0 : TextMetrics.Current.Advance(codePoint, pen.Face) + style.Spacing;
        return new(codePoint, index, pen.Face, pen.Size, advance * pen.Size, pen.Colour);
    }

    private static bool Obey(ReadOnlySpan<char> tag, Span<Pen> pens, ref int depth)
    {
        // A closing tag undoes the latest opening one, whatever its name; with nothing open it is
        // swallowed.
        if (tag is "/color" or "/size" or "/b")
        {
            depth = Math.Max(0, depth - 1);
            return true;
        }

        var pen = pens[depth];
        if (tag is "b")
            pen = pen with { Face = pen.Face == Face.Body ? Face.Bold : pen.Face };
        else if (tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000)
            pen = pen with { Size = size };
        else if (tag.StartsWith("color=") && ReadColour(tag[6..]) is { } colour)
            pen = pen with { Colour = colour };
        else
            return false;
        depth = Math.Min(depth + 1, pens.Length - 1);
        pens[depth] = pen;
        return true;
    }

    /// <summary>
    /// Eight digits end in the alpha: #FF000080 gives FF0000 at 128/255.
    /// </summary>
    private static Colour? ReadColour(ReadOnlySpan<char> name) => name switch
    {
        ['#', .. var hex] when hex.Length is 6 or 8 && uint.TryParse(hex, NumberStyles.HexNumber, null, out var value) =>
            hex.Length == 6 ? Colour.Hex((int)value) : Colour.Hex((int)(value >> 8), (value & 255) / 255f),
        "red" => Colour.Red,
        "green" => Colour.Green,
        "blue" => Colour.Blue,
        "yellow" => Colour.Yellow,
        "white" => Colour.White,
        "black" => Colour.Black,
        "grey" => Colour.Grey,
        _ => null,
    };

    private readonly record struct Pen(Face Face, float Size, Colour? Colour);
}
