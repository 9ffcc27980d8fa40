namespace Holdout.Game;

/// <summary>The battle camera: it trails a fighter, rises over walls that hide it, and keeps inside a story map's bounds.</summary>
public sealed class FollowPlayer : Component
{
    public const float NormalView = 42;
    public const float SniperView = 62;
    public const float StoryPitch = 55;

    private const string MaskName = "L_CamerMask";
    private const int CheckPoints = 5;
    private const float ZoomSeconds = 0.5f;
    private const float TurnSeconds = 0.1f;

    // More than a fighter covers in a step, and than the camera trails one that runs.
    private const float LongestLag = 3;

    // The share of the way to its place that the camera covers in a second.
    private const float speed = 5;

    /// <summary>From the fighter to the camera's standard place.</summary>
    public Vector3 offset;

    /// <summary>The model that flies past for an air drop; a child of the camera.</summary>
    public Node Drone = null!;

    public float DroneMoveTime = 2;

    /// <summary>The drone's local start and end.</summary>
    public Vector3 Pos1 = new(-0.63f, -0.81f, 0.84f), Pos2 = new(1.21f, 0.9f, 2.1f);

    /// <summary>The drone's start angles, and those that it turns by.</summary>
    public Vector3 Rot1 = new(-67.4f, 196.8f, -34.5f), Rot2 = new(-44.6f, 151.3f, 10.1f);

    /// <summary>The map marks its bounds, with "Left", "Right", "Below" and "Upper" under the camera's sibling "Range".</summary>
    public bool isNotSet;

    private static readonly TweenChannel FieldOfView =
        TweenChannel.Number<Camera>(camera => camera.FieldOfView, (camera, to) => camera.FieldOfView = to);

    private Camera M_Camera = null!;
    private Animator? ani;
    private float cameraDic;
    private Vector3 newPos;
    private Vector3 lastSeenAt;
    private bool isCatchingUp;
    private Vector2 leastPlace, mostPlace;
    private bool isStart;
    private bool isSp;

    public Node? playerTr { get; private set; }

    /// <summary>The last place tested was hidden from the fighter.</summary>
    public bool isMask { get; private set; }

    private static GameArgs Match => DataCenter.Instance.m_GameArgs;

    public void Init(Node playerObject)
    {
        (M_Camera, ani) = (Node.Need<Camera>(), Node.Get<Animator>());
        isStart = isSp = isMask = false;
        playerTr = playerObject;
        cameraDic = offset.Length() - 0.5f;
        newPos = Node.Position;
        lastSeenAt = Node.Position - offset;
        if (Match.Mode == GameMode.Film)
            Node.TweenAngles(new(StoryPitch, 0, 0), TurnSeconds).Eased(Ease.Linear);
        if (isNotSet)
            ReadBounds(Node.Parent!.At("Range"));
    }

    public void StartMove()
    {
        isStart = true;
        ani?.Enabled = false;
    }

    public void ChangeFollow(Node fighter) => playerTr = fighter;

    /// <summary>Widens the view to show more ground.</summary>
    public void Sniper() => Zoom(true).Eased(Ease.CubicIn);

    public void SpinperComeBack() => Zoom(false);

    public void eh_Shake(float time, float Vsd) => Node.TweenShake(Vsd, time);

    public void StartAni() => ani?.Fire("Start");

    public void CloseAni()
    {
        ani?.Enabled = false;
        if (playerTr.Exists())
            Node.Position = playerTr.Position + offset;
    }

    public void eh_ShowAirdrop()
    {
        (Drone.LocalPosition, Drone.LocalAngles) = (Pos1, Rot1);
        Drone.TweenLocalPosition(Pos2, DroneMoveTime);
        Drone.TweenTurn(Rot2, DroneMoveTime);
    }

    /// <summary>Whether the fighter can be seen from this point.</summary>
    public bool ViewPosCheck(Vector3 point)
    {
        isMask = Physics.Ray(point, playerTr!.Position - point, cameraDic, out _, Layers.Mask(MaskName));
        return !isMask;
    }

    /// <summary>Tilts towards the fighter, but never turns about the vertical.</summary>
    public void CameraLookAt()
    {
        // On the way to a fighter that has appeared far off, looking at it would tip the view up to the horizon.
        var from = isCatchingUp ? newPos : Node.Position;
        var rotVec = Quaternion.Facing(playerTr!.Position - from).Angles with { Y = 0 };
        Node.TweenAngles(rotVec, TurnSeconds).Eased(Ease.Linear);
    }

    protected override void SwitchedOn()
    {
        EventCenter.Instance.AddListener<float, float>(Define.EvtId_ShakeCamera_0f_1f, eh_Shake);
        EventCenter.Instance.AddListener(Define.EvtId_ShowDrone, eh_ShowAirdrop);
        EventCenter.Instance.AddListener<Node>(Define.Net_ChangeMainCameraFollow, ChangeFollow);
    }

    protected override void SwitchedOff()
    {
        EventCenter.Instance.RemoveListener<float, float>(Define.EvtId_ShakeCamera_0f_1f, eh_Shake);
        EventCenter.Instance.RemoveListener(Define.EvtId_ShowDrone, eh_ShowAirdrop);
        EventCenter.Instance.RemoveListener<Node>(Define.Net_ChangeMainCameraFollow, ChangeFollow);
    }

    protected override void FixedStep()
    {
        if (!isStart || !playerTr.Exists())
            return;
        var fighter = playerTr.Position;
        newPos = ChoosePlace(fighter);
        Node.Position = Maths.Blend(Node.Position, newPos, speed * Clock.Step);
        var hasJumped = Vector3.Distance(fighter, lastSeenAt) > LongestLag;
        isCatchingUp = (isCatchingUp || hasJumped) && Vector3.Distance(Node.Position, newPos) > LongestLag;
        lastSeenAt = fighter;
        if (Match.Mode != GameMode.Film)
            CameraLookAt();
    }

    private Vector3 ChoosePlace(Vector3 fighter)
    {
        var standPos = fighter + offset;
        if (isNotSet)
            return Vector2.Clamp(standPos.Plan, leastPlace, mostPlace).AtHeight(standPos.Y);
        var adbovePos = fighter + Vector3.Up * cameraDic;
        if (isSp)
            return (standPos + adbovePos) / 2;
        for (var i = 0; i < CheckPoints; i++)
        {
            var point = Maths.Blend(standPos, adbovePos, i / (CheckPoints - 1f));
            if (ViewPosCheck(point))
                return point;
        }
        return newPos;
    }

    private void ReadBounds(Node range)
    {
        var match = Match;
        (match.MinX, match.MaxX) = (range.At("Left").Position.X + 1, range.At("Right").Position.X - 1);
        (match.MinZ, match.MaxZ) = (range.At("Below").Position.Z + 1, range.At("Upper").Position.Z - 1);

        // The margins by which the tilted view reaches past the camera's own place.
        mostPlace = new(match.MaxX - 12, match.MaxZ - 26);
        leastPlace = Vector2.Min(new(match.MinX + 12, match.MinZ - 7), mostPlace);
    }

    private Tween Zoom(bool sniping)
    {
        isSp = sniping;
        return FieldOfView.Begin(M_Camera, sniping ? SniperView : NormalView, ZoomSeconds);
    }
}
