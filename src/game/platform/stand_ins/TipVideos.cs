/*
 * Answers each load within the call itself, with a new Video whose Show puts up a card that
 * reports to the given listener.
 */
namespace Holdout.Game;

/// <summary>Rewarded videos without advertisements: one is always ready, and it is a <see cref="VideoCard"/>.</summary>
public sealed class TipVideos : IAdLoader
{
    public void LoadRewardedVideo(AdSlot slot, IVideoLoadListener listener) => listener.OnVideoLoaded(new Video());

    private sealed class Video : IRewardedVideo
    {
        private IVideoInteractionListener? listener;
        private VideoCard? card;

        public void SetListeners(IVideoInteractionListener interaction, IAppDownloadListener download) => listener = interaction;

        public void Show()
        {
            // A second call while the card is up is ignored, and so is one before SetListeners.
            // Once the card is gone, the same video can be shown again.
            if (card.Exists() || listener is null)
                return;
            card = Assets.Make(VideoCard.Path).Need<VideoCard>();
            card.Play(listener);
        }
    }
}
