namespace Holdout.Game;

public sealed partial class DataCenter
{
    /// <summary>The item id of the first of <see cref="BagWeapons"/>; the others follow in order.</summary>
    public const int FirstWeaponId = 10200001;

    public const string NoWeapon = "Null";

    private const string LevelKey = "LV";
    private const string WrongChoice = "错误选项";

    private static readonly string[] WeaponNames =
    [
        "M9", "AK47ZN", "MARK7", "M500", "WUZI", "MP5", "AK47", "M4A1", "M16", "Crossbow", "DBS", "M870", "MPSAA12", "UTS15", "AWP", "M134",
    ];

    private static readonly string[] TaskCaptions =
        ["未设置", "完成关卡", "{0}秒内完成关卡", "伙伴阵亡少于{0}", "击败{0}个敌人", "击败所有敌人", "获得{0}颗星星"];

    public const string NoSquadLosses = "Task_NoSquadLosses";

    private static readonly string[] KindCaptions = ["全部", "防具", "枪械", "投掷物", "冷兵器", WrongChoice, "材料"];

    private static readonly string[] SlotCaptions = ["头盔", "手套", "配件", "护甲", "鞋子", "配件2", "主武器", "副武器", "投掷物", "冷兵器"];

    private readonly HashSet<string> SensitiveThesaurusList = [];
    private readonly Lock wordLock = new();

    /// <summary>The weapons that can be items of the bag.</summary>
    public static IReadOnlyList<string> BagWeapons => WeaponNames;

    /// <summary>The address of the list of words that a name may not contain, and the key of its stored copy.</summary>
    public string SensitiveThesaurus => Settings.Current.WordListAddress;

    /// <summary>-1 for an unknown item.</summary>
    public int GetItemMaxNum(int id) => ItemDic.TryGetValue(id, out var item) ? item.MaxNum : -1;

    public bool IsItemMax(int id, int num) => ItemDic.TryGetValue(id, out var item) && num >= item.MaxNum;

    /// <summary>The weapon behind an item id, or <see cref="NoWeapon"/>.</summary>
    public string GetWeaponName(int WeaponID) => WeaponNames.ElementAtOrDefault(WeaponID - FirstWeaponId) ?? NoWeapon;

    /// <summary>The item id of a weapon name, or 0.</summary>
    public int GewWeaponID(string WeaponID) => Array.IndexOf(WeaponNames, WeaponID) is >= 0 and var index ? FirstWeaponId + index : 0;

    /// <summary>0 for an unknown name.</summary>
    public int GetRoleID(string name) => RoleDataList.Find(role => role.Name == name)?.Id ?? 0;

    public int GetRoleUINum(RoleLevelCfg roleData, RoleAttributeUI myEnum) => myEnum switch
    {
        RoleAttributeUI.HP => roleData.Hp,
        RoleAttributeUI.DEF => roleData.Defense,
        RoleAttributeUI.Miss2 => roleData.Dodge,
        RoleAttributeUI.Hit => roleData.Hit,
        RoleAttributeUI.Crit => roleData.Crit,
        RoleAttributeUI.SP => roleData.MoveSpeed,
        RoleAttributeUI.Run => roleData.RunSpeed,
        RoleAttributeUI.PS => roleData.Fitness,
        RoleAttributeUI.PS2 => roleData.FitRecovery,
        RoleAttributeUI.Power => roleData.Power,
        _ => 0,
    };

    /// <summary>Something for a figure in the city to say.</summary>
    public string ReturnSay() => ReturnSay(RandomUtil.Instance.Range(0, MainRoleSay.Count));

    public string ReturnSay(int Num) => MainRoleSay[Num];

    public string TaskTypeToString(TaskEnum tt) => TaskCaptions.ElementAtOrDefault((int)tt) ?? TaskCaptions[0];

    /// <summary>
    /// A star task's caption with its parameter. Fewer squad losses than one are none, and the caption says so rather than
    /// "below 1".
    /// </summary>
    public string TaskCaption(TaskEnum task, int param) =>
        task == TaskEnum.Partner && param <= 1 ? NoSquadLosses : string.Format(TaskTypeToString(task), param);

    public string GetEquTypeTxt(Equ_SeleType EquType) => KindCaptions.ElementAtOrDefault((int)EquType) ?? WrongChoice;

    public string GetRoleEquPosTxt(Equ_PosType EquPos) => SlotCaptions.ElementAtOrDefault((int)EquPos) ?? WrongChoice;

    /// <summary>Grants the roles of an unlock key and, for an honour level, announces its modes.</summary>
    public void UnlockString(string UnlockStr)
    {
        GrantRoles(UnlockStr);
        if (!UnlockStr.StartsWith(LevelKey, StringComparison.Ordinal))
            return;
        foreach (var mode in UnlockMode.GetValueOrDefault(Tools.ParseInt(UnlockStr[LevelKey.Length..]), []))
            NewFuntionManager.Instance.newFuntionListAdd(Funtion.UnlockMode, mode);
    }

    /// <summary>Grants the roles of every honour level reached.</summary>
    public void ForUnlock()
    {
        for (var level = 1; level <= m_UserArgs.Lv; level++)
            GrantRoles(LevelKey + level);
    }

    /// <summary>Adds words joined by '|', on a worker.</summary>
    public Task AddSensitiveThesaurus(string data) => Task.Run(() =>
    {
        var words = data.Split('|', StringSplitOptions.RemoveEmptyEntries);
        lock (wordLock)
            SensitiveThesaurusList.UnionWith(words);
    });

    public bool FindSensitiveThesaurus(string name)
    {
        lock (wordLock)
            return SensitiveThesaurusList.Any(word => name.Contains(word, StringComparison.Ordinal));
    }

    private void GrantRoles(string key)
    {
        foreach (var id in UnlockRole.GetValueOrDefault(key, []))
            m_UserArgs.UnlockRole(id);
    }
}
