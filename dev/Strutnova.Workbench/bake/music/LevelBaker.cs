using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Workbench.Music;

/// <summary>Writes every level from its song's notes, and the tables that list them.</summary>
internal sealed class LevelBaker : IBaker
{
    public string Group => "levels";

    /// <summary>The files by their path under the asset folder.</summary>
    public static IEnumerable<(string Path, byte[] Bytes)> Files(Setlist setlist) =>
    [
        .. setlist.Charts.Select(chart => (Path.Combine(ContentLoader.EMBED_PATH, chart.File), chart.Write())),
        .. SongTables.All(setlist).Select(table => (Path.Combine(ConfigManager.EMBED_PATH_CONFIG, table.File), table.Bytes)),
    ];

    public void Bake(string assetFolder, IReadOnlyList<string> names)
    {
        foreach (var (path, bytes) in Files(Setlist.Shipped).Where(file => names.Count == 0 || names.Any(Path.GetFileName(file.Path).StartsWith)))
        {
            var file = Path.Combine(assetFolder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }
}
