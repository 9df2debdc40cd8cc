using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Writes what the attribution SDK finds out to the log. The game does nothing else with it.</summary>
public sealed class AppsFlyerCallback : Component, IConversionReceiver
{
    public void OnConversionData(string data) => Log.Info($"[AppsFlyerCallback] didReceiveConversionData {data}");

    public void OnConversionDataFailed(string error) => Log.Info($"[AppsFlyerCallback] didReceiveConversionDataWithError {error}");

    public void OnAppOpenAttribution(string data) => Log.Info($"[AppsFlyerCallback] onAppOpenAttribution {data}");

    public void OnAppOpenAttributionFailed(string error) => Log.Info($"[AppsFlyerCallback] onAppOpenAttributionFailure {error}");
}
