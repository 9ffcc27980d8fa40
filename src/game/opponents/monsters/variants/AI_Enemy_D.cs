namespace Holdout.Game;

/// <summary>The charger: attacks once in its life, and hurts by contact as well as in a cone.</summary>
public sealed class AI_Enemy_D : WalkingEnemy
{
    private bool isAttacking;
    private Vector3 circuitousPos;

    /// <summary>While set it walks back to where it appeared, and neither chases nor attacks.</summary>
    public bool iscircuitous { get; set; }

    protected override int SearchPeriod => 100;

    protected override float LungeSpeed => 25;

    public override void InitController(MonType ea)
    {
        base.InitController(ea);
        enemyNav.StopDistance = 0;
        VaryPace(2);
        isAttacking = iscircuitous = false;
        circuitousPos = Node.Position;
        enemyAnimator.Fire("Attack");
    }

    public override void Dead()
    {
        base.Dead();
        CloseAttackCollider();
        CloseEyeEffect();
    }

    public override void DoAttack(Node go) => HurtByContact(go);

    protected override void FixedStep()
    {
    }

    // Frames go on while the game is paused, and turning is counted in passes.
    protected override void Frame()
    {
        if (Clock.Delta > 0)
            Think();
    }

    protected override void DecideAttack()
    {
        if (iscircuitous)
        {
            MoveToTarget(circuitousPos);
        }
        else if (AttackAngle() && !isAttacking)
        {
            BeginAttack();
            isAttacking = true;
        }
    }

    protected override void Chase() => MoveToTarget(iscircuitous ? circuitousPos : roleChar!.myPos);
}
