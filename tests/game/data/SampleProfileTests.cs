/*
 * Boots the game from the veteran sample profile in a scratch folder and compares money, roles,
 * worn gear, sign-in days and story stars with what that profile should hold. It then disposes the
 * session and boots again on the same folder, so the last assertion shows which values came
 * through the restart.
 */
namespace Holdout.Tests;

public sealed class SampleProfileTests : GameTest
{
    private readonly ScratchFolder folder = new();

    [Fact]
    public void TheVeteranIsPartWayThroughEverySideOfTheGameAndSurvivesARestart()
    {
        Boot(SampleProfile.Veteran, dataFolder: folder.Path);
        Session.EnterCity();
        var leader = User.GetRoleData(User.myRanks.RankDataList[0].roleid)!;
        // Slots with a bag id of zero or less are skipped as empty. An id that no bag item has
        // would give a null here and fail the assertions below.
        var worn = leader.EquBagList.Where(bagId => bagId > 0).Select(bagId => User.myBag.PropList.Find(item => item.BagID == bagId)!).ToList();

        Assert.Equal((8, 24_500, 470), (User.Lv, RecorderCenter.Instance.GetGold(), RecorderCenter.Instance.GetGem()));
        Assert.Contains(User.myRoleData.UnlockRolesLvl, role => role.roleid == 10008);
        Assert.True(User.myRoleData.UnlockRolesLvl.Count >= 7);
        Assert.Equal(3, User.myRoleData.UnlockRolesLvl.Count(role => role.level > 1));
        Assert.Equal(3, User.myRanks.RankDataList.Select(slot => slot.roleid).Where(id => id > 0).Distinct().Count());
        Assert.Contains(worn, item => Data.Equ_PropDic[item.PropID].EquType == Equ_SeleType.Armor);
        Assert.Contains(worn, item => item.PropID == Data.GewWeaponID("M4A1") && item.Prame > 1);
        Assert.Equal((3, false), (User.sginType.SginDayMax, User.sginType.IsSgin));
        Assert.True(User.GetAchievementNum(Define.A_Kill_Monster) > 0);
        // The halving rounds down: of 15 levels, 7 with a star are enough.
        Assert.True(User.mySubDic.Values.Sum(levels => levels.Count(level => level.Stars > 0)) >= Data.SubTypeList.Count / 2);

        Session.Dispose();
        WallClock.Set(Noon);
        Boot(SampleProfile.Veteran, dataFolder: folder.Path);
        Assert.Equal((24_500, 470, 3), (RecorderCenter.Instance.GetGold(), RecorderCenter.Instance.GetGem(), User.sginType.SginDayMax));
    }

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }
}
