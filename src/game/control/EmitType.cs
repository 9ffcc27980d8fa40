namespace Holdout.Game;

/// <summary>How the player fires. The values are saved in the profile.</summary>
public enum EmitType
{
    /// <summary>With the fire button, at a target that the game picks.</summary>
    AutoEmit,

    /// <summary>With the fire stick, aimed by hand.</summary>
    ManualEmit,
}
