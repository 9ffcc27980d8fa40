namespace Holdout.Engine;

/// <summary>Where a rectangle was at the last two ticks, as far as drawing has seen.</summary>
internal struct Glide
{
    private const int LongestGap = 3;
    private const float LongestStride = 80;

    private int seenAt;
    private Vector2 seen;
    private Vector2 stride;

    /// <summary>From its place to where it is drawn, this share of the way through a tick. A jump is not smoothed.</summary>
    public Vector2 Lag(Vector2 position, float share)
    {
        var gap = Clock.Ticks - seenAt;
        if (gap != 0)
        {
            stride = (position - seen) / gap;
            if (gap is < 0 or > LongestGap || stride.Length() > LongestStride)
                stride = default;
            (seenAt, seen) = (Clock.Ticks, position);
        }
        return stride * (share - 1);
    }
}
