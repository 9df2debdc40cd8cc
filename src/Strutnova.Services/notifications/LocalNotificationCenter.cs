using System.Text.Json;

namespace Strutnova.Services;

/// <summary>Keeps the scheduled notifications in <c>notifications.json</c> in the data folder. Nothing shows them.</summary>
public sealed class LocalNotificationCenter : INotificationCenter
{
    private readonly string path;
    private readonly List<Notification> scheduled;
    private bool isUnwritable;

    /// <param name="dataFolder">Where the file lies.</param>
    /// <param name="openedFromId">Stands for the player opening the game from the notification with this id.</param>
    public LocalNotificationCenter(string dataFolder, int? openedFromId = null)
    {
        path = Path.Combine(dataFolder, "notifications.json");
        scheduled = Load(path);
        OpenedFrom = openedFromId is { } id ? scheduled.Find(entry => entry.Id == id) ?? new Notification(id) : null;
    }

    public bool HasNotificationPermission { get; set; } = true;

    public Notification? OpenedFrom { get; }

    public IReadOnlyList<Notification> Scheduled => scheduled;

    public NotificationChannel? Channel { get; private set; }

    public void RegisterChannel(NotificationChannel channel) => Channel = channel;

    public void Schedule(Notification notification)
    {
        scheduled.RemoveAll(entry => entry.Id == notification.Id);
        scheduled.Add(notification);
        Save();
    }

    public void Cancel(int id) => CancelWhere(entry => entry.Id == id);

    public void CancelAll() => CancelWhere(_ => true);

    /// <summary>There is no settings page to show, so this stands for the player allowing notifications there.</summary>
    public void OpenSettings() => HasNotificationPermission = true;

    private static List<Notification> Load(string path)
    {
        try
        {
            return File.Exists(path) ? DocumentJson.Read<List<Notification>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            // The next schedule would write over it.
            var keptAs = SafeFile.DamagedName(path);
            Log.Warning($"[Notifications] {Path.GetFileName(path)} is unreadable; it is kept as {Path.GetFileName(keptAs)} and the schedule starts empty: {error.Message}");
            try
            {
                File.Move(path, keptAs);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[Notifications] cannot keep {Path.GetFileName(path)} aside: {failure.Message}");
            }

            return [];
        }
    }

    private void CancelWhere(Predicate<Notification> isCancelled)
    {
        if (scheduled.RemoveAll(isCancelled) > 0)
        {
            Save();
        }
    }

    private void Save()
    {
        try
        {
            SafeFile.WriteText(path, DocumentJson.Write(scheduled, indented: true));
            isUnwritable = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written refuses every save alike; one line in the log says it.
            if (!isUnwritable)
            {
                Log.Error("[Notifications] cannot write the schedule, which lasts only until the game closes: " + error.Message);
            }

            isUnwritable = true;
        }
    }
}
