namespace Strutnova.Services;

/// <summary>The cloud SDK's remote configuration. A fetch blocks, so it belongs on a worker.</summary>
public interface ICloudRemoteConfig
{
    void Configure(long minimumFetchIntervalMs, long fetchTimeoutMs);

    /// <summary>Whether the fetch succeeded. What it brought stays out of sight until it is activated.</summary>
    bool Fetch();

    /// <summary>Puts the fetched values in force and returns every key with its value as text.</summary>
    Dictionary<string, string> Activate();
}
