namespace Holdout.Game;

/// <summary>The events of the fight's heads-up display.</summary>
public static class EventIdDef
{
    public const string EvtId_ChangeWeaponBtnStateChanged = "ChangeWeaponBtnStateChanged"; // bool canChange
    public const string EvtId_FightingTimeOver = "FightingTimeOver";
    public const string EvtId_FightingMainUIPlayForward = "FightingMainUIPlayForward"; // shows the controls
    public const string EvtId_FightingMainUIPlayBack = "FightingMainUIPlayBack"; // hides them
    public const string EvtId_ShowBalance = "ShowBalance"; // shows the result screen
    public const string EvtId_SetWaitTimes = "SetWaitTimes"; // float seconds before that screen
    public const string EvtId_ShowFightingSetting = "ShowFightingSetting";
    public const string EvtId_ChangeEmitType = "ChangeEmitType"; // EmitType, EmitSelectType
    public const string EvtId_ShowFightUI = "ShowFightUI"; // the parachute camera has finished
}
