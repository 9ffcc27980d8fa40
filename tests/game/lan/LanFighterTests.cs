/*
 * Checks the fighter record that the lobby builds from the player's profile, and how WeaponMgr
 * numbers weapons when a guest's own meet those that the host has numbered.
 */
namespace Holdout.Tests;

/// <summary>The fighter that a player brings to a LAN match, and its weapons there.</summary>
public sealed class LanFighterTests : GameTest
{
    public LanFighterTests()
    {
        Boot();
        Session.EnterCity();
        // Lobby asserts that the manager exists, so the tests may start only once the city has
        // made it.
        Until(() => LobbyManager.instan != null);
    }

    private static LobbyManager Lobby => LobbyManager.instan!;

    [Fact]
    public void TheFighterCarriesTheGunThatItsLeaderWearsNowAtThatGunsLevelAndNoSecondGun()
    {
        var leader = User.myRanks.RankDataList[0].roleid;
        // Takes a gun that nobody wears, so that upgrading it and giving it to the leader is a
        // change the record must pick up.
        var gun = User.myBag.PropList.Find(item => item.EquType == Equ_SeleType.Weapon && User.IsEqu(item.BagID) == null)!;
        User.UpgradeProp(gun.BagID);
        User.SetEqu(leader, gun.BagID, Equ_PosType.Weapon1);

        Lobby.InitPlayerData();

        var fighter = Lobby.playerData;
        Assert.Equal((Data.GetWeaponName(gun.PropID), gun.Prame, "", 1), (fighter.HotWeaponId1, fighter.HotWeaponLvl1, fighter.HotWeaponId2, fighter.ColdWeaponLvl));
        Assert.Equal(Data.RoleDataDic[leader].LevelData.Hp, fighter.Hp);
    }

    [Fact]
    public void AGuestNumbersItsOwnWeaponsApartFromThoseThatArriveUnderTheHostsNumbers()
    {
        Events.SendEvent(Define.Set_IsWlan, true);
        // Takes the next plain number, as a host counting the same way would give it; the guest's
        // own gun must not get it.
        var hostsNext = GuidBuilder.Instance.GetGuid();

        var own = WeaponMgr.Instance.CreateWeapon("M9");
        var picked = WeaponMgr.Instance.NetCreateWeapon("AK47", hostsNext);
        var pickedAgain = WeaponMgr.Instance.NetCreateWeapon("AK47", hostsNext);

        Assert.NotEqual(hostsNext, own.Guid);
        Assert.Same(own, WeaponMgr.Instance.GetWeapon(own.Guid));
        // Creating a weapon again under the same number replaces the earlier one, so the lookup
        // finds the second.
        Assert.Same(pickedAgain, WeaponMgr.Instance.GetWeapon(picked.Guid));
    }
}
