using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Strutnova.Services;

namespace Strutnova.Workbench;

/// <summary>
/// A content host on the loopback that answers badly on purpose. The first part of a path names the way: "garbage", "error" (500),
/// "empty", "hang", "trickle" (no length, a byte a second), "redirect" (in a circle, then to a file of this machine), "elsewhere"
/// (to another service on the loopback, which <see cref="Strayed"/> hears of), "huge" (its length announced), "endless" (no length,
/// zeros until the caller hangs up); "good" serves the files that it was given. Every answer ends by itself: when the caller hangs
/// up, when the host is disposed, or after <see cref="MostBytes"/>.
/// </summary>
public sealed class HostileHost : IDisposable
{
    public const long MostBytes = 4L * 1024 * 1024 * 1024;

    public static readonly string[] Ways = ["garbage", "error", "empty", "hang", "trickle", "redirect", "elsewhere", "huge", "endless"];

    private const int GarbageBytes = 4096;
    private const int RedirectsBeforeFile = 3;
    private const int HeadLimit = 64 * 1024;
    private const string SecureName = "hostile.test";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    // A service of this machine's that no address of the game's names, such as an administration page.
    private readonly TcpListener inside = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly Func<string, byte[]?> goodFiles;
    private readonly long hugeLength;
    private int open;
    private long sent;

    /// <param name="goodFiles">From a name under "good/" to the file's bytes; null for none.</param>
    /// <param name="hugeLength">The length of the huge, endless and trickling answers.</param>
    public HostileHost(Func<string, byte[]?>? goodFiles = null, long hugeLength = 2L * 1024 * 1024 * 1024)
    {
        this.goodFiles = goodFiles ?? (_ => null);
        this.hugeLength = Math.Min(hugeLength, MostBytes);
        listener.Start();
        inside.Start();
        _ = Task.Run(ServeAsync);
        _ = Task.Run(ServeInsideAsync);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>An https address of this host, as a song table must give it; <see cref="Handler"/> carries it to the loopback.</summary>
    public string SecureAddress => $"https://{SecureName}";

    /// <summary>Connections that the callers have not closed yet.</summary>
    public int Open => Volatile.Read(ref open);

    /// <summary>All the bytes of body sent so far.</summary>
    public long Sent => Interlocked.Read(ref sent);

    /// <summary>Each path as it was asked for.</summary>
    public ConcurrentQueue<string> Asked { get; } = new();

    /// <summary>Each path that the service inside was asked for, which a redirect that was followed leads to.</summary>
    public ConcurrentQueue<string> Strayed { get; } = new();

    /// <summary>The game's own handler, but for <see cref="SecureAddress"/>, which goes to this host in plain http.</summary>
    public HttpMessageHandler Handler(AppOptions options) => new Route(this, new LocalWebHandler(options));

    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
        inside.Stop();
    }

    private static byte[] Head(int status, string reason, long? length, string extra = "") => Encoding.ASCII.GetBytes(
        $"HTTP/1.1 {status} {reason}\r\nConnection: close\r\n{(length is { } bytes ? $"Content-Length: {bytes}\r\n" : "")}{extra}\r\n");

    private static async Task<string?> ReadPathAsync(NetworkStream stream, CancellationToken token)
    {
        var head = new StringBuilder();
        var buffer = new byte[4096];
        while (!head.ToString().Contains("\r\n\r\n", StringComparison.Ordinal) && head.Length < HeadLimit)
        {
            var count = await stream.ReadAsync(buffer, token);
            if (count == 0)
            {
                return null;
            }

            head.Append(Encoding.ASCII.GetString(buffer, 0, count));
        }

        return head.ToString().Split(' ') is [_, var path, ..] ? path : null;
    }

    private static async Task UntilHungUpAsync(NetworkStream stream, CancellationToken token)
    {
        var buffer = new byte[256];
        while (await stream.ReadAsync(buffer, token) > 0)
        {
        }
    }

