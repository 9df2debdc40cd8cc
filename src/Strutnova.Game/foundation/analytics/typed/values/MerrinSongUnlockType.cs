/*
 * Lists the ways a song is unlocked; unmatched text becomes Default.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

public enum MerrinSongUnlockType
{
    [Value("default")] Default,
    [Value("ads")] Ads,
    [Value("currency")] Currency,
    /// <summary>
    /// The explicit number leaves 3 unused.
    /// </summary>
    [Value("catwalk_challenge")] CatwalkChallenge = 4,
}
