/*
 * Runs the fire button and the automatic aim. A press fires at once if the weapon has cooled down,
 * a held button is served by each fixed step, and a release may fire once more. Held or not, each
 * step also counts down the cooldown, picks and marks a target, and writes the aim into the
 * player's ShotX and ShotY. The cooldown and isTouchDown are what the press, release and step
 * paths share.
 */
namespace Holdout.Game;

// Automatic emission: the fire button, and the choice of a target.
public sealed partial class ShotUI
{
    // Whole steps, so that a weapon whose interval is a whole number of them fires on its step and not one late.
    private StepTimer weaponCdTime;
    private bool needCdView;
    private bool isTouchDown;
    private Moment touchStartTime;
    private Node? selectedFlag;

    private bool IsCooledDown => weaponCdTime <= 0;

    public void OnTouchStart4AutoEmit()
    {
        if (isProhibit || !isInited || !mainPlayer.IsAlive)
            return;
        EventCenter.Instance.SendEvent(Define.EvtId_Plot_Btn_Shot);

        // The tutorial step that this press completes may have forbidden the controls: one shot, then, and no more.
        SetButtonHeld(!isProhibit);
        touchStartTime = Clock.Stamp;
        if (IsCooledDown)
            shot(false);
        if (!FiresWhileHeld)
            return;
        isAT = true;
        AllowWeaponChange(false);
        if (IsLoaded)
            weapon.StartAnimator();
    }

    public void OnTouchUp4AutoEmit()
    {
        if (!isInited)
            return;
        // Must be read before ReleaseButton clears isTouchDown, or no release could fire. A press
        // that was refused leaves it false as well.
        var mayFire = isTouchDown && mainPlayer.IsAlive && !isProhibit && IsCooledDown;
        ReleaseButton();
        if (FiresWhileHeld)
        {
            // Catches a short tap made during the cooldown: the counter can run out at the end of
            // one step, and the button be let go before the next step fires.
            if (mayFire && Clock.Since(touchStartTime) < weaponSpeed && !mainPlayer.InReload)
                shot(false);
            if (mayFire)
                AllowWeaponChange(true);
            // Outside the mayFire checks, so the animation also ends when the player has died or
            // the controls were forbidden during the hold.
            weapon.EndAnimator();
            isAT = false;
        }
        else if (mayFire && IsLoaded && !mainPlayer.InReload)
        {
            shot(true);
            shotJoystick.Visible = false;
            AllowWeaponChange(false);
        }
    }

    private static void AllowWeaponChange(bool canChange) =>
        EventCenter.Instance.SendEvent(EventIdDef.EvtId_ChangeWeaponBtnStateChanged, canChange);

    private void ReleaseButton() => SetButtonHeld(false);

    private void SetButtonHeld(bool held)
    {
        if (held == isTouchDown)
            return;
        isTouchDown = held;
        ShowHeld(Node, held);
        ShowHeld(AutoShotImg.Node, held);
    }

    private void fixedUpdate4AutoEmit()
    {
        // The shot comes before the countdown. A counter set to five steps here drops to four in
        // this same step and reaches zero in the fifth, so the next shot falls exactly five steps
        // after this one.
        if (isTouchDown)
            fixedUpdate4AutoEmitShot();
        updateAutoEmit();
    }

    private void fixedUpdate4AutoEmitShot()
    {
        if (IsCooledDown)
            shot(!isAT);
    }

    private void updateAutoEmit()
    {
        weaponCdTime -= Clock.Step;
        if (needCdView)
            cdImage.Fill = (float)weaponCdTime.Seconds / weaponSpeed;
        // True in each step while the weapon is idle, so the counter is put back to 0 rather than
        // sinking further, and the weapon change is allowed again every time.
        if (IsCooledDown)
        {
            (cdImage.Fill, weaponCdTime, isStart, shotJoystick.Visible) = (0, 0, false, true);
            AllowWeaponChange(true);
        }

        // After the match nobody is a target, or the player would turn its back on the result scene's camera.
        var fight = FightingObjectsManager.Instance;
        var target = !fight.IsRunning ? null
            : selectType == EmitSelectType.LowestHp ? fight.GetWeakestEnemyInRange(mainPlayer)
            : fight.GetNearestEnemy(mainPlayer, weapon.AtkRange);
        MarkTarget(target?.Node);

        var body = mainPlayer.Node;
        var autoEmitDir = Vector3.Zero;
        // A running player keeps the marker on its target but neither aims at it nor turns to it;
        // ShotX and ShotY then become zero.
        if (target is not null && mainPlayer.MyMoveType != MoveType.Run)
        {
            autoEmitDir = (target.Node.Position - body.Position).Direction.Flat;
            // The target's point is taken at the body's own height, so that a higher or lower
            // enemy does not tilt the player.
            body.Face(target.Node.Position with { Y = body.Position.Y });
        }
        (mainPlayer.ShotX, mainPlayer.ShotY) = (autoEmitDir.X, autoEmitDir.Z);
        AimAlong(autoEmitDir == Vector3.Zero ? body.Forward : autoEmitDir);
    }

    private void MarkTarget(Node? target)
    {
        if (target is null)
        {
            HideMarker();
        }
        else
        {
            // Asked for anew each step, since the marker may have gone with its last target.
            getSelectedFlag().HangUnder(target);
            getSelectedFlag().Active = true;
        }

        if (!FightingNetworking.Instance.isWlan)
            return;
        if (target is null)
            EventCenter.Instance.SendEvent(Define.Net_CloseTarger, mainPlayer._netId);
        else
            EventCenter.Instance.SendEvent(Define.Net_Targer, target, mainPlayer._netId);
    }

    private void HideMarker() => selectedFlag?.Active = false;

    // It is destroyed with the target that it hangs on.
    private Node getSelectedFlag() => selectedFlag.Exists() ? selectedFlag : selectedFlag = Assets.Make("Prefabs/AutoEmitSelected");
}
