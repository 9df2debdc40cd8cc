/*
 * Pairs the two connection states with their Value texts.
 */
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

public enum MerrinInternetConnection
{
    [Value("online")] Online,
    [Value("offline")] Offline,
}
