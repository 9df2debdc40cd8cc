/*
 * Looks up an event by name in a table of expected parameters and logs whatever differs, changing
 * neither the event nor the table. The lookup goes through a dictionary built on the first check.
 */
namespace Strutnova.Kit;

/// <summary>A table of what each event should carry. Events that differ are warned about and sent all the same.</summary>
public sealed class AnalyticQualityAsset
{
    public string name = "KivGDKAnalyticsQuality";
    public List<EventQuality> lstEvent = [];

    private Dictionary<string, EventQuality>? index;

    public void CheckEventQuality(string eventName, Dictionary<string, object> parameters)
    {
        // Built once, so entries added to lstEvent after the first check are not found.
        index ??= BuildIndex();
        if (!index.TryGetValue(eventName, out var quality))
        {
            Logging.LogWarningOnce($"Event not found in AnalyticQuality: {eventName}");
        }
        else if (string.Join('\n', quality.Violations(parameters)) is { Length: > 0 } violations)
        {
            Logging.LogWarningOnce($"Analytics quality violation found for event <{eventName}>\n{violations}");
        }
    }

    private Dictionary<string, EventQuality> BuildIndex()
    {
        var byName = new Dictionary<string, EventQuality>();
        foreach (var quality in lstEvent)
        {
            // The first entry of a name wins; later ones are reported and left out of the index.
            if (!byName.TryAdd(quality.eventName, quality))
            {
                Logging.LogWarningOnce($"Duplicate event: {quality.eventName}");
            }
        }

        return byName;
    }
}
