namespace Strutnova.Game.AnalyticsAds;

/// <summary>The payload of the banner experiment.</summary>
public sealed class BannerAdsConfig
{
    /// <summary>Songs to be started in this launch before a banner may show.</summary>
    public int songstart;

    /// <summary>Days to pass after the first day of play.</summary>
    public int daydiff;

    /// <summary>Seconds of play between interstitials.</summary>
    public float intervals;
    public bool isBottom;
}
