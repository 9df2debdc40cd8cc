using System.Text.Json;
using Strutnova.Game.Framework;
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

/// <summary>Hands the game's plain events to the kit and, at the start, what older versions of the game had counted.</summary>
public sealed class AnalyticService : SingletonMono<AnalyticService>
{
    private const string EVENT_CACHE_LOCAL_KEY = "EVENT_CACHE_LOCAL_KEY";
    private const string AttributionAdapter = "AppsFlyer";

    public void LogEvent(string customEventName, Dictionary<string, object>? eventData = null) =>
        KivGDK.Analytics.LogEvent(customEventName, eventData);

    /// <summary>Delivered only the first time that this name is logged on the installation.</summary>
    public void LogEventOneTime(string customEventName, Dictionary<string, object>? eventData = null) =>
        KivGDK.Analytics.LogFunnelEvent(customEventName, eventData, signature: "");

    public void SetEventSendToAF(List<string> values) => KivGDK.Analytics.OnlyAllowEvents(values, AttributionAdapter);

    /// <summary>Has no effect: the kit's own settings decide what it logs.</summary>
    public void SetShowDebugLog(bool show)
    {
    }

    protected override void OnFirstFrame()
    {
        var fireEventCounter = FireEventCounter.Load();
        var eventCacher = LoadCacher();
        KivGDK.Analytics.Migrate(eventCacher.eventNames, fireEventCounter.CountsByName());
    }

    private static EventNameCacher LoadCacher()
    {
        try
        {
            return RecordJson.Read<EventNameCacher>(Preferences.GetString(EVENT_CACHE_LOCAL_KEY)) ?? new();
        }
        catch (JsonException error)
        {
            Log.Error("Firebase Analytics Load Cache Error :: " + error.Message);
            return new EventNameCacher();
        }
    }

    /// <summary>The once-ever events that older versions had sent.</summary>
    public sealed class EventNameCacher
    {
        public List<string> eventNames = [];
    }
}
