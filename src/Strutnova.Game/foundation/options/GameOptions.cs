using System.Text.Json;

namespace Strutnova.Game.Foundation;

/// <summary>
/// Every switch of the game as plain fields, in two sections: what a run's rules read (<see cref="Run"/>) and what the menus, the
/// screens and the adverts read (<see cref="Menu"/>). This is the one place that weighs the developer's record, the experiments
/// and the remote document, for both sections and in the order each gives them.
/// </summary>
/// <remarks>
/// In force, each section is resolved when it is first read after what it is made of has changed, and never because the other
/// was read: some of the menus' sources fix an experiment at their first query, and a run reads its section at every step. Until
/// the boot has settled the experiments, both are resolved at every read, the menus' without those sources. From then on the run's
/// is resolved once after each change (the developer's record, an edited experiment, the mode, a race's rules, a new scene or
/// level), and the menus' once for each new run section, as they are made of the same sources, or when the banner starts.
/// </remarks>
public sealed record GameOptions
{
    private const float DeveloperBannerInterval = 10;
    private const string RedBunnyHeels = "Heels_7";

    private static readonly PerLaunch<RunOptions?> run = new();
    private static readonly PerLaunch<MenuOptions?> menu = new();
    private static readonly PerLaunch<RunOptions?> menuResolvedWith = new();
    private static readonly PerLaunch<BannerAdsConfig?> banner = new();
    private static readonly PerLaunch<IGameTuning?> tuning = new();
    private static readonly PerLaunch<bool> settled = new();

    public RunOptions Run { get; init; } = new();

    public MenuOptions Menu { get; init; } = new();

    /// <summary>Both sections in force, each as its own moment has fixed it.</summary>
    public static GameOptions Current => new() { Run = RunInForce, Menu = MenuInForce };

    /// <summary>Where the game's own tuning is asked. Before it is filled in, every such value is its type's default.</summary>
    public static IGameTuning? Tuning
    {
        get => tuning.Value;
        set
        {
            tuning.Value = value;
            Refresh();
        }
    }

    /// <summary>The run's section in force.</summary>
    internal static RunOptions RunInForce => run.Value is { } held ? held
        : settled.Value ? run.Value = ResolveRun(DeveloperOverrides.Record, GameDefaults.Gather())
        : ResolveRun(DeveloperOverrides.Record, GameDefaults.Gather());

    /// <summary>The menus' section in force.</summary>
    internal static MenuOptions MenuInForce
    {
        get
        {
            if (!settled.Value)
            {
                return ResolveMenu(DeveloperOverrides.Record, MenuSources.Gather(experimentsStarted: false));
            }

            var inForce = RunInForce;
            if (menu.Value is not { } held || !ReferenceEquals(menuResolvedWith.Value, inForce))
            {
                held = ResolveMenu(DeveloperOverrides.Record, MenuSources.Gather(experimentsStarted: true));
                (menu.Value, menuResolvedWith.Value) = (held, inForce);
            }

            return held;
        }
    }

    /// <summary>The experiments are assigned, so what an experiment fixes at its first question may be fixed now.</summary>
    internal static bool IsSettled => settled.Value;

    /// <summary>The banner's rules as the ad layer started them; none before it does.</summary>
    internal static BannerAdsConfig? StartedBanner => banner.Value;

    /// <summary>
    /// Puts options built by hand in force, as the boot's settling would, until what they are made of next changes. The rules read
    /// them as they would resolved ones, which is how a rule is tried on a switch without the sources that set it.
    /// </summary>
    public static void Use(GameOptions options)
    {
        settled.Value = true;
        run.Value = options.Run;
        (menu.Value, menuResolvedWith.Value) = (options.Menu, options.Run);
    }

    /// <summary>Puts a run's section built by hand in force; the menus' follows it at their next read.</summary>
    internal static void UseRun(RunOptions options) => run.Value = options;

    /// <summary>Has both sections resolved afresh when next asked, so that nothing is read before it is needed.</summary>
    public static void Refresh() => run.Value = null;

    /// <summary>Has the menus' section alone resolved afresh when next asked.</summary>
    public static void RefreshMenu() => menu.Value = null;

    /// <summary>
    /// The boot has applied the remote values and started the experiments. Until then each step of it may change what the options
    /// are made of, so they are resolved at every read; from now on, once for each change.
    /// </summary>
    public static void Settle()
    {
        settled.Value = true;
        Refresh();
        RefreshMenu();
    }

