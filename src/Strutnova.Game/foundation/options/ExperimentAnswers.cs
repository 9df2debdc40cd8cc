/*
 * Holds one snapshot of the experiments' answers, so that the rules compare plain values instead
 * of querying the experiments themselves. Gather builds it by position: its arguments must keep
 * the order of the record's parameters, and since many neighbours share a type, a swapped pair
 * would still compile. GameOptions keeps the snapshot in the run's section and turns some arms
 * into switches there, and once the experiments have settled the menus read that same snapshot. A
 * default value skips the parameters' defaults, so its strings are null.
 */
namespace Strutnova.Game.Foundation;

/// <summary>
/// What the experiments answer the game's rules, as plain values: the option a player is in (none outside a test) and the payloads
/// that are numbers. The boot assigns the experiments once; after that only the developer's editor changes an answer.
/// </summary>
public readonly record struct ExperimentAnswers(
    int? OnBoarding = null,
    int? Musicalization3 = null,
    int? Musicalization4 = null,
    bool StageProgression = false,
    bool ShopCloseOffer = false,
    bool CatwalkChallenge = false,
    bool NoInterstitialAd = false,
    float NoInterstitialAdSeconds = 0,
    int? InterstitialEveryNthLevel = null,
    int? NoInterstitialBeforeStarts = null,
    bool HeelsKick = false,
    int? CatwalkTheme = null,
    int? EndingReaction = null,
    int? CoinCollectEffect = null,
    bool NpcRealRacing = false,
    string NpcRealRacingRules = "",
    bool DeathSound = false,
    bool WinSound = false,
    int? EndgameNpc = null,
    string EndgameNpcRules = "",
    bool TryShoe = false,
    string TryShoeRules = "",
    int? Dolphin = null,
    bool DolphinShown = false,
    bool BattleRacing = false,
    string BattleRacingRules = "",
    bool GameplayPlus = false,
    int? WeekMission = null,
    bool TimedBonus = false)
{
    /// <summary>
    /// Being in any arm counts, option 0 included, because OptionIn turns only a negative option
    /// into null.
    /// </summary>
    public bool IsOnBoarding => OnBoarding != null;

    /// <summary>
    /// Outside the test the null answer equals no number, so this is false even for an option whose
    /// value is 0.
    /// </summary>
    public bool Is(OnBoardingOption option) => OnBoarding == (int)option;

    public bool Is(ABTestChecker.Musicalization3 option) => Musicalization3 == (int)option;

    /// <summary>
    /// GameOptions asks this before Musicalization3 when it picks the revive's threshold, so a
    /// player in both revive arms gets 0, not the long song's length.
    /// </summary>
    public bool Is(ABTestChecker.Musicalization4 option) => Musicalization4 == (int)option;

    /// <summary>
    /// Compares the arm held in CatwalkTheme; the CatwalkChallenge flag is a separate answer and is
    /// not consulted.
    /// </summary>
    public bool Is(ABTestChecker.CatwalkChallengeOption option) => CatwalkTheme == (int)option;

    /// <summary>
    /// Picks out a single arm, whereas the menus switch week missions on for any non-null
    /// WeekMission.
    /// </summary>
    public bool Is(ABTestChecker.WeekMissionOption option) => WeekMission == (int)option;

    /// <summary>Asks the experiments where the boot left them.</summary>
    public static ExperimentAnswers Gather() => new(
        OptionIn(ABName.AB_ON_BOARDING),
        OptionIn(ABName.AB_MUSICALIZATION_3),
        OptionIn(ABName.AB_MUSICALIZATION_4),
        ABTestChecker.HasStageProgression(),
        ABTestChecker.HasShopCloseOffer(),
        ABTestChecker.HasCatwalkChallenge(),
        ABTestChecker.IsNoInterstitialAd(),
        ABTestManagerBase.NumberOf<float>(ABName.AB_NO_INTERSTITIAL_AD) ?? 0,
        ABTestManagerBase.NumberOf<int>(ABName.AB_SHOW_INTERSTITIAL_AD),
        ABTestManagerBase.NumberOf<int>(ABName.AB_NO_IS_ADS_BEFORE_X_MESTART),
        ABTestChecker.HasHeelsKick(),
        OptionIn(ABName.AB_CATWALK_CHALLENGE),
        OptionIn(ABName.AB_ENDING_REACTION),
        OptionIn(ABName.AB_COIN_COLLECT_EFFECT),
        ABTestManagerBase.IsIn(ABName.AB_NPC_REAL_RACING),
        ABTestManagerBase.IsIn(ABName.AB_NPC_REAL_RACING) ? ABTestManagerBase.DataOf(ABName.AB_NPC_REAL_RACING) : "",
        ABTestManagerBase.IsIn(ABName.AB_SFX_DIE),
        ABTestManagerBase.IsIn(ABName.AB_ENDING_SFX),
        OptionIn(ABName.AB_ENDGAME_NPC),
        ABTestManagerBase.IsIn(ABName.AB_ENDGAME_NPC) ? ABTestManagerBase.DataOf(ABName.AB_ENDGAME_NPC) : "",
        ABTestManagerBase.IsIn(ABName.AB_TRY_SHOE),
        ABTestManagerBase.IsIn(ABName.AB_TRY_SHOE) ? ABTestManagerBase.DataOf(ABName.AB_TRY_SHOE) : "",
        OptionIn(ABName.AB_DOLPHIN_EFFECT),
        ABTestManagerBase.DataOf(ABName.AB_DOLPHIN_EFFECT) == "1",
        ABTestManagerBase.IsIn(ABName.AB_BATTLE_RACING),
        ABTestManagerBase.IsIn(ABName.AB_BATTLE_RACING) ? ABTestManagerBase.DataOf(ABName.AB_BATTLE_RACING) : "",
        ABTestManagerBase.IsIn(ABName.AB_GAMEPLAY_PLUS),
        OptionIn(ABName.AB_WEEKLY_MISSION),
        ABTestManagerBase.IsIn(ABName.AB_MINIGAME_CLAIM_REWARD));

    /// <summary>
    /// A negative option means the player is outside the test: -1 becomes null, while 0 and 2 stay
    /// as they are. The null checks, such as IsOnBoarding, rely on this, as a -1 let through would
    /// read as being in the test.
    /// </summary>
    private static int? OptionIn(string test) => ABTestManagerBase.OptionOf(test) is >= 0 and var option ? option : null;
}
