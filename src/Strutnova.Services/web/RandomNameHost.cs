namespace Strutnova.Services;

/// <summary>Makes up a player's name.</summary>
internal sealed class RandomNameHost : ILocalHost
{
    private static readonly string[] Starts = ["Velvet", "Neon", "Glam", "Satin", "Disco", "Pearl", "Ruby", "Luna", "Coral", "Chic"];
    private static readonly string[] Ends = ["Strut", "Diva", "Heel", "Star", "Muse", "Spark", "Pose", "Step", "Glow", "Icon"];

    public HttpResponseMessage? Answer(HttpRequestMessage request) =>
        request.RequestUri!.AbsolutePath == "/" ? Responses.Json(new { username = Pick(Starts) + Pick(Ends) }) : null;

    // Not the launch's own generator, which belongs to the main thread.
    private static string Pick(string[] words) => words[Random.Shared.Next(words.Length)];
}
