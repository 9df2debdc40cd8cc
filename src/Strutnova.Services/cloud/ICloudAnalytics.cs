namespace Strutnova.Services;

/// <summary>The cloud SDK's analytics.</summary>
public interface ICloudAnalytics
{
    void SetCollectionEnabled(bool enabled);

    /// <summary>One of the two answers arrives, on the main thread.</summary>
    void RequestInstanceId(Action<string> onId, Action<SdkError> onFailure);

    void SetUserId(string userId);

    void SetUserProperty(string key, string value);

    void LogEvent(string name, params IReadOnlyList<CloudParameter> parameters);
}
