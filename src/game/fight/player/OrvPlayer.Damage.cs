/*
 * Lowers a player's health for hits and for the danger zone. Both OnDamage overloads decide
 * whether a hit counts, hand it to TakeHit, which applies Defense and informs the LAN, the HUD or
 * the bot, and see to the kill afterwards. Zone damage has its own path, past Defense and dodging,
 * driven by the walls in zoneSideMask and a timer. In a LAN game a guest cannot die here: hits
 * leave it at least 1 health, and it skips zone damage.
 */
namespace Holdout.Game;

// Being hit, by weapons and by the danger zone.
public partial class OrvPlayer
{
    private const float ZoneDamageSeconds = 2;
    private const int ZoneDamagePercent = 10;

    /// <summary>
    /// One flag for each wall that the player is beyond; the zone hurts while any is set.
    /// </summary>
    private ZoneSide zoneSideMask;
    /// <summary>
    /// Kept apart from the mask above, as the warning only informs the bot and does no damage.
    /// </summary>
    private ZoneSide zoneSideWarningMask;
    private StepTimer inDangerZoneTime;

    /// <summary>Below this the local player takes medicine unasked.</summary>
    public int LowHp { get; private set; } = 10;

    public override bool IsDodge()
    {
        if (!Tools.Rate(DodgeRate))
            return false;
        ShowRuling(Define.Tip_Dodge);
        return true;
    }

    public override bool OnDamage(int atkerGuid, int damage, bool isCrit)
    {
        if (IsInvincible || !IsAlive || (Lan.isWlan && Lan.IsInvincible))
            return false;

        // A critical hit is doubled before Defense is taken off: 30 against a Defense of 10 costs
        // 50, not 40.
        TakeHit(atkerGuid, isCrit ? damage * 2 : damage, isCrit, isCrit ? DPSType.baoji : DPSType.shouji);
        if (IsAlive)
            return true;
        // In a story level the death is only announced, and no kill is recorded.
        if (gameMode == GameMode.Film)
            UseBelletFont.Instance.UseKillTips(Language.Instance.GetText("Monster"), MyName);
        else
            Fight.AddKillNum(atkerGuid, KillType.Player, Guid);
        return true;
    }

    public override bool OnDamage(int atkerGuid, int damage, int hitEffectType, int attackType)
    {
        if (IsInvincible || !IsAlive)
            return false;
        // This overload rolls the dodge itself, before any debuff or effect; the other leaves that
        // to IsDodge.
        if (Tools.Rate(DodgeRate))
        {
            ShowMessage(Define.Tip_Dodge);
            return false;
        }

        if (DebuffOf(attackType) is { } debuff)
            AddBuff(debuff, atkerGuid);
        PlayEffectAndSound(hitEffectType);
        TakeHit(atkerGuid, damage, isCrit: false, PlainNumberKind);
        if (!IsAlive)
            Fight.AddKillNum(atkerGuid, KillType.Player, Guid);
        return true;
    }

    public override void ShowMeleeOnHitEft(OrvPlayer atker, int index, string mwName) => ShowMeleeHit(atker, $"Melee_{mwName}_Role_OnHit", index);

    /// <summary>Shows a hit that the LAN host has applied.</summary>
    public void RoleGetHit(int Dps, float hpFill, bool isCrit)
    {
        // Only draws: Hp itself is not changed here.
        myHpBar?.SetHp(hpFill);
        ShowNumber(Dps, isCrit ? DPSType.baoji : PlainNumberKind);
        TellHud(Define.EvtId_UpdateMainPlayerHP, hpFill);
    }

    /// <summary>Each further wall hurts at once and restarts the wait.</summary>
    public void EnterDangerZone(ZoneSide zoneSide)
    {
        zoneSideMask |= zoneSide;
        inDangerZoneTime = 0;
        TakeZoneDamage();
        MyAI?.OnEnterDangerZone();
    }

    public void ExitDangerZone(ZoneSide zoneSide)
    {
        zoneSideMask &= ~zoneSide;
        // After crossing two walls, leaving one keeps the other's flag, so the damage goes on and
        // the bot is not told yet.
        if (zoneSideMask == ZoneSide.None)
            MyAI?.OnExitDangerZone();
    }

    public void EnterDangerZoneWarning(ZoneSide zoneSide)
    {
        zoneSideWarningMask |= zoneSide;
        MyAI?.OnEnterDangerZoneWarning();
    }

    public void ExitDangerZoneWarning(ZoneSide zoneSide)
    {
        zoneSideWarningMask &= ~zoneSide;
        if (zoneSideWarningMask == ZoneSide.None)
            MyAI?.OnExitDangerZoneWarning();
    }

    private DPSType PlainNumberKind => IsMainPlayer ? DPSType.shouji : DPSType.gongji;

    /// <summary>
    /// Any number not listed, such as 0 or 4, brings no debuff.
    /// </summary>
    private static BuffType? DebuffOf(int attackType) => attackType switch
    {
        1 => BuffType.SubSpeed,
        2 => BuffType.GrowBlind,
        3 => BuffType.Dizzy,
        5 => BuffType.Poisoning,
        _ => null,
    };

    private void TakeHit(int attacker, int damage, bool isCrit, DPSType numberKind)
    {
        // Even a hit weaker than Defense costs 1: 5 against 8 does not come to nothing.
        var taken = Math.Max(1, damage - Defense);
        // A guest's rolls may differ from the host's, so only the host's word kills.
        Hp = IsLanGuest ? Math.Max(1, Hp - taken) : Hp - taken;
        ShowDamageView();
        if (Lan.isServer)
        {
            // Taken after Hp has changed, so the host sends out the new value and the new fill.
            syncHp = Hp;
            SendSyncHP(Hp, _netId, false);
            SendRoleGetHit(taken, HpFill, isCrit, _netId);
        }
        ShowNumber(taken, numberKind);
        if (IsMainPlayer)
            AnswerOwnWound();
        else if (attacker != Guid)
            MyAI?.OnDamage(Hp, taken, attacker);
    }

    private void AnswerOwnWound()
    {
        Hub.SendEvent(Define.EvtId_UpdateMainPlayerHP, HpFill);
        // With a limit of 10, medicine is taken at 9 but not at 10, and never after death.
        if (IsAlive && Hp < LowHp)
            UseDrug();
    }

    private void SufferZone(float tick)
    {
        if (zoneSideMask == ZoneSide.None)
            return;
        inDangerZoneTime += tick;
        if (inDangerZoneTime < ZoneDamageSeconds)
            return;
        // Subtracts instead of setting to 0, so 2.03 seconds leave 0.03 and the beat stays even.
        inDangerZoneTime -= ZoneDamageSeconds;
        TakeZoneDamage();
    }

    private void TakeZoneDamage()
    {
        if (IsInvincible || !IsAlive || IsLanGuest)
            return;
        // Whole numbers: a maximum of 100 loses 10, one of 95 loses 9.
        var taken = MaxHp * ZoneDamagePercent / 100;
        Hp -= taken;
        syncHp = Hp;
        SendSyncHP(Hp, _netId, true);
        if (!IsAlive)
        {
            UseBelletFont.Instance.UseKillTips(Language.Instance.GetText("ToxicFog"), MyName);
            // The zone has no attacker to credit with a kill, so the ranking is refreshed
            // directly.
            if (gameMode.IsLastOneStanding)
                Fight.RefreshRanking(Guid);
        }
        ShowDamageView();
        SendRoleGetHit(taken, HpFill, false, _netId);
        ShowNumber(taken, PlainNumberKind);
        if (IsMainPlayer)
            AnswerOwnWound();
    }
}
