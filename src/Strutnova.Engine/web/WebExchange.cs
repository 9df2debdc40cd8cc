using System.Net;

namespace Strutnova.Engine;

/// <summary>The part of a request that runs off the main thread: it sends, reads the body and leaves the answer to be picked up.</summary>
internal sealed class WebExchange(WebTraffic traffic, WebRequest request)
{
    public const string FileScheme = "file://";

    private const int ChunkBytes = 64 * 1024;

    // As many as a browser follows; a host that sends a request on further is going round in circles.
    private const int MostRedirects = 20;

    // Where the length is not given, a start that grows, rather than a whole limit reserved for a host that may never send it.
    private const int FirstBufferBytes = 256 * 1024;

    private readonly CancellationTokenSource cancellation = new();

    // Held while a finished body takes the place of its file, so that it never does once the request has been given up.
    private readonly Lock keeping = new();
    private volatile WebAnswer? answer;
    private volatile float progress;

    public WebAnswer? Answer => answer;

    public float Progress => progress;

    private long MaxBytes => request.MaxBytes;

    public void Cancel()
    {
        lock (keeping)
        {
            cancellation.Cancel();
        }
    }

    public async Task RunAsync()
    {
        try
        {
            answer = await AnswerAsync(request.Destination).ConfigureAwait(false);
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

    private async Task<WebAnswer> AnswerAsync(string? destination)
    {
        try
        {
            return request.Url.StartsWith(FileScheme, StringComparison.Ordinal)
                ? ReadFile(request.Url[FileScheme.Length..], destination)
                : await FetchAsync(destination).ConfigureAwait(false);
        }
        catch (UnwritableException failure)
        {
            // Keeping a copy is a convenience; the body is still wanted, so it is asked for again and held in memory.
            Log.Warning($"[download] {request.Url}: cannot keep it in {destination}: {failure.Message}; holding it in memory");
            return await AnswerAsync(destination: null).ConfigureAwait(false);
        }
    }

    /// <summary>Where a body goes as it arrives: the file that is to take it when the request asks for one and the status is good.</summary>
    private Body Receive(string? destination, int status, long length) =>
        destination != null && status < 400 ? new FileBody(this, destination) : new MemoryBody(this, length, keep: destination == null);

    private WebAnswer ReadFile(string path, string? destination)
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
        using var body = Receive(destination, 200, file.Length);
        var chunk = new byte[ChunkBytes];
        while (file.Read(chunk) is > 0 and var count)
        {
            body.Append(chunk, count);
        }

        return body.Finish(200, "OK");
    }

    private async Task<WebAnswer> FetchAsync(string? destination)
    {
        var token = cancellation.Token;
        using var response = await SendAsync(token).ConfigureAwait(false);
        var length = response.Content.Headers.ContentLength ?? 0;
        if (length > request.MaxBytes)
        {
            throw TooLarge(request.MaxBytes);
        }

        var status = (int)response.StatusCode;
        using var body = Receive(destination, status, length);
        if (body.Wanted)
        {
            using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
            var chunk = new byte[ChunkBytes];
            while (await Unless(traffic.Silence, token, silent => stream.ReadAsync(chunk, silent).AsTask()).ConfigureAwait(false) is > 0 and var count)
            {
                body.Append(chunk, count);
                progress = length > 0 ? (float)body.Length / length : 0;
            }
        }

        return body.Finish(status, response.ReasonPhrase);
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

    /// <summary>
    /// Sends the request, and again wherever the host sends it on, as long as that is where it was asked: an address from a table
    /// or a remote document names one host, and a redirect must not reach another, such as a service on this machine.
    /// </summary>
    private async Task<HttpResponseMessage> SendAsync(CancellationToken token)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var asked) || !IsWeb(asked))
        {
            // Nothing that the client could send: a blank left by an address refused earlier, a path, another scheme.
            throw new RefusedException("the address is neither http nor https");
        }

        var (address, method, body) = (asked, new HttpMethod(request.Method), request.Body);
        for (var redirects = 0; ; redirects++)
        {
            using var message = BuildMessage(address, method, body);
            var response = await Unless(traffic.Silence, token, silent => traffic.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, silent))
                .ConfigureAwait(false);
            if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
            {
                return response;
            }

            response.Dispose();
            var next = location.IsAbsoluteUri ? location : new Uri(address, location);
            if (redirects == MostRedirects)
            {
                throw new RefusedException($"the host sent it on more than {MostRedirects} times");
            }

