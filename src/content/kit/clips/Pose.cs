namespace Holdout.Content;

/// <summary>
/// How some bones differ from rest, by bone path. Every call answers a new pose, so one can grow out of another:
/// <c>crouch.Turn(head, x: 20)</c>. Turning +x tips a bone's top forward and swings a hanging limb back.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<Channel, Vector4> values;

    private Pose(Dictionary<Channel, Vector4> values) => this.values = values;

    public static Pose Rest { get; } = new([]);

    public IEnumerable<Channel> Channels => values.Keys;

    public Vector4 this[Channel channel] => values.TryGetValue(channel, out var value) ? value : Channel.Neutral(channel.Kind);

    /// <summary>The second pose, and the first wherever the second says nothing.</summary>
    public static Pose operator +(Pose under, Pose over)
    {
        var both = new Dictionary<Channel, Vector4>(under.values);
        foreach (var (channel, value) in over.values)
            both[channel] = value;
        return new(both);
    }

    /// <summary>Sets a bone's turn, in degrees.</summary>
    public Pose Turn(string bone, float x = 0, float y = 0, float z = 0) => Turn(bone, Quaternion.FromAngles(x, y, z));

    public Pose Turn(string bone, Quaternion rotation) => With(new(bone, TrackKind.Turn), rotation.AsVector4());

    public Pose Shift(string bone, float x = 0, float y = 0, float z = 0) => Shift(bone, new Vector3(x, y, z));

    public Pose Shift(string bone, Vector3 offset) => With(new(bone, TrackKind.Shift), new(offset, 1));

    public Pose Size(string bone, float factor) => Size(bone, factor, factor, factor);

    public Pose Size(string bone, float x, float y, float z) => With(new(bone, TrackKind.Size), new(x, y, z, 1));

    public Quaternion TurnOf(string bone) => this[new(bone, TrackKind.Turn)].AsQuaternion();

    public Vector3 ShiftOf(string bone) => this[new(bone, TrackKind.Shift)].AsVector3();

    /// <summary>Part of the way to another pose; a share outside 0..1 overshoots.</summary>
    public Pose Towards(Pose other, float share) => new(Channels.Union(other.Channels).ToDictionary(channel => channel, channel =>
        channel.Kind == TrackKind.Turn
            ? Quaternion.Normalize(Quaternion.Slerp(this[channel].AsQuaternion(), other[channel].AsQuaternion(), share)).AsVector4()
            : Vector4.Lerp(this[channel], other[channel], share)));

    private Pose With(Channel channel, Vector4 value) => new(new Dictionary<Channel, Vector4>(values) { [channel] = value });
}
