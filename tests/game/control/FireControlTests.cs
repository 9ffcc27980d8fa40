/*
 * Checks when a press of the fire button, a release or an interruption costs a round, for
 * automatic fire and for the manual stick. A test arms the player through EnterWith, feeds the
 * input queue and compares RoundsFired, damage or the camera's view. Interruptions supplies the
 * ways to break off an aim, and a few tests call ShotUI directly where the order of press and ban
 * matters.
 */
namespace Holdout.Tests;

public sealed class FireControlTests : ArmedTest
{
    private const MouseButton Left = MouseButton.Left;

    private static float View => Camera.Main!.FieldOfView;

    [Theory]
    [InlineData("M9", EmitType.AutoEmit, 5, 5)]
    [InlineData("M500", EmitType.AutoEmit, 3, 3)]
    [InlineData("M9", EmitType.ManualEmit, 4, 4)]
    [InlineData("M500", EmitType.ManualEmit, 0, 1)]
    public void Holding_repeats_at_the_weapon_s_rate_except_that_the_stick_only_aims_a_manual_one(
        string gun, EmitType emission, int whileHeld, int afterRelease)
    {
        EnterWith(gun, emission);
        var steps = Heard(Define.EvtId_Plot_Btn_Shot);

        Hold(Left, 1.2f);
        Assert.Equal(whileHeld, RoundsFired);
        Release(Left, 1);
        Assert.Equal(afterRelease, RoundsFired);
        // The plot event marks the press and not the rounds, so it comes once however many were
        // fired.
        Assert.Single(steps);
    }

    /// <summary>
    /// Steps apart are the interval at 60 steps a second: 0.25 gives 15 and 0.1 gives 6. With the
    /// stick, the first shot comes 12 steps plus one interval after the push: 24 and 18.
    /// </summary>
    [Theory]
    [InlineData("M9", EmitType.AutoEmit, 0.25f, 15, 0)]
    [InlineData("Flamethrower", EmitType.ManualEmit, 0.2f, 12, 24)]
    [InlineData("M134", EmitType.ManualEmit, 0.1f, 6, 18)]
    public void An_automatic_weapon_fires_on_the_very_step_its_interval_ends(
        string gun, EmitType emission, float interval, int stepsApart, int stepsToFirst)
    {
        EnterWith(gun, emission);
        Gun.MyInfo.StaticArgs.Speed = interval;
        // Enough rounds for all 100 steps, so that no reload breaks the rhythm.
        Gun.SetAmm(500, 500);
        var control = World.First<ShotUI>()!;
        List<int> shots = [];
        int? pushed = null;

        InputQueue.Button(Left, true);
        for (var step = 0; step < 100; step++)
        {
            var fired = RoundsFired;
            Ticks();
            // Marks the first step on which the control reacted, either by waiting for its first
            // shot or by firing. Delays are counted from there and not from the queued press.
            if (pushed == null && (control.AwaitsFirstShot || RoundsFired > fired))
                pushed = step;
            if (RoundsFired > fired)
                shots.Add(step);
        }
        Release(Left);

        // The button fires on the press itself, between two steps; the steps of the hold come after.
        Assert.Equal(stepsToFirst, shots[0] - pushed!.Value);
        var held = shots.Skip(1).ToList();
        Assert.All(held.Zip(held.Skip(1), (first, next) => next - first), apart => Assert.Equal(stepsApart, apart));
    }

    [Theory]
    [InlineData(EmitSelectType.NearestDis)]
    [InlineData(EmitSelectType.LowestHp)]
    public void The_automatic_aim_picks_by_the_setting_wherever_the_cursor_is(EmitSelectType rule)
    {
        EnterWith("M9");
        var (near, weak) = (Target(Ahead(0, 5)), Rival(Ahead(-9)));
        Events.SendEvent(EventIdDef.EvtId_ChangeEmitType, EmitType.AutoEmit, rule);
        Ticks(2);

        ClickOnce(0.5f);

        // One round is fired, so its whole power lands on the target the rule picks and the other
        // stays unhurt.
        Assert.Equal(rule == EmitSelectType.NearestDis ? (Power, 0) : (0, Power), (Damage(near), Damage(weak)));
    }

    [Fact]
    public void The_stick_shoots_at_the_cursor_and_not_at_the_nearest()
    {
        EnterWith("M500", EmitType.ManualEmit);
        var (near, meant) = (Target(Ahead(3)), Target(Ahead(-4, -11)));

        PointAt(meant.Node.Position);
        ClickOnce(0.5f);

        Assert.Equal((0, Power), (Damage(near), Damage(meant)));
    }

    [Fact]
    public void Another_fighter_s_shot_does_not_end_the_stick_s_cooldown()
    {
        EnterWith("AWP", EmitType.ManualEmit);
        var other = Target(Ahead(0, 20));

        ClickOnce(0.2f);
        // The other fighter's shot comes during the player's cooldown. If it counted as the
        // player's own, the next click would fire too early.
        other.Shot();
        ClickOnce(0.2f);
        Assert.Equal(1, RoundsFired);
        Seconds(0.7f);
        ClickOnce(0.2f);
        Assert.Equal(2, RoundsFired);
    }

