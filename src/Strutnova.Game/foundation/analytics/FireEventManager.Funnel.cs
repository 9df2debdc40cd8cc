/*
 * Names the moments of a new player's first launch, so that callers only report that one has come.
 * Plain steps pass their key to TutorialFunnel.Step and those about continuing pass it to
 * TimedStep, while the remaining ones mostly call a method of TutorialFunnel made for them. The
 * click on a song suggestion goes directly to EventSender. No state is kept here.
 */
using static Strutnova.Game.Foundation.EventSender;
using Key = Strutnova.Game.Foundation.FireEventKey;

namespace Strutnova.Game.Foundation;

// The steps of a new player's first launch, each sent once on an installation.
public static partial class FireEventManager
{
    public static void fn_after_splash_screen() => TutorialFunnel.Step(Key.fn_after_splash_screen);

    public static void fn_loading_start() => TutorialFunnel.Step(Key.fn_loading_start);

    public static void fn_loading_end() => TutorialFunnel.Step(Key.fn_loading_end);

    public static void fn_game_start() => TutorialFunnel.Step(Key.fn_game_start);

    public static void fn_start_onboarding() => TutorialFunnel.Step(Key.fn_start_onboarding);

    public static void fn_tutorial_start() => TutorialFunnel.Step(Key.fn_tutorial_start);

    public static void fn_song_ap() => TutorialFunnel.Step(Key.fn_song_ap);

    public static void fn_song_start_tutorial() => TutorialFunnel.Step(Key.fn_song_start_tutorial);

    public static void fn_song_revive_impression() => TutorialFunnel.Step(Key.fn_song_revive_impression);

    public static void fn_song_revive() => TutorialFunnel.Step(Key.fn_song_revive);

    public static void fn_song_result() => TutorialFunnel.Step(Key.fn_song_result);

    public static void fn_song_result_tutorial() => TutorialFunnel.Step(Key.fn_song_result_tutorial);

    public static void fn_result_nextsong() => TutorialFunnel.Step(Key.fn_result_nextsong);

    public static void fn_genre_show() => TutorialFunnel.Step(Key.fn_genre_show);

    public static void fn_genre_click() => TutorialFunnel.Step(Key.fn_genre_click);

    public static void fn_tutorial_song_list() => TutorialFunnel.Step(Key.fn_tutorial_song_list);

    public static void fn_tutorial_song_click() => TutorialFunnel.Step(Key.fn_tutorial_song_click);

    public static void fn_song_suggestion_show() => TutorialFunnel.Step(Key.fn_song_suggestion_show);

    /// <summary>
    /// Goes straight to SendOnce, which delivers a name only the first time on an installation and
    /// sends nothing while there is no analytics service. Because the name decides what counts as a
    /// repeat, changing the key's text would let the event be delivered once more.
    /// </summary>
    public static void fn_song_suggestion_click() => SendOnce(Key.fn_song_suggestion_click);

    /// <summary>
    /// Uses TimedStep, as the three continue events below do, and not the plain Step of the events
    /// above.
    /// </summary>
    public static void fn_tutorial_show_continue() => TutorialFunnel.TimedStep(Key.fn_tutorial_show_continue);

    public static void fn_continue_click() => TutorialFunnel.TimedStep(Key.fn_continue_click);

    public static void fn_continue_show() => TutorialFunnel.TimedStep(Key.fn_continue_show);

    public static void fn_continue_retry() => TutorialFunnel.TimedStep(Key.fn_continue_retry);

    /// <summary>
    /// No key is passed, so what is sent for this moment is settled in TutorialFunnel.FirstHeels
    /// and has to be changed there; the same holds for the methods below that take no key.
    /// </summary>
    public static void fn_tutorial_tap_sucessfully() => TutorialFunnel.FirstHeels();

    public static void fn_1st_item_collect() => TutorialFunnel.FirstItem();

    public static void fn_song_end_tutorial() => TutorialFunnel.TutorialSongEnded();

    /// <summary>Called every frame of play; sends at most one milestone in each.</summary>
    public static void fn_song_15s_30s_45s() => TutorialFunnel.PlayMilestone();

    public static void fn_song_fail() => TutorialFunnel.Fail();

    /// <summary>The first three different songs after the tutorial.</summary>
    public static void fn_song_unlock() => TutorialFunnel.SongUnlocked();

    /// <summary>
    /// The caller does not hand over the player's answer; the event sources carry it as
    /// NotificationsOn, which is null until it is known.
    /// </summary>
    public static void notification_allow() => TutorialFunnel.NotificationChoice();
}
