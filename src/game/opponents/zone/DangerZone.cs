namespace Holdout.Game;

/// <summary>One wall of toxic fog. It advances by its schedule and tells the fighters it touches; they do the suffering.</summary>
public sealed class DangerZone : Component
{
    public const string WallTag = "DangerZone";

    /// <summary>The final local position. It only measures the whole travel; nothing holds the wall at it.</summary>
    public Vector3 StopPos;

    /// <summary>One unit long, in the parent's space.</summary>
    public Vector3 MoveDir;

    public ZoneSide Side;
    public DZMoveCfg[] MoveCfgs = [];

    private float totalDis;
    private MoveData curMoveData;
    private int cfgIndex;
    private StepTimer delta;
    private bool inMoving;
    private bool isStart;

    public void StartMove()
    {
        Node.Active = true;
        isStart = true;
        cfgIndex = 0;
        totalDis = Vector3.Distance(Node.LocalPosition, StopPos);
        setMoveData();
    }

    protected override void Frame()
    {
        if (!isStart)
            return;

        delta += Clock.Delta;
        if (inMoving)
        {
            Node.LocalPosition += MoveDir * (Clock.Delta * curMoveData.Speed);
            if (delta >= curMoveData.Time)
                (delta, inMoving) = (0, false);
        }
        else if (delta >= curMoveData.Delay)
        {
            isStart = ++cfgIndex < MoveCfgs.Length;
            if (isStart)
                setMoveData();
        }
    }

    protected override void TriggerEntered(Collider other) => other.AsPlayer()?.EnterDangerZone(Side);

    protected override void TriggerExited(Collider other) => other.AsPlayer()?.ExitDangerZone(Side);

    private void setMoveData()
    {
        (delta, inMoving) = (0, true);
        EventCenter.Instance.SendEvent(Define.EvtId_DangerZoneStartTips);
        var step = MoveCfgs[cfgIndex];
        float time = step.End - step.Start;
        curMoveData = new MoveData(time, totalDis * step.Rate / 100 / time, step.Delay);
    }
}
