/*
 * Chooses where a bot goes and gives the move orders, with movingType as the state that both the
 * movement and the attack code read. Each fixed step enters through UpdateStoryMoving in story
 * mode or ec_UpdateMoving otherwise, and both leave target chasing to Hunt. Orders go out through
 * ec_doMoveTo or ec_doRunTo, which pass MoveEnded along as the callback that picks the next state.
 * A state that is set without an order leaves the bot on its old course until a later step gives
 * one.
 */
namespace Holdout.Game;

public sealed partial class PlayerAI
{
    /// <summary>From this far behind its captain a mate runs, and does not fight.</summary>
    private const float captainDisMax = 15;

    /// <summary>From this far it starts to follow, until it is within <see cref="captainDisMin"/>.</summary>
    private const float captainDis = 10;
    private const float captainDisMin = 5;

    private const int abi_RunawayHpRate = 40;
    private const int RunawayRateStep = 5;
    private const float PatrolStop = 5;
    private const float ShootingStop = 10;

    private readonly Action onMovingOver;

    /// <summary>The percent chance of the next runaway roll; it grows with every failed one.</summary>
    private int abi_RunawayRate = RunawayRateStep;
    private bool hasGetRunawayPos;
    private bool inMoving;
    private bool inRunning;

    /// <summary>
    /// Set here because a field initializer cannot refer to an instance method; each order then
    /// passes the same delegate.
    /// </summary>
    public PlayerAI() => onMovingOver = MoveEnded;

    private bool IsFleeingOrFetching => movingType is EC_MovingType.Runaway or EC_MovingType.Pickup;

    private bool IsFarFromCaptain => InStory && Owner.captain.Exists() && DistanceTo(Owner.captain) >= captainDisMax;

    private bool judge_run() => Tools.Rate(50) && aiGetter.AI_AskIsFitnessMoreThen(50);

    private float DistanceTo(OrvCharacter other) => Vector3.Distance(Owner.myPos, other.myPos);

    private void ec_UpdateMoving()
    {
        // If findPatrolPos has no usable point the state stays None, and the next step tries
        // again.
        if (movingType == EC_MovingType.None)
        {
            inMoving = false;
            findPatrolPos(EC_MovingType.Patrol);
        }
        else if (!IsFleeingOrFetching)
        {
            Hunt();
        }
        else if (!inMoving && !inRunning && !Owner.AIInMoving)
        {
            // Frees a flight or fetch that has no move left. MoveEnded can leave Runaway standing
            // when CommitRunaway refuses a second run, and hasGetRunawayPos is not cleared while
            // the bot still counts as fleeing.
            movingType = EC_MovingType.None;
        }

        if (!inDangerZone)
            return;
        // Overrides whatever was chosen above, at each step inside the zone, so that patrol or
        // hunting cannot hold the bot there.
        movingType = EC_MovingType.Runaway;

        // The last move may have ended on ground that the fog has covered since.
        if (!Owner.AIInMoving)
            findPatrolPos(EC_MovingType.Runaway);
    }

    private void UpdateStoryMoving()
    {
        if (Owner.MyRanksIndex != OrvCharacter.NoTeam && Owner.captain.Exists() && Owner.captain != Owner)
            Follow(Owner.captain);

        // In story mode Patrol means standing ready: no patrol point is sought, but Hunt needs
        // this state to look for targets. While the bot follows its captain, Hunt returns at once.
        if (movingType == EC_MovingType.None)
            (inMoving, movingType) = (false, EC_MovingType.Patrol);
        else
            Hunt();
    }

    /// <summary>
    /// The gap between the distances stops a mate from switching to and fro. At 12 it starts to
    /// follow, at 16 it runs, at 8 it still walks on, and at 5 it stops; a mate not yet following
    /// stays put at 8. The step that sets MoveToCaptain gives no order; the next one does.
    /// </summary>
    private void Follow(OrvCharacter captain)
    {
        float distance = DistanceTo(captain);
        if (!isMoveToCaptain)
        {
            if (distance >= captainDis)
                movingType = EC_MovingType.MoveToCaptain;
        }
        else if (distance <= captainDisMin)
        {
            MoveEnded();
            aiCaller.AIC_DisableNav();
        }
        else if (distance >= captainDisMax)
        {
            ec_doRunTo(captain.myPos, captainDisMin);
        }
        else
        {
            ec_doMoveTo(captain.myPos, captainDisMin);
        }
    }

    private void Hunt()
    {
        if (movingType is not (EC_MovingType.Patrol or EC_MovingType.HasTarget))
            return;

        FetchTarget();
        bool wasPatrolling = movingType == EC_MovingType.Patrol;
        if (ecAtkTarget.Exists())
        {
            movingType = EC_MovingType.HasTarget;
            // A new course is chosen at first sight or once the last move is over. Doing it at
            // each step would draw a new random spot in Circle before the bot reached the old one.
            if (wasPatrolling || !inMoving || !Owner.AIInMoving)
                atkingMoving(ecAtkTarget);
        }
        else if (!wasPatrolling)
        {
            // The target is lost, so the next step starts afresh from None.
            movingType = EC_MovingType.None;
        }
    }

