/*
 * Carries the tunable values as plain public fields that the rest of the game reads directly. The
 * constructor runs SetDefault, so a new instance is complete before any document is applied to it.
 * Field names double as document keys, so renaming one cuts it off from stored values.
 */
namespace Strutnova.Game.Foundation;

/// <summary>The game's remotely tuned values. Keys are spelt as the stored documents spell them.</summary>
public sealed partial class FirebaseConfig
{
    public DailyReweard dailyReweard;
    public LocalizationNotification localization_notification;
    public bool enableEndless;
    public List<int> comboValues;
    public bool isUseSuperpowerd;
    public bool isUseSuperpowerdiOS;
    public bool isUseMixer;
    public List<PriceData> listPriceData;
    public int InterstitialInterval;
    public int tutorialFsSongstart;
    public string privacyPolicy;
    public string termsCondition;
    public int qualityRam;
    public List<int> qualityFps;
    public int reviveHeels;
    public int tutorialArrows;
    public string urlAndroidApp;
    public string urliOSApp;
    public float dragSensitive;
    public int increaseSpeedIndex;
    public bool enableProgressionReward;
    public int progressionRewardMulti;
    public int progressionRewardRatio;
    public float progressionRewardStep;
    /// <summary>
    /// Its entries must be in place before the first read, because ConfigByVersion resolves once
    /// and then ignores later changes to the list.
    /// </summary>
    public BoolConfigByVersion enableIDFA;
    public BalanceConfig balanceConfig;
    public NewGameConfig newGameConfig;
    public BeachBallConfig beachBallConfig;
    public bool enableFlowSonglist;
    public bool enableDolphin;
    public bool enableCoinCollectEffect;
    public bool enableEndingReaction;
    public BattleRacingConfig battleRacingConfig;
    public RatingConfig ratingConfig;
    public string serverUrl;
    public CreativeCameraConfig creativeCameraConfig;
    public NativeAdsConfig nativeAdsConfig;
    /// <summary>
    /// A separate object from battleRacingConfig, so taking an experiment's rules into one race
    /// leaves the other's distances and flag alone.
    /// </summary>
    public BattleRacingConfig normalGameplayRacingConfig;
    public FsInOpenGame fsInOpenGame;
    public TryShoeConfig tryShoeConfig;
    public RemakeSonglistConfig remakeSonglistConfig;
    public List<string> eventSendToAF;
    public List<LogEventCountConfig> logEventCountConfigs;
    public TabConfig tabConfig;
    /// <summary>
    /// The one field that SetDefault leaves null, so check it before walking the list.
    /// </summary>
    public List<StageReward>? stage_progression;
    public RollingBallConfig rollingBallConfig;
    public List<OnboardingGenreConfig> onboardingGenreConfigs;
    public LeaderboardConfig leaderboardConfig;
    public float longSongDuration;
    public List<string> bannerLocations;

    // SetDefault assigns every field, which the compiler does not follow.
#pragma warning disable CS8618
    public FirebaseConfig() => SetDefault();
#pragma warning restore CS8618

    public string GetUrlApp() => urlAndroidApp;

    /// <summary>Whether the boot picks the native music path. No document can turn it on; only the developer tool can.</summary>
    public bool IsEnableSuperPw() => false;
}
