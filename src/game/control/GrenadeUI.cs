namespace Holdout.Game;

/// <summary>The grenade stick's controller: the count, the aim marker on the ground, the cancel and the cooldown.</summary>
public sealed class GrenadeUI() : LockableControl("Grenade")
{
    /// <summary>The throw distance at full deflection.</summary>
    public const int num = 18;

    private const float DeadZone = 0.01f;
    public const float ThrowCooldown = 3;
    private const float CancelCooldown = 0.5f;

    public Label grenadeNumber = null!;

    /// <summary>The colour of a count of 0.</summary>
    public Colour customRed = Colour.Red;

    public Stick grenadeJoystick = null!;
    public Picture cDImage = null!;

    /// <summary>The cancel area.</summary>
    public Node NoGrende = null!;

    /// <summary>The range circle: white, or red while the cancel is armed.</summary>
    public Picture FanWei = null!;

    /// <summary>The range marker, which grows when the aim starts.</summary>
    public Node Range = null!;

    /// <summary>A hint that shows while aiming.</summary>
    public Node DragImage = null!;

    private OrvPlayer? mainPlayer;
    private Node? aimUI, aimA, aimB;
    private Vector2 deflection;
    private Tween shrinking;
    private bool isCancel;
    private bool inCooldowning;
    private float cdTime;
    private StepTimer time;

    /// <summary>The player is aiming.</summary>
    public bool isUse { get; private set; }

    private bool TakesInput => !isProhibit && mainPlayer is { IsAlive: true };

    /// <summary>The stick moved.</summary>
    public void uic_ReadyGrende()
    {
        if (!TakesInput)
            return;
        deflection = grenadeJoystick.Axes;
        if (!deflection.IsPast(DeadZone))
            return;
        if (!isUse)
        {
            mainPlayer!.ReadyGrenade();
            ShowAim(true);
        }
        PlaceMarker();
        mainPlayer!.IsPlayerReloadAnimator();
    }

    /// <summary>The stick was let go.</summary>
    public void uic_UseGrenade()
    {
        if (!TakesInput)
            return;
        if (isCancel)
        {
            CancelGrenade();
        }
        else if (isUse)
        {
            // First, because the throw may complete a tutorial step that forbids the controls.
            ShowAim(false);
            StartCooldown(ThrowCooldown);
            mainPlayer!.UseGrenade(aimUI!.Position);
        }
    }

    public void SetCancel(bool b)
    {
        isCancel = b;
        FanWei.Colour = b ? Colour.Red : Colour.White;
        aimA?.Active = !b;
        aimB?.Active = b;
    }

    public void CancelGrenade()
    {
        mainPlayer!.StopGrenade();
        ShowAim(false);
        StartCooldown(CancelCooldown);
        var message = new MessagInfoParams(mainPlayer.Node, Define.Tip_CancelThrow, "", 0.8f, Colour.White, 2);
        EventCenter.Instance.SendEvent(Define.EvtId_ShowMessage_0o, message);
    }

    /// <summary>Ends an aim without a throw, and leaves the stick shut until <see cref="OpenJoyStaick"/>.</summary>
    public void CloseJoyStick()
    {
        if (!isUse)
            return;
        grenadeJoystick.Enabled = false;
        OnForbidden();
    }

    public void OpenJoyStaick() => grenadeJoystick.Enabled = mainPlayer is { GrenadeNum: > 0 };

    /// <summary>Shows the drag hint and the range marker.</summary>
    public void IsUse_T()
    {
        shrinking.Stop();
        DragImage.Active = Range.Active = true;
        Range.TweenScale(1, 0.01f);
    }

    /// <summary>Hides the drag hint, and shrinks the range marker away.</summary>
    public void IsUse_F()
    {
        shrinking.Stop();
        DragImage.Active = false;
        shrinking = Range.TweenScale(0.01f, 0.1f).Then(() => Range.Active = false);
    }

    protected override void OnForbidden()
    {
        if (isUse)
            mainPlayer!.StopGrenade();
        ShowAim(false);
    }

    protected override void addEventListener()
    {
        base.addEventListener();
        EventCenter.Instance.AddListener(Define.EvtId_OnMainPlayerCreated, eh_Init);
        EventCenter.Instance.AddListener<int>(Define.EvtId_UpdateGrenadeNums_0i, eh_UpdateNum);
        EventCenter.Instance.AddListener(Define.EvtId_OnMainPlayerDie, eh_OnMainPlayerDie);
    }

    protected override void removeEventListener()
    {
        base.removeEventListener();
        EventCenter.Instance.RemoveListener(Define.EvtId_OnMainPlayerCreated, eh_Init);
        EventCenter.Instance.RemoveListener<int>(Define.EvtId_UpdateGrenadeNums_0i, eh_UpdateNum);
        EventCenter.Instance.RemoveListener(Define.EvtId_OnMainPlayerDie, eh_OnMainPlayerDie);
    }

    protected override void FixedStep()
    {
        if (inCooldowning)
        {
            time += Clock.Step;
            cDImage.Fill = (cdTime - (float)time.Seconds) / cdTime;
            if (time >= cdTime)
            {
                (time, inCooldowning) = (0, false);
                OpenJoyStaick();
            }
        }
        if (isUse)
            PlaceMarker();
    }

    private void eh_Init()
    {
        mainPlayer = FightingObjectsManager.Instance.TheMainPlayer;
        aimUI = Assets.Make(Define.P_UIPrefab + "GrenadeAimUI");
        (aimA, aimB) = (aimUI.At("A"), aimUI.At("B"));
        inCooldowning = false;
        ShowAim(false);
        eh_UpdateNum(mainPlayer!.GrenadeNum);
    }

    private void eh_UpdateNum(int count)
    {
        grenadeJoystick.Enabled = count != 0 && !inCooldowning;
        grenadeNumber.Colour = count == 0 ? customRed : Colour.White;
        grenadeNumber.Text = count.ToString();
    }

    private void eh_OnMainPlayerDie() => ShowAim(false);

    private void StartCooldown(float seconds) => (cdTime, inCooldowning, grenadeJoystick.Enabled) = (seconds, true, false);

    private void PlaceMarker() => aimUI!.Position = mainPlayer!.Node.Position + deflection.AtHeight() * num;

    private void ShowAim(bool shown)
    {
        aimUI?.Active = shown;
        isUse = FanWei.Node.Active = NoGrende.Active = shown;
        SetCancel(false);
        if (shown)
            IsUse_T();
        else
            IsUse_F();
    }
}
