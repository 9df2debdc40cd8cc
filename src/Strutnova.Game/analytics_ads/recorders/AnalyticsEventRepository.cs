/*
 * Supplies the SQL and the parameter values, while EventRepository opens the file, makes the table
 * and runs the inserts on its worker.
 */
namespace Strutnova.Game.AnalyticsAds;

/// <summary>The table that holds every event with all of its parameters.</summary>
public sealed class AnalyticsEventRepository(string path) : EventRepository<EventTable>(
    path,
    "CREATE TABLE IF NOT EXISTS analytics_events (session INTEGER, timestamp INTEGER, event_name TEXT, event_param TEXT)",
    "INSERT INTO analytics_events (session, timestamp, event_name, event_param) VALUES (@session, @timestamp, @eventName, @eventParam)")
{
    /// <summary>
    /// The names must match the @ parameters of the INSERT above, or the insert fails and the row
    /// is lost.
    /// </summary>
    protected override (string Name, object Value)[] Bind(EventTable row) =>
        [("@session", row.session), ("@timestamp", row.timestamp), ("@eventName", row.eventName), ("@eventParam", row.eventParam)];
}
