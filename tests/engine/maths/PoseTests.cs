/*
 * Checks the angle conventions, in degrees, and that a node's world pose survives the conversion
 * to and from its parent's space.
 */
using CsCheck;

namespace Holdout.Tests;

public sealed class PoseTests : WorldTest
{
    [Fact]
    public void AnglesAreLeftHandedAndReadBack()
    {
        Assert.True(Quaternion.FromAngles(0, 90, 0).Apply(Vector3.Forward).Near(Vector3.Right));
        // Positive pitch looks down: Y is −sin 55°, about −0.82.
        Assert.True(Quaternion.FromAngles(55, 0, 0).Apply(Vector3.Forward).Y < -0.8f);
        // Pitch keeps clear of ±90, where yaw and roll merge and would not read back singly. Turn
        // compares round the circle, so −10 matches 350.
        Gen.Select(Gen.Float[-85, 85], Gen.Float[0, 360], Gen.Float[0, 360]).Sample((x, y, z) =>
        {
            var read = Quaternion.FromAngles(x, y, z).Angles;
            Assert.All([(x, read.X), (y, read.Y), (z, read.Z)], pair =>
                Assert.True(pair.Item2 is >= 0 and < 360 && MathF.Abs(Maths.Turn(pair.Item1, pair.Item2)) < 0.01f));
        });
    }

    /// <summary>
    /// Straight up reads as 270, which is −90, because positive pitch looks down.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 270)]
    [InlineData(-1, 90)]
    public void ZeroAndVerticalDirectionsAreSafe(float y, float pitch) =>
        Assert.True(Vector3.Distance(new(pitch, 0, 0), Quaternion.Facing(new(0, y, 0)).Angles) < 0.01f);

    [Fact]
    public void APositionReadsBackExactlyAndStillFollowsItsParent()
    {
        var parent = new Node("parent") { Position = new(3.3f, 1, 7), Angles = new(10, 33, 0), Scale = new(1.7f) };
        var child = new Node("child", new Node("between", parent));
        var place = new Vector3(0.1f, 0.165f, 99.7f);
        child.Position = place;
        child.Angles = new(0, 45, 0);
        // The turned and scaled parent would bring rounding into a recomputed position, so exact
        // equality demands the written value itself.
        Assert.Equal(place, child.Position);

        parent.Position += Vector3.Up;
        Assert.True(Vector3.Distance(place + Vector3.Up, child.Position) < 1e-3f);

        // Detaching keeps the world pose, so the child takes over the parent's scale of 1.7.
        child.SetParent(null);
        Assert.True(Vector3.Distance(place + Vector3.Up, child.Position) < 1e-3f);
        Assert.Equal(45, child.Angles.Y, 0.01f);
        Assert.Equal(1.7f, child.Scale.X);
    }
}
