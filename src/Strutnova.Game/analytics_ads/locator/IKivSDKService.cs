namespace Strutnova.Game.AnalyticsAds;

/// <summary>A service that the locator creates and finds.</summary>
public interface IKivSDKService
{
    bool IsInitialized { get; }
}
