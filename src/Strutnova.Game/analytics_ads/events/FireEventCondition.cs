namespace Strutnova.Game.AnalyticsAds;

/// <summary>The gates of analytics events.</summary>
public static class FireEventCondition
{
    public static void Reset()
    {
        // TODO(#12)
    }

    public static void SetFinishFunnelEvent()
    {
        // TODO(#12)
    }
}
