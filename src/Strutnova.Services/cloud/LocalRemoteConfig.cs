using System.Text.Json;

namespace Strutnova.Services;

/// <summary>Serves a JSON file as the remote configuration. Reading it costs nothing, so every fetch is a real one.</summary>
public sealed class LocalRemoteConfig(string documentFile) : LocalService("remote-config"), ICloudRemoteConfig
{
    public const int MaxDocumentBytes = RemoteDocumentFile.MaxBytes;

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
            fetched = Flatten(RemoteDocumentFile.Read(documentFile));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"[services] cannot serve {documentFile}: {error.Message}");
            return false;
        }
    }

    public Dictionary<string, string> Activate() => new(fetched);
}
