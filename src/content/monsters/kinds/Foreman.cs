/*
 * Describes a boss with three attacks, two of them swung with a concrete post. Like other melee
 * monsters built on Brawler, it supplies a frame, motions, blows and shapes and leaves the
 * fighting to the base class. The post is drawn in the hand of side 1, so the poses that swing it
 * move arm 1; the two must be changed together. Walk adds a shake for each footfall to the clip
 * the base makes.
 */
using static Holdout.Content.Biped;

namespace Holdout.Content;

/// <summary>The boss of the building site, in hard hat and vest, with a concrete post for a hammer.</summary>
internal sealed class Foreman : Brawler
{
    private static readonly Colour Skin = Colour.Hex(0x7FA9A3);
    private static readonly Colour Vest = Colour.Hex(0xFF7424);

    private static readonly Biped Frame = new()
    {
        Pelvis = (0, 0.9, 0),
        Neck = (0, 1.88, 0.32),
        Shoulder = (0.76, 1.76, 0.06),
        Elbow = (0.92, 1.28, 0),
        Wrist = (0.92, 0.84, 0.08),
        Hip = (0.3, 0.86, 0),
        Knee = (0.36, 0.5, 0.06),
        Ankle = (0.37, 0.16, 0),
    };

    /// <summary>
    /// Overhead and Hammered are built from this, so it must stay above them: static fields are
    /// initialised in written order. Spread is multiplied by the side, so a positive value is
    /// outward for both arms.
    /// </summary>
    private static readonly Pose Stance = Pose.Rest.Turn(Chest, 4).OneArm(1, -5, 14, -22).OneArm(-1, -5, 8, -25);
    /// <summary>
    /// Replaces the stance's turns of chest and arm 1 and leaves arm -1 as it hangs. From here to
    /// Hammered, the arm comes down from -150 to -38 degrees.
    /// </summary>
    private static readonly Pose Overhead = Stance.Turn(Chest, -20, 15).Turn(Jaw, 35).OneArm(1, -150, 0, -35);
    private static readonly Pose Hammered = Stance.Crouched(0.2f).Turn(Chest, 34, -22).OneArm(1, -38, -12, 0);

    protected override float Size => 2.05f;

    protected override Xy Bulk => (0.68, 2.6);

    protected override Voice Cries => Voice.Boss;

    protected override Rig Rig => Frame;

    protected override IMotions Motions { get; } = new Bearing(Frame, Stance, Period: 1, Stride: 30) { ArmSwing = 14, Roll = 6 };

    /// <summary>
    /// The third blow is a jump. It shifts Body, which carries the mesh and all bones, up by 1.6
    /// with the legs drawn in, and its second pose has no such shift, so the monster lands in a
    /// crouch with the hips 0.27 lower.
    /// </summary>
    protected override Blow[] Blows { get; } =
    [
        new(Overhead, Hammered, 1, 7, 55) { Power = 1.5f, Shake = 0.3f },
        new(Stance.Turn(Chest, 0, 70).OneArm(1, 10, 70, 0),
            Stance.Crouched(0.1f).Turn(Chest, 12, -75).OneArm(1, -10, 70, 10), 0.85f, 6, 170),
        new(Stance.Shift(Rig.Body, y: 1.6f).Legs(-45, 70).Arms(-60, 60, -30),
            Stance.Crouched(0.3f).Turn(Chest, 24).Arms(-20, 35, -20), 1.15f, 5.5f, 360)
        {
            Shake = 0.4f,
        },
    ];

    /// <summary>
    /// The shakes lie half a cycle apart, one for each foot. Event times are in seconds and fit the
    /// Period of 1 given to Motions; with another period they would have to be rescaled.
    /// </summary>
    protected override ClipBuilder Walk() =>
        base.Walk().Event(0.25f, nameof(AI_EnemyAbs.ShakeBoss), 0.06f).Event(0.75f, nameof(AI_EnemyAbs.ShakeBoss), 0.06f);

