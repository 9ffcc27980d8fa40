/*
 * Bots are built here from role, level and weapon tables, and the whole field is then sent into
 * the match. CreateOtherPlayer picks the roles, and createAIPlayer turns each into a fighter that
 * is listed, given a kill record and, in a LAN match, announced to the hub. A last-one-standing
 * mode then lifts the listed players, opens their parachutes and sends the intro event after a
 * short time-out; other modes go straight to startDP. The local player should exist first, because
 * his role is kept from the bots.
 */
namespace Holdout.Game;

// Making the players of a match and dropping them in.
public sealed partial class FightingObjectsManager
{
    public const string LanPlayerTag = "T_WlanGamePlayer";

    private const int BotBrain = 2;
    private const int Male = 1;
    private const int DroppableGuns = 13;
    private const int ParachuteKinds = 3;
    private const float JumpHeight = 50;
    private const float FallSeconds = 8;
    private const float CanopyHeight = 10;
    private const float CanopyScale = 10;
    private const float IntroDelay = 0.05f;

    /// <summary>
    /// Searches the scene on each read and throws if the tagged object or its component is missing.
    /// </summary>
    public static IBornPoints PlayerBornPoints => Tagged<IBornPoints>(Define.T_PlayerBornPoints);

    public void CreateMainPlayer(object? param) => Hub.SendEvent(Define.EvtId_CreateMainPalyer);

    /// <summary>Makes the bots, no role twice before each has been used, and then starts the match or its parachute intro.</summary>
    public void CreateOtherPlayer()
    {
        // Counting from 1 leaves one place for the local player: a Role of 10 makes nine bots.
        // When Lan.isClient is set, tagged LAN players also take places, so three of them leave
        // six bots.
        var fighters = Data.ModeDictionnary[gameMode.TableName].Role - (Lan.isClient ? World.AllTagged(LanPlayerTag).Count : 0);
        List<int> unusedRoles = [];
        for (var made = 1; made < fighters; made++)
        {
            // The list refills once it is used up. With five roles, one of them the local
            // player's, the fifth bot starts a second round. Without a local player no role is
            // left out.
            if (unusedRoles.Count == 0)
                unusedRoles.AddRange(Data.RoleDataList.Select(role => role.Id).Where(id => id != TheMainPlayer?.MyPlayerData.RoleId));
            var pick = RandomUtil.Instance.Range(0, unusedRoles.Count);
            createAIPlayer(Data.RoleDataDic[unusedRoles[pick]], Data.m_UserArgs.Lv);
            unusedRoles.RemoveAt(pick);
        }
        if (gameMode == GameMode.EatingChicken_Online)
            Hub.SendEvent(Define.Net_StratFighting);
        PlayerBornPoints.Reset();
        if (!gameMode.IsLastOneStanding)
        {
            Begin(startDP());
            return;
        }

        foreach (var player in PlayerList)
        {
            Jump(player);
            OpenParachute(player);
        }
        StartParachuteIntro();
    }

    /// <summary>Makes one bot, of a level near the local player's.</summary>
    public OrvPlayer createAIPlayer(RoleData roleData, int mpLvl)
    {
        // The upper bound is exclusive, so the offset is -2 to 1: a local level of 5 gives bots of
        // 3 to 6, and a level of 1 gives 1 or 2.
        var level = Math.Clamp(mpLvl + RandomUtil.Instance.Range(-2, 2), 1, Data.ExpList.Count - 1);
        var record = BotRecord(roleData.StaticArgs, level);
        var bot = Assets.Make("Role/Prefabs/" + roleData.StaticArgs.PrefabName).Add<OrvPlayer>();
        // Drawn once, so that the bot and the LAN message carry the same guid.
        var guid = GuidBuilder.Instance.GetGuid();
        bot.OnCreate(record);
        bot.Born(level, guid, PlayerBornPoints.GetPoint(), default, null);
        playerListAdd(bot);
        AddKillRecord(bot);
        if (Lan.isWlan)
        {
            bot.aiNetId = ++Lan.AiNetNum;
            Hub.SendEvent(Define.Net_SyncAiRole, bot.Node, record, bot.myPos, guid, bot.aiNetId);
        }
        return bot;
    }

    /// <summary>
    /// Relies on the droppable guns being numbers 0 to 12 of DropWeapon, since the name is returned
    /// as the result.
    /// </summary>
    public string GetRdGun() => ((DropWeapon)RandomUtil.Instance.Range(0, DroppableGuns)).ToString();

    private static T Tagged<T>(string tag) where T : class =>
        World.Tagged(tag)?.Get<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name} tagged \"{tag}\".");

    /// <summary>
    /// The current position is taken as the landing place, so call this while the player still
    /// stands on it; a second call in mid-fall would make him land in the air.
    /// </summary>
    private static void Jump(OrvPlayer player)
    {
        var landing = player.Node.LocalPosition;
        player.Node.LocalPosition = landing with { Y = JumpHeight };
        player.Node.TweenLocalPosition(landing, FallSeconds);
    }

    /// <summary>
    /// The canopy is a child of the player's node and so comes down with him. The draw of 0 to 2
    /// plus 1 picks Parachute_01 to Parachute_03.
    /// </summary>
    private static void OpenParachute(OrvPlayer player)
    {
        var parachute = Assets.Make($"Prop/Parachute/Parachute_0{RandomUtil.Instance.Range(0, ParachuteKinds) + 1}", player.Node);
        parachute.LocalPosition = Vector3.Up * CanopyHeight;
        parachute.Scale = new(CanopyScale);
    }

    /// <summary>
    /// Goes through After, so leaving the fight within the delay drops the event.
    /// </summary>
    private void StartParachuteIntro() => After(IntroDelay, () => Hub.SendEvent(Define.EvtId_StartParachute));

    private PlayerCreateData BotRecord(RoleCfg role, int level)
    {
        // Both tables are read by level, so they need a row for each level createAIPlayer can
        // pass, up to ExpList.Count - 1.
        var stats = (gameMode.IsLastOneStanding ? Data.ECAILevelDic : Data.GPAILevelDic)[role.Id][level];
        var guns = Data.AIUseWeaponDic[gameMode.TableName][level];
        var gun = guns[RandomUtil.Instance.Range(0, guns.Count)];
        // The second gun is the part of HotWeaponId2 before its first underscore, or all of it if
        // there is none, and is always level 1, whereas the first gun's level comes from the drawn
        // row.
        return new()
        {
            RoleId = role.Id,
            Name = Language.Instance.GetAIName(role.Gender == Male),
            AIId = BotBrain,
            Level = level,
            ColdWeaponId = stats.ColdWeaponId,
            ColdWeaponLvl = stats.ColdWeaponLv,
            HotWeaponId1 = gun.Name,
            HotWeaponLvl1 = gun.Level,
            HotWeaponId2 = role.HotWeaponId2.Split('_')[0],
            HotWeaponLvl2 = 1,
            Hp = stats.Hp,
            VisualField = stats.VisualField,
            MoveSpeed = stats.MoveSpeed,
            RunSpeed = stats.RunSpeed,
            Power = stats.Power,
            Fitness = stats.Fitness,
            FitRecovery = stats.FitRecovery,
            Defense = stats.Defense,
            Dodge = stats.Dodge,
            Hit = stats.Hit,
            Crit = stats.Crit,
            DrugNum = stats.DrugNum,
            DrinkNum = stats.DrinkNum,
            GrenadeNum = stats.GrenadeNum,
            DeadAnim = role.DeadAnim,
        };
    }
}
