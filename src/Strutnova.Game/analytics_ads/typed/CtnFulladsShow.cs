namespace Strutnova.Game.AnalyticsAds;

/// <summary>One showing of an interstitial.</summary>
internal sealed class CtnFulladsShow() : AdShowContainer("fullads");
