/*
 * Writes analytics calls to the journal while collection is on, and answers requests for an
 * instance id with a fixed id or a chosen failure.
 */
namespace Strutnova.Services;

/// <summary>Analytics that go no further than the journal.</summary>
public sealed class LocalCloudAnalytics() : LocalService("cloud-analytics"), ICloudAnalytics
{
    private bool isCollecting = true;

    public SdkError? InstanceIdFailure { get; set; }

    public void SetCollectionEnabled(bool enabled) => isCollecting = enabled;

    /// <summary>
    /// The outcome is picked when the request is made, so changing InstanceIdFailure afterwards
    /// does not alter an answer already queued.
    /// </summary>
    public void RequestInstanceId(Action<string> onId, Action<SdkError> onFailure) =>
        Later(InstanceIdFailure is { } error ? () => onFailure(error) : () => onId(LocalIds.AnalyticsInstance));

    public void SetUserId(string userId) => Collect("user_id", userId);

    public void SetUserProperty(string key, string value) => Collect("user_property", key, value);

    /// <summary>
    /// Parameter names must be unique within an event: ToDictionary throws on a duplicate, even
    /// while collection is off.
    /// </summary>
    public void LogEvent(string name, params IReadOnlyList<CloudParameter> parameters) =>
        Collect("event", name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));

    private void Collect(string call, params object?[] arguments)
    {
        if (isCollecting)
        {
            Journal.Record(call, arguments);
        }
    }
}
