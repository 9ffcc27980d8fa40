namespace Holdout.Game;

/// <summary>Carries a fighter's position and facing from the machine that moves it to the copies on all the others.</summary>
public abstract class PoseSync : NetPart
{
    private const float closeEnough = 0.11f;

    /// <summary>How fast a copy closes in, a second, by the number of positions that it lags behind.</summary>
    private static readonly float[] LerpRates = [18, 18, 30, 45, 75, 125];

    /// <summary>A copy goes through every position that arrived, instead of making for the latest.</summary>
    public bool useHistoriicalLerping;

    /// <summary>A copy that lags further than this behind jumps to the latest places.</summary>
    private const int LongestHistory = 32;

    private readonly Queue<Vector3> syncPosList = [];
    private readonly Replicated<Vector3> syncPos;
    private readonly Replicated<Vector3> syncRot;
    private readonly float threshold;

    private float lerpRate = LerpRates[0];
    private StepTimer u_SendPosDeltaTime;
    private Vector3 lastPos;

    /// <summary>No position has been sent yet, so the first goes out however little the fighter has moved.</summary>
    private bool isOkLast;
    private bool hasPosition;

    /// <param name="threshold">How far the fighter must move before its position is sent again.</param>
    protected PoseSync(float threshold)
    {
        this.threshold = threshold;
        syncPos = Replicate<Vector3>(default, SyncPostionsValues);
        syncRot = Replicate<Vector3>(default);
    }

    public Node? roleTransform { get; set; }

    /// <summary>It works: from <see cref="Begin"/> until the fighter dies.</summary>
    public bool isOkUpdate { get; private set; }

    protected override float UpdatePeriod => 0.05f;

    /// <summary>Seconds between two looks at the position.</summary>
    protected float setPosDeltaTime { get; set; }

    /// <summary>This machine moves the fighter.</summary>
    protected abstract bool IsSource { get; }

    protected abstract RemoteCall<Vector3> PositionCommand { get; }

    protected Vector3 ReceivedAngles => syncRot.Value;

    /// <summary>From 0, the fastest, to 3.</summary>
    protected static int SpeedIndex => (int)(LobbyManager.instan?.syncSpeed ?? SyncSpeed.one) - 1;

    public void Begin() => isOkLast = isOkUpdate = true;

    /// <summary>The host passes on the place that it takes the fighter to be at.</summary>
    protected static RemoteCall<Vector3> DeclarePosition<T>(Sender sender) where T : PoseSync
    {
        var everywhere = RemoteCalls<T>.ClientCall<Vector3>("ProvidePositionToServer", (self, place) => self.Store(place), (_, place) => Replays.IsPlace(place));
        return RemoteCalls<T>.Command<Vector3>(
            "ProvidePositionToServer", sender, (self, place) => everywhere.Send(self, self.IsOwn ? place : self.Judge(place)), (_, place) => Replays.IsPlace(place));
    }

    protected static RemoteCall<Vector3> DeclareRotation<T>(Sender sender) where T : PoseSync =>
        RemoteCalls<T>.Command<Vector3>("SendRot", sender, (self, angles) =>
        {
            self.syncRot.Value = angles;
            self.Stepped();
        });

    /// <summary>On the host, what a guest reported: where its fighter is taken to be.</summary>
    protected virtual Vector3 Judge(Vector3 place) => place;

    /// <summary>On the host, its source has reported a rotation, which it does once a step.</summary>
    protected virtual void Stepped() { }

    /// <summary>At the start of each fixed step of a working sync.</summary>
    protected virtual void Prepare(OrvPlayer fighter) { }

    protected abstract void TransmitRotation(OrvPlayer fighter);

    protected override void Started() => Enabled = FightingNetworking.Instance.isWlan;

    protected override void FixedStep()
    {
        if (!isOkUpdate || !Identity.IsShared || roleTransform?.Get<OrvPlayer>() is not { } fighter)
            return;
        isOkUpdate = fighter.IsAlive;
        Prepare(fighter);
        if ((u_SendPosDeltaTime += Clock.Step) >= setPosDeltaTime)
        {
            u_SendPosDeltaTime = 0;
            TransmitPosition(fighter.myPos);
        }
        TransmitRotation(fighter);
    }

    protected override void Frame()
    {
        if (!isOkUpdate || !hasPosition || IsSource || !roleTransform.Exists())
            return;
        if (useHistoriicalLerping)
            HistoryLerping(roleTransform);
        else
            roleTransform.Position = Maths.Blend(roleTransform.Position, syncPos.Value, Clock.Delta * lerpRate);
    }

    private void TransmitPosition(Vector3 position)
    {
        if (!IsSource || (!isOkLast && Vector3.Distance(position, lastPos) <= threshold))
            return;
        (isOkLast, lastPos) = (false, position);
        PositionCommand.Send(this, position);
    }

    private void HistoryLerping(Node role)
    {
        if (!syncPosList.TryPeek(out var oldest))
            return;
        role.Position = Maths.Blend(role.Position, oldest, Clock.Delta * lerpRate);
        if (Vector3.Distance(role.Position, oldest) < closeEnough)
            syncPosList.Dequeue();
        lerpRate = LerpRates[Math.Min(syncPosList.Count, LerpRates.Length - 1)];
    }

    private void Store(Vector3 position) => (syncPos.Value, hasPosition) = (position, true);

    private void SyncPostionsValues(Vector3 position)
    {
        Store(position);
        if (!useHistoriicalLerping || IsSource)
            return;
        if (syncPosList.Count == LongestHistory)
            syncPosList.Dequeue();
        syncPosList.Enqueue(position);
    }
}
