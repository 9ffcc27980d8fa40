/*
 * Moves a fighter until it has to stop, then returns it to PlayerIdle. Each update settles the
 * gait first, then follows the path walker while playerNav is enabled, or else the main player's
 * move direction. Any other fighter stops as soon as its walker is off.
 */
namespace Holdout.Game;

/// <summary>Walking or running, along the move direction or behind the path walker.</summary>
public sealed class PlayerMoveState() : PlayerState(StateType.PlayerMove)
{
    private const float StaminaToStartRun = 15;
    private const float StuckSeconds = 1.5f;
    private const float ArrivalDistance = 0.5f;

    /// <summary>Pressed against a crowd, a walker shuffles on the spot; this is the least headway that counts as moving on.</summary>
    private const float Headway = 0.3f;

    private Vector3 LastPos;
    private StepTimer times;

    public override void Enter(object? param)
    {
        base.Enter(param);
        ShowGait(MoveType.Normal);
        LastPos = Owner.myPos;
        times = 0;
    }

    public override void Update(float tick)
    {
        if (!canUpdate)
            return;
        ChooseGait(tick);
        if (Owner.playerNav.Enabled)
        {
            if (IsStuck(tick) || Vector3.Distance(Owner.myPos, Owner.NavPos) < ArrivalDistance)
                Stop();
        }
        else if (!Owner.IsMainPlayer)
        {
            Stop();
        }
        else if (Owner.IsMove)
        {
            Owner.Rote();
            Owner.Move();
        }
        else
        {
            Owner.ChangeState(StateType.PlayerIdle, null);
        }
    }

    private void ChooseGait(float tick)
    {
        if (!Owner.NeedRun || Owner.InMeleeAtkAnim)
        {
            if (Owner.MyMoveType != MoveType.Normal)
                Walk();
        }
        else if (Owner.MyMoveType == MoveType.Run)
        {
            // A run already under way may go on below StaminaToStartRun; it ends when
            // ExpendFitness returns true.
            if (Owner.ExpendFitness(tick))
                Walk();
        }
        else if (Owner.Fitness > StaminaToStartRun)
        {
            ShowGait(MoveType.Run);
            Owner.HideWeapon();
            Owner.ChangeMoveType(MoveType.Run);
        }
    }

    private void Walk()
    {
        ShowGait(MoveType.Normal);
        Owner.ShowWeapon();
        Owner.ChangeMoveType(MoveType.Normal);
    }

    /// <summary>
    /// Time adds up while the fighter stays within Headway of LastPos, which moves only when that
    /// distance is reached. Shuffling 0.2 to and fro for 1.5 seconds counts as stuck, while slow
    /// but steady progress keeps resetting the timer.
    /// </summary>
    private bool IsStuck(float tick)
    {
        if (Vector3.Distance(Owner.myPos, LastPos) < Headway)
            times += tick;
        else
            (LastPos, times) = (Owner.myPos, 0);
        return times >= StuckSeconds;
    }

    /// <summary>
    /// Clearing NeedRun makes the next move begin as a walk unless a run is asked for again.
    /// </summary>
    private void Stop()
    {
        Owner.playerNav.Enabled = false;
        Owner.NeedRun = false;
        Owner.ChangeState(StateType.PlayerIdle, null);
    }
}
