using Strutnova.Game.Foundation;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Decides where the banner shows: on the player's second day only, in the places that the remote configuration lists.</summary>
public static class BannerAdsManager
{
    private const int BannerDay = 2;

    public static bool IsShowBanner(string placement) =>
        UserDataService.Instance.GetCurrentDay() == BannerDay
        && MenuOptions.Current.BannerLocations.Contains(placement);

    public static void ShowIfDue(string placement)
    {
        if (IsShowBanner(placement))
        {
            AdsService.Instance.ShowBanner(placement);
        }
    }
}
