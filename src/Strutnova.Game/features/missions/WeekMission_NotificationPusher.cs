/*
 * Schedules the local reminders of the weekly missions, with times taken from the game clock. One
 * method sets the reminder for the next day; the other runs when the game is paused and sets a
 * comeback reminder and, if missions are still open, a last call for the evening. Both do nothing
 * unless the menu options ask for these pushes.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Features;

/// <summary>The missions' reminders, for players in the experiment's option that has them.</summary>
public static class WeekMission_NotificationPusher
{
    private const string Title = "WEEKLY_MISSION";

    /// <summary>
    /// This makes 23 hours and 30 minutes, so a call at 09:00 sets the reminder for 08:30 on the
    /// following day.
    /// </summary>
    private static readonly TimeSpan NextDay = TimeSpan.FromDays(1) - TimeSpan.FromMinutes(30);
    private static readonly TimeSpan Absence = TimeSpan.FromDays(3);
    private static readonly TimeSpan LastCall = TimeSpan.FromHours(3);

    private static bool IsWanted => WeekMission_System.Menus.Menu.WeekMissionPushes;

    private static DateTime Now => TimeManager.Instance.GameTime;

    public static void PushDailyNotification()
    {
        if (IsWanted)
        {
            LocalPushService.Instance.CreateDailyNotification(
                LocalPushService.ID_NEW_WEEK_MISSION, Localization.Get(Title), Localization.Get("NEW_MISSION_AVAILABLE"), Now + NextDay);
        }
    }

    public static void CheckPushNotificationOnPause(bool hasOpenMissions)
    {
        if (!IsWanted)
        {
            return;
        }

        Push(LocalPushService.ID_COMEBACK_WEEK_MISSION, "COMEBACK_REWARD", "NEWEST_SONG_MADE_FOR_YOU", Now + Absence);
        var evening = TimeManager.Instance.GetEndOfDay() - LastCall;
        // Once the last call's moment has passed, none is set, since its time would lie in the
        // past.
        if (hasOpenMissions && Now < evening)
        {
            Push(LocalPushService.ID_REMAIN_WEEK_MISSION, Title, "TIME_IS_RUNNING_OUT_FINISH_MISSION", evening);
        }
    }

    private static void Push(int id, string titleKey, string textKey, DateTime time) =>
        LocalPushService.Instance.CreateNotification(id, Localization.Get(titleKey), Localization.Get(textKey), time);
}
