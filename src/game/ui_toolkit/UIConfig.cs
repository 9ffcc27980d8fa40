namespace Holdout.Game;

// PENDING
public static class UIConfig
{
    public const string RewardedVideo_CallBack = "RewardedVideo_CallBack";
    public const string RewardedVideo_Show = "RewardedVideo_Show";

    public static void ShowRewardedVideo()
    {
        EventCenter.Instance.SendEvent(RewardedVideo_CallBack);
        DataCenter.Instance.m_UserArgs.SaveAchievementType(Define.A_Get_Double);
    }
}
