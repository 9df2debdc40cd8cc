namespace Strutnova.Game.Foundation;

/// <summary>How a screen makes room for the banner.</summary>
public enum BannerRoom
{
    /// <summary>The screen moves it itself, when the ad service says the banner came or went.</summary>
    ByHand,

    /// <summary>Room is made whenever the ad service shows its banner.</summary>
    WhenShown,

    /// <summary>Room is made for the banner of the experiment.</summary>
    ForExperiment,
}

/// <summary>The part of a screen that gives way to the banner.</summary>
public interface IBannerRoom
{
    void OnBannerShow();

    void OnBannerHide();
}

/// <summary>What the ad service says of its banner.</summary>
public interface IBannerEvents
{
    event Action? OnBannerAdShow;

    event Action? OnBannerAdClose;
}

/// <summary>
/// The ads that the screens and the run ask for: rewarded videos, interstitials and the banner. The ad service lies above
/// them, so it plugs in at start-up. Whether an ad is due is for the caller to decide, except where a member says otherwise.
/// </summary>
public interface IAdPlacements
{
    /// <summary>The ad service as it is now, whose banner's coming and going a screen can follow.</summary>
    IBannerEvents Banner { get; }

    /// <summary>The seconds between interstitials that the banner experiment gives; none outside it.</summary>
    float? ExperimentInterstitialInterval { get; }

    /// <summary>Whether the player is in the banner experiment and has played enough to see its banner.</summary>
    bool IsExperimentBannerDue { get; }

    /// <summary>Whether the experiment's banner is up.</summary>
    bool IsExperimentBannerShown { get; }

    /// <summary>Shows or hides the panel that covers the wait for an ad. It goes away by itself if no ad comes.</summary>
    void ShowAdLoading(bool isActive);

    void ShowRewardVideo(Action? onWatched, Action? onFailed, Action? onClosed, FireEventAdsData ad);

    void ShowInterstitial(Action? onShown, Action? onFailed, FireEventAdsData ad, Action? onTimeout = null);

    /// <summary>Shows the banner if this placement has one today.</summary>
    void ShowBannerIfDue(string placement);

    void HideBanner();

    void ShowExperimentBanner();

    void HideExperimentBanner();

    /// <summary>Lets the screen's stretched rectangle give way to the banner.</summary>
    IBannerRoom MakeRoomForBanner(SceneObject screen, BannerRoom room);
}

/// <summary>The ads that the launcher plugged in.</summary>
public static class AdPlacements
{
    private static readonly PerLaunch<IAdPlacements?> current = new();

    public static IAdPlacements Current => current.Value ?? throw new InvalidOperationException("No ad service has been plugged in.");

    public static void Use(IAdPlacements? placements) => current.Value = placements;
}
