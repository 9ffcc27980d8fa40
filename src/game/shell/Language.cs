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
    private List<string> newAINameList = [];

    /// <summary>0 Chinese, 1 Traditional Chinese, 2 English, 3 Korean.</summary>
    public int LanguageIndex { get; private set; }

    public float CharSize => LanguageIndex < English ? 1f : 0.5f;

    public override void Init()
    {
        LanguageIndex = IndexOf(Services.Device.SystemLanguage);
        textDic = DataCenter.Instance.languageList.ToDictionary(row => row.Id, InChosenLanguage);
        newAINameList = [.. DataCenter.Instance.newAINameList.Select(row => row.Name)];
    }

    public string GetText(string id) => textDic.GetValueOrDefault(id, UndefinedText);

    /// <summary>A message of the game's own, in the player's language where the text table has it as an id, and else as it is.</summary>
    public string Say(string message) => textDic.GetValueOrDefault(message, message);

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
