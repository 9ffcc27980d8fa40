using System.Text;
using System.Text.Json.Nodes;
using Holdout.Desktop;

namespace Holdout.Tools;

/// <summary>Reads every visible text on the screen as a player would, and keeps what they could not read.</summary>
public sealed class TextAudit
{
    /// <summary>In pixels of the 1080-line screen: below this, shrunken text is hard to read in a window of 720 lines.</summary>
    public const float SmallestReadable = 16;

    private const int MostListed = 60;
    private const float Faintest = 0.05f;

    private readonly HashSet<(string Screen, string Path, string Text)> seen = [];

    public int Undefined { get; private set; }

    public int MissingGlyphs { get; private set; }

    public int Overflowing { get; private set; }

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
            if (label.Overflows)
                Report(screen, node, text, "spills out of its box", () => Overflowing++);
            else if (label.ShownSize < SmallestReadable && label.ShownSize < label.Size)
                Report(screen, node, text, $"shrunk to {label.ShownSize:0} px", () => Overflowing++);
        }
    }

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
