/*
 * Tests the rules by which a player's progress grows: money, honour levels, video rewards, worn
 * items, story levels, sign-in days and shop offers. The constructor boots a new profile for each
 * test, and the tests then call User and RecorderCenter directly, often after replacing a table
 * entry in Data so that the expected numbers do not hang on the shipped tables. Results are read
 * back from User, from saved preferences or from Announced, the names waiting in the manager's
 * list of new things.
 */
namespace Holdout.Tests;

public sealed class UserArgsTests : GameTest
{
    public UserArgsTests()
    {
        Boot(SampleProfile.New);
        NewFuntionManager.Instance.RefNewFuntionsList();
    }

    private static IEnumerable<string> Announced => NewFuntionManager.Instance.newFuntionsList.Select(entry => entry.name);

    [Fact]
    public void MoneyStaysBetweenNothingAndItsCap()
    {
        var store = RecorderCenter.Instance;
        store.AddGold(100);
        // The plain sum of 100 and int.MaxValue overflows an int, so the cap of 210,000,000 has to
        // hold without the total turning negative. Below, taking 10 gems from 3 stops at zero.
        store.AddGold(int.MaxValue);
        store.AddGem(3);
        Assert.True(store.IsGemEngouh(3));
        store.SubGem(10);
        Assert.Equal((210_000_000, 0), (store.GetGold(), store.GetGem()));
    }

    [Fact]
    public void SavedValuesHaveKeysOnlyWithinTheirRanges()
    {
        // Mostly pairs of the last valid input and the first one beyond it, shown as "-" for null.
        // Level map 98 gives 4099 and 99 gives none; film level 998 gives 1999 and 999 gives none.
        // Prop names are case-sensitive: "battery" has key 25, "Battery" has none.
        string?[] keys =
            [
                RecorderKeyToStrTool.GetBaseIntValKey(RecorderKey.IV_BagID), RecorderKeyToStrTool.GetBaseIntValKey(RecorderKey.IV_BaseMax),
                RecorderKeyToStrTool.GetStrValueKey(RecorderKey.SV_CurLanguage), RecorderKeyToStrTool.GetStrValueKey(RecorderKey.SV_Start),
                RecorderKeyToStrTool.GetLevelMapUnlockKey(98), RecorderKeyToStrTool.GetLevelMapUnlockKey(99),
                RecorderKeyToStrTool.GetFilmLevelKey(998), RecorderKeyToStrTool.GetFilmLevelKey(999),
                RecorderKeyToStrTool.GetRoleLevelKey(0), RecorderKeyToStrTool.GetKilledByMonsterTimesKey(998),
                RecorderKeyToStrTool.GetKillMonsterTimesKey(-1),
                RecorderKeyToStrTool.GetPropBuyTimesKey("battery"), RecorderKeyToStrTool.GetPropBuyTimesKey("Battery"),
            ];
        Assert.Equal("36 - 10001 - 4099 - 1999 - 2001 6999 - 25 -", string.Join(' ', keys.Select(key => key ?? "-")));
    }

    [Fact]
    public void HonourGrantsWhatEveryLevelCrossedUnlocksAndStopsAtTheEndOfTheTrack()
    {
        User.AddExp(1);
        Assert.Equal(1, User.Lv);
        Data.UnlockMode[4] = ["Secret"];

        // With the one point from before, the total is exactly the Exp of entry 6, so reaching a
        // threshold is enough for its level. The jump passes level 4, whose "Secret" must be
        // announced although the player never stops there.
        User.AddExp(Data.ExpList[6].Exp - 1);

        Assert.Equal(6, User.Lv);
        Assert.Equal(["RoleName10005", "Secret", "RoleName10009"], Announced);
        User.AddExp(1_000_000);
        // The track has already ended, so these 5 points must push neither index past its list.
        User.AddExp(5);
        Assert.Equal((Data.ExpList.Count - 1, Data.RankHonorList.Count - 1), (User.Lv, User.thisLvExp));
        Assert.Equal(User.Exp, RecorderCenter.Instance.GetBaseIntVal(RecorderKey.IV_Honor));
    }

    [Fact]
    public void VideosGrantAndAnnounceEachRewardOnce()
    {
        User.videoMaxNum.videoMaxNumList =
        [
            new() { Name = "AWP", ID = 10200015, MaxNum = 1, type = VideoMaxNumType.Weapon },
            new() { Name = "RoleName10011", MaxNum = 2 },
            new() { Name = "Nobody", MaxNum = 1 },
        ];
        // Three videos go beyond the maximums of 1 and 2, so a reward granted again by a later
        // video would appear twice. "Nobody" passes its maximum as well but must announce nothing.
        for (var video = 0; video < 3; video++)
            User.SaveAchievementType(Define.A_Get_Double);
        Assert.Equal(["PropID10200015", "RoleName10011"], Announced);
        Assert.Equal((3, VideoMaxNumType.Role), (User.GetVideoType("Nobody"), User.videoMaxNum.videoMaxNumList[2].type));
    }

