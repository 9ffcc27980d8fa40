/*
 * Tests the decisions of a computer-controlled player one situation at a time: patrolling,
 * choosing a target, melee or gun, grenades, pickups, medicine, flight and following a captain.
 * Each test places a bot with an AI among dummies that have none, changes one circumstance, and
 * waits until the bot's state or its effect on others shows the decision. Many bots get a move
 * speed of zero, so that the distances set up at the start hold for the whole test.
 */
namespace Holdout.Tests;

public sealed class BotBrainTests : ArenaTest
{
    public BotBrainTests()
    {
        EnterArena();
        // Bots leave invincible players alone, which keeps the main player from being picked as a
        // target in place of the dummies.
        Me.IsInvincible = true;
    }

    [Fact]
    public void ABotPatrolsThenCirclesAndShootsWhomItSees()
    {
        var bot = Bot(new(0, 0, -20));
        Seconds(2);
        Assert.Equal(EC_MovingType.Patrol, bot.MyAI!.movingType);
        Assert.True(Vector3.Distance(bot.myPos, new(0, 0, -20)) > 4);

        // The dummy stands 9 closer to the centre of the arena than the bot.
        var dummy = Dummy(bot.myPos - bot.myPos.Direction * 9);
        Until(() => bot.MyAI.movingType == EC_MovingType.HasTarget, 1);
        // The destination, not the bot, is measured: it must lie on a ring 8 to 14 from the enemy,
        // with a little room for rounding.
        Assert.InRange(Vector3.Distance(bot.NavPos, dummy.myPos), 7.99f, 14.01f);
        Until(() => dummy.Hp < dummy.MaxHp, 3);
        Assert.Null(dummy.MyAI);
    }

    [Fact]
    public void OfTwoEnemiesItChoosesTheNearerUntilTheOtherHasHurtIt()
    {
        var bot = Bot(new(0, 0, 20), record => record.MoveSpeed = 0);
        // From the bot at 20, the dummy at 28 is 8 away and the one at 11 is 9 away, so distance
        // alone favours the first.
        var (near, far) = (Dummy(new(0, 0, 28)), Dummy(new(0, 0, 11)));
        Seconds(0.5f);
        Assert.Same(near, bot.MyAI!.ecAtkTarget);

        bot.OnDamage(far.Guid, 500, false);
        Seconds(0.5f);
        Assert.Same(far, bot.MyAI.ecAtkTarget);
    }

    [Fact]
    public void ItFightsHandToHandWithinReachAndShootsAgainBeyondIt()
    {
        var bot = Bot(new(0, 0, 20), record => record.MoveSpeed = 0);
        int rounds = bot.FarWeapon1.GetAmmoNums();
        var dummy = Dummy(new(0, 0, 21.5f));
        Until(() => dummy.Hp < dummy.MaxHp, 10);
        // At 1.5 away the dummy must have been hurt without a round being spent, which proves that
        // the blow was struck by hand.
        Assert.Equal((OrvPlayer.MeleeSlot, rounds), (bot.weaponIndex, bot.FarWeapon1.GetAmmoNums()));

        dummy.Node.Position = new(0, 0, 30);
        Until(() => bot.FarWeapon1.GetAmmoNums() < rounds, 3);
    }

    [Fact]
    public void AnEnemyBackWithinReachWhileItDrawsItsGunIsStruckAgain()
    {
        var bot = Bot(new(0, 0, 20), record => record.MoveSpeed = 0);
        var dummy = Dummy(new(0, 0, 21.5f));
        Until(() => bot.InMeleeAtkAnim, 10);

        dummy.Node.Position = new(0, 0, 30);
        // The enemy has to return in the middle of the weapon change; coming back before or after
        // it would not test the interruption.
        Until(() => bot.MyAnim.IsIn(PlayerAnimation.UpperBodyLayer, "ChangeWeapon"), 3);
        dummy.Node.Position = new(0, 0, 21.5f);
        Until(() => bot.InMeleeAtkAnim, 3);
    }

