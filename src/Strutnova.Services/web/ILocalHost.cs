namespace Strutnova.Services;

/// <summary>A web service that lives inside the process. It is called on worker threads, several at once.</summary>
internal interface ILocalHost
{
    /// <summary>The response; null for a path that the service does not have.</summary>
    HttpResponseMessage? Answer(HttpRequestMessage request);
}
