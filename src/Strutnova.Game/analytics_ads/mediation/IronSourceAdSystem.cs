/*
 * Gives the game its interstitials, rewarded videos and banners by passing each call on to the
 * shared mediation SDK and turning the SDK's events into those of IAds. Init passes on the
 * player's consent, then sets up the relays for each format and for ad revenue; until it has run,
 * calls still go to the SDK but no event comes back. ISInterstitialLogic and ISRewardedVideoLogic
 * listen to the same SDK formats for the kit, so one SDK event can reach both sides.
 */
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The game's ad service over the mediation SDK. The kit starts that SDK; this shows its ads and relays its events.</summary>
public sealed class IronSourceAdSystem : Component, IAds
{
    /// <summary>
    /// ServiceTemplates.Find returns this under the class name. Each run of the factory makes a new
    /// scene object of that name with the component on it.
    /// </summary>
    public static readonly Template<IronSourceAdSystem> Template =
        new(() => new SceneObject(nameof(IronSourceAdSystem)).Add<IronSourceAdSystem>());

    /// <summary>
    /// Raised by the SDK's LoadFailed event, so this is where a failed load is heard;
    /// InterstitialLoadFailedCallback stays silent.
    /// </summary>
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

    /// <summary>
    /// Raised when the SDK reports ScreenPresented; ShowBanner does not raise it by itself.
    /// </summary>
    public event Action? BannerShowCallback;

    // This SDK has no event that answers to the next four.
    public event Action? InterstitialRequestSucceededCallback { add { } remove { } }

    public event Action? InterstitialLoadFailedCallback { add { } remove { } }

    /// <summary>
    /// Subscribing is accepted but the handler is dropped, so poll IsAdReady(AdType.Reward) to
    /// learn whether a video is ready.
    /// </summary>
    public event Action? RewardedVideoReadyCallback { add { } remove { } }

    public event Action? RewardedVideoNotReadyCallback { add { } remove { } }

    /// <summary>
    /// True once the relays are in place, which says nothing of whether the SDK itself has finished
    /// starting.
    /// </summary>
    public bool IsInitialized { get; private set; }

    private static IMediation Sdk => Sdks.Mediation;

    /// <summary>What this relays from the SDK, let go of as the launch that both belong to ends.</summary>
    private readonly Subscriptions relays = App.Current.Own(new Subscriptions());

    /// <summary>The key is not needed here: the kit's adapter starts the SDK with its own.</summary>
    public void Init(string appKey)
    {
        // Consent goes out before the relays are set up, and again after each completed consent
        // check. The check's own result is ignored, as PassOnConsent reads the current answer from
        // Sdks.Consent.
        PassOnConsent();
        relays.Subscribe<Action<bool>>(
            _ => PassOnConsent(), passed => GoogleCMPSupport.OnConsentCheckCompleted += passed, passed => GoogleCMPSupport.OnConsentCheckCompleted -= passed);
        // Each run adds a further set of handlers, so Init is to be called once; after a second
        // call the game would hear the same event twice.
        RelayInterstitial(Sdk.Interstitial);
        RelayRewarded(Sdk.Rewarded);
        RelayBanner(Sdk.Banner);
        relays.Subscribe<IMediation, Action<AdImpressionData?>>(
            Sdk, AdRevenue.Report, static (on, heard) => on.ImpressionDataReady += heard, static (on, heard) => on.ImpressionDataReady -= heard);
        IsInitialized = true;
    }

    public AdPlacement getPlacementInfo(string name) => throw new NotImplementedException("This mediation knows no placements.");

    /// <summary>
    /// Banners have no readiness to ask for here: AdType.Banner, like an undefined value, gives
    /// false even while a banner is on screen.
    /// </summary>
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
        // BannerPosition starts at 1, so an unset value of 0 is not defined and the request is
        // dropped without an event. TOP loads with atBottom false and BOTTOM with true, both at
        // the size AdSize.Banner.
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

