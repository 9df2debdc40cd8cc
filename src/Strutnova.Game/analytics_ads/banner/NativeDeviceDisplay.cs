namespace Strutnova.Game.AnalyticsAds;

/// <summary>How many canvas units make a point. The window shows a phone's screen, so its size on the desktop does not count.</summary>
public static class NativeDeviceDisplay
{
    private const float PointsAcross = 360;

    public static float nativeScaleFactor
    {
        get
        {
            var density = GetNativeDensity();
            Log.Info($"[NativeDeviceDisplay] | nativeScaleFactor: {density}");
            return density;
        }
    }

    public static float GetNativeDensity()
    {
        var density = Canvas.ReferenceSize.X / PointsAcross;
        Log.Info($"[NativeDeviceDisplay] | GetNativeDensity: {density}");
        return density;
    }
}
