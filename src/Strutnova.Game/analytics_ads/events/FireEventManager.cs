/*
 * Gives the game one static method to call for each analytics event, so that callers don't deal
 * with event names or parameters as strings. The two loading reports, loading_start_stuck and
 * loading_song_stuck, write an error to the log. The other methods have empty bodies: calling them
 * sends nothing and changes no state. None of them returns a result, and no order of calls is
 * enforced here.
 */
namespace Strutnova.Game.AnalyticsAds;

/// <summary>One operation for each analytics event.</summary>
public static partial class FireEventManager
{
    public static void fn_after_splash_screen() { } // TODO(#12)

    public static void fn_loading_start() { } // TODO(#12)

    public static void fn_loading_end() { } // TODO(#12)

    public static void fn_game_start() { } // TODO(#12)

    public static void fn_start_onboarding() { } // TODO(#12)

    public static void fn_tutorial_start() { } // TODO(#12)

    public static void fn_song_ap() { } // TODO(#12)

    public static void fn_song_start_tutorial() { } // TODO(#12)

    public static void fn_tutorial_tap_sucessfully() { } // TODO(#12)

    public static void fn_1st_item_collect() { } // TODO(#12)

    public static void fn_song_15s_30s_45s() { } // TODO(#12)

    public static void fn_song_end_tutorial() { } // TODO(#12)

    /// <summary>
    /// Independent of song_fail: neither method calls the other, and the same goes for the other
    /// names that exist both with and without the prefix.
    /// </summary>
    public static void fn_song_fail() { } // TODO(#12)

    public static void fn_song_revive_impression() { } // TODO(#12)

    public static void fn_song_revive() { } // TODO(#12)

    public static void fn_song_result() { } // TODO(#12)

    public static void fn_song_result_tutorial() { } // TODO(#12)

    public static void fn_result_nextsong() { } // TODO(#12)

    public static void fn_tutorial_show_continue() { } // TODO(#12)

    public static void fn_continue_click() { } // TODO(#12)

    public static void fn_continue_show() { } // TODO(#12)

    public static void fn_continue_retry() { } // TODO(#12)

    public static void fn_genre_show() { } // TODO(#12)

    public static void fn_genre_click() { } // TODO(#12)

    public static void fn_tutorial_song_list() { } // TODO(#12)

    public static void fn_tutorial_song_click() { } // TODO(#12)

    public static void fn_song_suggestion_show() { } // TODO(#12)

    public static void fn_song_suggestion_click() { } // TODO(#12)

    public static void fn_song_unlock() { } // TODO(#12)

    public static void notification_allow() { } // TODO(#12)

    public static void song_click() { } // TODO(#12)

    public static void song_unlock() { } // TODO(#12)

    public static void song_retry() { } // TODO(#12)

    public static void song_skip() { } // TODO(#12)

    public static void song_revive_popup() { } // TODO(#12)

    public static void song_revive_click() { } // TODO(#12)

    public static void song_start() { } // TODO(#12)

    public static void song_ap() { } // TODO(#12)

    public static void song_end() { } // TODO(#12)

    public static void song_fail() { } // TODO(#12)

    public static void song_revive_impression() { } // TODO(#12)

    public static void song_revive() { } // TODO(#12)

    public static void song_result() { } // TODO(#12)

    public static void me_start() { } // TODO(#12)

    public static void me_result() { } // TODO(#12)

    public static void dailyreward_popup_show() { } // TODO(#12)

    public static void dailyreward_popup_close() { } // TODO(#12)

    public static void song_menu_open() { } // TODO(#12)

    public static void challenge_open() { } // TODO(#12)

    public static void leaderboard_click() { } // TODO(#12)

    public static void sagamap_click() { } // TODO(#12)

    public static void setting_popup_click() { } // TODO(#12)

    public static void song_impression(SongData data) { } // TODO(#12)

    public static void retention(double day) { } // TODO(#12)

    /// <summary>
    /// Writes to the log at once, as an error. With step "catalogue" and message "timeout" the line
    /// reads "[Loading] stuck! step: catalogue exception: timeout".
    /// </summary>
    public static void loading_start_stuck(string step, string message) => Log.Error($"[Loading] stuck! step: {step} exception: {message}"); // TODO(#12)

    /// <summary>
    /// The text has the same form as that of loading_start_stuck, so in the log only the step and
    /// the message can tell the two apart. The message is passed as text, so a caller that holds an
    /// exception chooses how much of it to hand over.
    /// </summary>
    public static void loading_song_stuck(string step, string message) => Log.Error($"[Loading] stuck! step: {step} exception: {message}"); // TODO(#12)

    public static void gameplay_fps(string deviceRange, string deviceModel) { } // TODO(#12)

    public static void button_click(string name) { } // TODO(#12)

    public static void shop_open(string place, string characterId, string heelsId) { } // TODO(#12)

    public static void challenge_reward_show(CatwalkChallengeSongData songData) { } // TODO(#12)
}
