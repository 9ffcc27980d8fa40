/*
 * Fills the shared collections of DataCenter from enciphered text tables. Init runs the group
 * loaders in turn; each gets its rows from parseFromTxtFile, which deciphers the resource through
 * PlainTextOf and has TableText make records of it, and then indexes them by the keys that lookups
 * use. An exception on the way is rethrown as a StartUpException that names the table in
 * tableBeingLoaded. LoadLanguage runs the text group alone, and a later Init loads that group
 * again.
 */
namespace Holdout.Game;

public sealed partial class DataCenter
{
    public const string TableFolder = "Configs/";

    private readonly Dictionary<string, Type> recordTypes = [];
    /// <summary>
    /// Stays set while the rows are indexed, so an error there is reported too. The name is that of
    /// the table begun last: a failure while linking rows of two tables carries the second name.
    /// </summary>
    private string tableBeingLoaded = "";

    /// <summary>The record type of each loaded table, by the table's name.</summary>
    public IReadOnlyDictionary<string, Type> RecordTypes => recordTypes;

    /// <summary>A table deciphered; null if its resource is empty.</summary>
    public static string? PlainTextOf(string table)
    {
        var enciphered = Assets.Load<string>(TableFolder + table) ?? throw new FileNotFoundException("It is missing.");
        var encryption = new Encryption();
        return encryption.AesDecrypt(enciphered, encryption.MD5Key(Define.Key));
    }

    /// <summary>Loads every table and announces "OnDataInited".</summary>
    /// <exception cref="StartUpException">A table is missing, cannot be deciphered, or repeats or lacks a key.</exception>
    public override void Init()
    {
        try
        {
            LoadTexts();
            LoadRoles();
            LoadScriptsAndMonsters();
            LoadMaps();
            LoadWeapons();
            LoadEquipment();
            LoadHonourAndModes();
            LoadComputerPlayers();
            LoadRewards();
            LoadChapters();
        }
        catch (Exception error)
        {
            throw new StartUpException($"The table {tableBeingLoaded} cannot be loaded: {error.Message}", error);
        }
        // Set before the event goes out, so that listeners who check it already find it true.
        DataInited = true;
        EventCenter.Instance.SendEvent(Define.EvtId_OnDataInited);
    }

    /// <summary>Loads only the texts, for a question that the player must answer before the rest is loaded.</summary>
    /// <exception cref="StartUpException">The text table is missing or cannot be read.</exception>
    public void LoadLanguage()
    {
        try
        {
            LoadTexts();
        }
        catch (Exception error)
        {
            throw new StartUpException($"The table {tableBeingLoaded} cannot be loaded: {error.Message}", error);
        }
    }

    /// <summary>
    /// Repeated keys are expected here, and rows keep their table order within each list.
    /// </summary>
    private static Dictionary<TKey, List<T>> Lists<T, TKey>(IEnumerable<T> rows, Func<T, TKey> key) where TKey : notnull =>
        rows.GroupBy(key).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>
    /// Rows (7, 1), (7, 2) and (9, 1) give role 7 the levels 1 and 2, and role 9 the level 1. The
    /// same level twice for one role throws.
    /// </summary>
    private static Dictionary<int, Dictionary<int, AILevelCfg>> ByRoleAndLevel(List<AILevelCfg> rows) =>
        rows.GroupBy(row => row.Id).ToDictionary(role => role.Key, role => role.ToDictionary(row => row.Level));

    /// <summary>
    /// Spreads one row over each mode and level it covers: "A_1_3&amp;B_2_2" yields A at 1, 2 and
    /// 3, then B at 2, all with the same row. It runs lazily, so a malformed entry throws only when
    /// LoadComputerPlayers groups the results.
    /// </summary>
    private static IEnumerable<(string Mode, int Level, AIUseWeapon Row)> UsesOf(AIUseWeapon row)
    {
        foreach (var entry in row.Mode.Split('&'))
        {
            // Exactly three parts are accepted, so a mode name cannot itself contain an
            // underscore.
            if (entry.Split('_') is not [var mode, var lowest, var highest])
                throw new FormatException($"\"{entry}\" is not a mode with a range of levels.");
            // Both ends count; a range whose lowest level exceeds its highest yields nothing.
            for (var level = Tools.ParseInt(lowest); level <= Tools.ParseInt(highest); level++)
                yield return (mode, level, row);
        }
    }

    private List<T> parseFromTxtFile<T>(string table) where T : new()
    {
        tableBeingLoaded = TableFolder + table;
        // Overwrites rather than adds, because a table may be loaded more than once.
        recordTypes[table] = typeof(T);
        if (PlainTextOf(table) is { } text)
            return TableText.Parse<T>(text);
        // An empty table only logs an error and gives no rows, whereas a missing one throws in
        // PlainTextOf and stops the loading.
        Log.Error($"The table {tableBeingLoaded} is empty.");
        return [];
    }

