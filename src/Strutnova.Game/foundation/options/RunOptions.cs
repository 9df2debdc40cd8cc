namespace Strutnova.Game.Foundation;

/// <summary>
/// How a run is switched, as plain fields: the developer's override where one is held, and otherwise the game's own value, which
/// the remote configuration set and an experiment may have changed. <see cref="Resolve"/> is the one place that weighs the three;
/// the run's rules read <see cref="Current"/>.
/// </summary>
public sealed record RunOptions
{
    private static readonly PerLaunch<RunOptions?> current = new();
    private static readonly PerLaunch<IGameTuning?> tuning = new();
    private static readonly PerLaunch<bool> settled = new();

    public bool Immortal { get; init; }

    public bool ShowNoteIndex { get; init; }

    public bool RandomObstacleInGroup { get; init; }

    public bool EnableForceBridge { get; init; }

    /// <summary>The developer plays the catalogue as it stands: no song is passed over as done.</summary>
    public bool DebugSongList { get; init; }

    public float DragSensitive { get; init; }

    public float BalanceSensitive { get; init; }

    public float BalanceForce { get; init; }

    public float BalanceSpeedRatio { get; init; }

    /// <summary>Balls take the place of heels.</summary>
    public bool IsActiveBall { get; init; }

    /// <summary>The size of a ball, and so of the heel stack when balls take its place.</summary>
    public float BallSize { get; init; }

    /// <summary>The height of one piece of the stack, be it a ball or a heel.</summary>
    public float BallHeight { get; init; } = ABBeachBall.HeelHeight;

    /// <summary>The speed on a slider, as a share of the usual: faster for a ball.</summary>
    public float SliderSpeedRatio { get; init; } = 1;

    public bool KeepBallRotation { get; init; }

    public bool UseSmallWalk { get; init; }

    public bool UseNewSlider { get; init; }

    public bool UseBucket { get; init; }

    public bool UseCreativeCamera { get; init; }

    /// <summary>The run opens with the creative camera's flight from the finish.</summary>
    public bool UseCreativeCamera2 { get; init; }

    public bool UseFPSCamera { get; init; }

    public bool EnableRandomCharacterOnBeat { get; init; }

    public bool EnableGreenScreen { get; init; }

    public string GreenScreenColor { get; init; } = "";

    /// <summary>Objects are switched on and off by the graphics level.</summary>
    public bool ReduceNPC { get; init; } = true;

    /// <summary>The rival runs. A battle race always has her, whatever the record says.</summary>
    public bool EnableNPC { get; init; }

    /// <summary>How far ahead of the player the rival starts.</summary>
    public float NPCDistance { get; init; }

    public bool EnableMultipleNPC { get; init; }

    /// <summary>The battle race is offered. Several rivals need it, so a record that asks for them offers it too.</summary>
    public bool EnableBattleRacing { get; init; }

    /// <summary>The heels a revive gives back, beyond those she had.</summary>
    public int ReviveHeels { get; init; }

    /// <summary>The arrows that teach steering, outside the onboarding experiment.</summary>
    public int TutorialArrows { get; init; }

    /// <summary>The note from which the run speeds up.</summary>
    public int IncreaseSpeedIndex { get; init; }

    /// <summary>Dolphins leap beside the runway, unless an experiment decides.</summary>
    public bool EnableDolphin { get; init; }

    /// <summary>The combo counts at which the HUD cheers.</summary>
    public List<int>? ComboValues { get; init; }

    public float RollingBallSize { get; init; }

    public float RollingBallSpeed { get; init; }

    /// <summary>How far ahead of her the rolling ball shows itself.</summary>
    public float RollingBallAppearDistance { get; init; }

    public float RollingBallAscendTime { get; init; }

    /// <summary>The seconds of play between two interstitials, where no experiment sets them.</summary>
    public int InterstitialInterval { get; init; }

    /// <summary>The songs to be played before the first interstitial, where no experiment sets them.</summary>
    public int TutorialFsSongstart { get; init; }

    /// <summary>From how many seconds a song counts as long, for the revive that only long songs offer.</summary>
    public float LongSongDuration { get; init; }

    /// <summary>A win may lead to the reward of the progression.</summary>
    public bool EnableProgressionReward { get; init; }

    /// <summary>The share of the next reward that one won song fills.</summary>
    public float ProgressionRewardStep { get; init; }

    /// <summary>The diamonds that one finished multiple of the progression's bonus is worth.</summary>
    public int ProgressionRewardRatio { get; init; }

    /// <summary>The developer fills the progression's reward at every win.</summary>
    public bool MaxProgressUnlock { get; init; }

    /// <summary>The bonus's multiplier, outside the timed bonus.</summary>
    public int ProgressionRewardMulti { get; init; }

    /// <summary>The game is a sequence of numbered levels, not songs the player picks from the menus.</summary>
    public bool LevelFlow { get; init; }

    /// <summary>Normal runs hold a race against the rival, by the experiment on it or the remote document.</summary>
    public bool NormalRunRace { get; init; }

    /// <summary>The remote document shows her reaction at the ending, where its experiment has not decided.</summary>
    public bool RemoteEndingReaction { get; init; }

    /// <summary>The remote document plays the diamond pick-up effect, where its experiment has not decided.</summary>
    public bool RemoteCoinCollectEffect { get; init; }

    /// <summary>
    /// The developer's say on the diamond pick-up effect, where the tool holds a record; null leaves it to the run's own rule, which
    /// takes its experiment at its first question.
    /// </summary>
    public bool? DeveloperCoinCollectEffect { get; init; }

