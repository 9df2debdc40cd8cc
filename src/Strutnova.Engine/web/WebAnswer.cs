namespace Strutnova.Engine;

/// <summary>The outcome of an exchange, handed from the thread that made it to the main thread.</summary>
internal sealed record WebAnswer(WebResult Result, int Status, byte[] Body, string? Error)
{
    public static readonly WebAnswer None = new(WebResult.InProgress, 0, [], null);

    public static WebAnswer Broken(string error) => new(WebResult.ConnectionError, 0, [], error);

    public static WebAnswer WithStatus(int status, string? reason, byte[] body) => status < 400
        ? new(WebResult.Success, status, body, null)
        : new(WebResult.ProtocolError, status, body, $"HTTP/1.1 {status} {reason}");
}
