/*
 * Builds a boss with two skills: a marked circle that explodes and a fan of five bolts. Brain
 * assembles the AI with its warnings, effects and sounds, and Attacks makes the clips whose events
 * call that AI by method name and skill number. The constants at the top tie the two together, so
 * warning, pose and shot keep the same timing and size. Volley and Bolt build the projectiles
 * ahead of use as inactive nodes. Draw and its helpers make the armour, cannon, shield and mortar
 * over the joints in Frame.
 */
using static Holdout.Content.Biped;

namespace Holdout.Content;

/// <summary>What is left of the quarantine's commander: riot armour, a shield, a cannon for an arm and a mortar on his back.</summary>
internal sealed class Warden : Monster
{
    /// <summary>
    /// These two numbers are positions in the enemyskills list made in Brain and are also sent by
    /// the clip events. Reordering that list means changing them as well.
    /// </summary>
    private const int MarkSkill = 0;
    private const int VolleySkill = 1;
    private const float MarkRadius = 4;
    /// <summary>
    /// Used both for the cone warning and for the moment the clip fires, so the warning ends as the
    /// bolts leave.
    /// </summary>
    private const float AimSeconds = 0.8f;
    private const int Bolts = 5;
    private const float BoltSpread = 16;
    private const float BoltSpeed = 13;
    private const float BoltSeconds = 1.5f;

    private static readonly Colour Armour = Colour.Hex(0x35476B);
    private static readonly Colour Plate = Colour.Hex(0x6C82A8);
    private static readonly Colour Heat = Colour.Hex(0xFF5A2B);

    private static readonly Biped Frame = new()
    {
        Neck = (0, 1.9, 0.2),
        GrowthRoot = (0, 1.5, -0.45),
        Shoulder = (0.7, 1.76, 0.04),
        Elbow = (0.82, 1.3, 0),
        Wrist = (0.82, 0.9, 0),
        Hip = (0.28, 0.95, 0),
        Knee = (0.34, 0.55, 0.06),
        Ankle = (0.35, 0.16, 0),
    };

    private static readonly Pose Stance = Pose.Rest.Crouched(0.04f).OneArm(1, -5, 6, -60).OneArm(-1, -15, 4, -65);

    protected override float Size => 2.05f;

    protected override Xy Bulk => (0.66, 2.6);

    protected override Voice Cries => Voice.Boss;

    protected override Rig Rig => Frame;

    protected override IMotions Motions { get; } = new Bearing(Frame, Stance, Period: 1.1f, Stride: 24) { ArmSwing = 6, Roll = 4 };

    // His animator stands frozen until he has seen a player, so he cannot begin under the ground.
    protected override void AddEntrance(AnimationLayer layer)
    {
    }

    /// <summary>
    /// Wires one AI to nodes hung under root. MarkRadius goes to the skill, the circle and the
    /// explosion, so the area shown is the area used. The cone's span is 16 * 4 = 64 degrees, the
    /// angle between the outermost of five bolts, and its length is half of speed times life, 13 *
    /// 1.5 / 2 = 9.75.
    /// </summary>
    protected override AI_EnemyAbs Brain(Node root)
    {
        // The offset is in the model's own measure and must be multiplied by Size, giving a height
        // of 1.5 * 2.05 = 3.075. Without that it would sit well below the enlarged cannon.
        var muzzle = new Node("Muzzle", root) { LocalPosition = new Vector3(0.3f, 1.5f, 1.6f) * Size };
        string blast = Sfx.FileName("Monster_Blast");
        return new AI_Enemy_E
        {
            enemyskills =
            [
                new()
                {
                    skillPos = root,
                    dic = MarkRadius,
                    multiple = 1.6f,
                    snakTime = 0.3f,
                    reayAttackAudio = Sfx.FileName("Monster_Warning"),
                    BoomAudio = blast,
                },
                new()
                {
                    skillPos = muzzle,
                    readyEffect = Warnings.Cone(root, BoltSpeed * BoltSeconds / 2, BoltSpread * (Bolts - 1), AimSeconds),
                    reayAttackAudio = Sound("Attack"),
                    BoomAudio = Sfx.FileName("Monster_Splat"),
                },
            ],
            attackTypeNumber = 2,
            effect1 = Warnings.Circle(root, MarkRadius, AI_Enemy_E.Fuse),
            effect1Boom = MonsterEffects.Explosion(root, MarkRadius),
            effect2 = Volley(root),
            effect2R = MonsterEffects.Gathering(muzzle, Heat, Size, 0.3f),
        };
    }

