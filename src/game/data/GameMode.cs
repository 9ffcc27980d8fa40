namespace Holdout.Game;

/// <summary>The story, the timed points battle, and last one standing against bots or over the local network.</summary>
public enum GameMode
{
    Film,
    GrabPoints,
    EatingChicken,
    EatingChicken_Online,
}
