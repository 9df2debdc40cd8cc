namespace Strutnova.Game.AnalyticsAds;

/// <summary>An entry of the service list, with the versions that its package comes in.</summary>
public sealed class Service : BaseService
{
    public string changelog = "";
    public string currentVersion = "";
    public int selectedVersionIndex;
    public string[] versions = [];
    public BucketInfo? bucketInfo;
}
