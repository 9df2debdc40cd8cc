namespace Strutnova.Kit;

/// <summary>Settings of the remote configuration module.</summary>
public sealed class RemoteConfigConfig
{
    public float firstFetchTimeOutInSeconds = 10;
    public float defaultTimeOutInSeconds = 3;
    public EmbedRemoteConfigAsset? embedRemoteConfig;

    /// <summary>A first launch has no cache to fall back on, so it is worth waiting longer.</summary>
    public float TimeOutInSeconds(bool isFirstTime) => isFirstTime ? firstFetchTimeOutInSeconds : defaultTimeOutInSeconds;
}
