/*
 * Checks how health is lost and regained: defence and criticals, medicine, equipment, the danger
 * zone, debuffs, blasts, death and revival, and who rules on them in a network game. Every test
 * enters the arena, adds its fighters, hurts them through OnDamage, Kill or a zone, and compares
 * health after a measured stretch of game time. Rivals have 1000 health unless their record says
 * otherwise, which is where the bare 1000 in the sums comes from. Waits tend to end just before or
 * just after a moment at which something is due.
 */
namespace Holdout.Tests;

public sealed class DamageTests : ArenaTest
{
    private static readonly Vector3 Aside = new(8, 0, 0);

    [Fact]
    public void DefenceComesOffAfterTheCriticalDoublingAndLeavesAtLeastOne()
    {
        EnterArena();
        var rival = Rival(Aside, record => record.Defense = 5);
        // With Defense 5: 10 × 2 - 5 = 15, 10 - 5 = 5, and 4 - 5 is raised to 1. Taking defence
        // off before doubling would give 10 in the first case.
        foreach (var (damage, isCrit, lost) in new[] { (10, true, 15), (10, false, 5), (4, false, 1) })
        {
            var before = rival.Hp;
            rival.OnDamage(Me.Guid, damage, isCrit);
            Assert.Equal(lost, before - rival.Hp);
        }
    }

    [Fact]
    public void ThePlayerTakesMedicineBelowAFifthOfItsHealth()
    {
        EnterArena();
        Me.addDrug(1 - Me.drugNum);
        // Without defence the damage below lands in full, which the exact step down to LowHp
        // needs.
        Me.Defense = 0;

        Me.OnDamage(-1, Me.MaxHp - Me.LowHp, false);
        // Standing exactly on LowHp does not use the medicine. One point less does, and fills
        // health to the maximum.
        Assert.Equal((Me.LowHp, 1), (Me.Hp, Me.drugNum));
        Me.OnDamage(-1, 1, false);
        Assert.Equal((Me.MaxHp, 0), (Me.Hp, Me.drugNum));
    }

    [Fact]
    public void EquipmentCountsWithItsLevels()
    {
        EnterArena();
        // Key 0 adds health and key 3 hit rate. Prame 3 is two levels above the first, so health
        // is 1000 + 100 + 2 × 10 = 1120, and the repeated key 0 with its 7 adds nothing. Hit rate
        // goes from 80 to 85. The armour has no part in the dodge: the 30 above the record's 10
        // come with role 10006.
        var armour = Data.Equ_PropDic.Values.First(item => item.EquType == Equ_SeleType.Armor);
        (armour.EquData, armour.LevelData) = ("0#100|3#5|0#7", "0#10");
        var rival = Rival(Aside, record => (record.RoleId, record.Dodge, record.Hit) = (10006, 10, 80));

        // The list may hold empty slots, as its first entry shows.
        rival.SetEquList([null, new PlayerData_BagProp { BagID = 7, PropID = armour.ID, Prame = 3 }]);

        Assert.Equal((1120, 85, 40), (rival.MaxHp, rival.HitRate, rival.DodgeRate));
    }

    [Fact]
    public void TheZoneHurtsAtOnceAndEveryTwoSecondsUntilEveryWallIsLeft()
    {
        EnterArena();
        var rival = Rival(Aside, record => (record.Hp, record.Defense) = (155, 50));

        // Entering a wall hurts at once and starts a fresh count of two seconds. Hits of 15 fall
        // at 0 s, at 1.5 s with the second wall and at 3.5 s, so health is 125 at 3.4 s and 110
        // after. Defense 50 takes nothing off.
        rival.EnterDangerZone(ZoneSide.Left);
        Seconds(1.5f);
        rival.EnterDangerZone(ZoneSide.Top);
        rival.ExitDangerZone(ZoneSide.Left);
        Seconds(1.9f);
        Assert.Equal(125, rival.Hp);
        Seconds(0.2f);
        // With the last wall left, the hit due at 5.5 s must not come.
        rival.ExitDangerZone(ZoneSide.Top);
        Seconds(3);
        Assert.Equal(110, rival.Hp);
    }

