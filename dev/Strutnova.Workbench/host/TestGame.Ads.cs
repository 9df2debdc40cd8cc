using System.Text.Json;
using Microsoft.Data.Sqlite;
using Strutnova.Game.AnalyticsAds;
using Strutnova.Services;

namespace Strutnova.Workbench;

// Sitting through ads, and reading back the events that the game has recorded.
public sealed partial class TestGame
{
    /// <summary>The local mediation, whose formats can each be made unavailable or fail.</summary>
    public LocalMediation Ads => (LocalMediation)Sdks.Mediation;

    public bool IsAdShowing => Ads.IsShowing;

    /// <summary>Watches the rewarded video that has been asked for to its end, and collects the reward.</summary>
    public void WatchAd()
    {
        RunUntil(() => CanTap("CollectAd"), withinSeconds: AdCard.RewardSeconds + 2);
        Tap("CollectAd");
    }

    /// <summary>Closes an interstitial, or a video before it has earned anything.</summary>
    public void CloseAd() => Tap("CloseAd");

    /// <summary>Every row of the analytics database so far, in order and over all launches.</summary>
    public List<RecordedEvent> RecordedEvents()
    {
        // One step delivers what is queued, and the next waits for it to be written.
        Step(2);
        using var database = new SqliteConnection($"Data Source={SqliteAnalyticsAdapter.databaseFile};Pooling=False");
        database.Open();
        using var query = new SqliteCommand("SELECT session, event_name, event_param FROM analytics_events ORDER BY rowid", database);
        using var rows = query.ExecuteReader();
        List<RecordedEvent> events = [];
        while (rows.Read())
        {
            var parameters = JsonElement.Parse(rows.GetString(2)).EnumerateArray().ToDictionary(
                entry => entry.GetProperty("key").ToString(),
                entry => entry.GetProperty("value").EnumerateObject().Single().Value.ToString());
            events.Add(new RecordedEvent(rows.GetInt32(0), rows.GetString(1), parameters));
        }

        return events;
    }
}
