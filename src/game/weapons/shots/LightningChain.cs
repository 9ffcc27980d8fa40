namespace Holdout.Game;

/// <summary>
/// A lightning ball that jumps from fighter to fighter, of any team. With its strikes used up it jumps on harmlessly, and
/// it ends only when no other fighter is near.
/// </summary>
public sealed class LightningChain : EffectBase
{
    private const float Reach = 20;
    private const float SearchAngle = 60;
    private const float StrikeDistance = 0.3f;
    private const float SecondsWithoutTarget = 1.5f;

    /// <summary>The ball. It travels while the effect's own node stays where the shot was made.</summary>
    public Node effect = null!;

    /// <summary>The ball's local start position.</summary>
    public Vector3 startPos;

    public float speed;

    private OrvCharacter? targetGo;
    private int number;
    private StepTimer time;
    private SoundSource? sound;

    public static void Move(Node _GO, Vector3 _enemys, float _speed) =>
        _GO.Position = Maths.Approach(_GO.Position, _enemys, _speed * Clock.Step);

    /// <summary>The index of a random fighter other than the target, or -1 when there is no other.</summary>
    public static int RandomNotSelf(OrvCharacter target, List<OrvCharacter> enemys)
    {
        if (enemys.Count == 0)
            return -1;
        var index = Dice.Shared.Range(0, enemys.Count);
        if (enemys[index] != target)
            return index;
        return index == enemys.Count - 1 ? index - 1 : index + 1;
    }

    public static Node? ChangeNear(List<OrvCharacter> lenemys, Vector3 thisPos) =>
        lenemys.MinBy(fighter => Vector3.DistanceSquared(fighter.Node.Position, thisPos))?.Node;

    public override void BeforeOnSpawn(object? args)
    {
        base.BeforeOnSpawn(args);
        (targetGo, time, number) = (null, 0, effectArgs.penetrateNum);
    }

    public override void OnSpawn()
    {
        effect.Active = true;
        targetGo = Hits.AnyoneAhead(effectArgs.playerTransform, Reach, SearchAngle).FirstOrDefault();
    }

    public override void OnUnSpawn()
    {
        effect.Active = false;
        (effect.LocalPosition, effect.LocalAngles) = (startPos, Vector3.Zero);
    }

    protected override void Created() => sound = SoundEffects.Make("SFX_Weapon_FlashBall_Boom_pfb", null);

    protected override void FixedStep()
    {
        if (targetGo is null)
            Drift();
        else if (Vector3.Distance(effect.Position, targetGo.HitPlace.Position) > StrikeDistance)
            Move(effect, targetGo.HitPlace.Position, speed);
        else
            Arrive(targetGo);
    }

    private void Drift()
    {
        effect.Position += Node.Forward * (speed * Clock.Step);
        time += Clock.Step;
        if (time > SecondsWithoutTarget)
            ReturnTo(m_Name);
    }

    private void Arrive(OrvCharacter target)
    {
        if (target.Exists() && target.IsAlive && number > 0)
        {
            var place = target.HitPlace.Position;
            HitEffect.Show("FlashBallHitEffect", place, effect.Rotation, HitEffect.NoSound, 0);
            sound.PlayEffect(place);
            target.OnDamage(effectArgs.gunnerGuid, effectArgs.power, Hits.RollCritical(myPc, effectArgs));
            number--;
        }

        var enemys = Hits.AnyoneNear(effect.Position, Reach);
        var next = RandomNotSelf(target, enemys);
        if (next < 0)
            ReturnTo(m_Name);
        else
            targetGo = enemys[next];
    }
}
