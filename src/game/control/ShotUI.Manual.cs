namespace Holdout.Game;

// Manual emission: the fire stick, with the weapon's prewarm effect and zoom.
public sealed partial class ShotUI
{
    private const float FireDeadZone = 0.4f;
    private const float AimDeadZone = 0.5f;
    private const float LateStartSeconds = 0.2f;
    private const int PrewarmUnderPlayer = 2;

    // Seconds gathered towards the next shot of an automatic weapon, in whole steps as the cooldowns are.
    private StepTimer time;

    // Seconds gone of a shot's cooldown.
    private StepTimer time2;

    private bool hasFiredThisPush;
    private Node? prewarmEffect;

    /// <summary>The stick has started an automatic weapon whose first shot is still to come.</summary>
    public bool AwaitsFirstShot => isAT && !hasFiredThisPush && IsLoaded && weapon.Node.Active && !mainPlayer.InReload;

    private int weaponIsPrewarm => weapon.MyInfo.StaticArgs.IsPrewarm;

    private bool IsPrewarmShown => prewarmEffect is { Active: true };

    /// <summary>The stick's position changed.</summary>
    public void OnMove()
    {
        if (!isInited)
            return;
        if (FiresWhileHeld)
            MoveAutomaticWeapon(shotJoystick.Axes.IsPast(FireDeadZone));
        else
            MoveManualWeapon(shotJoystick.Axes.IsPast(AimDeadZone));
    }

    /// <summary>The stick moved: the weapon aims along it.</summary>
    public void OnMoveSpeed()
    {
        if (isInited && shotJoystick.IsOpen)
            AimAlong(shotJoystick.Axes.AtHeight());
    }

    /// <summary>The stick was let go, which fires an aimed manual weapon.</summary>
    public void OnTouchUp()
    {
        if (!isInited)
            return;
        if (isMT && IsLoaded && !mainPlayer.InReload)
        {
            if (mainPlayer.IsAlive)
                shot(true);
            if (IsLoaded)
                (shotJoystick.Visible, isStart) = (false, true);
        }
        StopFiringAndAiming();
    }

    private void MoveAutomaticWeapon(bool pushed)
    {
        if (!pushed)
        {
            if (isAT)
                StopFiringAndAiming();
            return;
        }

        var starting = !isAT;
        if (starting)
        {
            time = WeaponNames.StartsLate(weaponName) ? -LateStartSeconds : weaponSpeed / 2;
            (isAT, hasFiredThisPush) = (true, false);
            if (IsLoaded)
                weapon.StartAnimator();
        }
        if (!IsLoaded || mainPlayer.InReload)
            ClosePrewarm();
        else if (weaponIsPrewarm > 0 && !IsPrewarmShown)
            TakePrewarm(mainPlayer.Node);
        if (starting)
            EventCenter.Instance.SendEvent(Define.EvtId_Plot_Btn_Shot);
    }

    private void MoveManualWeapon(bool pushed)
    {
        if (pushed && !isMT)
        {
            isMT = true;
            if (weaponIsPrewarm > 0)
            {
                if (WeaponNames.Zooms(weaponName))
                    mainPlayer.followPlayer?.Sniper();
                TakePrewarm(weaponIsPrewarm == PrewarmUnderPlayer ? mainPlayer.Node : weapon.Node);
            }
            EventCenter.Instance.SendEvent(Define.EvtId_Plot_Btn_Shot);
        }
        else if (pushed && IsPrewarmShown)
        {
            prewarmEffect!.Need<IShowPrewarmEffect>().OnShow();
        }
        else if (!pushed && isMT)
        {
            StopFiringAndAiming();
        }
    }

    private void fixedUpdate4ManualEmit()
    {
        if (isAT)
        {
            time += Clock.Step;
            if (time >= weaponSpeed)
            {
                OnMoveSpeed();
                shot(false);
                (time, hasFiredThisPush) = (0, true);
            }
        }
        if (!isStart)
            return;
        time2 += Clock.Step;
        cdImage.Fill = (weaponSpeed - (float)time2.Seconds) / weaponSpeed;
        if (time2 >= weaponSpeed)
            (cdImage.Fill, time2, isStart, shotJoystick.Visible) = (0, 0, false, true);
    }

    private void StopFiringAndAiming()
    {
        isAT = isMT = false;
        weapon.EndAnimator();
        ClosePrewarm();
        if (WeaponNames.Zooms(weaponName))
            mainPlayer.followPlayer?.SpinperComeBack();
    }

    private void TakePrewarm(Node parent)
    {
        prewarmEffect = EffectPools.Take(EffectPools.Prewarm(weaponName));
        prewarmEffect?.HangUnder(parent);
        prewarmEffect?.Need<IShowPrewarmEffect>().OnShow();
    }

    /// <summary>A flame is left to die down and return by itself; anything else goes back at once.</summary>
    private void ClosePrewarm()
    {
        if (prewarmEffect?.Get<FlamethrowerController>() is { } flame)
        {
            flame.ComeBack();
            prewarmEffect = null;
        }
        eh_reclyEffect();
    }

    private void eh_reclyEffect()
    {
        if (prewarmEffect is not null)
            PoolBase.Instance.OnUnSpawn(EffectPools.Prewarm(weaponName), prewarmEffect);
        prewarmEffect = null;
    }
}
