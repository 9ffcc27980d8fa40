/*
 * Sends PathWalkers through scenes of box walls, and checks where they come to rest and how they
 * deal with walls, obstacles and each other. A test builds its scene with Wall and Walker, calls
 * GoTo and then ticks, since planning is still pending when GoTo returns. The distances and times
 * asserted rest on the walkers' radius of 0.55 and their usual speed of 6, which is 0.1 a tick.
 */
namespace Holdout.Tests;

public sealed class PathWalkerTests : WorldTest
{
    [Fact]
    public void WalksRoundAWallByANearlyShortestWayAndEndsInsideItsStoppingDistance()
    {
        Wall(0, 10, 20, 1);
        var walker = Walker(0, 0);
        walker.StopDistance = 2;
        var goal = new Vector3(0, 0, 20);

        walker.GoTo(goal);
        Assert.True(walker.IsPlanning);
        // A distance of 0 here would look like arrival to a caller that asks before the plan is
        // made.
        Assert.NotEqual(0, walker.DistanceLeft);
        Ticks();
        // The straight line is 20. Round the wall's end at x = 10, with 0.55 to spare, it is about
        // 14.2 + 1 + 14.2 = 29.4.
        Assert.InRange(walker.DistanceLeft, 28, 32);

        for (var i = 0; i < 400; i++)
        {
            Ticks();
            Assert.True(Navigation.IsWalkable(walker.Node.Position));
        }
        Assert.InRange(Vector3.Distance(walker.Node.Position, goal), 1.8f, 2);
        Assert.True(walker.Node.Forward.DegreesTo(goal - walker.Node.Position) < 1);
        AssertStill(walker);
    }

    [Fact]
    public void ComesWithinItsStoppingDistanceOfATargetThatHugsAWall()
    {
        Wall(0, 10, 20, 1);
        var walker = Walker(0, 0);
        walker.StopDistance = 2;
        // The wall's face is at 9.5, so the walker can stand no nearer than about 8.95. Stopping 2
        // short of that point would leave it 2.45 from the goal, so the distance must count from
        // the goal itself.
        var goal = new Vector3(0, 0, 9.4f);
        walker.GoTo(goal);
        Seconds(3);
        Assert.True(Vector3.Distance(walker.Node.Position, goal) <= 2);
    }

    [Fact]
    public void AnUnreachableDestinationMeansTheNearestReachablePoint()
    {
        // Four walls shut the goal in. The nearest free point is behind the far wall, at 20.5 +
        // 0.55 = 21.05, about 3 from the goal against 6 at the sides, so the walker must go round
        // the whole box.
        Wall(0, 10, 11, 1);
        Wall(0, 20, 11, 1);
        Wall(-5, 15, 1, 11);
        Wall(5, 15, 1, 11);
        var walker = Walker(0, 0);
        var penned = new Vector3(0, 0, 18);

        walker.GoTo(penned);
        Seconds(8);

        Assert.False(Navigation.CanReach(default, penned));
        Assert.True(Navigation.CanReach(default, new Vector3(0, 0, 30)));
        Assert.InRange(walker.Node.Position.Z, 21, 22);
        Assert.Equal(0, walker.DistanceLeft, 0.01f);
    }

    [Fact]
    public void DisablingDropsTheWayAndEnablingSnapsToWalkableGround()
    {
        Wall(0, 10, 20, 2);
        var walker = Walker(0, 0);
        walker.GoTo(new Vector3(30, 0, 0));
        Ticks(5);

        walker.Enabled = false;
        walker.Speed = 12;
        // This is inside the wall, which spans 9 to 11, and nearer its far face, so enabling
        // should put the walker at about 11.55, on the ground.
        walker.Node.Position = new Vector3(0, 0.165f, 10.5f);
        walker.Enabled = true;

        Assert.InRange(walker.Node.Position.Z, 11.4f, 12.2f);
        Assert.Equal(0, walker.Node.Position.Y);
        AssertStill(walker);
        walker.GoTo(walker.Node.Position + new Vector3(0, 0, 40));
        Seconds(1);
        // The speed set while disabled holds from the start: 40 − 12 = 28 after one second.
        Assert.Equal(28, walker.DistanceLeft, 0.1f);
    }

