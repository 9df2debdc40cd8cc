namespace Strutnova.Game.UI;

/// <summary>Lets the player pick a song to play for free.</summary>
public sealed class PlayFreeSongPopup : UnbuiltScreen
{
    public static readonly Template<PlayFreeSongPopup> Template = StandIn<PlayFreeSongPopup>(); // TODO(#14)

    public sealed class Data
    {
        public List<SongData> songsToChoose = [];
    }
}
