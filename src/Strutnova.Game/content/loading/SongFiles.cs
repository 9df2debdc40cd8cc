namespace Strutnova.Game.Content;

/// <summary>The copies of level and music files that are kept in the data folder, each under the last part of its address.</summary>
public static class SongFiles
{
    private const string PlainScheme = "http://";

    public static string Secured(string url) =>
        url.StartsWith(PlainScheme, StringComparison.OrdinalIgnoreCase) ? "https://" + url[PlainScheme.Length..] : url;

    /// <summary>Where the copy of an address belongs. Null when its name is empty or would lead out of the folder.</summary>
    public static string? PathOf(string url) =>
        SafeFile.PathInside(FileUtilities.GetWritablePath(ContentLoader.EMBED_PATH), ContentLoader.GetFileNameFromURL(url));

    /// <summary>Answers the copy's path, or null when it could not be written.</summary>
    public static string? Save(string url, byte[] bytes) => PathOf(url) is { } path && DownloadCache.TrySave(path, bytes) ? path : null;

    public static void Delete(string? path)
    {
        try
        {
            FileUtilities.DeleteFile(path, isAbsolutePath: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[SongFiles] cannot delete {path}: {error.Message}");
        }
    }
}
