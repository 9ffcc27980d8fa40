/*
 * Describes a heavy melee monster with two attacks, a smash with both arms and a swing with one.
 * The class only supplies data and shapes, and its base class Brawler drives them. Stance is the
 * root of every attack pose and is also handed to Bearing, so a change to it shows in standing,
 * walking and fighting. Draw hangs each shape on a bone of Frame, whose joints must therefore
 * agree with the coordinates used there.
 */
using static Holdout.Content.Biped;

namespace Holdout.Content;

/// <summary>An escaped convict grown into an ape, still in his shackles.</summary>
internal sealed class Brute : Brawler
{
    private static readonly Colour Skin = Colour.Hex(0x8F7BA8);

    private static readonly Biped Frame = new()
    {
        Pelvis = (0, 0.8, -0.1),
        Neck = (0, 1.72, 0.52),
        Shoulder = (0.82, 1.75, 0.15),
        Elbow = (1.08, 1.2, 0.08),
        Wrist = (1.05, 0.62, 0.3),
        Hip = (0.28, 0.76, -0.1),
        Knee = (0.38, 0.44, 0),
        Ankle = (0.38, 0.14, -0.1),
    };

    /// <summary>
    /// Static, because the initialisers of Motions and Blows use it, and an instance initialiser
    /// cannot read instance members.
    /// </summary>
    private static readonly Pose Stance = Pose.Rest.Turn(Chest, 6).Arms(-10, 0, -12);

    protected override float Size => 1.45f;

    protected override Xy Bulk => (0.75, 2.3);

    protected override Voice Cries => Voice.Large;

    protected override Rig Rig => Frame;

    protected override IMotions Motions { get; } =
        new Bearing(Frame, Stance, Period: 0.75f, Stride: 36) { ArmSwing = 26, Roll = 7, Bounce = 0.06f };

    /// <summary>
    /// Each blow goes from a drawn-back pose to a striking one. In the first, the arms drop from
    /// -160 to -80 degrees while Crouched(0.2) bends the thighs by about 37 degrees, the knees by
    /// twice that, and lowers the hips by 0.18. In the second, the chest twists from 55 to -50 and
    /// only arm 1 leaves the stance.
    /// </summary>
    protected override Blow[] Blows { get; } =
    [
        new(Stance.Turn(Chest, -22).Turn(Jaw, 35).Arms(-160, -5, -35),
            Stance.Crouched(0.2f).Turn(Chest, 36).Arms(-80, -28, -5), 0.85f, 4.8f, 70)
        {
            Power = 1.4f,
            Shake = 0.2f,
        },
        new(Stance.Turn(Chest, 0, 55).OneArm(1, -60, 60, -60),
            Stance.Turn(Chest, 14, -50).Turn(Jaw, 35).OneArm(1, -90, 0, -15), 0.65f, 4.2f, 140),
    ];

    protected override void Draw(MeshBuilder m)
    {
        m.Box((0, 0.82, -0.1), (0.82, 0.36, 0.58), Palette.Orange, 0.1);
        m.Tatters((0, 0.98, -0.1), (0.48, 0.36), 0.3, Palette.Orange.Shade(0.8f));
        using (Frame.On(m, Chest))
        {
            m.Taper((0, 0.95, -0.08), 1, (0.72, 0.56), (1.5, 0.95), Skin, 0.18, (0, 0.2));
            m.Blob((0, 1.85, -0.02), (0.66, 0.4, 0.52), Skin.Shade(0.88f), 2, 0.07, 8);
            m.Mirrored(() => m.Box((0.28, 1.5, 0.46), (0.5, 0.38, 0.2), Skin.Shade(1.12f), 0.08, (18, 0, 0)));
            // The square makes the row follow the curve of the back: the spikes' feet lie at
            // heights 2.1, 2.03, 1.82 and 1.47.
            for (var spine = 0; spine < 4; spine++)
                m.Spike((0, 2.1 - spine * spine * 0.07, 0.1 - spine * 0.17),
                    (0, 2.6 - spine * 0.3, -0.15 - spine * 0.26), 0.15, Palette.Bone);
            m.Toadstool((0.4, 2.05, -0.1), (-15, 0, -25), 0.42);
            m.Toadstool((0.48, 1.85, -0.3), (-55, 0, -25), 0.28);
        }

        Frame.DrawHead(m, 0.8, DrawHead, DrawJaw);
        m.Mirrored(side =>
        {
            Frame.DrawArm(m, side, (0.34, 0.25, 0.31), Skin, Skin.Shade(0.9f), DrawFist);
            Frame.DrawLeg(m, side, (0.24, 0.2, 0.17), Palette.Orange, Palette.Orange.Shade(0.85f), () => m.Paw(1.3, Skin));
            using (Frame.On(m, Arm(side)))
            {
                m.Spike((0.9, 1.95, 0.15), (1.25, 2.45, 0.1), 0.14, Palette.Bone);
                m.Spike((1.05, 1.8, 0.1), (1.52, 2.02, 0), 0.11, Palette.Bone);
            }
        });

        void DrawHead()
        {
            m.Skull(Skin.Shade(1.12f), Palette.Enemy);
            m.Box((0.1, 0.68, 0.15), (0.06, 0.03, 0.5), Features.Flesh, angles: (0, 20, 0));
        }

        void DrawJaw()
        {
            // The enlarged scale covers the chin alone; the tusks below are drawn outside the
            // scope, at their own size.
            using (m.At(default, default, (1.35, 1.3, 1.2)))
                m.Chin(Skin);
            m.Mirrored(() => m.Spike((0.3, 0, 0.48), (0.4, 0.42, 0.6), 0.09, Palette.Bone));
        }

        void DrawFist()
        {
            m.Fist(1.5, Skin.Shade(1.1f));
            m.Cylinder((0, -0.02, -0.02), 0.38, 0.22, Palette.Iron);
            // Links are 0.16 apart but 0.18 across, so they overlap, and each is turned 90 degrees
            // from the last so that neighbours cross like a real chain.
            for (var link = 0; link < 3; link++)
                m.Ring((0.44, 0.02 - link * 0.16, 0), 0.09, 0.05, Palette.Steel, 5, (90, link * 90, 0));
        }
    }
}