    [Fact]
    public void PoisonTicksUntilItRunsOutAndMedicineEndsEveryDebuff()
    {
        EnterArena();
        var poison = Data.BuffDataDic[BuffType.Poisoning];
        (poison.EftTime, poison.Param1, poison.Param2) = (1.9f, 500, 8);
        var rival = Rival(Aside, record => record.DrugNum = 1);

        Assert.True(rival.OnDamage(Me.Guid, 10, hitEffectType: 7, attackType: 5));
        Seconds(3);
        Assert.Equal(1000 - 10 - 3 * 8, rival.Hp);

        rival.OnDamage(Me.Guid, 10, hitEffectType: 0, attackType: 1);
        // The slowdown is checked after a change of weapon, which must not give the speed back.
        rival.ChangeWeapon(OrvPlayer.MeleeSlot);
        Assert.Equal((true, 1.5f), (rival.HasBuff(BuffType.SubSpeed), rival.MoveSpeed));
        rival.UseDrug();
        Assert.Equal((false, 1000), (rival.InSubSpeedBuff, rival.Hp));
    }

    /// <summary>
    /// The more fighters a blast of power 100 catches, the less each one loses. The rows 10 and 11
    /// sit on either side of a step, from 50 down to 20.
    /// </summary>
    [Theory]
    [InlineData(3, 100)]
    [InlineData(5, 70)]
    [InlineData(10, 50)]
    [InlineData(11, 20)]
    public void ABlastIsSharedOutAndCatchesWhoStandsAtItsVeryCentre(int caught, int each)
    {
        EnterArena();
        // A critical hit would double the damage and spoil the exact amounts.
        Me.CritRate = 0;
        var centre = Rival(-Aside);
        // The others stand 4 from the centre, inside the radius of 5, and 30 degrees apart, so
        // even ten of them get places of their own. The player is 8 away and the last rival 16,
        // both out of reach.
        var caughtOnes = Enumerable.Range(1, caught - 1).Select(i => Rival(-Aside + Vector3.FromYaw(i * 30) * 4)).Prepend(centre).ToArray();
        var outside = Rival(Aside);

        Fight.AOEDoDamage(Me.Guid, null, new EffectArgs { playerTransform = Me.Node, power = 100 }, centre.Node, 5);

        Assert.All(caughtOnes, rival => Assert.Equal(1000 - each, rival.Hp));
        Assert.Equal((1000, Me.MaxHp), (outside.Hp, Me.Hp));
    }

    [Fact]
    public void GrabPointsRevivesAfterFiveSecondsWithTwoOfProtection()
    {
        EnterArena();
        var rival = Rival(Aside);
        Kill(rival);
        Kill(Me);
        // Setting a dead fighter's health to 0 again must not count as a second death.
        rival.SetHP(0);
        Assert.Equal((0, 1), (Fight.alivePlayerCount, Fight.KiiList.Find(entry => entry.PlayerGuid == rival.Guid)!.DeadTimes));

        Seconds(4.9f);
        Assert.False(rival.IsAlive || Me.IsAlive);
        Seconds(0.3f);
        Assert.Equal((1000, Me.MaxHp, 2), (rival.Hp, Me.Hp, Fight.alivePlayerCount));
        // At 5.2 s the protection still holds, so the hit is refused. At 7.2 s it has run out and
        // Kill works again.
        Assert.False(rival.OnDamage(Me.Guid, 10, false));
        Seconds(2);
        Kill(rival);
        Assert.Equal(1, Fight.alivePlayerCount);
    }

