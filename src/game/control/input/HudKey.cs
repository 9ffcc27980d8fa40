namespace Holdout.Game;

/// <summary>Marks a button of the HUD as one that a key presses. Of several with one key, the first in reach is pressed.</summary>
public sealed class HudKey : Component
{
    public Key Key;

    /// <summary>The mouse wheel presses it too.</summary>
    public bool TakesWheel;

    public bool WorksWhenDead;
}
