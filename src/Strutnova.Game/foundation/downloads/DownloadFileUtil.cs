using Strutnova.Game.Framework;

namespace Strutnova.Game.Foundation;

/// <summary>Downloads with a time-out, retries and an optional versioned cache, and posts forms and JSON.</summary>
public sealed class DownloadFileUtil : SingletonMono<DownloadFileUtil>
{
    private const float CacheWriteDelay = 0.5f;

    /// <summary>Calls back with the finished request, or with null when the first attempt and every retry have failed.</summary>
    /// <param name="dType">What the body holds.</param>
    /// <param name="url">The address.</param>
    /// <param name="resultCallback">Called once.</param>
    /// <param name="processCallback">Receives the progress, 0 to 1.</param>
    /// <param name="secondTimeout">Game seconds for each attempt; a negative value stands for 1.</param>
    /// <param name="isCacheWWW">Remembers the finished request in <see cref="ResourceLoaderManager"/>.</param>
    /// <param name="maxRetry">Attempts after the first.</param>
    /// <param name="wait">Seconds before the first attempt.</param>
    /// <param name="maxBytes">The largest body taken; 0 for the limit of <paramref name="dType"/>.</param>
    public void OnDownloadFile(
        DownloadFileType dType, string? url, Action<WebRequest?>? resultCallback, Action<float>? processCallback,
        float secondTimeout, bool isCacheWWW, int maxRetry, float wait = 0, long maxBytes = 0)
    {
        Log.Info("url: " + url);
        var download = new Download(dType, url ?? "", resultCallback, processCallback, secondTimeout, isCacheWWW, maxRetry);
        Begin(download with { Delay = wait, MaxBytes = maxBytes });
    }

    /// <summary>As <see cref="OnDownloadFile"/>, but a cached copy of the wanted version or later is used instead.</summary>
    public void OnDownloadFileCheckCacheVersion(
        DownloadFileType dType, string? url, int curVerNum, string? cacheName, Action<WebRequest?>? resultCallback,
        Action<float>? processCallback, float secondTimeout, bool isCacheWWW, int maxRetry, float wait = 0, long maxBytes = 0)
    {
        var download = new Download(dType, url ?? "", resultCallback, processCallback, secondTimeout, isCacheWWW, maxRetry)
        {
            MaxBytes = maxBytes,
        };
        if (!string.IsNullOrEmpty(url) && curVerNum >= 0 && !string.IsNullOrEmpty(cacheName))
        {
            download = DownloadCache.FindVersion(cacheName, curVerNum, url) is { } cached
                ? download with { Url = cached }
                : download with { Cache = (cacheName, curVerNum) };
        }

        Begin(download with { Delay = wait });
    }

    /// <summary>Makes attempt <paramref name="retryCount"/> + 1, or reports the failure when none is left.</summary>
    public void RetryAttempDownloadFile(
        DownloadFileType dType, string url, Action<WebRequest?>? resultCallback, Action<float>? processCallback,
        float secondTimeout, bool isCacheWWW, int maxRetry, int retryCount)
        => Retry(new Download(dType, url, resultCallback, processCallback, secondTimeout, isCacheWWW, maxRetry) { Attempt = retryCount });

    /// <summary>Posts a form; calls back with success and the answer, or with failure and the error.</summary>
    public void PostUrl(string url, Dictionary<string, string> dataDic, Action<bool, string>? onResultCallback = null) =>
        StartRoutine(Post(WebRequest.PostForm(url, dataDic), string.Concat(dataDic.Select(f => $"{f.Key}={f.Value}\n")), onResultCallback));

    public void PostUrl(string url, string jsonData, Action<bool, string>? onResultCallback = null) =>
        StartRoutine(Post(WebRequest.Post(url, jsonData, "application/json"), jsonData, onResultCallback));

    protected override void OnFirstFrame() => Owner.GetOrAdd<GlobalData>();

