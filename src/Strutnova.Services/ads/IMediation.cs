namespace Strutnova.Services;

/// <summary>The ad mediation SDK. Its events arrive on the main thread, and any number of parties may listen.</summary>
public interface IMediation
{
    event Action? Initialized;

    event Action<AdImpressionData?>? ImpressionDataReady;

    IFullScreenAds Interstitial { get; }

    /// <summary>These load by themselves.</summary>
    IFullScreenAds Rewarded { get; }

    IBannerAds Banner { get; }

    void Init(string appKey);

    void SetUserId(string userId);

    void SetConsent(bool consent);

    void SetMetaData(string key, object value);

    void SetTracksNetworkState(bool tracks);

    void SetPausesGame(bool pauses);

    void OnApplicationPause(bool paused);

    void ValidateIntegration();

    void LaunchTestSuite();
}
