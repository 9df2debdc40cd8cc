using Strutnova.Game.Foundation;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The ads as the lower layers ask for them, each request handed to the ad service running at the time.</summary>
public sealed class AdsServicePlacements : IAdPlacements
{
    public IBannerEvents Banner => AdsService.Instance;

    public float? ExperimentInterstitialInterval => MenuOptions.Current.Banner?.intervals;

    public bool IsExperimentBannerDue => MenuOptions.Current.Banner != null && ABBannerAds.isCanShowBanner;

    public bool IsExperimentBannerShown => ABBannerAds.IsShow;

    public void ShowAdLoading(bool isActive) => AdsService.Instance.ActiveAdLoading(isActive);

    public void ShowRewardVideo(Action? onWatched, Action? onFailed, Action? onClosed, FireEventAdsData ad) =>
        AdsService.Instance.ShowRewardVideo(onWatched, onFailed, onClosed, ad);

    public void ShowInterstitial(Action? onShown, Action? onFailed, FireEventAdsData ad, Action? onTimeout = null) =>
        AdsService.Instance.ShowInterstitial(onShown, onFailed, ad, onTimeout);

    public void ShowBannerIfDue(string placement) => BannerAdsManager.ShowIfDue(placement);

    public void HideBanner() => AdsService.Instance.HideBanner();

    public void ShowExperimentBanner() => ABBannerAds.ShowBanner();

    public void HideExperimentBanner() => ABBannerAds.HideBanner();

    public IBannerRoom MakeRoomForBanner(SceneObject screen, BannerRoom room) => screen.Add(new BannerAdsCanvas
    {
        hasBannerAds = room == BannerRoom.ForExperiment,
        autoDetectBanner = room == BannerRoom.WhenShown,
    });
}
