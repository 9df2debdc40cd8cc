using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Strutnova.Engine;

/// <summary>
/// The preferences on disk: one JSON object of texts and numbers, and a spare copy of the last one that was written, read back,
/// parsed and found good.
/// </summary>
/// <param name="checks">What a key's text must pass for the file to be good, by the key.</param>
internal sealed class PreferenceFile(string folder, IReadOnlyDictionary<string, Func<string, bool>> checks)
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
    private bool hasReportedBadValue;

    public int WrittenRevision => writtenRevision;

    /// <summary>Why the latest write failed; null when it did not.</summary>
    public string? Failure => failure;

    /// <summary>The values of the spare copy as this launch found it; empty when there was none to read.</summary>
    public IReadOnlyDictionary<string, object> LastGood { get; private set; } = new Dictionary<string, object>();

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

        LastGood = spare ?? [];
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
                KeepIfGood(bytes);
                writtenRevision = revision;
            });
        }
    }

    // The spare is only worth having when it differs from a spoiled file: what reached the disk, parsed and passed each key's
    // check. Until a value that failed has been mended, the spare keeps the copy before it.
    private void KeepIfGood(byte[] bytes)
    {
        var written = File.ReadAllBytes(path);
        if (!written.AsSpan().SequenceEqual(bytes) || Parse(Encoding.UTF8.GetString(written)) is not { } values)
        {
            throw new IOException($"{Name} did not read back as it was written");
        }

        var spoiled = checks
            .FirstOrDefault(check => values.TryGetValue(check.Key, out var value) && !(value is string text && check.Value(text))).Key;
        if (spoiled is null)
        {
            SafeFile.Write(sparePath, written);
        }
        else if (!hasReportedBadValue)
        {
            hasReportedBadValue = true;
            Log.Warning($"[Preferences] {spoiled} cannot be read, so {Path.GetFileName(sparePath)} keeps the copy before it");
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
            return Parse(File.ReadAllText(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static Dictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = entry.Value;
                values[entry.Name] = value.ValueKind == JsonValueKind.Number ? value.GetDouble() : value.GetString() ?? "";
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
