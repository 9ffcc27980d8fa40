namespace Holdout.Game;

/// <summary>The layers and parameters that a role's animator must have, beside the triggers in <see cref="Define"/>.</summary>
public static class PlayerAnimation
{
    public const int LegsLayer = 0;
    public const int UpperBodyLayer = 1;
    public const int GrenadeLayer = 2;
    public const int DeathLayer = 3;

    public const string Move = "Move";
    public const string Run = "Run";

    /// <summary>1 while moving towards the aim, -1 while backing away from it.</summary>
    public const string BackOrForward = "BackOrForward";

    public const string Throw = "Boom";

    // These follow a weapon's AnimType.
    public const string StrokeSuffix = "_Atk";
    public const string IdleSuffix = "_Idle";
    public const string ReloadSuffix = "_Reload";
}
