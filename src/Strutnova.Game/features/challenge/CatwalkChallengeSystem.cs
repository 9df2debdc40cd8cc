namespace Strutnova.Game.Features;

/// <summary>Remembers the challenge being played, since its playable song carries no id or name.</summary>
public sealed class CatwalkChallengeSystem : Singleton<CatwalkChallengeSystem>
{
    private CatwalkChallengeSongData data = new();

    public CatwalkChallengeSongData Get() => data;

    public void Save(CatwalkChallengeSongData song) => data = song; // TODO(#14)
}
