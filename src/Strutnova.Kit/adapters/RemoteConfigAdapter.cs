namespace Strutnova.Kit;

/// <summary>The adapter of the service that holds the remote configuration.</summary>
public abstract class RemoteConfigAdapter : Adapter2
{
    protected static RemoteConfigConfig moduleConfig => KivGDK.Config.remoteConfig;

    /// <summary>Answers once, on the main thread, with success and the complete map or with failure.</summary>
    public abstract void FetchConfig(bool isFirstTime, Action<bool, Dictionary<string, string>?> onComplete);
}