    [Fact]
    public void WithNobodyInSightItStillHitsBackAtAMonsterThatClosesIn()
    {
        var bot = Bot(new(0, 0, 20), record => record.MoveSpeed = 0);
        var monster = Monster("Shambler", new(0, 0, 22));
        // Damage is looked up by the bot's id, so harm from anyone else would not count.
        Until(() => monster.GetDmg(bot.Guid) > 0, 5);
    }

    [Fact]
    public void ItThrowsAGrenadeAtACrowdAndLowersOneThatARunInterrupts()
    {
        var bot = Bot(new(0, 0, 20), record => (record.GrenadeNum, record.MoveSpeed) = (5, 0));
        Dummy(new(0, 0, 32));
        Dummy(new(2, 0, 32));
        Until(() => bot.GrenadeNum == 4, 2);
        // Taken at the moment the count drops to 4. The next grenade may be raised 5 s later at
        // the earliest.
        float thrownAt = Clock.Now;
        Until(() => !bot.IsGrenadeInUsing);
        Until(() => bot.IsGrenadeInUsing);
        Assert.True(Clock.Now - thrownAt >= 5);

        // With no crowd left the grenade stays up, until the bot decides to run away.
        Fight.PlayerList.FindAll(player => player != bot).ForEach(player => player.IsInvincible = true);
        bot.Hp = 100;
        Until(() => bot.NeedRun, 120);
        // The count is still 4, so the raised grenade was put away and not thrown.
        Assert.Equal((false, 4), (bot.IsGrenadeInUsing, bot.GrenadeNum));
    }

    [Fact]
    public void ItFetchesWhatItNeedsMostAndTakesUpTheStrongerGun()
    {
        var bot = Bot(new(0, 0, 20), record => record.HotWeaponId1 = "M9");
        // Nearly out of rounds, the bot must go for the ammunition 8 away before the gun that lies
        // only 4 away.
        bot.SetAmm(1, 3, 0);
        DropMgr.Instance.OnAriDrop(new(-4, 0, 20),
            new() { Type = PropType.Weapon, WeaponId = DropWeapon.M134, WeaponGuid = DropItem.NewWeapon });
        DropMgr.Instance.OnAriDrop(new(8, 0, 20), new() { Type = PropType.Ammo });

        Until(() => bot.MyAI!.movingType == EC_MovingType.Pickup, 2);
        Assert.Equal(8, bot.NavPos.X);
        Until(() => bot.FarWeapon2 != null && bot.AI_AskIsAmmoMoreThen(20), 20);

        // Puts the weaker gun back in hand, so the bot has to change to the stronger one by
        // itself.
        bot.ChangeWeapon(OrvPlayer.FirstGunSlot);
        Until(() => bot.CurrentFarWeapon == bot.FarWeapon2, 1.1f);
    }

    [Fact]
    public void BadlyHurtItUsesItsMedicineAndWithNoneLeftItRunsAway()
    {
        var bot = Bot(new(0, 0, 20), record => record.DrugNum = 1);
        bot.OnDamage(Me.Guid, 300, false);
        // The first 300 is not enough to spend the medicine. The next 350 is, and since no time
        // passes before the check, the healing happens within OnDamage itself.
        Assert.Equal(1, bot.drugNum);
        bot.OnDamage(Me.Guid, 350, false);
        Assert.Equal((0, bot.MaxHp), (bot.drugNum, bot.Hp));

        bot.OnDamage(Me.Guid, 650, false);
        Until(() => bot.MyAI!.movingType == EC_MovingType.Runaway, 30);
    }

