namespace Strutnova.Services;

/// <summary>Makes up a player's name.</summary>
internal sealed class RandomNameHost : ILocalHost
{
    // Not with the launch's own generator, which belongs to the main thread.
    public HttpResponseMessage? Answer(HttpRequestMessage request) =>
        request.RequestUri!.AbsolutePath == "/" ? Responses.Json(new { username = PlayerNames.Pick(Random.Shared) }) : null;
}
