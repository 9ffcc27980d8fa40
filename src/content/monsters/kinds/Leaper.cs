/*
 * Describes a frog-like monster that leaps at its prey. Its base class Pouncer receives the frame,
 * the motions, two close blows, the length and spacing of leaps, and the poses Coiled and Flying
 * for the jump itself. There is no separate stance: every pose starts from Pose.Rest, so the
 * folded legs set by the joints of Frame are what all the angles below are measured from.
 */
using static Holdout.Content.Biped;

namespace Holdout.Content;

/// <summary>Something like a frog: all hind legs and mouth.</summary>
internal sealed class Leaper : Pouncer
{
    private static readonly Colour Skin = Colour.Hex(0x3F6FC0);
    private static readonly Colour Belly = Colour.Hex(0xE5D9A8);

    /// <summary>
    /// The knee lies higher than the hip (1.08 against 0.78), so the hind legs are already folded
    /// at rest.
    /// </summary>
    private static readonly Biped Frame = new()
    {
        Pelvis = (0, 0.8, -0.45),
        Neck = (0, 1.25, 0.42),
        Shoulder = (0.42, 1.08, 0.28),
        Elbow = (0.66, 0.62, 0.25),
        Wrist = (0.55, 0.14, 0.55),
        Hip = (0.32, 0.78, -0.5),
        Knee = (0.85, 1.08, -0.12),
        Ankle = (0.72, 0.14, -0.72),
    };

    protected override Xy Bulk => (0.65, 1.9);

    protected override Rig Rig => Frame;

    protected override IMotions Motions { get; } =
        new Bearing(Frame, Pose.Rest, Period: 0.42f, Stride: 28) { OnAllFours = true, ArmSwing = 34, Bounce = 0.2f };

    /// <summary>
    /// Both blows lunge by shifting the hips forward, 0.7 and 0.4, in the second pose. That pose
    /// does not turn the jaw, so the mouth opened in the first one snaps shut as the blow lands.
    /// </summary>
    protected override Blow[] Blows { get; } =
    [
        new(Pose.Rest.Turn(Chest, -25).Turn(Head, -25).Turn(Jaw, 55),
            Pose.Rest.Shift(Rig.Hips, z: 0.7f).Turn(Chest, 8).Arms(-30, 10, 0), 0.45f, 3.1f, 70),
        new(Pose.Rest.Turn(Chest, -40).Turn(Jaw, 30).Arms(-110, 35, -20),
            Pose.Rest.Shift(Rig.Hips, z: 0.4f).Arms(-55, -15, 0), 0.5f, 3.1f, 100),
    ];

    protected override float LeapLength => 7;

    protected override float SecondsBetweenLeaps => 2.5f;

    /// <summary>
    /// Sinks and draws back by 0.25 each before the jump.
    /// </summary>
    protected override Pose Coiled { get; } =
        Pose.Rest.Shift(Rig.Hips, 0, -0.25f, -0.25f).Turn(Chest, 12).Turn(Head, -18).Legs(-22, 0).Arms(-30, 20, -20);

    /// <summary>
    /// Swings the thighs 110 degrees backwards. The shins turn by a negative angle, unlike in
    /// Crouched, because the knees are bent at rest and have to be straightened here.
    /// </summary>
    protected override Pose Flying { get; } = Pose.Rest.Turn(Rig.Hips, -8).Turn(Jaw, 50).Legs(110, -50).Arms(-95, 20, 0);

    /// <summary>
    /// The light has its own coordinates, so it does not follow if the eyes in DrawHead are moved.
    /// </summary>
    protected override Node Eyes(Node root) => EyeLight(root, (0.32, 1.8, 0.78), Features.Ember);

    protected override void Draw(MeshBuilder m)
    {
        m.Blob((0, 0.8, -0.45), (0.42, 0.36, 0.42), Skin, 1, 0.05);
        using (Frame.On(m, Chest))
        using (m.At((0, 1.05, 0), (-28, 0, 0)))
        {
            m.Blob(default, (0.5, 0.42, 0.7), Skin, 3, 0.05, 8).Ball((0, -0.12, 0.05), (0.42, 0.36, 0.58), Belly);
            // Five spines run from z 0.3 to -0.58 and get shorter towards the rear. The boils
            // beside them sink with the distance from the middle of the back, from about 0.29 near
            // it to 0.21 at the last.
            for (var spine = 0; spine < 5; spine++)
            {
                double z = 0.3 - spine * 0.22;
                m.Spike((0, 0.3, z), (0, 0.85 - spine * 0.06, z - 0.2), 0.11, Palette.Flame);
                m.Mirrored(() => m.Boil((0.28, 0.3 - Math.Abs(z) * 0.16, z), 0.075, Features.Ember));
            }
        }

        Frame.DrawHead(m, 1.05, DrawHead, DrawJaw);
        m.Mirrored(side =>
        {
            Frame.DrawArm(m, side, (0.14, 0.1, 0.08), Skin, Skin.Shade(0.75f), () =>
            {
                // The wrist joint is 0.14 above the ground, so the paw is lowered by as much to
                // stand on it.
                using (m.At((0, -0.14, 0)))
                    m.Paw(0.9, Palette.Flame);
            });
            Frame.DrawLeg(m, side, (0.27, 0.17, 0.08), Skin, Skin.Shade(0.75f), () => m.Paw(1.35, Palette.Flame));
        });

        void DrawHead()
        {
            m.Taper((0, 0.08, 0.28), 0.32, (0.95, 0.8), (0.66, 0.54), Skin, 0.1, (0, -0.06));
            m.Box((0, 0.05, 0.26), (0.76, 0.1, 0.6), Features.Maw);
            // A negative length points the teeth down; the lower row in DrawJaw has a positive one
            // and points up.
            m.Teeth((0, 0.12, 0.62), 0.68, 6, -0.17);
            m.Mirrored(() =>
            {
                m.Ball((0.3, 0.42, 0.26), 0.19, Skin, 6);
                m.Eye((0.3, 0.44, 0.4), 0.11, Features.Ember, Skin);
            });
        }

        void DrawJaw()
        {
            m.Taper((0, -0.2, 0.28), 0.2, (0.6, 0.55), (0.92, 0.8), Belly, 0.05);
            m.Box((0, 0, 0.32), (0.5, 0.03, 0.55), Features.Flesh);
            m.Teeth((0, -0.02, 0.64), 0.56, 5, 0.13);
        }
    }
}
