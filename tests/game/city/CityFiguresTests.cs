/*
 * Watches the figures that walk and stand about in the city: who they are, when they speak, how
 * they rest and how near they come to each other. Arrive boots the game, optionally replaces the
 * unlocked roles and returns once the city is ready; only then does Walkers find anyone. Long
 * watches count simulated ticks and gather a total or a minimum, which is checked at the end.
 */
namespace Holdout.Tests;

public sealed class CityFiguresTests : GameTest
{
    [Fact]
    public void TwoWalkersOfTwoRolesStrollAndTheFirstThingEachSaysIsTheFirstLine()
    {
        Arrive();
        var walkers = Walkers();
        Assert.Equal(2, walkers.Select(walker => walker.Node.Name).Distinct().Count());
        Assert.All(walkers, walker => Assert.StartsWith("RoleName", walker.Node.Name));
        var keeper = World.Named("Stations/RoleWindow")!.Children.Single().Need<RolePos>();
        Assert.Equal(RoleType.Idle, keeper.roleType);

        var first = Data.ReturnSay(0);
        Until(() => walkers.Exists(walker => walker.isSay), 10);
        // The bubble shows a leading space and then the line, so it is complete just when it is
        // longer than the line itself. Waiting for that avoids reading a line still being written.
        Until(() => SpokenLine().Length > first.Length, 5);
        Assert.Equal(" " + first, SpokenLine());
    }

    [Fact]
    public void TwoWalkersTakeTurnsToSpeakSoThatTheirBubblesNeverMeet()
    {
        Arrive();
        var walkers = Walkers();
        var (together, spoke) = (0, new HashSet<RolePos>());
        for (var tick = 0; tick < 120 * Clock.TicksPerSecond; tick++)
        {
            Ticks();
            var speaking = walkers.FindAll(walker => walker.isSay);
            spoke.UnionWith(speaking);
            // Counts the ticks in which more than one speaks. The set beside it proves that both
            // did speak, since two silent walkers would also give 0.
            together += speaking.Count > 1 ? 1 : 0;
        }

        Assert.Equal((0, 2), (together, spoke.Count));
    }

    [Fact]
    public void AWalkerShownAgainDuringItsRestWaitsItOutAndThenWalksOnce()
    {
        Arrive();
        var walker = Walkers()[0];
        // A pending call of getPos marks the rest between two walks.
        Until(() => walker.IsCallPending(walker.getPos), 120);
        var (target, animator) = (walker.thisPos, walker.Node.Need<Animator>());

        Events.SendEvent(MainWindow.ShowFiguresEvent, false);
        Ticks(2);
        Events.SendEvent(MainWindow.ShowFiguresEvent, true);
        Ticks(2);
        Assert.Equal((target, walker.Node.Name + RolePos.IdleSuffix), (walker.thisPos, animator.StateName()));

        Until(() => walker.thisPos != target, 4);
        var next = walker.thisPos;
        Seconds(0.5f);
        // If being shown again had scheduled a second call, it would still be pending or would
        // have changed the target by now.
        Assert.Equal((next, "Walk", false), (walker.thisPos, animator.StateName(), walker.IsCallPending(walker.getPos)));
    }

    [Fact]
    public void NoWalkerIsOneOfTheKeepers()
    {
        // Every keeper's role, and two more.
        Arrive(10001, 10004, 10005, 10006, 10007, 10008);
        // Four of the six unlocked roles must be the keepers', which leaves 10001 and 10006 to
        // walk.
        var keepers = World.Named("Stations")!.Children.Select(station => station.Children.Single().Name).ToHashSet();
        Assert.Equal(4, keepers.Count);
        Assert.Equal(["RoleName10001", "RoleName10006"], Walkers().Select(walker => walker.Node.Name).Order());
    }

    [Fact]
    public void WalkersGiveWayToEachOtherAndGoRoundTheKeepers()
    {
        Arrive();
        var walkers = Walkers();
        var figures = World.All<RolePos>().Where(figure => figure.Enabled).ToList();
        var closest = float.MaxValue;
        for (var tick = 0; tick < 180 * Clock.TicksPerSecond; tick++)
        {
            Ticks();
            // Measures from each walker to all other enabled figures, keepers included, on the
            // ground plan only.
            foreach (var (walker, other) in walkers.SelectMany(walker => figures.Where(other => other != walker).Select(other => (walker, other))))
                closest = MathF.Min(closest, Vector2.Distance(walker.Node.Position.Plan, other.Node.Position.Plan));
        }

        // Two who meet head on brush shoulders as they pass; without bodies they walked through each other.
        Assert.InRange(closest, 0.5f, float.MaxValue);
    }

    /// <summary>The figures of the previews stand still, with their <see cref="RolePos"/> switched off.</summary>
    private static List<RolePos> Walkers() => World.All<RolePos>().Where(figure => figure.Enabled && figure.roleType == RoleType.Walk).ToList();

    /// <summary>What the bubble that has words in it says; the first to speak is alone in doing so.</summary>
    private static string SpokenLine() =>
        World.Named("RoleSayPos")!.Children.Select(bubble => bubble.Children[0].Need<Label>().Text).First(text => text.Trim().Length > 0);

    private void Arrive(params int[] roles)
    {
        Boot();
        User.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());
        // Without arguments the profile keeps the roles it starts with.
        if (roles.Length > 0)
            User.myRoleData.UnlockRolesLvl = [.. roles.Select(role => new RoleLvlArg(role))];
        Session.EnterCity();
        Until(() => UIConfig.mainWindow is { isMainWindow: true } || World.Named("NewFunction") is { Active: true });
        // The main window can be ready before the keeper is placed.
        Until(() => World.Named("Stations/RoleWindow") is { Children.Count: 1 });
    }
}
