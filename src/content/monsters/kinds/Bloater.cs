/*
 * Describes a melee monster that explodes once it is dead. It hands its base class a frame,
 * motions, a blow and shapes, and then adds the blast in two places. Brain extends the base's AI
 * with the blast's reach, delay, warning and explosion, while AddDeaths supplies the swelling
 * animation for the same delay. Both take their numbers from Fuse and BlastRadius, so change those
 * constants rather than any single use of them.
 */
using static Holdout.Content.Biped;

namespace Holdout.Content;

/// <summary>Swollen with burning gas. Killing it lights the fuse; its power in the tables is that of the blast.</summary>
internal sealed class Bloater : Brawler
{
    private const float Fuse = 1.3f;
    private const float BlastRadius = 4.5f;

    private static readonly Colour Skin = Colour.Hex(0xD9A47E);
    private static readonly Colour Gas = Colour.Hex(0xFF7A1F);

    /// <summary>
    /// Arm and leg joints are given for side 1 only, with x positive; Rig.OnSide negates x for the
    /// other side. GrowthRoot is the joint about which the belly scales.
    /// </summary>
    private static readonly Biped Frame = new()
    {
        Pelvis = (0, 0.7, 0),
        Neck = (0, 1.95, 0.3),
        GrowthRoot = (0, 1.1, 0),
        Shoulder = (0.72, 1.72, 0.05),
        Elbow = (1.02, 1.42, 0.05),
        Wrist = (1.1, 1.08, 0.18),
        Hip = (0.38, 0.66, 0),
        Knee = (0.44, 0.38, 0.05),
        Ankle = (0.45, 0.14, 0),
    };

    private static readonly Pose Stance = Pose.Rest.Turn(Chest, -4).Arms(-15, 10, -25);

    protected override float Size => 1.05f;

    protected override Xy Bulk => (0.8, 2.4);

    protected override Rig Rig => Frame;

    protected override IMotions Motions { get; } = new Bearing(Frame, Stance, Period: 0.6f, Stride: 36) { Roll = 11, Bounce = 0.1f };

    protected override Blow[] Blows { get; } =
    [
        new(Stance.Turn(Chest, -24).Arms(-60, 60, -20).Size(Growth, 0.92f),
            Stance.Turn(Chest, 26).Arms(-95, -25, -20).Size(Growth, 1.12f), 0.7f, 3.2f, 110)
        {
            Power = 0.3f,
            Lunge = 4,
        },
    ];

    protected override AI_EnemyAbs Brain(Node root)
    {
        // The cast throws unless the base builds an AI_Enemy_A.
        var brain = (AI_Enemy_A)base.Brain(root);
        // The blast goes last, so the base's skills keep their indices.
        brain.enemyskills = [.. brain.enemyskills, new() { skillPos = root, dic = BlastRadius, BoomAudio = Sfx.FileName("Monster_Blast") }];
        (brain.isSelfBoom, brain.selfTime, brain.sank, brain.red) = (true, Fuse, 0.25f, Palette.Enemy);
        // Rig.Build puts the mesh view on the Body node, so the body must stand under this root
        // before Brain runs.
        brain.smr = root.At(Rig.Body).Need<MeshView>();
        brain.readyEffect = Warnings.Circle(root, BlastRadius, Fuse);
        brain.bommEffect = MonsterEffects.Explosion(root, BlastRadius);
        return brain;
    }

    /// <summary>
    /// Does not call the base, so swelling replaces the deaths it would add.
    /// </summary>
    protected override void AddDeaths(AnimationLayer layer)
    {
        // Squaring the phase makes the belly pulse faster and faster: Wave's argument is only 1.75
        // halfway through but 7 at the end. The sway is multiplied by the phase, so it starts from
        // nothing.
        layer.Add("Swell", ClipBuilder.Once(Fuse).Motion(phase => Stance.Towards(Motions.Roaring, Maths.Unit(3 * phase))
            .Size(Growth, 1 + 0.12f * phase + 0.07f * ClipBuilder.Wave(7 * phase * phase))
            .Size(Chest, 1 + 0.35f * phase)
            .Turn(Rig.Hips, z: 6 * phase * ClipBuilder.Wave(8 * phase))));
        layer.FromAny("Swell", 0.1f, Condition.On("IsDead"));
    }

    protected override void Draw(MeshBuilder m)
    {
        m.Lathe((0, 0.42, 0), Palette.Denim, 9, (0.45, 0), (0.8, 0.3), (0.88, 0.52));
        // Drawn on Growth so that the belly follows that bone's size, both in the blow (0.92, then
        // 1.12) and in the swelling.
        using (Frame.On(m, Growth))
        {
            using (m.Mottled(0.05))
                m.Blob((0, 1.3, 0.05), (0.95, 0.85, 0.95), Skin, 5, 0.04, 10);
            m.Boils((0, 1.3, 0.05), (0.95, 0.85, 0.95), 15, 0.24, Gas, lowest: -0.15);
        }
        using (Frame.On(m, Chest))
            m.Blob((0, 1.95, 0.25), (0.45, 0.2, 0.42), Skin.Shade(0.9f), 2, 0.05);

        Frame.DrawHead(m, 0.85, DrawHead, () => m.Chin(Skin));
        m.Mirrored(side =>
        {
            Frame.DrawArm(m, side, (0.2, 0.16, 0.12), Skin, Skin, () => m.Claw(1.05, 0.14, Skin, Skin.Shade(0.8f)));
            Frame.DrawLeg(m, side, (0.26, 0.21, 0.18), Palette.Denim,
                Palette.Denim.Shade(0.85f), () => m.Boot(1.25, Palette.Leather, Palette.Soot));
        });

        // He was a cook.
        void DrawHead()
        {
            m.Skull(Skin, Features.Ember);
            m.Mirrored(() => m.Ball((0.3, 0.16, 0.26), 0.17, Features.Flesh, 6));
            using (m.At((0, 0.62, 0.04), (-8, 0, 14)))
                m.Cylinder(default, 0.3, 0.26, Palette.Chalk).Blob((0, 0.36, 0), (0.44, 0.22, 0.44), Palette.Chalk, 1, 0.14, 8);
        }
    }
}
