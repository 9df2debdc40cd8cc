using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Strutnova.Tests;

/// <summary>A real HTTP server that answers each path with whatever raw bytes a test wants, however wrong.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly Func<string, string?> answer;

    /// <param name="answer">From the request's path to the whole response; null leaves the caller waiting.</param>
    public LoopbackServer(Func<string, string?> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>Each request as it arrived, with its headers and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <param name="missingBytes">How many more bytes to promise than are sent.</param>
    public static string Response(string body, int status = 200, int missingBytes = 0) =>
        $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body) + missingBytes}\r\n\r\n{body}";

    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
    }

    private async Task ServeAsync()
    {
        while (!closing.IsCancellationRequested)
        {
            _ = AnswerAsync(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = await ReadRequestAsync(new StreamReader(stream, Encoding.Latin1));
        Requests.Enqueue(request);
        if (answer(request.Split(' ')[1]) is { } response)
        {
            await stream.WriteAsync(Encoding.UTF8.GetBytes(response));
        }
        else
        {
            await Task.Delay(Timeout.Infinite, closing.Token);
        }
    }

    private static async Task<string> ReadRequestAsync(StreamReader reader)
    {
        var head = new StringBuilder();
        var body = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head.Append(line).Append('\n');
            if (line.Split(": ") is ["Content-Length", var length])
            {
                body = new char[int.Parse(length)];
            }
        }

        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return $"{head}\n{new string(body)}";
    }
}
