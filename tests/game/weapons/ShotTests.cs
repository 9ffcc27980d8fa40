/*
 * Fires weapons with the mouse as a player would, and compares the damage that each figure in the
 * line of fire has taken. A shooting test first calls EnterWith, then places targets and walls by
 * their distance Ahead, clicks, and waits for the shot to land. Power is the damage of one full
 * hit. The last two tests fire nothing and only look up role bonuses and drop values.
 */
namespace Holdout.Tests;

public sealed class ShotTests : ArmedTest
{
    /// <summary>
    /// Pairs each firearm with both ways of firing, so M9 gives two cases, and a gun added to
    /// WeaponModels.Firearms is tested without a change here.
    /// </summary>
    public static TheoryData<string, EmitType> EveryFirearm
    {
        get
        {
            TheoryData<string, EmitType> cases = [];
            foreach (var gun in WeaponModels.Firearms)
            {
                cases.Add(gun, EmitType.AutoEmit);
                cases.Add(gun, EmitType.ManualEmit);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(EveryFirearm))]
    public void One_click_fires_one_round_that_hurts_and_its_effects_return(string gun, EmitType emission)
    {
        EnterWith(gun, emission);

        // A rocket takes no target within 8, and a bolt sticks only in a monster.
        var place = Ahead(gun == "RPG" ? 11 : 6);
        OrvCharacter target = gun == "Crossbow" ? Monster("Brute", place) : Target(place);
        Ticks(2);
        ClickOnce(1.5f);
        // Holds for automatic fire too: one click must not let a second round go.
        Assert.Equal(1, RoundsFired);
        Assert.True(Damage(target) > 0);

        // A lightning ball jumps on for as long as it finds another fighter.
        if (target.IsAlive)
            Kill(target);
        // Waits until the pool has all its effects back, and fails if one is still out after 4
        // seconds.
        Until(() => World.All<PooledEffect>().Count == 0, seconds: 4);
    }

    [Theory]
    [InlineData("M9", 1)]
    [InlineData("M500", 2)]
    [InlineData("AWP", 4)]
    [InlineData("M82A1", 1)]
    public void A_shot_passes_team_mates_and_as_many_enemies_as_it_penetrates(string gun, int hits)
    {
        EnterWith(gun, EmitType.ManualEmit);
        // Enemies stand at 6, 8, 10, 12 and 14. With 2 hits, those at 6 and 8 take the full Power
        // each and the rest nothing.
        var line = Enumerable.Range(0, 5).Select(i => Target(Ahead(6 + 2 * i))).ToList();

        // A laser stops at a team-mate too.
        var mate = Target(gun == "M82A1" ? Ahead(-3) : Ahead(3));
        // Joining the player's ranks is what makes this target a team-mate; otherwise it would
        // count as the first enemy in the line.
        RanksManager.Instance.AddRole(Me.MyRanksIndex, mate);

        Hold(MouseButton.Left, 0.15f);
        Release(MouseButton.Left, 1);

        Assert.Equal(line.Select((_, i) => i < hits ? Power : 0), line.Select(Damage));
        Assert.Equal(0, Damage(mate));
    }

    [Theory]
    [InlineData("AWP", Define.T_Collider)]
    [InlineData("M82A1", Define.T_ColliderMetal)]
    [InlineData("M9", Define.T_Broken)]
    public void A_wall_shields_whoever_stands_behind_it(string gun, string tag)
    {
        EnterWith(gun);
        var target = Target(Ahead(9));
        Wall(Ahead(5), tag);
        Ticks(2);

        ClickOnce(1);

        // The round is counted as well, since a shot that never left would also leave the target
        // unhurt.
        Assert.Equal((1, 0), (RoundsFired, Damage(target)));
    }

    [Fact]
    public void A_miss_stops_a_plain_bullet()
    {
        EnterWith("M9");
        var (first, second) = (Target(Ahead(5)), Target(Ahead(12)));
        Me.HitRate = -1000;
        Ticks(2);

        ClickOnce(0.13f);
        // The bullet has met the first target by now but not the second. With the rate back at 100
        // it would hurt the second if it flew on; left at -1000, the test would pass either way.
        Me.HitRate = 100;
        Seconds(1);

        Assert.Equal((0, 0), (Damage(first), Damage(second)));
    }

    [Theory]
    [InlineData(3, 1f)]
    [InlineData(5, 0.7f)]
    [InlineData(6, 0.5f)]
    public void A_blast_weakens_with_the_crowd(int crowd, float share)
    {
        EnterWith("MARK7", EmitType.ManualEmit);
        Wall(Ahead(10));
        // Pairs stand 1.4 to either side at 8, 9.3 and 10.6, which leaves the middle free for the
        // shot to reach the wall. The division is of whole numbers: i = 2 and 3 share a row.
        var targets = Enumerable.Range(0, crowd).Select(i => Target(Ahead(8 + i / 2 * 1.3f, i % 2 == 0 ? 1.4f : -1.4f))).ToList();

        Hold(MouseButton.Left, 0.15f);
        Release(MouseButton.Left, 1);

        // The cast drops the fraction: a Power of 25 at 0.7 would be 17, not 18.
        Assert.All(targets, target => Assert.Equal((int)(Power * share), Damage(target)));
    }

    [Fact]
    public void A_stuck_bolt_explodes_once_as_soon_as_its_monster_dies()
    {
        EnterWith("Crossbow");
        var monster = Monster("Brute", Ahead(12));
        Ticks(2);
        ClickOnce(0);
        Until(() => World.First<BoomCrossbow>() is { effectA2.Active: true }, seconds: 1);
        // Placed only once the bolt has stuck, so that the flying bolt cannot hit the bystander.
        var bystander = Target(monster.myPos + Ahead(0, 2));

        Kill(monster);
        Ticks(2);
        Assert.Equal(Power, Damage(bystander));
        // Long enough for a second explosion to show, if the monster's death had not used the bolt
        // up.
        Seconds(3);
        Assert.Equal(Power, Damage(bystander));
    }

    [Fact]
    public void A_chain_strikes_only_so_often_and_ends_when_nobody_else_is_near()
    {
        EnterWith("FlashBall");
        Me.IsInvincible = true;
        var (first, second) = (Target(Ahead(6)), Target(Ahead(9, 2)));
        Ticks(2);

        ClickOnce(4);
        // Three strikes in 4 seconds: first, second, and first again. The chain still exists
        // afterwards, so it is its pace that limits them, not its end.
        Assert.Equal((2 * Power, Power), (Damage(first), Damage(second)));
        Assert.NotNull(World.First<LightningChain>());

        Kill(first);
        Until(() => World.First<LightningChain>() == null, seconds: 1);
    }

    /// <summary>
    /// A half more of 25 is 37.5 and a tenth more is 27.5, so 37 and 27 would expose rounding up.
    /// The M9 row shows role 10017 leaving other weapons alone.
    /// </summary>
    [Theory]
    [InlineData(10008, "M500", 37, 5)]
    [InlineData(10008, "AK47", 25, 5)]
    [InlineData(10014, "AK47", 27, 5)]
    [InlineData(10017, "AWP", 25, 15)]
    [InlineData(10017, "M9", 25, 5)]
    public void A_role_s_bonus_goes_with_its_weapons_and_is_truncated(int role, string gun, int power, int critRate) =>
        Assert.Equal((power, critRate), (RoleBonus.Of(role).ShotPower(gun, 25), RoleBonus.Of(role).ShotCritRate(gun, 5)));

    /// <summary>
    /// Zero is a real drop value, so only -1 can mean that there is none.
    /// </summary>
    [Theory]
    [InlineData("WUZI", 0)]
    [InlineData("AK47ZN", 12)]
    [InlineData("ak47", -1)]
    [InlineData("M9", -1)]
    [InlineData("MAX", -1)]
    public void Only_droppable_guns_have_a_drop_value(string gun, int value) => Assert.Equal(value, WeaponMgr.Instance.Name2Drop(gun));
}
