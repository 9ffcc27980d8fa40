namespace Holdout.Game;

/// <summary>
/// One reward that waits for a rewarded video. Asking again replaces the waiting handler rather than adding a second, and a handler
/// that the video service dropped unannounced is simply added anew. The owner drops it on every other way out.
/// </summary>
public sealed class VideoClaim(Action paid)
{
    private static EventCenter Events => EventCenter.Instance;

    /// <summary>A listener under the guard's name holds every video back.</summary>
    public static bool IsBlocked => !Events.GetEventNum(Settings.Current.VideoGuardName);

    public void Ask()
    {
        Drop();
        Events.AddListener(UIConfig.RewardedVideo_CallBack, Pay);
        Events.SendEvent(UIConfig.RewardedVideo_Show);
    }

    public void Drop() => Events.RemoveListener(UIConfig.RewardedVideo_CallBack, Pay);

    private void Pay()
    {
        Drop();
        paid();
    }
}
