using System.Text.Json;

namespace Strutnova.Game.Foundation;

/// <summary>
/// How the menus, the screens and the adverts are switched for this launch, as plain fields: the developer's override where one
/// is held, then what an experiment decided, then the remote document. <see cref="Resolve"/> weighs them; screens read
/// <see cref="Current"/>.
/// </summary>
public sealed record MenuOptions
{
    private const int NotInExperiment = -1;
    private const float DeveloperBannerInterval = 10;
    private const string RedBunnyHeels = "Heels_7";

    private static readonly PerLaunch<MenuOptions?> current = new();
    private static readonly PerLaunch<RunOptions?> resolvedWith = new();
    private static readonly PerLaunch<BannerAdsConfig?> banner = new();
    private static readonly PerLaunch<bool> settled = new();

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

    /// <summary>The song is offered in its long version: she has completed it, and the song list offers long versions.</summary>
    public bool PlaysLongVersion(string songId) => PlaysLongVersion(SongListButton, LongVersions, songId);

    /// <summary>
    /// The options in force. Until the boot has started the experiments they are resolved at every read, without the answers that
    /// are fixed at an experiment's first query; from then on once for each change of what the run's options are made of too (the
    /// developer's record, an edited experiment, the mode), as those are the same sources.
    /// </summary>
    public static MenuOptions Current
    {
        get
        {
            if (!settled.Value)
            {
                return Resolve(MenuSources.Gather(experimentsStarted: false)) with { Banner = banner.Value };
            }

            var run = RunOptions.Current;
            if (current.Value is not { } held || !ReferenceEquals(resolvedWith.Value, run))
            {
                held = Resolve(MenuSources.Gather(experimentsStarted: true)) with { Banner = banner.Value };
                (current.Value, resolvedWith.Value) = (held, run);
            }

            return held;
        }
    }

    /// <summary>
    /// Puts options built by hand in force, as the boot's settling would, until the run's options next change. The run's options
    /// in force are kept as they are, so that a screen's rule is tried on a switch without the sources that set it.
    /// </summary>
    internal static void Use(MenuOptions options)
    {
        settled.Value = true;
        var run = RunOptions.Current;
        RunOptions.Use(run);
        (current.Value, resolvedWith.Value) = (options, run);
    }

    /// <summary>
    /// Whether a song loads in its long version. A song may load before the boot has started the experiments, while the options in
    /// force know no song list yet; then the song list itself is asked, and that first question takes its test, as it does for the
    /// options once they settle.
    /// </summary>
    public static bool LoadsLongVersion(string songId)
    {
        if (settled.Value)
        {
            return Current.PlaysLongVersion(songId);
        }

        var songList = ABRemakeSonglist.Applied;
        return PlaysLongVersion(songList.enable, songList.useLongVersion, songId);
    }

    /// <summary>Has the options resolved afresh when next asked.</summary>
    public static void Refresh() => current.Value = null;

    /// <summary>The boot has started the experiments: from now on the answers are resolved once for each change.</summary>
    public static void Settle()
    {
        settled.Value = true;
        Refresh();
    }

    /// <summary>The banner experiment starts: its rules are taken now and kept for the launch, whatever changes after.</summary>
    public static void StartBanner()
    {
        banner.Value = BannerFrom(
            ABTestManagerBase.OptionOf(ABName.AB_BANNER_ADS), () => ABTestManagerBase.DataOf(ABName.AB_BANNER_ADS), DeveloperOverrides.Record);
        Refresh();
    }

