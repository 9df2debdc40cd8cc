using System.Text.Json;

namespace Strutnova.Services;

/// <summary>A realtime database in one JSON file, which is not touched before the first request.</summary>
public sealed class LocalRealtimeDatabase() : LocalRequestService("database"), IRealtimeDatabase
{
    private readonly string file = ServiceJournal.PathOf("database.json");

    /// <summary>Raised after a client's write, before it is saved.</summary>
    public event Action? Written;

    /// <summary>Every value by its path, as the server side sees them.</summary>
    public Dictionary<string, object?> Values => field ??= Load();

    public Task SetValueAsync(string path, object? value)
    {
        Journal.Record("set", path, value);
        return Serve(() =>
        {
            Values[path] = Plain(JsonSerializer.SerializeToElement(value));
            Written?.Invoke();
            Save();
            return true;
        });
    }

    public Task<object?> GetValueAsync(string path)
    {
        Journal.Record("get", path);
        return Serve(() => Values.GetValueOrDefault(path));
    }

    /// <summary>Does not wait for the disk, because a timed write can fall into a run.</summary>
    public void Save() => SafeFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(Values), flush: false);

    private static object? Plain(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => value.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Null => null,
        _ => value.ToString(),
    };

    private Dictionary<string, object?> Load()
    {
        try
        {
            var stored = File.Exists(file) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(file)) : null;
            return stored?.ToDictionary(entry => entry.Key, entry => Plain(entry.Value)) ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"[services] {file} is damaged and starts afresh: {error.Message}");
            File.Move(file, SafeFile.DamagedName(file));
            return [];
        }
    }
}
