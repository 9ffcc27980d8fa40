/*
 * Runs monsters against a rival player and checks the damage, bounty and movement that result. The
 * constructor parks the invincible local player far off and puts the rival, prey, at the origin
 * with a large health pool, so it outlives many blows and its lost health works as a blow counter.
 * The tests spawn through Spawn, which fixes strike power at 40 and bounty at 77, then run the
 * game clock until a condition holds or a time has passed. Because the power is fixed, an exact
 * value of Wounds tells how many blows have landed: 40 is one, and more than 40 means another
 * followed.
 */
namespace Holdout.Tests;

public sealed class MonsterTests : ArenaTest
{
    private const int Power = 40;
    private const int Bounty = 77;

    private readonly OrvPlayer prey;

    public MonsterTests()
    {
        EnterArena();
        // About 70 units from the origin and invincible, so the local player neither draws the
        // monsters from prey nor dies in a test.
        Me.Node.Position = new Vector3(-50, 0, -50);
        Me.IsInvincible = true;
        prey = Rival(default, record => record.Hp = 100_000);
    }

    public static TheoryData<string> Kinds => [.. Monsters.Names];

    /// <summary>
    /// Starts at zero, because nothing has hurt prey yet, and grows by 40 with a plain blow.
    /// </summary>
    private int Wounds => prey.MaxHp - prey.Hp;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ItComesRoundAWallHurtsAPlayerDiesAndPaysItsBounty(string kind)
    {
        // The wall covers x from -4 to 4 at z 17, between the monster at z 21 and prey at 0, so
        // the straight way is shut and a wound proves that it walked round.
        new Node("Wall") { Position = new(0, 1, 17) }.Add(new BoxCollider { Size = new(8, 2, 1) });
        var monster = Spawn(kind, new(0, 0, 21));

        Until(() => Wounds > 0, 20);

        // A kill has to wait for this, since a monster can still be invincible when its first blow
        // lands.
        Until(() => !monster.IsInvincible);
        Kill(monster, prey);
        Assert.False(monster.enemyController.minMap!.Active);
        Seconds(4.2f);
        // Some bounties lie on the ground as a pile and have to be walked over, so prey is put on
        // it. Without a pile the gold must have reached prey another way, and the sum below is the
        // same.
        if (World.First<Gold>() is { } pile)
            prey.Node.Position = pile.Node.Position;
        Ticks(2);

        Assert.Equal(Bounty, prey.OwnerGold);
        // Four seconds after death the Bloater and the Warden still have an active node, while the
        // other kinds have been put away.
        Assert.Equal(kind is "Bloater" or "Warden", monster.Node.Active);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ItsBlowsReachAsFarAsTheTablesLetItStrikeAndEndBeforeTheNextBegins(string kind)
    {
        var monster = Spawn(kind, new(40, 0, 40));
        var brain = monster.enemyController;
        var attacks = monster.MyAnim.Graph.Layers[0].States.Where(state => state.Name.StartsWith("Attack")).ToList();
        Assert.Equal(brain.attackTypeNumber, attacks.Count);

        // Takes in the table rows that use this model besides the spawned record, because a row
        // with a longer range or a faster rate could break the fit even when the spawned one keeps
        // it.
        var stories = Data.MonFDic.Values.Where(row => row.Model == kind);
        foreach (var record in stories.Append(monster.myType))
        {
            // For an AI_Enemy_B brain 0.35 of the table range counts: a range of 10 asks for a
            // reach of 3.5.
            float range = record.AttackRange * (brain is AI_Enemy_B ? 0.35f : 1);
            // The skill's angle has to exceed twice the record's, so an AttackAngle of 30 needs
            // more than 60. Skills with angle zero have no cone to compare and are left out.
            Assert.All(brain.enemyskills.Where(skill => skill.angle > 0), skill =>
                Assert.True(skill.dic >= range && skill.angle > 2 * record.AttackAngle));
            // A clip longer than the attack rate would still be playing when the next attack falls
            // due. The two excepted brains are not held to this.
            if (brain is not (AI_Enemy_B or AI_Enemy_D))
                Assert.All(attacks, attack => Assert.True(attack.Clip!.Seconds <= record.AttackRate, $"{record.Name}: {attack.Name}"));
        }
    }

    [Fact]
    public void ABlowIsAnnouncedAndMissesWhoeverStepsOutOfItsCone()
    {
        var brain = Spawn("Shambler", new(0, 0, 6)).enemyController;
        Until(() => brain.enemyskills.Any(skill => skill.readyEffect!.Active));
        Assert.Equal(0, Wounds);

        // Steps to the far side of the spot it was aimed at, after the warning shows but before
        // the blow falls. The second that follows lets this blow run out.
        prey.Node.Position = new(0, 0, -3);
        Seconds(1);
        Assert.Equal(0, Wounds);

        Until(() => Wounds > 0);
        // Exactly one blow: had the dodged one counted as well, this would be 80.
        Assert.Equal(Power, Wounds);
    }

    [Fact]
    public void TheBloaterBurstsOnceAfterItsFuseAndOnlyNearby()
    {
        // Stands 6 units from the Bloater while prey stands 3 away, which puts the edge of the
        // burst between them.
        var distant = Rival(new(0, 0, 9));
        var bloater = Spawn("Bloater", new(0, 0, 3));
        Kill(bloater);

        Seconds(((AI_Enemy_A)bloater.enemyController).selfTime - 0.1f);
        Assert.Equal(0, Wounds);
        // Runs far past the fuse, so that a second burst would show up as 80 instead of 40.
        Seconds(6);
        Assert.Equal((Power, distant.MaxHp), (Wounds, distant.Hp));
    }

    [Fact]
    public void TheLeaperHurtsByFlyingIntoItsPrey()
    {
        var leaper = Spawn("Leaper", new(0, 0, 22));
        Until(() => leaper.MyAnim.IsIn(0, "Attack"));
        // The attack begins more than 4 units from prey at the origin, so the damage has to come
        // from the flight.
        Assert.True(leaper.myPos.Length() > 4);

        // One leap may hurt once however long the bodies touch. The next wound must come from a
        // new attack within 5 seconds.
        Until(() => !leaper.MyAnim.IsIn(0, "Attack"));
        Assert.Equal(Power, Wounds);
        Until(() => Wounds > Power, 5);
    }

    [Fact]
    public void AGobLandsWhereItsTargetStoodWhenItWasThrown()
    {
        var spitter = (AI_Enemy_C)Spawn("Spitter", new(0, 0, 10)).enemyController;
        Until(() => spitter.effectAPos[0].Active);
        // Moves prey aside while the gob is in the air; the landing mark must still appear at the
        // origin, where prey stood.
        prey.Node.Position = new(5, 0, 0);
        Until(() => spitter.effectB[0].Active);

        Assert.Equal((Vector2.Zero, 0), (spitter.effectB[0].Position.Plan, Wounds));
        Seconds(4);
        // The first gob missed, so this single wound belongs to a later throw aimed at the new
        // place.
        Assert.Equal(Power, Wounds);
    }

    [Fact]
    public void ASpitterThatAppearsBesideItsPreyThrowsAsSoonAsItHasTurnedToIt()
    {
        // It looks about, turns round and throws: a whole round between attacks would come on top.
        var spitter = (AI_Enemy_C)Spawn("Spitter", new(0, 0, 8)).enemyController;
        Until(() => spitter.effectAPos[0].Active, 3);
    }

    [Fact]
    public void TheChargerWaitsForItsPreyChargesOnceInItsLifeAndThenStaggersAboutIt()
    {
        var charger = Spawn("Charger", new(0, 0, 40));
        Seconds(5);
        // Exact equality is meant: at 40 units it must not have drifted at all.
        Assert.Equal(new Vector3(0, 0, 40), charger.myPos);

        // Now 15 units away, near enough to set it off.
        prey.Node.Position = new(0, 0, 25);
        Until(() => Wounds > 0, 20);
        // Eight windows of 2 seconds each. In every one it must end more than 1 unit from where it
        // began and within 10 of prey, which rules out both freezing and wandering off.
        for (var second = 0; second < 16; second += 2)
        {
            var place = charger.myPos;
            Seconds(2);
            Assert.True(Vector3.Distance(place, charger.myPos) > 1, $"It stood at {place} from {second} s after its charge.");
            Assert.InRange(Vector3.Distance(prey.myPos, charger.myPos), 0, 10);
        }
        // Still one blow after 16 seconds beside prey, so the charge was not repeated and
        // staggering does no damage.
        Assert.Equal(Power, Wounds);
    }

    [Fact]
    public void ASpentChargerHeldUpByItsPreyOnTheCornerOfAWallBacksOffAndGoesOnStaggering()
    {
        // The wall ends at x 0 and prey stands just past that end at x 1, so the charger, coming
        // from x -2, is caught between the corner and prey.
        new Node("Wall") { Position = new(-5, 1, 0) }.Add(new BoxCollider { Size = new(10, 2, 1) });
        prey.Node.Position = new(1, 0, 0);
        var charger = Spawn("Charger", new(-2, 0, 7));
        Until(() => Wounds > 0, 20);

        // Measures the longest standstill. The clock restarts when it gets more than 0.5 from the
        // last noted place, so trembling on the spot counts as standing: noted at 3.0 s and next
        // clear at 4.2 s gives 1.2.
        var (place, since, longest) = (charger.myPos, Clock.Now, 0f);
        Session.RunUntil(() =>
        {
            if (Vector3.Distance(place, charger.myPos) > 0.5f)
                (place, since) = (charger.myPos, Clock.Now);
            longest = MathF.Max(longest, Clock.Now - since);
            // Never satisfied on purpose, so that the whole 40 seconds are watched.
            return false;
        }, 40);
        Assert.InRange(longest, 0, 2.5f);
        Assert.Equal(Power, Wounds);
    }

    [Fact]
    public void ASpentChargerPinnedBesideItsPreyKeepsTryingNewWaysOut()
    {
        var charger = Spawn("Charger", new(0, 0, 6));
        Until(() => Wounds > 0, 20);

        // Its prey in front of it and a crowd round the rest of it: no step gets it anywhere.
        prey.Node.Position = default;
        // Has to come before the ring is laid, because the rivals are placed around the charger's
        // position.
        charger.Node.Position = new(0, 0, 1.3f);
        // Seven rivals at 45 degree steps, 1.2 from the charger. The eighth place, turn 0 at yaw
        // 180, faces prey, who closes the ring there.
        for (var turn = 1; turn < 8; turn++)
            Rival(charger.myPos + Vector3.FromYaw(turn * 45 + 180) * 1.2f, record => record.Hp = 100_000);
        var walker = charger.Node.Need<PathWalker>();
        // The point 7 units from prey on the line through the charger, here (0, 0, 7).
        // Destinations within 1 of it count as the plain retreat and are not collected.
        var straightBack = prey.myPos + (charger.myPos - prey.myPos).Flat.Direction * 7;
        Seconds(1.5f);

        var ways = new HashSet<Vector3>();
        Session.RunUntil(() =>
        {
            if (Vector3.Distance(walker.Destination, straightBack) > 1)
                ways.Add(walker.Destination);
            return false;
        }, 8);
        Assert.True(ways.Count >= 3, $"It tried {ways.Count} ways other than straight back.");
    }

    [Fact]
    public void OneHeldUpOnItsWayByAPlayerWhomItIsNotAfterTurnsOnThatPlayer()
    {
        // Separates runner and prey and ends at x 0, so the short way round passes x 0.9, where
        // the other player will stand.
        new Node("Wall") { Position = new(-5, 1, 5) }.Add(new BoxCollider { Size = new(10, 2, 1) });
        prey.Node.Position = new(-3, 0, 9);
        var runner = Spawn("Runner", new(-3, 0, 2)).enemyController;
        // The target is settled before the bystander exists; otherwise the runner might pick the
        // nearer one from the start and prove nothing.
        Until(() => runner.roleChar == prey, 2);

        // It goes round the end of the wall, where somebody stands.
        var inTheWay = Rival(new(0.9f, 0, 5), record => record.Hp = 100_000);
        Until(() => inTheWay.Hp < inTheWay.MaxHp, 10);
    }

    [Fact]
    public void TheWardenBlastsHisMarkAfterItsFuseAndAWallStopsHisVolley()
    {
        // Out of its reach and unable to walk, it leaves the attacks to the test.
        var warden = Spawn("Warden", new(0, 0, 12), record => (record.AttackRange, record.MoveSpeed) = (5, 0));
        var brain = (AI_Enemy_E)warden.enemyController;
        Seconds(4);
        Vector3? warnedAt = null;
        // Keeps the place of the warning sound and ignores other sounds, which leave the earlier
        // value alone.
        warden.playSound += (name, place) => warnedAt = name == brain.enemyskills[0].reayAttackAudio ? place.Position : warnedAt;

        brain.Attack1(0);
        Assert.Equal(prey.myPos.Plan, warnedAt?.Plan);
        Seconds(AI_Enemy_E.Fuse - 0.1f);
        Assert.Equal(0, Wounds);
        // Ends 0.1 seconds past the fuse, so the blast is pinned to a window of 0.2 seconds around
        // it.
        Seconds(0.2f);
        int blast = Wounds;
        // The cast drops the fraction, so a multiple of 1.33 would give 53 from 40.
        Assert.Equal((int)(Power * brain.enemyskills[0].multiple), blast);

        warden.Node.Face(prey.myPos);
        brain.Attack2(1);
        Seconds(4);
        Assert.Equal(blast + Power, Wounds);

        // Stands between the Warden at z 12 and prey at 0. The same volley that just hurt prey
        // must now add nothing.
        new Node("Wall") { Tag = Define.T_Collider, Position = new(0, 1, 5) }.Add(new BoxCollider { Size = new(20, 4, 1) });
        brain.Attack2(1);
        Seconds(4);
        Assert.Equal(blast + Power, Wounds);
    }

    [Fact]
    public void AReusedMonsterLivesByItsNewRecordAndAnswersOnlyToItsNewGuid()
    {
        var monster = Spawn("Shambler", new(0, 0, 30));
        // Built now because the guid changes when the monster is reused, and the old name could
        // not be formed afterwards.
        string firstLife = string.Format(Define.EvtId_Plot_Mon_SetStart, monster.Guid);
        Kill(monster);
        // The body has to be put away before the next Spawn can hand out the same object.
        Until(() => !monster.Node.Active);
        Assert.True(Events.GetEventNum(firstLife));

        Assert.Same(monster, Spawn("Shambler", new(0, 0, 4), record => record.Power = 3 * Power));
        string secondLife = string.Format(Define.EvtId_Plot_Mon_SetStart, monster.Guid);
        // Sending false to the new guid's event holds it back: 5 seconds pass with prey 4 units
        // away and unhurt, until true lets it go.
        Events.SendEvent(secondLife, false);
        Seconds(5);
        Assert.Equal((0, 0f), (Wounds, monster.myPos.Y));

        Events.SendEvent(secondLife, true);
        Until(() => Wounds > 0);
        Assert.Equal(3 * Power, Wounds);
    }

    [Fact]
    public void ItTurnsToTheNextPlayerWhenItsTargetDiesAndGivesUpOneOutOfSight()
    {
        var next = Rival(new(10, 0, 10));
        var brain = Spawn("Runner", new(0, 0, 5)).enemyController;
        // Prey is 5 units away and next about 11, so prey is taken first.
        Until(() => brain.roleChar == prey);

        Kill(prey);
        Until(() => brain.roleChar == next, 1);

        next.Node.Position = new(50, 0, 50);
        // Time to notice the loss and stop, after which the place must stay the same for 2 more
        // seconds.
        Seconds(2);
        var place = brain.Node.Position;
        Seconds(2);
        Assert.Equal((place, StateTypeEnum.EI), (brain.Node.Position, brain.GetCurrectType()));
    }

    /// <summary>
    /// Equal minimum and maximum make the bounty certain. The caller's change runs last, so it can
    /// override these values, as the reuse test does with the power.
    /// </summary>
    private static EnemyView Spawn(string kind, Vector3 at, Action<MonType>? change = null) =>
        SpawnMonster(kind, at, record =>
        {
            (record.Power, record.DropGole, record.MinGole, record.MaxGole) = (Power, 99, Bounty, Bounty);
            change?.Invoke(record);
        });
}
