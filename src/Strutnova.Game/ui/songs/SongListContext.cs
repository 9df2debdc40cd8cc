namespace Strutnova.Game.UI;

/// <summary>What a song list shares with its cells. Each callback takes the index of the song and its cell.</summary>
public sealed class SongListContext
{
    public const int NoSelection = -1;

    public int SelectedIndex = NoSelection;
    public Action<int, ItemSong>? OnItemClicked;
    public Action<int, ItemSong>? OnItemSelected;
    public Action<int, ItemSong>? OnItemBuy;
    public Action<int, ItemSong>? OnItemVisible;
}
