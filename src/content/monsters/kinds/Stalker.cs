/*
 * Describes a tall leaping monster through the overrides of Pouncer: two blows, the poses for
 * crouching and flying, the leap's length and pause, and the mesh. Frame raises and bends the
 * joints, and Size enlarges the result by 1.35. Stance is the root of the blows and leap poses,
 * while walking has a pose of its own. Draw and Eyes share the Glow colour, so the eye light
 * matches the lit parts of the body.
 */
using static Holdout.Content.Biped;

namespace Holdout.Content;

/// <summary>Tall and dark, with a skull for a face and scythes for hands.</summary>
internal sealed class Stalker : Pouncer
{
    private static readonly Colour Skin = Colour.Hex(0x3B3566);
    private static readonly Colour Glow = Colour.Hex(0xFF4FC3);

    private static readonly Biped Frame = new()
    {
        Pelvis = (0, 1.15, -0.1),
        Neck = (0, 1.92, 0.38),
        GrowthRoot = (0, 1.15, -0.25),
        Shoulder = (0.46, 1.8, 0.18),
        Elbow = (0.62, 1.32, 0.1),
        Wrist = (0.64, 0.92, 0.14),
        Hip = (0.22, 1.1, -0.1),
        Knee = (0.36, 0.72, 0.28),
        Ankle = (0.34, 0.16, -0.2),
    };

    private static readonly Pose Stance = Pose.Rest.Turn(Chest, 14).Turn(Head, -12).Arms(-35, 25, -95);

    protected override float Size => 1.35f;

    protected override Xy Bulk => (0.55, 2.4);

    protected override Voice Cries => Voice.Large;

    protected override Rig Rig => Frame;

    protected override IMotions Motions { get; } = new Bearing(Frame, Stance, Period: 0.62f, Stride: 38)
    {
        Walking = Pose.Rest.Turn(Chest, 30).Turn(Head, -28),
        Bounce = 0.2f,
    };

    /// <summary>
    /// The first blow chops with both arms, from -150 to -85, in a narrow angle of 70. The second
    /// turns the chest from 60 to -75 with the arms spread, and that sweep of 135 degrees goes with
    /// its angle of 190.
    /// </summary>
    protected override Blow[] Blows { get; } =
    [
        new(Stance.Turn(Chest, -12).Turn(Jaw, 35).Arms(-150, 25, -40),
            Stance.Crouched(0.15f).Turn(Chest, 40).Arms(-85, -15, -20), 0.5f, 4.2f, 70),
        new(Stance.Turn(Chest, 5, 60).Arms(-20, 80, -30), Stance.Turn(Chest, 20, -75).Arms(-30, 75, -20), 0.55f, 3.9f, 190),
    ];

    protected override float LeapLength => 9;

    protected override float SecondsBetweenLeaps => 2;

    /// <summary>
    /// Crouches low with the head turned back by the chest's full 45, so he still looks ahead
    /// before the leap.
    /// </summary>
    protected override Pose Coiled { get; } = Stance.Crouched(0.3f).Turn(Chest, 45).Turn(Head, -45).Arms(30, 45, -60);

    protected override Pose Flying { get; } = Stance.Turn(Chest, 20).Turn(Jaw, 40).Legs(35, 40).Arms(-150, 35, -30);

    protected override Node Eyes(Node root) => EyeLight(root, (0.15, 2.3, 0.72), Glow);

    protected override void Draw(MeshBuilder m)
    {
        m.Box((0, 1.14, -0.1), (0.5, 0.26, 0.38), Skin, 0.08);
        // The tail hangs on Growth, so it can move apart from the chest. Its lit tip starts at
        // height 1.45, just under the tube's end at 1.5, so that no gap shows.
        using (Frame.On(m, Growth))
        {
            m.Tube(0.15, 0.05, Skin, 5, (0, 1.15, -0.2), (0, 0.95, -0.7), (0.1, 1.05, -1.2), (0.1, 1.5, -1.45));
            using (m.Glowing(0.8))
                m.Spike((0.1, 1.45, -1.45), (0.05, 2, -1.25), 0.13, Glow);
        }
        using (Frame.On(m, Chest))
        {
            m.Taper((0, 1.2, -0.08), 0.74, (0.28, 0.26), (0.9, 0.56), Skin, 0.1, (0, 0.26));
            // The ribs widen and come forward as they climb with the chest: widths 0.5, 0.63 and
            // 0.76 at heights 1.42, 1.57 and 1.72.
            for (var rib = 0; rib < 3; rib++)
                m.Box((0, 1.42 + rib * 0.15, 0.04 + rib * 0.055), (0.5 + rib * 0.13, 0.06, 0.42 + rib * 0.06), Palette.Bone, 0.02);
            // Lasts until the chest scope ends, so it lights the quills but not the ribs drawn
            // before it.
            using var glowing = m.Glowing(0.7);
            for (var quill = -2; quill <= 2; quill++)
                m.Spike((quill * 0.14, 1.85, 0), (quill * 0.36, 2.55 - Math.Abs(quill) * 0.14, -0.5), 0.08, Glow);
        }

        Frame.DrawHead(m, 0.82, DrawHead, () => m.Chin(Palette.Bone));
        m.Mirrored(side =>
        {
            Frame.DrawArm(m, side, (0.14, 0.09, 0.11), Skin.Shade(1.3f), Skin, DrawScythe);
            Frame.DrawLeg(m, side, (0.18, 0.12, 0.07), Skin.Shade(1.3f), Skin, () => m.Paw(1.05, Skin));
        });

        void DrawHead()
        {
            m.Skull(Palette.Bone, Glow);
            m.Blob((0, 0.5, -0.2), (0.36, 0.28, 0.5), Skin, 1, 0.04);
            m.Mirrored(() => m.Tube(0.11, 0, Skin.Shade(1.3f), 5, (0.24, 0.6, 0.2), (0.42, 0.9, 0.05), (0.38, 1.15, -0.35)));
        }

        void DrawScythe()
        {
            // Turns the whole hand, blade and lit edge alike, since it stays in force until the
            // method returns.
            using var splayed = m.At(default, (0, -35, 0));
            m.ExtrudeSide(default, 0.09, Palette.Bone, 0.02, (0.14, 0.12),
                (0.2, -0.3), (0.05, -0.8), (-0.45, -1.3), (-0.16, -0.7), (-0.12, 0.05));
            // The strip meets the blade at the same tip, (-0.45, -1.3), and stands out behind it
            // by about 0.1 halfway down. It is also thinner, 0.05 against 0.09, so it reads as an
            // edge. Move both tips together.
            using (m.Glowing(0.8))
                m.ExtrudeSide(default, 0.05, Glow, 0, (-0.1, 0), (-0.14, -0.7), (-0.45, -1.3), (-0.26, -0.68));
        }
    }
}
