/*
 * Passes a brain's orders on to the player's own actions and answers its questions from the
 * player's present state. Movement is the one order that spans time: AIC_MoveTo starts the
 * navigator and keeps a callback, and EndMoveOnArrival later notices the arrival, puts the player
 * back to idle and runs the callback. Ammunition, reach and weapon slot are worked out from both
 * firearms, of which the second may be missing.
 */
namespace Holdout.Game;

// What a bot brain, or the story's script, can tell and ask a player.
public partial class OrvPlayer
{
    private const float BotSpeedFactor = 2;
    private const float ShortestStop = 1;
    private const int LongestCombo = 6;

    private Action? aiMoveCallback;

    /// <summary>The destination of the ordered move.</summary>
    public Vector3 NavPos { get; private set; }

    public bool AIInMoving { get; private set; }

    private int AmmoCount => FarWeapon1.GetAmmoNums() + (FarWeapon2?.GetAmmoNums() ?? 0);

    public void SetNavMask(int mask) => playerNav.AreaMask = mask;

    /// <summary>True halts the bot brain.</summary>
    public void SetAI(bool b) => MyAI?.IsAIStop = b;

    public override void OnCharacterDead(int guid) => MyAI?.OnCharacterDead(guid);

    public void AIC_NeedRun(bool need)
    {
        // The flag is set here at once; a LAN host also sends it out under the bot's net id.
        NeedRun = need;
        if (Lan.isWlan && Lan.isServer)
            Hub.SendEvent(Define.net_Ai_SyncNeedRun, need, aiNetId);
    }

    public void AIC_MoveTo(Vector3 pos, float stopDis, Action? mvCallback)
    {
        NavPos = pos;
        playerNav.Enabled = true;
        playerNav.Halted = false;
        playerNav.Speed = MoveSpeed * BotSpeedFactor;
        // A stop distance below 1 is raised to 1, so an order to stop at 0 ends one unit away.
        playerNav.StopDistance = MathF.Max(stopDis, ShortestStop);
        playerNav.GoTo(pos);
        // Replaces the callback of a move still under way, which then never runs.
        aiMoveCallback = mvCallback;
        AIInMoving = true;
        ChangeState(StateType.PlayerMove, null);
    }

    /// <summary>
    /// Does not end the move itself: EndMoveOnArrival takes a disabled navigator for an arrival, so
    /// the player turns idle and the callback still runs.
    /// </summary>
    public void AIC_DisableNav()
    {
        if (!playerNav.Enabled)
            return;
        playerNav.Halted = true;
        playerNav.Enabled = false;
    }

    public bool AIC_ChangeWeapon(int index) => ChangeWeapon(index);
    public void AIC_StartMeleeAtk() => StartMeleeAtk(false);
    public void AIC_StopMeleeAtk() => StopMeleeAtk();
    public void AIC_Shot() => Shot();
    public void AIC_Reload() => Reload();
    public void AIC_UseDrug() => UseDrug();
    public void AIC_UseDrink() => UseDrink();
    public void AIC_ReadyGrenade() => ReadyGrenade();
    /// <summary>
    /// Aims at where the target stands at this moment; the throw does not follow it.
    /// </summary>
    public void AIC_UseGrenade(OrvCharacter target) => UseGrenade(target.myPos);

