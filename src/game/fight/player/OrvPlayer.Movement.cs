namespace Holdout.Game;

// Walking, running, turning and stamina.
public partial class OrvPlayer
{
    private const float TableSpeedUnit = 10;
    private const float SlowedShare = 0.5f;
    private const float RunCostPerSecond = 15;
    private const float TurnPerSpeed = 1.3f;
    private const float AimTurnRate = 100;
    private const float FitnessReportSeconds = 0.1f;

    private StepTimer updateFitnessDelta;

    // The local player's sticks.
    public float MoveX { get; set; }
    public float MoveY { get; set; }
    public float ShotX { get; set; }
    public float ShotY { get; set; }
    public float GrenadeX { get; set; }
    public float GrenadeY { get; set; }

    /// <summary>In plan: x is the world's x, y its z.</summary>
    public Vector2 MoveDirection { get; private set; }

    /// <summary>The direction of the aim on the ground; zero for all but the local player.</summary>
    public Vector3 targetShotPos { get; set; }

    public MoveType MyMoveType { get; set; }
    public bool NeedRun { get; set; }

    /// <summary>While set, stamina does not recover.</summary>
    public bool isRFStop { get; set; }

    public bool IsMove => !MoveDirection.Near(default);

    public void SetMoveDirection(Vector2 v) => MoveDirection = v;

    /// <summary>Turns towards an aim.</summary>
    public void SetSkillDirection(Vector3 dir) => TurnTowards(dir, Clock.Delta * AimTurnRate);

    public void Move()
    {
        MyAnim.Set(PlayerAnimation.BackOrForward, Vector2.Dot(MoveDirection, targetShotPos.Plan));
        MyCharCtrl.Walk(MoveDirection.AtHeight() * MoveSpeed);
    }

    /// <summary>Turns towards the move direction.</summary>
    public void Rote() => TurnTowards(MoveDirection.AtHeight(), Clock.Delta * MoveSpeed * TurnPerSpeed);

    public void ChangeMoveType(MoveType newType)
    {
        if (newType == MyMoveType)
            return;
        if (newType == MoveType.Run || MyMoveType == MoveType.Run)
            SetAnimatorWeight(PlayerAnimation.UpperBodyLayer, newType == MoveType.Run ? 0 : 1);
        MyMoveType = newType;
        setMoveSpeed();
        Hub.SendEvent(Define.EvtId_PlayerMoveTypeChanged_0i, Guid);
    }

    /// <summary>Pays for a step of running, and drinks if that empties the stamina. True when none is left.</summary>
    public bool ExpendFitness(float tick)
    {
        Fitness -= RunCostPerSecond * tick;
        // A step costs an exact quarter, so the stamina often lands on 0 without passing it.
        if (Fitness <= 0)
        {
            Fitness = 0;
            UseDrink();
        }
        return Fitness == 0;
    }

    /// <summary>Sets the stamina.</summary>
    public void SetRF(float value)
    {
        Fitness = Math.Clamp(value, 0, MaxFitness);
        if (IsMainPlayer)
            Hub.SendEvent(Define.EvtId_UpdateMainPlayerFitness, FitnessFill);
    }

    public virtual void eh_moveStateChanged(int param)
    {
        if (param != Guid)
            return;
        MyAnim.Set(PlayerAnimation.Run, MyMoveType == MoveType.Run);
        MyAnim.Set(PlayerAnimation.Move, MyMoveType == MoveType.Normal);
    }

    private void TurnTowards(Vector3 direction, float share)
    {
        if (!direction.Near(default))
            Node.Rotation = Maths.Blend(Node.Rotation, Quaternion.Facing(direction), share);
    }

    private void setMoveSpeed()
    {
        var rating = MyMoveType == MoveType.Run
            ? MyPlayerData.RunSpeed + GetTypeNum(RoleAttributeUI.Run)
            : MyPlayerData.MoveSpeed + GetTypeNum(RoleAttributeUI.SP);
        var excessWeight = MathF.Max(0, (CurWeapon?.MyInfo.StaticArgs.Weight ?? 0) - Power);
        MoveSpeed = rating / TableSpeedUnit * (1 - excessWeight / 100) * (InSubSpeedBuff ? SlowedShare : 1);
    }

    private void RecoverFitness(float tick)
    {
        if (!isRFStop && MyMoveType != MoveType.Run)
            Fitness = MathF.Min(MaxFitness, Fitness + FitRecovery / 100f * tick);
    }

    private void ReportFitness(float tick)
    {
        updateFitnessDelta += tick;
        if (updateFitnessDelta < FitnessReportSeconds)
            return;
        updateFitnessDelta -= FitnessReportSeconds;
        Hub.SendEvent(Define.EvtId_UpdateMainPlayerFitness, FitnessFill);
    }
}
