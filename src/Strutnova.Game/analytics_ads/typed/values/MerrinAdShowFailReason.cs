/*
 * Pairs each reason for a failed showing with its Value text.
 */
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

public enum MerrinAdShowFailReason
{
    [Value("wifi3g_disabled")] Wifi3gDisabled,
    [Value("no_internet")] NoInternet,
    [Value("timeout")] Timeout,
}
