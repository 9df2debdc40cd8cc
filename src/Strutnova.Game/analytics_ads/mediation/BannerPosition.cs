namespace Strutnova.Game.AnalyticsAds;

/// <summary>The edge of the screen at which a banner sits.</summary>
public enum BannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}
