namespace Strutnova.Kit;

/// <summary>How often one event name has been delivered.</summary>
public sealed class EventDetail
{
    public string eventName = "";
    public int totalCount;

    [NotStored]
    public int countInSession;

    public int Count(bool withinSession) => withinSession ? countInSession : totalCount;
}
