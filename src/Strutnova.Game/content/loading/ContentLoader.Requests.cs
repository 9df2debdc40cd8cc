using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Content;

public sealed partial class ContentLoader
{
    public const string EMBED_PATH = "songs";

    /// <summary>
    /// Real seconds that a file may take, as the tables have theirs. Songs are larger, but a host that has said nothing by then is
    /// not going to, and a player waits better with a retry in hand.
    /// </summary>
    private const float AnswerSeconds = 30;

    private const string TimedOutCaption = "LOAD_TIMED_OUT";

    private int loadNumber;

    public static string GetFileNameFromURL(string url) => ExtensionsFunction.FileNameNormalize(url);

    /// <summary>
    /// The local copy of an address, which is made from the game's own file of that name if need be. Null without either.
    /// </summary>
    public static string? EmbedAudio2Local(string uri)
    {
        var path = SongFiles.PathOf(uri);
        if (path is null || File.Exists(path))
        {
            return path;
        }

        return Embedded(uri) is { } bytes ? SongFiles.Save(uri, bytes) : null;
    }

    /// <summary>The game's own file for an address, or else the address to fetch: the local copy's when there is one.</summary>
    public static (T? Data, string Url) GetLocalDataOrUrl<T>(string uri, Func<byte[], T?> read)
        where T : class
    {
        if (Embedded(uri) is { } bytes && read(bytes) is { } data)
        {
            return (data, "");
        }

        return (null, SongFiles.PathOf(uri) is { } path && File.Exists(path) ? WebRequest.FileUrl(path) : uri);
    }

    private static byte[]? Embedded(string uri) => ShippedSongs.Find(uri) is { } file ? File.ReadAllBytes(file) : null;

    private void FetchLevel(string url, Action<LevelContent> done)
    {
        void Parse(byte[] bytes, string path)
        {
            LevelContent level;
            try
            {
                level = LevelFile.Parse(bytes, url);
            }
            catch (Exception error)
            {
                Log.Error("parse_content error:: " + error.Message);
                SongFiles.Delete(path);
                FireEventManager.loading_song_stuck("parse_content", error.Message);
                OfferRetry();
                return;
            }

            done(level);
        }

        Start(new Download(url, "content", "download_data", Parse, share => contentProgress = MathF.Max(contentProgress, share))
        {
            MaxBytes = DownloadLimits.Level,
        });
    }

    private void FetchMusic(string url, Action<AudioClip, string> done)
    {
        const string from = "song";
        void Decode(byte[] bytes, string path)
        {
            if (AudioClip.FromBytes(bytes, GetFileNameFromURL(url)) is { } clip)
            {
                // The music player opens a file. When no copy could be written, the game's own will do.
                done(clip, path.Length > 0 ? path : ShippedSongs.Find(url) ?? "");
                return;
            }

            SongFiles.Delete(path);
            Fail(from, url, "The file is no music.");
        }

        Start(new Download(url, from, "download_audioclip", Decode, share => mp3Progress = MathF.Max(mp3Progress, share))
        {
            MaxBytes = DownloadLimits.Music,
        });
    }

    private void Start(Download download)
    {
        if (download.Url.Length == 0)
        {
            // An address that the table gave and the game refused; the log has said why, and nothing is asked of anyone.
            Fail(download.From, download.Url, "its address was refused");
            return;
        }

        try
        {
            var copy = SongFiles.PathOf(download.Url) ?? throw new InvalidDataException("The address names no file.");
            var localCopy = UseDebugMode() ? null : EmbedAudio2Local(download.Url);

            // What the host sends becomes the local copy as it arrives, and takes the place of an older one only once it is whole.
            var request = localCopy is null
                ? WebRequest.Download(download.Url, copy, maxBytes: download.MaxBytes)
                : WebRequest.Get(WebRequest.FileUrl(localCopy), maxBytes: download.MaxBytes);
            StartRoutine(GetRequest(download, request.Send(), localCopy));
        }
        catch (Exception error)
        {
            Fail(download.From, download.Url, "Something's wrong!");
            FireEventManager.loading_song_stuck(download.StartStep, error.Message);
        }
    }

    private IEnumerator GetRequest(Download download, WebRequest request, string? localCopy)
    {
        using var underWay = request;
        var number = loadNumber;
        var sentAt = Clock.RealTime;

        // Never in the frame of the call: the run asks for its pools and its theme only after Load has returned.
        yield return null;
        while (number == loadNumber && !request.IsDone)
        {
            if (Clock.RealTime - sentAt >= AnswerSeconds)
            {
                request.Abort();
                TriggerError(download.From, TimedOutCaption);
                Log.Error($"download error no answer within {AnswerSeconds} s\n{download.Url}");
                yield break;
            }

            Report(download, request.Progress);
            yield return null;
        }

        if (number != loadNumber)
        {
            yield break;
        }

        Report(download, 1);
        if (request.Succeeded && request.Data is { Length: > 0 } bytes)
        {
            download.Arrived(bytes, localCopy ?? request.SavedFile ?? "");
        }
        else
        {
            SongFiles.Delete(localCopy);
            Fail(download.From, download.Url, request.Error ?? "the answer was empty");
        }
    }

    private void Report(Download download, float share)
    {
        download.Progressed(share);
        UpdateProgress();
    }

    private void Fail(string from, string url, string? error)
    {
        TriggerError(from);
        Log.Error($"download error {error}\n{url}");
    }

    /// <summary>One file to fetch, with the names under which its failures are reported.</summary>
    private sealed record Download(string Url, string From, string StartStep, Action<byte[], string> Arrived, Action<float> Progressed)
    {
        /// <summary>The largest file of its kind that is taken.</summary>
        public long MaxBytes { get; init; }
    }
}