    private async Task ServeAsync()
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                _ = AnswerAsync(await listener.AcceptTcpClientAsync(closing.Token));
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    private async Task ServeInsideAsync()
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                using var client = await inside.AcceptTcpClientAsync(closing.Token);
                var stream = client.GetStream();
                Strayed.Enqueue(await ReadPathAsync(stream, closing.Token) ?? "");
                await stream.WriteAsync(Head(200, "OK", 0), closing.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            catch (IOException)
            {
                // The caller hung up; the next one may come.
            }
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        Interlocked.Increment(ref open);
        try
        {
            using var connection = client;
            var stream = connection.GetStream();
            if (await ReadPathAsync(stream, closing.Token) is { } path)
            {
                Asked.Enqueue(path);
                await AnswerAsync(stream, path, closing.Token);
            }
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The caller hung up, or the host is closing: either way this answer is over.
        }
        finally
        {
            Interlocked.Decrement(ref open);
        }
    }

    private async Task AnswerAsync(NetworkStream stream, string path, CancellationToken token)
    {
        var parts = path.TrimStart('/').Split('/');
        switch (parts[0])
        {
            case "good" when goodFiles(Uri.UnescapeDataString(parts[^1])) is { } file:
                await stream.WriteAsync(Head(200, "OK", file.Length), token);
                await SendAsync(stream, file, token);
                break;
            case "garbage":
                var rubbish = new byte[GarbageBytes];
                new Random(path.Length).NextBytes(rubbish);
                await stream.WriteAsync(Head(200, "OK", rubbish.Length), token);
                await SendAsync(stream, rubbish, token);
                break;
            case "error":
                var page = Encoding.ASCII.GetBytes("<html><body>Internal error</body></html>");
                await stream.WriteAsync(Head(500, "Internal Server Error", page.Length), token);
                await SendAsync(stream, page, token);
                break;
            case "empty":
                await stream.WriteAsync(Head(200, "OK", 0), token);
                break;
            case "hang":
                await UntilHungUpAsync(stream, token);
                break;
            case "trickle":
                await stream.WriteAsync(Head(200, "OK", length: null), token);

                // A write a second would notice a caller that hung up only a write or two later, and later still on a busy
                // machine; listening for the hang-up ends the answer as soon as it comes.
                var hungUp = CancellationTokenSource.CreateLinkedTokenSource(token);
                _ = UntilHungUpAsync(stream, token).ContinueWith(_ => hungUp.Cancel(), TaskScheduler.Default);
                await ZerosAsync(stream, hugeLength, chunk: 1, pause: TimeSpan.FromSeconds(1), hungUp.Token);
                break;
            case "redirect":
                var again = parts.Count(part => part == "again");
                var next = again < RedirectsBeforeFile ? "/redirect/again" + path["/redirect".Length..] : "file:///etc/passwd";
                await stream.WriteAsync(Head(302, "Found", 0, $"Location: {next}\r\n"), token);
                break;
            case "elsewhere":
                var elsewhere = $"http://{inside.LocalEndpoint}/internal{path["/elsewhere".Length..]}";
                await stream.WriteAsync(Head(302, "Found", 0, $"Location: {elsewhere}\r\n"), token);
                break;
            case "huge":
                await stream.WriteAsync(Head(200, "OK", hugeLength), token);
                await ZerosAsync(stream, hugeLength, chunk: 1024 * 1024, pause: TimeSpan.Zero, token);
                break;
            case "endless":
                await stream.WriteAsync(Head(200, "OK", length: null), token);
                await ZerosAsync(stream, hugeLength, chunk: 1024 * 1024, pause: TimeSpan.Zero, token);
                break;
            default:
                await stream.WriteAsync(Head(404, "Not Found", 0), token);
                break;
        }
    }

    private async Task SendAsync(NetworkStream stream, byte[] body, CancellationToken token)
    {
        await stream.WriteAsync(body, token);
        Interlocked.Add(ref sent, body.Length);
    }

    private async Task ZerosAsync(NetworkStream stream, long length, int chunk, TimeSpan pause, CancellationToken token)
    {
        var zeros = new byte[chunk];
        for (long done = 0; done < length; done += chunk)
        {
            await SendAsync(stream, zeros, token);
            if (pause > TimeSpan.Zero)
            {
                await Task.Delay(pause, token);
            }
        }
    }

    private sealed class Route(HostileHost host, HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (request.RequestUri is { Host: SecureName } address)
            {
                request.RequestUri = new Uri(host.Address + address.PathAndQuery);
            }

            return base.SendAsync(request, cancellationToken);
        }
    }
}
