using System.Text;

namespace Strutnova.Engine;

/// <summary>
/// One HTTP or <c>file://</c> request. A routine yields <see cref="Send"/>; a task awaits <see cref="SendAsync"/>. It never throws
/// for what the network does, and its outcome appears on the main thread, at the start of a later frame.
/// </summary>
public sealed class WebRequest(string url, string method = "GET") : IWait, IDisposable
{
    /// <summary>The most that a request takes unless it says otherwise: far more than any small service answers.</summary>
    public const long DefaultMaxBytes = 4 * 1024 * 1024;

    private readonly TaskCompletionSource<WebRequest> completion = new();
    private WebExchange? exchange;
    private WebAnswer answer = WebAnswer.None;
    private float sentAt;

    public string Url { get; } = url;

    public string Method { get; } = method;

    /// <summary>What is sent. No content type goes with it unless a header gives one.</summary>
    public byte[]? Body { get; set; }

    /// <summary>Seconds of real time for the whole exchange; 0 waits as long as the host keeps sending.</summary>
    public float Timeout { get; set; }

    /// <summary>The largest body taken. A longer one fails the request as it arrives, and the log says why.</summary>
    public long MaxBytes { get; set; } = DefaultMaxBytes;

    /// <summary>
    /// A file that is to take the body: it is written beside it as it arrives, and takes its place only once the body is whole, within
    /// <see cref="MaxBytes"/>, not empty, and came with a success status. Otherwise the file stays as it was, and an error page is
    /// not kept at all. When the file cannot be written, the body is held in memory instead, and the log says why.
    /// </summary>
    public string? Destination { get; set; }

    /// <summary>The file that holds the body, once a request with a <see cref="Destination"/> has put it there; otherwise null.</summary>
    public string? SavedFile => answer.File;

    public bool IsDone => Result != WebResult.InProgress;

    public WebResult Result => answer.Result;

    public bool Succeeded => Result == WebResult.Success;

    /// <summary>What went wrong, for both kinds of error; otherwise null.</summary>
    public string? Error => answer.Error;

    /// <summary>The HTTP status; 0 without an answer.</summary>
    public int ResponseCode => answer.Status;

    /// <summary>The answer's body, also that of an error page; empty without one. A body in <see cref="SavedFile"/> is read from it.</summary>
    public byte[] Data => answer.File is { } file ? Read(file) : answer.Body;

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    /// <summary>The share of the body received, 0 to 1.</summary>
    public float Progress => IsDone ? 1 : exchange?.Progress ?? 0;

    internal Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public static WebRequest Get(string url, float timeout = 0, long maxBytes = DefaultMaxBytes) =>
        new(url) { Timeout = timeout, MaxBytes = maxBytes };

    /// <summary>A GET whose body goes to <paramref name="destination"/>; see <see cref="Destination"/>.</summary>
    public static WebRequest Download(string url, string destination, float timeout = 0, long maxBytes = DefaultMaxBytes) =>
        new(url) { Timeout = timeout, MaxBytes = maxBytes, Destination = destination };

    public static WebRequest Post(string url, string body, string? contentType = null)
    {
        var request = new WebRequest(url, "POST") { Body = Encoding.UTF8.GetBytes(body) };
        return contentType == null ? request : request.SetHeader("Content-Type", contentType);
    }

    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var pairs = fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}");
        return Post(url, string.Join('&', pairs), "application/x-www-form-urlencoded");
    }

    /// <summary>The address of a local file: "file://" and the path as it stands, with nothing escaped.</summary>
    public static string FileUrl(string path) => WebExchange.FileScheme + path;

    public WebRequest SetHeader(string name, string value)
    {
        Headers[name] = value;
        return this;
    }

    /// <summary>Starts the exchange, once.</summary>
    public WebRequest Send()
    {
        if (exchange == null && !IsDone)
        {
            sentAt = Clock.RealTime;
            exchange = WebTraffic.Current.Start(this);
        }

        return this;
    }

    public Task<WebRequest> SendAsync() => Send().completion.Task;

    /// <summary>Gives up a request that is still under way, with the reason that <see cref="Error"/> then gives.</summary>
    public void Abort(string reason = "Request aborted") => Finish(WebAnswer.Broken(reason));

    /// <summary>Aborts a request that is still under way. A finished one keeps its answer.</summary>
    public void Dispose() => Abort();

    internal void Poll()
    {
        if (exchange!.Answer is { } arrived)
        {
            Finish(arrived);
        }
        else if (Timeout > 0 && Clock.RealTime - sentAt >= Timeout)
        {
            Finish(WebAnswer.Broken("Request timeout"));
        }
    }

    // Not kept in the request: a large body is held only by whoever reads it, for as long as they need it.
    private static byte[] Read(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private void Finish(WebAnswer outcome)
    {
        if (!IsDone)
        {
            // The exchange hears of it before the answer counts, so that a body that was given up never replaces a file.
            exchange?.Cancel();
            answer = outcome;
            completion.SetResult(this);
        }
    }
}
