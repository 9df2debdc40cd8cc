/*
 * Pairs each song mode with its text, which for EndlessMode is "endless_mode".
 */
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

public enum MerrinSongMode
{
    [Value("normal")] Normal,
    [Value("endless_mode")] EndlessMode,
}
