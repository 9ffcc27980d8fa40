namespace Holdout.Game;

/// <summary>How often a room sends positions: the larger, the more seldom.</summary>
public enum SyncSpeed
{
    one = 1,
    two,
    three,
    Four,
}