    [Fact]
    public void OutsideWritesOfThePoseHoldAndHaltingOrPausingStopsIt()
    {
        Wall(20, 10, 20, 1);
        var walker = Walker(0, 0);
        walker.GoTo(new Vector3(0, 0, 30));
        Ticks(5);

        walker.Node.Position = new Vector3(20, 0, 8);
        walker.Node.Forward = Vector3.Right;
        Ticks();
        // One tick covers 0.1, so the walker has to go on from the written place and not spring
        // back to its old way.
        Assert.True(Vector3.Distance(walker.Node.Position, new Vector3(20, 0, 8)) < 0.2f);
        Assert.True(walker.Node.Forward.Near(Vector3.Right));

        walker.Halted = true;
        AssertStill(walker);
        (walker.Halted, Clock.Scale) = (false, 0);
        AssertStill(walker);
        Clock.Scale = 1;
        Seconds(7);
        Assert.True(Vector3.Distance(walker.Node.Position, walker.Destination) < 0.01f);
    }

    [Fact]
    public void ObstaclesAndMaskedAreasShutADoorway()
    {
        // Five walls close off the near side but for a doorway from x = −1.5 to 1.5, so each way
        // to the goal leads through it.
        Wall(-51.5f, 10, 100, 1);
        Wall(51.5f, 10, 100, 1);
        Wall(0, -20, 203, 1);
        Wall(-100, -5, 1, 31);
        Wall(100, -5, 1, 31);
        var beyond = new Vector3(0, 0, 20);
        var drum = new Node("Drum").Add(new WalkObstacle { Radius = 1 });
        Assert.True(Navigation.CanReach(new Vector3(5, 0, 0), beyond));

        // A drum of radius 1 leaves 0.5 on either side, too little for a walker 1.1 wide.
        drum.Node.Position = new Vector3(0, 0, 10);
        var walker = Walker(5, 0);
        walker.GoTo(beyond);
        Seconds(4);
        Assert.True(walker.Node.Position.Z < 10);

        drum.Enabled = false;
        // The drum is gone, but the mask now admits Walkable alone and the gate lays End across
        // the doorway, so it stays shut until the End bit is added.
        walker.AreaMask = 1 << Navigation.AreaIndex("Walkable");
        new Node("Gate") { Position = new Vector3(0, 0, 10) }.Add(new WalkArea { Area = "End", Size = new Vector2(6, 2) });
        Seconds(4);
        Assert.True(walker.Node.Position.Z < 10);

        walker.AreaMask |= 1 << Navigation.AreaIndex("End");
        Seconds(4);
        Assert.True(walker.Node.Position.Z > 19.9f);
    }

    [Fact]
    public void TwoCrowdsPassThroughOneDoorwayAndRoundThoseWhoStand()
    {
        // The doorway is 2.4 wide, just enough for two abreast. The way round the walls' outer
        // ends is over 80 long, and 10 s covers only 60.
        Wall(-21.2f, 0, 40, 1);
        Wall(21.2f, 0, 40, 1);
        Walker(0, 5).Enabled = false;
        // Integer division pairs the walkers: 0 and 1 share x = −6 on opposite sides, 2 and 3
        // share −3, and so on. Each then makes for its partner's place.
        var walkers = Enumerable.Range(0, 12).Select(i => Walker(i / 2 * 3 - 6, i % 2 == 0 ? -12 : 12)).ToList();
        walkers.ForEach(walker => walker.GoTo(walker.Node.Position * new Vector3(1, 0, -1)));

        Seconds(10);

        Assert.All(walkers, walker => Assert.True(walker.DistanceLeft < 0.1f, $"stuck at {walker.Node.Position}"));
    }

    [Fact]
    public void GetsRoundSomebodyWhoStandsInItsWayHoweverSquarelyItMeetsThem()
    {
        List<PathWalker> walkers = [];
        for (var lane = -10; lane <= 10; lane++)
        {
            // The one in the way is up to 0.4 off the line, and dead centre in lane 0, where
            // neither side is shorter. At 1.11 ahead the two bodies, 0.55 each, all but touch from
            // the start.
            Walker(lane * 5 + lane * 0.04f, 1.11f).Enabled = false;
            walkers.Add(Walker(lane * 5, 0));
            walkers[^1].Speed = 2.5f;
            walkers[^1].GoTo(new Vector3(lane * 5, 0, 10));
        }
        Seconds(6);
        Assert.All(walkers, walker => Assert.Equal(10, walker.Node.Position.Z, 0.01f));
    }

