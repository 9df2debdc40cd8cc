namespace Strutnova.Game.Foundation;

/// <summary>
/// How the menus, the screens and the adverts are switched for this launch, as plain fields: the developer's override where one
/// is held, then what an experiment decided, then the remote document. It is the menus' section of <see cref="GameOptions"/>,
/// which weighs them. A screen is handed them as it is shown, and a service asks an <see cref="IMenuOptionsSource"/> that the
/// launcher hands it; only the resolver and the launcher's source read <see cref="Current"/>.
/// </summary>
public sealed record MenuOptions
{
    internal const int NotInExperiment = -1;

    /// <summary>The game is a sequence of numbered levels, rather than songs picked from the menus.</summary>
    public bool LevelFlow { get; init; }

    /// <summary>The option of the level-flow experiment the player is in; negative outside it.</summary>
    public int LevelFlowOption { get; init; } = NotInExperiment;

    /// <summary>The option of the flow's song-list experiment the player is in; negative outside it.</summary>
    public int FlowSongListOption { get; init; } = NotInExperiment;

    /// <summary>The song list can be reached from inside the level flow.</summary>
    public bool SongListButton { get; init; }

    /// <summary>The level from which the hub shows the song-list button.</summary>
    public int SongListButtonFromLevel { get; init; }

    /// <summary>Songs of the list may be played endlessly.</summary>
    public bool SongListEndless { get; init; }

    /// <summary>A song completed once is offered in its long version.</summary>
    public bool LongVersions { get; init; }

    /// <summary>How often an endless song may be revived.</summary>
    public int SongListMaxRevive { get; init; }

    /// <summary>Every song is open and none is passed over, so that the developer can try any.</summary>
    public bool DebugSongList { get; init; }

    /// <summary>The result screen offers the endless replay of a song that has one.</summary>
    public bool EnableEndless { get; init; }

    /// <summary>The game's clock is the device's own, not the time server's.</summary>
    public bool UseLocalTime { get; init; }

    /// <summary>The character that a new player wears, and that the catalogue's base model stands for where it is a variant of it.</summary>
    public string DefaultCharacter { get; init; } = "";

    /// <summary>The heels that a new player wears.</summary>
    public string DefaultHeels { get; init; } = "";

    /// <summary>A hidden corner of the screen hides the interface, for recordings.</summary>
    public bool HideGameUI { get; init; }

    public bool HasLeaderboard { get; init; }

    public bool HasSagaMap { get; init; }

    /// <summary>The second shop takes the place of the first.</summary>
    public bool NewShop { get; init; }

    /// <summary>The banner experiment's rules; null while the player is not in it. Fixed once the experiments have started.</summary>
    public BannerAdsConfig? Banner { get; init; }

    /// <summary>The songs to be started before the first interstitial, where an experiment sets them.</summary>
    public int? InterstitialSongStart { get; init; }

    /// <summary>The seconds between two interstitials, where an experiment sets them.</summary>
    public float? InterstitialInterval { get; init; }

    /// <summary>The places where the regular banner shows.</summary>
    public IReadOnlyList<string> BannerLocations { get; init; } = [];

    public string PrivacyPolicyUrl { get; init; } = "";

    public string TermsUrl { get; init; } = "";

    public string FeedbackUrl { get; init; } = "";

    public string StoreUrl { get; init; } = "";

    /// <summary>The song catalogue that the catalogue's own experiment names; empty outside it.</summary>
    public string SongDataTestUrl { get; init; } = "";

    /// <summary>The song catalogue of the level flow's experiment, while the level flow is on; empty otherwise.</summary>
    public string LevelFlowSongDataUrl { get; init; } = "";

    /// <summary>The newest of the song-making experiments that names a catalogue, with that catalogue; null where none does.</summary>
    public (string Test, string Url)? MusicalizationSongData { get; init; }

    /// <summary>The fewest stars for which the rating prompt sends the player to the store.</summary>
    public int RatingMinStar { get; init; }

    /// <summary>The season's start and the diamonds for each tier; null where the remote document has no leaderboard.</summary>
    public LeaderboardPrizes? Leaderboard { get; init; }

    /// <summary>The new player's onboarding experiment is on: the genre choice and the song suggestion.</summary>
    public bool OnBoarding { get; init; }

    /// <summary>The stage progression experiment is on: the home screen shows the stage bar.</summary>
    public bool StageProgression { get; init; }

    /// <summary>The catwalk challenge experiment is on: its button, its table and its events.</summary>
    public bool CatwalkChallenge { get; init; }

    /// <summary>The player is in the week missions' experiment.</summary>
    public bool WeekMissions { get; init; }

    /// <summary>The week missions' arm that reminds the player of them by notification.</summary>
    public bool WeekMissionPushes { get; init; }

    /// <summary>The home screen greets a new session; not while the developer films with the second creative camera.</summary>
    public bool GreetsNewSession { get; init; } = true;

    /// <summary>The reward of each level of the stage progression, by level; null where the remote document names none.</summary>
    public IReadOnlyDictionary<int, string>? StageRewards { get; init; }

