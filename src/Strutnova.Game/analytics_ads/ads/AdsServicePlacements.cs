using Strutnova.Game.Foundation;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>
/// The ads as the lower layers ask for them, each request handed to the ad service running at the time. The banner's switches are
/// asked of the menus' options at each question.
/// </summary>
public sealed class AdsServicePlacements(IMenuOptionsSource menus) : IAdPlacements
{
    public IBannerEvents Banner => AdsService.Instance;

    public float? ExperimentInterstitialInterval => menus.Menu.Banner?.intervals;

    public bool IsExperimentBannerDue => menus.Menu.Banner != null && ABBannerAds.isCanShowBanner;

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
        Menus = menus,
        hasBannerAds = room == BannerRoom.ForExperiment,
        autoDetectBanner = room == BannerRoom.WhenShown,
    });
}
