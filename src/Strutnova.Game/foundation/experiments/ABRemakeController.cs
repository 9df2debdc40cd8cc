namespace Strutnova.Game.Foundation;

/// <summary>The level flow: the game as a sequence of numbered songs. With it off, the player picks songs from the menus.</summary>
public static class ABRemakeController
{
    private const int NotReadYet = -2;
    private const int LastLevelFlowOption = 2;
    private const int OnboardingThirdLevel = 3;

    /// <summary>Past the last level, the songs are drawn from this place of the level list on, so the earliest levels do not come back.</summary>
    public const int RandomSongsFrom = 10;

    private static readonly PerLaunch<Values> values = new(() => new Values());

    public static bool EnableFlowSongList { get => values.Value.enableFlowSongList; set => values.Value.enableFlowSongList = value; }

    /// <summary>The first query fixes the song-list test's option for the launch, so nothing may ask before tests are assigned.</summary>
    public static bool IsActive => LevelFlowOn(fixTest: true);

    public static int Option => ABTestManagerBase.OptionOf(ABName.AB_REMAKE);

    public static int OptionFlowSonglist => values.Value.optionFlowSonglist;

    public static int Level => IsActive ? UserDataService.Instance.GetLevel() : 0;

    /// <summary>
    /// The song that the flow last dealt as a level, until the player picks one herself. It needs a finish line even if she has
    /// completed it before, as she has every song once she is past the last level.
    /// </summary>
    public static string? DealtSongId { get => values.Value.dealtSongId; set => values.Value.dealtSongId = value; }

    private static List<SongData> LevelSongs =>
        ConfigManager.Instance.GetConfig<SongDataCollection>(ConfigName.CONFIG_SongData)?.LevelSongs ?? [];

    public static void CompleteLevel(string songId)
    {
        if (GainLevel())
        {
            UserDataService.Instance.CompleteLevel(songId);
        }
    }

    public static void SkipLevel(string songId)
    {
        if (GainLevel())
        {
            UserDataService.Instance.SkipLevel(songId);
        }
    }

    /// <summary>The catalogue address that the level-flow test names, with the test's name; otherwise the default and no name.</summary>
    public static string GetABTestSongDataUrl(string defaultUrl, out string abName)
    {
        var url = IsActive ? ABTestManagerBase.DataOf(ABName.AB_REMAKE) : "";
        abName = url.Length > 0 ? ABName.AB_REMAKE : "";
        return url.Length > 0 ? url : defaultUrl;
    }

    /// <param name="level">Counted from 1.</param>
    /// <param name="shouldRandom">Past the last level, answer a random song instead of none.</param>
    /// <param name="shouldSkip">Pass over songs already completed from the song list, counting each as a level gained.</param>
    public static SongData? GetSongDataByLevel(int level, bool shouldRandom = false, bool shouldSkip = false)
    {
        while (IsActive)
        {
            if (level == OnboardingThirdLevel && UserDataService.Instance.UserData.isOnboarded)
            {
                return NewPlayerOnboarding.Current.GetThirdSong();
            }

            if (LevelSongs.ElementAtOrDefault(Math.Max(level - 1, 0)) is not { } song)
            {
                return shouldRandom ? GetRandomSongs() : null;
            }

            if (!shouldSkip || !ABRemakeSonglist.ShouldSkipSong(song.ID))
            {
                return song;
            }

            CompleteLevel(song.ID);
            level = Level;
        }

        return null;
    }

    /// <summary>The song to play for the player's current level.</summary>
    public static SongData? DealLevelSong()
    {
        var song = GetSongDataByLevel(Level, shouldRandom: true, shouldSkip: true);
        DealtSongId = song?.ID;
        return song;
    }

    /// <summary>A song for the levels past the last: one that was skipped while any is left, then one of the later songs.</summary>
    public static SongData? GetRandomSongs()
    {
        var songs = LevelSongs;
        if (songs.Count == 0 || UserDataService.Instance.UserData?.userLevelData.skippedSongs is not { } skipped)
        {
            return null;
        }

        while (skipped.Count > 0)
        {
            var id = skipped[Rng.Range(0, skipped.Count)];
            if (songs.Find(song => song.ID == id) is { } song)
            {
                return song;
            }

            UserDataService.Instance.RemoveSkipSong(id);
        }

        return GetRandomSongsInRange(RandomSongsFrom, songs.Count, songs);
    }

    /// <summary>Draws from <paramref name="from"/> up to but not including <paramref name="to"/>, both cut to the last position.</summary>
    public static SongData? GetRandomSongsInRange(int from, int to, List<SongData> songConfig)
    {
        if (songConfig.Count == 0)
        {
            return null;
        }

        var last = songConfig.Count - 1;
        var (low, high) = (Math.Min(from, last), Math.Min(to, last));
        return songConfig[low < high ? Rng.Range(low, high) : low];
    }

    /// <summary>Whether the level flow has reached the song.</summary>
    public static bool CheckSongUnlockByLevel(string id)
    {
        var position = IsActive ? LevelSongs.FindIndex(song => song.ID == id) : -1;
        return position >= 0 && Level > position;
    }

    private static bool GainLevel()
    {
        SagaProgress.OnLevelUp();
        if (IsActive)
        {
            UserDataService.Instance.NextLevel();
        }

        return IsActive;
    }

    /// <summary>
    /// Whether the level flow is on. Asked with <paramref name="fixTest"/> off, it answers as the first query would but leaves the
    /// song-list test unread, so that the run's options can be resolved before the experiments are assigned.
    /// </summary>
    internal static bool LevelFlowOn(bool fixTest)
    {
        var (option, flag) = (OptionFlowSonglist, values.Value.abFlowSonglist);
        if (option == NotReadYet)
        {
            (option, flag, var url) = ReadFlowSonglistTest();
            if (fixTest)
            {
                var state = values.Value;
                (state.optionFlowSonglist, state.abFlowSonglist, state.urlFlowSonglist) = (option, flag, url ?? state.urlFlowSonglist);
            }
        }

        if (option >= 0)
        {
            return !flag;
        }

        return Option < 0 ? !DeveloperOverrides.EnableFlowSongList : Option <= LastLevelFlowOption;
    }

    private static (int Option, bool Flag, string? Url) ReadFlowSonglistTest()
    {
        var option = ABTestManagerBase.OptionOf(ABName.AB_FLOW_SONGLIST);
        return option >= 0 && ABTestManagerBase.DataOf(ABName.AB_FLOW_SONGLIST).Split(',') is [var flag, var url, ..]
            ? (option, flag == "1", url)
            : (option, false, null);
    }

    private sealed class Values
    {
        public bool enableFlowSongList;
        public int optionFlowSonglist = NotReadYet;
        public bool abFlowSonglist;
        public string? dealtSongId;
        public string urlFlowSonglist = "";
    }
}
