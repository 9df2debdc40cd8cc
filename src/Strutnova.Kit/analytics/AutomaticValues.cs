namespace Strutnova.Kit;

/// <summary>Parameter values that the kit works out itself, for plain and typed events alike.</summary>
internal static class AutomaticValues
{
    private static readonly PerLaunch<Dictionary<string, float>> lastFired = new(() => []);

    public static string Connection => Device.IsOnline ? "online" : "offline";

    /// <summary>Whole seconds since this was last asked for the same key; zero the first time.</summary>
    public static int SecondsSinceLastFire(string key)
    {
        var now = Clock.RealTime;
        var before = lastFired.Value.GetValueOrDefault(key, now);
        lastFired.Value[key] = now;
        return (int)Math.Round(now - before);
    }
}