    /// <summary>
    /// The lambdas look up the callback when the SDK's event arrives, so listeners that join after
    /// Init are heard too, and having none is no error. Handing over the callback's delegate itself
    /// would fix the listeners as they stood at Init.
    /// </summary>
    private void RelayInterstitial(IFullScreenAds ads)
    {
        relays.Subscribe<IFullScreenAds, Action>(
            ads, () => InterstitialReadyCallback?.Invoke(), static (on, heard) => on.Ready += heard, static (on, heard) => on.Ready -= heard);
        relays.Subscribe<IFullScreenAds, Action<SdkError>>(
            ads, _ => InterstitialRequestFailedCallback?.Invoke(), static (on, heard) => on.LoadFailed += heard, static (on, heard) => on.LoadFailed -= heard);
        relays.Subscribe<IFullScreenAds, Action>(
            ads, () => InterstitialOpenedCallback?.Invoke(), static (on, heard) => on.Opened += heard, static (on, heard) => on.Opened -= heard);
        relays.Subscribe<IFullScreenAds, Action>(
            ads, () => InterstitialClosedCallback?.Invoke(), static (on, heard) => on.Closed += heard, static (on, heard) => on.Closed -= heard);
        // Besides telling the game, a close starts loading the next interstitial; nothing else in
        // this class calls Load for that format.
        relays.Subscribe<IFullScreenAds, Action>(
            ads, ads.Load, static (on, heard) => on.Closed += heard, static (on, heard) => on.Closed -= heard);
        relays.Subscribe<IFullScreenAds, Action>(
            ads, () => InterstitialShowSucceededCallback?.Invoke(), static (on, heard) => on.ShowSucceeded += heard, static (on, heard) => on.ShowSucceeded -= heard);
        relays.Subscribe<IFullScreenAds, Action<SdkError>>(
            ads, _ => InterstitialShowFailedCallback?.Invoke(), static (on, heard) => on.ShowFailed += heard, static (on, heard) => on.ShowFailed -= heard);
        relays.Subscribe<IFullScreenAds, Action>(
            ads, () => InterstitialClickedCallback?.Invoke(), static (on, heard) => on.Clicked += heard, static (on, heard) => on.Clicked -= heard);
    }

    private void RelayRewarded(IFullScreenAds ads)
    {
        relays.Subscribe<IFullScreenAds, Action<SdkError>>(
            ads, _ => RewardedVideoShowFailedCallback?.Invoke(), static (on, heard) => on.ShowFailed += heard, static (on, heard) => on.ShowFailed -= heard);
        relays.Subscribe<IFullScreenAds, Action>(
            ads, () => RewardedVideoOpenedCallback?.Invoke(), static (on, heard) => on.Opened += heard, static (on, heard) => on.Opened -= heard);
        relays.Subscribe<IFullScreenAds, Action>(
            ads, () => RewardedVideoClosedCallback?.Invoke(), static (on, heard) => on.Closed += heard, static (on, heard) => on.Closed -= heard);
        relays.Subscribe<IFullScreenAds, Action>(
            ads, () => RewardedCallback?.Invoke(), static (on, heard) => on.Rewarded += heard, static (on, heard) => on.Rewarded -= heard);
        relays.Subscribe<IFullScreenAds, Action>(
            ads, () => RewardedVideoClickCallback?.Invoke(), static (on, heard) => on.Clicked += heard, static (on, heard) => on.Clicked -= heard);
    }

    private void RelayBanner(IBannerAds banner)
    {
        relays.Subscribe<IBannerAds, Action>(
            banner, () => BannerRequestSucceededCallback?.Invoke(), static (on, heard) => on.Loaded += heard, static (on, heard) => on.Loaded -= heard);
        // The error is dropped because the callback carries no argument; IronSourceAdapter hears
        // the same failure and acts on its code.
        relays.Subscribe<IBannerAds, Action<SdkError>>(
            banner, _ => BannerRequestFailedCallback?.Invoke(), static (on, heard) => on.LoadFailed += heard, static (on, heard) => on.LoadFailed -= heard);
        relays.Subscribe<IBannerAds, Action>(
            banner, () => BannerAdsClickCallback?.Invoke(), static (on, heard) => on.Clicked += heard, static (on, heard) => on.Clicked -= heard);
        relays.Subscribe<IBannerAds, Action>(
            banner, () => BannerShowCallback?.Invoke(), static (on, heard) => on.ScreenPresented += heard, static (on, heard) => on.ScreenPresented -= heard);
    }
}
