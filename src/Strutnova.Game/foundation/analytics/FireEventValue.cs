/*
 * Gives the analytics code its parameter values, reading the game's state on each access. Values
 * of the run come from EventSources.Current and those of the song from GlobalServices. In a
 * catwalk challenge the song id, unlock type and play type are replaced by the challenge's own.
 * The overloads that take a code or a mode only translate it, so they also work for a song that is
 * not the current one.
 */
namespace Strutnova.Game.Foundation;

/// <summary>Reads the values of event parameters from the game's state, and turns its codes into the texts that reports know.</summary>
public static partial class FireEventValue
{
    public const string mainmenu = "main_menu";
    public const string after_result = "after_result";

    internal const int AllStars = 3;

    private const string Others = "[others]";

    private static readonly PerLaunch<string> bannerPlacement = new(() => "songlist");

    public static string currentBannerAdsPlacement { get => bannerPlacement.Value; set => bannerPlacement.Value = value; }

    public static int PlayTime => (int)Sources.PlayTime;

    /// <summary>
    /// Turns a fraction into a whole percentage, cut down and capped at 100: 0.457 gives 45, and
    /// 1.2 gives 100.
    /// </summary>
    public static int SongProgress => (int)MathF.Min(Sources.Progress * 100, 100);

    public static int SongScore => Sources.Score;

    public static int SongEarn => Sources.Diamond;

    /// <summary>
    /// Gives 0 while there is no last note, as SongPlayMidi does.
    /// </summary>
    public static int SongLastNode => Sources.LastNote?.Id ?? 0;

    public static int SongPlayMidi => (int)(Sources.LastNote?.Time ?? 0);

    public static string ObstacleType => Sources.ObstacleType ?? "";

    public static int SongOrder => Song.index;

    /// <summary>
    /// A song without a play record has no stars to compare, and a comparison with null is false,
    /// so it counts as "normal".
    /// </summary>
    public static string EndLessMode => UserDataService.Instance.GetSongPlayed(Song.ID)?.stars >= AllStars ? "endless_mode" : "normal";

    /// <summary>A blank song stands in while there is none, as in a shop opened before the first run.</summary>
    internal static SongData Song => (GlobalServices.Exists ? GlobalServices.Instance.CurrentSong : null) ?? new SongData();

    private static IEventSources Sources => EventSources.Current;

    /// <summary>
    /// Exists is tested first so that Instance is not read before the services are there. The mode
    /// alone is not enough; ChallengeOn must hold too.
    /// </summary>
    private static bool IsChallenge =>
        GlobalServices.Exists && GlobalServices.Instance.CurrentMode == GameMode.CATWALK_CHALLENGE && Sources.ChallengeOn;

    public static string CurrentSongId() => IsChallenge ? Sources.ChallengeSongId : Song.ID;

    public static string CurrentSongName() => Song.songName;

    public static string IsOnlienString() => Device.IsOnline ? "online" : "offline";

    public static string GetUnlockTypeString() => IsChallenge ? FireEventParameter.catwalk_challenge : GetUnlockTypeString(Song.unlockType);

    /// <summary>
    /// Codes 0 and 3 share one text. A code outside 0 to 3 gives an empty text, not the "[others]"
    /// of the other translations.
    /// </summary>
    public static string GetUnlockTypeString(int unlockType) => unlockType switch
    {
        0 or 3 => "default",
        1 => "ads",
        2 => "currency",
        _ => "",
    };

    public static string GetPlaceSongString() => IsChallenge ? FireEventParameter.catwalk_challenge : GetPlaceSongString(Song.placeSong);

    public static string GetPlaceSongString(PlaceSongType placeSong) => placeSong switch
    {
        PlaceSongType.SONG_LIST => "home",
        PlaceSongType.TUTORIAL => "tutorial",
        PlaceSongType.REPLAY => "replay",
        PlaceSongType.RECOMMANDED_RESULT => "recommended_result",
        PlaceSongType.NEXT_SONG => "next_song",
        PlaceSongType.BATTLE_RACING => "battle_racing",
        PlaceSongType.ENDLESS => "endless",
        PlaceSongType.SONG_LIST_POPUP => "song_list",
        _ => Others,
    };

    public static string SongLocation() => SongLocation(Song.placeSong);

    /// <summary>
    /// Coarser than GetPlaceSongString: REPLAY, RECOMMANDED_RESULT and NEXT_SONG merge into
    /// "result", and TUTORIAL falls to "[others]".
    /// </summary>
    public static string SongLocation(PlaceSongType placeSong) => placeSong switch
    {
        PlaceSongType.SONG_LIST => "home",
        PlaceSongType.REPLAY or PlaceSongType.RECOMMANDED_RESULT or PlaceSongType.NEXT_SONG => "result",
        _ => Others,
    };

    /// <summary>
    /// Has no fallback like the one in Song, so GlobalServices must exist when this is called.
    /// </summary>
    public static string SongMode() => SongMode(GlobalServices.Instance.CurrentMode);

    public static string SongMode(GameMode gameMode) => gameMode switch
    {
        GameMode.NORMAL => "normal",
        GameMode.BATTLE_RACING => "battle_mode",
        GameMode.LOCAL_SONG => "local_song",
        GameMode.ENDLESS_MODE => "endless_mode",
        GameMode.LIMIT_TIME_EVENT => "limit_time_event",
        _ => Others,
    };
}
