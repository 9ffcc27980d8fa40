namespace Holdout.Game;

/// <summary>On a player object: the pose of that player's fighter, from the start of the action.</summary>
public sealed class SyncPosRot() : PoseSync(threshold: 0.35f)
{
    public static readonly RemoteCall<Vector3> CmdProvidePositionToServer = DeclarePosition<SyncPosRot>(Sender.Owner);
    public static readonly RemoteCall<Vector3> CmdSendRot = DeclareRotation<SyncPosRot>(Sender.Owner);

    private static readonly float[] Periods = [0, 0.06f, 0.1f, 0.16f];

    /// <summary>Its player fires automatically, so that a copy can turn to the target by itself.</summary>
    public bool isAutoEmit { get; set; } = true;

    public Node? targerRole { get; set; }

    protected override bool IsSource => IsOwn;
    protected override RemoteCall<Vector3> PositionCommand => CmdProvidePositionToServer;

    protected override void Started()
    {
        base.Started();
        setPosDeltaTime = Periods[SpeedIndex];
    }

    protected override Vector3 Judge(Vector3 place) =>
        Node.Get<WLanGamePlayer>() is { Fighter.IsAlive: true } player ? player.JudgePlace(place) : place;

    protected override void Stepped()
    {
        if (!IsOwn)
            Node.Get<WLanGamePlayer>()?.CountStep();
    }

    protected override void TransmitRotation(OrvPlayer fighter)
    {
        if (IsOwn)
            CmdSendRot.Send(this, fighter.Node.LocalAngles);
        else if (isAutoEmit && targerRole.Exists() && fighter is { MyMoveType: not MoveType.Run, net_InDieOnce: false })
            fighter.Node.Face(targerRole.Position with { Y = fighter.myPos.Y });
        else
            fighter.Node.Angles = ReceivedAngles;
    }
}
