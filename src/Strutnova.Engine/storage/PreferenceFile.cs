using System.Text.Encodings.Web;
using System.Text.Json;

namespace Strutnova.Engine;

/// <summary>The preferences on disk: one JSON object of texts and numbers, and a spare copy of the last one written.</summary>
internal sealed class PreferenceFile(string folder)
{
    public const string Name = "preferences.json";

    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string path = Path.Combine(folder, Name);
    private readonly string sparePath = Path.Combine(folder, "preferences.last-good.json");
    private readonly Lock writing = new();
    private volatile int writtenRevision;
    private volatile string? failure;

    public int WrittenRevision => writtenRevision;

    /// <summary>Why the latest write failed; null when it did not.</summary>
    public string? Failure => failure;

    public Dictionary<string, object> Load()
    {
        if (!File.Exists(path))
        {
            return [];
        }

        // The spare is rewritten at the next save, so one that could not be read is kept aside first, even when it is not needed.
        // A damaged file matches no revision, so the next save mends it even if nothing has changed.
        var spare = File.Exists(sparePath) ? TryRead(sparePath) : [];
        if (spare is null)
        {
            var spareKeptAs = SafeFile.DamagedName(sparePath);
            Log.Error($"[Preferences] {Path.GetFileName(sparePath)} is damaged; it is kept as {Path.GetFileName(spareKeptAs)}");
            Attempt(() => File.Copy(sparePath, spareKeptAs));
            writtenRevision = -1;
        }

        if (TryRead(path) is { } values)
        {
            return values;
        }

        var keptAs = SafeFile.DamagedName(path);
        Log.Error($"[Preferences] {Name} is damaged; it is kept as {Path.GetFileName(keptAs)} and the last good copy is used");
        Attempt(() => File.Copy(path, keptAs));

        writtenRevision = -1;
        return spare ?? [];
    }

    /// <summary>Safe from any thread. A snapshot that a newer one has overtaken is dropped.</summary>
    public void Write(Dictionary<string, object> values, int revision)
    {
        lock (writing)
        {
            if (revision <= writtenRevision)
            {
                return;
            }

            var bytes = JsonSerializer.SerializeToUtf8Bytes(values, Readable);
            Attempt(() =>
            {
                SafeFile.Write(path, bytes);
                SafeFile.Write(sparePath, bytes);
                writtenRevision = revision;
            });
        }
    }

    private void Attempt(Action diskWork)
    {
        try
        {
            diskWork();
            failure = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failure = error.Message;
        }
    }

    private static Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = entry.Value;
                values[entry.Name] = value.ValueKind == JsonValueKind.Number ? value.GetDouble() : value.GetString() ?? "";
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
