/*
 * Tests how spawn points are chosen, by drawing many from a source and comparing them. Player
 * points must come round in turn, while monster points depend on where the player stands.
 */
namespace Holdout.Tests;

public sealed class BornPointTests : ArenaTest
{
    public BornPointTests() => EnterArena();

    [Fact]
    public void PlayerPointsAreEachHandedOutOnceBeforeAnyIsRepeated()
    {
        var points = FightingObjectsManager.PlayerBornPoints;
        int count = points.GetPointsCount();
        points.Reset();

        Assert.Equal(count, Draw(points, count).Distinct().Count());
        // One extra draw makes the next batch straddle two rounds, so it stays free of repeats
        // only if the rounds keep the same order.
        points.GetPoint();
        Assert.Equal(count, Draw(points, count).Distinct().Count());
    }

    [Fact]
    public void MonstersAppearFarFromThePlayerIfTheyCanAndElsewhereIfNot()
    {
        var holder = new Node("Areas") { Active = false };
        Area(new(10, 0, 0), spots: 1);
        Area(new(35, 0, 0), spots: 2);
        // Added while the holder is inactive, so the areas and spots exist before the component
        // wakes.
        var points = holder.Add<MonsterBornPoints>();
        holder.Active = true;

        var far = Draw(points, 20);
        Assert.All(far, point => Assert.Equal(35, point.X));
        // With two spots in the far area, the same one may not come twice running.
        Assert.All(far.Zip(far.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));

        // Now the areas are 10 and 15 away, neither far enough, so all three spots come into use.
        Me.Node.Position = new(20, 0, 0);
        Assert.Equal(3, Draw(points, 100).Distinct().Count());

        void Area(Vector3 place, int spots)
        {
            var area = new Node("Area", holder) { Position = place }.Add<MonsterArea>();
            for (var spot = 0; spot < spots; spot++)
                _ = new Node("Spot", area.Node) { LocalPosition = new(0, 0, spot) };
        }
    }

    private static List<Vector3> Draw(IBornPoints points, int count) => [.. Enumerable.Range(0, count).Select(_ => points.GetPoint())];
}
