using System.Text.Json;
using System.Text.Json.Nodes;

namespace Holdout.Tests;

/// <summary>A veteran's save with one fault: the city still serves everything else, and the fault is kept whole beside the save.</summary>
public sealed class DamagedSaveTests : GameTest
{
    private const int Vest = 10304001;
    private const int Gunner = 10008;
    private const string UnknownItem = """{"BagID":900,"PropID":99999999,"Prame":2,"Tint":"rust"}""";
    private const int TooDeep = 10_000;

    private static readonly string[] Windows = ["RoleWindow", "WeaponWindow", "FactoryWindow", "WarehouseWindow", RankHonorWindow.WindowName];

    private readonly ScratchFolder folder = new();

    private static MainWindow Hub => UIConfig.mainWindow;

    private static RecorderCenter Store => RecorderCenter.Instance;

    /// <summary>Each fault, given to the save, and what the set-aside file must hold of it afterwards.</summary>
    public static TheoryData<string> Faults => [.. Damages.Keys];

    private static Dictionary<string, Func<JsonNode[]>> Damages => new()
    {
        ["an unknown item"] = () => [AddTo(SaveKeys.Bag, "PropList", UnknownItem)],
        ["an unknown item after a list of another build as long"] = () => AddAfterOtherList(UnknownItem, longer: 0),
        ["an unknown item after a list of another build one longer"] = () => AddAfterOtherList(UnknownItem, longer: 1),
        ["a member of another build beside the bag's list"] = () => [AddMember(SaveKeys.Bag, "other", "28")],
        ["a member of another build named as a known one but for case"] = () => [AddMember(SaveKeys.Roles, "unlockRolesLvl", """[{"roleid":10001}]""")],
        ["a member of another build in a known item"] = () => [AddMemberToItem("Tint", "\"rust\"")],
        ["an item nested too deep to read"] = () => [AddText(SaveKeys.Bag, DeepItem)],
        ["an item with a level too large to read"] = () => [AddTo(SaveKeys.Bag, "PropList", $$"""{"BagID":903,"PropID":{{Vest}},"Prame":99999999999}""")],
        ["an unknown item with a member stored twice"] = () => [AddText(SaveKeys.Bag, """{"BagID":902,"PropID":10304001,"PropID":99999999,"Prame":1}""")],
        ["an unknown survivor"] = () => [AddTo(SaveKeys.Roles, "UnlockRolesLvl", """{"roleid":99999,"level":3,"isNew":false,"EquBagList":[0,0,0,0,0,0,0,0,0,0]}""")],
        ["a survivor held twice"] = () => [AddTo(SaveKeys.Roles, "UnlockRolesLvl", Json.Write(User.GetRoleData(Gunner)!))],
        ["a level too high"] = () => [Change(SaveKeys.Roles, "UnlockRolesLvl", Gunner, role => role["level"] = 9999)],
        ["honour beyond the track"] = () => [Number(RecorderKey.IV_UserLevel, 100000), Number(RecorderKey.IV_HonorNode, 100000)],
        ["money below 0"] = () => [Number(RecorderKey.IV_Gold, -5000), Number(RecorderKey.IV_Gem, -1)],
        ["a plain number for gold"] = () => [Plain("3", 99999)],
        ["a squad place after the fifth"] = () => [AddTo(SaveKeys.Squad, "RankDataList", Json.Write(User.GetRoleData(Gunner)!))],
        ["a squad member not owned"] = () => [Change(SaveKeys.Squad, "RankDataList", 0, slot => (slot["roleid"], slot["level"]) = (10016, 2), index: 2)],
        ["a bag id worn twice"] = () => [WornTwice()],
        ["a bag id counter behind the bag"] = () => [Number(RecorderKey.IV_BagID, 3)],
    };

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheCityServesEveryUsableEntryAndTheFaultIsKeptWhole(string fault)
    {
        Boot(SampleProfile.Veteran, dataFolder: folder.Path);
        var (items, roles) = (Items(), Roles());
        var kept = Damages[fault]();
        var storedLevels = StoredLevels();
        Restart();

        Assert.Equal(kept.Length, KeptValues().Length);
        Assert.All(kept.Zip(KeptValues()), pair => Assert.True(JsonNode.DeepEquals(pair.First, pair.Second), $"{pair.First} was kept as {pair.Second}"));
        Assert.Equal(items, Items());
        // A level beyond its table is brought to the nearest; honour at the top of the track unlocks the survivors tied to it as well.
        Assert.Equal(roles.Select(role => (role.Id, Math.Clamp(storedLevels[role.Id], 1, Data.RoleDataDic[role.Id].MaxLevel))), Roles().Take(roles.Count));
        Assert.InRange(User.Lv, 1, Data.ExpList.Count - 1);
        Assert.True(Store.GetGold() >= 0 && Store.GetGem() >= 0);

        User.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());
        Session.EnterCity();
        Until(() => Notice() is not null);
        Assert.Contains(SetAside.Path!, Notice());
        var (entries, skipped) = SetAside.ReadEntries(SetAside.Path!);
        Assert.Equal(0, skipped);
        foreach (var kind in entries.GroupBy(entry => (string)entry["kind"]!))
            Assert.Contains(string.Format(Language.Instance.GetText("SetAside" + kind.Key), kind.Count()), Notice());
        Assert.All(entries.Where(entry => (string)entry["kind"]! == nameof(SetAsideKind.UnknownMember)), entry => Assert.NotNull(entry["record"]));
        Tap(Key.Escape);
        Assert.Null(Notice());
        foreach (var window in Windows)
        {
            // What the arrival announces is closed first, as the player would.
            Until(() => Hub.isMainWindow && !Hub.newFunction.Active || Tap(Key.Escape));
            Hub.OpenWindow(window);
            Until(() => World.Named(window)?.ActiveInTree == true && Hub.thisWindowName == window);
            Until(() => Hub.isMainWindow || Tap(Key.Escape), 10);
        }

