/*
 * Connects the SDK's rewarded video to the kit's ad logic, adding the reward to the events that
 * the base class already hears.
 */
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The kit's rewarded-video logic over the mediation SDK.</summary>
public sealed class ISRewardedVideoLogic : FullScreenAdLogic
{
    public ISRewardedVideoLogic()
        : base("IronSourceRewardedVideoEvents") => sdk.Subscribe<IFullScreenAds, Action>(
            Ads, OnAdReward, static (on, heard) => on.Rewarded += heard, static (on, heard) => on.Rewarded -= heard);

    public override Kit.AdType adType => Kit.AdType.VideoReward;

    protected override IFullScreenAds Ads => Sdks.Mediation.Rewarded;

    protected override void RequestAd()
    {
        // The SDK loads videos by itself.
    }

    /// <summary>
    /// A missing context, a null name and an empty name all become null, so Show never receives an
    /// empty placement.
    /// </summary>
    protected override void ShowAd() => Ads.Show(context?.placementName is { Length: > 0 } name ? name : null);
}
