namespace Strutnova.Game.AnalyticsAds;

/// <summary>A row of "analytics_events". The time is in Unix milliseconds, and the parameters are typed JSON.</summary>
public sealed record EventTable(int session, long timestamp, string eventName, string eventParam);
