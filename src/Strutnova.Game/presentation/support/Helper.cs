namespace Strutnova.Game.Presentation;

/// <summary>Compares hues, and names the cache file of a table.</summary>
public static class Helper
{
    /// <summary>Hue runs from 0 to 1 and does not wrap around, so the reds at its two ends count as far apart.</summary>
    public static bool IsColorInThreshold(Color color, Color target, float range) =>
        Hue(color) >= Hue(target) - range && Hue(color) <= Hue(target) + range;

    public static string GetFileNameInUrl(string url, string version)
    {
        var name = url[(url.LastIndexOf('/') + 1)..].Replace(".txt", "").Replace('?', '_').Replace('=', '_').Replace('&', '_');
        return string.IsNullOrEmpty(version) ? name : $"{name}_{version}";
    }

    private static float Hue(Color color)
    {
        var (red, green, blue, _) = color;
        var max = MathF.Max(red, MathF.Max(green, blue));
        var range = max - MathF.Min(red, MathF.Min(green, blue));
        var sixths = range == 0 ? 0
            : max == red ? (green - blue) / range
            : max == green ? 2 + (blue - red) / range
            : 4 + (red - green) / range;
        return (sixths < 0 ? sixths + 6 : sixths) / 6;
    }
}
