/*
 * Supplies the brain, attack clips and knock-down state of a leaping monster, and leaves the
 * lengths, poses and blows to its subclasses. Brain lists the skills, blows first and leap last,
 * and the clips from Attacks call AI_Enemy_B methods by name at set times. Some of those events
 * carry an index into that list, so the list and the clips must keep matching numbers.
 */
namespace Holdout.Content;

/// <summary>A monster that leaps at its target from afar, and has two blows for when it is close.</summary>
internal abstract class Pouncer : Monster
{
    private const float CrouchSeconds = 0.55f;
    private const float FlightSeconds = 0.45f;
    private const float LandingSeconds = 0.4f;
    /// <summary>
    /// The leap's index in enemyskills. It is appended after Blows, so a subclass must supply
    /// exactly two blows, at 0 and 1.
    /// </summary>
    private const int LeapSkill = 2;

    protected abstract Blow[] Blows { get; }

    /// <summary>How far a leap carries it: most of its attack range.</summary>
    protected abstract float LeapLength { get; }

    protected abstract float SecondsBetweenLeaps { get; }

    protected abstract Pose Coiled { get; }

    protected abstract Pose Flying { get; }

    protected abstract Node Eyes(Node root);

    /// <summary>
    /// The lane's warning lasts as long as the crouch, so it fills up by take-off, and it reaches
    /// one unit beyond the leap.
    /// </summary>
    protected override AI_EnemyAbs Brain(Node root) => new AI_Enemy_B
    {
        enemyskills =
        [
            .. Blows.Select(blow => blow.Skill(root, Sound("Attack"))),
            new()
            {
                skillPos = root,
                readyEffect = Warnings.Lane(root, LeapLength + 1, 2 * Size, CrouchSeconds),
                reayAttackAudio = Sound("Growl"),
            },
        ],
        attackTypeNumber = 3,
        eca = MonsterEffects.Contact(root, Size),
        eyeEffect = Eyes(root),
        jumpCD = SecondsBetweenLeaps,
        HitDownTime = 1.5f,
    };

    protected override IEnumerable<ClipBuilder> Attacks() =>
    [
        Leap(),
        .. Blows.Select((blow, skill) => blow.Clip(Motions.Stance, skill).Event(blow.Seconds, nameof(AI_Enemy_B.AttackEnd))),
    ];

    /// <summary>
    /// The clip's 1.5 seconds match HitDownTime in Brain, so change the two together.
    /// </summary>
    protected override void AddAttacks(AnimationLayer layer)
    {
        base.AddAttacks(layer);
        var down = Motions.Fallen(1);
        layer.Add("HitDown",
            ClipBuilder.Once(1.5f).Key(0, Motions.Stance).Key(0.3f, down, Arrival.Hard).Key(1.1f, down).Key(1.5f, Motions.Stance))
            .Then("Idle");
        layer.FromAny("HitDown", 0.08f, "HitDown", Alive);
    }

    private ClipBuilder Leap()
    {
        // Take-off is at 0.55, landing at 1.0 and the end at 1.4. The clip only lifts the body;
        // the way forward comes from the speed given to MoveStart, so a leap of 9 units in 0.45
        // seconds needs 20 a second.
        const float Landing = CrouchSeconds + FlightSeconds;
        return ClipBuilder.Once(Landing + LandingSeconds)
            .Key(0, Motions.Stance)
            .Key(CrouchSeconds * 0.6f, Coiled, Arrival.Soft)
            .Key(CrouchSeconds, Coiled)
            .Key(CrouchSeconds + FlightSeconds / 2, Flying.Shift(Rig.Body, y: 1.5f), Arrival.Soft)
            .Key(Landing, Coiled, Arrival.Hard)
            .Key(Landing + LandingSeconds, Motions.Stance)
            .Event(0, nameof(AI_Enemy_B.ReayEffect), LeapSkill)
            .Event(0, nameof(AI_Enemy_B.PlayReadySound), LeapSkill)
            .Event(CrouchSeconds, nameof(AI_Enemy_B.MoveStart), LeapLength / FlightSeconds)
            .Event(CrouchSeconds, nameof(AI_Enemy_B.DamageStart))
            .Event(Landing, nameof(AI_Enemy_B.MoveEnd))
            .Event(Landing + 0.1f, nameof(AI_Enemy_B.DamageEnd))
            .Event(Landing + LandingSeconds, nameof(AI_Enemy_B.AttackEnd));
    }
}
