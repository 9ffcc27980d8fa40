namespace Holdout.Game;

/// <summary>The jumper: leaps from afar when its jump is ready, strikes when close, and rests after every attack.</summary>
public sealed class AI_Enemy_B : AI_EnemyAbs
{
    private const int SearchPeriod = 100;

    // Shares of its attack range
    private const float StopShare = 0.2f;
    private const double StrikeShare = 0.35;
    private const float JumpShare = 0.6f;

    /// <summary>Seconds with a target until the jump is ready.</summary>
    public float jumpCD;

    /// <summary>Seconds that it lies when knocked down.</summary>
    public float HitDownTime;

    private bool isIdle;
    private bool isJump;
    private bool isHitDown;
    private bool isMove;
    private float moveSpeedSD;

    public override void InitController(MonType ea)
    {
        base.InitController(ea);
        enemyNav.StopDistance = ea.AttackRange * StopShare;
        isIdle = isHitDown = isMove = isJump = false;
    }

    public override void Dead()
    {
        base.Dead();
        eca?.CloseCollider();
        CloseEyeEffect();
    }

    public override void HItDown()
    {
        if (enemyAnimator.IsIn(0, "Attack1"))
            return;
        isHitDown = true;
        MoveStop();
        enemyAnimator.Fire("HitDown");
        eca?.CloseCollider();
        BeginRoutine(WaitIdle2(HitDownTime));
    }

    public override void DoAttack(Node go) => HurtByContact(go);

    /// <summary>Clip event. Every attack must end with it, or the monster rests for ever.</summary>
    public void AttackEnd()
    {
        isMove = false;
        if (!isDead)
            BeginRoutine(WaitIdle(enemyInfo.AttackRate));
        eca?.CloseCollider();
    }

    /// <summary>Clip event: it flies forward at this speed. In the course of "Attack1" nothing can hurt it.</summary>
    public void MoveStart(float a)
    {
        (isMove, moveSpeedSD) = (true, a);
        if (enemyAnimator.IsIn(0, "Attack1"))
            Owner.SetInvincible(true);
    }

    public void MoveEnd()
    {
        isMove = false;
        Owner.SetInvincible(false);
    }

    public void DamageStart() => OpenAttackCollider();

    public void DamageEnd() => CloseAttackCollider();

    protected override void Frame()
    {
        // Frames go on while the game is paused, and turning is counted in passes.
        if (!isStart || Clock.Delta == 0 || NoticeDeath())
            return;
        if (isMove && !isHitDown)
            enemyCollider.Walk(Node.Forward * moveSpeedSD);
        if (!isJump && roleChar != null && (Attacktime += Clock.Delta) > jumpCD)
            (isJump, Attacktime) = (true, 0);
        if (!HasTargetOrSearches(SearchPeriod) || isHitDown || isIdle || !KeepsTrack())
            return;

        float range = enemyInfo.AttackRange;
        if (isJump && dic <= range && dic > range * JumpShare && AttackAngle())
        {
            ChangeState(StateTypeEnum.EA, 0);
            (isJump, isIdle) = (false, true);
        }
        else if (dic < range * StrikeShare && AttackAngle())
        {
            ChangeState(StateTypeEnum.EA, Dice.Shared.Range(1, 3));
            isIdle = true;
        }
        else
        {
            MoveToTarget(roleChar!.myPos);
        }
    }

    private IEnumerator<Wait> WaitIdle(float timea)
    {
        yield return Wait.Seconds(timea);
        Recover();
    }

    private IEnumerator<Wait> WaitIdle2(float timea)
    {
        yield return Wait.Seconds(timea);
        Recover();
        MoveStop();
        isHitDown = false;
    }

    private void Recover()
    {
        ChangeState(StateTypeEnum.EI, 0);
        isIdle = false;
        Owner.SetInvincible(false);
    }
}
