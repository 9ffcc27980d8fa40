namespace Holdout.Game;

/// <summary>The state of a chapter card.</summary>
public enum ThisFill
{
    Lock,
    Conduct,
    Complete,
}
