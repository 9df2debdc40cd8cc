namespace Strutnova.Game.Features;

/// <summary>Answers for the challenge's settings, of which it has none of its own.</summary>
public static class CatwalkChallengeController
{
    public static string GetSongCatwalkChallengeUrl(string defaultUrl) => defaultUrl;
}
