/*
 * Drives the local fighter from the move pad and the two aiming sticks. OnCreate looks up the
 * sticks and the camera, which may be missing, so later code reaches them through null checks.
 * FixedStep copies the stick axes into ShotX, ShotY, GrenadeX and GrenadeY, but only between
 * StartDisplay and StopDisplay, and Process turns the body from those stored values while the
 * player is alive. In automatic fire ShotUI writes ShotX and ShotY instead.
 */
namespace Holdout.Game;

/// <summary>The local player's fighter: it follows the controls, and the camera and the ears follow it.</summary>
public sealed class MainPlayer : OrvPlayer
{
    private const float AimDeadZone = 0.1f;
    private const float FireTurnSeconds = 0.05f;
    private const float GrenadeTurnRate = 10;

    private static readonly Colour BehindCover = Colour.Hex(0x38D6FF, 0.4f);

    private Stick? shotJoystick;
    private Stick? grenadeJoystick;
    private Node? listenTr;
    private bool isInited;
    private bool isGrenadeOrWeapon;

    public FollowPlayer? followPlayer { get; private set; }

    /// <summary>The ring at the feet that shows which way the player faces.</summary>
    public Node? ForwardMarker { get; private set; }

    public override void OnCreate(object? data)
    {
        EventCenter.Instance.AddListener<Vector2>(Define.F_MoveTouch, SetMoveDirection);
        base.OnCreate(data);
        shotJoystick = ControlTags.FindStick(ControlTags.ShotStick);
        grenadeJoystick = ControlTags.FindStick(ControlTags.GrenadeStick);

        var camera = Camera.Main?.Node;
        followPlayer = camera?.Get<FollowPlayer>();
        followPlayer?.Init(Node);
        followPlayer?.StartMove();
        listenTr = camera?.Find("Listen");
        ForwardMarker = Assets.Make("Prefabs/PlayerForward", Node);
        ForwardMarker.LocalPosition = new(0, 0.1f, 0);
        Node.AllBelow<MeshView>().Find(view => view.IsBoned)?.Silhouette = BehindCover;
    }

    public override void StartDisplay()
    {
        base.StartDisplay();
        isInited = true;
        AudioMgr.Instance.PlayBGM();
    }

    public override void StopDisplay()
    {
        base.StopDisplay();
        isInited = false;
    }

    public override void Process(float tick)
    {
        // Comes before the alive check, so the listening point stays with the body after death
        // too.
        listenTr?.Position = Node.Position;
        base.Process(tick);
        if (IsAlive)
            FollowAim();
    }

    /// <summary>Keeps the sticks' gates as they are for a moment after a shot.</summary>
    public void ShotUINotify(OrvWeapon weapon)
    {
        // Holds off the last branch of FollowAim, which would otherwise reopen the shut stick as
        // soon as both are centred.
        isGrenadeOrWeapon = true;
        BeginRoutine(MtShotWaite(weapon.MyInfo.StaticArgs.FireType == ShotUI.ManualFire ? 0.4f : 0.1f));
    }

    protected override void FixedStep()
    {
        base.FixedStep();
        if (!isInited)
            return;
        // Outside manual fire the stick must not write here, or it would overwrite the aim that
        // ShotUI stores for its chosen target.
        if (ShotUI.CurEmitType == EmitType.ManualEmit)
        {
            var fire = shotJoystick?.Axes ?? default;
            (ShotX, ShotY) = (fire.X, fire.Y);
        }
        var grenade = grenadeJoystick?.Axes ?? default;
        (GrenadeX, GrenadeY) = (grenade.X, grenade.Y);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        EventCenter.Instance.RemoveListener<Vector2>(Define.F_MoveTouch, SetMoveDirection);
    }

    /// <summary>Turns towards whichever stick aims, and shuts the other one meanwhile.</summary>
    private void FollowAim()
    {
        var (fire, grenade) = (new Vector2(ShotX, ShotY), new Vector2(GrenadeX, GrenadeY));
        targetShotPos = fire.AtHeight();
        // Fire wins when both sticks are pushed. In automatic fire a target also makes these axes
        // non-zero, hence the mode check: ShotUI faces the body itself there.
        if (fire.IsPast(AimDeadZone) && ShotUI.CurEmitType == EmitType.ManualEmit)
        {
            grenadeJoystick?.Activated = false;
            Node.TweenRotation(Quaternion.Facing(targetShotPos), FireTurnSeconds).Eased(Ease.Linear);
        }
        else if (grenade.IsPast(AimDeadZone))
        {
            shotJoystick?.Activated = false;
            // Covers a share of the remaining turn per frame: at 0.02 s a frame, 0.02 * 10 = 0.2
            // of it.
            Node.Rotation = Maths.Blend(Node.Rotation, Quaternion.Facing(grenade.AtHeight()), Clock.Delta * GrenadeTurnRate);
        }
        else if (!isGrenadeOrWeapon)
        {
            shotJoystick?.Activated = true;
            grenadeJoystick?.Activated = true;
        }
    }

    private IEnumerator<Wait> MtShotWaite(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isGrenadeOrWeapon = false;
    }
}
