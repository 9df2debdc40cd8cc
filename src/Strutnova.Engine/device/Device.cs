namespace Strutnova.Engine;

/// <summary>The machine the game runs on, and the few things it can be asked to do.</summary>
public static class Device
{
    private static readonly PerLaunch<bool> isOnline = new(() => true);
    private static readonly PerLaunch<string> clipboard = new(() => "");

    public static DeviceInfo Info => App.Current.Options.Device;

    /// <summary>The local services are always within reach, so only a test turns this off.</summary>
    public static ref bool IsOnline => ref isOnline.Value;

    public static ref string Clipboard => ref clipboard.Value;

    public static void OpenAddress(string address)
    {
        Log.Info($"[device] open {address}");
        App.Current.Options.OpenAddress?.Invoke(address);
    }
}
