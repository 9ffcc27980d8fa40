/*
 * Checks the fighter data that ClientHandler.NewData builds from the player's profile. It is
 * called after roles and weapons are equipped or a trial is chosen, and a trial is used up by the
 * first call.
 */
namespace Holdout.Tests;

public sealed class ClientHandlerTests : GameTest
{
    public ClientHandlerTests() => Boot(SampleProfile.New);

    [Fact]
    public void TheLeaderFightsWithWhatItWearsAndASlotWithoutAWeaponGetsItsDefault()
    {
        var gun = User.myBag.PropList.Find(item => item.PropID == Data.GewWeaponID("AWP"))!;
        var material = User.myBag.PropList[0];
        User.UpgradeProp(gun.BagID);
        User.UpgradeRole(10001);
        User.SetEqu(10001, gun.BagID, Equ_PosType.Weapon2);
        // A material is no weapon, so slot 1 has to fall back to the default M9 at level 1.
        User.SetEqu(10001, material.BagID, Equ_PosType.Weapon1);

        var made = ClientHandler.Instance.NewData();

        var role = Data.RoleDataDic[10001];
        Assert.Equal(("M9", 1, "AWP", 2), (made.HotWeaponId1, made.HotWeaponLvl1, made.HotWeaponId2, made.HotWeaponLvl2));
        // Health comes from the role's level 2 row after the upgrade, yet Level in the made data
        // is 1.
        Assert.Equal((role.StaticArgs.ColdWeaponId, role.LevelArgsDic[2].Hp, 1), (made.ColdWeaponId, made.Hp, made.Level));
    }

    [Fact]
    public void ATrialOfARoleNotOwnedIsPlayedAtTheTopLevelForOneMatch()
    {
        (User.experienceRoleID, User.experienceWeaponName) = (10017, "M134");

        // The order matters: the first call takes the trial role and weapon, and the second must
        // be back to the owned ones.
        var (trial, next) = (ClientHandler.Instance.NewData(), ClientHandler.Instance.NewData());

        Assert.Equal((10017, Data.RoleDataDic[10017].LevelArgsDic.Values.Max(level => level.Hp)), (trial.RoleId, trial.Hp));
        Assert.Equal(("M134", Data.WeaponDic["M134"].MaxLevel, ""), (trial.HotWeaponId1, trial.HotWeaponLvl1, trial.HotWeaponId2));
        Assert.Equal((10001, "M9"), (next.RoleId, next.HotWeaponId1));
    }
}
