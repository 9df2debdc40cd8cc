namespace Strutnova.Game.UI;

/// <summary>Suggests a second song of the favourite genre.</summary>
public sealed class SongSuggestionPopup : UnbuiltScreen
{
    public static readonly Template<SongSuggestionPopup> Template = StandIn<SongSuggestionPopup>(); // TODO(#14)

    public sealed class Data
    {
        public int genre;
        public string firstSongID = "";
    }
}
