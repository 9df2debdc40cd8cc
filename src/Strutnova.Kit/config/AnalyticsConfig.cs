namespace Strutnova.Kit;

/// <summary>Settings of the analytics module.</summary>
public sealed class AnalyticsConfig
{
    public bool showAnalyticsLog;
    public bool normalizeEventName = true;
    public bool checkMigrationIntegrity = true;
    public bool migrateAccumulatedCount = true;
    public bool enableEventStat;
    public bool autoFlushEventDetail = true;

    /// <summary>These cannot wait for the next frame: the ad they report is about to suspend the game.</summary>
    public List<string> immediatelyLoggedEvents = ["ad_impression", "ad_impression_kiv", "fullads_impression", "videoads_impression"];

    public AnalyticQualityConfig quality = new();
}
