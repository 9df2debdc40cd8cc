/*
 * Turns a request path into a file below the asset folder and answers with its bytes, or with null
 * when the path or the file does not match.
 */
namespace Strutnova.Services;

/// <summary>Serves tables, music, levels and covers from the asset folder.</summary>
internal sealed class ContentHost(string assetFolder) : ILocalHost
{
    public HttpResponseMessage? Answer(HttpRequestMessage request)
    {
        // At most four parts, so the name keeps its further slashes: "/21q1strutnova/Contents/a/b"
        // gives "Contents" and "a/b".
        if (request.RequestUri!.AbsolutePath.Split('/', 4) is not ["", "21q1strutnova", var section, var name])
        {
            return null;
        }

        // The first folder that has the file wins, so configs hides a table of the same name. A
        // null from PathInside counts as missing.
        var file = FoldersOf(section)
            .Select(folder => SafeFile.PathInside(Path.Combine(assetFolder, folder), Uri.UnescapeDataString(name)))
            .FirstOrDefault(File.Exists);
        return file == null ? null : Responses.Bytes(File.ReadAllBytes(file));
    }

    private static string[] FoldersOf(string section) => section switch
    {
        "Config" => ["configs", "tables"],
        "Contents" => ["songs"],
        "Covers" => ["SingerCover"],
        _ => [],
    };
}
