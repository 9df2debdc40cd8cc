namespace Strutnova.Game.AnalyticsAds;

/// <summary>The banner sizes that the kit's mediation adapter can be set to.</summary>
public enum IronSourceBannerSizeEnum
{
    BANNER = 0,
    LARGE = 1,
    RECTANGLE = 2,
    SMART = 3,
    CUSTOM = 4,
}