        Restart();
        Session.EnterCity();
        Seconds(3);
        Assert.Null(Notice());
    }

    [Fact]
    public void AKeyStoredTwiceKeepsItsLastValueAndTheOthersAside()
    {
        Boot(SampleProfile.Veteran, dataFolder: folder.Path);
        var items = Items();
        var gold = Preferences.Text("3");
        Store.SetBaseIntVal(RecorderKey.IV_Gold, 5);
        Preferences.Set(SaveKeys.Bag, $$"""{"PropList":[],{{Preferences.Text(SaveKeys.Bag)[1..]}}""");
        Preferences.Set(SaveKeys.Roles, Preferences.Text(SaveKeys.Roles).Replace("\"UnlockRolesLvl\":", "\"UnlockRolesLvl\":[],\"UnlockRolesLvl\":"));
        Session.Dispose();
        var text = File.ReadAllText(folder["save.json"]).TrimStart();
        File.WriteAllText(folder["save.json"], $$"""{"3":{{JsonSerializer.Serialize(gold)}},"key_Bag":"{\"PropList\":[]}",{{text[1..]}}""");
        WallClock.Set(Noon);
        Boot(SampleProfile.New, dataFolder: folder.Path);

        Assert.Equal(5, Store.GetGold());
        Assert.Equal(items, Items());
        Assert.True(User.myRoleData.UnlockRolesLvl.Count > 4);
        JsonNode?[] twice = [gold, """{"PropList":[]}""", JsonNode.Parse("""{"PropList":[]}"""), JsonNode.Parse("""{"UnlockRolesLvl":[]}""")];
        Assert.All(twice, value => Assert.Contains(KeptValues(), kept => JsonNode.DeepEquals(kept, value)));
        Assert.Contains(Language.Instance.GetText("SetAsideKeptIn").Split('{')[0], SetAside.TakeNotice());
    }

    /// <summary>What keeps the set-aside file from being written.</summary>
    public enum Obstacle
    {
        FolderInItsPlace,

        /// <summary>A disk that fails at the write itself.</summary>
        FullDisk,

        /// <summary>
        /// A disk that takes the first bytes of a line held back in a buffer and fails as the buffer is flushed, as a real full disk
        /// does with a line shorter than the buffer.
        /// </summary>
        FullDiskThatTakesPartOfTheWrite,
    }

    [Theory]
    [InlineData(Obstacle.FolderInItsPlace)]
    [InlineData(Obstacle.FullDisk)]
    [InlineData(Obstacle.FullDiskThatTakesPartOfTheWrite)]
    public void ASetAsideFileThatCannotBeWrittenLeavesTheEntryInTheSaveAndTheCampSaysSo(Obstacle obstacle)
    {
        Boot(SampleProfile.Veteran, dataFolder: folder.Path);
        var item = AddTo(SaveKeys.Bag, "PropList", UnknownItem);
        var items = Items();
        Session.Dispose();
        var fullDisk = obstacle != Obstacle.FolderInItsPlace;
        var olderFile = """[{"time":"2026-01-01 00:00:00.000","key":"3","kind":"OutOfRange","reason":"an older build's","value":-1}]""";
        if (!fullDisk)
            Directory.CreateDirectory(folder[SetAside.FileName]);
        else
            File.WriteAllText(folder[SetAside.FileName], olderFile);
        var save = File.ReadAllBytes(folder["save.json"]);

        using (var disk = fullDisk ? new FullDisk(free: 40, buffered: obstacle == Obstacle.FullDiskThatTakesPartOfTheWrite) : null)
        {
            WallClock.Set(Noon);
            Boot(SampleProfile.New, dataFolder: folder.Path);
            Assert.Equal(items, Items());
            var notice = SetAside.TakeNotice()!;
            Assert.Contains(string.Format(Language.Instance.GetText("SetAsideNotKept"), 1, SetAside.Path, Preferences.SavePath), notice);
            Assert.DoesNotContain(Language.Instance.GetText("SetAsideKeptIn").Split('{')[0], notice);
            Session.Dispose();
        }

        // Either the save was written, and holds the entry apart, or it could not be, and is as it was.
        Assert.True(fullDisk ? File.ReadAllBytes(folder["save.json"]).SequenceEqual(save) : SaveHolds(item));
        if (fullDisk)
            Assert.Equal(olderFile, File.ReadAllText(folder[SetAside.FileName]));
        else
            Directory.Delete(folder[SetAside.FileName]);

        Restart();
        Assert.Contains(KeptValues(), value => JsonNode.DeepEquals(value, item));
        Assert.Equal(items, Items());
        Assert.Contains(Language.Instance.GetText("SetAsideKeptIn").Split('{')[0], SetAside.TakeNotice());
        Session.Dispose();
        Assert.False(SaveHolds(item));
        Assert.Equal((fullDisk ? 2 : 1, 0), SetAside.ReadEntries(folder[SetAside.FileName]) is var (entries, skipped) ? (entries.Count, skipped) : default);
    }

    [Fact]
    public void WhatIsSetAsideIsAddedToTheFileNeverOverwritten()
    {
        Boot(SampleProfile.Veteran, dataFolder: folder.Path);
        Number(RecorderKey.IV_Gold, -5000);
        Restart();
        Number(RecorderKey.IV_Gold, -7);
        Restart();
        Assert.Equal([-5000, -7], KeptValues().Select(value => value!.GetValue<int>()));
    }

    [Fact]
    public void ALineOfTheSetAsideFileThatDoesNotReadCostsOnlyItself()
    {
        Boot(SampleProfile.Veteran, dataFolder: folder.Path);
        Session.Dispose();
        string[] lines =
        [
            "[\n  {\"key\":\"older\",\"value\":1},\n  {\"key\":\"older\",\"value\":2}\n]",
            """{"time":"2026-12-29 20:50:41.259","key":""",
            """{"key":"after a cut line","value":3}""",
            """{"key":"a string cut short","value":"abc""",
            """{"key":"after another","value":4}""",
        ];
        File.WriteAllText(folder[SetAside.FileName], string.Join('\n', lines) + '\n');
        Boot(SampleProfile.New, dataFolder: folder.Path);
        Number(RecorderKey.IV_Gold, -5);
        Restart();

        var (entries, skipped) = SetAside.ReadEntries(folder[SetAside.FileName]);
        Assert.Equal(2, skipped);
        Assert.Equal([1, 2, 3, 4, -5], entries.Select(entry => entry["value"]!.GetValue<int>()));
    }

    [Fact]
    public void WhenNoCopyOfTheSaveReadsTheProfileStartsOverAndTheNoticeSaysSo()
    {
        Boot(SampleProfile.Veteran, dataFolder: folder.Path);
        Session.Dispose();
        File.WriteAllText(folder["save.json"], "{\"3\":");
        File.Copy(folder["save.json"], folder["save.previous.json"], overwrite: true);
        Boot(SampleProfile.New, dataFolder: folder.Path);

        Assert.Equal(1, User.Lv);
        var notice = SetAside.TakeNotice()!;
        Assert.Contains(Language.Instance.GetText("SetAsideStartedAfresh"), notice);
        Assert.Contains(folder["save.damaged-1.json"], notice);
        Assert.Equal("{\"3\":", File.ReadAllText(folder["save.damaged-2.json"]));
    }

    [Fact]
    public void ASaveOfANewerVersionIsLeftByteForByteAndPlayedOnlyOnACopy()
    {
        Boot(SampleProfile.Veteran, dataFolder: folder.Path);
        Store.SetBaseIntVal(RecorderKey.IV_Edition, ProfileLoader.Edition + 1);
        World.Tick();
        Store.AddGold(1);
        Session.Dispose();
        var original = File.ReadAllBytes(folder["save.json"]);
        var previous = File.ReadAllBytes(folder["save.previous.json"]);
        Assert.NotEqual(original, previous);

        Boot(SampleProfile.New, dataFolder: folder.Path);
        Assert.Equal((1, null), (Session.ExitCode, Device.Failure));
        Assert.StartsWith(ProfileLoader.NewerSaveQuestion, Device.Question);
        Session.Dispose();
        Assert.Equal(original, File.ReadAllBytes(folder["save.json"]));

        Device.PlaysOnCopy = true;
        Boot(SampleProfile.New, dataFolder: folder.Path);
        Assert.Null(Session.ExitCode);
        Assert.Equal(8, User.Lv);
        Assert.Contains(folder["save.newer-version-1.json"], SetAside.TakeNotice());
        Session.Dispose();
        Assert.Equal(original, File.ReadAllBytes(folder["save.newer-version-1.json"]));
        Assert.NotEqual(original, File.ReadAllBytes(folder["save.json"]));

        // The copy before was written by the newer version too, and the first save of this one would have replaced it.
        Assert.Contains(Directory.GetFiles(folder.Path), file => File.ReadAllBytes(file).SequenceEqual(previous));
    }

    /// <summary>Answers false, for use in a condition that waits.</summary>
    private static bool Tap(Key key)
    {
        UntilShown();
        InputQueue.Tap(key);
        Seconds(0.5f);
        return false;
    }

    private static string? Notice() => World.Named("TipsBox")?.ActiveInTree == true ? World.First<TipsWindow>()!.Tips.Text : null;

    private static List<(int BagId, int Item, int Level)> Items() =>
        [.. User.myBag.PropList.Where(item => item.PropID != ProfileLoader.MaterialId).Select(item => (item.BagID, item.PropID, item.Prame))];

    private static List<(int Id, int Level)> Roles() => [.. User.myRoleData.UnlockRolesLvl.Select(role => (role.roleid, role.level))];

    /// <summary>The level stored for each survivor, the first where one is held twice.</summary>
    private static Dictionary<int, int> StoredLevels() => JsonNode.Parse(Preferences.Text(SaveKeys.Roles))!["UnlockRolesLvl"]!.AsArray()
        .Select(role => (Id: role!["roleid"]!.GetValue<int>(), Level: role["level"]!.GetValue<int>()))
        .DistinctBy(role => role.Id).ToDictionary(role => role.Id, role => role.Level);

    /// <summary>The values kept, read as any build wrote them: in one array, or one entry a line.</summary>
    private JsonNode?[] KeptValues()
    {
        var path = folder[SetAside.FileName];
        if (!File.Exists(path))
            return [];
        var values = new List<JsonNode?>();
        var reader = new Utf8JsonReader(File.ReadAllBytes(path), new JsonReaderOptions { AllowMultipleValues = true });
        while (reader.Read())
        {
            var value = JsonNode.Parse(ref reader)!;
            values.AddRange(value is JsonArray entries ? entries.Select(entry => entry!["value"]) : [value["value"]]);
        }
        return [.. values];
    }

    /// <summary>Whether any value of the save on disk holds the node, as a record or inside one.</summary>
    private bool SaveHolds(JsonNode wanted)
    {
        return JsonNode.Parse(File.ReadAllText(folder["save.json"]))!.AsObject().Any(pair => pair.Value?.GetValueKind() == JsonValueKind.String
            && (string)pair.Value! is ['{' or '[', ..] and var text && Holds(JsonNode.Parse(text)));

        bool Holds(JsonNode? node) => JsonNode.DeepEquals(node, wanted) || node switch
        {
            JsonObject record => record.Any(member => Holds(member.Value)),
            JsonArray list => list.Any(Holds),
            _ => false,
        };
    }

    private static JsonNode AddTo(string key, string list, string entry)
    {
        var record = JsonNode.Parse(Preferences.Text(key))!.AsObject();
        var added = JsonNode.Parse(entry)!;
        record[list]!.AsArray().Add(added.DeepClone());
        Preferences.Set(key, record.ToJsonString());
        return added;
    }

    /// <summary>Adds the entry to the bag, and before the bag's list one of another build, as long as the list and this much longer.</summary>
    private static JsonNode[] AddAfterOtherList(string entry, int longer)
    {
        var added = AddTo(SaveKeys.Bag, "PropList", entry);
        var record = JsonNode.Parse(Preferences.Text(SaveKeys.Bag))!.AsObject();
        var entries = record["PropList"]!;
        record.Remove("PropList");
        var other = new JsonArray([.. Enumerable.Range(28, entries.AsArray().Count + longer).Select(number => JsonValue.Create(number))]);
        record["other"] = other.DeepClone();
        record["PropList"] = entries;
        Preferences.Set(SaveKeys.Bag, record.ToJsonString());
        return [new JsonObject { ["other"] = other }, added];
    }

    /// <summary>Adds a member that this build does not read to the record, and answers it as the member alone.</summary>
    private static JsonNode AddMember(string key, string name, string value)
    {
        var record = JsonNode.Parse(Preferences.Text(key))!.AsObject();
        record[name] = JsonNode.Parse(value);
        Preferences.Set(key, record.ToJsonString());
        return new JsonObject { [name] = JsonNode.Parse(value) };
    }

    /// <summary>Adds a member that this build does not read to the bag's first item, one that the game knows.</summary>
    private static JsonNode AddMemberToItem(string name, string value)
    {
        var record = JsonNode.Parse(Preferences.Text(SaveKeys.Bag))!;
        record["PropList"]![0]![name] = JsonNode.Parse(value);
        Preferences.Set(SaveKeys.Bag, record.ToJsonString());
        return new JsonObject { [name] = JsonNode.Parse(value) };
    }

    /// <summary>An item that holds a list nested deeper than any record.</summary>
    private static string DeepItem => $$"""{"BagID":901,"PropID":{{Vest}},"Prame":1,"Tint":{{new string('[', TooDeep)}}{{new string(']', TooDeep)}}}""";

    /// <summary>Adds an entry as text to the end of a record's one list, for an entry that JSON would not hold as it is: it is kept as that text.</summary>
    private static JsonNode AddText(string key, string entry)
    {
        var record = Preferences.Text(key);
        Preferences.Set(key, $"{record[..record.LastIndexOf(']')]},{entry}]}}");
        return entry;
    }

    /// <summary>Changes the entry of a stored list that has the role id, or the one at an index, and answers it as changed.</summary>
    private static JsonNode Change(string key, string list, int roleId, Action<JsonNode> change, int? index = null)
    {
        var record = JsonNode.Parse(Preferences.Text(key))!;
        var entries = record[list]!.AsArray();
        var entry = index is { } at ? entries[at]! : entries.First(entry => entry!["roleid"]!.GetValue<int>() == roleId)!;
        change(entry);
        Preferences.Set(key, record.ToJsonString());
        return entry.DeepClone();
    }

    private static JsonNode Number(RecorderKey key, int value)
    {
        Store.SetBaseIntVal(key, value);
        return value;
    }

    private static JsonNode Plain(string key, int value)
    {
        Preferences.Set(key, value);
        return value;
    }

    /// <summary>The gunner, after the leader in the list, is made to wear the leader's vest as well.</summary>
    private static JsonNode WornTwice()
    {
        var vest = User.myBag.PropList.Find(item => User.IsEqu(item.BagID) is not null && item.myData.EquPos == Equ_PosType.Body)!;
        return Change(SaveKeys.Roles, "UnlockRolesLvl", Gunner, role => role["EquBagList"]![(int)Equ_PosType.Body] = vest.BagID);
    }

    private void Restart()
    {
        Session.Dispose();
        WallClock.Set(Noon);
        Boot(SampleProfile.New, dataFolder: folder.Path);
    }
}
