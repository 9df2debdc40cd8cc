using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The kit's rewarded-video logic over the mediation SDK.</summary>
public sealed class ISRewardedVideoLogic : AdLogic
{
    public ISRewardedVideoLogic()
    {
        var ads = Sdks.Mediation.Rewarded;
        ads.Ready += OnAdLoadSuccess;
        ads.Opened += OnAdOpen;
        ads.ShowFailed += error =>
        {
            Logging.LogWarning($"IronSourceRewardedVideoEvents.onAdShowFailedEvent()\n{error}");
            OnAdShowFailed();
        };
        ads.Clicked += OnAdClicked;
        ads.Closed += OnAdClosed;
        ads.Rewarded += OnAdReward;
    }

    public override Kit.AdType adType => Kit.AdType.VideoReward;

    protected override bool isAdReady => Sdks.Mediation.Rewarded.IsReady;

    protected override void RequestAd()
    {
        // The SDK loads videos by itself.
    }

    protected override void ShowAd() => Sdks.Mediation.Rewarded.Show(context?.placementName is { Length: > 0 } name ? name : null);
}
