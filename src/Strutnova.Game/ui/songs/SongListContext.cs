using Strutnova.Game.Foundation;

namespace Strutnova.Game.UI;

/// <summary>What a song list shares with its cells. Each callback takes the index of the song and its cell.</summary>
public sealed class SongListContext
{
    public const int NoSelection = -1;

    public int SelectedIndex = NoSelection;

    /// <summary>The menus' options of the screen that filled the list, which the cells read.</summary>
    public MenuOptions Menu = new();
    public Action<int, ItemSong>? OnItemClicked;
    public Action<int, ItemSong>? OnItemSelected;
    public Action<int, ItemSong>? OnItemBuy;
    public Action<int, ItemSong>? OnItemVisible;
}
