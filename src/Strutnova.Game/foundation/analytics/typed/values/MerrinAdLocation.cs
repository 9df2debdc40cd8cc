/*
 * Lists the places an ad impression can report; ToAdLocation turns unmatched text into HomeScreen,
 * not Unknown.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

public enum MerrinAdLocation
{
    [Value("home_screen")] HomeScreen,
    [Value("room_reward")] RoomReward,
    [Value("shop")] Shop,
    [Value("result_screen")] ResultScreen,
    [Value("revive_screen")] ReviveScreen,
    [Value("theme")] Theme,
    [Value("event_menu")] EventMenu,
    [Value("unknown")] Unknown,
}
