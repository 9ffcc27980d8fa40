/*
 * Tests the moving fog walls and the way bots are steered away from them. The first test follows
 * one wall through its schedule; the others ask PatrolPoints for destinations while a band of fog
 * covers points or the refuge has been hidden.
 */
namespace Holdout.Tests;

public sealed class DangerZoneTests : WorldTest
{
    [Fact]
    public void AWallWaitsForTheDelayAndThenMovesAndRestsByItsSchedule()
    {
        var wall = new Node("Wall") { Active = false }.Add(new DangerZone
        {
            MoveDir = Vector3.Right,
            StopPos = new(100, 0, 0),
            MoveCfgs = [new(0, 60, 40, 30), new(500, 530, 60, 0)],
        });
        new Node("Zone").Add(new DangerZoneMgr { dangerZones = [wall] });
        var tips = 0;
        EventCenter.Instance.AddListener(Define.EvtId_DangerZoneStartTips, () => tips++);
        // Time before the start event must not count towards the schedule.
        Seconds(40);
        EventCenter.Instance.SendEvent(Define.EvtId_DangerZoneStartMove);

        (float Wait, float Travelled, int Tips)[] moments =
            [(29.9f, 0, 0), (30.1f, 20, 1), (30.5f, 40, 1), (29, 40, 1), (15.5f, 70, 2), (60, 100, 2)];
        foreach (var moment in moments)
        {
            Seconds(moment.Wait);
            Assert.Equal(moment.Travelled, wall.Node.Position.X, 0.15f);
            Assert.Equal((moment.Tips, moment.Tips > 0), (tips, wall.Node.Active));
        }
    }

    [Fact]
    public void PatrolPointsThatTheFogHasReachedAreNeverOfferedAgain()
    {
        var holder = new Node("Points") { Active = false };
        for (var x = 0; x < 120; x += 10)
            new Node("Point", holder) { Position = new(x, 0, 0) }.Add<PatrolPoint>()
                .Node.Add(new BallCollider { Radius = 1, IsTrigger = true });
        var points = holder.Add<PatrolPoints>();
        holder.Active = true;
        var refuge = new Node("Refuge") { Tag = PatrolPoints.SecurityPointTag, Position = new(0, 0, 50) };
        var bot = new Node("Bot") { Position = new(0, 0, -50) };
        var band = new Node("Band") { Tag = DangerZoneWarning.BandTag };
        // Centred 100 to the left and 200 wide, so the band's position is its right edge.
        band.Add(new BoxCollider { Centre = new(-100, 0, 0), Size = new(200, 10, 10), IsTrigger = true });

        Assert.Equal(Enumerable.Range(2, 10).Select(index => index * 10f), OffersWithBandAt(15).Select(point => point.X).Order());
        // An edge at 15 leaves ten of the twelve points, which are still offered. At 25 nine are
        // left, and the refuge replaces them.
        Assert.Equal([refuge.Position], OffersWithBandAt(25));
        // The band has withdrawn, but points it once touched stay lost.
        Assert.Equal([refuge.Position], OffersWithBandAt(-50));
        // With no point left at all, the bot is told to stay where it is.
        Assert.Equal([bot.Position], OffersWithBandAt(150));

        List<Vector3> OffersWithBandAt(float x)
        {
            band.Position = new(x, 0, 0);
            Ticks(2);
            // So many draws make it very unlikely that an available point is missed.
            return [.. Enumerable.Range(0, 400).Select(_ => points.GetPatrolPoint(bot)).Distinct()];
        }
    }

    [Fact]
    public void BotsFindTheSecurityPointAfterTheResultHasHiddenIt()
    {
        var holder = new Node("Points");
        new Node("Point", holder).Add<PatrolPoint>();
        var points = holder.Add<PatrolPoints>();
        var refuge = new Node("Refuge") { Tag = PatrolPoints.SecurityPointTag, Position = new(0, 0, 50) };
        // Lets the refuge be found while it is still active.
        Ticks(1);

        refuge.Active = false;

        Assert.Equal(refuge.Position, points.GetPatrolPoint(new Node("Bot")));
    }
}
