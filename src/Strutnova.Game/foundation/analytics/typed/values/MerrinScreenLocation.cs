/*
 * Lists the screens an event can happen on; Home must stay first, as unmatched text and unset
 * fields give it.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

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
