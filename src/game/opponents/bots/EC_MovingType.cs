namespace Holdout.Game;

/// <summary>Why a bot is on the move.</summary>
public enum EC_MovingType
{
    None,
    Patrol,
    HasTarget,
    Runaway,
    Pickup,
    MoveToCaptain,
}
