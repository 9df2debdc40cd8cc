using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Writes every event to "gdk-analytics.db", for whoever wants to study a player's history. The game never reads it.</summary>
public sealed class SqliteAnalyticsAdapter : RecorderAdapter<EventTable, AnalyticsEventRepository>
{
    public static string databaseFile => GDKFileUtils.GetPath("gdk-analytics.db");

    public override float GetTimeoutInEditor() => 0;

    public override float GetTimeoutInRuntime() => 0;

    protected override AnalyticsEventRepository OpenRepository()
    {
        Logging.Log($"SqliteAnalyticsAdapter: database path: {databaseFile}");
        return new AnalyticsEventRepository(databaseFile);
    }

    protected override EventTable ToRow(int session, long timestamp, string eventName, Dictionary<string, object> parameters) =>
        new(session, timestamp, eventName, SqliteAnalyticsParser.ToJson(parameters));
}
