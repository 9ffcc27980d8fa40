/*
 * Checks how oil drums are placed, explode and are replayed on a network client. LayPoints sets
 * out tagged points and then has DropMgr register them; after that CreateOil fills points and
 * DoDamageBoom sets a drum off. Damage is random within a range, so the tests compare bounds and
 * count drums instead of expecting exact values for players.
 */
namespace Holdout.Tests;

public sealed class OilDrumTests : ArenaTest
{
    public OilDrumTests() => EnterArena();

    private static DropMgr Drops => DropMgr.Instance;

    /// <summary>
    /// The expected counts follow three successive calls. Twelve points allow 12 / 3 = 4 drums,
    /// reached as 2 and then 4; five allow one, and two allow none. At distance 18 the points are
    /// in sight, so nothing appears.
    /// </summary>
    [Theory]
    [InlineData(2, 40, new[] { 0, 0, 0 })]
    [InlineData(5, 40, new[] { 1, 1, 1 })]
    [InlineData(12, 40, new[] { 2, 4, 4 })]
    [InlineData(12, 18, new[] { 0, 0, 0 })]
    public void DrumsAreToppedUpToAThirdOfThePointsOutOfThePlayersSight(int points, float distance, int[] drums)
    {
        LayPoints([.. Enumerable.Range(0, points).Select(index => Vector3.FromYaw(30 * index) * distance)]);
        foreach (int expected in drums)
        {
            Drops.CreateOil();
            Assert.Equal(expected, World.All<OilBase>().Count);
        }
    }

    [Fact]
    public void AChainGoesOffAtOnceInTheAttackersNameAndItsPointsAreUsedAgain()
    {
        // Of nine points only these three are out of sight, and nine allow three drums.
        Vector3[] row = [new(0, 0, 30), new(7, 0, 30), new(15, 0, 30)];
        LayPoints([.. row, .. Enumerable.Repeat(Vector3.One, 6)]);
        for (var turn = 0; turn < 3; turn++)
            Drops.CreateOil();
        var drums = World.All<OilBase>().OrderBy(drum => drum.Node.Position.X).ToList();
        var between = Rival(new(3.5f, 0, 30));
        var monster = Monster("Warden", new(-6, 0, 30));
        Assert.False(Navigation.IsWalkable(row[0]));

        // The second call comes while the first is in effect and must change nothing, or the
        // damage below would double.
        drums[0].DoDamageBoom(Me.Guid);
        drums[0].DoDamageBoom(Me.Guid);

        // The drums stand at x 0, 7 and 15: the first sets off the second 7 away, but the gap of 8
        // to the third is too wide.
        Assert.Equal([true, true, false], drums.Select(drum => drum.UnderDamage));
        // Two explosions of 100 to 179 each, since this rival stands 3.5 from both.
        Assert.InRange(between.MaxHp - between.Hp, 200, 358);
        // The monster at x -6 is 6 from the first drum and 13 from the second, so it takes one
        // explosion, credited to the player who started the chain.
        Assert.Equal(800, monster.GetDmg(Me.Guid));
        Assert.True(Navigation.IsWalkable(row[0]));

        between.Node.Position = new(0, 0, -5);
        Seconds(3.5f);
        Assert.Single(World.All<OilBase>());
        Drops.CreateOil();
        // The survivor and a new drum on a freed point, as no other point is out of sight.
        Assert.Equal(2, Drops.GetOilBaseInRange(row[1] + Vector3.UnitZ, 10).Count(drum => drum.A.Active && !drum.B.Active));
    }

    [Fact]
    public void ADrumHurtsWhoeverStandsRightOnIt()
    {
        LayPoints([new(0, 0, 30), .. Enumerable.Repeat(Vector3.One, 2)]);
        Drops.CreateOil();
        var drum = World.First<OilBase>()!;
        var onIt = Rival(drum.Node.Position);

        drum.DoDamageBoom(Me.Guid);

        Assert.InRange(onIt.MaxHp - onIt.Hp, 100, 179);
    }

    [Fact]
    public void ALanClientOnlyReplaysAndItsReplayHurtsNobody()
    {
        LayPoints([new(0, 0, 3), new(0, 0, 30), new(0, 0, 40)]);
        // From here CreateOil and DoDamageBoom have no effect, and drums come and go through the
        // Net_ calls.
        FightingNetworking.Instance.isWlan = true;
        Drops.CreateOil();
        Drops.Net_CreateOil("Nowhere", 6);
        ExpectError("Nowhere");
        // The name is the one LayPoints gave the first node, and 7 must come back as the drum's
        // netNem.
        Drops.Net_CreateOil("Drum0", 7);
        var drum = Assert.Single(World.All<OilBase>());

        drum.DoDamageBoom(Me.Guid);
        Assert.False(drum.UnderDamage);
        drum.Net_DoDamageBoom();
        Seconds(3.5f);

        Assert.Equal((7, false, Me.MaxHp), (drum.netNem, drum.Node.Active, Me.Hp));
    }

    private static void LayPoints(Vector3[] places)
    {
        foreach (var (index, place) in places.Index())
            new Node($"Drum{index}") { Tag = OilBornPoint.PointTag, Position = place }.Add<OilBornPoint>();
        // Must follow the loop, so that the points exist when they are registered.
        Drops.initOils();
    }
}
