/*
 * Turns the addresses in a song's record into downloads through DownloadFileUtil and passes the
 * bytes or the decoded clip to the caller's callback. Locate resolves level files and the mp3 of a
 * song that is not local, while a local song's mp3 path is used as it stands.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Content;

/// <summary>Fetches one of a song's files without the loading screen or the local copies of <see cref="ContentLoader"/>.</summary>
public sealed class LevelLoader : Component
{
    private const float Timeout = 5;
    private const int Retries = 3;

    public static void LoadContent(SongData song, Action<byte[]?> callback) => DownloadFileUtil.Instance.OnDownloadFile(
        DownloadFileType.DownloadText, Locate(song.content), request => callback(request?.Data), null, Timeout, isCacheWWW: false, Retries,
        maxBytes: DownloadLimits.Level);

    public static void LoadMp3(SongData song, bool isLocalSong, Action<AudioClip?> callback)
    {
        // Only a successful request reaches the callback; a failed one is not reported as null.
        void Decode(WebRequest? request)
        {
            if (request is { Succeeded: true })
            {
                callback(request.Clip());
            }
        }

        if (isLocalSong)
        {
            var url = IsRemote(song.mp3) ? song.mp3 : WebRequest.FileUrl(song.mp3);
            DownloadFileUtil.Instance.OnDownloadFile(
                DownloadFileType.DownloadAudioClip, url, Decode, null, Timeout, isCacheWWW: true, Retries);
        }
        else
        {
            // The song's version and a key made from its ID, such as "mp3_12" for ID 12, go along
            // for the cache check.
            DownloadFileUtil.Instance.OnDownloadFileCheckCacheVersion(
                DownloadFileType.DownloadAudioClip, Locate(song.mp3), song.version, "mp3_" + song.ID, Decode, null, Timeout,
                isCacheWWW: true, Retries);
        }
    }

    /// <summary>
    /// The prefix also matches "https"; the test is case-sensitive.
    /// </summary>
    private static bool IsRemote(string address) => address.StartsWith("http", StringComparison.Ordinal);

    /// <summary>
    /// Path.Combine returns a rooted address unchanged, so only relative ones land under the
    /// resources folder.
    /// </summary>
    private static string Locate(string address) =>
        IsRemote(address) ? address : WebRequest.FileUrl(Path.Combine(Resources.Folder, address));
}