    [Fact]
    public void InTheZoneItNeverStopsRunningAndItCalmsDownOnceOutside()
    {
        var bot = Bot(new(0, 0, 20));
        // Keeps the fog from killing the bot during the long run.
        bot.IsInvincible = true;
        var fog = new Node("Fog").Add(new DangerZone { Side = ZoneSide.Left }).Node;
        // Reaches 100 to every side, so no place the bot runs to in the arena is outside.
        fog.Add(new BoxCollider { Size = new(200), IsTrigger = true });

        for (var spell = 0; spell < 12; spell++)
        {
            var place = bot.myPos;
            // Measured afresh in each spell: the bot must get more than 10 away from where the
            // spell began, so stopping or circling on the spot fails.
            Until(() => Vector3.Distance(place, bot.myPos) > 10, 8);
            Assert.Equal(EC_MovingType.Runaway, bot.MyAI!.movingType);
        }

        fog.Position = new(0, 0, 500);
        Until(() => bot.MyAI!.movingType == EC_MovingType.Patrol, 1.2f);
    }

    [Fact]
    public void AStoryMateWaitsToBeStartedFollowsItsCaptainAndFightsMonsters()
    {
        // Story mode is tried without patrol points, so the mate has only its captain to go to.
        PatrolPoints.s_Singleton!.Node.Destroy();
        Data.m_GameArgs.Mode = GameMode.Film;
        var mate = Bot(new(0, 0, 25));
        RanksManager.Instance.AddRole(Me.MyRanksIndex, mate);
        Seconds(2);
        // Nothing has started the mate yet, so two seconds must leave it exactly where it was
        // placed.
        Assert.Equal(25, mate.myPos.Z);

        // This call sets the mate going, even though its argument is false.
        mate.SetAI(false);
        Until(() => mate.NeedRun, 0.2f);
        Seconds(6);
        Assert.InRange(Vector3.Distance(mate.myPos, Me.myPos), 4, 5);

        // There is nowhere to run to here, however badly it is hurt.
        mate.OnDamage(Me.Guid, 700, false);
        Seconds(25);
        var monster = Monster("Shambler", new(0, 0, 16));
        Until(() => monster.GetDmg(mate.Guid) > 0, 5);
    }

    [Fact]
    public void AStoryMateHeldUpOnItsRunToItsCaptainFightsWhatClosesIn()
    {
        PatrolPoints.s_Singleton!.Node.Destroy();
        Data.m_GameArgs.Mode = GameMode.Film;
        // Only 4 from the mate, so at first it has no need to run and can take a target.
        Me.Node.Position = new(0, 0, 21);
        var mate = Bot(new(0, 0, 25));
        RanksManager.Instance.AddRole(Me.MyRanksIndex, mate);

        // A ring of bodies that it cannot get through.
        for (var post = 0; post < 10; post++)
        {
            // Ten posts 36 degrees apart on a radius of 1.3 have centres about 0.80 apart, which
            // is twice their radius of 0.4, so no usable gap is left.
            var place = mate.myPos + Vector3.FromYaw(post * 36) * 1.3f;
            new Node("Post") { Position = place }.Add(new CharacterBody { Radius = 0.4f, Height = 2 });
        }
        var distant = Dummy(new(0, 0, 36));
        mate.SetAI(false);
        Until(() => mate.MyAI!.ecAtkTarget == distant, 2);

        // The captain is suddenly 25 away, and the mate wants to run but the ring holds it.
        Me.Node.Position = default;
        Until(() => mate.NeedRun, 1);
        // At 2.2 from the mate it is just outside the ring, and far closer than the target already
        // chosen.
        var monster = Monster("Shambler", new(0, 0, 22.8f));
        Until(() => monster.GetDmg(mate.Guid) > 0, 5);
    }

    /// <summary>
    /// The AI id is what gives a rival its MyAI. The extra change is applied last, so a test can
    /// override anything set before it.
    /// </summary>
    private static OrvPlayer Bot(Vector3 at, Action<PlayerCreateData>? change = null) => Rival(at, record =>
    {
        record.AIId = 2;
        change?.Invoke(record);
    });

    /// <summary>
    /// Health this large lets a dummy be shot at for a whole test without dying.
    /// </summary>
    private static OrvPlayer Dummy(Vector3 at) => Rival(at, record => record.Hp = 1_000_000);
}
