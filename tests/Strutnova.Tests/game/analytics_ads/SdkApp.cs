using Strutnova.Game.AnalyticsAds;
using Strutnova.Game.Foundation;
using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Tests;

/// <summary>The kit with the game's adapters and the local SDKs, and none of the game's scenes.</summary>
public sealed class SdkApp(Action? prepare = null, string country = "US") : TestApp(options => options with
{
    Device = new DeviceInfo { Country = country },
    HttpHandler = new LocalWebHandler(options),
    BeforeFirstScene = prepare + (() => SdkStartUp.Run(MenuOptionsSource.Defaults)),
})
{
    /// <summary>What a local SDK has been handed.</summary>
    public static List<string> Journal(object sdk) => ((LocalService)sdk).Journal.Read();

    /// <summary>Runs until the remote fetch has ended, which is what the game's boot waits for.</summary>
    public SdkApp Ready()
    {
        RunUntil(() => KivGDK.RemoteConfig.fetchState >= FetchState.Success, withinSeconds: 30);
        Step(2);
        return this;
    }
}
