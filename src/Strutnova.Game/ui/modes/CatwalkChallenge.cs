namespace Strutnova.Game.UI;

/// <summary>The list of catwalk challenges.</summary>
public sealed class CatwalkChallenge : UnbuiltScreen
{
    public static readonly Template<CatwalkChallenge> Template = StandIn<CatwalkChallenge>(); // TODO(#14)

    public static SongData ConfigSongData(CatwalkChallengeSongData song) => new(); // TODO(#14)
}
