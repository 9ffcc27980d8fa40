/*
 * Describes a four-legged monster that charges once and is dazed from then on. Brain lists three
 * skills, and the animation events pick their effects by index: 0 for the warning lane, 1 for the
 * rush, 2 for the stars. Attacks builds the single charge clip from PawingSeconds and RushSeconds,
 * which also time those effects. AddEntrance and AddAttacks wire the states, so that control runs
 * from the entrance through the ordinary states to Attack, and then back and forth between Dazed
 * and Stagger.
 */
using static Holdout.Content.Biped;

namespace Holdout.Content;

/// <summary>Low and horned. It has one charge in it, and afterwards only staggers about seeing stars.</summary>
internal sealed class Charger : Monster
{
    private const float PawingSeconds = 0.7f;
    private const float RushSeconds = 0.45f;
    private const float RushLength = 12;

    private static readonly Colour Hide = Colour.Hex(0x9A3F33);
    private static readonly Colour Mane = Colour.Hex(0x43292E);

    /// <summary>
    /// The arms serve as forelegs, which is why the wrists lie almost as low as the ankles.
    /// </summary>
    private static readonly Biped Frame = new()
    {
        Pelvis = (0, 0.9, -0.6),
        Neck = (0, 1.05, 0.68),
        GrowthRoot = (0, 1.05, -0.95),
        Shoulder = (0.55, 1.1, 0.32),
        Elbow = (0.66, 0.6, 0.22),
        Wrist = (0.62, 0.2, 0.4),
        Hip = (0.34, 0.84, -0.68),
        Knee = (0.42, 0.48, -0.55),
        Ankle = (0.42, 0.16, -0.78),
    };

    /// <summary>
    /// Must stay below Frame: static fields are initialised in the order they are written, and this
    /// one reads Frame.
    /// </summary>
    private static readonly Bearing Gallop =
        new(Frame, Pose.Rest, Period: 0.42f, Stride: 38) { OnAllFours = true, ArmSwing = 36, Bounce = 0.22f, Roll = 3 };
    private static readonly Pose Lowered = Pose.Rest.Shift(Rig.Hips, z: -0.3f).Turn(Chest, 8).Turn(Head, 26).Arms(-20, 5, 0);

    protected override float Size => 1.1f;

    protected override Xy Bulk => (0.72, 1.9);

    protected override Rig Rig => Frame;

    protected override IMotions Motions => Gallop;

    protected override AI_EnemyAbs Brain(Node root)
    {
        // The order of these skills is fixed by the numbers passed to ReayEffect in the clips.
        // Inserting one in front would make the charge and the daze show the wrong effects.
        return new AI_Enemy_D
        {
            enemyskills =
            [
                new()
                {
                    skillPos = root,
                    readyEffect = Warnings.Lane(root, RushLength, 2.2f, PawingSeconds),
                    reayAttackAudio = Sound("Attack"),
                },
                new() { skillPos = root, readyEffect = MonsterEffects.Rush(root, RushSeconds) },
                new() { skillPos = root, readyEffect = MonsterEffects.Stars(root, head: new(0, 2.3f, 1)) },
            ],
            isLookAt = true,
            eca = MonsterEffects.Contact(root, Size),
            eyeEffect = EyeLight(root, (0.27, 1.42, 1.12), Palette.Enemy),
        };
    }

    /// <summary>
    /// Must yield exactly one clip, because AddAttacks takes it with Single, which throws
    /// otherwise.
    /// </summary>
    protected override IEnumerable<ClipBuilder> Attacks()
    {
        // The moment the rush ends, 0.7 + 0.45 = 1.15 seconds in; the clip then runs on to 1.65
        // for the recoil.
        const float Impact = PawingSeconds + RushSeconds;
        // The two halves of a gallop. Here the forelegs reach forward and the hind legs back; in
        // bunched both are reversed. A negative swing is forward.
        var stretched = Lowered.Shift(Rig.Hips, y: 0.2f).Arms(-65, 0, 0).Legs(60, 10);
        var bunched = Lowered.Arms(45, 0, -40).Legs(-45, 40);
        // The keys mix fixed times with derived ones and must stay in ascending order. Pawing has
        // a key at 0.5, so PawingSeconds must be longer than that; the last gallop key is 0.33
        // after it, so RushSeconds must stay above 0.25 for the recoil key to come later. The
        // collider is open only during the rush, from 0.7 to 1.15. The 25 given to AttackMoveStart
        // is not derived from RushLength, so check it when the lane changes.
        yield return ClipBuilder.Once(Impact + 0.5f)
            .Key(0, Pose.Rest)
            .Key(0.18f, Lowered.OneArm(1, -55, 5, 30)).Key(0.34f, Lowered.OneArm(1, 30, 5, 0), Arrival.Hard)
            .Key(0.5f, Lowered.OneArm(1, -55, 5, 30)).Key(PawingSeconds, bunched, Arrival.Hard)
            .Key(PawingSeconds + 0.11f, stretched).Key(PawingSeconds + 0.22f, bunched).Key(PawingSeconds + 0.33f, stretched)
            .Key(Impact + 0.08f, Pose.Rest.Turn(Chest, -22).Turn(Head, -30).Turn(Jaw, 30).Arms(-40, 10, 0), Arrival.Soft)
            .Key(Impact + 0.5f, Pose.Rest)
            .Event(0, nameof(AI_Enemy_D.ReayEffect), 0)
            .Event(0, nameof(AI_Enemy_D.PlayReadySound), 0)
            .Event(PawingSeconds, nameof(AI_Enemy_D.ReayEffect), 1)
            .Event(PawingSeconds, nameof(AI_Enemy_D.AttackMoveStart), 25f)
            .Event(PawingSeconds, nameof(AI_Enemy_D.OpenAttackCollider))
            .Event(Impact, nameof(AI_Enemy_D.AttackMoveEnd))
            .Event(Impact, nameof(AI_Enemy_D.CloseAttackCollider));
    }

