/*
 * Scans the source under src as plain text for lookups with a literal name, then asks the same
 * catalogues that the game uses whether each name is there, and yields one sentence for each that
 * is not.
 */
using System.Text.RegularExpressions;

namespace Holdout.Tools;

/// <summary>The text ids and resource paths that the code spells out must exist, also where no test happens to reach them.</summary>
public sealed partial class NamesInCodeCheck : ContentCheck
{
    public override IEnumerable<string> Problems() =>
        from file in Directory.EnumerateFiles(Path.Combine(Program.RepositoryRoot(), "src"), "*.cs", SearchOption.AllDirectories)
        from call in Call().Matches(File.ReadAllText(file))
        let name = call.Groups["name"].Value.Replace(@"\\", "/")
        where !Exists(call.Groups["method"].Value, name)
        select $"{Path.GetFileName(file)}: {call.Groups["method"]} finds no \"{name}\"";

    /// <summary>
    /// GetText and GetTextSplit share the last arm, so a method added to the pattern needs an arm
    /// here unless it takes a text id.
    /// </summary>
    private static bool Exists(string method, string name) => method switch
    {
        "Assets.Make" or "Assets.Template" => Assets.Template(name) != null,
        "Assets.Load<Sprite>" => Assets.Load<Sprite>(name) != null,
        "Assets.Load<Sound>" => Assets.Load<Sound>(name) != null,
        _ => Language.Instance.GetText(name) != Language.UndefinedText,
    };

    /// <summary>
    /// The closing quote must be followed by a comma or bracket, so a name that is joined from
    /// pieces, as in GetText("A" + b), is passed over.
    /// </summary>
    [GeneratedRegex("""\b(?<method>GetText|GetTextSplit|Assets\.(Make|Template|Load<Sprite>|Load<Sound>))\(@?"(?<name>[^"]+)"[,)]""")]
    private static partial Regex Call();
}
