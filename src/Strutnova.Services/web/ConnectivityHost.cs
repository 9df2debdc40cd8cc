using System.Net;

namespace Strutnova.Services;

/// <summary>Answers the check for a working connection.</summary>
internal sealed class ConnectivityHost : ILocalHost
{
    public HttpResponseMessage? Answer(HttpRequestMessage request) =>
        request.RequestUri!.AbsolutePath == "/generate_204" ? Responses.Status(HttpStatusCode.NoContent) : null;
}
