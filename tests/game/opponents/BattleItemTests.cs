/*
 * Exercises pickups in the arena: taking by touch, swapping guns, throwing, the bots' search, the
 * host's decisions and the contents of air drops. Most tests put an item on the ground through the
 * Drop helper, move somebody onto it or call the manager directly, and then let simulated time
 * pass before they look at the result. A pickup that has been taken shows as an inactive node and
 * may come back later as the same object, so several checks compare references.
 */
namespace Holdout.Tests;

public sealed class BattleItemTests : ArenaTest
{
    private static readonly Vector3 Spot = new(0, 0, 10);

    public BattleItemTests() => EnterArena();

    private static DropMgr Drops => DropMgr.Instance;

    private static Button PickupButton => UseBelletFont.Instance.weaponBtn!;

    private static string? SecondGun(OrvPlayer player) => player.FarWeapon2?.MyInfo.StaticArgs.Name;

    [Fact]
    public void AnItemIsTakenByTouchUpToTheCarryLimitAndThenStays()
    {
        List<string> messages = [];
        Events.AddListener<MessagInfoParams>(Define.EvtId_ShowMessage2_0o, message => messages.Add(message.txtId));
        Me.GrenadeNum = 0;
        // Each grenade falls at the player's feet and must be gone when Drop returns. Starting
        // from zero makes the final count equal to the number taken, which is the number of pickup
        // messages expected.
        while (Me.CanPickup(PropType.Grenade, DropWeapon.None))
            Assert.False(Drop(PropType.Grenade, Me.myPos).Node.Active);
        int limit = Me.GrenadeNum;

        // One grenade beyond the limit stays on the ground and produces the "max" message instead.
        Assert.True(Drop(PropType.Grenade, Me.myPos).Node.Active);
        Assert.Equal([.. Enumerable.Repeat(Define.Tip_GrenadeText, limit), Define.Tip_PropMax], messages);
    }

    [Fact]
    public void AThirdGunIsOnlyOfferedAndTheOfferLastsUntilThePlayerLeaves()
    {
        ArmWithSecondGun();
        string? carried = SecondGun(Me);
        Drop(PropType.Weapon, Spot, DropWeapon.AWP);
        Step(Me.Node, Spot);
        Assert.Equal((carried, true), (SecondGun(Me), PickupButton.Node.Active));

        // Another body entering and leaving the pickup's reach must not withdraw the offer; it
        // belongs to the player still standing there.
        var passer = new Node("Passer");
        passer.Add(new CharacterBody());
        Step(passer, Spot + new Vector3(1.5f, 0, 0));
        Step(passer, new(20, 0, 20));
        Assert.True(PickupButton.Node.Active);

        Step(Me.Node, default);
        Assert.False(PickupButton.Node.Active);

        Step(Me.Node, Spot);
        PickupButton.Press();
        Seconds(0.3f);
        Assert.Equal("AWP", SecondGun(Me));
        // The swap leaves the old gun on the ground as the single remaining pickup, so nothing is
        // lost or doubled.
        Assert.Equal(carried, Assert.Single(World.All<PropBase>()).item.PoolName);
    }

    [Fact]
    public void AGunThrownAtAWallLandsWhereItCanBeFetched()
    {
        ArmWithSecondGun();
        // The box reaches 5 out from a centre 7 ahead, so with the player facing along an axis its
        // face is 2 in front and blocks the throw.
        new Node("Wall") { Position = Me.myPos + Me.myForward * 7 }.Add(new BoxCollider { Size = new(10) });
        Drops.OnPlayerThrowWeapon(Me, Me.FarWeapon2!);
        Seconds(0.2f);
        Assert.True(Navigation.CanReach(Me.myPos, World.First<PropBase>()!.Node.Position, within: 0));
    }

    [Fact]
    public void BotsAreToldOfTheNearestItemOutsideTheZoneAndAReusedOneIsSafeAgain()
    {
        var near = Drop(PropType.Gemp, Spot);
        var far = Drop(PropType.Gemp, Spot * 2);
        // Nearer than both gems but of another type, so the search has to pass over it.
        Drop(PropType.Drink, Spot / 2);
        Assert.Same(near, Drops.AI_FindNearestPropItemInRange(PropType.Gemp, Me, 30));
        Assert.Null(Drops.AI_FindNearestPropItemInRange(PropType.Gemp, Me, 10));

        var fog = new Node("Fog") { Tag = DangerZone.WallTag, Position = Spot };
        // The box covers z from 8 to 12: the near gem at 10 is inside, the far one at 20 is not.
        fog.Add(new BoxCollider { Size = new(4), IsTrigger = true });
        Ticks(2);
        Assert.Same(far, Drops.AI_FindNearestPropItemInRange(PropType.Gemp, Me, 30));

        // A rival on the spot takes the near gem, which frees its object for the next drop.
        Rival(Spot);
        Ticks(2);
        Assert.Same(near, Drop(PropType.Gemp, -Spot));
        // The reused object was last marked as lying in the fog; if that mark outlived the pickup,
        // the far gem would be returned here.
        Assert.Same(near, Drops.AI_FindNearestPropItemInRange(PropType.Gemp, Me, 30));
    }

