namespace Holdout.Engine;

/// <summary>Where something has been in the last couple of seconds, for what it leaves behind.</summary>
internal sealed class PoseHistory
{
    private const int Capacity = 128;

    private readonly (float Time, Vector3 Position, Quaternion Rotation)[] poses = new (float, Vector3, Quaternion)[Capacity];
    private int recorded;

    public void Clear() => recorded = 0;

    public void Record(Node node)
    {
        if (recorded > 0 && poses[(recorded - 1) % Capacity].Time == Clock.Now)
            recorded--;
        poses[recorded++ % Capacity] = (Clock.Now, node.Position, node.Rotation);
    }

    /// <summary>The pose at that time, or the nearest that is known.</summary>
    public (Vector3 Position, Quaternion Rotation) At(float time, Node node)
    {
        if (recorded == 0)
            return (node.Position, node.Rotation);
        var later = poses[(recorded - 1) % Capacity];
        for (var i = recorded - 2; i >= Math.Max(0, recorded - Capacity) && time < later.Time; i--)
        {
            var earlier = poses[i % Capacity];
            if (earlier.Time <= time)
                return (Vector3.Lerp(earlier.Position, later.Position, (time - earlier.Time) / (later.Time - earlier.Time)), earlier.Rotation);
            later = earlier;
        }

        return (later.Position, later.Rotation);
    }
}