    /// <summary>The song is offered in its long version: she has completed it, and the song list offers long versions.</summary>
    public bool PlaysLongVersion(string songId) => PlaysLongVersion(SongListButton, LongVersions, songId);

    /// <summary>The song list is on and offers long versions, and she has completed the song.</summary>
    internal static bool PlaysLongVersion(bool songList, bool longVersions, string songId) =>
        songList && longVersions && UserDataService.Instance.IsSongCompleted(songId);

    /// <summary>The menus' section of the options in force, which the launcher's source answers.</summary>
    public static MenuOptions Current => GameOptions.MenuInForce;

    /// <summary>
    /// Puts menus' options built by hand in force, as the boot's settling would, beside the run's options in force, until those next
    /// change; so a screen's rule is tried on a switch without the sources that set it.
    /// </summary>
    internal static void Use(MenuOptions options) => GameOptions.Use(new GameOptions { Run = GameOptions.RunInForce, Menu = options });

    /// <inheritdoc cref="GameOptions.RefreshMenu"/>
    public static void Refresh() => GameOptions.RefreshMenu();

    /// <inheritdoc cref="GameOptions.StartBanner"/>
    public static void StartBanner() => GameOptions.StartBanner();

    /// <inheritdoc cref="GameOptions.LoadsLongVersion"/>
    public static bool LoadsLongVersion(string songId) => GameOptions.LoadsLongVersion(songId);
}

/// <summary>The leaderboard's season start and the diamonds that each tier of it pays.</summary>
public readonly record struct LeaderboardPrizes(string StartDate, int Diamond, int Gold, int Silver, int Bronze);

/// <summary>
/// What the menus' switches fall back on beside the developer's record, where the boot left it: the experiments, the remote
/// document, and the banner's rules as the ad layer started them. <see cref="Experiments"/> are the experiments' answers as the
/// run's section holds them, so that the menus and the run never disagree on an arm.
/// </summary>
public readonly record struct MenuSources(
    bool GameEndless = false,
    bool LevelFlow = false,
    int LevelFlowOption = -1,
    int FlowSongListOption = -1,
    RemakeSonglistConfig? SongList = null,
    bool Leaderboard = false,
    bool SagaMap = false,
    bool NewShopTest = false,
    int? InterstitialSongStart = null,
    float? InterstitialInterval = null,
    FirebaseConfig? Remote = null,
    ShopData? Shop = null,
    string DefaultCharacter = "",
    string DefaultHeels = "",
    string SongDataTest = "",
    string LevelFlowSongData = "",
    (string Test, string Url)? MusicalizationSongData = null,
    BannerAdsConfig? Banner = null,
    ExperimentAnswers Experiments = default)
{
    /// <summary>The experiments that name a song catalogue, newest first.</summary>
    private static readonly string[] MusicalizationTests =
        [ABName.AB_MUSICALIZATION_4, ABName.AB_MUSICALIZATION_3, ABName.AB_MUSICALIZATION_2, ABName.AB_MUSICALIZATION];

    /// <summary>
    /// Reads them live. The level flow and the song list fix their experiment's option at their first query, so they are asked only
    /// once the experiments have started; the level flow is then the run's, which the same query settles. The experiments' answers
    /// are then the run's too; before, the run's section is resolved at every read, and its answers are what the experiments say now.
    /// </summary>
    public static MenuSources Gather(bool experimentsStarted)
    {
        var hub = GlobalServices.Instance;
        return new MenuSources(
            GameOptions.Tuning?.EnableEndless ?? false,
            experimentsStarted && RunOptions.Current.LevelFlow,
            ABRemakeController.Option,
            ABRemakeController.OptionFlowSonglist,
            experimentsStarted ? ABRemakeSonglist.Applied : null,
            ABTestChecker.HasLeaderboard(),
            ABTestChecker.HasSagaMap(),
            ABTestManagerBase.IsIn(ABName.AB_NEW_SHOP),
            ABTestManagerBase.NumberOf<int>(ABName.AB_FS_SONG_START),
            ABTestManagerBase.NumberOf<float>(ABName.AB_INTERVAL_FS),
            hub?.FirebaseConfig,
            hub?.RemoteConfig.shopData,
            ABNewGameController.DefaultCharacter,
            ABNewGameController.DefaultHeels,
            ABTestManagerBase.IsIn(ABName.AB_SONG_DATA) ? ABTestManagerBase.DataOf(ABName.AB_SONG_DATA) : "",
            ABTestManagerBase.DataOf(ABName.AB_REMAKE),
            NewestMusicalization(),
            GameOptions.StartedBanner,
            experimentsStarted ? RunOptions.Current.Experiments : ExperimentAnswers.Gather());
    }

    private static (string Test, string Url)? NewestMusicalization()
    {
        foreach (var test in MusicalizationTests)
        {
            if (ABTestManagerBase.DataOf(test) is { Length: > 0 } url)
            {
                return (test, url);
            }
        }

        return null;
    }
}
