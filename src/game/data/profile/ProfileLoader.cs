namespace Holdout.Game;

/// <summary>
/// Builds the profile from the preferences. A value that is missing gets a new player's default. Of a damaged record only the
/// entries that the tables cannot serve are left out, and a number out of range is brought to the nearest allowed value; both are
/// kept as they were by <see cref="SetAside"/>. The stored texts are read in one place, sifted in another and mended in a third.
/// </summary>
public static partial class ProfileLoader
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

        // The question comes before the tables, and the player should read it in their language all the same.
        Data.LoadLanguage();
        var words = Language.Instance;
        var question = $"{words.GetText("NewerSaveQuestion")}\n\n{words.GetText("NewerSaveExplained")}";
        if (!Services.Device.PlayOnCopy(question, words.GetText("NewerSaveQuit"), words.GetText("NewerSavePlayOnCopy")))
            throw new StartUpException(NewerSaveQuestion, told: true);
        try
        {
            SetAside.KeepNewerFilesNotice(Preferences.KeepCopies(NewerSaveCopy));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"{NewerSaveQuestion} It could not be copied, so it is left as it is: {error.Message}", error);
        }
    }

    /// <summary>Loads the profile and installs it in the <see cref="DataCenter"/>.</summary>
    public static void Load()
    {
        // What is kept aside goes to its file in one write, however much of the save it is.
        SetAside.Hold();
        try
        {
            foreach (var damaged in Preferences.DamagedFiles)
                SetAside.KeepDamagedFileNotice(damaged, Preferences.StartedAfresh);
            SiftRepeatedValues();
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
        finally
        {
            SetAside.Release();
        }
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
        user.packageTypeList = ReadSifted(SaveKeys.Purchases, (PackageTypeList record) => record.packageTypeList) ?? new();
        user.jHMList = ReadSifted(SaveKeys.GiftCodes, (JHMList record) => record.jhmList) ?? new();
    }

    private static void LoadRoles(UserArgs user)
    {
        var held = new HashSet<int>();
        if (ReadSifted(SaveKeys.Roles, (RoleLvArgList record) => record.UnlockRolesLvl, SetAsideKind.Survivor, role =>
            !Data.RoleDataDic.ContainsKey(role.roleid) ? "a survivor that the game does not know"
            : !held.Add(role.roleid) ? "a survivor held twice"
            : null) is { } roles)
        {
            foreach (var role in roles.UnlockRolesLvl)
                _ = MendRole(SaveKeys.Roles, role);
            user.myRoleData = roles;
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

    private static void LoadSquad(UserArgs user)
    {
        var slots = user.myRanks.RankDataList;
        var stored = ReadList(SaveKeys.Squad, (MyRanks record) => record.RankDataList)?.Entries ?? [];
        slots[0].roleid = Define.DefaultRoleId;
        var placed = new HashSet<int>();
        var (kept, sifted) = Sift(SaveKeys.Squad, stored.Take(slots.Count).ToList(), SetAsideKind.SquadPlace, member =>
            member.roleid == 0 ? null
            : user.GetRoleData(member.roleid) is null ? "a survivor that the player does not have"
            : !placed.Add(member.roleid) ? "a survivor already in the squad"
            : null,
            keepPlaces: true);

        // The squad has its five places; what a longer stored list holds after them is kept aside as stored, not lost.
        sifted |= Sift(SaveKeys.Squad, [.. stored.Skip(slots.Count)], SetAsideKind.SquadPlace, _ => $"a place after the squad's {slots.Count}").Sifted;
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
        if (ReadSifted(SaveKeys.Bag, (PlayerData_BagPropList record) => record.PropList, SetAsideKind.Item, item =>
            Data.Equ_PropDic.ContainsKey(item.PropID) ? null : "an item that the game does not know") is { } bag)
            user.myBag = bag;
        if (MendItems(user))
            user.SaveBag();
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

    private static void LoadVideoCounters(UserArgs user)
    {
        user.videoMaxNum = ReadSifted(SaveKeys.VideoCounters, (VideoMaxNumList record) => record.videoMaxNumList) ?? new();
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
}
