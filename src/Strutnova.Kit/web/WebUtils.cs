namespace Strutnova.Kit;

/// <summary>The kit's small web errands. Each runs as a routine and answers on the main thread.</summary>
public static class WebUtils
{
    // Being told to slow down proves that the connection works.
    private const int TooManyRequests = 429;

    public static IEnumerator CheckInternet(Action<bool>? hasInternet) => Exchange(
        WebRequest.Get(KivGDK.Config.common.internetCheckUrl),
        request => hasInternet?.Invoke(request.Succeeded || request.ResponseCode == TooManyRequests));

    public static void CheckInternetConnection(Action<bool>? hasInternet) => KivGDK.Run(CheckInternet(hasInternet));

    /// <summary>Sends exactly the given headers, and answers with the response's text or the error's.</summary>
    public static Routine? PostJson(
        string url, string jsonData, Action<bool, string>? onComplete = null, IReadOnlyDictionary<string, string>? headers = null) =>
        KivGDK.Run(Exchange(
            WebRequest.Post(url, jsonData).SetHeaders(headers),
            request => onComplete?.Invoke(request.Succeeded, request.Error ?? request.Text)));

    internal static void Get(string url, Action<WebRequest> onDone) => KivGDK.Run(Exchange(WebRequest.Get(url), onDone));

    internal static WebRequest SetHeaders(this WebRequest request, IEnumerable<KeyValuePair<string, string>>? headers)
    {
        foreach (var (name, value) in headers ?? [])
        {
            request.SetHeader(name, value);
        }

        return request;
    }

    internal static IEnumerator Exchange(WebRequest request, Action<WebRequest> onDone)
    {
        using (request)
        {
            yield return request.Send();
            onDone(request);
        }
    }
}
