namespace Holdout.Engine;

/// <summary>A stretch of motion with its events. It never changes, so any number of animators share it.</summary>
public sealed class Clip
{
    public Clip(float seconds, bool loops, IEnumerable<Track> tracks, IEnumerable<ClipEvent> events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Seconds, Loops, Tracks) = (seconds, loops, [.. tracks]);
        Events = [.. events.OrderBy(happening => happening.Time)];
        if (Events.Any(happening => happening.Time > seconds))
            throw new ArgumentException($"\"{Events[^1].Method}\" lies past the end of its clip.", nameof(events));
    }

    public float Seconds { get; }

    public bool Loops { get; }

    public IReadOnlyList<Track> Tracks { get; }

    /// <summary>By time; those of one moment in the order in which they were given.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>Puts a tree that is at rest into the pose of one moment, with no animator. For pictures.</summary>
    public void Pose(Node root, float seconds)
    {
        foreach (var track in Tracks)
        {
            var (path, kind) = track.Channel;
            if (Locate(root, path) is { } node)
                Channel.Write(node, kind, Channel.Read(node, kind), track.At(Maths.Unit(seconds / Seconds)));
        }
    }

    internal static Node? Locate(Node root, string path) => path == "" ? root : root.Find(path);
}
