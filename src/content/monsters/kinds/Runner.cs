/*
 * Supplies what sets one sprinting melee monster apart: joints, colours, poses, two blows and a
 * mesh, handed to Brawler through overrides. Frame is shared by Rig, Motions and Draw, so the mesh
 * is laid over the same joints that the animation moves. Stance feeds both the movement and the
 * blows. Frame and Stance are static, so they exist before the instance initialisers of Motions
 * and Blows read them.
 */
using static Holdout.Content.Biped;

namespace Holdout.Content;

/// <summary>A jogger in a tracksuit, all claws and hair, who sprints with her arms trailing.</summary>
internal sealed class Runner : Brawler
{
    private static readonly Colour Skin = Colour.Hex(0xB9A6CF);
    private static readonly Colour Suit = Colour.Hex(0xD8436F);
    private static readonly Colour Hair = Colour.Hex(0x2B2540);

    private static readonly Biped Frame = new()
    {
        Shoulder = (0.38, 1.66, 0.06),
        Elbow = (0.48, 1.22, 0.02),
        Wrist = (0.52, 0.8, 0.08),
        Hip = (0.17, 0.98, 0),
    };

    /// <summary>
    /// The head turns back by as much as the chest leans, 28 against -28, which keeps the face
    /// level. Change the two together.
    /// </summary>
    private static readonly Pose Stance = Pose.Rest.Crouched(0.08f).Turn(Chest, 28).Turn(Head, -28).Arms(-30, 24, -55);

    protected override float Size => 0.95f;

    protected override Rig Rig => Frame;

    /// <summary>
    /// Walking starts again from Pose.Rest, so an edit to Stance does not reach it. It needs its
    /// own balance of chest and head, 44 against -44.
    /// </summary>
    protected override IMotions Motions { get; } = new Bearing(Frame, Stance, Period: 0.52f, Stride: 48)
    {
        Walking = Pose.Rest.Turn(Chest, 44).Turn(Head, -44).Arms(35, 28, -15).Legs(0, 15),
        Bounce = 0.3f,
        ArmSwing = 18,
    };

    protected override Blow[] Blows { get; } = [Swipe(1), Swipe(-1)];

    protected override void Draw(MeshBuilder m)
    {
        m.Box((0, 1, 0), (0.54, 0.24, 0.36), Hair, 0.06);
        using (Frame.On(m, Chest))
        {
            m.Rod((0, 1.05, 0), (0, 1.3, 0.02), 0.19, Skin);
            m.Taper((0, 1.24, 0.02), 0.56, (0.52, 0.38), (0.72, 0.46), Suit, 0.09, (0, 0.04));
            m.Tatters((0, 1.28, 0.02), (0.3, 0.22), 0.18, Suit.Shade(0.85f));
            m.Box((0, 1.5, 0.04), (0.3, 0.28, 0.46), Palette.Chalk);
            // Roots climb 0.16 a step and tips 0.19, so each spike rises more steeply than the one
            // below: by 0.1 for the first and 0.19 for the last.
            for (var bone = 0; bone < 4; bone++)
                m.Spike((0, 1.2 + bone * 0.16, -0.14), (0, 1.3 + bone * 0.19, -0.42 - bone * 0.03), 0.08, Palette.Bone);
        }

        Frame.DrawHead(m, 0.98, DrawHead, () => m.Chin(Skin));
        m.Mirrored(side =>
        {
            Frame.DrawArm(m, side, (0.13, 0.09, 0.08), Suit, Skin, () =>
            {
                m.Cylinder((0, 0.02, 0), 0.11, 0.12, Palette.Chalk, 6);
                m.Claw(1, 0.5, Skin);
            });
            Frame.DrawLeg(m, side, (0.15, 0.11, 0.08), Hair, Skin, () => m.Boot(0.95, Palette.Chalk, Suit));
        });

        void DrawHead()
        {
            m.Skull(Skin, Palette.Enemy);
            m.Box((0, 0.58, 0.1), (0.73, 0.1, 0.7), Palette.Chalk, 0.03);
            m.Dome((0, 0.62, 0.08), (0.37, 0.2, 0.36), Hair);
            // The absolute value makes the fan symmetrical: the middle tip is at 0.95, the
            // outermost at 0.47 and 0.56 out to either side.
            for (var tuft = -2; tuft <= 2; tuft++)
                m.Spike((tuft * 0.12, 0.64 - Math.Abs(tuft) * 0.08, -0.02), (tuft * 0.28, 0.95 - Math.Abs(tuft) * 0.24, -0.72), 0.2, Hair);
        }
    }

    /// <summary>
    /// The sign of side picks the arm and flips the chest's sideways turn, so one recipe gives both
    /// blows. For side 1 the chest goes from 45 to -40, a sweep of 85 degrees.
    /// </summary>
    private static Blow Swipe(int side) => new(
        Stance.Turn(Chest, 8, 45 * side).OneArm(side, -140, 55, -40),
        Stance.Turn(Chest, 40, -40 * side).Turn(Jaw, 35).OneArm(side, -100, -25, -10),
        WindUp: 0.42f, Reach: 2.9f, Angle: 90)
    {
        Lunge = 5,
    };
}
