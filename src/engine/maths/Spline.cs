/*
 * Runs a cubic curve through the given points, paced by straight-line distance: At finds the leg
 * holding that distance, then bends its chord to the slopes at both ends.
 */
namespace Holdout.Engine;

/// <summary>A smooth curve through at least two points.</summary>
public sealed class Spline
{
    private readonly Vector3[] points;

    /// <summary>The straight-line distance travelled on reaching each point.</summary>
    private readonly float[] reached;

    public Spline(Vector3[] points)
    {
        this.points = points;
        reached = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            reached[i] = reached[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public Vector3 At(float share)
    {
        if (share >= 1 || reached[^1] == 0)
            return points[^1];
        var distance = Maths.Unit(share) * reached[^1];
        var leg = 0;
        // Stops at the last leg; the <= also steps past legs of no length.
        while (leg < points.Length - 2 && reached[leg + 1] <= distance)
            leg++;

        var along = Maths.Share(reached[leg], reached[leg + 1], distance);
        var (from, to) = (points[leg], points[leg + 1]);
        var chord = to - from;
        // Along 0 gives from and 1 gives to, with Slope as the tangent at each, so neighbouring
        // legs join without a kink.
        return from + chord * along + along * (1 - along) * ((1 - along) * (Slope(leg) - chord) + along * (chord - Slope(leg + 1)));
    }

    /// <summary>
    /// An end point has one neighbour, so the divisor there is 1 instead of 2.
    /// </summary>
    private Vector3 Slope(int index)
    {
        var (before, after) = (Math.Max(0, index - 1), Math.Min(points.Length - 1, index + 1));
        return (points[after] - points[before]) / (after - before);
    }
}