    // Its controller fires "Attack" at every spawn. The first state turns that into an entrance, not a charge at nobody.
    protected override void AddEntrance(AnimationLayer layer)
    {
        // Added ahead of the base's states because it has to be the first. It is also left out of
        // the list in AddAttacks, so the trigger leads from here to Show and not to a charge.
        layer.Add("Buried", Emerging()).To("Show", 0, "Attack").Then("Idle");
        base.AddEntrance(layer);
    }

    protected override void AddAttacks(AnimationLayer layer)
    {
        // Dazed and Stagger get no way back to Attack or Idle here, which is what limits the
        // monster to one charge.
        layer.Add("Attack", Attacks().Single()).Then("Dazed");
        // These states must exist already: Find's result is used without a null check.
        foreach (var state in new[] { "Show", "Idle", "Walk", "Hurt", "Hurt1" })
            layer.Find(state)!.To("Attack", 0.1f, "Attack");

        // The nod runs a quarter wave ahead of the sideways turn, so the head circles instead of
        // swinging along a line. The event at 0 calls up the stars again on each pass of the loop.
        layer.Add("Dazed", ClipBuilder.Loop(1.4f).Motion(phase => Pose.Rest
            .Turn(Chest, 6, z: 7 * ClipBuilder.Wave(phase))
            .Turn(Head, 14 + 10 * ClipBuilder.Wave(phase + 0.25f), 18 * ClipBuilder.Wave(phase))
            .Turn(Jaw, 28)
            .Arms(0, 16, 0)).Event(0, nameof(AI_Enemy_D.ReayEffect), 2)).To("Stagger", 0.15f, Condition.On("Move"));
        // The with expression makes a copy, so the normal gallop keeps its own roll and pose. Pace
        // holds for a monster of size 1 and is therefore multiplied by Size.
        layer.Add("Stagger", (Gallop with { Roll = 12, Walking = Pose.Rest.Turn(Head, 18, z: 20) }).Walk(), Gallop.Pace * Size)
            .To("Dazed", 0.2f, Condition.Off("Move"));
    }

    protected override void Draw(MeshBuilder m)
    {
        m.Blob((0, 0.95, -0.58), (0.46, 0.42, 0.5), Hide, 1, 0.05, 8);
        using (Frame.On(m, Growth))
            m.Tube(0.09, 0.04, Hide, 4, (0, 1.05, -0.95), (0, 1.2, -1.25), (0, 1, -1.45)).Blob((0, 0.92, -1.48), 0.13, Mane);
        using (Frame.On(m, Chest))
        {
            m.Blob((0, 1.15, 0.1), (0.68, 0.62, 0.72), Hide, 2, 0.05, 8);
            using (m.Mottled(0.15))
                m.Blob((0, 1.42, 0.25), (0.62, 0.46, 0.55), Mane, 3, 0.2, 9);
            // Spaced evenly along the back, the plates sink with the square of their number: 1.72,
            // 1.67, 1.52, 1.27.
            for (var plate = 0; plate < 4; plate++)
                m.Taper((0, 1.72 - plate * plate * 0.05, 0.3 - plate * 0.3), 0.38,
                    (0.34, 0.3), (0.04, 0.06), Palette.Bone, lean: (0, -0.2));
            m.Toadstool((0.35, 1.35, -0.35), (-25, 0, -35), 0.34);
        }

        Frame.DrawHead(m, 1, DrawHead, DrawJaw);
        m.Mirrored(side =>
        {
            Frame.DrawArm(m, side, (0.27, 0.19, 0.16), Hide, Hide.Shade(0.75f),
                () => m.Cylinder((0, -0.2, 0.02), 0.24, 0.24, Mane, 6, 0.18));
            Frame.DrawLeg(m, side, (0.23, 0.14, 0.11), Hide, Hide.Shade(0.75f), () => m.Cylinder(default, 0.18, 0.2, Mane, 6, 0.13));
        });

        void DrawHead()
        {
            m.Box((0, 0.12, 0.22), (0.72, 0.55, 0.6), Hide, 0.12).Box((0, -0.02, 0.6), (0.46, 0.3, 0.36), Palette.Rose.Shade(0.8f), 0.07);
            m.Taper((0, 0.34, 0.24), 0.14, (0.6, 0.6), (0.36, 0.4), Palette.Bone, 0.03);
            m.Ring((0, -0.1, 0.8), 0.1, 0.04, Palette.Brass, 6, (80, 0, 0));
            m.Mirrored(() =>
            {
                m.Eye((0.25, 0.22, 0.5), 0.075, Palette.Enemy, Mane);
                m.Tube(0.17, 0, Palette.Bone, 6, (0.28, 0.32, 0.15), (0.72, 0.34, 0.22), (0.92, 0.34, 0.62), (0.7, 0.36, 1.2));
            });
        }

        void DrawJaw()
        {
            m.Box((0, -0.22, 0.42), (0.44, 0.14, 0.6), Mane, 0.04);
            m.Mirrored(() => m.Spike((0.2, -0.2, 0.62), (0.36, 0.16, 0.8), 0.07, Palette.Bone));
        }
    }
}
