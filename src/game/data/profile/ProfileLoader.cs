using System.Text.Json;
using System.Text.Json.Nodes;

namespace Holdout.Game;

/// <summary>
/// Builds the profile from the preferences. A value that is missing gets a new player's default. Of a damaged record only the
/// entries that the tables cannot serve are left out, and a number out of range is brought to the nearest allowed value; both are
/// kept as they were by <see cref="SetAside"/>.
/// </summary>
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

    public const string NewerSaveQuestion = "This save comes from a newer version of Holdout.";

    /// <summary>What the original of a newer version's save is kept as, numbered, when the game plays on a copy of it.</summary>
    public const string NewerSaveCopy = "save.newer-version.json";

    /// <summary>
    /// Whether the open save may be played. One of a newer edition would lose what this build does not know, so it is never
    /// rewritten: the player may play on a copy, the original kept under another name, or quit.
    /// </summary>
    /// <exception cref="StartUpException">The player chose to quit, or the original could not be kept.</exception>
    public static void CheckEdition()
    {
        if (Store.StoredBaseIntVal(RecorderKey.IV_Edition) is not > Edition)
            return;
        Log.Warning($"{NewerSaveQuestion} Its edition is {Store.StoredBaseIntVal(RecorderKey.IV_Edition)}; this build writes {Edition}.");
        if (!Services.Device.PlayOnCopy(NewerSaveQuestion))
            throw new StartUpException(NewerSaveQuestion, told: true);
        try
        {
            SetAside.KeepNewerFileNotice(Preferences.KeepCopy(NewerSaveCopy));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"{NewerSaveQuestion} It could not be copied, so it is left as it is: {error.Message}", error);
        }
    }

    /// <summary>Loads the profile and installs it in the <see cref="DataCenter"/>.</summary>
    public static void Load()
    {
        foreach (var damaged in Preferences.DamagedFiles)
            SetAside.KeepDamagedFileNotice(damaged, Preferences.StartedAfresh);
        var user = new UserArgs();
        LoadSettings(user);
        Migrate(user);
        LoadMoney();
        LoadHonour(user);
        LoadRewards(user);
        LoadRoles(user);
        LoadSquad(user);
        LoadBag(user);
        MendWornItems(user);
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

    private static void LoadMoney()
    {
        InRange(RecorderKey.IV_Gold, 0, RecorderCenter.MaxGold);
        InRange(RecorderKey.IV_Gem, 0, RecorderCenter.MaxGem);
    }

    /// <summary>A new player has level and node 0 stored, which count as the first.</summary>
    private static void LoadHonour(UserArgs user)
    {
        user.Exp = InRange(RecorderKey.IV_Honor, 0, int.MaxValue);
        user.Lv = Math.Max(InRange(RecorderKey.IV_UserLevel, 0, Data.ExpList.Count - 1), 1);
        user.thisLvExp = Math.Max(InRange(RecorderKey.IV_HonorNode, 0, Data.RankHonorList.Count - 1), 1);
    }

    /// <summary>The stored number, first brought into the range and stored again if it was outside.</summary>
    private static int InRange(RecorderKey key, int lowest, int highest)
    {
        var stored = Store.GetBaseIntVal(key);
        var mended = Math.Clamp(stored, lowest, highest);
        if (mended != stored)
        {
            SetAside.Keep(SetAsideKind.OutOfRange, RecorderKeyToStrTool.GetBaseIntValKey(key)!, stored, $"{stored} lies outside {lowest} to {highest}");
            Store.SetBaseIntVal(key, mended);
        }
        return mended;
    }

    private static void LoadRewards(UserArgs user)
    {
        var yesterday = DateTimeUtil.Format(DateTimeUtil.Instance.GetCurrentTime().AddDays(-1));
        user.sginType = Read<SginType>(SaveKeys.SignIn) ?? new() { SginTime = yesterday };
        user.airdropBagType = Read<MyAirdropBagType>(SaveKeys.AirdropBag) ?? new() { AirdropBagDay = yesterday };
        user.isShareReward = Preferences.Integer(SaveKeys.ShareReward);
        user.achievementType = Read<MyAchievementType>(SaveKeys.AchievementCounters) ?? new();
        MendCounters(user.achievementType);
        user.achievementReward = Read<AchievementReward>(SaveKeys.AchievementRewards) ?? new();
        user.receivedHonor = Read<ReceivedHonorLevelaward>(SaveKeys.HonourRewards) ?? new();
        user.packageTypeList = Read<PackageTypeList>(SaveKeys.Purchases) ?? new();
        if (Sift<PackageType>(SaveKeys.Purchases, user.packageTypeList.packageTypeList, SetAsideKind.Unreadable, _ => null))
            UserArgs.Save(SaveKeys.Purchases, user.packageTypeList);
        user.jHMList = Read<JHMList>(SaveKeys.GiftCodes) ?? new();
        if (Sift<JHM>(SaveKeys.GiftCodes, user.jHMList.jhmList, SetAsideKind.Unreadable, _ => null))
            UserArgs.Save(SaveKeys.GiftCodes, user.jHMList);
    }

    /// <summary>Counts of deeds are never below 0.</summary>
    private static void MendCounters(MyAchievementType counters)
    {
        var before = SetAside.Node(counters);
        var below = typeof(MyAchievementType).GetFields().Where(field => field.FieldType == typeof(int) && (int)field.GetValue(counters)! < 0).ToList();
        if (below.Count == 0)
            return;
        foreach (var field in below)
            field.SetValue(counters, 0);
        SetAside.Keep(SetAsideKind.OutOfRange, SaveKeys.AchievementCounters, before, "a count below 0");
        UserArgs.Save(SaveKeys.AchievementCounters, counters);
    }

    private static void LoadRoles(UserArgs user)
    {
        if (Read<RoleLvArgList>(SaveKeys.Roles) is { } stored)
        {
            var held = new HashSet<int>();
            Sift(SaveKeys.Roles, stored.UnlockRolesLvl, SetAsideKind.Survivor, role =>
                !Data.RoleDataDic.ContainsKey(role.roleid) ? "a survivor that the game does not know"
                : !held.Add(role.roleid) ? "a survivor held twice"
                : null);
            foreach (var role in stored.UnlockRolesLvl)
                _ = MendRole(SaveKeys.Roles, role);
            user.myRoleData = stored;
        }
        else
            user.myRoleData.Init();
        foreach (var id in (int[])[Define.DefaultRoleId1, Define.DefaultRoleId2, Define.DefaultRoleId3])
        {
            if (user.GetRoleData(id) is null)
                user.myRoleData.InitAddRole(id);
        }
        UserArgs.Save(SaveKeys.Roles, user.myRoleData);
    }

    /// <summary>A known role's level within its table, and ten equipment slots. What was changed is kept as it was.</summary>
    private static bool MendRole(string key, RoleLvlArg role)
    {
        var before = SetAside.Node(role);
        var top = Data.RoleDataDic[role.roleid].MaxLevel;
        var level = Math.Clamp(role.level, 1, top);
        if (level == role.level && role.EquBagList.Count == RoleLvlArg.SlotCount)
            return false;
        SetAside.Keep(SetAsideKind.OutOfRange, key, before, $"level {role.level} of 1 to {top}, {role.EquBagList.Count} slots of {RoleLvlArg.SlotCount}");
        role.level = level;
        role.EquBagList = [.. role.EquBagList.Take(RoleLvlArg.SlotCount).Concat(new int[Math.Max(RoleLvlArg.SlotCount - role.EquBagList.Count, 0)])];
        return true;
    }

    private static void LoadSquad(UserArgs user)
    {
        var slots = user.myRanks.RankDataList;
        var stored = Read<MyRanks>(SaveKeys.Squad)?.RankDataList ?? [];
        slots[0].roleid = Define.DefaultRoleId;
        var placed = new HashSet<int>();
        var kept = stored.Take(slots.Count).ToList();
        var sifted = Sift(SaveKeys.Squad, kept, SetAsideKind.SquadPlace, member =>
            member.roleid == 0 ? null
            : user.GetRoleData(member.roleid) is null ? "a survivor that the player does not have"
            : !placed.Add(member.roleid) ? "a survivor already in the squad"
            : null,
            keepPlaces: true);
        foreach (var (index, member) in kept.Index())
        {
            if (member is null || member.roleid == 0)
                continue;
            if (index > 0 && member.roleid == slots[0].roleid)
            {
                // The stored leader was left out, and the default leader is this survivor.
                SetAside.Keep(SetAsideKind.SquadPlace, SaveKeys.Squad, SetAside.Node(member), "a survivor already leading the squad");
                sifted = true;
                continue;
            }
            sifted |= MendRole(SaveKeys.Squad, member);
            slots[index].SetData(member);
        }

        // A squad read whole is not saved again here; one with places emptied is, or they would be told of at every start.
        if (sifted)
            user.SaveRanks();
    }

    private static void LoadBag(UserArgs user)
    {
        user.myBag = Read<PlayerData_BagPropList>(SaveKeys.Bag) ?? new();
        var items = user.myBag.PropList;
        var sifted = Sift(SaveKeys.Bag, items, SetAsideKind.Item, item =>
            Data.Equ_PropDic.ContainsKey(item.PropID) ? null : "an item that the game does not know");

        // Were the counter behind the bag, new items would repeat the ids of old ones.
        var highest = items.Max(prop => (int?)prop.BagID) ?? 0;
        InRange(RecorderKey.IV_BagID, highest, int.MaxValue);
        var ids = new HashSet<int>();
        foreach (var item in items)
        {
            var before = SetAside.Node(item);
            var level = Math.Clamp(item.Prame, 1, item.myData.MaxLevel);
            var id = item.BagID > 0 && ids.Add(item.BagID) ? item.BagID : user.GetBagID();
            if ((level, id) == (item.Prame, item.BagID))
                continue;
            SetAside.Keep(SetAsideKind.OutOfRange, SaveKeys.Bag, before, $"level {item.Prame} of 1 to {item.myData.MaxLevel}, bag id {item.BagID}");
            (item.Prame, item.BagID) = (level, id);
            sifted = true;
        }
        if (sifted)
            user.SaveBag();
        for (var i = 0; i < MaterialsPerStart; i++)
            user.AddProp(new PlayerData_BagProp { PropID = MaterialId, Prame = 1 });
    }

    /// <summary>
    /// Empties the slots that hold an item not in the bag, or one that a role before it in the list already wears. The squad's
    /// copies of the roles are left as they are: what a squad member wears is always taken from the role itself.
    /// </summary>
    private static void MendWornItems(UserArgs user)
    {
        var worn = new HashSet<int>();
        var mended = false;
        foreach (var role in user.myRoleData.UnlockRolesLvl)
            mended |= MendSlots(role);
        if (mended)
            UserArgs.Save(SaveKeys.Roles, user.myRoleData);

        bool MendSlots(RoleLvlArg role)
        {
            var before = SetAside.Node(role);
            var reasons = new List<string>();
            for (var slot = 0; slot < role.EquBagList.Count; slot++)
            {
                var id = role.EquBagList[slot];
                if (id == 0)
                    continue;
                var fault = user.myBag.GetProp(id) is null ? $"bag id {id} is not in the bag" : !worn.Add(id) ? $"bag id {id} is worn twice" : null;
                if (fault is null)
                    continue;
                reasons.Add(fault);
                role.EquBagList[slot] = 0;
            }
            if (reasons.Count > 0)
                SetAside.Keep(SetAsideKind.Worn, SaveKeys.Roles, before, string.Join(", ", reasons));
            return reasons.Count > 0;
        }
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
        user.videoMaxNum = Read<VideoMaxNumList>(SaveKeys.VideoCounters) ?? new();
        Sift<VideoMaxNum>(SaveKeys.VideoCounters, user.videoMaxNum.videoMaxNumList, SetAsideKind.Unreadable, _ => null);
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
            SetAside.KeepValue(key, "entries that the game cannot use");
        }
        catch (JsonException error)
        {
            SetAside.KeepValue(key, error.Message);
        }
        return null;
    }

    /// <summary>
    /// Takes out of a stored list the entries that are null or that <paramref name="fault"/> names a reason for, keeps each as it
    /// was, and answers whether any was taken. With <paramref name="keepPlaces"/> an entry becomes null in place of leaving the list.
    /// </summary>
    private static bool Sift<T>(string key, List<T> entries, SetAsideKind kind, Func<T, string?> fault, bool keepPlaces = false)
        where T : class
    {
        var sifted = false;
        var stored = StoredEntries(key);
        for (var (i, place) = (0, 0); i < entries.Count; i++, place++)
        {
            var entry = entries[i];
            if ((entry is null ? "an empty entry" : fault(entry)) is not { } reason)
                continue;
            var asStored = stored?.Count == entries.Count + place - i ? stored[place]?.DeepClone() : SetAside.Node(entry);
            SetAside.Keep(entry is null ? SetAsideKind.Unreadable : kind, key, asStored, reason);
            sifted = true;
            if (keepPlaces)
                entries[i] = null!;
            else
                entries.RemoveAt(i--);
        }
        return sifted;
    }

    /// <summary>The list of a stored record as its text has it, with members that this build does not know; null if it has none.</summary>
    private static JsonArray? StoredEntries(string key)
    {
        try
        {
            return JsonNode.Parse(Preferences.Text(key)) is JsonObject record ? record.Select(member => member.Value).OfType<JsonArray>().FirstOrDefault() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // JSON can hold a null where the types say that it cannot.
    private static bool All<T>(List<T> entries, Func<T, bool>? isSound = null) =>
        entries.TrueForAll(entry => entry is not null && isSound?.Invoke(entry) != false);
}