    [Fact]
    public void SomebodyWhoStandsInADoorwayDoesNotShutIt()
    {
        Wall(-21.2f, 0, 40, 4);
        Wall(21.2f, 0, 40, 4);
        // Standing mid-doorway leaves about 0.65 on each side, less than the walker's width of
        // 1.1, yet the walker must still get through.
        Walker(0, 0).Enabled = false;
        var walker = Walker(0, -8);
        walker.GoTo(new Vector3(0, 0, 8));
        Seconds(5);
        Assert.Equal(8, walker.Node.Position.Z, 0.01f);
    }

    [Fact]
    public void ACrowdBornOnOnePointComesApartAndSettlesRoundItsGoal()
    {
        var walkers = Enumerable.Range(0, 30).Select(_ => Walker(0, 0)).ToList();
        foreach (var walker in walkers)
        {
            walker.StopDistance = 2;
            walker.GoTo(new Vector3(0, 0, 30));
        }

        Seconds(15);

        AssertStill([.. walkers]);
        // Those who arrive late have to stop behind the others, so the limit is wider than the
        // stopping distance of 2.
        Assert.All(walkers, walker => Assert.True(walker.DistanceLeft < 8));
        Assert.All(walkers, one =>
            Assert.DoesNotContain(walkers, other => other != one && Vector3.Distance(one.Node.Position, other.Node.Position) < 0.6f));
    }

    [Fact]
    public void AHordeChasesAMovingTargetAcrossATownWithoutAllocating()
    {
        var dice = new Dice(7);
        // Blocks stand 20 apart on a 10 by 10 grid. The longest diagonal is 13 × √2, about 18.4,
        // so a street remains however they are turned.
        for (var block = 0; block < 100; block++)
            Wall(block % 10 * 20 - 90, block / 10 * 20 - 90, dice.Range(6f, 13f), dice.Range(6f, 13f), dice.Range(0f, 90f));
        var walkers = Enumerable.Range(0, 160).Select(_ => Walker(dice.Spread(95), dice.Spread(95))).ToList();
        walkers.ForEach(walker => walker.StopDistance = 2);

        // The first chase lets buffers grow before the count begins. The second makes 160 × 1500 =
        // 240,000 calls of GoTo, so 100,000 bytes is less than one byte a call.
        Chase(600);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Chase(1500);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000);
        Assert.All(walkers, walker => Assert.True(walker.Node.Position.Length() < 35, $"stuck at {walker.Node.Position}"));

        void Chase(int ticks)
        {
            for (var i = 0; i < ticks; i++)
            {
                foreach (var walker in walkers)
                    walker.GoTo(Vector3.FromYaw(Clock.Now * 10) * 14);
                Ticks();
            }
        }
    }

    /// <summary>
    /// Takes the centre and size on the ground; the box is 3 high with its centre at 1.5, so it
    /// stands on height 0.
    /// </summary>
    private static void Wall(float x, float z, float width, float depth, float yaw = 0) =>
        new Node("Wall")
        {
            Position = new Vector3(x, 1.5f, z),
            Angles = new Vector3(0, yaw, 0)
        }.Add(new BoxCollider { Size = new Vector3(width, 3, depth) });

    private static PathWalker Walker(float x, float z)
    {
        var node = new Node("Walker") { Position = new Vector3(x, 0, z) };
        node.Add(new CharacterBody { Radius = 0.55f, Height = 2.4f });
        return node.Add(new PathWalker { Speed = 6 });
    }

    /// <summary>
    /// Compares exactly on each of 20 ticks, so creeping or turning on the spot fails as well. It
    /// ticks the world itself, so a test's time moves on.
    /// </summary>
    private static void AssertStill(params PathWalker[] walkers)
    {
        var before = walkers.Select(walker => (walker.Node.Position, walker.Node.Rotation)).ToList();
        for (var i = 0; i < 20; i++)
        {
            Ticks();
            Assert.Equal(before, walkers.Select(walker => (walker.Node.Position, walker.Node.Rotation)));
        }
    }
}
