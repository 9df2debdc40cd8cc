using System.Text.Json;

namespace Strutnova.Services;

/// <summary>Serves a JSON file as the remote configuration. Reading it costs nothing, so every fetch is a real one.</summary>
public sealed class LocalRemoteConfig(string documentFile) : LocalService("remote-config"), ICloudRemoteConfig
{
    /// <summary>The largest document served: hundreds of times the shipped ones, and nothing that the game would keep whole.</summary>
    public const int MaxDocumentBytes = 1024 * 1024;

    private Dictionary<string, string> fetched = [];

    /// <summary>The document's top-level keys, each with its value as the text that the service would send.</summary>
    public static Dictionary<string, string> Flatten(string? document) =>
        (DocumentJson.Read<Dictionary<string, JsonElement>>(document) ?? []).ToDictionary(
            entry => entry.Key,
            entry => entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : DocumentJson.Write(entry.Value));

    public void Configure(long minimumFetchIntervalMs, long fetchTimeoutMs) =>
        Journal.Record("configure", minimumFetchIntervalMs, fetchTimeoutMs);

    public bool Fetch()
    {
        Journal.Record("fetch", Path.GetFileName(documentFile));
        if (!Device.IsOnline)
        {
            return false;
        }

        try
        {
            fetched = Flatten(ReadDocument());
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"[services] cannot serve {documentFile}: {error.Message}");
            return false;
        }
    }

    public Dictionary<string, string> Activate() => new(fetched);

    // Read no further than the limit, since the file may be a device that never ends.
    private string ReadDocument()
    {
        using var file = new FileStream(documentFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[MaxDocumentBytes + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length > MaxDocumentBytes
            ? throw new IOException($"the document is larger than {MaxDocumentBytes} bytes")
            : new StreamReader(new MemoryStream(bytes, 0, length)).ReadToEnd();
    }
}