    /// <summary>The banner experiment starts: its rules are taken now and kept for the launch, whatever changes after.</summary>
    public static void StartBanner()
    {
        banner.Value = BannerFrom(
            ABTestManagerBase.OptionOf(ABName.AB_BANNER_ADS),
            () => ABTestManagerBase.DataOf(ABName.AB_BANNER_ADS),
            DeveloperOverrides.Record);
        RefreshMenu();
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
            return MenuInForce.PlaysLongVersion(songId);
        }

        var songList = ABRemakeSonglist.Applied;
        return MenuOptions.PlaysLongVersion(songList.enable, songList.useLongVersion, songId);
    }

    /// <summary>Both sections from the same sources, as the game would resolve them at one moment.</summary>
    public static GameOptions Resolve(OptionSources sources) => new()
    {
        Run = ResolveRun(sources.Overrides, sources.Run),
        Menu = ResolveMenu(sources.Overrides, sources.Menu),
    };

    /// <summary>
    /// The run's section: the developer's record, where there is one, outweighs the game's own values, switch by switch. The
    /// ball's values are the experiment's, and count only where balls are in play.
    /// </summary>
    public static RunOptions ResolveRun(OverrideRecord? overrides, GameDefaults game) =>
        WithArms(WithRemote(WithBall(ResolveSwitches(overrides, game), game), game.Remote), game.Experiments) with
        {
            Experiments = game.Experiments,
            HeelTrial = game.HeelTrial,
            LevelFlow = game.LevelFlow,
            ObstacleBoxType = game.ObstacleBoxType,
            EndingType = game.LevelEnding is { Length: > 0 } ending ? ending : overrides?.useNewEnd ?? game.NewEnd ? "end2" : "end1",
            NormalRunRace = game.Experiments.NpcRealRacing || game.Remote?.normalGameplayRacingConfig?.enable == true,
        };

    /// <summary>
    /// What the arms of the experiments make of a run, decided here once so that the run asks what it may do and not which arm it
    /// is in. The long songs' revive counts from the remote document's length of a long song.
    /// </summary>
    private static RunOptions WithArms(RunOptions options, ExperimentAnswers answers) => options with
    {
        RevivesWithASongOfferFrom = answers.Is(ABTestChecker.Musicalization4.SongList_Midi4_Revive) ? 0
            : answers.Is(ABTestChecker.Musicalization3.Ab_songdata_revive) ? options.LongSongDuration
            : null,
        SkipsGuidance = answers.Is(OnBoardingOption.AB_ONBOARDING_2_skip_guidance),
        ChallengeOnTheBeach = answers.Is(ABTestChecker.CatwalkChallengeOption.DefaultTheme),
    };

    /// <summary>The remote document's values for a run, which neither an experiment nor the developer changes.</summary>
    private static RunOptions WithRemote(RunOptions options, FirebaseConfig? remote) => remote == null ? options : options with
    {
        ReviveHeels = remote.reviveHeels,
        TutorialArrows = remote.tutorialArrows,
        IncreaseSpeedIndex = remote.increaseSpeedIndex,
        EnableDolphin = remote.enableDolphin,
        ComboValues = remote.comboValues,
        RollingBallSize = remote.rollingBallConfig?.ballSize ?? 0,
        RollingBallSpeed = remote.rollingBallConfig?.speed ?? 0,
        RollingBallAppearDistance = remote.rollingBallConfig?.appearDistance ?? 0,
        RollingBallAscendTime = remote.rollingBallConfig?.ascendTime ?? 0,
        InterstitialInterval = remote.InterstitialInterval,
        TutorialFsSongstart = remote.tutorialFsSongstart,
        LongSongDuration = remote.longSongDuration,
        EnableProgressionReward = remote.enableProgressionReward,
        ProgressionRewardStep = remote.progressionRewardStep,
        ProgressionRewardRatio = remote.progressionRewardRatio,
        ProgressionRewardMulti = remote.progressionRewardMulti,
        RemoteEndingReaction = remote.enableEndingReaction,
        RemoteCoinCollectEffect = remote.enableCoinCollectEffect,
        StageRewards = StageRewardsOf(remote.stage_progression),
        CreativeCameraView = remote.creativeCameraConfig is { } view ? (view.offsetX, view.rotationY) : null,
    };

    private static Dictionary<int, string>? StageRewardsOf(List<StageReward>? stages)
    {
        if (stages == null)
        {
            return null;
        }

        var rewards = new Dictionary<int, string>();
        foreach (var stage in stages)
        {
            rewards.TryAdd(stage.level, stage.reward);
        }

        return rewards;
    }

    private static RunOptions WithBall(RunOptions options, GameDefaults game) => options with
    {
        BallSize = game.BallSize,
        BallHeight = options.IsActiveBall ? game.BallSize * ABBeachBall.HeightPerBallSize : ABBeachBall.HeelHeight,
        SliderSpeedRatio = options.IsActiveBall ? game.BallSliderSpeed : 1,
        KeepBallRotation = game.KeepBallRotation,
        UseSmallWalk = game.SmallWalk,
    };

    private static RunOptions ResolveSwitches(OverrideRecord? overrides, GameDefaults game) => overrides is not { } held
        ? new RunOptions
        {
            DragSensitive = game.DragSensitive,
            BalanceSensitive = game.BalanceSensitive,
            BalanceForce = game.BalanceForce,
            BalanceSpeedRatio = game.BalanceSpeedRatio,
            IsActiveBall = game.BallActive,
            UseNewSlider = game.NewSlider || game.SliderType == ABBeachBall.WaterSlider,
            UseBucket = game.Bucket,
            EnableNPC = game.BattleMode || game.EnableNPC,
            NPCDistance = game.NPCDistance,
            EnableMultipleNPC = game.MultipleNPC,
            EnableBattleRacing = game.BattleRacing,
        }
        : new RunOptions
        {
            Immortal = held.immortal,
            ShowNoteIndex = held.showNoteIndex,
            RandomObstacleInGroup = held.randomObstacleInGroup,
            EnableForceBridge = held.enableForceBridge,
            DebugSongList = held.debugSongList,
            MaxProgressUnlock = held.maxProgressUnlock,
            DeveloperCoinCollectEffect = held.coinCollectEffect,
            DragSensitive = held.dragSensitive,
            BalanceSensitive = held.balanceSensitive,
            BalanceForce = held.balanceForce,
            BalanceSpeedRatio = held.balanceSpeedRatio,
            IsActiveBall = held.useBall,
            UseNewSlider = held.useNewSlider,
            UseBucket = held.useBucket,
            UseCreativeCamera = held.useCreativeCamera,
            UseCreativeCamera2 = held.useCreativeCamera2,
            UseFPSCamera = held.usePOVCamera,
            EnableRandomCharacterOnBeat = held.randomCharacterOnBeat,
            EnableGreenScreen = held.enableGreenScreen,
            GreenScreenColor = held.greenScreenColor,
            ReduceNPC = held.reduceNPC,
            EnableNPC = game.BattleMode || held.enableNPC,
            NPCDistance = held.npcDistance,
            EnableMultipleNPC = held.enableMultipleNPC,
            EnableBattleRacing = held.enableBattleRacing || held.enableMultipleNPC,
        };

    /// <summary>
    /// The menus' section: the developer's record, where there is one, outweighs the experiments and the remote document, switch by
    /// switch.
    /// </summary>
    public static MenuOptions ResolveMenu(OverrideRecord? overrides, MenuSources sources)
    {
        var remote = sources.Remote;
        var songList = sources.SongList;
        var board = remote?.leaderboardConfig;
        var experiments = sources.Experiments;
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
            DebugSongList = overrides?.debugSongList ?? false,
            EnableEndless = overrides?.enableEndless ?? sources.GameEndless,
            HideGameUI = overrides?.hideGameUI ?? false,
            UseLocalTime = overrides?.useLocalTime ?? false,
            DefaultCharacter = overrides is { useRedBunny: true } ? DeveloperOverrides.RedBunnyCharacter : sources.DefaultCharacter,
            DefaultHeels = overrides is { useRedBunny: true } ? RedBunnyHeels : sources.DefaultHeels,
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
            Banner = sources.Banner,
            OnBoarding = experiments.IsOnBoarding,
            StageProgression = experiments.StageProgression,
            CatwalkChallenge = experiments.CatwalkChallenge,
            WeekMissions = experiments.WeekMission != null,
            WeekMissionPushes = experiments.Is(ABTestChecker.WeekMissionOption.PushNotification),
            GreetsNewSession = overrides is not { useCreativeCamera2: true },
            StageRewards = StageRewardsOf(remote?.stage_progression),
        };
    }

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

        return option == MenuOptions.NotInExperiment && overrides is { enableBannerAds: true }
            ? new BannerAdsConfig { intervals = DeveloperBannerInterval, isBottom = overrides.bannerAdsIsBottom }
            : null;
    }
}

/// <summary>What every switch is made of: the developer's record, and what each section falls back on without it.</summary>
public readonly record struct OptionSources(OverrideRecord? Overrides, GameDefaults Run, MenuSources Menu);
