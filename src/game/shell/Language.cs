using System.Text.RegularExpressions;

namespace Holdout.Game;

/// <summary>Every visible text by id, in the language chosen at start-up, and the names of the computer players.</summary>
public sealed class Language : Singleton<Language>
{
    public const string UndefinedText = "Undefined text";

    private const int Chinese = 0;
    private const int TraditionalChinese = 1;
    private const int English = 2;
    private const int Korean = 3;

    private readonly List<int> usedIndexlistNewAIName = [];
    private Dictionary<string, string> textDic = [];
    private List<(Regex Pattern, string Id)>? patterns;
    private List<string> newAINameList = [];

    /// <summary>0 Chinese, 1 Traditional Chinese, 2 English, 3 Korean.</summary>
    public int LanguageIndex { get; private set; }

    public float CharSize => LanguageIndex < English ? 1f : 0.5f;

    public override void Init()
    {
        LanguageIndex = IndexOf(Services.Device.SystemLanguage);
        textDic = DataCenter.Instance.languageList.ToDictionary(row => row.Id, InChosenLanguage);
        patterns = null;
        newAINameList = [.. DataCenter.Instance.newAINameList.Select(row => row.Name)];
    }

    public string GetText(string id) => textDic.GetValueOrDefault(id, UndefinedText);

    /// <summary>A message of the game's own, in the player's language where the text table has it as an id, and else as it is.</summary>
    public string Say(string message) => Translate(message) ?? message;

    /// <summary>
    /// What a text of the game's own says in the player's language, where that differs: the text is an id, or it was made from an
    /// id with placeholders, such as "增加{0}点{1}". Null where the table has nothing to add.
    /// </summary>
    public string? Translate(string text)
    {
        if (text.Contains('\n'))
        {
            var lines = text.Split('\n');
            var translated = Array.ConvertAll(lines, line => TranslateLine(line) ?? line);
            return translated.SequenceEqual(lines) ? null : string.Join('\n', translated);
        }
        return TranslateLine(text);
    }

    private string? TranslateLine(string text)
    {
        if (text.Length == 0)
            return null;
        if (textDic.TryGetValue(text, out var own))
            return own == text ? null : own;
        patterns ??= [.. textDic.Keys.Where(id => id.Contains("{0}")).Select(id => (Pattern(id), id))];
        foreach (var (pattern, id) in patterns)
        {
            if (pattern.Match(text) is { Success: true } match)
            {
                // What fills a placeholder may be such a text itself, as a caption is.
                var filled = string.Format(textDic[id], [.. Enumerable.Range(0, match.Groups.Count - 1)
                    .Select(i => match.Groups["p" + i].Value).Select(part => TranslateLine(part) ?? part)]);
                return filled == text ? null : filled;
            }
        }
        return null;
    }

    /// <summary>Shows the text whose id is the control's name.</summary>
    public void SetText(Label? txtCtrl)
    {
        if (txtCtrl.Exists())
            txtCtrl.Text = GetText(txtCtrl.Node.Name);
    }

    /// <summary>The text, broken into lines at every <paramref name="split"/>.</summary>
    public string GetTextSplit(string id, char split) => textDic.TryGetValue(id, out var text) ? text.Replace(split, '\n') : UndefinedText;

    public void ResetNameSegRecord() => usedIndexlistNewAIName.Clear();

    /// <summary>A name not handed out since the last reset; once all have been, they come round again. Any name suits anybody.</summary>
    public string GetAIName(bool isMale)
    {
        if (newAINameList.Count == 0)
            return "";
        if (usedIndexlistNewAIName.Count >= newAINameList.Count)
            ResetNameSegRecord();
        int index;
        do
            index = RandomUtil.Instance.Range(0, newAINameList.Count);
        while (usedIndexlistNewAIName.Contains(index));
        usedIndexlistNewAIName.Add(index);
        return newAINameList[index];
    }

    /// <summary>A placeholder that runs straight into another is taken to be a word before a number.</summary>
    private static Regex Pattern(string id)
    {
        var escaped = Regex.Replace(Regex.Escape(id), @"\\\{(\d+)}(?=\\\{)", @"(?<p$1>\D+)");
        return new("^" + Regex.Replace(escaped, @"\\\{(\d+)}", "(?<p$1>.+?)") + "$", RegexOptions.CultureInvariant);
    }

    private static int IndexOf(string languageTag) => languageTag.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["en", ..] => English,
        ["ko", ..] => Korean,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => TraditionalChinese,
        _ => Chinese,
    };

    private string InChosenLanguage(LanguageCfg row) => LanguageIndex switch
    {
        TraditionalChinese => row.HongKong,
        English => row.English,
        Korean => row.Korea,
        _ => row.Chinese,
    };
}
