namespace Holdout.Game;

/// <summary>The loop of the monsters that walk up to their target and attack from where they stand: all but the jumper.</summary>
public abstract class WalkingEnemy : AI_EnemyAbs
{
    private const float GrowlRange = 16;

    /// <summary>
    /// Seconds in which it has to get this many units on, or it is held up. A body that stands on a corner of its way keeps
    /// it pressing on the spot, with steps too small to tell from walking, or waiting there for good.
    /// </summary>
    private const float HeadwaySeconds = 1;
    private const float LeastHeadway = 0.5f;

    /// <summary>The longest it waits, from finding its prey, before its first blow of a life can fall.</summary>
    private const float FirstBlowSeconds = 1;

    private Moment headwayAt;
    private Vector3 headwayFrom;

    /// <summary>While set it is knocked back, along <see cref="repelDis"/> at <see cref="repelSpeed"/>.</summary>
    public bool isRepel { get; set; }

    public Vector3 repelDis { get; set; }

    public float repelSpeed { get; set; }

    /// <summary>Passes between two searches for a target.</summary>
    protected abstract int SearchPeriod { get; }

    protected virtual int GrowlPeriod => 150;

    protected virtual float LungeSpeed => attackMoveSpeed;

    /// <summary>It is making an entrance, and does nothing else meanwhile.</summary>
    protected virtual bool IsShowingOff => false;

    protected bool IsAttackDue => Attacktime > enemyInfo.AttackRate;

    /// <summary>
    /// With the target in range. <see cref="AI_EnemyAbs.AttackAngle"/> turns the monster, so the order of tests is its turn
    /// rate.
    /// </summary>
    protected abstract void DecideAttack();

    /// <summary>
    /// Every life starts with the same wait for its first blow, whatever its last life left, and one that appears beside
    /// its prey does not stand there for a whole slow round between attacks before it strikes.
    /// </summary>
    public override void InitController(MonType ea)
    {
        base.InitController(ea);
        Attacktime = MathF.Max(0, enemyInfo.AttackRate - FirstBlowSeconds);
        ResetHeadway();
    }

    protected override void FixedStep() => Think();

    protected void Think()
    {
        if (isRepel)
        {
            (enemyCollider.Enabled, isAttackMove) = (true, false);
            enemyCollider.Walk(repelDis * repelSpeed);
        }
        if (!isStart)
            return;
        if (isAttackMove)
        {
            MoveStop();
            enemyCollider.Walk(Node.Forward * LungeSpeed);
        }
        if (NoticeDeath() || !HasTargetOrSearches(SearchPeriod) || IsShowingOff || !KeepsTrack())
            return;

        Attacktime += Clock.Delta;
        if (dic <= enemyInfo.AttackRange)
        {
            DecideAttack();
            isAttackMove &= isAttackAniatmor();
        }
        else if (isRepel || isAttackMove)
        {
            MoveStop();
        }
        else
        {
            Chase();
        }
    }

    protected virtual void Chase()
    {
        if (isAttackAniatmor() || (IsHeldUp() && TakeOnWhoBlocksIt()))
            return;
        Approach();
        if (Clock.FrameCount % GrowlPeriod == 0 && dic < GrowlRange)
            PlayVoxSound();
    }

    protected virtual void Approach() => MoveToTarget(roleChar!.myPos);

    protected void BeginAttack()
    {
        ChangeState(StateTypeEnum.EA, Dice.Shared.Range(0, attackTypeNumber));
        Attacktime = 0;
    }

    /// <summary>True once a second when it has not got on in that second.</summary>
    protected bool IsHeldUp()
    {
        if (Clock.Since(headwayAt) < HeadwaySeconds)
            return false;
        bool isHeld = Vector3.Distance(Node.Position, headwayFrom) < LeastHeadway;
        ResetHeadway();
        return isHeld;
    }

    protected void ResetHeadway() => (headwayAt, headwayFrom) = (Clock.Stamp, Node.Position);

    /// <summary>Makes this life a little quicker or slower than its kind, so that a pack spreads out.</summary>
    protected void VaryPace(float mostSpeed)
    {
        enemyNav.Speed += Dice.Shared.Spread(mostSpeed);
        enemyNav.TurnSpeed += Dice.Shared.Range(-20, 30);
    }
}
