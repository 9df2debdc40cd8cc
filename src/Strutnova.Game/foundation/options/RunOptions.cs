namespace Strutnova.Game.Foundation;

/// <summary>
/// How a run is switched, as plain fields: the developer's override where one is held, and otherwise the game's own value, which
/// the remote configuration set and an experiment may have changed. It is the run's section of <see cref="GameOptions"/>, which
/// weighs the three. A run is handed them where it is built, and its parts take them from the run.
/// </summary>
public sealed record RunOptions
{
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

    /// <summary>
    /// From how many seconds of song a loss offers the revive in a popup, as the song-list experiments decide: every song in one
    /// arm, the long ones in the other; none outside both. A catwalk challenge offers it whatever this says.
    /// </summary>
    public float? RevivesWithASongOfferFrom { get; init; }

    /// <summary>The onboarding starts her first songs without guiding her through them: its arm that skips the guidance.</summary>
    public bool SkipsGuidance { get; init; }

    /// <summary>A catwalk challenge is walked on the beach, as every song is, and not in a desert of its own.</summary>
    public bool ChallengeOnTheBeach { get; init; }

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

    /// <summary>
    /// The run's section of the options in force. A run is handed them where it is built, and its parts take them from the run;
    /// only the builders of a run and the developer's tool read them here.
    /// </summary>
    public static RunOptions Current => GameOptions.RunInForce;

    /// <summary>
    /// Puts a run's options built by hand in force, until what they are made of next changes. The rules then read them as they
    /// would resolved ones, which is how a rule is tried on a switch without the sources that set it.
    /// </summary>
    internal static void Use(RunOptions options) => GameOptions.UseRun(options);

    /// <inheritdoc cref="GameOptions.Refresh"/>
    public static void Refresh() => GameOptions.Refresh();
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
        var tuning = GameOptions.Tuning;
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
            ABRemakeController.LevelFlowOn(fixTest: GameOptions.IsSettled),
            HeelTrialRules.OfLaunch);
    }
}
