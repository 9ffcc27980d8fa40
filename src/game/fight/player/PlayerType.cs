namespace Holdout.Game;

/// <summary>Who controls a player. Everyone but the local human is <see cref="HostAI"/>, remote humans too.</summary>
public enum PlayerType
{
    None,
    MainPlayer,
    HostAI,
    OtherPlayer,
    ClientAI,
}
