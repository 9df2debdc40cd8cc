/*
 * Supplies the keys that feature code passes to ABTestManagerBase, which compares them with each
 * test's abName by exact, case-sensitive equality. A key that matches no test raises no error: its
 * option is -1 and its payload empty, as for a player outside the test. The chosen test is also
 * stored on the device and found again by name, so changing a value here cuts returning players
 * off from their test.
 */
namespace Strutnova.Game.Foundation;

/// <summary>The names of the A/B tests, as the remote configuration spells them.</summary>
public static class ABName
{
    public const string AB_NULL = "AB_NULL";
    public const string AB_SONG_DATA = "AB_SONG_DATA";
    /// <summary>
    /// Options 0 to 2 keep the level flow on and higher ones turn it off, but only while
    /// AB_FLOW_SONGLIST gives no option.
    /// </summary>
    public const string AB_REMAKE = "AB_REMAKE";
    public const string AB_DEFAULT_CHARACTER = "AB_DEFAULT_CHARACTER";
    public const string AB_NEW_BUCKET = "AB_NEW_BUCKET";
    public const string AB_GAMEPLAY_PLUS = "AB_GAMEPLAY_PLUS";
    public const string AB_NEW_SLIDER = "AB_NEW_SLIDER";
    public const string AB_DOLPHIN_EFFECT = "AB_DOLPHIN_EFFECT";
    /// <summary>
    /// Decides the level flow ahead of AB_REMAKE. A two-part payload starting with 1 turns the flow
    /// off.
    /// </summary>
    public const string AB_FLOW_SONGLIST = "AB_FLOW_SONGLIST";
    public const string AB_INTERVAL_FS = "AB_INTERVAL_FS";
    public const string AB_BEACH_BALL = "AB_BEACH_BALL";
    public const string AB_COIN_COLLECT_EFFECT = "AB_COIN_COLLECT_EFFECT";
    public const string AB_ENDING_REACTION = "AB_ENDING_REACTION";
    public const string AB_SFX_DIE = "AB_SFX_DIE";
    public const string AB_BATTLE_RACING = "AB_BATTLE_RACING";
    public const string AB_ENDING_SFX = "AB_ENDING_SFX";
    public const string AB_FS_SONG_START = "AB_FS_SONG_START";
    public const string AB_NATIVE_ADS = "AB_NATIVE_ADS";
    public const string AB_NPC_REAL_RACING = "AB_NPC_REAL_RACING";
    public const string AB_SHOW_FS_IN_OPEN_GAME = "AB_SHOW_FS_IN_OPEN_GAME";
    public const string AB_TRY_SHOE = "AB_TRY_SHOE";
    public const string AB_BUTTON_SONGLIST = "AB_BUTTON_SONGLIST";
    public const string AB_BANNER_ADS = "AB_BANNER_ADS";
    public const string AB_ENDGAME_NPC = "AB_ENDGAME_NPC";
    public const string AB_NEW_SHOP = "AB_NEW_SHOP";
    public const string AB_MINIGAME_CLAIM_REWARD = "AB_MINIGAME_CLAIM_REWARD";
    public const string AB_STAGE_PROGRESSION = "AB_STAGE_PROGRESSION";
    public const string AB_HEELS_KICK = "AB_HEELS_KICK";
    public const string AB_SHOP_CLOSE_OFFER = "AB_SHOP_CLOSE_OFFER";
    public const string AB_NO_INTERSTITIAL_AD = "AB_NO_INTERSTITIAL_AD";
    /// <summary>
    /// The value differs from the constant's name, and the value is what must match the remote
    /// configuration.
    /// </summary>
    public const string AB_ON_BOARDING = "AB_ONBOARDING_2";
    public const string AB_WEEKLY_MISSION = "AB_WEEKLY_MISSION";
    public const string AB_MUSICALIZATION = "AB_MUSICALIZATION";
    public const string AB_CATWALK_CHALLENGE = "AB_CATWALK_CHALLENGE";
    public const string AB_SHOW_INTERSTITIAL_AD = "AB_SHOW_INTERSTITIAL_AD";
    public const string AB_MUSICALIZATION_2 = "AB_MUSICALIZATION_2";
    public const string AB_LEADERBOARD = "AB_LEADERBOARD";
    public const string AB_MUSICALIZATION_3 = "AB_MUSICALIZATION_3";
    public const string AB_NO_IS_ADS_BEFORE_X_MESTART = "AB_NO_IS_ADS_BEFORE_X_MESTART";
    public const string AB_MUSICALIZATION_4 = "AB_MUSICALIZATION_4";
    public const string AB_SAGAMAP = "AB_SAGAMAP";
    public const string AB_ONBOARDING_TOOLTIP = "AB_ONBOARDING_TOOLTIP";
}
