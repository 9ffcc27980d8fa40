namespace Holdout.Game;

/// <summary>Makes the local player's fighter for an offline match.</summary>
public sealed class ClientHandler : Singleton<ClientHandler>
{
    /// <summary>Always free: the fighter's own weapons take the first ids of the counter.</summary>
    private const int MainPlayerGuid = 0;

    private static DataCenter Data => DataCenter.Instance;

    public override void Init()
    {
        EventCenter.Instance.AddListener(Define.EvtId_CreateMainPalyer, eh_createMainPlayer);
        EventCenter.Instance.AddListener<string, Node>(Define.EvtId_Plot_Role_InitMain, eh_createMainPlayer_Film);
    }

    /// <summary>The squad's leader with what it wears. A trial role or weapon takes their place, at its top level, and is used up.</summary>
    public PlayerCreateData NewData()
    {
        var user = Data.m_UserArgs;
        var isTrial = user.experienceRoleID != 0;
        var role = Data.RoleDataDic[isTrial ? user.experienceRoleID : user.myRanks.RankDataList[0].roleid];
        var level = isTrial ? role.LevelArgsDic[role.MaxLevel] : role.LevelData;
        var worn = user.EquipmentOf(role.ID);
        var (gun, gunLevel) = MainGun(user, role.ID);
        var (secondGun, secondGunLevel) = WeaponOf(worn[(int)Equ_PosType.Weapon2], "");
        var (melee, meleeLevel) = WeaponOf(worn[(int)Equ_PosType.Melee], role.StaticArgs.ColdWeaponId);
        user.experienceRoleID = 0;
        user.experienceWeaponName = null;
        var record = Stats(role.StaticArgs, level);
        (record.Name, record.Level) = (user.Name, user.Lv);
        (record.ColdWeaponId, record.ColdWeaponLvl) = (melee, meleeLevel);
        (record.HotWeaponId1, record.HotWeaponLvl1) = (gun, gunLevel);
        (record.HotWeaponId2, record.HotWeaponLvl2) = (secondGun, secondGunLevel);
        return record;
    }

    /// <summary>A role's fighter with the strengths of a level and the items of its role; the caller names it and arms it.</summary>
    public static PlayerCreateData Stats(RoleCfg role, RoleLevelCfg level) => new()
    {
        RoleId = role.Id,
        AIId = -1,
        Hp = level.Hp,
        MoveSpeed = level.MoveSpeed,
        RunSpeed = level.RunSpeed,
        Power = level.Power,
        Fitness = level.Fitness,
        FitRecovery = level.FitRecovery,
        Defense = level.Defense,
        Dodge = level.Dodge,
        Hit = level.Hit,
        Crit = level.Crit,
        DrugNum = role.DrugNum,
        DrinkNum = role.DrinkNum,
        GrenadeNum = role.GrenadeNum,
        DeadAnim = role.DeadAnim,
    };

    /// <summary>Makes the main player at a position and with the angles <paramref name="ros"/>, as the leader of a team of its own.</summary>
    public void InisMianPlayer(PlayerCreateData playerData, Vector3 pos, Vector3 ros)
    {
        var player = Assets.Make("Role/Prefabs/" + playerData.RoleId).Add<MainPlayer>();
        player.OnCreate(playerData);
        player.pType = PlayerType.MainPlayer;
        player.SetEquList(Data.m_UserArgs.EquipmentOf(playerData.RoleId));
        FightingObjectsManager.Instance.TheMainPlayer = player;
        player.Born(Data.m_UserArgs.Lv, MainPlayerGuid, pos, ros, playerData);
        RanksManager.Instance.NewRanks(player);
        GlobalScript.s_Singleton.PrintLog("-----------创建了主角啊-------", 0);
        EventCenter.Instance.SendEvent(Define.EvtId_OnMainPlayerCreated);
        player.ShowDamageView();
    }

    /// <summary>The weapon that an item is, or the slot's default if there is no item or it is no weapon.</summary>
    /// <summary>The first gun of a role's fighter: one on trial at its top level, else the one the role wears, else the default.</summary>
    public static (string Name, int Level) MainGun(UserArgs user, int roleId) =>
        user.experienceWeaponName is { Length: > 0 } trial
            ? (trial, Data.WeaponDic[trial].MaxLevel)
            : WeaponOf(user.EquipmentOf(roleId)[(int)Equ_PosType.Weapon1], Define.DefaultWeaponName);

    internal static (string Name, int Level) WeaponOf(PlayerData_BagProp? item, string byDefault) =>
        item is not null && Data.GetWeaponName(item.PropID) is not DataCenter.NoWeapon and var name ? (name, item.Prame) : (byDefault, 1);

    private void eh_createMainPlayer()
    {
        var points = World.Tagged(Define.T_PlayerBornPoints) ?? throw new InvalidOperationException("The map has no spawn points.");
        InisMianPlayer(NewData(), points.Need<IBornPoints>().GetPoint() with { Y = OrvPlayer.SpawnHeight }, Vector3.Zero);
    }

    private void eh_createMainPlayer_Film(string? str, Node tr) =>
        InisMianPlayer(string.IsNullOrEmpty(str) ? NewData() : PlotManager.StoryRole(str), tr.Position, tr.Angles);
}
