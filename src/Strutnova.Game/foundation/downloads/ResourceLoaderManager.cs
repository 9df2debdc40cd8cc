/*
 * Fetches pictures by address and keeps the results in memory at three levels: finished requests,
 * decoded textures and sprites. A sprite request looks among the sprites, then DownLoadTexture
 * looks among the textures, and only then does DownloadFileUtil fetch the picture. That class
 * hands the finished request back through AddWebRequest before it calls back here. Entries stay
 * until one of the removing methods is called, and DownloadCache holds the optional copies on
 * disk.
 */
using Strutnova.Game.Framework;

namespace Strutnova.Game.Foundation;

/// <summary>Loads pictures by address and remembers them, and remembers finished downloads until their memory is wanted back.</summary>
public sealed class ResourceLoaderManager : Singleton<ResourceLoaderManager>
{
    private const string PictureExtension = ".png";
    /// <summary>
    /// Applies to each attempt, so with three retries a silent host takes about 20 seconds to be
    /// reported as failed.
    /// </summary>
    private const float TimeoutSeconds = 5;
    private const int DownloadRetries = 3;

    private readonly Dictionary<string, WebRequest> dicResourceLoader = [];
    private readonly Dictionary<string, Texture> dicTextureLoader = [];
    private readonly Dictionary<string, Sprite> dicSpriteLoader = [];
    /// <summary>
    /// Its keys do the work: TryAdd fails for an address already here, which keeps DownloadSprite
    /// from starting a second download.
    /// </summary>
    private readonly Dictionary<string, Action<Sprite>?> dicWait = [];

    /// <summary>The whole picture as a sprite. With <paramref name="cacheLocal"/> a copy on disk serves later launches.</summary>
    public void DownloadSpriteDefault(string? url, Action<Sprite>? callback, bool cacheLocal = false)
    {
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        // Without a separator LastIndexOfAny gives -1, so the slice starts at 0 and takes the
        // whole address.
        var file = url[(url.LastIndexOfAny(['/', '\\']) + 1)..];
        var isLocal = cacheLocal && CheckExistCacheFile(file);
        // The source is also the key for the sprite and the texture, so a copy from disk and one
        // from the network are remembered separately.
        var source = isLocal ? GetPathFileCache(file) : url;
        if (dicSpriteLoader.TryGetValue(source, out var remembered))
        {
            callback?.Invoke(remembered);
            return;
        }

        DownLoadTexture(source, texture =>
        {
            var sprite = dicSpriteLoader[source] = new Sprite(texture);
            // Only a picture that did not come from the disk copy is written there. A failed write
            // is logged by DownloadCache and the caller still gets the sprite.
            if (cacheLocal && !isLocal)
            {
                SaveToLocalCacheFile(texture, file);
            }

            callback?.Invoke(sprite);
        });
    }

    /// <summary>The middle square of the picture. While one caller waits for an address, later ones are not answered.</summary>
    public void DownloadSprite(string? url, Action<Sprite>? callback)
    {
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        if (dicSpriteLoader.TryGetValue(url, out var remembered))
        {
            callback?.Invoke(remembered);
        }
        else if (dicWait.TryAdd(url, callback))
        {
            DownLoadTexture(url, texture =>
            {
                var side = Math.Min(texture.Width, texture.Height);
                // A picture of 300 by 200 gives a side of 200 at x = 150 - 100 = 50 and y = 0.
                var area = new Rect((texture.Width / 2) - (side / 2), (texture.Height / 2) - (side / 2), side, side);
                dicSpriteLoader[url] = new Sprite(texture, area);
                // Once the sprite is remembered the mark is no longer needed; left in place, it
                // would block a new download after FreeMemory.
                dicWait.Remove(url);
                callback?.Invoke(dicSpriteLoader[url]);
            });
        }
    }

