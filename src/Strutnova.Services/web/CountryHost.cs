namespace Strutnova.Services;

/// <summary>Answers the country lookup with the system's region.</summary>
internal sealed class CountryHost(string country) : ILocalHost
{
    public HttpResponseMessage? Answer(HttpRequestMessage request) =>
        request.RequestUri!.AbsolutePath == "/" ? Responses.Json(new { country }) : null;
}
