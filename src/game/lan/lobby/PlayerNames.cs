using System.Globalization;
using System.Text;

namespace Holdout.Game;

/// <summary>A player's name as another machine gave it: held to the rules of the name box, and quoted safely in the log.</summary>
public static class PlayerNames
{
    /// <summary>The text that stands for a name that comes to nothing, or that the name box would refuse.</summary>
    public const string StandInTextId = "Battle_Survivor";

    /// <summary>
    /// No letter as a reader sees it is longer than this: a letter with more marks stacked on it than any script needs is
    /// dropped whole, so that no name grows without bound within its count of letters.
    /// </summary>
    private const int LongestLetter = 16;

    /// <summary>The fillers that scripts draw as nothing, though they count as letters or symbols.</summary>
    private static readonly int[] Blanks = [0x115F, 0x1160, 0x2800, 0x3164, 0xFFA0];

    /// <summary>
    /// What the name box would have taken of it: at most as many letters as the box holds, each letter counted as a reader
    /// sees it (with its marks, an emoji sequence or a flag as one) and never cut; no control characters, line breaks, marks
    /// that turn the direction of the text, or halves of a character; nothing unseen at either end. A name that comes to
    /// nothing visible, or holds a word that the name box refuses, becomes the stand-in "Survivor", in the language of the
    /// machine that cleaned it.
    /// </summary>
    public static string Clean(string? name)
    {
        var kept = Letters(name ?? "");
        return kept.Length == 0 || DataCenter.Instance.FindSensitiveThesaurus(kept) ? Language.Instance.GetText(StandInTextId) : kept;
    }

    /// <summary>In double quotes, with every character that is not plainly printable written as its code.</summary>
    public static string Quoted(string? name)
    {
        var quoted = new StringBuilder("\"");
        var text = name ?? "";
        for (var at = 0; at < text.Length;)
        {
            var status = Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            if (status != System.Buffers.OperationStatus.Done)
                quoted.Append($"\\u{(int)text[at]:X4}");
            else if (IsBarred(rune) || rune.Value is '"' or '\\' || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format)
                quoted.Append(rune.Value <= char.MaxValue ? $"\\u{rune.Value:X4}" : $"\\U{rune.Value:X8}");
            else
                quoted.Append(rune.ToString());
            at += status == System.Buffers.OperationStatus.Done ? length : 1;
        }
        return quoted.Append('"').ToString();
    }

    /// <summary>The whole letters that the name box holds, without what is barred and without what is unseen at the ends.</summary>
    private static string Letters(string name)
    {
        var allowed = new StringBuilder(name.Length);
        for (var at = 0; at < name.Length;)
        {
            // A lone half of a character is dropped: it is no character at all.
            if (Rune.DecodeFromUtf16(name.AsSpan(at), out var rune, out var length) == System.Buffers.OperationStatus.Done && !IsBarred(rune))
                allowed.Append(name, at, length);
            at += Math.Max(1, length);
        }
        var letters = new List<string>(MainWindow.LongestName);
        var text = allowed.ToString();
        for (var at = 0; at < text.Length && letters.Count < MainWindow.LongestName;)
        {
            var length = StringInfo.GetNextTextElementLength(text, at);
            if (length <= LongestLetter)
                letters.Add(text.Substring(at, length));
            at += length;
        }
        var (first, last) = (letters.FindIndex(IsSeen), letters.FindLastIndex(IsSeen));
        return first < 0 ? "" : string.Concat(letters.GetRange(first, last - first + 1));
    }

    /// <summary>A letter shows something: it is not only spaces, format characters, marks with nothing to sit on, or fillers.</summary>
    private static bool IsSeen(string letter)
    {
        foreach (var rune in letter.EnumerateRunes())
        {
            var isBlank = Rune.IsWhiteSpace(rune) || Array.IndexOf(Blanks, rune.Value) >= 0 || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format
                or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse or UnicodeCategory.Surrogate;
            if (!isBlank)
                return true;
        }
        return false;
    }

    private static bool IsBarred(Rune rune) =>
        Rune.IsControl(rune)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        || IsDirectionMark(rune.Value);

    /// <summary>The marks, embeddings, overrides and isolates that turn the direction of the text after them.</summary>
    private static bool IsDirectionMark(int letter) => letter is 0x061C or 0x200E or 0x200F or (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);
}
