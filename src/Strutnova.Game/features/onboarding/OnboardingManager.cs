/*
 * Holds what the first session has chosen so far and looks up songs in three config tables:
 * tutorial, suggestion and full catalogue. The tutorial and suggestion tables share one field, so
 * what GetSongData finds depends on whether SuggestCollection has been read. The Notify methods
 * and ShowTransitionEffect merely pass the tutorial's progress on to whoever subscribed, and do
 * nothing without subscribers.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Game.Features;

/// <summary>A new player's choices of genre and first song, and the events that tell the tutorial's overlay of her progress.</summary>
public sealed class OnboardingManager : Singleton<OnboardingManager>
{
    public const int END_LEVEL = 2;
    public const int SONG_SUGGESTION_LEVEL = 2;

    private const int OpeningSongs = 3;

    public bool IsSongSuggestionShowed;
    public bool IsInTutorialSong;
    public Genre currentGenre;
    public string firstSongID = "";

    /// <summary>The intro's music.</summary>
    public AudioClip? mp3;
    public string mp3FullPath = "";

    private SongDataCollection? collection;
    private List<OnboardingSongList>? songList;

    public event Action? OnHeelsCollected;

    public event Action? OnFirstHeelsMissed;

    public event Action<TutorialSongManager.Stage>? OnStageChanged;

    public event Action? OnShowTransitionEffect;

    public static string mp3Url => ServiceSettings.Current.ContentUrl("Intro%20PI_mastered%20%281%29.mp3");

    public bool IsMp3Downloaded => mp3 is not null;

    /// <summary>
    /// Built on the first read and then kept, so the song list event inside InitSongList is
    /// reported once for each instance.
    /// </summary>
    public List<OnboardingSongList> SongList => songList ??= InitSongList();

    /// <summary>The tutorial table, until <see cref="SuggestCollection"/> has taken its place.</summary>
    public SongDataCollection? Collection => collection ??= Table(ConfigName.CONFIG_TutorialSongData);

    /// <summary>
    /// Reading this has a side effect: it replaces the table behind Collection, and with it the
    /// results of GetSongData and GetSongSuggestionList. If the table is missing, the field becomes
    /// null and Collection loads the tutorial table on its next read.
    /// </summary>
    public SongDataCollection? SuggestCollection => collection = Table(ConfigName.CONFIG_SuggestionSongData);

    private static List<SongData> Catalogue => Table(ConfigName.CONFIG_SongData)?.records ?? [];

    /// <summary>
    /// Matches by name and author, ignoring case, since a short song and its full version are not
    /// looked up by a common ID.
    /// </summary>
    public static SongData? GetFullSong(string songName, string author) => Catalogue.Find(song =>
        song.songName.Equals(songName, StringComparison.OrdinalIgnoreCase)
        && song.author.Equals(author, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Null when the config has no entry for the genre, which callers must handle.
    /// </summary>
    public List<string>? GetSongList(Genre genre) => SongList.Find(list => list.genre == genre)?.IDs;

    public SongData? GetSongData(string? ID) => Collection?.GetSongDataByID(ID);

    public List<string> GetSongSuggestionList()
    {
        FireEventManager.fn_song_suggestion_show();
        return Collection?.records.ConvertAll(song => song.ID) ?? [];
    }

    /// <summary>The first of the catalogue's opening songs that she has not just played.</summary>
    public SongData? GetThirdSong()
    {
        var record = UserDataService.Instance.UserData;
        // Compares by name, so a short version rules out its full song too. If the player has had
        // the first and third opening songs, the second is returned. Should none remain, the third
        // record of Collection is used, or null if it has fewer.
        return Catalogue.Take(OpeningSongs)
            .FirstOrDefault(song => song.songName != record.firstSong?.songName && song.songName != record.secondSong?.songName)
            ?? Collection?.records.ElementAtOrDefault(OpeningSongs - 1);
    }

    public void PlayFirstSong(string ID)
    {
        (firstSongID, IsInTutorialSong) = (ID, true);
        FireEventManager.fn_tutorial_song_click();
    }

    public void SetMp3(AudioClip clip, string fullPath) => (mp3, mp3FullPath) = (clip, fullPath);

    /// <summary>Winning a short song also credits and unlocks the catalogue's song of that name.</summary>
    public void OnFinishShortSong(string songID, int star)
    {
        var user = UserDataService.Instance;
        // Credit needs a run in the END state, the onboarding experiment switched on and a level
        // no higher than END_LEVEL.
        var counts = GameManager.Instance.gameState == GameState.END && GameManager.Instance.Options.Experiments.IsOnBoarding && user.GetLevel() <= END_LEVEL;
        // The ID belongs to the short song, so it is first turned into a name and author and then
        // into the catalogue's record. If either lookup fails, nothing is credited.
        if (counts && GetSongData(songID) is { } shortSong && GetFullSong(shortSong.songName, shortSong.author) is { } fullSong)
        {
            user.UpdateSongPlayed(fullSong.ID, star);
            user.UnlockSong(fullSong.ID);
        }
    }

    public void SetFavoriteGenre(Genre genre) => currentGenre = genre;

    public Genre GetGenre() => currentGenre;

    public string GetFirstSongID() => firstSongID;

    public void ShowTransitionEffect() => OnShowTransitionEffect?.Invoke();

    public void NotifyHeelsCollected() => OnHeelsCollected?.Invoke();

    public void NotifyFirstHeelsMissed() => OnFirstHeelsMissed?.Invoke();

    public void NotifyStageChanged(TutorialSongManager.Stage stage) => OnStageChanged?.Invoke(stage);

    private static SongDataCollection? Table(int name) => ConfigManager.Instance.GetConfig<SongDataCollection>(name);

    private static List<OnboardingSongList> InitSongList()
    {
        FireEventManager.fn_tutorial_song_list();
        var genres = GlobalServices.Instance.FirebaseConfig.onboardingGenreConfigs ?? [];
        return genres.ConvertAll(entry => new OnboardingSongList(Named(entry.name), entry.IDs ?? []));

        // The name must match an enum member exactly, including case. An unknown name yields the
        // Genre whose value is 0, not an error.
        static Genre Named(string name) => Enum.GetValues<Genre>().FirstOrDefault(genre => genre.ToString() == name);
    }
}
