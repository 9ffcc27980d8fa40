/*
 * Describes a six-legged skeleton, draws its body and works out its motions. Joints names the
 * bones and their pivots, DrawFrame binds shapes to the same paths, and the poses turn them, so a
 * changed path or pivot must suit all three. Legs feeds both the joints and the poses that move
 * all six legs. Idle, Walk and Flinch are built from Breathing, Stepping and Jaws as functions of
 * a phase.
 */
using static Holdout.Content.ClipBuilder;

namespace Holdout.Content;

/// <summary>Six legs, a head with two mandibles and a great abdomen. It walks on three legs at a time.</summary>
internal sealed record Crawler : Rig, IMotions
{
    public const string Head = Hips + "/Head";
    public const string Abdomen = Hips + "/Abdomen";

    private const int Pairs = 3;
    private const float Period = 0.7f;
    private const float Stride = 17;
    private const float FootReach = 1.5f;

    private static readonly Vector3 Thorax = new(0, 0.8f, 0.2f);
    private static readonly Vector3 Neck = new(0, 0.9f, 0.65f);

    public override string HeadPath => Head;

    public Pose Stance => Pose.Rest;

    public Pose Roaring => Jaws(Pose.Rest.Turn(Hips, -22).Shift(Hips, y: 0.25f).Turn(Head, -15), 40)
        .Turn(Leg(1, 0), z: 45).Turn(Leg(-1, 0), z: -45);

    /// <summary>
    /// A foot sweeps 2 * FootReach * sin(Stride) in half a cycle and twice that in a whole one: 4 *
    /// 1.5 * sin 17° / 0.7 is about 2.5 units a second. Deriving it from the stride keeps walking
    /// speed and leg swing in step.
    /// </summary>
    public float Pace => 4 * FootReach * MathF.Sin(Maths.Radians(Stride)) / Period;

    protected override IEnumerable<(string Path, Vector3 Joint)> Joints =>
    [
        (Hips, Thorax), (Head, Neck), (Abdomen, new(0, 0.9f, -0.2f)),
        (Mandible(1), new(0.2f, 0.8f, 1.1f)), (Mandible(-1), new(-0.2f, 0.8f, 1.1f)),
        .. Legs.Select(leg => (Leg(leg.Side, leg.Pair), OnSide(LegRoot(leg.Pair), leg.Side))),
    ];

    /// <summary>
    /// Turns 0 to 5 into sides -1 and 1 by turns, with pairs 0, 0, 1, 1, 2, 2. Pair 0 is the
    /// foremost.
    /// </summary>
    private static IEnumerable<(int Side, int Pair)> Legs => Enumerable.Range(0, 2 * Pairs).Select(leg => (leg % 2 * 2 - 1, leg / 2));

    /// <summary>
    /// The mandibles turn opposite ways about y, so one angle parts them evenly.
    /// </summary>
    public static Pose Jaws(Pose pose, float open) => pose.Turn(Mandible(1), y: open).Turn(Mandible(-1), y: -open);

    /// <summary>Everything but the abdomen.</summary>
    public void DrawFrame(MeshBuilder m, Colour shell, Colour joints, Colour eyes)
    {
        m.Blob(Thorax, (0.52, 0.4, 0.62), shell, 1, 0.05, 8);
        for (var plate = 0; plate < 3; plate++)
            m.Taper((0, 1.04, 0.5 - plate * 0.26), 0.22, (0.62, 0.34), (0.26, 0.14), shell.Shade(1.25f), lean: (0, -0.12));

        // What is drawn here moves with the head, yet its points are still measured from the
        // body's origin, as the joints are.
        using (On(m, Head))
        {
            m.Taper((0, 0.68, 0.92), 0.52, (0.66, 0.6), (0.56, 0.42), shell.Shade(1.15f), 0.11, (0, -0.04));
            m.Box((0, 0.76, 1.16), (0.36, 0.16, 0.14), Features.Maw);
            m.Teeth((0, 0.86, 1.23), 0.26, 3, -0.14);
            m.Mirrored(() =>
            {
                m.Eye((0.15, 1.01, 1.15), 0.085, eyes, shell);
                m.Boil((0.28, 1.12, 1), 0.06, eyes);
                m.Boil((0.09, 1.2, 1.03), 0.05, eyes);
            });
        }

        // Points are given for the right side and mirrored for the left; side only picks the bone.
        m.Mirrored(side =>
        {
            using (On(m, Mandible(side)))
                m.Tube(0.11, 0, Palette.Bone, 5, (0.22, 0.78, 1.05), (0.42, 0.72, 1.35), (0.34, 0.66, 1.62), (0.08, 0.62, 1.78));
            for (var pair = 0; pair < Pairs; pair++)
                DrawLeg(m, side, pair, shell, joints);
        });
    }

