/*
 * Draws the weapon panel from the player's current state and turns its button presses into weapon
 * changes and reloads. eh_initUI hooks up the buttons and the update events, fills the panel
 * through Refresh, and only then sends EvtId_StartFighting. After that, weapon and ammunition
 * events run Refresh again. A switch starts a cooldown that FixedStep counts down, and WhyNoSwitch
 * refuses presses until it ends.
 */
namespace Holdout.Game;

/// <summary>The weapon panel: both firearms with their ammunition, the switch and the reload. Once bound, it starts the match.</summary>
public sealed class ChangeWeaponUI : BaseUI
{
    private const float cdMaxTime = 6;
    private const float PulseSeconds = 0.1f;

    public Picture currectWeaponImage = null!, otherWeaponImage = null!;
    public Label currectWeaponClipText = null!, otherWeaponClipText = null!;

    /// <summary>The switch button's ready face and its greyed one.</summary>
    public Picture red = null!, gruy = null!;

    public Button changeBtn = null!, reloadBtn = null!;
    public Picture cdImage = null!;

    private OrvPlayer mainPlayer = null!;
    private OrvWeapon? otherWeapon;
    private StepTimer cdDeltaTime;
    private bool isCooldowning;

    protected override void addEventListener() => EventCenter.Instance.AddListener(Define.EvtId_InitFightingUI, eh_initUI);

    protected override void removeEventListener()
    {
        var hub = EventCenter.Instance;
        hub.RemoveListener(Define.EvtId_InitFightingUI, eh_initUI);
        // These three are added in eh_initUI, not in addEventListener, but have to go with the
        // panel all the same.
        hub.RemoveListener(Define.EvtId_UpdateWeaponUI, Refresh);
        hub.RemoveListener(Define.EvtId_UpdateAmmo, Refresh);
        hub.RemoveListener<bool>(EventIdDef.EvtId_ChangeWeaponBtnStateChanged, ShowFace);
    }

    protected override void FixedStep()
    {
        if (!isCooldowning)
            return;
        cdDeltaTime += Clock.Step;
        // The overlay drains from full to empty: 1.5 seconds into the cooldown it is (6 - 1.5) / 6
        // = 0.75.
        cdImage.Fill = (cdMaxTime - (float)cdDeltaTime.Seconds) / cdMaxTime;
        if (cdDeltaTime < cdMaxTime)
            return;
        // Reset here because OnSwitchPressed only raises the flag and counts on starting from
        // zero.
        cdDeltaTime = 0;
        cdImage.Node.Active = isCooldowning = false;
        ShowFace(true);
    }

    private static void Show(OrvWeapon weapon, Picture image, Label ammunition, Colour colour)
    {
        image.Sprite = Assets.Load<Sprite>(Define.P_UIWeaponImg + weapon.MyInfo.StaticArgs.Name);
        ammunition.Text = weapon.GetAmmo();
        ammunition.Colour = weapon.HasAmmo ? colour : Colour.Red;
    }

    private void eh_initUI()
    {
        var hub = EventCenter.Instance;
        // A repeated init event refreshes the panel without adding the listeners a second time.
        if (!isInited)
        {
            hub.AddListener(Define.EvtId_UpdateWeaponUI, Refresh);
            hub.AddListener(Define.EvtId_UpdateAmmo, Refresh);
            hub.AddListener<bool>(EventIdDef.EvtId_ChangeWeaponBtnStateChanged, ShowFace);
        }
        UIEventListener.Get(changeBtn.Node).onClick = _ => OnSwitchPressed();
        UIEventListener.Get(reloadBtn.Node).onClick = _ => OnReloadPressed();
        // Sets mainPlayer, which the button handlers read once isInited lets them through.
        Refresh();
        isInited = true;
        hub.SendEvent(Define.EvtId_StartFighting);
    }

    private void Refresh()
    {
        mainPlayer = FightingObjectsManager.Instance.TheMainPlayer!;
        var current = mainPlayer.CurrentFarWeapon!;
        Show(current, currectWeaponImage, currectWeaponClipText, Colour.White);

        // Slot 1 if it holds a gun other than the current one, else slot 2 on the same terms. With
        // slot 2 in use and slot 1 empty, the result is null and the second display is hidden.
        otherWeapon = mainPlayer.FarWeapon1 is { } first && first != current ? first
            : mainPlayer.FarWeapon2 != current ? mainPlayer.FarWeapon2
            : null;
        otherWeaponImage.Node.Active = otherWeaponClipText.Node.Active = otherWeapon is not null;
        if (otherWeapon is not null)
            Show(otherWeapon, otherWeaponImage, otherWeaponClipText, otherWeaponImage.Colour);

        // Hidden when a reload could add nothing: the clip is full, or CurCapacity is 0.
        reloadBtn.Node.Active = current.MyInfo.CurClip < current.MyInfo.LevelArgs.Clip && current.MyInfo.CurCapacity > 0;
        ShowFace(true);
    }

    /// <summary>
    /// The caller's flag alone is not enough: without a second weapon, or during a reload, the
    /// greyed face shows even for true.
    /// </summary>
    private void ShowFace(bool canChange)
    {
        red.Node.Active = otherWeapon is not null && canChange && !mainPlayer.InReload;
        gruy.Node.Active = !red.Node.Active;
    }

    /// <summary>
    /// Null means that the switch may go ahead. isInited is tested first because mainPlayer is not
    /// set before the first Refresh.
    /// </summary>
    private string? WhyNoSwitch() =>
        !isInited ? "未启动"
        : isCooldowning ? "处于冷却中"
        : mainPlayer.InReload ? "正在换弹"
        : mainPlayer.FarWeapon2 is null ? "武器2为空"
        : null;

    private void OnSwitchPressed()
    {
        if (WhyNoSwitch() is { } reason)
        {
            Log.Info("切换武器失败，原因：" + reason);
            return;
        }
        Log.Info("切换武器成功");
        EventCenter.Instance.SendEvent(Define.EvtId_Plot_Btn_Change);

        // With the melee weapon in hand the press counts, but switches nothing.
        if (mainPlayer.weaponIndex is not (OrvPlayer.FirstGunSlot or OrvPlayer.SecondGunSlot))
            return;
        mainPlayer.ChangeWeapon(mainPlayer.weaponIndex == OrvPlayer.FirstGunSlot ? OrvPlayer.SecondGunSlot : OrvPlayer.FirstGunSlot);
        // Reached only after a change of slot, so a refused press or one with the melee weapon
        // costs no cooldown.
        cdImage.Node.Active = isCooldowning = true;
    }

    private void OnReloadPressed()
    {
        if (!isInited || mainPlayer.InReload)
            return;
        reloadBtn.Node.TweenScale(0.8f, PulseSeconds).Then(() => reloadBtn.Node.TweenScale(1, PulseSeconds));
        mainPlayer.Reload();
        EventCenter.Instance.SendEvent(Define.EvtId_Plot_Btn_Reload);
    }
}
