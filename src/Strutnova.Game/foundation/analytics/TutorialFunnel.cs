using static Strutnova.Game.Foundation.EventSender;
using static Strutnova.Game.Foundation.FireEventCondition;
using Key = Strutnova.Game.Foundation.FireEventKey;
using Param = Strutnova.Game.Foundation.FireEventParameter;

namespace Strutnova.Game.Foundation;

/// <summary>The steps of a new player's first launch: each is sent once on an installation, and only while the funnel is open.</summary>
public static class TutorialFunnel
{
    private const string NotificationsTrackedKey = "NotifyTracking";

    public static void Step(string eventName)
    {
        if (IsFunnelEvent)
        {
            SendOnce(eventName);
        }
    }

    /// <summary>A step that says how far into the song it came.</summary>
    public static void TimedStep(string eventName)
    {
        if (IsFunnelEvent)
        {
            SendOnce(eventName, (Param.time, FireEventValue.PlayTime));
        }
    }

    public static void FirstHeels()
    {
        if (IsFunnelEvent && !isHaveFirstHeels)
        {
            SendOnce(Key.fn_tutorial_tap_sucessfully);
            isHaveFirstHeels = true;
        }
    }

    public static void FirstItem()
    {
        if (IsFunnelEvent && CanFireFnItemCollect())
        {
            SendOnce(Key.fn_1st_item_collect);
        }
    }

    public static void TutorialSongEnded()
    {
        if (IsFunnelEvent && CanFireFnSongEnd())
        {
            SendOnce(Key.fn_song_end_tutorial);
        }
    }

    /// <summary>Called every frame of play; sends at most one milestone in each.</summary>
    public static void PlayMilestone()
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

    public static void Fail()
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
            (Param.theme_id, FireEventManager.current_theme));
        TellDeveloperOfFail(Key.fn_song_fail);
    }

    /// <summary>The first three different songs after the tutorial.</summary>
    public static void SongUnlocked()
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

    /// <summary>Whether the player allowed notifications, sent the first time it is asked on the installation.</summary>
    public static void NotificationChoice()
    {
        if (Preferences.GetString(NotificationsTrackedKey).Length == 0)
        {
            SendOnce(Key.notification_allow, (Param.notify_action, EventSources.Current.NotificationsOn == true ? "yes" : "no"));
            Preferences.SetString(NotificationsTrackedKey, "HasTracked");
        }
    }
}
