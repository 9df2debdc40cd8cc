namespace Strutnova.Engine;

/// <summary>The part of a request that runs off the main thread: it sends, reads the body and leaves the answer to be picked up.</summary>
internal sealed class WebExchange(WebTraffic traffic, WebRequest request)
{
    public const string FileScheme = "file://";

    private const int ChunkBytes = 64 * 1024;

    // Where the length is not given, a start that grows, rather than a whole limit reserved for a host that may never send it.
    private const int FirstBufferBytes = 256 * 1024;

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
        catch (RefusedException refusal)
        {
            Log.Warning($"[download] {request.Url}: {refusal.Message}");
            answer = WebAnswer.Broken(refusal.Message);
        }
        catch (Exception error)
        {
            // Sockets, TLS, addresses and handlers each fail in their own way; to the caller it is all "no answer".
            answer = WebAnswer.Broken(error.Message);
        }
    }

    private static RefusedException TooLarge(long most) => new($"the answer is larger than {most} bytes");

    private WebAnswer ReadFile(string path)
    {
        // The game reads its own files this way; an address from a table or a remote document may name any other.
        if (!traffic.MayRead(path))
        {
            throw new RefusedException("the file lies outside the game's folders");
        }

        if (!File.Exists(path))
        {
            return WebAnswer.WithStatus(404, "Not Found", []);
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (file.Read(chunk) is > 0 and var count)
        {
            Append(body, chunk, count);
        }

        return WebAnswer.WithStatus(200, "OK", BytesOf(body));
    }

    private async Task<WebAnswer> FetchAsync()
    {
        var token = cancellation.Token;
        using var message = BuildMessage();
        using var response = await Unless(traffic.Silence, token, silent => traffic.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, silent))
            .ConfigureAwait(false);
        var length = response.Content.Headers.ContentLength ?? 0;
        if (length > request.MaxBytes)
        {
            throw TooLarge(request.MaxBytes);
        }

        using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        var body = new MemoryStream((int)Math.Min(length > 0 ? length : FirstBufferBytes, Array.MaxLength));
        var chunk = new byte[ChunkBytes];
        while (await Unless(traffic.Silence, token, silent => stream.ReadAsync(chunk, silent).AsTask()).ConfigureAwait(false) is > 0 and var count)
        {
            Append(body, chunk, count);
            progress = length > 0 ? (float)body.Length / length : 0;
        }

        return WebAnswer.WithStatus((int)response.StatusCode, response.ReasonPhrase, BytesOf(body));
    }

    /// <summary>Runs one wait for the host, given up when the host stays silent for the launch's limit.</summary>
    private async Task<T> Unless<T>(TimeSpan silence, CancellationToken token, Func<CancellationToken, Task<T>> wait)
    {
        using var quiet = new CancellationTokenSource(silence, traffic.Time);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(token, quiet.Token);
        try
        {
            return await wait(either.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (quiet.IsCancellationRequested && !token.IsCancellationRequested)
        {
            throw new RefusedException($"the host sent nothing for {silence.TotalSeconds:0.#} s");
        }
    }

    private void Append(MemoryStream body, byte[] chunk, int count)
    {
        // Refused while it arrives: a host must not be able to fill the memory before the length is known.
        if (body.Length + count > request.MaxBytes)
        {
            throw TooLarge(request.MaxBytes);
        }

        body.Write(chunk, 0, count);
    }

    private static byte[] BytesOf(MemoryStream body) =>
        body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();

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

    /// <summary>An exchange that the game gave up on purpose; its reason goes to the log.</summary>
    private sealed class RefusedException(string reason) : Exception(reason);
}
