using System.Text.RegularExpressions;

namespace Strutnova.Game.Framework;

/// <summary>Shuffling, safe file names and layers.</summary>
public static partial class ExtensionsFunction
{
    public static void Shuffle<T>(this IList<T> list) => Rng.Shuffle(list);

    /// <summary>The file name at the end of an address, with only the characters that any file system takes.</summary>
    public static string FileNameNormalize(this string url) => Unwanted().Replace(url[(url.LastIndexOf('/') + 1)..], "");

    public static void SetLayerRecursively(this SceneObject target, int layer) => target.SetLayerWithChildren(layer);

    [GeneratedRegex(@"[^0-9a-zA-Z_.\s-]+")]
    private static partial Regex Unwanted();
}