    [Fact]
    public void WornItemsAddTheirLevelsBonusAndComeOffBeforeTheyAreSold()
    {
        // Pairs are attribute and amount: 1#2 gives DEF 2 and 0#30 gives HP 30, while the second
        // entry for 0, the 999, is ignored. LevelData adds 5 HP for each level above the first, so
        // at level 3 HP is 30 + 2 * 5 = 40.
        Data.Equ_PropDic[1] = new SystemData_EquData { ID = 1, EquData = "1#2|0#30|0#999", LevelData = "0#5" };
        var (helmet, heard) = (new PlayerData_BagProp { PropID = 1, Prame = 3 }, new List<string>());
        User.AddProp(helmet);
        User.SetEqu(10002, helmet.BagID, Equ_PosType.Body);
        // Putting on bag id 999 must leave the helmet in its slot, or the totals below would drop.
        User.SetEqu(10002, 999, Equ_PosType.Body);
        var role = User.GetRoleData(10002)!;
        Assert.Equal((40, 2), (role.GetTypeNum(RoleAttributeUI.HP), role.GetTypeNum(RoleAttributeUI.DEF)));
        Events.AddListener<int, Equ_PosType>(Define.WeaponWindow_Equ_CruuRoleRefCruuEqu, (id, slot) => heard.Add($"{id} {slot}"));
        Events.AddListener<int>(Define.WeaponWindow_Equ_RemoveProp, _ => heard.Add("removed"));

        User.RemoveProp(helmet.BagID);

        // The role has to let go of the item before its removal is announced, and the saved roles
        // must no longer refer to it.
        Assert.Equal(["10002 Body", "removed"], heard);
        Assert.Null(Json.Read<RoleLvArgList>(Preferences.Text(SaveKeys.Roles)).UnlockRolesLvl.Find(saved => saved.IsEqu(helmet.BagID) >= 0));
    }

    [Fact]
    public void TheStoryOpensOneLevelAtATimeAndCountsEachStarOnce()
    {
        Data.ChaSubDic.Clear();
        Data.ChaSubDic[0] = [new() { SubID = 0 }, new() { SubID = 1 }];
        Data.ChaSubDic[1] = [new() { ChaID = 1 }];
        Data.ChaTypeList[0] = new ChaType { Task1 = 2, Task2 = 3, Task3 = 6 };
        // Each entry is chapter, level and the number of open levels afterwards. Finishing a level
        // again opens nothing more, and the last level has no successor, so the count stays at 3.
        // The tutorial is complete once chapter 1 opens.
        foreach (var (chapter, level, open) in new[] { (0, 0, 2), (0, 0, 2), (0, 1, 3), (0, 1, 3), (1, 0, 3) })
        {
            Data.m_GameArgs.thisSub = Data.ChaSubDic[chapter][level];
            User.AddType();
            User.SetSubTask(chapter, level, 0);
            Assert.Equal((open, open == 3), (User.myChaSubType.mySubType.Count, User.isCompleteTutorial));
        }
        var first = User.myChaSubType.myChaType[0];
        // Star 0 was named twice for each of two levels, yet the chapter has 2 stars, not 4. That
        // meets Task1 at 2 and misses Task2 at 3.
        Assert.Equal((2, true, false), (User.GetChaStart(0), first.Task1, first.Task2));

        // A call that names no star still finds a chapter total that the tables have since lowered to what is earned.
        Data.ChaTypeList[0] = new ChaType { Task1 = 1, Task2 = 2, Task3 = 6 };
        User.SetSubTask(0, 0, 3);
        Assert.Equal((2, true), (User.GetChaStart(0), first.Task2));
    }

    [Fact]
    public void TheSignInWheelGoesThroughTheFirstCycleOnceAndThenAlternates()
    {
        // In 28 days the wheel stands at 0 four times, once every seven days, and the reward set
        // is noted at each. It is read after Login and before Sgin, which may both change the
        // sign-in state.
        var cycles = new List<int>();
        for (var day = 0; day < 28; day++)
        {
            DateTimeUtil.Instance.Init(DateTimeUtil.Format(Noon.AddDays(day)));
            User.Login();
            if (User.sginType.SginDayWheel == 0)
                cycles.Add(User.sginType.SginReward);
            User.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());
        }
        Assert.Equal([0, 1, 2, 1], cycles);
    }

    /// <summary>
    /// After a purchase, condition 0 leaves the offer open at once, condition 1 still withholds it
    /// after 900 hours, and condition 2 brings it back at 72 hours exactly, not at 71.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 900, false)]
    [InlineData(2, 71, false)]
    [InlineData(2, 72, true)]
    public void AnOfferComesBackAsItsConditionSays(int condition, int hoursLater, bool isBack)
    {
        var offer = new Shop { Name = "Pack", BuyCondition = condition };
        Assert.True(User.GetShopPackage(offer));
        User.AddShopPackage(offer);
        DateTimeUtil.Instance.Init(DateTimeUtil.Format(DateTimeUtil.Instance.GetCurrentTime().AddHours(hoursLater)));
        Assert.Equal(isBack, User.GetShopPackage(offer));
    }
}
