namespace Holdout.Game;

/// <summary>
/// The charger: attacks once in its life, and hurts by contact as well as in a cone. Spent, it staggers about its prey
/// and stays a target that moves.
/// </summary>
public sealed class AI_Enemy_D : WalkingEnemy
{
    // Units from its prey to the points it staggers to, and from such a point to count as there; degrees round its prey
    // from one point to the next.
    private const float NearestStagger = 3;
    private const float FarthestStagger = 7;
    private const float StaggeredThere = 0.5f;
    private const float LeastTurn = 60;

    /// <summary>The longest it keeps at one stagger: a body or a wall in its way would hold it there for good.</summary>
    private const float StaggerSeconds = 3;

    private bool isAttacking;
    private Vector3 circuitousPos;
    private Moment staggeredAt;

    /// <summary>Its last stagger was a step straight back from its prey, taken when it was held up.</summary>
    private bool isBackingOff;

    /// <summary>While set it walks back to where it appeared, and neither chases nor attacks.</summary>
    public bool iscircuitous { get; set; }

    protected override int SearchPeriod => 100;

    protected override float LungeSpeed => 25;

    public override void InitController(MonType ea)
    {
        base.InitController(ea);
        enemyNav.StopDistance = 0;
        VaryPace(2);
        isAttacking = iscircuitous = isBackingOff = false;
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
        else if (isAttacking)
        {
            StaggerAbout();
        }
        else if (AttackAngle())
        {
            BeginAttack();
            isAttacking = true;
        }
    }

    protected override void Chase()
    {
        if (iscircuitous)
            MoveToTarget(circuitousPos);
        else if (isAttacking)
            StaggerAbout();
        else
            MoveToTarget(roleChar!.myPos);
    }

    /// <summary>Walks to a point beside its prey, and on to another once it is there, or held up, or left behind by its prey.</summary>
    private void StaggerAbout()
    {
        // Until its animator takes up the charge, the trigger is still set.
        if (isAttackAniatmor() || isAttackMove || enemyAnimator.Flag(AbsState.Numbered("Attack", 0)))
            return;
        var prey = roleChar!.myPos;
        bool isThere = enemyNav.IsRunning && !enemyNav.IsPlanning && enemyNav.DistanceLeft <= StaggeredThere;
        bool isHeld = IsHeldUp();
        if (enemyNav.IsRunning && !isThere && !isHeld && Vector3.Distance(enemyNav.Destination, prey) <= FarthestStagger
            && Clock.Since(staggeredAt) < StaggerSeconds)
            return;

        // A good way round its prey from where it is, so that every stagger is a walk. Held up, most often by its prey's
        // own body on a corner of its way, it first backs straight off from its prey; held up on that way back too, by a
        // wall at its back, it tries a way round, or it would ask for the same step back every second and stand there.
        float bearing = (Node.Position - prey).Yaw;
        isBackingOff = isHeld && !isBackingOff;
        if (isBackingOff)
        {
            MoveToTarget(prey + Vector3.FromYaw(bearing) * FarthestStagger);
        }
        else
        {
            bearing += (Dice.Shared.Range(0, 2) == 0 ? -1 : 1) * Dice.Shared.Range(LeastTurn, 180f);
            MoveToTarget(prey + Vector3.FromYaw(bearing) * Dice.Shared.Range(NearestStagger, FarthestStagger));
        }
        staggeredAt = Clock.Stamp;
        ResetHeadway();
    }
}
