namespace Holdout.Game;

public sealed partial class PlayerAI
{
    private const int StepsBetweenLooks = 15;
    private const float StorySight = 30;
    private const float GrenadeReach = 20;
    private const float GrenadeAimSeconds = 0.5f;
    private const float GrenadeCooldown = 5;

    private StepTimer ecShotAtkDelta;
    private StepTimer grenadeCdDelta;
    private StepTimer grenadeReadingDelta;
    private bool inGrenadeReading;
    private bool inMeleeAtking;

    private void FetchTarget()
    {
        if (Clock.FrameCount % StepsBetweenLooks == 0)
            ecAtkTarget = InStory ? Fight.GetNearestEnemy(Owner, StorySight) : getECAtkTarget();
    }

    /// <summary>The best-scoring player in sight. Monsters are fought only when they come within melee reach.</summary>
    private OrvCharacter? getECAtkTarget()
    {
        OrvCharacter? best = null;
        float bestScore = 0;
        foreach (var candidate in Targets.PlayersAround(Owner.myPos, Owner.VisualField, Owner.MyRanksIndex))
        {
            float score = aiGetter.AI_AskTargetPoint((OrvPlayer)candidate, getTotalDamage(candidate.Guid));
            if (score > bestScore)
                (best, bestScore) = (candidate, score);
        }
        return best;
    }

    private float getTotalDamage(int guid)
    {
        foreach (var entry in hateList)
        {
            if (entry.Target.IsAlive && entry.Target.Guid == guid)
                return entry.TotalDmg;
        }
        return 0;
    }

    private void ec_UpdateAtk()
    {
        ecShotAtkDelta -= Clock.Delta;
        grenadeCdDelta -= Clock.Delta;
        var target = ecAtkTarget;
        if (!target.Exists())
        {
            if (IsRunningFree || aiGetter.AI_AskInReload() || !HitBackAtWhatClosedIn())
                StopMelee();
            return;
        }

        if (!IsFleeingOrFetching)
            Node.Face(target.myPos);
        if (aiGetter.AI_AskInReload())
            return;
        if (aiGetter.AI_AskNeedRun())
        {
            if (!IsRunningFree)
                HitBackAtWhatClosedIn();
            return;
        }
        if (DistanceTo(target) > aiGetter.AI_GetMaxAtkDistance())
        {
            ecAtkTarget = null;
            return;
        }
        if (IsFarFromCaptain || FightHandToHand())
            return;

        if (grenadeCdDelta <= 0)
            HandleGrenade();
        if (!inGrenadeReading && ecShotAtkDelta <= 0)
            ShootAt(target);
    }

    private bool FightHandToHand()
    {
        var inReach = Targets.AnyoneAround(Owner.myPos, aiGetter.AI_GetMeleeAtkDistance(1), Owner.MyRanksIndex);
        if (inReach.Count == 0)
        {
            StopMelee();
            return false;
        }

        ecAtkTarget = inReach[RandomUtil.Instance.Range(0, inReach.Count)];
        Node.Face(ecAtkTarget.myPos);

        // A stroke called while it still puts its gun away never begins, though the brain holds the button: it presses
        // until one plays.
        if (!Owner.InMeleeAtkAnim)
            aiCaller.AIC_StartMeleeAtk();
        inMeleeAtking = true;
        return true;
    }

    /// <summary>
    /// With nobody in sight a bot still hits back at whatever has come within reach: otherwise a ring of monsters holds it
    /// on the spot, unanswered, until it dies. It keeps its target free for the next player it sees.
    /// </summary>
    private bool HitBackAtWhatClosedIn()
    {
        var inReach = Targets.AnyoneAround(Owner.myPos, aiGetter.AI_GetMeleeAtkDistance(1), Owner.MyRanksIndex);
        if (inReach.Count == 0)
            return false;

        Node.Face(inReach[RandomUtil.Instance.Range(0, inReach.Count)].myPos);
        if (!Owner.InMeleeAtkAnim)
            aiCaller.AIC_StartMeleeAtk();
        inMeleeAtking = true;
        return true;
    }

    /// <summary>It runs and gets somewhere, and so does not stop to fight. One that a body holds where it stands fights what is in reach.</summary>
    private bool IsRunningFree => aiGetter.AI_AskNeedRun() && Owner.playerNav.IsWalking;

    private void StopMelee()
    {
        if (!inMeleeAtking)
            return;
        inMeleeAtking = false;
        aiCaller.AIC_StopMeleeAtk();
    }

    private void HandleGrenade()
    {
        if (inGrenadeReading)
        {
            grenadeReadingDelta += Clock.Delta;
            if (grenadeReadingDelta <= GrenadeAimSeconds || FindCrowd() is not { } crowd)
                return;
            Node.Face(crowd.myPos);
            aiCaller.AIC_UseGrenade(crowd);
            (inGrenadeReading, grenadeCdDelta) = (false, GrenadeCooldown);
        }
        else if (IsCheckStep && aiGetter.AI_GetGrenadeNum() > 0 && FindCrowd() != null)
        {
            (inGrenadeReading, grenadeReadingDelta) = (true, 0);
            aiCaller.AIC_ReadyGrenade();
        }
    }

    private OrvCharacter? FindCrowd() => Fight.GetPlayersBetween(Owner.myPos, GrenadeReach, Owner.MyRanksIndex);

    private void ShootAt(OrvCharacter target)
    {
        Node.Face(target.myPos);
        var firearm = aiGetter.AI_GetCurFarWeapon();
        firearm.effectAngle = Quaternion.Facing(Node.Forward).Angles;
        aiCaller.AIC_Shot();
        ecShotAtkDelta = firearm.MyInfo.StaticArgs.AIShotSpeed;
    }

    private void TakeStrongerFirearm()
    {
        if (aiGetter.AI_GetFarWeapon2() is not { } second)
            return;

        var current = aiGetter.AI_GetCurFarWeapon();
        var first = aiGetter.AI_GetFarWeapon1();
        if (current != second && second.HasAmmo && second.DPS > current.DPS)
            aiCaller.AIC_ChangeWeapon(OrvPlayer.SecondGunSlot);
        else if (current == second && first.HasAmmo && (first.DPS > current.DPS || !current.HasAmmo))
            aiCaller.AIC_ChangeWeapon(OrvPlayer.FirstGunSlot);
    }
}
