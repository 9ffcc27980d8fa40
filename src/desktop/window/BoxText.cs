using System.Text;

namespace Holdout.Desktop;

/// <summary>
/// The text of a system message box, broken into lines. Some desktops size the box to its longest line and never wrap, so a long
/// sentence would make it wider than the screen.
/// </summary>
public static class BoxText
{
    /// <summary>Columns of a line, a Latin letter taking one and a Chinese or Korean sign two: narrower than a 1280-pixel screen.</summary>
    public const int Columns = 70;

    /// <summary>Signs that end a clause in Chinese, and must not begin a line.</summary>
    private const string ClosingSigns = "，。、；：？！）」』》〉";

    public static string Wrap(string text, int columns = Columns) => string.Join('\n', text.Split('\n').Select(paragraph => WrapParagraph(paragraph, columns)));

    /// <summary>How many columns the text takes.</summary>
    public static int WidthOf(string text) => text.Sum(sign => IsWide(sign) ? 2 : 1);

    private static string WrapParagraph(string paragraph, int columns)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        var width = 0;
        foreach (var chunk in Chunks(paragraph))
        {
            if (width > 0 && width + WidthOf(chunk.TrimEnd()) > columns)
            {
                lines.Add(line.ToString().TrimEnd());
                (line, width) = (new StringBuilder(), 0);
            }
            line.Append(chunk);
            width += WidthOf(chunk);
        }
        lines.Add(line.ToString().TrimEnd());
        return string.Join('\n', lines);
    }

    /// <summary>The places where a line may break: after a space, and around each wide sign but before a closing one.</summary>
    private static IEnumerable<string> Chunks(string paragraph)
    {
        var chunk = new StringBuilder();
        foreach (var sign in paragraph)
        {
            var endsChunk = chunk.Length > 0 && !ClosingSigns.Contains(sign) && (IsWide(sign) || IsWide(chunk[^1]) || chunk[^1] == ' ') && sign != ' ';
            if (endsChunk)
            {
                yield return chunk.ToString();
                chunk.Clear();
            }
            chunk.Append(sign);
        }
        if (chunk.Length > 0)
            yield return chunk.ToString();
    }

    private static bool IsWide(char sign) => sign is >= '\u1100' and <= '\u115F' or >= '\u2E80' and <= '\uA4CF' or >= '\uAC00' and <= '\uD7A3'
        or >= '\uF900' and <= '\uFAFF' or >= '\uFE30' and <= '\uFE4F' or >= '\uFF00' and <= '\uFF60' or >= '\uFFE0' and <= '\uFFE6';
}
