namespace Holdout.Game;

/// <summary>The local player's fire control: a button with automatic aim, or a stick that is aimed by hand.</summary>
public sealed partial class ShotUI() : LockableControl("Shot")
{
    /// <summary>The fire type of a weapon that fires for as long as it is held.</summary>
    public const string AutomaticFire = "AT";

    /// <summary>The fire type of a weapon that the stick aims first, and fires once when it is let go.</summary>
    public const string ManualFire = "MT";

    /// <summary>The cooldown overlay.</summary>
    public Picture cdImage = null!;

    /// <summary>The ready face.</summary>
    public Picture redImage = null!;

    /// <summary>The face for an empty clip.</summary>
    public Picture gruyImage = null!;

    /// <summary>The fire button.</summary>
    public Picture AutoShotImg = null!;

    private MainPlayer mainPlayer = null!;
    private OrvWeapon weapon = null!;
    private Stick shotJoystick = null!;
    private EmitSelectType selectType;

    // A shot's cooldown is running.
    private bool isStart;

    // An automatic weapon is firing.
    private bool isAT;

    // A manual weapon is being aimed with the stick.
    private bool isMT;

    static ShotUI() => Statics.OnReset(() => CurEmitType = EmitType.AutoEmit);

    public static EmitType CurEmitType { get; private set; }

    private string weaponName => weapon.MyInfo.Name;

    private float weaponSpeed => weapon.MyInfo.StaticArgs.Speed;

    private string fireType => weapon.MyInfo.StaticArgs.FireType;

    private bool FiresWhileHeld => fireType == AutomaticFire;

    private bool IsLoaded => weapon.MyInfo.CurClip > 0;

    /// <summary>Lets go of the button or the stick without a shot.</summary>
    public void CancelFire()
    {
        if (!isInited)
            return;
        ReleaseButton();
        StopFiringAndAiming();
        shotJoystick.LetGo();
    }

    protected override void addEventListener()
    {
        base.addEventListener();
        EventCenter.Instance.AddListener(Define.EvtId_InitFightingUI, eh_initUI);
        EventCenter.Instance.AddListener<EmitType, EmitSelectType>(EventIdDef.EvtId_ChangeEmitType, eh_OnChangeEmitType);
    }

    protected override void removeEventListener()
    {
        base.removeEventListener();
        var hub = EventCenter.Instance;
        hub.RemoveListener(Define.EvtId_InitFightingUI, eh_initUI);
        hub.RemoveListener<EmitType, EmitSelectType>(EventIdDef.EvtId_ChangeEmitType, eh_OnChangeEmitType);
        hub.RemoveListener(Define.EvtId_UpdateWeaponUI, eh_updateChangeWeapon);
        hub.RemoveListener(Define.EvtId_UpdateAmmo, eh_updateAmmo);
        hub.RemoveListener(Define.EvtId_OnMainPlayerDie, ReleaseButton);
    }

    protected override void OnForbidden() => ReleaseButton();

    protected override void FixedStep()
    {
        if (!isInited)
            return;
        if (!mainPlayer.IsAlive)
            ReleaseButton();
        else if (mainPlayer.InReload)
            return;
        else if (CurEmitType == EmitType.ManualEmit)
            fixedUpdate4ManualEmit();
        else if (!FightingNetworking.Instance.isWlan || !mainPlayer.stopAutoShot)
            fixedUpdate4AutoEmit();
    }

    private void eh_initUI()
    {
        if (FightingObjectsManager.Instance.TheMainPlayer is not MainPlayer player)
            return;
        initUI(player);
        if (!isInited)
        {
            EventCenter.Instance.AddListener(Define.EvtId_UpdateWeaponUI, eh_updateChangeWeapon);
            EventCenter.Instance.AddListener(Define.EvtId_UpdateAmmo, eh_updateAmmo);
            EventCenter.Instance.AddListener(Define.EvtId_OnMainPlayerDie, ReleaseButton);
        }
        eh_updateChangeWeapon();
        isInited = true;

        var settings = DataCenter.Instance.m_UserArgs;
        TakeEmitType((EmitType)settings.EmitMode, (EmitSelectType)settings.AutoType);
        var button = UIEventListener.Get(AutoShotImg.Node);
        button.onPointerDown = (_, _) => OnTouchStart4AutoEmit();
        button.onPointerUp = (_, _) => OnTouchUp4AutoEmit();
    }

    private void initUI(MainPlayer player) => (mainPlayer, shotJoystick) = (player, Node.Parent!.At(ControlTags.ShotStick).Need<Stick>());

    private void eh_OnChangeEmitType(EmitType emitType, EmitSelectType select)
    {
        if (emitType != CurEmitType)
        {
            CancelFire();
            HideMarker();
        }
        TakeEmitType(emitType, select);
        if (FightingNetworking.Instance.isWlan && LobbyManager.instan is { alreadyNetFighting: true })
            EventCenter.Instance.SendEvent(Define.Net_SyncAutoEmit, emitType == EmitType.AutoEmit);
    }

    private void TakeEmitType(EmitType emitType, EmitSelectType select)
    {
        (CurEmitType, selectType) = (emitType, select);
        AutoShotImg.Node.Active = emitType == EmitType.AutoEmit;
    }

    private void eh_updateChangeWeapon()
    {
        if (isInited)
        {
            eh_reclyEffect();
            if (weapon != mainPlayer.CurrentFarWeapon)
                StopFiringAndAiming();
        }
        weapon = mainPlayer.CurrentFarWeapon!;
        eh_updateAmmo();
    }

    private void eh_updateAmmo()
    {
        if (IsLoaded && mainPlayer.InReload)
            return;
        redImage.Node.Active = IsLoaded;
        gruyImage.Node.Active = !IsLoaded;

        // Every fighter's shot ends up here, and the hidden stick is all the cooldown that a manual weapon has.
        var coolingDown = isStart && !FiresWhileHeld && CurEmitType == EmitType.ManualEmit;
        if (IsLoaded && !coolingDown)
            shotJoystick.Visible = true;
    }

    /// <param name="showCooldown">Whether automatic emission draws this shot's cooldown.</param>
    private void shot(bool showCooldown)
    {
        // The fighter fires whatever it is told; holding the fire through a reload is the controls' part, on every path.
        if (mainPlayer.InReload)
            return;
        if (weapon.HasAmmo && weapon.Node.Active)
        {
            mainPlayer.Shot();
            (isStart, weaponCdTime, needCdView) = (true, weaponSpeed, showCooldown);
        }
        if (!IsLoaded)
            weapon.EndAnimator();
    }

    private void AimAlong(Vector3 direction) => weapon.effectAngle = Quaternion.Facing(direction).Angles;
}
