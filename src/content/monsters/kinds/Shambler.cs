/*
 * Describes a slow, lopsided melee monster by overriding what Brawler asks for: movement, two
 * blows, a brain and a mesh. Everything starts from the default Biped joints and from Stance,
 * whose two arms are raised unequally. Blows turns Stance into pairs of poses, a wind-up and a
 * strike, while Draw builds the body over the same Frame that Rig returns. The two sides are
 * dressed differently, so side matters in Draw beyond mirroring.
 */
using static Holdout.Content.Biped;

namespace Holdout.Content;

/// <summary>An office worker who never went home: slow, arms out, toadstools on his shoulder.</summary>
internal sealed class Shambler : Brawler
{
    private static readonly Colour Skin = Colour.Hex(0x8FC4B8);
    private static readonly Colour Shirt = Colour.Hex(0xE6E0D0);
    private static readonly Colour Trousers = Colour.Hex(0x5B4A5E);
    private static readonly Biped Frame = new();

    /// <summary>
    /// Arm 1 is held at -88 and arm -1 at -68, and the chest and head tilt opposite ways about z.
    /// Poses derived from Stance inherit this unevenness wherever they do not set the same joint
    /// again.
    /// </summary>
    private static readonly Pose Stance =
        Pose.Rest.Turn(Chest, 10, z: 5).Turn(Head, -6, z: -14).OneArm(1, -88, 4, -8).OneArm(-1, -68, 0, -20);

    protected override Rig Rig => Frame;

    protected override IMotions Motions { get; } = new Bearing(Frame, Stance, Period: 0.8f, Stride: 32) { Roll = 8, ArmSwing = 8 };

    /// <summary>
    /// Each entry is a wind-up pose, a strike pose, then wind-up time, reach and angle. The first
    /// brings both arms down from -165 to -85. The second uses arm 1 alone and swings the chest
    /// from 45 to -42, so it has the wider angle, 100 against 80.
    /// </summary>
    protected override Blow[] Blows { get; } =
    [
        new(Stance.Turn(Chest, -16).Turn(Jaw, 35).Arms(-165, 14, -25),
            Stance.Crouched(0.15f).Turn(Chest, 38).Arms(-85, -8, -5), 0.6f, 3, 80),
        new(Stance.Turn(Chest, 0, 45).OneArm(1, -95, 65, -30),
            Stance.Turn(Chest, 22, -42).Turn(Jaw, 35).OneArm(1, -95, -20, -10), 0.55f, 3, 100),
    ];

    /// <summary>
    /// Replaces the brain that Brawler would otherwise supply; the blows above are still given
    /// through the override.
    /// </summary>
    protected override WalkingEnemy NewBrain() => new AI_Enemy_F();

    protected override void Draw(MeshBuilder m)
    {
        m.Box((0, 0.98, 0), (0.64, 0.26, 0.42), Trousers, 0.06);
        using (Frame.On(m, Chest))
        {
            m.Taper((0, 1.08, 0), 0.76, (0.64, 0.44), (0.9, 0.54), Shirt, 0.1, (0, 0.08));
            m.Tatters((0, 1.14, 0), (0.37, 0.27), 0.26, Shirt.Shade(0.9f));
            m.ExtrudeFront((0, 1.2, 0.33), 0.05, Palette.Crimson, 0, (0.02, -0.08),
                (0.13, 0.08), (0.05, 0.55), (-0.05, 0.55), (-0.08, 0.06));
            m.Mirrored(() => m.Beam((0.2, 1.1, -0.22), (0.28, 1.78, -0.19), (0.09, 0.05),
                Trousers).Box((0.28, 1.84, 0.07), (0.09, 0.03, 0.42), Trousers));
            m.Blob((0.05, 1.5, -0.18), (0.2, 0.22, 0.09), Features.Flesh, 2);
            m.Toadstool((-0.42, 1.76, -0.05), (-15, 0, 28), 0.42);
            m.Toadstool((-0.25, 1.7, -0.2), (-50, 0, 10), 0.28);
        }

        Frame.DrawHead(m, 1.08, DrawHead, () => m.Chin(Skin));
        // Mirrored runs this once for each side, and the tests on side make the difference: one
        // side has sleeve, trouser leg and leather boot, the other bare skin down to the foot.
        m.Mirrored(side =>
        {
            Frame.DrawArm(m, side, (0.15, 0.11, 0.1), side > 0 ? Shirt : Skin, Skin, () => m.Claw(1.1, 0.22, Skin, Skin.Shade(0.8f)));
            Frame.DrawLeg(m, side, (0.17, 0.13, 0.11), Trousers, side > 0 ? Trousers : Skin, () =>
                m.Boot(1, side > 0 ? Palette.Leather : Skin, side > 0 ? Palette.Soot : Skin));
        });

        void DrawHead()
        {
            m.Skull(Skin, Features.Ember);
            m.Box((-0.12, 0.64, 0.04), (0.5, 0.18, 0.62), Palette.Leather, 0.06, (0, 0, 8));
            m.Box((0, 0.45, -0.2), (0.68, 0.36, 0.14), Palette.Leather, 0.05);
            using (m.Mottled(0.15))
                m.Blob((0.17, 0.66, 0.12), (0.22, 0.16, 0.27), Palette.Rose, 4, 0.2, 8);
        }
    }
}
