/*
 * Lets the game request, show and hide ads without naming the mediation SDK behind them. Showing
 * and requesting return no outcome, so callers learn of loads, failures, closes and rewards from
 * the events. Init comes first, since IronSourceAdSystem, which implements this, starts relaying
 * the SDK's events there.
 */
namespace Strutnova.Game.AnalyticsAds;

/// <summary>The ad service, as the locator hands it out. Its events arrive on the main thread.</summary>
public interface IAds : IKivSDKService
{
    event Action? InterstitialRequestSucceededCallback;

    event Action? InterstitialRequestFailedCallback;

    event Action? InterstitialReadyCallback;

    event Action? InterstitialLoadFailedCallback;

    event Action? InterstitialOpenedCallback;

    event Action? InterstitialClosedCallback;

    event Action? InterstitialShowSucceededCallback;

    event Action? InterstitialShowFailedCallback;

    event Action? InterstitialClickedCallback;

    event Action? RewardedVideoReadyCallback;

    event Action? RewardedVideoNotReadyCallback;

    event Action? RewardedVideoShowFailedCallback;

    event Action? RewardedVideoOpenedCallback;

    event Action? RewardedVideoClosedCallback;

    /// <summary>
    /// Grant the reward on this event and not on RewardedVideoClosedCallback, which tells only that
    /// the video has closed.
    /// </summary>
    event Action? RewardedCallback;

    event Action? RewardedVideoClickCallback;

    event Action? BannerRequestSucceededCallback;

    event Action? BannerRequestFailedCallback;

    event Action? BannerAdsClickCallback;

    event Action? BannerShowCallback;

    void Init(string appKey);

    AdPlacement getPlacementInfo(string name);

    bool IsAdReady(AdType type);

    void ShowFullAds(string? placementName = null);

    void ShowVideoAds(string? placementName = null);

    void RequestBanner(BannerPosition position, string? placementName = null);

    void DestroyBanner();

    void ShowBanner();

    void HideBanner();
}