    /// <summary>The reward that a stage of the progression offers, by its level: the first the remote document names for it.</summary>
    public IReadOnlyDictionary<int, string>? StageRewards { get; init; }

    /// <summary>The look of the obstacle boxes where neither the bucket nor the theme decides; empty for the plain box.</summary>
    public string ObstacleBoxType { get; init; } = "";

    /// <summary>The ending of the level being played: the one its layout names, or else the new or the old one.</summary>
    public string EndingType { get; init; } = "end1";

    /// <summary>Where the remote document sets the creative camera: its sideways offset and its turn.</summary>
    public (float OffsetX, float RotationY)? CreativeCameraView { get; init; }

    /// <summary>When heels she does not own are put on her track to try on; none where the remote document holds no rules.</summary>
    public HeelTrialRules? HeelTrial { get; init; }

    /// <summary>What the experiments answer, which neither the remote values nor the developer's record changes.</summary>
    public ExperimentAnswers Experiments { get; init; }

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

    /// <summary>
    /// The options in force. They are resolved again whenever what they are made of changes: the developer's record is taken up or
    /// stored, the boot has applied the remote values or the experiments, the mode changes, a race takes its rules, a run's scene
    /// is built, and a level is laid out.
    /// </summary>
    public static RunOptions Current => current.Value is { } held ? held
        : settled.Value ? current.Value = Resolve(DeveloperOverrides.Record, GameDefaults.Gather())
        : Resolve(DeveloperOverrides.Record, GameDefaults.Gather());

    /// <summary>
    /// Puts options built by hand in force, until what they are made of next changes. The rules then read them as they would
    /// resolved ones, which is how a rule is tried on a switch without the sources that set it.
    /// </summary>
    internal static void Use(RunOptions options) => current.Value = options;

    /// <summary>The experiments are assigned, so what an experiment fixes at its first question may be fixed now.</summary>
    internal static bool IsSettled => settled.Value;

    /// <summary>Has the options resolved afresh when next asked, so that nothing is read before it is needed.</summary>
    public static void Refresh() => current.Value = null;

    /// <summary>
    /// The boot has applied the remote values and the experiments. Until then each step of it may change what the options are made
    /// of, so they are resolved at every read; from now on, once for each change.
    /// </summary>
    public static void Settle()
    {
        settled.Value = true;
        Refresh();
    }

    /// <summary>
    /// The developer's record, where there is one, outweighs the game's own values, switch by switch. The ball's values are the
    /// experiment's, and count only where balls are in play.
    /// </summary>
    public static RunOptions Resolve(OverrideRecord? overrides, GameDefaults game) =>
        WithRemote(WithBall(ResolveSwitches(overrides, game), game), game.Remote) with
        {
            Experiments = game.Experiments,
            HeelTrial = game.HeelTrial,
            LevelFlow = game.LevelFlow,
            ObstacleBoxType = game.ObstacleBoxType,
            EndingType = game.LevelEnding is { Length: > 0 } ending ? ending : overrides?.useNewEnd ?? game.NewEnd ? "end2" : "end1",
            NormalRunRace = game.Experiments.NpcRealRacing || game.Remote?.normalGameplayRacingConfig?.enable == true,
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
}

/// <summary>
/// The game's own values that a run's switches fall back on: the run's tuning, the experiments' variants, the rival and the race,
/// whether the run about to start is a battle race, the remote document, and the heel trial's rules for the launch.
/// </summary>
public readonly record struct GameDefaults(
    float DragSensitive,
    float BalanceSensitive,
    float BalanceForce,
    float BalanceSpeedRatio,
    bool BallActive,
    bool NewSlider,
    string SliderType,
    bool Bucket,
    bool BattleMode = false,
    bool EnableNPC = false,
    float NPCDistance = 0,
    bool MultipleNPC = false,
    bool BattleRacing = false,
    float BallSize = 0,
    float BallSliderSpeed = 1,
    bool KeepBallRotation = false,
    bool SmallWalk = false,
    FirebaseConfig? Remote = null,
    ExperimentAnswers Experiments = default,
    string ObstacleBoxType = "",
    string LevelEnding = "",
    bool NewEnd = false,
    bool LevelFlow = false,
    HeelTrialRules? HeelTrial = null)
{
    /// <summary>Reads them where the boot left them.</summary>
    public static GameDefaults Gather()
    {
        var tuning = RunOptions.Tuning;
        var hub = GlobalServices.Instance;
        return new GameDefaults(
            tuning?.DragSensitive ?? 0,
            tuning?.BalanceSensitive ?? 0,
            tuning?.BalanceForce ?? 0,
            tuning?.BalanceSpeedRatio ?? 0,
            ABBeachBall.IsActive,
            ABNewGameController.UseNewSlider,
            ABBeachBall.SliderType,
            ABNewGameController.UseBucket,
            hub?.CurrentMode == GameMode.BATTLE_RACING,
            tuning?.EnableNPC ?? false,
            tuning?.NPCDistance ?? 0,
            tuning?.EnableMultipleNPC ?? false,
            tuning?.EnableBattleRacing ?? false,
            ABBeachBall.BallSize,
            ABBeachBall.BallSliderSpeed,
            ABBeachBall.KeepRotation,
            ABBeachBall.UseSmallWalk,
            hub?.FirebaseConfig,
            ExperimentAnswers.Gather(),
            ABNewGameController.ObstacleBoxType,
            ABNewGameController.endingType,
            ABNewGameController.UseNewEnd,
            ABRemakeController.LevelFlowOn(fixTest: RunOptions.IsSettled),
            HeelTrialRules.OfLaunch);
    }
}