            if (!StaysWith(asked, next))
            {
                throw new RefusedException($"the host sent it on to {next}, away from the address that was asked");
            }

            // As browsers do: a form sent on by 301, 302 or 303 becomes a plain GET.
            var asksAnew = response.StatusCode == HttpStatusCode.SeeOther
                ? method != HttpMethod.Head
                : method == HttpMethod.Post && response.StatusCode is HttpStatusCode.MovedPermanently or HttpStatusCode.Found;
            if (asksAnew)
            {
                (method, body) = (HttpMethod.Get, null);
            }

            address = next;
        }
    }

    private static bool IsWeb(Uri address) => address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps;

    private static bool IsRedirect(HttpStatusCode status) => (int)status is 300 or 301 or 302 or 303 or 307 or 308;

    /// <summary>
    /// The same host and port, or the same host moved from plain http to https on the usual ports; never from https to plain
    /// http, and never to anything but the web.
    /// </summary>
    private static bool StaysWith(Uri asked, Uri next) =>
        IsWeb(next)
        && !(asked.Scheme == Uri.UriSchemeHttps && next.Scheme == Uri.UriSchemeHttp)
        && string.Equals(asked.IdnHost, next.IdnHost, StringComparison.OrdinalIgnoreCase)
        && (asked.Port == next.Port || (asked.IsDefaultPort && next.IsDefaultPort));

    private HttpRequestMessage BuildMessage(Uri address, HttpMethod method, byte[]? body)
    {
        var message = new HttpRequestMessage(method, address)
        {
            Content = body == null ? null : new ByteArrayContent(body),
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

    /// <summary>The file that was to take a body could not be written.</summary>
    private sealed class UnwritableException(string reason) : Exception(reason);

    /// <summary>A body as it arrives, refused as soon as it grows past the request's limit.</summary>
    private abstract class Body(WebExchange exchange) : IDisposable
    {
        public abstract long Length { get; }

        /// <summary>Whether the body is to be read at all: an error page for a file is not.</summary>
        public virtual bool Wanted => true;

        protected WebExchange Exchange => exchange;

        public void Append(byte[] chunk, int count)
        {
            // Refused while it arrives: a host must not be able to fill the memory or the disk before the length is known.
            if (Length + count > exchange.MaxBytes)
            {
                throw TooLarge(exchange.MaxBytes);
            }

            Write(chunk.AsSpan(0, count));
        }

        public abstract WebAnswer Finish(int status, string? reason);

        public virtual void Dispose()
        {
        }

        protected abstract void Write(ReadOnlySpan<byte> bytes);
    }

    private sealed class MemoryBody(WebExchange exchange, long length, bool keep) : Body(exchange)
    {
        // Sized by the announced length, but never past the limit; a start that grows where none is given.
        private readonly MemoryStream bytes = keep
            ? new((int)Math.Min(Math.Min(length > 0 ? length : FirstBufferBytes, exchange.MaxBytes), Array.MaxLength))
            : new();

        public override long Length => bytes.Length;

        public override bool Wanted => keep;

        public override WebAnswer Finish(int status, string? reason) =>
            WebAnswer.WithStatus(status, reason, bytes.Length == bytes.Capacity ? bytes.GetBuffer() : bytes.ToArray());

        protected override void Write(ReadOnlySpan<byte> chunk) => bytes.Write(chunk);
    }

    private sealed class FileBody : Body
    {
        private readonly ScratchFile scratch;

        public FileBody(WebExchange exchange, string destination)
            : base(exchange)
        {
            try
            {
                scratch = ScratchFile.Beside(destination);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                throw new UnwritableException(error.Message);
            }
        }

        public override long Length => scratch.Length;

        public override WebAnswer Finish(int status, string? reason)
        {
            if (scratch.Length == 0)
            {
                // Nothing is no file: the copy that was there is better than an empty one.
                return WebAnswer.WithStatus(status, reason, []);
            }

            try
            {
                scratch.Flush();
                lock (Exchange.keeping)
                {
                    Exchange.cancellation.Token.ThrowIfCancellationRequested();
                    scratch.Keep(flush: false);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw new UnwritableException(error.Message);
            }

            return WebAnswer.WithStatus(status, reason, [], scratch.Path);
        }

        public override void Dispose() => scratch.Dispose();

        protected override void Write(ReadOnlySpan<byte> chunk)
        {
            try
            {
                scratch.Write(chunk);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw new UnwritableException(error.Message);
            }
        }
    }
}
