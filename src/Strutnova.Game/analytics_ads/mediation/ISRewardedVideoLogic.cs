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
        FullScreenListening.Hear(
            sdk, ads, "IronSourceRewardedVideoEvents", OnAdLoadSuccess, OnAdOpen, OnAdShowFailed, OnAdClicked, OnAdClosed);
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
