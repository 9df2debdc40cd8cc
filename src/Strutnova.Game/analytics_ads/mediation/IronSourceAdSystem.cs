using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The game's ad service over the mediation SDK. The kit starts that SDK; this shows its ads and relays its events.</summary>
public sealed class IronSourceAdSystem : Component, IAds
{
    public static readonly Template<IronSourceAdSystem> Template =
        new(() => new SceneObject(nameof(IronSourceAdSystem)).Add<IronSourceAdSystem>());

    public event Action? InterstitialRequestFailedCallback;

    public event Action? InterstitialReadyCallback;

    public event Action? InterstitialOpenedCallback;

    public event Action? InterstitialClosedCallback;

    public event Action? InterstitialShowSucceededCallback;

    public event Action? InterstitialShowFailedCallback;

    public event Action? InterstitialClickedCallback;

    public event Action? RewardedVideoShowFailedCallback;

    public event Action? RewardedVideoOpenedCallback;

    public event Action? RewardedVideoClosedCallback;

    public event Action? RewardedCallback;

    public event Action? RewardedVideoClickCallback;

    public event Action? BannerRequestSucceededCallback;

    public event Action? BannerRequestFailedCallback;

    public event Action? BannerAdsClickCallback;

    public event Action? BannerShowCallback;

    // This SDK has no event that answers to the next four.
    public event Action? InterstitialRequestSucceededCallback { add { } remove { } }

    public event Action? InterstitialLoadFailedCallback { add { } remove { } }

    public event Action? RewardedVideoReadyCallback { add { } remove { } }

    public event Action? RewardedVideoNotReadyCallback { add { } remove { } }

    public bool IsInitialized { get; private set; }

    private static IMediation Sdk => Sdks.Mediation;

    /// <summary>The key is not needed here: the kit's adapter starts the SDK with its own.</summary>
    public void Init(string appKey)
    {
        PassOnConsent();
        GoogleCMPSupport.OnConsentCheckCompleted += _ => PassOnConsent();
        RelayInterstitial(Sdk.Interstitial);
        RelayRewarded(Sdk.Rewarded);
        RelayBanner(Sdk.Banner);
        Sdk.ImpressionDataReady += AdRevenue.Report;
        IsInitialized = true;
    }

    public AdPlacement getPlacementInfo(string name) => throw new NotImplementedException("This mediation knows no placements.");

    public bool IsAdReady(AdType type) => type switch
    {
        AdType.Interstitial => Sdk.Interstitial.IsReady,
        AdType.Reward => Sdk.Rewarded.IsReady,
        _ => false,
    };

    public void ShowFullAds(string? placementName = null) => Sdk.Interstitial.Show(placementName);

    public void ShowVideoAds(string? placementName = null) => Sdk.Rewarded.Show(placementName);

    public void RequestBanner(BannerPosition position, string? placementName = null)
    {
        if (Enum.IsDefined(position))
        {
            Sdk.Banner.Load(AdSize.Banner, atBottom: position == BannerPosition.BOTTOM);
        }
    }

    public void DestroyBanner() => Sdk.Banner.Destroy();

    public void ShowBanner() => Sdk.Banner.Display();

    public void HideBanner() => Sdk.Banner.Hide();

    private static void PassOnConsent()
    {
        Sdks.AdQuality.SetUserConsent(Sdks.Consent.HasConsented);
        Sdk.SetConsent(Sdks.Consent.HasConsented);
    }

    private void RelayInterstitial(IFullScreenAds ads)
    {
        ads.Ready += () => InterstitialReadyCallback?.Invoke();
        ads.LoadFailed += _ => InterstitialRequestFailedCallback?.Invoke();
        ads.Opened += () => InterstitialOpenedCallback?.Invoke();
        ads.Closed += () => InterstitialClosedCallback?.Invoke();
        ads.Closed += ads.Load;
        ads.ShowSucceeded += () => InterstitialShowSucceededCallback?.Invoke();
        ads.ShowFailed += _ => InterstitialShowFailedCallback?.Invoke();
        ads.Clicked += () => InterstitialClickedCallback?.Invoke();
    }

    private void RelayRewarded(IFullScreenAds ads)
    {
        ads.ShowFailed += _ => RewardedVideoShowFailedCallback?.Invoke();
        ads.Opened += () => RewardedVideoOpenedCallback?.Invoke();
        ads.Closed += () => RewardedVideoClosedCallback?.Invoke();
        ads.Rewarded += () => RewardedCallback?.Invoke();
        ads.Clicked += () => RewardedVideoClickCallback?.Invoke();
    }

    private void RelayBanner(IBannerAds banner)
    {
        banner.Loaded += () => BannerRequestSucceededCallback?.Invoke();
        banner.LoadFailed += _ => BannerRequestFailedCallback?.Invoke();
        banner.Clicked += () => BannerAdsClickCallback?.Invoke();
        banner.ScreenPresented += () => BannerShowCallback?.Invoke();
    }
}