    private void LoadTexts()
    {
        languageList = parseFromTxtFile<LanguageCfg>("Language");
        // Without a repeat, FirstOrDefault gives a default pair whose Key is null, and the pattern
        // does not match.
        if (languageList.CountBy(row => row.Id).FirstOrDefault(id => id.Value > 1).Key is { } repeated)
            throw new InvalidDataException($"The text id {repeated} is repeated.");
        newAINameList = parseFromTxtFile<NewAIName>("AIName");
        Language.Instance.Init();
        // Takes MainText0, MainText1 and so on up to the first undefined one, so a gap in the
        // numbering hides the sayings after it. The count of texts is merely an upper bound.
        MainRoleSay = [.. Enumerable.Range(0, languageList.Count)
            .Select(number => Language.Instance.GetText($"MainText{number}"))
            .TakeWhile(saying => saying != Language.UndefinedText)];
        GameTypeDictionary = parseFromTxtFile<GameType>("GameType").ToDictionary(row => row.key, row => row.value);
    }

    private void LoadRoles()
    {
        RoleDataList = parseFromTxtFile<RoleCfg>("Role");
        RoleDataDic = RoleDataList.ToDictionary(row => row.Id, row => new RoleData { StaticArgs = row });
        // Roles may share an unlock key, such as "LV3"; GrantRoles looks them up by it.
        UnlockRole = RoleDataList.GroupBy(row => row.Unlock, row => row.Id).ToDictionary(key => key.Key, key => key.ToList());
        // Levels of an unknown role are skipped, but a level repeated within a role throws.
        foreach (var level in parseFromTxtFile<RoleLevelCfg>("RoleLevel"))
            RoleDataDic.GetValueOrDefault(level.Id)?.LevelArgsDic.Add(level.Level, level);
    }

    private void LoadScriptsAndMonsters()
    {
        PlotRoleDic = parseFromTxtFile<PlayerCreateData>("PlotRole").ToDictionary(row => row.ID);
        PlotTypeDic = Lists(parseFromTxtFile<PlotEven>("PlotEven"), row => row.ID);
        BuffDataDic = parseFromTxtFile<BuffData>("Buff").ToDictionary(row => (BuffType)row.Id);
        // The first row of a name wins; without DistinctBy a repeated name would throw.
        MonFDic = parseFromTxtFile<MonType>("MonF").DistinctBy(row => row.Name).ToDictionary(row => row.Name);
        MonGPTypeBaseDic = parseFromTxtFile<MonGPBase>("MonGPBase").DistinctBy(row => row.Name).ToDictionary(row => row.Name);
        MonGPTypeLvDic = Lists(parseFromTxtFile<MonGPLv>("MonGPLv"), row => row.Name);
    }

    // A new map starts where the scene changes, and a new spawn set where the function does.
    private void LoadMaps()
    {
        MapList = [];
        MapFunctionDic = [];
        MapCfg? previous = null;
        foreach (var row in parseFromTxtFile<MapCfg>("Map"))
        {
            // The first row always differs from the null previous. Only neighbours are compared,
            // so a map's rows must stand together: a repeated Id in a later run makes the Add
            // below throw.
            if (row.Index != previous?.Index)
            {
                var music = row.Bgms.Split('#', StringSplitOptions.RemoveEmptyEntries);
                MapList.Add(new MapInfo { Id = row.Id, Index = row.Index, BgmList = [.. music] });
                MapFunctionDic.Add(row.Id, []);
            }
            var sets = MapFunctionDic[row.Id];
            // The count matters when a new map begins with the function that the last one ended
            // on: the comparison alone would open no set, and sets[^1] would fail. The limits come
            // from the set's first row.
            if (sets.Count == 0 || row.Function != previous?.Function)
                sets.Add(new MapFunctionInfo { OrdinaryMaxNum = row.Ordinary, EliteMaxNum = row.Elite, BossMaxNum = row.Boss });
            // Another monster type adds no monster, though its row may still have opened a map or
            // a set.
            var monsters = row.MonsterType switch
            {
                0 => sets[^1].OrdinaryList,
                1 => sets[^1].EliteList,
                2 => sets[^1].BossList,
                _ => null,
            };
            monsters?.Add(new MapMonsterInfo { MonsterId = row.MonsterId, IsSocial = row.IsSocial });
            previous = row;
        }
    }

