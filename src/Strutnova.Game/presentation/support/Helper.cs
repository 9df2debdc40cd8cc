using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Compares hues, and names the cache file of a table.</summary>
public static class Helper
{
    /// <inheritdoc cref="Hues.IsColorInThreshold"/>
    public static bool IsColorInThreshold(Color color, Color target, float range) => Hues.IsColorInThreshold(color, target, range);

    public static string GetFileNameInUrl(string url, string version)
    {
        var name = url[(url.LastIndexOf('/') + 1)..].Replace(".txt", "").Replace('?', '_').Replace('=', '_').Replace('&', '_');
        return string.IsNullOrEmpty(version) ? name : $"{name}_{version}";
    }
}
