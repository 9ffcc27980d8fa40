/*
 * Redraws the remaining time on each tick of the base clock and starts the final countdown at ten
 * seconds. At zero it announces the end of the fighting, then that time is over, and last asks for
 * the result.
 */
namespace Holdout.Game;

/// <summary>The grab-points clock, which ends the match when it runs out, and the player's two kill counts.</summary>
public sealed class UIFightingInfo : MatchClock
{
    private const int FinalCountdown = 10;

    public Label killMonsterNum = null!;
    public Label killPlayerNum = null!;
    public Label leftTime = null!;

    /// <summary>Where the final countdown shows.</summary>
    public Node CD = null!;

    public override int GetMaxSeconds() => Mode.IsLastOneStanding ? LastOneStandingSeconds : GrabPointsSeconds;

    protected override void addEventListener()
    {
        base.addEventListener();
        Listen(Define.EvtId_EndFighting, StopClock);
        Listen<int, int>(Define.EvtId_UpdateMainPlayerKillNum_0i_1i, (monsters, players) =>
            (killMonsterNum.Text, killPlayerNum.Text) = ($"{monsters}", $"{players}"));
    }

    protected override void SecondPassed()
    {
        var left = GetLeftSeconds();
        // With 125 seconds left this gives 02:05.
        leftTime.Text = $"{left / 60:D2}:{left % 60:D2}";
        // Equality starts the countdown once, as the remaining time falls by one with each tick.
        if (left == FinalCountdown)
            UseBelletFont.Instance.StartCountDown(CD, FinalCountdown);
        if (left > 0)
            return;
        // This panel listens to the event itself, so sending it also stops the clock.
        Hub.SendEvent(Define.EvtId_EndFighting);
        Hub.SendEvent(EventIdDef.EvtId_FightingTimeOver);
        Hub.SendEvent(Define.EvtId_ShowBalance);
    }
}
