/*
 * Turns recorded events into rows for an MLEventRepository on its own database file, and hands
 * back that repository's aggregate as a list of floats. ToRow fills the ad columns for ad
 * impressions only.
 */
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Writes a narrow row for every event to "ml-analytics.db", and sums them up for the player-value model.</summary>
public sealed class MLAnalyticsAdapter : RecorderAdapter<MlEventTable, MLEventRepository>
{
    public static string DatabaseFile => GDKFileUtils.GetPath("ml-analytics.db");

    public List<float> AggregateData()
    {
        if (repository == null)
        {
            Logging.LogError("[MLAnalyticsAdapter] AggregateData with repository = null");
        }

        // Without a repository the result is an empty list, after the logged error, so callers
        // never get null.
        return repository?.AggregateData() ?? [];
    }

    protected override MLEventRepository OpenRepository()
    {
        Log.Info($"MLAnalyticsAdapter: database path: {DatabaseFile}");
        return new MLEventRepository(DatabaseFile);
    }

    protected override MlEventTable ToRow(int session, long timestamp, string eventName, Dictionary<string, object> parameters)
    {
        var row = new MlEventTable(session, timestamp, eventName, Text("ep_session_id"), Text("song_name"));
        if (eventName != "ad_impression")
        {
            return row;
        }

        var value = parameters.GetValueOrDefault("value");
        // Only a float or a double counts: 0.5 is kept, while a missing value, an int 1 or a
        // string "0.5" gives 0.
        var revenue = value is float or double ? Convert.ToSingle(value) : 0;
        return row with { adFormat = Text("ad_format"), videoadsShowType = Text("reward"), adValue = revenue };

        // A missing key and a value that is not a string both give an empty text.
        string Text(string key) => parameters.GetValueOrDefault(key) as string ?? "";
    }
}
