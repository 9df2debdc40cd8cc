using Strutnova.Game.Foundation;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The banner experiment: whether the player is in it, and whether she has played enough to see a banner.</summary>
public static class ABBannerAds
{
    private const int WidestPhone = 720;

    private static readonly PerLaunch<Experiment> state = new(() => new Experiment());

    /// <summary>Present exactly while the experiment is active; never before it has started.</summary>
    public static BannerAdsConfig? bannerAdsConfig => state.Value.menus?.Menu.Banner;

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(bannerAdsConfig))]
    public static bool IsActive => bannerAdsConfig != null;

    public static bool IsShow => state.Value.isShown;

    public static bool IsBannerLoaded => state.Value.isLoaded;

    public static bool isAllowNotchOverlapBannerAndroid { get => state.Value.mayOverlapNotch; set => state.Value.mayOverlapNotch = value; }

    /// <summary>Raised when <see cref="isCanShowBanner"/> gives another answer than the time before.</summary>
    public static Action? OnRefreshBanner { get => state.Value.refresh; set => state.Value.refresh = value; }

    public static Vector2 BannerSize => Screen.Width <= WidestPhone ? new Vector2(320, 50) : new Vector2(728, 90);

    public static bool isCanShowBanner
    {
        get
        {
            var answer = IsActive
                && UserDataService.Instance.DayUserPlayed >= bannerAdsConfig.daydiff
                && UserDataService.Instance.sessionData.songStart >= bannerAdsConfig.songstart;
            if (answer != state.Value.couldShow)
            {
                state.Value.couldShow = answer;
                OnRefreshBanner?.Invoke();
            }

            return answer;
        }
    }

    /// <summary>Starts the experiment, whose rules are then asked of the menus' options at each question.</summary>
    public static void Init(IMenuOptionsSource menus)
    {
        state.Value.menus = menus;
        MenuOptions.StartBanner();
    }

    /// <summary>Only marks the banner as shown; showing it is the ad service's work.</summary>
    public static void ShowBanner() => (state.Value.isLoaded, state.Value.isShown) = (true, true);

    public static void HideBanner()
    {
        AdsService.Instance.HideBanner();
        state.Value.isShown = false;
    }

    private sealed class Experiment
    {
        public bool isShown;
        public bool isLoaded;
        public bool couldShow;
        public bool mayOverlapNotch = true;
        public Action? refresh;
        public IMenuOptionsSource? menus;
    }
}
