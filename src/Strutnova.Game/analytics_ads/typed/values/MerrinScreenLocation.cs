/*
 * Pairs each screen with its Value text; the numbers follow the order here, so inserting a member
 * shifts those after it.
 */
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

public enum MerrinScreenLocation
{
    [Value("home")] Home,
    [Value("discover")] Discover,
    [Value("result")] Result,
    [Value("loading")] Loading,
    [Value("gameplay")] Gameplay,
    [Value("revive")] Revive,
    [Value("setting")] Setting,
    [Value("login")] Login,
    [Value("leaderboard")] Leaderboard,
    [Value("shop")] Shop,
}
