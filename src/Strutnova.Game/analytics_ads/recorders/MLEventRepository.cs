using System.Globalization;
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The narrow table of events from which the player-value model gets its input.</summary>
public sealed class MLEventRepository(string path) : EventRepository<MlEventTable>(
    path,
    "CREATE TABLE IF NOT EXISTS ml_events (session INTEGER, timestamp INTEGER, event_name TEXT, ad_format TEXT, ad_value REAL, " +
    "ep_session_id TEXT, videoads_show_type TEXT, song_name TEXT)",
    "INSERT INTO ml_events (session, timestamp, event_name, ad_format, ad_value, ep_session_id, videoads_show_type, song_name) " +
    "VALUES (@session, @timestamp, @event_name, @ad_format, @ad_value, @ep_session_id, @videoads_show_type, @song_name)")
{
    /// <summary>The numbers that the shipped query yields, in order. A cell that is no number is skipped.</summary>
    public List<float> AggregateData()
    {
        List<float> numbers = [];
        foreach (var cell in Query(Resources.LoadText("prediction/puv-query") ?? ""))
        {
            if (float.TryParse(ValueText.Of(cell), CultureInfo.InvariantCulture, out var number))
            {
                numbers.Add(number);
            }
        }

        return numbers;
    }

    protected override (string Name, object Value)[] Bind(MlEventTable row) =>
    [
        ("@session", row.session), ("@timestamp", row.timestamp), ("@event_name", row.eventName), ("@ad_format", row.adFormat),
        ("@ad_value", row.adValue), ("@ep_session_id", row.epSessionID), ("@videoads_show_type", row.videoadsShowType),
        ("@song_name", row.songName),
    ];
}
