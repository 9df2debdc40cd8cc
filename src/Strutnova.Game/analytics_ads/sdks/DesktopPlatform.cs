using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>What the kit would ask a phone. A desktop has one output that never changes, and an advertising id of our own making.</summary>
internal sealed class DesktopPlatform : IAdvertisingIdProvider, IAudioRouteSource
{
    public void RequestAdvertisingId(Action<string> onAnswer) => App.Current.Post(() => onAnswer(LocalIds.Advertising));

    public void registerEvents(AudioDeviceDetector detector)
    {
        // There are no changes of route and no interruptions to report.
    }

    public string getAudioInfo() => "Speakers;TYPE_BUILTIN_SPEAKER";
}
