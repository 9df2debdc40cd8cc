/*
 * Starts the missions and moves them on when a new calendar day begins. Init loads the mission
 * table if the record holds no usable one, opens or advances the mission day, then subscribes to
 * the new-day message and schedules it for the next midnight of the game clock. When that message
 * arrives, the same check runs again and the next message is scheduled.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Features;

// Starting up, and moving from one mission day to the next by the game clock.
public sealed partial class WeekMission_System
{
    private const string LOCAL_CONFIG_PATH = "configs/missionset";
    /// <summary>
    /// Limits the whole wait in real seconds, apart from the limit per attempt, so Init may stop
    /// waiting before the retries are used up.
    /// </summary>
    private const float MISSION_LOAD_MAX_TIME = 7;
    private const float AttemptSeconds = 5;
    private const int Retries = 3;

    private bool isDataLoaded;

    private static string REMOTE_CONFIG_URL => ServiceSettings.Current.TableUrl("missionset.csv");

    private static DateTime Today => TimeManager.Instance.GetStartOfDay();

    public IEnumerator Init()
    {
        if (!IsActive)
        {
            yield break;
        }

        // An unreadable date or an empty list also counts as a first start, so a damaged record is
        // loaded afresh from day 1.
        var isFirstStart = !StoredDate.TryParse(StartDate, out var lastDay) || MissionList.Count == 0 || DayRewardList.Count == 0;
        if (isFirstStart)
        {
            yield return LoadMissionSet();
            if (!isDataLoaded)
            {
                yield break;
            }

            StartDate = StoredDate.Format(Today);
        }

        rewarder = new WeekMission_Rewarder();
        // Must be set before UpdateNewDay, which skips the counters and events while IsCounting is
        // false.
        IsInited = true;
        if (isFirstStart)
        {
            UpdateNewDay(1);
        }
        else if (Today > lastDay)
        {
            CheckNewDay();
        }

        // Removing the handler first keeps a repeated Init from subscribing it twice.
        MessageBus.Unsubscribe(MessageBusType.OnNewWeekMissionDay, NewDayMessageHandler);
        MessageBus.Subscribe(MessageBusType.OnNewWeekMissionDay, NewDayMessageHandler);
        WeekMission_NotificationPusher.PushDailyNotification();
        ScheduleNextDayEvent();
        SaveRecord();
    }

    public void UpdateNewDay(int newDay)
    {
        // Raised before IsCounting is read, because IsActive depends on it: going from 21 to 22
        // ends the missions, and the tracker is left untouched.
        ActiveDay++;
        if (IsCounting)
        {
            tracker.UpdateNewDay(newDay);
            SetActionProgress(WeekMission_ActionType.OPEN_APP_TODAY, 1);
            UpdateProgress();
            OnNewDay?.Invoke();
        }

        SaveRecord();
    }

    private IEnumerator LoadMissionSet()
    {
        isDataLoaded = false;
        var answered = false;
        var deadline = Clock.RealTime + MISSION_LOAD_MAX_TIME;
        DownloadFileUtil.Instance.OnDownloadFile(
            DownloadFileType.DownloadText, REMOTE_CONFIG_URL, OnAnswer, null, AttemptSeconds, true, Retries, maxBytes: DownloadLimits.Table);
        yield return Wait.Until(() => answered || Clock.RealTime > deadline);

        void OnAnswer(WebRequest? download)
        {
            // The local table is read when the download failed, could not be parsed or gave no
            // missions.
            isDataLoaded = (download is not null && Read(download.Text)) || Read(Resources.LoadText(LOCAL_CONFIG_PATH));
            answered = true;
        }

        bool Read(string? table) => WeekMission_DataReader.LoadDataFromStr(table ?? "", '\t') && MissionList.Count > 0;
    }

    /// <summary>An unfinished mission day starts over; only a finished one leads to the next.</summary>
    private void CheckNewDay()
    {
        StartDate = StoredDate.Format(Today);
        // From day 3 this leads to 4 if its missions are complete and to 3 again if not. However
        // many days were missed, it moves by one at most.
        UpdateNewDay(tracker.CurrentDay + (IsTodayComplete() ? 1 : 0));
    }

    private void ScheduleNextDayEvent() => MessageScheduler.Instance.AddSchedule(
        new Message(MessageBusType.OnNewWeekMissionDay, new NewDayData(tracker.CurrentDay + 1)), Today.AddDays(1));

    private void NewDayMessageHandler(Message message)
    {
        // A message for another day than the next is out of date and is dropped.
        if (IsCounting && message.data is NewDayData day && day.newDay == tracker.CurrentDay + 1)
        {
            CheckNewDay();
            ScheduleNextDayEvent();
        }
    }

    public sealed record NewDayData(int newDay);
}
