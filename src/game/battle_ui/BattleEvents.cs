namespace Holdout.Game;

/// <summary>The hub events with which the battle screens talk to each other and to the controls.</summary>
public static class BattleEvents
{
    public const string ShowPause = "ShowFightingSetting";
    public const string ShowHud = "FightingMainUIPlayForward";
    public const string HideHud = "FightingMainUIPlayBack";
    public const string TimeOver = "FightingTimeOver";

    /// <summary>With a float: the seconds before the last-one-standing result scene.</summary>
    public const string SetResultWait = "SetWaitTimes";

    /// <summary>With an <see cref="EmitType"/> and an <see cref="EmitSelectType"/>.</summary>
    public const string ChangeFireMode = "ChangeEmitType";
}
