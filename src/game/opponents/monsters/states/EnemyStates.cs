/*
 * Turns state changes into animator calls; ChangeState runs OnExit before OnEnter, so entering the
 * moving state again sets "Move" to false, then true.
 */
namespace Holdout.Game;

public sealed class EnemyIdleState() : AbsState(StateTypeEnum.EI);

public sealed class EnemyMoveState() : AbsState(StateTypeEnum.EM)
{
    public override void OnEnter(int i) => absAnimator.Set("Move", true);

    public override void OnExit() => absAnimator.Set("Move", false);
}

public sealed class EnemyAttackState() : AbsState(StateTypeEnum.EA)
{
    public override void OnEnter(int i) => absAnimator.Fire(Numbered("Attack", i));
}

public sealed class EnemyDeadState() : AbsState(StateTypeEnum.ED)
{
    /// <summary>
    /// Index 0 fires "Dead", 1 fires "Dead1".
    /// </summary>
    public override void OnEnter(int i) => absAnimator.Fire(Numbered("Dead", i));
}
