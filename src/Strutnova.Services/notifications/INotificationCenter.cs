namespace Strutnova.Services;

/// <summary>The system's scheduler of local notifications.</summary>
public interface INotificationCenter
{
    bool HasNotificationPermission { get; }

    /// <summary>The notification that the game was opened from, if any.</summary>
    Notification? OpenedFrom { get; }

    IReadOnlyList<Notification> Scheduled { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Takes the place of a scheduled notification with the same id.</summary>
    void Schedule(Notification notification);

    void Cancel(int id);

    void CancelAll();

    /// <summary>Shows the system's notification settings for the game.</summary>
    void OpenSettings();
}
