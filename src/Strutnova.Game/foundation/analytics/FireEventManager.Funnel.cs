using static Strutnova.Game.Foundation.FireEventCondition;
using Key = Strutnova.Game.Foundation.FireEventKey;
using Param = Strutnova.Game.Foundation.FireEventParameter;

namespace Strutnova.Game.Foundation;

// The steps of a new player's first launch, each sent once on an installation.
public static partial class FireEventManager
{
    private const string NotificationsTrackedKey = "NotifyTracking";

    public static void fn_after_splash_screen() => Funnel(Key.fn_after_splash_screen);

    public static void fn_loading_start() => Funnel(Key.fn_loading_start);

    public static void fn_loading_end() => Funnel(Key.fn_loading_end);

    public static void fn_game_start() => Funnel(Key.fn_game_start);

    public static void fn_start_onboarding() => Funnel(Key.fn_start_onboarding);

    public static void fn_tutorial_start() => Funnel(Key.fn_tutorial_start);

    public static void fn_song_ap() => Funnel(Key.fn_song_ap);

    public static void fn_song_start_tutorial() => Funnel(Key.fn_song_start_tutorial);

    public static void fn_song_revive_impression() => Funnel(Key.fn_song_revive_impression);

    public static void fn_song_revive() => Funnel(Key.fn_song_revive);

    public static void fn_song_result() => Funnel(Key.fn_song_result);

    public static void fn_song_result_tutorial() => Funnel(Key.fn_song_result_tutorial);

    public static void fn_result_nextsong() => Funnel(Key.fn_result_nextsong);

    public static void fn_genre_show() => Funnel(Key.fn_genre_show);

    public static void fn_genre_click() => Funnel(Key.fn_genre_click);

    public static void fn_tutorial_song_list() => Funnel(Key.fn_tutorial_song_list);

    public static void fn_tutorial_song_click() => Funnel(Key.fn_tutorial_song_click);

    public static void fn_song_suggestion_show() => Funnel(Key.fn_song_suggestion_show);

    public static void fn_song_suggestion_click() => SendOnce(Key.fn_song_suggestion_click);

    public static void fn_tutorial_show_continue() => TimedFunnel(Key.fn_tutorial_show_continue);

    public static void fn_continue_click() => TimedFunnel(Key.fn_continue_click);

    public static void fn_continue_show() => TimedFunnel(Key.fn_continue_show);

    public static void fn_continue_retry() => TimedFunnel(Key.fn_continue_retry);

    public static void fn_tutorial_tap_sucessfully()
    {
        if (IsFunnelEvent && !isHaveFirstHeels)
        {
            SendOnce(Key.fn_tutorial_tap_sucessfully);
            isHaveFirstHeels = true;
        }
    }

    public static void fn_1st_item_collect()
    {
        if (IsFunnelEvent && CanFireFnItemCollect())
        {
            SendOnce(Key.fn_1st_item_collect);
        }
    }

    public static void fn_song_end_tutorial()
    {
        if (IsFunnelEvent && CanFireFnSongEnd())
        {
            SendOnce(Key.fn_song_end_tutorial);
        }
    }

    /// <summary>Called every frame of play; sends at most one milestone in each.</summary>
    public static void fn_song_15s_30s_45s()
    {
        var milestone = !IsFunnelEvent ? null
            : CanFireTimePlay15s() ? Key.fn_song_15s
            : CanFireTimePlay30s() ? Key.fn_song_30s
            : CanFireTimePlay45s() ? Key.fn_song_45s
            : CanFireTimePlay60s() ? Key.fn_song_60s
            : CanFireTimePlay90s() ? Key.fn_song_90s
            : null;
        if (milestone is not null)
        {
            SendOnce(milestone);
        }
    }

    public static void fn_song_fail()
    {
        if (!IsFunnelEvent)
        {
            return;
        }

        SendOnce(
            Key.fn_song_fail,
            (Param.song_progress, FireEventValue.SongProgress),
            (Param.song_score, FireEventValue.SongScore),
            (Param.song_playtime, FireEventValue.PlayTime),
            (Param.song_last_note, FireEventValue.SongLastNode),
            (Param.song_playtime_midi, FireEventValue.SongPlayMidi),
            (Param.currency_earned, FireEventValue.SongEarn),
            (Param.obstacle_type, FireEventValue.ObstacleType),
            Theme);
        TellDeveloperOfFail(Key.fn_song_fail);
    }

    /// <summary>The first three different songs after the tutorial.</summary>
    public static void fn_song_unlock()
    {
        var step = IsFunnelEvent ? null
            : CanFireFnSongUnlock1() ? Key.fn_song_unlock_1
            : CanFireFnSongUnlock2() ? Key.fn_song_unlock_2
            : CanFireFnSongUnlock3() ? Key.fn_song_unlock_3
            : null;
        if (step is not null)
        {
            SendOnce(step);
            UpdateSongPlayedUnique(FireEventValue.CurrentSongId());
        }
    }

    public static void notification_allow()
    {
        if (Preferences.GetString(NotificationsTrackedKey).Length == 0)
        {
            SendOnce(Key.notification_allow, (Param.notify_action, EventSources.Current.NotificationsOn == true ? "yes" : "no"));
            Preferences.SetString(NotificationsTrackedKey, "HasTracked");
        }
    }

    private static void Funnel(string eventName)
    {
        if (IsFunnelEvent)
        {
            SendOnce(eventName);
        }
    }

    private static void TimedFunnel(string eventName)
    {
        if (IsFunnelEvent)
        {
            SendOnce(eventName, (Param.time, FireEventValue.PlayTime));
        }
    }
}
