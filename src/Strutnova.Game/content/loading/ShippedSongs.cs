namespace Strutnova.Game.Content;

/// <summary>The level and music files that ship with the game, found by the local name of an address.</summary>
public static class ShippedSongs
{
    // By the local name of each file's own address on the content host, for those whose name has characters that an address
    // escapes: the local name keeps the escapes' digits, so "A (1).mp3" is asked for as "A20281.mp3".
    private static readonly PerLaunch<Dictionary<string, string>> ByAddressName = new(IndexByAddressName);

    /// <summary>The full path of the game's own copy of an address; null when it has none.</summary>
    public static string? Find(string url)
    {
        var name = ContentLoader.GetFileNameFromURL(url);
        return Resources.Find($"{ContentLoader.EMBED_PATH}/{name}") ?? ByAddressName.Value.GetValueOrDefault(name);
    }

    private static Dictionary<string, string> IndexByAddressName()
    {
        var folder = Path.Combine(Resources.Folder, ContentLoader.EMBED_PATH);
        var index = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!Directory.Exists(folder))
        {
            return index;
        }

        foreach (var file in Directory.EnumerateFiles(folder))
        {
            var name = Path.GetFileName(file);
            var addressName = ContentLoader.GetFileNameFromURL(Uri.EscapeDataString(name));
            if (addressName != name)
            {
                index.TryAdd(addressName, file);
            }
        }

        return index;
    }
}
