namespace Holdout.Game;

/// <summary>A gait: standing, walking or running.</summary>
public enum MoveType
{
    None,
    Normal,
    Run,
}