    /// <summary>
    /// Yields the volley clip first and the mark clip second, the reverse of the skill list. Each
    /// event carries its own skill number, so the clips do not depend on matching that order.
    /// </summary>
    protected override IEnumerable<ClipBuilder> Attacks()
    {
        // Turns the chest aside while the head turns back, and raises arm 1, the one that Draw
        // gives the cannon. The forearm swells as the shot nears, then the recoil follows 0.08
        // after the event at AimSeconds.
        var aiming = Stance.Crouched(0.12f).Turn(Chest, 6, -28).OneArm(1, -88, 22, -5).Turn(Head, y: 25);
        yield return ClipBuilder.Once(AimSeconds + 0.7f)
            .Key(0, Stance).Key(0.4f, aiming).Key(AimSeconds, aiming.Size(Forearm(1), 1.2f, 0.92f, 1.2f))
            .Key(AimSeconds + 0.08f, aiming.Turn(Chest, -14, -5).OneArm(1, -100, 20, -30), Arrival.Soft)
            .Key(AimSeconds + 0.7f, Stance)
            .Event(0, nameof(AI_Enemy_E.ReayEffect), VolleySkill)
            .Event(AimSeconds, nameof(AI_Enemy_E.Attack2), VolleySkill);

        // Growth carries the mortar, so scaling it works the barrel: squashed to 0.8 in height at
        // 0.62, then stretched to 1.25 at 0.7, the same moment that Attack1 is raised.
        var braced = Stance.Crouched(0.22f).Turn(Chest, 26).Turn(Head, -25);
        yield return ClipBuilder.Once(1.4f)
            .Key(0, Stance).Key(0.45f, braced).Key(0.62f, braced.Size(Growth, 1.15f, 0.8f, 1.15f))
            .Key(0.7f, braced.Crouched(0.32f).Size(Growth, 0.9f, 1.25f, 0.9f), Arrival.Hard)
            .Key(1.4f, Stance)
            .Event(0.7f, nameof(AI_Enemy_E.Attack1), MarkSkill);
    }

    /// <summary>
    /// Adds two shakes to the inherited walk. They are 0.55 apart, half the 1.1 period given to
    /// Motions, so there is one for each step; a new period needs new times.
    /// </summary>
    protected override ClipBuilder Walk() =>
        base.Walk().Event(0.28f, nameof(AI_EnemyAbs.ShakeBoss), 0.06f).Event(0.83f, nameof(AI_EnemyAbs.ShakeBoss), 0.06f);

    protected override void Draw(MeshBuilder m)
    {
        m.Box((0, 0.98, 0), (0.84, 0.3, 0.56), Palette.Gunmetal, 0.08).Taper((0, 0.66, 0.3), 0.4, (0.22, 0.08), (0.4, 0.1), Plate);
        using (Frame.On(m, Chest))
        {
            m.Taper((0, 1.08, 0), 0.88, (0.78, 0.56), (1.2, 0.8), Armour, 0.12, (0, 0.04));
            m.Box((0, 1.62, 0.38), (0.8, 0.46, 0.16), Plate, 0.06, (6, 0, 0));
            m.Blob((0.12, 1.28, 0.26), (0.28, 0.18, 0.16), Features.Flesh, 2);
            m.Boil((0, 1.62, 0.44), 0.14, Heat);
        }
        using (Frame.On(m, Growth))
            DrawMortar(m);

        Frame.DrawHead(m, 0.82, () => DrawHelmet(m), () => m.Chin(Features.Flesh));
        m.Mirrored(side =>
        {
            // The side decides both flesh and weapon: the cannon goes on side 1, which the aiming
            // pose raises, and the shield on the other. Swapping them here would leave the volley
            // aimed with the shield.
            Frame.DrawArm(m, side, (0.22, 0.18, 0.19), side > 0 ? Features.Flesh : Armour,
                Palette.Gunmetal, side > 0 ? () => DrawCannon(m) : () => DrawShield(m));
            Frame.DrawLeg(m, side, (0.22, 0.18, 0.18), Armour, Palette.Gunmetal, () => m.Boot(1.4, Armour, Palette.Soot));
            using (Frame.On(m, Shin(side)))
                m.Box((0.34, 0.5, 0.22), (0.3, 0.36, 0.14), Plate, 0.05);
            // Both scopes stay open to the end of the lambda and close in reverse order, the tilt
            // before the chest, before the other side is drawn.
            using var shoulder = Frame.On(m, Chest);
            using var tilted = m.At((0.72, 1.8, 0.04), (0, 0, -22));
            m.Dome(default, (0.4, 0.3, 0.42), Plate).Cylinder((0, -0.05, 0), 0.42, 0.08, Palette.Loot);
            m.Boil((0, 0.32, 0), 0.12, side > 0 ? Palette.Enemy : Palette.Denim.Shade(1.4f));
        });
    }

    /// <summary>
    /// Keeps the holder inactive and gives it the bolts with their speed and life, the same
    /// constants that size the warning cone.
    /// </summary>
    private static EnemySkillA Volley(Node root)
    {
        var volley = new Node("Volley", root) { Active = false };
        // Centres the fan on straight ahead: indices 0 to 4 give -32, -16, 0, 16 and 32 degrees.
        // Dividing by 2f keeps an even count centred too. The query is lazy and Bolt adds nodes to
        // volley, so it must be enumerated just once, as the spread below does.
        var bolts = Enumerable.Range(0, Bolts).Select(index => Bolt(volley, (index - (Bolts - 1) / 2f) * BoltSpread));
        return volley.Add(new EnemySkillA { effects = [.. bolts], reclyTime = BoltSeconds, speed = BoltSpeed, index = VolleySkill });
    }

