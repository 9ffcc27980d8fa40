namespace Holdout.Content;

/// <summary>A monster that keeps its distance and throws bursting gobs.</summary>
internal abstract class Lobber : Monster
{
    private const float WindUp = 0.6f;
    private const float FlightSeconds = 0.95f;

    /// <summary>Longer than a flight: the controller keeps track of one gob at a time.</summary>
    private const float SecondsPerThrow = 1.05f;

    private const int Gobs = 2;

    protected abstract Colour Venom { get; }

    protected abstract float BurstRadius { get; }

    /// <summary>Where the gobs come out, in the model.</summary>
    protected abstract Xyz Spout { get; }

    protected abstract Pose Swollen { get; }

    protected abstract Pose Spent { get; }

    /// <summary>How many gobs each of its attacks throws.</summary>
    protected virtual int[] Salvoes => [1];

    // Its animator stands frozen until it has seen a player, so it cannot begin under the ground.
    protected override void AddEntrance(AnimationLayer layer)
    {
    }

    protected override AI_EnemyAbs Brain(Node root)
    {
        var spout = new Node("Spout", root) { LocalPosition = Spout.Vector * Size };
        var carriers = Enumerable.Range(0, Gobs)
            .Select(_ => new Node("Carrier", root) { LocalPosition = spout.LocalPosition, Active = false }).ToArray();
        return new AI_Enemy_C
        {
            enemyskills =
            [
                new()
                {
                    skillPos = spout,
                    dic = BurstRadius,
                    reayAttackAudio = Sfx.FileName("Monster_Spit"),
                    BoomAudio = Sfx.FileName("Monster_Splat"),
                },
            ],
            attackTypeNumber = Salvoes.Length,
            isCurve = true,
            timeOrSpeed = FlightSeconds,
            startPos = spout,
            readyEffect = MonsterEffects.Gathering(spout, Venom, Size, WindUp),
            effectAPos = carriers,
            effectA = Array.ConvertAll(carriers, carrier => MonsterEffects.Gob(carrier, Venom, BurstRadius / 6)),
            effectB = Array.ConvertAll(carriers, _ => MonsterEffects.Puddle(root, Venom, BurstRadius)),
        };
    }

    protected override IEnumerable<ClipBuilder> Attacks() => Salvoes.Select(Salvo);

    private ClipBuilder Salvo(int throws)
    {
        var clip = ClipBuilder.Once(throws * SecondsPerThrow).Key(0, Motions.Stance);
        for (var index = 0; index < throws; index++)
        {
            float release = index * SecondsPerThrow + WindUp;
            clip.Key(release - 0.1f, Swollen)
                .Key(release, Spent, Arrival.Hard)
                .Key((index + 1) * SecondsPerThrow, Motions.Stance)
                .Event(release - 0.15f, nameof(AI_Enemy_C.PlayReadySound), 0)
                .Event(release, nameof(AI_Enemy_C.Attack), 0);
        }
        return clip;
    }
}
