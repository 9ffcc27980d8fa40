namespace Holdout.Engine;

/// <summary>What a track changes. Every value is relative to the node's rest pose, so one clip fits bodies of any size.</summary>
public enum TrackKind
{
    /// <summary>Added to the local position.</summary>
    Shift,

    /// <summary>A quaternion, about the node's own axes.</summary>
    Turn,

    /// <summary>Multiplies the scale.</summary>
    Size,
}

/// <summary>One property of one node, found by its path below the animator ("" is the animator's own node).</summary>
public readonly record struct Channel(string Path, TrackKind Kind)
{
    /// <summary>The value that leaves a node at rest.</summary>
    public static Vector4 Neutral(TrackKind kind) => kind == TrackKind.Size ? Vector4.One : Vector4.UnitW;

    /// <summary>Turns come out unnormalised; <see cref="Write"/> sees to that.</summary>
    internal static Vector4 Mix(TrackKind kind, Vector4 from, Vector4 to, float share) =>
        Vector4.Lerp(from, kind == TrackKind.Turn && Vector4.Dot(from, to) < 0 ? -to : to, share);

    internal static Vector4 Read(Node node, TrackKind kind) => kind switch
    {
        TrackKind.Shift => node.LocalPosition.AsVector4(),
        TrackKind.Turn => node.LocalRotation.AsVector4(),
        _ => node.Scale.AsVector4(),
    };

    internal static void Write(Node node, TrackKind kind, Vector4 rest, Vector4 value)
    {
        if (kind == TrackKind.Turn)
            node.LocalRotation = rest.AsQuaternion() * Vector4.Normalize(value).AsQuaternion();
        else if (kind == TrackKind.Shift)
            node.LocalPosition = (rest + value).AsVector3();
        else
            node.Scale = (rest * value).AsVector3();
    }
}

/// <summary>The values of a channel, spread evenly from a clip's first moment to its last.</summary>
public sealed class Track
{
    private readonly Vector4[] samples;

    public Track(Channel channel, Vector4[] values)
    {
        Channel = channel;
        samples = Array.TrueForAll(values, value => value == values[0]) ? [values[0]] : [.. values];

        // Neighbours on the same side of the sphere blend the short way with no test at play time.
        for (var i = 1; i < samples.Length && channel.Kind == TrackKind.Turn; i++)
        {
            if (Vector4.Dot(samples[i - 1], samples[i]) < 0)
                samples[i] = -samples[i];
        }
    }

    public Channel Channel { get; }

    /// <param name="progress">0..1 of the clip.</param>
    public Vector4 At(float progress)
    {
        var place = progress * (samples.Length - 1);
        var index = (int)place;
        return index >= samples.Length - 1 ? samples[^1] : Vector4.Lerp(samples[index], samples[index + 1], place - index);
    }
}
