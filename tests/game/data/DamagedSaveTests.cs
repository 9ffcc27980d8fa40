using System.Text.Json.Nodes;

namespace Holdout.Tests;

/// <summary>A veteran's save with one fault: the city still serves everything else, and the fault is kept whole beside the save.</summary>
public sealed class DamagedSaveTests : GameTest
{
    private const int Vest = 10304001;
    private const int Gunner = 10008;

    private static readonly string[] Windows = ["RoleWindow", "WeaponWindow", "FactoryWindow", "WarehouseWindow", RankHonorWindow.WindowName];

    private readonly ScratchFolder folder = new();

    private static MainWindow Hub => UIConfig.mainWindow;

    private static RecorderCenter Store => RecorderCenter.Instance;

    /// <summary>Each fault, given to the save, and what the set-aside file must hold of it afterwards.</summary>
    public static TheoryData<string> Faults => [.. Damages.Keys];

    private static Dictionary<string, Func<JsonNode[]>> Damages => new()
    {
        ["an unknown item"] = () => [AddTo(SaveKeys.Bag, "PropList", """{"BagID":900,"PropID":99999999,"Prame":2,"Tint":"rust"}""")],
        ["an unknown survivor"] = () => [AddTo(SaveKeys.Roles, "UnlockRolesLvl", """{"roleid":99999,"level":3,"isNew":false,"EquBagList":[0,0,0,0,0,0,0,0,0,0]}""")],
        ["a survivor held twice"] = () => [AddTo(SaveKeys.Roles, "UnlockRolesLvl", Json.Write(User.GetRoleData(Gunner)!))],
        ["a level too high"] = () => [Change(SaveKeys.Roles, "UnlockRolesLvl", Gunner, role => role["level"] = 9999)],
        ["honour beyond the track"] = () => [Number(RecorderKey.IV_UserLevel, 100000), Number(RecorderKey.IV_HonorNode, 100000)],
        ["money below 0"] = () => [Number(RecorderKey.IV_Gold, -5000), Number(RecorderKey.IV_Gem, -1)],
        ["a plain number for gold"] = () => [Plain("3", 99999)],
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
        Restart();

        Assert.Equal(kept.Length, KeptValues().Length);
        Assert.All(kept.Zip(KeptValues()), pair => Assert.True(JsonNode.DeepEquals(pair.First, pair.Second), $"{pair.First} was kept as {pair.Second}"));
        Assert.Equal(items, Items());
        // Honour at the top of the track unlocks the survivors tied to it as well.
        Assert.Equal(roles.Select(role => (role.Id, fault == "a level too high" && role.Id == Gunner ? Data.RoleDataDic[Gunner].MaxLevel : role.Level)), Roles().Take(roles.Count));
        Assert.InRange(User.Lv, 1, Data.ExpList.Count - 1);
        Assert.True(Store.GetGold() >= 0 && Store.GetGem() >= 0);

        User.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());
        Session.EnterCity();
        Until(() => Notice() is not null);
        Assert.Contains(SetAside.Path!, Notice());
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
        Session.Dispose();
        var original = File.ReadAllBytes(folder["save.json"]);

        Boot(SampleProfile.New, dataFolder: folder.Path);
        Assert.Equal((1, ProfileLoader.NewerSaveQuestion, null), (Session.ExitCode, Device.Question, Device.Failure));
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
    }

    /// <summary>Answers false, for use in a condition that waits.</summary>
    private static bool Tap(Key key)
    {
        InputQueue.Tap(key);
        Seconds(0.5f);
        return false;
    }

    private static string? Notice() => World.Named("TipsBox")?.ActiveInTree == true ? World.First<TipsWindow>()!.Tips.Text : null;

    private static List<(int BagId, int Item, int Level)> Items() =>
        [.. User.myBag.PropList.Where(item => item.PropID != ProfileLoader.MaterialId).Select(item => (item.BagID, item.PropID, item.Prame))];

    private static List<(int Id, int Level)> Roles() => [.. User.myRoleData.UnlockRolesLvl.Select(role => (role.roleid, role.level))];

    private JsonNode?[] KeptValues()
    {
        var path = folder[SetAside.FileName];
        return File.Exists(path) ? [.. JsonNode.Parse(File.ReadAllText(path))!.AsArray().Select(entry => entry!["value"])] : [];
    }

    private static JsonNode AddTo(string key, string list, string entry)
    {
        var record = JsonNode.Parse(Preferences.Text(key))!;
        var added = JsonNode.Parse(entry)!;
        record[list]!.AsArray().Add(added.DeepClone());
        Preferences.Set(key, record.ToJsonString());
        return added;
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
