/*
 * Turns a song's level or music address into a request to DownloadFileUtil and hands the result to
 * a callback. An address that starts with http is used as it is; another becomes a file URL,
 * inside the asset folder unless the music is local.
 */
namespace Strutnova.Game.Content;

/// <summary>Fetches one of a song's files without the loading screen or the local copies of <see cref="ContentLoader"/>.</summary>
public sealed class LevelLoader : Component
{
    private const float Timeout = 5;
    private const int Retries = 3;

    public static void LoadContent(SongData song, Action<byte[]> callback) =>
        DownloadFileUtil.OnDownloadFile(Locate(song.content), request => callback(request.Data), Timeout, useCache: false, Retries);

    public static void LoadMp3(SongData song, bool isLocalSong, Action<AudioClip?> callback)
    {
        // A request that did not succeed ends here without a callback, so a caller does not learn
        // of the failure this way.
        void Decode(WebRequest request)
        {
            if (request.Succeeded)
            {
                callback(AudioClip.FromBytes(request.Data));
            }
        }

        if (isLocalSong)
        {
            DownloadFileUtil.OnDownloadFile(IsRemote(song.mp3) ? song.mp3 : WebRequest.FileUrl(song.mp3), Decode, Timeout, useCache: true, Retries);
        }
        else
        {
            DownloadFileUtil.OnDownloadFileCheckCacheVersion(Locate(song.mp3), "mp3_" + song.ID, song.version, Decode, Timeout, useCache: true, Retries);
        }
    }

    private static bool IsRemote(string address) => address.StartsWith("http", StringComparison.Ordinal);

    private static string Locate(string address) =>
        IsRemote(address) ? address : WebRequest.FileUrl(Path.Combine(App.Current.Options.AssetFolder, address));
}
