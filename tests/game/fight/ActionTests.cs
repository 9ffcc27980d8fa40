/*
 * Plays small staged fights and checks what fighters do in them: running, ordered moves, shooting
 * and reloading, melee strokes, swapping guns, and how a bot weighs its reach and its foes. Every
 * test calls EnterArena first, then adds fighters with Rival, whose callback edits the record the
 * fighter is made from. Game time passes through Seconds and Until, so the expected values hang on
 * how much of it has been played. Changes to Data come before the Rival that should feel them.
 */
namespace Holdout.Tests;

public sealed class ActionTests : ArenaTest
{
    private static readonly Vector3 Aside = new(8, 0, 0);

    [Fact]
    public void AWeaponHeavierThanItsCarrierIsStrongSlowsIt()
    {
        // The weight goes into the table before the rival exists, so nothing it takes from there
        // at creation is out of date. Weight 30 exceeds Power 20, and the expected 5.85 is 65 ×
        // 0.1 less a tenth.
        EnterArena();
        Data.WeaponDic["AK47"].StaticArgs.Weight = 30;
        var rival = Rival(Aside, record => (record.RunSpeed, record.Power) = (65, 20));

        rival.ChangeMoveType(MoveType.Run);

        Assert.Equal(5.85f, rival.MoveSpeed, 0.001f);
    }

    [Fact]
    public void ARunDrinksWhenSpentAndThenFallsBackToAWalk()
    {
        EnterArena();
        // Adding the difference leaves exactly one drink, whatever the player came in with.
        Me.addDrink(1 - Me.drinkNum);
        Me.Fitness = Me.MaxFitness = 30;
        Me.isRFStop = Me.NeedRun = true;
        Me.SetMoveDirection(Vector2.UnitX);

        Seconds(3);
        // The one drink is gone by now and the run still goes on. The distance shows that drinking
        // cost no running time.
        Assert.Equal((MoveType.Run, 0), (Me.MyMoveType, Me.drinkNum));
        Assert.Equal(3 * Me.MoveSpeed, Me.myPos.X, 0.5f);
        Seconds(1.2f);
        Assert.Equal((MoveType.Normal, 0), (Me.MyMoveType, Me.Fitness));
        // NeedRun is still as the test set it, yet a part refill must not turn the walk back into
        // a run.
        Me.SetRF(15);
        Seconds(0.2f);
        Assert.Equal(MoveType.Normal, Me.MyMoveType);
    }

    [Fact]
    public void ALongGunIsSlungOnlyWhileItsOwnerRuns()
    {
        EnterArena();
        var rival = Rival(Aside);
        // The bone is looked up before the run, because the gun's parent is compared with this
        // same node during the run and after it.
        var (gun, hand) = (rival.FarWeapon1.Node, rival.Node.At(Define.B_WeaponBone));
        rival.AIC_NeedRun(true);
        rival.AIC_MoveTo(new(8, 0, 10), 1, null);

        Seconds(0.3f);
        Assert.NotEqual(hand, gun.Parent);
        Until(() => !rival.AIInMoving);
        Assert.Equal(hand, gun.Parent);
    }

    [Fact]
    public void AMoveOrderedOnArrivalKeepsItsOwnCallback()
    {
        EnterArena();
        var rival = Rival(Aside);
        var arrivals = 0;

        // The second order is given from inside the first one's callback. If arriving cleared the
        // stored callback after calling it, the new one would be wiped and arrivals would stay 0.
        rival.AIC_MoveTo(new(8, 0, 6), 0, () => rival.AIC_MoveTo(new(14, 0, 6), 0, () => arrivals++));
        Seconds(5);

        Assert.Equal(1, arrivals);
        Assert.InRange(Vector3.Distance(rival.myPos, new(14, 0, 6)), 0, 1.01f);
    }

    [Fact]
    public void TheLastRoundStartsAReloadThatTakesWhatIsLeft()
    {
        EnterArena();
        var rival = Rival(Aside);
        var ammo = rival.FarWeapon1.MyInfo;
        // One round in the clip and seven in reserve: the shot empties the clip, which must start
        // the reload without a call to Reload. The checks lie 0.1 s either side of ReloadTime, and
        // the seven move over together, leaving 0.
        rival.SetAmm(OrvPlayer.FirstGunSlot, 1, 7);

        rival.Shot();
        Seconds(ammo.StaticArgs.ReloadTime - 0.1f);
        Assert.Equal((true, 0), (rival.InReload, ammo.CurClip));
        Seconds(0.2f);
        Assert.Equal((false, 7, 0), (rival.InReload, ammo.CurClip, ammo.CurCapacity));
    }

