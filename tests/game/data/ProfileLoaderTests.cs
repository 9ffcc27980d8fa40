/*
 * Checks what loading a profile grants, keeps, migrates and renews. Most tests start a session on
 * the test's own folder, change the profile, then start again on the same folder and compare.
 * Summary gives the profile as text by save key, so that a difference names the key that lost
 * something. PlayAWhile first moves the profile away from its sample, and Restart ends the session
 * before it loads the saved one.
 */
using System.Text.Json.Nodes;

namespace Holdout.Tests;

public sealed class ProfileLoaderTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so starts within one case share a save and
    /// separate cases do not.
    /// </summary>
    private readonly ScratchFolder folder = new();

    /// <summary>
    /// Pairs of a save key and the text put under it. Some texts do not parse, such as the bag cut
    /// off in mid-record; others parse but lack members or hold null entries.
    /// </summary>
    public static TheoryData<string, string> DamagedValues => new()
    {
        { "3", "not base64" },
        { "33", "AAAAAAAAAAAAAAAAAAAAAA==" },
        { "36", "" },
        { SaveKeys.Bag, "{\"PropList\":[{\"BagID\":" },
        { SaveKeys.Roles, "{}" },
        { SaveKeys.Roles, "{\"UnlockRolesLvl\":[{\"roleid\":10001,\"EquBagList\":[]}]}" },
        { SaveKeys.Squad, "{\"RankDataList\":[null]}" },
        { SaveKeys.Story, "{\"myChaType\":[{}],\"mySubType\":[{\"ChaIndex\":4}]}" },
        { SaveKeys.VideoCounters, "{\"videoMaxNumList\":null}" },
        { SaveKeys.SignIn, "[]" },
    };

    private static RecorderCenter Store => RecorderCenter.Instance;

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ANewPlayerGetsFourRolesAndTheGunsOnceAndMaterialsAtEveryStart()
    {
        Boot(SampleProfile.New, dataFolder: folder.Path);
        Assert.Equal([10001, 10002, 10003, 10004], User.myRoleData.UnlockRolesLvl.Select(role => role.roleid));
        Assert.Equal([10001, 0, 0, 0, 0], User.myRanks.RankDataList.Select(slot => slot.roleid));
        Assert.Equal(Enumerable.Repeat(10100001, 3).Concat(Enumerable.Range(10200001, 16)), User.myBag.PropList.Select(item => item.PropID));
        Assert.Equal((1, 1, 4), (User.Lv, User.OptionMusic, NewFuntionManager.Instance.newFuntionsList.Count));
        Assert.False(File.Exists(folder[SetAside.FileName]));
        // Counted before the restart, to show that a second load does not add the counters again.
        var counters = User.videoMaxNum.videoMaxNumList.Count;

        Restart();

        // The first start gave 3 + 16 = 19 items; the second adds 3 more, and the ids run on
        // without a gap.
        Assert.Equal(Enumerable.Range(1, 22), User.myBag.PropList.Select(item => item.BagID));
        Assert.Equal(counters, User.videoMaxNum.videoMaxNumList.Count);
        Assert.Empty(NewFuntionManager.Instance.newFuntionsList);
    }

    [Fact]
    public void AProfileSurvivesARestart()
    {
        PlayAWhile();
        Store.SetStringVal(RecorderKey.SV_CurRole, "x");
        var before = Summary();
        Restart();
        Assert.Equal(before, Summary());
        Assert.Equal("x", Store.GetStringVal(RecorderKey.SV_CurRole));
    }

    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void ADamagedValueIsKeptAsideAndCostsOnlyItself(string key, string damaged)
    {
        PlayAWhile();
        var before = Summary();
        Preferences.Set(key, damaged);

        Restart();

        // The squad is made of owned roles, so it goes with them; and what they wear goes with the bag.
        var lost = before.Except(Summary()).Select(value => value.Key).Except(key is SaveKeys.Roles or SaveKeys.Bag ? [key, SaveKeys.Roles, SaveKeys.Squad] : [key]);
        // Except compares key and value together, so a key stays in the list only if its text
        // changed and it was not allowed to.
        Assert.True(!lost.Any(), $"{key} cost {string.Join(", ", lost)}");
        var kept = SetAside.ReadEntries(folder[SetAside.FileName]).Entries.Where(entry => (string?)entry!["key"] == key).ToList();
        // Needed because the check on each entry below would pass on an empty list.
        Assert.NotEmpty(kept);

        // A record that reads is kept entry by entry; one that does not is kept whole.
        Assert.All(kept, entry => Assert.True((string?)entry!["kind"] != "Unreadable" || entry["value"] is null || entry["value"]!.ToString() == damaged));
        // DistinctBy keeps the first item of each bag id, so the lists match only if no id occurs
        // twice.
        Assert.Equal(User.myBag.PropList, User.myBag.PropList.DistinctBy(item => item.BagID));
        Assert.All(User.myRanks.RankDataList.Where(slot => slot.roleid != 0), slot => Assert.NotNull(User.GetRoleData(slot.roleid)));
        Assert.NotEqual(0, ClientHandler.Instance.NewData().Hp);
    }

    /// <summary>
    /// Edition 0 takes over both the old gold and the old weapons, 52 only the weapons, and 53
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(0, 500, "AWP")]
    [InlineData(52, 0, "AWP")]
    [InlineData(53, 0, "Null")]
    public void AnOldSaveIsMigratedOnceAsFarAsItsEditionNeeds(int edition, int gold, string firstItem)
    {
        Preferences.Set(SaveKeys.Music, 0);
        Preferences.Set("key_gold", 500);
        Preferences.Set(SaveKeys.OldWeapons, "{\"UnlockWeapons\":[{\"WeaponId\":\"AWP\",\"Level\":3},{\"WeaponId\":\"M9\"}]}");
        Store.SetBaseIntVal(RecorderKey.IV_Edition, edition);

        Boot(SampleProfile.New);
        // The extra coin exposes a second migration: for edition 0 the gold must be 501 after the
        // next load, not back at 500.
        Store.AddGold(1);
        ProfileLoader.Load();

        Assert.Equal((gold + 1, firstItem), (Store.GetGold(), Data.GetWeaponName(User.myBag.PropList[0].PropID)));
        Assert.Equal(Enumerable.Range(1, User.myBag.PropList.Count), User.myBag.PropList.Select(item => item.BagID));
        Assert.Equal("", ClientHandler.Instance.NewData().HotWeaponId2);
    }

    [Theory]
    [InlineData(-8, 21)]
    [InlineData(9, 2)]
    public void TheDailyRewardsComeOncePerLocalDayInAnyZone(int zoneHours, int localHour)
    {
        var zone = TimeSpan.FromHours(zoneHours);
        // Local time less the zone gives UTC: 21:00 at -8 is 05:00 UTC on the following day.
        var first = Noon.Date.AddHours(localHour) - zone;
        Assert.True(StartAndUseUpRewards(first));
        Assert.False(StartAndUseUpRewards(first.AddHours(2)));
        // Lands six minutes past the next local midnight. At -8 that is 08:06 UTC, still the same
        // UTC date as the first start, so counting days in UTC would fail here.
        Assert.True(StartAndUseUpRewards(first.AddHours(24.1 - localHour)));

        bool StartAndUseUpRewards(DateTime utc)
        {
            World.Reset();
            // Set before Boot, so that the profile loads at this local time.
            WallClock.Set(utc, zone);
            Boot(dataFolder: folder.Path);
            Seconds(0.5f);
            var renewed = User.airdropBagType.AirdropBagNum == Data.airdropBagsList.Count;
            // The sign-in and the share reward must renew together with the airdrop bags, or not
            // at all.
            Assert.Equal((renewed, renewed), (!User.sginType.IsSgin, User.isShareReward == 1));
            // From here on the three rewards are used up, so that the next call can tell a renewal
            // from something left over.
            User.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());
            User.airdropBagType.AirdropBagNum = 0;
            User.SetABag(User.airdropBagType);
            Preferences.Set(SaveKeys.ShareReward, 0);
            return renewed;
        }
    }

    /// <summary>What the player has, by the key under which it is saved.</summary>
    private static Dictionary<string, string> Summary() => new()
    {
        ["3"] = $"{Store.GetGold()}",
        ["4"] = $"{Store.GetGem()}",
        ["34"] = $"{User.Exp} {User.Lv} {User.thisLvExp}",
        [SaveKeys.Name] = User.Name,
        [SaveKeys.Bag] = Json.Write(User.myBag.PropList.FindAll(item => item.PropID != ProfileLoader.MaterialId)),
        [SaveKeys.Roles] = Json.Write(User.myRoleData),
        [SaveKeys.Squad] = Json.Write(User.myRanks),
        [SaveKeys.Story] = Json.Write(User.myChaSubType),
        [SaveKeys.SignIn] = Json.Write(User.sginType),
        [SaveKeys.VideoCounters] = Json.Write(User.videoMaxNum),
        [SaveKeys.AchievementCounters] = Json.Write(User.achievementType),
    };

    /// <summary>
    /// Leaves a profile that differs from the sample in roles, squad, sign-in and video counters.
    /// The role is unlocked first because the squad place is filled from its role data.
    /// </summary>
    private void PlayAWhile()
    {
        Boot(SampleProfile.Veteran, dataFolder: folder.Path);
        User.UnlockRole(10016);
        User.SetRanksRole(3, User.GetRoleData(10016)!);
        User.ExchangeRanksRole(3, 0);
        User.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());
        User.AddVideoNumAll();
    }

    /// <summary>
    /// The folder already holds a save, so the New profile asked for here does not replace it.
    /// </summary>
    private void Restart()
    {
        Session.Dispose();
        WallClock.Set(Noon);
        Boot(SampleProfile.New, dataFolder: folder.Path);
    }
}
