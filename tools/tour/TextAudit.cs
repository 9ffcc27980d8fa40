using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Holdout.Desktop;

namespace Holdout.Tools;

/// <summary>Reads every visible text on the screen as a player would, and keeps what they could not read.</summary>
/// <param name="language">The language the game was started in: a text in a script that it does not use is foreign.</param>
public sealed partial class TextAudit(string language = "en")
{
    /// <summary>In pixels of the 1080-line screen: below this, shrunken text is hard to read in a window of 720 lines.</summary>
    public const float SmallestReadable = 16;

    private const int MostListed = 60;
    private const float Faintest = 0.05f;

    private readonly HashSet<(string Screen, string Path, string Text)> seen = [];
    private HashSet<string>? ownWords;

    public int Undefined { get; private set; }

    public int MissingGlyphs { get; private set; }

    public int Overflowing { get; private set; }

    /// <summary>
    /// Texts written in a script that the player's language does not use: Chinese in English, Korean in Chinese, and English words
    /// in any other language, except on labels that show what was typed or named as it is.
    /// </summary>
    public int Foreign { get; private set; }

    public JsonArray Problems { get; } = [];

    /// <summary>Looks at the screen as it is now. The same label with the same text on one screen counts once.</summary>
    public void Inspect(string screen)
    {
        foreach (var node in Sight.OnScreens())
        {
            if (node.Get<Label>() is not { IsRunning: true, Alpha: > Faintest } label || label.Text.Length == 0)
                continue;
            var text = label.ShownText;
            if (!seen.Add((screen, node.Path, text)))
                continue;
            if (text.Contains(Language.UndefinedText, StringComparison.Ordinal))
                Report(screen, node, text, "undefined", () => Undefined++);
            if (Uncovered(text, label.Face) is { Length: > 0 } missing)
                Report(screen, node, text, $"no glyph for {missing}", () => MissingGlyphs++);
            if (ForeignLetter(text, language) is { } foreign)
                Report(screen, node, text, $"is foreign to {language} (U+{foreign:X4})", () => Foreign++);
            else if (language != "en" && node.Get<Verbatim>() == null && EnglishWord(Written(label), OwnWords) is { } word)
                Report(screen, node, text, $"is English in {language} (\"{word}\")", () => Foreign++);
            if (label.Overflows)
                Report(screen, node, text, "spills out of its box", () => Overflowing++);
            else if (label.ShownSize < SmallestReadable && label.ShownSize < label.Size)
                Report(screen, node, text, $"shrunk to {label.ShownSize:0} px", () => Overflowing++);
        }
    }

    /// <summary>The first letter of a script that <paramref name="language"/> is not written in, if any.</summary>
    public static int? ForeignLetter(string text, string language)
    {
        var (hanIsForeign, hangulIsForeign) = (!language.StartsWith("zh", StringComparison.Ordinal), language != "ko");
        foreach (var letter in text.EnumerateRunes())
        {
            if ((hanIsForeign && IsHan(letter.Value)) || (hangulIsForeign && IsHangul(letter.Value)))
                return letter.Value;
        }
        return null;
    }

    /// <summary>
    /// The first word written in English, if any: three Latin letters or more, not all capitals, as the text was set (a title
    /// shows it in capitals). Keys, units and weapon names such as "HP" or "MP5" are not words.
    /// </summary>
    public static string? EnglishWord(string text, IReadOnlySet<string>? allowed = null) => Words().Matches(text)
        .FirstOrDefault(word => word.Value.Any(char.IsAsciiLetterLower) && allowed?.Contains(word.Value) != true)?.Value;

    /// <summary>The Latin words that the text table itself writes in the player's language, such as the game's name.</summary>
    private HashSet<string> OwnWords => ownWords ??= [.. DataCenter.Instance.languageList
        .SelectMany(row => Words().Matches(language switch { "zh-Hans" => row.Chinese, "zh-Hant" => row.HongKong, "ko" => row.Korea, _ => row.English }))
        .Select(word => word.Value)];

    private static string Written(Label label) => label.Markup ? Tags().Replace(label.Text, "") : label.Text;

    [GeneratedRegex(@"(?<![A-Za-z])[A-Za-z]{3,}(?![A-Za-z])")]
    private static partial Regex Words();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    private static bool IsHan(int c) =>
        c is (>= 0x4E00 and <= 0x9FFF) or (>= 0x3400 and <= 0x4DBF) or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x3134F);

    private static bool IsHangul(int c) =>
        c is (>= 0xAC00 and <= 0xD7AF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xA960 and <= 0xA97F)
            or (>= 0xD7B0 and <= 0xD7FF);

    private static string Uncovered(string text, Face face)
    {
        var missing = new StringBuilder();
        foreach (var letter in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(letter) && !Rune.IsControl(letter) && !Fonts.System.Covers(letter.Value, face))
                missing.Append($"U+{letter.Value:X4} ");
        }
        return missing.ToString().TrimEnd();
    }

    private void Report(string screen, Node node, string text, string fault, Action count)
    {
        count();
        var line = $"{screen}: \"{text}\" at {node.Path} {fault}";
        Console.Error.WriteLine(line);
        if (Problems.Count < MostListed)
            Problems.Add(line);
    }
}
