/*
 * Checks that a gun's refill is priced by the rounds missing, with clip and reserve counted apart.
 */
namespace Holdout.Tests;

public sealed class MatchRecordTests : GameTest
{
    [Fact]
    public void ARefillCostsTheMissingRoundsAndNothingForASurplus()
    {
        Boot();
        var gun = new InhandWeaponInfo("AK47", 2);
        Assert.Equal((gun.LevelArgs.Clip, gun.LevelArgs.Capacity, 0), (gun.CurClip, gun.CurCapacity, gun.GetSupplyCost()));

        (gun.CurClip, gun.CurCapacity) = (gun.LevelArgs.Clip - 3, gun.LevelArgs.Capacity - 10);
        // 3 rounds short in the clip and 10 in the reserve make 13.
        Assert.Equal(13 * gun.StaticArgs.UnitPrice, gun.GetSupplyCost());

        // The 50 spare rounds do not offset the clip's 3.
        gun.CurCapacity = gun.LevelArgs.Capacity + 50;
        Assert.Equal(3 * gun.StaticArgs.UnitPrice, gun.GetSupplyCost());
        // At a price of 0 the checks above would hold for any count.
        Assert.NotEqual(0, gun.StaticArgs.UnitPrice);
    }
}