    [Theory]
    [InlineData("DKD")]
    [InlineData("BQG")]
    [InlineData("RBD")]
    [InlineData("XFF")]
    [InlineData("BS")]
    public void AHeldStrokeKeepsHittingAndLettingGoBringsTheGunBack(string weapon)
    {
        EnterArena();
        var striker = Rival(Aside, record => record.ColdWeaponId = weapon);
        // The victim stands 1.8 in front, within reach, and has health enough to outlive five hits
        // from any of these weapons.
        var victim = Rival(Aside + Vector3.Forward * 1.8f, record => record.Hp = 100_000);
        Seconds(0.5f);

        striker.StartMeleeAtk(false);
        for (var hit = 0; hit < 5; hit++)
        {
            // Health is read afresh for every hit, so each pass needs a new one within 1.5 s from
            // a single StartMeleeAtk.
            var before = victim.Hp;
            Until(() => victim.Hp < before, 1.5f);
        }
        striker.StopMeleeAtk();
        Seconds(1.5f);

        Assert.Equal((striker.FarWeapon1, false, false), (striker.CurWeapon, striker.forbidShot, striker.InMeleeAtkAnim));
    }

    [Fact]
    public void DeathInMidStrokeLeavesNothingOfIt()
    {
        EnterArena();
        var striker = Rival(Aside);
        var bystander = Rival(Aside + Vector3.Forward * 1.8f);
        Seconds(0.5f);
        striker.StartMeleeAtk(false);
        // Waits until the stroke bars shooting, so that death comes while there is a state to
        // clean up.
        Until(() => striker.forbidShot);

        Kill(striker);
        var hp = bystander.Hp;
        Until(() => striker.IsAlive);
        // The clip is read after the revival and just before the shot. One round less proves that
        // shooting is no longer barred, and the bystander's unchanged health that the broken
        // stroke landed no late hit.
        var clip = striker.FarWeapon1.MyInfo.CurClip;
        striker.Shot();

        Assert.Equal((clip - 1, hp), (striker.FarWeapon1.MyInfo.CurClip, bystander.Hp));
    }

    [Fact]
    public void APickedUpGunReplacesTheSecondEvenBehindAStroke()
    {
        EnterArena();
        var rival = Rival(Aside, record => (record.HotWeaponId2, record.HotWeaponLvl2) = ("MP5", 1));
        var old = rival.FarWeapon2!;
        // The MP5 is drawn and then hidden by the stroke, so the pickup happens while a melee
        // weapon is in use. The M870 must still take the MP5's place, not the AK47's, and be in
        // hand once the stroke is over.
        rival.ChangeWeapon(OrvPlayer.SecondGunSlot);
        rival.StartMeleeAtk(false);

        rival.PickupWeapon(new DropItem { Type = PropType.Weapon, WeaponId = DropWeapon.M870, WeaponGuid = DropItem.NewWeapon });
        rival.StopMeleeAtk();
        Seconds(2);

        Assert.Equal(("AK47", "M870"), (rival.FarWeapon1.MyInfo.Name, rival.CurWeapon!.MyInfo.Name));
        // The gun that was replaced must let go of its owner.
        Assert.Null(old.User);
    }

    [Fact]
    public void ABotFacingAWallDoesNotTakeBackTheGunItThrewAtItsFeet()
    {
        EnterArena();
        // The box is 20 wide with its centre 11 ahead, so its near face is 1 in front of the bot
        // and the discarded MP5 has no room to fly off.
        new Node("House") { Position = Aside + Vector3.Forward * 11 }.Add(new BoxCollider { Size = new(20) });
        var rival = Rival(Aside, record => (record.HotWeaponId2, record.HotWeaponLvl2) = ("MP5", 1));

        rival.PickupWeapon(new DropItem { Type = PropType.Weapon, WeaponId = DropWeapon.M870, WeaponGuid = DropItem.NewWeapon });

        // RunUntil has to time out: if the MP5 came back into the second slot within 2 s, the two
        // guns would be swapping places.
        Assert.False(Session.RunUntil(() => rival.FarWeapon2!.MyInfo.Name == "MP5", 2));
    }

