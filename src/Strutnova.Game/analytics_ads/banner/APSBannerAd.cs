using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The second banner network's loader, and the size and place of the banner that the game asks for.</summary>
public static class APSBannerAd
{
    /// <summary>The loader's class on a phone.</summary>
    public const string CLASS_NAME = "com.quillane.duveza.lane.APSBannerAd";

    public static AdSize BannerSize => AdSize.Banner;

    public static BannerPosition BannerPosition => BannerPosition.TOP;

    private static string appID => SdkKeys.Shipped.bannerNetworkAppId;

    private static string uuID => SdkKeys.Shipped.bannerNetworkSlotId;

    public static void LoadAd() => Sdks.BannerNetwork.LoadAd(appID, uuID, BannerSize.Width, BannerSize.Height);
}
