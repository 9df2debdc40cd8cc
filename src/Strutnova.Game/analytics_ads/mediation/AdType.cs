namespace Strutnova.Game.AnalyticsAds;

/// <summary>The formats of ad that the game asks its ad service for.</summary>
public enum AdType
{
    Interstitial = 0,
    Reward = 1,
    Banner = 2,
}