    [Fact]
    public void ActionsAreAnnouncedAndTheirReplaysAreNot()
    {
        EnterArena();
        var (human, bot, offline) = (Rival(Aside), Rival(-Aside), Rival(Aside * 2));
        (human.isRealPlayer, human._netId, bot.aiNetId) = (true, new(4), 11);
        List<string> heard = [];
        Events.AddListener<NetId>(Define.Net_Reload, id => heard.Add($"human {id} reloads"));
        Events.AddListener<int, int>(Define.net_Ai_ChangeWeapon, (slot, id) => heard.Add($"bot {id} takes {slot}"));

        human.Reload();
        bot.ChangeWeapon(OrvPlayer.MeleeSlot);
        // This applies a change that came over the network. Announcing it again would send it
        // round once more, so heard must hold no entry for it.
        bot.WLan_ChangeWeapon(OrvPlayer.SecondGunSlot);
        offline.ChangeWeapon(OrvPlayer.MeleeSlot);

        Assert.Equal(["human 4 reloads", "bot 11 takes 0"], heard);
        // The 16 is the distance between the two, who stand at x = 8 and x = -8: the score is 25
        // times the weapon's range over the distance.
        Assert.Equal(bot.MeleeWeapon.AtkRange / 16 * 25, bot.AI_AskTargetPoint(human, 0), 0.01f);
    }

    [Fact]
    public void ABotReachesAsFarAsItsLoadedGunsAndMeleeWhenTheyAreEmpty()
    {
        EnterArena();
        var rival = Rival(Aside, record => (record.HotWeaponId2, record.HotWeaponLvl2) = ("AK47", 1));
        var (gun, spare, melee) = (rival.FarWeapon1, rival.FarWeapon2!, rival.MeleeWeapon.AtkRange);

        // Index 1 is the first gun, 2 the second and 0 the melee weapon. A gun with neither clip
        // nor reserve drops out, so the answer moves on as the guns are emptied in turn.
        Assert.Equal((1, gun.AtkRange), (rival.AI_GetMaxRangeWeaponIndex(), rival.AI_GetMaxAtkDistance()));
        gun.SetAmm(0, 0);
        Assert.Equal((2, spare.AtkRange), (rival.AI_GetMaxRangeWeaponIndex(), rival.AI_GetMaxAtkDistance()));
        spare.SetAmm(0, 0);
        Assert.Equal((0, melee), (rival.AI_GetMaxRangeWeaponIndex(), rival.AI_GetMaxAtkDistance()));
        // The argument 3 triples the reach, while 1 and 7 leave it as it is.
        Assert.Equal((melee, melee, 3 * melee), (rival.AI_GetMeleeAtkDistance(1), rival.AI_GetMeleeAtkDistance(7), rival.AI_GetMeleeAtkDistance(3)));
    }

    [Fact]
    public void HateFadesOnlyAfterItsFirstSecondAndEndsWithItsTarget()
    {
        EnterArena();
        var (bot, foe) = (Rival(Aside), Rival(-Aside));
        var hate = new HateItem(bot, foe, 100);
        var first = hate.HateValue;
        // The last term follows the damage: 100 × 0.00045 = 0.045.
        Assert.Equal(100 + 0.35f + 0.045f, first, 0.001f);

        hate.AddDamage(50);
        Assert.False(hate.Update(0.6f));
        // Only 0.6 s have passed, so even the 50 just added does not show yet. The second update
        // brings the total to 1.2 s, and the value is worked out anew.
        Assert.Equal(first, hate.HateValue);
        Assert.False(hate.Update(0.6f));
        // 150 points of damage fade by a tenth to 135, and 135 × 0.00045 = 0.06075. TotalDmg keeps
        // the full 150.
        Assert.Equal(135 + 0.35f + 0.06075f, hate.HateValue, 0.001f);
        Assert.Equal(150, hate.TotalDmg);

        Kill(foe);
        // A result of true tells the caller that this entry is finished, here because the foe is
        // dead.
        Assert.True(hate.Update(0.02f));
    }
}
