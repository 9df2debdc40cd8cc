namespace Strutnova.Game.Foundation;

/// <summary>Finds out whether the game may show notifications, for the analytics.</summary>
public sealed class NotificationTracking : Behaviour
{
    private static readonly PerLaunch<NotificationTracking?> instance = new();

    public bool isTurnOnNotify;

    public static NotificationTracking? Instance => instance.Value;

    /// <summary>The system's answer. The game keeps its own notifications on a desktop, so there nothing refuses them.</summary>
    public Func<bool> HasNotificationPermission { get; set; } = () => true;

    public bool IsTurnOnNotify => isTurnOnNotify;

    public void AndroidNotificationStatusChecker() => isTurnOnNotify |= HasNotificationPermission();

    protected override void OnCreate()
    {
        if (instance.Value == null)
        {
            instance.Value = this;
        }
    }
}