    private static EnemyEffect Bolt(Node volley, float yaw)
    {
        // Every bolt starts at his feet, so its ball is set out as far as the cannon reaches.
        var muzzle = new Vector3(0, 1.5f, 2);
        // The yaw sits on the parent of ball and burst, so it swings their starting points as well
        // as their heading. At 32 degrees the ball begins about 1.06 to the side and 1.7 ahead.
        var bolt = new Node("Bolt", volley) { LocalAngles = new Vector3(0, yaw, 0), Active = false };
        bolt.Add(new BallCollider { Centre = muzzle, Radius = 0.5f, IsTrigger = true });
        var ball = MonsterEffects.Gob(bolt, Heat, 0.42f);
        var burst = MonsterEffects.Puddle(bolt, Heat, 1.6f);
        (ball.LocalPosition, burst.LocalPosition) = (muzzle, muzzle.Flat);
        // The value of dic equals the size of the puddle above, 1.6, so change them together.
        return bolt.Add(new EnemyEffect { effectA = ball, effectB = burst, isAuto = true, dic = 1.6f });
    }

    private static void DrawHelmet(MeshBuilder m)
    {
        m.Box((0, 0.1, 0.12), (0.5, 0.16, 0.52), Features.Maw);
        m.Teeth((0, 0.17, 0.4), 0.44, 5, -0.15);
        m.Box((0, 0.36, 0.08), (0.78, 0.42, 0.76), Armour, 0.1).Dome((0, 0.5, 0.08), (0.44, 0.34, 0.44), Armour.Shade(1.2f), 10);
        m.Box((0, 0.7, 0.06), (0.14, 0.32, 0.62), Palette.Chalk, 0.06).Box((0, 0.54, 0.48), (0.7, 0.06, 0.2), Palette.Soot);
        using (m.Glowing())
            m.Mirrored(() => m.Box((0.16, 0.39, 0.46), (0.3, 0.11, 0.06), Palette.Enemy, angles: (0, 0, 14)));
    }

    private static void DrawMortar(MeshBuilder m)
    {
        m.Box((0, 1.55, -0.52), (0.9, 0.7, 0.36), Palette.Gunmetal, 0.06);
        using (m.At((0, 1.5, -0.62), (-10, 0, 0)))
        {
            m.Lathe(default, Palette.Iron, 8, (0.26, 0), (0.24, 0.95), (0.32, 1.02), (0.32, 1.2), (0.22, 1.2));
            m.Cylinder((0, 0.7, 0), 0.26, 0.12, Palette.Loot);
            m.Boil((0, 1.12, 0), 0.21, Heat);
        }
        m.Mirrored(() => m.Lathe((0.42, 1.25, -0.68), Palette.Crimson, 7, (0.15, 0), (0.17, 0.7), (0.06, 0.85)));
        m.Toadstool((0.42, 1.95, -0.3), (-15, 0, -15), 0.34);
    }

    private static void DrawCannon(MeshBuilder m)
    {
        m.Lathe(default, Palette.Iron, 8, (0.2, 0.3), (0.29, 0.15), (0.29, -0.3), (0.2, -0.36), (0.2, -0.66), (0.28, -0.72), (0.28, -0.86));
        // Opened after the iron barrel, so only the muzzle disc and the two rings glow. The rings
        // have radius 0.21 and lie on the barrel's narrow stretch of 0.2, between -0.36 and -0.66.
        using var hot = m.Glowing(0.85);
        m.Cylinder((0, -0.875, 0), 0.19, 0.02, Heat).Ring((0, -0.44, 0), 0.21, 0.06, Heat, 8).Ring((0, -0.57, 0), 0.21, 0.06, Heat, 8);
    }

    private static void DrawShield(MeshBuilder m)
    {
        m.Fist(1, Palette.Gunmetal);
        using var held = m.At((0, -0.42, 0), (72, 0, 0));
        m.Box(default, (0.9, 1.5, 0.1), Plate, 0.045).Box((0, 0.45, 0.03), (0.55, 0.16, 0.08), Palette.Soot);
        m.Box((0, -0.05, 0.01), (0.92, 0.34, 0.1), Palette.Loot);
        // Three slanted stripes, each 0.14 wide and 0.28 apart, leave gaps as wide as themselves.
        // Their height of 0.34 matches the band beneath.
        for (var stripe = -1; stripe <= 1; stripe++)
            m.ExtrudeFront((stripe * 0.28, -0.05, 0.01), 0.11, Palette.Soot, 0, (-0.14, -0.17), (0, -0.17), (0.14, 0.17), (0, 0.17));
    }
}
