/*
 * Clears both gait flags on entry, then hands over to PlayerMove once the owner has a direction.
 */
namespace Holdout.Game;

/// <summary>Standing, until there is a direction to move in.</summary>
public sealed class PlayerIdleState() : PlayerState(StateType.PlayerIdle)
{
    public override void Enter(object? param)
    {
        base.Enter(param);
        ShowGait(MoveType.None);
        // Tested before MyMoveType is cleared below; afterwards a stop from a run could not be
        // recognised.
        if (Owner.MyMoveType == MoveType.Run)
            Owner.SetAnimatorWeight(PlayerAnimation.UpperBodyLayer, 1);
        Owner.MyMoveType = MoveType.None;
        Owner.ShowWeaponIfHandsFree();
    }

    public override void Update(float tick)
    {
        if (canUpdate && Owner.IsMove)
            Owner.ChangeState(StateType.PlayerMove, null);
    }
}
