namespace Strutnova.Game.UI;

/// <summary>A scrolling list of songs.</summary>
public sealed class SongList : ScrollView // TODO(#13): a RecyclingList of ItemSong cells
{
    public Action<ItemSong>? OnItemVisible;

    public List<SongData> SongData { get; private set; } = [];

    public void Init(List<SongData> songConfig) => SongData = songConfig; // TODO(#13)
}
