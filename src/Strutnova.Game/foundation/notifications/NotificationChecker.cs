namespace Strutnova.Game.Foundation;

/// <summary>Asks the system whether the game may post notifications.</summary>
public static class NotificationChecker
{
    public static bool IsNotificationOn() => LocalPushService.Center.HasNotificationPermission;
}
