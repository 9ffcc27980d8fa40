namespace Holdout.Game;

/// <summary>Walks up and strikes in a cone. A self-blaster does not fall when it dies: it glows red and explodes.</summary>
public sealed class AI_Enemy_A : WalkingEnemy
{
    private const int StepsBetweenRoutes = 30;
    private const int BlastSkill = 1;
    private const float BlastShakeRange = 15;

    public bool isSelfBoom;

    /// <summary>Shown from death to the blast.</summary>
    public Node? readyEffect;

    /// <summary>The explosion.</summary>
    public Node? bommEffect;

    /// <summary>The body; a self-blaster needs it.</summary>
    public MeshView? smr;

    /// <summary>The glow that the body has reached when it bursts.</summary>
    public Colour red = Colour.Red;

    /// <summary>Seconds from death to the blast.</summary>
    public float selfTime;

    /// <summary>Seconds of camera shake at the blast.</summary>
    public float sank;

    protected override int SearchPeriod => 50;

    protected override int GrowlPeriod => soundTime;

    protected override bool IsShowingOff => isShowAnimator();

    public override void InitController(MonType ea)
    {
        base.InitController(ea);
        if (!isBoss)
            VaryPace(0.2f);
        if (isFristAttack)
            enemyAnimator.Fire("Attack");
        if (!isSelfBoom)
            return;
        (smr!.Enabled, smr.Rim, smr.Tint) = (true, Colour.Black, Colour.White);
        readyEffect?.Active = false;
        bommEffect?.Active = false;
    }

    public override void Dead()
    {
        if (!isSelfBoom)
        {
            base.Dead();
            return;
        }
        BecomeCorpse();
        ChangeState(StateTypeEnum.EI, 0);
        SelfBoom();
    }

    /// <summary>A self-blaster leaves no body, and never goes back to its pool.</summary>
    public override void Deading()
    {
        if (!isSelfBoom)
            base.Deading();
    }

    public void SelfBoom()
    {
        readyEffect?.Active = true;
        Tween.Custom(this, selfTime, share => smr!.Rim = Colour.Black.Mix(red, share)).Then(Boom);
    }

    public void BoomSkll(int index) => Blast(enemyskills[index], enemyskills[index].skillPos);

    protected override void DecideAttack()
    {
        if (IsAttackDue && AttackAngle())
            BeginAttack();
        else if (AttackAngle() || isAttackAniatmor())
            MoveStop();
    }

    protected override void Approach()
    {
        if (Clock.FrameCount % StepsBetweenRoutes == 0)
            base.Approach();
    }

    private void Boom()
    {
        CloseEyeEffect();
        readyEffect?.Active = false;
        smr!.Enabled = enemyAnimator.Enabled = false;
        bommEffect?.Active = true;
        if (roleChar != null && Vector3.Distance(roleChar.myPos, Node.Position) <= BlastShakeRange)
            ShakeCamera(sank, 1);
        BoomSkll(BlastSkill);
    }
}
