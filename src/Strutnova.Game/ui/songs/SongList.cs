using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>A scrolling list of songs. It tells its owner what happens to the cells; playing a preview is the owner's business.</summary>
public sealed class SongList : RecyclingList<SongData, SongListContext>
{
    private const float ImpressionDelay = 2;

    public Action<ItemSong>? OnItemSongSelect;
    public Action<ItemSong>? OnItemSongBuy;
    public Action<ItemSong>? OnItemVisible;
    public Action<ItemSong>? OnItemSongClicked;
    public Template itemSongPrefab = ItemSong.Template;
    public float itemSize = 220;

    /// <summary>The songs last given to <see cref="Init"/>.</summary>
    public List<SongData> SongData { get; private set; } = [];

    /// <summary>The cells in view.</summary>
    public IEnumerable<ItemSong> items => Cells.Cast<ItemSong>();

    protected override Template CellTemplate => itemSongPrefab;

    protected override float CellSize => itemSize;

    /// <summary>Reports that a cell's song was seen, after a while in which <paramref name="screen"/> stays open.</summary>
    public static void ReportImpression(GUIBase screen, ItemSong item)
    {
        // Read now: by then the cell may show another song.
        var song = item.songData;
        screen.After(ImpressionDelay, () => FireEventManager.song_impression(song));
    }

    /// <summary>
    /// Fills the list for a screen that hands its cells no options: they read those that the screen manager would hand a screen
    /// now.
    /// </summary>
    public void Init(List<SongData>? songConfig) => Init(songConfig, menu: null);

    /// <summary>Fills the list; its cells read the options of the screen that fills it.</summary>
    public void Init(List<SongData>? songConfig, MenuOptions? menu)
    {
        if (songConfig is null)
        {
            Log.Error("songConfig is NULL!");
            return;
        }

        Context.Menu = menu ?? GUIManager.MenusOfScreens.Menu;
        (Context.SelectedIndex, SongData) = (SongListContext.NoSelection, songConfig);
        UpdateData(songConfig);
    }

    /// <summary>Shows other songs and leaves the selection as it is.</summary>
    public void UpdateData(List<SongData> songs) => UpdateContents(songs);

    public void RefreshSongs() => Refresh();

    public void ResetPreviewStateIfAny()
    {
        Context.SelectedIndex = SongListContext.NoSelection;
        foreach (var item in items)
        {
            item.UpdateSongCardState(selected: false);
        }
    }

    /// <summary>Brings a song to the middle and taps its card.</summary>
    public void Select(string songId)
    {
        if (Items.Index().FirstOrDefault(entry => entry.Item.ID == songId) is (var index, not null))
        {
            JumpTo(index);
            items.FirstOrDefault(item => item.songData.ID == songId)?.OnSelected();
        }
    }

    protected override void Initialize()
    {
        Context.OnItemClicked = (index, cell) =>
        {
            if (index != Context.SelectedIndex && MoveSelection(index))
            {
                OnItemSongClicked?.Invoke(cell);
            }
        };
        Context.OnItemSelected = (index, cell) =>
        {
            if (MoveSelection(index))
            {
                OnItemSongSelect?.Invoke(cell);
            }
        };
        Context.OnItemBuy = (_, cell) => OnItemSongBuy?.Invoke(cell);
        Context.OnItemVisible = (_, cell) => OnItemVisible?.Invoke(cell);
    }

    /// <summary>False when there is no song at the index.</summary>
    private bool MoveSelection(int index)
    {
        if (index < 0 || index >= Items.Count)
        {
            return false;
        }

        if (index != Context.SelectedIndex)
        {
            Context.SelectedIndex = index;
            Refresh();
        }

        return true;
    }
}
