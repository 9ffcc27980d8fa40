namespace Holdout.Content;

/// <summary>A cone attack. Its clip and its warning on the ground both come from this, so they always agree.</summary>
/// <param name="WindUp">Seconds from its start until it lands.</param>
/// <param name="Reach">At least the monster's attack range in the tables.</param>
/// <param name="Angle">The cone's full width in degrees.</param>
internal sealed record Blow(Pose Raised, Pose Struck, float WindUp, float Reach, float Angle)
{
    private const float SwingSeconds = 0.13f;
    private const float RecoverySeconds = 0.45f;

    /// <summary>As a multiple of the monster's.</summary>
    public float Power { get; init; } = 1;

    /// <summary>Seconds of camera shake. Such a blow also cracks the ground.</summary>
    public float Shake { get; init; }

    /// <summary>The speed at which it throws itself forward during the swing.</summary>
    public float Lunge { get; init; }

    public float Seconds => WindUp + RecoverySeconds;

    public ClipBuilder Clip(Pose stance, int skill)
    {
        var clip = ClipBuilder.Once(Seconds)
            .Key(0, stance)
            .Key((WindUp - SwingSeconds) * 0.7f, Raised, Arrival.Soft)
            .Key(WindUp - SwingSeconds, stance.Towards(Raised, 1.08f))
            .Key(WindUp, Struck, Arrival.Hard)
            .Key(WindUp + RecoverySeconds / 3, Struck)
            .Key(Seconds, stance)
            .Event(0, nameof(AI_EnemyAbs.ReayEffect), skill)
            .Event(0, nameof(AI_EnemyAbs.PlayReadySound), skill)
            .Event(WindUp, nameof(AI_EnemyAbs.Attack), skill);
        return Lunge == 0
            ? clip
            : clip.Event(WindUp - SwingSeconds, nameof(AI_EnemyAbs.AttackMoveStart), Lunge)
                .Event(WindUp, nameof(AI_EnemyAbs.AttackMoveEnd));
    }

    public EnemySkillArgs Skill(Node root, string cry) => new()
    {
        skillPos = root,
        dic = Reach,
        angle = Angle,
        multiple = Power,
        snakTime = Shake,
        readyEffect = Warnings.Cone(root, Reach, Angle, WindUp),
        effect = Shake > 0 ? MonsterEffects.Slam(root, Reach, Angle) : MonsterEffects.Slash(root, Reach),
        reayAttackAudio = cry,
        BoomAudio = Shake > 0 ? Sfx.FileName("Monster_Slam") : "",
    };
}
