/*
 * Pairs each way of unlocking a song with its Value text.
 */
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

public enum MerrinSongUnlockType
{
    [Value("default")] Default,
    [Value("ads")] Ads,
    [Value("currency")] Currency,
    /// <summary>
    /// Currency is 2, so the explicit 4 leaves 3 without a member.
    /// </summary>
    [Value("catwalk_challenge")] CatwalkChallenge = 4,
}
