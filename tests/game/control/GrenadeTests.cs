/*
 * Checks throwing, blast damage, cooldown and cancelling of grenades. The constructor gives each
 * test a player with an M9 and exactly two grenades, and the counts asserted below start from
 * that.
 */
namespace Holdout.Tests;

public sealed class GrenadeTests : ArmedTest
{
    private const MouseButton Right = MouseButton.Right;

    public GrenadeTests()
    {
        EnterWith("M9");
        Me.GrenadeNum = 2;
    }

    /// <summary>
    /// Up to three fighters take 200 each, four take 160 and twelve take 100. At most ten are hurt,
    /// so the last two of twelve get nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 200, 3)]
    [InlineData(4, 160, 4)]
    [InlineData(12, 100, 10)]
    public void Even_the_shortest_click_throws_at_the_cursor_and_the_blast_weakens_with_the_crowd(int crowd, int damage, int hurt)
    {
        Me.Node.Position = Ahead(-20);
        Seconds(2);
        var place = Ahead(-12, 7);
        var targets = Enumerable.Range(0, crowd).Select(i => Target(place + Vector3.FromYaw(360f * i / crowd) * 2.5f)).ToList();

        PointAt(place, height: 0);
        // Press and release are queued without a step between them, the shortest click there can
        // be.
        InputQueue.Button(Right, true);
        Release(Right, 1);

        Assert.Equal(targets.Select((_, i) => i < hurt ? damage : 0), targets.Select(Damage));
        Assert.Equal((1, 0), (Me.GrenadeNum, Damage(Me)));
    }

    [Fact]
    public void A_grenade_thrown_exactly_at_a_fighter_hurts_it()
    {
        var target = Target(Ahead(10));

        Me.UseGrenade(target.Node.Position);
        Seconds(1);

        Assert.Equal(200, Damage(target));
    }

    [Fact]
    public void A_throw_needs_a_grenade_and_the_end_of_the_cooldown_and_reuses_the_spent_one()
    {
        var thrown = Heard(Define.EvtId_Plot_Btn_Grenade);
        // Clicks fall at about 0, 1.1, 5.2 and 9.3 seconds. The second meets the cooldown and the
        // fourth finds no grenade left, so two are thrown.
        foreach (var pause in (float[])[1, 4, 4, 1])
        {
            Hold(Right, 0.1f);
            Release(Right, pause);
        }

        Assert.Equal(2, thrown.Count);
        Assert.InRange(thrown[1] - thrown[0], 5, 5.5f);
        // Inactive objects are counted too, so a second grenade object would be noticed.
        Assert.Single(World.All<Grenade>(inactiveToo: true));
    }

    [Theory]
    [InlineData("cancel key")]
    [InlineData("forbidden")]
    [InlineData("focus lost")]
    [InlineData("paused")]
    public void An_interrupted_aim_throws_nothing_and_leaves_the_stance(string interruption)
    {
        Hold(Right, 0.3f);
        Assert.True(Me.IsGrenadeInUsing);

        Interruptions.Make(interruption);
        Ticks();
        Release(Right, 1);
        Assert.Equal((2, false), (Me.GrenadeNum, Me.IsGrenadeInUsing));

        // Ban and lost focus are undone, so that a fresh aim can show that the control still
        // works.
        Forbid(false);
        World.SetFocus(true);
        Hold(Right, 0.1f);
        Release(Right);
        Assert.Equal(1, Me.GrenadeNum);
    }
}