    /// <summary>Without <paramref name="needRetry"/> a failed download calls nobody.</summary>
    public void DownLoadTexture(
        string? url, Action<Texture>? callback, Action? error = null, bool needRetry = false, int maxRetry = 0, float wait = 0)
    {
        if (string.IsNullOrEmpty(url))
        {
            error?.Invoke();
        }
        else if (dicTextureLoader.TryGetValue(url, out var remembered))
        {
            callback?.Invoke(remembered);
        }
        else
        {
            // This call already makes up to four attempts. The maxRetry of DownLoadTexture repeats
            // the whole series, so a value of 2 allows three series, or twelve attempts.
            DownloadFileUtil.Instance.OnDownloadFile(
                DownloadFileType.DownloadTexture, url, OnDownloaded, null, TimeoutSeconds, isCacheWWW: true, DownloadRetries, wait);
        }

        void OnDownloaded(WebRequest? request)
        {
            if (request != null)
            {
                // The result cannot be null here, because DownloadFileUtil treats a picture that
                // does not decode as a failure and passes on null instead of the request.
                var texture = dicTextureLoader[url] = Texture.FromEncoded(request.Data)!;
                callback?.Invoke(texture);
            }
            else if (needRetry && maxRetry > 0)
            {
                Log.Error("retry: " + (maxRetry - 1));
                DownLoadTexture(url, callback, error, needRetry, maxRetry - 1, wait);
            }
            else if (needRetry)
            {
                error?.Invoke();
            }
        }
    }

    public void AddWebRequest(string key, WebRequest? request)
    {
        // A null or failed request is ignored and leaves an earlier entry for the key in place.
        if (request is { Error: null })
        {
            dicResourceLoader[key] = request;
        }
    }

    public WebRequest? GetWebRequest(string url) => dicResourceLoader.GetValueOrDefault(url);

    public IReadOnlyDictionary<string, WebRequest> GetLoader() => dicResourceLoader;

    public void ClearWWW(string url) => dicResourceLoader.Remove(url);

    /// <summary>Keeps the file that a downloaded texture was read from.</summary>
    public void SaveToLocalCacheFile(Texture texture, string file)
    {
        if (texture.Encoded is { } picture)
        {
            DownloadCache.TrySave(CacheName(file), picture);
        }
    }

    /// <summary>
    /// A name that leads out of the data folder gives a null path, for which File.Exists answers
    /// false.
    /// </summary>
    public bool CheckExistCacheFile(string file) => File.Exists(DownloadCache.PathOf(CacheName(file)));

    public string GetPathFileCache(string file) => WebRequest.FileUrl(DownloadCache.PathOf(CacheName(file)) ?? "");

    public void DisposeWWW(string url, WebRequest? request)
    {
        if (request != null)
        {
            // A disposed request must not be handed out again, so the address is forgotten at all
            // three levels; RemoveTexture also drops the request.
            request.Dispose();
            RemoveTexture(url);
            dicSpriteLoader.Remove(url);
        }
    }

    /// <summary>Forgets the downloads of music, which are the large ones.</summary>
    public void FreeAudioAndAssetBundle()
    {
        // The keys are copied first, so the loop does not walk the dictionary it removes from. The
        // match is case-sensitive and may fall anywhere in the address.
        foreach (var url in dicResourceLoader.Keys.Where(url => url.Contains(".mp3")).ToList())
        {
            ClearWWW(url);
        }
    }

    public void FreeMemory()
    {
        // This drops references without disposing the requests. The waiting marks stay, so a
        // download under way still completes and stores its sprite.
        dicResourceLoader.Clear();
        dicTextureLoader.Clear();
        dicSpriteLoader.Clear();
    }

    public void RemoveTexture(string key)
    {
        dicTextureLoader.Remove(key);
        ClearWWW(key);
    }

    /// <summary>
    /// Saving, checking and locating all use this name, so they agree on the file: "icon" becomes
    /// "icon.png" and "icon.jpg" becomes "icon.jpg.png".
    /// </summary>
    private static string CacheName(string file) => file.Contains(PictureExtension) ? file : file + PictureExtension;
}
