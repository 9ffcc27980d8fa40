namespace Holdout.Game;

/// <summary>On every fighter: its pose, if it is a bot of a LAN match. A bot that no guest can see is sent seldom.</summary>
public sealed class SyncPosRot_AI() : PoseSync(threshold: 0.3f)
{
    private const float netDistance = 65;
    private const float FarPeriod = 0.33f;

    /// <summary>More than any two headings can differ by.</summary>
    private const float FarYawStep = 540;

    public static readonly RemoteCall<Vector3> CmdProvidePositionToServer = DeclarePosition<SyncPosRot_AI>(Sender.Host);
    public static readonly RemoteCall<Vector3> CmdSendRot = DeclareRotation<SyncPosRot_AI>(Sender.Host);

    private static readonly (float Period, float YawStep)[] Rates = [(0, 0), (0.1f, 1), (0.2f, 1.5f), (0.27f, 2)];

    private (float Period, float YawStep) nearRate;
    private float setMaxAngles;

    /// <summary>The heading last sent.</summary>
    private float u_Angles;

    /// <summary>A remote human was near at the last fixed step.</summary>
    public bool setSend { get; private set; }

    protected override bool IsSource => Net.IsHost;
    protected override RemoteCall<Vector3> PositionCommand => CmdProvidePositionToServer;

    protected override void Started()
    {
        (setPosDeltaTime, setMaxAngles) = nearRate = Rates[SpeedIndex];
        Enabled = FightingNetworking.Instance.isWlan && Node.Get<OrvPlayer>() is not { isRealPlayer: true };
    }

    protected override void Prepare(OrvPlayer fighter)
    {
        var lobby = LobbyManager.instan!;
        setSend = SetSync(lobby, fighter.myPos);
        if (lobby.alreayStartDP)
            (setPosDeltaTime, setMaxAngles) = setSend ? nearRate : (FarPeriod, FarYawStep);
    }

    protected override void TransmitRotation(OrvPlayer fighter)
    {
        if (!IsSource)
        {
            Node.Angles = ReceivedAngles;
        }
        else if (Node.LocalAngles is var angles && MathF.Abs(angles.Y - u_Angles) > setMaxAngles)
        {
            u_Angles = angles.Y;
            CmdSendRot.Send(this, angles);
        }
    }

    private static bool SetSync(LobbyManager lobby, Vector3 position)
    {
        foreach (var id in lobby.allNetPlayer.Keys)
        {
            if (lobby.PlayerOf(id) is { IsOwn: false, Fighter: { } human } && Vector3.Distance(human.myPos, position) < netDistance)
                return true;
        }
        return false;
    }
}
