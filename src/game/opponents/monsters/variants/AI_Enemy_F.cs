namespace Holdout.Game;

/// <summary>The plain walker: comes up to its target and strikes in a cone.</summary>
public sealed class AI_Enemy_F : WalkingEnemy
{
    protected override int SearchPeriod => 50;

    public override void InitController(MonType ea)
    {
        base.InitController(ea);
        if (isFristAttack)
            enemyAnimator.Fire("Attack");
    }

    protected override void DecideAttack()
    {
        if (AttackAngle() && IsAttackDue)
            BeginAttack();
        else if (AttackAngle() || isAttackAniatmor())
            MoveStop();
    }
}