    protected override void Draw(MeshBuilder m)
    {
        m.Box((0, 0.88, 0), (0.95, 0.3, 0.66), Palette.Navy, 0.08).Box((0, 1.02, 0.02), (1.04, 0.13, 0.8), Palette.Leather, 0.04);
        m.Box((0, 1.02, 0.43), (0.22, 0.17, 0.05), Palette.Brass).Box((-0.5, 0.88, 0.15), (0.16, 0.3, 0.3), Palette.Plank, 0.03);
        // DrawChest opens no bone scope of its own, so it has to be called inside this one to move
        // with the chest.
        using (Frame.On(m, Chest))
            DrawChest(m);

        Frame.DrawHead(m, 0.85, DrawHead, DrawJaw);
        m.Mirrored(side =>
        {
            Frame.DrawArm(m, side, (0.28, 0.2, 0.22), Skin, Skin.Shade(0.9f), () =>
            {
                m.Fist(1.15, Palette.Plank);
                // Only the hand on side 1 holds the post, matching the arm that Overhead and
                // Hammered move.
                if (side > 0)
                    DrawHammer(m);
            });
            Frame.DrawLeg(m, side, (0.24, 0.2, 0.18), Palette.Navy,
                Palette.Navy.Shade(0.85f), () => m.Boot(1.45, Palette.Leather, Palette.Soot));
        });

        void DrawHead()
        {
            m.Skull(Skin, Palette.Enemy);
            // Stays open until DrawHead returns, so the brim, ridge and lamp below all share the
            // hat's place and tilt.
            using var hat = m.At((0, 0.58, 0.06), (-10, 0, 0));
            m.Dome(default, (0.44, 0.38, 0.46), Palette.Loot, 10).Cylinder((0, -0.02, 0.05), 0.52, 0.05, Palette.Loot.Shade(0.85f), 10);
            m.Box((0, 0.27, -0.02), (0.12, 0.26, 0.6), Palette.Loot.Shade(0.85f), 0.05)
                .Rod((0, 0.18, 0.3), (0, 0.18, 0.5), 0.13, Palette.Iron);
            m.Boil((0, 0.18, 0.48), 0.1, Palette.Sun);
        }

        void DrawJaw()
        {
            m.Chin(Skin);
            // The negative height makes the beard grow downwards from the chin.
            m.Taper((0, -0.05, 0.3), -0.34, (0.66, 0.42), (0.3, 0.2), Palette.Rust, lean: (0, 0.12));
        }
    }

    private static void DrawChest(MeshBuilder m)
    {
        m.Taper((0, 1.05, 0.02), 0.92, (0.98, 0.76), (1.36, 0.82), Vest, 0.14, (0, 0.04));
        m.Blob((0, 1.36, 0.26), (0.36, 0.38, 0.3), Skin, 1, 0.04, 8);
        using (m.Glowing(0.45))
        {
            m.Mirrored(() => m.Taper((0.33, 1.3, 0.03), 0.7, (0.15, 0.86), (0.15, 0.88), Palette.Chalk, 0.04, (0.08, 0.03)));
            m.Box((0, 1.28, 0), (1.17, 0.12, 0.83), Palette.Chalk, 0.03);
        }

        // Reinforcing bars and fungus have grown through his back.
        m.Blob((0, 1.85, -0.25), (0.42, 0.3, 0.3), Features.Flesh, 3);
        m.Rod((0.1, 1.8, -0.25), (0.35, 2.65, -0.7), 0.035, Palette.Rust, 4)
            .Rod((0.2, 1.7, -0.25), (0.7, 2.3, -0.75), 0.035, Palette.Rust, 4);
        m.Toadstool((-0.3, 1.95, -0.2), (-25, 0, 22), 0.55);
        m.Toadstool((-0.05, 1.85, -0.42), (-60, 0, 0), 0.34);
        m.Toadstool((-0.58, 1.92, 0), (0, 0, 35), 0.26);
    }

    private static void DrawHammer(MeshBuilder m)
    {
        // Measured from the hand, so the whole hammer follows the arm without a bone of its own.
        using var held = m.At((0, -0.2, 0), (20, 8, 0));
        m.Rod((0, 0, -0.4), (0, 0, 1.3), 0.065, Palette.Iron);
        using (m.Mottled(0.08))
            m.Box((0, 0, 1.3), (0.5, 0.9, 0.5), Palette.Concrete, 0.08);
        // The bands are 0.52 wide on a post of 0.5, so they stand out by 0.01 on each side and
        // their faces do not coincide with the concrete.
        foreach (double y in new[] { -0.24, 0.24 })
            m.Box((0, y, 1.3), (0.52, 0.15, 0.52), Palette.Crimson, 0.04);
        // The post ends at y 0.45, half its height of 0.9, so these bars start inside it and stick
        // out of the end.
        m.Mirrored(() => m.Rod((0.12, 0.4, 1.3), (0.2, 0.68, 1.36), 0.025, Palette.Rust, 4));
    }
}
