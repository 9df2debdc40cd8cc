using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Features;

/// <summary>Remembers the challenge being played, since its playable song carries no id or name.</summary>
public sealed class CatwalkChallengeSystem : Singleton<CatwalkChallengeSystem>
{
    private CatwalkChallengeSongData data = new();

    public CatwalkChallengeSongData Get() => data;

    /// <summary>Call after the run was requested, so that analytics already sees the challenge mode.</summary>
    public void Save(CatwalkChallengeSongData song)
    {
        data = song.Copy();
        (data.playCost, data.songLocation) = (0, 0);
        Merrin.Context.Global.SetSong(song.ID, song.songName, FireEventValue.GetUnlockTypeString());
    }
}
