namespace Strutnova.Game.AnalyticsAds;

/// <summary>Decides where the banner shows.</summary>
public static class BannerAdsManager
{
    public static bool IsShowBanner(string placement) => false; // TODO(#12)
}
