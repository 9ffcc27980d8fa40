namespace Holdout.Game;

/// <summary>
/// What all monsters share: being set up at each spawn, finding and facing a player, moving, being hit and dying.
/// A variant supplies the loop that decides between them.
/// </summary>
public abstract partial class AI_EnemyAbs : AbsController
{
    private const float SecondsLying = 2;
    private const float SecondsSinking = 2;
    private const float GraveDepth = 1.5f;

    public EnemyColliderAttack? eca;
    public EnemySkillArgs[] enemyskills = [];

    /// <summary>How many attack, death and hurt animations it has.</summary>
    public int attackTypeNumber = 1, deadTypeNumber = 1, RepelTypeNumber = 1;

    public Node? minMap;
    public Node? deadEffect;
    public Node? eyeEffect;

    /// <summary>Plays its attack animation at each spawn.</summary>
    public bool isFristAttack;

    /// <summary>Does not turn while its animator is in the state "Attack".</summary>
    public bool isLookAt;

    public bool isBoss;

    private FollowPlayer? flp;
    private string? startEvent;

    /// <summary>The loop runs only while this is set.</summary>
    public bool isStart { get; private set; }

    public bool isDead { get; private set; }

    /// <summary>The player it is after.</summary>
    public OrvCharacter? roleChar { get => field.Exists() ? field : null; private set; }

    public Node? roleTarget => roleChar?.Node;

    public MonType enemyInfo { get; private set; } = null!;

    protected EnemyView Owner { get; private set; } = null!;

    protected PathWalker enemyNav { get; private set; } = null!;

    protected Animator enemyAnimator { get; private set; } = null!;

    protected CharacterBody enemyCollider { get; private set; } = null!;

    /// <summary>Seconds spent with a target since its last attack.</summary>
    protected StepTimer Attacktime { get; set; }

    /// <summary>The distance to the target at the last pass of the loop.</summary>
    protected float dic { get; private set; }

    /// <summary>Steps between growls, drawn at each spawn.</summary>
    protected int soundTime { get; private set; }

    /// <summary>Degrees that one call of <see cref="AttackAngle"/> turns.</summary>
    private float angleSpeed => enemyNav.TurnSpeed * 0.01f;

    /// <summary>Sets it up for a new life. A variant calls this first and then adjusts it.</summary>
    public virtual void InitController(MonType ea)
    {
        flp ??= Camera.Main?.Node.Get<FollowPlayer>();
        enemyInfo = ea;
        enemyCollider.Enabled = true;
        (isStart, isDead, isAttackMove) = (true, false, false);
        ChangeState(StateTypeEnum.EI, 0);
        ResetTarget();
        OpenEyeEffect();
        enemyAnimator.Set("IsDead", false);
        soundTime = Dice.Shared.Range(120, 180);
        minMap?.Active = true;
        deadEffect?.Active = false;

        enemyNav.StopDistance = ea.AttackRange;
        enemyNav.Speed = ea.MoveSpeed * 0.1f;
        enemyNav.TurnSpeed = ea.AngleSpeed;
    }

    /// <summary>Lets the level script start it by the guid of this life.</summary>
    public void ListenForStart(int guid)
    {
        StopListening();
        startEvent = string.Format(Define.EvtId_Plot_Mon_SetStart, guid);
        EventCenter.Instance.AddListener<bool>(startEvent, SetStart);
    }

    public void StopListening()
    {
        if (startEvent != null)
            EventCenter.Instance.RemoveListener<bool>(startEvent, SetStart);
        startEvent = null;
    }

    public void SetStart(bool b) => isStart = b;

    public virtual void StopDisplay()
    {
        isStart = false;
        enemyAnimator.Enabled = false;
    }

    /// <summary>Takes the nearest player as its target, however far away.</summary>
    public virtual bool FindPlayer()
    {
        KeepState(StateTypeEnum.EI);
        if (FightingObjectsManager.Instance.GetNearestPlayer(Node.Position, Owner.MyRanksIndex) is not { } nearest)
            return false;
        (enemyNav.Enabled, enemyNav.Halted) = (true, false);
        roleChar = nearest;
        enemyAnimator.Enabled = true;
        return true;
    }

    /// <summary>True when it faces its target, and then it stands. Otherwise each call turns it a little.</summary>
    public virtual bool AttackAngle()
    {
        var toTarget = roleChar!.myPos - Node.Position;
        if (Node.Forward.DegreesTo(toTarget.Flat) <= enemyInfo.AttackAngle)
        {
            StopWalker();
            return true;
        }
        if (enemyAnimator.IsIn(0, "Attack"))
            return false;

        KeepState(StateTypeEnum.EM);
        Node.Turn(new Vector3(0, Vector3.Cross(Node.Forward, toTarget).Y < 0 ? -angleSpeed : angleSpeed, 0));
        return false;
    }

    public virtual void MoveToTarget(Vector3 sd)
    {
        KeepState(StateTypeEnum.EM);
        if (!enemyNav.IsRunning)
            (enemyNav.Enabled, enemyNav.Halted) = (true, false);
        enemyNav.GoTo(sd);
    }

    public virtual void MoveStop()
    {
        KeepState(StateTypeEnum.EI);
        StopWalker();
    }

