/*
 * Checks walking, running, melee, medicine and what a dead or missing player may still do. The
 * constructor arms the player with an M9 at the origin, so a position after a walk is also the way
 * covered. Keys go through the input queue, and the results are read from the player once some
 * time has passed.
 */
namespace Holdout.Tests;

public sealed class MovementTests : ArmedTest
{
    public MovementTests() => EnterWith("M9");

    [Theory]
    [InlineData(0, Key.W)]
    [InlineData(-90, Key.Left)]
    [InlineData(135, Key.S, Key.D)]
    public void Keys_walk_the_player_at_one_speed_until_they_are_released(float yaw, params Key[] keys)
    {
        Array.ForEach(keys, key => InputQueue.Key(key, true));
        Seconds(1);
        var speed = Me.MoveSpeed;
        Array.ForEach(keys, key => InputQueue.Key(key, false));
        Seconds(1);

        Assert.Equal(yaw, Me.Node.Position.Yaw, 0.5f);
        // One second of walking covers the speed itself: at 5 a second the player ends 5 away. Two
        // keys at once must not add up to more.
        Assert.Equal(speed, Me.Node.Position.Flat.Length(), 0.3f);
    }

    [Fact]
    public void A_locked_control_ignores_its_key_which_counts_from_when_it_opens()
    {
        Forbid(true);
        // Both controls are pressed while locked and stay down, so that opening them later has to
        // notice an input already held.
        InputQueue.Key(Key.Shift, true);
        InputQueue.Button(MouseButton.Left, true);
        Hold(Key.W, 0.5f);
        Assert.Equal((Vector3.Zero, 0), (Me.Node.Position.Flat, RoundsFired));

        Forbid(false);
        Events.SendEvent(Define.EvtId_Plot_Btn_SetMask + "Run", true);
        Seconds(0.2f);
        // The ban is lifted but the run button is still masked, so the gun fires while the player
        // goes on walking.
        Assert.Equal((MoveType.Normal, 1), (Me.MyMoveType, RoundsFired));

        Events.SendEvent(Define.EvtId_Plot_Btn_SetMask + "Run", false);
        Seconds(0.2f);
        Assert.Equal(MoveType.Run, Me.MyMoveType);
    }

    [Fact]
    public void A_swing_hurts_whoever_stands_in_front_and_the_gun_comes_back()
    {
        // A melee weapon starts armed for one hit, which a swing at the air disarms.
        Tap(Key.Space, 1.5f);
        var target = Target(Ahead(1.8f));
        Ticks(2);

        Tap(Key.Space, 1.5f);

        Assert.Equal(Me.MeleeWeapon.MeleeDamage, Damage(target));
        Assert.Same(Gun, Me.CurWeapon);
    }

    [Fact]
    public void Death_in_mid_swing_gives_the_revived_player_a_gun_that_fires()
    {
        InputQueue.Key(Key.Space, true);
        // Waits until the swing has blocked shooting, so that death falls in the middle of it.
        Until(() => Me.forbidShot);
        Kill(Me);
        InputQueue.Key(Key.Space, false);
        Until(() => Me.IsAlive);
        Seconds(0.5f);

        ClickOnce(0.2f);

        Assert.Equal((1, false, false), (RoundsFired, Me.InMeleeAtkAnim, Me.MeleeWeapon.Node.Active));
        Assert.False(Me.Node.Children.Single(child => child.Name.StartsWith("Meel_Role_")).Active);
    }

    [Fact]
    public void The_number_keys_take_medicine_and_a_drink_while_any_is_left()
    {
        // The add methods take a difference, so this leaves exactly one of each whatever the
        // player had.
        Me.addDrug(1 - Me.drugNum);
        Me.addDrink(1 - Me.drinkNum);
        Me.isRFStop = true;
        // The second round repeats the same keys with nothing left: health and fitness must stay
        // low and the counts must stop at 0, not go below.
        foreach (var isLeft in (bool[])[true, false])
        {
            Me.SetHP(Me.MaxHp / 2);
            Me.SetRF(1);

            Tap(Key.Digit1);
            Assert.Equal((isLeft, 1f), (Me.Hp == Me.MaxHp, Me.Fitness));
            Tap(Key.Digit2);
            Assert.Equal((isLeft, 0, 0), (Me.Fitness == Me.MaxFitness, Me.drugNum, Me.drinkNum));
        }
    }

    [Fact]
    public void The_run_and_melee_buttons_do_nothing_before_there_is_a_player()
    {
        var player = Me;
        // Without a player a press must be ignored, and the release after it must do no harm
        // either. The player is put back at the end.
        Fight.TheMainPlayer = null;

        foreach (var button in World.All<HoldButton>())
        {
            button.OnPointerDown();
            Assert.False(button.isDown);
            button.OnPointerUp();
        }

        Fight.TheMainPlayer = player;
    }

    [Fact]
    public void The_dead_can_only_look_at_the_map_and_pause()
    {
        ClickOnce(0.5f);
        Kill(Me);
        InputQueue.Tap(Key.R);
        InputQueue.Tap(Key.Space);
        ClickOnce(0.1f);
        Tap(Key.M);

        // The single round is the one fired before death, so reload, swing and click were all
        // ignored afterwards.
        Assert.Equal((1, false, false), (RoundsFired, Me.InReload, Me.MeleeWeapon.Node.Active));
        Assert.NotNull(World.Named("BigMap"));
        InputQueue.Tap(Key.Escape);
        Until(() => Clock.Scale == 0, seconds: 1);
    }
}
