/*
 * Passes one video through loading, showing and replacement. LoadRewardAd asks the loader, and
 * LoadListener stores the video in rewardAd; ShowRewardAd marks a reward as pending and shows it.
 * InteractionListener then settles the request: completion pays and loads the next video, while a
 * close or an error drops the waiting listeners. The nested listeners share rewardAd and
 * isRewardPending through the instance they are given.
 */
namespace Holdout.Game;

/// <summary>
/// Keeps one rewarded video loaded. A screen listens to "RewardedVideo_CallBack" and sends "RewardedVideo_Show"; a request that ends
/// without a reward drops those listeners, so that a later video cannot pay them.
/// </summary>
public sealed class VideoAds : Singleton<VideoAds>
{
    private IRewardedVideo? rewardAd;
    /// <summary>
    /// True from Show until the video is completed or the request ends without a reward. OnAdClose
    /// needs it to tell an early close from one after the reward.
    /// </summary>
    private bool isRewardPending;

    public IAdLoader AdLoader => Services.Ads;

    public void LoadRewardAd()
    {
        if (rewardAd is not null)
        {
            Log.Error("广告已经加载");
            return;
        }
        var slot = new AdSlot(
            Settings.Current.VideoSlotId,
            SupportsDeepLink: true,
            ImageSize: (1080, 1920),
            RewardName: "双倍签到",
            RewardAmount: 1,
            UserId: "player",
            MediaExtra: "extra",
            Orientation: 1);
        AdLoader.LoadRewardedVideo(slot, new LoadListener(this));
    }

    public void ShowRewardAd()
    {
        if (!Services.Device.NetworkReachable)
        {
            Refuse(Post.NoNetworkTip);
        }
        else if (rewardAd is null)
        {
            Log.Error("请先加载广告");
            // The loader may answer later, so this request is refused instead of left waiting; a
            // later one finds the video.
            LoadRewardAd();
            Refuse("广告加载中，请稍后尝试");
        }
        else
        {
            isRewardPending = true;
            rewardAd.Show();
        }
    }

    public void DisposeAds() => rewardAd = null;

    private void Refuse(string tip)
    {
        EndWithoutReward();
        EventCenter.Instance.SendEvent(Define.EvtId_Main_TipsWindow, tip);
    }

    private void EndWithoutReward()
    {
        isRewardPending = false;
        // Drops each listener of the event, so a screen has to add its own again before its next
        // request.
        EventCenter.Instance.RemoveAllListener(UIConfig.RewardedVideo_CallBack);
    }

    private sealed class LoadListener(VideoAds ads) : IVideoLoadListener
    {
        /// <summary>
        /// rewardAd stays null after a failed load, so the next ShowRewardAd starts another.
        /// </summary>
        public void OnError(int code, string message) => Log.Error("OnRewardError: " + message);

        public void OnVideoLoaded(IRewardedVideo video)
        {
            Log.Info("OnVideoLoaded");
            // The listeners are attached before the video is stored, so ShowRewardAd cannot reach
            // one that reports to nobody.
            video.SetListeners(new InteractionListener(ads), new DownloadListener());
            ads.rewardAd = video;
        }

        /// <summary>
        /// Such a video is not kept: rewardAd is left as it was.
        /// </summary>
        public void OnTemplateVideoLoaded(IRewardedVideo video)
        {
        }

        public void OnVideoCached() => Log.Info("OnVideoCached");
    }

    private sealed class InteractionListener(VideoAds ads) : IVideoInteractionListener
    {
        public void OnAdShow() => Log.Info("video show");

        public void OnAdClick() => Log.Info("video click");

        public void OnAdClose()
        {
            Log.Info("video close");
            // An early close leaves rewardAd in place, so the same video serves the next request.
            if (ads.isRewardPending)
                ads.EndWithoutReward();
        }

        public void OnVideoComplete()
        {
            Log.Info("video complete");
            // Cleared before the reward is handed out, so that a close that follows does not count
            // as a request without one.
            ads.isRewardPending = false;
            UIConfig.ShowRewardedVideo();
            // Must come before the load, which turns back with an error while rewardAd is still
            // set.
            ads.DisposeAds();
            ads.LoadRewardAd();
        }

        public void OnVideoError()
        {
            Log.Error("video error");
            ads.EndWithoutReward();
        }

        public void OnRewardChecked(bool rewardVerify, int rewardAmount, string rewardName) =>
            Log.Info($"verify:{rewardVerify} amount:{rewardAmount} name:{rewardName}");
    }

    /// <summary>
    /// Downloads are only logged; no reward or state depends on them.
    /// </summary>
    private sealed class DownloadListener : IAppDownloadListener
    {
        public void OnIdle()
        {
        }

        public void OnDownloadActive(long totalBytes, long currBytes, string fileName, string appName) => Log.Info("下载中，点击下载区域暂停");

        public void OnDownloadPaused(long totalBytes, long currBytes, string fileName, string appName) => Log.Info("下载暂停，点击下载区域继续");

        public void OnDownloadFailed(long totalBytes, long currBytes, string fileName, string appName) => Log.Error("下载失败，点击下载区域重新下载");

        public void OnDownloadFinished(long totalBytes, string fileName, string appName) => Log.Info("下载完成，点击下载区域重新下载");

        public void OnInstalled(string fileName, string appName) => Log.Info("安装完成，点击下载区域打开");
    }
}
