/*
 * Runs the revive offer from an event to the player's answer. setActiveWindow waits while the
 * pause panel is open, shows the window, and after a second adds the decline button and stops the
 * clock. Both answers use Close, which hides the window and starts the clock again. Accepting
 * revives the main player and then adjusts the mode's kill numbers, while declining lets the fight
 * manager carry on by mode.
 */
namespace Holdout.Game;

/// <summary>The offer to revive the dead player on the spot. No rule opens it yet.</summary>
public sealed class VideoReviveWindow : BattlePanel
{
    private const int EndlessRevives = 9999;
    private const float DeclinePause = 1;

    public Button enterBtn = null!;
    public Button escBtn = null!;

    /// <summary>The window's panel.</summary>
    public Node go = null!;

    /// <summary>The pause panel is open.</summary>
    private bool isSetWindow;

    protected override void addEventListener()
    {
        Listen(Define.EvtId_SetReviveWindow, () => BeginRoutine(setActiveWindow()));
        Listen(Define.EvtId_ShopSetReviveWindow, shopSetActiveWindow);
        // The event carries no value and flips the flag, so one sent too many would leave it
        // inverted.
        Listen(Define.EvtId_IsSetWindowOfReviveWindow, () => isSetWindow = !isSetWindow);
    }

    protected override void bindUIListener()
    {
        enterBtn.Clicked.Add(enter);
        escBtn.Clicked.Add(esc);
        // Film keeps the count it already has; grab points gets 9999 and the other modes get 1.
        if (Mode != GameMode.Film)
            Data.m_GameArgs.ReviveNum = Mode == GameMode.GrabPoints ? EndlessRevives : 1;
    }

    private IEnumerator<Wait> setActiveWindow()
    {
        while (isSetWindow)
            yield return Wait.Frame;
        escBtn.Node.Active = false;
        go.Active = true;
        yield return Wait.Seconds(DeclinePause);
        // The player may have accepted during the pause. Stopping the clock then would freeze the
        // match with no window left to release it.
        if (!go.Active)
            yield break;
        escBtn.Node.Active = true;
        Clock.Scale = 0;
    }

    private void shopSetActiveWindow()
    {
        // Ends the wait in setActiveWindow before the window is shown; without a pause, a running
        // offer is left alone.
        if (isSetWindow)
            EndAllRoutines();
    }

    private void enter()
    {
        if (VideoClaim.IsBlocked)
            return;
        Log.Info("*************************广告复活****************************");
        Data.m_GameArgs.ReviveNum--;
        Close();
        Fight.TheMainPlayer!.VideoRevive();
        if (Mode == GameMode.GrabPoints)
        {
            Fight.AddDeadKillNum();
        }
        else if (Mode.IsLastOneStanding)
        {
            Hub.SendEvent(Define.EvtId_MainRoleReviveKillNum);
            Fight.AddmainPlayerKii();
        }
    }

    private void esc()
    {
        if (Mode == GameMode.GrabPoints)
            Fight.GrabPointsEscVideoRevive();
        else if (Mode.IsLastOneStanding)
            Fight.IsGameOver();
        Close();
    }

    private void Close()
    {
        Clock.Scale = 1;
        go.Active = false;
    }
}
