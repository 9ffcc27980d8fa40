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
        Assert.Equal(speed, Me.Node.Position.Flat.Length(), 0.3f);
    }

    [Fact]
    public void A_locked_control_ignores_its_key_which_counts_from_when_it_opens()
    {
        Forbid(true);
        InputQueue.Key(Key.Shift, true);
        InputQueue.Button(MouseButton.Left, true);
        Hold(Key.W, 0.5f);
        Assert.Equal((Vector3.Zero, 0), (Me.Node.Position.Flat, RoundsFired));

        Forbid(false);
        Events.SendEvent(Define.EvtId_Plot_Btn_SetMask + "Run", true);
        Seconds(0.2f);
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
    public void The_dead_can_only_look_at_the_map()
    {
        ClickOnce(0.5f);
        Kill(Me);
        InputQueue.Tap(Key.R);
        InputQueue.Tap(Key.Space);
        ClickOnce(0.1f);
        Tap(Key.M);

        Assert.Equal((1, false, false), (RoundsFired, Me.InReload, Me.MeleeWeapon.Node.Active));
        Assert.NotNull(World.Named("BigMap"));
    }
}
