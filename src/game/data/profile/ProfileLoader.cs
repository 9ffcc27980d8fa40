using System.Text.Json;

namespace Holdout.Game;

/// <summary>Builds the profile from the preferences. A value that is missing or damaged gets a new player's default.</summary>
public static class ProfileLoader
{
    /// <summary>The edition of the save format that this build writes.</summary>
    public const int Edition = 54;

    public const int MaterialId = 10100001;

    private const int FirstEditionWithBag = 53;
    private const int MaterialsPerStart = 3;
    private const int LargestBagToArm = 9;
    private const string VideoKey = "GG";

    private static readonly (string Old, RecorderKey New)[] PlainIntegersOfOldSaves =
    [
        ("key_gold", RecorderKey.IV_Gold),
        ("key_gem", RecorderKey.IV_Gem),
        ("key_exp", RecorderKey.IV_Honor),
        ("key_lv", RecorderKey.IV_UserLevel),
        ("key_thisLvExp", RecorderKey.IV_HonorNode),
    ];

    private static DataCenter Data => DataCenter.Instance;

    private static RecorderCenter Store => RecorderCenter.Instance;

    /// <summary>Loads the profile and installs it in the <see cref="DataCenter"/>.</summary>
    public static void Load()
    {
        var user = new UserArgs();
        LoadSettings(user);
        Migrate(user);
        LoadHonour(user);
        LoadRewards(user);
        LoadRoles(user);
        LoadSquad(user);
        LoadBag(user);
        LoadStory(user);
        LoadVideoCounters(user);
        Data.m_UserArgs = user;
        Data.ForUnlock();
        ArmSmallBag(user);
    }

    private static void LoadSettings(UserArgs user)
    {
        if (!Preferences.Has(SaveKeys.Music))
        {
            Preferences.Set(SaveKeys.Music, 1);
            Preferences.Set(SaveKeys.Audio, 1);
            Preferences.Set(SaveKeys.Quality, 1);
            Store.SetBaseIntVal(RecorderKey.IV_Edition, Edition);
        }
        user.OptionMusic = Preferences.Integer(SaveKeys.Music);
        user.OptionAudio = Preferences.Integer(SaveKeys.Audio);
        user.SetQuality = Preferences.Integer(SaveKeys.Quality);
        user.EmitMode = Preferences.Integer(SaveKeys.EmitMode);
        user.AutoType = Preferences.Integer(SaveKeys.AutoType);
        var name = Preferences.Text(SaveKeys.Name);
        user.Name = Data.FindSensitiveThesaurus(name) ? "" : name;
    }

    private static void Migrate(UserArgs user)
    {
        // A damaged edition must not read as 0: that would overwrite the money and honour with an old save's, which are absent.
        var edition = Store.GetBaseIntVal(RecorderKey.IV_Edition, ifDamaged: Edition);
        if (edition == 0)
        {
            foreach (var (oldKey, newKey) in PlainIntegersOfOldSaves)
                Store.SetBaseIntVal(newKey, Preferences.Integer(oldKey));
        }
        if (edition < FirstEditionWithBag)
            MoveWeaponsToBag(user);
        Store.SetBaseIntVal(RecorderKey.IV_Edition, Edition);
    }

    private static void MoveWeaponsToBag(UserArgs user)
    {
        user.weaponList = Read<WeaponLvArgList>(
            SaveKeys.OldWeapons, list => All(list.UnlockWeapons, weapon => Data.WeaponDic.ContainsKey(weapon.WeaponId)));
        if (user.weaponList is null)
            return;
        user.myBag.PropList = [.. user.weaponList.UnlockWeapons.Select((weapon, index) => new PlayerData_BagProp
        {
            BagID = index + 1,
            PropID = Data.WeaponDic[weapon.WeaponId].StaticArgs.ID,
            Prame = weapon.Level,
        })];
        Store.SetBaseIntVal(RecorderKey.IV_BagID, user.myBag.PropList.Count);
        user.SaveBag();
    }

    private static void LoadHonour(UserArgs user)
    {
        user.Exp = Store.GetBaseIntVal(RecorderKey.IV_Honor);
        user.Lv = Math.Max(Store.GetBaseIntVal(RecorderKey.IV_UserLevel), 1);
        user.thisLvExp = Math.Max(Store.GetBaseIntVal(RecorderKey.IV_HonorNode), 1);
    }

    private static void LoadRewards(UserArgs user)
    {
        var yesterday = DateTimeUtil.Format(DateTimeUtil.Instance.GetCurrentTime().AddDays(-1));
        user.sginType = Read<SginType>(SaveKeys.SignIn) ?? new() { SginTime = yesterday };
        user.airdropBagType = Read<MyAirdropBagType>(SaveKeys.AirdropBag) ?? new() { AirdropBagDay = yesterday };
        user.isShareReward = Preferences.Integer(SaveKeys.ShareReward);
        user.achievementType = Read<MyAchievementType>(SaveKeys.AchievementCounters) ?? new();
        user.achievementReward = Read<AchievementReward>(SaveKeys.AchievementRewards) ?? new();
        user.receivedHonor = Read<ReceivedHonorLevelaward>(SaveKeys.HonourRewards) ?? new();
        user.packageTypeList = Read<PackageTypeList>(SaveKeys.Purchases, list => All(list.packageTypeList)) ?? new();
        user.jHMList = Read<JHMList>(SaveKeys.GiftCodes, list => All(list.jhmList)) ?? new();
    }

