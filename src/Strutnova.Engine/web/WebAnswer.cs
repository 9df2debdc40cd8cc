namespace Strutnova.Engine;

/// <summary>The outcome of an exchange, handed from the thread that made it to the main thread.</summary>
/// <param name="File">Where the body was kept instead of <paramref name="Body"/>, for a request that asked for it.</param>
internal sealed record WebAnswer(WebResult Result, int Status, byte[] Body, string? Error, string? File = null)
{
    public static readonly WebAnswer None = new(WebResult.InProgress, 0, [], null);

    public static WebAnswer Broken(string error) => new(WebResult.ConnectionError, 0, [], error);

    public static WebAnswer WithStatus(int status, string? reason, byte[] body, string? file = null) => status < 400
        ? new(WebResult.Success, status, body, null, file)
        : new(WebResult.ProtocolError, status, body, $"HTTP/1.1 {status} {reason}");
}
