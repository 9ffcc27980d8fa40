/*
 * Checks how Scenery.PlaceOf divides the ground into squares of 12 units, each cut into four
 * pieces.
 */
using Holdout.Desktop;

namespace Holdout.Tests;

public sealed class SceneryPieceTests
{
    /// <summary>
    /// The upper half of a square adds 1 to the piece in x and 2 in z. Squares round down: x =
    /// -12.01 is in square -2, 11.99 from its lower edge.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0, 0)]
    [InlineData(7, 1, 0, 0, 1)]
    [InlineData(1, 7, 0, 0, 2)]
    [InlineData(11.99f, 6, 0, 0, 3)]
    [InlineData(12, 0, 1, 0, 0)]
    [InlineData(-1, -7, -1, -1, 1)]
    [InlineData(-6, -6, -1, -1, 3)]
    [InlineData(-12.01f, 0.5f, -2, 0, 1)]
    public void APointLiesInOneSquareAndOnePieceOfIt(float x, float z, int squareX, int squareZ, int piece)
    {
        var place = Scenery.PlaceOf(new Vector3(x, 3, z));

        Assert.Equal(((squareX, squareZ), piece), place);
    }
}
