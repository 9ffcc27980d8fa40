/*
 * Describes a hunched monster that throws acid, by overriding the poses, colours and measures that
 * Lobber works with. Swollen and Spent are both made from Stance and differ chiefly in the scale
 * of the Growth bone, to which Draw attaches the sac. The one colour in Venom reaches the sac, the
 * eyes and the drips, so the body matches what the override reports.
 */
using static Holdout.Content.Biped;

namespace Holdout.Content;

/// <summary>A fisherman in oilskins, bent double under the sac of acid on his back.</summary>
internal sealed class Spitter : Lobber
{
    private static readonly Colour Skin = Colour.Hex(0x9C8FB5);
    private static readonly Colour Oilskin = Colour.Hex(0x2F5D6B);

    /// <summary>
    /// Neck and shoulders are set forward and the growth root slightly behind the middle, which
    /// gives the stoop. Draw uses fixed coordinates, so moving a joint here means checking the
    /// parts hung on it.
    /// </summary>
    private static readonly Biped Frame = new()
    {
        Neck = (0, 1.62, 0.5),
        GrowthRoot = (0, 1.55, -0.05),
        Shoulder = (0.42, 1.52, 0.28),
        Elbow = (0.54, 1.12, 0.24),
        Wrist = (0.54, 0.72, 0.36),
    };

    private static readonly Pose Stance = Pose.Rest.Crouched(0.06f).Arms(-12, 8, -35);

    protected override Rig Rig => Frame;

    protected override IMotions Motions { get; } = new Bearing(Frame, Stance, Period: 0.72f, Stride: 32) { ArmSwing = 22, Roll = 7 };

    protected override Colour Venom => Features.Acid;

    protected override float BurstRadius => 2.2f;

    protected override Xyz Spout => (0, 1.9, 1.2);

    /// <summary>
    /// The sac grows to 1.35 here and falls to 0.75 in Spent, so the throw reads as emptying it.
    /// The chest reverses too, from -26 to 24.
    /// </summary>
    protected override Pose Swollen { get; } =
        Stance.Turn(Chest, -26).Turn(Head, -25).Size(Growth, 1.35f).Size(Head, 1.15f).Arms(10, 45, -50);

    protected override Pose Spent { get; } = Stance.Turn(Chest, 24).Turn(Head, -38).Turn(Jaw, 50).Size(Growth, 0.75f).Arms(45, 25, -10);

    protected override void Draw(MeshBuilder m)
    {
        m.Taper((0, 0.72, 0), 0.4, (0.78, 0.58), (0.62, 0.46), Oilskin.Shade(0.85f), 0.06);
        m.Tatters((0, 0.76, 0), (0.42, 0.33), 0.26, Oilskin.Shade(0.85f));
        using (Frame.On(m, Chest))
        {
            m.Taper((0, 1.02, 0), 0.68, (0.62, 0.46), (0.8, 0.6), Oilskin, 0.1, (0, 0.28));
            m.Mirrored(() => m.Tube(0.07, 0.05, Features.Flesh, 5, (0.3, 1.9, 0), (0.36, 1.82, 0.35), (0.2, 1.62, 0.6)));
        }
        using (Frame.On(m, Growth))
        {
            m.Blob((0, 1.62, -0.2), (0.5, 0.36, 0.46), Features.Flesh, 2);
            using (m.Glowing(0.5))
            using (m.Mottled(0.12))
                m.Blob((0, 2, -0.35), (0.62, 0.58, 0.62), Venom, 6, 0.08, 9);
            // The boils reuse the sac's centre and radii to sit on its skin. They come after the
            // glow and mottle scopes have closed, so neither applies to them.
            m.Boils((0, 2, -0.35), (0.62, 0.58, 0.62), 7, 0.16, Colour.Hex(0xEDFF8A));
            // Moving the origin to the sac's centre lets five veins be spaced around it. Their
            // distances follow its outline, 0.62 out near the middle and 0.33 near the top, so
            // resizing the sac means redrawing them.
            using (m.At((0, 2, -0.35)))
                m.Around(5, _ => m.Tube(0.08, 0.02, Features.Flesh, 4, (0, -0.45, 0.35),
                    (0, -0.1, 0.62), (0.08, 0.25, 0.57), (0, 0.5, 0.33)));
        }

        Frame.DrawHead(m, 0.95, DrawHead, DrawJaw);
        m.Mirrored(side =>
        {
            Frame.DrawArm(m, side, (0.15, 0.11, 0.08), Oilskin, Skin, () => m.Claw(1, 0.28, Skin));
            Frame.DrawLeg(m, side, (0.14, 0.12, 0.13), Skin, Palette.Mustard, () => m.Boot(1.1, Palette.Mustard, Palette.Soot));
        });

        void DrawHead()
        {
            m.Skull(Skin, Venom);
            using (m.At((0, 0.62, 0.04), (-16, 0, 0)))
                m.Lathe(default, Palette.Mustard, 8, (0.54, -0.06), (0.38, 0.06), (0.3, 0.26), (0, 0.32));
        }

        void DrawJaw()
        {
            m.Chin(Skin);
            m.Boil((0, -0.2, 0.16), 0.22, Venom);
            using (m.Glowing(0.7))
                m.Spike((0.12, 0.04, 0.46), (0.12, -0.42, 0.5), 0.06, Venom);
        }
    }
}