    [Theory]
    [InlineData("cancel key")]
    [InlineData("forbidden")]
    [InlineData("focus lost")]
    [InlineData("paused")]
    [InlineData("fire mode")]
    public void An_interrupted_aim_fires_nothing_and_zooms_out(string interruption)
    {
        EnterWith("AWP", EmitType.ManualEmit);
        // Long enough for the sniper view and the laser to appear, so that their removal can be
        // seen afterwards.
        Hold(Left, 0.7f);
        Assert.Equal(FollowPlayer.SniperView, View);
        Assert.NotNull(World.First<Infrared>());

        Interruptions.Make(interruption);
        Ticks();
        Release(Left, 0.7f);

        Assert.Equal((0, FollowPlayer.NormalView), (RoundsFired, View));
        Assert.Null(World.First<Infrared>());
    }

    [Fact]
    public void A_change_of_gun_ends_the_old_one_s_fire_and_the_switch_then_cools_down()
    {
        EnterWith("M9", EmitType.ManualEmit, secondGun: "AWP");
        Hold(Left, 0.5f);
        // The button stays down across the change, and its release must not fire the newly drawn
        // AWP.
        Tap(Key.Q, 0.5f);
        Release(Left, 3);
        Assert.Equal(("AWP", 1), (Gun.MyInfo.Name, RoundsFired));

        // Still within the switch's cooldown, so the key is ignored. Almost four seconds later the
        // wheel is accepted, and it must also end the zoom.
        Tap(Key.Q, 3);
        Assert.Equal("AWP", Gun.MyInfo.Name);
        Hold(Left, 0.7f);
        InputQueue.Wheel(1);
        Seconds(0.7f);
        Assert.Equal(("M9", FollowPlayer.NormalView), (Gun.MyInfo.Name, View));
    }

    [Fact]
    public void The_take_key_takes_the_offered_gun_in_place_of_the_second()
    {
        EnterWith("M9", secondGun: "MP5");
        DropMgr.Instance.CreateTargetProp(new DropItem { Type = PropType.Weapon, WeaponId = DropWeapon.M134, WeaponGuid = -1 }, default);
        Until(() => World.Named("GetWeapon") != null);

        Tap(Key.E, 0.5f);

        Assert.Equal("M134", Me.FarWeapon2?.MyInfo.Name);
        Assert.Null(World.Named("GetWeapon"));
    }

    [Fact]
    public void A_refused_press_does_not_fire_on_release()
    {
        EnterWith("M500");
        var control = World.First<ShotUI>()!;

        // The press is refused, but the ban is gone again before the release. Calling the control
        // directly lets no step pass in between.
        Forbid(true);
        control.OnTouchStart4AutoEmit();
        Forbid(false);
        control.OnTouchUp4AutoEmit();

        Assert.Equal(0, RoundsFired);
    }

    [Theory]
    [InlineData("M9", EmitType.AutoEmit)]
    [InlineData("M500", EmitType.AutoEmit)]
    [InlineData("M500", EmitType.ManualEmit)]
    public void A_click_during_a_reload_with_rounds_left_in_the_clip_fires_nothing(string gun, EmitType emission)
    {
        EnterWith(gun, emission);
        Me.SetAmm(OrvPlayer.FirstGunSlot, 5, 100);
        Tap(Key.R);
        Hold(Left, 0.2f);
        Release(Left);

        Assert.True(Me.InReload);
        // 5 in the clip and 100 in reserve make 105. A reload only moves rounds between them, so
        // the total drops only if one was fired.
        Assert.Equal(105, Gun.GetAmmoNums());
    }

    [Fact]
    public void An_empty_flamethrower_shows_no_flame_and_reloads()
    {
        EnterWith("Flamethrower", EmitType.ManualEmit);
        Gun.SetAmm(0, 100);

        Hold(Left, 1);
        Assert.True(Me.InReload);
        Assert.Null(World.First<FlamethrowerController>());
        // The button is still held, so the flame must return by itself once the reload is done.
        Until(() => World.First<FlamethrowerController>() != null, seconds: 3);
    }

    [Fact]
    public void The_reload_key_fills_the_clip_and_a_click_on_a_button_fires_nothing()
    {
        EnterWith("M9");
        ClickOnce(0.5f);
        Tap(Key.R, 1.2f);
        Assert.Equal(Gun.MyInfo.LevelArgs.Clip, Gun.MyInfo.CurClip);

        // The click lands on a button of the interface, so it must open the map without adding to
        // the one round already fired.
        Click("MiniMap");
        Seconds(0.5f);
        Assert.NotNull(World.Named("BigMap"));
        Tap(Key.M);

        Assert.Null(World.Named("BigMap"));
        Assert.Equal(1, RoundsFired);
    }
}
