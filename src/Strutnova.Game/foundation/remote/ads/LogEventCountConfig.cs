namespace Strutnova.Game.Foundation;

/// <summary>The counts at which an event is a milestone.</summary>
public sealed class LogEventCountConfig
{
    public string eventName = "";
    public List<int>? listNumber;
}
