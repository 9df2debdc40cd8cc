namespace Strutnova.Engine;

/// <summary>How a <see cref="WebRequest"/> stands.</summary>
public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No whole answer came: no connection, a bad address, a body cut short, a time-out or an abort.</summary>
    ConnectionError,

    /// <summary>The answer has an error status. A missing local file counts as 404.</summary>
    ProtocolError,
}
