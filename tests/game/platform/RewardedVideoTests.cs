/*
 * Covers the video card that pays a reward after it has been watched. Ask registers a reward and
 * then requests the video, and paid records which rewards were really given. The second test ends
 * three requests early in different ways and plays a full video after each, to show that no old
 * reward is left waiting.
 */
namespace Holdout.Tests;

public sealed class RewardedVideoTests : GameTest
{
    private readonly List<string> paid = [];

    public RewardedVideoTests()
    {
        Boot();
        Until(() => Scenes.Current?.Index == Define.SceneId_Entry);
    }

    [Fact]
    public void TheCardStopsTheGameForThreeRealSecondsAndThenPaysOnce()
    {
        // At half speed 3 game seconds would take 6 real ones, so the timing shows that the card
        // ignores the scale, and the old value must return afterwards.
        Clock.Scale = 0.5f;
        Ask("first");
        // A second request while the card is up must not pay or count twice.
        Events.SendEvent(UIConfig.RewardedVideo_Show);
        Seconds(2.9f);
        Assert.Equal((0, 0), (Clock.Scale, paid.Count));
        Seconds(4);
        Assert.Equal(["first"], paid);
        Assert.Equal((0.5f, 1), (Clock.Scale, User.GetAchievementNum(Define.A_Get_Double)));
        Assert.Null(World.First<VideoCard>());
    }

    [Fact]
    public void ARequestThatEndedWithoutARewardIsNotPaidByALaterVideo()
    {
        Ask("closed early");
        Seconds(1);
        Click("CloseVideo");
        Assert.Equal(1, Clock.Scale);
        Watch();

        Device.NetworkReachable = false;
        Ask("no network");
        Device.NetworkReachable = true;
        Watch();

        VideoAds.Instance.DisposeAds();
        Ask("none loaded");
        ExpectError("请先加载广告");
        Watch();

        Assert.Empty(paid);
        // The three full videos count, the three failed requests do not.
        Assert.Equal(3, User.GetAchievementNum(Define.A_Get_Double));

        // Shows a video without adding a reward, so anything paid here would be a leftover.
        static void Watch()
        {
            Events.SendEvent(UIConfig.RewardedVideo_Show);
            Seconds(3.1f);
        }
    }

    private void Ask(string reward)
    {
        // Added before the request, which may end at once when there is no network or no ad.
        Events.AddListener(UIConfig.RewardedVideo_CallBack, () => paid.Add(reward));
        Events.SendEvent(UIConfig.RewardedVideo_Show);
    }
}