    [Fact]
    public void AMonsterIsScoredOnceAndBringsOneHealthBarThroughAllItsLives()
    {
        EnterArena();
        for (var life = 0; life < 3; life++)
        {
            var monster = Monster("Shambler", new(40, 0, 0));
            Kill(monster, Me);
            // A hit on the corpse is refused and leaves the damage tally as it was, so it cannot
            // score the monster again.
            Assert.False(monster.OnDamage(Me.Guid, 5, false));
            Assert.Equal(1_000_000, monster.GetDmg(Me.Guid));
            // Waits for the body to be put away, so that the next spawn can take it up again.
            Until(() => !monster.Node.Active);
        }

        Assert.Equal(3, Fight.mainPlayerKii.GetKillMonsterNum());
        // One bar is the player's and the other has served all three monsters. Hidden bars are
        // counted too, or a leftover one would go unnoticed.
        Assert.Equal(2, World.All<HpBar>(inactiveToo: true).Count);
    }

    [Fact]
    public void ABarShowsAfterEachHitForAMomentButTheLocalPlayersStays()
    {
        EnterArena();
        var rival = Rival(Aside);
        Seconds(0.1f);
        Assert.False(rival.myHpBar!.isReast);

        rival.OnDamage(Me.Guid, 10, false);
        Seconds(1);
        // The second hit starts the time anew. Counted from the first, the bar would go 0.5 s from
        // here, but it is still up after 1.4 s and gone after 1.6 s.
        rival.OnDamage(Me.Guid, 10, false);
        Me.OnDamage(rival.Guid, 10, false);
        Seconds(1.4f);
        Assert.Equal((true, true), (rival.myHpBar.isReast, Me.myHpBar!.isReast));
        Seconds(0.2f);
        Assert.Equal((false, true), (rival.myHpBar.isReast, Me.myHpBar.isReast));
        Seconds(5);
        Assert.True(Me.myHpBar.isReast);
    }

    [Fact]
    public void OnALanGuestOnlyTheHostsWordKillsAndOnlyOnce()
    {
        EnterArena(GameMode.EatingChicken);
        var rival = Rival(Aside, record => (record.Level, record.HotWeaponLvl1) = (9999, 9999));
        // A third fighter leaves two alive after the death below, so that the match is not decided
        // by it.
        Rival(-Aside);
        // With isWlan on and isServer off this machine is a guest. Lethal damage stops at 1 health
        // and scores nothing, and even SetHP(0) leaves the count of the living alone; NetIntoDie
        // takes one off, and a repeat takes no more.
        FightingNetworking.Instance.SetWlan(true);

        Kill(rival, Me);
        Assert.Equal((1, 0), (rival.Hp, Fight.mainPlayerKii.KillValue));
        rival.SetHP(0);
        Assert.Equal(3, Fight.alivePlayerCount);
        rival.NetIntoDie();
        rival.NetIntoDie();
        // The weapon level of 9999 is beyond the table and comes out as level 1.
        Assert.Equal((2, 1), (Fight.alivePlayerCount, rival.FarWeapon1.MyInfo.LevelArgs.Level));
    }

    [Fact]
    public void ADodgeOrAMissIsShownWhereItIsRuledAndTheHostTellsTheOthers()
    {
        EnterArena();
        var bot = Rival(Aside, record => record.Dodge = 100);
        bot.aiNetId = 3;
        List<string> seen = [];
        Events.AddListener<MessagInfoParams>(Define.EvtId_ShowMessage_0o, message => seen.Add("shows " + message.txtId));
        Events.AddListener<string, int>(Define.net_Ai_ShowMessage, (text, id) => seen.Add($"tells {text} of {id}"));
        var network = FightingNetworking.Instance;

        // The rows are offline, host and guest. Offline shows both texts, the host tells each one
        // before showing it, and the guest adds nothing to the list, though IsDodge still returns
        // true there.
        foreach (var (isWlan, isServer) in new[] { (false, false), (true, true), (true, false) })
        {
            (network.isWlan, network.isServer) = (isWlan, isServer);
            Assert.True(bot.IsDodge());
            bot.ShowMissTip();
        }

        Assert.Equal(["shows Dodge", "shows Miss", "tells Dodge of 3", "shows Dodge", "tells Miss of 3", "shows Miss"], seen);
    }
}