    /// <summary>Forgets its target if that is the one who died, or is dead anyway. True when it is left without one.</summary>
    public bool CheckTargetDead(int guid)
    {
        if (roleChar is { IsAlive: true } && roleChar.Guid != guid)
            return false;
        ResetTarget();
        return true;
    }

    public void ResetTarget() => roleChar = null;

    /// <summary>
    /// Held up on its way by a player whom it is not after, it turns on that one: a player who stands in the way of a crowd
    /// going for a companion would otherwise hold it off unanswered. One at its back holds nothing up. True if it did.
    /// </summary>
    protected bool TakeOnWhoBlocksIt()
    {
        if (FightingObjectsManager.Instance.GetNearestPlayer(Node.Position, Owner.MyRanksIndex) is not { } nearest || nearest == roleChar
            || Vector3.Distance(nearest.myPos, Node.Position) > enemyInfo.AttackRange
            || Vector3.Dot((nearest.myPos - Node.Position).Flat, Node.Forward) <= 0)
            return false;
        roleChar = nearest;
        return true;
    }

    public void TargetTooFar()
    {
        ResetTarget();
        MoveStop();
    }

    /// <summary>Walks towards a noise, unless it is after somebody.</summary>
    public void ListenToPlayer(Node pos)
    {
        if (roleChar == null)
            MoveToTarget(pos.Position);
    }

    /// <summary>Flinches, unless it is attacking or flinching already.</summary>
    public void Hit()
    {
        if (!isAttackAniatmor() && !isHurtAniatmor())
            enemyAnimator.Fire(AbsState.Numbered("Hurt", Dice.Shared.Range(0, RepelTypeNumber)));
    }

    /// <summary>Knocks it down, if it is of a kind that can be.</summary>
    public virtual void HItDown()
    {
    }

    public virtual void Dead()
    {
        BecomeCorpse();
        ChangeState(StateTypeEnum.ED, Dice.Shared.Range(0, deadTypeNumber));
    }

    /// <summary>Called once by the loop after death: the body lies, sinks and goes back to its pool.</summary>
    public virtual void Deading()
    {
        deadEffect?.Active = true;
        BeginRoutine(DeadIe());
    }

    public bool isAttackAniatmor() =>
        enemyAnimator.StateName(0) is "Attack" or "Attack1" or "Attack2" or "Attack3" or "Attack4" or "Attack5";

    public bool isHurtAniatmor() => enemyAnimator.StateName(0) is "Hurt" or "Hurt1";

    public bool isShowAnimator() => enemyAnimator.IsIn(0, "Show");

    public void OpenEyeEffect() => eyeEffect?.Active = true;

    public void CloseEyeEffect() => eyeEffect?.Active = false;

    /// <summary>Growls, if it is after somebody.</summary>
    public void PlayVoxSound()
    {
        if (roleChar != null)
            Owner.PlayVoxSound();
    }

    protected override void Created()
    {
        enemyCollider = Node.Need<CharacterBody>();
        enemyAnimator = Node.Need<Animator>();
        enemyNav = Node.Need<PathWalker>();
        Owner = Node.Need<EnemyView>();
        eca?.Init(this);

        foreach (var state in new AbsState[] { new EnemyIdleState(), new EnemyMoveState(), new EnemyDeadState(), new EnemyAttackState() })
        {
            RegisterState(state.mCurrenTypeEnum, state);
            state.OnInit(this, enemyAnimator);
        }
        mStateList.Add(mStateDic[StateTypeEnum.EI]);
    }

    protected override void Destroyed() => StopListening();

    protected void BecomeCorpse()
    {
        (isDead, isAttackMove) = (true, false);

        // Some kinds stand frozen until they have seen a player, and may be shot before that.
        enemyAnimator.Enabled = true;
        enemyAnimator.Set("IsDead", true);
        minMap?.Active = false;
        enemyNav.Enabled = enemyCollider.Enabled = false;
    }

    /// <summary>The loop's step for a death that it has not seen yet. True when the loop is to stop.</summary>
    protected bool NoticeDeath()
    {
        if (!isDead)
            return false;
        Deading();
        isStart = false;
        return true;
    }

    /// <summary>The loop's step while it has no target: it looks for one every so many passes. True if it had one.</summary>
    protected bool HasTargetOrSearches(int period)
    {
        if (roleChar != null)
            return true;
        if (Clock.FrameCount % period == 0)
            FindPlayer();
        return false;
    }

    /// <summary>Measures <see cref="dic"/>, and gives up a target that has got too far away.</summary>
    protected bool KeepsTrack()
    {
        dic = Vector3.Distance(Node.Position, roleChar!.myPos);
        if (dic < enemyInfo.TrackDis)
            return true;
        TargetTooFar();
        return false;
    }

    private void StopWalker()
    {
        if (enemyNav.IsRunning)
            (enemyNav.Halted, enemyNav.Enabled) = (true, false);
    }

    private IEnumerator<Wait> DeadIe()
    {
        yield return Wait.Seconds(SecondsLying);
        var sinking = Node.TweenY(-GraveDepth, SecondsSinking);
        yield return Wait.Seconds(SecondsSinking);

        // The tween's last write may be a tick away still, and would bury the next life.
        sinking.Stop();
        PoolBase.Instance.OnUnSpawn(enemyInfo.Name, Node);
    }
}