    [Fact]
    public void TheHostGrantsASwapOnlyOfThatVeryGunToALivingPlayerAndOnlyOnce()
    {
        var (asker, corpse) = (Rival(new(20, 0, 0)), Rival(new(-20, 0, 0)));
        Kill(corpse);
        var gem = Drop(PropType.Gemp, -Spot);
        var gun = Drop(PropType.Weapon, Spot, DropWeapon.M16);

        // Three requests that must change nothing: a pickup that is no gun, a number that does not
        // match the gun's, and a dead player.
        gem.Net_ChangeWeapon_Server(asker.Node, gem.netNum);
        gun.Net_ChangeWeapon_Server(asker.Node, gun.netNum - 1);
        gun.Net_ChangeWeapon_Server(corpse.Node, gun.netNum);
        Assert.True(gem.Node.Active && gun.Node.Active);

        gun.Net_ChangeWeapon_Server(asker.Node, gun.netNum);
        var latecomer = Rival(new(20, 0, 20));
        // The same valid number sent a second time gives nothing, because the gun has already gone
        // to the first asker.
        gun.Net_ChangeWeapon_Server(latecomer.Node, gun.netNum);
        Assert.Equal(("M16", null), (SecondGun(asker), SecondGun(latecomer)));
    }

    [Fact]
    public void ALanClientMakesAndSettlesNothingButWhatTheHostRelays()
    {
        FightingNetworking.Instance.isWlan = true;
        var gem = new DropItem { Type = PropType.Gemp };
        // On a client the local call creates nothing. The relayed one does and keeps the host's
        // number 42, and although it lies at the player's feet, touching it settles nothing.
        Drops.OnAriDrop(Spot, gem);
        Drops.Net_OnAriDrop(Me.myPos, gem, netNum: 42);
        Seconds(0.7f);

        var pickup = Assert.Single(World.All<PropBase>());
        Assert.Equal((42, 0), (pickup.netNum, Me.OwnerGem));

        Drops.Net_pickupAirDrop(Me, gem, pickup.Node, pickup.Node);
        Assert.Equal((false, 1), (pickup.Node.Active, Me.OwnerGem));
    }

    [Fact]
    public void AnAirDropUsesEachPointOnceAndSpreadsACrateOverItsSpots()
    {
        List<DropData> crates = [];
        Events.AddListener<List<DropData>>(Define.EvtId_ShowDropItems_0o, crates.AddRange);
        Data.m_GameArgs.Mode = GameMode.EatingChicken;
        (Data.ecDropList[0].DropNum, Data.ecDropList[0].RangeList) = (100, [0.5f, 0.5f, 0, 0, 0, 0]);

        Drops.CreateAirDrop();
        Seconds(0.2f);

        int points = World.First<AriDropPoints>()!.GetPointsCount();
        // Crates may arrive in random order, so the indexes are sorted first; a point used twice
        // or left out would break the match.
        Assert.Equal(Enumerable.Range(0, points), crates.Select(crate => crate.DropPointIndex).Order());
        Assert.Equal(2 * points, World.All<PropBase>().DistinctBy(pickup => pickup.Node.Position).Count());
    }

    [Fact]
    public void ASurvivalCrateBringsAmmunitionWithEachGunAndNeverTwoMedicines()
    {
        Data.m_GameArgs.Mode = GameMode.EatingChicken;
        // Two entries share the whole chance, so 200 rolls of two items bring up repeated kinds
        // again and again.
        Data.ecDropList[0].RangeList = [0, 0, 0.6f, 0, 0, 0.4f];
        for (var roll = 0; roll < 200; roll++)
        {
            var crate = new DropData();
            crate.RandomDrops(2);
            var items = crate.listItem;
            var guns = items.FindAll(item => item.Type == PropType.Weapon);

            // Ammunition comes on top of the two items rolled: two guns make four entries, each
            // gun directly preceded by its ammunition.
            Assert.Equal(2 + guns.Count, items.Count);
            Assert.All(guns, gun =>
                Assert.Equal((PropType.Ammo, DropItem.NewWeapon), (items[items.IndexOf(gun) - 1].Type, gun.WeaponGuid)));
            Assert.True(items.Count(item => item.Type == PropType.Drug) < 2);
        }
    }

    private static void ArmWithSecondGun()
    {
        // The player may already carry a second gun, and another would then only be offered, not
        // taken.
        if (Me.FarWeapon2 == null)
            Drop(PropType.Weapon, Me.myPos, DropWeapon.MP5);
        Assert.NotNull(Me.FarWeapon2);
    }

    private static void Step(Node walker, Vector3 to)
    {
        walker.Position = to;
        // Gives the world time to notice the new contact or its end before the caller checks.
        Ticks(2);
    }

    /// <summary>
    /// Learns which object was used from the sync event, keeping the first one announced. The wait
    /// also lets anyone standing at the place take the item, so the result may already be inactive.
    /// </summary>
    private static PropBase Drop(PropType type, Vector3 at, DropWeapon gun = default)
    {
        PropBase? dropped = null;
        Events.AddListener<Node, int>(Define.Net_SyncDropDictionary, (pickup, _) => dropped ??= pickup.Need<PropBase>());
        Events.SendEvent(Define.EvtId_InitProp, new DropItem { Type = type, WeaponId = gun, WeaponGuid = DropItem.NewWeapon }, at);
        Seconds(0.2f);
        return dropped!;
    }
}
