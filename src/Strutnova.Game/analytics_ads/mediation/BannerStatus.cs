namespace Strutnova.Game.AnalyticsAds;

/// <summary>What the kit's mediation adapter knows of the SDK's banner.</summary>
public enum BannerStatus
{
    None = 0,
    Requested = 1,
    Failed = 2,
    Success = 3,
}
