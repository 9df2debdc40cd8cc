namespace Strutnova.Game.AnalyticsAds;

/// <summary>Hands the game's plain events to the kit.</summary>
public sealed class AnalyticService : SingletonMono<AnalyticService>
{
    public void LogEvent(string customEventName, Dictionary<string, object>? eventData = null)
    {
        // TODO(#12)
    }

    public void SetEventSendToAF(List<string> values)
    {
        // TODO(#12)
    }

    public void SetShowDebugLog(bool show)
    {
    }
}
