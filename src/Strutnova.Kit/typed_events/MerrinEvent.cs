namespace Strutnova.Kit;

/// <summary>An analytics event declared as a class: its fields are the parameters, and attributes name, check and convert them.</summary>
public abstract class MerrinEvent
{
    public readonly Dictionary<string, object> additionalParameters = [];

    public void LogEvent()
    {
        if (EventNameAttribute.Of(this) is not { } eventName)
        {
            Logging.LogError($"Add `EventName` attribute to class {GetType().FullName}");
            return;
        }

        var parameters = ToDict();
        foreach (var (key, value) in additionalParameters)
        {
            parameters[key] = value;
        }

        var builder = KivGDK.Analytics.LogEvent(eventName, parameters);
        if (KivGDK.Config.analytics.immediatelyLoggedEvents.Contains(eventName))
        {
            builder.LogImmediately();
        }
    }

    /// <summary>The fields as parameters. A missing value stays in the map, for the pipeline to drop with its warning.</summary>
    public Dictionary<string, object> ToDict()
    {
        var parameters = new Dictionary<string, object>();
        foreach (var field in EventField.Of(GetType()))
        {
            var (key, value) = field.Read(this);
            parameters.Add(key, value!);
        }

        return parameters;
    }

    public void AttachContainerParameters(IReadOnlyDictionary<string, object> parameters) =>
        AttachContainerParameters([.. parameters.Select(entry => (entry.Key, (object?)entry.Value))]);

    public void AttachContainerParameters(params (string Key, object? Value)[] parameters)
    {
        foreach (var (key, value) in parameters)
        {
            additionalParameters[key] = value!;
        }
    }
}