    /// <summary>The developer's record, where there is one, outweighs the experiments and the remote document, switch by switch.</summary>
    public static MenuOptions Resolve(MenuSources sources)
    {
        var remote = sources.Remote;
        var songList = sources.SongList;
        var board = remote?.leaderboardConfig;
        return new MenuOptions
        {
            LevelFlow = sources.LevelFlow,
            LevelFlowOption = sources.LevelFlowOption,
            FlowSongListOption = sources.FlowSongListOption,
            SongListButton = songList?.enable ?? false,
            SongListButtonFromLevel = songList?.showBtnAtLevel ?? 0,
            SongListEndless = songList?.enableEndless ?? false,
            LongVersions = songList?.useLongVersion ?? false,
            SongListMaxRevive = songList?.maxRevive ?? 0,
            DebugSongList = sources.Overrides?.debugSongList ?? false,
            EnableEndless = sources.Overrides?.enableEndless ?? sources.GameEndless,
            HideGameUI = sources.Overrides?.hideGameUI ?? false,
            UseLocalTime = sources.Overrides?.useLocalTime ?? false,
            DefaultCharacter = sources.Overrides is { useRedBunny: true } ? DeveloperOverrides.RedBunnyCharacter : sources.DefaultCharacter,
            DefaultHeels = sources.Overrides is { useRedBunny: true } ? RedBunnyHeels : sources.DefaultHeels,
            HasLeaderboard = sources.Leaderboard,
            HasSagaMap = sources.SagaMap,
            NewShop = sources.NewShopTest || sources.Shop is { enableNewShop: true },
            InterstitialSongStart = sources.InterstitialSongStart,
            InterstitialInterval = sources.InterstitialInterval,
            BannerLocations = remote?.bannerLocations ?? [],
            PrivacyPolicyUrl = remote?.privacyPolicy ?? "",
            TermsUrl = remote?.termsCondition ?? "",
            FeedbackUrl = remote?.serverUrl ?? "",
            StoreUrl = remote?.urlAndroidApp ?? "",
            RatingMinStar = remote?.ratingConfig?.minStar ?? 0,
            SongDataTestUrl = sources.SongDataTest,
            LevelFlowSongDataUrl = sources.LevelFlow ? sources.LevelFlowSongData : "",
            MusicalizationSongData = sources.MusicalizationSongData,
            Leaderboard = board == null
                ? null
                : new LeaderboardPrizes(
                    board.startDate, board.diamondRewardAmount, board.goldRewardAmount, board.silverRewardAmount, board.bronzeRewardAmount),
        };
    }

    private static bool PlaysLongVersion(bool songList, bool longVersions, string songId) =>
        songList && longVersions && UserDataService.Instance.IsSongCompleted(songId);

    /// <summary>
    /// The banner experiment's rules: its payload while the player is in it (none when it cannot be read), and outside it the
    /// developer's banner where the record asks for one.
    /// </summary>
    public static BannerAdsConfig? BannerFrom(int option, Func<string> payload, OverrideRecord? overrides)
    {
        if (option >= 0)
        {
            try
            {
                return DocumentJson.Read<BannerAdsConfig>(payload());
            }
            catch (JsonException error)
            {
                Log.Warning($"[ABBannerAds] the payload cannot be read, so the experiment stays off: {error.Message}");
                return null;
            }
        }

        return option == NotInExperiment && overrides is { enableBannerAds: true }
            ? new BannerAdsConfig { intervals = DeveloperBannerInterval, isBottom = overrides.bannerAdsIsBottom }
            : null;
    }
}

/// <summary>The leaderboard's season start and the diamonds that each tier of it pays.</summary>
public readonly record struct LeaderboardPrizes(string StartDate, int Diamond, int Gold, int Silver, int Bronze);

/// <summary>What the menus' switches are made of, where the boot left it: the developer's record, the experiments, the remote document.</summary>
public readonly record struct MenuSources(
    OverrideRecord? Overrides = null,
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
    (string Test, string Url)? MusicalizationSongData = null)
{
    /// <summary>The experiments that name a song catalogue, newest first.</summary>
    private static readonly string[] MusicalizationTests =
        [ABName.AB_MUSICALIZATION_4, ABName.AB_MUSICALIZATION_3, ABName.AB_MUSICALIZATION_2, ABName.AB_MUSICALIZATION];

    /// <summary>
    /// Reads them live. The level flow and the song list fix their experiment's option at their first query, so they are asked only
    /// once the experiments have started; the level flow is then the run's, which the same query settles.
    /// </summary>
    public static MenuSources Gather(bool experimentsStarted)
    {
        var hub = GlobalServices.Instance;
        return new MenuSources(
            DeveloperOverrides.Record,
            RunOptions.Tuning?.EnableEndless ?? false,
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
            NewestMusicalization());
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