    public ClipBuilder Idle() =>
        Loop(2.2f).Motion(phase => Jaws(Breathing(phase), 10 + 10 * Wave(3 * phase)).Turn(Head, y: 10 * Wave(phase)));

    public ClipBuilder Walk() => Loop(Period).Motion(Stepping);

    /// <summary>
    /// The sine is 0 at both ends and 1 halfway, so the flinch leaves the rest pose and comes back
    /// to it.
    /// </summary>
    public ClipBuilder Flinch(int side) => Once(0.34f).Motion(phase =>
        Pose.Rest.Towards(Jaws(Stepping(phase / 2).Turn(Hips, -10, z: 8 * side).Turn(Head, -20), 35), MathF.Sin(MathF.PI * phase)));

    /// <summary>
    /// The body drops by 0.45 and the abdomen sags to half its height, while the legs fold by 30,
    /// 36 and 42 degrees from the front pair to the back.
    /// </summary>
    public Pose Fallen(int way) => Legs.Aggregate(
        Jaws(Pose.Rest.Shift(Hips, y: -0.45f).Turn(Hips, z: 14 * way).Turn(Head, 18, 25 * way).Size(Abdomen, 1.05f, 0.5f, 0.9f), 45),
        (pose, leg) => pose.Turn(Leg(leg.Side, leg.Pair), z: leg.Side * (30 + leg.Pair * 6)));

    private static string Mandible(int side) => Head + (side > 0 ? "/RightMandible" : "/LeftMandible");

    private static string Leg(int side, int pair) => $"{Hips}/{(side > 0 ? "Right" : "Left")}Leg{pair}";

    private static Vector3 LegRoot(int pair) => new(0.38f, 0.78f, 0.5f - pair * 0.3f);

    private static Pose Breathing(float phase) => Pose.Rest.Size(Abdomen, 1 + 0.035f * Wave(phase)).Turn(Abdomen, 3 * Wave(phase + 0.2f));

    private static Pose Stepping(float phase) => Legs.Aggregate(
        Jaws(Breathing(2 * phase), 15 * Wave(phase)).Shift(Hips, y: 0.03f * Wave(2 * phase)).Nudge(Abdomen, y: 5 * Wave(phase)),
        (pose, leg) =>
        {
            // Left 0, right 1 and left 2 step together, and the other three half a cycle later, so
            // one set of three stands while the other swings.
            float own = phase + ((leg.Pair + (leg.Side + 1) / 2) % 2) * 0.5f;
            // The lift runs a quarter cycle ahead of the swing and is cut off below zero, so a leg
            // rises, by up to 14 degrees, only while it swings one way. The side's sign makes both
            // flanks swing in the same direction.
            return pose.Turn(Leg(leg.Side, leg.Pair), 0, -leg.Side * Stride * Wave(own), leg.Side * 14 * MathF.Max(0, Wave(own + 0.25f)));
        });

    private void DrawLeg(MeshBuilder m, int side, int pair, Colour shell, Colour joints)
    {
        using var bone = On(m, Leg(side, pair));
        // The pairs fan out at -42, -4 and 34 degrees. The root is 0.78 high and the tip 0.8 below
        // it, so the feet just reach the ground; changing either height means changing the other.
        using var placed = m.At(LegRoot(pair), (0, pair * 38 - 42, 0));
        Xyz knee = (0.75, 0.55, 0);
        m.Rod(default, knee, 0.13, shell, 5, 0.1).Ball(knee, 0.16, joints, 5);
        m.Rod(knee, (1.12, -0.15, 0), 0.15, shell.Shade(1.2f), 5, 0.11).Rod((1.12, -0.15, 0), (1.25, -0.8, 0), 0.11, Palette.Bone, 5, 0);
        m.Spike(knee, (0.8, 0.95, 0), 0.08, Palette.Bone);
    }
}
