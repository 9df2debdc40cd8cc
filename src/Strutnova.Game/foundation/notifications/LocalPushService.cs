using Strutnova.Services;

namespace Strutnova.Game.Foundation;

/// <summary>Schedules the game's reminders: daily rewards, week missions, and comebacks after the player has left.</summary>
public sealed class LocalPushService : Behaviour
{
    public const string CHANNEL_ID = "strut_nova";
    public const int ID_DAILY_1 = 1;
    public const int ID_DAILY_2 = 2;
    public const int ID_DAILY_3 = 3;
    public const int ID_DAILY_4 = 4;
    public const int ID_DAILY_5 = 5;
    public const int ID_8h = 6;
    public const int ID_12h = 7;
    public const int ID_72h = 8;
    public const int ID_NEW_WEEK_MISSION = 9;
    public const int ID_REMAIN_WEEK_MISSION = 10;
    public const int ID_COMEBACK_WEEK_MISSION = 11;

    private const string SmallIcon = "icon_small";
    private const int DefaultImportance = 3;

    private static readonly PerLaunch<LocalPushService?> instance = new();
    private static readonly PerLaunch<INotificationCenter> center = new(
        () => new LocalNotificationCenter(App.Current.Options.DataFolder, LaunchSettings.Current.NotificationId));

    private LocalizationNotification localizationNotification = new() { data = [] };
    private bool isInited;

    public static LocalPushService Instance => instance.Value!;

    /// <summary>The system's scheduler; the local one unless another is put here before the first scene.</summary>
    public static INotificationCenter Center { get => center.Value; set => center.Value = value; }

    /// <summary>Starts once. Whatever the last launch scheduled is cancelled: the player is back.</summary>
    public void Init(LocalizationNotification? config)
    {
        if (isInited)
        {
            return;
        }

        localizationNotification = config ?? localizationNotification;
        CancelAllNotifications();
        Center.RegisterChannel(new NotificationChannel(CHANNEL_ID, "Strut Nova", "Generic notifications", DefaultImportance));
        isInited = true;
    }

    /// <summary>Schedules a notification in place of any with the same id. Title and content may be localisation keys.</summary>
    public void CreateNotification(int id, string title, string content, DateTime fireTime, string data = "") =>
        Center.Schedule(Compose(id, title, content, fireTime, data));

    public void CreateDailyNotification(int id, string title, string content, DateTime fireTime, string data = "") =>
        Center.Schedule(Compose(id, title, content, fireTime, data) with { RepeatInterval = TimeSpan.FromDays(1) });

    public void CancelAllNotifications() => Center.CancelAll();

    public void CancelNotifications(int id) => Center.Cancel(id);

    /// <summary>The notification that opened the game, if one did.</summary>
    public Notification? GetLastNoti() => Center.OpenedFrom;

    public LocalizationNotificationData? GetLocalizationNotification(string id) =>
        localizationNotification.data?.Find(text => text.id == id);

    protected override void OnCreate()
    {
        if (instance.Value == null)
        {
            instance.Value = this;
            Owner.KeepAcrossScenes();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        // The week missions send reminders of their own.
        if (paused && isInited && !WeekMissions.Current.IsActive)
        {
            ScheduleComeback(ID_8h, "noti_8_hours", hours: 8);
            ScheduleComeback(ID_12h, "noti_12_hours", hours: 12);
            ScheduleComeback(ID_72h, "noti_72_hours", hours: 72);
        }
    }

    private static Notification Compose(int id, string title, string content, DateTime fireTime, string data) => new(id)
    {
        Channel = CHANNEL_ID,
        Title = Localization.Get(title),
        Text = Localization.Get(content),
        FireTime = fireTime,
        IntentData = data,
        SmallIcon = SmallIcon,
    };

    private void ScheduleComeback(int id, string textId, int hours)
    {
        if (GetLocalizationNotification(textId) is { } text)
        {
            CreateNotification(id, text.title, text.content, Clock.Now.AddHours(hours));
        }
    }
}
