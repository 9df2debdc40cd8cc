namespace Strutnova.Kit;

/// <summary>Switches the comparison of events with a table of what they should carry.</summary>
public sealed class AnalyticQualityConfig
{
    public bool enable;
    public AnalyticQualityAsset? qualityAsset;

    public void CheckEventQuality(string eventName, Dictionary<string, object> parameters)
    {
        if (enable)
        {
            qualityAsset?.CheckEventQuality(eventName, parameters);
        }
    }
}
