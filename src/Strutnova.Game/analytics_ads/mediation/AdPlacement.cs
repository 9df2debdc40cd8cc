namespace Strutnova.Game.AnalyticsAds;

/// <summary>A place where an ad is offered, and what it pays.</summary>
public sealed record AdPlacement(string PlacementName, string RewardName, int RewardAmount);
