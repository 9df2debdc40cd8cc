namespace Strutnova.Game.Foundation;

/// <summary>One notification's title and text, each a localisation key or the text itself.</summary>
public sealed class LocalizationNotificationData
{
    public string id = "";
    public string title = "";
    public string content = "";
}
