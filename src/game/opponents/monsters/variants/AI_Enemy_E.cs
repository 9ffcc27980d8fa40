namespace Holdout.Game;

/// <summary>The artillery boss: marks the ground under its target and blasts the mark, and fires volleys.</summary>
public sealed class AI_Enemy_E : WalkingEnemy
{
    /// <summary>Seconds from the mark to its blast.</summary>
    public const float Fuse = 1.8f;

    /// <summary>The mark on the ground.</summary>
    public Node effect1 = null!;

    public Node effect1Boom = null!;

    /// <summary>The volley.</summary>
    public EnemySkillA effect2 = null!;

    /// <summary>Shown as the volley is fired.</summary>
    public Node? effect2R;

    protected override int SearchPeriod => 80;

    public override void InitController(MonType ea)
    {
        base.InitController(ea);
        enemyAnimator.Enabled = false;
    }

    /// <summary>It neither sinks nor goes back to its pool: its death clip takes the body away.</summary>
    public override void Deading() => deadEffect?.Active = true;

    /// <summary>Clip event: sets the mark.</summary>
    public void Attack1(int a)
    {
        effect1.SetParent(null);
        effect1Boom.SetParent(null);
        effect1.Position = roleChar?.myPos ?? Node.Position;
        effect1.Active = true;
        PlaySound(enemyskills[a].reayAttackAudio, effect1);
        BeginRoutine(Boom1(effect1, a));
    }

    /// <summary>Clip event: fires the volley.</summary>
    public void Attack2(int index)
    {
        var volley = effect2.Node;
        volley.SetParent(null);
        PlayerReadyAttackSound(index);
        effect2R?.Active = true;
        (volley.Position, volley.Rotation, volley.Active) = (Node.Position, Node.Rotation, true);
        effect2.Open(enemyInfo.Power, this, Owner.Guid);
    }

    public void BoomSpere(Node pos, int index)
    {
        ShakeCamera(enemyskills[index].snakTime, 1);
        Blast(enemyskills[index], pos);
    }

    public void OpenBoomAudio(int index, Node pos) => PlaySound(enemyskills[index].BoomAudio, pos);

    protected override void DecideAttack()
    {
        if (AttackAngle() && IsAttackDue)
            BeginAttack();
        else if (isAttackAniatmor() || AttackAngle())
            MoveStop();
    }

    private IEnumerator<Wait> Boom1(Node pos, int a)
    {
        yield return Wait.Seconds(Fuse);
        effect1.Active = false;
        effect1Boom.Position = pos.Position;
        effect1Boom.Active = true;
        BoomSpere(pos, a);
    }
}
