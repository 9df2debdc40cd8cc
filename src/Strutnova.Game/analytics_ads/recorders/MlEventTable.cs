namespace Strutnova.Game.AnalyticsAds;

/// <summary>A row of "ml_events": the few values of an event that the player-value model needs.</summary>
public sealed record MlEventTable(int session, long timestamp, string eventName, string epSessionID, string songName)
{
    public string adFormat { get; init; } = "";

    public float adValue { get; init; }

    public string videoadsShowType { get; init; } = "";
}
