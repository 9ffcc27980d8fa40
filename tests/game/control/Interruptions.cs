/*
 * Breaks off an aim in progress in one of five named ways, for the fire and grenade tests. Make
 * acts through the input queue, the event centre or the world's focus, and the caller then lets go
 * and checks that nothing was fired or thrown.
 */
namespace Holdout.Tests;

/// <summary>The ways in which an aim can end other than by letting go.</summary>
internal static class Interruptions
{
    public static void Make(string kind)
    {
        switch (kind)
        {
            case "cancel key":
                InputQueue.Tap(Key.C);
                break;
            case "forbidden":
                EventCenter.Instance.SendEvent(Define.EvtId_Plot_Btn_SetIsProhibit, true);
                break;
            case "focus lost":
                InputQueue.FocusLost();
                World.SetFocus(false);
                break;
            case "paused":
                PauseAndContinue();
                break;
            case "fire mode":
                EventCenter.Instance.SendEvent(EventIdDef.EvtId_ChangeEmitType, EmitType.AutoEmit, EmitSelectType.NearestDis);
                InputQueue.Button(MouseButton.Left, false);
                break;
            default:
                // A misspelt name fails the test instead of passing without an interruption.
                throw new ArgumentException(kind);
        }
    }

    private static void PauseAndContinue()
    {
        TapEscape();
        Assert.Equal(0, Clock.Scale);
        // Both buttons are let go while time stands still, so the release happens during the
        // pause.
        InputQueue.Button(MouseButton.Left, false);
        InputQueue.Button(MouseButton.Right, false);
        TapEscape();
        Assert.Equal(1, Clock.Scale);
    }

    private static void TapEscape()
    {
        InputQueue.Tap(Key.Escape);
        // One second of ticks lets the pause take hold or end before Clock.Scale is read.
        for (var i = 0; i < Clock.TicksPerSecond; i++)
            World.Tick();
    }
}
