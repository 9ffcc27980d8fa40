namespace Holdout.Game;

/// <summary>The lobber: throws shells in an arc at where its target stands. The three arrays run in parallel.</summary>
public sealed class AI_Enemy_C : WalkingEnemy
{
    private const float PeakHeight = 3;
    private const float LandingHeight = -1;
    private const float RisingShare = 0.4f;

    /// <summary>Shown when an attack starts.</summary>
    public Node? readyEffect;

    /// <summary>The shells, each the child of its carrier. The carrier travels while the shell rises and falls.</summary>
    public Node[] effectA = [];

    /// <summary>The carriers.</summary>
    public Node[] effectAPos = [];

    /// <summary>The bursts.</summary>
    public Node[] effectB = [];

    /// <summary>Where a carrier waits between throws.</summary>
    public Node startPos = null!;

    /// <summary>Seconds that a shell flies; fewer than lie between two attacks.</summary>
    public float timeOrSpeed;

    /// <summary>Without it nothing is thrown.</summary>
    public bool isCurve;

    private int effectIndex;

    protected override int SearchPeriod => 80;

    public override void InitController(MonType ea)
    {
        base.InitController(ea);
        readyEffect?.Active = false;
        enemyAnimator.Enabled = false;
        for (var i = 0; i < effectA.Length; i++)
            effectAPos[i].Active = effectB[i].Active = false;
        effectIndex = 0;
    }

    public override void Dead()
    {
        base.Dead();
        for (var i = 0; i < effectA.Length; i++)
        {
            effectAPos[i].SetParent(Node);
            effectB[i].SetParent(Node);
        }
    }

    public override void Attack(int i)
    {
        if (!isCurve || roleChar == null)
            return;
        var (shell, carrier, burst) = (effectA[effectIndex], effectAPos[effectIndex], effectB[effectIndex]);
        carrier.SetParent(null);
        burst.SetParent(null);
        burst.Position = roleChar.myPos;
        carrier.Active = shell.Active = true;

        carrier.TweenPosition(burst.Position, timeOrSpeed).Then(Boom);
        shell.TweenY(PeakHeight, timeOrSpeed * RisingShare).Then(Move2Y);
    }

    /// <summary>A shell that lands after the monster has lost its target does no harm.</summary>
    public void SkillSpere(Node pos)
    {
        if (roleChar != null)
            Blast(enemyskills[0], pos);
    }

    protected override void DecideAttack()
    {
        if (AttackAngle() && IsAttackDue)
        {
            readyEffect?.Active = true;
            BeginAttack();
        }
        else if (isAttackAniatmor() || AttackAngle())
        {
            MoveStop();
        }
    }

    private void Move2Y() => effectA[effectIndex].TweenY(LandingHeight, timeOrSpeed * (1 - RisingShare)).Eased(Ease.InOut);

    private void Boom()
    {
        var (shell, carrier, burst) = (effectA[effectIndex], effectAPos[effectIndex], effectB[effectIndex]);
        carrier.Active = false;
        carrier.SetParent(Node);
        carrier.Position = startPos.Position;
        shell.StopTweens();
        shell.LocalPosition = default;
        burst.Active = true;
        SkillSpere(burst);
        effectIndex = (effectIndex + 1) % effectA.Length;
    }
}
