using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>What the interstitial and the rewarded logic both hear from a full-screen format of the SDK.</summary>
internal static class FullScreenListening
{
    /// <summary>
    /// Hands a format's loads, opens, failed shows, clicks and closes to the logic's handlers until <paramref name="sdk"/> ends. A
    /// failed show is also logged under <paramref name="events"/>, the name of that format's events in the SDK.
    /// </summary>
    public static void Hear(
        Subscriptions sdk, IFullScreenAds ads, string events, Action loaded, Action opened, Action showFailed, Action clicked, Action closed)
    {
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, loaded, static (on, heard) => on.Ready += heard, static (on, heard) => on.Ready -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, opened, static (on, heard) => on.Opened += heard, static (on, heard) => on.Opened -= heard);
        sdk.Subscribe<IFullScreenAds, Action<SdkError>>(
            ads, error =>
            {
                Logging.LogWarning($"{events}.onAdShowFailedEvent()\n{error}");
                showFailed();
            }, static (on, heard) => on.ShowFailed += heard, static (on, heard) => on.ShowFailed -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, clicked, static (on, heard) => on.Clicked += heard, static (on, heard) => on.Clicked -= heard);
        sdk.Subscribe<IFullScreenAds, Action>(
            ads, closed, static (on, heard) => on.Closed += heard, static (on, heard) => on.Closed -= heard);
    }
}
