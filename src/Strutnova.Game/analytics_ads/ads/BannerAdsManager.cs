using Strutnova.Game.Foundation;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Decides where the banner shows: on the player's second day only, in the places that the remote configuration lists.</summary>
public static class BannerAdsManager
{
    private const int BannerDay = 2;

    private static readonly PerLaunch<IMenuOptionsSource?> menus = new();

    /// <summary>Where the banner's places are asked, on the banner's day only; the launcher hands it before any screen asks.</summary>
    public static IMenuOptionsSource Menus { get => menus.Value ?? MenuOptionsSource.Defaults; set => menus.Value = value; }

    public static bool IsShowBanner(string placement) =>
        UserDataService.Instance.GetCurrentDay() == BannerDay
        && Menus.Menu.BannerLocations.Contains(placement);

    public static void ShowIfDue(string placement)
    {
        if (IsShowBanner(placement))
        {
            AdsService.Instance.ShowBanner(placement);
        }
    }
}
