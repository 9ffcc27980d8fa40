namespace Holdout.Content;

/// <summary>Where a hand or a foot is, and its angles.</summary>
public readonly record struct Place(Xyz At, Xyz Angles = default)
{
    public Quaternion Rotation => Quaternion.FromAngles(Angles);

    public Place Moved(Xyz by, Xyz turn = default) => new(At.Vector + by.Vector, Angles.Vector + turn.Vector);

    public Place Towards(Place other, float share) => new(Vector3.Lerp(At, other.At, share), Vector3.Lerp(Angles, other.Angles, share));
}

/// <summary>
/// A role's pose, told by where its hands and feet are; elbows and knees follow. Feet are in the figure's space. All above the
/// waist is told as if the hips were at rest, and is then carried by them, so a hold is the same over any gait.
/// </summary>
public sealed record Stance
{
    public static Stance Relaxed { get; } = new();

    /// <summary>The pelvis: how far it is from rest, and its angles.</summary>
    public Place Hips { get; init; } = new((0, -0.03, 0));

    public Xyz Torso { get; init; }

    /// <summary>Where the face looks, whatever the torso does.</summary>
    public Xyz Gaze { get; init; }

    /// <summary>1 is open.</summary>
    public float Eyes { get; init; } = 1;

    /// <summary>A weapon points along this hand's forward direction.</summary>
    public Place Right { get; init; } = new((0.63, 0.94, 0.1), (25, 10, 0));

    public Place Left { get; init; } = new((-0.63, 0.94, 0.1), (25, -10, 0));

    /// <summary>How far the left hand has left its own place for <see cref="SupportPoint"/>.</summary>
    public float Support { get; init; }

    /// <summary>The second grip, in the weapon's space.</summary>
    public Xyz SupportPoint { get; init; }

    public Place RightFoot { get; init; } = new((0.25, Skeleton.AnkleHeight, -0.04), (0, 14, 0));

    public Place LeftFoot { get; init; } = new((-0.25, Skeleton.AnkleHeight, 0.05), (0, -10, 0));

    /// <summary>1 shows a grenade in the left hand.</summary>
    public float Grenade { get; init; }

    public static Timeline<Stance> Keys(Stance first) => new Timeline<Stance>((from, to, share) => from.Towards(to, share)).Key(0, first);

    public Stance Towards(Stance other, float share) => new()
    {
        Hips = Hips.Towards(other.Hips, share),
        Torso = Vector3.Lerp(Torso, other.Torso, share),
        Gaze = Vector3.Lerp(Gaze, other.Gaze, share),
        Eyes = Maths.Blend(Eyes, other.Eyes, share),
        Right = Right.Towards(other.Right, share),
        Left = Left.Towards(other.Left, share),
        Support = Maths.Blend(Support, other.Support, share),
        SupportPoint = Vector3.Lerp(SupportPoint, other.SupportPoint, share),
        RightFoot = RightFoot.Towards(other.RightFoot, share),
        LeftFoot = LeftFoot.Towards(other.LeftFoot, share),
        Grenade = Maths.Blend(Grenade, other.Grenade, share),
    };

    /// <summary>The same stance at one moment of a breath, with a blink near its end.</summary>
    public Stance Breathing(float phase)
    {
        var breath = ClipBuilder.Wave(phase);
        return this with
        {
            Hips = Hips.Moved((0, 0.014 * breath, 0)),
            Torso = Torso.Vector + new Vector3(-1.5f * breath, 0, 0),
            Gaze = Gaze.Vector + new Vector3(1.5f * ClipBuilder.Wave(phase + 0.3f), 0, 0),
            Right = Right.Moved((0, 0.012 * breath, 0)),
            Left = Left.Moved((0, 0.012 * breath, 0)),
            Eyes = Eyes * Maths.Unit(MathF.Abs(phase - 0.85f) * 36),
        };
    }

    public Pose Solve()
    {
        var torso = Quaternion.FromAngles(Torso);
        var support = new Place(Right.At.Vector + Right.Rotation.Apply(SupportPoint), Right.Angles);
        var body = Pose.Rest
            .Shift(Skeleton.Pelvis, Hips.At)
            .Turn(Skeleton.Pelvis, Hips.Rotation)
            .Turn(Skeleton.Spine, torso)
            .Turn(Skeleton.Head, Quaternion.Conjugate(torso) * Quaternion.FromAngles(Gaze))
            .Size(Skeleton.Eyes, 1, MathF.Max(Eyes, 0.12f), 1)
            .Size(Skeleton.Grenade, Maths.Blend(1, 1 / Skeleton.Tiny, Grenade));
        return body + Arm(Skeleton.RightArm, Right, torso) + Arm(Skeleton.LeftArm, Left.Towards(support, Support), torso)
            + Leg(Skeleton.RightLeg, RightFoot) + Leg(Skeleton.LeftLeg, LeftFoot);
    }

    private static Pose Arm(Limb arm, Place hand, Quaternion torso)
    {
        var toChest = Quaternion.Conjugate(torso);
        var point = toChest.Apply(hand.At.Vector - Vector3.Up * Skeleton.WaistHeight)
            - Vector3.Up * (Skeleton.ChestHeight - Skeleton.WaistHeight);
        return arm.Reach(point, toChest * hand.Rotation, new(MathF.Sign(arm.Root.X) * 0.8f, -0.6f, -0.55f), bendsForward: false);
    }

    private Pose Leg(Limb leg, Place foot)
    {
        var toHips = Quaternion.Conjugate(Hips.Rotation);
        var point = toHips.Apply(foot.At.Vector - Hips.At.Vector - Vector3.Up * Skeleton.PelvisHeight);
        return leg.Reach(point, toHips * foot.Rotation, new(leg.Root.X, 0, 1), bendsForward: true);
    }
}

public static class StanceClips
{
    /// <summary>Solved for every sample, so that hands stay on their grips and feet on the ground between the keys too.</summary>
    public static ClipBuilder Once(this Timeline<Stance> keys, float seconds) =>
        ClipBuilder.Once(seconds).Motion(phase => keys.At(phase * seconds).Solve());

    public static ClipBuilder Idle(this Stance stance) => ClipBuilder.Loop(2.8f).Motion(phase => stance.Breathing(phase).Solve());
}
