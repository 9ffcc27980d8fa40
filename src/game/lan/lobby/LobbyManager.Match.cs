namespace Holdout.Game;

// Setting a match up on this machine, and the fighter that its player brings.
public sealed partial class LobbyManager
{
    public const string BornPointTag = "T_NetBornPos";

    private const int MatchMapIndex = 1;
    private const string MatchMapId = "1002";
    private const float SetUpSeconds = 1;

    public PlayerCreateData playerData { get; private set; } = new();

    /// <summary>The role on trial, or else the squad's leader.</summary>
    public static RoleData PlayedRole => Data.RoleDataDic[User.experienceRoleID != 0 ? User.experienceRoleID : LeaderId];

    internal static int LeaderId => User.myRanks.RankDataList[0].roleid;

    private static DataCenter Data => DataCenter.Instance;
    private static UserArgs User => Data.m_UserArgs;

    public IEnumerator<Wait> EatingChicken_Online()
    {
        alreadyNetFighting = true;
        FightingNetworking.Instance.IsInvincible = true;
        Assets.Make($"Environment/Running_{MatchMapName}");
        Assets.Make($"Environment/DangerZone_{MatchMapName}");
        var match = Data.m_GameArgs;
        (match.Mode, match.BattleMap, match.FightingLevel) = (GameMode.EatingChicken_Online, Data.MapList[MatchMapIndex], MatchMapId);
        InitPlayerData();
        yield return Wait.Seconds(SetUpSeconds);
        Hub.SendEvent(Define.EvtId_OnSceneLoadOver_0i, Define.SceneId_Fighting);
        Hub.SendEvent(Define.EvtId_OnEnterFightingScene);
    }

    /// <summary>Over the LAN a fighter has its role's own melee weapon, one gun, and no bonus from equipment.</summary>
    public void InitPlayerData()
    {
        var role = PlayedRole;
        var stats = User.experienceRoleID != 0 ? role.LevelArgsDic[role.MaxLevel] : role.LevelData;
        playerData = ClientHandler.Stats(role.StaticArgs, stats);
        (playerData.Name, playerData.Level) = (User.Name, User.Lv);
        (playerData.ColdWeaponId, playerData.ColdWeaponLvl) = (role.StaticArgs.ColdWeaponId, 1);

        // From the leader's own record: the squad's copy of it misses whatever was equipped since it joined.
        (playerData.HotWeaponId1, playerData.HotWeaponLvl1) = ClientHandler.MainGun(User, LeaderId);
        playerData.HotWeaponLvl2 = 1;
    }

    public void SendPlayerDate()
    {
        Log.Info($"allGamePlayer.list:{WLanGamePlayer.All().Count}");
        if (WLanGamePlayer.FindOwn() is not { } own)
            return;
        Log.Info($"EatingChicken:{playerData.RoleId}");
        own.playerData = playerData;
        own.SyncPlayerData();
    }

    /// <summary>The host gives each player a guid and a start point of its own, and every machine reports itself ready.</summary>
    private void net_EatingChicken_ReadyFight()
    {
        var freePoints = World.AllTagged(BornPointTag);
        foreach (var player in WLanGamePlayer.All())
        {
            if (isServer)
                player.SendEatingChicken_ReadyFight_NetGuid(freePoints.TakeRandom().Position);
            if (player.IsOwn)
                WLanGamePlayer.CmdEatingChicken_ReadyFight.Send(player);
        }
    }
}
