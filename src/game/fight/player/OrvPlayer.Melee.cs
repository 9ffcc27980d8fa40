namespace Holdout.Game;

// Melee strokes. The clips time them: each AECB_ method is an animation event, called by its name.
public partial class OrvPlayer
{
    private Node? MeleeEftGo;
    private string meleeAtkTriggerName = "";
    private float singleMeleeAtkDistance;
    private float curCdTime;

    // A stamp of ticks, so that a cooldown of whole steps ends on its last step at any moment of a match.
    private Moment startCdTime;

    public bool InMeleeAtkAnim { get; private set; }

    /// <summary>The command is held, so the combo goes on.</summary>
    public bool isMeleeBtnDown { get; private set; }

    public bool GetInMeleeAtkAnim() => InMeleeAtkAnim;

    public void StartMeleeAtk(bool noCd)
    {
        if (BeginStroke(noCd))
            Announce(Define.Net_StartMeleeAtk, Define.net_Ai_StartMeleeAtk);
    }

    public void WLan_StartMeleeAtk(bool noCd) => BeginStroke(noCd);

    public void StopMeleeAtk()
    {
        Announce(Define.Net_StopMeleeAtk, Define.net_Ai_StopMeleeAtk);
        WLan_StopMeleeAtk();
    }

    public void WLan_StopMeleeAtk() => isMeleeBtnDown = false;

    public void AECB_StartMeleeCombAtk(float cdTime)
    {
        InMeleeAtkAnim = true;
        startCdTime = Clock.Stamp;
        curCdTime = cdTime;
    }

    public void AECB_StartMeleeSingleAtk(float cdTime) => AECB_StartMeleeCombAtk(cdTime);

    public void AECB_ShowMeleeEft()
    {
        MeleeWeapon.PlayMeleeReadyAudio();
        forbidShot = true;
        MeleeEftGo?.Active = true;
    }

    /// <param name="index">The trail's variant, from 1.</param>
    public void ACEB_ShowMeleeEftByIndex(int index)
    {
        for (var i = 0; i < MeleeEftGo?.Children.Count; i++)
            MeleeEftGo.Children[i].Active = i == index - 1;
        AECB_ShowMeleeEft();
    }

    /// <param name="index">The hit effect's variant, from 1.</param>
    public void AECB_StartMeleeTrigger(int index)
    {
        MeleeWeapon.PlayMeleeShootAudio();
        MeleeWeapon.StartMeleeTrigger(index - 1);
    }

    public void AECB_EndMeleeTrigger() => MeleeWeapon.EndMeleeTrigger();

    public void AECB_ForbidShot() => forbidShot = true;

    public void AECB_CanShot() => forbidShot = false;

    public void AECB_ShowMeleeWeapon() => ChangeWeapon(MeleeSlot);

    public void AECB_ShowFarWeapon() => ChangeWeapon(CurrentGunSlot);

    public void AECB_EndMeleeCombAtk(string? nextTriggleName)
    {
        MeleeEftGo?.Active = false;
        InMeleeAtkAnim = false;
        if (!isMeleeBtnDown)
        {
            AtkType = PlayerAtkType.FarAttack;
            ChangeWeapon(CurrentGunSlot);
        }
        else if (!string.IsNullOrEmpty(nextTriggleName))
        {
            enterAnimTrigger(nextTriggleName);
        }
    }

    public void AECB_EndMeleeSingleAtk()
    {
        AECB_EndMeleeCombAtk(meleeAtkTriggerName);
        if (isMeleeBtnDown)
            ChangeWeapon(MeleeSlot);
    }

    private void initMelee()
    {
        meleeAtkTriggerName = AnimTypeOf(MeleeWeapon) + PlayerAnimation.StrokeSuffix;
        singleMeleeAtkDistance = MeleeWeapon.AtkRange;
        MeleeEftGo = Assets.Make($"{Define.P_MeleeEft}Meel_Role_{MeleeWeapon.MyInfo.Name}", Node);
        MeleeEftGo.Active = false;
        (MeleeEftGo.LocalPosition, MeleeEftGo.LocalRotation, MeleeEftGo.Scale) = (default, Quaternion.Identity, Vector3.One);
    }

    private bool BeginStroke(bool noCd)
    {
        isMeleeBtnDown = true;
        if (InMeleeAtkAnim || (!noCd && Clock.Since(startCdTime) < curCdTime))
            return false;
        AtkType = PlayerAtkType.Melee;
        enterAnimTrigger(meleeAtkTriggerName);
        ChangeWeapon(MeleeSlot);
        return true;
    }

    /// <summary>Leaves nothing of a stroke behind: no flag, trail or armed blade, and no clip with events still to come.</summary>
    private void AbandonStroke()
    {
        // Released first: a stroke that is cut still sends its end event, which would go on with the combo.
        isMeleeBtnDown = false;
        if (AtkType == PlayerAtkType.Melee || InMeleeAtkAnim)
        {
            MyAnim.Unfire(meleeAtkTriggerName);
            MyAnim.Play(AnimTypeOf(CurrentFarWeapon) + PlayerAnimation.IdleSuffix, PlayerAnimation.UpperBodyLayer);
        }
        InMeleeAtkAnim = forbidShot = false;
        MeleeEftGo?.Active = false;
        MeleeWeapon?.EndMeleeTrigger();
    }
}
