namespace Holdout.Game;

/// <summary>What the menus share: the hub, their sound, and the names of their events.</summary>
public static class UIConfig
{
    public const string Cha_SelectionSub = "Cha_SelectionSub"; // int level index
    public const string Cha_SelectionChaGrid = "Cha_SelectionChaGrid"; // int chapter index
    public const string OpenGiftPackage = "Rank_OpenGiftPackage";
    public const string CloseGiftPackage = "Rank_CloseGiftPackage";
    public const string AddGiftPackage = "Rank_AddGiftPackage";
    public const string DoubleGiftPackage = "Rank_DoubleGiftPackage";
    public const string SetGiftPackageTextGem = "Rank_SetGiftPackageTextGem"; // string
    public const string SetGiftPackageTextGold = "Rank_SetGiftPackageTextGold"; // string
    public const string SetGiftPackageGoldActive = "Rank_SetGiftPackageGoldActive"; // bool
    public const string SetGiftPackageGemActive = "Rank_SetGiftPackageGemActive"; // bool
    public const string RewardedVideo_CallBack = "RewardedVideo_CallBack";
    public const string RewardedVideo_Show = "RewardedVideo_Show";

    static UIConfig() => Statics.OnReset(() => (mainWindow, uiAudioManager, BGAudio) = (null!, null, null));

    /// <summary>The hub of the main city. Outside the city it does not exist.</summary>
    public static MainWindow mainWindow { get; set; } = null!;

    public static UIAudioManager? uiAudioManager { get; set; }

    /// <summary>The menu music.</summary>
    public static Node? BGAudio { get; set; }

    public static void SetBGAudio(bool isMusic) => BGAudio?.Active = isMusic;

    /// <summary>Tells the screens that a rewarded video has paid out.</summary>
    public static void ShowRewardedVideo()
    {
        EventCenter.Instance.SendEvent(RewardedVideo_CallBack);
        DataCenter.Instance.m_UserArgs.SaveAchievementType("A_Get_Double");
    }
}