    private void atkingMoving(OrvCharacter target)
    {
        if (IsFarFromCaptain)
            return;

        // Within firing range it circles; with ammunition but too far off, or with two grenades or
        // more, it closes to shooting distance; with neither it goes right up to the target for
        // melee.
        if (aiGetter.AI_AskHasAmmo() && DistanceTo(target) <= aiGetter.AI_GetMaxAtkDistance())
            Circle(target);
        else if (aiGetter.AI_AskHasAmmo() || aiGetter.AI_GetGrenadeNum() >= 2)
            ec_doMoveTo(target.myPos, ShootingStop);
        else if (judge_run())
            ec_doRunTo(target.myPos, stopDis: 4);
        else
            ec_doMoveTo(target.myPos, stopDis: 2);
    }

    /// <summary>
    /// Takes the line from target to bot, turns it by 50 to 179 degrees and goes 8 to 14 out along
    /// it, as the upper bounds are exclusive. With 90 and 10 the bot ends a quarter circle round,
    /// 10 from where the target stood.
    /// </summary>
    private void Circle(OrvCharacter target)
    {
        int radius = RandomUtil.Instance.Range(8, 15);
        int degrees = RandomUtil.Instance.Range(50, 180);
        var bearing = Quaternion.Around(Vector3.Up, degrees).Apply((Owner.myPos - target.myPos).Direction);
        ec_doMoveTo(target.myPos + bearing * radius, stopDis: 2);
    }

    /// <summary>
    /// The state changes only if an order goes out; with no point, or one close by, the bot keeps
    /// its present state.
    /// </summary>
    private void findPatrolPos(EC_MovingType mt)
    {
        if (!isInited || PatrolPoints.s_Singleton?.GetPatrolPoint(Node) is not { } point || point.Near(Owner.myPos))
            return;
        ec_doMoveTo(point, PatrolStop);
        movingType = mt;
    }

    private bool checkRunaway()
    {
        if (!aiGetter.AI_AskIsHpLessThen(abi_RunawayHpRate))
            return false;
        if (Tools.Rate(abi_RunawayRate))
            return true;

        // Failed rolls lift the chance from 5 through 10 and 15 up to 95; the next step would be
        // 100, so it drops back to 5. A successful roll leaves it as it is.
        abi_RunawayRate += RunawayRateStep;
        if (abi_RunawayRate > 99)
            abi_RunawayRate = RunawayRateStep;
        return false;
    }

    /// <summary>False when it already has, or when the level has no patrol points to run to.</summary>
    private bool CommitRunaway()
    {
        // One flight gets one destination from here; RunPeriodicChecks lifts the bar once the bot
        // no longer flees or fetches.
        if (hasGetRunawayPos || PatrolPoints.s_Singleton is not { } patrolPoints)
            return false;
        movingType = EC_MovingType.Runaway;
        HurryTo(patrolPoints.GetPatrolPoint(Node));
        hasGetRunawayPos = true;
        return true;
    }

    private void HurryTo(Vector3 targetPos)
    {
        if (judge_run())
            ec_doRunTo(targetPos, stopDis: 1);
        else
            ec_doMoveTo(targetPos, stopDis: 1);
    }

    private void ec_doMoveTo(Vector3 targetPos, float stopDis)
    {
        inMoving = true;
        aiCaller.AIC_NeedRun(false);
        aiCaller.AIC_MoveTo(targetPos, stopDis, onMovingOver);
    }

    private void ec_doRunTo(Vector3 targetPos, float stopDis)
    {
        inMoving = inRunning = true;
        if (inGrenadeReading)
        {
            // A run breaks off the aim. Left set, the flag would hold back gunfire and let
            // HandleGrenade go on with an aim that StopGrenade has ended.
            inGrenadeReading = false;
            Owner.StopGrenade();
        }
        aiCaller.AIC_NeedRun(true);
        aiCaller.AIC_MoveTo(targetPos, stopDis, onMovingOver);
    }

    /// <summary>
    /// Called when a move is over, and by Follow on reaching the captain. It clears the flags
    /// first, since the orders that may follow set them again.
    /// </summary>
    private void MoveEnded()
    {
        inMoving = inRunning = false;
        aiCaller.AIC_NeedRun(false);
        if (movingType is EC_MovingType.Patrol or EC_MovingType.HasTarget or EC_MovingType.Pickup)
        {
            // Looks at once instead of waiting for FetchTarget's next turn; with inMoving now
            // false, Hunt then gives a new order for the target found.
            ecAtkTarget = getECAtkTarget();
            movingType = ecAtkTarget == null ? EC_MovingType.None : EC_MovingType.HasTarget;
        }
        else if (movingType == EC_MovingType.Runaway && (checkRunaway() || inDangerWarningArea || inDangerZone))
        {
            CommitRunaway();
        }
        else
        {
            movingType = EC_MovingType.None;
        }
    }
}
