namespace Strutnova.Game.AnalyticsAds;

/// <summary>The game's one way to show an ad. Whether one is due is for the caller to decide.</summary>
public sealed class AdsService : SingletonMono<AdsService>
{
    public Action<string>? OnLogEvent;

    public event Action? OnBannerAdShow;

    public event Action? OnBannerAdClose;

    public void Init()
    {
        // TODO(#12)
    }

    public void ShowRewardVideo(Action? onWatched, Action? onFailed, Action? onClosed, FireEventAdsData fireEventData) =>
        onFailed?.Invoke(); // TODO(#12)

    public void ShowInterstitial(Action? successCallback, Action? failCallback, FireEventAdsData fireEventData, Action? timeout = null)
    {
        // TODO(#12)
        failCallback?.Invoke();
        timeout?.Invoke();
    }

    public void ActiveAdLoading(bool isActive)
    {
        // TODO(#12)
    }

    public void ShowBanner(string placement) => OnBannerAdShow?.Invoke(); // TODO(#12)

    public void HideBanner() => OnBannerAdClose?.Invoke(); // TODO(#12)
}
