/*
 * Shows rewarded videos and reports back through three callbacks. ShowRewardVideo refuses at once,
 * or stores the callbacks, covers the wait with the loading panel and starts the video. The
 * handlers attached by ListenToVideos then finish the request: a reward runs the watched callback,
 * a close the closed one, a failure the failed one. CallOnce empties each field before its
 * callback runs, so a repeated event does not run it twice.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Game.AnalyticsAds;

public sealed partial class AdsService
{
    private Action? onRewardedWatched;
    private Action? onRewardedFailed;
    private Action? onRewardedClosed;
    private FireEventAdsData videoAds = new();

    /// <param name="onWatched">The reward has been earned.</param>
    /// <param name="onFailed">No video can be shown.</param>
    /// <param name="onClosed">The video has closed, after the reward or without one.</param>
    /// <param name="fireEventData">What the video is for.</param>
    public void ShowRewardVideo(Action? onWatched, Action? onFailed, Action? onClosed, FireEventAdsData fireEventData)
    {
        videoAds = fireEventData with { };
        FillContext(videoAds);
        Merrin.LogVideoadsShowCalled(Mediation);
        if (_AdSystem == null)
        {
            Complain("IVideoAds service is not available");
        }

        // With no service the left side is null, which also differs from true. A missing service
        // and an unready video therefore both end in onFailed, called before any callback is
        // stored.
        if (_AdSystem?.IsAdReady(AdType.Reward) != true)
        {
            Merrin.LogVideoadsShowNotready(MerrinAdShowFailReason.Timeout);
            onFailed?.Invoke();
            return;
        }

        Merrin.LogVideoadsShowReady();
        StopWinJingle();
        (onRewardedWatched, onRewardedFailed, onRewardedClosed) = (onWatched, onFailed, onClosed);
        // The panel's timer would otherwise run a timeout callback left by an interstitial. For a
        // video the timer only hides the panel and calls none of the three callbacks.
        onLoadingTimeoutCallback = null;
        ActiveAdLoading(true);
        MarkVideoShowing(true);
        _AdSystem.ShowVideoAds();
    }

    private static void MarkVideoShowing(bool isShowing) => GameManager.Instance?.IsShowingVideoAds = isShowing;

    private static void VideoAdsOpenedEvent() => Merrin.LogVideoadsShow();

    private static void VideoAdClickedEvent() => Merrin.LogVideoadsClick();

    private void ListenToVideos(IAds ads)
    {
        SubscribeUntilDestroyed<IAds, Action>(
            ads, VideoAdsOpenedEvent, static (on, heard) => on.RewardedVideoOpenedCallback += heard, static (on, heard) => on.RewardedVideoOpenedCallback -= heard);
        SubscribeUntilDestroyed<IAds, Action>(
            ads, VideoAdRewardedEvent, static (on, heard) => on.RewardedCallback += heard, static (on, heard) => on.RewardedCallback -= heard);
        SubscribeUntilDestroyed<IAds, Action>(
            ads, VideoAdsClosedEvent, static (on, heard) => on.RewardedVideoClosedCallback += heard, static (on, heard) => on.RewardedVideoClosedCallback -= heard);
        SubscribeUntilDestroyed<IAds, Action>(
            ads, VideoAdShowFailedEvent, static (on, heard) => on.RewardedVideoShowFailedCallback += heard, static (on, heard) => on.RewardedVideoShowFailedCallback -= heard);
        SubscribeUntilDestroyed<IAds, Action>(
            ads, VideoAdClickedEvent, static (on, heard) => on.RewardedVideoClickCallback += heard, static (on, heard) => on.RewardedVideoClickCallback -= heard);
    }

    /// <summary>
    /// The showing flag stays up here, as only a close or a failure lowers it. The close does not
    /// clear onRewardedWatched, so a reward reported after it still runs the callback.
    /// </summary>
    private void VideoAdRewardedEvent()
    {
        Merrin.LogVideoadsFinish();
        CallOnce(ref onRewardedWatched);
        ActiveAdLoading(false);
        Note("VideoAdRewardedEvent");
    }

    private void VideoAdsClosedEvent()
    {
        // Comes before the closed callback, so that a video requested from there keeps its own
        // flag and panel.
        EndVideo();
        RestoreSound();
        CallOnce(ref onRewardedClosed);
        Note("VideoAdsClosedEvent");
    }

    private void VideoAdShowFailedEvent()
    {
        Merrin.LogVideoadsShowFailed();
        EndVideo();
        CallOnce(ref onRewardedFailed);
    }

    // Only a reward logs the finish. Without one the container would stay open, and the next launch report a forced quit.
    private void EndVideo()
    {
        Merrin.AbandonVideoadsShow();
        MarkVideoShowing(false);
        ActiveAdLoading(false);
    }
}
