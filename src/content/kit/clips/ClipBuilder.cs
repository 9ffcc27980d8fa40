namespace Holdout.Content;

/// <summary>
/// Describes a clip by key poses or by a function, with its events:
/// <c>ClipBuilder.Once(0.8f).Key(0, idle).Key(0.3f, raised).Key(0.45f, struck, Arrival.Hard).Key(0.8f, idle).Event(0.45f, "Hit")</c>.
/// It converts to the <see cref="Clip"/>; keep that, or the graph that holds it, in a static field.
/// </summary>
public sealed class ClipBuilder
{
    private const int SamplesPerSecond = 30;
    private const int FewestSamples = 16;

    private readonly float seconds;
    private readonly bool loops;
    private readonly Timeline<Pose> keys = new((from, to, share) => from.Towards(to, share));
    private readonly List<ClipEvent> events = [];
    private Func<float, Pose>? motion;

    private ClipBuilder(float seconds, bool loops) => (this.seconds, this.loops) = (seconds, loops);

    public static implicit operator Clip(ClipBuilder builder) => builder.Build();

    /// <summary>A clip that stays in its last pose.</summary>
    public static ClipBuilder Once(float seconds) => new(seconds, loops: false);

    /// <summary>A clip that repeats; after its last key it returns to the first by itself.</summary>
    public static ClipBuilder Loop(float seconds) => new(seconds, loops: true);

    /// <summary>A sine that runs once round as the phase goes from 0 to 1.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    public ClipBuilder Key(float time, Pose pose, Arrival arrival = Arrival.Smooth)
    {
        if (loops && keys.IsEmpty)
            keys.Key(seconds + time, pose);
        keys.Key(time, pose, arrival);
        return this;
    }

    /// <summary>The pose as a function of the phase, 0..1. It is laid over the keys, if there are any.</summary>
    public ClipBuilder Motion(Func<float, Pose> ofPhase)
    {
        motion = ofPhase;
        return this;
    }

    /// <param name="argument">Nothing, or the int, float or string that the method takes.</param>
    /// <param name="evenIfCut">See <see cref="ClipEvent.EvenIfCut"/>.</param>
    public ClipBuilder Event(float time, string method, object? argument = null, bool evenIfCut = false)
    {
        events.Add(new ClipEvent(time, method, argument) { EvenIfCut = evenIfCut });
        return this;
    }

    public Clip Build()
    {
        var steps = Math.Max(FewestSamples, (int)MathF.Ceiling(seconds * SamplesPerSecond));
        var poses = Enumerable.Range(0, steps + 1).Select(step => PoseAt((float)step / steps)).ToArray();
        var channels = poses.SelectMany(pose => pose.Channels).Distinct();
        return new Clip(seconds, loops, channels.Select(channel => new Track(channel, [.. poses.Select(pose => pose[channel])])), events);
    }

    private Pose PoseAt(float phase) => (keys.IsEmpty ? Pose.Rest : keys.At(phase * seconds)) + (motion?.Invoke(phase) ?? Pose.Rest);
}