    private static void LoadRoles(UserArgs user)
    {
        if (Read<RoleLvArgList>(SaveKeys.Roles, list => All(list.UnlockRolesLvl, IsPlayable)) is { } stored)
            user.myRoleData = stored;
        else
            user.myRoleData.Init();
        foreach (var id in (int[])[Define.DefaultRoleId1, Define.DefaultRoleId2, Define.DefaultRoleId3])
        {
            if (user.GetRoleData(id) is null)
                user.myRoleData.InitAddRole(id);
        }
        UserArgs.Save(SaveKeys.Roles, user.myRoleData);
    }

    private static bool IsPlayable(RoleLvlArg role) =>
        role.EquBagList.Count == RoleLvlArg.SlotCount
        && Data.RoleDataDic.TryGetValue(role.roleid, out var known)
        && known.LevelArgsDic.ContainsKey(role.level);

    private static void LoadSquad(UserArgs user)
    {
        var slots = user.myRanks.RankDataList;
        var stored = Read<MyRanks>(SaveKeys.Squad, squad => All(squad.RankDataList))?.RankDataList ?? [];
        slots[0].roleid = Define.DefaultRoleId;
        foreach (var (index, member) in stored.Take(slots.Count).Index())
        {
            var repeatsLeader = index > 0 && member.roleid == slots[0].roleid;
            if (user.GetRoleData(member.roleid) is not null && !repeatsLeader)
                slots[index].SetData(member);
        }
    }

    private static void LoadBag(UserArgs user)
    {
        user.myBag = Read<PlayerData_BagPropList>(SaveKeys.Bag, bag => All(bag.PropList)) ?? new();

        // Read for the mending alone: were a damaged counter to start from 0, new items would repeat the ids of old ones.
        Store.GetBaseIntVal(RecorderKey.IV_BagID, ifDamaged: user.myBag.PropList.Max(prop => (int?)prop.BagID) ?? 0);
        for (var i = 0; i < MaterialsPerStart; i++)
            user.AddProp(new PlayerData_BagProp { PropID = MaterialId, Prame = 1 });
    }

    private static void ArmSmallBag(UserArgs user)
    {
        if (user.myBag.PropList.Count > LargestBagToArm)
            return;
        foreach (var weapon in DataCenter.BagWeapons)
            user.myBag.AddProp(new PlayerData_BagProp { BagID = user.GetBagID(), PropID = Data.GewWeaponID(weapon), Prame = 1 });
        user.SaveBag();
    }

    private static void LoadStory(UserArgs user)
    {
        user.myChaSubType = Read<PlayerChaSubType>(SaveKeys.Story, IsInOrder) ?? new() { myChaType = [new()], mySubType = [new()] };
        user.InitSubType();
    }

    /// <summary>Chapters are found by position, and each needs a level, the first chapter above all.</summary>
    private static bool IsInOrder(PlayerChaSubType story) =>
        All(story.myChaType) && All(story.mySubType) && story.myChaType.Count > 0
        && story.myChaType.Index().All(chapter => chapter.Item.ChaIndex == chapter.Index)
        && story.mySubType.Select(level => level.ChaIndex).Distinct().Order().SequenceEqual(Enumerable.Range(0, story.myChaType.Count));

    private static void LoadVideoCounters(UserArgs user)
    {
        user.videoMaxNum = Read<VideoMaxNumList>(SaveKeys.VideoCounters, list => All(list.videoMaxNumList)) ?? new();
        foreach (var weapon in Data.WeaponDic.Values.Select(weapon => weapon.StaticArgs))
            CountVideosFor(weapon.Name, weapon.Unlock, weapon.ID, VideoMaxNumType.Weapon);
        foreach (var role in Data.RoleDataList)
            CountVideosFor(role.Name, role.Unlock, 0, VideoMaxNumType.Role);
        UserArgs.Save(SaveKeys.VideoCounters, user.videoMaxNum);

        void CountVideosFor(string name, string unlock, int id, VideoMaxNumType type)
        {
            var entries = user.videoMaxNum.videoMaxNumList;
            if (unlock.StartsWith(VideoKey, StringComparison.Ordinal) && !entries.Exists(entry => entry.Name == name))
                entries.Add(new VideoMaxNum { Name = name, ID = id, MaxNum = Tools.ParseInt(unlock[VideoKey.Length..]), type = type });
        }
    }

    /// <summary>The stored record, or null if there is none or it is damaged.</summary>
    private static T? Read<T>(string key, Func<T, bool>? isSound = null) where T : class
    {
        var text = Preferences.Text(key);
        if (text.Length == 0)
            return null;
        try
        {
            var record = Json.Read<T>(text);
            if (isSound?.Invoke(record) != false)
                return record;
            SaveKeys.SetAside(key, "It holds entries that the game cannot use.");
        }
        catch (JsonException error)
        {
            SaveKeys.SetAside(key, error.Message);
        }
        return null;
    }

    // JSON can hold a null where the types say that it cannot.
    private static bool All<T>(List<T> entries, Func<T, bool>? isSound = null) =>
        entries.TrueForAll(entry => entry is not null && isSound?.Invoke(entry) != false);
}
