/*
 * Pairs each ad mediation with the text in its Value attribute.
 */
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

public enum MerrinAdMediation
{
    [Value("ironsource")] Ironsource,
    [Value("mintegral")] Mintegral,
    [Value("googleads")] Googleads,
}
