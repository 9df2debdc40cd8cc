using System.Text;

namespace Strutnova.Kit;

/// <summary>The last good fetch on disk: a version line, then a key, a tab and a value to each line.</summary>
internal sealed class RemoteConfigCache
{
    private const string fileName = "RemoteConfig.kv";
    private const string base64Prefix = "base64:";
    private const string VersionPrefix = "version:";

    private bool? exists;

    public bool Exists => exists ??= GDKFileUtils.Exist(fileName);

    public void Save(Dictionary<string, string> values, int version)
    {
        var entries = values.Select(entry => $"{entry.Key}\t{Encode(entry.Value)}\n");
        GDKFileUtils.Save(fileName, $"{VersionPrefix}{version}\n{string.Concat(entries)}");
        Logging.Log($"[RemoteConfig] Saved remote config to {GDKFileUtils.GetPath(fileName)}");
    }

    /// <summary>Null when there is no cache that this version of the game can use.</summary>
    public Dictionary<string, string>? Load(int version)
    {
        try
        {
            return Exists && File.ReadAllLines(GDKFileUtils.GetPath(fileName)) is [var header, ..] lines && IsCurrent(header, version)
                ? ReadEntries(lines)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            Logging.LogWarning($"[RemoteConfig] Error on LoadCache: {error.Message}");
            exists = false;
            return null;
        }
    }

    private static bool IsCurrent(string header, int version)
    {
        if (header == VersionPrefix + version)
        {
            return true;
        }

        GDKFileUtils.Delete(fileName);
        var old = header.StartsWith(VersionPrefix, StringComparison.Ordinal) ? header : "<none>";
        Logging.Log($"[RemoteConfig] Cached remote config cleared due to embed version changed:\n{old} -> {version}");
        return false;
    }

    private static Dictionary<string, string> ReadEntries(string[] lines)
    {
        var values = new Dictionary<string, string>();
        foreach (var (index, line) in lines.Index().Skip(1))
        {
            if (line.Split('\t', 2) is [var key, var value])
            {
                values.Add(key, Decode(value));
            }
            else
            {
                Logging.LogWarning($"[RemoteConfig] Cannot get (key, value) at line {index + 1} of cache. Content:\n<{line}>");
            }
        }

        return values;
    }

    private static bool IsEncoded(string value) => value.StartsWith(base64Prefix, StringComparison.Ordinal);

    private static string Encode(string value) =>
        value.AsSpan().ContainsAny('\n', '\r') || IsEncoded(value)
            ? base64Prefix + Convert.ToBase64String(Encoding.UTF8.GetBytes(value))
            : value;

    private static string Decode(string value) =>
        IsEncoded(value) ? Encoding.UTF8.GetString(Convert.FromBase64String(value[base64Prefix.Length..])) : value;
}
