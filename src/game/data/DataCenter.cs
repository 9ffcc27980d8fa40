namespace Holdout.Game;

/// <summary>The configuration tables, which nobody changes after loading, the player's profile and the current match.</summary>
public sealed partial class DataCenter : Singleton<DataCenter>
{
    public bool DataInited { get; private set; }

    /// <summary>Installed by the profile loader in answer to "OnDataInited", before the first screen.</summary>
    public UserArgs m_UserArgs { get; set; } = null!;

    public GameArgs m_GameArgs { get; } = new();

    // Texts and tuning
    public List<LanguageCfg> languageList { get; private set; } = [];
    public List<NewAIName> newAINameList { get; private set; } = [];
    public Dictionary<string, string> GameTypeDictionary { get; private set; } = [];
    public List<string> MainRoleSay { get; private set; } = [];

    // Roles; the last by unlock key
    public List<RoleCfg> RoleDataList { get; private set; } = [];
    public Dictionary<int, RoleData> RoleDataDic { get; private set; } = [];
    public Dictionary<string, List<int>> UnlockRole { get; private set; } = [];

    // The story
    public Dictionary<string, PlayerCreateData> PlotRoleDic { get; private set; } = [];
    public Dictionary<int, List<PlotEven>> PlotTypeDic { get; private set; } = [];
    public List<ChaType> ChaTypeList { get; private set; } = [];
    public List<SubType> SubTypeList { get; private set; } = [];
    public Dictionary<int, List<SubType>> ChaSubDic { get; private set; } = [];

    // Battles; modes are unlocked by honour level
    public Dictionary<BuffType, BuffData> BuffDataDic { get; private set; } = [];
    public List<ItemCfg> ItemList { get; private set; } = [];
    public Dictionary<int, ItemCfg> ItemDic { get; private set; } = [];
    public List<ModeCfg> ModeList { get; private set; } = [];
    public Dictionary<string, ModeCfg> ModeDictionnary { get; private set; } = [];
    public Dictionary<int, List<string>> UnlockMode { get; private set; } = [];
    public List<MapInfo> MapList { get; private set; } = [];
    public Dictionary<string, List<MapFunctionInfo>> MapFunctionDic { get; private set; } = [];
    public List<ECDrop> ecDropList { get; private set; } = [];

    // Monsters, by name
    public Dictionary<string, MonType> MonFDic { get; private set; } = [];
    public Dictionary<string, MonGPBase> MonGPTypeBaseDic { get; private set; } = [];
    public Dictionary<string, List<MonGPLv>> MonGPTypeLvDic { get; private set; } = [];

    // Weapons and equipment
    public Dictionary<string, WeaponData> WeaponDic { get; private set; } = [];
    public Dictionary<int, SystemData_EquData> Equ_PropDic { get; private set; } = [];
    public Dictionary<int, SystemData_Equ_UpGold> Equ_UpGoldDic { get; private set; } = [];
    public Dictionary<int, SystemData_Equ_DropList> Equ_DropListDic { get; private set; } = [];

    // Computer players: by role and level, their guns by mode and level, and their loot by level less one
    public Dictionary<int, Dictionary<int, AILevelCfg>> ECAILevelDic { get; private set; } = [];
    public Dictionary<int, Dictionary<int, AILevelCfg>> GPAILevelDic { get; private set; } = [];
    public Dictionary<string, Dictionary<int, List<AIUseWeapon>>> AIUseWeaponDic { get; private set; } = [];
    public List<ECAIDrop> ecAIDropList { get; private set; } = [];

    // Honour: every node, the first node of each level, and the bonus by mode and place
    public List<RankHonorCfg> RankHonorList { get; private set; } = [];
    public List<RankHonorCfg> ExpList { get; private set; } = [];
    public Dictionary<int, RankHonorPreviewCfg> RankHonorPreviewDictionary { get; private set; } = [];
    public Dictionary<string, Dictionary<int, int>> rankHonorAdd { get; private set; } = [];

    // The main city
    public Dictionary<int, List<Sgin>> sginsDictionary { get; private set; } = [];
    public Dictionary<int, List<Shop>> shopsDictionary { get; private set; } = [];
    public Dictionary<string, List<IOAchievement>> achievementDictionary { get; private set; } = [];
    public List<AirdropBag> airdropBagsList { get; private set; } = [];
    public Dictionary<string, ZarnikaJHM> zarnikaJHMDictionary { get; private set; } = [];
    public List<WareHouseType> wareHouseTypes { get; private set; } = [];
}
