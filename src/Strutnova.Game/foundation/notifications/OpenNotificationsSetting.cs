namespace Strutnova.Game.Foundation;

/// <summary>Takes the player to where the system lets them allow notifications.</summary>
public static class OpenNotificationsSetting
{
    public static void GoToNotificationsSetting() => LocalPushService.Center.OpenSettings();
}
