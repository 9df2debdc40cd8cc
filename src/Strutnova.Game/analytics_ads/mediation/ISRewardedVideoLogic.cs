using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The kit's rewarded-video logic over the mediation SDK.</summary>
public sealed class ISRewardedVideoLogic : AdLogic
{
    /// <summary>What this hears from the SDK, let go of as the launch that both belong to ends.</summary>
    private readonly Subscriptions sdk = App.Current.Own(new Subscriptions());

    public ISRewardedVideoLogic()
    {
        var ads = Sdks.Mediation.Rewarded;
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdLoadSuccess, static (on, heard) => on.Ready += heard, static (on, heard) => on.Ready -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdOpen, static (on, heard) => on.Opened += heard, static (on, heard) => on.Opened -= heard);
        sdk.Subscribe<IFullScreenAds, Action<SdkError>>(
            ads, error =>
            {
                Logging.LogWarning($"IronSourceRewardedVideoEvents.onAdShowFailedEvent()\n{error}");
                OnAdShowFailed();
            }, static (on, heard) => on.ShowFailed += heard, static (on, heard) => on.ShowFailed -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdClicked, static (on, heard) => on.Clicked += heard, static (on, heard) => on.Clicked -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdClosed, static (on, heard) => on.Closed += heard, static (on, heard) => on.Closed -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, OnAdReward, static (on, heard) => on.Rewarded += heard, static (on, heard) => on.Rewarded -= heard);
    }

    public override Kit.AdType adType => Kit.AdType.VideoReward;

    protected override bool isAdReady => Sdks.Mediation.Rewarded.IsReady;

    protected override void RequestAd()
    {
        // The SDK loads videos by itself.
    }

    protected override void ShowAd() => Sdks.Mediation.Rewarded.Show(context?.placementName is { Length: > 0 } name ? name : null);
}