    private static IEnumerator Post(WebRequest request, string data, Action<bool, string>? onResult)
    {
        Log.Info($"PostUrl:: url: {request.Url} \ndata:: {data}");
        yield return request.Send();
        onResult?.Invoke(request.Succeeded, request.Error ?? request.Text);
        Log.Info(request.Succeeded
            ? $"PostUrl Response success:: url: {request.Url} \ndata:: {request.Text}"
            : $"PostUrl Response error:: url: {request.Url} \nerror:: {request.Error}");
    }

    // A picture that does not decode is as much a failure as one that did not arrive.
    private static bool IsUsable(Download download, WebRequest request) =>
        request.Succeeded && (download.Type != DownloadFileType.DownloadTexture || Texture.FromEncoded(request.Data) != null);

    private void Begin(Download download)
    {
        if (download.Url.Length == 0)
        {
            download.OnResult?.Invoke(null);
        }
        else
        {
            StartRoutine(OnDownloadFileRoutine(download));
        }
    }

    private IEnumerator OnDownloadFileRoutine(Download download)
    {
        Log.Info("OnDownloadFileRoutine url: " + download.Url);
        if (download.Delay > 0)
        {
            yield return Wait.Seconds(download.Delay);
        }

        var request = WebRequest.Get(download.Url, maxBytes: download.MaxBytes > 0 ? download.MaxBytes : DownloadLimits.For(download.Type));

        // A body for the cache goes there as it arrives, rather than being held whole until it is written out.
        request.Destination = download.Cache is var (cacheName, _) ? DownloadCache.PathOf(cacheName) : null;
        request.Send();
        var timeout = download.Timeout < 0 ? 1 : download.Timeout;
        for (var freezeTime = Clock.Delta; !request.IsDone && freezeTime <= timeout; freezeTime += Clock.Delta)
        {
            download.OnProgress?.Invoke(request.Progress);
            yield return null;
        }

        // Left to run, a late attempt would hold the host and the memory while its own retries ask again.
        request.Abort($"no answer within {timeout:0.##} s");
        Deliver(download, request);
        yield return Wait.Seconds(CacheWriteDelay);
        if (download.Cache is var (name, version))
        {
            Keep(download, request, name, version);
        }
    }

    private static void Keep(Download download, WebRequest request, string name, int version)
    {
        if (!IsUsable(download, request))
        {
            // What took the cached copy's place cannot serve a later launch either.
            DownloadCache.Delete(request.SavedFile);
        }
        else if (request.SavedFile != null)
        {
            DownloadCache.SaveVersion(name, version);
        }
        else if (request.Data is { Length: > 0 } bytes)
        {
            // Held in memory, because the file could not be written as the body arrived; this says why once more, or keeps it.
            DownloadCache.SaveWithVersion(name, bytes, version);
        }
    }

    private void Deliver(Download download, WebRequest request)
    {
        if (!IsUsable(download, request))
        {
            var attempt = $"attempt {download.Attempt + 1} of {download.MaxRetry + 1}";
            Log.Warning($"[download] {download.Url}: {request.Error ?? "the picture does not decode"} ({attempt})");
            Retry(download);
            return;
        }

        if (download.IsRemembered)
        {
            ResourceLoaderManager.Instance.AddWebRequest(download.Url, request);
        }

        download.OnResult?.Invoke(request);
    }

    private void Retry(Download failed)
    {
        if (failed.Attempt < failed.MaxRetry)
        {
            Begin(failed with { Attempt = failed.Attempt + 1, Delay = 0, Cache = null });
        }
        else
        {
            failed.OnResult?.Invoke(null);
        }
    }

    private sealed record Download(
        DownloadFileType Type, string Url, Action<WebRequest?>? OnResult, Action<float>? OnProgress,
        float Timeout, bool IsRemembered, int MaxRetry)
    {
        public int Attempt { get; init; }

        public float Delay { get; init; }

        public (string Name, int Version)? Cache { get; init; }

        /// <summary>The largest body taken; 0 for the limit of the type.</summary>
        public long MaxBytes { get; init; }
    }
}
