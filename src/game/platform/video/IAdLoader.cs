/*
 * Sets the contract between VideoAds and whatever supplies its videos. A load ends in a call to
 * the IVideoLoadListener, which receives the video and gives it its listeners; Show then reports
 * through IVideoInteractionListener.
 */
namespace Holdout.Game;

/// <summary>A source of rewarded videos. It must call its listeners on the main thread.</summary>
public interface IAdLoader
{
    void LoadRewardedVideo(AdSlot slot, IVideoLoadListener listener);
}

/// <summary>What kind of video is wanted.</summary>
public sealed record AdSlot(
    string CodeId,
    bool SupportsDeepLink,
    (int Width, int Height) ImageSize,
    string RewardName,
    int RewardAmount,
    string UserId,
    string MediaExtra,
    int Orientation);

public interface IRewardedVideo
{
    /// <summary>
    /// Must come before Show: the video of TipVideos shows nothing without its interaction
    /// listener.
    /// </summary>
    void SetListeners(IVideoInteractionListener interaction, IAppDownloadListener download);

    void Show();
}

public interface IVideoLoadListener
{
    void OnError(int code, string message);

    /// <summary>
    /// May be called before LoadRewardedVideo returns, as TipVideos does, so a caller has to be
    /// ready for it by then.
    /// </summary>
    void OnVideoLoaded(IRewardedVideo video);

    void OnTemplateVideoLoaded(IRewardedVideo video);

    void OnVideoCached();
}

public interface IVideoInteractionListener
{
    void OnAdShow();

    void OnAdClick();

    void OnAdClose();

    /// <summary>
    /// This is the call that earns the reward in VideoAds; OnRewardChecked is only logged there.
    /// </summary>
    void OnVideoComplete();

    void OnVideoError();

    void OnRewardChecked(bool rewardVerify, int rewardAmount, string rewardName);
}

/// <summary>Follows the download of an application that a video advertised.</summary>
public interface IAppDownloadListener
{
    void OnIdle();

    void OnDownloadActive(long totalBytes, long currBytes, string fileName, string appName);

    void OnDownloadPaused(long totalBytes, long currBytes, string fileName, string appName);

    void OnDownloadFailed(long totalBytes, long currBytes, string fileName, string appName);

    void OnDownloadFinished(long totalBytes, string fileName, string appName);

    void OnInstalled(string fileName, string appName);
}
