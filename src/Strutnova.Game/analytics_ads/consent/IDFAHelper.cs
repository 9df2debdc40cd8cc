namespace Strutnova.Game.AnalyticsAds;

/// <summary>The permission to track across apps. This platform has no such question, so it counts as asked and granted.</summary>
public static class IDFAHelper
{
    /// <summary>The first version of the other platform that asks.</summary>
    public static readonly Version TARGET_IOS_VERSION = new("14.0");

    private static readonly PerLaunch<(bool hasRequested, bool enableIDFA, Version? currentVersion)> state = new(() => (false, true, null));

    /// <summary>What the boot waits for.</summary>
    public static bool requestPermissionComplete => state.Value.hasRequested;

    public static bool enableIDFA => state.Value.enableIDFA;

    public static Version? currentVersion => state.Value.currentVersion;

    public static bool HasRequested => true;

    public static bool AllowedIDFAPermission => true;

    public static void Init(bool enable) => state.Value = (true, enable, new Version("1.0"));

    // With nothing to ask, these three have nothing to do.
    public static void CheckAndRequestIDFA()
    {
    }

    public static void ResquestIDFAPermission()
    {
    }

    public static void OnAuthorizationComplete(int status)
    {
    }
}
