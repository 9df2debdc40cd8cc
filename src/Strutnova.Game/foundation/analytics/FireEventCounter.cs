/*
 * Reads the event counts kept in the preferences and sums them by event name, for the analytics
 * service to hand on when it starts. A null result or malformed JSON gives an empty counter, not
 * an error.
 */
using System.Text.Json;

namespace Strutnova.Game.Foundation;

/// <summary>The per-event counters that older versions of the game kept in the preferences.</summary>
public sealed class FireEventCounter
{
    private const string PreferenceKey = "fire_event_counter";

    public List<Item> events = [];

    public static FireEventCounter Load()
    {
        try
        {
            return RecordJson.Read<FireEventCounter>(Preferences.GetString(PreferenceKey)) ?? new();
        }
        catch (JsonException)
        {
            return new FireEventCounter();
        }
    }

    /// <summary>
    /// Null entries are dropped and entries of one name are added up, so counts of 2 and 3 under
    /// the same name give 5 and ToDictionary meets no repeated key.
    /// </summary>
    public Dictionary<string, int> CountsByName() =>
        events.OfType<Item>().AggregateBy(item => item.name, 0, (sum, item) => sum + item.count).ToDictionary();

    public sealed class Item
    {
        public string name = "";
        public int count;
    }
}
