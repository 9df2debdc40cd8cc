namespace Strutnova.Engine;

/// <summary>The part of a request that runs off the main thread: it sends, reads the body and leaves the answer to be picked up.</summary>
internal sealed class WebExchange(HttpClient client, WebRequest request)
{
    public const string FileScheme = "file://";

    private const int ChunkBytes = 64 * 1024;

    private readonly CancellationTokenSource cancellation = new();
    private volatile WebAnswer? answer;
    private volatile float progress;

    public WebAnswer? Answer => answer;

    public float Progress => progress;

    public void Cancel() => cancellation.Cancel();

    public async Task RunAsync()
    {
        try
        {
            answer = request.Url.StartsWith(FileScheme, StringComparison.Ordinal)
                ? ReadFile(request.Url[FileScheme.Length..])
                : await FetchAsync().ConfigureAwait(false);
        }
        catch (Exception error)
        {
            // Sockets, TLS, addresses and handlers each fail in their own way; to the caller it is all "no answer".
            answer = WebAnswer.Broken(error.Message);
        }
    }

    private static WebAnswer ReadFile(string path) =>
        File.Exists(path) ? WebAnswer.WithStatus(200, "OK", File.ReadAllBytes(path)) : WebAnswer.WithStatus(404, "Not Found", []);

    private async Task<WebAnswer> FetchAsync()
    {
        var token = cancellation.Token;
        using var message = BuildMessage();
        using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);

        var length = response.Content.Headers.ContentLength ?? 0;
        var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, token).ConfigureAwait(false) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            progress = length > 0 ? (float)body.Length / length : 0;
        }

        return WebAnswer.WithStatus((int)response.StatusCode, response.ReasonPhrase, body.ToArray());
    }

    private HttpRequestMessage BuildMessage()
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url)
        {
            Content = request.Body == null ? null : new ByteArrayContent(request.Body),
        };
        foreach (var (name, value) in request.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
            {
                throw new FormatException($"The header {name} holds a line break");
            }

            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }
}