    public bool AI_AskIsAlive() => IsAlive;
    public bool AI_AskHasAmmo() => FarWeapon1.HasAmmo || FarWeapon2 is { HasAmmo: true };
    public bool AI_AskNeedRun() => NeedRun;
    /// <summary>
    /// Strict here and inclusive in AI_AskIsAmmoMoreThen, so the two are exact opposites: with 30
    /// rounds, a limit of 30 is false here and true there. The fitness pair works alike.
    /// </summary>
    public bool AI_AskIsAmmoLessThen(int max) => AmmoCount < max;
    public bool AI_AskIsAmmoMoreThen(int min) => AmmoCount >= min;
    public bool AI_AskIsFitnessMoreThen(int minFitness) => Fitness >= minFitness;
    public bool AI_AskIsFitnessLessThen(int maxFitness) => Fitness < maxFitness;
    public int AI_GetDrinkNum() => drinkNum;
    public int AI_GetDrugNum() => drugNum;
    public int AI_GetGrenadeNum() => GrenadeNum;
    public bool AI_AskIsCurFarWeapon2() => CurrentGunSlot == SecondGunSlot;
    /// <summary>
    /// A combo of 3 reaches three times as far as one stroke; 0, 1 or 7 count as a single stroke.
    /// </summary>
    public float AI_GetMeleeAtkDistance(int multi) => singleMeleeAtkDistance * (multi is > 1 and <= LongestCombo ? multi : 1);
    public int AI_GetWeaponIndex() => weaponIndex;
    public OrvWeapon? AI_GetCurWeapon() => CurWeapon;
    public OrvWeapon AI_GetMeleeWeapon() => MeleeWeapon;
    public OrvWeapon AI_GetCurFarWeapon() => CurrentFarWeapon;
    public OrvWeapon? AI_GetFarWeapon2() => FarWeapon2;
    public OrvWeapon AI_GetFarWeapon1() => FarWeapon1;
    public bool AI_AskInReload() => InReload;
    /// <summary>
    /// With a maximum of 200 and a rate of 30 the limit is 60: 59 is less, 60 is not.
    /// </summary>
    public bool AI_AskIsHpLessThen(int rate) => Hp < rate * MaxHp / 100;
    public bool AI_AskOnHitAnim() => true;

    public float AI_GetMaxAtkDistance()
    {
        var reach = FarWeapon1.HasAmmo ? FarWeapon1.AtkRange : singleMeleeAtkDistance;
        return FarWeapon2 is { HasAmmo: true } ? MathF.Max(reach, FarWeapon2.AtkRange) : reach;
    }

    public int AI_GetMaxRangeWeaponIndex()
    {
        // At equal reach the first firearm wins, as the second must reach further unless the first
        // is empty.
        if (FarWeapon2 is { HasAmmo: true } && (!FarWeapon1.HasAmmo || FarWeapon2.AtkRange > FarWeapon1.AtkRange))
            return SecondGunSlot;
        return FarWeapon1.HasAmmo ? FirstGunSlot : MeleeSlot;
    }

    public float AI_AskTargetPoint(OrvPlayer target, float totalDmg)
    {
        // Above 1 when the target is within reach: a range of 20 at a distance of 10 gives 2,
        // which is worth 50 points below.
        var nearness = (CurWeapon?.AtkRange ?? singleMeleeAtkDistance) / Vector3.Distance(myPos, target.myPos);
        // Damage equal to half of this player's maximum gives 0.5, or 15 points.
        var grudge = totalDmg / MaxHp;
        // Whole numbers: these two count only when one second of fire would kill.
        var killsPerSecond = target.Hp == 0 ? 0 : DPS / target.Hp;
        var deathsPerSecond = Hp == 0 ? 0 : target.DPS / Hp;
        return nearness * 25 + grudge * 30 + killsPerSecond * 30 + deathsPerSecond * 15;
    }

    private void EndMoveOnArrival()
    {
        // While a path is being planned the distance left is not trusted, or the move could end
        // before it began.
        if (!AIInMoving || (playerNav.Enabled && (playerNav.IsPlanning || playerNav.DistanceLeft > playerNav.StopDistance)))
            return;
        if (playerNav.Enabled)
        {
            // Replaces the old destination with the present spot, so nothing is left to walk to.
            playerNav.GoTo(myPos);
            playerNav.Halted = true;
        }
        AIInMoving = false;
        ChangeState(StateType.PlayerIdle, null);

        // Taken out first: the callback may order the next move, with a callback of its own.
        var arrived = aiMoveCallback;
        aiMoveCallback = null;
        arrived?.Invoke();
    }
}
