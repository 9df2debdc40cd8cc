/*
 * Queues one row for each named delivery and, on Save, appends the waiting rows to a file named
 * after the time this object was created.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Strutnova.Kit;

/// <summary>Lists every delivery of this launch in a tab-separated file, for whoever is checking the events.</summary>
internal sealed class SessionStat
{
    private readonly string fileName = "SessionStat" + Clock.Now.ToString("_yyMMdd_HHmmss", CultureInfo.InvariantCulture) + ".tsv";
    private readonly ConcurrentQueue<EventStat> pending = new();
    private readonly StringBuilder text = new();
    private bool isFirstSave = true;

    public void Add(string eventNameToSend, List<string> adapters, Dictionary<string, object> parameters)
    {
        if (!string.IsNullOrEmpty(eventNameToSend))
        {
            // The parameters become text at once, because the event's pooled map is emptied on
            // Reset. The adapter list is held by reference and read only in Save.
            pending.Enqueue(new EventStat(eventNameToSend, adapters, JsonUtils.DictionaryToJson(parameters)));
        }
    }

    public void Save()
    {
        // The builder is reused; without this, rows already written would be appended again.
        text.Clear();
        // The heading goes out with the first save, even if no row is waiting.
        if (isFirstSave)
        {
            isFirstSave = false;
            text.Append("EventName\tAdapters\tParameters").Append('\n');
        }

        while (pending.TryDequeue(out var stat))
        {
            text.AppendJoin('\t', stat.eventNameToSend, string.Join(',', stat.adapters), stat.parameters).Append('\n');
        }

        GDKFileUtils.SaveAppend(fileName, text.ToString());
    }

    public void Clear() => pending.Clear();
}
