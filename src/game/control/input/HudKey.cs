namespace Holdout.Game;

/// <summary>The key of a button of the HUD. Most of them do nothing while the player is dead.</summary>
public sealed class HudKey : KeyShortcut
{
    /// <summary>The mouse wheel presses it too.</summary>
    public bool TakesWheel;

    public bool WorksWhenDead;

    protected override bool IsAskedFor =>
        (base.IsAskedFor || (TakesWheel && Mouse.Wheel != 0)) && (WorksWhenDead || KeyboardAndMouse.IsPlayerAlive);
}
