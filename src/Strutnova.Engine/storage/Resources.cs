namespace Strutnova.Engine;

/// <summary>The files that ship with the game, by their path under the asset folder, with or without the extension.</summary>
public static class Resources
{
    public static string Folder => App.Current.Options.AssetFolder;

    public static bool Exists(string path) => Find(path) != null;

    public static string? LoadText(string path) => Find(path) is { } file ? File.ReadAllText(file) : null;

    public static byte[]? LoadBytes(string path) => Find(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The full path of a resource; null when there is none, or when the path leads out of the asset folder.</summary>
    public static string? Find(string path)
    {
        if (string.IsNullOrEmpty(path) || SafeFile.PathInside(Folder, path) is not { } full)
        {
            return null;
        }

        if (File.Exists(full))
        {
            return full;
        }

        var directory = Path.GetDirectoryName(full);
        if (!Directory.Exists(directory))
        {
            return null;
        }

        var name = Path.GetFileName(full);
        return Directory.EnumerateFiles(directory)
            .Where(file => Path.GetFileNameWithoutExtension(file) == name)
            .Min(StringComparer.Ordinal);
    }
}
