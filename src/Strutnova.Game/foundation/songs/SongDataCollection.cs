namespace Strutnova.Game.Foundation;

/// <summary>A table of songs: the catalogue, or the battle, tutorial or suggested songs.</summary>
public sealed class SongDataCollection : ConfigBase
{
    public List<SongData> records = [];

    private readonly Dictionary<string, List<SongData>> tabSongsMapper = [];
    private List<SongData> levelSongs = [];

    /// <summary>The catalogue, once the boot has read it.</summary>
    public static SongDataCollection Loaded => ConfigManager.Instance.GetConfig<SongDataCollection>(ConfigName.CONFIG_SongData)!;

    /// <summary>The songs in the order of the level flow.</summary>
    public List<SongData> LevelSongs => levelSongs;

    public int Count => records.Count;

    public override void LoadDataFromText(string textAsset)
    {
        records = LoadSongData(textAsset) ?? [];
        tabSongsMapper.Clear();
    }

    /// <summary>Reads a table and orders <see cref="LevelSongs"/> by it; null when there is nothing to read.</summary>
    public List<SongData>? LoadSongData(string tx)
    {
        var songs = TinyReader.Load<SongData>(tx, '\t');
        if (songs == null)
        {
            Log.Error("Parse error! the song table is empty");
        }

        levelSongs = songs?.OrderBy(song => song.index).ToList() ?? [];
        return songs;
    }

    public string GetSongNameByID(string _ID) => GetSongDataByID(_ID)?.songName ?? "";

    public SongData? GetSongDataByID(string? _ID) => records.Find(song => song.ID == _ID);

    /// <summary>The song of level 1: the lowest index, and of those the first in the table, which need not be sorted.</summary>
    public SongData? GetSongFirstSongData() => records.MinBy(song => song.index);

    /// <summary>The songs of one tab in table order; the same list at every call.</summary>
    public List<SongData> GetSongsByTab(string tabId)
    {
        if (!tabSongsMapper.TryGetValue(tabId, out var songs))
        {
            tabSongsMapper[tabId] = songs = records.FindAll(song => song.tab == tabId || song.ActiveTabs.Contains(tabId));
        }

        return songs;
    }
}
