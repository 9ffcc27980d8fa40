using System.Globalization;
using System.Text;

namespace Holdout.Game;

/// <summary>A player's name as another machine gave it: held to the rules of the name box, and quoted safely in the log.</summary>
public static class PlayerNames
{
    /// <summary>
    /// What the name box would have taken of it: no control characters, line breaks or marks that turn the direction of
    /// the text, and at most as many letters as the box holds, with no letter cut in half.
    /// </summary>
    public static string Clean(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return "";
        var kept = new StringBuilder(MainWindow.LongestName);
        foreach (var rune in name.EnumerateRunes())
        {
            if (IsBarred(rune))
                continue;
            if (kept.Length + rune.Utf16SequenceLength > MainWindow.LongestName)
                break;
            kept.Append(rune.ToString());
        }
        return kept.Length == name.Length ? name : kept.ToString();
    }

    /// <summary>In double quotes, with every character that is not plainly printable written as its code.</summary>
    public static string Quoted(string? name)
    {
        var quoted = new StringBuilder("\"");
        foreach (var rune in (name ?? "").EnumerateRunes())
        {
            if (IsBarred(rune) || rune.Value is '"' or '\\' || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Surrogate)
                quoted.Append(rune.Value <= char.MaxValue ? $"\\u{rune.Value:X4}" : $"\\U{rune.Value:X8}");
            else
                quoted.Append(rune.ToString());
        }
        return quoted.Append('"').ToString();
    }

    private static bool IsBarred(Rune rune) =>
        Rune.IsControl(rune)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        || IsDirectionMark(rune.Value);

    /// <summary>The marks, embeddings, overrides and isolates that turn the direction of the text after them.</summary>
    private static bool IsDirectionMark(int letter) => letter is 0x061C or 0x200E or 0x200F or (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);
}