    private void LoadWeapons()
    {
        WeaponDic = parseFromTxtFile<WeaponCfg>("Weapon").ToDictionary(row => row.Name, row => new WeaponData { StaticArgs = row });
        // Unlike a role's level, a level of an unknown weapon throws.
        foreach (var level in parseFromTxtFile<WeaponLevelCfg>("WeaponLevel"))
            WeaponDic[level.Name].LevelArgsDic.Add(level.Level, level);
    }

    private void LoadEquipment()
    {
        Equ_PropDic = parseFromTxtFile<SystemData_EquData>("Equ_Prop").ToDictionary(row => row.ID);
        Equ_UpGoldDic = parseFromTxtFile<SystemData_Equ_UpGold>("Equ_UpGold").ToDictionary(row => row.Level);
        var drops = parseFromTxtFile<SystemData_Equ_Drop>("Equ_Drop");
        Equ_DropListDic = parseFromTxtFile<SystemData_Equ_DropList>("Equ_DropList").ToDictionary(row => row.PoolID);
        // Runs once the pools are indexed; a drop that names an unknown pool throws.
        foreach (var drop in drops)
            Equ_DropListDic[drop.PoolID].DropList.Add(drop);
    }

    private void LoadHonourAndModes()
    {
        RankHonorList = parseFromTxtFile<RankHonorCfg>("RankHonor");
        ExpList = [];
        foreach (var node in RankHonorList)
        {
            // Keeps ExpList[n].Level equal to n. Levels 0, 0, 1, 3, 2 leave 0, 1, 2: the second 0
            // is passed over, and 3 comes too early and is not revisited.
            if (node.Level == ExpList.Count)
                ExpList.Add(node);
        }
        RankHonorPreviewDictionary = parseFromTxtFile<RankHonorPreviewCfg>("RankHonorPreview").ToDictionary(row => row.Id);
        ModeList = parseFromTxtFile<ModeCfg>("Mode");
        ModeDictionnary = ModeList.ToDictionary(row => row.Name);
        UnlockMode = ModeList.GroupBy(row => row.UnlockLevel, row => row.Name).ToDictionary(level => level.Key, level => level.ToList());
        ItemList = parseFromTxtFile<ItemCfg>("Item");
        ItemDic = ItemList.ToDictionary(row => row.Id);
    }

    private void LoadComputerPlayers()
    {
        ECAILevelDic = ByRoleAndLevel(parseFromTxtFile<AILevelCfg>("ECAILevel"));
        GPAILevelDic = ByRoleAndLevel(parseFromTxtFile<AILevelCfg>("GPAILevel"));
        // Indexed by mode, then level; where the ranges of several rows overlap, the level lists
        // them all.
        AIUseWeaponDic = parseFromTxtFile<AIUseWeapon>("AIUseWeapon").SelectMany(UsesOf).GroupBy(use => use.Mode).ToDictionary(
            mode => mode.Key,
            mode => mode.GroupBy(use => use.Level, use => use.Row).ToDictionary(level => level.Key, level => level.ToList()));
    }

    private void LoadRewards()
    {
        sginsDictionary = Lists(parseFromTxtFile<Sgin>("Sgin"), row => row.SginType);
        shopsDictionary = Lists(parseFromTxtFile<Shop>("Shop"), row => row.ShopType);
        achievementDictionary = Lists(parseFromTxtFile<IOAchievement>("Achievement"), row => row.Name);
        ecAIDropList = parseFromTxtFile<ECAIDrop>("ECAIDrop");
        ecDropList = parseFromTxtFile<ECDrop>("ECDrop");
        // From here on only the position tells these columns apart, so a new order changes what
        // each index means.
        foreach (var wave in ecDropList)
            wave.RangeList = [wave.Drink, wave.Grenade, wave.Drug, wave.Ammo, wave.Gemp, wave.Weapon];
        rankHonorAdd = parseFromTxtFile<RankHonorAdd>("RankHonorAdd").GroupBy(row => row.Mode)
            .ToDictionary(mode => mode.Key, mode => mode.ToDictionary(row => row.Num, row => row.RankHonorNum));
        airdropBagsList = parseFromTxtFile<AirdropBag>("AirdropBag");
        foreach (var bag in airdropBagsList)
            bag.randomList = [bag.DropGole, bag.DropGem, bag.DropRole, bag.DropWeapon];
        zarnikaJHMDictionary = parseFromTxtFile<ZarnikaJHM>("ZarnikaJHM").ToDictionary(row => row.name);
        wareHouseTypes = parseFromTxtFile<WareHouseType>("WareHouseType");
    }

    private void LoadChapters()
    {
        ChaTypeList = parseFromTxtFile<ChaType>("ChaType");
        SubTypeList = parseFromTxtFile<SubType>("SubType");
        // A chapter without sub-rows gets no entry, not an empty list.
        ChaSubDic = Lists(SubTypeList, row => row.ChaID);
    }
}
