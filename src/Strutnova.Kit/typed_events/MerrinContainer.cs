namespace Strutnova.Kit;

/// <summary>Ties a sequence of typed events, such as the showing of one ad, together under a shared id.</summary>
public class MerrinContainer
{
    public readonly string ctnUUID = Guid.NewGuid().ToString();
    public string? lastEventName;

    public static void LogEventError(string message) => MerrinException.ThrowIfEditor(message);
}
