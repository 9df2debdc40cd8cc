namespace Strutnova.Kit;

/// <summary>The adapter of a service that receives analytics events.</summary>
public abstract class AnalyticsAdapter : Adapter2
{
    /// <summary>What an adapter that sends by default holds back.</summary>
    public List<string> NeverSend = [];

    /// <summary>All that an adapter receives when it does not send by default.</summary>
    public List<string> AlwaysSend = [];

    public abstract bool SendEventByDefault { get; }

    /// <summary>The map belongs to a pooled record and is emptied soon after: copy it to keep it.</summary>
    public abstract void LogEvent(string eventNameToSend, Dictionary<string, object> parameters);

    public abstract void SetUserProperty(string key, string value);

    public bool IsForbidden(string eventName) => SendEventByDefault ? NeverSend.Contains(eventName) : !AlwaysSend.Contains(eventName);
}
