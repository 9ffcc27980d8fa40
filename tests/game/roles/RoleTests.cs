/*
 * Checks that the role figures, their animations and the data tables agree. Some tests compare
 * names in the tables with the animator graph; others pose or move a figure and measure its bones,
 * so that hands stay on guns, feet do not slide and melee strokes pass through a target. Most need
 * no running game: the constructor supplies the asset catalog and Fighter makes a figure from it.
 */
namespace Holdout.Tests;

public sealed class RoleTests : GameTest
{
    public RoleTests() => Assets.Catalog = GameContent.Catalog;

    private static Animator Fighter() => Assets.Make("Role/Prefabs/10001").Need<Animator>();

    [Fact]
    public void TheAnimatorKnowsWhatTheTablesNameAndTheFighterTakesItsEvents()
    {
        Boot();
        var graph = FighterGraph.Shared;
        foreach (var (name, weapon) in Data.WeaponDic)
        {
            var animType = weapon.StaticArgs.AnimType;
            Assert.Equal(animType, WeaponModels.AnimType(name));
            // Melee weapons are looked up with the stroke suffix, other weapons by the bare
            // animation type.
            Assert.True(graph.Knows(WeaponModels.Melee.Contains(name) ? animType + PlayerAnimation.StrokeSuffix : animType), name);
        }
        foreach (var (id, role) in Data.RoleDataDic)
        {
            // Drops the first three characters and keeps the ending, which must exist for both the
            // death and the revival trigger.
            var suffix = role.StaticArgs.DeadAnim[3..];
            Assert.True(graph.Knows(Define.TR_Dead + suffix) && graph.Knows(Define.TR_Revive + suffix), role.StaticArgs.DeadAnim);
            Assert.Equal((role.StaticArgs.Name, role.StaticArgs.ColdWeaponId), (RoleLook.Of(id).Name, RoleLook.Of(id).Weapon));
        }
        var events = graph.Layers.SelectMany(layer => layer.States).SelectMany(state => state.Clip!.Events);
        // An animation event naming a method that OrvPlayer lacks would reach nothing in play, so
        // each is checked here.
        Assert.All(events, happening => Assert.True(happening.Reaches(typeof(OrvPlayer)), happening.Method));
    }

    [Fact]
    public void EveryGunPointsAheadWithBothHandsOnItWhileWalking()
    {
        var animator = Fighter();
        var (right, left) = (animator.Node.At(Define.B_WeaponBone), animator.Node.At(Skeleton.LeftArm.End));
        // Full weight, so that the hold is not blended with the walk playing on the layer below.
        animator.SetWeight(PlayerAnimation.UpperBodyLayer, 1);
        animator.Set(PlayerAnimation.Move, true);
        foreach (var hold in Holds.All)
        {
            animator.Fire(Define.TR_ChangeWeapon);
            animator.Fire(hold.Name);
            Seconds(0.5f);
            Assert.True(animator.IsIn(PlayerAnimation.UpperBodyLayer, hold.Name + PlayerAnimation.IdleSuffix), hold.Name);
            // The right hand may be up to 6 degrees off straight ahead, and the left must be
            // within 0.04 of the gun's support point.
            Assert.InRange(right.Forward.DegreesTo(Vector3.Forward), 0, 6);
            Assert.True(Vector3.Distance(left.Position, right.PointToWorld(hold.Aim.SupportPoint)) < 0.04f, hold.Name);
        }
    }

    /// <summary>
    /// Heading -1 goes with a negative speed, so the body moves backwards while the backward walk
    /// plays.
    /// </summary>
    [Theory]
    [InlineData(PlayerAnimation.Move, 1, 5)]
    [InlineData(PlayerAnimation.Move, -1, -6)]
    [InlineData(PlayerAnimation.Run, 0, 11)]
    public void APlantedFootDoesNotSlide(string gait, float heading, float speed)
    {
        var animator = Fighter();
        var foot = animator.Node.At(Skeleton.RightLeg.End);
        animator.Set(gait, true);
        animator.Set(PlayerAnimation.BackOrForward, heading);
        List<Vector3> places = [];
        for (var tick = 0; tick < 240; tick++)
        {
            // The test moves the body itself, so a planted foot stays in place only if the
            // animation carries it back at the same speed.
            animator.Node.Position += Vector3.Forward * speed * Clock.Step;
            Ticks();
            places.Add(foot.Position);
        }

        // Skips the first 60 steps while the gait blends in, and takes pairs where the foot is
        // below ankle height at both ends; a pair with one end in the air is part of a stride.
        var planted = places.Zip(places.Skip(1)).Skip(60).Where(pair => MathF.Max(pair.First.Y, pair.Second.Y) < Skeleton.AnkleHeight);
        // Allows a mean slide of 15 percent of the body's own travel: at speed 5 that is 0.75
        // units per second.
        Assert.InRange(planted.Average(pair => MathF.Abs(pair.Second.Z - pair.First.Z)), 0, MathF.Abs(speed) * Clock.Step * 0.15f);
    }

    [Fact]
    public void EveryStrokeIsArmedClearOfAFoeAheadAndThenSweepsThroughIt()
    {
        var foe = new Vector3(0, 1.4f, 2);
        foreach (var strokes in Strokes.All)
        {
            for (var stroke = 0; stroke < strokes.Combo.Length; stroke++)
            {
                var clip = strokes.Stroke(stroke);
                var (armed, disarmed) = (TimeOf(clip, "AECB_StartMeleeTrigger"), TimeOf(clip, "AECB_EndMeleeTrigger"));
                // Samples each tick of the armed time. The first gap must exceed 1.5, so the
                // weapon is not already in the foe when it starts to hurt, and the smallest must
                // fall under 0.4, so the stroke passes through.
                var gaps = Enumerable.Range(0, (int)((disarmed - armed) / Clock.Step)).Select(tick => Gap(clip, armed + tick * Clock.Step));
                Assert.True(gaps.First() > 1.5f && gaps.Min() < 0.4f, strokes.Trigger(stroke));
            }
        }

        // Single makes the test fail when a clip has no such event or more than one.
        static float TimeOf(Clip clip, string method) => clip.Events.Single(happening => happening.Method == method).Time;

        float Gap(Clip clip, float seconds)
        {
            // A fresh figure for each sample, so no pose carries over from the last.
            var figure = RoleLook.All[0].Figure("");
            // Poses the figure directly, then measures from a point 1.2 ahead of the weapon bone
            // to the foe.
            clip.Pose(figure, seconds);
            return Vector3.Distance(figure.At(Define.B_WeaponBone).PointToWorld(Vector3.Forward * 1.2f), foe);
        }
    }

    [Fact]
    public void ACityFigureShowsOffAndThenRests()
    {
        var animator = Assets.Make("Role/UI/RoleName10006").Need<Animator>();
        animator.Play("RoleName10006_IdleShow");
        Seconds(1);
        Assert.Equal("RoleName10006_IdleShow", animator.StateName());
        // Three seconds in all, by which time the show has ended and the figure has gone over to
        // its idle state unasked.
        Seconds(2);
        Assert.Equal("RoleName10006_Idle", animator.StateName());
    }
}
