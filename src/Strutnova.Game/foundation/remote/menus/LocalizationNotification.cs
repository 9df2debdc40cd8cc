namespace Strutnova.Game.Foundation;

/// <summary>The texts of the local notifications.</summary>
public sealed class LocalizationNotification
{
    public List<LocalizationNotificationData>? data;
}
