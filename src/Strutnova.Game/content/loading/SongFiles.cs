using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Content;

/// <summary>The copies of level and music files that are kept in the data folder, each under the last part of its address.</summary>
public static class SongFiles
{
    private const string PlainScheme = "http://";

    /// <summary>The address upgraded from plain http, then <see cref="Checked"/>.</summary>
    public static string Secured(string url) =>
        Checked(url.StartsWith(PlainScheme, StringComparison.OrdinalIgnoreCase) ? "https://" + url[PlainScheme.Length..] : url);

    /// <summary>
    /// A song's address from a table as it stands when it is https or a bare name, which only the game's own copies answer; empty
    /// otherwise. A table comes from outside, and one that names a file of this machine must not get it read.
    /// </summary>
    public static string Checked(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme == Uri.UriSchemeHttps)
        {
            return url;
        }

        Log.Warning($"[download] refused {url}: a song's files come over https");
        return "";
    }

    /// <summary>Where the copy of an address belongs. Null when its name is empty or would lead out of the folder.</summary>
    public static string? PathOf(string url) =>
        SafeFile.PathInside(FileUtilities.GetWritablePath(ContentLoader.EMBED_PATH), ContentLoader.GetFileNameFromURL(url));

    /// <summary>Answers the copy's path, or null when it could not be written.</summary>
    public static string? Save(string url, byte[] bytes) => PathOf(url) is { } path && DownloadCache.TrySave(path, bytes) ? path : null;

    public static void Delete(string? path) => DownloadCache.Delete(path);
}
